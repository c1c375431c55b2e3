/*
 * Paints a texture for each product and looks it up by the product's name. The table is filled by
 * the static initialiser, where each entry sends its drawing through Picture, so Of does no
 * drawing of its own. Dishes are stacked from the private helpers at the end, which share one set
 * of coordinates: a plate or bowl first, then food, then chopsticks or steam. Other goods are
 * built straight from basic shapes or from Motifs, and shapes added later cover earlier ones.
 */
using static Brellwick.World.Screens.Pictures.Motifs;

namespace Brellwick.World.Screens.Pictures;

/// <summary>What the shop cards show for each product, each drawn on a square of 100.</summary>
public static class ProductPictures
{
    /// <summary>
    /// Static fields are set in textual order, so these must stay above ByName: a drawing run while
    /// that table is being filled would otherwise read unset colours.
    /// </summary>
    static readonly Colour Noodle = 0xF0C868, Herb = 0x58B048, Meat = 0x7A3E22, Rice = 0xFFF6E0, China = 0xEDE8F0;

    /// <summary>
    /// Index initialisers let a repeated key replace the earlier entry without an error, so check
    /// that a new name is free. An exception in one drawing here would make the whole class
    /// unusable, not just that product. Where two entries share a design, scale tells them apart:
    /// the 60-tall bottle at 1.45 stands 87 high for CerveG, and at 1.02 about 61 for CerveP.
    /// Bottles stand on the origin, so their y matches that of their shadow.
    /// </summary>
    static readonly Dictionary<string, Texture> ByName = new()
    {
        ["ChowMein"] = Picture(art => art.Plate().Heap(0xD09A40).Noodles(Noodle * 0.95f).Bits(1, Herb, Cherry, 0xF08A30).Chopsticks()),
        ["ArrozChino"] = Picture(art => art.Plate().Heap(0xF0D488).Bits(2, Rice, Rice, Rice).Bits(3, Herb, 0xF08A30, 0xF0A0A0)),
        ["Ramen"] = Picture(art => art.Bowl(Cherry, 0xD8A050, top => top.Noodles(Noodle).Block(22, 30, 15, 20, 0x1E3A2A, 1)
            .Oval(64, 48, 10, 7, Rice).Oval(64, 48, 5, 3.6f, 0xF5A020)).Chopsticks()),
        ["Sushi"] = Picture(Sushi),
        ["Kimchi"] = Picture(art => art.Bowl(0x4A4658, 0xA82818, top => top.Heap(0xD8482A, y: 54).Bits(4, 0xF5B880, 0xF08050, 0x8A1C10)
            .Bits(5, Herb, 0xF5B880, 0xF5C890))),
        ["Bugolgi"] = Picture(art => art.Plate().Oval(26, 62, 15, 7, Herb).Oval(74, 62, 15, 7, Herb).Heap(Meat).Noodles(Meat * 1.35f)
            .Bits(6, Rice, Herb, Rice)),
        ["Pho"] = Picture(art => art.Bowl(China, 0xC89858, top => top.Noodles(Rice).Oval(38, 48, 11, 5, 0xB06858)
            .Oval(52, 52, 11, 5, 0xC07868).Oval(66, 43, 8, 4, Herb).Oval(58, 39, 4, 7, Herb)).Steam()),
        ["Buncha"] = Picture(art => art.Bowl(0x3A78B8, 0xE0A048, top => top.Heap(Rice, y: 54).Oval(32, 48, 10, 7, Meat)
            .Oval(47, 51, 10, 7, Meat * 1.2f).Oval(68, 46, 9, 5, Herb).Oval(63, 40, 4, 7, Herb * 0.85f))),
        ["CerveG"] = Picture(art => art.Shadow(50, 93, 22).At(50, 93, bottle => bottle.Bottle(0xA85C18, Cream), 1.45f)),
        ["CerveP"] = Picture(art => art.Shadow(50, 93, 16).At(50, 93, bottle => bottle.Bottle(0x3A9A48, Cream), 1.02f)),
        ["Vino"] = Picture(art => art.Shadow(50, 93, 32).At(36, 93, bottle => bottle.Bottle(0x7A1C38, Cream), 1.42f)
            .Fill("M58 48h24c3 28-27 28-24 0z", Pigment.Faint(Cream, 0.3f))
            .Fill("M58.5 56h23c-1 17-22 17-23 0z", 0xB82040).Line("M70 69v22m-8 1h16", Pigment.Faint(Cream, 0.7f), 2)),
        ["Whisky"] = Picture(art => art.Shadow(50, 92, 36).Block(31, 14, 12, 20, 0xC87820).Block(30, 8, 14, 10, Soot, 2)
            .Block(18, 30, 38, 62, (0xE09428, 0x9A5414), 7).Block(22, 50, 30, 28, Cream, 1)
            .Write("12", 37, 62, 16, Meat, Lettering.Serif).Fill("M61 62h27l-3 30H64z", Pigment.Faint(Cream, 0.3f))
            .Fill("M63.5 74h22L84 88H65z", 0xE09428).Block(69, 69, 10, 10, Pigment.Faint(Cream, 0.7f), 2)),
        ["PizzaG"] = Picture(art => art.Pizza(46, 0xC03428, Soot)),
        ["PizzaP"] = Picture(art => art.Pizza(32, 0xC03428, Soot)),
        ["PizzaPV"] = Picture(art => art.Pizza(32, Herb, Cherry)),
        ["Refresco"] = Picture(art => art.Shadow(50, 88, 24).Block(35, 17, 30, 72, Steel, 4).Block(31, 22, 38, 62, (0x3AB058, 0x1C7038), 5)
            .Fill("M31 62c14-10 24 6 38-4v8c-14 10-24-6-38 4z", Cream)
            .Disc(50, 43, 11, Cherry).Disc(50, 43, 5.5f, Cream).Line("M36 27v28", Pigment.Faint(Colour.White, 0.4f), 2.6f)),
        ["Linterna"] =
            Picture(art =>
            art.At(46, 56, angle: -35, draw: torch => torch.Fill("M26-13 44-19q7 19 0 38L26 13z", Pigment.Faint(Gold, 0.35f, blur: 2.5f))
            .Block(-42, -8, 52, 16, (0xF05848, 0xA02820), 4)
            .Fill("M6-8l12-6h8v28h-8L6 8z", (Cream, 0x8A92A4)).Oval(26, 0, 3, 13, 0xFFF0B0).Block(-12, -11, 11, 4, Soot, 1.5f)
            .Line("M-34-6V6M-28-6V6M-22-6V6", 0x801C18, 1.6f))),
        ["Alicate"] = Picture(art => art.At(52, 48, angle: 35, draw: pliers => pliers.Twin(0, side => side
            .Line("M-2-8C4 2 13 10 12 22", 0x8A92A4, 6).Line("M9 8c5 10 5 22 2 36", Cherry, 8)
            .Fill("M-1-44v20l-3 4 4 14c-14 0-15-20-1-38z", (Cream, 0x8A92A4))).Disc(0, -10, 7, Steel).Disc(0, -10, 2.5f, Soot))),
        ["Pala"] = Picture(art =>
            art.At(50, 50, angle: 40, draw: spade => spade.Line("M0-38v56", Timber * 1.2f, 5).Line("M0-37l-8-9v-6h16v6z", Cherry, 3.6f)
            .Fill("M-15 16h30v18c0 10-8 17-15 21-7-4-15-11-15-21z", (Cream, 0x7A8294)).Line("M0 10v22", 0x7A8294, 5))),
        ["Binocu"] = Picture(art => art.Shadow(50, 86, 40).Block(40, 36, 20, 16, 0x4A5648, 2).Block(45, 28, 10, 12, Steel, 2)
            .Twin(50, side => side
            .Block(25, 18, 15, 14, 0x30382F, 3).Fill("M21 30h22l4 36H11z", (0x6A7C62, 0x44523F)).Disc(29, 66, 18, 0x30382F)
            .Disc(29, 66, 13, (0x9AE0F5, 0x2A5A9A)).Line("M21 63a9 9 0 0 1 7-6", Cream, 2))),
        ["Cocina"] = Picture(art => art.Shadow(50, 88, 46).Block(8, 14, 36, 74, (0xBFE8DC, 0x84B8AC), 5)
            .Line("M8 40h36M38 26v8M38 46v14", 0x4A7A70, 2).Block(49, 48, 43, 40, (Cream, 0xCFC4B4), 2)
            .Block(54, 62, 33, 20, Soot, 2).Line("M57 55h.1M66 55h.1M75 55h.1M84 55h.1", Soot, 4).Block(56, 34, 20, 13, Cherry, 3)
            .Line("M54 34h24M66 31v2M76 39h9", Soot, 2)),
        ["Cuarto"] = Picture(art => art.Shadow(50, 82, 46).Block(7, 32, 8, 50, Timber, 3).Block(86, 50, 7, 32, Timber, 3)
            .Block(12, 66, 76, 9, Timber * 0.8f).Block(15, 55, 71, 12, Cream, 3)
            .Block(17, 46, 21, 11, Colour.White, 5).Block(36, 50, 50, 21, (0x5A8AD8, 0x34589A), 5).Block(36, 50, 9, 21, 0xBFD4F5, 3)
            .Block(44, 16, 28, 21, Gold, 1).Block(47, 19, 22, 15, (0x8FD0E8, Herb))),
        ["Comedor"] = Picture(art => art.Shadow(50, 84, 46).Twin(50, side => side.Line("M9 32v51M9 63h16v20M34 54v29", Timber * 1.15f, 4))
            .Fill("M24 47h52l3 14H21z", (Cream, 0xE0C8B0)).Line("M23 57h54", Cherry, 2)
            .Block(46, 34, 8, 13, 0x3A78B8, 3).Line("M50 34l-5-9m5 9 5-11", Herb, 1.4f).Disc(44, 24, 4, Gold).Disc(56, 22, 4, Cherry)),
        ["Sala"] = Picture(art => art.Shadow(50, 84, 46).Glow(84, 26, 16, Gold).Line("M84 30v52m-6 1h12", Steel, 2)
            .Fill("M78 15h12l5 17H73z", Cream).At(42, 63, sofa => sofa.Sofa(0x3A9A8A))),
        ["Baño"] = Picture(art => art.Shadow(50, 88, 42).Line("M18 56V22c0-12 20-12 20-2M24 80l-3 7M76 80l3 7", Steel, 3)
            .Fill("M30 26c0-9 16-9 16 0z", Steel).Line("M33 32l-2 8M38 32v10M43 32l2 8", 0x8FD0F0, 1.6f)
            .Disc(56, 52, 8, 0xCFEAF8).Disc(68, 50, 10, Colour.White).Disc(46, 55, 6, Colour.White)
            .Fill("M12 58h76c0 18-8 24-20 24H32c-12 0-20-6-20-24z", (China, 0xA8B0C4)).Block(8, 54, 84, 6, Colour.White, 3)),
    };

