/*
 * Defines the store as a place: where its people stand, the views onto it, and a Draw that moves
 * the sketch to the lot and hands it to the dressing methods.
 */
namespace Brellwick.World.Places.Shops;

/// <summary>Acreano, which sells a little of everything and has no room left for any of it.</summary>
public sealed partial class VarietyStore : Place
{
    public const float Height = 3.5f;

    public static readonly Pose Seller = Lot.At(5.3f, 7.2f, 180), Serving = Lot.At(4.75f, 6.4f, 180, ShopFurniture.CounterHeight);

    /// <summary>Looking along the shelves.</summary>
    public static readonly Pose Browser = Lot.At(8.7f, 3.6f, 90);

    public override IEnumerable<View> Views =>
    [
        View.From("front", Lot.At(6.5f, -7, -6), -6), View.From("entrance", Lot.At(5, 0.4f), 0),
        View.From("counter", Lot.At(5, 4.5f, 5), 2), View.From("left", Lot.At(5.4f, 5.2f, 245), 3),
        View.From("right", Lot.At(4.6f, 5.2f, 120), 3),
    ];

    /// <summary>
    /// Worked out on each read, like the colours below, so static fields in either part of the
    /// class can use it whatever order they are initialised in.
    /// </summary>
    static Lot Lot => Map.VarietyStore;
    static Colour Yellow => 0xF0C428;
    static Colour Green => 0x20743C;

    protected override void Draw(Sketch s)
    {
        // The openings are cut before any wall is drawn, because the outside and the room both
        // draw through this sketch.
        s = s.At(Lot.Origin).Cutting(new Opening(Lot.DoorX, 0, 3.2f, 2.6f) { Frame = Surfaces.Iron },
            Opening.Window(8.3f, 0, 2.2f, 1.6f, 0.8f));
        s.Indoors(Lot.Plan, Height);
        DrawOutside(s);
        DrawSalesFloor(s);
        DrawCounter(s);
    }
}
