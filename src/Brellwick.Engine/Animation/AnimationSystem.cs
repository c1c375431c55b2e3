namespace Brellwick.Engine.Animation;

/// <summary>Advances a scene's live animators.</summary>
public sealed class AnimationSystem(Clock time)
{
    readonly List<Animator?> animators = [];
    int phase;
    bool hasGaps;

    /// <summary>Changes as each stage of a step begins. A pose worked out in one stage is good until the next.</summary>
    internal long Stamp => time.Frame + phase;

    internal void Add(Animator animator)
    {
        animator.Slot = animators.Count;
        animators.Add(animator);
    }

    // Cues may switch animators off in mid-step, so their places are only closed up before the next one.
    internal void Remove(Animator animator) => (animators[animator.Slot], hasGaps) = (null, true);

    internal void Step()
    {
        if (hasGaps) CloseGaps();
        for (var i = 0; i < animators.Count; i++) animators[i]?.Step(time.Delta);
        ExpirePoses();
    }

    internal void ExpirePoses() => phase++;

    void CloseGaps()
    {
        hasGaps = false;
        animators.RemoveAll(static animator => animator is null);
        for (var i = 0; i < animators.Count; i++) animators[i]!.Slot = i;
    }
}
