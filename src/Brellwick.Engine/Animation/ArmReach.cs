namespace Brellwick.Engine.Animation;

/// <summary>Brings a palm to a target. The target's +z is where the fingers point and its +y the thumb's side, as in a handshake.</summary>
public sealed class ArmReach : Component, IPoseModifier
{
    /// <summary>From a hanging hand's axes to a grip's.</summary>
    public static readonly Quaternion Grip = Rotations.Euler(90, 0, 0);

    public required Limb Arm { get; init; }

    /// <summary>The middle of the grip, from the wrist of the hanging hand.</summary>
    public Vector3 Palm { get; init; }

    /// <summary>Which way the elbow points, in the figure's space.</summary>
    public Vector3 Elbow { get; set; } = new(0, -1, -0.5f);

    public Entity? Target { get; set; }
    public float PositionWeight { get; set; }
    public float RotationWeight { get; set; }

    public void Modify(SkeletonPose pose)
    {
        if ((PositionWeight <= 0 && RotationWeight <= 0) || Target is not { IsGone: false }) return;
        var (reach, turn) = (Maths.Clamp01(PositionWeight), Maths.Clamp01(RotationWeight));
        var point = Entity.ToLocal(Target.Position);
        var wanted = Quaternion.Conjugate(Entity.Rotation) * Target.Rotation * Quaternion.Conjugate(Grip);

        // Where the wrist must go depends on how the hand ends up turned, so the arm is aimed twice.
        var before = (pose.Bones[Arm.Upper], pose.Bones[Arm.Lower]);
        pose.Reach(Arm, point - Vector3.Transform(Palm, wanted), Elbow);
        var hand = Quaternion.Slerp(pose[Arm.End].Rotation, wanted, turn);
        (pose.Bones[Arm.Upper], pose.Bones[Arm.Lower]) = before;
        pose.Reach(Arm, point - Vector3.Transform(Palm, hand), Elbow, reach);
        if (turn > 0) pose.TurnEnd(Arm, wanted, turn);
    }
}
