/*
 * Paints the pictures, stains and lettering that the furniture classes hang on walls, set in
 * frames and stick on boxes, along with a parquet. The fields are built once, when the class
 * initialises; their painter lambdas work in pixels on an Easel, where y runs down the canvas and
 * a later stroke covers an earlier one. Finishes made with Blend.Transparent leave the surface
 * behind them in view, so they serve as overlays. Seaside is shared by two pictures of different
 * sizes, and Word by the box labels.
 */
namespace Brellwick.World.Places.Homes;

/// <summary>What is printed, painted or photographed in Durira's apartment.</summary>
static class HomePictures
{
    public static readonly Finish Parquet = Finish.Tiling(256, 1.1f, p =>
    {
        p.Fill(0x281C14);
        for (var i = 0; i < 64; i++)
        {
            // The 64 strips fall into a 4 by 4 grid of 64-pixel blocks, four strips to a block: i
            // = 21 gives block 5 and strip offset 16, at x 64, y 64.
            var (block, strip) = (i / 4, i % 4 * 16);
            var (x, y, wood) = (block % 4 * 64, block / 4 * 64, Colour.Hex(0x9C7048) * p.Dice.Between(0.65f, 1.1f));
            // Adding the row, block / 4, flips the parity from one row to the next; without it
            // blocks 0 and 4 would lie the same way and the chequer would become columns. Strips
            // of 15 by 63 leave a pixel of the dark fill as a joint.
            if ((block + block / 4) % 2 == 0) p.Rect(x + strip + 0.5f, y + 0.5f, 15, 63, wood);
            else p.Rect(x + 0.5f, y + strip + 0.5f, 63, 15, wood);
        }

        p.Mottle(3, 3, 0.2f);
        p.Grain(0.08f);
    }, sheen: 0.2f) with
    { Ground = Layers.Madera };

    public static readonly Finish Mould = Finish.Painted(256, 256, p =>
    {
        for (var i = 0; i < 26; i++)
        {
            var (x, reach) = (p.Dice.Between(40, 216), p.Dice.Between(30, 190));
            // Stains shorten away from the middle so the patch has no square outline. At x 40 the
            // factor is 1 - 88 / 150, about 0.41; since x stays within 88 of the centre it cannot
            // reach zero.
            reach *= 1 - MathF.Abs(x - 128) / 150;
            p.Oval(x, 0, p.Dice.Between(10, 34), reach, Colour.Hex(0x4C4424).WithAlpha(0.13f), blur: 3);
            for (var spot = 0; spot < 22; spot++)
                p.Oval(x + p.Dice.Around(26), reach * p.Dice.Between(0, 0.8f), 1.6f, 1.9f, Colour.Hex(0x1C2418).WithAlpha(0.45f),
                    blur: 0.8f);
        }
    }, Blend.Transparent);

    /// <summary>The clean patch, edged with dirt, where something stood or hung for years.</summary>
    /// <remarks>
    /// The years of grime lie outside it and only a little cleaner wall within, never a pale fill: a bright one reads as a blank
    /// card or a pane of glass.
    /// </remarks>
    public static readonly Finish Ghost = Finish.Painted(128, 128, p =>
    {
        var grime = Colour.Hex(0x3A2C18);
        // Both frames start outside the patch proper, the 96-pixel square from 16 to 112.
        // OldFurniture places its nails by that square, so moving it means moving them.
        p.Frame(4, 4, 120, 120, grime.WithAlpha(0.16f), 10, blur: 6);
        p.Frame(13, 13, 102, 102, grime.WithAlpha(0.32f), 4, blur: 2.5f);
        p.Rect(16, 16, 96, 96, Colour.Hex(0xE8DCC0).WithAlpha(0.1f), blur: 2);
        p.Fade(16, 16, 96, 40, Colour.Hex(0x3A2C18).WithAlpha(0.12f), Colour.Hex(0x3A2C18).WithAlpha(0));
    }, Blend.Transparent);

    public static readonly Finish HeightMarks = Finish.Painted(64, 256, p =>
    {
        // Pixels count down from the top, so later years have smaller y. The climb slows with age:
        // 22 pixels a year up to 1991, 9 a year after 2000.
        foreach (var (year, y) in new[] { (1989, 240), (1991, 196), (1994, 140), (1997, 84), (2000, 40), (2002, 22) })
        {
            p.Line(0x282420, 1.6f, 2, y, 22, y - 1);
            p.Text($"{year}", 42, y, 13, 0x282420, Letters.Scrawl);
        }
    }, Blend.Transparent);

    public static readonly Finish Family = Finish.Painted(128, 128, p =>
    {
        p.Fade(0, 0, 128, 128, 0x88C0E0, 0xE8D8A8);
        p.Sitter(42, 56, 0.85f, 0x6C4430, 0x98948C, 0xC85878);
        p.Sitter(88, 62, 0.8f, 0x6C4430, 0x1C1410, 0xE0B838, longHair: true);
    });

    public static readonly Finish Calendar = Finish.Painted(128, 192, p =>
    {
        p.Fill(0xE8E0C8);
        p.Inset(8, 8, 112, 76, Seaside);
        p.Text("MARÇO 2003", 64, 98, 16, 0xB02820, Letters.Block);
        for (var day = 1; day <= 31; day++)
        {
            // The + 5 puts day 1 in the last column, a Saturday in a week that starts on Sunday: 6
            // % 7 gives x 112 in row 0, and day 2 wraps to x 16 in row 1. Day 31 lands in row 5 at
            // y 179, still on the 192-pixel sheet.
            var (x, y) = (16 + (day + 5) % 7 * 16, 114 + (day + 5) / 7 * 13);
            p.Text($"{day}", x, y, 9, 0x303030);
            if (day < 14) p.Line(0x2838A0, 1.2f, x - 5, y + 5, x + 5, y - 5);
        }

        p.Mottle(3, 3, 0.2f);
    });

