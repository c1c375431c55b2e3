namespace Brellwick.Engine.Animation;

/// <summary>Turns a figure's chest, neck, head and eyes toward a target, as far as a person comfortably can.</summary>
public sealed class LookAt : Component, IPoseModifier
{
    const float BodyLimit = 40, HeadLimit = 72, EyeLimit = 20;

    /// <summary>The head stops a little short and the eyes do the rest, which is what makes a look seem alive.</summary>
    const float HeadShare = 0.85f;

    public required int Chest { get; init; }
    public required int Neck { get; init; }
    public required int Head { get; init; }
    public int[] Eyes { get; init; } = [];

    public Entity? Target { get; set; }

    /// <summary>0 or less is no look at all; 1 is a full one.</summary>
    public float Weight { get; set; }

    public float BodyWeight { get; set; } = 0.15f;
    public float HeadWeight { get; set; } = 1;

    public void Modify(SkeletonPose pose)
    {
        if (Weight <= 0 || Target is not { IsGone: false }) return;
        var (point, weight) = (Entity.ToLocal(Target.Position), Maths.Smooth(Weight));
        var eyes = Eyes.Length > 0 ? (pose[Eyes[0]].Position + pose[Eyes[^1]].Position) / 2 : pose[Head].Position;
        var view = point - eyes;

        Turn(pose, Chest, Chest, view, BodyLimit, weight * BodyWeight);
        var ahead = Vector3.Transform(Within(pose[Chest], view, HeadLimit), pose[Chest].Rotation);
        Turn(pose, Neck, Head, ahead, HeadLimit, weight * HeadWeight * 0.35f);
        Turn(pose, Head, Head, ahead, HeadLimit, weight * HeadWeight * HeadShare);
        foreach (var eye in Eyes)
            pose.Orient(eye, pose[Head].Rotation * Rotations.Looking(Within(pose[Head], point - pose[eye].Position, EyeLimit)), weight);
    }

    static void Turn(SkeletonPose pose, int bone, int aimed, Vector3 view, float limit, float weight)
    {
        var turn = pose[aimed].Rotation * Rotations.Looking(Within(pose[aimed], view, limit)) * Quaternion.Conjugate(pose[aimed].Rotation);
        pose.Orient(bone, turn * pose[bone].Rotation, Maths.Clamp01(weight));
    }

    /// <summary>A direction in a bone's own space, held within a limit. Straight behind, it eases back to ahead rather than snap.</summary>
    static Vector3 Within(Pose bone, Vector3 direction, float limit)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(bone.Rotation));
        var yaw = Rotations.YawOf(local);
        yaw = Math.Clamp(yaw, -limit, limit) * Maths.Smooth(Maths.Share(180, 130, MathF.Abs(yaw)));
        return Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Math.Clamp(Rotations.PitchOf(local), -limit * 0.6f, limit * 0.6f), yaw, 0));
    }
}
