using SkiaSharp;

namespace Brellwick.Engine.Graphics;

/// <summary>A picture that is painted whenever the renderer needs it. Pixels are sRGB, with premultiplied alpha.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public static readonly Texture White = new(4, 4, canvas => canvas.Clear(SKColors.White));

    readonly Lock gate = new();
    byte[]? amended;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether the picture tiles. Turn it off for signs, decals and icons, whose edges must not bleed.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Goes up whenever the picture is amended.</summary>
    public int Version { get; private set; }

    /// <summary>A texture whose colour at each (u, v) comes from a formula.</summary>
    public static Texture FromFormula(int width, int height, Func<float, float, Colour> colourAt, bool repeats = true) =>
        new(width, height, canvas => PaintFormula(canvas, width, height, colourAt)) { Repeats = repeats };

    /// <summary>Covers a canvas from a formula, as a ground for further painting.</summary>
    public static void PaintFormula(SKCanvas canvas, int width, int height, Func<float, float, Colour> colourAt)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var target = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) target[y * width + x] = colourAt((x + 0.5f) / width, (y + 0.5f) / height).Packed();
        }
        using var image = SKImage.FromPixels(bitmap.PeekPixels());
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>Fills rows of RGBA bytes from the top. Safe to call from any thread.</summary>
    public void PaintInto(Span<byte> pixels)
    {
        lock (gate)
        {
            if (amended is not null)
            {
                amended.CopyTo(pixels);
                return;
            }
            pixels.Clear();
            PaintOn(pixels, paint);
        }
    }

    /// <summary>Paints over the picture as it stands; this is how a glyph atlas grows.</summary>
    public void Amend(Action<SKCanvas> more)
    {
        lock (gate)
        {
            if (amended is null) PaintOn(amended = new byte[Width * Height * 4], paint);
            PaintOn(amended, more);
            Version++;
        }
    }

    /// <summary>Replaces the whole picture with opaque pixels whose rows run from the bottom, as a renderer reads them back.</summary>
    public void Expose(ReadOnlySpan<byte> rowsFromBottom)
    {
        lock (gate)
        {
            var (target, stride) = (amended ??= new byte[Width * Height * 4], Width * 4);
            for (var row = 0; row < Height; row++)
                rowsFromBottom.Slice((Height - 1 - row) * stride, stride).CopyTo(target.AsSpan(row * stride));
            for (var alpha = 3; alpha < target.Length; alpha += 4) target[alpha] = byte.MaxValue;
            Version++;
        }
    }

    unsafe void PaintOn(Span<byte> pixels, Action<SKCanvas> painter)
    {
        fixed (byte* start = pixels[..(Width * Height * 4)])
        {
            using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)start);
            painter(surface.Canvas);
        }
    }
}
