/*
 * Checks walking, jumping, stamina, footsteps, scripted turns, travel, interiors and what she sees
 * of her own body. Each test starts a fresh player on the bare field, holds or taps controls, lets
 * time pass and measures positions or state. Controls set with Move or Set stay held until
 * changed, and several tests depend on that. The last two work on geometry instead: they aim her
 * view as low as it goes and compare points of her body with what the camera covers.
 */
namespace Brellwick.Tests.Game.Player;

public sealed class MovementTests
{
    [Theory]
    [MemberData(nameof(Paddock.Inputs), MemberType = typeof(Paddock))]
    public void She_walks_runs_and_jumps(InputKind input)
    {
        var player = Paddock.Start(input);
        // SpeedOf measures along x alone, so she must face +x for forward to read as positive.
        player.LookAlong(Vector3.UnitX);
        player.Move(0, 1);
        Assert.Equal(2, SpeedOf(player), 0.05f);

        player.Set(Verb.Run, true);
        Assert.Equal(5, SpeedOf(player), 0.05f);

        // Run is still held here, yet the expected speed is -2 and not -5: running does not apply
        // backwards.
        player.Move(0, -1);
        Assert.Equal(-2, SpeedOf(player), 0.05f);

        player.Move(0, 0);
        player.Tap(Verb.Jump);
        player.WaitUntil(() => player.Position.Y > 0.5f, timeout: 0.6f);
        player.WaitUntil(() => player.Position.Y < 0.01f, timeout: 0.6f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void She_jumps_as_high_at_any_frame_rate(int stepsPerSecond)
    {
        var player = Paddock.Start();
        player.StepTime = 1f / stepsPerSecond;
        var top = 0f;
        // The peak is sampled after each step, since a wait could skip past it. At 30 steps a
        // second it must still come within 0.005 of 0.7.
        player.Stepped += () => top = MathF.Max(top, player.Position.Y - Paddock.Origin.Y);
        player.Tap(Verb.Jump);
        player.Wait(2);
        Assert.Equal(0.7f, top, 0.005f);
    }

    [Fact]
    public void Ten_seconds_of_running_exhaust_her_for_three()
    {
        var player = Paddock.Start();
        var (stamina, move) = (player.master.stamina, player.master.move);
        player.Set(Verb.Run, true);
        player.Move(1, 0);
        // She still runs at 9.8 seconds. At 12.6 she is inside the three seconds of exhaustion
        // that start at 10, and at 13.2 she runs again although the button was never released.
        player.Wait(9.8f);
        Assert.Equal((true, StaminaScript.RunningView), (move.isRunning, stamina.cam.FieldOfView));

        player.Wait(2.8f);
        Assert.Equal((false, StaminaScript.WalkingView), (move.isRunning, stamina.cam.FieldOfView));

        player.Wait(0.6f);
        Assert.True(move.isRunning);
    }

    [Fact]
    public void The_view_narrows_again_after_a_run_that_cost_no_stamina()
    {
        var player = Paddock.Start();
        // With stamina suspended it stays at 1 through the run, so the view has to narrow without
        // any stamina having been spent.
        player.master.stamina.Suspend(15);
        player.Set(Verb.Run, true);
        player.Move(1, 0);
        player.Wait(2);
        player.Move(0, 0);
        player.Wait(1.1f);
        Assert.Equal((1, StaminaScript.WalkingView), (player.master.stamina.stamina, player.master.stamina.cam.FieldOfView));
    }

    [Fact]
    public void Footsteps_sound_like_the_ground_and_stop_with_her()
    {
        var player = Paddock.Start();
        var steps = player.Scene.The<StepsSounds>().source;
        player.Move(1, 0);
        player.Wait(0.3f);
        Assert.Equal((true, Sfx.StepsEarth), (steps.IsPlaying, steps.Clip));

        // The move control is still held, so it is the lock that must silence the steps.
        player.master.DesactivarCamaraMovimiento();
        player.Step(2);
        Assert.False(steps.IsPlaying);
    }

    [Fact]
    public void A_script_turns_her_to_something_and_she_keeps_looking_there_when_let_go()
    {
        var player = Paddock.Start();
        var (master, thing) = (player.master, player.Put(-1, -1.5f));
        master.GirarCuerpo(thing, 2);
        master.GirarCamara(thing, 2);
        // Forward is held throughout the scripted turn, and she must not drift from her starting
        // point.
        player.Move(0, 1);
        player.Wait(0.6f);
        Assert.Equal(0, Vector3.Distance(Paddock.Origin, player.Position), 0.001f);

        player.Move(0, 0);
        master.ActivarCamaraMovimiento();
        player.Step(2);
        // For unit vectors a dot product above 0.9999 means less than about 0.8 degrees between
        // her view and the thing.
        Assert.True(Vector3.Dot(master.MainCam.Forward, (thing.Position - player.Eyes).Direction()) > 0.9999f);
    }

    [Fact]
    public void The_pause_after_an_action_does_not_end_a_lock_that_began_during_it()
    {
        var player = Paddock.Start();
        player.master.NuevaInteraccion();
        player.Wait(0.3f);
        // The lock starts 0.3 seconds into the pause after an action. When that pause runs out, it
        // must not hand back control that the later lock has taken.
        player.master.DesactivarCamaraMovimiento();
        player.Wait(1);
        Assert.Equal((true, false), (player.master.Interactuando, player.game.ray.PuedeInteractuar));
    }

    [Fact]
    public void Travelling_moves_her_in_the_dark_with_her_things_put_away()
    {
        var player = Paddock.Start();
        var tin = player.PutTin().Entity;
        player.Equip(tin);
        var darkness = 0f;
        // The callback records how black the screen is at the moment it runs. A value of 1 proves
        // that it runs in full darkness.
        player.master.Travel(Paddock.At(20, 20), Blackout.Usual, () => darkness = player.game.black.Alpha);
        player.WaitUntilFree(timeout: 3);

        Assert.Equal((1, 0), (darkness, player.game.black.Alpha));
        Assert.Equal(0, Vector3.Distance(Paddock.At(20, 20).Position, player.Position), 0.001f);
        Assert.Equal((tin, null), (player.game.inv.Slots[0], player.game.inv.currentObj));
    }

    [Fact]
    public void Stepping_from_one_interior_into_another_keeps_her_indoors()
    {
        var player = Paddock.Start();
        // The boxes are 4 wide and centred at x = 3 and x = 7, so they span 1 to 5 and 5 to 9 and
        // share a face. Leaving one and entering the other nearly coincide, and the exit must not
        // cancel the entry.
        foreach (var x in (float[])[3, 7])
        {
            var room = player.Put(x, 0);
            room.Add(new Collider { Shape = Shape.Box(Vector3.UnitY, new(4)), Kind = ColliderKind.Trigger });
            room.Add(new InteriorEnabler());
        }

        player.WalkTo(Paddock.At(7, 0));
        Assert.Equal((true, false), (player.master.estaInterior, player.master.fog.Emitting));

        player.WalkTo(Paddock.At(12, 0));
        Assert.Equal((false, true), (player.master.estaInterior, player.master.fog.Emitting));
    }

    [Fact]
    public void Looking_as_far_down_as_she_can_she_sees_both_shoes_and_the_shins_above_them()
    {
        const float AnkleToToe = 0.12f;
        var player = Paddock.Start();
        var rig = player.master.AtuendoCasual.Entity.Get<Figure>().Rig;
        var legs = Bone.Sides
            .Select(side => (Knee: rig.Attach($"Knee{side}", Bone.Shin(side)), Foot: rig.Attach($"Foot{side}", Bone.Foot(side)))).ToList();
        // Turning +z by the lowest pitch and her present yaw gives the steepest downward look
        // without turning her body.
        player.LookAlong(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(FPSMouse.LowestPitch, player.master.Entity.Yaw, 0)));
        player.Wait(0.5f);

        // Toes alone at the foot of the view do not read as her own legs.
        var eyes = player.master.MainCam.Get<Camera>().Frustum;
        // The foot attachment sits at the ankle, so the toe is estimated as 0.12 further along the
        // way she faces.
        var ahead = player.master.Entity.Pose.Forward * AnkleToToe;
        Assert.All(legs, leg => Assert.True(eyes.Contains(leg.Foot.Position + ahead)));
        Assert.All(legs, leg => Assert.True(eyes.Contains(Vector3.Lerp(leg.Knee.Position, leg.Foot.Position, 0.5f))));
    }

    [Theory]
    [InlineData(MasterPlayer.Casual)]
    [InlineData(MasterPlayer.Uniform)]
    public void Looking_as_far_down_as_she_can_she_sees_the_front_of_her_top_fall_away_past_her_chest(int outfit)
    {
        var player = Paddock.Start();
        player.master.Atuendo = outfit;
        player.master.SetAtuendo();
        player.LookAlong(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(FPSMouse.LowestPitch, player.master.Entity.Yaw, 0)));
        player.Wait(0.5f);

        var eyes = player.master.MainCam.Get<Camera>();
        var view = (outfit == MasterPlayer.Uniform ? player.master.AtuendoTrabajo : player.master.AtuendoCasual).Entity.Get<Figure>().View;
        Assert.Same(eyes, player.Scene.Graphics.Camera);
        // Inverting her world matrix brings eye and mesh points into her own frame, where y is up
        // and z is forward, so the angles do not depend on where she stands.
        Matrix4x4.Invert(player.master.Entity.World, out var toBody);
        var eye = Vector3.Transform(eyes.Entity.Position, toBody);

        // The middle of the front of her top, from under her bust to above its hem, as she stands and as seen from her eyes: how far
        // below straight ahead each point lies.
        var mesh = view.Model.Parts[0].Mesh;
        var matrices = new Matrix4x4[view.Pose.BoneCount];
        view.Pose.WriteSkinMatrices(matrices);
        // Height limits are given for a figure of standard height and scaled to hers.
        var scale = player.master.AtuendoCasual.Entity.Get<Figure>().Look.Height / Bone.StandardHeight;
        // Index comes before the filter because the skin weights are looked up by a vertex's place
        // in the whole mesh, not in the filtered list.
        var front = mesh.Vertices.Index()
            .Where(vertex => MathF.Abs(vertex.Item.Position.X) < 0.005f && vertex.Item.Position.Z > 0.05f
                && vertex.Item.Position.Y > 1 * scale && vertex.Item.Position.Y < 1.3f * scale)
            .Select(vertex =>
            {
                var (at, weight) = (vertex.Item.Position, mesh.Skin![vertex.Index]);
                // Skinning is repeated by hand: the point is moved by each of its three bones and
                // the results are blended by their shares, giving the posed position instead of
                // the modelled one.
                var posed = Vector3.Transform(at, matrices[weight.Bone0]) * weight.Shares.X
                    + Vector3.Transform(at, matrices[weight.Bone1]) * weight.Shares.Y + Vector3.Transform(at, matrices[weight.Bone2]) * weight.Shares.Z;
                var body = Vector3.Transform(Vector3.Transform(posed, view.Entity.World), toBody);
                // Degrees below the horizontal at her eye: a point 0.3 lower and 0.3 ahead gives
                // 45, and one straight below gives 90.
                return (body.Y, Below: MathF.Atan2(eye.Y - body.Y, body.Z - eye.Z) * 180 / MathF.PI);
            }).ToList();
        // Without enough sampled points the checks below could pass while testing next to nothing.
        Assert.True(front.Count >= 6);

        // Nothing of her chest stands further out toward her line of sight than a point below it, so none of her top is hidden behind
        // it; and the lowest of them is in view.
        var chest = front.Where(point => point.Y > 1.15f * scale).ToList();
        Assert.NotEmpty(chest);
        // A higher chest point at a smaller angle stands further out and would hide the point
        // below it. Half a degree is tolerated: for a point at 70, a chest point at 69.6 passes
        // and one at 69 fails.
        Assert.All(front, point => Assert.DoesNotContain(chest, above => above.Y > point.Y && above.Below < point.Below - 0.5f));
        // Pitch plus half the field of view is the lower edge of the view, and one degree is kept
        // as a margin.
        Assert.Contains(front, point => point.Below < FPSMouse.LowestPitch + eyes.FieldOfView / 2 - 1);
    }

    /// <summary>
    /// Lets one second pass so that she settles at her new speed, then returns the distance covered
    /// along x in the next. Over one second that distance equals the speed, and its sign gives the
    /// direction.
    /// </summary>
    static float SpeedOf(AutoPlayer player)
    {
        player.Wait(1);
        var from = player.Position;
        player.Wait(1);
        return (player.Position - from).X;
    }
}
