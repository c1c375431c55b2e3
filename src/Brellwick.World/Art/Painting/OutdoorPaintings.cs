/*
 * Paints tiling walls, roofs and grounds in layers on an Easel, along with see-through pictures
 * such as Foliage, WireMesh and Bars, which have no Fill and leave their gaps untouched. Most
 * solid ones lay a base colour, then a pattern, then wear, so that the wear also darkens the
 * joints. Where a pattern is shaded by a formula over u and v, its counts must be whole numbers,
 * and match any Courses beneath, for the picture to line up and repeat.
 */
namespace Brellwick.World.Art.Painting;

/// <summary>The tiling pictures of walls and grounds. The pale ones are meant to be tinted.</summary>
static class OutdoorPaintings
{
    public static void Plaster(Easel p)
    {
        p.Fill(0xE6E3DC);
        p.Mottle(4, 4, 0.13f, 5);
        p.Stain(new Colour(0.45f, 0.42f, 0.36f, 0.3f), 18, 2, 0.22f, 0.22f);
        p.Stain(new Colour(0.72f, 0.7f, 0.66f, 0.3f), 3, 4, 0.1f, 0.012f);
        // The share of -0.12 puts the cut-off at 0.748, and the tiny softness takes the noise from
        // no paint at 0.7405 to full at 0.7555, giving small flakes with crisp edges.
        p.Stain(new Colour(0.55f, 0.53f, 0.5f, 0.5f), 22, 26, -0.12f, 0.015f);
        p.Cracks(4, Colour.Black.WithAlpha(0.26f), 0.8f);
        p.Speckle(260, Colour.Black.WithAlpha(0.14f), 1.3f);
        p.Relief(96, 0.16f);
    }

    public static void Concrete(Easel p)
    {
        p.Fill(0xC4C1BA);
        p.Mottle(5, 5, 0.13f, 5);
        p.Stain(new Colour(0.3f, 0.29f, 0.26f, 0.18f), 5, 4, 0.25f);
        p.Speckle(500, Colour.Black.WithAlpha(0.2f), 1.1f);
        p.Cracks(2, Colour.Black.WithAlpha(0.3f), 0.7f);
        p.Relief(64, 0.18f);
    }

    public static void Slabs(Easel p)
    {
        p.Fill(0x55524A);
        p.Courses(4, 4, 3, 0xC0BCB2, 0.2f);
        p.Mottle(6, 6, 0.2f, 5);
        p.Stain(new Colour(0.25f, 0.24f, 0.2f, 0.4f), 5, 5, 0.2f);
        p.Cracks(9, Colour.Black.WithAlpha(0.45f), 1);
        p.Speckle(90, Colour.Black.WithAlpha(0.3f), 2.4f);
        p.Grain(0.07f);
    }

    public static void HollowBrick(Easel p)
    {
        p.Fill(0x8E8A80);
        p.Courses(6, 10, 4, 0xC8703F, 0.3f, 0.5f);
        // Fifty lines over ten courses score each brick with five grooves, so the 50 has to change
        // along with the course count.
        for (var y = 0f; y < p.Height; y += p.Height / 50f)
            p.Rect(0, y, p.Width, 1, Colour.Black.WithAlpha(0.13f));
        p.Stain(new Colour(0.56f, 0.54f, 0.5f, 0.85f), 9, 12, 0.08f, 0.03f);
        p.Mottle(4, 3, 0.22f, 4);
        p.Grain(0.07f);
    }

    public static void Brick(Easel p)
    {
        p.Fill(0x7C7468);
        // Half a brick of stagger needs an even number of rows: row 23 is shifted and row 0 is
        // not, so the bond carries on across the join between repeats.
        p.Courses(8, 24, 2, 0xA85A40, 0.42f, 0.5f);
        p.Stain(new Colour(0.12f, 0.1f, 0.09f, 0.4f), 6, 2, 0.3f, 0.25f);
        p.Stain(new Colour(0.8f, 0.76f, 0.7f, 0.25f), 5, 5, 0.12f);
        p.Grain(0.09f);
    }

    public static void Stone(Easel p)
    {
        p.Fill(0x4A4740);
        p.Courses(4, 8, 4, 0xB4AEA0, 0.35f, 0.37f);
        p.Mottle(10, 10, 0.25f, 4);
        p.Stain(new Colour(0.16f, 0.2f, 0.12f, 0.45f), 8, 2, 0.25f, 0.2f);
        p.Relief(32, 0.6f);
    }

