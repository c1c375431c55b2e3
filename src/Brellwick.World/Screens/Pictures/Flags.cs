/*
 * Paints the flags as textures held in one fixed list. The position in All is the key, so a new
 * language goes where its index falls and existing entries keep their order. Flag supplies the
 * cloth: it clips to a rounded outline and shades the result, while the callbacks only fill a 60
 * by 40 area. Because of that clip they may draw past the edges.
 */
namespace Brellwick.World.Screens.Pictures;

/// <summary>A flag for each language, by language index.</summary>
public static class Flags
{
    static readonly Colour White = 0xF6F3EC, Red = 0xD22B30, Blue = 0x1D3F94;

    /// <summary>
    /// Layers count here. The second flag lays a red line of 2.8 over a white one of 8, leaving 2.6
    /// of white on either side. Strokes such as h.01 come out as round dots the width of the line.
    /// </summary>
    public static readonly IReadOnlyList<Texture> All =
    [
        Flag(art => Bands(art, 0xC4202A, 0xC4202A, 0xC4202A).Block(0, 10, 60, 20, 0xF7C325)
            .Fill("M14 16h8v6c0 5-8 5-8 0z", 0xB5402A).Line("M11.5 16v9M24.5 16v9M15 14h6", 0xA8742A, 1.3f)),
        Flag(art => art.Block(0, 0, 60, 40, Blue).Line("M0 0l60 40M60 0 0 40", White, 8).Line("M0 0l60 40M60 0 0 40", Red, 2.8f)
            .Line("M30 0v40M0 20h60", White, 13).Line("M30 0v40M0 20h60", Red, 7.6f)),
        Flag(art => art.Block(0, 0, 60, 40, 0x1A9447).Fill("M5 20 30 4l25 16-25 16z", 0xF9D52A).Disc(30, 20, 9.6f, Blue)
            .Within(Artwork.Ellipse(30, 20, 9.6f, 9.6f), globe => globe.Line("M19 17.5q12-2 22 5.5", White, 2))
            .Line("M26 23h.01M30 25.5h.01M33 23.5h.01M28 27h.01M33 15h.01", White, 1)),
        Flag(art => Stripes(art, 0x168F4B, White, Red)),
        Flag(art => Stripes(art, Blue, White, Red)),
        Flag(art => Bands(art, 0x17151A, Red, 0xF7C325)),
        Flag(art => Bands(art, White, Blue, Red)),
        Flag(art => art.Block(0, 0, 60, 40, Red).Star(10, 10, 6, 0xF9D52A)
            .Star(20, 4, 2, 0xF9D52A).Star(24, 8, 2, 0xF9D52A).Star(24, 14, 2, 0xF9D52A).Star(20, 18, 2, 0xF9D52A)),
        Flag(art => art.Block(0, 0, 60, 40, White).Disc(30, 20, 12, 0xC41F38)),
        Flag(Korea),
    ];

    /// <summary>
    /// The shading, from clear to 16 percent black, has to come after draw, or the flag's own
    /// colours would cover it.
    /// </summary>
    static Texture Flag(Action<Artwork> draw) => Artwork.Picture(60, 40, 4, art => art.Within(Artwork.Rounded(0, 0, 60, 40, 3), cloth =>
    {
        draw(cloth);
        cloth.Block(0, 0, 60, 40, (Colour.Black.WithAlpha(0), Colour.Black.WithAlpha(0.16f)));
    }));

    /// <summary>
    /// Bands start at 0, 13.3 and 26.7, and each is a full 40 high. The next covers the surplus and
    /// the clip cuts the rest, so no seam shows. Needs three colours: fewer throw, and further ones
    /// are ignored.
    /// </summary>
    static Artwork Bands(Artwork art, params Colour[] colours) => art.Repeat(3, i => art.Block(0, i * 40 / 3f, 60, 40, colours[i]));

    static Artwork Stripes(Artwork art, params Colour[] colours) => art.Repeat(3, i => art.Block(i * 20, 0, 60, 40, colours[i]));

    static void Korea(Artwork art)
    {
        // The angle of the diagonal of a 60 by 40 cloth: atan(40 / 60) is about 33.7 degrees.
        const float Diagonal = 33.7f;
        art.Block(0, 0, 60, 40, White).At(30, 20, angle: Diagonal, draw: disc => disc
            .Disc(0, 0, 10, Blue).Fill("M-10 0a10 10 0 0 1 20 0a5 5 0 0 0-10 0a5 5 0 0 1-10 0z", Red));
        // Angles run clockwise from the right: 213.7 points to the upper left, 33.7 to the lower
        // right, -33.7 to the upper right and 146.3 to the lower left. In bars a colon is a broken
        // bar and a dash a whole one.
        foreach (var (angle, bars) in new[] { (180 + Diagonal, "---"), (Diagonal, ":::"), (-Diagonal, ":-:"), (180 - Diagonal, "-:-") })
        {
            art.At(30, 20, angle: angle, draw: trigram => trigram.Repeat(3, i =>
            {
                trigram.Block(15 + i * 2.5f, -5, 1.7f, 10, 0x17151A);
                // Breaks the bar with a white block 0.2 wider on either side, so that no dark edge
                // is left in the gap.
                if (bars[i] == ':') trigram.Block(14.8f + i * 2.5f, -0.5f, 2.1f, 1, White);
            }));
        }
    }
}
