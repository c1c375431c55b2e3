/*
 * Paints the windows, doors and shop back walls once, into static arrays. Windows and doors share
 * one sheet, which the arrays slice by position, so All must stay above them: static fields
 * initialise in the order they are written. Each painter works from back to front, so the order of
 * its calls decides what covers what.
 */
namespace Brellwick.World.Props.Buildings;

/// <summary>What fills the holes in a house front: windows, doors and the back walls of shops.</summary>
public static class FacadePictures
{
    const int Kinds = 6;

    /// <summary>
    /// The index makes three runs of six: 0 to 5 are dark windows, 6 to 11 the same kinds lit, 12
    /// to 17 doors. Index 8, say, is window kind 2 with its light on.
    /// </summary>
    static readonly Finish[] All = Finish.Sheet(Kinds, 3, 112, 112, (p, i) =>
    {
        if (i < Kinds * 2) PaintWindow(p, i % Kinds, lit: i >= Kinds);
        else PaintDoor(p, i % Kinds);
    });

    public static readonly Finish[] DarkWindows = All[..Kinds];
    public static readonly Finish[] LitWindows = [.. All[Kinds..(Kinds * 2)].Select(window => window.Glowing(0.85f))];
    public static readonly Finish[] Doors = All[(Kinds * 2)..];

    /// <summary>Shelves of bottles, of packets and of medicines.</summary>
    public static readonly Finish[] Shelves = [.. Finish.Sheet(1, 3, 384, 192, PaintShelves).Select(shelves => shelves.Glowing(0.45f))];

    static void PaintWindow(Easel p, int kind, bool lit)
    {
        // One entry per kind, as in PaintDoor: raising Kinds without adding to both would index
        // past the end.
        Colour[] lights = [0xF0B860, 0xE8D090, 0xF09850, 0x78A0E8, 0xC8E0B8, 0xF0C078];
        var glow = lit ? lights[kind] : (Colour)0x485268;
        var frame = (kind % 3 == 0 ? (Colour)0xC8C8C0 : kind % 3 == 1 ? 0x6A4C34u : 0x4A7878) * (lit ? 0.35f : 1);
        p.Fade(0, 0, 112, 112, glow, glow * (lit ? 0.6f : 0.35f));
        if (lit) p.Oval(p.Dice.Between(40, 70), 22, 16, 12, Colour.White.WithAlpha(0.6f), blur: 9);
        if (lit) p.Rect(p.Dice.Between(30, 60), 66, 30, 50, glow * 0.35f, blur: 1.5f);

        var cloth = p.Dice.Pick<Colour>(0xC87058, 0xD8C8A0, 0x80A088) * (lit ? 0.85f : 0.5f);
        // Kind 5 is curtained right across, in 28 upright folds. The others hang 9 folds at the
        // left, drawn in to 0.6 of their distance at the foot, and even kinds mirror them at the
        // right.
        for (var x = 0; x < (kind == 5 ? 112 : 34); x += 4)
        {
            var fold = (cloth * p.Dice.Between(0.7f, 1.1f)).WithAlpha(0.85f);
            p.Line(fold, 5, x, 0, kind == 5 ? x : x * 0.6f, 112);
            if (kind % 2 == 0) p.Line(fold, 5, 112 - x, 0, 112 - x * 0.6f, 112);
        }

        // A slat 5 high over a strip 7 high leaves a gap of 2, which glows when lit. Kind 1 is
        // covered fully when dark and half when lit, kind 2 always half.
        for (var y = 4; kind is 1 or 2 && y < 110; y += 7)
        {
            var width = kind == 1 && !lit ? 112 : 56;
            p.Rect(0, y, width, 7, lit ? glow * 0.6f : frame * 0.35f);
            p.Rect(0, y, width, 5, frame);
        }

        p.Frame(2, 2, 108, 108, frame, 8);
        p.Rect(53, 0, 6, 112, frame);
        // Kind 0 gets a single bar at 28, since the next step is 128; kind 4 gets three, at 28, 55
        // and 82.
        for (var y = 28; kind is 0 or 4 && y < 100; y += kind == 0 ? 100 : 27) p.Rect(0, y, 112, 3.5f, frame);
        p.Fade(0, 0, 112, 18, Colour.Black.WithAlpha(0.45f), Colour.Clear);
        p.Mottle(5, 5, 0.14f);
    }

    static void PaintDoor(Easel p, int kind)
    {
        Colour[] paints = [0x7A5234, 0x3E6C8C, 0x8C9088, 0x4C7450, 0x8A3C30, 0x5C4030];
        var paint = paints[kind];
        p.Fill(paint);
        p.Mottle(24, 1, 0.16f);
        for (var i = 0; i < 6; i++)
        {
            // Integer division gives the row: panel 5 lands at x 60, y 75.
            float x = 16 + i % 2 * 44, y = 9 + i / 2 * 33;
            p.Rect(x, y, 36, 27, kind % 2 == 0 && i < 2 ? 0x2C3444 : paint * 0.82f);
            p.Frame(x, y, 36, 27, Colour.Black.WithAlpha(0.45f), 1.6f);
            p.Rect(x, y + 27, 36, 1, Colour.White.WithAlpha(0.3f));
        }

        p.Frame(0, 0, 112, 116, paint * 0.5f, 7);
        p.Rect(96, 56, 6, 9, 0xC8B880, 1);
        p.Fade(0, 84, 112, 28, Colour.Clear, Colour.Black.WithAlpha(0.45f));
        p.Stain(new Colour(0.75f, 0.7f, 0.6f, 0.5f), 12, 6, 0.04f, 0.03f);
    }

    static void PaintShelves(Easel p, int kind)
    {
        p.Fill(kind == 2 ? 0xB8CCC4u : 0x9A7C54);
        for (var y = 44; y < 200; y += 46)
        {
            // Shade starts 42 above this board, just under the one before: boards are 46 apart and
            // 4 thick.
            p.Fade(0, y - 42, 384, 30, Colour.Black.WithAlpha(0.55f), Colour.Clear);
            // Only the start of a group is tested against the edge, so its last items may run past
            // it.
            for (var x = 4f; x < 376; x += p.Dice.Between(1, 6))
            {
                var colour = kind == 0 ? p.Dice.Pick<Colour>(0x5A3418, 0x2C5C30, 0xC8A850, 0xB8C8C0) : Labels.GroundOf(p.Dice.Below(16));
                var (width, height) = (kind == 0 ? 8 : p.Dice.Between(10, 17), p.Dice.Between(17, 27));
                for (var count = 2 + p.Dice.Below(4); count > 0; count--, x += width + 1.5f)
                {
                    p.Rect(x, y - height, width, height, colour, kind == 0 ? 3 : 0.5f);
                    if (kind == 0) p.Rect(x + 2.7f, y - height - 9, 2.6f, 10, colour);
                    p.Rect(x + 1, y - height * 0.62f, width - 2, height * 0.3f, colour.R > 0.8f ? 0xB83828u : 0xF0E8D0);
                }
            }

            p.Rect(0, y, 384, 4, 0xE0D8C4);
        }
    }
}
