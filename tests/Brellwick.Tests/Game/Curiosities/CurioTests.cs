/*
 * Sends an automatic player to the curiosities hidden in the district and checks what each gives,
 * be it an achievement, money or a way through. Most tests go through Earn, which finds a thing by
 * name with Curio, makes sure that its achievement is still locked, then uses it and looks again.
 * The others cover what stands in the way, such as the ladder, the wires and the mound, and
 * effects that must not repeat.
 */
namespace Brellwick.Tests.Game.Curiosities;

public class CurioTests
{
    [Theory]
    [InlineData("Airmail", Achievements.HongKongLetters)]
    [InlineData("Theory", Achievements.Crazy)]
    [InlineData("Cassette", Achievements.Earworm)]
    [InlineData("pills", Achievements.Amogus)]
    [InlineData("curtain", Achievements.SuspiciousActivities)]
    [InlineData("Television", Achievements.Floppa)]
    public void A_walk_from_the_bus_stop_and_a_good_look_earn_the_achievement(string name, int achievement) =>
        Earn(new Setup().Start(), name, achievement);

    [Fact]
    public void The_employee_of_the_month_hangs_in_the_staff_room() =>
        Earn(new Setup { At = Supermarket.StaffDoor.Offset(0, 0, 1.5f) }.Start(), "employee", Achievements.EmployeeOfTheMonth);

    [Fact]
    public void The_ladder_leads_up_to_the_magazine_and_down_again()
    {
        var player = new Setup { At = SportsCourt.MotoTaxiArrival }.Start();
        player.Click(Curio(player, "LadderFoot"));
        // Climbing takes control from her, so the test waits before it walks on along the deck.
        player.WaitUntilFree();
        Earn(player, "Magazine", Achievements.ManOfCulture);
        player.Click(Curio(player, "MoneyOnTheDeck"));
        player.Wait(1);
        player.Click(Curio(player, "LadderHead"));
        player.WaitUntilFree();

        // A height near zero shows that she has come down to the ground and was not left on the
        // deck.
        Assert.InRange(player.Position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void The_shrine_is_behind_wires_that_only_pliers_cut()
    {
        var player = new Setup { At = SportsCourt.WasteGround }.Start();
        var wires = Curio(player, "Wires");
        player.Click(wires);
        Assert.Equal("You need something to cut these wires", player.Prompt);
        // A missing path shows that the wires close the nook off bodily, so the shrine cannot be
        // reached by walking round them.
        Assert.False(player.Scene.Navigation.FindPath(player.Position, SportsCourt.Nook.Position, []));

        player.Equip(player.Scene.Create("Pliers", SportsCourt.WasteGround).AsPliers().Entity);
        player.AimAt(wires);
        // Keeps clicking until the wires are gone, so the test does not depend on how many cuts
        // they take.
        player.Keep(player.Click, () => !wires.Active);
        player.SelectSlot(0);

        Earn(player, "Shrine", Achievements.GrandoSmokio);
    }

    [Fact]
    public void Digging_falls_silent_when_she_looks_away_and_keeps_its_progress()
    {
        var player = new Setup { At = SportsCourt.WasteGround }.Start();
        // The purse is read before the digging, so that the gain at the end can be compared with
        // it.
        var (mound, purse) = (player.Scene.The<CavarScript>(), player.game.dinero.Dinero);
        var shovel = player.Scene.Create("Shovel", SportsCourt.WasteGround.Offset(0, 0, 1)).AsShovel().Entity;
        player.Equip(shovel);
        player.AimAt(mound.Entity);
        player.Set(Verb.Use, true);
        player.Wait(3);
        Assert.True(mound.cavarSonido.IsPlaying && mound.cavarParticulas.Emitting);
        // Driven into the earth, the blade is hidden by it rather than drawn over it.
        Assert.All(shovel.AllBelow<ModelView>(), view => Assert.Null(view.InFrontFor));

        player.LookAlong(Vector3.UnitZ);
        player.Wait(0.1f);
        Assert.False(mound.cavarSonido.IsPlaying || mound.cavarParticulas.Emitting);
        // Looking away must also undo the change made to the shovel's drawing, not just stop the
        // sound and the earth.
        Assert.All(shovel.AllBelow<ModelView>(), view => Assert.NotNull(view.InFrontFor));

        // The limit of 2.1 seconds is shorter than the 3 already spent, so it leaves room only for
        // the remainder of the dig.
        player.Hold(mound.Entity, () => !mound.Entity.Active, timeout: 2.1f);
        player.SelectSlot(0);
        player.Click(mound.Buried.Find("Savings"));
        player.Wait(1);
        Assert.Equal(purse + 50, player.game.dinero.Dinero);
    }

    [Fact]
    public void Money_in_the_street_and_in_the_note_pays_once()
    {
        var player = new Setup().Start();
        var purse = player.game.dinero.Dinero;
        for (var i = 1; i <= 6; i++)
        {
            player.Click(Curio(player, $"Money{i}"));
            // A second click straight after the first tries to collect the same money twice.
            player.Click();
            player.Wait(1);
        }

        player.ReadThrough(Curio(player, "Promise").Get<NotaScript>());
        player.ReadThrough(Curio(player, "Promise").Get<NotaScript>());

        // The sum is 35 for six finds and one note: five threes and two tens, each counted once
        // although all were tried twice.
        Assert.Equal(purse + 5 * 3 + 10 + 10, player.game.dinero.Dinero);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.6f, true)]
    public void Only_a_hard_throw_is_a_goal(float power, bool scores)
    {
        var (player, goal) = (new Setup { At = SportsCourt.Touchline[1] }.Start(), SportsCourt.Goals[0]);
        var ball = player.Scene.Root.Find("Football");
        player.Equip(ball);
        player.WalkTo(goal.Offset(0, 0, 1.5f));
        // Aims 1.2 up and 1 behind the goal line, so that the ball is sent through the mouth and
        // not at its edge.
        player.LookAt(goal.Offset(0, 1.2f, -1).Position);
        player.Throw(power);
        // Waits until the ball is 0.2 past the goal line for either power, so the two cases differ
        // in how hard it was thrown, not in where it went.
        player.WaitUntil(() => Vector3.Dot(ball.Position - goal.Position, goal.Forward) < -0.2f, timeout: 3);
        player.Wait(0.5f);

        Assert.Equal(scores, player.game.logros.Logros[Achievements.HandOfGod]);
    }

    /// <summary>
    /// Searches only below the Hideaways root, so a thing of the same name elsewhere in the scene
    /// is not picked up.
    /// </summary>
    static Entity Curio(AutoPlayer player, string name) => Brellwick.World.Places.District.RootOf<Hideaways>(player.Scene).Find(name);

    static void Earn(AutoPlayer player, string name, int achievement)
    {
        var curio = Curio(player, name);
        player.AimAt(curio);
        // Checked after aiming and before use, so neither the walk nor a mere look may earn it.
        Assert.False(player.game.logros.Logros[achievement]);

        // Something with a note has to be read to the end, while anything else needs a single
        // click.
        if (curio.TryGet<NotaScript>() is { } note) player.ReadThrough(note);
        else player.Click();
        player.Wait(1.5f);

        Assert.True(player.game.logros.Logros[achievement]);
    }
}
