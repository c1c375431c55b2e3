/*
 * Checks how blows, stuns and frights act on her health, freedom to move, camera effects and
 * sound. Tests drive a simulated player: they call the health object directly, let game time pass,
 * then read the state. Most share one player on the bare test field, while the death test starts
 * its own for each input device. Timing is the main thing under test, so the waits sit just before
 * or after the moment a state should change.
 */
namespace Brellwick.Tests.Game.Player;

public sealed class HealthTests
{
    readonly AutoPlayer player = Paddock.Start();

    PlayerHealth Health => player.game.health;

    [Fact]
    public void A_blow_floors_her_for_five_seconds_during_which_others_are_ignored()
    {
        // The second blow and the stun land at 4.5 seconds, inside the five. At 5.1 seconds she is
        // free with 4 health, so neither cost health nor restarted the wait.
        Health.Daño();
        player.Wait(4.5f);
        Health.Daño();
        Health.Aturdido(true);
        Assert.False(player.IsFree);

        player.Wait(0.6f);
        Assert.Equal((true, 4), (player.IsFree, Health.Salud));
    }

    [Theory]
    [MemberData(nameof(Paddock.Inputs), MemberType = typeof(Paddock))]
    public void Killed_while_reading_she_stays_down_and_can_retry_without_losing_achievements(InputKind input)
    {
        var player = Paddock.Start(input);
        var (game, platform, died) = (player.game, player.App.Platform, player.Clock);
        game.logros.dineroTotalGanado = 70;
        game.notas.NuevaNota(Texture.FromFormula(1, 1, (_, _) => Colour.White), ["Run."]);
        game.health.Salud = 1;
        game.health.Daño();
        // Pause is pressed after death to show that it neither frees her nor alters the slowed
        // time scale of 0.2.
        player.Tap(Verb.Pause);
        Assert.Equal((false, false, 0.2f), (game.master.leyendoNota, game.master.move.canMove, player.Scene.Time.Scale));

        player.Press("Retry");
        Assert.InRange(player.Clock - died, 8, 8.5);
        Assert.NotSame(game, player.game);
        // Retrying builds a new game object, so it gets one step before its time scale and
        // carried-over total are read.
        player.Step();
        Assert.Equal((1f, 70), (player.Scene.Time.Scale, player.game.logros.dineroTotalGanado));
        Assert.Contains("Reintentar", platform.Data.Read(Preferences.FileName));
    }

    [Fact]
    public void Knocked_out_for_good_she_lies_in_the_dark_until_she_is_woken()
    {
        Health.Asustado();
        Health.Aturdido(levantarse: false);
        player.Wait(40);
        Assert.Equal((1, true, false), (player.game.black.Alpha, Health.aturdido, player.Scene.Graphics.Effects.Distorts));

        Health.levantarseManual();
        player.Wait(2);
        // Getting up is gradual: two seconds after waking her eyes are still near the floor.
        Assert.True(player.Eyes.Y < 0.6f);
        player.WaitUntilFree(timeout: 9.7f);
        player.Wait(1);
        Assert.Equal((0, 1, true, 5),
            (player.game.black.Alpha, player.App.Platform.Mixer.Fade, player.game.pausa.puedePausar, Health.Salud));
        Assert.Equal(Durira.Eyes.Y, player.Eyes.Y, 0.05f);
    }

    [Fact]
    public void Knocked_out_for_a_while_she_gets_up_by_herself()
    {
        var struck = player.Clock;
        Health.Aturdido(levantarse: true);
        player.WaitUntilFree();
        Assert.Equal(17.467, player.Clock - struck, 0.2);
    }

    [Fact]
    public void A_start_does_not_come_again_until_he_has_left_her_view()
    {
        var seen = true;
        // The delegate captures the local variable, so changing it later changes what she sees.
        Health.SeesKidnapper = () => seen;
        Health.softAsustado();
        // Thirty seconds outlast the glitch, yet the flag holds because he is still in view.
        player.Wait(30);
        Assert.Equal((true, 0), (Health.softJumpscared, player.Scene.Graphics.Effects.Glitch));

        seen = false;
        player.Step(2);
        Assert.False(Health.softJumpscared);
    }

    [Fact]
    public void A_full_scare_outlasts_the_start_that_came_before_it()
    {
        Health.softAsustado();
        Health.Asustado();
        player.Wait(3);
        Assert.True(player.Scene.Graphics.Effects.Glitch > 0 && Health.JumpscareSoundLoop.IsPlaying);

        Health.Desasustar();
        Assert.False(player.Scene.Graphics.Effects.Distorts || Health.JumpscareSoundLoop.IsPlaying);
    }
}
