/*
 * Lays out an apartment on a plan in metres and draws its shell, its fixtures and the things that
 * stay in it. Poses for the doors, furniture and people are static fields that other code can
 * read, and the drawing here starts from the same ones. Draw moves its sketch to the lot, cuts the
 * openings, builds the rooms and then hands moved sketches to the entrance and desk helpers.
 * Furnishing wraps a drawing of replaceable furniture in a prop on the same plan. The Shared list
 * ties the two together: Draw makes its entries solid, and Furnishing marks their shade as drawn
 * elsewhere.
 */
namespace Brellwick.World.Places.Homes;

/// <summary>
/// Durira's four rooms, high on the hillside and long without a tenant. The furniture that can be replaced is not drawn here.
/// </summary>
public sealed class Apartment : Place
{
    public const float Height = 2.7f;

    /// <summary>
    /// Must stay above the poses, since static fields are initialised in the order they are written
    /// and the poses are computed from it.
    /// </summary>
    static readonly Lot Lot = Map.Apartment;

    /// <summary>
    /// Arguments are x, z, the turn in degrees and, where given, the height. A turn of 0 looks
    /// toward +z, away from the front door, and 180 looks back at it.
    /// </summary>
    public static readonly Pose CasaPoint = Lot.At(3.8f, 0.95f, 12), Landlord = Lot.At(4.15f, 3.75f, 187), Officer =
        Lot.At(4.25f, 2.9f, 193);
    public static readonly Pose FrontDoor = Lot.At(3.8f, 0.04f), BathroomDoor = Lot.At(6.4f, 1.1f, 90);
    public static readonly Pose Bed = Lot.At(8.85f, 4.25f, 180), Sofa = Lot.At(2.55f, 4.2f, 270), DiningTable = Lot.At(1.7f, 1.25f);
    /// <summary>
    /// Diary is an offset from Desk, so it moves and turns with the desk. Desk has to be
    /// initialised first.
    /// </summary>
    public static readonly Pose Desk = Lot.At(5.62f, 5, 180), Diary = Desk.Offset(0.05f, Joinery.TableHeight, 0.03f);
    /// <summary>
    /// Lies 4 mm above the table top. Its place is written out, not derived from DiningTable, so
    /// moving the table means moving this too.
    /// </summary>
    public static readonly Pose Catalogue = Lot.At(2.04f, 1.3f, 105, Joinery.TableHeight + 0.004f);
    /// <summary>
    /// The television's pose is at 0.6, the height of its stand, so its entry in Shared goes down
    /// by 0.6 to reach the floor. The sink has a negative x because the kitchen lies to the left of
    /// the plan's zero.
    /// </summary>
    public static readonly Pose Television = Lot.At(0.42f, 4.2f, 90, 0.6f), Sink = Lot.At(-2.4f, 1.7f, 90), Basin = Lot.At(7.5f, 2.1f, 180);
    public static readonly Pose LivingWindow = Lot.At(3.7f, 5.26f, 180, 0.95f), BedroomWindow = Lot.At(7.3f, 5.26f, 180, 0.95f);
    public static readonly Pose Luggage = Lot.At(5.75f, 2.25f, 270), Leak = Lot.At(1.2f, 4.95f), HeightMarks =
        Lot.At(0.11f, 3.25f, 90, 0.7f);

    /// <summary>
    /// Left, near, right and far edges. Neighbouring rooms share an edge exactly, such as x = 6.4
    /// between the living room and the bedroom, and the doors cut in Draw have to lie on those
    /// lines.
    /// </summary>
    static readonly Area Living = new(0, 0, 6.4f, 5.4f), Bedroom = new(6.4f, 2.2f, 10, 5.4f);
    static readonly Area Bathroom = new(6.4f, 0, 9.2f, 2.2f), Kitchen = new(-2.8f, 0, 0, 3.4f);

    static readonly Finish Ceiling = Surfaces.Plaster.Tinted(0xD8D4C0);

    /// <summary>Each room, for pictures before and after it is refurnished.</summary>
    public static IEnumerable<View> Rooms =>
    [
        View.From("arrival", CasaPoint, 5), View.From("living-room", Lot.At(4.6f, 2.4f, 300), 10),
        View.From("door", Lot.At(4.9f, 4.4f, 212), 9),
        View.From("bedroom", Lot.At(6.5f, 3.2f, 70), 16), View.From("kitchen", Lot.At(0.1f, 2.4f, 255), 12),
        View.From("bathroom", Lot.At(6.6f, 0.75f, 62), 14), View.From("desk", Lot.At(4.3f, 3.3f, 48), 12),
    ];

