/*
 * Plays through Musicas for as long as Encendido is set, with Update starting the next track when
 * the emitter falls silent. A click while the shop is open brings up a dialogue through Ask, where
 * each answer ends in Release to close it and free the camera. WithdrawIfStruck runs alongside and
 * closes the dialogue if Durira is stunned first.
 */
namespace Brellwick.Game.Market;

/// <summary>The radio behind the till, which plays its tracks in a ring for as long as it is on.</summary>
public sealed class RadioScript : GameBehaviour, IInteractable
{
    const float AnswerDelay = 1.5f;

    public required SoundSource emisor { get; init; }
    public required IReadOnlyList<SoundClip> Musicas { get; init; }
    public int MusicaIndex { get; private set; }
    public bool Encendido { get; private set; }

    public void Interaction()
    {
        if (!game.market.Abierto) ray.NoInteraccion();
        else if (ray.Offer(Crosshair.Red, "", "")) Ask();
    }

    public void ApagarRadio()
    {
        // With Encendido still true, Update would take the silence for the end of a track and
        // start the next.
        Encendido = false;
        emisor.Stop();
    }

    protected override void Update()
    {
        if (Encendido && !emisor.IsPlaying) CambiarMusica(1);
    }

    void Ask()
    {
        game.dialogo.NewDialog(Text(Encendido ? "DeberiaApagar" : "DeberiaEncender"));
        master.DesactivarCamaraMovimiento();
        game.decisiones.Offer(Encendido
            ? [Answer("Apagar", ApagarRadio), Answer("MusicaSiguiente", () => CambiarMusica(1)),
                Answer("MusicaAnterior", () => CambiarMusica(-1))]
            : [Answer("Encender", () => CambiarMusica(0)), Answer("AhoraNo")]);
        game.decisiones.ActivarBotones(AnswerDelay);
        Scene.Platform.Window.CursorLocked = false;
        Run(WithdrawIfStruck());
    }

    IEnumerator<Wait> WithdrawIfStruck()
    {
        yield return Wait.Until(() => !game.decisiones.InteraccionActiva || game.health.aturdido);
        // Uses Withdraw and not Release, so the camera is not switched back on here while she is
        // stunned.
        if (game.health.aturdido) Withdraw();
    }

    (string, Action) Answer(string field, Action? effect = null) => (Text(field), effect + Release);

    /// <summary>
    /// Answer adds this after the effect, so the choice acts first; with no effect, as for AhoraNo,
    /// it is all that runs.
    /// </summary>
    void Release()
    {
        Withdraw();
        master.ActivarCamaraMovimiento();
    }

    void Withdraw()
    {
        game.decisiones.Limpiar();
        game.dialogo.Limpiar();
        Scene.Platform.Window.CursorLocked = true;
    }

    /// <summary>
    /// Adding Count keeps a step back from going negative: with five tracks, -1 from track 0 gives
    /// (0 - 1 + 5) % 5 = 4. A step of 0 switches on at the track last chosen. Musicas must not be
    /// empty, or the remainder divides by zero.
    /// </summary>
    void CambiarMusica(int numero)
    {
        (Encendido, MusicaIndex) = (true, (MusicaIndex + numero + Musicas.Count) % Musicas.Count);
        emisor.Play(Musicas[MusicaIndex]);
    }
}
