namespace Brellwick.World.Figures.Motions;

/// <summary>
/// A whole-body pose in an animator's terms: where the hands and feet are, how the back bends. Each method returns a changed copy.
/// Metres and degrees, on a person of standard height; for a limb, x and every sideways angle count outward from the body.
/// </summary>
public sealed class Stance
{
    enum Channel { Hips, Pelvis, Back, Head, Face, Hand, Elbow, Wrist, Aim, Blends, Curl, Wrap, Foot, Ankle, Knee, Seat }

    const int Channels = (int)Channel.Seat + 1;

    // Across a hand, from its fingers' line to the face of the palm, to a grip's centre, and along them from the knuckles to it.
    const float PalmDepth = 0.012f, GripDepth = 0.034f, GripBack = -0.004f;
    const float FingerRadius = 0.009f, ThumbRadius = 0.0105f, LastBone = 0.019f;
    static readonly float[] MostBend = [95, 105, 75];

    // How far the thumb's root rolls toward the palm: lying beside the fingers, and crossing over what they hold.
    const float LyingRoll = -12, CrossingRoll = -40;

    // How far in a hand on the hip comes for each degree the back tips away from it, and out for each it turns toward it.
    const float WaistTip = -0.0005f, WaistTurn = -0.002f;

    // A finger's curl that says it follows the others' wrap or hook.
    const float Wrapped = -1;

    /// <summary>Standing at ease, arms hanging.</summary>
    public static readonly Stance Standing = new Stance(new Vector3[Channels * 2])
        .Hips(0, -0.002f, 0).Hand(Side.Both, 0.228f, 0.868f, 0.025f).Elbow(Side.Both, 0.25f, 0, -1).Wrist(Side.Both, -14, 6)
        .Curl(Side.Both, 0.26f).Foot(Side.Both, 0.1f, 0, 0).Ankle(Side.Both, 0, 8).Knee(Side.Both, 0.12f, 0, 1);

    readonly Vector3[] values;

    Stance(Vector3[] values) => this.values = values;

    /// <summary>Moves the pelvis from where it is when standing; the feet stay put.</summary>
    public Stance Hips(float right, float up, float ahead) => With(Channel.Hips, Side.Left, new(right, up, ahead));

    /// <summary>Positive angles bow forward, turn to the right and tip to the left.</summary>
    public Stance Pelvis(float bow, float turn = 0, float tip = 0) => With(Channel.Pelvis, Side.Left, new(bow, turn, tip));

    public Stance Back(float bow, float turn = 0, float tip = 0) => With(Channel.Back, Side.Left, new(bow, turn, tip));

    public Stance Head(float bow, float turn = 0, float tip = 0) => With(Channel.Head, Side.Left, new(bow, turn, tip));

    /// <summary>Each from 0 to 1; brows go down to -1.</summary>
    public Stance Face(float mouth = 0, float brows = 0, float lids = 0) => With(Channel.Face, Side.Left, new(mouth, brows, lids));

    /// <summary>Puts a wrist where it would be on an upright body. It then travels with the chest.</summary>
    public Stance Hand(Side side, float x, float y, float z) =>
        With(Channel.Hand, side, new(x, y, z)).Blend(side, 0, 0).With(Channel.Seat, side, default);

    /// <summary>Puts a wrist where it would be on an upright body, to travel with the pelvis, as a hand on the hip does.</summary>
    /// <remarks>A back tipped or turned moves the waist under a hand on it, so the hand follows to stay on it.</remarks>
    public Stance OnHips(Side side, float x, float y, float z) => side == Side.Both
        ? OnHips(Side.Left, x, y, z).OnHips(Side.Right, x, y, z)
        : Hand(side, x + (WaistTip * this[Channel.Back].Z + WaistTurn * this[Channel.Back].Y) * (int)side, y, z).With(Channel.Seat, side, Vector3.UnitX);

    /// <summary>Puts a wrist at a fixed point, as on a table or the floor.</summary>
    public Stance Plant(Side side, float x, float y, float z) => With(Channel.Hand, side, new(x, y, z)).Blend(side, 0, 1);

