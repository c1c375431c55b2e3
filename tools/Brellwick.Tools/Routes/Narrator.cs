namespace Brellwick.Tools.Routes;

/// <summary>Tells each objective, line and answer of a game as it happens, across reloads.</summary>
public sealed class Narrator
{
    Scene? followed;

    public Narrator(AutoPlayer player) => player.Stepped += () =>
    {
        if (followed == player.Scene) return;
        followed = player.Scene;
        var game = player.game;
        game.objetivo.Announced += text => Told?.Invoke($"[Day {game.rera.Dia}] {text}");
        game.dialogo.Spoken += text => Told?.Invoke($"  {text}");
        game.decisiones.Answered += text => Told?.Invoke($"  > {text}");
        foreach (var speaker in followed.All<Conversation>()) speaker.Opened += () => Met.Add(speaker.Talk.Name);
    };

    public event Action<string>? Told;

    /// <summary>The names of the talks that have been opened.</summary>
    public HashSet<string> Met { get; } = [];
}
