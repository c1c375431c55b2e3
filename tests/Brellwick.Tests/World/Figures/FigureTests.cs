/*
 * Stands people in an in-memory scene, drives them through animator numbers, a reach or a look
 * target, steps the scene at a fixed rate and then measures hands, feet, eyes or meshes. The order
 * in those tests is set, step, read. Other tests need no stepping: they draw looks by seed in
 * bulk, or go through the placed parties, and gather offenders into a list that must stay empty,
 * so a failure names them. Clips are sampled directly, without a figure.
 */
namespace Brellwick.Tests.World.Figures;

public sealed class FigureTests
{
    const float Step = 1 / 60f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no figure is carried over
    /// from one case to the next.
    /// </summary>
    readonly Scene scene = new(Platform.InMemory());

    /// <summary>
    /// Stood off the origin and turned 70°, so a mix-up of world and figure space shows in the
    /// measurements. Everyone made here stands on the same spot.
    /// </summary>
    Figure Stand(Look look, string? rest = null, StateGraph? states = null) =>
        Figure.Add(scene.Create("Person", new Pose(3, 0, -2, yaw: 70)), look, rest, states);

    /// <summary>
    /// Steps in whole frames until the time is covered: 2.5 s is about 150 steps.
    /// </summary>
    void Run(float seconds)
    {
        for (var i = 0; i < seconds / Step; i++) scene.Step(Step);
    }

    [Theory]
    [InlineData(1, 0.9f)]
    [InlineData(2, 1.3f)]
    [InlineData(3, 2)]
    [InlineData(4, 1.2f)]
    public void A_planted_foot_stays_put_whatever_the_walker_s_speed_and_height(int walk, float speed)
    {
        // Heights run from 1.6 m for walk 1 to 1.9 m for walk 4, so stride and leg length vary
        // together.
        var figure = Stand(Looks.Daniel with { Height = 1.5f + 0.1f * walk });
        var toes = figure.Rig.Attach("Toes", Bone.Toes(Side.Left));
        figure.Animator.SetInteger("Walk", walk);
        var (last, slid, walked) = (toes.Position, 0f, 0f);
        for (var i = 0; i < 300; i++)
        {
            // The test moves the body itself, so the foot stays put in the world only if the clip
            // carries it back at the same pace.
            figure.Entity.Position += figure.Entity.Forward * speed * Step;
            scene.Step(Step);
            // The first second is left out while the walk settles in, and after it only the part
            // of the cycle in which the left foot should be planted is counted.
            if (i > 60 && figure.Animator.Progress is > 0.64f and < 0.95f)
                (slid, walked) = (slid + Vector3.Distance(last, toes.Position), walked + speed * Step);
            // Kept up on uncounted frames too; otherwise the first counted frame would add the
            // foot's whole swing to the slide.
            last = toes.Position;
        }

        // At 0.9 m/s a step covers 15 mm, so the toes may slip 1.5 mm a step on average. If no
        // frame was counted, 0 / 0 gives NaN, which fails the range as well.
        Assert.InRange(slid / walked, 0, 0.1);
    }

    [Fact]
    public void A_gesture_plays_out_over_a_seated_pose_and_lets_go()
    {
        var figure = Stand(Looks.Park, "Sit");
        var lap = figure.RightHand.Position;
        figure.Animator.SetInteger("Talk", 3);
        Run(0.7f);
        // The hand must rise 15 cm while the head stays at sitting height: the gesture may not
        // stand her up.
        Assert.True(figure.RightHand.Position.Y > lap.Y + 0.15f);
        Assert.InRange(figure.Head.Position.Y, 1.1, 1.35);

        figure.Animator.SetInteger("Talk", 0);
        Run(2.5f);
        Assert.Equal("Sit", figure.Animator.State);
        Assert.True(Vector3.Distance(lap, figure.RightHand.Position) < 0.03f);
    }

    [Fact]
    public void A_palm_meets_its_target_by_weight()
    {
        var figure = Stand(Looks.Durira);
        var reach = figure.AddReach(Side.Left);
        reach.Target = scene.Create("Handle", figure.Entity.Pose.Offset(-0.1f, 1.2f, 0.42f));
        // ToArray runs the steps here, once and in order, and leaves the reach at full weight for
        // the rotation check below.
        var gaps = new[] { 0, 0.5f, 1 }.Select(weight =>
        {
            reach.PositionWeight = reach.RotationWeight = weight;
            scene.Step(Step);
            return figure.LeftHand.DistanceTo(reach.Target);
        }).ToArray();

        // With a gap of 0.5 m at no weight, half weight must bring it under 0.35 m and full weight
        // under 2 mm.
        Assert.True(gaps[0] > 0.4f && gaps[1] < gaps[0] * 0.7f && gaps[2] < 0.002f, string.Join(' ', gaps));
        Assert.True(Rotations.Angle(figure.LeftHand.Rotation, reach.Target.Rotation) < 1);
    }

