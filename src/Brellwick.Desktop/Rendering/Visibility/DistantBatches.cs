namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Merges a cell's plain solid batches into one for seeing it from afar, where draws cost more than pixels do.</summary>
static class DistantBatches
{
    /// <summary>The width of a pixel, in metres, from which thumbnails look as good as the textures themselves.</summary>
    public const float FromPixelSize = 0.04f;

    /// <summary>Marks a batch whose vertices carry, in place of an alpha, a thumbnail's layer plus their glow in sixteenths.</summary>
    public static readonly Material Merged = new();

    const float MostGlow = 7;

    public static Batch[] Of(Batch[] batches, Thumbnails thumbnails)
    {
        var plain = batches.ToLookup(batch =>
            batch.Material is { Blend: Blend.Opaque, Unlit: false, Decal: false, TwoSided: false, BeyondFog: false }
            && thumbnails.LayerOf(batch.Material.Texture) is not null);
        if (plain[true].Count() < 2) return batches;

        var merged = new BatchBuilder(Merged, order: 0);
        foreach (var batch in plain[true]) Add(merged, batch, thumbnails.LayerOf(batch.Material.Texture)!.Value);
        return [merged.Build(), .. plain[false]];
    }

    static void Add(BatchBuilder merged, Batch batch, int layer)
    {
        var (mesh, material) = (batch.Mesh, batch.Material);
        var margin = new Vector2(0.5f / Thumbnails.Size);
        Vertex Corner(int index)
        {
            var vertex = mesh.Vertices[mesh.Indices[index]];
            return vertex with
            {
                Uv = material.Texture.Repeats ? vertex.Uv : Vector2.Clamp(vertex.Uv, margin, Vector2.One - margin),
                Colour = (vertex.Colour * material.Tint).WithAlpha(layer + MathF.Min(material.Glow, MostGlow) / 16),
            };
        }

        for (int detail = 0, index = 0; detail <= Batch.DetailAt(FromPixelSize); detail++)
        {
            for (; index < batch.Counts[detail]; index += 3) merged.Add([Corner(index), Corner(index + 1), Corner(index + 2)], detail);
        }
    }
}
