/*
 * Plays the story's ambushes through and checks the flags, the objects and the day that each
 * leaves behind. A test starts from a prepared evening or setup, and helper calls walk her through
 * the steps in story order, because each step arms the next. Other tests stop partway to check
 * that a scene waits for its cue, survives a save and load, or keeps her shut in. Those last ones
 * share AssertShutIn, which tries a door and then tests which side of it she is on.
 */
namespace Brellwick.Tests.Game.Plot;

/// <summary>Each staged scene, played from its trigger to her release.</summary>
public sealed class AmbushTests
{
    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void The_scream_leads_to_Maria_to_a_blow_and_home_with_the_police(InputKind input)
    {
        // The with expression copies the prepared evening and changes just its input device,
        // leaving the shared one as it was.
        var player = (Evenings.OfTheScream with { Input = input }).Start();
        var (rera, plot) = (player.game.rera, player.game.plot);

        player.VisitTheChurch();
        Assert.True(rera.MurioMaria && rera.vioSecuestradorD3 && player.IsFree);
        Assert.False(player.game.cast.MariaMuertaD3.Active || plot.SecuestradorD3.Entity.Active || plot.IglesiaBlockerD3.Active);

        player.GoToThePolice();
        Assert.True(rera.AccionoPoliciaD3);
        Assert.False(plot.AvisoPoliciaD3.Active || rera.DiaActivo);
        player.Sleep();
        Assert.Equal(4, rera.Dia);
    }

    [Fact]
    public void He_comes_only_once_Maria_has_spoken_and_then_the_doors_hold_her_in()
    {
        var player = Evenings.OfTheScream.Start();
        var him = player.game.plot.SecuestradorD3;
        player.WalkTo(Church.Aisle);
        player.Address(player.game.cast.MariaMuertaD3);
        // Starting the conversation is not enough: a second later he is still absent, and he
        // appears after it has been played through.
        player.Wait(1);
        Assert.False(him.Entity.Active || player.Scene.The<FantasmaDial>().IsLive);

        player.Converse();
        player.WaitUntil(() => him.Entity.Active);
        // He is set idle so that the doors are tested without his hunt deciding the outcome.
        him.Estado = Pursuit.Idle;
        AssertShutIn(player, Church.Door.Turned(180));
    }

    /// <summary>
    /// After a death the church is shut on days 4 and 5 and open on day 6. The last case shows that
    /// day 4 alone does not shut it.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(true, 5)]
    [InlineData(true, 6)]
    [InlineData(false, 4)]
    public void The_police_keep_her_out_of_the_church_for_two_days_after_a_death(bool died, int day)
    {
        var player = new Setup { At = Church.Gate, Day = day, Prepare = game => game.rera.MurioMaria = died }.Start();
        player.Move(0, 1);
        player.Wait(7);
        Assert.Equal(!died || day == 6, player.master.estaInterior);
    }

    [Fact]
    public void Daniel_falls_from_his_locker_and_three_officers_question_her_in_turn()
    {
        var player = Evenings.OfTheLockers.Start();
        var rera = player.game.rera;

        player.FindDaniel();
        Assert.True(rera.vioSecuestradorD6 && player.IsFree);
        Assert.False(player.game.plot.DanielMuerteTriggerer.Active);

        // The handlers are attached before she goes to the police, so the list records both who
        // spoke and in what order.
        List<string> speakers = [];
        foreach (var officer in player.game.plot.PoliciaTriggererD6.Get<ScriptDia6Policia>().Policias)
            officer.Opened += () => speakers.Add(officer.Talk.Name);
        player.GoToThePolice();
        Assert.Equal(["PolDia6Dial1", "PolDia6Dial2", "PolDia6Dial3"], speakers);
        Assert.True(rera.accionoPoliciaD6);
        Assert.InRange(player.Eyes.Y, 1.5f, 1.7f);
        player.Sleep();
        Assert.Equal(7, rera.Dia);
    }

