/*
 * Paints the flat pictures used in and on the restaurant, among them wallpaper, signs, scrolls,
 * the menu board and the television's image. Each field gives Finish a painting routine and a
 * canvas size; the drawing code later stretches the result over a width and height of its own, so
 * the proportions of the two should stay close. Later strokes cover earlier ones, so the order
 * inside a routine matters. Characters does the upright lettering for the blade, couplets and
 * scrolls, and Blossom the branches in two of the paintings.
 */
namespace Brellwick.World.Places.Shops;

/// <summary>What hangs in the restaurant, and over its door.</summary>
static class RestaurantPictures
{
    /// <summary>
    /// These have to stay above the other fields. Static initialisers run from top to bottom, and
    /// Blade, Couplets and Scrolls pass the colours on at once, so further down they would still be
    /// unset.
    /// </summary>
    static readonly Colour Red = 0xB0201C, Gold = 0xF4CC60, Paper = 0xECDCB4, Ink = 0x241C18;

    public static readonly Finish Wallpaper = Finish.Tiling(128, 0.6f, p =>
    {
        p.Fill(0xE8CC98);
        for (var i = 0; i < 4; i++)
        {
            // Four motifs centred on 32 and 96 each way. Numbers 0 and 3 lie on one diagonal, so
            // frets and dots alternate, and none reaches the edge, where the tile repeats.
            var (x, y) = (32 + i % 2 * 64, 32 + i / 2 * 64);
            if (i is 0 or 3)
                p.Line(0xD4B078, 3, x - 14, y + 14, x - 14, y - 14, x + 14, y - 14, x + 14, y + 14, x - 5, y + 14, x - 5, y - 4, x + 5,
                    y - 4);
            else p.Oval(x, y, 5, 5, 0xD4B078);
        }

        p.Mottle(3, 3, 0.07f);
    });

    public static readonly Finish Fascia = Finish.Painted(1024, 160, p =>
    {
        p.Fill(Red);
        p.Frame(10, 10, 1004, 140, Gold, 5, 16);
        p.Text("辽东", 170, 76, 104, Gold, Letters.Chinese);
        p.Text("LIAODONG", 630, 62, 92, Gold, Letters.Serif, 640);
        p.Text("RESTAURANTE · COMIDA ASIÁTICA", 630, 124, 28, Paper, Letters.Bold, 640);
        p.Mottle(10, 1, 0.12f, 2);
    }).Glowing();

    public static readonly Finish Blade = Characters("辽东饭店", Gold, Red).Glowing();
    public static readonly Finish[] Couplets = [Characters("生意兴隆", Red, Gold), Characters("出入平安", Red, Gold)];
    /// <summary>
    /// Couplets and Scrolls are hung by index at a fixed step about a door, the shrine or the
    /// television, so a third entry would upset the balance.
    /// </summary>
    public static readonly Finish[] Scrolls = [Characters("山高水长", Paper, Ink), Characters("家和万事", Paper, Ink)];

    /// <summary>
    /// The diamond leaves the corners of the canvas unpainted, and the transparent blend lets the
    /// wall show there. The character is turned upside down on purpose, as is the custom with this
    /// one.
    /// </summary>
    public static readonly Finish Luck = Finish.Painted(128, 128, p =>
    {
        p.Shape(Red, 64, 0, 128, 64, 64, 128, 0, 64);
        p.Line(Gold, 2.5f, 64, 8, 120, 64, 64, 120, 8, 64, 64, 8);
        p.At(64, 64, 180, () => p.Text("福", 0, 0, 54, Gold, Letters.Chinese));
    }, Blend.Transparent);

    /// <summary>
    /// Eight equal bays of 32, so the half that the counter panels crop out holds four whole ones.
    /// The gaps stay see-through for use over the windows.
    /// </summary>
    public static readonly Finish Lattice = Finish.Painted(256, 64, p =>
    {
        for (var x = 0; x < 256; x += 32)
        {
            p.Frame(x, 2, 32, 60, Red, 4);
            p.Frame(x + 8, 20, 16, 24, Red, 3.5f);
            p.Line(Red, 3.5f, x + 16, 0, x + 16, 20);
            p.Line(Red, 3.5f, x + 16, 44, x + 16, 64);
        }
    }, Blend.Transparent).TwoSided();