    public override Pose Arrival => CasaPoint;

    public override IEnumerable<View> Views => [View.From("window", Lot.At(3.9f, 4.2f, 0)), View.From("diary", Lot.At(5.5f, 4.1f, 5), 35)];

    /// <summary>A prop drawn on the apartment's plan, which is in its place when set at the world's origin.</summary>
    /// <remarks>Its foot is shaded on the floor like the scenery's, except where the solid it shares with the other set is.</remarks>
    internal static Prop Furnishing(Action<Sketch> draw) => new(s =>
    {
        // From here on draw works in plan coordinates, the same ones that Draw uses.
        s = s.At(Lot.Origin);
        foreach (var room in (Area[])[Living, Bedroom, Bathroom, Kitchen]) s.StandsOn(room);
        // The sketch is told about the shared shade before draw runs on it. The last entry of
        // Shared has no named pose: it uses a zero pose and puts its plan position, x 9.3 and z
        // 2.56 in the bedroom, in Foot instead.
        foreach (var (at, foot, size) in Shared) s.On(at).ShadedElsewhere(foot, size);
        draw(s);
    });

    // Where the old and the new furniture stand, whichever is in, drawn as scenery with the shade round its foot.
    static readonly (Pose At, Vector3 Foot, Vector3 Size)[] Shared =
    [
        (Bed, default, new(1.45f, 0.5f, 2.05f)), (Sofa, default, new(1.8f, 0.8f, 0.85f)),
        (DiningTable, default, new(1.2f, Joinery.TableHeight, 0.85f)), (Television, new(0, -0.6f, 0), new(1.1f, 0.6f, 0.5f)),
        (Luggage, new(0, 0, -0.3f), new(1, 0.8f, 0.5f)), (new(Vector3.Zero), new(9.3f, 0, 2.56f), new(1.2f, 1.9f, 0.52f)),
    ];

    protected override void Draw(Sketch s)
    {
        // The rooms must be drawn from the sketch that this returns, or their walls would have no
        // holes. A door at x = 6.4 stands on the edge of two rooms, so one opening serves both.
        // The windows are on the far edge, z = 5.4, and repeat the x and the sill height of their
        // poses.
        s = s.At(Lot.Origin).Cutting(
            Opening.Door(3.8f, 0), Opening.Door(6.4f, 1.1f), Opening.Door(6.4f, 3.45f, 1.3f), Opening.Door(0, 2.4f, 1.2f),
            Opening.Window(3.7f, 5.4f, 2, 1.3f, 0.95f), Opening.Window(7.3f, 5.4f, 1, 1.3f, 0.95f));
        s.Room(Living, Height, Papered(0xB8C4A4));
        s.Room(Bedroom, Height, Papered(0xD0B4A4));
        s.Room(Kitchen, Height, Tiled(Surfaces.Chequer.Tinted(0xC8B8A0), 0xD8D0A8));
        // Kitchen and bathroom take their wall tiles from Tiled, and only the floor and tint
        // differ.
        s.Room(Bathroom, Height, Tiled(Surfaces.FloorTiles.Sized(0.8f).Tinted(0x98A098), 0x98B8B8));
        // One rectangle round the whole plan, from x = -2.8 to 10 and z = 0 to 5.4. It also takes
        // in the corners that no room fills, such as the one beyond the kitchen's far wall.
        s.Indoors(new(Kitchen.Left, 0, Bedroom.Right, Living.Far), Height);
        Skyline.DrawOutlook(s.At(4, Living.Far));

        // Old and new furniture stand on the same ground.
        foreach (var (at, foot, size) in Shared) s.On(at).Solid(foot, size);

        s.At(new Vector3(3.3f, Height, 2.6f)).BareBulb(0.45f, 7, 0.85f);
        DrawEntrance(s.On(FrontDoor));
        DrawDesk(s.On(Desk));
        // Unlike the two helpers above, this one gets the sketch unmoved, so its coordinates are
        // those of the plan.
        DrawKitchen(s);
        // The pose is 0.7 up and the picture's middle 0.5 above that, so the marks run from 0.7 to
        // 1.7 metres.
        s.On(HeightMarks).Picture(HomePictures.HeightMarks, new(0, 0.5f, 0), 0.25f, 1);
        s.On(Basin).Washbasin();
        s.At(8.55f, 0.6f, 270).Toilet();
        s.Mark(Decals.Drain, new(8.6f, 0, 1.65f), 0.18f, 0.18f);
    }

