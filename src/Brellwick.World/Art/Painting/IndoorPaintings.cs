/*
 * Paints tiling surfaces for interiors by stacking layers on an Easel: a flat Fill first, then the
 * noise shading, stains, cracks and flecks of Weathering. Order decides the look, since each layer
 * works over what is already there. The noise layers share the p.Amounts buffer and take their
 * seeds from p.Dice, which also places flecks and cracks, so adding or moving a layer changes the
 * random pattern of those after it. Chequer, Stripes and Cardboard start from another painting
 * here and inherit changes to it.
 */
namespace Brellwick.World.Art.Painting;

/// <summary>The tiling pictures of rooms and things. The pale ones are meant to be tinted.</summary>
static class IndoorPaintings
{
    public static void Smooth(Easel p)
    {
        p.Fill(0xF0F0F0);
        p.Mottle(4, 4, 0.07f, 4);
        p.Cracks(3, Colour.Black.WithAlpha(0.07f), 0.6f, 3);
        p.Grain(0.015f);
    }

    /// <summary>Old moulded plastic: faded in patches, grey with handling, and scratched pale where it has been dragged about.</summary>
    public static void WornPlastic(Easel p)
    {
        p.Fill(0xE8E8E8);
        p.Mottle(3, 3, 0.12f, 4);
        // Stain cuts the noise at 0.7 - 0.4 * share, here 0.58, and a softness of 0.3 fades the
        // edge between 0.43 and 0.73, so the grime has no outline. The scratches follow so that
        // they lie over it.
        p.Stain(Colour.Black.WithAlpha(0.22f), 5, 4, 0.3f, 0.3f);
        p.Mottle(2, 7, 0.08f);
        p.Cracks(16, Colour.Black.WithAlpha(0.3f), 0.8f, 4);
        p.Cracks(10, Colour.White.WithAlpha(0.5f), 0.6f, 3);
        p.Speckle(30, Colour.Black.WithAlpha(0.25f), 1.2f);
        p.Grain(0.04f);
    }

    /// <summary>Laminate counter panels, seamed every half-width, scuffed by shoes and trolleys and dulled by mopping.</summary>
    public static void Laminate(Easel p)
    {
        p.Fill(0xEEEEEE);
        p.Mottle(2, 6, 0.1f);
        p.Stain(Colour.Black.WithAlpha(0.18f), 4, 3, 0.25f, 0.35f);
        // With an even width the integer step puts seams at 0 and at the half, the first falling
        // on the join between repeats. A width below two would make the step zero and the loop
        // endless.
        for (var x = 0; x < p.Width; x += p.Width / 2)
        {
            p.Rect(x, 0, 2, p.Height, Colour.Black.WithAlpha(0.45f));
            p.Rect(x + 2, 0, 1, p.Height, Colour.White.WithAlpha(0.3f));
        }
        p.Cracks(18, Colour.Black.WithAlpha(0.2f), 0.8f, 3);
        p.Cracks(8, Colour.White.WithAlpha(0.35f), 0.6f, 3);
        p.Speckle(24, Colour.Black.WithAlpha(0.15f), 1.5f);
        p.Grain(0.03f);
    }

    public static void Emulsion(Easel p)
    {
        p.Fill(0xECEAE4);
        p.Mottle(3, 3, 0.07f, 5);
        p.Stain(new Colour(0.6f, 0.54f, 0.4f, 0.14f), 6, 2, 0.2f, 0.2f);
        p.Speckle(40, Colour.Black.WithAlpha(0.1f), 1);
        p.Relief(64, 0.07f);
    }

    public static void WallTiles(Easel p)
    {
        p.Fill(0x98948A);
        // Each tile is drawn 1.8 pixels smaller than its cell, so the Fill colour stays visible
        // between tiles as the grout.
        p.Courses(8, 8, 1.8f, 0xF2F2EE, 0.1f);
        p.Stain(new Colour(0.45f, 0.38f, 0.24f, 0.22f), 5, 3, 0.25f, 0.25f);
        p.Cracks(2, Colour.Black.WithAlpha(0.25f), 0.6f, 6);
    }

