using Brellwick.World.Condominium;

namespace Brellwick.Tests.World.Figures;

/// <summary>
/// Poses every clip on bodies of several builds and measures how far arms and hands go into the trunk and each other, and the body
/// into the ground.
/// </summary>
public sealed class LimbTests
{
    // Skin that presses on skin gives a little; more than this reads as one limb through another.
    const float Tolerance = 0.01f;

    // The upper half of the upper arm is the shoulder and armpit, built into the trunk where they join it.
    const float Armpit = 0.5f;

    // A sole or a seat pressed on the ground flattens by this much; a lying body is posed to rest on a body no heavier than this,
    // and on a heavier one its seat goes further into the ground.
    const float Pressed = 0.015f, Heaviest = 0.5f;

    static readonly Look[] Builds =
    [
        Looks.Maria with { Weight = -0.9f, Muscle = -0.6f }, Looks.Daniel with { Weight = 0.1f, Muscle = 1 }, Looks.Landlord,
        Looks.DanielsMother with { Weight = 1 }, Looks.Helena, Looks.NewManager,
    ];

    static IEnumerable<(Clip Clip, Look Look)> Clips()
    {
        var people = Enum.GetValues<Manner>().Select(FigureStates.Of).Append(FigureStates.Chasers).SelectMany(graph => graph.Clips);
        return
        [
            .. people.DistinctBy(clip => clip.Name).SelectMany(clip => Builds.Select(look => (clip, look))),
            .. KidnapperStates.Graph.Clips.Select(clip => (clip, Looks.Kidnapper)),
            .. DuriraStates.Body().Clips.SelectMany(clip => new[] { (clip, Looks.Durira), (clip, Builds[^1]) }),
            .. DuriraStates.Body(ownEyes: true).Clips.Where(clip => clip.Name == "Idle")
                .Select(clip => (clip, Looks.Durira with { FirstPerson = true })),
            .. CorpseStates.Graph.Clips.Select(clip => (clip, Looks.DanielDead)),
        ];
    }

    [Fact]
    public void No_arm_or_hand_of_any_clip_goes_into_the_body_or_the_other_arm_nor_the_body_into_the_floor()
    {
        var worst = Clips().Where(pair => pair.Clip is PoseClip).AsParallel().SelectMany(pair => Faults((PoseClip)pair.Clip, pair.Look))
            .GroupBy(fault => (fault.Clip, fault.What)).Select(group => group.MaxBy(fault => fault.Depth)).OrderBy(fault => fault.Clip)
            .Select(fault => $"{fault.Clip}: {fault.What} {fault.Depth * 100:0.0} cm, {fault.Where}").ToList();
        Assert.True(worst.Count == 0, string.Join('\n', worst));
    }

