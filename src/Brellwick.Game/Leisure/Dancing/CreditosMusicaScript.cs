/*
 * Fades the popup in over one second, holds it for four and fades it out, in a single routine that
 * each new call restarts.
 */
namespace Brellwick.Game.Leisure.Dancing;

/// <summary>Names the track that is playing, for a few seconds.</summary>
public sealed class CreditosMusicaScript : GameBehaviour
{
    const float FadeSeconds = 1, SecondsShown = 4;

    public required Widget Popup { get; init; }
    public required Label Texto { get; init; }

    public void NuevosCreditos(string nombre)
    {
        // An earlier routine left running would keep writing Alpha and switch the popup off under
        // the new text.
        StopRoutines();
        Run(Showing(nombre));
    }

    IEnumerator<Wait> Showing(string nombre)
    {
        (Texto.Text, Popup.Active) = (nombre, true);
        yield return Time.Over(FadeSeconds, t => Popup.Alpha = t);
        yield return Wait.Seconds(SecondsShown);
        yield return Time.Over(FadeSeconds, t => Popup.Alpha = 1 - t);
        Popup.Active = false;
    }
}
