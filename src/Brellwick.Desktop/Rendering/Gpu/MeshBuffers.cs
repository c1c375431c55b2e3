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
        vertices = Reserve(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(Vertex));
        DescribeFloats(gl, 3, 3, 2, 4);
        if (!skinned) return;
        skin = Reserve(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(SkinWeight));
        Describe(gl, 4, 3, VertexAttribPointerType.UnsignedByte, sizeof(SkinWeight), 0);
        Describe(gl, 5, 3, VertexAttribPointerType.Float, sizeof(SkinWeight), 4);
    }

    /// <summary>Declares the bound buffer to hold vertices made of vectors of these lengths.</summary>
    public static void DescribeFloats(GL gl, params int[] lengths)
    {
        for (var i = 0; i < lengths.Length; i++)
            Describe(gl, i, lengths[i], VertexAttribPointerType.Float, lengths.Sum() * sizeof(float), lengths[..i].Sum() * sizeof(float));
    }

    public bool HasRoomFor(Mesh mesh) => mesh.Vertices.Length <= vertexRoom && mesh.Indices.Length <= indexRoom;

    public GpuMesh Add(Mesh mesh)
    {
        tenants++;
        vertexRoom -= mesh.Vertices.Length;
        indexRoom -= mesh.Indices.Length;
        Write(indices, indexRoom, mesh.Indices);
        Write(vertices, vertexRoom, mesh.Vertices);
        if (mesh.Skin is not null) Write(skin, vertexRoom, mesh.Skin);
        return new GpuMesh(this, vertexRoom, indexRoom);
    }

    public void Draw(int firstVertex, int firstIndex, int count)
    {
        var offset = (void*)(firstIndex * sizeof(int));
        gl.BindVertexArray(layout);
        gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset, firstVertex);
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
