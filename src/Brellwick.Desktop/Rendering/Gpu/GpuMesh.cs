namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        DescribeFloats(gl, 3, 3, 2, 4);
        if (mesh.Skin is null) return;
        Upload<SkinWeight>(BufferTargetARB.ArrayBuffer, mesh.Skin);
        Describe(gl, 4, 3, VertexAttribPointerType.UnsignedByte, sizeof(SkinWeight), 0);
        Describe(gl, 5, 3, VertexAttribPointerType.Float, sizeof(SkinWeight), 4);
    }

    /// <summary>Declares the bound buffer to hold vertices made of vectors of these lengths.</summary>
    public static void DescribeFloats(GL gl, params int[] lengths)
    {
        for (var i = 0; i < lengths.Length; i++)
            Describe(gl, i, lengths[i], VertexAttribPointerType.Float, lengths.Sum() * sizeof(float), lengths[..i].Sum() * sizeof(float));
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    static void Describe(GL gl, int attribute, int length, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)attribute);
        gl.VertexAttribPointer((uint)attribute, length, type, false, (uint)stride, (void*)offset);
    }

    void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
