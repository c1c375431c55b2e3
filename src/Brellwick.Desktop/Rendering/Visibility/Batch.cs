namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A cell's triangles of one material, by the way they face, and the largest details first.</summary>
/// <param name="Order">Its material's place in the scenery, which decides which of two decals lies on top.</param>
/// <param name="Faces">Those <see cref="Sides"/> that have any triangles.</param>
sealed record Batch(GpuMesh Mesh, Material Material, int Order, Batch.Side[] Faces)
{
    /// <summary>In pixels: anything narrower is not worth its triangles.</summary>
    public const float SmallestDetail = 8;

    /// <summary>The least width, in metres, of each size of detail.</summary>
    public static readonly float[] DetailSizes = [2.2f, 1.55f, 1.1f, 0.8f, 0.56f, 0.4f, 0.28f, 0.2f, 0.14f, 0.1f, 0.05f, 0];

    public static int DetailOf(float width)
    {
        var detail = 0;
        while (width < DetailSizes[detail]) detail++;
        return detail;
    }

    /// <summary>The finest detail worth drawing where a pixel is so many metres wide.</summary>
    public static int DetailAt(float pixelSize) => DetailOf(pixelSize * SmallestDetail);

    /// <param name="First">Where its indices start.</param>
    /// <param name="Counts">For each size of detail, how many indices hold it and everything larger.</param>
    /// <param name="Lowest">The least <see cref="Sides.Level"/> of its corners.</param>
    /// <param name="Lean">The most that any of its faces leans off the axis.</param>
    public readonly record struct Side(int Facing, int First, int[] Counts, float Lowest, float Lean);
}
