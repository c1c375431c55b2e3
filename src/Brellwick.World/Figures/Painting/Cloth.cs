using SkiaSharp;
using static Brellwick.World.Figures.Painting.Brushwork;

namespace Brellwick.World.Figures.Painting;

/// <summary>Covers whatever is being painted in a fabric.</summary>
static class Cloth
{
    const float Left = -240, Right = 480, Low = 840, High = 1500;

    public static void Weave(Easel p, Colour colour, float low = Low, float high = High)
    {
        p.Fill(colour);
        p.Soil(Dark(0.06f), 5, 110, Left, low, Right, high);
        p.Soil(Pale(0.04f), 4, 110, Left, low, Right, high);
    }

    /// <summary>
    /// Denim is woven in a diagonal twill from dyed threads that take the dye unevenly, so it streaks along its length and shows
    /// pale where the white weft peeps through.
    /// </summary>
    public static void Denim(Easel p, float low, float high)
    {
        // Each shade goes down as one path, which paints far faster than a line at a time.
        Colour[] shades = [Dark(0.06f), Dark(0.035f), Pale(0.02f), Pale(0.045f)];
        var streaks = new SKPathBuilder[shades.Length];
        for (var i = 0; i < shades.Length; i++) streaks[i] = new();
        for (var x = Left; x < Right; x += 7)
        {
            var streak = streaks[p.Dice.Below(shades.Length)];
            streak.MoveTo(x, low);
            streak.LineTo(x + p.Dice.Around(6), high);
        }

        for (var i = 0; i < shades.Length; i++) Stroke(p, streaks[i], shades[i], 5);

        var twill = new SKPathBuilder();
        for (var x = Left - (high - low); x < Right; x += 9)
        {
            twill.MoveTo(x, low);
            twill.LineTo(x + (high - low) * 0.8f, high);
        }

        Stroke(p, twill, Dark(0.045f), 3);
    }

    /// <summary>
    /// Coat cloth is a close, steep twill in a wool that wears unevenly: fine diagonal ribs, a heathered fleck, and darker patches
    /// where it has been rubbed and rained on. <paramref name="rib"/> is the rib's spacing, a few pixels of whatever it is painted on.
    /// </summary>
    public static void Gabardine(Easel p, Colour colour, float low = Low, float high = High, float rib = 9)
    {
        Weave(p, colour, low, high);
        p.Soil(Dark(0.07f), 9, 150, Left, low, Right, high);
        var rise = high - low;
        var (ribs, crests) = (new SKPathBuilder(), new SKPathBuilder());
        for (var x = Left - rise; x < Right; x += rib)
        {
            ribs.MoveTo(x, low);
            ribs.LineTo(x + rise * 0.6f, high);
            crests.MoveTo(x + rib * 0.45f, low);
            crests.LineTo(x + rib * 0.45f + rise * 0.6f, high);
        }

        Stroke(p, ribs, Dark(0.09f), rib * 0.35f);
        Stroke(p, crests, Pale(0.04f), rib * 0.2f);

        // Each shade of fleck goes down as one path.
        Colour[] flecks = [Dark(0.12f), Pale(0.07f)];
        foreach (var fleck in flecks)
        {
            using var builder = new SKPathBuilder();
            var count = (int)((Right - Left) * rise / (rib * rib * 6));
            for (var i = 0; i < count; i++)
                builder.AddOval(SKRect.Create(p.Dice.Between(Left, Right), p.Dice.Between(low, high), rib * 0.5f, rib * 0.3f));
            using var path = builder.Detach();
            using var ink = new SKPaint { Color = fleck.ToSkia(), IsAntialias = true };
            p.Canvas.DrawPath(path, ink);
        }
    }

    /// <summary>Plain cloth has a faint grain along its length.</summary>
    public static void Grain(Easel p, float low, float high)
    {
        var grain = new SKPathBuilder();
        for (var x = Left; x < Right; x += 18)
        {
            grain.MoveTo(x, low);
            grain.LineTo(x, high);
        }

        Stroke(p, grain, Dark(0.03f), 5);
    }

    static void Stroke(Easel p, SKPathBuilder lines, Colour colour, float width)
    {
        using var path = lines.Detach();
        lines.Dispose();
        using var ink = new SKPaint { Color = colour.ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = width, IsAntialias = true };
        p.Canvas.DrawPath(path, ink);
    }

    public static void OfTop(Easel p, Outfit outfit)
    {
        Weave(p, outfit.TopColour);
        var accent = outfit.Accent;
        switch (outfit.Pattern)
        {
            case Pattern.Stripes:
                for (var y = Low; y < 1330; y += 52) p.Band(y, y + 17, accent);
                break;
            case Pattern.Bands:
                for (var x = -265; x < Right; x += 120) p.Rect(x - 5, Low, 60, High, accent);
                break;
            case Pattern.Checks:
                for (var y = Low; y < High; y += 44) p.Band(y, y + 15, accent.WithAlpha(0.38f));
                for (var x = Left - 10; x < Right; x += 44) p.Rect(x, Low, 15, High, accent.WithAlpha(0.38f));
                break;
            case Pattern.Dots or Pattern.Flowers:
                Scatter(p, accent, outfit.Pattern == Pattern.Flowers);
                break;
        }
    }

    public static void Dirty(Easel p, Look look, float low, float high) =>
        p.Soil(Colour.Hex(0x2E2418).WithAlpha(0.3f), (int)(look.Grime * 26), 70, Left, low, Right, high);

    static void Scatter(Easel p, Colour colour, bool flowers)
    {
        var gap = flowers ? 88 : 40;
        for (var (y, row) = (Low, 0); y < High; (y, row) = (y + gap * 0.8f, row + 1))
        {
            for (var x = Left + row % 2 * gap / 2f; x < Right; x += gap)
            {
                if (flowers) Flower(p, x + p.Dice.Around(10), y + p.Dice.Around(10), colour);
                else p.Oval(x, y, 5.5f, 5.5f, colour);
            }
        }
    }

    // Close up the cloth is magnified past its texels, so the flowers are big, bold blooms with a dark rim round each petal: their
    // edges then stay sharp where small soft blobs smeared into spots.
    static void Flower(Easel p, float x, float y, Colour colour)
    {
        p.Oval(x + 22, y - 18, 13, 6.5f, Colour.Hex(0x3E6E40).WithAlpha(0.85f));
        p.Oval(x - 20, y + 17, 11, 5.5f, Colour.Hex(0x3E6E40).WithAlpha(0.85f));
        var rim = (colour * 0.55f).WithAlpha(0.9f);
        for (var petal = 0; petal < 5; petal++)
        {
            var (sin, cos) = MathF.SinCos(petal * 1.257f);
            p.Oval(x + 12 * sin, y + 12 * cos, 9.5f, 9.5f, rim);
        }

        for (var petal = 0; petal < 5; petal++)
        {
            var (sin, cos) = MathF.SinCos(petal * 1.257f);
            p.Oval(x + 12.5f * sin, y + 12.5f * cos, 7.8f, 7.8f, colour);
        }

        p.Oval(x, y, 5.5f, 5.5f, 0xC89A30);
        p.Oval(x, y, 4, 4, 0xE8C860);
    }
}
