using SkiaSharp;

namespace Brellwick.Engine.Ui;

/// <summary>Letters painted at the very size they are shown, packed in rows on pages as they are first needed.</summary>
sealed class GlyphAtlas
{
    /// <summary>A letter is painted once for each of so many places within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    const int PageSize = 512;
    const int PagesKept = 12;
    const int Margin = 3;

    readonly Dictionary<Key, Glyph> glyphs = [];
    readonly List<Texture> pages = [];
    int page = -1, x, y, rowHeight;

    public Glyph this[Key key] => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Paint(key);

    /// <summary>Starts afresh once old sizes and languages have piled up. Only safe before anything has been drawn from it.</summary>
    public void MakeRoom()
    {
        if (page < PagesKept) return;
        glyphs.Clear();
        page = -1;
    }

    Glyph Paint(Key key)
    {
        var text = char.ConvertFromUtf32(key.Code);
        using var font = key.Face.At(key.Size);
        font.MeasureText(text, out var ink);
        var blur = key.Blurred ? MathF.Max(1, key.Size / 14) : 0;
        ink.Inflate(Margin + blur * 2, Margin + blur * 2);
        var bounds = SKRectI.Ceiling(ink, outwards: true);
        var corner = Reserve(bounds.Width, bounds.Height);

        pages[page].Amend(canvas =>
        {
            using var haze = key.Blurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = haze, StrokeWidth = blur };
            paint.Style = key.Blurred ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawText(text, corner.X - bounds.Left + (float)key.Phase / Phases, corner.Y - bounds.Top, SKTextAlign.Left, font, paint);
        });
        var size = new Vector2(bounds.Width, bounds.Height);
        return new(pages[page], new(new(bounds.Left, bounds.Top), size), new(corner / PageSize, size / PageSize));
    }

    Vector2 Reserve(int width, int height)
    {
        if (x + width > PageSize) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (page < 0 || y + height > PageSize)
        {
            (x, y, rowHeight) = (0, 0, 0);
            if (++page == pages.Count) pages.Add(new(PageSize, PageSize, _ => { }) { Repeats = false });
            else pages[page].Amend(canvas => canvas.Clear());
        }
        var corner = new Vector2(x, y);
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return corner;
    }

    public readonly record struct Key(Face Face, int Code, float Size, int Phase, bool Blurred);

    /// <param name="Ink">In pixels from the pen.</param>
    public readonly record struct Glyph(Texture Page, Rect Ink, Rect Uv);
}
