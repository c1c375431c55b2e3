namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A mesh's place in the graphics card's memory.</summary>
sealed class GpuMesh(MeshBuffers buffers, int firstVertex, int firstIndex) : IDisposable
{
    public void Draw(int indexCount) => buffers.Draw(firstVertex, firstIndex, indexCount);

    public void Dispose() => buffers.Leave();
}