    [Fact]
    public void A_body_lying_on_its_back_has_its_legs_along_the_ground()
    {
        // Nothing in the ground is not enough: a thigh drawn up off the paving, over a seat that stays down, reads in a picture as
        // hips sunk through it, and a shoe off it as a foot in the air.
        var lying = new (PoseClip Clip, Look Look, float[] At)[]
        {
            ((PoseClip)FigureStates.People.Clips.Single(clip => clip.Name == "Dead"), Looks.DanielCasual, [0]),
            ((PoseClip)DuriraStates.Body().Clips.Single(clip => clip.Name == "Tirado"), Looks.Durira, [0]),
            // Until she props herself up on her elbows.
            ((PoseClip)DuriraStates.Body().Clips.Single(clip => clip.Name == "LevantarseAturdido"), Looks.Durira, [0, 0.1f, 0.2f]),
        };
        var faults = new List<string>();
        foreach (var (clip, look, at) in from pose in lying from look in Builds.Prepend(pose.Look) from at in pose.At select (pose.Clip, look, at))
        {
            var body = new Posed(look, clip, at);
            foreach (var side in Bone.Sides)
            {
                if (body.LowestOf(Bone.Thigh(side)) is var thigh and > 0.08f)
                    faults.Add($"{clip.Name} {side}, {Describe(look)} at {at:0.00}: thigh {thigh * 100:0.0} cm off the ground");
                if (body.LowestOf(Bone.Toes(side)) is var shoe and > 0.03f)
                    faults.Add($"{clip.Name} {side}, {Describe(look)} at {at:0.00}: shoe {shoe * 100:0.0} cm off the ground");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Daniel_fallen_from_his_locker_keeps_his_shoes_out_of_the_lockers_beside_it()
    {
        // He falls out of the open locker onto his face, his feet last; the shut lockers along the row stand in his frame off to his
        // left, their doors flush with the open one's front, and its own sides stand either side of him. Seen from above, where Durira
        // stands, a shoe upturned within a hand's breadth of a door is drawn over its foot and reads as kicked into it.
        const float Clear = 0.15f;
        var (clip, front) = ((PoseClip)CorpseStates.Graph.Clips.Single(clip => clip.Name == "Caer"), Lockers.Depth / 2 + Clear);
        var faults = new List<string>();
        foreach (var look in new[] { Looks.DanielDead, Looks.DanielDead with { Weight = 1 } })
        {
            var body = new Posed(look, clip, 1);
            foreach (var side in Bone.Sides)
                foreach (var at in body.Carried(Bone.Toes(side)).Concat(body.Carried(Bone.Foot(side))))
                    if ((at.X < 0.03f - Lockers.Width / 2 || MathF.Abs(at.X - Lockers.Width / 2) < 0.03f) && at.Z < front)
                    {
                        faults.Add($"{side} shoe of {Describe(look)} at {at:0.00}, against the lockers' front");
                        break;
                    }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Tied_in_the_chair_her_arms_go_round_its_back_not_through_it()
    {
        // The kitchen chair she is tied to stands where she sits: its back's two uprights and its two rails, as min and max corners.
        (Vector3 Low, Vector3 High)[] back =
        [
            .. new[] { -1, 1 }.Select(x => (new Vector3(x * 0.18f - 0.02f, 0, -0.22f), new Vector3(x * 0.18f + 0.02f, 0.92f, -0.18f))),
            .. new[] { 0.62f, 0.8f }.Select(y => (new Vector3(-0.17f, y, -0.21f), new Vector3(0.17f, y + 0.08f, -0.19f))),
        ];
        static float Into(Vector3 point, (Vector3 Low, Vector3 High) box) =>
            -Vector3.Distance(point, Vector3.Clamp(point, box.Low, box.High)) is var off && off < 0 ? off
                : MathF.Min(MathF.Min(point.X - box.Low.X, box.High.X - point.X),
                    MathF.Min(MathF.Min(point.Y - box.Low.Y, box.High.Y - point.Y), MathF.Min(point.Z - box.Low.Z, box.High.Z - point.Z)));

        var faults = new List<string>();
        foreach (var clip in CaptorStates.InTheChair.Clips.Cast<PoseClip>())
            foreach (var at in new[] { 0, 0.5f })
            {
                var body = new Posed(Looks.Durira, clip, at);
                foreach (var side in Bone.Sides)
                {
                    var depth = back.Max(box => MathF.Max(body.ArmBalls(side).Max(ball => ball.Radius + Into(ball.At, box)),
                        body.HandPoints(side).Max(point => Into(point, box))));
                    if (depth > Tolerance) faults.Add($"{clip.Name} at {at:0.0}: {side} arm {depth * 100:0.0} cm into the chair's back");
                }
            }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Leaning_on_a_wall_the_raised_foot_lies_flat_on_it()
    {
        // The wall is where his back rests. A sole whose toe stands off it reads as a foot held up in the air behind him, and one whose
        // heel stands off it as a foot pushed into the wall; flat, both its ends lie as far back as the shoulder blades.
        const float Flat = 0.03f;
        var clip = (PoseClip)RestClips.Standing().Single(clip => clip.Name == "Lean");
        var faults = new List<string>();
        foreach (var (look, at) in from look in Builds from at in new[] { 0, 0.5f } select (look, at))
        {
            var body = new Posed(look, clip, at);
            var (wall, shoe) = (body.Carried(Bone.Chest).Min(point => point.Z), body.Carried(Bone.Toes(Side.Left)).ToList());
            var (low, high) = (shoe.Min(point => point.Y), shoe.Max(point => point.Y));
            var (toe, heel) = (shoe.Where(point => point.Y < low + 0.05f).Min(point => point.Z), shoe.Where(point => point.Y > high - 0.05f).Min(point => point.Z));
            if (MathF.Abs(toe - wall) > Flat || MathF.Abs(heel - wall) > Flat)
                faults.Add($"{Describe(look)} at {at:0.00}: toe {(toe - wall) * 100:0.0} cm and heel {(heel - wall) * 100:0.0} cm off the back's plane");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_body_sunk_into_the_floor_is_measured_as_in_it()
    {
        // The measure must find a body lying in the ground, as the lying clips once did with their heels and fingers.
        var sunk = Stances.Supine.Hips(0, -0.86f, 0);
        var body = new Posed(Looks.Maria, Posing.Still("Sunk", sunk), 0);
        Assert.True(body.Lowest < -0.02f, $"lowest at {body.Lowest * 100:0.0} cm");
        Assert.Contains(Faults(Posing.Still("Sunk", sunk), Looks.Maria), fault => fault.What == "the body into the floor");
    }

    [Fact]
    public void Folded_arms_are_measured_as_touching_not_as_apart()
    {
        // The measure must see a contact where there is one, or a pose could pass by holding its arms clear of everything.
        var body = new Posed(Looks.Maria, RestClips.Standing().Single(clip => clip.Name == "IdleFolded"), 0);
        Assert.InRange(body.Between(Side.Left, Side.Right), -Tolerance, 0.02f);
    }

    [Fact]
    public void Folded_arms_rest_each_hand_on_the_other_arm()
    {
        // Nothing going into anything is not enough: a hand held a few centimetres over the other arm reads as hovering in a close
        // view, though the forearms touch where they cross. A slighter body is posed as a middling one, so its thinner limbs are
        // held to this only from a middling build up.
        var faults = new List<string>();
        var clips = new[] { "IdleFolded", "Lean" }.Select(name => (PoseClip)RestClips.Standing().Single(clip => clip.Name == name));
        var builds = Builds.Where(look => look.Weight >= -0.2f && look.Muscle >= 0);
        foreach (var (clip, look, at) in from clip in clips from look in builds from at in new[] { 0, 0.5f } select (clip, look, at))
        {
            var body = new Posed(look, clip, at);
            foreach (var side in Bone.Sides)
                if (body.HandInArm(side) is var depth and < -0.02f)
                    faults.Add($"{clip.Name} {side}, {Describe(look)} at {at:0.00}: {-depth * 100:0.0} cm off the other arm");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Folded_arms_keep_the_wrists_straight_on_every_build()
    {
        // A hand bent back at the wrist to reach across reads as a broken wrist, most of all on the arm underneath.
        var faults = new List<string>();
        var clips = new[] { "IdleFolded", "Lean" }.Select(name => (PoseClip)RestClips.Standing().Single(clip => clip.Name == name));
        foreach (var (clip, look, at) in from clip in clips from look in Builds from at in new[] { 0, 0.5f } select (clip, look, at))
        {
            var body = new Posed(look, clip, at);
            foreach (var side in Bone.Sides)
                if (body.WristBend(side) is var bend and > 20) faults.Add($"{clip.Name} {side}, {Describe(look)} at {at:0.00}: bent {bend:0}°");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Standing_in_his_coat_the_kidnapper_s_free_arm_hangs_against_it()
    {
        // A sleeve standing off the coat's side, with daylight between, makes him look stuffed; one that hangs by it, at ease. The
        // belt under his elbow is narrower than the skirt his hand rests on, so there the arm is a few centimetres off it.
        var clips = new[] { KidnapperStates.Graph, CaptorStates.Captor }.Select(graph => (PoseClip)graph.Clips.First(clip => clip.Name == "Idle"));
        var faults = new List<string>();
        foreach (var clip in clips)
            foreach (var at in new[] { 0, 0.3f, 0.6f })
            {
                var body = new Posed(Looks.Kidnapper, clip, at);
                var gap = -body.ArmInTrunk(Side.Left);
                if (gap is > 0.055f or < -Tolerance) faults.Add($"{clip.Name} at {at:0.0}: {gap * 100:0.0} cm between sleeve and coat");
            }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Folded_arms_lie_against_the_chest()
    {
        // Arms that cross clear of everything but stand out from the chest read, from the side, as a shelf: the forearm underneath lies
        // near the chest, and the one over it, resting on that, little further off. A slighter body's narrower chest is posed as a
        // middling one's, so it is held to this only from a middling build up.
        const float Under = 0.03f, Over = 0.04f;
        var faults = new List<string>();
        var clips = new[] { "IdleFolded", "Lean" }.Select(name => (PoseClip)RestClips.Standing().Single(clip => clip.Name == name));
        var builds = Builds.Where(look => look.Weight >= -0.2f && look.Muscle >= 0);
        foreach (var (clip, look, at) in from clip in clips from look in builds from at in new[] { 0, 0.5f } select (clip, look, at))
        {
            var body = new Posed(look, clip, at);
            var (under, over) = (body.ForearmOff(Side.Left), body.ForearmOff(Side.Right));
            if (under > Under || over > Over)
                faults.Add($"{clip.Name}, {Describe(look)} at {at:0.00}: forearms {under * 100:0.0} and {over * 100:0.0} cm off the chest");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_hand_on_the_hip_rests_on_it_on_every_build()
    {
        // Each hand that the pose sets on a hip, on every build, through the clip: it does not go into the hip nor stand off it by
        // more than the give of cloth (a slight woman in a blazer, whose arms the blazer swings out, is held to it too), and its
        // fingers reach forward round the front of the hip, so that seen from the front they lie on the body instead of hanging
        // at its side.
        const float Reach = 0.03f;
        (PoseClip Clip, Side[] Sides)[] poses =
        [
            ((PoseClip)RestClips.Standing().Single(clip => clip.Name == "IdleHip"), [Side.Right]),
            ((PoseClip)RestClips.Standing().Single(clip => clip.Name == "IdleHips"), Bone.Sides),
            ((PoseClip)DuriraStates.Body().Clips.Single(clip => clip.Name == "DanceLost"), Bone.Sides),
            ((PoseClip)FigureStates.Of(Manner.Loose).Clips.Single(clip => clip.Name == "Dance4"), [Side.Left]),
        ];
        var faults = new List<string>();
        var cases = from pose in poses from look in Builds from at in new[] { 0, 0.25f, 0.5f, 0.75f } select (pose.Clip, pose.Sides, look, at);
        foreach (var (clip, sides, look, at) in cases)
        {
            var body = new Posed(look, clip, at);
            foreach (var side in sides)
            {
                var (depth, fingers, off) = (body.HandInTrunk(side), body.Fingers(side), body.Fingertip(side));
                if (depth is < -0.02f or > Tolerance || fingers.Z < 0.45f || fingers.X > -0.1f || off > Reach)
                    faults.Add($"{clip.Name} {side}, {Describe(look)} at {at:0.00}: {depth * 100:0.0} cm in, fingers {fingers:0.00}, "
                        + $"their tip {off * 100:0.0} cm off the body");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<(string Clip, string What, float Depth, string Where)> Faults(PoseClip clip, Look look)
    {
        const int Samples = 6;
        for (var i = 0; i < Samples; i++)
        {
            var at = clip.Loops ? (float)i / Samples : (float)i / (Samples - 1);
            var body = new Posed(look, clip, at);
            var where = $"{Describe(look)} at {at:0.00}";
            foreach (var side in Bone.Sides)
            {
                var name = side.ToString().ToLowerInvariant();
                (string What, float Depth)[] found =
                [
                    ($"the {name} arm into the trunk", body.ArmInTrunk(side)), ($"the {name} hand into the trunk", body.HandInTrunk(side)),
                    ($"the {name} hand into the other arm", body.HandInArm(side)),
                ];
                foreach (var (what, depth) in found.Where(found => found.Depth > Tolerance)) yield return (clip.Name, what, depth, where);
            }

            if (-body.Between(Side.Left, Side.Right) is var crossed and > Tolerance) yield return (clip.Name, "the arms into each other", crossed, where);
            if (look.Weight <= Heaviest && -body.Lowest is var sunk and > Pressed) yield return (clip.Name, "the body into the floor", sunk, where);
        }
    }

    static string Describe(Look look) => $"{look.Sex} {look.Weight:0.0}/{look.Muscle:0.0}";

    /// <summary>A body in one pose: its skinned trunk and, for each arm, a chain of balls along the bones.</summary>
    sealed class Posed
    {
        static readonly Dictionary<Look, Shape> Shapes = [];

        // The balls along the forearm, which end an arm's chain.
        const int Forearm = 11;

        readonly Vector3[] corners;
        readonly (Vector3 First, Vector3 Second) across;
        readonly (Vector3 At, float Radius)[][] arms = new (Vector3, float)[2][];
        readonly Vector3[][] hands = new Vector3[2][];
        readonly Shape shape;
        readonly SkeletonPose posed;
        readonly Dictionary<int, float> lowest = [];
        readonly List<(int Bone, Vector3 At)> skin = [];

        /// <summary>Where the surface is that a bone carries most of.</summary>
        public IEnumerable<Vector3> Carried(int bone) => skin.Where(point => point.Bone == bone).Select(point => point.At);

        /// <summary>The height of the lowest point that a bone carries most of.</summary>
        public float LowestOf(int bone) => lowest.GetValueOrDefault(bone, float.PositiveInfinity);

        /// <summary>The height of the lowest point of the whole body above the ground it was posed on.</summary>
        public float Lowest { get; }

        /// <summary>The way a hand's fingers point from its wrist, in the pelvis's frame with x outward on that side.</summary>
        public Vector3 Fingers(Side side)
        {
            var way = Vector3.Transform(posed[Bone.Fingers(side)].Position - posed[Bone.Hand(side)].Position,
                Quaternion.Conjugate(posed[Bone.Hips].Rotation));
            return Vector3.Normalize(way with { X = way.X * (int)side });
        }

        /// <summary>How far the tip of a hand's fingers is off the trunk's surface.</summary>
        public float Fingertip(Side side)
        {
            var wrist = posed[Bone.Hand(side)].Position;
            var along = posed[Bone.Fingers(side)].Position - wrist;
            return Outside(hands[Index(side)].MaxBy(point => Vector3.Dot(point - wrist, along)));
        }

        public Posed(Look look, PoseClip clip, float at)
        {
            var scene = new Scene(Platform.InMemory());
            var figure = Figure.Add(scene.Create("Sitter"), look, states: new StateGraph(clip));
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            figure.Animator.Play(clip.Name, at);
            var matrices = new Matrix4x4[Bone.Count];
            figure.Rig.WriteSkinMatrices(matrices);
            posed = figure.Rig.Pose;
            lock (Shapes)
            {
                if (!Shapes.TryGetValue(look, out shape!)) Shapes[look] = shape = new(figure.View.Model.Parts[0].Mesh, figure.Rig.Skeleton);
            }

            var mesh = shape.Mesh;
            Vector3 Skinned(int vertex)
            {
                var (weight, rest) = (mesh.Skin![vertex], mesh.Vertices[vertex].Position);
                ReadOnlySpan<(byte Bone, float Share)> shares =
                    [(weight.Bone0, weight.Shares.X), (weight.Bone1, weight.Shares.Y), (weight.Bone2, weight.Shares.Z)];
                var sum = Vector3.Zero;
                foreach (var (bone, share) in shares)
                    sum += share * Vector3.Transform(rest, matrices[bone]);
                return sum;
            }

            corners = [.. shape.Trunk.Select(vertex => Skinned(vertex))];
            var chest = figure.Rig.Pose[Bone.Chest].Rotation;
            across = (Vector3.Transform(new Vector3(0.83f, 0, 0.557f), chest), Vector3.Transform(new Vector3(-0.43f, 0, 0.903f), chest));
            foreach (var side in Bone.Sides)
            {
                var i = side == Side.Left ? 0 : 1;
                var pose = figure.Rig.Pose;
                arms[i] = [.. shape.Arm(side).Select(ball => (Vector3.Lerp(pose[ball.Bone].Position, pose[ball.Bone + 1].Position, ball.Share),
                    ball.Radius))];
                hands[i] = [.. shape.Hand(side).Select(vertex => Skinned(vertex))];
            }

            for (var vertex = 0; vertex < mesh.Vertices.Length; vertex++)
            {
                var (bone, point) = (mesh.Skin![vertex].Bone0, Skinned(vertex));
                skin.Add((bone, point));
                lowest[bone] = MathF.Min(lowest.GetValueOrDefault(bone, float.PositiveInfinity), point.Y);
            }

            Lowest = lowest.Values.Min();
        }

        /// <summary>How deep the deepest ball of an arm's chain, below the shoulder, reaches into the trunk.</summary>
        public float ArmInTrunk(Side side) => arms[Index(side)].Max(ball => ball.Radius - Outside(ball.At));

        public IEnumerable<(Vector3 At, float Radius)> ArmBalls(Side side) => arms[Index(side)];

        public IEnumerable<Vector3> HandPoints(Side side) => hands[Index(side)];

        public float HandInTrunk(Side side) => hands[Index(side)].Max(point => -Outside(point));

        /// <summary>The least gap between a forearm's surface and the trunk's.</summary>
        public float ForearmOff(Side side) => arms[Index(side)][^Forearm..].Min(ball => Outside(ball.At) - ball.Radius);

        public float HandInArm(Side side) => hands[Index(side)].Max(point =>
            arms[1 - Index(side)].Max(ball => ball.Radius - Vector3.Distance(ball.At, point)));

        /// <summary>The degrees between the forearm and the line from the wrist to the knuckles.</summary>
        public float WristBend(Side side)
        {
            var forearm = posed[Bone.Hand(side)].Position - posed[Bone.Forearm(side)].Position;
            var hand = posed[Bone.Fingers(side)].Position - posed[Bone.Hand(side)].Position;
            return MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(forearm), Vector3.Normalize(hand)), -1, 1)) * 180 / MathF.PI;
        }

        /// <summary>The least gap between the two arms' surfaces; below zero where they overlap.</summary>
        public float Between(Side a, Side b) =>
            arms[Index(a)].Min(one => arms[Index(b)].Min(other => Vector3.Distance(one.At, other.At) - one.Radius - other.Radius));

        static int Index(Side side) => side == Side.Left ? 0 : 1;

        /// <summary>The distance to the trunk's surface, below zero inside it.</summary>
        float Outside(Vector3 point)
        {
            // A ray across the trunk, never along it, crosses its wall an odd number of times from inside. Two askew rays, so that
            // neither runs along a seam, must agree.
            var (best, crossings) = (float.MaxValue, (First: 0, Second: 0));
            for (var t = 0; t < corners.Length; t += 3)
            {
                var (a, b, c) = (corners[t], corners[t + 1], corners[t + 2]);
                best = MathF.Min(best, Vector3.DistanceSquared(point, Closest(point, a, b, c)));
                if (Crosses(point, across.First, a, b, c)) crossings.First++;
                if (Crosses(point, across.Second, a, b, c)) crossings.Second++;
            }

            return (crossings.First % 2 == 1 && crossings.Second % 2 == 1 ? -1 : 1) * MathF.Sqrt(best);
        }

        static bool Crosses(Vector3 from, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-12f) return false;
            var offset = from - a;
            var u = Vector3.Dot(offset, p) / determinant;
            var q = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(direction, q) / determinant;
            return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant > 0;
        }

        static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (b - a, c - a, p - a);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            if (d1 <= 0 && d2 <= 0) return a;
            var bp = p - b;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3) return b;
            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + d1 / (d1 - d3) * ab;
            var cp = p - c;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6) return c;
            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + d2 / (d2 - d6) * ac;
            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (d4 - d3) / (d4 - d3 + (d5 - d6)) * (c - b);
            var denominator = 1 / (va + vb + vc);
            return a + ab * (vb * denominator) + ac * (vc * denominator);
        }
    }

    /// <summary>What of a body's mesh is trunk and what is arm, worked out once at rest.</summary>
    sealed class Shape
    {
        static readonly int[] TrunkBones = [Bone.Hips, Bone.Spine, Bone.Chest, Bone.Collar(Side.Left), Bone.Collar(Side.Right)];

        readonly Dictionary<Side, (int Bone, float Share, float Radius)[]> arms = [];
        readonly Dictionary<Side, int[]> hands = [];

        public Shape(Mesh mesh, Skeleton skeleton)
        {
            Mesh = mesh;
            var scale = skeleton.Scale;

            // The trunk's own sheet: skin-coloured or cloth, moved by the spine alone, from the hem to below the neck.
            bool IsTrunk(int vertex) => mesh.Vertices[vertex].Colour == Colour.White && mesh.Vertices[vertex].Position.Y < 1.41f * scale
                && Bones(vertex).All(TrunkBones.Contains);
            Trunk = [.. mesh.Indices.Chunk(3).Where(triangle => triangle.All(IsTrunk)).SelectMany(triangle => triangle)];

            foreach (var side in Bone.Sides)
            {
                int[] arm = [Bone.UpperArm(side), Bone.Forearm(side)];
                var own = Enumerable.Range(0, mesh.Vertices.Length).Where(vertex => Dominant(vertex) is var bone
                    && (Bone.ArmMask(side) >> bone & 1) != 0 && !IsHand(bone)).ToArray();
                arms[side] =
                [
                    .. arm.SelectMany(bone => Enumerable.Range(0, 11).Select(step => step / 10f)
                        .Where(share => bone != Bone.UpperArm(side) || share >= Armpit)
                        .Select(share => (bone, share, Radius(bone, share)))),
                ];
                hands[side] = [.. Enumerable.Range(0, mesh.Vertices.Length).Where(vertex => IsHand(Dominant(vertex)))];

                bool IsHand(int bone) => bone == Bone.Hand(side) || bone >= Bone.Thumb(side) && bone <= Bone.Fingers(side) + 1;

                // The mean reach of the surface from the bone at rest, ring by ring, read between the rings.
                float Radius(int bone, float share)
                {
                    var (top, bottom) = (skeleton[bone], skeleton[bone + 1]);
                    var centre = Vector3.Lerp(top, bottom, share);
                    var rings = own.Select(vertex => mesh.Vertices[vertex].Position).Where(at => at.Y <= top.Y && at.Y >= bottom.Y - 0.02f * scale)
                        .GroupBy(at => MathF.Round(at.Y * 500))
                        .Select(ring => (Y: ring.Average(at => at.Y), Radius: ring.Average(at => Vector2.Distance(new(at.X, at.Z), new(centre.X, centre.Z)))))
                        .OrderBy(ring => ring.Y).ToArray();
                    var above = rings.FirstOrDefault(ring => ring.Y >= centre.Y, rings[^1]);
                    var below = rings.LastOrDefault(ring => ring.Y <= centre.Y, rings[0]);
                    return above.Y - below.Y < 1e-5f ? above.Radius : float.Lerp(below.Radius, above.Radius, (centre.Y - below.Y) / (above.Y - below.Y));
                }
            }

            IEnumerable<int> Bones(int vertex)
            {
                var weight = mesh.Skin![vertex];
                if (weight.Shares.X > 0) yield return weight.Bone0;
                if (weight.Shares.Y > 0) yield return weight.Bone1;
                if (weight.Shares.Z > 0) yield return weight.Bone2;
            }

            int Dominant(int vertex)
            {
                var weight = mesh.Skin![vertex];
                return weight.Shares.X >= weight.Shares.Y && weight.Shares.X >= weight.Shares.Z ? weight.Bone0
                    : weight.Shares.Y >= weight.Shares.Z ? weight.Bone1 : weight.Bone2;
            }
        }

        public Mesh Mesh { get; }

        /// <summary>Corners of the trunk's triangles, three at a time.</summary>
        public int[] Trunk { get; }

        /// <summary>Points down the arm as a bone and a share of the way to the next joint, each with the limb's radius there.</summary>
        public (int Bone, float Share, float Radius)[] Arm(Side side) => arms[side];

        public int[] Hand(Side side) => hands[side];
    }
}
