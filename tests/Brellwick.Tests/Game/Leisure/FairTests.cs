/*
 * Plays the fair's three stalls, balls, rings and gallery, and checks scoring, payment, prizes,
 * refusals and opening days. The tests reach a stall through StallOf, buy a game, then take turns
 * with its pieces until it is spent. Points gather in game.feria.PuntosFeria across the stalls, so
 * a test that needs one throw's worth reads the popup or compares totals before and after.
 */
namespace Brellwick.Tests.Game.Leisure;

public sealed class FairTests
{
    /// <summary>
    /// These index the array in StallOf and must keep its order.
    /// </summary>
    const int Balls = 0, Rings = 1, Gallery = 2;

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void She_scores_in_each_game_and_cashes_her_points_in(InputKind input)
    {
        var player = Arrive(input);
        var game = player.game;
        var money = game.dinero.Dinero;

        // With at least 200 from each stall she has 600 or more, enough for the 500 points cashed
        // in below.
        Assert.All([Balls, Rings, Gallery], stall => Assert.InRange(player.PlayAt(StallOf(player, stall)), 200, 600));
        var points = game.feria.PuntosFeria;
        player.CashInPoints(game.feria.Cazadores);

        // The prize takes 500 points and pays 15; the 9 is what the three games cost her together.
        Assert.Equal((points - 500, money - 9 + 15), (game.feria.PuntosFeria, game.dinero.Dinero));
        Assert.True(game.logros.Logros[Achievements.BestOfTheFair]);
        Assert.Equal((0, true, 1f), (game.inv.Count, game.pausa.puedePausar, player.App.Platform.Mixer.Fade));
        Assert.Equal((true, false), (game.feria.MusicaFeria.IsPlaying, game.feria.MusicaMinijuego.IsPlaying));
    }

    [Theory]
    [InlineData(Balls, 25), InlineData(Balls, 100), InlineData(Balls, 200)]
    [InlineData(Rings, 25), InlineData(Rings, 100), InlineData(Rings, 300)]
    [InlineData(Gallery, 25), InlineData(Gallery, 100), InlineData(Gallery, 150), InlineData(Gallery, 300)]
    public void Every_kind_of_target_can_be_hit(int index, int worth)
    {
        var player = Arrive();
        var stall = StallOf(player, index);
        player.BuyGame(stall);

        while (player.game.popup.puntuacionActual != worth && !stall.IsSpent) player.TakeTurn(stall, worth);

        // The loop also ends when the stall is spent, so this tells a hit from running out. She
        // may miss as long as pieces remain.
        Assert.Equal(worth, player.game.popup.puntuacionActual);
    }

    [Theory]
    [InlineData(Balls), InlineData(Rings), InlineData(Gallery)]
    public void A_game_thrown_away_scores_nothing_and_the_next_starts_afresh(int index)
    {
        var player = Arrive();
        var stall = StallOf(player, index);
        player.BuyGame(stall);
        while (!stall.IsSpent)
        {
            player.TakeUp(stall);
            // Facing the wheel sends the piece away from the stall's targets, so it is used up
            // without scoring.
            player.LookAt(Fair.Wheel.Position);
            player.Hold(null, () => player.game.ray.radialBar > 0.5f || player.game.inv.Tool!.IsBusy);
        }

        player.WaitUntilFree();
        Assert.Equal(0, player.game.feria.PuntosFeria);
        // A normal score here shows that the spent stall was set up again.
        Assert.InRange(player.PlayAt(stall), 200, 600);
    }

    [Theory]
    [InlineData(Balls), InlineData(Rings), InlineData(Gallery)]
    public void What_she_drops_goes_back_on_the_counter_and_she_cannot_walk_off(int index)
    {
        var player = Arrive();
        var stall = StallOf(player, index);
        player.BuyGame(stall);
        var piece = player.TakeUp(stall);
        player.LookAt(Fair.Wheel.Position);

        player.Drop();
        Assert.False(piece.obj.EnInventario);
        // She tries to walk for two seconds in the middle of a game and must still be within 0.1
        // of the stall's stand.
        player.Move(0, 1);
        player.Wait(2);

        Assert.Equal(piece.Rest.Position, piece.Entity.Position);
        Assert.InRange(Vector3.Distance(player.Position, stall.Stand.Position), 0, 0.1f);
        Assert.Same(piece, player.TakeUp(stall));
    }

