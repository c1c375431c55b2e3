namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Measures the connected pieces of a mesh, to tell from how far each is worth drawing.</summary>
static class Pieces
{
    // Wires and rods are seen down to a pixel and a half thick, however fine the rest of the detail is cut.
    const float ThinnestRod = 1.43f, RodAllowance = Batch.SmallestDetail / ThinnestRod;

    /// <summary>For each vertex, how wide the piece that it belongs to looks.</summary>
    public static float[] Widths(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var parents = Enumerable.Range(0, vertices.Length).ToArray();
        int Root(int vertex)
        {
            while (parents[vertex] != vertex) vertex = parents[vertex] = parents[parents[vertex]];
            return vertex;
        }

        for (var i = 0; i < indices.Length; i++) parents[Root(indices[i])] = Root(indices[i - i % 3]);
        var pieces = new Piece[vertices.Length];
        Array.Fill(pieces, new Piece(Bounds.Empty, 0, default));
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref var piece = ref pieces[Root(indices[i])];
            piece = piece.With(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        }
        return [.. Enumerable.Range(0, vertices.Length).Select(i => pieces[Root(i)].Width)];
    }

    /// <param name="Facing">The sum of its triangles' normals by area, which cancels out on anything round.</param>
    readonly record struct Piece(Bounds Bounds, float Area, Vector3 Facing)
    {
        // A thin flat strip may be part of a wall, and would leave a crack; only wires and rods are judged by their girth.
        public float Width => Facing.Length() < Area / 2 ? MathF.Min(Length, Area / Length * RodAllowance) : Length;

        float Length => Bounds.Size.Length();

        public Piece With(Vector3 a, Vector3 b, Vector3 c)
        {
            var facing = Vector3.Cross(b - a, c - a) / 2;
            return new(Bounds.Including(a).Including(b).Including(c), Area + facing.Length(), Facing + facing);
        }
    }
}