    public static void FloorTiles(Easel p)
    {
        p.Fill(0x747068);
        p.Courses(4, 4, 2, 0xE4E2DA, 0.11f);
        p.Speckle(1500, Colour.Black.WithAlpha(0.13f), 1);
        p.Mottle(4, 4, 0.11f, 4);
    }

    public static void Chequer(Easel p)
    {
        FloorTiles(p);
        for (var i = 0; i < 16; i++)
        {
            // Since i is 4 * row + column, i + i / 4 is even exactly when row + column is: 0 is
            // dark, 1 and 4 are light, 5 is dark again. The four by four squares must match the
            // Courses in FloorTiles to cover whole tiles.
            if ((i + i / 4) % 2 == 0)
                p.Rect(i % 4 * p.Width / 4f, i / 4 * p.Height / 4f, p.Width / 4f, p.Height / 4f, Colour.Black.WithAlpha(0.72f));
        }
    }

    public static void Lino(Easel p)
    {
        p.Fill(0xD8D6CC);
        p.Speckle(2200, Colour.Black.WithAlpha(0.16f), 1.5f);
        p.Speckle(1200, Colour.White.WithAlpha(0.4f), 1.4f);
        p.Cracks(8, Colour.Black.WithAlpha(0.12f), 1.6f, 3);
        p.Rect(0, 0, 1, p.Height, Colour.Black.WithAlpha(0.3f));
        p.Mottle(3, 3, 0.12f, 4);
    }

    public static void CeilingPanels(Easel p)
    {
        p.Fill(0x8A8A86);
        p.Courses(2, 4, 4, 0xE6E4DC, 0.1f);
        p.Speckle(1400, Colour.Black.WithAlpha(0.14f), 0.8f);
        p.Stain(new Colour(0.55f, 0.42f, 0.2f, 0.25f), 3, 3, 0.08f, 0.04f);
    }

    public static void Wood(Easel p)
    {
        p.Fill(0xE2DACE);
        p.Mottle(2, 40, 0.26f);
        p.Mottle(2, 4, 0.14f);
        p.Grain(0.03f);
    }

    /// <summary>
    /// Grain that runs down the texture, as it runs up a door's stiles: fine dark lines that wander a little, over long streaks, so that
    /// up close it reads as wood rather than a smear.
    /// </summary>
    public static void UprightWood(Easel p)
    {
        p.Fill(0xE2DACE);
        p.Mottle(24, 2, 0.22f);
        p.Mottle(3, 3, 0.1f);
        Span<float> line = stackalloc float[18];
        for (var x = 1f; x < p.Width; x += p.Dice.Between(2.5f, 6))
        {
            var (sway, phase) = (p.Dice.Between(0.4f, 1.6f), p.Dice.Between(0, 6.3f));
            for (var i = 0; i < line.Length / 2; i++)
            {
                // Nine points run from y = 0 to the full height, and the sine makes two whole
                // turns over that distance, so a line leaves the bottom at the x where it entered
                // the top and the grain joins up between repeats.
                var y = i * p.Height / (line.Length / 2f - 1);
                (line[2 * i], line[2 * i + 1]) = (x + sway * MathF.Sin(phase + y * 6.283f / p.Height * 2), y);
            }
            p.Line(Colour.Black.WithAlpha(p.Dice.Between(0.05f, 0.16f)), p.Dice.Between(0.6f, 1.3f), line);
        }
        p.Grain(0.02f);
    }

