/*
 * Keeps one vertex array with its index and vertex buffers, reserved at full size when made, and
 * gives out room from the back towards the front. GraphicsDevice.BuffersFor asks HasRoomFor before
 * it reuses a shared one; GpuMesh.Upload then calls Add and keeps the two starts it returns, which
 * come back to Draw inside runs. Tenants are counted, so each Add needs exactly one Leave, and the
 * last Leave deletes the buffers.
 */
using System.Buffers;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>
/// Buffers that many meshes share: a driver spends more on keeping a buffer than most batches of scenery hold. Each mesh's indices
/// count from its own first vertex, so where no mesh can have more than 65,536 vertices they take two bytes, not four.
/// </summary>
sealed unsafe class MeshBuffers
{
    const int MostNarrowVertices = ushort.MaxValue + 1;

    readonly GL gl;
    readonly DriverBytes counted;
    readonly uint layout, indices, vertices, skin;
    readonly long bytes;
    readonly bool skinned, narrow;
    /// <summary>
    /// The room left doubles as the end of the free stretch, which begins at 0.
    /// </summary>
    int vertexRoom, indexRoom, tenants;

    /// <param name="largestMesh">The most vertices any one mesh in them will have.</param>
    public MeshBuffers(GL gl, DriverBytes counted, int vertexCount, int indexCount, bool skinned, int largestMesh)
    {
        (this.gl, this.counted, this.skinned, vertexRoom, indexRoom) = (gl, counted, skinned, vertexCount, indexCount);
        // Indices reach at most one less than the vertex count, so 65,536 vertices still fit a
        // ushort. What counts is the largest mesh, not the total: shared buffers hold 131,072
        // vertices but admit meshes of 16,384 at most.
        narrow = largestMesh <= MostNarrowVertices;
        // Needs narrow to be set already, because IndexSize reads it. For shared buffers this
        // gives 393,216 * 2 + 131,072 * 32 = 4,980,736 bytes.
        bytes = (long)indexCount * IndexSize + (long)vertexCount * (sizeof(PackedVertex) + (skinned ? sizeof(ulong) : 0));
        counted.AddVertices(bytes, skinned);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        // The vertex array remembers which index buffer is bound, so it has to be bound first.
        indices = Reserve(BufferTargetARB.ElementArrayBuffer, indexCount * IndexSize);
        vertices = Reserve(BufferTargetARB.ArrayBuffer, vertexCount * sizeof(PackedVertex));
        // Each attribute takes its data from the array buffer bound at that moment. The offsets
        // follow the field order of PackedVertex: 12 bytes of position, 4 of normal, 8 of texture
        // coordinates and 8 of colour.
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
        // Lengths of 2 and 3, for example, give a stride of 20 bytes and offsets of 0 and 8.
        for (var i = 0; i < lengths.Length; i++)
            Describe(gl, i, lengths[i], VertexAttribPointerType.Float, lengths.Sum() * sizeof(float), lengths[..i].Sum() * sizeof(float));
    }

    int IndexSize => narrow ? sizeof(ushort) : sizeof(int);

    DrawElementsType IndexType => narrow ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;

    public bool HasRoomFor(int vertexCount, int indexCount) => vertexCount <= vertexRoom && indexCount <= indexRoom;

    public (int FirstVertex, int FirstIndex) Add(PackedVertex[] corners, int[] triangles, ulong[]? weights)
    {
        tenants++;
        // Once the mesh's size is taken off, the room left is also where the mesh starts. In fresh
        // shared buffers, 100 vertices and 300 indices land at 130,972 and 392,916.
        vertexRoom -= corners.Length;
        indexRoom -= triangles.Length;
        if (narrow) WriteNarrow(indexRoom, triangles);
        else Write(indices, indexRoom, triangles);
        Write(vertices, vertexRoom, corners);
        if (weights is not null) Write(skin, vertexRoom, weights);
        return (vertexRoom, indexRoom);
    }

    /// <summary>Draws runs of indices in one call, each counting from its own first vertex.</summary>
    public void Draw(ReadOnlySpan<Run> runs)
    {
        gl.BindVertexArray(layout);
        if (runs is [var only])
        {
            // GL wants the offset in bytes, passed as a pointer, while a run counts in indices.
            var offset = (void*)(only.FirstIndex * IndexSize);
            gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)only.Count, IndexType, offset, only.FirstVertex);
            return;
        }

        Span<uint> counts = stackalloc uint[runs.Length];
        Span<nint> offsets = stackalloc nint[runs.Length];
        Span<int> bases = stackalloc int[runs.Length];
        for (var i = 0; i < runs.Length; i++) (counts[i], offsets[i], bases[i]) = ((uint)runs[i].Count, runs[i].FirstIndex * IndexSize, runs[i].FirstVertex);
        fixed (uint* count = counts)
        fixed (nint* offset = offsets)
        fixed (int* first = bases)
            gl.MultiDrawElementsBaseVertex(PrimitiveType.Triangles, count, IndexType, (void**)offset, (uint)runs.Length, first);
    }

    /// <summary>The buffers go when their last mesh does.</summary>
    public void Leave()
    {
        // A mesh that leaves early gives back no room; its stretch stays taken until the last one
        // goes.
        if (--tenants > 0) return;
        // GraphicsDevice may still hold these as its shared buffers; with no room left, HasRoomFor
        // turns the next mesh away and new ones are made.
        vertexRoom = indexRoom = 0;
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([indices, vertices, skin]);
        counted.AddVertices(-bytes, skinned);
    }

    public readonly record struct Run(int FirstVertex, int FirstIndex, int Count);

    static void Describe(GL gl, int attribute, int length, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)attribute);
        // Integers are not normalised: a byte of 127 reaches the shader as 127.0, so the shader
        // has to do the scaling.
        gl.VertexAttribPointer((uint)attribute, length, type, false, (uint)stride, (void*)offset);
    }

    uint Reserve(BufferTargetARB target, int bytes)
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        return buffer;
    }

    void Write<T>(uint buffer, int first, ReadOnlySpan<T> data) where T : unmanaged
    {
        // Binding to the copy target leaves the index buffer of whichever vertex array is bound
        // untouched.
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferSubData<T>(BufferTargetARB.CopyWriteBuffer, first * sizeof(T), data);
    }

    void WriteNarrow(int first, int[] triangles)
    {
        var narrowed = ArrayPool<ushort>.Shared.Rent(triangles.Length);
        // An index above 65,535 throws here instead of wrapping round to another vertex.
        for (var i = 0; i < triangles.Length; i++) narrowed[i] = checked((ushort)triangles[i]);
        // A rented array may be longer than asked for, so only the filled part is sent.
        Write<ushort>(indices, first, narrowed.AsSpan(0, triangles.Length));
        ArrayPool<ushort>.Shared.Return(narrowed);
    }
}
