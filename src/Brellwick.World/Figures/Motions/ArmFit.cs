using Brellwick.World.Figures.Shaping;

namespace Brellwick.World.Figures.Motions;

/// <summary>
/// Clips are posed on a body of middling build in a top worn loose, so on a broader body, or in a shirt tucked in, a hand meant for a
/// hip or a belly misses it, and an arm that lay along the middling flank goes into this one. This swings each upper arm out just as
/// far as this trunk stands out beside it, and brings the wrist to where this trunk's surface is, so that what cleared still clears
/// and what touched still touches.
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
    const float LeanPerWeight = 7, LeanPerMuscle = 7;

    // The height the fingers of a hand on the hip reach round, and the degrees the hand turns out for each metre further the front of
    // the hip there has grown than its side, beyond the middling one's.
    const float HipFront = 1.0f, HipTurn = 300;

    // How far above the wrist a hand held before the body may reach.
    const float HandLength = 0.1f;

    // The cosines of the elbow's angle above which an arm counts as bent, and below which as hanging.
    const float Resting = 0.2f, Hanging = -0.5f;

    // Below a millimetre, moving an arm is work that shows nothing.
    const float Least = 0.001f;

    // A wrist nearer the head than this, as one holding a phone to the ear, is placed by the head instead of the trunk.
    const float AtHead = 0.17f, NearHead = 0.2f;

    // How far out the ears are on a head as broad as the skull's outline; clips that reach for the head were posed on a woman's.
    const float EarReach = 0.091f;
    static readonly float PosedHead = HeadShape.Breadth(male: false, width: 0);

    /// <summary>For each height, how much further this trunk's side, front and back reach, and where the middle one's centre is.</summary>
    readonly (float Side, float Front, float Back, float Middle)[] grown;

    // How much wider this body's shoulders are and its upper arms' round, and how far out an arm leans for each metre down it to
    // clear the heavier shoulder and armpit that the trunk's outline does not show.
    readonly float shoulder, thicker, lean;

    // The degrees that a coat swings the arms out from the side at rest, which lift a hand off the hip it was posed on.
    readonly float coat;

    // How much further out this body's shoulders are than those the clips are posed on: a hand at the head is as far out as the
    // skeleton's shoulders, not as this head.
    readonly float broader;

    // How much further out this head's sides are than the one clips were posed on.
    readonly float broaderHead;

    // The degrees a hand on the hip turns out to follow this body's hip round to its front.
    readonly float hipTurn;

    // Whether the trunk differs from the middling one at all; where it does not, only a hand at the head needs moving.
    readonly bool bulky;

    ArmFit((float, float, float, float)[] grown, float shoulder, float thicker, float lean, float coat, float broader,
        float broaderHead, float hipTurn, bool bulky) =>
        (this.grown, this.shoulder, this.thicker, this.lean, this.coat, this.broader, this.broaderHead, this.hipTurn, this.bulky) =
        (grown, shoulder, thicker, lean, coat, broader, broaderHead, hipTurn, bulky);

    /// <summary>How many degrees each upper arm stands out at rest to hang clear of a coat's bulk, which the trunk does not show.</summary>
    public static float CoatSpread(Outfit outfit) => outfit.Over == Over.Coat ? 9 : outfit.HasCoat ? 4 : 0;

    /// <summary>
    /// The clips were posed beside a middling body in a top worn loose; a slighter body is measured as a middling one, since an arm
    /// that lay along that flank lies along this one.
    /// </summary>
    public static ArmFit For(Physique build)
    {
        var look = build.Look;
        var fitted = new Physique(look with { Weight = MathF.Max(0, look.Weight), Muscle = MathF.Max(0, look.Muscle) });
        var middling = new Physique(look with { Weight = 0, Muscle = 0 });
        var heights = (int)MathF.Round((High - Low) / Step) + 1;
        var grown = new (float Side, float Front, float Back, float Middle)[heights];
        for (var i = 0; i < heights; i++)
        {
            var y = Low + i * Step;
            var (front, back) = (Worn(middling, y, 0, tucked: false).Z, Worn(middling, y, 180, tucked: false).Z);
            grown[i] = (Worn(fitted, y, 90).X - Worn(middling, y, 90, tucked: false).X, Worn(fitted, y, 0).Z - front,
                back - Worn(fitted, y, 180).Z, (front + back) / 2);
        }

        var (shoulder, thicker) = (fitted.Shoulder - middling.Shoulder, (fitted.LimbGirth - middling.LimbGirth) * UpperArm);
        var lean = MathF.Tan((LeanPerWeight * fitted.Look.Weight + LeanPerMuscle * fitted.Look.Muscle) * Maths.Radians);
        var bulky = !(grown.All(at => MathF.Abs(at.Side) < Least && MathF.Abs(at.Front) < Least && MathF.Abs(at.Back) < Least)
            && shoulder < Least);
        var broader = build.Shoulder - Bone.Standard[Bone.UpperArm(Side.Right)].X;
        var broaderHead = (HeadShape.Breadth(look.IsMale, look.Face.Width) - PosedHead) * EarReach;
        // Here a slighter body counts as itself: its wrist stays where the middling one's was, but its fingers must still find its front.
        var hipTurn = HipTurn * (Worn(build, HipFront, 0).Z - Worn(middling, HipFront, 0, tucked: false).Z
            - (Worn(build, HipFront, 90).X - Worn(middling, HipFront, 90, tucked: false).X));
        return new(grown, shoulder, thicker, lean, CoatSpread(look.Outfit), broader, broaderHead, hipTurn, bulky);
    }

    /// <summary>One for another figure of the same body, sharing its measurements.</summary>
    public ArmFit Copy() => new(grown, shoulder, thicker, lean, coat, broader, broaderHead, hipTurn, bulky);

    /// <summary>
    /// The outside of the top as the trunk's mesh cuts it: one worn loose hangs from the chest and clears the trousers, one tucked in
    /// follows the waist.
    /// </summary>
    static Vector3 Worn(Physique build, float y, float bearing, bool? tucked = null)
    {
        var outfit = build.Outfit;
        var (tuckedIn, waist) = (tucked ?? build.Hem == 1, Maths.Share(1.12f, Physique.Waistband, y));
        var loose = outfit.HasCoat || outfit.Over == Over.Armour || outfit.Top == Top.Hoodie ? 0.014f : outfit.Top == Top.Vest ? 0.002f : 0.006f;
        var ease = float.Lerp(loose, tuckedIn ? -0.002f : MathF.Max(loose, 0.016f), waist) * Maths.Share(1.47f, 1.41f, y);
        var drape = (build.Look.IsMale ? 0.55f : outfit.Top == Top.Vest && !outfit.HasCoat ? 0.1f : 0.4f) * (tuckedIn ? 1 - waist : 1);
        return build.Trunk(y, bearing, ease, drape);
    }

    public void Modify(SkeletonPose pose)
    {
        // Both arms are worked out from the pose as the clip left it, and the skeleton is placed again once, after both.
        var (skeleton, trunk, moved) = (pose.Skeleton, pose[Bone.Spine], false);
        foreach (var side in Bone.Sides) moved |= Fit(pose, skeleton, trunk, side);
        if (moved) pose.Resolve(Bone.UpperArm(Side.Left));
    }

    bool Fit(SkeletonPose pose, Skeleton skeleton, Pose trunk, Side side)
    {
        var (arm, scale) = (Bone.Arm(side), skeleton.Scale);
        var (upper, lower, end) = (pose[arm.Upper], pose[arm.Lower], pose[arm.End]);
        var (top, elbow, wrist) = (upper.Position, lower.Position, end.Position);
        var head = pose[Bone.Head].Position;
        var atHead = Maths.Share(NearHead, AtHead, Vector3.Distance(wrist, head) / scale);

        // A hand held across to the side of the hip is placed on the hip, which a broader shoulder does not move.
        var akimbo = Maths.Share(Hanging, Resting, Vector3.Dot((top - elbow).Direction(), (wrist - elbow).Direction()))
            * Beside(wrist, trunk, side);

        // On a middling trunk only a hand at the head moves, or one on the hip that a coat swung off it.
        if (atHead == 0 && !bulky && (coat == 0 && hipTurn == 0 || akimbo == 0)) return false;

        // The clip's shoulder stood where the middling body's does.
        var outward = Vector3.Transform(new Vector3(scale * (int)side, 0, 0), pose[Bone.Collar(side)].Rotation);
        var narrower = outward * shoulder;

        // Such a hand is set back where the clip put it before a coat swung the arm out; the coat's own thickness is in the trunk. A hand
        // at the head is set back where the clip put it before the body's bearing turned the arm, and from shoulders as far apart as
        // those the clip was posed on; then it goes where the bearing turned the head.
        var collar = pose[Bone.Collar(side)].Rotation;
        var bearing = skeleton.Bearing;
        var unswing = Rotations.Euler(0, 0, -coat * akimbo * (int)side);
        if (atHead > 0 && bearing is not null) unswing = Quaternion.Slerp(unswing, Quaternion.Conjugate(bearing[arm.Upper]), atHead);
        var unswung = collar * unswing * Quaternion.Conjugate(collar);
        var posed = top + Vector3.Transform(wrist - top, unswung);
        var held = end.Rotation;

        // A hand on the hip turns about the trunk to follow this hip round to its front.
        var round = trunk.Rotation * Rotations.Yaw(hipTurn * (int)side) * Quaternion.Conjugate(trunk.Rotation);
        held = Quaternion.Slerp(Quaternion.Identity, round, akimbo * (1 - atHead)) * held;

        // A hand's own growth is in its mesh; the arm's thicker round stands it off only where it lies before the body.
        var target = atHead >= 1 ? posed
            : posed + Offset(posed, trunk, skeleton, side, thicker * (1 - akimbo), inward: true) - narrower * (1 - akimbo);
        if (atHead > 0)
        {
            var wider = Vector3.Transform(new Vector3(scale * broaderHead * (int)side, 0, 0), pose[Bone.Head].Rotation);
            var (beside, carried) = (posed - outward * broader, unswung);
            if (bearing is not null)
            {
                var neck = pose[Bone.Neck].Rotation;
                var nod = neck * bearing[Bone.Head] * Quaternion.Conjugate(neck);
                (beside, carried) = (head + Vector3.Transform(beside - head, nod), nod * unswung);
            }

            // The hand turns with the head, as well, so that what it holds lies on the head as the clip laid it.
            target = Vector3.Lerp(target, beside + wider, atHead);
            held = Quaternion.Slerp(Quaternion.Identity, carried, atHead) * held;
        }

        // The upper arm swings out as far as its most crowded point asks, so that it clears a broader chest and flank.
        var (swing, most) = (Quaternion.Identity, 0f);
        foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.75f, 1])
        {
            var at = Vector3.Lerp(top, elbow, share) - top;
            var turn = Rotations.Between(at,
                at + Offset(top + at, trunk, skeleton, side, MathF.Max(0, thicker) + lean * at.Length() / scale) - narrower);
            if (MathF.Abs(turn.W) is var cos && 1 - cos <= most) continue;
            (swing, most) = (turn, 1 - cos);
        }

        if (Vector3.DistanceSquared(target, wrist) < Least * Least && most < 1e-7f && hipTurn * akimbo * (1 - atHead) == 0) return false;

        // The forearm then points back to the wrist's place, as a heavy man's elbows sit out while his hands come in to his hips.
        var (swungElbow, swungWrist) = (top + Vector3.Transform(elbow - top, swing), top + Vector3.Transform(wrist - top, swing));
        var aim = Rotations.Between(swungWrist - swungElbow, target - swungElbow);
        var (upperTurn, lowerTurn) = (swing * upper.Rotation, aim * swing * lower.Rotation);

        // A forearm held across to a hip, or up to the head, cannot bring its hand in by itself, so there the whole arm turns at the
        // shoulder for the rest.
        if (MathF.Max(akimbo, atHead) is var turned && turned > 0)
        {
            var reached = swungElbow + Vector3.Transform(swungWrist - swungElbow, aim);
            var rest = Quaternion.Slerp(Quaternion.Identity, Rotations.Between(reached - top, target - top), turned);
            (upperTurn, lowerTurn) = (rest * upperTurn, rest * lowerTurn);
        }

        // The hand keeps its turn, the forearm taking most of the twist so that the wrist is not wrung thin.
        var twisted = Quaternion.Conjugate(lowerTurn) * held;
        lowerTurn *= Rotations.Yaw(Maths.Turn(0, 2 * MathF.Atan2(twisted.Y, twisted.W) * Maths.Degrees) * 0.55f);
        var bones = pose.Bones;
        bones[arm.Upper] = bones[arm.Upper] with
        {
            Rotation = Quaternion.Normalize(Quaternion.Conjugate(pose[Bone.Collar(side)].Rotation) * upperTurn),
        };
        bones[arm.Lower] = bones[arm.Lower] with { Rotation = Quaternion.Normalize(Quaternion.Conjugate(upperTurn) * lowerTurn) };
        bones[arm.End] = bones[arm.End] with { Rotation = Quaternion.Normalize(Quaternion.Conjugate(lowerTurn) * held) };
        return true;
    }

    /// <summary>From 0 for a point ahead of or behind the trunk to 1 for one at its side.</summary>
    static float Beside(Vector3 point, Pose trunk, Side side)
    {
        var at = Vector3.Transform(point - trunk.Position, Quaternion.Conjugate(trunk.Rotation));
        return Maths.Share(0.5f, 0.85f, at.X * (int)side / MathF.Max(1e-4f, new Vector2(at.X, at.Z).Length()));
    }

    /// <summary>How much further this trunk reaches at a height, read between the measured ones.</summary>
    (float Side, float Front, float Back, float Middle) Grown(float y)
    {
        var place = (Math.Clamp(y, Low, High) - Low) / Step;
        var below = Math.Min((int)place, grown.Length - 2);
        var (share, (side0, front0, back0, middle0), (side1, front1, back1, middle1)) = (place - below, grown[below], grown[below + 1]);
        return (float.Lerp(side0, side1, share), float.Lerp(front0, front1, share), float.Lerp(back0, back1, share),
            float.Lerp(middle0, middle1, share));
    }

    /// <summary>How far the trunk's surface beside a point has moved from the middling body's, in the figure's space.</summary>
    Vector3 Offset(Vector3 point, Pose trunk, Skeleton skeleton, Side side, float clear, bool inward = false)
    {
        // In the trunk's own upright frame, at standard height, x outward on this side.
        var scale = skeleton.Scale;
        var at = (Vector3.Transform(point - trunk.Position, Quaternion.Conjugate(trunk.Rotation)) + skeleton[Bone.Spine]) / scale;
        at.X *= (int)side;

        var (wider, ahead, behind, middle) = Grown(at.Y);

        // A hand before the body reaches up over what bulges above the wrist, as a heavy man's belly does over his belt.
        if (inward)
            for (var above = Step * 2; above <= HandLength; above += Step * 2)
                ahead = MathF.Max(ahead, Grown(at.Y + above).Front);

        var across = new Vector2(at.X, at.Z - middle);
        var reach = across.Length();
        if (reach < 1e-4f) return default;
        var way = across / reach;

        // Out of the trunk's height the body is the same as the middling one, give or take.
        var fade = Maths.Share(Far, Near, reach) * Maths.Share(Low - 0.15f, Low, at.Y) * Maths.Share(High + 0.1f, High, at.Y);
        // Where this trunk is slighter than the middling one, as at a tucked-in waist, an arm that lay clear of that one is left there,
        // and only a hand at the side comes in to it: one held before the body stays clear of what overhangs the belt.
        (wider, ahead, behind) = (inward ? wider : MathF.Max(0, wider), MathF.Max(0, ahead), MathF.Max(0, behind));
        var moved = new Vector3((wider * way.X + clear * way.X) * (int)side, 0, (way.Y > 0 ? ahead : behind) * way.Y + clear * way.Y) * fade;
        return Vector3.Transform(moved * scale, trunk.Rotation);
    }
}
