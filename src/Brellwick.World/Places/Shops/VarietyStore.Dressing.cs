/*
 * Paints the variety store's signs and fills it with stock. The finishes are made once as static
 * fields, and three methods place everything: one for the pavement and front, one for the sales
 * floor, one for the counter and the wall behind it. Draw calls them with a sketch already moved
 * to the lot, so positions here are in the lot's own metres-like units, with the street at
 * negative z. Prices and the book reward come from the game's own tables, so the signs follow what
 * those say.
 */
namespace Brellwick.World.Places.Shops;

// Stock on the pavement, up the walls and across the ceiling; and the old man's own corner behind the counter.
public sealed partial class VarietyStore
{
    /// <summary>
    /// The canvas is 6.4 times as wide as high, close to the 7 by 1.1 board it goes on, so the
    /// lettering keeps its shape.
    /// </summary>
    static readonly Finish Fascia = Finish.Painted(1024, 160, p =>
    {
        p.Fill(Green);
        p.Frame(8, 8, 1008, 144, Yellow, 5, 8);
        // The dark copy goes first, 4 right and 4 down, so the yellow one leaves it showing as a
        // shadow.
        p.Text("ACREANO", 516, 66, 100, 0x103018, Letters.Brush, 600);
        p.Text("ACREANO", 512, 62, 100, Yellow, Letters.Brush, 600);
        p.Text("VARIEDADES · TEM DE TUDO UM POUCO", 512, 128, 27, 0xF4ECD4, Letters.Brush);
        foreach (var x in (ReadOnlySpan<float>)[110, 914])
        {
            p.Line(0xC8A068, 9, x, 138, x + 5, 66);
            // Seven leaves 36 degrees apart, from -198 to 18, fan evenly about -90 and leave the
            // side with the trunk open.
            for (var i = 0; i < 7; i++) p.At(x + 5, 62, i * 36 - 198, () => p.Oval(30, 0, 32, 8, 0x88D058));
        }

        // Stain and mottle come last, so the lettering and palms weather with the board.
        p.Stain(Green.WithAlpha(0.6f), 40, 8, 0.1f, 0.05f);
        p.Mottle(10, 2, 0.14f);
    }).Glowing(0.55f);

    static readonly Finish River = Finish.Painted(256, 160, p =>
    {
        p.Fade(0, 0, 256, 90, 0xE87848, 0xF8D888);
        p.Oval(150, 72, 18, 18, 0xFFF0C0);
        // Trees 13 to each side stand every 11, so they overlap into one bank of uneven height.
        // The water is painted next and covers their lower parts.
        for (var x = 0; x < 270; x += 11) p.Oval(x, 84, 13, p.Dice.Between(10, 26), Colour.Hex(0x205030) * p.Dice.Between(0.7f, 1.3f));
        p.Fade(0, 92, 256, 68, 0xD8A060, 0x805830);
        p.Shape(0x302018, 70, 120, 140, 120, 126, 130, 82, 130);
        p.Rect(100, 104, 7, 17, 0x302018, 3);
        p.Text("Saudades do Acre", 128, 146, 18, 0xFCF0D0, Letters.Script);
    });

    static readonly Finish Pegboard = Finish.Tiling(32, 0.07f, p =>
    {
        p.Fill(0x487888);
        p.Oval(16, 16, 3.5f, 3.5f, 0x182830);
    });

    /// <summary>
    /// Tag i carries the price of product i, and DrawCounter hangs it over the tool with the same
    /// index. The two orders must agree, and there must be at least four products.
    /// </summary>
    static readonly Finish[] PriceTags = Finish.Sheet(4, 1, 96, 48, (p, i) =>
    {
        p.Fill(0xF8E040);
        p.Text($"R$ {PriceList.MenuVariedadesTexts.Products[i].Price}", 48, 24, 34, 0xC02018, Letters.Brush);
    });

    /// <summary>
    /// The number after the colours matches width over height where the sign hangs: 2.4 / 1.9 is
    /// about 1.25. Resize a sign and its number should change as well.
    /// </summary>
    static readonly Finish Range = Signs.OnWall(0xA82018, 1.25f, "TEMOS", "ferramentas", "panelas · redes", "pilhas · brinquedos");
    static readonly Finish BooksWanted =
        Signs.HandPainted(0xF0E8D0, 0x283878, 1.4f, "PROCURO", "livros de filosofia", $"pago R$ {NPCVariedadesMenu.BookReward}");
    static readonly Finish OnePrice = Signs.HandPainted(0xC02018, 0xF8E040, 2.2f, "R$ 1,99", "qualquer peça");
    static readonly Finish Bargains = Signs.HandPainted(0xF8E040, 0xC02018, 2.2f, "OFERTA", "só hoje");

