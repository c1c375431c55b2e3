/*
 * Holds the colours, surface finishes, neon signs and posters that the club's drawing code picks
 * from. They are static fields, set up in the order written when the class is first needed. Neon
 * pictures go through Light, which makes them add to what is behind them, and are drawn with
 * Lettered, Bent and Palm, which lay a wide soft glow first and a thin pale core last. Posters,
 * the sunset and the tiling patterns are painted as ordinary surfaces by the Paint methods.
 */
namespace Brellwick.World.Places.Nightlife;

/// <summary>The club's colours, finishes, neon and posters.</summary>
static class ClubArt
{
    public static readonly Colour Magenta = 0xFF38B0, Cyan = 0x30E0FF, Violet = 0x9058FF, Amber = 0xFFB040;
    /// <summary>
    /// Must stay below the four colours, since static fields are set in the order written and this
    /// one reads them. Code that takes an index modulo 2 gets magenta and cyan, so the order here
    /// matters too.
    /// </summary>
    public static readonly Colour[] Palette = [Magenta, Cyan, Violet, Amber];

    public static readonly Finish Render = Surfaces.Plaster.Tinted(0x706098), BlackTiles = Surfaces.WallTiles.Tinted(0x383040);
    public static readonly Finish Lacquer = Surfaces.Plastic.Tinted(0x282034), Soffit = Surfaces.CeilingPanels.Tinted(0x484058);
    public static readonly Finish Quilt = Finish.Tiling(128, 0.45f, PaintQuilt, sheen: 0.3f);
    public static readonly Finish Carpet = Finish.Tiling(128, 1.2f, PaintCarpet);
    public static readonly Finish Mirrors = Finish.Tiling(128, 0.7f, PaintMirrors, sheen: 1).Glowing(0.3f);

    /// <summary>The glow that a tube throws on its wall.</summary>
    public static readonly Finish Bleed = Light(16, 64, p =>
        p.Each((_, v, _) => new(0.55f * MathF.Pow(1 - MathF.Abs(v * 2 - 1), 2))));

    public static readonly Finish Title = Light(512, 192, p =>
    {
        Lettered(p, "Vice", 250, 74, 150, Magenta, Letters.Script);
        Lettered(p, "C L U B", 290, 160, 40, Cyan, Letters.Plain);
        // The two palms lean towards each other, framing the words.
        Palm(p, 52, 176, 1);
        Palm(p, 462, 176, -1);
    });

    public static readonly Finish Cocktail = Light(128, 256, p =>
    {
        // Each line of numbers is x and y by turns. The bowl returns to its first point to close;
        // the stem then goes down, out to both ends of the foot and back.
        Bent(p, Cyan, 20, 50, 108, 50, 64, 112, 20, 50);
        Bent(p, Cyan, 64, 112, 64, 170, 40, 176, 88, 176, 64, 170);
        Bent(p, 0x90FF60, 60, 84, 92, 22);
        Lettered(p, "Vice", 64, 216, 50, Magenta, Letters.Script);
    });

    public static readonly Finish Flamingo = Light(256, 256, p =>
    {
        // Neck, back, tail and wing in one unbroken stroke, as a bent tube would be.
        Bent(p, Magenta, 96, 44, 104, 26, 120, 20, 134, 30, 132, 52, 112, 84, 108, 106, 120, 124, 148, 136, 180, 132, 212, 140, 196, 110,
            172, 94, 146, 94, 128, 104);
        Bent(p, Amber, 96, 44, 88, 62, 106, 48);
        Bent(p, Amber, 156, 138, 156, 230);
        Bent(p, Amber, 170, 136, 196, 176, 140, 184);
        Bent(p, Cyan, 96, 236, 120, 228, 144, 236, 168, 228, 192, 236, 216, 228);
        Palm(p, 46, 236, 1);
    });

    public static readonly Finish BarSign = Signs.Neon(Cyan, 2.5f, "Drinks", "cerveja · vinho · uísque");
    public static readonly Finish Dance = Signs.Neon(Violet, 2.5f, "Dança", "até o sol raiar");
    public static readonly Finish Vip = Signs.Neon(Amber, 2, "Camarote");
    public static readonly Finish Tonight = Signs.Lit(0xFFF0D8, 0x301038, 11, "HOJE · DESAFIO DE DANÇA · ENTRADA FRANCA");
    public static readonly Finish Admission = Signs.Lit(0x281030, 0xFFE0F0, 1.8f, "CHAPELARIA", "volume R$ 2", "proibido para menores");
    public static readonly Finish Exit = Signs.Lit(0x187838, 0xF0FFF0, 3, "SAÍDA");
    public static readonly Finish ToTheRoof = Signs.Lit(0x187838, 0xF0FFF0, 3.5f, "TERRAÇO");

