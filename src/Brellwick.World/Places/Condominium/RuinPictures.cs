/*
 * Paints the finishes for walls, light and paper in the ruined condominium. The tiling finishes
 * and the light effects are each painted by their own lambda, and Shining then makes the light
 * ones unlit and two-sided. The wall marks and the paper sheets come from two shared sheets whose
 * painters, PaintMark and PaintSheet, are handed a cell index and choose what to draw by it. The
 * public properties pick cells out of those arrays by the same index, so a painter's cases and the
 * properties must be changed together.
 */
namespace Brellwick.World.Places.Condominium;

/// <summary>What ten years of damp, and the people kept here, have left on the condominium's walls.</summary>
static class RuinPictures
{
    public static readonly Finish Peeling = Finish.Tiling(512, 3.6f, p =>
    {
        p.Fill(0xE6E2D6);
        p.Stain(0x8E8672, 5, 5, 0.2f, softness: 0.012f);
        p.Stain(Colour.Hex(0x5C5638).WithAlpha(0.55f), 14, 2, 0.3f, softness: 0.3f);
        p.Stain(Colour.Hex(0x20281C).WithAlpha(0.45f), 3, 3, 0.16f, softness: 0.3f);
        p.Cracks(9, Colour.Hex(0x302820).WithAlpha(0.5f), 1);
        p.Speckle(900, Colour.Hex(0x283020).WithAlpha(0.3f), 1.2f);
        p.Mottle(6, 6, 0.2f);
        p.Grain(0.07f);
    });

    /// <summary>
    /// Eight stripes stand 64 apart across the 512 tile, so the pattern meets itself at the left
    /// and right edges.
    /// </summary>
    public static readonly Finish Wallpaper = Finish.Tiling(512, 2.8f, p =>
    {
        p.Fill(0xDCD2B8);
        for (var x = 0; x < 512; x += 64)
        {
            p.Rect(x - 1, 0, 5, 512, 0xA8987C);
            // Neighbouring columns are shifted by half a step: x = 0 starts at -64, x = 64 at -32,
            // x = 128 at -64 again. Running to 512 inclusive draws a flower on both the top and
            // bottom edges of the unshifted columns, and the two halves join when the tile
            // repeats. The offset of 34 centres the flower between two stripes.
            for (var y = x / 2 % 64 - 64; y <= 512; y += 64) Flower(p, x + 34, y);
        }

        p.Stain(0x847A68, 6, 2, 0.17f, softness: 0.01f);
        p.Stain(Colour.Hex(0x4C3820).WithAlpha(0.5f), 9, 2, 0.3f, softness: 0.3f);
        p.Mottle(5, 5, 0.22f);
        p.Grain(0.06f);
    });

    public static readonly Finish FoulTiles = Finish.Tiling(256, 1.8f, p =>
    {
        p.Fill(0x4C4A40);
        p.Courses(10, 10, 2, 0xE4E8E0, 0.14f);
        // Ten tiles over 256 make each 25.6 wide, so these patches cover whole tiles of the course
        // above. Two throws may land on the same tile, which leaves fewer than four dark ones.
        for (var i = 0; i < 4; i++) p.Rect(p.Dice.Below(10) * 25.6f, p.Dice.Below(10) * 25.6f, 25.6f, 25.6f, 0x747064);
        p.Stain(Colour.Hex(0x5A4620).WithAlpha(0.5f), 10, 2, 0.3f, softness: 0.3f);
        p.Cracks(4, Colour.Black.WithAlpha(0.4f), 0.8f);
        p.Mottle(4, 4, 0.2f);
    }, sheen: 0.5f);

    /// <summary>A beam of light in dusty air, brightest along its top edge.</summary>
    public static readonly Finish Beam = Shining(Finish.Painted(128, 128, p => p.Each((u, v, _) =>
    {
        // The two sines add at most 0.25 either way, so the streaks stay between 0.5 and 1 and no
        // ray goes fully dark.
        var rays = 0.75f + 0.15f * MathF.Sin(u * 23) + 0.1f * MathF.Sin(u * 57);
        // The half sine is zero at both sides, so the beam has no hard edge there, and 1 - v fades
        // it out toward the bottom. Under additive blending a zero adds nothing to what is behind.
        return new Vector4(float.SinPi(u) * rays * (1 - v) * Maths.Smooth(v * 14));
    }), Blend.Additive));

    /// <summary>The patch of light that a barred window throws.</summary>
    public static readonly Finish Panes = Shining(Finish.Painted(128, 128, p =>
    {
        // Four columns and two rows of panes. Columns step by 27 with panes 22 wide, and rows by
        // 54 with panes 49 high, so a bar of 5 stays dark between them. The margin of about 12
        // leaves room for the blur.
        for (var i = 0; i < 8; i++) p.Rect(12 + i % 4 * 27, 12 + i / 4 * 54, 22, 49, Colour.White, blur: 2.2f);
    }, Blend.Additive), decal: true);

