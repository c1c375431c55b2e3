namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>Buffers that many meshes share: a driver spends more on keeping a buffer than most batches of scenery hold.</summary>
sealed unsafe class MeshBuffers
{
    readonly GL gl;
    readonly uint layout, indices, vertices, skin;
    int vertexRoom, indexRoom, tenants;

    public MeshBuffers(GL gl, int vertexCount, int indexCount, bool skinned)
    {
        (this.gl, vertexRoom, indexRoom) = (gl, vertexCount, indexCount);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        indices = Reserve(BufferTargetARB.ElementArrayBuffer, indexCount * sizeof(int));
        vertices = Reserve(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(PackedVertex));
        Describe(gl, 0, 3, VertexAttribPointerType.Float, sizeof(PackedVertex), 0);
        Describe(gl, 1, 4, VertexAttribPointerType.Byte, sizeof(PackedVertex), 12);
        Describe(gl, 2, 2, VertexAttribPointerType.Float, sizeof(PackedVertex), 16);
        Describe(gl, 3, 4, VertexAttribPointerType.UnsignedShort, sizeof(PackedVertex), 24);
        if (!skinned) return;
        skin = Reserve(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(ulong));
        Describe(gl, 4, 4, VertexAttribPointerType.UnsignedByte, sizeof(ulong), 0);
        Describe(gl, 5, 4, VertexAttribPointerType.UnsignedByte, sizeof(ulong), 4);
    }

    /// <summary>Declares the bound buffer to hold vertices made of vectors of these lengths.</summary>
    public static void DescribeFloats(GL gl, params int[] lengths)
    {
        for (var i = 0; i < lengths.Length; i++)
            Describe(gl, i, lengths[i], VertexAttribPointerType.Float, lengths.Sum() * sizeof(float), lengths[..i].Sum() * sizeof(float));
    }

    public bool HasRoomFor(int vertexCount, int indexCount) => vertexCount <= vertexRoom && indexCount <= indexRoom;

    public (int FirstVertex, int FirstIndex) Add(PackedVertex[] corners, int[] triangles, ulong[]? weights)
    {
        tenants++;
        vertexRoom -= corners.Length;
        indexRoom -= triangles.Length;
        Write(indices, indexRoom, triangles);
        Write(vertices, vertexRoom, corners);
        if (weights is not null) Write(skin, vertexRoom, weights);
        return (vertexRoom, indexRoom);
    }

    public void Draw(int firstVertex, int firstIndex, int count)
    {
        var offset = (void*)(firstIndex * sizeof(int));
        gl.BindVertexArray(layout);
        gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset, firstVertex);
    }

    public void Draw(int firstVertex, int firstIndex, ReadOnlySpan<(int First, int Count)> ranges)
    {
        if (ranges.Length == 1)
        {
            Draw(firstVertex, firstIndex + ranges[0].First, ranges[0].Count);
            return;
        }

        Span<uint> counts = stackalloc uint[ranges.Length];
        Span<nint> offsets = stackalloc nint[ranges.Length];
        Span<int> bases = stackalloc int[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
            (counts[i], offsets[i], bases[i]) = ((uint)ranges[i].Count, (firstIndex + ranges[i].First) * sizeof(int), firstVertex);
        gl.BindVertexArray(layout);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
        fixed (int* first = bases)
            gl.MultiDrawElementsBaseVertex(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, (void**)offset, (uint)ranges.Length, first);
    }

    /// <summary>The buffers go when their last mesh does.</summary>
    public void Leave()
    {
        if (--tenants > 0) return;
        vertexRoom = indexRoom = 0;
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([indices, vertices, skin]);
    }

    static void Describe(GL gl, int attribute, int length, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)attribute);
        gl.VertexAttribPointer((uint)attribute, length, type, false, (uint)stride, (void*)offset);
    }

    uint Reserve(BufferTargetARB target, int bytes)
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        return buffer;
    }

    void Write<T>(uint buffer, int first, T[] data) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferSubData<T>(BufferTargetARB.CopyWriteBuffer, first * sizeof(T), data);
    }
}
