namespace Brellwick.Tests.Engine.Audio;

/// <summary>Ways of listening without a device.</summary>
static class Ears
{
    /// <summary>Reads some seconds of a clip, waiting for them to be made.</summary>
    public static Vector2[] Listen(this SoundClip clip, double seconds, double from = 0, bool loop = false, int take = 0)
    {
        var stream = clip.Open(take, from, loop);
        var frames = new Vector2[(int)(seconds * SoundClip.Rate)];
        var heard = 0;
        while (heard < frames.Length && !stream.HasEnded)
        {
            var count = stream.Read(frames.AsSpan(heard));
            if (count == 0) Thread.Sleep(1);
            heard += count;
        }

        return frames[..heard];
    }

    public static Vector2 Peaks(this IEnumerable<Vector2> frames) =>
        frames.Aggregate(Vector2.Zero, (peaks, frame) => Vector2.Max(peaks, Vector2.Abs(frame)));

    /// <summary>The greatest change from one frame to the next, which is what a click is.</summary>
    public static float SteepestStep(this Vector2[] frames) => frames.Zip(frames.Skip(1), Vector2.Distance).Max();
}