    /// <summary>
    /// The match is exact, including case and the ñ in Baño. A name without an entry throws
    /// KeyNotFoundException, so a new product needs its picture added above.
    /// </summary>
    public static Texture Of(string product) => ByName[product];

    /// <summary>
    /// 100 units at 2.56 come to 256 a side. Keeping this in one place gives the cards the same
    /// size and coordinates.
    /// </summary>
    static Texture Picture(Action<Artwork> draw) => Artwork.Picture(100, 100, 2.56f, draw);

    /// <summary>
    /// The tray comes first, then the two rolls, then the two pieces in front. Within each pair the
    /// second is set lower and painted later, so it overlaps the first as if nearer: the rolls
    /// stand at 62, 46 and 79, 52. The index also picks the colours, Herb then Cherry for the
    /// fillings.
    /// </summary>
    static void Sushi(Artwork art) => art
        .Shadow(50, 80, 46).Block(16, 72, 8, 8, Timber * 0.7f).Block(76, 72, 8, 8, Timber * 0.7f).Fill("M14 52h72l10 18H4z", 0xD8A868)
        .Block(4, 69, 92, 5, Timber, 1)
        .Repeat(2, i => art.At(62 + i * 17, 46 + i * 6, roll => roll.Block(-10, 0, 20, 15, 0x1E3A2A, 4).Oval(0, 0, 10, 6, 0x1E3A2A)
            .Oval(0, 0, 8.4f, 4.8f, Rice).Oval(0, 0, 3.6f, 2.2f, i == 0 ? Herb : Cherry)))
        .Repeat(2, i => art.At(34 - i * 4, 46 + i * 12, piece => piece.Block(-15, -2, 30, 11, Rice, 5)
            .Fill("M-18 3c0-14 36-14 36 0-10-3-26-3-36 0z", i == 0 ? Cherry : 0xFF8A50).Line("M-8-5l3 4M0-6l3 4M8-5l3 4", 0xFFD8C0, 1)));

