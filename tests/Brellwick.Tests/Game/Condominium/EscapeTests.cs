/*
 * Plays the escape from the cell with an automatic player, both in full and stopped at chosen
 * moments. Escapee works through the puzzle, and Alone uses it to reach a given state with the
 * kidnapper switched off, after which a test sets up its own situation. Each test builds its
 * player from InTheCell, so none shares progress with another. Prop fetches the puzzle pieces by
 * type.
 */
namespace Brellwick.Tests.Game.Condominium;

/// <summary>The escape, played from the cell.</summary>
public sealed class EscapeTests
{
    [Theory]
    [InlineData(1, true, InputKind.KeyboardAndMouse)]
    [InlineData(2, false, InputKind.Gamepad)]
    [InlineData(3, true, InputKind.Touch)]
    public void She_can_get_out_past_the_kidnapper(int seed, bool freeHelena, InputKind input)
    {
        // Varies the seed, the input device and the choice to free Helena together, in three runs
        // rather than in all combinations.
        var player = (InTheCell with { Seed = seed, Input = input }).Start();
        Assert.Equal(Colour.Black, player.Scene.Graphics.Atmosphere.FogColour);

        player.Escape(freeHelena);

        var game = player.game;
        Assert.Equal((MasterPlayer.City, false, PlayerHealth.FullHealth),
            (game.master.dondeEsta, game.master.estaInterior, game.health.Salud));
        Assert.Equal(Atmosphere.NightFog, player.Scene.Graphics.Atmosphere.FogColour);
        // The two achievements exclude each other: freeing Helena earns GoodHeart, and leaving
        // without her earns BeatItChick.
        Assert.Equal((freeHelena, freeHelena, !freeHelena),
            (game.rera.salvoHelena, Has(game, Achievements.GoodHeart), Has(game, Achievements.BeatItChick)));
    }

    [Fact]
    public void Dying_returns_her_to_the_cell_with_the_puzzle_reset_and_achievements_kept()
    {
        var player = InTheCell.Start();
        var escapee = new Escapee(player, freeHelena: true);
        // Stops just after Helena is freed, so that there is both progress to undo and an
        // achievement to keep.
        escapee.Until(() => Has(player.game, Achievements.GoodHeart));
        // Forces the hunt instead of waiting for him to notice her, then allows up to 120 seconds
        // for him to kill her.
        player.game.condo.secScript.Estado = Pursuit.Hunt;
        player.WaitUntil(() => player.game.health.muerto, timeout: 120);

        escapee.Retry();

        var (game, condo) = (player.game, player.game.condo);
        Assert.True(Vector3.Distance(player.Position, CondominiumInside.WakesUp.Position) < 3);
        Assert.Equal((4, PlayerHealth.FullHealth, 0), (Prop<RocaCeldaScript>(player).Salud, game.health.Salud, game.inv.Count));
        Assert.True(Prop<ForklifkScript>(player).Obstaculo.Active && Prop<HelenaSecuestradaScript>(player).helenaDial.IsLive);
        Assert.Equal((false, Pursuit.Idle), (game.rera.salvoHelena, condo.secScript.Estado));
        Assert.True(Has(game, Achievements.GoodHeart));
        // Escaping once more, now without Helena, shows that the reset puzzle can be solved and
        // not merely that its fields look new.
        player.Escape(freeHelena: false);
    }

    [Fact]
    public void No_blow_lands_once_she_has_used_the_exit()
    {
        var player = Alone(until: player => player.game.condo.puedeSalir);
        // Single throws unless exactly one door leads out, so the aim cannot settle on the wrong
        // one.
        player.AimAt(player.Scene.All<CondominiumDoor>().Single(door => !door.LeadsIn).Entity);
        // Puts him 0.8 behind her, hunting, with her health at 1, so that his next blow would
        // kill.
        var (him, health) = (player.game.condo.secScript, player.game.health);
        (him.Entity.Pose, him.Estado, him.Entity.Active, health.Salud) = (player.master.Entity.Pose.Offset(0, 0, -0.8f), Pursuit.Hunt, true,
            1);
        player.Step(2);
        Assert.True(health.Jumpscared);

        // The exit is used after he has already seized her, which is the moment when a blow could
        // still be on its way.
        player.Click();
        player.WaitUntil(() => player.game.condo.salioCondominio);

        Assert.False(health.muerto || health.Jumpscared);
    }

