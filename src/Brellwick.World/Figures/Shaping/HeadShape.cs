using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>
/// The form of one head, shared by its mesh, its hair and its painting. It is measured in millimetres from the middle of the
/// skull, level with the eyes.
/// </summary>
sealed class HeadShape(Look look)
{
    public const float Equator = 15, Dome = 97, EyeCentre = 32, EyeInner = 16.5f, EyeOuter = 48, Mouth = -66, Squareness = 2.5f;
    public const float MillimetresPerDegree = 1.6f;

    /// <summary>Heads are a little over life size, so that faces read from across a room.</summary>
    public const float Metres = 0.00111f;

    const float DomeSquareness = 2.25f;

    public static readonly Vector3 Centre = new(0, 1.602f, 0.002f);

    /// <summary>How far the lids' bone moves to shut the widest eye.</summary>
    public static readonly Vector3 LidTravel = new(0, -0.022f, 0);

    // By height: half the width, the front and the back.
    static readonly Curve LowerSkull = new(Ease.Linear,
        (-117, new(0, 45, 45)), (-114, new(15, 68, 18)), (-107, new(27, 77, 2)), (-96, new(40, 80, -16)), (-82, new(52, 82, -36)),
        (-66, new(60, 86, -56)), (-45, new(67, 87, -76)), (-20, new(72, 86, -91)), (0, new(73, 86, -96)), (Equator, new(74, 88, -98)));

    readonly Features face = look.Face;

    public Look Look => look;
    public Features Face => face;

    /// <summary>Whether hair must lie flat.</summary>
    public bool IsHatted => look.Outfit.Hat is not (Headwear.None or Headwear.CatEars);

    public float MouthHalfWidth => (look.IsMale ? 25 : 23) + face.Lips * 0.8f + face.Smile * 0.8f;

    /// <summary>How much wider than the skull's outline this head is made.</summary>
    public static float Breadth(bool male, float width) => (male ? 1.01f : 0.99f) + 0.055f * width;

    /// <summary>From head space to the figure's.</summary>
    public Vector3 Place(Vector3 point)
    {
        var (x, y, front) = (MathF.Abs(point.X), point.Y, Maths.Share(30, 60, point.Z));

        // The painting is the same layout for everyone; stretching the mesh under it is what moves and sizes the features.
        var nearEye = front * Bump(x, EyeCentre, 26) * Bump(y, 0, 24);
        var swell = nearEye * ((look.IsMale ? 0.04f : 0.09f) + 0.1f * face.EyeSize);
        x += (x - EyeCentre) * swell + 2.4f * face.EyeGap * nearEye * Maths.Share(0, 12, x);
        x *= 1 + 0.12f * face.MouthWidth * front * Bump(x, 0, 45) * Bump(y, Mouth, 16);
        y += y * swell - 4 * face.NoseLength * front * Bump(y, -44, 26) + MathF.Max(0, -78 - y) * (0.14f - 0.14f * face.Chin);
        var size = new Vector3(Breadth(look.IsMale, face.Width),
            y < 0 ? (look.IsMale ? 1 : 0.955f) + 0.06f * face.Length : 1, 0.97f);
        return Centre + new Vector3(MathF.CopySign(x, point.X), y, point.Z) * size * Metres;
    }

    /// <summary>Lifts the cheeks, one corner of the mouth and one brow of a placed point: the face someone rests in.</summary>
    public Vector3 Expression(Vector3 placed)
    {
        var (x, y, z) = ((placed.X - Centre.X) / Metres, (placed.Y - Centre.Y) / Metres, (placed.Z - Centre.Z) / Metres);
        var lift = 5.5f * MathF.Abs(face.Smirk) * Bump(x, 25 * MathF.Sign(face.Smirk), 17) * Bump(y, Mouth + 4, 17)
            + 4.5f * MathF.Abs(face.Quirk) * Bump(x, 38 * MathF.Sign(face.Quirk), 22) * Bump(y, 24, 12)
            + 2.6f * face.Smile * Bump(MathF.Abs(x), 34, 16) * Bump(y, -45, 28);
        return placed + Vector3.UnitY * lift * Maths.Share(30, 60, z) * Metres;
    }

    /// <summary>The heights of the lower and upper lid at a distance from the nose.</summary>
    public (float Lower, float Upper) Lids(float x)
    {
        var t = Maths.Share(EyeInner, EyeOuter, x);
        var open = (look.IsMale ? 0.93f : 1.1f) + 0.17f * face.EyeSize - 0.14f * look.Wear - 0.08f * face.Set;
        var line = -1.6f + t * (1.6f + 2 * face.EyeTilt);
        return (line - (4.1f - 0.7f * face.Smile) * open * Arch(MathF.Pow(t, 1.15f)),
            line + (7 - 2.2f * face.Hooded) * open * Arch(MathF.Pow(t, 0.85f)));
    }

    public float MouthLine(float x) => Mouth + (0.9f + 3.4f * face.Smile) * MathF.Pow(MathF.Min(x / MouthHalfWidth, 1), 2);