    public static readonly Finish Mountains = Finish.Painted(1024, 384, p =>
    {
        p.Fade(0, 0, 1024, 384, 0xF4D8A0, 0xE8E4C8);
        p.Oval(720, 96, 46, 46, 0xE05030);
        // Ranges go from the pale far one to the dark near one. With each, the peaks start 42
        // lower and may stand further apart, up to 130, 240 and 350.
        foreach (var (range, colour) in ((Colour[])[0xA8B8A0, 0x689080, 0x30584C]).Index())
        {
            for (var x = p.Dice.Between(0, 80); x < 1060; x += p.Dice.Between(70, 130 + range * 110))
            {
                var (top, wide) = (p.Dice.Between(50, 150) + range * 42, p.Dice.Between(44, 80));
                p.Shape(colour, x - wide * 1.6f, 384, x - wide * 0.6f, top + 80, x - wide * 0.35f, top + 14, x, top, x + wide * 0.3f,
                    top + 22,
                    x + wide * 0.55f, top + 100, x + wide * 1.5f, 384);
                p.Line(colour * 0.7f, 3, x, top + 8, x - 8, top + 50, x + 6, top + 96);
            }

            // Mist covers the foot of this range before the next is drawn over it. The solid band
            // begins at 299, one short of where the fade ends at 300, so no seam shows between
            // them.
            p.Fade(0, 190 + range * 50, 1024, 110, Paper.WithAlpha(0), Paper.WithAlpha(0.85f));
            p.Rect(0, 299 + range * 50, 1024, 90, Paper.WithAlpha(0.85f));
        }

        for (var i = 0; i < 5; i++) p.At(520 + i * 34, 60 + i % 3 * 20, -8, () => p.Line(Ink, 2.5f, -12, -5, 0, 2, 12, -6));
        p.Blossom(0, 120, 12);
        p.Shape(Ink, 560, 344, 640, 344, 622, 356, 574, 356);
        p.Shape(0xA85030, 598, 340, 602, 292, 630, 338);
        p.Mottle(8, 3, 0.06f);
    });

    public static readonly Finish Screen = Finish.Painted(512, 384, p =>
    {
        p.Fade(0, 0, 512, 384, 0xE8C468, 0xC89840);
        p.Blossom(0, 330, -32);
        p.Blossom(512, 200, 196);
        p.Mottle(6, 4, 0.1f);
    });

    public static readonly Finish FishTank = Finish.Painted(256, 128, p =>
    {
        p.Fade(0, 0, 256, 128, 0x68D8D8, 0x187890);
        p.Rect(0, 112, 256, 16, 0xC8B888);
        for (var i = 0; i < 16; i++)
        {
            var (x, top) = (p.Dice.Between(4, 252), p.Dice.Between(40, 90));
            p.Line(Colour.Hex(0x288848) * p.Dice.Between(0.7f, 1.3f), 4, x, 116, x + 5, top + 30, x - 3, top);
        }

        for (var i = 0; i < 6; i++)
        {
            Colour scales = i % 3 == 0 ? 0xFFF0E0u : 0xFF7820u;
            // The remainder scatters the heights: 26, 63, 38, 75, 50 and 87, all above the gravel
            // at 112. The fish is drawn with its head to the left, and every other one is turned
            // round.
            p.At(28 + i * 40, 26 + i * 37 % 62, i % 2 * 180 + p.Dice.Around(15), () =>
            {
                p.Oval(0, 0, 13, 6, scales);
                p.Shape(scales, 9, 0, 22, -8, 19, 0, 22, 8);
                p.Oval(-8, 0, 1.3f, 1.3f, Ink);
            });
        }
    }).Glowing(0.75f);

