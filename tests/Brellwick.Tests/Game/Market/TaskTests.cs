/*
 * Works through the market's tasks, from picking up the tool to the line struck off the board.
 * PrepararTareas draws tasks and takes back tools, ComenzarTareas starts them, and DoTask does the
 * work on targets that keep their own NeedsWork and Progress; the first two must be called in that
 * order for each round. Some tests go over every chore or target, while others advance step by
 * step and measure where the tool is against the floor, the crosshair and the bowl. Those
 * measurements are tied to the shapes of the models, so a changed model or pose needs them checked
 * again.
 */
namespace Brellwick.Tests.Game.Market;

public sealed class TaskTests
{
    /// <summary>
    /// Rows hold names, which the tests turn back into a chore with Single, so names must be
    /// unique.
    /// </summary>
    public static TheoryData<string> Chores => [.. Chore.All.Select(chore => chore.Name)];

    [Theory]
    [MemberData(nameof(Chores))]
    public void A_task_can_be_done_on_two_nights_running_and_is_struck_off_the_board(string name)
    {
        var chore = Chore.All.Single(chore => chore.Name == name);
        var player = Shift.Quiet(chore);
        var list = player.game.market.markettareas;
        // Both nights use the same list, so the second shows whether preparing again undoes the
        // first.
        for (var night = 0; night < 2; night++)
        {
            Assert.DoesNotContain("<s>", list.TextoTareas.Text);
            player.DoTask(list.Drawn[0]);
            Assert.True(list.TerminoTareas);
            Assert.Contains("<s>", list.TextoTareas.Text);
            // A tool that is not used up stays in her pockets until PrepararTareas takes it back.
            Assert.Equal(chore.UsesUpTools ? 0 : 1, player.game.inv.Count);

            list.PrepararTareas(chore);
            Assert.Equal(0, player.game.inv.Count);
            list.ComenzarTareas();
        }
    }

    [Theory]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void Every_task_and_a_sale_can_be_done_without_a_mouse(InputKind input)
    {
        // Started through Prepared because Quiet takes no input kind; arrivals are therefore
        // switched off by hand before she clocks in.
        var player = Shift.Prepared(input: input);
        var (market, list) = (player.game.market, player.game.market.markettareas);
        market.spawnearClientes = false;
        player.ClockIn();
        var customer = player.CustomerAtTheTill();
        player.ServeCustomer();
        Assert.True(customer.BolsaEntregada && customer.CambioEntregado);

        // One player does them all in turn, so each preparation must also clear away the chore
        // before it.
        foreach (var chore in Chore.All)
        {
            list.PrepararTareas(chore);
            list.ComenzarTareas();
            player.DoTask(list.Drawn[0]);
            Assert.True(list.TerminoTareas, chore.Name);
        }
    }

    [Fact]
    public void Every_shelf_gap_toilet_and_fridge_door_can_be_worked_at_when_it_is_the_one_drawn()
    {
        var player = Shift.Quiet();
        var list = player.game.market.markettareas;
        // Only tasks with several targets of which not all are drawn; the others have no choice to
        // cover.
        foreach (var task in list.Tareas.Where(task => task.Targets.Count > 1 && !task.Chore.NeedsEveryTarget))
        {
            // Which target is drawn is not in the test's hands, so it draws again until this one
            // needs work. A target that could never be drawn would keep the loop running for ever.
            foreach (var target in task.Targets)
            {
                while (!target.NeedsWork) list.PrepararTareas(task.Chore);
                list.ComenzarTareas();
                player.DoTask(task);
                Assert.False(target.NeedsWork);
            }
        }
    }

    [Fact]
    public void Tools_stay_put_until_the_shift_starts_and_then_the_highlights_lead_from_tool_to_target()
    {
        var player = Shift.Prepared();
        var list = player.game.market.markettareas;
        list.PrepararTareas(Chore.Barrer);
        var (broom, dirt) = (list.Drawn[0].Tools[0], list.Drawn[0].Targets[0]);
        // Not clocked in yet, so the click must leave the broom where it is and unlit.
        player.Click(broom.Entity);
        Assert.Equal((false, false), (broom.Obj.EnInventario, broom.Aura.Active));

        player.ClockIn();
        player.Step();
        Assert.Equal((true, false), (broom.Aura.Active, dirt.Aura.Active));
        player.Equip(broom.Entity);
        Assert.Equal((false, true), (broom.Aura.Active, dirt.Aura.Active));

        player.AimAt(dirt.Entity);
        player.Set(Verb.Use, true);
        player.Wait(1);
        // She holds the button but stands still, which brings only the prompt and no progress.
        Assert.Equal(("Move while sweeping the floor", 0), (player.Prompt, dirt.Progress));
    }