    /// <summary>
    /// A bearing, then the range the eyes' turn must fall in. At 45° they nearly reach the target,
    /// at -110° they stop short, and at 180° they stay within 15° of straight ahead.
    /// </summary>
    [Theory]
    [InlineData(45, 35, 50)]
    [InlineData(-110, -85, -55)]
    [InlineData(180, -15, 15)]
    public void A_head_turns_toward_its_target_but_never_right_round(float bearing, float least, float most)
    {
        var figure = Stand(Looks.Maria);
        (figure.LookAt.Target, figure.LookAt.Weight) = (scene.Create("Target", figure.Entity.Pose.Turned(bearing).Offset(0, 1.5f, 4)), 1);
        scene.Step(Step);
        Assert.InRange(Maths.Turn(figure.Entity.Yaw, figure.Eyes.Yaw), least, most);
    }

    [Fact]
    public void A_talking_crowd_is_stepped_and_posed_without_allocating()
    {
        Figure[] crowd = [.. Enumerable.Range(0, 20).Select(seed => Stand(Crowd.Person(seed)))];
        // Made once, outside the measured part, and written over for each figure.
        var matrices = new Matrix4x4[Bone.Count];
        long Allocated()
        {
            // Counts this thread's allocations only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++)
            {
                // 20 people and 7 numbers share no factor, so the first 140 of the 200 steps give
                // each person each number once.
                crowd[i % crowd.Length].Animator.SetInteger("Talk", i % 7);
                scene.Step(Step);
                foreach (var figure in crowd) figure.Rig.WriteSkinMatrices(matrices);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, Jit.Fewest(Allocated));
    }

    [Fact]
    public void No_clip_jumps_between_frames_or_at_its_loop()
    {
        // Union drops clips that the graphs share, and OfType passes over any that are not pose
        // clips.
        var clips = FigureStates.People.Clips.Union(KidnapperStates.Graph.Clips).Union(DuriraStates.Body().Clips).OfType<PoseClip>();
        var (before, after) = (new BonePose[Bone.Count], new BonePose[Bone.Count]);
        List<string> jumps = [];
        foreach (var clip in clips)
        {
            // A looping clip starts at 0 to have its seam checked; one that plays once has no seam
            // and starts a frame in.
            for (var seconds = clip.Loops ? 0 : Step; seconds < clip.Length; seconds += Step)
            {
                clip.Sample(seconds == 0 ? clip.Length : seconds - Step, before);
                clip.Sample(seconds, after);
                var turn = before.Zip(after, (a, b) => Rotations.Angle(a.Rotation, b.Rotation)).Max();
                // The seam compares two samples of what should be one pose, so 1° is the limit
                // there; between frames the fastest bone may turn up to 32°.
                if (!(turn < (seconds == 0 ? 1 : 32))) jumps.Add($"{clip.Name} turns {turn:0}° at {seconds:0.00} s");
            }
        }

        Assert.True(jumps.Count == 0, string.Join('\n', jumps));
    }

    [Fact]
    public void No_two_of_the_crowd_are_alike_and_each_is_the_same_every_time()
    {
        var crowd = Enumerable.Range(0, 300).Select(seed => Crowd.Person(seed)).ToArray();
        Assert.Equal(crowd.Length, crowd.DistinctBy(look => (look.Outfit, look.Haircut, look.Hair)).Count());
        // The look is drawn afresh from seed 7, yet both figures must share one model instance,
        // not merely equal ones.
        Assert.Same(Stand(crowd[7]).View.Model, Stand(Crowd.Person(7)).View.Model);
    }

    // A short face, big or wide-set eyes, a button nose, rosy round cheeks with no folds or a fringe cut straight across read as a
    // child's, whatever age the face is given.
    [Fact]
    public void Every_face_in_the_crowd_reads_as_a_grown_up_s()
    {
        // Covers 600 seeds for each pairing of role and age.
        var childlike = Enum.GetValues<Role>()
            .SelectMany(role => Enum.GetValues<Age>()
                .SelectMany(age => Enumerable.Range(0, 600).Select(seed => Crowd.Person(seed, age: age, role: role))))
            .Where(look => Childlike(look.Face, look.Years) || look.Haircut == Haircut.FringedBob)
            .Select(look => $"{look.Seed}, {look.Years}: {look.Face}")
            .ToList();
        Assert.True(childlike.Count == 0, $"{childlike.Count}:\n" + string.Join('\n', childlike.Take(10)));
    }

    // The young of the story are met face to face for hours; they are held to the crowd's measure of a grown face.
    [Fact]
    public void The_young_of_the_story_have_grown_up_faces()
    {
        Look[] young = [Looks.Daniel, Looks.DanielCasual, Looks.Maria, Looks.MariaInCostume, Looks.Zizara];
        var childlike = young.Where(look => Childlike(look.Face, look.Years)).Select(look => $"{look.Years}: {look.Face}").ToList();
        Assert.True(childlike.Count == 0, string.Join('\n', childlike));
    }

    /// <summary>
    /// One childlike feature is enough. The age limit binds only the last group: a Set of 0.5
    /// passes at 40 but not at 25.
    /// </summary>
    static bool Childlike(Features face, int years) =>
        face.Length < 0.7f || face.Chin < 0.3f || face.Jaw < 0.1f || face.EyeSize > 0 || face.EyeGap > 0.5f || face.NoseLength < -0.2f
        || face.Set < 0.3f || years < 30 && (face.Cheeks > 0.3f || face.Flush > 0.25f || face.Set < 0.7f);

    // A passer-by with a heroine's hair and top is taken for her double across the street.
    [Fact]
    public void Nobody_in_the_crowd_passes_for_someone_of_the_story()
    {
        // A double has the sex, haircut and nearly the top colour of a named look; hair colour is
        // not compared. Channels 0.05 apart add up to 0.15, under the limit of 0.3.
        var doubles = Enum.GetValues<Role>()
            .SelectMany(role => Enumerable.Range(0, 4000).Select(seed => Crowd.Person(seed, role: role)))
            .SelectMany(look => Looks.Named.Where(named => named.Sex == look.Sex && named.Haircut == look.Haircut
                    && Difference(named.Outfit.TopColour, look.Outfit.TopColour) < 0.3f)
                .Select(named => $"{look.Seed} ({look.Outfit.Top}, {look.Haircut}) as a story character in {named.Outfit.Top}"))
            .ToList();
        Assert.True(doubles.Count == 0, $"{doubles.Count}:\n" + string.Join('\n', doubles.Take(20)));

        static float Difference(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    // A phone pose with nothing in the hand reads as someone staring at an empty palm; one read from, held as if at the ear, hides
    // behind the hand.
    [Fact]
    public void Everyone_posed_with_a_phone_holds_one_the_way_the_pose_needs()
    {
        Dictionary<string, Prop> phoning = new()
        {
            ["Texting"] = Belongings.PhoneHeldUp,
            ["Phone"] = Belongings.Phone,
            ["SitPhone"] = Belongings.Phone,
        };
        // Only rests listed above are checked, so a plain Phone passes for "SitPhone" but fails
        // for "Texting".
        var wrong = Residents.All.Concat(Bystanders.All).SelectMany(party => party.People)
            .Where(local => phoning.TryGetValue(local.Rest, out var phone) && local.InHand != phone)
            .Select(local => $"{local.Look.Seed} at {local.Spot.Position:F1}");
        Assert.Empty(wrong);
    }

    // Two people of one skin and one hair colour read as twins however they are dressed.
    [Fact]
    public void No_two_people_out_together_share_a_head()
    {
        List<string> twins = [];
        foreach (var party in Residents.All.Concat(Bystanders.All))
        {
            foreach (var (i, a) in party.People.Index())
            {
                // Skipping past the first of the pair compares each two people once and nobody
                // with themselves. Sex, hair and skin must all match, and only within one party.
                twins.AddRange(party.People.Skip(i + 1).Where(b => a.Look.Sex == b.Look.Sex
                        && Near(a.Look.Hair, b.Look.Hair) && Near(a.Look.Skin, b.Look.Skin))
                    .Select(b => $"{a.Look.Seed} and {b.Look.Seed} at {a.Spot.Position:F1}"));
            }
        }

        Assert.True(twins.Count == 0, string.Join('\n', twins));

        static bool Near(Colour a, Colour b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.15f;
    }

    [Fact]
    public void Every_haircut_and_role_makes_a_sound_body_within_the_triangle_budget()
    {
        var roles = Enum.GetValues<Role>();
        foreach (var (i, haircut) in Enum.GetValues<Haircut>().Index())
        {
            // Each haircut is tried once, with the roles taken in turn, rather than in every
            // combination.
            var look = Crowd.Person(i, role: roles[i % roles.Length]) with { Haircut = haircut };
            var model = Stand(look).View.Model;
            var (distant, far) = (model.Distant!.Parts[0].Mesh, model.Distant.Distant!.Parts[0].Mesh);
            var farther = model.Distant.Distant.Distant!.Parts[0].Mesh;
            var farthest = model.Distant.Distant.Distant.Distant!.Parts[0].Mesh;
            // Later limits hang on the mesh before, so each level must really save triangles: a
            // distant mesh of 1200 allows 800, then 720, then 480.
            foreach (var (mesh, least, most) in new[]
                     {
                         (model.Parts[0].Mesh, 1500, 3300), (distant, 500, 1300), (far, 100, 2 * distant.TriangleCount / 3),
                         (farther, 100, 9 * far.TriangleCount / 10), (farthest, 50, 2 * farther.TriangleCount / 3),
                     })
            {
                Assert.InRange(mesh.TriangleCount, least, most);
                // The body may fall 2 cm short of the look's height, and hair may add up to 10 cm.
                Assert.InRange(mesh.Bounds.Size.Y, look.Height - 0.02f, look.Height + 0.1f);
                // Written as a negated "less than" so that a NaN normal, which fails every
                // comparison, is caught too.
                Assert.DoesNotContain(mesh.Vertices, vertex => !(MathF.Abs(vertex.Normal.Length() - 1) < 0.01f));
                // Shares that do not add up to 1 would shrink or stretch the skin as the bones
                // move it.
                Assert.DoesNotContain(mesh.Skin!, weight => !(MathF.Abs(Vector3.Sum(weight.Shares) - 1) < 0.001f));
            }
        }
    }
}
