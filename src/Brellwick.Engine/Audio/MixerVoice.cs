/*
 * Resamples a stream to the wanted pitch, then narrows, muffles and pans it into the mix. AddTo
 * draws frames through Advance, which refills a small buffer and steps the pair being blended.
 * Release only raises a flag: later AddTo calls fade the voice, then set IsFinished, on which the
 * mixer drops it.
 */
namespace Brellwick.Engine.Audio;

/// <summary>
/// One sound on its way to the device. The game's thread sets the properties and the device's thread glides towards them,
/// so nothing clicks and neither thread ever waits for the other.
/// </summary>
sealed class MixerVoice(SoundStage stage, ISampleStream stream, float detune, bool fadesIn)
{
    const float Glide = 1 / (0.008f * SoundClip.Rate);
    const float MuffleGlide = 1 / (0.12f * SoundClip.Rate);
    const float WallCutoff = 2 * MathF.PI * 520 / SoundClip.Rate;
    const float Inaudible = 1e-4f;

    readonly Vector2[] buffer = new Vector2[256];
    int buffered, taken;
    Vector2 previous, next, gain, dull, duller;
    float between = 1, muffle;
    bool begun;

    public SoundStage Stage => stage;
    public Hearing Hearing { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsMusic { get; init; }
    public bool IgnoresPause { get; init; }
    public bool IsReleased { get; private set; }
    public bool IsFinished { get; private set; }

    public void Release() => IsReleased = true;

    /// <summary>Adds this voice to the mix and to the room's echo. A held voice fades out and keeps its place.</summary>
    public void AddTo(Span<Vector2> mix, Span<float> echo, float volume, bool held)
    {
        var heard = Hearing;
        var silenced = held || IsReleased;
        // Once faded, a held voice returns before reading any frames, so it can resume from there;
        // only a released one finishes.
        if (silenced && gain.X + gain.Y < Inaudible)
        {
            IsFinished = IsReleased;
            return;
        }

        // Equal power: pan 0 gives both ears 1, while pan 1 gives the left 0 and the right about
        // 1.41.
        var target = silenced ? Vector2.Zero : Vector2.SquareRoot(new(1 - heard.Pan, 1 + heard.Pan)) * heard.Gain * volume;
        // Until the first frame arrives the gain is set afresh, so a sound still being made starts
        // at its current level.
        if (!begun)
            (gain, muffle) = (fadesIn ? Vector2.Zero : target, heard.Muffle);
        var pace = Pitch * detune;
        for (var i = 0; i < mix.Length && Advance(); i++, between += pace)
        {
            var frame = Vector2.Lerp(previous, next, between);
            var middle = (frame.X + frame.Y) / 2;
            frame = Muffled(Vector2.Lerp(new(middle), frame, heard.Width), heard.Muffle);
            gain += (target + new Vector2(1e-9f) - gain) * Glide;
            mix[i] += frame * gain;
            echo[i] += Vector2.Dot(frame, gain) * heard.Echo;
        }

        // With no frames left to glide over, the gain would stay up and a released voice could
        // wait forever.
        if (silenced && between >= 1 && taken == buffered)
            gain = Vector2.Zero;
    }

    Vector2 Muffled(Vector2 frame, float target)
    {
        // The filters run even when unmuffled, so their state is current when a wall comes
        // between.
        muffle += (target + 1e-9f - muffle) * MuffleGlide;
        dull += (frame + new Vector2(1e-9f) - dull) * WallCutoff;
        duller += (dull - duller) * WallCutoff;
        return Vector2.Lerp(frame, duller, muffle);
    }

    bool Advance()
    {
        for (; between >= 1; between--)
        {
            if (taken == buffered)
                (buffered, taken) = (stream.Read(buffer), 0);
            if (buffered == 0)
            {
                // An empty read may only mean that frames are still being made; the next mix tries
                // again.
                IsFinished = stream.HasEnded;
                return false;
            }

            (previous, next, begun) = (next, buffer[taken++], true);
        }

        return true;
    }
}
