/*
 * Drives animators in an in-memory scene and checks the state, progress, cues and poses that come
 * of it. `Hang` builds a door with a turning leaf, `Run` advances the scene in steps of 0.02
 * seconds, and a test then reads the leaf's yaw or the animator's state. Poses are worked out as
 * the scene steps, so a test steps after `Play` or `SetBool` before it looks for their effect. Two
 * tests run an animator beside a twin that has to be stepped, and demand results equal to the bit.
 */
namespace Brellwick.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no entities or time carry over
    /// between them.
    /// </summary>
    readonly Scene scene = new(Platform.InMemory());

    /// <summary>
    /// "Shut" comes first, so a new animator starts in it; it has no tracks, so playing it lets the
    /// leaf return to where it stood. "Open" turns 90 degrees a second and "Spin" 180, and the yaws
    /// expected below follow from these.
    /// </summary>
    static StateGraph Door() => new(
        new PropClip("Shut"),
        new PropClip("Open", 1, Ease.Linear) { Cues = [(0.5f, "creak")] }.Turn("Leaf", (0, default), (1, new(0, 90, 0))),
        new PropClip("Spin", 2, Ease.Linear) { Loops = true, Cues = [(1, "tick")] }.Turn("Leaf", (0, default), (2, new(0, 360, 0))));

    (Animator Animator, Entity Leaf) Hang(StateGraph graph, bool active = true)
    {
        var door = scene.Create("Door", active: active);
        var leaf = door.Child("Leaf");
        // Standing at a yaw other than zero shows that a clip's turn is added to it: halfway
        // through "Open" is 10 + 45 = 55.
        leaf.Yaw = 10;
        return (door.Add(new Animator(graph)), leaf);
    }

    void Run(float seconds)
    {
        // Rounding matters where the float product lands just above a whole number, which would
        // add a step; 1.52 seconds gives 76 steps.
        for (var i = 0; i < MathF.Round(seconds * 50); i++) scene.Step(0.02f);
    }

    [Fact]
    public void A_prop_moves_from_where_it_stood_holds_its_last_key_and_is_not_restarted_by_asking_again()
    {
        var (animator, leaf) = Hang(Door());
        animator.Play("Open");
        Run(0.5f);
        animator.Play("Open");
        Assert.Equal(55, leaf.Yaw, 0.1);
        Run(1);
        Assert.Equal(100, leaf.Yaw, 0.1);
        Assert.True(animator.Finished);
        animator.Play("Shut");
        Run(0.02f);
        Assert.Equal(10, leaf.Yaw, 0.1);
    }

    [Fact]
    public void Calls_made_while_inactive_take_effect_on_waking()
    {
        var (animator, leaf) = Hang(Door().When(["Open"], "Spin", a => a.Bool("Wild")), active: false);
        animator.Play("Open");
        animator.SetBool("Wild", true);
        Run(1);
        // `Play` names the new state at once, but a second of steps adds no progress while the
        // entity is inactive. On waking, "Wild" leads on from "Open" to "Spin", and half a second
        // at 180 degrees a second gives 10 + 90 = 100.
        Assert.Equal(("Open", 0), (animator.State, animator.Progress));
        animator.Entity.Active = true;
        Run(0.5f);
        Assert.Equal("Spin", animator.State);
        Assert.Equal(100, leaf.Yaw, 0.1);
    }

    [Fact]
    public void A_frozen_animator_can_be_scrubbed()
    {
        var (animator, leaf) = Hang(Door());
        animator.Speed = 0;
        // The times go back as well as forward, and "Open" is already playing from the second one
        // on, so a `Play` with a time must move the clip even then. At 0.2 the leaf stands at 10 +
        // 18 = 28.
        foreach (var at in new[] { 0.5f, 0.2f, 1 })
        {
            animator.Play("Open", at);
            Run(0.2f);
            Assert.Equal(10 + 90 * at, leaf.Yaw, 0.1);
        }
    }

    [Fact]
    public void A_cross_fade_passes_between_the_two_poses_and_a_finished_clip_hands_on()
    {
        var (animator, leaf) = Hang(Door().Then("Open", "Shut", fade: 1));
        animator.Play("Open");
        // "Open" ends after 1 second, so this stops about halfway through the one-second fade from
        // 100 to 10, near 55. `State` names the incoming clip while the fade still runs.
        Run(1.52f);
        Assert.Equal("Shut", animator.State);
        Assert.InRange(leaf.Yaw, 50, 60);
    }

    [Fact]
    public void Cues_are_announced_once_a_pass_and_may_switch_the_animator_off()
    {
        var (animator, _) = Hang(Door());
        var heard = new List<string>();
        animator.Cued += heard.Add;
        animator.Play("Spin");
        // The cue lies 1 second into a loop of 2, so 5.5 seconds pass it at 1, 3 and 5.
        Run(5.5f);
        // Added only after the spin, or the first "tick" would switch the animator off. "creak"
        // does so at 0.5 seconds, and "Open" stays unfinished however long the scene runs on.
        animator.Cued += _ => animator.Entity.Active = false;
        animator.Play("Open");
        Run(2);
        Assert.Equal(["tick", "tick", "tick", "creak"], heard);
        Assert.False(animator.Finished);
    }

    [Fact]
    public void An_idle_loop_keeps_time_to_the_bit_whether_its_animator_is_left_alone_or_not()
    {
        // A cue beyond the end never sounds, but has the animator stepped like any other.
        static StateGraph Idle(bool cued) =>
            new StateGraph(new PropClip("Idle", 1.3f) { Loops = true, Cues = cued ? [(9f, "never")] : [] }, new PropClip("Wave", 0.5f))
                .When(["Idle"], "Wave", animator => animator.Bool("Wave"));

        var (quiet, stepped) = (scene.Create("Quiet").Add(new Animator(Idle(false))), scene.Create("Stepped").Add(new Animator(Idle(true))));
        for (var i = 0; i < 400; i++)
        {
            // Uneven steps, from 0.011 to 0.029 seconds, make any difference in how time is summed
            // show up in the exact comparison.
            scene.Step(0.011f + i % 7 * 0.003f);
            if (i == 150) (quiet.Speed, stepped.Speed) = (-0.7f, -0.7f);
            if (i % 50 == 0) Assert.Equal(stepped.Progress, quiet.Progress);
        }

        // A parameter set on the animator left alone must still be noticed by the very next step.
        quiet.SetBool("Wave", true);
        scene.Step(0.02f);
        Assert.Equal("Wave", quiet.State);
    }

    [Fact]
    public void A_spinning_prop_left_alone_is_posed_on_reading_to_the_bit_as_one_moved_every_step()
    {
        // Lights shown while it spins must not keep it from coasting; a cue beyond the end has the twin stepped like any other.
        static StateGraph Ride(bool cued) => new(
            new PropClip("Spin", 2.3f, Ease.Linear) { Loops = true, Cues = cued ? [(9f, "never")] : [] }
                .Turn("Leaf", (0, default), (2.3f, new(0, 360, 0))).Move("Leaf", (0, default), (1, Vector3.UnitY), (2.3f, default))
                .Show("Lights", true),
            new PropClip("Stop").Show("Lights", false));

        (Animator Animator, Entity Leaf, Entity Lights) Build(bool cued)
        {
            var (animator, leaf) = Hang(Ride(cued));
            return (animator, leaf, animator.Entity.Child("Lights"));
        }

        var (quiet, stepped) = (Build(cued: false), Build(cued: true));
        for (var i = 0; i < 300; i++)
        {
            scene.Step(0.011f + i % 7 * 0.003f);
            if (i == 120) (quiet.Animator.Speed, stepped.Animator.Speed) = (-0.6f, -0.6f);
            // Reading a pose can itself bring it up to date, so the leaves are compared only at
            // every 37th step, with 36 unread ones between.
            if (i % 37 != 0) continue;
            Assert.Equal(stepped.Leaf.World, quiet.Leaf.World);
            Assert.True(quiet.Lights.Active);
        }

        // A change of state between steps leaves the part where the last step put it, read or not.
        var before = stepped.Leaf.World;
        // The last comparison was at step 296, so three steps have gone unread here. The quiet
        // leaf must still show the spin as the last of them left it, not the pose of "Stop".
        quiet.Animator.Play("Stop");
        stepped.Animator.Play("Stop");
        Assert.Equal(before, quiet.Leaf.World);
        scene.Step(0.02f);
        Assert.Equal(stepped.Leaf.World, quiet.Leaf.World);
        Assert.False(quiet.Lights.Active);
    }

    [Fact]
    public void A_gait_keeps_time_with_the_ground_and_ignores_a_teleport()
    {
        var walker = scene.Create("Walker");
        var animator = walker.Add(new Animator(new StateGraph(new PropClip("Walk", 1) { Loops = true, Pace = 2 })));
        // Standing still adds no progress. The ten moves after it cover 0.5 units, which at a pace
        // of 2 is 0.25 of the one-second clip.
        Run(0.3f);
        for (var i = 0; i < 10; i++)
        {
            walker.Position += new Vector3(0.05f, 0, 0);
            Run(0.02f);
        }

        // The distance is no whole number of loops, so it would show if counted: 30.3 / 2 = 15.15
        // loops would take the progress from 0.25 to 0.40.
        walker.Position += new Vector3(30.3f, 0, 0);
        Run(0.02f);
        Assert.Equal(0.25, animator.Progress, 0.001);
    }

    [Fact]
    public void A_camera_flight_turns_the_short_way_round()
    {
        // The two views lie about 6 degrees to either side of -Z, so the short way faces -Z at the
        // middle and the long way would face +Z.
        var flight = new PropClip("Fly", 1, Ease.Flowing).Fly("", (0, default, new(1, 0, -9)), (1, new(0, 2, 0), new(-1, 2, -9)));
        var camera = scene.Create("Camera").Add(new Animator(new StateGraph(flight))).Entity;
        Run(0.5f);
        Assert.Equal(1, camera.Position.Y, 0.01);
        Assert.True(camera.Forward.Z < -0.99f);
    }

    [Fact]
    public void Sampling_ahead_works_out_each_playing_clip_and_its_halt_once_and_leaves_the_others()
    {
        var calls = new Dictionary<string, int>();
        PoseClip Clip(string name, PoseClip? halted = null) => new(name, 1, _ => Count(name)) { Halted = halted };
        BonePose[] Count(string name)
        {
            calls[name] = calls.GetValueOrDefault(name) + 1;
            return [BonePose.Rest];
        }
        var (stand, unseen) = (Clip("Stand"), Clip("Unseen"));
        var walk = Clip("Walk", stand);
        var animator = scene.Create("Walker").Add(new Animator(new StateGraph(walk, unseen)));

        // Each call that returns true has worked out one clip: "Walk", which plays because it is
        // first in the graph, and its `Halted` clip "Stand". The third finds nothing left, as
        // "Unseen" is not playing.
        Assert.True(animator.SampleNext());
        Assert.True(animator.SampleNext());
        Assert.False(animator.SampleNext());
        Assert.True(walk.IsSampled && stand.IsSampled && !unseen.IsSampled);

        Span<BonePose> bones = stackalloc BonePose[1];
        walk.Sample(0.5f, bones);
        // Counted after `Sample`, so working the clip out again for that reading would raise the
        // number.
        Assert.Equal(25, calls["Walk"]);
    }

    [Fact]
    public void A_distant_animator_is_stepped_every_other_step_with_the_time_of_both()
    {
        var (near, nearLeaf) = Hang(Door());
        var (far, farLeaf) = Hang(Door());
        far.Distant = true;
        List<string> cues = [];
        far.Cued += cues.Add;
        near.Play("Open");
        far.Play("Open");
        var moves = 0;
        for (var i = 0; i < 10; i++)
        {
            var was = farLeaf.Yaw;
            scene.Step(0.02f);
            if (farLeaf.Yaw != was) moves++;
        }
        Assert.Equal(5, moves);
        // The far leaf is level with the near one or a single step behind it, 90 * 0.02 = 1.8
        // degrees; the extra 0.01 allows for rounding.
        Assert.InRange(nearLeaf.Yaw - farLeaf.Yaw, -0.01f, 1.81f);

        // Thirty steps in all make 0.6 seconds, past the cue at 0.5, which must sound once
        // although steps are taken in pairs.
        Run(0.4f);
        Assert.Equal(["creak"], cues);
        far.Distant = false;
        Run(1);
        Assert.Equal(100, farLeaf.Yaw, 0.1);
        Assert.True(far.Finished);
    }
}
