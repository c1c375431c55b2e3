using System.Runtime.CompilerServices;

namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A coarse depth picture of the scenery's large faces, drawn on the processor to learn what they hide.</summary>
sealed class OcclusionBuffer
{
    const int Width = 320, Height = 180;
    const float Nearest = 0.1f;

    // Keeps a wall from hiding the box that holds it, or a poster that hangs on it.
    const float Margin = 0.15f;

    // The lowest bits of a pixel's depth name the room that its face is in.
    const int TagMask = 255;

    static readonly int Lanes = Vector<float>.Count;

    // One over the depth, which varies evenly across a triangle; 0 is nothing at all.
    readonly float[] nearness = new float[Width * Height + Lanes];
    readonly Dictionary<Room, int> tags = [];
    readonly bool[] tagsShown = new bool[TagMask + 1];
    Matrix4x4 toPixels;
    Vector3 eye;
    int tag;

    public void Reset(in Viewpoint view)
    {
        Array.Clear(nearness);
        toPixels = view.ViewProjection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2f, Height / 2f, 1);
        eye = view.Eye;
    }

    /// <param name="leastArea">In square metres: smaller faces are not worth drawing.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Draw(Cell cell, float leastArea)
    {
        tag = cell.Room is null ? 0 : TagOf(cell.Room);
        foreach (ref readonly var face in cell.Occluders.AsSpan())
        {
            if (face.Area < leastArea) return;
            if (Vector3.Dot(face.Normal, eye - face.A) <= 0) continue;
            var (a, b, c) = (Vector4.Transform(face.A, toPixels), Vector4.Transform(face.B, toPixels), Vector4.Transform(face.C, toPixels));
            if (a.W >= Nearest && b.W >= Nearest && c.W >= Nearest) Fill(Projected(a), Projected(b), Projected(c));
            else if (a.W >= Nearest || b.W >= Nearest || c.W >= Nearest) FillFrontPart(a, b, c);
        }
    }

    /// <summary>Notes which rooms can be seen into, once every face is drawn.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FindRooms()
    {
        var shown = tagsShown;
        Array.Clear(shown);
        foreach (var pixel in MemoryMarshal.Cast<float, int>(nearness.AsSpan())) shown[pixel & TagMask] = true;
    }

    public bool Shows(Room room) => tagsShown[TagOf(room)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Hides(in Bounds box)
    {
        var (origin, size) = (Vector4.Transform(box.Min, toPixels), box.Size);
        var (x, y, z) = (toPixels.X * size.X, toPixels.Y * size.Y, toPixels.Z * size.Z);
        var extent = Bounds.Empty;
        foreach (var corner in (ReadOnlySpan<Vector4>)[default, x, y, z, x + y, x + z, y + z, x + y + z])
        {
            if (origin.W + corner.W < Nearest + Margin) return false;
            extent = extent.Including(Projected(origin + corner));
        }
        return Covers(extent, 1 / (1 / extent.Max.Z - Margin));
    }

    static Vector3 Projected(Vector4 point) => new Vector3(point.X, point.Y, 1) / point.W;

    static int Column(float x) => (int)Math.Clamp(x, 0, Width - 1);

    static int Row(float y) => (int)Math.Clamp(y, 0, Height - 1);

    int TagOf(Room room) => tags.TryGetValue(room, out var known) ? known : tags[room] = tags.Count % TagMask + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Covers(in Bounds extent, float boxNearness)
    {
        // A pixel's slack all round, because a pixel counts as covered when only its centre is.
        var (left, right, top) = (Column(extent.Min.X - 1), Column(extent.Max.X + 1), Row(extent.Max.Y + 1));
        var limit = new Vector<float>(boxNearness);

        // Only the last run of a row reaches past its right end.
        var last = left + (right - left) / Lanes * Lanes;
        var inside = Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(right - last));
        for (var row = Row(extent.Min.Y - 1); row <= top; row++)
        {
            for (var column = left; column < last; column += Lanes)
            {
                if (Vector.LessThanAny(new Vector<float>(nearness, row * Width + column), limit)) return false;
            }
            var open = Vector.LessThan(new Vector<float>(nearness, row * Width + last), limit);
            if ((open & inside) != Vector<int>.Zero) return false;
        }
        return true;
    }

    void FillFrontPart(params ReadOnlySpan<Vector4> corners)
    {
        Span<Vector3> kept = stackalloc Vector3[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.W >= Nearest) kept[count++] = Projected(from);
            if (from.W >= Nearest != to.W >= Nearest)
                kept[count++] = Projected(Vector4.Lerp(from, to, (Nearest - from.W) / (to.W - from.W)));
        }
        for (var i = 2; i < count; i++) Fill(kept[0], kept[i - 1], kept[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (max.X < 0 || max.Y < 0 || min.X > Width || min.Y > Height || area > -0.01f) return;

        var (left, right, bottom, top) = (Column(min.X) / Lanes * Lanes, Column(max.X), Row(min.Y + 0.5f), Row(max.Y - 0.5f));
        var start = new Vector2(left + 0.5f, bottom + 0.5f);
        var (shareA, shareB, shareC) = (Edge(b, c, start) / area, Edge(c, a, start) / area, Edge(a, b, start) / area);
        var depth = shareA * a.Z + shareB * b.Z + shareC * c.Z;
        var (crack, depthBits, tagBits) = (new Vector<float>(-1e-4f), new Vector<int>(~TagMask), new Vector<int>(tag));

        // Each value steps evenly along a row; what stays the same along it is worked out once, at its start.
        var (stepA, stepB, stepC) = (new Vector<float>(shareA.X), new Vector<float>(shareB.X), new Vector<float>(shareC.X));
        var (stepDepth, lanes) = (new Vector<float>(depth.X), new Vector<float>(Lanes));
        for (var row = bottom; row <= top; row++)
        {
            var y = row - bottom;
            var (startA, startB, startC, startDepth) = (RowStart(shareA, y), RowStart(shareB, y), RowStart(shareC, y), RowStart(depth, y));
            var x = Vector<float>.Indices;
            for (var column = left; column <= right; column += Lanes, x += lanes)
            {
                var least = Vector.MinNative(x * stepA + startA, Vector.MinNative(x * stepB + startB, x * stepC + startC));
                var tagged = Vector.AsVectorInt32(x * stepDepth + startDepth) & depthBits | tagBits;
                var covered = Vector.AsVectorSingle(Vector.GreaterThan(least, crack) & tagged);
                Vector.MaxNative(covered, new Vector<float>(nearness, row * Width + column)).CopyTo(nearness, row * Width + column);
            }
        }
    }

    // How far a point is inside an edge, as a step per column, a step per row and a value at the start.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 Edge(Vector3 from, Vector3 to, Vector2 start) =>
        new(from.Y - to.Y, to.X - from.X, (to.X - from.X) * (start.Y - from.Y) - (to.Y - from.Y) * (start.X - from.X));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<float> RowStart(Vector3 slope, int y) => new(y * slope.Y + slope.Z);
}
