using Brellwick.World.Figures.Shaping;

namespace Brellwick.World.Figures.Motions;

/// <summary>
/// Clips are posed on a body of middling build, so on a broader one a hand meant for a hip or a belly misses it, and an arm that
/// lay along the middling flank goes into this one. This swings each upper arm out just as far as this trunk stands out beside it,
/// and brings the wrist to where this trunk's surface is, so that what cleared still clears and what touched comes nearer touching.
/// </summary>
/// <remarks>A body keeps one made up front and each figure of it adds a copy.</remarks>
sealed class ArmFit : Component, IPoseModifier
{
    const float Low = 0.8f, High = 1.5f, Step = 0.025f;

    // Hands further than this from the trunk's middle are in the air, where a wider body asks nothing of them.
    const float Near = 0.3f, Far = 0.55f;

    // An upper arm's round on a body of girth 1.
    const float UpperArm = 0.042f;

    // Degrees of lean for a build's weight and muscle.
    const float LeanPerWeight = 6, LeanPerMuscle = 7;

    // Below a millimetre, moving an arm is work that shows nothing.
    const float Least = 0.001f;

    /// <summary>For each height, how much further this trunk's side, front and back reach, and where the middle one's centre is.</summary>
    readonly (float Side, float Front, float Back, float Middle)[] grown;

    // How much wider this body's shoulders are and its upper arms' round, and how far out an arm leans for each metre down it to
    // clear the heavier shoulder and armpit that the trunk's outline does not show.
    readonly float shoulder, thicker, lean;

    ArmFit((float, float, float, float)[] grown, float shoulder, float thicker, float lean) =>
        (this.grown, this.shoulder, this.thicker, this.lean) = (grown, shoulder, thicker, lean);

    /// <summary>Null for a body no broader than the middling one: clips already lie close along a slighter trunk.</summary>
    public static ArmFit? For(Physique build)
    {
        if (build.Look.Weight <= 0 && build.Look.Muscle <= 0) return null;
        var middling = new Physique(build.Look with { Weight = 0, Muscle = 0 });
        var heights = (int)MathF.Round((High - Low) / Step) + 1;
        var grown = new (float Side, float Front, float Back, float Middle)[heights];
        for (var i = 0; i < heights; i++)
        {
            var y = Low + i * Step;
            var (front, back) = (middling.Trunk(y, 0, 0).Z, middling.Trunk(y, 180, 0).Z);
            grown[i] = (build.Trunk(y, 90, 0).X - middling.Trunk(y, 90, 0).X, build.Trunk(y, 0, 0).Z - front,
                back - build.Trunk(y, 180, 0).Z, (front + back) / 2);
        }

        var (shoulder, thicker) = (build.Shoulder - middling.Shoulder, (build.LimbGirth - middling.LimbGirth) * UpperArm);
        var lean = MathF.Tan((LeanPerWeight * MathF.Max(0, build.Look.Weight) + LeanPerMuscle * MathF.Max(0, build.Look.Muscle)) * Maths.Radians);
        return grown.All(at => MathF.Abs(at.Side) < Least && MathF.Abs(at.Front) < Least && MathF.Abs(at.Back) < Least)
            && MathF.Abs(shoulder) < Least
                ? null
                : new(grown, shoulder, thicker, lean);
    }

    /// <summary>One for another figure of the same body, sharing its measurements.</summary>
    public ArmFit Copy() => new(grown, shoulder, thicker, lean);

    public void Modify(SkeletonPose pose)
    {
        var (skeleton, trunk) = (pose.Skeleton, pose[Bone.Spine]);
        var scale = skeleton.Scale;
        foreach (var side in Bone.Sides)
        {
            var arm = Bone.Arm(side);
            var (top, elbow, wrist) = (pose[arm.Upper].Position, pose[arm.Lower].Position, pose[arm.End].Position);

            // The clip's shoulder stood where the middling body's does.
            var narrower = Vector3.Transform(new Vector3(shoulder * scale * (int)side, 0, 0), pose[Bone.Collar(side)].Rotation);
            var (toWrist, toElbow) = (Offset(wrist, trunk, skeleton, side, thicker, inward: true) - narrower, Offset(elbow, trunk, skeleton, side, MathF.Max(0, thicker) + lean));
            if (toWrist.LengthSquared() < Least * Least && toElbow.LengthSquared() < Least * Least) continue;

            // The upper arm swings out as far as its most crowded point asks, so that it clears a broader chest and flank; the forearm
            // then points back to the wrist's place, as a heavy man's elbows sit out while his hands come in to his hips.
            var (swing, most) = (Quaternion.Identity, 0f);
            foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.75f, 1])
            {
                var at = Vector3.Lerp(top, elbow, share) - top;
                var moved = at + Offset(top + at, trunk, skeleton, side, MathF.Max(0, thicker) + lean * at.Length() / skeleton.Scale) - narrower;
                var turn = Rotations.Between(at, moved);
                if (MathF.Abs(turn.W) is var cos && 1 - cos <= most) continue;
                (swing, most) = (turn, 1 - cos);
            }

            var hand = pose[arm.End].Rotation;
            pose.Orient(arm.Upper, swing * pose[arm.Upper].Rotation);
            var bent = pose[arm.Lower];
            pose.Orient(arm.Lower, Rotations.Between(pose[arm.End].Position - bent.Position, wrist + toWrist - bent.Position) * bent.Rotation);
            pose.TurnEnd(arm, hand);
        }
    }

    /// <summary>How far the trunk's surface beside a point has moved from the middling body's, in the figure's space.</summary>
    Vector3 Offset(Vector3 point, Pose trunk, Skeleton skeleton, Side side, float clear, bool inward = false)
    {
        // In the trunk's own upright frame, at standard height, x outward on this side.
        var scale = skeleton.Scale;
        var at = (Vector3.Transform(point - trunk.Position, Quaternion.Conjugate(trunk.Rotation)) + skeleton[Bone.Spine]) / scale;
        at.X *= (int)side;

        var place = (Math.Clamp(at.Y, Low, High) - Low) / Step;
        var below = Math.Min((int)place, grown.Length - 2);
        var share = place - below;
        var (side0, front0, back0, middle0) = grown[below];
        var (side1, front1, back1, middle1) = grown[below + 1];
        var (wider, ahead, behind, middle) = (float.Lerp(side0, side1, share), float.Lerp(front0, front1, share),
            float.Lerp(back0, back1, share), float.Lerp(middle0, middle1, share));

        var across = new Vector2(at.X, at.Z - middle);
        var reach = across.Length();
        if (reach < 1e-4f) return default;
        var way = across / reach;

        // Out of the trunk's height the body is the same as the middling one, give or take.
        var fade = Maths.Share(Far, Near, reach) * Maths.Share(Low - 0.15f, Low, at.Y) * Maths.Share(High + 0.1f, High, at.Y);
        // Where this trunk is slighter than the middling one, as over a muscled man's belly, an arm that lay clear of that one is left
        // there, and only a hand comes in.
        if (!inward) (wider, ahead, behind) = (MathF.Max(0, wider), MathF.Max(0, ahead), MathF.Max(0, behind));
        var moved = new Vector3((wider * way.X + clear * way.X) * (int)side, 0, (way.Y > 0 ? ahead : behind) * way.Y + clear * way.Y) * fade;
        return Vector3.Transform(moved * scale, trunk.Rotation);
    }
}
