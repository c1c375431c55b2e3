namespace Brellwick.Game.Leisure;

/// <summary>The splash that answers each scoring event of a minigame with a caption and a number.</summary>
public sealed class PuntosPopupScript : GameBehaviour
{
    public const string Pop = nameof(Pop);

    const float SecondsShown = 5;
    const int CaptionsPerGrade = 5;

    static readonly string[] CaptionFields = ["falloTextos", "regularTextos", "bienTextos", "perfectoTextos"];

    int caption;
    float tiempo;

    public required Widget Splash { get; init; }
    public required Motion anim { get; init; }

    /// <summary>Kept from one game to the next: a run at the club goes on from where the last game left it, unless that ended on a miss.</summary>
    public int puntuacionActual { get; private set; }
    public Grade Grade { get; private set; }
    public string Caption => Text(CaptionFields[(int)Grade] + caption);

    public void ActivarPopup() => Splash.Active = false;

    public void DesactivarPopup() => Splash.Active = false;

    /// <param name="acumular">Shows the total since the last miss instead of this event's own points.</param>
    public void NuevosPuntos(int puntos, Grade nivel, bool acumular)
    {
        puntuacionActual = acumular && puntos != 0 ? puntuacionActual + puntos : puntos;
        (Grade, caption, tiempo, Splash.Active) = (nivel, Chance.Range(0, CaptionsPerGrade), 0, true);
        anim.Play(Pop);
    }

    protected override void Update()
    {
        if (Splash.Active && (tiempo += Time.Delta) >= SecondsShown) Splash.Active = false;
    }
}
