namespace Brellwick.Game.Player;

/// <summary>One of Durira's hands: at rest, reaching out and straight back, or holding what she carries.</summary>
public sealed class Hand(Entity target)
{
    // Weight a second: out and back fits inside the pause that follows an action.
    const float Speed = 3.5f;

    Entity? followed;
    bool reaching;
    float weight, grip;

    /// <summary>Where the wrist is led.</summary>
    public Entity Target => target;

    public bool IsHolding { get; private set; }
    public bool IsBusy => IsHolding || reaching;

    public void Reach(Entity place, bool follow)
    {
        (reaching, followed) = (true, follow ? place : null);
        target.Position = place.Position;
    }

    /// <summary>Holds the wrist at a pose in its target's parent's space. The hand comes up afresh, as it brings a new thing.</summary>
    public void Hold(Pose wrist)
    {
        (IsHolding, reaching, followed, weight) = (true, false, null, MathF.Min(weight, 0.5f));
        (target.LocalPosition, target.LocalRotation) = wrist;
    }

    public void Release() => IsHolding = false;

    internal void Drive(ArmReach arm, float seconds)
    {
        if (followed is { IsGone: false }) target.Position = followed.Position;
        weight = Maths.Towards(weight, IsBusy ? 1 : 0, Speed * seconds);
        grip = Maths.Towards(grip, IsHolding ? 1 : 0, Speed * seconds);
        reaching &= weight < 1;
        if (weight == 0) followed = null;
        (arm.Target, arm.PositionWeight, arm.RotationWeight) = (target, Maths.Smooth(weight), Maths.Smooth(grip));
    }
}