    /// <summary>The direction an elbow points in.</summary>
    public Stance Elbow(Side side, float x, float y, float z) => With(Channel.Elbow, side, new(x, y, z));

    /// <summary>With the forearm held forward: twist 0 is thumb up, 90 palm up, -90 palm down; bend is toward the palm.</summary>
    public Stance Wrist(Side side, float twist, float bend = 0, float thumbward = 0) =>
        With(Channel.Wrist, side, new(twist, bend, thumbward)).Blend(side, 1, 0);

    /// <summary>Points the fingers whatever the forearm does, to keep something held upright. All zero is a handshake.</summary>
    public Stance Aim(Side side, float down, float outward = 0, float twist = 0) =>
        With(Channel.Aim, side, new(down, outward, twist)).Blend(side, 1, 1);

    public Stance Shrug(Side side, float degrees) => Blend(side, 2, degrees);

    /// <summary>From 0, flat, to 1, a fist.</summary>
    public Stance Curl(Side side, float fingers, float? index = null, float? thumb = null) =>
        With(Channel.Curl, side, new(fingers, index ?? fingers * 0.8f, thumb ?? fingers));

    /// <summary>
    /// Closes the fingers round a rod of <paramref name="radius"/> lying across the palm, each joint bending just as far as it must to
    /// meet it; the thumb, curling by up to <paramref name="thumb"/>, crosses over it from the other side.
    /// </summary>
    /// <param name="index">The index finger's own curl, for one that lies along a trigger instead.</param>
    /// <param name="lean">How far the thumb leans up the rod, in degrees, to lie slantwise on a can rather than straight across it.</param>
    public Stance Wrap(Side side, float radius, float thumb, float? index = null, float lean = 0) =>
        With(Channel.Wrap, side, new(radius, 0, lean)).Curl(side, Wrapped, index ?? Wrapped, thumb);

    /// <summary>Bends the fingers at the knuckles by <paramref name="degrees"/>, the rest nearly straight, to hook over an edge.</summary>
    /// <param name="follow">How much further the outer joints bend, in degrees, for fingers laid along a rounded face past the edge.</param>
    public Stance Hook(Side side, float degrees, float thumb, float follow = 0) =>
        With(Channel.Wrap, side, new(0, degrees, follow)).Curl(side, Wrapped, Wrapped, thumb);

    /// <summary>How much further from the palm than a grip's centre the axis of a rod so wrapped lies.</summary>
    public static float RodOffset(float radius) => PalmDepth + radius - GripDepth;

    /// <summary>Where the sole is, under the ankle.</summary>
    public Stance Foot(Side side, float x, float y, float z) => With(Channel.Foot, side, new(x, y, z));

    public Stance Ankle(Side side, float toesDown, float outward = 8, float roll = 0) =>
        With(Channel.Ankle, side, new(toesDown, outward, roll));

    /// <summary>The direction a knee points in.</summary>
    public Stance Knee(Side side, float x, float y, float z) => With(Channel.Knee, side, new(x, y, z));

    /// <summary>Adds to the pelvis's place and the bends of back and head, for motion laid over a pose.</summary>
    public Stance Sway(Vector3 hips = default, Vector3 pelvis = default, Vector3 back = default, Vector3 head = default) =>
        With(Channel.Hips, Side.Left, this[Channel.Hips] + hips).With(Channel.Pelvis, Side.Left, this[Channel.Pelvis] + pelvis)
            .With(Channel.Back, Side.Left, this[Channel.Back] + back).With(Channel.Head, Side.Left, this[Channel.Head] + head);

    /// <summary>Left for right.</summary>
    public Stance Mirrored()
    {
        var copy = (Vector3[])values.Clone();
        for (var i = (int)Channel.Hand * 2; i < copy.Length; i++) copy[i] = values[i ^ 1];
        copy[Slot(Channel.Hips, Side.Left)] *= new Vector3(-1, 1, 1);
        for (var turn = Channel.Pelvis; turn <= Channel.Head; turn++) copy[Slot(turn, Side.Left)] *= new Vector3(1, -1, -1);
        return new(copy);
    }

