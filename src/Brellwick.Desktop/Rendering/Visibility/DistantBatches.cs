namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Merges a cell's plain solid batches into one for seeing it from afar, where draws cost more than pixels do.</summary>
static class DistantBatches
{
    /// <summary>The width of a pixel, in metres, from which thumbnails look as good as the textures themselves.</summary>
    public const float FromPixelSize = 0.04f;

    /// <summary>Marks a batch whose vertices carry, in place of an alpha, a thumbnail's layer plus their glow in sixteenths.</summary>
    public static readonly Material Merged = new();

    const float MostGlow = 7;

    /// <param name="batches">What each of the builders has built.</param>
    public static Batch[] Of(BatchBuilder[] builders, Batch[] batches, Thumbnails thumbnails)
    {
        bool IsPlain(Material material) =>
            material is { Blend: Blend.Opaque, Unlit: false, Decal: false, TwoSided: false, BeyondFog: false }
            && thumbnails.LayerOf(material.Texture) is not null;

        var plain = Array.FindAll(builders, builder => IsPlain(builder.Material));
        if (plain.Length < 2) return batches;

        var merged = new BatchBuilder(Merged, order: 0);
        foreach (var builder in plain)
        {
            var (material, layer) = (builder.Material, thumbnails.LayerOf(builder.Material.Texture)!.Value);
            merged.Add(builder, Batch.DetailAt(FromPixelSize), vertex => OnThumbnail(vertex, material, layer));
        }
        return [merged.Build(), .. batches.Where(batch => !IsPlain(batch.Material))];
    }

    static Vertex OnThumbnail(Vertex vertex, Material material, int layer)
    {
        var margin = new Vector2(0.5f / Thumbnails.Size);
        return vertex with
        {
            Uv = material.Texture.Repeats ? vertex.Uv : Vector2.Clamp(vertex.Uv, margin, Vector2.One - margin),
            Colour = (vertex.Colour * material.Tint).WithAlpha(layer + MathF.Min(material.Glow, MostGlow) / 16),
        };
    }
}
