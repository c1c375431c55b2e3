/*
 * Paints the pictures for the police station's walls and keeps them as shared finishes. The
 * shorter ones are painted by lambdas in place, the others by the methods below. Positions are
 * pixels with y running downward, and later strokes cover earlier ones, so reordering calls
 * changes what shows.
 */
namespace Brellwick.World.Places.Civic;

/// <summary>What hangs on the police station's walls.</summary>
static class PolicePictures
{
    /// <summary>Three wide to four high.</summary>
    public static readonly Finish[] Missing = Finish.Sheet(4, 2, 96, 128, PaintMissing);

    public static readonly Finish Badge = Finish.Painted(128, 128, PaintBadge, Blend.Transparent);
    public static readonly Finish DistrictMap = Finish.Painted(256, 128, PaintMap);

    public static readonly Finish Flag = Finish.Painted(128, 64, p =>
    {
        p.Fill(0x208848);
        p.Shape(0xF0D030, 12, 32, 64, 6, 116, 32, 64, 58);
        p.Oval(64, 32, 19, 15, 0x203880);
        p.Line(0xF0F0F0, 3, 46, 28, 64, 29, 82, 36);
        p.Mottle(7, 1, 0.25f);
    }).TwoSided();

    public static readonly Finish Tally = Finish.Painted(128, 64, p =>
    {
        for (var i = 0; i < 35; i++)
        {
            // Groups of five stand four to a row, 30 apart, so 35 marks fill one row and three
            // groups of the next. For i = 24 the group starts at x = 8, y = 36, and as the fifth
            // of its group it is the stroke across the other four.
            var (x, y) = (8 + i / 5 % 4 * 30, 6 + i / 20 * 30);
            if (i % 5 == 4) p.Line(0x282420, 1.6f, x - 2, y + 18, x + 20, y + 4);
            else p.Line(0x282420, 1.6f, x + i % 5 * 5, y, x + i % 5 * 5 + p.Dice.Around(2), y + 22);
        }
    }, Blend.Transparent);

    static void PaintMissing(Easel p, int number)
    {
        var hair = p.Dice.Pick<Colour>(0x201814, 0x483020, 0x887040);
        var skin = p.Dice.Pick<Colour>(0xD8B090, 0xA87850, 0x785038);
        p.Fill(number % 3 == 0 ? 0xE0D8B8u : 0xECEAE0u);
        p.Text("DESAPARECIDA", 48, 12, 14, 0xA82018, Letters.Block, 88);
        p.Rect(18, 24, 60, 66, 0x98A4AC);
        // The hair goes behind the face and the fringe is added after it. Even numbers get the
        // longer cut.
        p.Rect(29, 31, 38, number % 2 == 0 ? 54 : 38, hair, round: 18);
        p.Rect(24, 76, 48, 14, p.Dice.Pick<Colour>(0x883848, 0x385878, 0xD0C8B0), round: 6);
        p.Rect(43, 66, 10, 13, skin * 0.85f, round: 3);
        p.Oval(48, 55, 13, 16, skin);
        p.Oval(44, 40, 13, 6, hair);
        foreach (var x in (ReadOnlySpan<float>)[42.5f, 53.5f]) p.Oval(x, 53, 2.2f, 1.5f, 0x201814);
        p.Line(0x803838, 1.6f, 44, 63, 48, 64.5f, 52, 63);
        // Multiplication and remainder come before the sum: numbers 0 to 3 give 19, 24, 29 and 23.
        // Ages stay within 19 to 29 and do not repeat in the sheet.
        p.Text($"{19 + number * 5 % 11} anos", 48, 100, 11, 0x202020, Letters.Bold);
        for (var y = 110; y < 124; y += 5) p.Rect(12, y, p.Dice.Between(50, 72), 1.5f, 0x606060);
        p.Mottle(3, 3, 0.1f);
    }

    static void PaintBadge(Easel p)
    {
        p.Shape(0xD0A840, 64, 2, 90, 12, 118, 10, 116, 70, 98, 104, 64, 126, 30, 104, 12, 70, 10, 10, 38, 12);
        // The same outline drawn smaller, which leaves the gold showing as a rim.
        p.Shape(0x182850, 64, 10, 89, 19, 110, 18, 108, 68, 92, 99, 64, 117, 36, 99, 20, 68, 18, 18, 39, 19);
        for (var point = 0; point < 360; point += 72) p.At(64, 70, point, () => p.Shape(0xD0A840, 0, -28, 9, -6, 0, 4, -9, -6));
        p.Text("POLÍCIA", 64, 31, 16, 0xF0E8D0, Letters.Block, 80);
    }

    /// <summary>The pins mark where each was last seen, and crowd round the supermarket.</summary>
    static void PaintMap(Easel p)
    {
        p.Fill(0xE4DCC0);
        // Eight blocks to a row. Numbers 10 and 11 are neighbours in the second row and make one
        // green patch.
        for (var i = 0; i < 32; i++)
            p.Rect(8 + i % 8 * 30.5f, 8 + i / 8 * 29, 25, 23, i is 10 or 11 ? 0x88B078 : (Colour)0xC8B494 * p.Dice.Between(0.85f, 1));
        for (var i = 0; i < 8; i++)
        {
            // The offsets keep the pins within 70 to 210 across and 20 to 108 down, clear of the
            // frame.
            var (x, y) = (140 + p.Dice.Around(70), 64 + p.Dice.Around(44));
            p.Line(0xB82820, 1, x, y, 140, 64);
            p.Oval(x, y, 3, 3, 0xD02018);
        }

        p.Frame(0, 0, 256, 128, 0x483828, 6);
    }
}
