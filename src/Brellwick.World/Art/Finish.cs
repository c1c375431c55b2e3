namespace Brellwick.World.Art;

/// <summary>What a shape is covered in. Tinting changes only vertex colours, so any number of tints still make one batch.</summary>
public sealed record Finish(Material Material, float Metres = 1)
{
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>What it sounds like underfoot.</summary>
    public Layer Ground { get; init; } = Layers.Concreto;

    /// <summary>The part of the texture that a picture shows, as left, top, right, bottom.</summary>
    public Vector4 Region { get; init; } = new(0, 0, 1, 1);

    /// <summary>A picture of its own, for a sign, a poster or a label.</summary>
    public static Finish Painted(int width, int height, Action<Easel> draw, Blend blend = Blend.Opaque, int seed = 0) =>
        new(new Material(Easel.Texture(width, height, draw, seed: seed)) { Blend = blend, Decal = blend == Blend.Transparent });

    /// <summary>A square picture that repeats every so many metres.</summary>
    public static Finish Tiling(int pixels, float metres, Action<Easel> draw, float sheen = 0) =>
        new(new Material(Easel.Texture(pixels, pixels, draw, repeats: true, seed: (int)(pixels * metres))) { Sheen = sheen }, metres);

    /// <summary>One texture of many pictures, each painted by its number, so that together they make one batch.</summary>
    public static Finish[] Sheet(int columns, int rows, int width, int height, Action<Easel, int> draw, Blend blend = Blend.Opaque)
    {
        var cells = Enumerable.Range(0, columns * rows).ToArray();
        var sheet = Painted(columns * width, rows * height, p =>
        {
            foreach (var i in cells) p.Inset(i % columns * width, i / columns * height, width, height, cell => draw(cell, i), seed: i);
        }, blend);
        float across = 1f / columns, down = 1f / rows, margin = 0.75f / (columns * width);
        return [.. cells.Select(i => sheet.Cropped(
            i % columns * across + margin, i / columns * down + margin, (i % columns + 1) * across - margin,
                (i / columns + 1) * down - margin))];
    }

    public Finish Tinted(Colour tint) => this with { Tint = tint };

    public Finish Shaded(float light) => this with { Tint = Tint * light };

    /// <summary>Repeating every so many metres instead.</summary>
    public Finish Sized(float metres) => this with { Metres = metres };

    public Finish Glowing(float glow = 1) => this with { Material = Material with { Glow = glow } };

    public Finish TwoSided() => this with { Material = Material with { TwoSided = true } };

    /// <summary>A part of this picture, its edges given from 0 to 1.</summary>
    public Finish Cropped(float left, float top, float right, float bottom)
    {
        var (from, to) = (Uv(left, top), Uv(right, bottom));
        return this with { Region = new(from.X, from.Y, to.X, to.Y) };
    }

    public Vector2 Uv(float u, float v) => new(float.Lerp(Region.X, Region.Z, u), float.Lerp(Region.Y, Region.W, v));
}