    public static void Planks(Easel p)
    {
        p.Fill(0x3A342C);
        // One board spans each row, and its end joint moves on by 0.37 of the width per row,
        // wrapping at 1: rows 0 to 3 start at 0, 0.37, 0.74 and 0.11.
        p.Courses(1, 12, 2, 0xE2DACE, 0.3f, 0.37f);
        p.Mottle(3, 64, 0.24f, 2);
        p.Mottle(4, 4, 0.15f);
        p.Speckle(24, Colour.Black.WithAlpha(0.35f), 2.2f);
    }

    public static void Fabric(Easel p)
    {
        p.Fill(0xE4E4E4);
        p.Mottle(64, 4, 0.09f, 1);
        p.Mottle(4, 64, 0.09f, 1);
        p.Mottle(3, 3, 0.12f);
    }

    public static void Stripes(Easel p)
    {
        Fabric(p);
        for (var x = 0; x < p.Width; x += p.Width / 2)
            p.Rect(x, 0, p.Width / 4f, p.Height, Colour.Black.WithAlpha(0.45f));
        p.Stain(new Colour(0.2f, 0.18f, 0.14f, 0.3f), 6, 1, 0.3f);
    }

    public static void Steel(Easel p)
    {
        p.Fill(0xC8CCD0);
        p.Mottle(2, 64, 0.08f, 2);
        p.Mottle(3, 1, 0.2f, 2);
    }

    public static void PaintedMetal(Easel p)
    {
        p.Fill(0xE6E6E4);
        p.Mottle(5, 2, 0.12f, 4);
        // A negative share lifts the cut-off above 0.7, here to 0.732, so just the peaks of the
        // noise show as chips, and the softness of 0.03 keeps their edges sharp.
        p.Stain(new Colour(0.36f, 0.22f, 0.14f, 0.6f), 20, 16, -0.08f, 0.03f);
        p.Cracks(6, Colour.Black.WithAlpha(0.14f), 0.7f, 3);
    }

    public static void Rust(Easel p)
    {
        p.Fill(0x7E4A2C);
        p.Stain(0xA8662E, 6, 4, 0.4f);
        p.Stain(0x40302A, 7, 5, 0.3f);
        p.Grain(0.14f);
    }

    public static void Cardboard(Easel p)
    {
        Kraft(p);
        p.Rect(p.Width * 0.44f, 0, p.Width * 0.12f, p.Height, new Colour(0.85f, 0.72f, 0.48f, 0.7f));
        p.Text("FRÁGIL", p.Width * 0.22f, p.Height * 0.7f, 13, new Colour(0.5f, 0.12f, 0.1f, 0.8f), Letters.Block);
        p.Rect(p.Width * 0.66f, p.Height * 0.6f, 28, 18, 0xE4DED0);
    }

    /// <summary>Plain brown board, for a box that carries its own print.</summary>
    public static void Kraft(Easel p)
    {
        p.Fill(0xBC9464);
        // With one cell down and one octave, the lattice rows above and below are the same row, so
        // the 64 cells become ridges that run unbroken from top to bottom.
        p.Mottle(64, 1, 0.05f, 1);
        p.Mottle(3, 3, 0.12f);
    }

    /// <summary>Pinboard cork: warm, flecked, and with the holes of old pins.</summary>
    public static void Cork(Easel p)
    {
        p.Fill(0xA87A4C);
        p.Mottle(32, 32, 0.1f, 2);
        p.Speckle(420, 0x6A4626, 0.9f);
        p.Speckle(260, 0xD0A878, 0.7f);
        p.Speckle(40, 0x30200E, 0.6f);
        p.Grain(0.08f);
    }

    public static void Glass(Easel p)
    {
        p.Fill(new Colour(0.75f, 0.87f, 0.92f, 0.16f));
        // The noise depends on u + v alone, which makes diagonal bands, and At wraps sums past 1,
        // so they still tile. The factor runs from 0.6 to 1.7 and scales alpha along with colour,
        // so the bands differ in opacity too.
        p.Each((u, v, pixel) => pixel * (0.6f + Noise.At(u + v, 0, 5, 1, 2) * 1.1f));
    }
}