    public Stance Toward(Stance other, float share) => new([.. values.Zip(other.values, (a, b) => Vector3.Lerp(a, b, share))]);

    /// <summary>The stance at any moment between keys.</summary>
    internal static Func<float, Stance> Through((float Seconds, Stance Stance)[] keys)
    {
        Curve[] curves =
            [.. Enumerable.Range(0, Channels * 2).Select(i =>
                new Curve(Ease.Natural, [.. keys.Select(k => (k.Seconds, k.Stance.values[i]))]))];
        return seconds => new([.. curves.Select(curve => curve.At(seconds))]);
    }

    internal BonePose[] Solve()
    {
        var pose = new SkeletonPose(Bone.Standard);
        var (bones, face) = (pose.Bones, this[Channel.Face]);
        bones[Bone.Hips] = new(Rotations.Euler(this[Channel.Pelvis]), this[Channel.Hips]);
        bones[Bone.Spine] = bones[Bone.Chest] = Turned(this[Channel.Back] / 2);
        (bones[Bone.Neck], bones[Bone.Head]) = (Turned(this[Channel.Head] * 0.4f), Turned(this[Channel.Head] * 0.6f));
        bones[Bone.Jaw] = Turned(new(face.X * 6.5f, 0, 0));
        bones[Bone.Brows] = BonePose.Rest with { Offset = new(0, face.Y * 0.0035f, 0) };
        bones[Bone.Lids] = BonePose.Rest with { Offset = HeadShape.LidTravel * face.Z };
        pose.Resolve();
        foreach (var side in Bone.Sides)
        {
            SolveLeg(pose, side);
            SolveArm(pose, side);
            SolveFingers(bones, side);
        }

        return bones;
    }

    Vector3 this[Channel channel, Side side = Side.Left] => values[Slot(channel, side)];

    static int Slot(Channel channel, Side side) => (int)channel * 2 + (side == Side.Right ? 1 : 0);

    static BonePose Turned(Vector3 angles) => new(Rotations.Euler(angles), default);

    static Vector3 Outward(Vector3 vector, Side side) => vector with { X = vector.X * (int)side };

    Stance With(Channel channel, Side side, Vector3 value)
    {
        var copy = (Vector3[])values.Clone();
        if (side != Side.Right) copy[Slot(channel, Side.Left)] = value;
        if (side != Side.Left) copy[Slot(channel, Side.Right)] = value;
        return new(copy);
    }

    /// <summary>Sets how far a hand is planted (0), aimed (1) or shrugged (2).</summary>
    Stance Blend(Side side, int which, float amount) => side == Side.Both
        ? Blend(Side.Left, which, amount).Blend(Side.Right, which, amount)
        : With(Channel.Blends, side, this[Channel.Blends, side].WithElement(which, amount));

    void SolveLeg(SkeletonPose pose, Side side)
    {
        var (sole, ankle, sign) = (Outward(this[Channel.Foot, side], side), this[Channel.Ankle, side], (int)side);
        pose.Reach(Bone.Leg(side), sole + Bone.Standard[Bone.Foot(side)].Y * Vector3.UnitY, Outward(this[Channel.Knee, side], side));
        pose.Orient(Bone.Foot(side), Rotations.Euler(ankle.X, ankle.Y * sign, ankle.Z * sign));

        // Toes that would go through the floor bend to lie on it.
        var grounded = Maths.Share(0.06f, 0.03f, pose[Bone.Toes(side)].Position.Y);
        pose.Bones[Bone.Toes(side)] = Turned(new(-Math.Clamp(ankle.X, 0, 60) * grounded, 0, 0));
    }

