using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brellwick.World.Art.Painting;

/// <summary>Paints one picture, in pixels from its top left corner. It starts transparent.</summary>
public sealed class Easel : IDisposable
{
    readonly SKBitmap bitmap;
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    SKData? amounts;

    Easel(int width, int height, int seed)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        Dice = new Dice(seed);
    }

    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public Dice Dice { get; }

    /// <summary>For whatever the methods here cannot draw.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>A number for each pixel, to work in. It lies outside the collected heap, as the pixels do.</summary>
    internal Span<float> Amounts => MemoryMarshal.Cast<byte, float>((amounts ??= SKData.Create(bitmap.ByteCount)).Span);

    Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>
    /// A texture that is painted when it is first seen, and stretched to sides that are powers of two, which draw faster.
    /// </summary>
    public static Texture Texture(int width, int height, Action<Easel> draw, bool repeats = false, int seed = 0) =>
        new(PowerOfTwo(width), PowerOfTwo(height), canvas =>
            PaintOn(canvas, new(0, 0, PowerOfTwo(width), PowerOfTwo(height)), width, height, draw, seed))
        { Repeats = repeats };

    /// <summary>A texture kept at the size it is painted, for one sized to spare memory rather than to draw fast.</summary>
    public static Texture Exact(int width, int height, Action<Easel> draw, int seed = 0) =>
        new(width, height, canvas => PaintOn(canvas, new(0, 0, width, height), width, height, draw, seed)) { Repeats = false };

    /// <summary>Paints a smaller picture by itself and lays it on this one.</summary>
    public void Inset(float x, float y, int width, int height, Action<Easel> draw, int seed = 0) =>
        PaintOn(Canvas, SKRect.Create(x, y, width, height), width, height, draw, seed);

    public void Fill(Colour colour) => Canvas.DrawPaint(Ink(colour));

    public void Rect(float x, float y, float width, float height, Colour colour, float round = 0, float blur = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, round, round, Ink(colour, blur: blur));

    public void Frame(float x, float y, float width, float height, Colour colour, float stroke, float round = 0, float blur = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, round, round, Ink(colour, stroke, blur));

    public void Oval(float x, float y, float radiusX, float radiusY, Colour colour, float stroke = 0, float blur = 0) =>
        Canvas.DrawOval(x, y, radiusX, radiusY, Ink(colour, stroke, blur));

    /// <summary>A line through points given as x, y, x, y…</summary>
    public void Line(Colour colour, float stroke, params ReadOnlySpan<float> points) => Trace(points, Ink(colour, stroke));

    /// <summary>A filled outline through points given as x, y, x, y…</summary>
    public void Shape(Colour colour, params ReadOnlySpan<float> points) => Trace(points, Ink(colour));

    /// <summary>A rectangle that fades from one colour at its top to another at its bottom.</summary>
    public void Fade(float x, float y, float width, float height, Colour top, Colour bottom)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var fade = new SKPaint { Shader = shader };
        Canvas.DrawRect(x, y, width, height, fade);
    }

    /// <summary>One line of text centred on a point, squeezed if it is wider than <paramref name="fit"/>.</summary>
    public void Text(string text, float x, float y, float size, Colour colour, Letters? style = null,
        float fit = 0, float outline = 0, float blur = 0)
    {
        style ??= Letters.Bold;
        using var font = new SKFont(style.Face, size, style.Width, -style.Slant) { Subpixel = true, Hinting = SKFontHinting.None };
        font.ScaleX *= Math.Min(1, (fit > 0 ? fit : Width * 0.92f) / Math.Max(1, font.MeasureText(text)));
        var ink = Ink(colour, outline + style.Thicken * size, blur);
        ink.Style = ink.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        x -= font.MeasureText(text) / 2;

        // A hand lets the line wander slowly up and down, and each letter strays from it only a little.
        var (wander, jitter, phase) = (style.Wobble * size * 0.6f, style.Wobble * size * 0.25f, Noise.Hash(text.Length, 7) * MathF.Tau);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i].ToString();
            var slip = wander * MathF.Sin(i * 0.5f + phase) + jitter * (Noise.Hash(i, text.Length) * 2 - 1);
            Canvas.DrawText(letter, x, y + size * 0.36f + slip, SKTextAlign.Left, font, ink);
            x += font.MeasureText(letter);
        }
    }

    /// <summary>How wide <see cref="Text"/> would set a line, unsqueezed.</summary>
    public static float Measure(string text, float size, Letters? style = null)
    {
        style ??= Letters.Bold;
        using var font = new SKFont(style.Face, size, style.Width, -style.Slant) { Subpixel = true, Hinting = SKFontHinting.None };
        return font.MeasureText(text);
    }

    /// <summary>
    /// Letters scratched with a nail: ragged at every edge, over a dark lip below, so that the name sits in the wall rather than
    /// printed on it.
    /// </summary>
    public void Scratched(string text, float x, float y, float size, Colour colour, Colour groove, Letters? style = null, int seed = 0)
    {
        style ??= Letters.Scrawl;
        using var font = new SKFont(style.Face, size, style.Width, -style.Slant) { Subpixel = true };
        // A hand cuts each letter on its own: each leans its own way, and none quite keeps to the line.
        var glyphs = new SKPath[text.Length];
        x -= font.MeasureText(text) / 2;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i].ToString();
            var (advance, lean, slip) = (font.MeasureText(letter), Noise.Hash(i, seed) * 2 - 1, Noise.Hash(seed, i + 17) * 2 - 1);
            glyphs[i] = font.GetTextPath(letter, new SKPoint(x, y + size * (0.36f + 0.06f * slip)));
            glyphs[i].Transform(SKMatrix.CreateRotationDegrees(9 * lean, x + advance / 2, y));
            x += advance * (1.04f + 0.06f * lean);
        }

        foreach (var (pass, ink, stroke, shift) in ((int, Colour, float, float)[])[(0, groove, 0.03f, 0.05f), (1, colour, 0, 0)])
        {
            using var shake = SKPathEffect.CreateDiscrete(size * 0.06f, size * 0.03f, (uint)(seed * 2 + pass));
            var paint = Ink(ink, size * stroke);
            paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.PathEffect = shake;
            Canvas.Save();
            Canvas.Translate(shift * size * 0.4f, shift * size);
            foreach (var glyph in glyphs) Canvas.DrawPath(glyph, paint);
            Canvas.Restore();
            paint.PathEffect = null;
        }

        foreach (var glyph in glyphs) glyph.Dispose();
    }

    /// <summary>Draws with the origin moved and turned.</summary>
    public void At(float x, float y, float degrees, Action draw)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        draw();
        Canvas.Restore();
    }

    /// <summary>Repeats a drawing so that what leaves one edge comes back at the other. Roll the dice outside it.</summary>
    public void Wrapped(Action draw)
    {
        for (var i = 0; i < 9; i++)
            At((i % 3 - 1) * Width, (i / 3 - 1) * Height, 0, draw);
    }

    /// <summary>Replaces every pixel, given its place from 0 to 1 and its colour with the alpha multiplied in.</summary>
    public void Each(Func<float, float, Vector4, Vector4> change)
    {
        var pixels = Pixels;
        var (width, height) = (Width, Height);
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Pack(change((i % width + 0.5f) / width, (i / width + 0.5f) / height, Unpack(pixels[i])));
    }

    /// <summary>Multiplies each pixel's brightness by offset + gain × its share.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Shade(ReadOnlySpan<float> shares, float offset, float gain)
    {
        var pixels = Pixels;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Pack(Unpack(pixels[i]) * new Vector4(new Vector3(offset + gain * shares[i]), 1));
    }

    /// <summary>Moves each pixel toward an ink by its share, without covering what is clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Mix(ReadOnlySpan<float> shares, Vector4 ink)
    {
        var pixels = Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (shares[i] == 0) continue;
            var pixel = Unpack(pixels[i]);
            pixels[i] = Pack(Vector4.Lerp(pixel, ink * pixel.W, shares[i]));
        }
    }

    public void Dispose()
    {
        amounts?.Dispose();
        paint.Dispose();
        Canvas.Dispose();
        bitmap.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint pixel) => new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) * (1f / 255);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 pixel)
    {
        var bytes = Vector4.ClampNative(pixel, Vector4.Zero, new(float.MinNative(pixel.W, 1))) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    static int PowerOfTwo(int side) => (int)BitOperations.RoundUpToPowerOf2((uint)(side * 0.85f + 1));

    static void PaintOn(SKCanvas canvas, SKRect target, int width, int height, Action<Easel> draw, int seed)
    {
        using var easel = new Easel(width, height, seed);
        draw(easel);
        using var image = SKImage.FromPixels(easel.bitmap.PeekPixels());
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
    }

    void Trace(ReadOnlySpan<float> points, SKPaint ink)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(points[0], points[1]);
        for (var i = 2; i < points.Length; i += 2)
            outline.LineTo(points[i], points[i + 1]);
        using var path = outline.Detach();
        Canvas.DrawPath(path, ink);
    }

    SKPaint Ink(Colour colour, float stroke = 0, float blur = 0)
    {
        paint.Color = colour.ToSkia();
        paint.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
        paint.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return paint;
    }
}
