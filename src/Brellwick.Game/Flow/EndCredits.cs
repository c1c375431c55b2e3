using System.Diagnostics;

namespace Brellwick.Game.Flow;

/// <summary>The district at dawn, how it all ended, and the way on to the epilogue.</summary>
public sealed class EndCredits : GameBehaviour
{
    public const int Flights = 10;
    public const float FlightTime = 10;

    const float PictureFade = 0.5f;

    // How long the screen stays black before the flight, and the part of that left for its first view.
    const float Dark = 1, FirstView = 0.35f;

    static readonly TimeSpan SamplingPerFrame = TimeSpan.FromMilliseconds(12);

    int CredCamAnimNumber;

    /// <summary>On the flying camera, with the states "CreditCam0" to "CreditCam9".</summary>
    public required Animator CreditsCam { get; init; }

    public required SoundSource musicaCreditos { get; init; }

    /// <summary>Turns the night into the morning after an ending, and returns its pictures, which the next frames take.</summary>
    public required Func<Ending, IReadOnlyList<Texture>> BreakDay { get; init; }

    /// <summary>Holds everything below.</summary>
    public required Widget Screen { get; init; }

    public required Motion CreditsTextAnim { get; init; }

    /// <summary>The five pictures, which show the ending that was reached.</summary>
    public required IReadOnlyList<Widget> creditsImages { get; init; }

    public required Button ContinuarCreds { get; init; }

    public string finalTitulo => Text($"finalTitulo{(int)rera.EndingIndex}");
    public string finalDescripcion => Text($"finalDescripcion{(int)rera.EndingIndex}");

    /// <summary>Who was saved and who was not, then the time played and the money earned.</summary>
    public IReadOnlyList<string> Results { get; private set; } = [];

    ReraControllers rera => game.rera;

    public void Roll()
    {
        game.pausa.puedePausar = false;
        master.DesactivarCamaraMovimiento();
        master.Invisible();
        master.DeshabilitarCamara(desactivarAudioListener: true);
        game.black.Oscurecer();
        musicaCreditos.Play();
        Results =
        [
            Outcome("salvoDaniel", !rera.murioDaniel), Outcome("salvoMaria", !rera.MurioMaria),
            Outcome("tratoVagabundo", rera.KindToVagabundo), Outcome("ayudoHelena", rera.salvoHelena),
            Text("JugoMinutos", rera.tiempoPartida), Text("ganoDinero", game.logros.dineroTotalGanado),
        ];
        Run(Rolling());
    }

    public void ContinueCredits()
    {
        if (!ContinuarCreds.Active) return;
        ContinuarCreds.Active = false;
        Run(Continuing());
    }

    string Outcome(string field, bool well) => Text(well ? field : field + "No");

    // The dark is spent on what would hold up a frame of the flight. The pictures are taken first, while no world is drawn beside
    // them; then the flight's first view is drawn, which makes the most art at once, with the camera held at its start.
    IEnumerator<Wait> Rolling()
    {
        var dawn = Time.Now + Dark;

        // The step that ended the day has done enough.
        yield return Wait.Frame;
        game.logros.NuevoFinal((int)rera.EndingIndex);
        game.streaming.WholeDistrict = true;
        (master.estaLloviendo, master.fog.Emitting) = (false, false);
        (game.carros.PuedeSpawnear, game.peatones.PuedeSpawnear) = (false, false);
        game.carros.Clear();
        game.peatones.Clear();
        yield return Wait.Frame;
        var pictures = BreakDay(rera.EndingIndex);
        var unsampled = new Queue<Animator>(Scene.All<Animator>().Where(animator => animator.IsLive));
        while (Time.Now < dawn - FirstView && (unsampled.Count > 0 || pictures.Any(picture => picture.Version == 0)))
        {
            yield return Wait.Frame;
            Sample(unsampled);
        }

        (CreditsCam.Entity.Active, CreditsCam.Speed) = (true, 0);
        CreditsCam.Play("CreditCam0", at: 0);
        yield return Wait.Seconds((float)(dawn - Time.Now));
        CreditsCam.Speed = 1;
        CreditsCam.Play("CreditCam0", at: 0);
        Every(FlightTime, CredCamLoop);
        yield return game.black.FadeIn();

        Screen.Active = true;
        CreditsTextAnim.Play("CreditsTextAnim");
        yield return Time.Over(1, t => Screen.Alpha = t);
        yield return Wait.Seconds(10);
        foreach (var picture in creditsImages)
        {
            yield return Time.Over(PictureFade, t => picture.Alpha = t);
            yield return Wait.Seconds(picture == creditsImages[^1] ? 14 : 2);
        }

        (ContinuarCreds.Active, ContinuarCreds.Interactable, Scene.Platform.Window.CursorLocked) = (true, false, false);
        yield return Time.Over(1, t => ContinuarCreds.Alpha = t);
        ContinuarCreds.Interactable = true;
        Scene.Ui.Focus = ContinuarCreds;
    }

    // Each clip's motion is worked out in the first frame that shows it, and there would be dozens in the first view.
    static void Sample(Queue<Animator> animators)
    {
        var start = Stopwatch.GetTimestamp();
        while (animators.TryPeek(out var animator) && Stopwatch.GetElapsedTime(start) < SamplingPerFrame)
        {
            if (!animator.SampleNext()) animators.Dequeue();
        }
    }

    void CredCamLoop()
    {
        var next = Chance.Range(1, Flights);
        CredCamAnimNumber = next == CredCamAnimNumber ? next % (Flights - 1) + 1 : next;
        CreditsCam.Play($"CreditCam{CredCamAnimNumber}", at: 0);
    }

    IEnumerator<Wait> Continuing()
    {
        (Scene.Platform.Window.CursorLocked, Scene.Ui.Focus) = (true, null);
        game.black.FadeOut();
        yield return Time.Over(1, t => Screen.Alpha = 1 - t);
        yield return Wait.Seconds(0.5f);
        rera.GuardarDiaEpilogo();
        yield return Time.Over(5, t => musicaCreditos.Volume = 1 - t);
        Scene.Reload();
    }
}
