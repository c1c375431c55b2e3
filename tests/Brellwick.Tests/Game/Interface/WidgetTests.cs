/*
 * Checks what the on-screen services do to play and to the view: money, widgets, tiredness and
 * drink, tutorials and achievements. A test sets a value or calls a service, lets the game run on,
 * and reads the result from speeds, screen effects or texts. Tutorials are switched on for the
 * shared player, so some tests have to close one before they go on. The achievement tests also
 * start a second game, over the same data or over a damaged file.
 */
namespace Brellwick.Tests.Game.Interface;

public sealed class WidgetTests
{
    readonly AutoPlayer player = new Setup { Tutorials = true }.Start();

    Services game => player.game;

    [Fact]
    public void Money_stops_at_zero_and_only_gains_count_as_earned()
    {
        game.dinero.NuevoDinero(7);
        game.dinero.NuevoDinero(-100);

        // Taking 100 from 7 stops at 0, and the loss leaves the earned total at 7. The popup still
        // shows the full amount asked for, not the 7 that were there to take.
        Assert.Equal((0, 7), (game.dinero.Dinero, game.logros.dineroTotalGanado));
        Assert.Equal(["+7R$", "-100R$"], player.Scene.All<NuevoDineroAnimScript>().Select(popup => popup.text.Text));
        player.Wait(5.1f);
        Assert.Empty(player.Scene.All<NuevoDineroAnimScript>());
    }

    [Fact]
    public void The_widgets_come_when_asked_for_unless_she_is_held_and_then_go()
    {
        var widgets = player.Scene.All<HudWidget>().ToArray();
        // While she is held the tap must be ignored, so the widgets stay hidden until she can move
        // again.
        game.master.DesactivarCamaraMovimiento();
        player.Tap(Verb.Widgets);
        Assert.All(widgets, widget => Assert.Equal(0, widget.Alpha));

        game.master.ActivarCamaraMovimiento();
        player.Tap(Verb.Widgets);
        // The widgets are fully shown 3.5 s after the tap and gone again by 5.1 s.
        player.Wait(3.5f);
        Assert.All(widgets, widget => Assert.Equal(1, widget.Alpha));
        player.Wait(1.6f);
        Assert.All(widgets, widget => Assert.Equal(0, widget.Alpha));
    }

    [Fact]
    public void Tiredness_slows_her_and_is_explained_once_and_food_undoes_it()
    {
        // Just above 0.3, so that the ordinary loss of energy during play soon takes her over the
        // limit.
        game.energy.Energia = 0.3001f;
        player.WaitUntil(() => game.tutorial.IsOpen);
        Assert.Equal((1.5f, 4.5f), (game.master.move.baseSpeed, game.master.move.maxSpeed));
        // A tutorial ignores clicks made too soon after it opens, so the test waits before closing
        // it.
        player.Wait(1.1f);
        player.Tap(Verb.Use);

        game.energy.Energia = 0.05f;
        player.Step(2);
        // The lower level slows her further, from 1.5 to 1, but the explanation has been given and
        // must not open again.
        Assert.Equal((1, false), (game.master.move.baseSpeed, game.tutorial.IsOpen));

        game.master.stamina.stamina = 0.1f;
        // Brings the energy from 0.05 to about 0.45, above both tired levels, so normal speed
        // returns and the wave effect ends. The boost also lifts the stamina from 0.1 to 0.9.
        game.energy.NuevaEnergia(0.4f, boostStamina: true);
        Assert.Equal(0.9f, game.master.stamina.stamina, 0.001f);
        player.Step();
        Assert.Equal((2, 0), (game.master.move.baseSpeed, player.Scene.Graphics.Effects.Wave));
    }

    [Fact]
    public void Tiredness_and_drink_keep_out_of_a_film_and_return_with_her_own_view()
    {
        var effects = player.Scene.Graphics.Effects;
        game.energy.NuevoAlcohol(1);
        player.Step();
        game.master.DeshabilitarCamara(desactivarAudioListener: true);
        game.energy.Energia = 0.05f;
        player.Step(2);
        // Both causes are present, but without her own camera neither effect may show, and the
        // tutorial has to wait as well.
        Assert.Equal((0, 0, false), (effects.Wave, effects.Dream, game.tutorial.IsOpen));

        game.master.HabilitarCamara(activarAudioListener: true);
        player.Step(2);
        Assert.Equal((0.5f, 1, true), (effects.Wave, effects.Dream, game.tutorial.IsOpen));
    }

