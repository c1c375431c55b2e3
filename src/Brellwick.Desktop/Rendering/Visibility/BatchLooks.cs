namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>
/// What choosing a frame's scenery reads of a cell's batches, side by side, and kept in the cell itself. Read through the batches, each
/// look reached half a dozen objects that the driver had pushed out of the cache since the frame before.
/// </summary>
readonly struct BatchLooks
{
    static readonly int Details = Batch.DetailSizes.Length;

    public BatchLooks(Batch[] batches)
    {
        Batches = new Look[batches.Length];
        Sides = [.. batches.SelectMany(batch => batch.Faces).Select(face => new Side(face.Facing, face.First, face.Lowest, face.Lean))];
        Counts = [.. batches.SelectMany(batch => batch.Faces).SelectMany(face => face.Counts)];
        for (int i = 0, first = 0; i < batches.Length; first += batches[i++].Faces.Length)
        {
            var (mesh, material) = (batches[i].Mesh, batches[i].Material);
            var bounds = mesh.Bounds;
            Batches[i] = new Look(
                mesh, material, batches[i].Order, bounds, bounds.Size.Length() / 2, Surface.Blends(material), first, batches[i].Faces.Length);
        }
    }

    /// <summary>In the order of the batches.</summary>
    public Look[] Batches { get; }

    /// <summary>Each batch's faces in turn.</summary>
    public Side[] Sides { get; }

    /// <summary>For each of the <see cref="Sides"/> in turn, its <see cref="Batch.Side.Counts"/>.</summary>
    public int[] Counts { get; }

    public int CountAt(int side, int detail) => Counts[side * Details + detail];

    /// <summary>A batch as it is looked at.</summary>
    /// <param name="HalfSize">Half the length of its bounds' diagonal.</param>
    /// <param name="FirstSide">Where its faces start in <see cref="Sides"/>.</param>
    public readonly record struct Look(
        GpuMesh Mesh, Material Material, int Order, Bounds Bounds, float HalfSize, bool Blended, int FirstSide, int SideCount)
    {
        public bool BeyondFog { get; } = Material.BeyondFog;
    }

    public readonly record struct Side(int Facing, int First, float Lowest, float Lean);
}
