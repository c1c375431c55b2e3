namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A mesh for the graphics card. Any thread may pack it; once uploaded it keeps no copy of its own.</summary>
sealed class GpuMesh : IDisposable
{
    // For each size of detail, how many indices hold it and everything larger.
    readonly int[]? details;
    (PackedVertex[] Vertices, int[] Indices, ulong[]? Skin)? waiting;
    MeshBuffers? buffers;
    int firstVertex, firstIndex;

    /// <param name="detailed">Whether to sort its triangles by the size of their pieces, largest first, so that far off it is drawn in part.</param>
    public GpuMesh(Mesh mesh, bool detailed = false)
    {
        var indices = mesh.Indices;
        if (detailed) (indices, details) = ByDetail(mesh);
        waiting = (Array.ConvertAll(mesh.Vertices, vertex => new PackedVertex(vertex)), indices,
            mesh.Skin is null ? null : Array.ConvertAll(mesh.Skin, PackedVertex.Skin));
        (Bounds, IndexCount, IsSkinned, TextureSpan) = (mesh.Bounds, indices.Length, mesh.Skin is not null, SpanOf(mesh));
        BoneBounds = mesh.BoundBones();
    }

    public Bounds Bounds { get; }

    /// <inheritdoc cref="Mesh.BoundBones"/>
    public Bounds[] BoneBounds { get; }
    public int IndexCount { get; }
    public bool IsSkinned { get; }

    /// <summary>How many metres of it the width of its texture covers, on average.</summary>
    public float TextureSpan { get; }

    public void Upload(GraphicsDevice device)
    {
        if (waiting is not var (vertices, indices, skin)) return;
        buffers = device.BuffersFor(vertices.Length, indices.Length, IsSkinned);
        (firstVertex, firstIndex) = buffers.Add(vertices, indices, skin);
        waiting = null;
    }

    /// <summary>How many of its indices hold details of that size and larger; all of them, unless it was made detailed.</summary>
    public int IndexCountAt(int detail) => details?[detail] ?? IndexCount;

    /// <summary>Where it lies once uploaded: meshes that share them can be drawn in one call.</summary>
    public MeshBuffers? Buffers => buffers;

    /// <summary>Uploads it, and adds where its indices lie in the buffers.</summary>
    /// <param name="ranges">Runs of its own indices; none means its first <paramref name="indexCount"/>.</param>
    public void AddRuns(GraphicsDevice device, List<MeshBuffers.Run> runs, ReadOnlySpan<(int First, int Count)> ranges, int indexCount)
    {
        Upload(device);
        if (ranges.IsEmpty) Add(runs, new(firstVertex, firstIndex, indexCount));
        foreach (var (first, count) in ranges) Add(runs, new(firstVertex, firstIndex + first, count));
    }

    // The driver prepares each run on its own, so one that carries on from the last is added to it.
    static void Add(List<MeshBuffers.Run> runs, MeshBuffers.Run run)
    {
        if (runs is [.., var last] && last.FirstVertex == run.FirstVertex && last.FirstIndex + last.Count == run.FirstIndex)
            runs[^1] = last with { Count = last.Count + run.Count };
        else runs.Add(run);
    }

    public void Draw(List<MeshBuffers.Run> runs) => buffers!.Draw(CollectionsMarshal.AsSpan(runs));

    public void Dispose()
    {
        waiting = null;
        buffers?.Leave();
    }

    static (int[] Indices, int[] Counts) ByDetail(Mesh mesh)
    {
        var counts = new int[Batch.DetailSizes.Length];
        var (indices, widths) = (mesh.Indices, Pieces.Widths(mesh));
        var triangles = Enumerable.Range(0, indices.Length / 3).Select(t => (Triangle: t, Detail: Batch.DetailOf(widths[indices[3 * t]])))
            .OrderBy(triangle => triangle.Detail).ToArray();
        var sorted = new int[indices.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            indices.AsSpan(3 * triangles[i].Triangle, 3).CopyTo(sorted.AsSpan(3 * i));
            counts[triangles[i].Detail] = 3 * (i + 1);
        }
        for (var detail = 1; detail < counts.Length; detail++) counts[detail] = Math.Max(counts[detail], counts[detail - 1]);
        return (sorted, counts);
    }

    static float SpanOf(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        float area = 0, pictureArea = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            ref Vertex a = ref vertices[indices[i]], b = ref vertices[indices[i + 1]], c = ref vertices[indices[i + 2]];
            var mapped = MathF.Abs(Vector2.Cross(b.Uv - a.Uv, c.Uv - a.Uv));
            pictureArea += mapped;
            if (mapped > 0) area += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
        }
        return pictureArea > 0 ? MathF.Sqrt(area / pictureArea) : 0;
    }
}