    [Fact]
    public void Both_doors_of_the_staff_room_hold_her_in_and_open_again_afterwards()
    {
        var player = Evenings.OfTheLockers.Start();
        var him = player.game.plot.secuestradorD6;
        player.MakeForTheBackDoor();
        player.WaitUntilFree();
        him.Estado = Pursuit.Idle;
        AssertShutIn(player, Supermarket.BackDoor);
        AssertShutIn(player, Supermarket.StaffDoor.Turned(180));

        // The scene ends through his blow, so he must hunt again before she can be released. The
        // two walks then lead out through the doors that held her.
        him.Estado = Pursuit.Hunt;
        player.StandUpTo(him.Entity);
        player.WalkTo(Supermarket.Till);
        player.WalkTo(Supermarket.InTheYard);
    }

    [Fact]
    public void The_lockers_still_wait_for_her_after_a_load()
    {
        var platform = Platform.InMemory();
        var before = (Evenings.OfTheLockers with { At = Map.BusPoint, Platform = platform }).Start();
        // The save is made once the trigger is active, so the load has to restore a scene that was
        // already waiting. Both games share one in-memory platform, which carries the save across.
        before.WaitUntil(() => before.game.plot.DanielMuerteTriggerer.Active);
        Assert.True(before.game.save.GuardarPartida());

        var player = MenuSkills.Launch(platform);
        player.LoadGame();
        player.FindDaniel();
        player.GoToThePolice();
        Assert.True(player.game.rera.accionoPoliciaD6);
    }

    [Fact]
    public void The_blackout_waits_until_she_is_near_the_till_and_leaves_her_senseless()
    {
        var player = Evenings.OfTheBlackout.Start();
        var (market, trap) = (player.game.market, player.game.plot.secuestro);
        player.WaitUntil(() => market.estaTrabajando);
        player.WalkTo(Supermarket.Puddle);
        player.WaitUntil(() => market.interrumpirTrabajo, timeout: 120);
        // Work has been interrupted, but she is still at the puddle, so five seconds later the
        // trap must not have started.
        player.Wait(5);
        Assert.False(trap.comenzoSecuestro);

        // Taken before the blackout, to show that being knocked out neither costs nor earns her
        // money.
        var money = player.game.dinero.Dinero;
        player.WaitOutTheBlackout();
        player.Wait(6);
        Assert.False(market.Abierto || trap.Secuestrador.IsLive || player.IsFree);
        Assert.Equal(money, player.game.dinero.Dinero);
        player.SitThroughCaptorScene();
        Assert.Equal(Ending.FirstNeutral, player.game.rera.EndingIndex);
    }

    [Fact]
    public void No_door_lets_her_out_of_the_blackout()
    {
        var player = Evenings.OfTheBlackout.Start();
        var trap = player.game.plot.secuestro;
        // With him disabled he cannot end the scene while the four doors are tried in turn.
        trap.Secuestrador.Enabled = false;
        player.WaitUntil(() => trap.comenzoSecuestro, timeout: 120);
        // Each pose must face the way she would leave, because AssertShutIn treats its forward
        // side as outside. The entrance is therefore turned round.
        Pose[] ways = [Supermarket.Entrance.Turned(180), Supermarket.StaffDoor, Supermarket.OfficeDoor, Supermarket.WashroomDoor];
        foreach (var way in ways) AssertShutIn(player, way);
    }

    /// <summary>She tries the handle, then runs and jumps at a way out.</summary>
    static void AssertShutIn(AutoPlayer player, Pose way)
    {
        player.WalkTo(way.Offset(0, 0, -1.1f));
        player.Click();
        player.Wait(1);
        player.Move(0, 1);
        player.Tap(Verb.Jump);
        player.Wait(2.5f);
        player.Move(0, 0);
        // The dot product is her signed distance past the door: she starts at about -1.1, and
        // anything from zero up means she got through.
        Assert.True(Vector3.Dot(player.Position - way.Position, way.Forward) < 0, $"She got out at {way.Position}.");
    }
}
