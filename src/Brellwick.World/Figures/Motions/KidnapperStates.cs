using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>The masked man, with the bat in his right hand along its +y. Booleans "Walking" and "Running" move him.</summary>
public static class KidnapperStates
{
    /// <summary>
    /// Not so low as others crouch, and bowed less: his coat's tails hang from his hips to his knees, and any lower they would
    /// spread on the floor behind him.
    /// </summary>
    public static readonly Stance Crouching = Crouched.Hips(0, -0.45f, -0.1f).Pelvis(10);

    /// <summary>His free arm hangs by his coat, the hand on the skirt's flare with its fingers turned off it.</summary>
    static readonly Stance Looming =
        Armed(Stand.Foot(Both, 0.15f, 0, 0).Hips(0, -0.015f, 0).Hand(Left, 0.175f, 0.84f, 0.02f).Wrist(Left, 0, -10));

    /// <summary>
    /// Waiting, he sinks his weight onto his right leg with the left foot ahead, bows his head to look out from under his brow, and holds
    /// the bat out before him and down, ready.
    /// </summary>
    static readonly Stance Menacing = Looming.Foot(Left, 0.17f, 0, 0.12f).Foot(Right, 0.14f, 0, -0.04f).Hips(0.035f, -0.025f, 0)
        .Pelvis(0, -8, 3.5f).Back(5, 5, -5.5f).Head(12, -3, 2).Hand(Right, 0.24f, 0.96f, 0.22f).Aim(Right, 125, 12);

    public static readonly StateGraph Graph = new StateGraph(
        Hold("Idle", Menacing, glance: 0.6f),
        RestClips.Idle("Idle1"),
        // The bat's hand rests beyond the knee, clear of the tail that hangs over it, so the bat stands out in front of the cloth.
        Hold("Crouch", Crouching.Plant(Right, 0.2f, 0.52f, 0.44f).Aim(Right, 130, 15), glance: 0.2f),
        (Gait.Walk with { Pace = 1.3f, Seconds = 1.12f, Width = 0.11f, Swing = 0.1f, Twist = 8, Sink = 0.035f, Lean = 5 })
            .Clip("Walking", Armed),
        // Running, the bat is held pointing ahead and down, or the swinging arm would bring it up into his face.
        (Gait.Run with { Pace = 3.5f, Seconds = 0.72f, Lean = 16, Width = 0.09f, Lift = 0.22f, Swing = 0.2f })
            .Clip("Running", stance => stance.Curl(Right, 0.9f, 0.9f).Aim(Right, 105, 20)),
        Searching(),
        Attack())
    { Fade = 0.25f }
        .When(["Idle", "Idle1", "Walking", "SecLooking"], "Running", animator => animator.Bool("Running") && !IsSearching(animator))
        .When(["Idle", "Idle1", "Running", "Crouch", "SecLooking"], "Walking",
            animator => animator.Bool("Walking") && !animator.Bool("Running") && !IsSearching(animator))
        .When(["Walking", "Running"], "Idle", animator => !animator.Bool("Walking") && !animator.Bool("Running"))
        .Then("SecLooking", "Idle").Then("Attack", "Idle")
        .Talking();

    /// <summary>A search that has just begun is not cut short by a flag left over from the walk to it.</summary>
    static bool IsSearching(Animator animator) => animator.State == "SecLooking" && animator.Progress < 0.05f;

    static Stance Armed(Stance stance) => stance.Hand(Right, 0.27f, 0.89f, 0.07f).Wrist(Right, 0, 0, -35).Curl(Right, 0.9f, 0.9f)
        .Curl(Left, 0.3f).Shrug(Both, 3).Sway(back: new(5, 0, 0), head: new(4, 0, 0));

    static PoseClip Searching()
    {
        var (left, right) = (Looming.Pelvis(0, -12).Back(8, -26).Head(0, -42, 6), Looming.Pelvis(0, 12).Back(8, 26).Head(0, 42, -6));
        return Once("SecLooking", (0, Looming), (1, left), (2.1f, left.Head(6, -50, 12)), (3.3f, right), (4.4f, right.Head(6, 50, -12)),
            (5.2f, Looming.Head(2, 0, 18)), (5.9f, Looming.Head(2, 0, 20)), (6.5f, Looming));
    }

    static PoseClip Attack()
    {
        var wound = Looming.Hips(0.03f, -0.04f, -0.06f).Pelvis(0, 22).Back(-8, 32).Head(6, -48)
            .Hand(Right, 0.37f, 1.62f, 0.05f).Elbow(Right, 1, -0.4f, 0.5f).Aim(Right, -40, -90).Hand(Left, 0.2f, 1.25f, 0.35f);
        var rising = Looming.Toward(wound, 0.5f).Hand(Right, 0.42f, 1.26f, 0.27f).Aim(Right, -10, -45);
        var struck = Looming.Hips(-0.02f, -0.1f, 0.16f).Pelvis(8, -12).Back(14, -20).Head(-14, 28).Foot(Left, 0.15f, 0, 0.36f)
            .Hand(Right, 0.2f, 1.42f, 0.5f).Elbow(Right, 1, -1, 0).Aim(Right, 35, 15).Hand(Left, 0.35f, 1, -0.1f);
        var through = struck.Back(24, -34).Head(-20, 40).Hand(Right, -0.02f, 1.1f, 0.46f).Aim(Right, 80, -35);
        // Wound up, the bat stands over his right shoulder, clear of his head, just as it starts to hurt (0.3 s); it lands at 0.5 s and
        // follows through while it still hurts, to 0.9 s. Brought back, it is held out well before him all the way, or its knob goes into his coat.
        return Once("Attack", (0, Looming), (0.15f, rising), (0.3f, wound),
            (0.4f, wound.Toward(struck, 0.35f).Foot(Left, 0.15f, 0.08f, 0.18f)), (0.5f, struck), (0.75f, through),
            (0.95f, through.Toward(Looming, 0.25f).Hand(Right, 0.14f, 1.06f, 0.68f).Aim(Right, 100, -12)),
            (1.15f, through.Toward(Looming, 0.55f).Foot(Left, 0.15f, 0.06f, 0.17f).Hand(Right, 0.27f, 1.0f, 0.52f).Aim(Right, 120, 10)),
            (1.5f, Looming));
    }
}