    void SolveArm(SkeletonPose pose, Side side)
    {
        var (chest, hips, blends, sign) = (pose[Bone.Chest], pose[Bone.Hips], this[Channel.Blends, side], (int)side);
        var hand = Outward(this[Channel.Hand, side], side);
        var carried = Vector3.Lerp(chest.Position + Vector3.Transform(hand - Bone.Standard[Bone.Chest], chest.Rotation),
            hips.Position + Vector3.Transform(hand - Bone.Standard[Bone.Hips], hips.Rotation), this[Channel.Seat, side].X);
        var target = Vector3.Lerp(carried, hand, blends.X);

        // The shoulder rises and comes forward with a hand that does.
        var reach = Vector3.Transform(target - pose[Bone.UpperArm(side)].Position, Quaternion.Conjugate(chest.Rotation));
        var (lift, forward) = (22 * Maths.Share(-0.1f, 0.5f, reach.Y) + blends.Z, 14 * Maths.Share(0.15f, 0.55f, reach.Z));
        pose.Bones[Bone.Collar(side)] = Turned(new(0, -forward * sign, lift * sign));
        pose.Resolve(Bone.Collar(side));
        pose.Reach(Bone.Arm(side), target, Vector3.Transform(Outward(this[Channel.Elbow, side], side), chest.Rotation));

        var (wrist, aim) = (this[Channel.Wrist, side], this[Channel.Aim, side]);
        var loose = pose[Bone.Forearm(side)].Rotation * Rotations.Euler(-wrist.Z, wrist.X * sign, -wrist.Y * sign);
        // A hand on the hip is aimed from the pelvis it rests on, so that the chest's sway does not swing it about on the hip.
        var carrier = Quaternion.Slerp(chest.Rotation, hips.Rotation, this[Channel.Seat, side].X);
        var aimed = Quaternion.Slerp(carrier, Quaternion.Identity, blends.X) * Rotations.Euler(aim.X, aim.Y * sign, -aim.Z * sign);
        pose.TurnEnd(Bone.Arm(side), Quaternion.Slerp(loose, aimed * Quaternion.Conjugate(ArmReach.Grip), blends.Y));
    }

    void SolveFingers(BonePose[] bones, Side side)
    {
        var (curl, rod, hook, sign) = (this[Channel.Curl, side], this[Channel.Wrap, side].X, this[Channel.Wrap, side].Y, (int)side);
        var follow = rod > 0 ? 0 : this[Channel.Wrap, side].Z;
        foreach (var (bone, amount) in new[] { (Bone.Fingers(side), curl.X), (Bone.Index(side), curl.Y) })
        {
            // Each joint past the knuckle bends less, as fingers do closing round a handle.
            var bends = amount >= 0 || rod + hook <= 0 ? [76 * amount, 90 * amount, 55 * amount]
                : rod > 0 ? WrappedRound(bone, rod) : [hook, hook * 0.15f + follow, hook * 0.08f + follow * 0.7f];
            (bones[bone], bones[bone + 1], bones[Bone.Tip(bone)]) = (Turned(new(0, 0, -bends[0] * sign)),
                Turned(new(0, 0, -bends[1] * sign)), Turned(new(0, 0, -bends[2] * sign)));
        }

        var thumb = rod > 0 ? ThumbRound(rod, curl.Z, this[Channel.Wrap, side].Z)
            : [.. ThumbTurns(hook > 0 ? CrossingRoll : LyingRoll, curl.Z).Select(angles => Rotations.Euler(angles))];

        // The left thumb turns as the right does in a mirror.
        for (var joint = 0; joint < thumb.Length; joint++)
            bones[ThumbJoints(side)[joint]] = new(thumb[joint] with { Y = thumb[joint].Y * sign, Z = thumb[joint].Z * sign }, default);
    }

    static int[] ThumbJoints(Side side) => [Bone.Thumb(side), Bone.Thumb(side) + 1, Bone.Tip(Bone.Thumb(side))];

    /// <summary>Each thumb joint's turn on the right, from the root out; the more its root rolls, the further it reaches over.</summary>
    static Vector3[] ThumbTurns(float roll, float curl) =>
        [new Vector3(14, -42, roll) * curl, new Vector3(38, 0, -12) * curl, new Vector3(30, 0, -6) * curl];

