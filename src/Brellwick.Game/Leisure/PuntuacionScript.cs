namespace Brellwick.Game.Leisure;

/// <summary>The score line of every minigame: the score and, if asked for, a high score and a score to beat.</summary>
public sealed class PuntuacionScript : GameBehaviour
{
    (int Score, int? High, int? Required) shown;

    public required Widget Display { get; init; }

    public string Line => Row("white", "puntuacion", shown.Score)
        + (shown.High is { } high ? "<br>" + Row("green", "puntuacionAlta", high) : "")
        + (shown.Required is { } required ? "<br>" + Row("red", "puntuacionRequerida", required) : "");

    /// <summary>How much of the required score has been made, if there is one.</summary>
    public float? Share => (float)shown.Score / shown.Required;

    public void ActivarPuntuacion() => (Display.Active, shown) = (true, default);

    public void DesactivarPuntuacion() => Display.Active = false;

    public void UpdateOutput(int punt, int? maxPunt = null, int? PuntNecesaria = null) => shown = (punt, maxPunt, PuntNecesaria);

    string Row(string colour, string label, int points) => $"<color={colour}>{Text(label)} {points:000000000}";
}
