namespace Brellwick.Game.Interface;

/// <summary>The banner that announces each objective, and recalls it when the player asks for the widgets.</summary>
public sealed class UIObjetivoScript : HudWidget
{
    public required Motion TextAnim { get; init; }
    public required SoundSource audio { get; init; }

    /// <summary>Kept by key, so that a game loaded in another language shows it in that language.</summary>
    [Saved] public TextKey? Key { get; set; }

    public string Objetivo => Key is { } key ? lang.Text(key) : "";
    [Saved] public bool Obligatorio { get; set; }

    /// <summary>The heading and the objective as the banner shows them; empty before the first one.</summary>
    public string texto => Objetivo.Length == 0 ? "" : $"{Heading}<br><size=-5>{Objetivo}";

    /// <summary>With the text of each new objective.</summary>
    public event Action<string>? Announced;

    string Heading => Obligatorio ? $"<color=yellow>{Text("ObjetivoObligatorio")}" : $"<color=white>{Text("ObjetivoOpcional")}";

    public void NuevoObjetivo(TextKey objetivo, bool obligatorio)
    {
        (Key, Obligatorio) = (objetivo, obligatorio);
        Show();
        TextAnim.Play("NuevoObjetivo");
        audio.Play();
        Announced?.Invoke(Objetivo);
    }
}
