using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>
/// Durira's body. Booleans "Walking", "WalkBack" and "Running" and the integer "Lateral" move her; from "DanceIdle" the integer
/// "Dance" picks a dance and the boolean "Caida" trips her.
/// </summary>
public static class DuriraStates
{
    static readonly Stance Floored = Supine.Head(0, 35).Face(lids: 1).Plant(Right, 0.5f, 0.04f, -0.3f).Foot(Left, 0.2f, 0.02f, 0.84f)
        .Knee(Left, 1, 0.05f, 0);
    // Standing at ease, her weight between her feet, the right a little ahead and turned out, and her hands hanging at her sides.
    static readonly Stance AtEase = Stand.Hips(0.008f, -0.01f, 0.03f).Pelvis(0, 3, 1.5f).Back(1, -3, -1.5f)
        .Foot(Right, 0.11f, 0, 0.15f).Ankle(Right, 0, 18).Foot(Left, 0.1f, 0, -0.03f).Ankle(Left, 0, 10).Hand(Both, 0.232f, 0.872f, 0.02f);
    // The body she looks down at from within, which nobody sees from outside: hips and feet forward of her eyes, the right a step
    // further, so that a glance down finds both legs running from under her top to her trainers rather than two toes. Her back leans
    // far enough that the front of her top slopes out toward its hem below her eyes, and is seen rather than stood on edge. Her hands
    // hang from her shoulders, the fingers down and a little curled toward her thighs, not reaching ahead as claws; turned a little
    // back, so that a look down finds the backs of her hands, as does a hand that reaches from there to push a door. They hang a
    // little out from her hips, or a look down finds only their fingertips at the edge of the view, as two blobs.
    static readonly Stance SeenFromWithin = Stand.Hips(0.008f, -0.02f, 0.11f).Back(-18).Foot(Right, 0.1f, 0, 0.47f).Ankle(Right, 0, 18)
        .Foot(Left, 0.15f, 0, 0.3f).Ankle(Left, 0, 14).Hand(Both, 0.25f, 0.872f, -0.02f).Aim(Both, 96, 0, -30).Curl(Both, 0.24f, 0.22f, 0.2f);
    static readonly Gait Brisk = Gait.Walk with
    {
        Pace = 1.8f,
        Seconds = 0.84f,
        Contact = 0.55f,
        Sink = 0.03f,
        Bob = 0.012f,
        Width = 0.06f,
        Lean = 0,
    };
    static readonly Gait Sidestep = Brisk with
    {
        Pace = 1.3f,
        Seconds = 0.6f,
        Contact = 0.45f,
        Width = 0.15f,
        Twist = 0,
        Swing = 0.05f,
        Reach = 0.09f,
        Sway = 0.07f,
        Sink = 0.05f,
    };

    /// <summary>A fresh graph of the first layer alone, for the arm layers to be added to.</summary>
    /// <param name="ownEyes">For the body she sees from within, which stands as no one seen from outside would.</param>
    public static StateGraph Body(bool ownEyes = false)
    {
        string[] afoot = ["Idle", "Walking", "WalkBack", "Running", "StepLeft", "StepRight"];
        string[] dancing = ["DanceIdle", "Dance1", "Dance2", "Dance3", "Dance4", "Dance5"];
        var graph = new StateGraph(
        [
            Hold("Idle", ownEyes ? SeenFromWithin : AtEase, glance: 0),
            Brisk.Clip("Walking"),
            (Brisk with { Heading = 180, Pace = 1.5f, Seconds = 0.76f, Swing = -0.08f, Twist = -3, Sink = 0.04f }).Clip("WalkBack"),
            // Her eyes do not turn with her chest, so a twisting run would swing each hand across the view; hers pump along her
            // sides instead, each fist rising to her chest as it swings forward, where a glance down the way ahead finds it; her wrists
            // turned well in show the backs of her hands and their knuckles to her eyes, not the thumb's end of a fist, whose ring of
            // thumb and forefinger showed the ground through it. The fists are loose, as a runner's are, closed round no more than a
            // pencil with the thumb across the fingers: shut tight, the fingers bunch into one lump under the knuckles, and merely
            // curled, the thumb meets the forefinger's tip in a pinch.
            (Gait.Run with { Pace = 4.6f, Seconds = 0.64f, Lean = 6, Contact = 0.28f, Twist = 3, Swing = 0.22f, Pump = 0.4f })
                .Clip("Running", stance => stance.Wrap(Both, 0.01f, 0.9f).Wrist(Both, -62, -5)),
            (Sidestep with { Heading = -90 }).Clip("StepLeft"),
            (Sidestep with { Heading = 90 }).Clip("StepRight"),
            Jump(), Leap(), Hurt(), Hold("Tirado", Floored, glance: 0), GettingUp(), DanceClips.Stumble(),
            Hold("DanceLost", Easy.HandOnHip(Both).Face(brows: 1), glance: 2),
            .. FigureStates.Settled, .. FigureStates.Dances,
        ])
        { Fade = 0.2f };

        foreach (var state in afoot) graph.When(afoot, state, animator => Wanted(animator) == state);
        graph.When(dancing, "Caida", animator => animator.Bool("Caida"), fade: 0.1f).Then("Caida", "DanceLost")
            .When(["DanceLost"], "DanceIdle", animator => !animator.Bool("Caida"));
        foreach (var (number, state) in dancing.Index())
            graph.When(dancing, state, animator => animator.Integer("Dance") == number, fade: 0.35f);
        return graph.Then("Jump", "Idle").Then("JumpRun", "Idle").Then("Daño", "Idle").Then("LevantarseAturdido", "Idle");
    }

