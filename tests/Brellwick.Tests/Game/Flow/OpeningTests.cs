/*
 * Plays the opening from the menu in three ways: left alone, hurried by clicks, and skipped at
 * various moments. All of them finish in AssertAtHome, so whichever way is taken must leave the
 * same state behind. Begin launches the application with in-memory storage and starts the opening.
 */
namespace Brellwick.Tests.Game.Flow;

public sealed class OpeningTests
{
    [Fact]
    public void Left_alone_it_speaks_every_line_in_order_and_ends_at_home()
    {
        var player = Begin(InputKind.KeyboardAndMouse);
        var (game, shown) = (player.game, new List<string>());
        player.Stepped += () =>
        {
            // This runs on every step, so a line is added only when it differs from the last one;
            // a line that stays up for many frames counts once.
            if (!game.dialogo.IsFree && game.dialogo.dialogText.Text != shown.LastOrDefault()) shown.Add(game.dialogo.dialogText.Text);
        };
        player.WatchOpening();

        Assert.Equal(24, shown.Count);
        // Only the end is compared, because other text stands before the ">". The index ties the
        // order to Dialogos0 up to Dialogos23.
        Assert.All(shown, (line, i) => Assert.EndsWith(">" + game.lang.Text(nameof(StartCutsceneScript), $"Dialogos{i}"), line));
        AssertAtHome(player);
    }

    [Fact]
    public void Clicks_hurry_the_talk_and_neither_they_nor_escape_reach_the_game()
    {
        var player = Begin(InputKind.KeyboardAndMouse);
        // Both keys are tapped over and over until the bus reaches Bus6, and after each round the
        // game must be neither paused nor moved on to the apartment.
        player.Keep(() =>
        {
            player.Tap(Verb.Use);
            player.Tap(Verb.Pause);
            Assert.False(player.Scene.Time.IsPaused);
            Assert.Equal(MasterPlayer.City, player.master.dondeEsta);
        }, () => player.game.opening.BusAnim.State == "Bus6", timeout: 50);
        player.WatchOpening();
        AssertAtHome(player);
    }

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse, 0)]
    [InlineData(InputKind.Gamepad, 29)]
    [InlineData(InputKind.Touch, 60)]
    [InlineData(InputKind.KeyboardAndMouse, 102)]
    [InlineData(InputKind.Gamepad, 130)]
    public void Skipped_at_any_moment_it_ends_just_the_same(InputKind input, float after)
    {
        var player = Begin(input);
        player.Wait(after);
        player.SkipOpening();
        AssertAtHome(player);
    }

    static AutoPlayer Begin(InputKind input)
    {
        var player = MenuSkills.Launch(Platform.InMemory(), input);
        player.StartOpening();
        return player;
    }

    /// <summary>
    /// Looks for what a cut-off opening could leave behind: a lowered mixer, a changed dialogue
    /// cooldown, its own camera or feeds, its music and props, or the whole district still shown.
    /// </summary>
    static void AssertAtHome(AutoPlayer player)
    {
        var (game, platform) = (player.game, player.App.Platform);
        Assert.Equal((0, true, MasterPlayer.Apartment, MasterPlayer.Casual),
            (game.rera.Dia, game.rera.DiaActivo, game.master.dondeEsta, game.master.Atuendo));
        Assert.Equal(1, platform.Mixer.Fade);
        Assert.Equal(7.5f, game.dialogo.cooldownTime);
        Assert.Same(game.master.MainCam, player.Scene.Graphics.Camera!.Entity);
        Assert.True(player.IsFree && game.pausa.puedePausar && platform.Window.CursorLocked);
        Assert.True(game.opening.RestMusic.IsPlaying && game.carros.PuedeSpawnear);
        Assert.False(game.opening.musicaInicial.IsPlaying || game.opening.Props.Active || game.streaming.WholeDistrict);
        Assert.True(player.Scene.Graphics.Feeds.IsEmpty);
    }
}