    public static void RoofTiles(Easel p)
    {
        p.Fill(0x2A1810);
        p.Courses(10, 6, 2, 0xBE6A42, 0.4f);
        // The sine makes ten humps across, one per tile column, and v * 6 % 1 climbs once per row,
        // taking the light from 0.65 towards 1.05. Both counts come from the Courses call above.
        p.Each((u, v, pixel) => Ridged(pixel, (0.55f + 0.5f * MathF.Abs(MathF.Sin(u * MathF.PI * 10))) * (0.65f + v * 6 % 1 * 0.4f)));
        p.Stain(new Colour(0.1f, 0.1f, 0.08f, 0.55f), 5, 3, 0.3f);
    }

    public static void Corrugated(Easel p)
    {
        p.Fill(0xD0D2D2);
        p.Stain(new Colour(0.48f, 0.25f, 0.12f, 0.7f), 9, 2, 0.2f);
        p.Each((u, _, pixel) => Ridged(pixel, 0.8f + 0.2f * MathF.Sin(u * MathF.Tau * 20)));
        p.Rect(0, 0, 2, p.Height, Colour.Black.WithAlpha(0.5f));
        p.Mottle(4, 3, 0.15f);
        p.Grain(0.04f);
    }

    public static void Shutter(Easel p)
    {
        p.Fill(0xDADCDC);
        p.Stain(new Colour(0.4f, 0.26f, 0.16f, 0.45f), 10, 2, 0.14f);
        // Each of the 22 slats spends its first fifth in a dark groove at 0.45, then jumps to 1.02
        // and falls off towards 0.78.
        p.Each((_, v, pixel) => Ridged(pixel, v * 22 % 1 < 0.2f ? 0.45f : 1.08f - v * 22 % 1 * 0.3f));
        p.Mottle(5, 2, 0.16f);
    }

    public static void Asphalt(Easel p)
    {
        p.Fill(0x5A5A60);
        p.Mottle(4, 4, 0.2f, 5);
        p.Stain(new Colour(0.2f, 0.2f, 0.22f, 0.4f), 3, 3, 0.15f, 0.02f);
        p.Speckle(2600, Colour.White.WithAlpha(0.13f), 0.9f);
        p.Cracks(9, Colour.Black.WithAlpha(0.5f), 1.1f, 20);
        p.Grain(0.16f);
    }

    /// <summary>Small hand-cut stones, black and white, laid in a chain of diamonds.</summary>
    public static void Mosaic(Easel p)
    {
        const int stones = 48;
        var size = (float)p.Width / stones;
        p.Fill(0x57534A);
        for (var i = 0; i < stones * stones; i++)
        {
            int column = i % stones, row = i / stones;
            // This is the distance in steps from the middle of a 16-stone block, from 1 to 15.
            // Rings 5 to 8 are dark, as are the four stones at ring 1. Three blocks fit in 48
            // stones, so the diamonds join up between repeats.
            var ring = Math.Abs(column % 16 - 7.5f) + Math.Abs(row % 16 - 7.5f);
            var stone = Colour.Hex(ring is > 4.5f and < 8.5f or < 1.5f ? 0x4A494Cu : 0xD2CCBE) * p.Dice.Between(0.76f, 1);
            // About one stone in a hundred is left out and shows the bedding colour.
            if (p.Dice.Chance(0.99f))
            {
                p.At((column + 0.5f) * size + p.Dice.Around(0.8f), (row + 0.5f) * size + p.Dice.Around(0.8f), p.Dice.Around(14),
                    () => p.Rect(-size * 0.44f, -size * 0.44f, size * 0.88f, size * 0.88f, stone, 2));
            }
        }

        p.Stain(new Colour(0.25f, 0.23f, 0.18f, 0.4f), 4, 4, 0.3f, 0.25f);
        p.Grain(0.05f);
    }

    public static void Grass(Easel p)
    {
        p.Fill(0x4C6A34);
        p.Stain(new Colour(0.45f, 0.4f, 0.24f, 0.7f), 4, 4, 0.2f, 0.2f);
        for (var i = 0; i < 5000; i++)
        {
            var (x, y) = (p.Dice.Between(0, p.Width), p.Dice.Between(0, p.Height));
            p.Line(p.Dice.Pick<Colour>(0x6F9444, 0x35502A, 0x5A7E3A, 0x8A9A50).WithAlpha(0.7f), 0.9f, x, y, x + p.Dice.Around(3),
                y + p.Dice.Around(5));
        }

        p.Mottle(5, 5, 0.22f);
    }

