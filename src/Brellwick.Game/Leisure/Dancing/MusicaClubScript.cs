/*
 * Checks the source every three seconds and starts a randomly picked clip when it finds it silent,
 * unless a flag set by pausing and cleared by resuming forbids it.
 */
namespace Brellwick.Game.Leisure.Dancing;

/// <summary>Keeps the club's own music going between contests.</summary>
public sealed class MusicaClubScript : GameBehaviour
{
    const float CheckSeconds = 3;

    bool musicaActiva = true;

    public required SoundSource source { get; init; }
    public required IReadOnlyList<SoundClip> musicas { get; init; }

    public void PausarMusica()
    {
        // A paused source is not playing either, so the flag stops Checkear from starting a clip
        // mid-contest.
        musicaActiva = false;
        source.Pause();
    }

    public void ReanudarMusica()
    {
        musicaActiva = true;
        source.Play();
    }

    protected override void Start() => Every(CheckSeconds, Checkear);

    void Checkear()
    {
        if (musicaActiva && source is { IsLive: true, IsPlaying: false }) source.Play(Chance.Pick(musicas));
    }
}