    /// <summary>
    /// The turns of a right thumb that crosses over a rod across the palm: its root swings out just far enough to clear the rod, and each
    /// joint past it bends round the rod until it touches.
    /// </summary>
    static Quaternion[] ThumbRound(float radius, float most, float lean)
    {
        var (skeleton, joints) = (Bone.Standard, ThumbJoints(Side.Right));
        var knuckle = skeleton[Bone.Fingers(Side.Right)];
        var axis = new Vector3(knuckle.X - PalmDepth - radius, knuckle.Y - GripBack, 0);
        var touch = radius + ThumbRadius;

        // The rod runs along z, so only x and y count.
        float Off(Vector3 at) => new Vector2(at.X - axis.X, at.Y - axis.Y).Length();

        Vector3[] rest = [skeleton[joints[1]] - skeleton[joints[0]], skeleton[joints[2]] - skeleton[joints[1]],
            (skeleton[joints[2]] - skeleton[joints[1]]) * 1.05f];
        // Its root swings out until its first bone clears the rod.
        var root = Quaternion.Identity;
        for (var roll = CrossingRoll * most; roll >= -120; roll -= 2)
        {
            // Leaning swings the whole thumb toward the rod's axis, which runs along z on the thumb's side.
            root = Rotations.Euler(-lean, 0, 0) * Rotations.Euler(ThumbTurns(roll / most, most)[0]);
            var first = Vector3.Transform(rest[0], root);
            if (Off(skeleton[joints[0]] + first) >= touch && Off(skeleton[joints[0]] + first / 2) >= touch) break;
        }

        var (turns, placed, at) = (new[] { root, Quaternion.Identity, Quaternion.Identity }, root,
            skeleton[joints[0]] + Vector3.Transform(rest[0], root));
        for (var joint = 1; joint < turns.Length; joint++)
        {
            // Each joint past it bends round the rod the way the thumb already goes until it touches, or back out if it would be inside.
            var heading = Vector3.Transform(rest[joint], placed);
            var way = MathF.Sign((at.X - axis.X) * heading.Y - (at.Y - axis.Y) * heading.X);
            Quaternion Bend(int degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, way * degrees * MathF.PI / 180);
            var inside = Off(at + heading) < touch;
            var bend = Quaternion.Identity;
            for (var degrees = 0; degrees is <= 100 and >= -60; degrees += inside ? -1 : 1)
                if (Off(at + Vector3.Transform(heading, bend = Bend(degrees))) <= touch != inside) break;

            turns[joint] = Quaternion.Conjugate(placed) * bend * placed;
            (placed, at) = (bend * placed, at + Vector3.Transform(heading, bend));
        }

        return turns;
    }

    /// <summary>Lays a finger's bones one by one round a rod across the palm, each bent just enough for its end to touch it.</summary>
    static float[] WrappedRound(int bone, float radius)
    {
        var (skeleton, tip) = (Bone.Standard, Bone.Tip(bone));
        float[] lengths =
            [Vector3.Distance(skeleton[bone], skeleton[bone + 1]), Vector3.Distance(skeleton[bone + 1], skeleton[tip]), LastBone];

        // Across the palm, then along the finger held straight, from its knuckle.
        var (axis, touch) = (new Vector2(PalmDepth + radius, GripBack), radius + FingerRadius);
        var (at, heading, bends) = (Vector2.Zero, 0f, new float[lengths.Length]);
        for (var joint = 0; joint < lengths.Length; joint++)
        {
            var end = at;
            for (var bend = 0f; bend <= MostBend[joint]; bend++)
            {
                var towardPalm = (heading + bend) * MathF.PI / 180;
                (end, bends[joint]) = (at + lengths[joint] * new Vector2(MathF.Sin(towardPalm), MathF.Cos(towardPalm)), bend);
                if (Vector2.Distance(end, axis) <= touch) break;
            }

            (at, heading) = (end, heading + bends[joint]);
        }

        return bends;
    }
}
