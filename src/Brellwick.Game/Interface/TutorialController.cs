namespace Brellwick.Game.Interface;

/// <summary>The five panels that stop the game to explain it, each once in a saved game.</summary>
public sealed class TutorialController : GameBehaviour
{
    const float ShortestShowing = 1;
    const float ClosingPitch = 1.5f;

    public required Widget pizarra { get; init; }
    public required SoundSource sonido { get; init; }

    [Saved] public bool TutorialMarket1 { get; set; }
    [Saved] public bool TutorialMarket2 { get; set; }
    [Saved] public bool TutorialEnergy { get; set; }
    [Saved] public bool TutorialCondo { get; set; }
    [Saved] public bool TutorialLadron { get; set; }

    /// <summary>The panel on screen, by the name that its texts and its picture go by.</summary>
    public string? Topic { get; private set; }

    public bool IsOpen => Topic is not null;

    /// <summary>It has been up long enough for a click to close it.</summary>
    public bool CanClose { get; private set; }

    public string Titulo => IsOpen ? Text($"{Topic}Titulo") : "";
    public string Contenido => IsOpen ? Text($"{Topic}Contenido") : "";
    public string Quitar => input.usandoTactil ? Text("Quitar") : Text("QuitarConBoton", input.ControlIndex);

    public void TutorialMercado1() => TutorialMarket1 = Open("market1", TutorialMarket1);

    public void TutorialMercado2() => TutorialMarket2 = Open("market2", TutorialMarket2);

    public void TutorialEnergia() => TutorialEnergy = Open("energy", TutorialEnergy);

    public void TutorialCondominio() => TutorialCondo = Open("condo", TutorialCondo);

    public void tutorialLadron() => TutorialLadron = Open("ladron", TutorialLadron);

    /// <summary>Returns whether the panel has now been seen.</summary>
    bool Open(string topic, bool seen)
    {
        if (seen || game.prefs.QuiereTutorial != 1) return seen;
        Run(Explain(topic));
        return true;
    }

    IEnumerator<Wait> Explain(string topic)
    {
        yield return Wait.Until(() => !Time.IsPaused);
        var (pace, wasBlurred) = (Time.Scale, Scene.Graphics.Effects.Blur > 0);

        // Stopping time is all it takes to hold her. Her controls are left alone, as a talk may hand them back in this very step.
        Time.Scale = 0;
        master.Desenfocar();
        Present(topic, pitch: 1);

        yield return Wait.RealSeconds(ShortestShowing);
        CanClose = true;
        yield return Wait.Until(() => input.clickOnce || input.Toques > 0);
        yield return Wait.Frame;

        Time.Scale = pace;
        if (!wasBlurred) master.Enfocar();
        Present(null, ClosingPitch);
    }

    void Present(string? topic, float pitch)
    {
        (Topic, CanClose) = (topic, false);
        Scene.Platform.Mixer.Paused = pizarra.Active = IsOpen;
        sonido.Pitch = pitch;
        sonido.Play();
    }
}
