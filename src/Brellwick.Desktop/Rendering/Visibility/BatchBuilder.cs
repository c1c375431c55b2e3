namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Gathers the triangles of one <see cref="Batch"/>.</summary>
sealed class BatchBuilder(Material material, int order)
{
    // Triangles that share a corner arrive close together, so it is looked for only among the latest, by a hash of its place.
    const int Remembered = 256;

    readonly List<Vertex> vertices = [];
    readonly int[] latest = new int[Remembered];
    readonly List<int>[] details = [.. Batch.DetailSizes.Select(_ => new List<int>())];

    public Material Material => material;

    public void Add(ReadOnlySpan<Vertex> polygon, int detail)
    {
        for (var i = 2; i < polygon.Length; i++)
            details[detail].AddRange(IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i]));
    }

    /// <summary>Takes in another's triangles, down to some size of detail, with each vertex changed.</summary>
    public void Add(BatchBuilder other, int finestDetail, Func<Vertex, Vertex> change)
    {
        for (var detail = 0; detail <= finestDetail; detail++)
        {
            foreach (var index in other.details[detail]) details[detail].Add(IndexOf(change(other.vertices[index])));
        }
    }

    public Batch Build()
    {
        var total = 0;
        return new(new GpuMesh(new Mesh([.. vertices], [.. details.SelectMany(indices => indices)])), material, order,
            [.. details.Select(indices => total += indices.Count)]);
    }

    int IndexOf(in Vertex vertex)
    {
        ref var index = ref latest[vertex.Position.GetHashCode() & Remembered - 1];
        if (index < vertices.Count && vertices[index] == vertex) return index;
        vertices.Add(vertex);
        return index = vertices.Count - 1;
    }
}
