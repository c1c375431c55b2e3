namespace Brellwick.Game.District;

/// <summary>Plays a sound again and again, with a fixed silence between.</summary>
public sealed class AudioSourcePlayerDelay : Behaviour
{
    float silence;

    public required SoundSource audios { get; init; }
    public required float delayTime { get; init; }

    protected override void Update()
    {
        silence = audios.IsPlaying ? 0 : silence + Time.Delta;
        if (silence >= delayTime) audios.Play();
    }
}