    [Fact]
    public void Pouring_stops_when_she_looks_away_and_goes_on_where_it_left_off()
    {
        // Stops with the pour's sound past 1.5 seconds, so there is progress to lose.
        var player = Alone(until: player => Prop<ForklifkScript>(player).Pouring.Sound!.Time > 1.5f);
        var forklift = Prop<ForklifkScript>(player);
        player.Set(Verb.Use, true);
        player.Step(2);
        player.LookAlong(-player.master.Entity.Forward);
        player.Wait(0.3f);
        // Sound and spray must both have stopped, and the forklift must not yet be ready to start,
        // or there would be nothing left to resume.
        Assert.False(forklift.Pouring.Sound!.IsPlaying || forklift.Pouring.Spray.Emitting || forklift.puedeEncender);

        // The limit of 1.6 seconds is meant for the rest of the pour only, so it is this timeout
        // that tests whether earlier progress was kept.
        player.Hold(forklift.Entity, () => forklift.puedeEncender, timeout: 1.6f);
    }

    [Fact]
    public void A_board_settles_back_under_slow_blows()
    {
        var player = Alone(until: player => Prop<TablaScript>(player).rotoPorcentaje > 0);
        for (var blow = 0; blow < 40; blow++)
        {
            player.Wait(0.3f);
            player.Click();
            // The lower bound shows that each blow tells, and the upper one that 40 blows at 0.3
            // seconds apart never add up, because the board recovers in between.
            Assert.InRange(Prop<TablaScript>(player).rotoPorcentaje, 0.01f, 0.2f);
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void By_the_boards_she_wishes_for_a_crowbar_only_while_she_has_none(bool hasCrowbar, bool said)
    {
        var player = InTheCell.Start();
        player.game.condo.secScript.Entity.Active = false;
        // Puts the crowbar straight into the inventory, so nothing else in the puzzle has to be
        // played first.
        if (hasCrowbar) player.game.condo.ObjetosParentObj.Find("Palanca").Get<ObjetoScript>().GoToTheInv();
        List<string> lines = [];
        player.game.dialogo.Spoken += lines.Add;

        player.master.Teleport(CondominiumInside.BoardedWays[1].Offset(0, 0, -1.1f));
        player.Wait(1);

        Assert.Equal(said, lines.Contains(player.game.lang.Text("DialogBoxScript", "tablas")));
    }

    [Fact]
    public void By_the_van_she_speaks_of_it_only_once_she_looks_at_it()
    {
        var player = InTheCell.Start();
        player.game.condo.secScript.Entity.Active = false;
        List<string> lines = [];
        player.game.dialogo.Spoken += lines.Add;
        var vanLine = player.game.lang.Text("DialogBoxScript", "camioneta");
        var van = CondominiumInside.VanItself.Position;

        // She stands at the same spot both times. Here she faces a point 5 units to the side of
        // the van, so being near it is not enough to make her speak.
        player.master.Teleport(CondominiumInside.Van.Facing(van - 5 * Vector3.UnitX));
        player.Wait(1);
        Assert.DoesNotContain(vanLine, lines);

        player.master.Teleport(CondominiumInside.Van.Facing(van));
        player.Wait(1);
        // Single also fails if the line is spoken twice within that second.
        Assert.Single(lines, vanLine);
    }

    [Fact]
    public void Freeing_Helena_in_mid_talk_gives_Durira_and_the_cursor_back()
    {
        var player = Alone(until: player => Prop<HelenaSecuestradaScript>(player).Llaves.EnInventario);
        var cage = Prop<HelenaSecuestradaScript>(player);
        player.Address(cage.helenaDial.Entity, through: cage.Entity);
        // The answers must be on screen before the keys are used, otherwise the talk would not be
        // cut off in the middle.
        player.WaitUntil(() => player.game.decisiones.IsReady);
        player.Equip(cage.Llaves.Entity);
        player.Click();
        player.WaitUntil(() => player.game.rera.salvoHelena && player.IsFree);

        Assert.True(player.Scene.Platform.Window.CursorLocked);
        // Answers left behind would belong to a talk that has ended.
        Assert.Empty(player.game.decisiones.Answers);
    }

    [Fact]
    public void Glass_underfoot_draws_him_to_it()
    {
        var player = Alone(until: player => player.game.condo.secScript.Estado == Pursuit.Search);
        // Alone switched him off, so he is placed and switched on again here, already searching.
        var (him, glass) = (player.game.condo.secScript, CondominiumInside.BrokenGlass[0]);
        (him.Entity.Pose, him.Entity.Active) = (Map.CondominiumInside.At(17, 13), true);

        player.WalkTo(glass.Position);

        Assert.Equal(glass.Position, him.currentSearching);
    }

    [Fact]
    public void Standing_on_a_table_is_no_refuge()
    {
        var player = InTheCell.Start();
        var him = player.game.condo.secScript;
        player.master.Teleport(Map.CondominiumInside.At(12, 11.2f, y: 0.8f));
        (him.Entity.Pose, him.Estado) = (Map.CondominiumInside.At(15, 10, 290), Pursuit.Search);

        // The wait is the test itself: it ends only when a blow has cost her health while she is
        // up on the table, at a height of 0.8.
        player.WaitUntil(() => player.game.health.Salud < PlayerHealth.FullHealth);
    }

    [Theory]
    [InlineData(false, false, "CartaMariaViva")]
    [InlineData(true, true, "CartaMariaMuerta", "CartaDaniel")]
    public void The_letters_tell_of_what_has_happened(bool mariaDied, bool danielDied, params string[] expected)
    {
        // The deaths are set in Prepare, as part of the setup, because the letters are read as
        // soon as Start returns.
        var player = (InTheCell with { Prepare = game => (game.rera.MurioMaria, game.rera.murioDaniel) = (mariaDied, danielDied) }).Start();

        var letters = player.game.condo.Cartas.Select(letter => letter.Paper.Get<NotaScript>()).ToArray();

        // Intersect keeps just the three letters that depend on the deaths and leaves them in the
        // order in which they lie in Cartas.
        Assert.Equal(expected, letters.Where(letter => letter.IsLive).Select(letter =>
            letter.Section).Intersect(["CartaMariaViva", "CartaMariaMuerta", "CartaDaniel"]));
        // Six other letters are live whatever happened, so the total is 7 in the first case and 8
        // in the second.
        Assert.Equal(6 + expected.Length, letters.Count(letter => letter.IsLive));
        // Checks the text of the last page of each letter, including those that are not live in
        // this case.
        Assert.All(letters, letter =>
            Assert.NotEqual(LangController.Missing, player.game.lang.Text(letter.Section, $"Contenido{letter.Paginas}")));
    }

    /// <summary>
    /// Each read builds a new Setup, and the tests vary it using with, so no change carries over.
    /// </summary>
    internal static Setup InTheCell =>
        new() { At = CondominiumInside.WakesUp, Place = MasterPlayer.Condominium, Day = 8, DayStep = DayStep.Escape };

    internal static T Prop<T>(AutoPlayer player) => player.game.condo.Props.OfType<T>().First();

    static bool Has(Services game, int achievement) => game.logros.Logros[achievement];

    /// <summary>Plays up to some point with the kidnapper out of the way.</summary>
    static AutoPlayer Alone(Func<AutoPlayer, bool> until)
    {
        var player = InTheCell.Start();
        // He is switched off before the first move, so he cannot interrupt the play up to the
        // wanted state. A test that needs him must switch him on again.
        player.game.condo.secScript.Entity.Active = false;
        new Escapee(player, freeHelena: true).Until(() => until(player));
        player.WaitUntilFree();
        return player;
    }
}
