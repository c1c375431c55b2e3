/*
 * Paints a round badge and, over it, a simple picture chosen by the name of the goods. Paint sets
 * the scale and the background, then passes the easel to one helper, and several goods share a
 * helper with other colours or sizes. Helpers layer shapes from back to front, so the order of
 * their calls decides what is hidden.
 */
namespace Brellwick.World.Art;

/// <summary>The little picture on a packet of what is inside it. Each is drawn on a square of 100 units.</summary>
static class Emblems
{
    public static void Paint(Easel p, string goods)
    {
        // Only the width sets the scale, so the easel should be square. The scale is not undone
        // here and stays on the canvas for whatever is drawn next.
        p.Canvas.Scale(p.Width / 100f);
        // Pale goods get a blue disc, as white on cream would hardly show. Names must match
        // exactly, capitals and accents included; PAPEL and SABÃO have no case below and get the
        // bubbles.
        p.Oval(50, 50, 48, 48, goods is "ARROZ" or "AÇÚCAR" or "LEITE" or "PAPEL" or "SABÃO" ? 0x78B0D8u : 0xF8F4E8u);
        switch (goods)
        {
            case "ARROZ" or "AÇÚCAR": Bowl(p, 0xFFFFFF, 3); break;
            case "FEIJÃO": Bowl(p, 0x5A2818, 6); break;
            case "CEREAL" or "MACARRÃO": Bowl(p, 0xE8B030, 7); break;
            case "CAFÉ": Cup(p); break;
            case "LEITE": Drop(p, 0xFFFFFF); break;
            case "MEL" or "ÓLEO" or "MARGARINA": Drop(p, 0xE8A818); break;
            case "CERVEJA" or "CACHAÇA": Glass(p); break;
            case "SARDINHA": Fish(p); break;
            case "TOMATE": Fruit(p, 0xD82818, 27, 50, 55); break;
            case "GUARANÁ": Fruit(p, 0xD83818, 16, 35, 56, 65, 56); break;
            case "AZEITE": Fruit(p, 0x708828, 15, 38, 52, 62, 62); break;
            // The radius comes first, then x, y pairs: six grapes in rows of three, two and one.
            case "VINHO": Fruit(p, 0x602060, 10, 32, 42, 50, 42, 68, 42, 41, 58, 59, 58, 50, 74); break;
            case "BISCOITO": Rounds(p, 0xD09848, 0x603010); break;
            case "BOMBOM": Rounds(p, 0x542810, 0xE8C890); break;
            case "RAÇÃO": Paw(p); break;
            default: Bubbles(p); break;
        }
    }

    static void Bowl(Easel p, Colour food, float grain)
    {
        for (var i = 0; i < 70; i++)
        {
            var x = p.Dice.Around(27);
            // The heap is a dome: grains rise up to 26 at the middle but only 1.7 at x = 27. The
            // bowl, drawn afterwards, covers those that hang below its rim.
            p.Oval(50 + x, 54 - p.Dice.Between(0, 26 - x * x / 30), grain, grain * 0.6f, food * p.Dice.Between(0.75f, 1));
        }
        p.Shape(0xB83020, 16, 54, 84, 54, 76, 72, 62, 80, 38, 80, 24, 72);
    }

    static void Cup(Easel p)
    {
        // Drawn before the body, which hides the inner side of the ring and leaves a handle.
        p.Oval(72, 58, 10, 9, 0x803018, stroke: 5);
        p.Shape(0x803018, 24, 46, 70, 46, 64, 76, 30, 76);
        p.Oval(47, 46, 23, 5, 0x281008);
        p.Oval(47, 78, 30, 4, 0x803018);
        for (var x = 36; x < 60; x += 11) p.Line(0xA08870, 3, x, 37, x + 4, 30, x - 1, 24, x + 3, 17);
    }

    static void Drop(Easel p, Colour colour)
    {
        // The base is 19 to each side at y = 52, where the circle below is about 19.6, so the two
        // join without a step.
        p.Shape(colour, 50, 12, 69, 52, 31, 52);
        p.Oval(50, 62, 22, 22, colour);
        p.Oval(41, 60, 4, 8, Colour.White.WithAlpha(0.7f));
    }

    static void Glass(Easel p)
    {
        p.Shape(0xE0A020, 30, 30, 70, 30, 64, 84, 36, 84);
        for (var x = 36; x < 70; x += 14) p.Oval(x, 29, 10, 8, 0xE8DCC0);
        p.Line(Colour.White.WithAlpha(0.6f), 4, 39, 42, 42, 76);
    }

    static void Fish(Easel p)
    {
        p.Oval(44, 50, 32, 14, 0x5880A0);
        // The tail starts at 68, inside the body's end at 76, so no gap shows.
        p.Shape(0x486888, 68, 50, 90, 34, 90, 66);
        p.Oval(24, 47, 3, 3, 0x101820);
    }

    /// <summary>
    /// Centres are x, y pairs, and an odd count would throw on the last read. The leaves stay in
    /// one place whatever the centres, so fruit must sit beneath them.
    /// </summary>
    static void Fruit(Easel p, Colour colour, float radius, params ReadOnlySpan<float> centres)
    {
        for (var i = 0; i < centres.Length; i += 2)
        {
            p.Oval(centres[i], centres[i + 1], radius, radius, colour);
            p.Oval(centres[i] - radius * 0.35f, centres[i + 1] - radius * 0.3f, radius / 4, radius / 5, Colour.White.WithAlpha(0.6f));
        }
        p.Shape(0x307828, 50, 38, 32, 24, 47, 28, 52, 14, 56, 28, 70, 24);
    }

    static void Rounds(Easel p, Colour dough, Colour spots)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(38, 42), (60, 58)])
        {
            p.Oval(x, y + 3, 23, 22, dough * 0.7f);
            p.Oval(x, y, 23, 22, dough);
            // The furthest spot reaches about 21.6 from the centre, just inside the biscuit's
            // smaller radius of 22.
            for (var i = 0; i < 7; i++) p.Oval(x + p.Dice.Around(14), y + p.Dice.Around(13), 2.5f, 2.5f, spots);
        }
    }

    static void Paw(Easel p)
    {
        p.Oval(50, 64, 19, 15, 0x683818);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(24, 48), (40, 32), (60, 32), (76, 48)]) p.Oval(x, y, 8, 11, 0x683818);
    }

    static void Bubbles(Easel p)
    {
        foreach (var (x, y, r) in (ReadOnlySpan<(int, int, int)>)[(40, 56, 22), (66, 38, 14), (70, 68, 10), (36, 24, 7)])
        {
            // Each bubble is filled and rimmed before the next, so a later one overlaps the rims
            // of those before it.
            p.Oval(x, y, r, r, Colour.White.WithAlpha(0.8f));
            p.Oval(x, y, r, r, 0x3080C0, stroke: 2.5f);
        }
    }
}