    /// <summary>
    /// These take no position, apart from the y of Heap, because they are fitted to one another
    /// around x = 50. Moving the plate or bowl means moving what lies on it too.
    /// </summary>
    extension(Artwork art)
    {
        // Opaque, so it has to come before the food. The thin blue ring is centred 1 higher than
        // the plate, at 64.
        Artwork Plate() => art.Shadow(50, 80, 44).Oval(50, 65, 46, 17, (China, 0xB8B4C8))
            .Line(Artwork.Ellipse(50, 64, 40, 13.5f), 0x4A6AB0, 1.2f);

        // y is the level of the two side corners, not the top or the bottom. The curves rise about
        // 27 above it and sag about 8 below, so 64 spans roughly 37 to 72 on a plate. Bowls pass
        // 54, which lifts the heap to the broth and leaves its underside to be hidden by the
        // bowl's front.
        Artwork Heap(Colour colour, float y = 64) => art.Fill($"M20 {y}c4-36 56-36 60 0-10 11-50 11-60 0z", (colour, colour * 0.8f));

        // Each strand starts further left and ends with a longer wave, so the bundle widens
        // downwards yet stays centred: the first runs from x = 33 to 66, the sixth from 25 to 73.
        // Every second strand is darkened to 0.88 to keep neighbours apart.
        Artwork Noodles(Colour colour) => art.Repeat(6,
            i => art.Line($"M{33 - i * 1.6f} {44 + i * 3.6f}q6-7 11-1t11-1 {11 + i * 3} 2", colour * (1 - i % 2 * 0.12f), 2.4f));

