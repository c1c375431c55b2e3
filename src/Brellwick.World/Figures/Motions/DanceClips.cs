using static Brellwick.World.Figures.Motions.Posing;
using static Brellwick.World.Figures.Motions.Stances;
using static Brellwick.World.Figures.Side;

namespace Brellwick.World.Figures.Motions;

/// <summary>Dances, each a loop of eight beats at 124 to the minute. The formulas count in beats.</summary>
static class DanceClips
{
    const float Beats = 8, Seconds = Beats * 60 / 124;

    public static PoseClip[] All() =>
    [
        Dance("DanceIdle", b => Pumping(Groove(b, 0.6f), b, 0.4f)),
        Dance("Dance1", b => Pumping(StepTouch(b), b, 1)),
        Dance("Dance2", Samba),
        // An arm raised over the head lifts its shoulder with it, and goes up wide of the head: held down, or straight up by the ear, the
        // shoulder pinched in between the arm and the neck.
        Dance("Dance3", b => Groove(b, 1.3f).Sway(back: new(-4, 0, -7 * Wave(b / 4)), head: new(-8, 0, 0)).Elbow(Both, 1, -0.2f, 0.3f)
            .Wrist(Both, -60).Curl(Both, 0.1f).Shrug(Both, 10).Hand(Right, 0.46f + 0.08f * Wave(b / 4 - 0.08f), 1.76f, 0.1f)
            .Hand(Left, 0.46f - 0.08f * Wave(b / 4 - 0.08f), 1.76f, 0.1f)),
        Dance("Dance4", Disco),
        Dance("Dance5", RunningOnTheSpot),
        Dance("DanceSway", b => Groove(b, 0.8f).Holding().Sway(head: new(0, 14 * Wave(b / 8), 0))),
        Dance("DanceFist", b => Pumping(Groove(b, 1.1f), b, 0.5f).Hand(Right, 0.5f, 1.8f - 0.08f * Wave(b + 0.25f), 0.14f)
            .Elbow(Right, 1, -0.3f, 0.3f).Shrug(Right, 12).Fists()),
        Dance("Zumba", b => StepTouch(b).Elbow(Both, 0.6f, -1, -0.2f).Curl(Both, 0.1f).Wrist(Both, -50)
            .Hand(Right, 0.42f + 0.2f * Wave(b / 4), 1.38f + 0.3f * Wave(b / 4), 0.2f)
            .Hand(Left, 0.42f - 0.2f * Wave(b / 4), 1.38f - 0.3f * Wave(b / 4), 0.2f)),
    ];

    public static PoseClip Stumble()
    {
        // Her left foot catches and she pitches forward over it, hands thrown out ahead; she goes down on her left knee with both palms
        // on the floor, and pushes herself back up: a fall that reads as one from across the floor, and short enough to dance on.
        var trip = Stand.Hips(0.03f, -0.06f, 0.14f).Pelvis(10, 8).Back(26, 0, -6).Head(-24).Foot(Left, 0.1f, 0.14f, -0.34f)
            .Ankle(Left, 55).Hand(Right, 0.3f, 1.34f, 0.42f).Hand(Left, 0.3f, 1.2f, 0.3f).Curl(Both, 0.3f, 0.22f, 0.15f).Face(1, 1);
        trip = trip.Elbow(Both, 0.3f, -1, -0.7f).Wrist(Both, -50, -25);
        var down = Stand.Hips(0.02f, -0.49f, 0.12f).Pelvis(35, 6).Back(40, 0, -4).Head(-30, 0, 4).Face(1, 1)
            .Foot(Right, 0.13f, 0, 0.36f).Knee(Right, 0.3f, 0.4f, 1).Foot(Left, 0.1f, 0.07f, -0.3f).Ankle(Left, 60).Knee(Left, 0.2f, 0, 1)
            // The right palm goes down wide of the knee she is not kneeling on, so that arm passes outside the thigh and not through it.
            .Plant(Left, 0.22f, 0.05f, 0.55f).Plant(Right, 0.36f, 0.05f, 0.58f).Aim(Both, 0, 10, -90).Elbow(Both, 0.6f, -0.6f, -0.4f).Curl(Both, 0.15f);
        var rising = Crouched.Hips(0, -0.32f, 0.06f).Back(24).Head(-10).Face(0.3f, 1).Foot(Left, 0.13f, 0.05f, -0.1f).Ankle(Left, 35)
            .Plant(Both, 0.25f, 0.5f, 0.32f);
        return Once("Caida", (0, Stand), (0.22f, trip), (0.5f, down), (0.85f, down.Head(-18, 8, 4).Face(0.3f, 1)),
            (1.25f, rising), (1.7f, Stand.Hips(0, -0.03f, 0).Back(6)), (1.9f, Stand));
    }

