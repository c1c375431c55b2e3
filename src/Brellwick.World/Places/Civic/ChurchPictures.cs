/*
 * Paints the church's pictures in code and keeps them as shared finishes. The painters are handed
 * to Finish or Easel.Texture, and those for sheets also get the number of the picture to paint.
 * They work in pixels with y running downward, and later strokes cover earlier ones, so the order
 * of calls is the order of layers: ground, figure, then damp and cracks. Arch and Pane serve
 * several painters, and the panes, tiles and wear vary with the easel's own dice.
 */
namespace Brellwick.World.Places.Civic;

/// <summary>The church's paintings, glass and tiles, all the worse for years of rain.</summary>
static class ChurchPictures
{
    /// <summary>Twice as high as wide, like the windows.</summary>
    public static readonly Finish[] Saints = Finish.Sheet(4, 1, 256, 512, PaintSaint, Blend.Transparent);

    public static readonly Finish[] Windows = Finish.Sheet(4, 1, 128, 256, PaintWindow, Blend.Transparent);
    public static readonly Finish RoseWindow = Finish.Painted(256, 256, PaintRose, Blend.Transparent);
    public static readonly Finish Floor = Finish.Tiling(512, 2.8f, PaintFloor, sheen: 0.35f);
    public static readonly Finish BlueTiles = Finish.Tiling(256, 1.3f, PaintBlueTiles, sheen: 0.3f);
    public static readonly Finish Limewash = Finish.Tiling(512, 5.2f, PaintLimewash);

    /// <summary>Light hanging in the air: brightest along its middle and at its top.</summary>
    public static readonly Finish Shaft = new(new Material(Easel.Texture(64, 64, PaintShaft))
    {
        Blend = Blend.Additive,
        Unlit = true,
        TwoSided = true,
    });

    /// <summary>
    /// These are computed on each use rather than stored. Static fields are filled in the order
    /// they are written, so as fields down here they would still be empty for a painter that ran
    /// while the finishes above were being made.
    /// </summary>
    static Colour Gold => 0xC89C40;
    static Colour Lead => 0x14121A;
    static Colour Soot => 0x1C1610;

    static void PaintSaint(Easel p, int number)
    {
        var (robe, cloak) = number switch
        {
            0 => (0xD8CCB0u, 0x2C4478u),
            1 => (0x6C4C30u, 0x503820u),
            2 => (0x48684Cu, 0x943028u),
            _ => (0xC8C0B0u, 0x282430u),
        };
        Arch(p, 6, Gold * 0.8f);
        Arch(p, 18, 0x3C505C);
        // The ground fits the inner arch exactly: 18 + 220 = 256 - 18 across, and 420 + 74 = 512 -
        // 18 down.
        p.Rect(18, 420, 220, 74, 0x54482C);
        p.Oval(128, 128, 56, 56, Gold);
        // The rays reach 70, beyond the halo's 56. They go on before the hood, which hides their
        // inner ends.
        for (var ray = 0; ray < 360; ray += 15) p.At(128, 128, ray, () => p.Line(Gold * 1.3f, 2, 0, 40, 0, 70));
        p.Oval(128, 134, 39, 46, cloak);
        p.Shape(cloak, 94, 150, 162, 150, 198, 204, 212, 330, 196, 468, 60, 468, 44, 330, 58, 204);
        p.Shape(robe, 112, 176, 144, 176, 158, 300, 170, 472, 86, 472, 98, 300);
        // Eleven folds fan out from the waist. The middle one starts at 262 and the outermost at
        // 222, then they spread from 45 to 70 pixels either side and draw in to 62.5 at the hem.
        for (var fold = -5; fold <= 5; fold++)
            p.Line(Soot.WithAlpha(0.3f), 3, 128 + fold * 9, 262 + Math.Abs(fold) * -8, 128 + fold * 14, 350, 128 + fold * 12.5f, 466);
        PaintFace(p, weeps: number % 2 == 0);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The cloak is a plain number here and must become a Colour before it is dimmed, or
            // the multiplication would scale the number itself.
            p.Line((Colour)cloak * 0.7f, 26, 128 + side * 62, 216, 128 + side * 58, 278, 128 + side * 22, 262);
            p.Shape(0xD0A884, 128 + side, 212, 128 + side * 10, 226, 128 + side * 19, 266, 128 + side, 258);
        }

