namespace Brellwick.World.Places.Market;

// The points that the shift is played between. Whatever hangs on a wall is placed by its middle, facing into the room.
public sealed partial class Supermarket
{
    /// <summary>Where Durira stands to serve; the counter and its machines are laid out from here.</summary>
    public static readonly Pose Till = Lot.At(1.7f, 5, 90);

    public static readonly Pose Entrance = Lot.At(Lot.DoorX, 0);
    public static readonly Pose BasketStand = Lot.At(7.6f, 1.9f, 90);

    /// <summary>The foot of the stack of baskets that customers take theirs from, facing the way they do.</summary>
    public static readonly Pose Baskets = BasketStand.Offset(-0.2f, 0, 0.6f);

    /// <summary>How high the top basket of the stack stands.</summary>
    public const float TopBasket = 0.6f;

    /// <summary>Out of sight of the shop. Thieves run for the first.</summary>
    public static readonly Pose[] ShoppersWays = [Lot.At(-1.4f, 17, 180), Lot.At(24, -1.6f, 270)];

    // The fridge's is in front of a door's middle and back beyond the reach of its swing, so that no door opened on a customer
    // passes through them, and their reach stops short of the glass.
    public static readonly ShelfPoint[] ShelfPoints =
    [
        new(Lot.At(7.05f, 8.5f, 90), Goods.Staples), new(Lot.At(8.95f, 10.5f, 270), Goods.Tins),
        new(Lot.At(10.55f, 7.5f, 90), Goods.Breakfast), new(Lot.At(12.45f, 9.5f, 270), Goods.Household),
        new(Lot.At(14.05f, 7.5f, 90), Goods.Drinks), new(Lot.At(9.12f, 13.1f), Goods.Chilled),
    ];

    /// <summary>Far enough in for a thief to be noticed on his way.</summary>
    public static readonly ShelfPoint[] TemptingShelves = ShelfPoints[2..5];

    /// <summary>The middle of an empty metre of shelf; the shift stocks it, or leaves it for Durira to stock.</summary>
    public static readonly (Pose Pose, Product Product)[] ShelfGaps =
    [
        (Lot.At(7.62f, 10.5f, 270, 1.22f), Goods.Staples[1]), (Lot.At(11.12f, 9.5f, 270, 1.22f), Goods.Breakfast[0]),
        (Lot.At(11.88f, 7.5f, 90, 1.22f), Goods.Household[0]),
    ];

    /// <summary>The middle of each door's bottom edge, facing out of the fridge.</summary>
    public static readonly Pose[] FridgeDoors = [.. Enumerable.Range(0, 4).Select(i => Lot.At(8.3f + i * 0.82f, 14.15f, 180, 0.25f))];

    public static readonly Pose Clock = Lot.At(0.1f, 3.6f, 90, 2.1f), FaultBoard = Lot.At(0.1f, 5, 90, 1.6f);
    public static readonly Pose Radio = Lot.At(0.3f, 6.5f, 90, 1.15f), TaskBoard = Lot.At(5, 14.9f, 180, 1.6f);
    public static readonly Pose FuseBox = Lot.At(1.5f, 20.9f, 180, 1.5f), SoapDispenser = Lot.At(17.6f, 16.8f, 90, 1.3f);
    public static readonly Pose[] WindowPosters = [Lot.At(11.3f, 0.12f, 0, 1.6f), Lot.At(15.3f, 0.12f, 0, 1.6f)];

    /// <summary>The middle of each bowl, at the height of its rim.</summary>
    public static readonly Pose[] Toilets =
        [.. Enumerable.Range(0, 3).Select(i => Lot.At(18.5f + i * 1.75f, 20.35f, 180, Plumbing.RimHeight))];

    /// <summary>The foot of the rubbish container, which is 1.8 by 1.1 and 1.2 high.</summary>
    public static readonly Pose Bin = Lot.At(8, 26, 200);

    // The puddle and the insects are where customers pass; all three need two clear metres.
    public static readonly Pose Puddle = Lot.At(9.75f, 8.8f), Insects = Lot.At(12.9f, 7), Dirt = Lot.At(5.2f, 10.5f);

    // Where the tools are kept: in sight of a door, and too far from the shop floor to be reached through the wall.
    // A mop will not stand on its cords, so it leans back with the top of its handle against the wall behind it.
    public static readonly Pose Broom = Lot.At(11.7f, 19.7f, 270), Mop = Leaning(Lot.At(11.7f, 19, 270), 12.5f);
    public static readonly Pose Bucket = Lot.At(11.5f, 18.4f, 270);
    public static readonly Pose StockBox = OnToolShelf(8.55f), Insecticide = OnToolShelf(9.2f), GlassSpray = OnToolShelf(9.55f);
    public static readonly Pose SoapBottle = OnToolShelf(9.9f), Plunger = Lot.At(22.55f, 18.3f, 270);
    public static readonly Pose[] Posters = [OnToolShelf(10.35f), OnToolShelf(10.65f)];
    public static readonly Pose[] RubbishBags = [Lot.At(0.6f, 7.7f), Lot.At(13.6f, 14.4f), Lot.At(16.5f, 2.9f)];

    const float ToolShelf = 0.85f;

    static Pose OnToolShelf(float x) => Lot.At(x, 20.4f, 180, ToolShelf);

    static Pose Leaning(Pose foot, float degrees) => foot with { Rotation = foot.Rotation * Rotations.Around(Vector3.UnitX, degrees) };
}
