/*
 * Plays the club's dance contest and checks its results, arrow judging, score popup, music and
 * dance floor. The contest tests start in AtTheClub, accept a challenge by talking to the current
 * challenger, then press arrows or stand idle until she is free again. The level in
 * game.club.nivel ties it together: a win raises it, it goes with the dancer who challenges her,
 * and a save keeps it. Other tests call the popup, the contest data or the dancers directly.
 */
namespace Brellwick.Tests.Game.Leisure;

public sealed class DanceTests
{
    [Fact]
    public void She_beats_a_new_dancer_each_day_and_is_crowned_after_the_third()
    {
        var player = AtTheClub();
        var game = player.game;
        // Index pairs each reward with its position, so she meets levels 0, 1 and 2 for 50, 75 and
        // 50.
        foreach (var (level, reward) in new[] { 50, 75, 50 }.Index())
        {
            Assert.False(game.logros.Logros[Achievements.GreatDancer]);
            // Both are read before the contest, because winning changes her money and the old
            // rival is needed again for the click below.
            var (money, rival) = (game.dinero.Dinero, player.Challenger!);
            // Starting from full energy, the range checked below means a contest costs between 0.2
            // and 0.35.
            game.energy.Energia = 1;

            player.DanceContest();

            var admission = game.lang.Text($"Bailarin{level}Script", "dlg1");
            Assert.Equal((level + 1, money + reward, admission), (game.club.nivel, game.dinero.Dinero, game.dialogo.sentence));
            Assert.InRange(game.energy.Energia, 0.65f, 0.8f);

            player.WaitUntil(() => game.dialogo.IsFree);
            // Clicking a beaten dancer repeats the admission without opening a conversation, hence
            // IsTalking stays false.
            player.Click(rival.Entity);
            Assert.Equal((admission, false), (game.dialogo.sentence, rival.IsTalking));

            // The next dancer belongs to a new day, so the day has to move on before the loop
            // comes round.
            game.rera.ProximoDia();
            game.rera.DiaActivo = false;
            player.WaitUntilFree();
        }

        Assert.True(game.logros.Logros[Achievements.GreatDancer]);
        Assert.Null(player.Challenger);
    }

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void Standing_still_loses_and_she_may_try_again_at_once(InputKind input)
    {
        var player = AtTheClub(input);
        var game = player.game;
        var money = game.dinero.Dinero;
        player.AcceptChallenge();
        // She presses nothing, so the whole track has to play out; the long timeout allows for
        // that.
        player.WaitUntilFree(timeout: 200);
        Assert.Equal((0, 0, money), (game.club.nivel, game.club.score, game.dinero.Dinero));
        Assert.Equal(game.lang.Text("Bailarin0Script", "dlg2"), game.dialogo.sentence);

        // No day passes between the loss and this second try, which is how the test shows that a
        // rematch needs no waiting.
        player.DanceContest();
        Assert.Equal(1, game.club.nivel);
    }

    [Theory]
    [InlineData(0, 0.24f, true)]
    [InlineData(2, 0.24f, false)]
    [InlineData(2, 0.12f, true)]
    public void The_last_dancer_takes_a_steadier_hand_than_the_first(int level, float unsteadiness, bool wins)
    {
        var (player, hand) = (AtTheClub(level: level), new Chance(4));
        // Each call draws a fresh offset either side of perfect timing. A spread of 0.24 still
        // beats level 0 but loses at level 2, where 0.12 wins.
        player.DanceContest(() => hand.Range(-unsteadiness, unsteadiness));
        Assert.Equal(wins, player.game.club.nivel > level);
    }

    [Fact]
    public void A_load_brings_back_her_level_and_the_dancer_who_goes_with_it()
    {
        var player = AtTheClub();
        player.DanceContest();
        player.game.save.GuardarPartida();
        player.Wait(3);

        // Launching on the same platform lets the new game read the save just made.
        var later = MenuSkills.Launch(player.App.Platform);
        later.LoadGame();
        Assert.Equal((1, 1), (later.game.club.nivel, later.Challenger!.Level));
    }