        // Wear comes after the figure, so that it marks the finished picture instead of being
        // painted over.
        p.Mottle(9, 4, 0.3f);
        p.Cracks(14, Soot.WithAlpha(0.5f), 1.2f);
        p.Erode(7, 0.2f, 0.03f);
        p.Erode(30, 0.12f, 0.03f);
    }

    /// <summary>The damp has got into the eyes, and run.</summary>
    static void PaintFace(Easel p, bool weeps)
    {
        p.Rect(118, 160, 20, 24, 0xB08868);
        p.Oval(128, 138, 25, 33, 0xD8B490);
        p.Line(0x987050, 2, 127, 134, 125, 150, 131, 151);
        p.Line(0x803C34, 3, 121, 161, 128, 159, 135, 161);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = 128 + side * 11;
            // The brow is higher at its inner end, 121 against 126, which gives the sorrowful
            // slant on both sides.
            p.Line(0x584028, 2, x - side * 6, 121, x + side * 7, 126);
            p.Oval(x, 133, 6, 5, Soot, blur: 1.2f);
            // The runs are uneven: 70 - 22 = 48 pixels under the left eye and 92 under the right.
            if (weeps) p.Fade(x - 2, 134, 4, 70 + side * 22, Soot, Soot.WithAlpha(0));
        }
    }

    static void Arch(Easel p, float margin, Colour colour)
    {
        // The circle sits half a width down, so its top touches the margin and the rectangle
        // carries its full width to the foot. At 256 by 512 with margin 18 the radius is 110 and
        // the rectangle runs from 128 to 494. Calls with growing margins leave borders.
        var radius = p.Width / 2f - margin;
        p.Oval(p.Width / 2f, p.Width / 2f, radius, radius, colour);
        p.Rect(margin, p.Width / 2f, radius * 2, p.Height - p.Width / 2f - margin, colour);
    }

    /// <summary>
    /// The random dimming applies to the coloured glass alone; a broken pane keeps its flat dark.
    /// </summary>
    static Colour Pane(Dice dice, float broken) => dice.Chance(broken)
        ? 0x0C1020
        : dice.Pick<Colour>(0x2C50A8, 0x3868B0, 0x284080, 0xA02C30, 0xC89830, 0x388060) * dice.Between(0.5f, 1);

    static void PaintWindow(Easel p, int number)
    {
        Arch(p, 1, 0x484440);
        Arch(p, 9, Lead);
        for (var y = 30; y < 236; y += 15)
        {
            // Odd rows shift by 12, about half the step of 25: row 30 starts at 27 and row 45 at
            // 39. The diamonds are 22 wide, so the lead beneath shows between them.
            for (var x = 27 + y / 15 % 2 * 12; x < 106; x += 25)
            {
                // This touches only the row at 30, where the panes at 27 and 102 would stick out
                // past the curve of the arch.
                if (y < 44 && Math.Abs(x - 64) > 26) continue;
                // Later windows are more broken, from 0.12 for number 0 to 0.42 for number 3.
                p.Shape(Pane(p.Dice, 0.12f + number * 0.1f), x, y - 13, x + 11, y, x, y + 13, x - 11, y);
            }
        }

        p.Line(Lead, 13, 64, 70, 64, 190);
        p.Line(Lead, 13, 34, 104, 94, 104);
        p.Line(0xD8C890, 7, 64, 70, 64, 190);
        p.Line(0xD8C890, 7, 34, 104, 94, 104);
        p.Mottle(5, 6, 0.3f);
    }

    static void PaintRose(Easel p)
    {
        p.Oval(128, 128, 126, 126, 0x585048);
        p.Oval(128, 128, 112, 112, Lead);
        for (var petal = 0; petal < 360; petal += 30)
        {
            // Outer petals reach 80 + 28 = 108, inside the lead's 112. The inner ring is turned by
            // 15 degrees to fall between them.
            p.At(128, 128, petal, () => p.Oval(0, 80, 17, 28, Pane(p.Dice, 0.15f)));
            p.At(128, 128, petal + 15, () => p.Oval(0, 42, 8, 17, Pane(p.Dice, 0.1f)));
        }

        p.Oval(128, 128, 21, 21, 0xD8A840);
        p.Mottle(6, 6, 0.25f);
    }

    static void PaintFloor(Easel p)
    {
        // Eight tiles of 64 make up the 512 given to Finish.Tiling. The two must change together,
        // or the pattern breaks where it repeats.
        const int tile = 64;
        p.Fill(0x302C28);
        for (var i = 0; i < 64; i++)
        {
            var (x, y, wear) = (i % 8 * tile, i / 8 * tile, p.Dice.Between(0.75f, 1));
            // A skipped tile shows the dark fill as a gap in the floor.
            if (p.Dice.Chance(0.05f)) continue;
            p.Rect(x + 1, y + 1, tile - 2, tile - 2, (Colour)0xB8AC94 * wear);
            p.Shape((Colour)0x784038 * wear, x + 32, y + 3, x + 61, y + 32, x + 32, y + 61, x + 3, y + 32);
            p.Oval(x + 32, y + 32, 11, 11, (Colour)0xB8AC94 * wear, stroke: 5);
        }

        p.Cracks(16, Soot, 1.4f);
        p.Stain(((Colour)0x484030).WithAlpha(0.85f), 4, 4, 0.45f, 0.3f);
        p.Grain(0.1f);
    }

    static void PaintBlueTiles(Easel p)
    {
        const int tile = 32;
        p.Fill(0x686050);
        for (var i = 0; i < 64; i++)
        {
            var (x, y) = (i % 8 * tile, i / 8 * tile);
            if (p.Dice.Chance(0.12f)) continue;
            p.Rect(x + 1, y + 1, tile - 2, tile - 2, (Colour)0xD0D4CC * p.Dice.Between(0.8f, 1));
            // Four petals, one toward each corner of the tile.
            for (var petal = 45; petal < 360; petal += 90) p.At(x + 16, y + 16, petal, () => p.Oval(0, 10, 4.5f, 8, 0x385890));
        }

        p.Stain(((Colour)0x384028).WithAlpha(0.6f), 5, 2, 0.35f, 0.3f);
    }

    static void PaintLimewash(Easel p)
    {
        p.Fill(0xDCD6C4);
        p.Mottle(6, 6, 0.12f);
        p.Stain(0xA89C84, 6, 6, 0.2f, 0.015f);
        p.Stain(0x8C7860, 9, 9, 0.04f, 0.015f);
        p.Stain(((Colour)0x30342C).WithAlpha(0.55f), 18, 2, 0.3f, 0.4f);
        p.Cracks(12, Soot.WithAlpha(0.6f), 1.1f, 22);
        p.Relief(64, 0.2f);
    }

    static void PaintShaft(Easel p) => p.Each((u, v, _) =>
    {
        // The streaks range from 0.5 to 1 and peak at u = 0.5. The product falls to 0 at both
        // sides and both ends, so the additive sheet shows no edge; it climbs over the first tenth
        // of v, then fades as 1 - v * v, giving 0.75 halfway down the middle.
        var streaks = 0.75f + 0.25f * float.SinPi(u * 9);
        return Vector4.One * MathF.Pow(float.SinPi(u), 2) * streaks * MathF.Min(v * 10, 1) * (1 - v * v);
    });
}