    static PoseClip Dance(string name, Func<float, Stance> atBeat) => Cycle(name, Seconds, phase => atBeat(phase * Beats));

    /// <summary>Knees dip on every beat while the hips swing over two.</summary>
    static Stance Groove(float b, float energy) => Stand.Foot(Both, 0.15f, 0, 0).Ankle(Both, 0, 14).Knee(Both, 0.25f, 0, 1)
        .Hips(0.055f * energy * Wave(b / 2), -0.025f - 0.025f * energy * (1 + Wave(b + 0.25f)), 0)
        .Pelvis(2, 7 * energy * Wave(b / 2 + 0.1f), 7 * energy * Wave(b / 2))
        .Back(3 + 3 * energy * Wave(b + 0.15f), -12 * energy * Wave(b / 2 + 0.1f), -10 * energy * Wave(b / 2 - 0.04f))
        .Head(6 * energy * Wave(b + 0.05f), 0, 3 * Wave(b / 2 - 0.1f));

    static Stance Pumping(Stance stance, float b, float energy) => stance.Elbow(Both, 0.6f, -0.7f, -0.7f).Curl(Both, 0.65f)
        .Hand(Right, 0.22f, 1.17f + 0.12f * energy * Wave(b / 2), 0.22f + 0.07f * energy * Wave(b / 2))
        .Hand(Left, 0.22f, 1.17f - 0.12f * energy * Wave(b / 2), 0.22f - 0.07f * energy * Wave(b / 2));

    static Stance StepTouch(float b)
    {
        var (right, left) = (Step(b, 0, 3), Step(b, 1, 2));
        return Groove(b, 0.8f).Hips(0.16f * (right.Across + left.Across - 1), -0.055f - 0.025f * Wave(b + 0.25f), 0)
            .Foot(Right, -0.07f + 0.32f * right.Across, right.Lift, 0).Foot(Left, 0.25f - 0.32f * left.Across, left.Lift, 0);
    }

    /// <summary>A foot that crosses to the right on one beat of four and comes back on another.</summary>
    static (float Across, float Lift) Step(float b, int goes, int returns)
    {
        var (there, back) = (Maths.Share(goes + 0.25f, goes + 1, b % 4), Maths.Share(returns + 0.25f, returns + 1, b % 4));
        return (Maths.Smooth(there) - Maths.Smooth(back), 0.06f * (Wave(there / 2) + Wave(back / 2)));
    }

    static Stance Samba(float b)
    {
        var stance = Groove(b, 0.7f).Sway(pelvis: new(0, 13 * Wave(b), 3 * Wave(b)), back: new(-5, -13 * Wave(b), 0))
            .Elbow(Both, 0.4f, -1, -0.5f).Curl(Both, 0.15f);
        foreach (var side in Bone.Sides)
        {
            var (quick, slow) = (Wave(b) * (int)side, Wave(b / 4) * (int)side);
            stance = stance.Foot(side, 0.085f, 0.035f + 0.03f * MathF.Max(0, Wave(b + 0.25f) * (int)side), 0.11f * quick)
                .Ankle(side, 18, 16).Hand(side, 0.42f + 0.13f * slow, 1.27f + 0.18f * slow, 0.2f - 0.08f * slow)
                .Wrist(side, -50 + 40 * slow, -20);
        }

        return stance;
    }

    static Stance Disco(float b)
    {
        var up = Maths.Smooth(0.5f + 0.75f * Wave(b / 2));
        return Groove(b, 1.2f).HandOnHip(Left, clear: 0.018f).Pointing(Right).Elbow(Right, 0.8f, -0.8f, 0)
            .Sway(head: new Vector3(14, -14, 0) * (1 - 2 * up))
            .Hand(Right, float.Lerp(0.05f, 0.47f, up), float.Lerp(1.02f, 1.81f, up), float.Lerp(0.22f, 0.18f, up) + 0.6f * up * (1 - up));
    }

    static Stance RunningOnTheSpot(float b)
    {
        var stance = Pumping(Stand, b + 1, 1.5f).Hips(0, -0.06f - 0.03f * Wave(b + 0.25f), 0).Back(9 + 4 * Wave(b), 9 * Wave(b / 2))
            .Head(5 * Wave(b - 0.1f) - 4);
        foreach (var side in Bone.Sides)
        {
            var raised = MathF.Max(0, Wave(b / 2) * (int)side);
            stance = stance.Foot(side, 0.1f, 0.3f * raised, -0.17f * Wave(b / 2 + 0.25f) * (int)side).Ankle(side, 30 * raised);
        }

        return stance;
    }
}
