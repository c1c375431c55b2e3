namespace Brellwick.Engine.Animation;

/// <summary>Motion for a skeleton. It is described by a function of time, which is sampled into frames when first seen.</summary>
public sealed class PoseClip : Clip
{
    const float FramesPerSecond = 24;

    readonly Lazy<BonePose[][]> frames;

    public PoseClip(string name, float length, Func<float, BonePose[]> poseAt) : base(name, length)
    {
        var spans = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
        frames = new(() => [.. Enumerable.Range(0, spans + 1).Select(frame => poseAt(length * frame / spans))]);
    }

    /// <summary>What a clip with a pace settles into as its walker slows to a halt.</summary>
    public PoseClip? Halted { get; init; }

    public bool IsSampled => frames.IsValueCreated;

    /// <summary>Samples its frames now, rather than in the first frame that shows it.</summary>
    public void SampleFrames() => _ = frames.Value;

    public void Sample(float seconds, Span<BonePose> bones)
    {
        var all = frames.Value;
        var position = Maths.Share(0, Length, seconds) * (all.Length - 1);
        var frame = Math.Min((int)position, all.Length - 2);
        var (from, to) = (all[frame], all[frame + 1]);
        for (var i = 0; i < bones.Length; i++) bones[i] = BonePose.Lerp(from[i], to[i], position - frame);
    }
}
