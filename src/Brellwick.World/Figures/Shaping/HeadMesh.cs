using static Brellwick.World.Figures.Shaping.HeadShape;
using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>
/// The head, with ears and what hangs on them. Its rows follow the painted lids and lips, so that moving a row shuts an eye or
/// opens the mouth.
/// </summary>
sealed class HeadMesh(HeadShape head, BodyMesh mesh)
{
    const int MouthCorner = 4, LowerLip = 6, UpperLip = 7, LowerLid = 15, Lashes = 16, LashTops = 17, Crease = 18, Crown = 25;

    static readonly SkinWeight Rigid = SkinWeight.Rigid(Bone.Head);

    /// <summary>From the middle of the face round to the back, as shares of the head's width; negative is behind the ears.</summary>
    static readonly float[] NearColumns = [0, 0.1f, 0.215f, 0.33f, 0.44f, 0.55f, 0.665f, 0.8f, 0.93f, 1, -0.88f, -0.52f, -0.0001f];
    static readonly float[] FarColumns = [0, 0.3f, 0.75f, 1, -0.7f, -0.0001f];

    /// <summary>The rows at the mouth come twice, once for the lips and once for what shows between them.</summary>
    static readonly float[] NearRows =
        [-117, -107, -96, -82, Mouth - 6, Mouth, Mouth, Mouth, Mouth, Mouth + 6, -47, -41, -34, -25, -13, 0, 0, 0, 0, 20, 30, 52, 66,
            80, 92, 102, 107, 110.5f, 112];

    /// <summary>A bare scalp is seen against the sky, and rounds its top only with rows that hair would hide.</summary>
    static readonly int[] BareRows = [22, 24, Crown, 26, 27];

    /// <summary>
    /// Behind the ears the rows that shape the face fold onto a neighbour's height, and what lies between them has no area and is
    /// left out.
    /// </summary>
    static readonly int[] NearRowsBehind =
        [0, 1, 2, 3, 5, 5, 5, 5, 5, 5, 10, 10, 12, 12, 14, 15, 15, 15, 15, 20, 20, 21, 22, 23, 24, 25, 26, 27, 28];

    static readonly float[] FarRows = [-117, -107, -82, -47, -34, 0, 20, 70, 102, 112];

    public void Add()
    {
        var (rows, columns) = mesh.Near ? (NearRows, NearColumns) : (FarRows, FarColumns);

        // Under hair the crown is never seen, and a plainer one still lies inside the true curve, so nothing pokes through.
        int[] kept =
            [.. Enumerable.Range(0, rows.Length).Where(row => !(mesh.Near && BareRows.Contains(row) && head.Look.Haircut > Haircut.Balding))];
        mesh.Sheet(kept.Length, 2 * columns.Length - 1, (keptRow, index) =>
        {
            var row = kept[keptRow];
            var column = Math.Abs(index - columns.Length + 1);
            var round = Outline(columns[column]);
            var shaped = mesh.Near && columns[column] < 0 ? NearRowsBehind[row] : row;
            var knot = mesh.Near ? Detailed(shaped, column, round) : At(rows[row], round, Rigid);
            var uv = mesh.Near && shaped is LowerLip or UpperLip ? knot.Uv : knot.Uv with { X = 2 * Atlas.Head.Uv(0, 0).X - knot.Uv.X };
            if (index < columns.Length - 1) knot = knot.Mirrored() with { Uv = uv };
            return knot with { At = head.Expression(knot.At) };
        });
        if (!mesh.Near) return;
        Ears();
        if (head.Face.Glasses is { } frame) Glasses(frame);
        if (head.Face.Earrings is { } metal) Earrings(metal);
    }

    static Vector2 Outline(float column) =>
        new(MathF.Abs(column), MathF.CopySign(MathF.Pow(1 - MathF.Pow(MathF.Abs(column), Squareness), 1 / Squareness), column));

    Knot At(float y, Vector2 round, SkinWeight weight)
    {
        var point = head.Surface(y, round);
        var beard = head.Face.Beard == Beard.Full ? 7 * Maths.Share(-72, -100, y) * Maths.Share(-0.6f, 0, round.Y) : 0;
        var soft = new Vector3(point.X, point.Y * 0.45f + 12, point.Z + 10).Direction();
        var at = head.Place(point + new Vector3(round.X * 0.6f, -1.2f, round.Y) * beard);
        return new(at, Atlas.Head.Uv(head.Unrolled(head.Skull(y, round)), y), weight) { Lean = soft * 0.8f };
    }

