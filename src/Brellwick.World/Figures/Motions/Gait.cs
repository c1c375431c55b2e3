using static Brellwick.World.Figures.Motions.Posing;

namespace Brellwick.World.Figures.Motions;

/// <summary>A way of walking or running. The planted foot moves back at exactly the pace, so it never skates.</summary>
public sealed record Gait(float Pace, float Seconds)
{
    const float HeelBehind = 0.05f, BallAhead = 0.12f, AnkleHeight = 0.08f;

    public static readonly Gait Walk = new(1.25f, 1.06f);

    public static readonly Gait Run = new(4, 0.68f)
    {
        Contact = 0.3f,
        Lift = 0.3f,
        Sink = 0.065f,
        Bob = -0.03f,
        Lean = 11,
        Swing = 0.16f,
        Twist = 9,
        Width = 0.06f,
        ElbowsBent = true,
    };

    /// <summary>The share of the cycle that each foot is down.</summary>
    public float Contact { get; init; } = 0.6f;

    public float Lift { get; init; } = 0.045f;
    public float Width { get; init; } = 0.075f;
    public float Sink { get; init; } = 0.024f;
    public float Bob { get; init; } = 0.017f;
    public float Lean { get; init; } = 2;
    public float Swing { get; init; } = 0.16f;
    public float Twist { get; init; } = 6;
    public float HipTip { get; init; } = 3;

    /// <summary>How far ahead of the hip the hands hang between swings; further bends the elbows.</summary>
    public float Reach { get; init; } = 0.035f;

    /// <summary>How far each hand swings out from the side and back, in time with the stride: the counterweight of a sidestep.</summary>
    public float Sway { get; init; }
    public bool ElbowsBent { get; init; }

    /// <summary>With the elbows bent, how far each fist rises from its lowest to its highest as it swings forward.</summary>
    public float Pump { get; init; } = 0.2f;

    /// <summary>The way it travels, in degrees from straight ahead.</summary>
    public float Heading { get; init; }

    /// <summary><paramref name="dress"/> changes each stance, say to carry something; it applies when halted too.</summary>
    public PoseClip Clip(string name, Func<Stance, Stance>? dress = null)
    {
        dress ??= stance => stance;
        return new(name, Seconds, seconds => dress(At(seconds / Seconds)).Solve())
        {
            Loops = true,
            Pace = Pace,
            Halted = Hold(name, dress(Stance.Standing), glance: 0.4f),
        };
    }

    Stance At(float phase)
    {
        var (stride, weight) = (Wave(phase + 0.25f), Wave(phase - Contact / 2 + 0.25f));
        var stance = Stance.Standing
            .Hips(0.016f * weight, -Sink + Bob * Wave(2 * phase - Contact + 0.25f), 0)
            .Pelvis(Lean / 2, -Twist * stride, HipTip * weight)
            .Back(Lean / 2, 1.8f * Twist * stride, -1.25f * HipTip * weight)
            .Head(-Lean * 0.7f, -0.8f * Twist * stride, 0.25f * HipTip * weight);
        return Arm(Arm(Leg(Leg(stance, Side.Right, phase % 1), Side.Left, (phase + 0.5f) % 1), Side.Right, phase), Side.Left, phase + 0.5f);
    }

    Stance Arm(Stance stance, Side side, float phase)
    {
        var ahead = -Wave(phase + 0.22f);
        if (ElbowsBent)
            return stance.Hand(side, 0.21f - 0.05f * ahead, 1.14f + Pump / 2 * ahead, 0.11f + Swing * ahead).Curl(side, 0.8f)
                .Elbow(side, 0.3f, -0.5f, -1);
        var (z, wide) = (Reach + Swing * ahead, Sway * (0.5f + 0.5f * ahead));
        return stance.Hand(side, 0.232f - 0.012f * ahead + wide, 0.866f + z * z * (z > 0 ? 1.7f : 0.9f) + wide * wide * 2, z)
            .Wrist(side, -14, 6, 9 * Wave(phase - 0.4f) - 120 * wide);
    }

    Stance Leg(Stance stance, Side side, float phase)
    {
        var travel = Pace * Seconds * Contact;
        var (sin, cos) = MathF.SinCos(Heading * Maths.Radians);
        var swung = Maths.Share(Contact, 1, phase);
        var along = phase < Contact ? 0.5f - phase / Contact : Returning(swung);
        var pitch = MathF.Max(cos, 0.25f) * (phase < Contact
            ? -16 * Maths.Smooth(Maths.Share(0.2f, 0, phase / Contact)) + 48 * MathF.Pow(Maths.Share(0.55f, 1, phase / Contact), 2)
            : float.Lerp(48, -16, Maths.Smooth(Maths.Share(0.15f, 0.9f, swung))));

        // The foot rocks on its heel or its ball, which lifts the ankle.
        var pivot = new Vector3(0, -AnkleHeight, pitch > 0 ? BallAhead : -HeelBehind);
        var rock = pivot - Vector3.Transform(pivot, Rotations.Around(Vector3.UnitX, pitch));
        var lift = Lift * MathF.Sin(MathF.PI * MathF.Pow(swung, 0.75f));
        var z = (along - 0.09f * MathF.Max(cos, 0)) * travel * cos + rock.Z;
        return stance.Foot(side, Width + along * travel * sin * (int)side, rock.Y + lift, z).Ankle(side, pitch, 5)
            .Knee(side, 0.04f, 0.1f, 1);
    }

    /// <summary>From behind to ahead, leaving and meeting the ground still moving backward so that neither end jerks.</summary>
    static float Returning(float t) => -0.5f + Maths.Smooth(t) - 0.6f * t * (1 - t) * (1 - 2 * t);
}