    static void DrawOutside(Sketch s)
    {
        var middle = s.Shopfront(Lot.Width / 2);
        s.WallFace(Surfaces.Plaster.Tinted(0xF0D068), new(0, 0), new(Lot.Width, 0), Map.FactoryUnitHeight, Surfaces.Plaster.Tinted(Green),
            0.75f);
        middle.Up(3.58f).SignBoard(Fascia, 7, 1.1f, 0.25f);
        middle.Rod(Surfaces.Shutter, new(-1.7f, 2.72f, 0.14f), new(1.7f, 2.72f, 0.14f), 0.15f, 8);
        s.Shopfront(1.7f).Picture(Range, new(0, 1.85f, 0.01f), 2.4f, 1.9f);
        // Centred on the shop window, which Draw cuts at x = 8.3. The sign, lamp and stock on this
        // front are placed by hand, so moving an opening means moving them too.
        s.Shopfront(8.3f).Up(2.9f).Awning(2.8f, 0.9f, Surfaces.Stripes.Tinted(0x48A860));
        s.Shopfront(6.9f).Picture(BooksWanted, new(0, 1.6f, 0.012f), 0.5f, 0.38f);
        s.Shopfront(2.9f).Up(2.9f).WallLamp(Lamp.Tungsten, 6.5f);
        s.Light(new(7.2f, 2.3f, -1.2f), new(Lamp.Tungsten, 5, 0.8f));
        s.Shopfront(8.3f).At(new Vector3(0, 2.52f, 0.8f)).HungStock(2.6f);
        s.At(3, -0.45f).BarrelOfBrooms();
        s.At(2.3f, -0.4f).NestOfBuckets(6);
        s.At(1.7f, -0.42f).CoilsOfHose(5);
        s.At(7.1f, -0.4f).NestOfBuckets(3);
        // A stack of four, each 0.1 above the last: two pale chairs below, two red on top.
        for (var i = 0; i < 4; i++) s.At(0.8f, -0.45f, 180).Up(i * 0.1f).PlasticChair(i < 2 ? 0xE8E4D8u : 0xC83428u);
    }

    static void DrawSalesFloor(Sketch s)
    {
        var room = Lot.Plan;
        s.Room(room, Height, new(Surfaces.FloorTiles.Tinted(0xC89070).Sized(1), Surfaces.Plaster.Tinted(0xE0D0A0),
            Surfaces.Planks.Tinted(0x907858))
        {
            Ambient = new(1.3f, 1.1f, 0.75f),
        });
        // Runs of 2.8 centred here cover 0.3 to 3.1 and 3.15 to 5.95, which leaves them just clear
        // of each other and of the counter.
        foreach (var z in (ReadOnlySpan<float>)[1.7f, 4.55f])
        {
            s.LeftWall(room, z).Stocked(2.8f, 6);
            s.RightWall(room, z).Stocked(2.8f, 6);
        }

        foreach (var x in (ReadOnlySpan<float>)[2.75f, 7.1f])
        {
            // Two units back to back make an island from z = 1.95 to 4.45. The bargain sign hangs
            // on its street end, at 1.93.
            foreach (var yaw in (ReadOnlySpan<float>)[90, 270]) s.At(x, 3.2f, yaw).Stocked(2.5f, 3);
            s.At(x, 1.93f, 180).Picture(Bargains, new(0, 1.02f, 0), 0.75f, 0.34f);
            s.At(x, 1.68f).NestOfBuckets(x < 5 ? 4 : 5);
            // Shifted 0.7 toward the middle of the shop, to 3.45 and 6.4, so it hangs over the
            // aisle and not the shelves.
            s.At(new Vector3(x + (x < 5 ? 0.7f : -0.7f), Height - 0.55f, 3), 90).HungStock(5);
            s.At(x, 2.9f).Up(Height).BareBulb(0.9f, 5.5f, 1.05f);
        }

        s.At(2.75f, 4.8f).BarrelOfBrooms();
        s.At(7.1f, 4.78f).CoilsOfHose(7);
        s.At(new Vector3(5, Height - 0.45f, 0.9f)).HungStock(3.2f);
        s.FrontWall(room, 1.9f).Stocked(2.4f, 5);
        for (var i = 0; i < 4; i++) s.At(7.55f + i * 0.5f, 0.4f, i * 20).CardboardBox(0.46f);
        // The upper row is offset by 0.25, so each box rests across two below. 0.345 is three
        // quarters of 0.46, and 0.66 adds three quarters of 0.42; change a box's size and the
        // heights of what stands on it must follow.
        for (var i = 0; i < 3; i++) s.At(7.8f + i * 0.5f, 0.4f, i * 35).Up(0.345f).CardboardBox(0.42f);
        s.At(8.1f, 0.4f, 180).Up(0.66f).TableFan(0x4888C8);
        s.At(8.8f, 0.4f, 170).Up(0.66f).ClayFilter();
        s.At(5, 0.9f).Rug(0xC87848, 1.8f, 1.1f);
        s.At(4.95f, 3.1f, 180).BargainTable(OnePrice);
        // Hung at x = 2, 5 and 8, with the middle one half a unit deeper.
        foreach (var (i, colour) in ((Colour[])[0xF08838, 0x48A8D8, 0xE85878]).Index())
            s.At(new Vector3(2 + i * 3, Height - 0.02f, 7.3f + i % 2 * 0.5f)).Hammock(3.2f, colour);
    }

