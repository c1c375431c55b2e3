/*
 * Pairs two kinds of thing: cabinets, each recorded with the place and size of its screen, and
 * programmes, each an array of glowing pictures. A picture is centred on its own origin, so it can
 * be set at a cabinet's Screen and scaled by its ScreenSize. Programmes supply only the painting,
 * and Frames adds the look of a screen. The arrays are made once, when the class is initialised,
 * and shared.
 */
namespace Brellwick.World.Props.Furniture;

/// <summary>Television sets, and what is on.</summary>
public static class Televisions
{
    public static readonly TelevisionSet Tube = new(new(s =>
    {
        var casing = Surfaces.Grain.Tinted(0x7A5838);
        s.Bevelled(casing, new(0, 0, 0.08f), new(0.62f, 0.46f, 0.26f), 0.025f);
        s.Bevelled(Surfaces.Plastic.Tinted(0x282624), new(0, 0.03f, -0.1f), new(0.46f, 0.36f, 0.24f), 0.06f);
        s.Bevelled(Surfaces.Plastic.Tinted(0x24221F), new(0, 0.02f, 0.205f), new(0.58f, 0.42f, 0.02f), 0.008f);
        // The glass sits 0.055 to the right, which leaves a strip at its left for knobs and
        // grille. Its middle is at 0.06 + 0.34 / 2 = 0.23 and its face at z = 0.225; Screen must
        // follow if it moves, staying 3 mm in front.
        s.Bevelled(Surfaces.Gloss.Tinted(0x48544C), new(0.055f, 0.06f, 0.21f), new(0.44f, 0.34f, 0.03f), 0.014f);
        foreach (var y in new[] { 0.36f, 0.28f }) s.Sphere(Surfaces.Steel, new(-0.23f, y, 0.21f), 0.027f, 7);
        s.Pane(Surfaces.Stripes.Sized(0.05f).Tinted(0x686058), new(-0.23f, 0.06f, 0.217f), 0.08f, 0.15f);
        foreach (var x in new[] { -0.26f, 0.2f }) s.Rod(Surfaces.Steel, new(0, 0.46f, 0.05f), new(x, 0.9f, 0), 0.004f, 3);
        s.Sphere(Surfaces.Fabric.Tinted(0x98989C), new(0.2f, 0.9f, 0), 0.028f, 5);
    }), new(0.055f, 0.23f, 0.228f), new(0.42f, 0.32f));

    public static readonly TelevisionSet Flat = new(new(s =>
    {
        var casing = Surfaces.Gloss.Tinted(0x202024);
        s.Bevelled(casing, default, new(0.42f, 0.025f, 0.22f), 0.01f);
        s.Box(casing, default, new(0.1f, 0.12f, 0.04f));
        s.Bevelled(casing, new(0, 0.08f, 0), new(0.96f, 0.64f, 0.08f), 0.015f);
        // A pane is placed by its foot, so its middle is 0.14 + 0.54 / 2 = 0.41, the height given
        // for Screen below.
        s.Pane(Surfaces.Gloss.Tinted(0x38404C), new(0, 0.14f, 0.042f), 0.87f, 0.54f);
        s.Pane(Surfaces.Bulb.Tinted(0xFF3020), new(-0.4f, 0.1f, 0.042f), 0.012f, 0.008f);
    }), new(0, 0.41f, 0.046f), new(0.87f, 0.54f));

    public static readonly Prop[] Static = Frames(3, (p, _) =>
    {
        p.Fill(0x90949C);
        p.Speckle(1500, 0x202024, 1.3f);
        p.Speckle(1500, 0xF0F4FF, 1.3f);
        // The bar is 18 high and starts no lower than 170, so it stays within the 192 rows.
        p.Rect(0, p.Dice.Between(0, 170), 256, 18, Colour.Black.WithAlpha(0.3f), blur: 4);
    });

    /// <summary>Shot and reverse shot, for ever.</summary>
    public static readonly Prop[] SoapOpera = Frames(3, (p, frame) =>
    {
        p.Fade(0, 0, 256, 192, 0xE87868, 0xF8C878);
        p.Oval(128, 112, 34, 34, 0xFFF0B8);
        p.Fade(0, 116, 256, 76, 0x4878A8, 0x284068);
        // The gap is 72, 53 and then 34, so the sitters draw together, from 56 and 200 to 94 and
        // 162.
        var gap = 72 - frame * 19;
        p.Sitter(128 - gap, 84, 1.15f, 0xC89068, 0x241810, 0xF0F0F0, moustache: true);
        p.Sitter(128 + gap, 90, 1.1f, 0xE0B090, 0x803018, 0xC82848, longHair: true);
        p.Text("Mar de Mentiras", 128, 172, 24, 0xFFF4C8, Letters.Script);
    });

    /// <summary>A donkey whose ears foretell the weather.</summary>
    public static readonly Prop[] Forecast = Frames(2, (p, frame) =>
    {
        p.Fade(0, 0, 256, 192, 0x2868C0, 0x78C0E8);
        p.Oval(206, 56, 24, 24, frame == 0 ? 0xFFE048u : 0x8890A0u);
        // The frame test is part of the loop's condition, so the sunny frame draws no rain and the
        // other draws four strokes.
        for (var x = 190; x < 226 && frame == 1; x += 10) p.Line(0xE0F0FF, 3, x, 88, x - 5, 106);
        foreach (var side in new[] { -1, 1 })
        {
            // Each ear turns about its root, mirrored by side: 14 degrees stands it nearly
            // upright, 100 drops it just below level. Ears come before the head, which then covers
            // their roots.
            p.At(100 + side * 17, 74, side * (frame == 0 ? 14 : 100), () =>
            {
                p.Oval(0, -36, 13, 38, 0x8C8078);
                p.Oval(0, -36, 6, 28, 0xE8B0A8);
            });
        }

        p.Oval(100, 176, 44, 44, 0x283048);
        p.Oval(100, 98, 29, 34, 0x8C8078);
        p.Oval(100, 128, 24, 21, 0xE8E0D0);
        p.Rect(88, 134, 24, 9, Colour.White, 2);
        foreach (var side in new[] { -1, 1 })
        {
            p.Oval(100 + side * 14, 94, 7, 7, Colour.White);
            p.Oval(100 + side * 13, 95, 4, 4, 0x181410);
            p.Oval(100 + side * 9, 121, 3, 4, 0x484038);
        }

        p.Rect(0, 160, 256, 28, 0xC82828);
        p.Text("O TEMPO COM FLOPPA", 128, 174, 20, Colour.White, Letters.Block, 240);
    });

    /// <summary>Each is a metre square, to be scaled to its screen.</summary>
    static Prop[] Frames(int count, Action<Easel, int> paint) =>
    [
        .. Finish.Sheet(count, 1, 256, 192, (p, frame) =>
        {
            // The programme is painted first because the scan lines and dark edge must lie over
            // it.
            paint(p, frame);
            for (var y = 0; y < 192; y += 4) p.Rect(0, y, 256, 1, Colour.Black.WithAlpha(0.13f));
            p.Frame(0, 0, 256, 192, Colour.Black.WithAlpha(0.6f), 10, blur: 6);
        }).Select(frame => new Prop(s => s.Picture(frame.Glowing(0.9f), default, 1, 1))),
    ];
}
