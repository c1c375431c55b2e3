namespace Brellwick.World.Figures.Shaping;

/// <summary>Collects smooth skinned sheets into one mesh.</summary>
/// <param name="thinnings">
/// Plainer still, for people seen from across a street (once), from farther off (twice) and from across the district (three times):
/// each time, every sheet keeps every other row and column.
/// </param>
sealed class BodyMesh(bool near, int thinnings = 0)
{
    // A tube of five sides keeps three; one of four would be left flat. Along its length it may thin further from far off, and at
    // last down to its two ends, where a person stands under twenty pixels tall.
    const int LeastToThin = 6, LeastRowsToThinAgain = 4, LeastRowsToThinLast = 3;

    readonly List<Vertex> vertices = [];
    readonly List<SkinWeight> weights = [];
    readonly List<int> indices = [];

    /// <summary>Whether this is the model for close up, or the plainer one.</summary>
    public bool Near => near;

    /// <summary>Whether this is the plainer model at its fullest, seen from a few metres to across a street.</summary>
    public bool Unthinned => thinnings == 0;

    /// <summary>A grid of knots, facing away from its own middle unless told to face <paramref name="inward"/>.</summary>
    public void Sheet(int rows, int columns, Func<int, int, Knot> knotAt, bool inward = false)
    {
        for (var i = 0; i < thinnings; i++)
            (rows, columns, knotAt) = Thinned(rows, columns, knotAt, i switch { 0 => LeastToThin, 1 => LeastRowsToThinAgain, _ => LeastRowsToThinLast });
        Knot[] knots = [.. Enumerable.Range(0, rows * columns).Select(i => knotAt(i / columns, i % columns))];
        var triangles = Triangulate(knots, rows, columns);
        var middle = knots.Aggregate(Vector3.Zero, (sum, knot) => sum + knot.At) / knots.Length;
        var flipped = triangles.Sum(t => Vector3.Dot(t.Facing, knots[t.A].At - middle)) < 0 != inward;

        // Knots in one place share a normal, which closes seams and poles.
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var (a, b, c, facing) in triangles)
        {
            indices.AddRange(vertices.Count + a, vertices.Count + (flipped ? c : b), vertices.Count + (flipped ? b : c));
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
                normals[Place(knots[corner])] = normals.GetValueOrDefault(Place(knots[corner])) + (flipped ? -facing : facing);
        }

        foreach (var knot in knots)
        {
            // On a knife edge the two sides cancel out.
            var normal = (knot.Normal ?? normals.GetValueOrDefault(Place(knot)).Direction()) + knot.Lean;
            vertices.Add(new(knot.At, (normal == default ? knot.At - middle : normal).Direction(), knot.Uv, knot.Colour));
            weights.Add(knot.Weight);
        }
    }

    /// <summary>A sheet on the right, and its mirror image on the left.</summary>
    public void Pair(int rows, int columns, Func<int, int, Knot> knotAt)
    {
        Sheet(rows, columns, knotAt);
        Sheet(rows, columns, (row, column) => knotAt(row, column).Mirrored());
    }

    /// <summary>
    /// A round strand through points. <paramref name="knotAt"/> gets a position, its ring and the share of the way round.
    /// </summary>
    public void Tube(Vector3[] path, float[] radii, int sides, Func<Vector3, int, float, Knot> knotAt, bool paired = false)
    {
        var frames = new Quaternion[path.Length];
        var (frame, heading) = (Quaternion.Identity, -Vector3.UnitY);
        for (var i = 0; i < path.Length; i++)
        {
            var next = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            (frames[i], heading) = (frame = Rotations.Between(heading, next) * frame, next);
        }

        Knot At(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var offset = Vector3.Transform(new Vector3(-cos, 0, sin), frames[ring]) * radii[Math.Min(ring, radii.Length - 1)];
            return knotAt(path[ring] + offset, ring, (float)side / sides);
        }

        if (paired) Pair(path.Length, sides + 1, At);
        else Sheet(path.Length, sides + 1, At);
    }

    public Mesh Build(float scale) =>
        new([.. vertices.Select(vertex => vertex with { Position = vertex.Position * scale })], [.. indices], [.. weights]);

    // The first and the last row and column stay, so that ends and seams keep their places.
    static (int Rows, int Columns, Func<int, int, Knot> KnotAt) Thinned(
        int rows, int columns, Func<int, int, Knot> knotAt, int leastRows)
    {
        static int[] Kept(int count, int least) =>
            [.. Enumerable.Range(0, count).Where(i => count < least || i % 2 == 0 || i == count - 1)];
        var (keptRows, keptColumns) = (Kept(rows, leastRows), Kept(columns, LeastToThin));
        return (keptRows.Length, keptColumns.Length, (row, column) => knotAt(keptRows[row], keptColumns[column]));
    }

    static Vector3 Place(Knot knot) => Vector3.Round(knot.At * 20_000 + new Vector3(0.13f)) + Vector3.One;

    static List<(int A, int B, int C, Vector3 Facing)> Triangulate(Knot[] knots, int rows, int columns)
    {
        List<(int, int, int, Vector3)> triangles = [];
        for (var i = 0; i < (rows - 1) * columns; i++)
        {
            if (i % columns == columns - 1) continue;
            var (a, b, c, d) = (i, i + 1, i + columns + 1, i + columns);

            // The diagonals mirror about the middle column, or a face would be lit lopsidedly.
            if (i % columns * 2 < columns - 1) (a, b, c, d) = (b, c, d, a);
            Add(a, b, c);
            Add(a, c, d);
        }

        return triangles;

        void Add(int a, int b, int c)
        {
            var facing = Vector3.Cross(knots[b].At - knots[a].At, knots[c].At - knots[a].At);
            if (facing.LengthSquared() > 1e-18f) triangles.Add((a, b, c, facing / MathF.Sqrt(facing.Length())));
        }
    }
}