    static void DrawCounter(Sketch s)
    {
        // A pen at the height of the counter's surface but still in the lot's directions, so
        // things on it are placed by the same x and z as the floor.
        var (room, top) = (Lot.Plan, s.Up(ShopFurniture.CounterHeight));
        var counter = s.At(5, 6.5f, 180);
        counter.ShopCounter(9.8f, Surfaces.Planks.Tinted(0x589868), Surfaces.Wood.Shaded(0.7f));
        // The counter is turned round, so -0.9 lands at x = 5.9 in the lot, and 0.285 is 0.01 off
        // its front toward the customers.
        counter.Picture(BooksWanted, new(-0.9f, 0.56f, 0.285f), 0.8f, 0.57f);
        top.At(6.15f, 6.55f, 190).Till();
        top.At(3.75f, 6.5f, 165).SleepingCat();
        top.At(6.85f, 6.6f, 200).Wireless();
        top.At(2.6f, 6.5f).ShadedLamp(0x58A868, 0.3f, range: 2.5f, intensity: 0.4f);
        top.At(8.2f, 6.5f, 150).TableFan(0xE8E0C8);
        top.At(5.75f, 6.7f).Teacup(0xE8E0C8);
        for (var i = 0; i < 3; i++) top.At(1.2f + i * 0.36f, 6.5f).Saucepan(i == 1 ? 0xC83428u : 0xC8C8C8u, 0.12f);
        s.At(5.2f, 6.1f).Up(Height).BareBulb(0.95f, 5.5f, 1);

        var board = s.BackWall(room, 4.2f);
        board.Box(Pegboard, new(0, 1, 0.01f), new(2.6f, 1.75f, 0.02f));
        foreach (var (i, tool) in ((Prop[])[HandTools.Flashlight, HandTools.Pliers, HandTools.Shovel, HandTools.Binoculars]).Index())
        {
            // Four columns 0.64 apart, even about the board's middle.
            var column = board.At(0.96f - i * 0.64f, 0.04f);
            column.Picture(PriceTags[i], new(0, 2.56f, 0), 0.42f, 0.21f);
            // The shovel is long and hangs once; the other tools repeat in three rows, at 1.3,
            // 1.71 and 2.12.
            if (tool == HandTools.Shovel) tool.Draw(column.Up(1.15f).Scaled(1.25f));
            else
            {
                for (var row = 0; row < 3; row++) tool.Draw(column.Up(1.3f + row * 0.41f).Tilted(i == 1 ? 0 : 90).Scaled(1.5f));
            }
        }

        // His son's bookcase, with gaps where the lost ones stood.
        s.BackWall(room, 6.4f).At(0, 0.16f).Bookcase(Surfaces.DarkWood, 1.2f, 5, (shelf, level) =>
        {
            shelf.At(-0.36f, 0).Books(0.42f);
            // On odd shelves this group is 0.2 shorter and moved 0.1, so its outer end stays at
            // 0.57 while the gap in the middle grows from 0.22 to 0.42.
            shelf.At(0.32f + level % 2 * 0.1f, 0).Books(0.5f - level % 2 * 0.2f);
        });
        s.BackWall(room, 6.4f).Up(2.45f).Framed(River, 1.15f, 0.72f);
        s.BackWall(room, 1.5f).Stocked(2.5f, 6);
        // Along this wall the two stocked units, the pegboard and the bookcase fill nearly the
        // whole width, so widening one runs it into its neighbour.
        s.BackWall(room, 8.55f).Stocked(2.5f, 6);
    }
}
