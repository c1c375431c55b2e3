using Brellwick.World.Condominium;

namespace Brellwick.Tests.World.Figures;

/// <summary>The kidnapper's long coat, which must move with him rather than be pierced by his legs and his bat.</summary>
public sealed class CoatTests
{
    const int Samples = 96;

    [Fact]
    public void In_every_clip_of_his_no_leg_and_no_bat_passes_through_his_coat_s_skirt_and_the_bat_keeps_off_his_head()
    {
        var skirt = Skirt();
        List<string> faults = [];
        // His own clips: he shares the talking gestures of everyone, but never speaks with the bat in his hand.
        foreach (var (clip, i, figure, bones) in Sampled(KidnapperStates.Graph.Clips.Except(FigureStates.People.Clips)))
        {
            var cloth = skirt.Select(corner => Skinned(corner, bones)).ToArray();
            var (pose, bat) = (figure.Rig.Pose, figure.RightHand);
            List<(string, Vector3, Vector3)> through = [(
                "bat", bat.Position + Vector3.Transform(new Vector3(0, -0.1f, 0), bat.Rotation),
                bat.Position + Vector3.Transform(new Vector3(0, 0.68f, 0), bat.Rotation))];
            foreach (var side in Bone.Sides)
            {
                through.Add(($"{side} thigh", pose[Bone.Thigh(side)].Position, pose[Bone.Shin(side)].Position));
                through.Add(($"{side} shin", pose[Bone.Shin(side)].Position, pose[Bone.Foot(side)].Position));
            }

            foreach (var (name, from, to) in through)
                if (Pierces(from, to, cloth)) faults.Add($"{clip.Name} at {i}/{Samples}: the {name}");

            // The mask stands some 12 cm before the middle of his head; the barrel is 3.5 cm thick.
            var (_, tip, butt) = through[0];
            var clear = Distance(figure.Head.Position, tip, butt);
            if (clear < 0.17f) faults.Add($"{clip.Name} at {i}/{Samples}: the bat {clear:0.00} m from the middle of his head");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Crouched, his thighs carry the coat's tails over his knees, and walking, a trailing leg swings the back of its knee out behind
    /// him; where the cloth follows the thigh on one side of the bend and the shin or the hips on the other it cuts the corner, and
    /// the trousers show through it as a dark patch.
    /// </summary>
    [Fact]
    public void In_every_clip_of_his_his_knees_and_thighs_stay_under_his_coat()
    {
        var (skirt, knees) = (Skirt(), Knees());
        Dictionary<string, int> worst = [];
        // His own clips, and those of the scenes where he holds her captive.
        var clips = KidnapperStates.Graph.Clips.Concat(CaptorStates.Captor.Clips).Except(FigureStates.People.Clips);
        foreach (var (clip, _, figure, bones) in Sampled(clips))
        {
            var cloth = skirt.Select(corner => Skinned(corner, bones)).ToArray();
            var pose = figure.Rig.Pose;
            var bare = knees.Count(knee =>
            {
                var side = knee.Weight.Bone0 == Bone.Thigh(Side.Left) || knee.Weight.Bone0 == Bone.Shin(Side.Left) ? Side.Left : Side.Right;
                var point = Skinned(knee, bones);
                var centre = Nearest(point, pose[Bone.Thigh(side)].Position, pose[Bone.Shin(side)].Position);
                return Pierces(centre, point, cloth);
            });
            worst[clip.Name] = Math.Max(worst.GetValueOrDefault(clip.Name), bare);
        }

        var faults = worst.Where(clip => clip.Value > 0).Select(clip => $"{clip.Key}: {clip.Value} points of a knee or thigh outside the coat");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>
    /// A hand hanging at his side or swinging past it stays outside the skirt, however close the arm hangs: the skirt flares out from
    /// the belt, and a hand brought in to the coat's side above it ends up inside the cloth below, where it vanishes.
    /// </summary>
    [Fact]
    public void Standing_and_walking_his_hands_stay_outside_his_coat_s_skirt()
    {
        var skirt = Skirt();
        var mesh = Body(Looks.Kidnapper);
        bool OfHand(int bone, Side side) =>
            (Bone.ArmMask(side) >> bone & 1) != 0 && bone != Bone.Collar(side) && bone != Bone.UpperArm(side) && bone != Bone.Forearm(side);
        var hands = Bone.Sides.Select(side => mesh.Vertices.Index().Where(vertex => OfHand(mesh.Skin![vertex.Index].Bone0, side))
            .Select(vertex => (vertex.Item.Position, mesh.Skin![vertex.Index])).ToArray()).ToArray();
        string[] upright = ["Idle", "Walking", "Running", "SecLooking", "Walk3"];
        var clips = KidnapperStates.Graph.Clips.Concat(CaptorStates.Captor.Clips).Where(clip => upright.Contains(clip.Name));
        Dictionary<string, int> worst = [];
        foreach (var (clip, _, figure, bones) in Sampled(clips))
        {
            var cloth = skirt.Select(corner => Skinned(corner, bones)).ToArray();
            var hips = figure.Rig.Pose[Bone.Hips].Position;
            // Between the belt and the hem, the way in from a point outside to the middle of him passes through the cloth.
            var inside = hands.SelectMany(hand => hand).Select(corner => Skinned(corner, bones))
                .Count(point => point.Y is > 0.6f and < 0.98f && !Pierces(hips with { Y = point.Y }, point, cloth));
            worst[clip.Name] = Math.Max(worst.GetValueOrDefault(clip.Name), inside);
        }

        var faults = worst.Where(clip => clip.Value > 0).Select(clip => $"{clip.Key}: {clip.Value} points of a hand inside the coat");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>Each of the clips posed at each sample on a figure of his own, with the bones that skin it at that moment.</summary>
    static IEnumerable<(PoseClip Clip, int At, Figure Figure, Matrix4x4[] Bones)> Sampled(IEnumerable<Clip> clips)
    {
        var scene = new Scene(Platform.InMemory());
        var bones = new Matrix4x4[Bone.Count];
        foreach (var clip in clips.OfType<PoseClip>())
        {
            var figure = Figure.Add(scene.Create(clip.Name, new Pose(0, 0, 0)), Looks.Kidnapper, states: new StateGraph(clip));
            (figure.Animator.Speed, figure.Animator.FollowsGround) = (0, false);
            for (var i = 0; i < Samples; i++)
            {
                figure.Animator.Play(clip.Name, at: (float)i / Samples);
                scene.Step(1 / 60f);
                figure.Rig.WriteSkinMatrices(bones);
                yield return (clip, i, figure, bones);
            }

            figure.Entity.Destroy();
        }
    }

    /// <summary>The trousers' corners round both knees and up the thighs to the crotch.</summary>
    static (Vector3 At, SkinWeight Weight)[] Knees()
    {
        var mesh = Body(Looks.Kidnapper);
        return [.. mesh.Vertices.Index().Where(vertex => vertex.Item.Position.Y is > 0.42f and < 0.86f
                && Bone.Sides.Any(side => mesh.Skin![vertex.Index].Bone0 == Bone.Thigh(side) || mesh.Skin![vertex.Index].Bone0 == Bone.Shin(side)))
            .Select(vertex => (vertex.Item.Position, mesh.Skin![vertex.Index]))];
    }

    /// <summary>The corners of the triangles of the coat's skirt, inside and out, with their weights.</summary>
    static (Vector3 At, SkinWeight Weight)[] Skirt()
    {
        var mesh = Body(Looks.Kidnapper);

        // What a coat adds below the waist that hangs from the hips and the thighs: nothing else is weighted so and not worn bare.
        var bare = Body(Looks.Kidnapper with { Outfit = Looks.Kidnapper.Outfit with { Over = Over.None } });
        var worn = bare.Vertices.Select(vertex => vertex.Position).ToHashSet();
        bool IsSkirt(int index) =>
            mesh.Skin![index] is { Bone0: Bone.Hips } weight && Bone.Sides.Any(side => weight.Bone1 == Bone.Thigh(side))
            && !worn.Contains(mesh.Vertices[index].Position);
        var corners = mesh.Indices.Chunk(3).Where(triangle => triangle.All(IsSkirt)).SelectMany(triangle => triangle)
            .Select(index => (mesh.Vertices[index].Position, mesh.Skin![index])).ToArray();
        Assert.InRange(corners.Length / 3, 150, 600);
        return corners;
    }

    static Mesh Body(Look look) => Figure.Add(new Scene(Platform.InMemory()).Create("Body", new Pose(0, 0, 0)), look).View.Model.Parts[0].Mesh;

    internal static Vector3 Skinned((Vector3 At, SkinWeight Weight) corner, Matrix4x4[] bones)
    {
        var (at, (first, second, third, shares)) = corner;
        return shares.X * Vector3.Transform(at, bones[first]) + shares.Y * Vector3.Transform(at, bones[second])
            + shares.Z * Vector3.Transform(at, bones[third]);
    }

    static float Distance(Vector3 point, Vector3 from, Vector3 to) => Vector3.Distance(point, Nearest(point, from, to));

    static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return from + t * along;
    }

    internal static bool Pierces(Vector3 from, Vector3 to, Vector3[] triangles)
    {
        var along = to - from;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(along, ac);
            var det = Vector3.Dot(ab, p);
            if (MathF.Abs(det) < 1e-12f) continue;
            var s = from - a;
            var u = Vector3.Dot(s, p) / det;
            var q = Vector3.Cross(s, ab);
            var v = Vector3.Dot(along, q) / det;
            var t = Vector3.Dot(ac, q) / det;
            if (u >= 0 && v >= 0 && u + v <= 1 && t is >= 0 and <= 1) return true;
        }

        return false;
    }
}