    static Decor Papered(Colour paint) => new(HomePictures.Parquet, Surfaces.Plaster.Sized(3.4f).Tinted(paint), Ceiling)
    {
        Dado = Surfaces.DarkWood,
        DadoHeight = 0.1f,
        // One bare bulb a room: what little the walls throw back leaves the corners dark.
        Bounce = 0.12f,
    };

    /// <summary>
    /// The plain ceiling finish also covers the walls above the tiles, which stop at 1.55.
    /// </summary>
    static Decor Tiled(Finish floor, Colour tiles) =>
        new(floor, Ceiling, Ceiling) { Dado = Surfaces.WallTiles.Tinted(tiles), DadoHeight = 1.55f };

    static void DrawEntrance(Sketch s)
    {
        // Set back behind the wall line so that the leaf stands within its opening.
        s.Block(Surfaces.Iron, new(0, 0, -0.09f), new(1.3f, 2.3f, 0.04f));
        // A thin glowing strip along the threshold, which reads as light coming in under the door.
        s.Box(Surfaces.Bulb.Tinted(0xC8A060), new(0, 0, 0.03f), new(1, 0.012f, 0.005f));
        s.Picture(HomePictures.WayOut, new(0, 1.55f, 0.045f), 0.42f, 0.28f);
        s.At(0, 0.42f, 180).Mark(HomePictures.Doormat, default, 0.85f, 0.48f);
        s.At(-0.8f, 0.07f).LightSwitch();
        s.At(1.05f, 0.25f, 10).PairOfShoes(0xB03830);

        var pegs = s.At(new Vector3(1.25f, 1.7f, 0.07f));
        pegs.Box(Surfaces.DarkWood, default, new(0.6f, 0.08f, 0.03f));
        foreach (var x in new[] { -0.2f, 0, 0.2f }) pegs.Rod(Surfaces.Steel, new(x, 0.03f, 0), new(x, 0.06f, 0.07f), 0.008f);
        pegs.At(0.2f, 0.06f)
            .Lathe(Surfaces.Fabric.Tinted(0x283868), new(0, -0.8f, 0), 6, 0, 0, 0.055f, 0.55f, 0.008f, 0.62f, 0.008f, 0.85f);
        // The strap climbs over the left peg at x = -0.2 and comes down to -0.35, just inside the
        // bag, whose top is at -0.62 + 0.28 = -0.34.
        pegs.Tube(Surfaces.Rubber, 0.007f, 3, new(-0.3f, -0.35f, 0.05f), new(-0.2f, 0.05f, 0.05f), new(-0.1f, -0.35f, 0.05f));
        pegs.Bevelled(Surfaces.Fabric.Tinted(0xC89838), new(-0.2f, -0.62f, 0.05f), new(0.3f, 0.28f, 0.09f), 0.035f);
    }

    static void DrawDesk(Sketch s)
    {
        s.WoodenTable(Surfaces.Wood, 1.15f, 0.56f);
        s.Solid(default, new(1.15f, Joinery.TableHeight, 0.56f));
        // The desk is turned to face the room, so negative z is the wall side. The calendar hangs
        // behind the table's back edge at -0.28, two degrees askew.
        s.At(new Vector3(0.15f, 1.55f, -0.29f)).Tilted(0, 2).Picture(HomePictures.Calendar, default, 0.36f, 0.54f);
        var top = s.Up(Joinery.TableHeight);
        top.At(-0.4f, -0.1f).ShadedLamp(0xF0C878, 0.26f, 2.4f, 0.8f);
        top.At(0.43f, -0.08f, -20).Up(0.1f).Tilted(-12).Framed(HomePictures.Family, 0.16f, 0.16f);
        top.At(-0.33f, 0.17f).Teacup(0xE8E0D0);

        // The book leans on the wooden rest drawn next. Half its depth, 0.17, at 24 degrees drops
        // the front edge by about 0.069, so a lift of 0.075 leaves that edge just clear of the
        // table.
        var book = s.On(Diary).Up(0.075f).Tilted(24);
        s.On(Diary).Box(Surfaces.DarkWood, new(0, 0, -0.1f), new(0.3f, 0.1f, 0.04f));
        book.Bevelled(Surfaces.Fabric.Tinted(0xB82828), default, new(0.47f, 0.012f, 0.34f), 0.005f);
        book.Box(Surfaces.Plastic.Tinted(0xE8DCC0), new(0, 0.012f, 0), new(0.43f, 0.016f, 0.31f));
        book.At(0, 0, 180).Mark(HomePictures.DiaryPages, new(0, 0.024f, 0), 0.43f, 0.31f);
        book.Box(Surfaces.Fabric.Tinted(0xD83030), new(0, 0.03f, 0.03f), new(0.012f, 0.003f, 0.36f));
        book.Rod(Surfaces.Gloss.Tinted(0x2848B0), new(-0.06f, 0.037f, 0.1f), new(-0.16f, 0.037f, -0.03f), 0.006f);
    }