    /// <summary>The skull at a height, given a point on its unit outline.</summary>
    public Vector3 Skull(float y, Vector2 round)
    {
        var (width, front, back) = Section(y);
        return new(round.X * width, y, (front + back) / 2 + round.Y * (front - back) / 2);
    }

    /// <summary>The skull with the features raised on it.</summary>
    public Vector3 Surface(float y, Vector2 round)
    {
        var point = Skull(y, round);
        return point + Vector3.UnitZ * Relief(MathF.Abs(point.X), y) * Maths.Share(0.2f, 0.7f, round.Y);
    }

    /// <summary>
    /// A point off the scalp, by bearing from the nose and degrees above the widest part. Below that, hair may hang straight.
    /// </summary>
    public Vector3 Scalp(float bearing, float elevation, float lift, bool hanging = false)
    {
        var y = elevation > 0
            ? Equator + Dome * MathF.Pow(MathF.Sin(MathF.Min(elevation, 90) * Maths.Radians), 2 / DomeSquareness)
            : Equator + elevation * MillimetresPerDegree;
        var point = Skull(hanging ? MathF.Max(y, Equator) : y, Rounded(bearing, Squareness)) with { Y = y };
        return point + Outward(point) * lift;
    }

    public static Vector3 Outward(Vector3 point) => new Vector3(point.X * 1.4f, MathF.Max(0, point.Y - Equator), point.Z + 5).Direction();

    /// <summary>
    /// The elevation where hair stops growing at a bearing: across the brow, down the sideburn, round the ear, to the nape.
    /// </summary>
    public float Hairline(float bearing)
    {
        var (brow, burn) = look.IsMale ? (30 + 7 * look.Wear, -17) : (28, -8);
        return Along(MathF.Abs(bearing), 0, brow, 24, brow, 44, look.IsMale ? brow : 21, 58, 11, 70, -1, 77, burn, 85, burn, 91, 3, 106, 1,
            120, -24, 148, -41, 180, -46);
    }

    /// <summary>Where a point of the skull lies in the painting: straight on across the face, then unrolled round the side.</summary>
    public float Unrolled(Vector3 point)
    {
        var (width, front, back) = Section(point.Y);
        var ahead = (point.Z - (front + back) / 2) / MathF.Max((front - back) / 2, 1);
        return (ahead > 0 ? MathF.Abs(point.X) : width) + Along(ahead, -1, 50, -0.6f, 44, 0, 33, 0.52f, 12, 0.72f, 3, 0.83f, 0);
    }

    static float Arch(float t) => MathF.Pow(4 * t * (1 - t), 0.9f);

    (float Width, float Front, float Back) Section(float y)
    {
        if (y > Equator)
        {
            var shrink = MathF.Pow(1 - MathF.Pow(Maths.Clamp01((y - Equator) / Dome), DomeSquareness), 1 / DomeSquareness);
            return (74 * shrink, -6 + 94 * shrink, -6 - 92 * shrink);
        }

        var jaw = (look.IsMale ? 1.5f : -3.5f) + 4.8f * face.Jaw + 2 * look.Wear;
        var size = LowerSkull.At(y);
        var jawline = jaw * Along(y, -117, 0, -114, 0.7f, -107, 1, -82, 1, -66, 0.7f, -45, 0);
        return (size.X + jawline + face.Cheeks * Along(y, -82, 0, -45, 3, -20, 1, 0, 0), size.Y, size.Z);
    }

    float Relief(float x, float y)
    {
        var length = (look.IsMale ? 1.05f : 0.88f) + 0.2f * face.NoseLength;
        var breadth = Along(y, -42, 15, -34, 13.5f, -24, 10.5f, 0, 8) * ((look.IsMale ? 1 : 0.9f) + 0.16f * face.NoseWidth);
        var nose = length * Along(y, -47, 0, -41, 14, -34, 21, -25, 17, -12, 9, 2, 1.5f, 16, 0) * MathF.Exp(-MathF.Pow(x / breadth, 2.4f));
        var lips = (3 + 1.2f * face.Lips) * (Bump(y, Mouth + 6, 4) + Bump(y, Mouth - 6, 4)) * Bump(x, 0, 19);
        return nose + lips
            - (face.SmoothLids ? 4 : 6.5f) * Bump(x, 25, 17) * Bump(y, 2, 13)
            + ((look.IsMale ? 3 : 1) + face.Set) * Bump(x, 30, 28) * Bump(y, 19, 9)
            + (3.5f + 2 * face.Cheeks) * Bump(x, 43, 18) * Bump(y, -28, 20)
            // A grown face is hollow under the cheekbone.
            + face.Set * (1.5f * Bump(x, 50, 14) * Bump(y, -20, 9) - 3 * Bump(x, 50, 14) * Bump(y, -58, 13))
            + 3 * Bump(x, 0, 26) * Bump(y, Mouth + 4, 18)
            + (4 + 2.5f * face.Chin) * Bump(x, 0, 18) * Bump(y, -100, 11);
    }
}
