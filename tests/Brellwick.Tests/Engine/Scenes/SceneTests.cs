/*
 * Checks the order and timing of a scene's life: callbacks on behaviours, routines, delayed calls,
 * parenting and reloading. Most tests have callbacks write words to the heard list while the scene
 * is stepped, then compare the list, so order matters as much as content. xUnit makes a new
 * instance for each test, so the scene and list start fresh.
 */
namespace Brellwick.Tests.Engine.Scenes;

public sealed class SceneTests
{
    const float Step = 1 / 60f;

    readonly Scene scene = new(Platform.InMemory());
    readonly List<string> heard = [];

    sealed class Probe(string name, List<string> heard) : Behaviour
    {
        protected override void OnEnable() => heard.Add($"{name} on");
        protected override void OnDisable() => heard.Add($"{name} off");
        protected override void Start() => heard.Add($"{name} start");
        protected override void Update() => heard.Add($"{name} update");
        protected override void LateUpdate() => heard.Add($"{name} late");
        protected override void OnDestroy() => heard.Add($"{name} destroyed");
    }

    /// <summary>
    /// An empty behaviour that only serves as owner for routines and delayed calls.
    /// </summary>
    sealed class Actor : Behaviour;

    [Fact]
    public void Enabling_cascades_at_once_and_start_comes_once_before_the_first_update()
    {
        var parent = scene.Create("parent", active: false);
        parent.Child("child").Add(new Probe("a", heard));
        // Under an inactive parent this step must leave no trace, not even a start.
        scene.Step(Step);
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        // Switching the parent reaches the child at once, with no step between. Start is still
        // owed.
        Assert.Equal(["a on", "a off", "a on"], heard);

        heard.Clear();
        // Stopped game time does not stop updates, only the clock.
        scene.Time.Scale = 0;
        scene.Step(Step);
        parent.Active = false;
        scene.Step(Step);
        parent.Active = true;
        scene.Step(Step);
        parent.Destroy();
        scene.Step(Step);
        // Start comes once: after being switched off and on again, the probe goes straight to its
        // update. Destroying it switches it off first.
        Assert.Equal(["a start", "a update", "a late", "a off", "a on", "a update", "a late", "a off", "a destroyed"], heard);
    }

    [Fact]
    public void A_routine_begins_at_once_and_its_waits_follow_their_own_clocks()
    {
        IEnumerator<Wait> Steps()
        {
            heard.Add("begun");
            yield return Wait.RealSeconds(0.5f);
            heard.Add("real");
            yield return Wait.Seconds(0.5f);
            heard.Add("game");
        }

        scene.Time.Scale = 0;
        scene.Create("actor").Add(new Actor()).Run(Steps());
        // The routine has run to its first wait before any step was taken.
        Assert.Equal(["begun"], heard);
        // With the scale at 0, the real wait of 0.5 s passes, while the game wait that follows
        // makes no headway in the remaining time.
        Play(5);
        Assert.Equal(["begun", "real"], heard);
        scene.Time.Scale = 1;
        // 29 steps are one short of the 30 that make half a second, so this and the next call pin
        // down the exact step.
        Play(0.5f - Step);
        Assert.DoesNotContain("game", heard);
        Play(Step);
        Assert.Contains("game", heard);
    }

    [Fact]
    public void Deactivation_kills_routines_but_not_delayed_calls_which_die_with_the_entity()
    {
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            heard.Add("routine");
        }

        var actor = scene.Create("actor").Add(new Actor());
        actor.Run(Steps());
        actor.Every(1, () => heard.Add("call"));
        actor.After(1, () => heard.Add("cancelled")).Cancel();
        actor.Entity.Active = false;
        Play(0.5f);
        // Being active again for a moment must not bring the routine back.
        actor.Entity.Active = true;
        actor.Entity.Active = false;
        Play(2);
        actor.Entity.Destroy();
        Play(2);

        // The entity is inactive for the 2.5 s before it is destroyed, and the repeating call
        // still comes at 1 s and 2 s; nothing follows after.
        Assert.Equal(["call", "call"], heard);
        Assert.True(actor.IsGone);
    }

    [Fact]
    public void Calls_that_fall_due_in_one_step_are_made_in_the_order_asked_for_and_may_cancel_one_another()
    {
        var actor = scene.Create("actor").Add(new Actor());
        actor.After(0.9f, () => heard.Add("late"));
        actor.Every(0.5f, () => heard.Add("every"));
        DelayedCall? doomed = null;
        // Asked for before the doomed call, so it runs first and cancels it, even though the
        // doomed one has the shorter delay.
        actor.After(0.6f, () => doomed!.Cancel());
        doomed = actor.After(0.2f, () => heard.Add("doomed"));
        actor.After(0.1f, () =>
        {
            heard.Add("early");
            actor.After(0, () => heard.Add("asked meanwhile"));
        });

        scene.Step(1);
        // All fall due within this single step. The repeating call is made only once though two
        // periods fit, and a call asked for during the step waits for the next, even with no
        // delay.
        Assert.Equal(["late", "every", "early"], heard);
        scene.Step(0.2f);
        // The second repeat, due at 1 s, is made now: periods are counted from when a call was
        // due, not from when it was made.
        Assert.Equal(["late", "every", "early", "every", "asked meanwhile"], heard);
    }

    [Fact]
    public void Yaw_turns_forward_to_the_east_and_a_child_keeps_its_place_when_it_changes_parent()
    {
        var parent = scene.Create("parent", new Pose(10, 0, 0, yaw: 90));
        var child = parent.Child("child", new(0, 1, 2));
        // Yaw 90 turns the child's 2 forward into 2 along +x: 10 + 2 = 12.
        Assert.True(Vector3.Distance(new(12, 1, 0), child.Position) < 1e-4f);

        // The new parent is moved and tilted, but by default the child's world position and yaw
        // stay as they were.
        child.SetParent(scene.Create("other", new Pose(new(3, 4, 5), Rotations.Euler(20, 30, 40))));
        Assert.True(Vector3.Distance(new(12, 1, 0), child.Position) < 1e-4f);
        Assert.Equal(90, child.Yaw, 0.01f);
        Assert.True(Vector3.Distance(new(20, 30, 40), child.Parent!.LocalEuler) < 0.01f);
    }

    [Fact]
    public void A_long_frame_is_cut_into_steps_and_a_reload_builds_the_scene_afresh()
    {
        var game = new Application(Platform.InMemory(), built => built.Create("thing"), seed: 1);
        game.Advance(0.1f);
        // One frame of 0.1 s must become three steps, not a single long one.
        Assert.Equal(3, game.Scene.Time.Frame);

        game.Scene.Root.Find("thing").Destroy();
        // Reloading runs the building function again, so the destroyed thing is back after the
        // next advance.
        game.Scene.Reload();
        game.Advance(Step);
        Assert.NotNull(game.Scene.Root.TryFind("thing"));
    }

    void Play(float seconds)
    {
        // Rounds because a float quotient such as (0.5 - Step) / Step may fall just beside 29.
        for (var i = 0; i < MathF.Round(seconds / Step); i++) scene.Step(Step);
    }
}
