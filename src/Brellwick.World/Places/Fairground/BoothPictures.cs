/*
 * Paints the fair's flat artwork. Circus, Village and Backlands go through Cloth, which sets the
 * scale and adds the weathering, so their lambdas hold only the picture. The ridges and the ghost
 * train are cut out along their painted outline, and Apron makes a counter board to order. Shapes
 * are laid from back to front, so the order of calls decides what hides what.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

/// <summary>The painted cloths and boards of the fair.</summary>
static class BoothPictures
{
    public static readonly Finish Circus = Cloth(p =>
    {
        p.Fill(Indigo);
        p.Rays(256, 200, 0x343C98);
        for (var i = 0; i < 40; i++) p.Star(p.Dice.Between(0, 512), p.Dice.Between(0, 220), p.Dice.Between(3, 7), Cream);
        // Sixteen triangles, each 32 wide, fill the 512 width exactly, in alternating colours
        // along the bottom edge.
        for (var i = 0; i < 16; i++) p.Shape(i % 2 == 0 ? Red : Cream, i * 32, 256, i * 32 + 16, 222, i * 32 + 32, 256);
    });

    public static readonly Finish Village = Cloth(p =>
    {
        p.Fade(0, 0, 512, 256, 0x141848, 0x7C48A0);
        for (var i = 0; i < 50; i++) p.Star(p.Dice.Between(0, 512), p.Dice.Between(0, 120), p.Dice.Between(2, 5), Cream);
        p.Oval(400, 66, 22, 22, Cream);
        p.Oval(110, 190, 190, 70, 0x203850);
        p.Oval(420, 190, 170, 60, 0x203850);
        // Cottages stand 51 apart, and i % 3 gives them sizes of 48, 50 and 52 in turn. The church
        // is painted after them, so it stands in front.
        for (var i = 0; i < 10; i++) p.Cottage(26 + i * 51, 176, 48 + i % 3 * 2, Bright(i) * 0.6f);
        p.Rect(226, 106, 60, 70, Cream);
        p.Shape(Cream, 220, 108, 256, 72, 292, 108);
        // One stroke draws the whole cross: up the post, back down to 60, then left and right
        // along the arm.
        p.Line(Cream, 3, 256, 74, 256, 52, 256, 60, 249, 60, 263, 60);
        p.Rect(246, 140, 20, 44, Blue, 10);
        p.Oval(256, 112, 8, 8, Blue);
        // The ground goes on late to cover the bottoms of the hills and the foot of the church
        // door, which reaches down to 184.
        p.Rect(0, 176, 512, 80, 0x402838);
        p.Flags(8, 13, 20);
    });

    public static readonly Finish Backlands = Cloth(p =>
    {
        p.Fade(0, 0, 512, 150, 0x28184C, 0x982C48);
        p.Rays(256, 140, Orange.WithAlpha(0.12f));
        p.Star(256, 136, 62, 0xC84020, 16, 0.72f);
        p.Oval(256, 136, 40, 40, Orange);
        // The outline dips to about 156 in the middle, above the sun's lower edge at 176, so the
        // sun appears to be setting behind it.
        p.Shape(0x401C30, 0, 256, 0, 120, 60, 116, 84, 146, 170, 156, 340, 158, 392, 124, 470, 120, 512, 150, 512, 256);
        p.Rect(0, 190, 512, 66, 0xC88848);
        // x % 30 varies the size a little: 50, 140 and 380 all give 130, and 462 gives 122.
        foreach (var x in (ReadOnlySpan<float>)[50, 140, 380, 462]) p.Cactus(x, 200, 110 + x % 30, 0x184838);
    });

    /// <summary>The ridges that the gallery's animals run behind.</summary>
    public static readonly Finish[] Ridges = Finish.Sheet(1, 4, 512, 64, (p, row) =>
    {
        // Row 0 is water with wave strokes, row 1 has cactuses, and rows 2 and 3 both fall to the
        // last case, green with flowers.
        Colour ground = row switch { 0 => Blue, 1 => 0x6C3C28, _ => 0x1C5034 };
        // Seventeen humps, 32 apart, put one on each end, at 0 and 512. The second pass is a
        // little smaller and lower, its top at 4 instead of 1, so a rim of the first colour shows
        // above it.
        for (var i = 0; i < 17; i++) p.Oval(i * 32, 20, 21, 19, row == 0 ? Cream : ground * 1.5f);
        for (var i = 0; i < 17; i++) p.Oval(i * 32, 22, 20, 18, ground);
        p.Rect(0, 22, 512, 42, ground);
        for (var i = 0; i < 16; i++)
        {
            if (row == 0) p.Line(0x78B8F0, 2, i * 32, 32 + i % 2 * 12, i * 32 + 8, 36 + i % 2 * 12, i * 32 + 16, 32 + i % 2 * 12);
            else if (row == 1) p.Cactus(i * 32 + 16, 58, 14 + i % 3 * 4, 0x286040);
            else p.Flower(i * 32 + 16, 34 + i % 2 * 12, 6, 0x307048, 0x589858);
        }

        p.Weather();
    }, Blend.CutOut);

    public static readonly Finish GhostTrain = Finish.Painted(512, 384, p =>
    {
        p.Shape(0x281840, 0, 384, 0, 70, 40, 20, 80, 70, 130, 70, 256, 0, 382, 70, 432, 70, 472, 20, 512, 70, 512, 384);
        for (var i = 0; i < 13; i++) p.Shape(i % 2 == 0 ? Red : Orange, i * 40 - 8, 384, i * 40 + 22, 290 + i % 3 * 18, i * 40 + 48, 384);
        p.Oval(256, 216, 104, 80, Cream);
        p.Rect(186, 240, 140, 150, Cream, 20);
        p.Rect(206, 282, 100, 110, Ink, 8);
        p.Shape(Ink, 256, 232, 242, 262, 270, 262);
        // Teeth are 17 wide at steps of 20, which fits all five inside the dark mouth between 206
        // and 306.
        for (var i = 0; i < 5; i++) p.Rect(208 + i * 20, 276, 17, 24, Cream, 5);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // One pass per side mirrors an eye 44 and a ghost 182 from the middle. The ghost's
            // body starts and ends at the widest points of its head, so the two shapes join
            // without a notch.
            float eye = 256 + side * 44, ghost = 256 + side * 182;
            p.Oval(eye, 208, 28, 26, Ink);
            p.Oval(eye, 210, 8, 8, Red);
            p.Oval(ghost, 196, 32, 36, 0xB8F0D0);
            p.Shape(0xB8F0D0, ghost - 32, 196, ghost - 56, 216, ghost - 34, 226, ghost - 38, 280, ghost - 16, 264, ghost, 286, ghost + 16,
                264, ghost + 38, 280, ghost + 34, 226, ghost + 56, 216, ghost + 32, 196);
            foreach (var x in (ReadOnlySpan<float>)[-11, 11]) p.Oval(ghost + x, 190, 5, 8, Ink);
            p.Oval(ghost, 214, 7, 10, Ink);
        }

        p.Lettering("TREM FANTASMA", 256, 102, 58, 0x98F050, 470);
        p.Weather();
    }, Blend.CutOut);

    public static Finish Apron(Colour ground, string offer) => Finish.Painted(768, 128, p =>
    {
        p.Fill(ground);
        // 32 triangles of 24 fill the 768 width exactly, along both the top and the bottom.
        for (var i = 0; i < 32; i++)
        {
            p.Shape(Bright(i), i * 24, 0, i * 24 + 24, 0, i * 24 + 12, 20);
            p.Shape(Cream, i * 24, 128, i * 24 + 24, 128, i * 24 + 12, 114);
        }

        p.Lettering($"{offer}  R$ 3", 384, 52, 46, Yellow);
        p.Text("500 pontos valem R$ 15", 384, 96, 21, Cream, Letters.Brush);
        // The range test makes the outer flowers, at 50 and 718, pink and the inner two cream.
        foreach (var x in (ReadOnlySpan<float>)[50, 130, 638, 718]) p.Flower(x, 66, 32, x is < 100 or > 700 ? Pink : Cream, Yellow);
        p.Weather();
    });

    static Finish Cloth(Action<Easel> draw) => Finish.Painted(1024, 512, p =>
    {
        // Doubles the scale, so pictures are drawn in 512 by 256 units on a surface of 1024 by
        // 512.
        p.Canvas.Scale(2);
        draw(p);
        p.Weather();
    });
}