    public static readonly Finish Snow = Shining(Finish.Painted(64, 64, p =>
    {
        p.Fill(0x98B0D0);
        p.Mottle(1, 14, 0.5f);
        p.Grain(0.9f);
    }));

    /// <summary>
    /// Eight cells, numbered as in PaintMark's switch and in the properties below.
    /// </summary>
    static readonly Finish[] Marks = Finish.Sheet(4, 2, 256, 256, PaintMark, Blend.Transparent);
    /// <summary>
    /// Twelve cells: 0 to 7 are numbered photographs, 8 to 10 the bills and 11 the form. The slices
    /// below rely on these bounds, and since a range taken from an array copies it, each read of
    /// Portraits or Missing makes a new array.
    /// </summary>
    static readonly Finish[] Sheets = Finish.Sheet(6, 2, 84, 128, PaintSheet);

    public static Finish Tally => Marks[0];
    public static Finish Names => Marks[1];
    public static Finish Plea => Marks[2];
    public static Finish Mould => Marks[3];
    public static Finish Handprints => Marks[4];
    public static Finish Cobweb => Marks[5];
    public static Finish DragMarks => Marks[6];
    public static Finish Hazard => Marks[7];

    /// <summary>Passport photographs, each with a number under it.</summary>
    public static Finish[] Portraits => Sheets[..8];

    /// <summary>Bills that families put up, asking who has seen her.</summary>
    public static Finish[] Missing => Sheets[8..11];

    public static Finish Form => Sheets[11];

    /// <summary>
    /// Paints back to front, each shape covering part of the last: backing, long hair, clothes,
    /// neck, face, fringe, eyes, mouth. Measures are shares of size, with (x, y) at the middle of
    /// the face. The hair length and the clothes are drawn from the easel's dice, so a call also
    /// moves on the random sequence for whatever is painted after it.
    /// </summary>
    public static void Portrait(Easel p, float x, float y, float size, Colour skin, Colour hair)
    {
        p.Rect(x - size / 2, y - size * 0.6f, size, size * 1.2f, 0xA8B4BC);
        // The hair reaches between 0.35 and 0.47 of size below the centre, past the chin at 0.28.
        // The clothes start at 0.36 and cover the ends of longer hair.
        p.Oval(x, y - size * 0.03f, size * 0.33f, size * p.Dice.Between(0.38f, 0.5f), hair);
        p.Rect(x - size * 0.42f, y + size * 0.36f, size * 0.84f, size * 0.24f, p.Dice.Pick<Colour>(0x803838, 0x385070, 0xC8C0A8),
            round: size * 0.1f);
        p.Rect(x - size * 0.08f, y + size * 0.2f, size * 0.16f, size * 0.22f, skin * 0.8f);
        p.Oval(x, y, size * 0.21f, size * 0.28f, skin);
        p.Oval(x - size * 0.06f, y - size * 0.25f, size * 0.21f, size * 0.1f, hair);
        foreach (var side in new[] { -0.09f, 0.09f }) p.Oval(x + side * size, y - size * 0.03f, size * 0.04f, size * 0.022f, 0x201410);
        p.Oval(x, y + size * 0.15f, size * 0.06f, size * 0.015f, skin * 0.55f);
    }

    static Finish Shining(Finish finish, bool decal = false) =>
        finish with { Material = finish.Material with { Unlit = true, TwoSided = true, Decal = decal } };

    static void Flower(Easel p, float x, float y)
    {
        // Each petal's centre is 9 out and its long radius is 9, so the four meet at the middle
        // and reach 18 from it.
        for (var turn = 0; turn < 360; turn += 90) p.At(x, y, turn, () => p.Oval(0, 9, 5, 9, 0xA89474));
        p.Oval(x, y, 3, 3, 0x7C6850);
    }

    static void PaintSheet(Easel p, int kind)
    {
        var (skin, hair) = (p.Dice.Pick<Colour>(0xD8A884, 0x9C6848, 0x7C5038, 0xE8C0A0), p.Dice.Pick<Colour>(0x1C1410, 0x3C2414, 0x785028));
        // Set after the dice are thrown, so the draws that follow are the same as for other cells.
        // Cell 5, numbered 14, and cell 9, the MATILDE bill, thus share one skin colour.
        if (kind is 5 or 9) skin = 0xF0CCB0;
        p.Fill(0xE4DECC);
        if (kind < 11) Portrait(p, 42, kind < 8 ? 50 : 60, kind < 8 ? 70 : 54, skin, hair);
        if (kind < 8) p.Text($"Nº {kind + 9}", 42, 111, 19, 0x282030, Letters.Scrawl);
        else if (kind < 11)
        {
            p.Text("DESAPARECIDA", 42, 14, 16, 0xA01818, Letters.Block, fit: 76);
            p.Text(((string[])["FATIMA", "MATILDE", "JOANA"])[kind - 8], 42, 104, 15, 0x181818, Letters.Block);
            p.Rect(12, 117, 60, 2, 0x505050);
        }
        else
            for (var y = 14; y < 118; y += 7) p.Rect(9, y, p.Dice.Between(30, 66), 2, 0x686868);
        p.Mottle(3, 3, 0.2f);
    }

