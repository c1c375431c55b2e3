/*
 * Lays out the supermarket's plan and draws it. Areas and poses are given in the lot's own metres,
 * from a corner at 0, 0, and the poses are turned into places in the world by Lot.At. Draw moves
 * the sketch to the lot's origin, cuts the openings and hands that one sketch to the outside, the
 * yard and the four rooms in turn. The room areas, door poses and cut openings repeat the same
 * numbers, so a wall or door that moves must be changed in all three.
 */
namespace Brellwick.World.Places.Market;

/// <summary>The Boa Hora supermarket, once a garment factory: shop floor, staff room, manager's office, washroom and yard.</summary>
public sealed partial class Supermarket : Place
{
    public const float Height = 3.6f;

    public static readonly Area ShopFloor = new(0, 0, 23, 15), StaffRoom = new(0, 15, 12, 21);

    /// <summary>Thresholds, each facing the way its door opens.</summary>
    public static readonly Pose StaffDoor = Lot.At(3, 15), OfficeDoor = Lot.At(14.5f, 15), WashroomDoor = Lot.At(20, 15);
    public static readonly Pose BackDoor = Lot.At(4, 21);

    /// <summary>The floor of the one locker that opens, facing out of it.</summary>
    public static readonly Pose OpeningLocker = Lot.At(5.3f, 20.6f, 180);

    const float BackHeight = 2.8f, WallHeight = 5.4f;

    /// <summary>
    /// With StaffRoom these fill the strip behind the shop floor, z 15 to 21: widths of 12, 5.5 and
    /// 5.5 make up the building's 23, with no gap and no overlap.
    /// </summary>
    static readonly Area Office = new(12, 15, 17.5f, 21), Washroom = new(17.5f, 15, 23, 21);
    static readonly Area Building = new(0, 0, 23, 21);
    static readonly float[] WindowsAt = [2.3f, 10.5f, 14.5f, 18.5f];

    /// <summary>Views that want the shop's lamps on.</summary>
    public static IEnumerable<View> ViewsWhenOpen =>
    [
        View.From("front", Lot.At(-3.5f, -12, 42), -8), View.From("entrance", Lot.At(5.6f, 0.8f, 35), 2), View.From("till", Till, 6),
        View.From("checkout", Lot.At(7, 3.2f, 290), 3), View.From("aisle", Lot.At(9.75f, 5), 3),
        View.From("greengrocery", Lot.At(12, 1.2f, 65), 8), View.From("bakery", Lot.At(20, 7.5f, 20), 5),
        View.From("fridges", Lot.At(7, 12.7f, 65), 5), View.From("office", Lot.At(14, 15.6f, 20), 6),
    ];

    public override IEnumerable<View> Views =>
    [
        View.From("from-the-bus-stop", Map.BusPoint.Offset(3, 0, 4), -3), View.From("side", Lot.At(-11, 22, 120), -7),
        View.From("closed", Lot.At(3, 13.5f, 150)), View.From("staff-room", Lot.At(3, 15.8f, 45), 4),
        View.From("washroom", Lot.At(21.6f, 15.6f, 325), 10), View.From("yard", Lot.At(0.8f, 24.8f, 100)),
    ];

    /// <summary>
    /// A property and not a field, so the static poses can call it while they are being
    /// initialised, whatever order their initialisers run in.
    /// </summary>
    static Lot Lot => Map.Supermarket;
    static Colour Red => 0xC02C24;
    static Colour Yellow => 0xF4C830;
    static Colour Cream => 0xF4ECD4;

    protected override void Draw(Sketch s)
    {
        // The parameter is replaced, so the drawing below works in lot coordinates and shares one
        // set of openings. The four doors stand at the same points as StaffDoor, OfficeDoor,
        // WashroomDoor and BackDoor.
        s = s.At(Lot.Origin).Cutting(
        [
            new(Lot.DoorX, 0, 2.2f, 2.3f) { Frame = Surfaces.Steel }, .. WindowsAt.Select(x => Opening.Window(x, 0, 3.2f, 2, 0.6f)),
            Opening.Door(3, 15), Opening.Door(14.5f, 15), Opening.Door(20, 15), Opening.Door(4, 21),
        ]);
        s.Indoors(Building, Height);
        DrawOutside(s);
        DrawYard(s);
        DrawShopFloor(s);
        DrawStaffRoom(s);
        DrawOffice(s);
        DrawWashroom(s);
    }
}
