using static Brellwick.World.Figures.Shaping.Profile;

namespace Brellwick.World.Figures.Shaping;

/// <summary>Hair that runs from a parting over the skull and hangs, in head space.</summary>
sealed class HairFall(HeadShape head, BodyMesh mesh, Func<Vector3, float, float, float, Knot> strand)
{
    /// <summary>The share of a strand that lies on the skull.</summary>
    const float Lying = 0.45f;

    const float Shoulders = 165;

    /// <summary>How far below the eyes it ends.</summary>
    public required float Length { get; init; }

    public required float Volume { get; init; }

    /// <summary>Turns the ends in, or out if negative.</summary>
    public float Curl { get; init; }

    public float Wave { get; init; }

    /// <summary>How far to the right of the middle the parting starts.</summary>
    public float Parting { get; init; }

    public void Add()
    {
        foreach (var side in (int[])[-1, 1])
        {
            Outside(side);
            mesh.Sheet(3, 4, (row, column) => Inside(side, row / 2f, column / 3f), inward: true);
            if (Length > Shoulders) Tress(side);
        }
    }

    void Outside(int side)
    {
        var (rows, columns) = mesh.Near ? (10, 9) : (5, 4);
        mesh.Sheet(rows, columns + 1, (row, column) =>
        {
            var (along, back, ridge) = (row / (rows - 1f), Math.Max(0, column - 1) / (columns - 1f), column % 2);
            var point = Point(side, along, back, ridge);

            // The first column tucks in to the face, which gives the edge its thickness.
            if (column == 0) return strand(point - HeadShape.Outward(point) * Along(along, 0, 4, 0.14f, Volume + 3), 0, along, 0.6f);
            return strand(point, 0.08f + back * 0.92f, along, row == 0 ? 0.6f : 0.86f + 0.14f * ridge);
        });
    }

    Knot Inside(int side, float down, float back)
    {
        var point = Point(side, float.Lerp(Lying, 0.97f, down), back, ridge: 0) * new Vector3(0.88f, 1, 0.88f);
        return strand(point, back, 0.8f, 0.62f) with { Lean = Vector3.UnitZ };
    }

    /// <summary>What falls in front of a shoulder.</summary>
    void Tress(int side)
    {
        var sway = Wave * 0.6f;
        Vector3[] path = [new(72, 20, 12), new(80, -25, 16), new(80 + sway, -85, 18), new(80, -140, 30), new(80 + sway, -190, 58),
            new(74, -Length, 90)];
        mesh.Tube([.. path.Select(point => point with { X = point.X * side })], [8, 18, 27, 31, 26, 7], mesh.Near ? 6 : 3,
            (at, ring, round) => strand(at, round * 0.8f, 0.3f + ring * 0.14f, 0.92f));
    }

    /// <summary><paramref name="along"/> runs from the parting to the tips, <paramref name="back"/> from the face to the nape.</summary>
    Vector3 Point(int side, float along, float back, float ridge)
    {
        var (lain, hang) = (Maths.Share(0, Lying, along), Maths.Share(Lying, 1, along));
        var root = Ahead(pitch: -float.Lerp(36, 118, back), yaw: 0) + new Vector3(Parting * (1 - back), 0, 0);
        var way = Vector3.Lerp(root.Direction(), Ahead(pitch: 0, yaw: side * float.Lerp(64, 180, back)), lain);
        way.Y -= 0.13f * (1 - back) * MathF.Sin(MathF.PI * lain);

        // At the sides it stops on the shoulders; behind, it goes on down the back.
        var drop = hang * MathF.Min(Length + 15, float.Lerp(Shoulders, 420, Maths.Share(0.35f, 0.8f, back))) * (0.9f + 0.1f * ridge);
        var bulk = Along(along, 0, 3 + 5 * MathF.Min(1, back * 4), 0.14f, Volume * 0.8f, 0.4f, Volume, 0.7f, Volume * 1.35f);
        var lift = head.IsHatted && hang == 0 ? 5 : bulk + 3.5f * ridge * MathF.Min(1, along * 6);
        lift += hang * (Wave * MathF.Sin(along * 19 + back * 5) - Curl * hang);
        var point = head.Scalp(Rotations.YawOf(way), -Rotations.PitchOf(way) - drop / HeadShape.MillimetresPerDegree, lift, hanging: true);
        return point + new Vector3(-point.X * 0.1f, 0, -22) * Maths.Share(-120, -260, point.Y);
    }

    static Vector3 Ahead(float pitch, float yaw) => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, yaw, 0));
}
