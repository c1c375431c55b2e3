/*
 * Paints the price labels and the targets from flat shapes, where later shapes cover earlier ones,
 * so the order of calls shapes the picture. Animals go straight through CutOut, which scales the
 * easel, runs the drawing and mottles the result. A Gaping head only keeps its drawing until Paint
 * is given a mouth size and a worth, then takes the same path. Both use a square of 100 with y
 * growing downward; the labels are drawn in 64 pixel cells instead.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Fairground;

/// <summary>The painted cut-outs that are thrown and shot at. Each is drawn on a square of 100; the animals face left.</summary>
static class TargetPictures
{
    /// <summary>
    /// Static fields are initialised in the order they stand. Roundels reads this and Prices reads
    /// both, so it must stay first. The points become dictionary keys, so no two may be equal.
    /// </summary>
    static readonly (int Points, Colour Colour)[] Worth = [(25, 0x48C868), (50, 0x48A0F8), (100, Red), (150, Pink), (300, Yellow)];

    static readonly Finish[] Roundels = Finish.Sheet(4, 2, 64, 64, (p, i) =>
    {
        // Eight cells share five worths, so the index wraps: cells 5 to 7 repeat 25, 50 and 100.
        // Prices uses only the first five.
        var (points, colour) = Worth[i % Worth.Length];
        p.Oval(32, 32, 31, 31, colour);
        p.Oval(32, 32, 26, 26, Colour.White);
        p.Text($"{points}", 32, 32, 34, Ink, Letters.Block, fit: 44);
    }, Blend.CutOut);

    /// <summary>The roundel and the colour that say what something is worth.</summary>
    public static readonly IReadOnlyDictionary<int, (Finish Label, Colour Colour)> Prices =
        Worth.Index().ToDictionary(price => price.Item.Points, price => (Roundels[price.Index], price.Item.Colour));

    public static readonly Gaping Clown = new(MouthDown: 0.71f, Red, (50, 19), p =>
    {
        // Tufts in pairs, even i on the left, odd on the right. The distance from the middle runs
        // 30, 34, 38, 30: i = 5 gives x = 88, y = 46.
        for (var i = 0; i < 8; i++) p.Blob(50 + (i % 2 * 2 - 1) * (30 + i / 2 % 3 * 4), 30 + i / 2 * 8, 9, 9, Orange);
        for (var i = 0; i < 7; i++) p.Blob(17 + i * 11, 91 - Math.Abs(i - 3) * 2.5f, 8, 8, i % 2 == 0 ? Green : Yellow);
        p.Blob(50, 59, 31, 35, Cream);
        p.Shape(Ink, 30, 31, 50, 0, 70, 31);
        p.Shape(Blue, 32, 30, 50, 2, 68, 30);
        // Centred at 71 to match MouthDown, so move both together. A mouth radius of 0.2 or more
        // hides it above and below.
        p.Oval(50, 71, 25, 20, Red);
        foreach (var x in (ReadOnlySpan<float>)[38, 62])
        {
            p.Star(x, 41, 10.5f, Teal, 4);
            p.Eye(x, 41, 4.5f);
        }

        p.Blob(50, 49, 5.5f, 5.5f, Red);
        p.Oval(48.5f, 47, 1.6f, 1.3f, Cream);
    });

    public static readonly Gaping Frog = new(MouthDown: 0.62f, Pink, (50, 21), p =>
    {
        foreach (var x in (ReadOnlySpan<float>)[14, 86]) p.Blob(x, 88, 12, 10, Green * 0.8f);
        p.Blob(50, 58, 45, 40, 0x58B848);
        foreach (var x in (ReadOnlySpan<float>)[22, 78])
        {
            p.Blob(x, 20, 15, 15, 0x58B848);
            p.Eye(x, 19, 10);
            p.Oval(x + (x - 50) / 3.5f, 52, 4, 5, Yellow);
        }
    });

    public static readonly Gaping Sun = new(MouthDown: 0.57f, Red, (50, 88), p =>
    {
        p.Star(50, 50, 50, Orange, 14, 0.66f);
        p.Blob(50, 50, 33, 33, Yellow);
        foreach (var x in (ReadOnlySpan<float>)[38, 62]) p.Eye(x, 30, 5.5f);
    });

    public static readonly Gaping Moon = new(MouthDown: 0.5f, Teal, (50, 84), p =>
    {
        p.Blob(50, 50, 46, 46, 0xD8E8F8);
        foreach (var x in (ReadOnlySpan<float>)[34, 66])
        {
            p.Eye(x, 23, 6.5f);
            p.Oval(50 + (x - 50) * 2, 48, 7, 6, Pink);
        }
    });

    public static readonly Finish Duck = CutOut(128, p =>
    {
        p.Shape(Orange, 18, 20, 0, 29, 19, 34);
        p.Shape(Yellow, 76, 56, 99, 36, 92, 72);
        p.Blob(54, 68, 39, 26, Yellow);
        p.Blob(30, 26, 17, 17, Yellow);
        p.Eye(26, 22, 5);
    });

    public static readonly Finish Armadillo = CutOut(128, p =>
    {
        Colour skin = 0xE8B8A0;
        p.Line(skin, 6, 84, 74, 97, 52);
        foreach (var x in (ReadOnlySpan<float>)[38, 74]) p.Line(skin, 9, x, 76, x - 3, 96);
        p.Blob(57, 56, 33, 29, 0xC0C4D8);
        // Both operands are whole numbers, so the division drops the fraction: at x = 40, 17 / 4
        // is 4 and the band runs from 36 to 76, inside the shell's curve.
        for (var x = 40; x < 80; x += 9) p.Line(Ink, 1.5f, x, 32 + Math.Abs(x - 57) / 4, x + 2, 56, x, 80 - Math.Abs(x - 57) / 4);
        p.Blob(24, 38, 4, 10, skin);
        p.Shape(skin, 30, 44, 14, 50, 0, 72, 30, 70);
        p.Eye(18, 56, 3.5f);
    });

    public static readonly Finish Hare = CutOut(128, p =>
    {
        p.Blob(90, 52, 8, 8, Cream);
        p.Line(Cream, 9, 34, 74, 14, 90);
        p.Line(Cream, 11, 72, 72, 92, 92);
        p.Blob(56, 62, 32, 23, Cream);
        // Drawn around the origin, which At places. The head follows, and covers the lower ends.
        foreach (var x in (ReadOnlySpan<float>)[26, 38]) p.At(x, 18, x - 14, () => p.Blob(0, 0, 5, 16, Pink));
        p.Blob(21, 42, 17, 13, Cream);
        p.Eye(17, 39, 4);
    });

    public static readonly Finish Hawk = CutOut(128, p =>
    {
        p.Shape(0xC88850, 34, 56, 44, 14, 86, 0, 74, 18, 82, 22, 68, 36, 72, 42, 60, 60);
        p.Shape(Cream, 70, 52, 100, 48, 96, 76, 70, 68);
        p.Blob(50, 62, 30, 17, 0xE0A868);
        p.Shape(Red, 12, 46, 0, 60, 14, 60);
        p.Blob(20, 52, 11, 10, Cream);
        p.Eye(18, 50, 3.5f);
    });

    public static readonly Finish Lizard = CutOut(128, p =>
    {
        Colour scales = 0x70E8C0;
        p.Line(scales, 9, 60, 88, 86, 86, 94, 62);
        p.Line(scales, 8, 10, 44, 20, 58, 80, 58, 86, 38);
        p.Blob(50, 62, 24, 36, scales);
        p.Blob(44, 18, 23, 14, scales);
        p.Line(Red, 3, 22, 22, 6, 26);
        p.Eye(42, 13, 6);
    });

    static Finish CutOut(int pixels, Action<Easel> draw) => Finish.Painted(pixels, pixels, p =>
    {
        // Lets a drawing keep its units of 100 at any resolution: 128 pixels scale by 1.28, 512 by
        // 5.12.
        p.Canvas.Scale(pixels / 100f);
        draw(p);
        p.Mottle(5, 5, 0.08f);
    }, Blend.CutOut);

    extension(Easel p)
    {
        void Blob(float x, float y, float radiusX, float radiusY, Colour colour)
        {
            // The ink rim is 1.2 units wide at any size. Shape and Line are called without one, so
            // they show no outline unless a drawing adds it.
            p.Oval(x, y, radiusX + 1.2f, radiusY + 1.2f, Ink);
            p.Oval(x, y, radiusX, radiusY, colour);
        }

        void Eye(float x, float y, float radius)
        {
            p.Oval(x, y, radius * 1.15f, radius * 1.15f, Ink);
            p.Oval(x, y, radius, radius, Colour.White);
            // The pupil sits left of centre in both eyes, so a pair looks the same way, the way
            // the animals face.
            p.Oval(x - radius * 0.1f, y + radius * 0.15f, radius * 0.52f, radius * 0.52f, Ink);
        }
    }

    /// <summary>
    /// A figure whose mouth, a share of the way down it, is cut to measure; its worth is painted at <paramref name="Price"/>.
    /// </summary>
    public sealed record Gaping(float MouthDown, Colour Lips, (float X, float Y) Price, Action<Easel> Draw)
    {
        /// <summary>
        /// The mouth radius is a share of the picture's side, like MouthDown: 0.2 becomes 20 units.
        /// </summary>
        public Finish Paint(float mouthRadius, int points) => CutOut(512, p =>
        {
            Draw(p);
            var (y, radius) = (MouthDown * 100, mouthRadius * 100);
            p.Oval(50, y, radius, radius, 0x401018);
            // Smaller and set higher than the oval beneath, so with a radius of 20 the brown rim
            // is about 2 units above and 6 below.
            p.Oval(50, y - radius * 0.1f, radius * 0.8f, radius * 0.8f, Colour.Black, blur: 2);
            p.Lettering($"{points}", Price.X, Price.Y, mouthRadius < 0.16f ? 14 : 21, Colour.White);
        });
    }
}