    [Fact]
    public void Drink_wears_off_through_both_levels()
    {
        var effects = player.Scene.Graphics.Effects;
        // Just over half, so that a few seconds of wearing off are enough to drop from the
        // stronger level to the weaker one.
        game.energy.NuevoAlcohol(0.51f);
        player.Step();
        Assert.Equal(1, effects.Dissipation);
        player.Wait(6);
        Assert.Equal(0.6f, effects.Dissipation);

        // Set close to zero so that the last of it wears off within a second.
        game.energy.Embriaguez = 0.011f;
        player.Wait(1);
        Assert.Equal((0, 0), (effects.Dissipation, effects.Dream));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tutorial_ignores_an_early_click_and_leaves_everything_as_it_found_it(bool free)
    {
        (bool, bool, bool, bool) State() =>
            (game.ray.PuedeInteractuar, game.ray.CrosshairShown, game.pausa.puedePausar, game.master.move.canMove);
        // In the second case she is already held and can't pause. Closing the tutorial must then
        // leave all four values false, which it would not if it simply switched everything on.
        if (!free) game.master.DesactivarCamaraMovimiento();
        game.pausa.puedePausar = free;
        game.tutorial.tutorialLadron();
        // Both taps come right after opening: the first must not close the tutorial, nor the
        // second open the pause screen over it.
        player.Tap(Verb.Use);
        player.Tap(Verb.Pause);
        player.Wait(1);
        Assert.Equal((true, true, false), (game.tutorial.IsOpen, player.Scene.Time.IsPaused, game.pausa.estaPausado));

        player.Tap(Verb.Use);
        Assert.Equal((free, free, free, free), State());
        Assert.Equal((1, 0, false), (player.Scene.Time.Scale, player.Scene.Graphics.Effects.Blur, player.App.Platform.Mixer.Paused));
    }

    [Fact]
    public void Two_tutorials_at_once_take_turns_and_one_that_is_switched_off_is_kept_for_later()
    {
        game.prefs.QuiereTutorial = 0;
        game.tutorial.TutorialMercado1();
        // A tutorial that is switched off must not be marked as seen either, or it could not open
        // once they are wanted again.
        Assert.False(game.tutorial.IsOpen || game.tutorial.TutorialMarket1);

        game.prefs.QuiereTutorial = 1;
        game.tutorial.TutorialMercado1();
        // Requested while the first is still open, so it has to wait its turn and appear after
        // that one is closed.
        game.tutorial.tutorialLadron();
        foreach (var title in new[] { "Work at the supermarket", "The Thieves" })
        {
            player.WaitUntil(() => game.tutorial.CanClose);
            Assert.Equal(title, game.tutorial.Titulo);
            player.Tap(Verb.Use);
        }
        Assert.True(player.IsFree);
    }

    [Fact]
    public void An_achievement_reaches_the_disk_at_once_unless_achievements_are_off()
    {
        game.logros.NuevoLogro(Achievements.Live);
        game.prefs.QuiereLogro = 0;
        // Earned while achievements are off, so it must be missing from the file that the next
        // game reads.
        game.logros.NuevoFinal(2);

        var next = new Setup { Platform = new(player.App.Platform.Data) }.Start().game.logros;
        Assert.Equal([new(Achievements.Live, IsEnding: false)], LogrosController.Trophies.Where(next.Has));
    }

    [Fact]
    public void A_damaged_achievements_file_is_logged_and_play_goes_on()
    {
        var platform = Platform.InMemory();
        // The JSON breaks off in the middle of a value, so reading it fails. The game must still
        // start, with no achievement set and the failure in the log.
        platform.Data.Write(LogrosController.FileName, "{ \"logro3\": tr");

        Assert.DoesNotContain(true, new Setup { Platform = platform }.Start().game.logros.Logros);
        Assert.Contains("ERROR! NO SE PUDIERON CARGAR LOS LOGROS!", platform.Log.Lines);
    }
}
