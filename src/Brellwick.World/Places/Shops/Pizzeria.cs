namespace Brellwick.World.Places.Shops;

/// <summary>The pizzeria, in a bay of the old car factory: bare brick, checked cloths and a wood oven.</summary>
public sealed partial class Pizzeria : Place
{
    public const float Height = 3.9f;

    public static readonly Pose Seller = Lot.At(4.4f, 7.75f, 180), Serving = Lot.At(4.9f, 6.98f, 180, ShopFurniture.CounterHeight);

    /// <summary>A chair with a ham and pepperoni pizza in front of it.</summary>
    public static readonly Pose DinersSeat = Lot.At(8.3f, 4.9f, 180);

    public static readonly Pose[] WindowSeats = [Lot.At(1.3f, 1.4f, 90), Lot.At(2.7f, 1.4f, 270)];

    public override IEnumerable<View> Views =>
    [
        View.From("front", Lot.At(1, -7.5f, 25), -6), View.From("entrance", Lot.At(5, 0.5f), 2),
        View.From("counter", Lot.At(4.2f, 5.2f, 25), 2), View.From("tables", Lot.At(3.6f, 6.2f, 130), 6),
        View.From("wall", Lot.At(4.2f, 1.6f, 305), 4),
    ];

    static Lot Lot => Map.Pizzeria;
    static Colour Green => 0x1E6838;
    static Colour Red => 0xC02C22;
    static Colour Cream => 0xF4E8C8;

    protected override void Draw(Sketch s)
    {
        var frame = Surfaces.Metal.Tinted(Green);
        s = s.At(Lot.Origin).Cutting(
            new Opening(Lot.DoorX, 0, 1.8f, 2.45f) { Frame = frame },
            Opening.Window(2.1f, 0, 2.9f, 1.65f, 0.8f) with { Frame = frame },
            Opening.Window(7.9f, 0, 2.9f, 1.65f, 0.8f) with { Frame = frame });
        s.Indoors(Lot.Plan, Height);
        DrawOutside(s);
        DrawRoom(s);
        DrawTables(s);
        DrawBakehouse(s);
    }
}