    public static readonly Finish Sunset = Finish.Painted(512, 256, PaintSunset).Glowing(0.9f);
    /// <summary>
    /// Four by two cells give eight flyers, so PaintFlyer is asked for indexes 0 to 7 and needs a
    /// name for each. The club's fronts and walls use fixed indexes up to 5.
    /// </summary>
    public static readonly Finish[] Flyers = [.. Finish.Sheet(4, 2, 128, 192, PaintFlyer).Select(flyer => flyer.Glowing(0.7f))];

    public static readonly Finish Backlight = Finish.Painted(256, 64, p =>
    {
        p.Fade(0, 0, 256, 64, 0x802878, 0xFFA050);
        // Nine dark bars, 32 apart. The first and last straddle the picture's edges, so only half
        // of each shows.
        for (var x = 0; x <= 256; x += 32) p.Rect(x - 0.5f, 0, 1, 64, 0x301828);
    }).Glowing(0.8f);

    public static readonly Finish Woofer = Finish.Painted(128, 128, p =>
    {
        p.Fill(0x2C2A30);
        p.Frame(2, 2, 124, 124, 0x8888A0, 3);
        // Painted from the back forward: the dark cone, its bright rim, a blurred ring for the
        // curve of the cone, then the cap.
        p.Oval(64, 64, 50, 50, 0x141418);
        p.Oval(64, 64, 50, 50, 0xB0B0C0, stroke: 3);
        p.Oval(64, 64, 34, 34, 0x404048, stroke: 8, blur: 4);
        p.Oval(64, 64, 14, 14, 0x707080);
    });

    public static Finish Tube(Colour colour) => Surfaces.Bulb.Glowing(1.6f).Tinted(colour);

    /// <summary>A picture that only adds light to what is behind it.</summary>
    public static Finish Light(int width, int height, Action<Easel> draw)
    {
        // With additive blending black adds nothing, so the drawings need no background and only
        // their strokes show.
        var picture = Finish.Painted(width, height, draw, Blend.Additive);
        // Unlit keeps the lamps in the room from changing the sign's brightness. Both
        // with-expressions make copies, so the picture and its material are left as they were.
        return picture with { Material = picture.Material with { Unlit = true, Decal = true } };
    }

    /// <summary>
    /// Three passes, back to front: a blurred outline for the glow, a sharp outline for the tube's
    /// colour, then letters taken 60% of the way to white for its hot core.
    /// </summary>
    static void Lettered(Easel p, string text, float x, float y, float size, Colour colour, Letters style)
    {
        p.Text(text, x, y, size, colour, style, outline: 7, blur: 9);
        p.Text(text, x, y, size, colour, style, outline: 4);
        p.Text(text, x, y, size, Colour.Lerp(colour, Colour.White, 0.6f), style);
    }

    /// <summary>
    /// Draws one neon tube through points given as x, y pairs.
    /// </summary>
    static void Bent(Easel p, Colour colour, params ReadOnlySpan<float> points)
    {
        // Five strokes, 20, 17, 14, 11 and 8 wide, each nearly clear. They overlap most near the
        // middle, so the glow gathers towards the tube.
        for (var width = 20; width > 6; width -= 3) p.Line(colour.WithAlpha(0.07f), width, points);
        p.Line(colour, 4.5f, points);
        p.Line(Colour.Lerp(colour, Colour.White, 0.7f), 1.6f, points);
    }

    /// <summary>
    /// Draws a neon palm standing on foot; y grows downward, so its top is foot - 118. Lean is 1 or
    /// -1 and mirrors the trunk only; the fronds are the same for both.
    /// </summary>
    static void Palm(Easel p, float x, float foot, int lean)
    {
        var (top, crown) = (foot - 118, x + 6 * lean);
        Bent(p, Amber, x - 8 * lean, foot, x - 4 * lean, foot - 60, crown, top);
        // Each pair is where a frond's tip lies from the crown. The points at 35% and 70% are
        // lifted by 9, which arches it: for -38, 22 the heights go -2.4, 4.2, then 22, up a little
        // before it droops.
        foreach (var (across, down) in new[] { (-38, 22), (-34, -8), (-8, -28), (30, -14), (38, 18) })
            Bent(p, 0x40FFB0, crown, top, crown + across * 0.35f, top + down * 0.3f - 9, crown + across * 0.7f, top + down * 0.6f - 9,
                crown + across, top + down);
    }

