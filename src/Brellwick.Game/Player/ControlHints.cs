namespace Brellwick.Game.Player;

/// <summary>The first evening's six hints on how to play, one after another, in terms of whichever device is in use.</summary>
public sealed class ControlHints : GameBehaviour
{
    const float FadeTime = 1, ReadingTime = 4, HintTime = FadeTime + ReadingTime + FadeTime;

    static readonly string[] Hints = ["movTut", "camTut", "intText", "JumpText", "invText", "tabText"];

    /// <summary>Holds the label and the fingers.</summary>
    public required Widget Overlay { get; init; }

    public required Label Label { get; init; }

    /// <summary>One for each hint, pointing at its on-screen control.</summary>
    public required IReadOnlyList<Widget> Fingers { get; init; }

    const string Pockets = "invText";

    Routine? showing;
    bool pocketsShown;

    public Routine MobileTutorials() => showing = Run(ShowAll());

    /// <summary>
    /// What she picks up goes into her pockets, not her hand. The first evening's hint comes before she has anything to take out,
    /// so the first thing she picks up while no hint is showing has it said again, once.
    /// </summary>
    public void RemindOfPockets()
    {
        if (pocketsShown || showing is { IsRunning: true }) return;
        pocketsShown = true;
        showing = Run(ShowOne(Pockets, Fingers[Array.IndexOf(Hints, Pockets)]));
    }

    IEnumerator<Wait> ShowAll()
    {
        foreach (var (hint, finger) in Hints.Zip(Fingers))
            for (var showingHint = ShowOne(hint, finger); showingHint.MoveNext();) yield return showingHint.Current;
    }

    IEnumerator<Wait> ShowOne(string hint, Widget finger)
    {
        Overlay.Active = true;
        for (var shown = 0f; shown < HintTime;)
        {
            // A hint stands aside for a talk: it would cover the speaker's face, and she cannot try it meanwhile.
            if (!master.IsHeld) shown += Time.Delta;
            Show(hint, finger, master.IsHeld ? 0 : Maths.Clamp01(MathF.Min(shown, HintTime - shown) / FadeTime));
            yield return Wait.Frame;
        }

        finger.Active = false;
        Overlay.Active = false;
    }

    void Show(string hint, Widget finger, float alpha)
    {
        (Overlay.Alpha, finger.Active) = (alpha, input.usandoTactil);
        Label.Text = input.ControlIndex switch
        {
            InputManager.Touch => lang.Text("TouchHints", hint),
            InputManager.Keyboard => lang.Text("KeyboardHints", hint),
            InputManager.PlayStation => lang.Text("PlayStationHints", hint),
            _ => lang.Text("GamepadHints", hint),
        };
    }
}