    [Fact]
    public void The_score_line_counts_the_last_throw()
    {
        var player = Arrive();
        var (stall, feria) = (StallOf(player, Balls), player.game.feria);
        player.BuyGame(stall);
        // Counting from 1 leaves one piece over: a stall with three would take two turns here. The
        // last throw is then measured alone.
        for (var i = 1; i < stall.Pieces.Length; i++) player.TakeTurn(stall);
        var before = feria.PuntosFeria;

        player.TakeTurn(stall);

        // The total is padded to nine digits, so 100 before the throw gives 000000150.
        Assert.EndsWith($"{before + 50:000000000}", player.game.puntuacion.Line);
    }

    [Fact]
    public void A_fallen_animal_scores_again_only_once_it_is_back_up()
    {
        var player = Arrive();
        var animal = player.Scene.All<DisparoPuntuadorScript>().First(animal => animal.puntos == 25);
        animal.Disparado();
        // At 1.8 s the animal is still down and the second shot earns nothing. At 2.2 s it scores
        // again, so that second shot must not have prolonged the fall.
        player.Wait(1.8f);
        animal.Disparado();
        Assert.Equal(25, player.game.feria.PuntosFeria);

        player.Wait(0.4f);
        animal.Disparado();
        Assert.Equal(50, player.game.feria.PuntosFeria);
    }

    /// <summary>
    /// With 499 points she is one short of the 500 a prize takes, and with exactly 3 in money she
    /// is still refused a game.
    /// </summary>
    [Theory]
    [InlineData(1, 499, 30, "You don't have enough points")]
    [InlineData(2, 0, 3, "I don't have enough money")]
    public void A_keeper_refuses_too_few_points_or_too_little_money(int answer, int points, int money, string line)
    {
        var player = Arrive();
        var game = player.game;
        (game.feria.PuntosFeria, game.dinero.Dinero) = (points, money);
        player.Address(game.feria.TiraBolas.Keeper.Entity);
        // The keeper has a separate greeting for no points at all, so zero is not expected as a
        // number.
        Assert.Contains(points == 0 ? "don't have any points" : $"{points} points", game.dialogo.sentence);

        player.Answer(answer);
        Assert.Contains(line, game.dialogo.sentence);
        player.WaitUntilFree();

        Assert.Equal((points, money, null), (game.feria.PuntosFeria, game.dinero.Dinero, game.feria.Playing));
    }

    [Fact]
    public void Her_points_are_kept_by_a_load()
    {
        var player = Arrive();
        var points = player.PlayAt(StallOf(player, Gallery));
        player.game.busStop.puedeIrse = true;
        player.GoHome();
        player.SaveAtBook();

        var later = MenuSkills.Launch(player.App.Platform);
        later.LoadGame();

        // A game that scored nothing would match a fresh one even if the load lost the points.
        Assert.NotEqual(0, points);
        Assert.Equal(points, later.game.feria.PuntosFeria);
    }

    [Theory]
    [InlineData(2, false), InlineData(3, true)]
    public void Until_the_third_day_the_fair_is_shut_dark_and_still(int day, bool open)
    {
        // She starts just outside the gates and walks at them for three seconds, so whether she
        // ends inside the footprint tells if they let her through.
        var player = new Setup { At = Fair.Gates.Offset(0, 0, 2).Turned(180), Day = day }.Start();
        var fair = Brellwick.World.Places.District.RootOf<Fair>(player.Scene);
        var car = fair.Find("Car0");
        // The car's position is taken before the walk, because a difference afterwards is the sign
        // that the ride is running.
        var before = car.Position;

        player.Move(0, 1);
        player.Wait(3);

        Assert.Equal(open, Map.Fair.Footprint.Contains(player.Position.X, player.Position.Z));
        Assert.Equal(open, fair.AllBelow<Light>().Any(lamp => lamp.Entity.ActiveInScene));
        Assert.Equal(open, car.Position != before);
        Assert.Equal((open, open), (player.game.feria.MusicaFeria.IsPlaying, player.game.feria.Cazadores.Keeper.Entity.Active));
    }

    static AutoPlayer Arrive(InputKind input = default) => new Setup { At = Fair.Gates.Turned(180), Day = 3, Input = input }.Start();

    static FairStall StallOf(AutoPlayer player, int index) =>
        new[] { player.game.feria.TiraBolas, player.game.feria.LanceAnillos, player.game.feria.Cazadores }[index];
}
