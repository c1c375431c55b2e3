/*
 * Maps an item's tag to the texture that stands for it. The textures are created once with the
 * class and handed out again on each lookup, so callers share them and should tint the widget that
 * shows one, not the texture. Several tags may point to the same texture. A tag that is not in the
 * table gets the carton, so a new kind of item shows something before it has a drawing.
 */
namespace Brellwick.World.Screens.Pictures;

/// <summary>What a pocket shows for each kind of carried thing.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The fallback of For, and in no entry of the table. Its cuts are thin lines of 1.3 units
    /// drawn after the solid shape, which divide the silhouette without a second colour.
    /// </summary>
    static readonly Texture Carton = Artwork.Symbol("M8 2h8v2.5l2.5 4V22h-13V8.5L8 4.5z", cuts: "M5 9h14M9 13h6v5H9z");
    /// <summary>
    /// Static fields are initialised in the order they are written, so this and the bottle must
    /// stay above ByTag. Below it, they would still be null when the table is filled and their tags
    /// would map to null.
    /// </summary>
    static readonly Texture Crate =
        Artwork.Symbol("M12 2l10 4.5v11L12 22 2 17.5v-11z", cuts: "M2 6.5l10 4.5 10-4.5M12 11v11M7 4.2l10 4.6v4");
    /// <summary>
    /// The cuts begin and end at or beyond the outline, so each crosses the full width of the shape
    /// at its height, in three places: 3.3, 13 and 19.
    /// </summary>
    static readonly Texture Bottle = Artwork.Symbol("M10 1h4v5c0 2 3 3 3 6v9.5c0 1-.5 1.5-1.5 1.5h-7C7.5 23 7 22.5 7 21.5V12c0-3 3-4 3-6z",
        cuts: "M9 3.3h6M6 13h12M6 19h12");

    static readonly Dictionary<string, Texture> ByTag = new()
    {
        [Tags.ProductoBig2] = Crate,
        [Tags.ObjetoGrande] = Crate,
        [Tags.Caja] = Crate,
        [Tags.ProductoBotella] = Bottle,
        [Tags.ProductoPequeño] =
            Artwork.Symbol("M6 6c0-3.5 12-3.5 12 0v12.5c0 3.5-12 3.5-12 0z", cuts: "M6 6.5c2 2.6 10 2.6 12 0M6 16c2 2.6 10 2.6 12 0"),
        [Tags.Cervezas] =
            Artwork.Symbol("M5.5 2h3v4.5L11 10v12H3V10l2.5-3.5zM15.5 2h3v4.5L21 10v12h-8V10l2.5-3.5z", cuts: "M2 13h20M2 18h20"),
        [Tags.Pelota] = Artwork.Symbol(Artwork.Ellipse(12, 12, 9.5f, 9.5f), cuts: "M5 4.5c5 4 5 11 0 15M19 4.5c-5 4-5 11 0 15"),
        [Tags.Bola] = Artwork.Symbol(Artwork.Ellipse(12, 12, 7.5f, 7.5f), cuts: "M5 9c3 5 8 7 14 6"),
        [Tags.Anillo] = Artwork.Symbol("", Artwork.Ellipse(12, 12, 9.5f, 6.5f)),
        [Tags.Alicate] = Artwork.Symbol("M10.8 1v6h2.4V1c3.3 2 3.8 7 1 11H9.8C7 8 7.5 3 10.8 1z",
            "M10.5 12C7 15 6.5 18 7 22.5M13.5 12c3.5 3 4 6 3.5 10.5", "M12 9.5h.01"),
        [Tags.Pala] = Artwork.Symbol("M7 11l6 6-3 3c-2.5 2.5-6 2.5-8 2-.5-2-.5-5.5 2-8z", "M9 15l8-8M16 4.5 18.5 2 22 5.5 19.5 8z"),
        [Tags.Libro] = Artwork.Symbol("M7 2h13v20H7c-2 0-3-1-3-3V5c0-2 1-3 3-3z", cuts: "M20 18H7.5c-1.5 0-1.5 1.8 0 1.8H20M9 7h7M9 10h5"),
        [Tags.Dinero] = Artwork.Symbol("M1 6h22v12H1z", cuts: Artwork.Ellipse(12, 12, 3, 3) + "M4.5 12h1M18.5 12h1"),
        [Tags.Binocular] = Artwork.Symbol("M5.5 3h4l1 5h3l1-5h4l4 13a5 5 0 1 1-9.5 0V14h-2v2a5 5 0 1 1-9.5 0z",
            cuts: Artwork.Ellipse(6.3f, 17.5f, 2.8f, 2.8f) + Artwork.Ellipse(17.7f, 17.5f, 2.8f, 2.8f)),
        [Tags.Linterna] = Artwork.Symbol("M1.5 19l9-9 1-3.5L13 5l6 6-1.5 1.5-3.5 1-9 9z", "M17 3.5l.7-2M19.5 4.5 22 2M20.5 7l2-.7",
            "M11 6.5l6.5 6.5M8.5 15.5l1-1"),
        [Tags.Lampara] =
            Artwork.Symbol(
            "M12 1.5a7.3 7.3 0 0 1 5 12.6c-1.2 1.2-1.6 2.4-1.6 3.9v2.5L13.5 23h-3l-1.9-2.5V18c0-1.5-.4-2.7-1.6-3.9A7.3 7.3 0 0 1 12 1.5z",
            cuts: "M7 17.5h10M8 8.5a4 4 0 0 1 3.5-3.8"),
        [Tags.Palanca] = Artwork.Symbol("", "M2.5 21l2.5-.8L16 4.5c2.5-3.2 7-.3 5 3.5l-1.5 2"),
        [Tags.Roca] = Artwork.Symbol("M2 15l3-8 7-3 8 4 2 8-4 4H6z", cuts: "M5 7l6 5 9-4M11 12l-2 8"),
        [Tags.Llave] = Artwork.Symbol("", Artwork.Ellipse(7, 7, 4.5f, 4.5f) + "M10.5 10.5 21 21M17 17l-3 3M20 20l-2.5 2.5"),
        [Tags.Bidon] = Artwork.Symbol("M4 9l5-6h11v19H4z", "M5.5 5.5 2.5 3", "M11.5 6h5.5M8 11l8 8M16 11l-8 8"),
        [Tags.Valvula] = Artwork.Symbol(Artwork.Ellipse(12, 12, 3, 3),
        Artwork.Ellipse(12, 12, 9.5f, 9.5f) + "M12 12V3M12 12l8 4.5M12 12l-8 4.5"),
        [Tags.Perro] = Artwork.Symbol(Artwork.Rounded(3, 6.5f, 18, 11.5f, 4) + Artwork.Rounded(0.5f, 9.8f, 23, 4.4f, 2.2f),
            cuts: "M2 9.2h20M2 14.8h20M6 12.5l2-1 2 1 2-1 2 1 2-1 2 1"),
        [Tags.Hamburguesa] =
            Artwork.Symbol("M2.5 10.5c0-9.5 19-9.5 19 0zM2.5 17.5h19c0 2.5-1 3.5-3.5 3.5H6c-2.5 0-3.5-1-3.5-3.5z" + Artwork.Rounded(1.5f,
            12, 21, 4, 2), cuts: "M8 7h.5M12 5.8h.5M15.5 7.2h.5"),
        [Tags.Palo] = Artwork.Symbol(Artwork.Rounded(7, 1, 10, 15.5f, 4.5f), "M12 16v6.5", "M10.3 5.5v7M13.7 5.5v7"),
        [Tags.Plato] = Artwork.Symbol("M2 11h20c0 5-3 7.5-6 8.5V22H8v-2.5C5 18.5 2 16 2 11z", "M10 8.5 20 1.5M13 9l9.5-4"),
        [Tags.Pizzas] = Artwork.Symbol("M2.5 5C8 1 16 1 21.5 5L12 23z",
            cuts: "M3 8c6-3.5 12-3.5 18 0" + Artwork.Ellipse(10, 10.5f, 0.8f, 0.8f) + Artwork.Ellipse(13, 15, 0.7f, 0.7f)),
        [Tags.Escoba] =
            Artwork.Symbol("M10 10l4.5 4.5L10 23c-4-1.5-7.5-5-9-9z", "M12.5 12 22 2", "M7.5 10.5l6 6M7 15.5 4 18M9 17.5 6.5 21"),
        [Tags.Desatascador] = Artwork.Symbol("M4 22.5c0-6 3.5-8.5 8-8.5s8 2.5 8 8.5z", "M12 14V1.5", cuts: "M7 19.5h10"),
        [Tags.Rifle] = Artwork.Symbol("M1 19.5l5-5.5 1.5-.3 8-8 2.2 2.2-8.2 8.2-1 3-4 4z", "M16 6.8 21.5 1.5"),
    };

    /// <summary>
    /// Looks up by exact, case-sensitive tag. An unknown or empty tag that has no entry returns
    /// Carton, but null throws, as a dictionary takes no null key.
    /// </summary>
    public static Texture For(string tag) => ByTag.GetValueOrDefault(tag, Carton);
}
