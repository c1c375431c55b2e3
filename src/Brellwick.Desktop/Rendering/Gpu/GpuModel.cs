namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A model for the graphics card. It has no parts until some thread has built it.</summary>
sealed class GpuModel : IDisposable
{
    readonly Lock building = new();
    (GpuMesh Mesh, Material Material)[]? parts;

    public (GpuMesh Mesh, Material Material)[]? Parts => Volatile.Read(ref parts);

    /// <summary>Whether it has been asked of the background.</summary>
    public bool IsOrdered { get; set; }

    public (GpuMesh Mesh, Material Material)[] Build(Model source)
    {
        if (Parts is { } built) return built;
        lock (building)
        {
            return parts ??= Array.ConvertAll(source.LendParts(), static part => (new GpuMesh(part.Mesh), part.Material));
        }
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in parts ?? []) mesh.Dispose();
    }
}
