namespace Brellwick.World.Figures;

/// <summary>Blinks, small darts of the eyes, and nods that go with the brows. All follow from the time, so they cost no step.</summary>
sealed class LivingFace : Component, IPoseModifier
{
    const float BlinkEvery = 3.6f, BlinkSeconds = 0.19f, DartEvery = 1.3f, IrisTravel = 0.0095f, NodPerMetreOfBrow = 1100;

    public required int Seed { get; init; }

    public bool EyesShut { get; init; }

    /// <summary>Whether the lids are half way or more through a blink just now.</summary>
    public bool IsBlinking => !EyesShut && Blink(Now) > 0.5f;

    // Each face keeps its own time, so that a crowd does not blink as one.
    double Now => Scene.Time.Now + (uint)Seed % 997 * 0.37;

    public void Modify(SkeletonPose pose)
    {
        var (bones, now) = (pose.Bones, Now);
        var shut = Vector3.Lerp(bones[Bone.Lids].Offset, HeadShape.LidTravel, EyesShut ? 1 : Blink(now));
        bones[Bone.Lids] = bones[Bone.Lids] with { Offset = shut };

        // The eyes are painted, so the iris slides where an eyeball would turn.
        var dart = (Noise((int)(now / DartEvery)) - 0.5f) * 0.12f;
        foreach (var side in Bone.Sides)
        {
            var aside = Vector3.Transform(Vector3.UnitZ, bones[Bone.Eye(side)].Rotation).X + dart;
            bones[Bone.Eye(side)] = new(Quaternion.Identity, new(aside * IrisTravel, 0, 0));
        }

        var nod = Rotations.Around(Vector3.UnitX, bones[Bone.Brows].Offset.Y * NodPerMetreOfBrow);
        bones[Bone.Head] = bones[Bone.Head] with { Rotation = bones[Bone.Head].Rotation * nod };
        pose.Resolve(Bone.Head);
    }

    float Blink(double now)
    {
        var since = (float)(now % BlinkEvery) - Noise((int)(now / BlinkEvery)) * (BlinkEvery - BlinkSeconds);
        return Maths.Clamp01(1.3f * MathF.Sin(MathF.PI * Maths.Share(0, BlinkSeconds, since)));
    }

    float Noise(int beat)
    {
        var bits = (uint)(beat * 374761393 + Seed * 668265263);
        return ((bits ^ bits >> 13) * 1274126177 >> 16) / 65536f;
    }
}
