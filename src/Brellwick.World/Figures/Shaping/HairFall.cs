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
            mesh.Sheet(2, 4, (row, column) => Inside(side, row, column / 3f), inward: true);
            if (Length > Shoulders) Tress(side);
        }
    }

    void Outside(int side)
    {
        // Close up, the edge at the face turns in over two steps, so it is rounded rather than a board's edge.
        // Rows lie closer over the skull, where the hair bends most, and turn it through even angles, so the crown's outline is
        // round rather than cornered.
        float[] alongs = mesh.Near ? [0, 0.09f, 0.18f, 0.27f, 0.36f, 0.45f, 0.57f, 0.7f, 0.85f, 1] : [0, 0.19f, 0.43f, 0.69f, 1];
        var (columns, tucks) = mesh.Near ? (9, 2) : (4, 1);
        mesh.Sheet(alongs.Length, columns + tucks, (row, column) =>
        {
            var (along, back, ridge) = (alongs[row], Math.Max(0, column - tucks) / (columns - 1f), column % 2);
            var point = Point(side, along, back, column < tucks ? 0 : ridge);
            if (column < tucks)
            {
                var tuck = Along(along, 0, 4, 0.14f, Volume + 3) * (column == 0 ? 1 : 0.45f);
                return strand(point - HeadShape.Outward(point) * tuck, 0.04f * column, along, column == 0 ? 0.6f : 0.8f);
            }

            // Close up, the hollows between locks are darker down their length, so each lock reads round rather than as a fold.
            var hollow = mesh.Near ? float.Lerp(0.82f, 0.68f, Maths.Share(Lying, 1, along)) : 0.86f;
            return strand(point, 0.08f + back * 0.92f, along, row == 0 ? 0.6f : hollow + (1 - hollow) * ridge);
        });
    }

    Knot Inside(int side, float down, float back)
    {
        var point = Point(side, float.Lerp(Lying, 0.97f, down), back, ridge: 0) * new Vector3(0.88f, 1, 0.88f);
        return strand(point, back, 0.8f, 0.62f) with { Lean = Vector3.UnitZ };
    }

    /// <summary>
    /// What falls in front of a shoulder: close up, two locks wider than they are deep, tapering to ends of their own length.
    /// </summary>
    void Tress(int side)
    {
        var sway = Wave * 0.6f;
        (float Aside, float Ahead, float Shorter, float Width)[] locks = mesh.Near ? [(-9, 0, 0, 1), (6, -7, 26, 0.75f)] : [(0, 0, 0, 1.5f)];
        foreach (var (aside, ahead, shorter, width) in locks)
        {
            // It follows the slope of the neck out onto the shoulder before it falls down the front.
            Vector3[] path = [new(72 + aside * 0.3f, 20, 12), new(80 + aside * 0.6f, -25, 16 + ahead * 0.5f),
                new(84 + aside + sway, -85, 18 + ahead), new(94 + aside + sway, -170, 45 + ahead),
                new(76 + aside, -Length + shorter + 14, 84 + ahead), new(73 + aside, -Length + shorter, 92 + ahead)];
            float[] radii = [7, 13, 18, 18, 10, 2];

            // The shorter lock, half hidden behind the other, does without its last bend and a side. It keeps within the outline of
            // the hair behind it, or the cheek's outline juts out at its widest ring.
            if (shorter > 0) (path, radii) = ([.. path[..4], path[5]], [.. radii[..4], 3]);
            mesh.Tube([.. path.Select(point => point with { X = point.X * side })], [.. radii.Select(radius => radius * width)],
                mesh.Near ? (shorter > 0 ? 4 : 5) : 3, (at, ring, round) =>
                {
                    var centre = path[ring] with { X = path[ring].X * side };
                    return strand(centre + (at - centre) * new Vector3(1.2f, 1, 0.65f), round * 0.8f + aside * 0.01f, 0.3f + ring * 0.13f,
                        0.92f);
                });
        }
    }

    /// <summary><paramref name="along"/> runs from the parting to the tips, <paramref name="back"/> from the face to the nape.</summary>
    Vector3 Point(int side, float along, float back, float ridge)
    {
        var (lain, hang) = (Maths.Share(0, Lying, along), Maths.Share(Lying, 1, along));
        var root = Ahead(pitch: -float.Lerp(36, 118, back), yaw: 0) + new Vector3(Parting * (1 - back), 0, 0);
        var way = Arc(root.Direction(), Ahead(pitch: 0, yaw: side * float.Lerp(64, 180, back)), lain);
        way.Y -= 0.13f * (1 - back) * MathF.Sin(MathF.PI * lain);

        // At the sides it stops on the shoulders; behind, it goes on down the back.
        // Locks end a little unevenly, and their crests stand out more as they hang.
        // Close up, where each lock has a column of its own, they end further apart, so the tips break into locks rather than being cut
        // straight across like a board.
        var spread = mesh.Near ? 0.5f : 0.12f;
        var uneven = 1 - spread / 2 + spread * Noise.Hash((int)MathF.Round(back * 16), side, head.Look.Seed);
        var drop = hang * MathF.Min(Length + 15, float.Lerp(Shoulders, 420, Maths.Share(0.35f, 0.8f, back))) * (mesh.Near ? 0.82f + 0.18f * ridge : 0.9f + 0.1f * ridge) * uneven;
        // It swells out of the parting and thins to the tips without a bend anywhere, since any bend is a corner in the outline.
        // Off the parting it already stands a little off the scalp, or the sides' fullness meets a flat top at a corner, a helmet's.
        var (parted, rise) = (Volume * (0.4f + 0.25f * MathF.Min(1, back * 4)), 1 - MathF.Pow(1 - MathF.Min(along / 0.7f, 1), 2));
        var bulk = float.Lerp(float.Lerp(parted, Volume * 1.15f, rise), Volume * 0.8f, Maths.Smooth(Maths.Share(0.75f, 1, along)));
        // Close up the locks stand out more as they hang, so that long hair breaks into locks down its length rather than hanging in a
        // slab.
        var crest = mesh.Near ? 4 + 12 * hang : 3.5f + 4 * hang;
        var lift = head.IsHatted && hang == 0 ? 5 : bulk + crest * ridge * Maths.Smooth(Maths.Share(0, 0.2f, along));
        // A wave is as long as a few rows can draw: a shorter one only zigzags the outline.
        lift += hang * (Wave * MathF.Sin(hang * 5 + back * 5) - Curl * hang);
        var point = head.Scalp(Rotations.YawOf(way), -Rotations.PitchOf(way) - drop / HeadShape.MillimetresPerDegree, lift, hanging: true);
        // At the sides it spreads out over the shoulders it rests on, and gathers in again below them, rather than falling in straight
        // boards from the temples.
        var splay = Length > Shoulders ? 18 * Bump(point.Y, -150, 45) * (1 - back) : 0;
        return point + new Vector3(-point.X * 0.1f, 0, -22) * Maths.Share(-120, -260, point.Y)
            + new Vector3(MathF.Sign(point.X) * splay, 0, 0);
    }

    /// <summary>Turns one direction toward another at an even rate, where a straight blend would hurry through the middle.</summary>
    static Vector3 Arc(Vector3 from, Vector3 to, float t)
    {
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1));
        return angle < 0.01f ? Vector3.Lerp(from, to, t) : (from * MathF.Sin((1 - t) * angle) + to * MathF.Sin(t * angle)) / MathF.Sin(angle);
    }

    static Vector3 Ahead(float pitch, float yaw) => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, yaw, 0));
}
