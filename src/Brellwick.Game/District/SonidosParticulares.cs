/*
 * Mixes the ambience from the player's recorded place, the indoor flag and the rain. Update sets
 * volumes and loops each frame, while a separate chain of delayed calls plays single sounds at
 * random intervals. Both read InCondominium, so the beds and the clip list change together.
 */
namespace Brellwick.Game.District;

/// <summary>What Durira hears around her: the bed of wherever she is, the rain, and now and then something far off.</summary>
public sealed class SonidosParticulares : GameBehaviour
{
    const float MinDelay = 12;
    const float MaxDelay = 35;
    const float IndoorVolume = 0.5f;
    const float RainFadePerSecond = 0.3f;

    float rainfall;

    public required SoundSource audioPlayer { get; init; }
    public required SoundSource Lluvia { get; init; }
    public required SoundSource Street { get; init; }
    public required SoundSource Apartment { get; init; }
    public required SoundSource Condominium { get; init; }
    public required IReadOnlyList<SoundClip> sonidos { get; init; }
    public required IReadOnlyList<SoundClip> sonidosCondo { get; init; }

    bool InCondominium => master.dondeEsta == MasterPlayer.Condominium;

    protected override void Start() => PrepararSonido();

    protected override void Update()
    {
        var volume = master.estaInterior ? IndoorVolume : 1;
        // Moves by 0.3 a second either way, so a full fade takes about 3.3 seconds.
        rainfall = Math.Clamp(rainfall + (master.estaLloviendo ? 1 : -1) * RainFadePerSecond * Time.Delta, 0, 1);
        (audioPlayer.Volume, Street.Volume, Lluvia.Volume) = (volume, volume, volume * rainfall);
        audioPlayer.Outdoors = !InCondominium;
        // Tests the faded level, not the weather, so the rain dies away before it stops.
        Lluvia.PlayWhile(rainfall > 0);
        Street.PlayWhile(!InCondominium);
        Apartment.PlayWhile(master.dondeEsta == MasterPlayer.Apartment);
        Condominium.PlayWhile(InCondominium);
    }

    void PrepararSonido() => After(Chance.Range(MinDelay, MaxDelay), SeleccionarReproducir);

    void SeleccionarReproducir()
    {
        if (master.move.canMove) audioPlayer.Play(Chance.Pick(InCondominium ? sonidosCondo : sonidos));
        // Books the next call even when no clip was played; otherwise the chain would end.
        PrepararSonido();
    }
}