    [Fact]
    public void Pumping_too_slowly_gets_nowhere()
    {
        var player = Shift.Quiet(Chore.Jabon);
        var task = player.game.market.markettareas.Drawn[0];
        player.Equip(task.Tools[0].Entity);
        // Forty presses at least 0.4 apart take 16 seconds or more, and still their progress must
        // not add up.
        for (var press = 0; press < 40; press++)
        {
            player.Click(task.Targets[0].Entity);
            player.Wait(0.4f);
        }
        Assert.InRange(task.Targets[0].Progress, 0, 0.04f);
    }

    [Theory]
    [InlineData("CharcoTareaScript")]
    [InlineData("BarrerTareaScript")]
    public void Sweeping_or_mopping_she_sees_past_the_head_of_the_tool_to_where_she_aims(string name)
    {
        var player = Shift.Quiet(Chore.All.Single(chore => chore.Name == name));
        var task = player.game.market.markettareas.Drawn[0];
        var (tool, mess) = (task.Tools[0].Entity, task.Targets[0]);
        player.Equip(tool);
        // A spot 1.2 from the mess, on the side she already stands on.
        player.WalkTo(mess.Entity.Position + (player.Position - mess.Entity.Position).Flat().Direction() * 1.2f, within: 0.1f);

        // Round the middle of the head, which lies on the floor at the foot of the tool.
        Vector3[] head = [new(0, 0.06f, 0), new(0.15f, 0.06f, 0), new(-0.15f, 0.06f, 0), new(0, 0.06f, 0.1f), new(0, 0.06f, -0.1f)];
        // Starts at 90, the upper end of the range checked below, and can only shrink.
        var (nearest, ahead, clock) = (90f, 1, player.Clock);
        var (lowest, highest, apart) = (float.MaxValue, float.MinValue, 0f);
        var hands = (player.master.cuerpoAnim.Entity.Get<Figure>(), player.master.ik.Left.Target);
        player.Set(Verb.Use, true);
        player.Keep(() =>
        {
            var distance = (mess.Entity.Position - player.Position).Flat().Length();
            // Keeps her moving, as the work needs: forward beyond 1.2, back within 0.85, and in
            // between on as before, so at 1.0 she does not change direction.
            ahead = distance > 1.2f ? 1 : distance < 0.85f ? -1 : ahead;
            player.TurnToward(mess.Entity.Position - player.Eyes);
            player.Move(0, ahead);
            // Once the work has taken the tool from how she carries it.
            if (player.Clock < clock + 0.6f) return;
            foreach (var point in head)
            {
                // Brings the point from the tool's space into the world and takes the direction to
                // it from her eyes. The arccosine of its dot product with the view gives the angle
                // off the crosshair: 0.9986 is about 3 degrees, the least allowed.
                var toward = Vector3.Normalize(Vector3.Transform(point, tool.Rotation) + tool.Position - player.Eyes);
                nearest = MathF.Min(nearest, MathF.Acos(Vector3.Dot(toward, player.master.MainCam.Forward)) * Maths.Degrees);
            }
            var above = tool.Position.Y - player.Position.Y;
            (lowest, highest) = (MathF.Min(lowest, above), MathF.Max(highest, above));
            // The widest gap between hand and handle over the whole run, so a brief slip counts
            // too.
            apart = MathF.Max(apart, hands.Item1.LeftHand.DistanceTo(hands.Target));
        }, () => player.Clock > clock + 3);
        player.Set(Verb.Use, false);
        Assert.True(mess.Progress > 0);
        Assert.InRange(nearest, 3, 90);
        // The head is pushed along the floor, never through it and lifted only as she steps, and her left hand keeps its hold on the handle.
        Assert.InRange(lowest, -0.005f, 0.03f);
        Assert.InRange(highest, -0.005f, 0.06f);
        Assert.InRange(apart, 0, 0.03f);
    }