    static void DrawKitchen(Sketch s)
    {
        s.At(new Vector3(-1.3f, Height, 1.7f)).BareBulb(0.25f, 4.5f, 0.75f);
        var sink = s.On(Sink);
        sink.Block(Surfaces.Concrete.Shaded(0.7f), default, new(1.5f, 0.82f, 0.5f));
        sink.Bevelled(Surfaces.Asphalt.Sized(1).Shaded(2), new(0, 0.82f, 0), new(1.56f, 0.06f, 0.6f), 0.01f);
        // Seventeen folds run from -0.704 to 0.704. They stand 0.088 apart but are about 0.11
        // wide, so they merge into one curtain. Its top, 0.08 + 0.74 = 0.82, meets the underside
        // of the slab.
        for (var fold = 0; fold < 17; fold++)
            sink.Lathe(Upholstery.Floral.Tinted(0xD8C890), new((fold - 8) * 0.088f, 0.08f, 0.24f), 5, 0.055f, 0, 0.045f, 0.74f);

        // The slab's top is 0.82 + 0.06 = 0.88 by the numbers above, while the things on it go by
        // WorktopHeight, so change the two together.
        var top = sink.Up(Appliances.WorktopHeight);
        top.Box(Surfaces.Steel, default, new(0.54f, 0.008f, 0.42f));
        // Two millimetres higher than the steel round it, so the dark hollow shows inside a bright
        // rim.
        top.Box(Surfaces.Steel.Shaded(0.3f), default, new(0.46f, 0.01f, 0.34f));
        top.Tube(Surfaces.Steel, 0.012f, 5, new(0, 0.26f, -0.3f), new(0, 0.28f, -0.1f), new(0, 0.2f, -0.06f));
        top.At(-0.55f, -0.08f).ClayFilter();
        top.At(-0.35f, 0.17f).Teacup(0x4878B0);
        top.Bevelled(Surfaces.Metal.Tinted(0xA84030), new(0.53f, 0, 0), new(0.3f, 0.07f, 0.28f), 0.015f);
        // The lift of 0.075 sets the pan on the metal box below it, which is 0.07 high.
        top.At(0.53f, 0, 40).Up(0.075f).Saucepan(0xC8C8C0);

        var shelf = s.At(new Vector3(-1.2f, 1.5f, 0.1f));
        shelf.WallShelf(Surfaces.Wood, 0.9f);
        shelf.Carton(Labels.Of("CAFÉ"), Surfaces.Cardboard, new(-0.25f, 0, 0.1f), new(0.13f, 0.19f, 0.07f));
        shelf.At(0.15f, 0.11f).Dish(0xE8E4D8, 0.1f, 0.06f);
        var bottle = s.At(-1.55f, 0.35f);
        bottle.GasBottle();
        bottle.Footprint(default, new(0.3f, 0.45f, 0.3f));
        s.At(-2.69f, 2.9f, 90).Picture(HomePictures.Ghost, new(0, 0.85f, 0), 0.72f, 1.85f);
        s.At(-2.69f, 0.5f, 90).Picture(Decals.Stain, new(0, 0.6f, 0), 0.8f, 1);
        // Continues the wall picture on the floor: both are centred on z = 2.9, and the mark's
        // edge at x = -2.71 meets the wall.
        s.Mark(HomePictures.Ghost, new(-2.36f, 0, 2.9f), 0.7f, 0.7f);
    }
}
