/*
 * Carries one stall's game from payment to her release in a single routine, which Comenzar starts.
 * SetUp and ClearAway each run between a fade out and a fade in, and between them come the
 * countdown and the wait for the stall's pieces to be spent. Hits arrive separately through
 * NuevosPuntos, which adds to one saved total shared by the stalls, so a game opens showing the
 * points already held.
 */
namespace Brellwick.Game.Leisure.Fairground;

/// <summary>Runs a game at any of the fair's stalls, and keeps the points that Durira has won at all of them.</summary>
public sealed class FeriaMinijuegosScript : GameBehaviour
{
    const float DarkBeat = 0.5f, ClosingWait = 4, ClosingFade = 1.25f;

    static readonly string[] Countdown = ["3", "2", "1"];

    public required FairStall TiraBolas { get; init; }
    public required FairStall LanceAnillos { get; init; }
    public required FairStall Cazadores { get; init; }
    public required SoundSource MusicaFeria { get; init; }
    public required SoundSource MusicaMinijuego { get; init; }
    public required SoundSource PuntoSound { get; init; }

    [Saved] public int PuntosFeria { get; set; }

    /// <summary>What the countdown shows.</summary>
    public string TextoNumeros { get; private set; } = "";

    /// <summary>The stall whose game has her, from paying until she is free again.</summary>
    public FairStall? Playing { get; private set; }

    public event Action? Counted;

    public void Comenzar(FairStall stall) => Run(Play(stall));

    public void NuevosPuntos(int puntos)
    {
        PuntosFeria += puntos;
        // Matches exact values, not ranges: 50 gives Bien at pitch 1, while 75 would drop to
        // Fallo, which is silent although its points still count.
        var (grade, pitch) = puntos switch
        {
            25 => (Grade.Regular, 0.8f),
            50 => (Grade.Bien, 1),
            100 or 150 or 200 or 300 => (Grade.Perfecto, 1.2f),
            _ => (Grade.Fallo, 1),
        };
        PuntoSound.Pitch = pitch;
        if (grade != Grade.Fallo) PuntoSound.Play();
        game.popup.NuevosPuntos(puntos, grade, acumular: false);
        game.puntuacion.UpdateOutput(PuntosFeria);
    }

    IEnumerator<Wait> Play(FairStall stall)
    {
        Playing = stall;
        master.DesactivarCamaraMovimiento();
        yield return FadeOut();
        SetUp(stall);
        yield return Wait.Seconds(DarkBeat);
        yield return FadeIn();

        game.pausa.puedePausar = true;
        foreach (var number in Countdown) yield return Count(number);
        master.ActivarCamaraMovimiento();
        // Has to come after control is given back on the line before, so that she plays from the
        // stall's Stand without walking off.
        master.move.canMove = false;
        yield return Count("<color=yellow>Go!");
        TextoNumeros = "";

        yield return Wait.Until(() => stall.IsSpent);
        // A piece counts as spent while still in flight, so this leaves the last throw time to
        // reach a zone before ClearAway switches the zones off.
        yield return Wait.Seconds(ClosingWait);
        // Not yielded: the routine waits ClosingFade instead, a quarter of a second longer than
        // the sound takes to fade.
        FadeOut();
        yield return Wait.Seconds(ClosingFade);
        ClearAway(stall);
        yield return FadeIn();
        master.ActivarCamaraMovimiento();
        (game.pausa.puedePausar, Playing) = (true, null);
    }

    void SetUp(FairStall stall)
    {
        stall.SetRunning(true);
        game.dialogo.Limpiar();
        master.Teleport(stall.Stand);
        master.mouse.rotacionVertical = stall.Pitch;
        MusicaFeria.Pause();
        MusicaMinijuego.Play();
        game.popup.ActivarPopup();
        game.puntuacion.ActivarPuntuacion();
        game.puntuacion.UpdateOutput(PuntosFeria);
    }

    void ClearAway(FairStall stall)
    {
        master.DesactivarCamaraMovimiento();
        stall.SetRunning(false);
        MusicaMinijuego.Stop();
        MusicaFeria.Play();
        game.popup.DesactivarPopup();
        game.puntuacion.DesactivarPuntuacion();
    }

    Wait Count(string text)
    {
        TextoNumeros = text;
        Counted?.Invoke();
        return Wait.Seconds(1);
    }

    Wait FadeOut()
    {
        game.pausa.puedePausar = false;
        Run(FadeSound(1, 0));
        return game.black.FadeOut();
    }

    Wait FadeIn()
    {
        Run(FadeSound(0, 1));
        return game.black.FadeIn();
    }

    IEnumerator<Wait> FadeSound(float from, float to)
    {
        yield return Time.Over(1, t => Scene.Platform.Mixer.Fade = float.Lerp(from, to, t));
    }
}
