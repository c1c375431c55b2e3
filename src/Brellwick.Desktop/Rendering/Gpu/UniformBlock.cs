namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>Values that every shader can read, at a fixed binding.</summary>
sealed class UniformBlock(GL gl, uint binding)
{
    readonly uint buffer = gl.GenBuffer();

    public void Set<T>(params ReadOnlySpan<T> values) where T : unmanaged
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, binding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, values, BufferUsageARB.StreamDraw);
    }
}
