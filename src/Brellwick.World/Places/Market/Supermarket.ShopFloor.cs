/*
 * Draws the shop floor, with its fittings kept apart from its light. DrawShopFloor builds the room
 * and the unlit tube housings, then calls the methods for the frieze, checkout, aisles and
 * greengrocery; ShopLamps adds what glows while the power is on. Both read Tubes and Fridges,
 * which keeps each light on its fitting. Wall and hanging notices pick their board by its index in
 * Notices. Poses made by Lot.At go through On, while the lot's own measures go through At.
 */
namespace Brellwick.World.Places.Market;

// The checkout, the aisles, the greengrocery and the bakery counter.
public sealed partial class Supermarket
{
    /// <summary>
    /// The gondolas fill z from 6 to 12, centred on 9. The poses in ShelfPoints and ShelfGaps are
    /// written out by hand against these numbers and do not follow a change.
    /// </summary>
    const float AislesFrom = 6, AisleLength = 6;

    static readonly (float X, IReadOnlyList<Product> West, IReadOnlyList<Product> East)[] Gondolas =
        [(8, Goods.Staples, Goods.Tins), (11.5f, Goods.Breakfast, Goods.Household), (15, Goods.Drinks, Goods.Tins),
            (18.5f, Goods.Staples, Goods.Breakfast)];

    /// <summary>
    /// Order matters: the first four go with the gondolas by index, and the colours and the calls
    /// to Notice use fixed numbers. Keep it above NoticeBoards, whose painter reads it, since
    /// static fields in a file are set in the order they are written.
    /// </summary>
    static readonly string[] Notices =
    [
        "1 · MERCEARIA", "2 · CAFÉ E DOCES", "3 · LIMPEZA · BEBIDAS", "4 · ENLATADOS", "HORTIFRÚTI", "PADARIA", "FRIOS E GELADOS", "CAIXA",
        "FUNCIONÁRIOS", "GERÊNCIA", "SANITÁRIO", "OBRIGADO, VOLTE SEMPRE",
    ];

    /// <summary>
    /// The sheet has 2 by 8 places for twelve notices, so the remainder wraps the index: 12 paints
    /// the words of 0 again, where a plain index would overrun. Green marks the greengrocery, blue
    /// the three staff and washroom signs.
    /// </summary>
    static readonly Finish[] NoticeBoards = [.. Finish.Sheet(2, 8, 256, 64, (p, i) =>
    {
        p.Fill(i == 4 ? 0x287838 : i is >= 8 and <= 10 ? 0x284878 : Red);
        p.Rect(0, 56, 256, 4, Yellow);
        p.Text(Notices[i % Notices.Length], 128, 29, 36, Cream, Letters.Block, 232);
    })];

    static readonly Finish WayOut = Signs.Lit(0x188838, Colour.White, 2.6f, "SAÍDA");

