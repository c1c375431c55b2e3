/*
 * Shows one note at a time, moving from picture to words to closed. NuevaNota takes the camera and
 * movement from the player, blurs the world and frees the cursor; ForzarQuitarNota undoes all of
 * it. ClickNota decides its step by whether the text is showing.
 */
namespace Brellwick.Game.Interface;

/// <summary>The note viewer: first the paper itself, at a click its words, at the next click the world again.</summary>
public sealed class NotaController : GameBehaviour
{
    const int Openings = 3;

    IReadOnlyList<string> pages = [];
    Action? textShown;

    public required Widget Viewer { get; init; }
    public required Image Nota { get; init; }
    public required Label TextoNota { get; init; }
    public required Widget Botones { get; init; }
    public required Motion anim { get; init; }
    public required SoundSource Sonido1 { get; init; }
    public required SoundSource Sonido2 { get; init; }

    public int paginasActuales => pages.Count;

    /// <summary>Counted from 1.</summary>
    public int paginaActual { get; private set; }

    /// <summary>
    /// The callback waits for the first click, when the words appear, not for the opening.
    /// </summary>
    public void NuevaNota(Texture foto, IReadOnlyList<string> paginas, Action? textShown = null)
    {
        (pages, this.textShown, Nota.Texture, paginaActual) = (paginas, textShown, foto, 1);
        master.leyendoNota = Viewer.Active = true;
        master.DesactivarCamaraMovimiento();
        master.Desenfocar();
        Scene.Platform.Window.CursorLocked = false;
        anim.Play($"Anim{Chance.Range(0, Openings) + 1}");
        Sonido1.Play();
    }

    public void ClickNota()
    {
        if (TextoNota.Active)
        {
            ForzarQuitarNota();
            Sonido2.Play();
            return;
        }
        (TextoNota.Active, Botones.Active) = (true, paginasActuales > 1);
        ProximaPagina(0);
        textShown?.Invoke();
    }

    public void ProximaPagina(int MasOMenos)
    {
        // Wraps at both ends: of 3 pages, a step of -1 from page 1 gives (0 - 1 + 3) % 3 + 1 = 3.
        // The list must not be empty, as its count is the divisor.
        paginaActual = (paginaActual - 1 + MasOMenos + paginasActuales) % paginasActuales + 1;
        TextoNota.Text = pages[paginaActual - 1];
        Sonido2.Play();
    }

    /// <summary>Closes at once and in silence.</summary>
    public void ForzarQuitarNota()
    {
        // With no note open, going on would hand back controls that something else may be holding.
        if (!Viewer.Active) return;
        master.leyendoNota = Viewer.Active = TextoNota.Active = Botones.Active = false;
        Scene.Platform.Window.CursorLocked = true;
        master.Enfocar();
        master.ActivarCamaraMovimiento();
    }
}
