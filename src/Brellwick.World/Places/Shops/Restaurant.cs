namespace Brellwick.World.Places.Shops;

/// <summary>Liaodong, the Asian restaurant beside the supermarket. The family that runs it lives upstairs.</summary>
public sealed partial class Restaurant : Place
{
    public const float Height = 3.3f;

    /// <summary>The owner behind his counter, where he sets a dish down, and where a friend of the house leans.</summary>
    public static readonly Pose Seller = Lot.At(8, 8.95f, 180), Serving = Lot.At(7.55f, 8.12f, 180, ShopFurniture.CounterHeight);
    public static readonly Pose Regular = Lot.At(10.2f, 7.45f, 320);

    /// <summary>Under the television, facing into the room: from there both diners and the screen are in one picture.</summary>
    public static readonly Pose TableForTwo = Lot.At(1.7f, 5.2f, 90);
    public static readonly Pose[] SeatsForTwo = [Lot.At(1.7f, 4.5f), Lot.At(1.7f, 5.9f, 180)];

    /// <summary>The middle of the screen, facing out of it.</summary>
    [OutOfReach] public static readonly Pose Television = Lot.At(0.66f, 5.2f, 90, 2.2f);
    public static readonly Vector2 ScreenSize = new(0.76f, 0.57f);

    public static readonly Pose ParksChair = Lot.At(10.2f, 5.3f, 180);
    public static readonly Pose[] WindowSeats = [Lot.At(5.6f, 1.3f, 90), Lot.At(7, 1.3f, 270)];
    public static readonly Pose[] CornerSeats = [Lot.At(9, 1.3f, 90), Lot.At(10.4f, 1.3f, 270)];

    /// <summary>At the woks, seen through the hatch.</summary>
    [OutOfReach] public static readonly Pose Cook = Lot.At(8.9f, 11.55f);

    public static readonly Area DiningRoom = new(0, 0, 11.7f, 10);

    static readonly Area Kitchen = new(5.5f, 10, 11.7f, 12.9f);

    public override IEnumerable<View> Views =>
    [
        View.From("front", Lot.At(9.5f, -7.5f, 332), -12), View.From("entrance", Lot.At(3, 0.6f, 35), 2),
        View.From("counter", Lot.At(7.7f, 6.3f, 12), 2), View.From("television", Lot.At(4.6f, 5.2f, 270), 2),
        View.From("windows", Lot.At(4.4f, 8.6f, 150), 5), View.From("shrine", Lot.At(4.2f, 6.6f, 322), 3),
    ];

    static Lot Lot => Map.Restaurant;
    static Colour Red => 0xB0201C;
    static Colour Gold => 0xF0C458;

    protected override void Draw(Sketch s)
    {
        var lacquer = Surfaces.Grain.Tinted(Red);
        s = s.At(Lot.Origin).Cutting(
            new Opening(Lot.DoorX, 0, 1.7f, 2.35f) { Frame = lacquer },
            Opening.Window(6.3f, 0, 2.7f, 1.6f, 0.85f) with { Frame = lacquer },
            Opening.Window(9.7f, 0, 2.7f, 1.6f, 0.85f) with { Frame = lacquer },
            new Opening(9.3f, 10, 2.8f, 1, 1.1f) { Frame = Surfaces.Steel });
        s.Indoors(DiningRoom, Height);
        DrawOutside(s);
        DrawDiningRoom(s);
        DrawKitchen(s);
    }
}