    public static void Earth(Easel p)
    {
        p.Fill(0x94704E);
        p.Mottle(5, 5, 0.25f, 5);
        p.Speckle(300, 0xA89880, 1.6f);
        p.Speckle(260, 0x54402E, 1.4f);
        p.Relief(40, 0.5f);
        p.Grain(0.08f);
    }

    public static void Leaves(Easel p)
    {
        p.Fill(0x1C2C16);
        for (var i = 0; i < 1500; i++)
        {
            // Later leaves are brighter, from 0.45 up to about 1.07, and cover the earlier ones,
            // which gives the heap its depth.
            var leaf = p.Dice.Pick<Colour>(0x5E8A3C, 0x44702E, 0x7AA048, 0x386028) * (0.45f + i / 2400f);
            var (x, y, turn) = (p.Dice.Between(0, p.Width), p.Dice.Between(0, p.Height), p.Dice.Around(90));
            // The dice are rolled before Wrapped is called, so its callback draws the same leaf
            // each time it runs.
            p.Wrapped(() => p.At(x, y, turn, () => p.Oval(0, 0, 7, 3.2f, leaf)));
        }
    }

    /// <summary>One ragged clump of leaves on nothing, for the cards that trees are made of.</summary>
    public static void Foliage(Easel p)
    {
        for (var i = 0; i < 900; i++)
        {
            // The square root spreads the leaves evenly over the disc; a plain random radius would
            // crowd them in the middle.
            var (angle, reach) = (p.Dice.Around(MathF.PI), MathF.Sqrt(p.Dice.Between(0, 1)));
            // The two sines make the outline ragged, and the reach stays within 0.46 of the width.
            // That leaves 0.04 for the 7.5 pixel leaf, so from about 188 pixels of width no leaf
            // is cut off at the card's edge.
            reach *= p.Width * (0.37f + 0.06f * MathF.Sin(angle * 5) + 0.03f * MathF.Sin(angle * 11));
            var (x, y) = (p.Width / 2f + MathF.Cos(angle) * reach, p.Height / 2f + MathF.Sin(angle) * reach);
            var leaf = p.Dice.Pick<Colour>(0x6C9A48, 0x527E38, 0x88AC54) * (0.5f + i / 2200f + (0.5f - y / p.Height) * 0.3f);
            p.At(x, y, p.Dice.Around(90), () => p.Oval(0, 0, 7.5f, 3.3f, leaf));
        }
    }

    public static void Bark(Easel p)
    {
        p.Fill(0x84705C);
        p.Mottle(14, 2, 0.55f, 4);
        p.Relief(16, 0.5f);
    }

    public static void WireMesh(Easel p)
    {
        // Each wire moves a full width sideways on its way down, so the starts must reach one
        // width beyond either side to fill the corners. The width should divide by four for the
        // mesh to tile.
        for (var x = -p.Width; x <= p.Width * 2; x += p.Width / 4)
        {
            p.Line(0xD8DCDC, 1.6f, x, 0, x + p.Width, p.Height);
            p.Line(0xB8BCBC, 1.6f, x, 0, x - p.Width, p.Height);
        }
    }

    public static void Bars(Easel p)
    {
        for (var x = 6; x < p.Width; x += p.Width / 8)
        {
            p.Rect(x, 0, 3.5f, p.Height, 0xE0E0E0);
            p.Rect(x + 2.5f, 0, 1, p.Height, 0x909090);
            // The rails below cover 11 to 8 pixels above the middle and 8 to 11 below it, so an
            // oval of radius 8 just touches both.
            p.Oval(x + 10, p.Height * 0.5f, 6, 8, 0xD0D0D0, 2);
        }

        p.Rect(0, p.Height * 0.5f - 11, p.Width, 3, 0xC8C8C8);
        p.Rect(0, p.Height * 0.5f + 8, p.Width, 3, 0xC8C8C8);
    }

    /// <summary>
    /// Scaling touches alpha as well, so W is put back to 1 to keep the picture opaque. Use it on
    /// solid pictures, as it would fill in transparent ones.
    /// </summary>
    static Vector4 Ridged(Vector4 pixel, float light) => (pixel * light) with { W = 1 };
}
