namespace Brellwick.Engine.Animation;

/// <summary>One layer of an animator: the state it is in, on top of those it is still fading out of.</summary>
sealed class AnimatorLayer(ulong mask, AnimatorState first)
{
    readonly Playback[] stack = [new() { State = first }, default, default];
    int count = 1;

    public ulong Mask => mask;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Playback> Playing => stack.AsSpan(0, count);

    public ref Playback Current => ref stack[count - 1];

    public bool Finished => !Current.State.Clip.Loops && Current.Seconds >= Current.State.Clip.Length;

    public bool IsStill => count == 1 && Finished;

    public void Begin(AnimatorState state, float seconds, float fade)
    {
        if (fade <= 0) count = 0;
        else if (count == stack.Length) DropOldest();
        stack[count++] = new() { State = state, Seconds = seconds, FadeLength = fade };
    }

    /// <summary>Fades run on <paramref name="elapsed"/>, clips on <paramref name="played"/>, and gaits on the metres covered.</summary>
    public void Advance(float elapsed, float played, float? metres)
    {
        foreach (ref var playback in stack.AsSpan(0, count))
        {
            var clip = playback.State.Clip;
            var seconds = playback.Seconds + (clip.Pace > 0 && metres is { } covered ? covered / clip.Pace : played);
            if (seconds < 0 || seconds > clip.Length)
                seconds = clip.Loops && clip.Length > 0 ? Wrap(seconds, clip.Length) : Math.Clamp(seconds, 0, clip.Length);
            playback.Seconds = seconds;
            playback.Faded += elapsed;
        }

        while (count > 1 && stack[1].Weight >= 1) DropOldest();
    }

    static float Wrap(float seconds, float length) => seconds - MathF.Floor(seconds / length) * length;

    void DropOldest()
    {
        Array.Copy(stack, 1, stack, 0, --count);
        stack[0].FadeLength = 0;
    }
}