    static void PaintMark(Easel p, int kind)
    {
        var chalk = Colour.Hex(0xF4F0E4).WithAlpha(0.9f);
        switch (kind)
        {
            case 0:
                // Five to a row, so 17 groups make three full rows and two more. At five strokes
                // each that is 85 marks.
                for (var i = 0; i < 17; i++)
                    p.At(18 + i % 5 * 46 + p.Dice.Around(4), 26 + i / 5 * 56 + p.Dice.Around(5), p.Dice.Around(7), () => Five(p, chalk));
                break;
            case 1:
                foreach (var (i, name) in ((string[])["Joana", "Rosa M.", "Cleide", "MATILDE", "Inês", "Fatima"]).Index())
                    p.At(128 + p.Dice.Around(50), 28 + i * 39, p.Dice.Around(8),
                        () => p.Scratched(name, 0, 0, 30, Colour.Hex(0xE8E0CC).WithAlpha(0.7f), Colour.Hex(0x201810).WithAlpha(0.6f), seed: i));
                break;
            case 2:
                foreach (var (i, line) in ((string[])["MÃE", "eu estive", "aqui"]).Index())
                    p.Text(line, 128, 60 + i * 66, 58, chalk, Letters.Scrawl, fit: 230);
                break;
            case 3:
                p.Oval(128, 128, 84, 84, Colour.Hex(0x0C140C).WithAlpha(0.85f), blur: 20);
                p.Erode(22, 0.45f, 0.35f);
                break;
            case 4:
                for (var i = 0; i < 4; i++)
                    p.At(55 + i * 48, 128 + p.Dice.Around(60), p.Dice.Around(25), () => Hand(p, chalk.WithAlpha(0.55f)));
                // Eroding comes after the four hands are down, so the wear cuts across them as one
                // layer.
                p.Erode(30, 0.3f, 0.3f);
                break;
            case 5:
                Web(p, chalk.WithAlpha(0.4f));
                break;
            case 6:
                foreach (var x in new[] { 96, 156 }) p.Line(Colour.Black.WithAlpha(0.5f), 13, x, 6, x + 14, 90, x - 8, 170, x + 4, 250);
                p.Erode(12, 0.3f, 0.4f);
                break;
            default:
                p.Fill(0xD8A820);
                // Each stripe is 64 wide and slides 256 to the right on its way down, a slant of
                // 45 degrees. Starting at -256 is what fills the lower left corner: that stripe
                // lies off the cell at the top and spans 0 to 64 at the bottom.
                for (var x = -256; x < 256; x += 128) p.Shape(0x181818, x, 0, x + 64, 0, x + 320, 256, x + 256, 256);
                p.Erode(14, 0.2f);
                break;
        }
    }

    static void Five(Easel p, Colour chalk)
    {
        // Four uprights at 0, 8, 16 and 24; the slanting line after the loop is the fifth stroke
        // and crosses them all.
        for (var x = 0; x < 32; x += 8) p.Line(chalk, 2, x, p.Dice.Around(3), x + p.Dice.Around(3), 36 + p.Dice.Around(4));
        p.Line(chalk, 2, -5, 29, 31, 7);
    }

    static void Hand(Easel p, Colour dust)
    {
        p.Oval(0, 0, 15, 18, dust);
        // The turn of -70 is the thumb, and the test below -50 singles it out to sit nearer the
        // palm, 27 out instead of 35. Fingers begin 21 from the centre while the palm ends at 18,
        // which leaves the gap seen in a real print.
        foreach (var turn in new[] { -70, -22, -6, 10, 28 }) p.At(0, 0, turn, () => p.Oval(0, turn < -50 ? -27 : -35, 3.6f, 14, dust));
    }

    static void Web(Easel p, Colour silk)
    {
        for (var spoke = 0; spoke <= 6; spoke++)
        {
            p.At(4, 4, spoke * 15, () =>
            {
                p.Line(silk, 1.2f, 0, 0, 245, 0);
                // Seven spokes 15 degrees apart fill the quarter turn from the corner, and threads
                // hang only in the six gaps between them, hence the test on spoke. The end point
                // is r times the cosine and sine of 15 degrees, so it lands on the next spoke at
                // the same distance; the middle point lies at about 0.95 r, so the thread sags
                // toward the corner.
                for (var r = 30f; spoke < 6 && r < 215; r += p.Dice.Between(14, 34))
                    p.Line(silk, 1, r, 0, r * 0.94f, r * 0.125f, r * 0.966f, r * 0.259f);
            });
        }
    }
}
