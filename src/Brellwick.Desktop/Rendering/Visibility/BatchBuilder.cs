namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Gathers the triangles of one <see cref="Batch"/>.</summary>
sealed class BatchBuilder(Material material, int order)
{
    // Triangles that share a corner arrive close together, so it is looked for only among the latest, by a hash of its place.
    const int Remembered = 256;

    static readonly int Details = Batch.DetailSizes.Length;

    readonly List<Vertex> vertices = [];
    readonly int[] latest = new int[Remembered];

    // Each side's indices for each size of detail.
    readonly List<int>[] details = [.. Enumerable.Range(0, Sides.Count * Details).Select(_ => new List<int>())];
    readonly float[] lowest = [.. Enumerable.Repeat(float.MaxValue, Sides.Count)], lean = new float[Sides.Count];

    public Material Material => material;

    /// <param name="polygon">Flat and convex.</param>
    public void Add(ReadOnlySpan<Vertex> polygon, int detail)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < polygon.Length; i++)
            normal += Vector3.Cross(polygon[i - 1].Position - polygon[0].Position, polygon[i].Position - polygon[0].Position);
        var side = Sides.Of(normal, out var leaning);

        // The driver draws both faces of these.
        if (material.TwoSided) side = Sides.Any;
        if (side != Sides.Any)
        {
            lean[side] = MathF.Max(lean[side], leaning);
            foreach (ref readonly var corner in polygon) lowest[side] = MathF.Min(lowest[side], Sides.Level(side, corner.Position));
        }

        var indices = details[side * Details + detail];
        for (var i = 2; i < polygon.Length; i++) indices.AddRange(IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i]));
    }

    /// <summary>Takes in another's triangles, down to some size of detail, with each vertex changed but for its place.</summary>
    public void Add(BatchBuilder other, int finestDetail, Func<Vertex, Vertex> change)
    {
        for (var side = 0; side < Sides.Count; side++)
        {
            (lowest[side], lean[side]) = (MathF.Min(lowest[side], other.lowest[side]), MathF.Max(lean[side], other.lean[side]));
            for (var detail = 0; detail <= finestDetail; detail++)
            {
                var indices = details[side * Details + detail];
                foreach (var index in other.details[side * Details + detail]) indices.Add(IndexOf(change(other.vertices[index])));
            }
        }
    }

    public Batch Build()
    {
        var (all, faces) = (new List<int>(), new List<Batch.Side>());
        for (var side = 0; side < Sides.Count; side++)
        {
            var (first, counts) = (all.Count, new int[Details]);
            for (var detail = 0; detail < Details; detail++)
            {
                all.AddRange(details[side * Details + detail]);
                counts[detail] = all.Count - first;
            }
            if (all.Count > first) faces.Add(new Batch.Side(side, first, counts, lowest[side], lean[side]));
        }
        return new(new GpuMesh(new Mesh([.. vertices], [.. all])), material, order, [.. faces]);
    }

    int IndexOf(in Vertex vertex)
    {
        ref var index = ref latest[vertex.Position.GetHashCode() & Remembered - 1];
        if (index < vertices.Count && vertices[index] == vertex) return index;
        vertices.Add(vertex);
        return index = vertices.Count - 1;
    }
}
