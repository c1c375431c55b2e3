namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Gathers the triangles of one <see cref="Batch"/>.</summary>
sealed class BatchBuilder(Material material, int order)
{
    readonly List<Vertex> vertices = [];
    readonly Dictionary<Vertex, int> known = [];
    readonly List<int>[] details = [.. Batch.DetailSizes.Select(_ => new List<int>())];

    public void Add(ReadOnlySpan<Vertex> polygon, int detail)
    {
        for (var i = 2; i < polygon.Length; i++)
            details[detail].AddRange(IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i]));
    }

    public Batch Build()
    {
        var total = 0;
        return new(new Mesh([.. vertices], [.. details.SelectMany(indices => indices)]), material, order,
            [.. details.Select(indices => total += indices.Count)]);
    }

    int IndexOf(in Vertex vertex)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, vertex, out var seen);
        if (seen) return index;
        vertices.Add(vertex);
        return index = vertices.Count - 1;
    }
}
