/*
 * Shows one hint at a time and clears it after a delay, unless tutorials are turned off. The saved
 * flags are only kept here; NuevoSoftTuto does not consult them.
 */
namespace Brellwick.Game.Interface;

/// <summary>Remembers which of the first days' hints have been given, and shows a passing hint with a picture.</summary>
public sealed class TutorialScript : GameBehaviour
{
    const float HintSeconds = 5;

    public required Image softTutoImagen { get; init; }
    public required Label softTutoTexto { get; init; }
    public required Motion anim { get; init; }

    [Saved] public bool tutorialMovimiento { get; set; }
    [Saved] public bool tutorialExtras { get; set; }
    [Saved] public bool tutorialMercado { get; set; }
    [Saved] public bool tutorialRuedaMouse { get; set; }

    public void NuevoSoftTuto(Texture? imagen, string texto)
    {
        if (game.prefs.QuiereTutorial != 1) return;
        (softTutoImagen.Texture, softTutoTexto.Text) = (imagen, texto);
        anim.Play("Anim");
        // Drops the previous hint's pending clear: otherwise a hint shown 3 seconds after another
        // would vanish after 2.
        CancelCalls();
        After(HintSeconds, Limpiar);
    }

    public void Limpiar() => (softTutoImagen.Texture, softTutoTexto.Text) = (null, "");
}
