namespace Brellwick.World.Screens.Pictures;

/// <summary>The symbols of the widgets and buttons.</summary>
public static class HudIcons
{
    public static readonly Texture Energy = Artwork.Symbol("M14.5 1 4 13.8h6.3L8.8 23 20 9.6h-6.8z");

    public static readonly Texture Stamina = Artwork.Symbol(
        Artwork.Ellipse(16, 3.8f, 2.5f, 2.5f), "M6.5 10l3-2.6h4.3l2.7 4 4 .8M13.5 7.8l-2.7 6 4.2 3-1.2 5.2M10.8 14l-2.3 3.6-5 .2");

    public static readonly Texture Next = Artwork.Symbol("", "M9 4.5l7.5 7.5L9 19.5");
    public static readonly Texture Previous = Artwork.Symbol("", "M15 4.5 7.5 12l7.5 7.5");

    public static readonly Texture Money = Artwork.Picture(24, 24, 4, art => art
        .Disc(12, 12, 11.5f, (0xFFD873, 0xD98E1F)).Disc(12, 12, 8.2f, (0xB9BCC4, 0xF2F0EA)).Write("$", 12, 11.8f, 13, 0x6A4A16));
}
