namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A model for the graphics card. It has no parts until some thread has built it.</summary>
sealed class GpuModel : IDisposable
{
    readonly Lock building = new();
    (GpuMesh Mesh, Material Material)[]? parts;

    public (GpuMesh Mesh, Material Material)[]? Parts => Volatile.Read(ref parts);

    /// <summary>Whether it has been asked of the background.</summary>
    public bool IsOrdered { get; set; }

    /// <summary>Whether another level stands in for it while it is made, so that it can be let go while nobody wants it.</summary>
    public bool IsSpare { get; set; }

    /// <summary>Whether it has ever been held before her eyes, where a stand-in would be seen: then it stays.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The last frame in which it was asked for.</summary>
    public int WantedAt { get; set; }

    public (GpuMesh Mesh, Material Material)[] Build(Model source)
    {
        if (Parts is { } built) return built;
        lock (building)
        {
            return parts ??= Array.ConvertAll(source.LendParts(), static part => (Pack(part), part.Material));
        }
    }

    // A see-through part keeps its triangles in their order, which decides how they overlap. People keep all their pieces: a head or a
    // hand that came and went would be noticed, however small.
    static GpuMesh Pack(ModelPart part) =>
        new(part.Mesh, detailed: part.Mesh.Skin is null && part.Material.Blend is not (Blend.Transparent or Blend.Additive));

    /// <summary>Frees what the driver holds of it; it is built again when next asked for.</summary>
    public void LetGo()
    {
        lock (building)
        {
            var gone = parts;
            (parts, IsOrdered) = (null, false);
            foreach (var (mesh, _) in gone ?? []) mesh.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in parts ?? []) mesh.Dispose();
    }
}