    public static readonly Finish Football = Finish.Painted(256, 192, p =>
    {
        for (var x = 0; x < 256; x += 32) p.Rect(x, 0, 32, 192, x % 64 == 0 ? 0x388838u : 0x44983Cu);
        p.Rect(0, 0, 256, 40, 0x484050);
        p.Line(Paper, 2, 0, 46, 256, 46);
        p.Line(Paper, 2, 140, 46, 160, 192);
        p.Oval(150, 116, 46, 22, Paper, stroke: 2);
        // The players start at 52, below the touchline at 46, and the two colours take turns.
        for (var i = 0; i < 12; i++) p.Rect(p.Dice.Between(14, 240), p.Dice.Between(52, 170), 5, 13, i % 2 == 0 ? Gold : 0x2040B0, 2);
        p.Rect(10, 10, 104, 20, Ink);
        p.Text("BRE 0 x 2 ITA", 62, 20, 14, Paper);
        p.Frame(0, 0, 256, 192, Colour.Black.WithAlpha(0.6f), 10, blur: 6);
    }).Glowing(0.8f);

    /// <summary>A blank over each price, for a picture of the dish.</summary>
    public static readonly Finish MenuBoard = Finish.Painted(1024, 192, p =>
    {
        // Name i shares its column with Products[i] and with dish i of Restaurant.Bill, so the
        // three must keep one order. Eight columns of 128 fill the canvas; a ninth would fall
        // outside it.
        string[] names = ["Chow mein", "Arroz frito", "Lámen", "Sushi", "Kimchi", "Bulgogi", "Pho", "Bun cha"];
        p.Fade(0, 0, 1024, 192, 0xE89838, 0xC83820);
        for (var i = 0; i < names.Length; i++)
        {
            p.Rect(i * 128 + 4, 126, 120, 60, 0x501410, 6);
            p.Text(names[i], i * 128 + 64, 142, 21, Paper, fit: 112);
            p.Text($"R$ {PriceList.MenuAsiaTexts.Products[i].Price}", i * 128 + 64, 169, 25, Gold);
        }
    }).Glowing(0.7f);

    public static readonly Finish DoorCurtain = Finish.Painted(128, 128, p =>
    {
        p.Fill(0x283C70);
        p.Oval(64, 62, 36, 36, Paper, stroke: 4);
        p.Text("厨", 64, 60, 46, Paper, Letters.Chinese);
        // A thin dark line over the character marks the slit between the two halves of the cloth.
        p.Rect(63, 18, 2, 110, Ink);
        p.Mottle(9, 1, 0.2f);
    });

    /// <summary>
    /// The characters are centred at 42, 98, 154 and 210, so four fill the strip and a fifth, at
    /// 266, would miss it. Each step takes one char, which suits only characters that need no
    /// surrogate pair.
    /// </summary>
    static Finish Characters(string words, Colour ground, Colour ink) => Finish.Painted(64, 256, p =>
    {
        p.Fill(ground);
        p.Frame(4, 4, 56, 248, ink.WithAlpha(0.6f), 2);
        for (var i = 0; i < words.Length; i++) p.Text(words[i..(i + 1)], 32, 42 + i * 56, 44, ink, Letters.Chinese);
        p.Mottle(2, 6, 0.1f);
    });

    /// <summary>A branch of plum in flower.</summary>
    static void Blossom(this Easel p, float x, float y, float degrees) => p.At(x, y, degrees, () =>
    {
        p.Line(Ink, 9, 0, 0, 70, -14, 130, 6, 200, -22, 290, -10);
        // Eight twigs, from 50 to 288 along the branch.
        for (var twig = 50; twig < 300; twig += 34)
        {
            var (reach, lift) = (p.Dice.Between(20, 50), p.Dice.Around(70));
            p.Line(Ink, 3, twig, -8, twig + reach, lift);
            // The six flowers go from the foot of the twig at i = 0 to its tip at i = 5, each
            // knocked a little off the line.
            for (var i = 0; i < 6; i++)
                p.Oval(twig + reach * i / 5 + p.Dice.Around(8), lift * i / 5 + p.Dice.Around(8), 6, 6,
                    p.Dice.Pick<Colour>(0xD83848, 0xF8A0A8));
        }
    });
}