    Knot Detailed(int row, int column, Vector2 round)
    {
        var (y, x) = (NearRows[row], head.Skull(NearRows[row], round).X);
        if (row is >= LowerLid and <= Crease) return Eye(row, column, x, round);
        if (row > Crease)
            return At(y, round, SkinWeight.Between(Bone.Head, Bone.Brows, Bump(y, 24, 22) * Maths.Share(0.5f, 0.85f, round.Y)));

        var opening = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(Along(column, 0, 0, 1, 0.24f, 2, 0.54f, 3, 0.83f, MouthCorner, 1), 2)));
        var cheek = Maths.Share(-45, -96, y) * Maths.Share(-0.8f, 0.4f, round.Y);
        var weight = SkinWeight.Between(Bone.Head, Bone.Jaw, float.Lerp(cheek, row <= LowerLip ? 1 : 0, opening));
        if (MathF.Abs(y - Mouth) > 7) return At(y, round, weight);

        // Even shut lips are a hair apart, or the triangles between them would be dropped as having no area.
        var lip = At(y + head.MouthLine(x) - Mouth, round, weight);
        lip = lip with { At = lip.At + Vector3.UnitY * (row <= LowerLip ? -1 : 0.5f) * opening * (0.000006f + 0.0032f * head.Face.Grin) };
        return row is LowerLip or UpperLip ? lip with { Uv = Atlas.Mouth.Uv(column * 25, row == UpperLip ? 100 : 0) } : lip;
    }

    Knot Eye(int row, int column, float x, Vector2 round)
    {
        var (lower, upper) = head.Lids(x);
        var inEye = x is > EyeInner and < EyeOuter;
        (lower, upper) = (lower - (inEye ? 0.5f : 0.1f), upper + 0.1f);
        var y = row switch { LowerLid => lower, Lashes => upper, LashTops => upper + 2.9f, _ => upper + 3.8f };
        var shut = inEye && row is Lashes or LashTops
            ? Maths.Clamp01((At(lower, round, Rigid).At.Y - At(upper, round, Rigid).At.Y) / LidTravel.Y)
            : 0;

        // The iris's bone carries the middle of the eye; the lid takes its share first.
        var iris = column is >= 3 and <= 5 && row <= Lashes ? MathF.Min(1 - shut, 0.3f) : 0;
        var knot = At(y, round, new(Bone.Head, Bone.Lids, (byte)Bone.Eye(Side.Right), new(1 - shut - iris, shut, iris)));
        return knot with { Normal = Broad(y, NearColumns[column]) };
    }

    /// <summary>
    /// The surface's facing over a span wider than the lids' rows. They lie a millimetre apart where the socket turns up into the
    /// brow, and lit by their own facing the turn shows as a hard line straight across the face.
    /// </summary>
    Vector3 Broad(float y, float column)
    {
        const float Tall = 4, Wide = 0.04f;
        var (middle, end) = column < 0 ? (-0.0001f, -1) : (0, 1);

        // Past the middle line the other side's mirror image carries on the curve.
        Vector3 On(float height, float across)
        {
            var beyond = MathF.Sign(across - middle) == -MathF.Sign(end);
            var point = At(height, Outline(beyond ? 2 * middle - across : Math.Clamp(across, MathF.Min(middle, end), MathF.Max(middle, end))),
                Rigid).At;
            return beyond ? point with { X = -point.X } : point;
        }

        var facing = Vector3.Cross(On(y, column + Wide) - On(y, column - Wide), On(y + Tall, column) - On(y - Tall, column)).Direction();
        return Vector3.Dot(facing, On(y, column) - Centre) < 0 ? -facing : facing;
    }

    void Ears()
    {
        Vector2[] rim = [new(8, 6), new(1, 18), new(-10, 19), new(-16, 8), new(-13, -9), new(-4, -24), new(4, -25), new(9, -12), new(8, 6)];
        var size = 0.95f + 0.15f * head.Look.Wear;
        // The rim has a back as well as a crest, rolled over a few millimetres, and the bowl inside it sinks toward the head: a single
        // edge, seen from in front, read as a flat fin standing off the skull.
        mesh.Pair(4, rim.Length, (ring, column) =>
        {
            var edge = rim[column] * size;
            var outline = edge * (ring switch { 0 => 0.7f, 1 => 0.9f, 2 => 1, _ => 0 });
            var crest = 4 + (9 - edge.X) * 0.34f + edge.Y * 0.1f;
            var proud = ring switch { 0 => -7, 1 => crest - 3.5f, 2 => crest, _ => 1.5f };
            var shade = ring switch
            {
                1 => new Colour(0.8f, 0.68f, 0.66f),
                2 => new Colour(1, 0.93f, 0.91f),
                _ => new Colour(0.62f, 0.48f, 0.46f),
            };
            return Knot.Plain(head.Place(new(69 + proud, outline.Y - 8, outline.X - 8)), head.Look.Skin * shade,
                Rigid) with
            { Lean = new(0.6f, 0, 0.5f) };
        });
    }

    void Glasses(Colour frame)
    {
        Vector3[] lens = [.. Enumerable.Range(0, 13).Select(i => Rounded(i * 30 - 75, 3)).Select(round =>
            new Vector3(33 + round.X * 23.5f, round.Y * (round.Y > 0 ? 13 : 18), 95 - (1 + round.X) * 5.5f))];
        Wire(lens, 1.9f, frame);
        Wire([new(0, 7, 99), new(11, 5, 95)], 1.7f, frame);
        Wire([new(56, 7, 84), new(71, 8, 76), new(77, 10, 0)], 1.9f, frame);
    }

    void Earrings(Colour metal)
    {
        var radius = head.Look.IsMale || head.Look.Years > 50 ? 3 : 11;
        Wire([.. Enumerable.Range(0, 9).Select(i => Rounded(i * 45, 2)).Select(round =>
            new Vector3(76 + round.X * radius * 0.5f, -31 + (round.Y - 1) * radius, -8 - round.X * radius))], 1.7f, metal);
    }

    void Wire(Vector3[] path, float radius, Colour colour) =>
        mesh.Tube([.. path.Select(head.Place)], [radius / 1000], 3, (at, _, _) => Knot.Plain(at, colour, Rigid), paired: true);
}
