/*
 * Waits for PlayerHealth.Died, then runs one routine that reveals the verdict and the retry button
 * in turn; clicking the button reloads the scene.
 */
namespace Brellwick.Game.Player;

/// <summary>After Durira dies: a long look at the floor, the verdict, and at last the way to try again.</summary>
public sealed class DeathScreen : GameBehaviour
{
    const float VerdictDelay = 5, RetryDelay = 3, FadeTime = 1;

    public required Widget UIMoriste { get; init; }
    public required Widget MoristeText { get; init; }
    public required Button BotonReintentar { get; init; }

    protected override void Start()
    {
        game.health.Died += () => Run(Show());
        BotonReintentar.Clicked = game.health.ReintentarPartida;
    }

    IEnumerator<Wait> Show()
    {
        (MoristeText.Alpha, BotonReintentar.Alpha, BotonReintentar.Interactable, UIMoriste.Active) = (0, 0, false, true);
        // Dying drops Time.Scale to 0.2, so waits and fades here use real time; in scaled time
        // these 5 seconds would last 25.
        yield return Wait.RealSeconds(VerdictDelay);
        yield return Time.Over(FadeTime, share => MoristeText.Alpha = share, realTime: true);
        // The verdict's fade counts towards the delay: 3 - 1 leaves 2 seconds.
        yield return Wait.RealSeconds(RetryDelay - FadeTime);
        (BotonReintentar.Interactable, Scene.Ui.Focus) = (true, BotonReintentar);
        yield return Time.Over(FadeTime, share => BotonReintentar.Alpha = share, realTime: true);
    }
}