    [Fact]
    public void Giving_up_costs_nothing_and_puts_everything_back()
    {
        var player = AtTheClub();
        var (game, club) = (player.game, player.game.club);
        player.WalkTo(Club.Challenger.Offset(0, 0, 1.5f));
        // Answer 2 turns the challenge down and must leave her free at once; answer 1 below
        // accepts it.
        player.TalkTo(player.Challenger!.Entity, 2);
        Assert.True(player.IsFree && game.dialogo.IsFree);

        player.TalkTo(player.Challenger!.Entity, 1);
        // Taken before the contest moves her, to check later that she is put back within 0.1 of
        // it.
        var stood = player.Position;
        player.WaitUntil(() => club.comenzoJuego);
        // The first pause press neither pauses the game nor ends the contest. The second one,
        // further down, gives up.
        player.Tap(Verb.Pause);
        Assert.True(club.comenzoJuego && !game.pausa.estaPausado && !club.musicaclub.source.IsPlaying);

        // Her score is already past what the contest requires when she gives up, so the unchanged
        // level shows that quitting never counts as a win.
        player.Dance(until: () => club.score > Contest.All[0].PuntNecesaria);
        var energy = game.energy.Energia;
        player.Tap(Verb.Pause);
        player.WaitUntilFree();
        Assert.Equal((0, true, false), (club.nivel, game.dialogo.IsFree, game.master.bailando));
        Assert.Equal(energy, game.energy.Energia, tolerance: 0.01f);
        Assert.InRange(Vector3.Distance(stood, player.Position), 0, 0.1f);
        Assert.Same(game.master.MainCam, player.Scene.Graphics.Camera!.Entity);
        Assert.True(game.pausa.puedePausar && club.musicaclub.source.IsPlaying && !club.musicaPlayer.IsPlaying);
        Assert.Empty(club.RhythmParent.Entity.AllBelow<ClubArrowScript>());

        // A camera still cutting between shots would change state during these six seconds.
        var lastCut = club.Floor.DanceCamera.State;
        player.Wait(6);
        Assert.Equal(lastCut, club.Floor.DanceCamera.State);
    }

    [Theory]
    [InlineData(-400, 0, null)]
    [InlineData(-200, 0, Grade.Fallo)]
    [InlineData(-44, 0, Grade.Regular)]
    [InlineData(-4, 0, Grade.Perfecto)]
    [InlineData(21, 0, Grade.Bien)]
    [InlineData(-4, 1, Grade.Fallo)]
    public void A_press_is_judged_by_its_moment_and_direction(float x, int turnsAway, Grade? expected)
    {
        var player = AtTheClub();
        var panel = player.game.club.RhythmParent;
        Grade? judged = null;
        panel.Judged += grade => judged = grade;
        player.AcceptChallenge();
        // Stops one step early: the Step after the press moves the arrow by Speed times StepTime,
        // which brings it to about x when it is judged.
        player.WaitUntil(() => panel.arrowsList is [var first, ..] && first.X + RhythmPanel.Speed * player.StepTime >= x);

        // The remainder wraps the direction round, so one turn away from 3 is 0. With no turn the
        // press matches the arrow.
        player.Point((Direction)(((int)panel.arrowsList[0].direccion + turnsAway) % 4));
        player.Step();
        Assert.Equal(expected, judged);
    }

