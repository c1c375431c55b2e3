namespace Brellwick.Engine.Animation;

/// <summary>How a bone is turned and shifted from its rest, along its parent's axes.</summary>
public readonly record struct BonePose(Quaternion Rotation, Vector3 Offset)
{
    public static BonePose Rest => new(Quaternion.Identity, default);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Quaternion.Lerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Offset, to.Offset, t));
}
