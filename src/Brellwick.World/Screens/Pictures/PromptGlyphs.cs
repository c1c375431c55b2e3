/*
 * Paints one small texture per device kind when the class is first used and keeps them in All,
 * keyed by the InputManager constants. Both gamepads share PadButton and differ only in the sign
 * on top.
 */
namespace Brellwick.World.Screens.Pictures;

/// <summary>The main action's button on each kind of device, numbered as the input manager numbers them.</summary>
public static class PromptGlyphs
{
    public static readonly IReadOnlyDictionary<int, Texture> All = new Dictionary<int, Texture>
    {
        [InputManager.PlayStation] = Glyph(art => PadButton(art).Ring(12, 12, 5.4f, 0xFF7A7A, 2.1f)),
        [InputManager.OtherGamepad] = Glyph(art => PadButton(art).Write("B", 12.1f, 12, 14, 0xFF6B5C)),
        [InputManager.Keyboard] = Glyph(Mouse),
        [InputManager.Touch] = Glyph(Finger),
    };

    static Texture Glyph(Action<Artwork> draw) => Artwork.Picture(24, 24, 4, draw);

    static Artwork PadButton(Artwork art) => art.Disc(12, 12, 11, (0x3A3347, 0x1B1724)).Ring(12, 12, 10.6f, Theme.Ink, 1.3f);

    static void Mouse(Artwork art)
    {
        var body = Artwork.Rounded(4.5f, 1.2f, 15, 21.6f, 7.2f);
        // Clipping to the body gives the highlighted left button the rounded corner of the mouse.
        // The outline is stroked last, with the button lines joined to the same path.
        art.Fill(body, Theme.Night).Within(body, inside => inside.Block(0, 0, 12, 11.5f, Theme.Accent))
            .Line(body + "M12 1.5v10M4.8 11.5h14.4", Theme.Ink, 1.5f);
    }

    static void Finger(Artwork art)
    {
        const string Hand = "M9 15V6.5a1.9 1.9 0 0 1 3.8 0V11l5.6 1.2c1.3.3 2 1.3 1.8 2.6L19 22.5h-9L4.8 16.2c-1-1.5.8-3 2.2-2z";
        // The dark stroke goes under the fill, so only its outer half shows as an edge.
        art.Ring(10.9f, 6.4f, 4.9f, Theme.Accent, 1.7f).Line(Hand, Theme.Night, 2).Fill(Hand, Theme.Ink);
    }
}
