namespace Brellwick.Game.Interface;

/// <summary>The one line box: every spoken or thought line is typed into it, stays a while, and clears itself.</summary>
public sealed class DialogoScript : GameBehaviour
{
    public const string DuriraColour = "#FFFFFF";

    // A player who is moving on may cut a finished line short after this share of its time.
    const float ImpatientShare = 1 / 3f;

    Routine? cooldown;

    public required Label dialogText { get; init; }
    public required SoundSource sonido { get; init; }
    public float typingSpeed { get; set; } = 0.022f;
    public float cooldownTime { get; set; } = 7.5f;

    /// <summary>The typed line in force; empty when there is none.</summary>
    public string sentence { get; private set; } = "";

    /// <summary>A line is being typed.</summary>
    public bool TextClamp { get; private set; }

    /// <summary>A click or a tap may dismiss a finished line.</summary>
    public bool puedeClicar { get; set; } = true;

    public bool IsFree => dialogText.Text.Length == 0;

    /// <summary>With each line as it starts to be typed.</summary>
    public event Action<string>? Spoken;

    bool IsFinished => sentence.Length > 0 && !TextClamp;

    public void NewDialog(string? NewSentence, string hex = DuriraColour)
    {
        if (TextClamp) StopRoutines();
        sentence = string.IsNullOrEmpty(NewSentence) ? LangController.Missing : NewSentence;
        Run(Type(hex));
        Spoken?.Invoke(sentence);
    }

    /// <summary>Shows a line at once; it stays until something replaces or clears it.</summary>
    public void NewStandardText(string newSentence, string hex = DuriraColour)
    {
        Limpiar();
        (dialogText.Text, dialogText.Revealed) = (Coloured(newSentence, hex), int.MaxValue);
    }

    public void Limpiar()
    {
        StopRoutines();
        sonido.Stop();
        (TextClamp, sentence, dialogText.Text) = (false, "", "");
    }

    protected override void Update()
    {
        if (!IsFinished || Time.IsPaused) return;
        if (cooldown is not { IsRunning: true }) cooldown = Run(TextCooldown(dialogText.Text));
        if (puedeClicar && (input.clickOnce || input.touchedThisFrame)) Limpiar();
    }

    protected override void OnDisable() => Limpiar();

    static string Coloured(string line, string hex) => $"<color={hex}>{line}";

    IEnumerator<Wait> Type(string hex)
    {
        dialogText.Text = Coloured(sentence, hex);
        var start = dialogText.Revealed = dialogText.Text.Length - sentence.Length;
        TextClamp = true;
        sonido.PlayWhile(true);
        yield return Wait.Frame;

        for (var typed = 1f; typed <= sentence.Length && !(input.clickOnce && !Time.IsPaused); typed += Time.Delta / typingSpeed)
        {
            dialogText.Revealed = start + (int)typed;
            yield return Wait.Frame;
        }
        dialogText.Revealed = int.MaxValue;
        sonido.Stop();
        TextClamp = false;
    }

    IEnumerator<Wait> TextCooldown(string shown)
    {
        for (var elapsed = 0f; elapsed < cooldownTime; elapsed += Time.Delta)
        {
            if (!TextClamp && !Time.IsPaused && elapsed > cooldownTime * ImpatientShare && input.Any()) break;
            yield return Wait.Frame;
        }
        // A question stays for as long as it waits for its answer.
        if (IsFinished && dialogText.Text == shown && !game.decisiones.InteraccionActiva) Limpiar();
    }
}