        // Scatters 15 crumbs that take the colours in turn, so repeating a colour gives it a
        // larger share: Rice, Herb, Rice makes ten and five. At least one colour is needed, since
        // the index is taken modulo their number.
        Artwork Bits(int seed, params Colour[] colours)
        {
            // Made afresh for each call, so one layer's draws don't shift the next layer's. Dishes
            // with two layers give them different seeds to keep the crumbs from landing on the
            // same spots.
            var dice = new Dice(seed);
            // The spread grows with the drop, following a heap's slope: the first crumb lies
            // within 10 of the middle at y = 40, the last within 24 at y = 62.4. Each crumb takes
            // two numbers from the dice, place then angle, so an extra draw would rearrange the
            // ones after it.
            return art.Repeat(15, i => art.At(50 + dice.Between(-1, 1) * (10 + i), 40 + i * 1.6f,
                bit => bit.Block(-2.6f, -1.4f, 5.2f, 2.8f, colours[i % colours.Length], 1.3f), angle: dice.Between(0, 180)));
        }

        // The contents are painted between the broth and the front wall, which makes them look
        // sunk in the bowl. Whatever should rise above or lie across the rim, such as steam or
        // chopsticks, is chained after this call.
        Artwork Bowl(Colour glaze, Colour broth, Action<Artwork> contents)
        {
            // The upper edge dips from 48 at the sides to 60 in the middle, the same depth as the
            // bottom of the broth oval, so no gap shows between them. The foot ends at 86, on the
            // shadow.
            const string Front = "M10 48c4 16 76 16 80 0 0 20-12 31-26 34v4H36v-4C22 79 10 68 10 48z";
            contents(art.Shadow(50, 86, 32).Oval(50, 48, 40, 14, glaze * 0.85f).Oval(50, 49, 36, 11, broth));
            return art.Fill(Front, (glaze, glaze * 0.6f)).Line("M11 49c6 15 72 15 78 0", Cream, 1.6f)
                .Line("M19 66c14 9 48 9 62 0", Pigment.Faint(Gold, 0.8f), 1.4f);
        }

        // The lower tips lie at y = 42 and 45, in the food, so call it last.
        Artwork Chopsticks() => art.Line("M52 42 90 12M56 45l38-25", 0xD8A868, 2.4f);

        Artwork Steam() => art.Repeat(3, i => art.Line($"M{36 + i * 14} 30c-6-7 6-11 0-18", Pigment.Faint(Cream, 0.4f), 2.4f));

        // Drawn at radius 46 and scaled as a whole, toppings included, so radius 32 shrinks it all
        // to about 0.7. The eight slices are one drawing turned by 45 degrees. Even slices get a
        // second, smaller topping where odd ones get garnish, which breaks up the repetition.
        Artwork Pizza(float radius, Colour topping, Colour garnish) => art.At(50, 52, scale: radius / 46, draw: pizza => pizza
            .Disc(0, 3, 46, Pigment.Faint(Colour.Black, 0.4f, blur: 1)).Disc(0, 0, 46, (0xE8B068, 0xC08038)).Disc(0, 0, 40, 0xD0482A)
            .Disc(0, 0, 37.5f, (0xFFE08A, 0xF5C050))
            .Repeat(8, i => pizza.At(0, 0, angle: i * 45, draw: slice => slice
                .Line("M0 0v-45", Pigment.Faint(Meat, 0.4f), 1).Disc(10.5f, -26, 6, topping)
                .Disc(5, -13, i % 2 == 0 ? 3.6f : 2, i % 2 == 0 ? topping : garnish).Disc(19, -28, 1.8f, garnish))));
    }
}
