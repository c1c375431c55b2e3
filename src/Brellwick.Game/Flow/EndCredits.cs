namespace Brellwick.Game.Flow;

/// <summary>The district at dawn, how it all ended, and the way on to the epilogue.</summary>
public sealed class EndCredits : GameBehaviour
{
    public const int Flights = 10;
    public const float FlightTime = 10;

    const float PictureFade = 0.5f;

    int CredCamAnimNumber;

    /// <summary>On the flying camera, with the states "CreditCam0" to "CreditCam9".</summary>
    public required Animator CreditsCam { get; init; }

    public required SoundSource musicaCreditos { get; init; }

    /// <summary>Turns the night into the morning after an ending, whose pictures are then taken.</summary>
    public required Action<Ending> BreakDay { get; init; }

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
        CreditsCam.Entity.Active = true;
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

    IEnumerator<Wait> Rolling()
    {
        yield return Wait.Seconds(1);
        game.logros.NuevoFinal((int)rera.EndingIndex);
        game.streaming.WholeDistrict = true;
        (master.estaLloviendo, master.fog.Emitting) = (false, false);
        (game.carros.PuedeSpawnear, game.peatones.PuedeSpawnear) = (false, false);
        game.carros.Clear();
        game.peatones.Clear();
        BreakDay(rera.EndingIndex);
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