    [Fact]
    public void Every_arrow_falls_on_the_beat_or_half_way_and_before_its_track_ends()
    {
        foreach (var (contest, track) in Contest.All.Zip(Music.Dance))
        {
            var arrivals = contest.Arrivals(track.BeatSeconds);
            // The remainder against half a beat is zero on the beat and midway. With a beat of 0.5
            // s, an arrival at 0.75 passes and one at 0.8 leaves 0.05 and fails.
            Assert.All(arrivals, time => Assert.Equal(0, MathF.IEEERemainder(time, track.BeatSeconds / 2), tolerance: 0.001f));
            Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.2f, 2));
            Assert.InRange(track.Length - contest.Outro - arrivals[^1], 0.2f, 2);
        }
    }

    [Fact]
    public void The_popup_adds_up_a_run_across_games_until_a_miss_and_goes_five_seconds_after_the_last_event()
    {
        var player = AtTheClub();
        var popup = player.game.popup;
        popup.NuevosPuntos(100, Grade.Perfecto, acumular: true);
        popup.DesactivarPopup();
        popup.ActivarPopup();
        // Reactivating the popup must not show it by itself; it takes new points, which then add
        // to the kept 100.
        Assert.False(popup.Splash.Active);
        popup.NuevosPuntos(50, Grade.Bien, acumular: true);
        Assert.Equal(150, popup.puntuacionActual);

        player.Wait(4);
        // A miss resets the total but also restarts the countdown. The popup is still up 4.5 s
        // later, 8.5 s after the last hit, and gone at 5.5 s.
        popup.NuevosPuntos(0, Grade.Fallo, acumular: true);
        player.Wait(4.5f);
        Assert.Equal((0, true), (popup.puntuacionActual, popup.Splash.Active));
        player.Wait(1);
        Assert.False(popup.Splash.Active);
    }

    [Fact]
    public void The_club_starts_another_piece_when_one_ends()
    {
        var player = AtTheClub();
        var source = player.game.club.musicaclub.source;
        // Jumps to the last second of the piece, so its end comes within the 2 s timeout.
        source.Time = source.Clip!.Length - 1;
        player.WaitUntil(() => !source.IsPlaying, timeout: 2);
        player.WaitUntil(() => source.IsPlaying, timeout: 3.1f);
    }

    [Fact]
    public void Dancers_on_the_floor_stand_far_enough_apart_that_no_arm_reaches_a_neighbour()
    {
        var player = new Setup { At = Map.Club.Doorstep }.Start();
        player.game.club.SetBailarines();
        Entity[] dancers = [.. player.Scene.Root.Find("Bailarines").AllBelow<Figure>().Select(figure => figure.Entity)];
        // Without enough dancers the distance check would pass on an empty floor.
        Assert.True(dancers.Length > 10);
        // Height is flattened out, so only the distance across the floor counts. The query yields
        // names, so a failure says who stands too close.
        Assert.Empty(
            from one in dancers
            from other in dancers
            where one != other && Vector3.Distance(one.Position with { Y = 0 }, other.Position with { Y = 0 }) < 1.8f
            select $"{one.Name} and {other.Name}");
    }

    [Fact]
    public void No_two_on_the_floor_dance_the_same_step_at_once()
    {
        var player = AtTheClub();
        player.Wait(1);
        var dancers = player.game.club.Floor.Bailarines.Children.Select(dancer => dancer.Get<Animator>()).ToList();
        Assert.True(dancers.Count > 8);
        // Each pair is compared once, and only when both are in the same state. Progress wraps at
        // 1, so 0.98 and 0.01 count as 0.03 apart and fail, although their plain difference is
        // 0.97.
        foreach (var (i, one) in dancers.Index())
            foreach (var other in dancers.Skip(i + 1).Where(other => other.State == one.State))
                Assert.True(MathF.Abs(MathF.IEEERemainder(one.Progress - other.Progress, 1)) > 0.05f, $"two dance {one.State} in step");
    }

    /// <summary>
    /// The level goes in through Prepare, ahead of SetBailarines, so the dancers are set out for a
    /// game already at that level.
    /// </summary>
    static AutoPlayer AtTheClub(InputKind input = default, int level = 0)
    {
        var player = new Setup { At = Map.Club.Doorstep, Input = input, Prepare = game => game.club.nivel = level }.Start();
        player.game.club.SetBailarines();
        player.WalkTo(Club.InLobby.Offset(0, 0, 1.2f));
        return player;
    }
}
