namespace Brellwick.Engine.Animation;

/// <summary>Advances a scene's live animators.</summary>
public sealed class AnimationSystem(Clock time)
{
    readonly List<Animator?> animators = [];

    // Side by side with the animators: the one clock of each that coasts, so that a crowd standing about is not visited.
    Coasting[] coasting = new Coasting[256];
    DistantPace[] paces = new DistantPace[256];
    int phase, added;
    bool hasGaps;

    /// <summary>Changes as each stage of a step begins. A pose worked out in one stage is good until the next.</summary>
    internal long Stamp => time.Frame + phase;

    internal void Add(Animator animator)
    {
        animator.Slot = animators.Count;
        animators.Add(animator);
        if (animators.Count > coasting.Length)
        {
            Array.Resize(ref coasting, coasting.Length * 2);
            Array.Resize(ref paces, paces.Length * 2);
        }
        (coasting[animator.Slot], paces[animator.Slot]) = (default, new(odd: (added++ & 1) != 0, animator.Distant));
    }

    // Cues may switch animators off in mid-step, so their places are only closed up before the next one.
    internal void Remove(Animator animator)
    {
        StopCoasting(animator);
        (animators[animator.Slot], hasGaps) = (null, true);
    }

    internal void Step()
    {
        if (hasGaps) CloseGaps();
        var seconds = time.Delta;

        // In order, so that a cue that wakes a coasting animator finds it just as if it had been stepped.
        for (var i = 0; i < animators.Count; i++)
        {
            var elapsed = seconds;
            if (coasting[i].IsOn) coasting[i].Advance(seconds);
            else if (paces[i].Takes(time.Frame, ref elapsed)) animators[i]?.Step(elapsed);
        }
        ExpirePoses();
    }

    internal void ExpirePoses() => phase++;

    internal void SetDistant(Animator animator, bool distant) => paces[animator.Slot].Distant = distant;

    /// <summary>Keeps one looping clip of an animator running here, or none, until something is asked of it.</summary>
    internal void Coast(Animator animator, int layer, Playback playing) =>
        coasting[animator.Slot] = new(layer, playing.Seconds, playing.Faded, playing.State?.Clip.Length ?? 0, animator.Speed);

    /// <summary>Hands an animator its clock back, to be stepped again.</summary>
    internal void StopCoasting(Animator animator)
    {
        if (animator.Slot < 0 || !coasting[animator.Slot].IsOn) return;
        CatchUp(animator);
        coasting[animator.Slot] = default;
        animator.TakeBackProps();
    }

    internal void CatchUp(Animator animator)
    {
        if (animator.Slot < 0) return;
        ref readonly var clock = ref coasting[animator.Slot];
        if (clock.IsOn) animator.Resume(clock.Layer, clock.Seconds, clock.Faded);
    }

    void CloseGaps()
    {
        hasGaps = false;
        var kept = 0;
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i] is not { } animator) continue;
            (animators[kept], coasting[kept], paces[kept], animator.Slot) = (animator, coasting[i], paces[i], kept);
            kept++;
        }
        animators.RemoveRange(kept, animators.Count - kept);
    }

    // The arithmetic is the layer's own, so that a clip comes out the same to the last bit whether it coasted or not.
    struct Coasting(int layer, float seconds, float faded, float length, float speed)
    {
        public readonly bool IsOn = true;
        public readonly int Layer = layer;
        public float Seconds = seconds, Faded = faded;
        readonly float length = length, speed = speed;

        public void Advance(float elapsed)
        {
            if (Layer < 0) return;
            var played = Seconds + elapsed * speed;
            if (played < 0 || played > length) played -= MathF.Floor(played / length) * length;
            (Seconds, Faded) = (played, Faded + elapsed);
        }
    }
}