    static void PaintSunset(Easel p)
    {
        const int Horizon = 170;
        p.Fade(0, 0, 512, Horizon, 0x180848, 0xD02888);
        p.Oval(256, 112, 92, 92, Magenta, blur: 18);
        // The sun, one row at a time, in a circle of radius 78 about 256, 112. Stopping at 57
        // makes the last row 169, just above Horizon; half is half the circle's width at that row.
        for (var y = -78; y < 58; y++)
        {
            var half = MathF.Sqrt(78 * 78 - y * y);
            // The upper half is solid. Below it, each band of 12 rows starts with y / 12 + 2 left
            // out, so the gaps widen from 2 rows to 6: rows 0 and 1 are missing, and then 48 to
            // 53.
            if (y < 0 || y % 12 > y / 12 + 1) p.Rect(256 - half, 112 + y, half * 2, 1, Colour.Lerp(0xFFE860, 0xFF5070, (y + 78) / 136f));
        }

        // Painted after the sun because its halo reaches down to 204, and this covers the part
        // below the horizon.
        p.Fade(0, Horizon, 512, 256 - Horizon, 0x281060, 0x080420);
        for (var i = -12; i <= 12; i++) p.Line(Cyan, 1.2f, 256 + i * 22, Horizon, 256 + i * 80, 256);
        // Squaring i spaces the cross lines wider as they come nearer: 170, 172.2, 178.8 and so on
        // to 249.2.
        for (var i = 0; i < 7; i++) p.Rect(0, Horizon + i * i * 2.2f, 512, 1.2f, Cyan);
        Palm(p, 70, Horizon, 1);
        Palm(p, 442, Horizon, -1);
    }

    static void PaintFlyer(Easel p, int index)
    {
        string[] nights =
            ["NOITE/DISCO", "BAILE/DA LAJE", "DJ FAROL/BAIXO", "DESAFIO/DE DANÇA", "LIA/VOLTAGEM", "FESTA/NEON", "SEXTA/RETRÔ", "DOSE/DUPLA"];
        // A name needs its slash, as both halves are read below. The ink is the flyer's own
        // palette colour and the background the next one, wrapping round: flyer 3 is amber on
        // dimmed magenta.
        var (words, ink) = (nights[index].Split('/'), Palette[index % Palette.Length]);
        p.Fade(0, 0, 128, 192, 0x180830, Palette[(index + 1) % Palette.Length] * 0.55f);
        // Twelve wedges 30 degrees apart, each about 14 degrees wide, so the background shows
        // between them.
        for (var ray = 0; ray < 12; ray++) p.At(64, 78, ray * 30, () => p.Shape(ink.WithAlpha(0.3f), 0, 0, -18, 150, 18, 150));
        p.Oval(64, 72, 44, 44, ink);
        p.At(64, 78, p.Dice.Around(14), () =>
        {
            // Gives -1 for even flyers and 1 for odd, which mirrors the dancer from one to the
            // next.
            var side = index % 2 * 2 - 1;
            p.Oval(0, -34, 7, 8, 0x100818);
            p.Line(0x100818, 14, 0, -18, 3 * side, 4);
            p.Line(0x100818, 6, 24 * side, -46, 14 * side, -26, 0, -20, -16 * side, -10, -6 * side, 0);
            p.Line(0x100818, 8, 18 * side, 44, 15 * side, 22, 3 * side, 4, -9 * side, 22, -20 * side, 42);
        });
        p.Text(words[0], 64, 140, 26, Colour.White, Letters.Slanted);
        p.Text(words[1], 64, 166, 22, 0xFFE860, Letters.Block);
    }

    /// <summary>
    /// The product of sines is 0 along both diagonals, which makes the seams, and 1 in the middle
    /// of a diamond. The power 0.35 lifts it quickly, so seams stay narrow: at 0.5, 0.5 brightness
    /// is 0.45, at 0.5, 0 it is 1. Adding 1 to u or v leaves the result the same, so the pattern
    /// tiles.
    /// </summary>
    static void PaintQuilt(Easel p) => p.Each((u, v, _) =>
    {
        var puff = MathF.Pow(MathF.Abs(float.SinPi(u + v) * float.SinPi(u - v)), 0.35f);
        return new(new Vector3(0.45f + 0.55f * puff), 1);
    });

    static void PaintCarpet(Easel p)
    {
        p.Fill(0x482858);
        // Rings and diamonds take opposite quarters of the 128 square, and none reaches its edge,
        // so no motif is cut where tiles meet.
        foreach (var (x, y) in new[] { (32, 32), (96, 96) }) p.Oval(x, y, 18, 18, 0x903870, stroke: 4);
        foreach (var (x, y) in new[] { (96, 32), (32, 96) }) p.Shape(0x307088, x, y - 12, x + 12, y, x, y + 12, x - 12, y);
        p.Mottle(32, 2, 0.2f);
    }

    static void PaintMirrors(Easel p)
    {
        p.Fill(0x202028);
        // Eight by eight cells of 16, each with a 14 square set in by 1, which leaves dark joints
        // 2 wide, across the tile's edges as well.
        for (var i = 0; i < 64; i++)
            p.Rect(i % 8 * 16 + 1, i / 8 * 16 + 1, 14, 14, p.Dice.Pick<Colour>(0xFFFFFF, 0x8890B0, 0x505878, 0xB0B8D0, 0xE890D0, 0x80D0E8));
    }
}
