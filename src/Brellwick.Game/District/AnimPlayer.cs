namespace Brellwick.Game.District;

/// <summary>Starts its entity's animator on a state, at a speed, whenever it is switched on.</summary>
public sealed class AnimPlayer : Component
{
    public required string AnimName { get; init; }
    public float AnimSpeed { get; init; } = 1;

    protected override void OnEnable()
    {
        var animator = Entity.Get<Animator>();
        animator.Play(AnimName, at: 0);
        animator.Speed = AnimSpeed;
    }
}
