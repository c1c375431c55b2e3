using SkiaSharp;

namespace Brellwick.World.Screens.Pictures;

/// <summary>What a shape is drawn in: one colour, or two that blend from its top to its bottom. A clear colour rubs out.</summary>
public readonly record struct Pigment(Colour Top, Colour? Bottom = null)
{
    /// <summary>How far its edges smudge.</summary>
    public float Blur { get; init; }

    public static implicit operator Pigment(Colour colour) => new(colour);

    public static implicit operator Pigment(uint rgb) => new(rgb);

    public static implicit operator Pigment((Colour Top, Colour Bottom) pair) => new(pair.Top, pair.Bottom);

    public static Pigment Faint(Colour colour, float alpha, float blur = 0) => new(colour.WithAlpha(alpha)) { Blur = blur };

    internal SKPaint Paint(SKRect bounds)
    {
        var paint = new SKPaint { IsAntialias = true, IsDither = true, Color = Bottom is null ? Top.ToSkia() : SKColors.White };
        if (Bottom is { } bottom)
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, bounds.Top), new(0, bounds.Bottom), [Top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        else if (Top == Colour.Clear) paint.BlendMode = SKBlendMode.Clear;
        if (Blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        return paint;
    }
}