    [Fact]
    public void Pumped_from_beside_the_bowl_the_plunger_goes_down_into_it_and_leaves_the_crosshair_clear()
    {
        var player = Shift.Quiet(Chore.Poceta);
        var task = player.game.market.markettareas.Drawn[0];
        var (plunger, bowl) = (task.Tools[0].Entity, task.Targets.First(target => target.NeedsWork).Entity);
        player.Equip(plunger);
        player.WalkTo(bowl.Pose.Offset(0, 0, 1.2f).Position.Flat(), within: 0.1f);
        player.TurnToward(bowl.Position - player.Eyes);
        // From 1.2 away she walks straight on until she is within 0.72 of the bowl, then stops.
        player.Move(0, 1);
        player.WaitUntil(() => (player.Position - bowl.Position).Flat().Length() < 0.72f, timeout: 3);
        player.Move(0, 0);

        // The plunger stands on the rim of its cup, whose middle is a few centimetres up.
        var (deepest, offAim, hidden) = (new Vector3(0, float.MaxValue, 0), 0f, false);
        List<string> cuts = [];
        for (var press = 0; press < 4; press++)
        {
            player.Click(bowl);
            for (var step = 0; step < 12; step++, player.Step())
            {
                CupClearOfChina();
                // The angle and the drawing are taken only at the lowest point reached; the check
                // against the china runs at every step.
                if (plunger.Position.Y >= deepest.Y) continue;
                deepest = plunger.Position;
                // Drawn over the world as what she holds is, the cup would show through the china in front of it.
                hidden = plunger.AllBelow<ModelView>().All(view => view.InFrontFor is null);
                var toCup = Vector3.Normalize(deepest + Vector3.UnitY * 0.06f - player.Eyes);
                offAim = MathF.Acos(Vector3.Dot(toCup, player.master.MainCam.Forward)) * Maths.Degrees;
            }
        }
        // And on its way back out of the bowl as she stops.
        for (var step = 0; step < 40; step++, player.Step()) CupClearOfChina();
        // Into the bowl's own axes, so the limits hold however it is turned; the conjugate undoes
        // a unit rotation.
        var inBowl = Vector3.Transform(deepest - bowl.Position, Quaternion.Conjugate(bowl.Rotation));
        Assert.True(MathF.Abs(inBowl.X) < 0.145f && MathF.Abs(inBowl.Z) < 0.18f && inBowl.Y < -0.05f, $"The cup got to {inBowl}");
        Assert.InRange(offAim, 5, 90);
        Assert.True(hidden, "The cup is drawn over the bowl it is down in");
        Assert.True(cuts.Count == 0, string.Join('\n', cuts.Distinct().Take(10)));

        // The cup's widest ring, below the rim, stays inside the bowl's opening, which narrows from the rim to the drain; the bowl
        // is an oval a quarter longer than it is wide.
        void CupClearOfChina()
        {
            // Sixteen points round the ring, 22.5 degrees apart.
            for (var i = 0; i < 16; i++)
            {
                var angle = i * MathF.Tau / 16;
                var ring = plunger.ToWorld(new Vector3(MathF.Cos(angle) * 0.078f, 0.005f, MathF.Sin(angle) * 0.078f));
                var local = Vector3.Transform(ring - bowl.Position, Quaternion.Conjugate(bowl.Rotation));
                // Above the rim there is no china to cut into.
                if (local.Y > 0.01f) continue;
                // The opening is 0.08 at a depth of 0.17 or more, widens to 0.135 at 0.12 and to
                // 0.145 at the rim. At 0.145 down it is halfway through the first stretch, 0.1075;
                // at 0.06 down it is 0.135 + 0.005 = 0.14.
                var opening = float.Lerp(0.08f, 0.135f, Math.Clamp((local.Y + 0.17f) / 0.05f, 0, 1))
                    + (0.145f - 0.135f) * Math.Clamp((local.Y + 0.12f) / 0.12f, 0, 1);
                // Dividing the long axis by 1.25 makes the oval a circle, so one radius serves all
                // round: 0.15 along it counts as 0.12.
                var across = new Vector2(local.X, local.Z / 1.25f).Length();
                if (across > opening) cuts.Add($"the cup's rim {(across - opening) * 100:0.0} cm into the china, {local.Y * 100:0} cm down");
            }
        }
    }

    [Fact]
    public void The_puddle_and_the_insects_each_cost_one_fault_however_many_customers_meet_them()
    {
        var player = Shift.Quiet(Chore.Charco, Chore.Insectos);
        var market = player.game.market;
        for (var sale = 0; sale < 10; sale++)
        {
            player.CustomerAtTheTill();
            player.ServeCustomer();
        }

        // Sorted, so it does not matter which came first; the exact list shows that ten customers
        // added each fault just once.
        Assert.Equal([Fault.ClienteCharco, Fault.ClienteInsectos], market.Faults.Committed.Order());
        // 50 less two faults of 5.
        Assert.Equal(40, player.Finish());
        Assert.Contains("-A customer stepped into a puddle of water", market.Faults.TextoFaltas.Text);

        // Preparing the next shift must wipe the board's text.
        market.PrepararParaTrabajo();
        Assert.DoesNotContain("puddle", market.Faults.TextoFaltas.Text);
    }
}