    public static readonly Finish Beach = Finish.Painted(256, 128, Seaside);

    public static readonly Finish Toucan = Finish.Painted(128, 128, p =>
    {
        p.Fill(0xF0E0B8);
        // Seven leaves turn from -66 to 66 degrees about a point below the canvas, so they fan up
        // from the lower edge. They come before the bird, which has to cover them.
        for (var i = 0; i < 7; i++)
            p.At(64, 140, i * 22 - 66, () => p.Oval(0, -70, 11, 52, Colour.Hex(0x488860) * p.Dice.Between(0.7f, 1.2f)));
        p.Oval(50, 72, 19, 34, 0x1C1C24);
        p.Oval(57, 54, 12, 16, 0xFFF4D8);
        p.Shape(0xF08820, 62, 38, 96, 40, 114, 58, 64, 53);
        p.Oval(56, 45, 3, 3, 0x2058A8);
        p.Line(0x684828, 6, 0, 108, 128, 98);
    });

    public static readonly Finish DiaryPages = Finish.Painted(256, 192, p =>
    {
        p.Fill(0xF8F0D8);
        for (var y = 44; y < 184; y += 14) p.Line(Colour.Hex(0x6888C0).WithAlpha(0.5f), 1, 8, y, 248, y);
        p.Text("Querido diário,", 64, 28, 19, 0x283078, Letters.Script, 112);
        // Handwriting as a zigzag, 4 pixels above its ruled line. Even points sit on y and odd
        // ones rise up to 7. The y % 9 term varies the line length: 30 points at y 54 end at x
        // 115.5, short of the fold at 124, and 25 points at y 68 end sooner.
        for (var y = 54; y < 176; y += 14)
            p.Line(0x283078, 1.3f,
                [.. Enumerable.Range(0, 30 - y % 9).SelectMany(i => (float[])[14 + i * 3.5f, y - i % 2 * p.Dice.Between(0, 7)])]);
        p.Rect(124, 0, 8, 192, Colour.Black.WithAlpha(0.35f), blur: 4);
    }).Glowing(0.15f);

    public static readonly Finish CatalogueCover = Finish.Painted(192, 256, p =>
    {
        p.Fill(0xF8D028);
        p.Rect(0, 0, 192, 70, 0xD02820);
        p.Text("MÓVEIS", 96, 26, 40, Colour.White, Letters.Block);
        p.Text("Casa Bela", 96, 56, 22, 0xF8E888, Letters.Script);
        p.Rect(34, 104, 124, 50, 0x207880, 12);
        p.Rect(20, 130, 152, 44, 0x289098, 10);
        p.Line(0x185860, 2, 44, 134, 44, 152, 148, 152, 148, 134);
        foreach (var x in new[] { 32, 152 }) p.Rect(x, 174, 8, 12, 0x583820);
        p.Text("entrega hoje!", 96, 210, 24, 0xD02820, Letters.Slanted);
        p.Text("a partir de R$ 100", 96, 238, 17, 0x202020);
    }).Glowing(0.12f);

    public static readonly Finish Doormat = Signs.HandPainted(0x987848, 0x382818, 1.8f, "BEM-VINDO");
    public static readonly Finish WayOut = Signs.Printed(0xE8E4D0, 0x283048, 1.5f, "ÔNIBUS 412", "para Brellwick", "ponto na esquina");
    public static readonly Finish Books = Word("LIVROS"), Kitchen = Word("COZINHA"), Fragile = Word("FRÁGIL"), Mothers = Word("DA MÃE");

    static Finish Word(string text) =>
        Finish.Painted(128, 64, p => p.Text(text, 64, 32, 36, 0x201814, Letters.Scrawl, 118), Blend.Transparent);

    /// <summary>
    /// Sizes are fractions of the canvas, so the same scene fits the 256 by 128 picture and the 112
    /// by 76 inset. The sun takes both radii from the height, which keeps it round in either shape.
    /// </summary>
    static void Seaside(Easel p)
    {
        float w = p.Width, h = p.Height;
        p.Fade(0, 0, w, h * 0.6f, 0x58A0D0, 0xF8D8A0);
        p.Oval(w * 0.72f, h * 0.45f, h * 0.13f, h * 0.13f, 0xFFF4C8);
        // The sea starts at 0.55 of the height, over a sky that runs to 0.6, so no gap opens
        // between them. It must follow the sun, whose lower edge at 0.58 then dips under the
        // horizon.
        p.Fade(0, h * 0.55f, w, h * 0.45f, 0x2880A0, 0x68C8C0);
        p.Oval(w * 0.1f, h * 1.05f, w * 0.6f, h * 0.28f, 0xF0DCA8);
        p.Shape(0xFFF8E8, w * 0.5f, h * 0.62f, w * 0.56f, h * 0.25f, w * 0.6f, h * 0.62f);
        p.Line(0x583820, h * 0.035f, w * 0.49f, h * 0.65f, w * 0.62f, h * 0.65f);
        p.Line(0x684828, h * 0.035f, w * 0.16f, h * 0.9f, w * 0.17f, h * 0.55f, w * 0.21f, h * 0.28f);
        for (var turn = -110; turn <= 110; turn += 44)
            p.At(w * 0.21f, h * 0.28f, turn, () => p.Oval(0, -h * 0.12f, h * 0.035f, h * 0.13f, 0x286838));
    }
}
