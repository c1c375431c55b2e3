namespace Brellwick.Engine.Animation;

/// <summary>A skeleton in one pose: each bone's own turn, and where that leaves it in the figure's space.</summary>
public sealed class SkeletonPose(Skeleton skeleton)
{
    readonly Pose[] placed = new Pose[skeleton.Count];

    public Skeleton Skeleton => skeleton;

    /// <summary>Call <see cref="Resolve"/> after changing these.</summary>
    public BonePose[] Bones { get; } = [.. Enumerable.Repeat(BonePose.Rest, skeleton.Count)];

    public Pose this[int bone] => placed[bone];

    public void Resolve(int fromBone = 0)
    {
        for (var i = fromBone; i < placed.Length; i++)
        {
            var (position, rotation) = ParentOf(i);
            var offset = skeleton.FromParent(i) + Bones[i].Offset * skeleton.Scale;
            placed[i] = new(position + Vector3.Transform(offset, rotation), rotation * Bones[i].Rotation);
        }
    }

    /// <summary>Turns a bone toward a rotation given in the figure's space.</summary>
    public void Orient(int bone, Quaternion rotation, float weight = 1)
    {
        Blend(bone, Quaternion.Conjugate(ParentOf(bone).Rotation) * rotation, weight);
        Resolve(bone);
    }

    /// <summary>
    /// Brings the limb's end to a point, or as near as it reaches, with the hinge pointing along <paramref name="pole"/>.
    /// </summary>
    public void Reach(Limb limb, Vector3 target, Vector3 pole, float weight = 1)
    {
        var (upper, lower) = (skeleton.FromParent(limb.Lower).Length(), skeleton.FromParent(limb.End).Length());
        var line = target - placed[limb.Upper].Position;
        var along = line.Direction();
        var outward = (pole - along * Vector3.Dot(pole, along)).Direction();
        if (along == default || outward == default) return;

        var distance = Math.Clamp(line.Length(), MathF.Abs(upper - lower) + 0.02f, upper + lower - 0.0005f);
        var (y, z) = (-along, outward * limb.Bend);
        var x = Vector3.Cross(y, z);
        var straight = Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        var swung = straight * Rotations.Around(Vector3.UnitX, -limb.Bend * Corner(upper, distance, lower));
        Blend(limb.Upper, Quaternion.Conjugate(ParentOf(limb.Upper).Rotation) * swung, weight);
        Blend(limb.Lower, Rotations.Around(Vector3.UnitX, limb.Bend * (180 - Corner(upper, lower, distance))), weight);
        Resolve(limb.Upper);
    }

    /// <summary>Turns a hand, letting the forearm take most of the twist so that the wrist is not wrung thin.</summary>
    public void TurnEnd(Limb limb, Quaternion rotation, float weight = 1)
    {
        var wanted = Quaternion.Slerp(placed[limb.End].Rotation, rotation, weight);
        var local = Quaternion.Conjugate(placed[limb.Lower].Rotation) * wanted;
        var twist = Maths.Turn(0, 2 * MathF.Atan2(local.Y, local.W) * Maths.Degrees);
        Orient(limb.Lower, placed[limb.Lower].Rotation * Rotations.Yaw(twist * 0.55f));
        Orient(limb.End, wanted);
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.Degrees;

    void Blend(int bone, Quaternion local, float weight) =>
        Bones[bone] = Bones[bone] with { Rotation = Quaternion.Normalize(Quaternion.Slerp(Bones[bone].Rotation, local, weight)) };

    Pose ParentOf(int bone) => skeleton.ParentOf(bone) is >= 0 and var parent ? placed[parent] : new(default, Quaternion.Identity);
}
