namespace Brellwick.Game.Interface;

/// <summary>The one answer panel. Answers are filled in at once, but stay hidden and inert until their line has been read.</summary>
public sealed class BotonesDecisionesScript : GameBehaviour
{
    const float FadeSeconds = 0.5f;

    bool showing;

    public required Widget BotonParent { get; init; }
    public required IReadOnlyList<Button> Botones { get; init; }

    /// <summary>The texts on offer, in the order of the buttons.</summary>
    public IReadOnlyList<string> Answers { get; private set; } = [];

    public bool InteraccionActiva => Answers.Count > 0;

    /// <summary>The answers have faded in and can be picked.</summary>
    public bool IsReady => InteraccionActiva && Botones[0].Interactable;

    /// <summary>With the text of each answer as it is picked.</summary>
    public event Action<string>? Answered;

    /// <summary>The seconds a line is given before its answers appear, or its speaker lets go.</summary>
    public static float ReadingTime(string? line) => (line?.Length ?? 0) switch
    {
        < 30 => 1,
        < 50 => 2,
        < 90 => 3,
        _ => 4,
    };

    public void Nuevas2Decisiones(Action decision1, Action decision2, string decision1Text, string decision2Text) =>
        Offer((decision1Text, decision1), (decision2Text, decision2));

    public void NuevasDecisiones(
        Action decision1, Action decision2, Action decision3, string decision1Text, string decision2Text, string decision3Text) =>
        Offer((decision1Text, decision1), (decision2Text, decision2), (decision3Text, decision3));

    public void Offer(params (string Text, Action Then)[] answers)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(answers.Length, Botones.Count);
        Answers = [.. answers.Select(answer => answer.Text.Length > 0 ? answer.Text : LangController.Missing)];
        foreach (var (index, button) in Botones.Index())
        {
            button.Active = index < answers.Length;
            button.Clicked = button.Active ? () => Pick(answers[index]) : null;
        }
        DeshabilitarBotones();
        BotonParent.Active = InteraccionActiva;
    }

    public void DeshabilitarBotones()
    {
        CancelCalls();
        (showing, BotonParent.Alpha, game.dialogo.puedeClicar) = (false, 0, true);
        foreach (var button in Botones) button.Interactable = false;
    }

    public void ActivarBotones()
    {
        if (InteraccionActiva) (showing, game.dialogo.puedeClicar) = (true, false);
    }

    /// <summary>The wait is called off if the offer is withdrawn or replaced first.</summary>
    public void ActivarBotones(float after) => After(after, ActivarBotones);

    public void Limpiar() => Offer();

    protected override void Update()
    {
        if (!showing || IsReady || Time.IsPaused) return;
        BotonParent.Alpha = Maths.Towards(BotonParent.Alpha, 1, Time.Delta / FadeSeconds);
        if (BotonParent.Alpha < 1) return;
        foreach (var button in Botones) button.Interactable = true;
        Scene.Ui.Focus = Botones[0];
    }

    void Pick((string Text, Action Then) answer)
    {
        Answered?.Invoke(answer.Text);
        answer.Then();
    }
}
