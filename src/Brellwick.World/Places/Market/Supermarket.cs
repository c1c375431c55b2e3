namespace Brellwick.World.Places.Market;

/// <summary>The supermarket: the shop floor, the staff room, the manager's office, the bathroom and the yard.</summary>
public sealed partial class Supermarket : Place
{
    public const float Height = 3.6f, BackHeight = 2.8f;

    public static readonly Area ShopFloor = new(0, 0, 23, 15);

    static readonly Area StaffRoom = new(0, 15, 12, 21), Office = new(12, 15, 17.5f, 21), Bathroom = new(17.5f, 15, 23, 21);
    static readonly Area Building = new(0, 0, 23, 21);

    /// <summary>What is added to the scenery while the shop's lamps are on, and the office's. Both are drawn in the world's space.</summary>
    public static readonly Prop ShopLamps = new(s =>
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(3.5f, 4.5f), (4.5f, 11), (10, 4), (9.75f, 10.5f), (16.5f, 4), (13.5f, 10.5f), (19.5f, 10.5f)])
            s.On(Lot.At(x, z, 90, Height)).TubeLight(8.5f, 0.9f);
    });

    public static readonly Prop OfficeLamp = new(s => s.On(Lot.At(14.75f, 18, 0, BackHeight)).TubeLight(6));

    public override IEnumerable<View> Views =>
        [View.From("supermarket-floor", Lot.At(5, 1.5f, 30)), View.From("supermarket-staff-room", Lot.At(3, 20, 130))];

    static Lot Lot => Map.Supermarket;

    /// <summary>The doors that open by hand.</summary>
    public static void AddDoors(Entity parent)
    {
        parent.AddDoor("PuertaTrasera", Lot.At(4, 21), DoorLeaves.Service);
        parent.AddDoor("PuertaGerente", Lot.At(14.5f, 15));
    }

    protected override void Draw(Sketch s)
    {
        s = s.At(Lot.Origin).Cutting(
            new(Lot.DoorX, 0, 2.2f, 2.3f), Opening.Window(10.5f, 0, 3.4f, 2, 0.6f), Opening.Window(14.5f, 0, 3.4f, 2, 0.6f),
            Opening.Door(3, 15, 1.4f), Opening.Door(14.5f, 15), Opening.Door(20, 15), Opening.Door(4, 21));
        var back = new Decor(Surfaces.Concrete, Surfaces.Emulsion.Tinted(0xC8C8B0), Surfaces.Emulsion);
        s.Room(ShopFloor, Height, new(Surfaces.FloorTiles, Surfaces.Emulsion.Tinted(0xE8E4D0), Surfaces.CeilingPanels) { Dado = Surfaces.WallTiles });
        s.Room(StaffRoom, BackHeight, back);
        s.Room(Office, BackHeight, back with { Floor = Surfaces.Lino });
        s.Room(Bathroom, BackHeight, back with { Floor = Surfaces.Chequer, Walls = Surfaces.WallTiles });
        s.Shell(Surfaces.Plaster.Tinted(0xE0D0A8), Building, 5);
        s.Ground(Surfaces.Concrete, Lot.Plan with { Near = Building.Far });
        s.Indoors(Building, Height);
        foreach (var x in (ReadOnlySpan<float>)[3, 8.5f, 20.2f]) s.At(x, 18).Up(BackHeight).TubeLight(6.5f);

        s.On(Till).CheckoutCounter();
        s.On(SpareChair).At(0, -0.42f).Intangible().PlasticChair(0xE8E4D8);
        s.On(OnManagersDesk).Block(Surfaces.DarkWood, new(0, -0.76f, 0), new(1.4f, 0.76f, 0.7f));
        s.On(Radio).Box(Surfaces.Wood, new(0, -0.03f, -0.03f), new(0.6f, 0.03f, 0.34f));
        for (var i = 0; i < 4; i++) s.On(BasketStand.Offset(-0.2f, i * 0.08f, 0.55f)).ShoppingBasket();
        s.On(Bin).Block(Surfaces.Metal.Tinted(0x386848), default, new(1.8f, 1.2f, 1.1f));
        s.Block(Surfaces.Wood, new Area(7, 15.1f, 9.9f, 15.75f), 0, 0.85f);
        s.Block(Surfaces.Plastic, new Area(7.8f, 14.2f, 11.3f, 14.9f), 0, 2.2f);
        foreach (var toilet in Toilets) s.On(toilet).Block(Surfaces.Gloss, new(0, -0.42f, 0), new(0.38f, 0.42f, 0.5f));
        Gondola(s.At(8, 9), Goods.Staples, Goods.Tins);
        Gondola(s.At(11.5f, 9), Goods.Breakfast, Goods.Household);
        Gondola(s.At(15, 9), Goods.Drinks, Goods.Staples);
    }

    static void Gondola(Sketch s, IReadOnlyList<Product> west, IReadOnlyList<Product> east)
    {
        s.Solid(default, new(1, 1.9f, 6));
        s.Box(Surfaces.Metal, default, new(0.3f, 1.9f, 6));
        for (var level = 0; level < 4; level++)
        {
            var shelf = s.Up(0.15f + level * 0.45f);
            shelf.Box(Surfaces.Metal, new(0, -0.04f, 0), new(1, 0.04f, 6));
            for (var bay = 0; bay < 12; bay++)
            {
                var (goods, pen) = bay < 6 ? (west, shelf.At(-0.32f, bay - 2.5f, 270)) : (east, shelf.At(0.32f, bay - 8.5f, 90));
                if (ShelfGaps.Any(gap => Vector3.Distance(gap.Pose.Position, pen.ToDrawing(default)) < 0.2f)) continue;
                pen.Facings(goods[(bay + level) % goods.Count], 0.9f);
            }
        }
    }
}
