namespace Brellwick.Engine.Animation;

/// <summary>A clip in its layer, with the ways out of it.</summary>
sealed class AnimatorState(Clip clip, int layer)
{
    public Clip Clip => clip;
    public int Layer => layer;
    public List<(AnimatorState To, Func<Animator, bool> When, float Fade)> Exits { get; } = [];
}
