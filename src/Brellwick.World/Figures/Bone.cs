namespace Brellwick.World.Figures;

/// <summary>The one skeleton that everybody has. Limb bones come once for each side.</summary>
public static class Bone
{
    public const int Hips = 0, Spine = 1, Chest = 2, Neck = 3, Head = 4, Jaw = 5, Brows = 6, Lids = 7;

    const int Central = 8, PerSide = 19;

    /// <summary>The height that bodies and clips are drawn up at, before they are scaled to a person.</summary>
    public const float StandardHeight = 1.72f;

    public static readonly Side[] Sides = [Side.Left, Side.Right];

    /// <summary>Between the sexes, and what clips are made on.</summary>
    public static readonly Skeleton Standard = Build(shoulders: 0.168f, scale: 1, bearing: null);

    public static int Count => Central + 2 * PerSide;

    public static int Eye(Side side) => Of(side, 0);
    public static int Collar(Side side) => Of(side, 1);
    public static int UpperArm(Side side) => Of(side, 2);
    public static int Forearm(Side side) => Of(side, 3);
    public static int Hand(Side side) => Of(side, 4);

    /// <summary>Each digit's middle is the bone after it, and its last joint is <see cref="Tip"/>. The last three fingers move as one.</summary>
    public static int Thumb(Side side) => Of(side, 5);
    public static int Index(Side side) => Of(side, 7);
    public static int Fingers(Side side) => Of(side, 9);

    /// <summary>The outer joint of the digit that starts at <paramref name="digit"/>.</summary>
    public static int Tip(int digit)
    {
        var side = digit < Central + PerSide ? Side.Left : Side.Right;
        return Of(side, 16 + (digit - Thumb(side)) / 2);
    }

    public static int Thigh(Side side) => Of(side, 11);
    public static int Shin(Side side) => Of(side, 12);
    public static int Foot(Side side) => Of(side, 13);
    public static int Toes(Side side) => Of(side, 14);

    /// <summary>The round of the shoulder, which follows the upper arm by itself.</summary>
    internal static int ShoulderCap(Side side) => Of(side, 15);

    public static Limb Arm(Side side) => new(UpperArm(side), Forearm(side), Hand(side), Bend: -1);
    public static Limb Leg(Side side) => new(Thigh(side), Shin(side), Foot(side), Bend: 1);

    /// <summary>A layer mask for one whole arm.</summary>
    public static ulong ArmMask(Side side) => Standard.Branch(Collar(side));

    /// <summary>The same bone on the left, for one on the right.</summary>
    internal static int Mirrored(int bone) => bone >= Central + PerSide ? bone - PerSide : bone;

    internal static Skeleton Build(float shoulders, float scale, Quaternion[]? bearing)
    {
        List<(int Parent, Vector3 At)> joints =
        [
            (-1, new(0, 0.95f, 0)), (Hips, new(0, 1.07f, -0.01f)), (Spine, new(0, 1.23f, -0.01f)), (Chest, new(0, 1.445f, -0.02f)),
            (Neck, new(0, 1.55f, -0.01f)), (Head, new(0, 1.575f, 0)), (Head, new(0, 1.625f, 0.09f)), (Head, new(0, 1.61f, 0.085f)),
        ];
        foreach (var side in Sides)
            joints.AddRange(Limbs(side, shoulders).Select(joint => (joint.Parent, joint.At with { X = joint.At.X * (int)side })));
        return new([.. joints.Select(joint => joint.Parent)], [.. joints.Select(joint => joint.At * scale)])
        {
            Scale = scale,
            Bearing = bearing,
            Followers = [.. Sides.Select(side => (ShoulderCap(side), UpperArm(side)))],
        };
    }

    static (int Parent, Vector3 At)[] Limbs(Side side, float x) =>
    [
        (Head, new(0.033f, 1.607f, 0.07f)),
        (Chest, new(0.03f, 1.40f, -0.015f)), (Collar(side), new(x, 1.38f, -0.015f)),
        (UpperArm(side), new(x, 1.10f, -0.015f)), (Forearm(side), new(x, 0.855f, -0.015f)),
        (Hand(side), new(x - 0.006f, 0.832f, 0.003f)), (Thumb(side), new(x - 0.014f, 0.782f, 0.038f)),
        (Hand(side), new(x, 0.766f, 0.012f)), (Index(side), new(x, 0.726f, 0.012f)),
        (Hand(side), new(x, 0.766f, -0.025f)), (Fingers(side), new(x, 0.726f, -0.025f)),
        (Hips, new(0.085f, 0.90f, 0)), (Thigh(side), new(0.085f, 0.49f, 0)),
        (Shin(side), new(0.085f, 0.08f, 0)), (Foot(side), new(0.085f, 0.02f, 0.12f)),
        (Collar(side), new(x, 1.38f, -0.015f)),
        (Thumb(side) + 1, new(x - 0.0165f, 0.763f, 0.045f)), (Index(side) + 1, new(x, 0.704f, 0.012f)),
        (Fingers(side) + 1, new(x, 0.704f, -0.025f)),
    ];

    static int Of(Side side, int index) => Central + (side == Side.Right ? PerSide : 0) + index;
}