    /// <summary>What is added to the scenery while the shop's power is on. It is drawn in the world's space.</summary>
    public static readonly Prop ShopLamps = new(s =>
    {
        // Tubes and the lights below are in the lot's measures but the prop is drawn in the
        // world's, so the sketch moves to the lot first.
        s = s.At(Lot.Origin);
        foreach (var tube in Tubes)
        {
            // The tube's middle hangs 0.07 down with a radius of 0.04, so its top tucks into the
            // housing that DrawShopFloor draws from 0 to 0.05 below the ceiling. Without power
            // that housing stays, dark.
            s.At(tube).Rod(Surfaces.Bulb.Tinted(Lamp.Fluorescent), new(-0.6f, -0.07f, 0), new(0.6f, -0.07f, 0), 0.04f, 4);
        }
        // Seven lights stand in for the glow of all 24 tubes, so adding a tube does not brighten
        // the room.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(3.4f, 4), (4.4f, 11.4f), (10, 3), (9.75f, 10.2f), (18.5f, 3),
            (13.25f, 10.2f), (19, 11.6f)])
        {
            s.Light(new(x, Height - 0.7f, z), new(0xE4FFE4, 4.7f, 1.6f));
        }
        // Set back behind the doors, so the glow comes from inside the fridge, and begun at 0.25,
        // the height of the doors' bottom edge.
        s.On(Fridges).Pane(Surfaces.Plastic.Tinted(0xD0ECFF).Glowing(0.7f), new(0, 0.25f, -0.655f), 3.2f, 1.7f);
    });

    /// <summary>
    /// Six columns by four rows, each turned by 90 so the tubes run along the aisles. The columns
    /// from 6.2 to 16.75 lie over or close to the middle of an aisle.
    /// </summary>
    static IEnumerable<Pose> Tubes =>
        from x in (float[])[2.6f, 6.2f, 9.75f, 13.25f, 16.75f, 20.6f]
        from z in (float[])[2.4f, 5.6f, 9, 12.6f]
        select new Pose(x, Height, z, 90);

    /// <summary>
    /// 9.53 is the midpoint of the four FridgeDoors, which run from 8.3 to 10.76; move them
    /// together or the doors part from the cabinet.
    /// </summary>
    static Pose Fridges => Lot.At(9.53f, 14.17f, 180);

    static void DrawShopFloor(Sketch s)
    {
        s.Room(ShopFloor, Height,
            new(Surfaces.FloorTiles.Tinted(0xD8CCB0), Surfaces.Emulsion.Tinted(0xE4D8B4), Surfaces.CeilingPanels.Tinted(0xB0B4A4))
            {
                Dado = Surfaces.WallTiles.Tinted(0xDCD8CC),
                // Little fill, so each lamp leaves a pool and the aisles' ends and corners fall away between them. Most of that fill is
                // the tubes' own, thrown back by the walls, and little the night's: with the power cut the shop goes dark.
                Ambient = 0x8C8C8C,
                Bounce = 0.2f,
            });
        foreach (var tube in Tubes) s.At(tube).Box(Surfaces.Plastic, new(0, -0.05f, 0), new(1.3f, 0.05f, 0.2f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(4, 5.4f), (6.2f, 2.4f), (3.2f, 13.8f), (16.6f, 4.6f), (20, 13.4f)])
        {
            s.Mark(Decals.Stain.Tinted(Colour.White.WithAlpha(0.25f)), new(x, 0, z), 2.6f, 2.2f);
        }
        DrawFrieze(s);
        DrawCheckout(s);
        DrawAisles(s);
        DrawGreengrocery(s);
        s.On(Fridges).FridgeCabinet(FridgeDoors.Length, [.. Goods.Chilled, Goods.Drinks[0]]);
        s.At(21.75f, 10.6f, 270).BakeryCounter(4);
        s.At(22.9f, 10.6f, 270).BreadRack(3.6f);
        s.At(12.45f, 14.45f, 180).ChestFreezer();
    }

    static void DrawFrieze(Sketch s)
    {
        Pose[] walls = [new(11.5f, 0, 0.1f), new(11.5f, 0, 14.9f, 180), new(0.1f, 0, 7.5f, 90), new(22.9f, 0, 7.5f, 270)];
        foreach (var (i, wall) in walls.Index())
        {
            // The first two walls are the long ones, so the order of the array decides the width.
            // Red covers 2.78 to 3.28 with yellow right under it, and a notice 2 wide is 0.5 high,
            // so centred at 3.03 it fills the red exactly.
            s.At(wall).Pane(Surfaces.Emulsion.Tinted(Red), new(0, 2.78f, 0.008f), i < 2 ? 22.8f : 14.8f, 0.5f);
            s.At(wall).Pane(Surfaces.Emulsion.Tinted(Yellow), new(0, 2.7f, 0.008f), i < 2 ? 22.8f : 14.8f, 0.08f);
        }
        var (front, back, east) = (s.At(0, 0.1f), s.At(0, 14.9f, 180), s.At(22.9f, 0, 270));
        Notice(front, 11, 6, 3.03f, 2);
        // The back wall is turned by 180, so its x is negative: -9.5 lies at 9.5, over the
        // fridges.
        Notice(back, 6, -9.5f, 3.03f, 2);
        // On the east wall x is the lot's z, so 10.6 and 3.2 match the bakery counter and the
        // produce stand.
        Notice(east, 5, 10.6f, 3.03f, 2);
        Notice(east, 4, 3.2f, 3.03f, 2);
        Notice(back, 8, -3, 2.4f, 1);
        Notice(back, 9, -14.5f, 2.4f, 1);
        Notice(back, 10, -20, 2.4f, 1);
        back.At(new Vector3(-3.9f, 1, 0)).Extinguisher();
        back.Picture(Decals.Posters[2], new(-6.75f, 1.75f, 0.01f), 0.6f, 0.9f);

        // On batteries, so they are all the light there is when the power is off.
        front.At(new Vector3(6, 2.5f, 0)).SignBoard(WayOut, 0.52f, 0.2f, 0.06f);
        s.Light(new(5, 2.4f, 2.5f), new(0x78D8A8, 8, 0.35f));
    }

    /// <summary>
    /// Boards are painted 256 by 64, so the height is a quarter of the width.
    /// </summary>
    static void Notice(Sketch wall, int index, float x, float y, float width) =>
        wall.Picture(NoticeBoards[index], new(x, y, 0.016f), width, width / 4);

    static void HangingNotice(Sketch s, int index, float width)
    {
        s.Carton(NoticeBoards[index], Surfaces.Plastic, new(0, 2.55f, 0), new(width, width / 4, 0.02f));
        foreach (var side in (ReadOnlySpan<float>)[-0.4f, 0.4f])
        {
            // The rods start at 2.6, within the board, so they meet it without a gap, and they
            // scale with its width.
            s.Rod(Surfaces.Iron, new(side * width, 2.6f, 0), new(side * width, Height, 0), 0.005f, 3);
        }
    }

    static void DrawCheckout(Sketch s)
    {
        s.On(Till).CheckoutCounter();
        s.On(Till).Box(Surfaces.Rubber, new(0, 0, -0.15f), new(1.8f, 0.008f, 0.9f));
        HangingNotice(s.On(Till.Offset(0, 0, 0.85f)), 7, 1.2f);
        s.On(Till.Offset(-1.55f, 0, 0.85f)).Shelving(0.45f, 3, [Goods.Breakfast[4], Goods.Breakfast[2]], depth: 0.3f);
        s.On(Radio).Box(Surfaces.Wood, new(0, -0.03f, -0.03f), new(0.6f, 0.03f, 0.34f));
        s.On(SpareChair.Offset(0, 0, -0.42f)).Intangible().PlasticChair(Cream);
        // Far enough from the corner that no frond comes through the walls.
        s.At(1, 1).PottedPlant(1.3f);
        s.At(0.1f, 2, 90).Picture(ToolProps.Offers[0], new(0, 1.8f, 0.01f), 0.7f, 1);
        for (var i = 0; i < 3; i++) s.At(0.4f, 1.6f + i * 0.42f).GasBottle();
        s.Box(Surfaces.Rubber.Tinted(0x682420), new(6, 0, 0.9f), new(2.2f, 0.01f, 1.3f));

        BasketStack(s.On(Baskets));
        for (var i = 0; i < 3; i++) s.At(9.2f + i * 0.3f, 0.75f, 270).Trolley();
        s.At(20.3f, 6.6f, 200).Trolley();
    }

    /// <summary>The stand of nested baskets that customers take theirs from, drawn from its foot.</summary>
    public static void BasketStack(Sketch baskets)
    {
        baskets.Block(Surfaces.Iron, default, new(0.3f, 0.42f, 0.4f));
        // The baskets stand at 0.42, 0.48, 0.54 and 0.6: the lowest rests on the stand's top and
        // the last is at TopBasket.
        for (var i = 0; i < 4; i++) baskets.Up(TopBasket - (3 - i) * 0.06f).ShoppingBasket();
        // The baskets nested under the top one, so that what falls into it lies on its floor.
        baskets.Solid(new(0, 0.42f, 0), new(0.23f, TopBasket - 0.42f, 0.35f));
    }

    static void DrawAisles(Sketch s)
    {
        // Both long sides of each gondola get the whole list, so a gap is matched by where it is
        // and not by gondola.
        Vector3[] gaps = [.. ShelfGaps.Select(gap => gap.Pose.Position)];
        foreach (var (i, (x, west, east)) in Gondolas.Index())
        {
            var gondola = s.At(x, AislesFrom + AisleLength / 2);
            gondola.At(-0.05f, 0, 270).Shelving(AisleLength, 5, west, gaps);
            gondola.At(0.05f, 0, 90).Shelving(AisleLength, 5, east, gaps);
            // The remainder keeps the pick inside a short list, but the list must not be empty.
            gondola.At(0, -AisleLength / 2, 180).Shelving(1, 4, [west[i % west.Count]], depth: 0.3f);
            gondola.At(0, AisleLength / 2).Shelving(1, 4, [east[i % east.Count]], depth: 0.3f);
            gondola.At(0, -AisleLength / 2 - 0.04f)
                .Carton(ToolProps.Offers[i % 2], Surfaces.Plastic, new(0, 1.6f, 0), new(0.5f, 0.7f, 0.01f));
            // Half the 3.5 between gondolas puts the notice over the aisle to the west. A fifth
            // gondola would take index 4, the greengrocery's board.
            HangingNotice(s.At(x - 1.75f, AislesFrom + 0.5f), i, 1.7f);
        }
        s.At(0.1f, 11.3f, 90).Shelving(6, 6, Goods.Household);
        s.At(17.3f, 14.9f, 180).Shelving(3, 6, Goods.Drinks);
        // In the back corner, where the street looks in through the doors.
        s.At(1.55f, 14.9f, 180).Shelving(1.8f, 5, Goods.Breakfast);
    }

    static void DrawGreengrocery(Sketch s)
    {
        s.At(10.9f, 3.1f, 10).PalletOf(Goods.Staples[0]);
        s.At(14.6f, 3.1f).ProduceIsland(0);
        s.At(18.4f, 3.1f).ProduceIsland(3);
        s.At(22.45f, 3.2f, 270).ProduceStand(7, 1);
        // The two strings swap their z from end to end, so they cross above the produce.
        s.Bunting(new(8.5f, 3.3f, 1.2f), new(22.8f, 3.3f, 4.6f), 0.35f);
        s.Bunting(new(8.5f, 3.3f, 4.6f), new(22.8f, 3.3f, 1.2f), 0.35f);
    }
}