    static string Wanted(Animator animator) =>
        animator.Bool("WalkBack") ? "WalkBack"
        : animator.Bool("Running") ? "Running"
        : animator.Integer("Lateral") is not 0 and var lateral ? lateral < 0 ? "StepLeft" : "StepRight"
        : animator.Bool("Walking") ? "Walking" : "Idle";

    static PoseClip Jump()
    {
        var dip = Stand.Hips(0, -0.15f, -0.06f).Pelvis(12).Back(6).Head(-12).Hand(Both, 0.25f, 0.9f, -0.15f);
        // Her body rises as she leaves the ground; the pose only tucks her feet up under her and toes them down.
        var aloft = Stand.Back(4).Foot(Both, 0.1f, 0.24f, -0.09f).Ankle(Both, 40).Knee(Both, 0.1f, 0, 1).Hand(Both, 0.33f, 1.1f, 0.22f);
        return Once("Jump", (0, Stand), (0.15f, dip), (0.4f, aloft), (0.75f, aloft), (1.05f, dip.Hand(Both, 0.28f, 0.95f, 0.18f)),
            (1.5f, Stand), (1.87f, Stand));
    }

    static PoseClip Leap()
    {
        var split = Stand.Back(6).Foot(Right, 0.08f, 0.3f, 0.36f).Foot(Left, 0.08f, 0.3f, -0.48f).Ankle(Left, 60)
            .Hand(Left, 0.2f, 1.2f, 0.3f).Hand(Right, 0.27f, 1.02f, -0.18f).Curl(Both, 0.7f);
        return Once("JumpRun", (0, Stand), (0.25f, split), (0.55f, split),
            (0.8f, Stand.Hips(0, -0.1f, 0).Back(10).Foot(Left, 0.08f, 0.2f, -0.2f)), (1, Stand));
    }

    static PoseClip Hurt()
    {
        var struck = Stand.Hips(0, -0.05f, -0.1f).Back(-14, 14).Head(-18, 22, 10).Hand(Both, 0.25f, 1.35f, 0.25f).Face(1, 1, 1);
        var bent = Crouched.Head(6, 0, 8).Hand(Right, 0.2f, 1.64f, 0.22f).Elbow(Right, 0.5f, -1, 0.5f).Face(0.4f, -1, 0.7f);
        return Once("Daño", (0, Stand), (0.18f, struck), (0.9f, bent), (1.8f, bent.Head(12, -12, -6)), (2.7f, bent.Head(-12, 10, 4)),
            (3.9f, Stand.Hips(0, -0.08f, -0.03f).Back(14).Head(-4, -6)), (4.9f, Stand));
    }

    static PoseClip GettingUp()
    {
        var propped = Supine.Hips(0, -0.8f, 0).Pelvis(-68).Back(26).Head(18).Plant(Both, 0.3f, 0.04f, -0.12f).Elbow(Both, 0.4f, 0, -1).Face(lids: 0.5f);
        // Sat up, propped on both palms flat on the ground beside her thighs, fingers forward, looking down her legs: the left laid
        // out nearly straight, the right drawn in with its knee fallen outward, so that from her eyes each shin shows running down to
        // its trainer. With both knees up and pointing ahead, the knees hid the shins and her shoes seemed to come out of them. She
        // sits straighter than at ease on the ground, so that her eyes, bowed, stay over her lap rather than out past her knees.
        // Her palms bear on the paving with the fingers laid along it: tipped up and curled, they hovered over it.
        var dazed = OnGround.Back(22).Head(58).Plant(Left, 0.36f, 0.025f, 0.34f).Plant(Right, 0.43f, 0.025f, 0.3f)
            .Elbow(Both, 1, 0, -0.2f).Aim(Both, -6, 15, -90).Curl(Both, 0.1f)
            .Foot(Left, 0.2f, 0.015f, 0.8f).Knee(Left, 1, 0.5f, 0.2f).Ankle(Left, -40, 20)
            .Foot(Right, 0.22f, 0, 0.58f).Knee(Right, 0.45f, 1, 0.25f).Ankle(Right, -5, 10);
        var pushing = Crouched.Back(32).Head(-14).Plant(Left, 0.26f, 0.14f, 0.3f);
        return Once("LevantarseAturdido", (0, Floored), (1.2f, Floored.Face(lids: 0.6f)), (2.4f, Floored.Head(8, -14)
            .Face(lids: 0.4f)), (3.8f, propped), (4.5f, propped.Head(22, 14, 6)), (5.7f, dazed), (6.5f, dazed.Head(4, -20, -6)),
            (7.2f, dazed.Head(0, 14, 4)), (8.4f, pushing), (9, Crouched),
            (10.2f, Stand.Hips(0.04f, -0.07f, 0).Back(14, 0, 5).Head(0, 0, -7)), (11.467f, Stand));
    }
}
