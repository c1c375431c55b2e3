using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>The measurements of one body at standard height, and where its clothes begin and end.</summary>
sealed class Physique(Look look)
{
    public const float Waistband = 1.02f, Wrist = 0.86f;

    // By height: half the trunk's width, and its reach ahead and behind, in millimetres.
    static readonly Curve Man = new(Ease.Linear,
        (0.84f, new(168, 85, 102)), (0.92f, new(166, 94, 116)), (1, new(153, 96, 100)), (1.08f, new(143, 98, 88)),
        (1.17f, new(149, 101, 96)), (1.27f, new(161, 104, 110)), (1.36f, new(166, 88, 110)), (1.405f, new(156, 64, 99)),
        (1.44f, new(118, 43, 88)), (1.468f, new(74, 34, 79)), (1.49f, new(56, 36, 70)), (1.57f, new(52, 42, 66)));

    static readonly Curve Woman = new(Ease.Linear,
        (0.84f, new(174, 78, 108)), (0.92f, new(171, 85, 124)), (1, new(149, 84, 98)), (1.09f, new(120, 78, 72)),
        (1.17f, new(125, 81, 78)), (1.27f, new(137, 85, 91)), (1.36f, new(146, 70, 94)), (1.405f, new(130, 48, 83)),
        (1.44f, new(85, 31, 74)), (1.468f, new(56, 26, 66)), (1.49f, new(45, 27, 60)), (1.57f, new(44, 34, 58)));

    public Look Look => look;
    public Outfit Outfit => look.Outfit;
    public float Scale => look.Height / Bone.StandardHeight;

    /// <summary>How far each shoulder joint is from the spine.</summary>
    public float Shoulder => (look.IsMale ? 0.172f : 0.151f) + 0.007f * look.Muscle + 0.011f * look.Weight;

    public float LimbGirth => (look.IsMale ? 1 : 0.86f) + 0.15f * look.Weight + 0.07f * look.Muscle;

    public float HandSize => (look.IsMale ? 1 : 0.88f) + 0.05f * look.Weight;

    /// <summary>The height where the top, or what is over it, ends.</summary>
    public float Hem => Outfit switch
    {
        { Over: Over.Coat or Over.Apron } => 1,
        { Over: Over.Blazer or Over.Cardigan } => look.IsMale ? 0.86f : 0.9f,
        { Over: Over.Jacket } => look.IsMale ? 0.93f : 0.97f,
        { Tucked: true } => 1,
        _ => look.IsMale ? 0.905f : 0.95f,
    };

    public float TrouserHem => Outfit.Bottom switch
    {
        Bottom.Shorts => 0.53f,
        Bottom.Leggings => 0.15f,
        // Legs wear the skirt's own cloth under it, so that nothing shows where a stride pushes through.
        Bottom.Skirt => 0.61f,
        Bottom.LongSkirt => 0.4f,
        _ => 0.072f,
    };

    /// <summary>Where a skirt, a coat's tails or an apron ends, if there is one.</summary>
    public float? SkirtHem =>
        Outfit.Over == Over.Coat ? 0.5f : Outfit.Bottom == Bottom.LongSkirt ? 0.33f : Outfit.HasSkirt ? 0.57f : Outfit.Over == Over.Apron
            ? 0.62f
            : null;

    /// <summary>A point on the bare trunk, at a bearing from straight ahead, pushed out by <paramref name="ease"/>.</summary>
    public Vector3 Trunk(float y, float bearing, float ease, float drape = 0)
    {
        var size = Section(y);
        if (y < 1.25f)
            size = Vector3.Lerp(size, Vector3.Max(size, Section(1.25f) * new Vector3(0.99f, look.IsMale ? 0.97f : 1.15f, 0.98f)), drape);
        var round = Rounded(bearing, Along(y, 1.2f, 2.25f, 1.36f, 2.4f, 1.46f, 2));
        var (middle, depth) = ((size.Y - size.Z) / 2, (size.Y + size.Z) / 2 + ease);
        var x = round.X * (size.X + ease);
        return new(x, y, middle + round.Y * depth + (round.Y > 0 ? Bust(MathF.Abs(x), y) : 0));
    }

    public static SkinWeight TrunkWeight(float y) => y switch
    {
        < 1.12f => Joint(Bone.Spine, Bone.Hips, 1.12f, 0.97f, y),
        < 1.4f => Joint(Bone.Chest, Bone.Spine, 1.29f, 1.12f, y),
        < 1.5f => Joint(Bone.Neck, Bone.Chest, 1.51f, 1.44f, y),
        _ => Joint(Bone.Head, Bone.Neck, 1.57f, 1.5f, y),
    };

    float Bust(float x, float y) => look.IsMale
        ? 0.008f * (1 + look.Muscle) * Bump(y, 1.29f, 0.06f) * Bump(x, 0.07f, 0.08f)
        : (0.034f + 0.012f * look.Weight) * Bump(y, 1.255f - 0.025f * look.Wear, y > 1.255f ? 0.07f : 0.055f) * Bump(x, 0.058f,
            x > 0.058f ? 0.06f : 0.13f);

    /// <summary>Half the width, and the reach ahead of and behind the origin.</summary>
    Vector3 Section(float y)
    {
        var size = (look.IsMale ? Man : Woman).At(y) / 1000;
        var fat = look.Weight * (look.Weight < 0 ? 0.45f : 1);
        return size + fat * new Vector3(0.04f * Bump(y, 1.08f, 0.25f) + 0.005f, 0.07f * Bump(y, 1.08f, 0.16f) + 0.005f,
            0.02f * Bump(y, 1.05f, 0.3f))
            + look.Muscle * new Vector3(0.009f * Bump(y, 1.36f, 0.14f) + 0.001f, 0, 0.005f * Bump(y, 1.36f, 0.14f));
    }
}
