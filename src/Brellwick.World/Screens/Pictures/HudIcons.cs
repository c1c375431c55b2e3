/*
 * Holds shared textures for the interface, each made once and 96 pixels square. Those from
 * Artwork.Symbol are white and take their colour where they are shown, as the statistics tiles do
 * with Theme.Accent. Money is painted with its own colours instead.
 */
namespace Brellwick.World.Screens.Pictures;

/// <summary>The symbols of the widgets and buttons.</summary>
public static class HudIcons
{
    public static readonly Texture Energy = Artwork.Symbol("M14.5 1 4 13.8h6.3L8.8 23 20 9.6h-6.8z");

    public static readonly Texture Stamina = Artwork.Symbol(
        Artwork.Ellipse(16, 3.8f, 2.5f, 2.5f), "M6.5 10l3-2.6h4.3l2.7 4 4 .8M13.5 7.8l-2.7 6 4.2 3-1.2 5.2M10.8 14l-2.3 3.6-5 .2");

    /// <summary>
    /// The empty first argument means no filled shape, only the stroked line.
    /// </summary>
    public static readonly Texture Next = Artwork.Symbol("", "M9 4.5l7.5 7.5L9 19.5");
    public static readonly Texture Previous = Artwork.Symbol("", "M15 4.5 7.5 12l7.5 7.5");

    /// <summary>
    /// The ellipse string closes its own path, so the hands can simply be appended to it.
    /// </summary>
    public static readonly Texture Clock = Artwork.Symbol("", Artwork.Ellipse(12, 12, 9.5f, 9.5f) + "M12 6.5V12l4 2.5");
    public static readonly Texture Flag = Artwork.Symbol("M5 3.5c6-3 9 3 16 0v10c-7 3-10-3-16 0z", "M4.5 2.5V22");

    public static readonly Texture Cup = Artwork.Symbol(
        "M6 2h12v7c0 3.5-2 5.5-4.5 6.2V18l4 1.5V22h-11v-2.5l4-1.5v-2.8C8 14.5 6 12.5 6 9z",
            "M6 5H2.5c0 4 1.5 6 4.5 6.5M18 5h3.5c0 4-1.5 6-4.5 6.5");

    public static readonly Texture Coins = Artwork.Symbol(
        "M3.5 6c0-5 17-5 17 0v12c0 5-17 5-17 0z", cuts: "M3 6c1 4.6 17 4.6 18 0M3 10.2c1 4.6 17 4.6 18 0M3 14.4c1 4.6 17 4.6 18 0");

    /// <summary>
    /// The smaller disc covers the larger up to a rim of 11.5 - 8.2 = 3.3 units, and the sign goes
    /// on last.
    /// </summary>
    public static readonly Texture Money = Artwork.Picture(24, 24, 4, art => art
        .Disc(12, 12, 11.5f, (0xFFD873, 0xD98E1F)).Disc(12, 12, 8.2f, (0xB9BCC4, 0xF2F0EA)).Write("$", 12, 11.8f, 13, 0x6A4A16));
}
