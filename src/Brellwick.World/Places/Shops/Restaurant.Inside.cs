/*
 * Draws the inside of the restaurant: the dining room with its tables, wall hangings and counter,
 * and the kitchen behind the hatch. DrawDiningRoom lays out the room and calls DrawTables,
 * DrawWalls and DrawCounter; DrawKitchen works by itself. Both expect a sketch already moved to
 * the lot's origin and cut with the door, windows and hatch. Seats, television and room areas come
 * from fields of the class, but much of the furniture is placed by plain numbers that have to
 * agree with them.
 */
namespace Brellwick.World.Places.Shops;

// The dining room under its lanterns, and the kitchen behind the hatch.
public sealed partial class Restaurant
{
    static readonly Finish Tablecloth = Surfaces.Fabric.Tinted(0x981C18), Runner = Surfaces.Fabric.Tinted(0xF0E0B8);

    /// <summary>
    /// The order is that of the names painted on RestaurantPictures.MenuBoard and of the prices it
    /// reads by index, because DrawCounter hangs dish i over column i. A dish added or moved here
    /// has to change there too.
    /// </summary>
    static readonly Action<Sketch>[] Bill =
        [Dishes.ChowMein, Dishes.FriedRice, Dishes.Ramen, Dishes.Sushi, Dishes.Kimchi, Dishes.Bugolgi, Dishes.Pho, Dishes.Buncha];

    static readonly (float X, float Z, float Range)[] Lanterns =
    [
        (2.2f, 1.9f, 0), (6.3f, 1.9f, 4.8f), (9.7f, 1.9f, 0), (2.7f, 5, 5.5f), (6.7f, 5, 0), (9.7f, 3.9f, 5), (2.4f, 7.9f, 4),
        (6.6f, 7.4f, 5), (10.6f, 7.4f, 4.5f),
    ];

    static void DrawDiningRoom(Sketch s)
    {
        s.Room(DiningRoom, Height, new(Surfaces.FloorTiles.Tinted(0xA87858).Sized(1.3f), RestaurantPictures.Wallpaper,
            Surfaces.Emulsion.Tinted(0xC8A880))
        {
            Dado = Surfaces.Planks.Tinted(0x70402C),
            DadoHeight = 0.85f,
            Ambient = new(1.5f, 1.05f, 0.7f),
        });
        // Beams cross the room at z = 0.2, 2.6, 5, 7.4 and 9.8. Each starts 0.18 below Height and
        // is 0.18 deep, so its top meets the ceiling.
        for (var z = 0.2f; z < DiningRoom.Far; z += 2.4f)
            s.Box(Surfaces.DarkWood, new(DiningRoom.Centre.X, Height - 0.18f, z), new(DiningRoom.Width - 0.2f, 0.18f, 0.16f));
        foreach (var (x, z, range) in Lanterns) s.At(x, z).Up(Height).PaperLantern(0.4f, range, intensity: 1);
        s.At(Lot.DoorX, 1.3f).Rug(0xB83028, 1.5f, 2.1f);
        DrawTables(s);
        DrawWalls(s);
        DrawCounter(s);
    }

    /// <summary>
    /// The two seats of a pair stand 1.4 apart, face to face, so one table set before the first
    /// serves the second as well. Move one and the other must follow.
    /// </summary>
    static void DrawTables(Sketch s)
    {
        Pose[] back = [Lot.At(1.3f, 8.1f, 90), Lot.At(2.7f, 8.1f, 270)];
        foreach (var seat in (Pose[])[.. SeatsForTwo, .. WindowSeats, .. CornerSeats, .. back, ParksChair]) s.On(seat).DiningChair(Red);
        s.At(11.05f, 4.5f, 280).DiningChair(Red);
        Lay(s.TableBefore(SeatsForTwo[0]), Dishes.ChowMein, Dishes.Ramen);
        Lay(s.TableBefore(WindowSeats[0]), Dishes.Sushi, Dishes.Pho);
        Lay(s.TableBefore(CornerSeats[0]));
        Lay(s.TableBefore(back[0]));
        // His bowl stands across from him, where it is out of the way of his hands on the table.
        Lay(s.TableBefore(ParksChair), null, Dishes.Kimchi);

        var round = s.At(6.7f, 4.6f);
        // The profile is pairs of radius and height: the cloth hangs to 0.4 at radius 0.8, draws
        // in to 0.76 at the table's edge and closes at the centre.
        round.Lathe(Tablecloth, default, 14, 0.8f, 0.4f, 0.76f, ShopFurniture.TableHeight, 0, ShopFurniture.TableHeight);
        round.Cylinder(Surfaces.DarkWood, default, 0.25f, 0.5f, 6);
        round.Solid(default, new(1.3f, ShopFurniture.TableHeight, 1.3f));
        round.GroundShadow(1.7f, 1.7f);
        round.Cylinder(Surfaces.Gloss.Tinted(0xE8DCC0), new(0, ShopFurniture.TableHeight, 0), 0.42f, 0.03f, 14);
        // The things on the turntable are raised by a fixed 0.78, while the turntable follows
        // ShopFurniture.TableHeight, so a new table height needs this number changed as well.
        round.Up(0.78f).Steamers(2);
        round.At(0.26f, 0.08f).Up(0.78f).Teapot();
        round.At(-0.24f, -0.1f).Up(0.78f).VaseOfFlowers(0xF8A0B0);
        // Five places, at 30, 102, 174, 246 and 318 degrees. Turning first and stepping back
        // afterwards keeps each chair facing the centre.
        for (var yaw = 30; yaw < 390; yaw += 72)
        {
            round.At(0, 0, yaw).At(0, -1.02f).DiningChair(Red);
            LayPlace(round.At(0, 0, yaw).At(0, -0.6f).Up(ShopFurniture.TableHeight), null);
        }
    }

    /// <summary>A table for two, with a dish for each side that has ordered.</summary>
    static void Lay(Sketch top, params Action<Sketch>?[] dishes)
    {
        // The sketch comes in at the height of the table top, so the table itself is drawn from
        // the floor below.
        top.Up(-ShopFurniture.TableHeight).DiningTable(Tablecloth);
        top.At(0, 0, 45).Box(Runner, default, new(0.56f, 0.003f, 0.56f));
        // Side 0 is at the seat the table was set before, side 1 across from it. A dish not passed
        // comes back as null and leaves an empty place; 0.003 is the runner's thickness.
        for (var side = 0; side < 2; side++) LayPlace(top.At(0, 0, side * 180).At(0, -0.23f).Up(0.003f), dishes.ElementAtOrDefault(side));
        top.At(-0.3f, 0.07f).SauceBottle(0x30180C, Red);
        top.At(-0.3f, -0.06f, 90).NapkinHolder();
        // Entries count here, not dishes: ParksChair's table passes null and Kimchi and gets a
        // teapot, the corner table passes nothing and gets none.
        if (dishes.Length > 0) top.At(0.24f, 0.02f, 70).Teapot();
    }

    /// <summary>
    /// A dish replaces the plate and chopsticks; null, as at the round table, lays those instead.
    /// </summary>
    static void LayPlace(Sketch s, Action<Sketch>? dish)
    {
        s.At(0.17f, 0.08f).TeaBowl();
        if (dish is not null) dish(s.At(0, 0, 180));
        else
        {
            s.Scaled(0.85f).Plate();
            s.At(0.15f, -0.03f, 90).Chopsticks();
        }
    }

    static void DrawWalls(Sketch s)
    {
        // The set's origin is the middle of the screen with z pointing into the room, so whatever
        // lies behind the screen has a negative z.
        var (room, set) = (DiningRoom, s.On(Television));
        // The front of the case comes to -0.13 + 0.125 = -0.005, just behind the picture at z = 0.
        // Any further forward it would cover the picture.
        set.Bevelled(Surfaces.Plastic.Tinted(0x28262A), new(0, -0.39f, -0.13f), new(0.88f, 0.73f, 0.25f), 0.025f);
        set.Box(Surfaces.Plastic.Tinted(0x1C1A1E), new(0, -0.37f, -0.39f), new(0.62f, 0.58f, 0.3f));
        set.Picture(RestaurantPictures.Football, default, ScreenSize.X, ScreenSize.Y);
        set.Pane(Surfaces.Bulb.Tinted(0xFF3020), new(-0.33f, -0.35f, 0), 0.02f, 0.012f);
        set.Box(Surfaces.Iron, new(0, -0.42f, -0.29f), new(0.7f, 0.03f, 0.54f));
        // The strut stands on a plate screwed to the wall, so that seen head-on it plainly meets the wall.
        set.Beam(Surfaces.Iron, new(0, -0.42f, -0.1f), new(0, -0.8f, -0.545f), 0.05f, 0.04f);
        set.Bevelled(Surfaces.Steel, new(0, -0.92f, -0.553f), new(0.16f, 0.5f, 0.014f), 0.006f);
        foreach (var y in (float[])[-0.86f, -0.5f])
            foreach (var x in (float[])[-0.05f, 0.05f]) set.Sphere(Surfaces.Iron, new(x, y, -0.547f), 0.012f, 6);
        // At 4.05 and 6.35 the two scrolls hang 1.15 to either side of the television, which is at
        // 5.2.
        foreach (var (i, scroll) in RestaurantPictures.Scrolls.Index()) s.LeftWall(room, 4.05f + i * 2.3f).Up(1.9f).HangingScroll(scroll);
        s.LeftWall(room, 2.1f).Aquarium();
        s.LeftWall(room, 2.1f).Up(1.85f).WallFan(0.75f);
        s.LeftWall(room, 8.2f).Up(1.85f).Framed(RestaurantPictures.Screen, 1.3f, 0.95f);
        s.At(0.55f, 0.55f).PottedPlant(1.5f);

        s.RightWall(room, 4.2f).Up(1.95f).Framed(RestaurantPictures.Mountains.Glowing(0.15f), 4.3f, 1.6f, Surfaces.Grain.Tinted(Red));
        s.RightWall(room, 1.05f).Up(1.9f).HangingScroll(RestaurantPictures.Couplets[0]);
        s.RightWall(room, 8.2f).Up(1.75f).WallFan(0.6f);
        s.At(11.2f, 6.7f).TallVase(1.25f);
        s.At(10.6f, 3).FoldingScreen();

        s.BackWall(room, 2.3f).Shrine();
        s.BackWall(room, 2.3f).Picture(RestaurantPictures.Luck, new(0, 2.35f, 0.01f), 0.8f, 0.8f);
        // The pair hangs at 1.35 and 3.25, evenly about the shrine at 2.3.
        foreach (var (i, couplet) in RestaurantPictures.Couplets.Index())
            s.BackWall(room, 1.35f + i * 1.9f).Up(1.9f).HangingScroll(couplet);
        s.At(0.55f, 9.45f).TallVase(1.1f);
        s.BackWall(room, 5).DrinksFridge();
        s.At(4.05f, 9.5f).PottedPlant(1.3f);

        s.FrontWall(room, 4.4f).Picture(RestaurantPictures.Luck, new(0, 1.8f, 0.01f), 0.6f, 0.6f);
        s.FrontWall(room, 1.3f).Up(1.9f).HangingScroll(RestaurantPictures.Couplets[1]);
        // Between the windows, far enough in and short enough that no frond reaches the wall.
        s.At(8, 0.85f).PottedPlant(0.8f);
    }

    static void DrawCounter(Sketch s)
    {
        var counter = s.At(8.6f, 8.25f, 180);
        counter.ShopCounter(6, Surfaces.Grain.Tinted(0x301C14), Surfaces.DarkWood.Shaded(1.15f));
        s.At(5.87f, 9.25f, 270).ShopCounter(1.25f, Surfaces.Grain.Tinted(0x301C14), Surfaces.DarkWood.Shaded(1.15f));
        // Five panels 1.2 apart fill the counter's length of 6. The limit lies a little past the
        // last, 2.4, so that rounding in the repeated addition can't drop it.
        for (var x = -2.4f; x < 2.5f; x += 1.2f)
        {
            counter.Pane(Surfaces.Gloss.Tinted(Gold), new(x, 0.24f, 0.28f), 1.04f, 0.56f);
            // Picture is placed by its middle and Pane by its foot: 0.24 + 0.56 / 2 = 0.52 lays
            // the lattice squarely over the gold, 0.01 in front.
            counter.Picture(RestaurantPictures.Lattice.Cropped(0, 0, 0.5f, 1), new(x, 0.52f, 0.29f), 1.04f, 0.56f);
        }

        var top = s.Up(ShopFurniture.CounterHeight);
        top.At(8.85f, 8.3f, 185).Till();
        top.At(6.75f, 8.2f, 170).BeckoningCat();
        top.At(6.1f, 8.3f).PottedPlant(0.55f);
        top.At(9.4f, 8.15f).BowlOfFruit();
        top.At(10.1f, 8.15f).Teapot();
        top.At(10.3f, 8.02f).TeaBowl();
        top.At(10.9f, 8.3f).Steamers(4);
        top.At(11.25f, 8.2f).Steamers(2);

        var board = s.BackWall(DiningRoom, 9.2f).Up(2.6f);
        board.SignBoard(RestaurantPictures.MenuBoard, 4.2f, 0.8f);
        // Eight columns across 4.2 are 0.525 each, and the first centre is 3.5 columns from the
        // middle, about 1.84. The tilt stands each dish up against the board, and the scale then
        // doubles its width and halves how far it sticks out.
        foreach (var (i, dish) in Bill.Index())
            dish(board.At(new Vector3(1.84f - i * 0.525f, 0.13f, 0.135f)).Tilted(90).Scaled(2, 0.5f, 2));

        var door = s.BackWall(DiningRoom, 6.9f);
        door.Box(Surfaces.DarkWood, default, new(1.05f, 2.1f, 0.04f));
        door.Pane(Surfaces.Rubber, new(0, 0, 0.025f), 0.9f, 2);
        door.Picture(RestaurantPictures.DoorCurtain, new(0, 1.5f, 0.04f), 0.94f, 1.05f);
        // The slab's top, 1.08 + 0.04 = 1.12, is the height at which DrawKitchen stacks its
        // dishes.
        s.BackWall(DiningRoom, 9.3f).Box(Surfaces.Steel, new(0, 1.08f, 0), new(2.9f, 0.04f, 0.5f));
        for (var level = 0; level < 2; level++)
        {
            var shelf = s.BackWall(DiningRoom, 11.18f).Up(1.25f + level * 0.45f);
            shelf.WallShelf(Surfaces.DarkWood, 0.75f);
            // Tall and short vases alternate, and the second shelf starts with the other size.
            // Adding 2 keeps the sum from going negative at i = -1, where % would give -1 and a
            // third size.
            for (var i = -1; i <= 1; i++) shelf.At(i * 0.24f, 0.11f).Intangible().TallVase(0.26f + (i + level + 2) % 2 * 0.07f);
        }
    }

    static void DrawKitchen(Sketch s)
    {
        s.Room(Kitchen, Height, new(Surfaces.FloorTiles, Surfaces.WallTiles.Tinted(0xD0E0C8), Surfaces.Emulsion));
        s.At(9, 11.1f).Up(Height).TubeLight(4.5f, 0.9f);
        var range = s.BackWall(Kitchen, 9.2f);
        range.Block(Surfaces.Steel, new(0, 0, 0.42f), new(4.4f, 0.92f, 0.84f));
        range.Taper(Surfaces.Steel.Shaded(0.7f), new(0, 2.1f, 0.45f), new(3, 0.6f, 0.9f), new(2.2f, 0.4f), lean: -0.25f);
        range.Picture(Decals.Streaks, new(0, 1.5f, 0.01f), 3, 1.2f);
        range.Rod(Surfaces.Steel, new(-2, 1.85f, 0.06f), new(2, 1.85f, 0.06f), 0.012f);
        for (var i = 0; i < 11; i++)
        {
            // The lengths run 0.22, 0.37, 0.32, 0.27 and repeat, so that neighbours hang unevenly.
            var (hook, length) = (range.At(new Vector3(i * 0.36f - 1.8f, 1.85f, 0.07f)), 0.22f + i * 7 % 4 * 0.05f);
            hook.Rod(Surfaces.Iron, new(0, -length, 0), default, 0.008f, 3);
            hook.Up(-length - 0.03f).Tilted(90).Cylinder(i % 3 == 0 ? Surfaces.Iron : Surfaces.Steel, default, i % 3 == 0 ? 0.14f : 0.05f,
                0.02f, 8);
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.35f])
        {
            range.Hoop(Surfaces.Bulb.Tinted(0xFF7828), new(x, 0.95f, 0.5f), 0.14f, 0.025f, 7);
            // Again pairs of radius and height: from the rim, 0.28 wide at 0.16, the profile turns
            // back down to 0.08 at the centre, which makes the pan hollow.
            range.Lathe(Surfaces.Iron, new(x, 0.97f, 0.5f), 10, 0.1f, 0, 0.22f, 0.06f, 0.28f, 0.16f, 0, 0.08f);
        }

        range.At(new Vector3(-1.4f, 0.92f, 0.45f)).Scaled(1.7f).Steamers(4);
        range.Cylinder(Surfaces.Steel, new(1.4f, 0.92f, 0.45f), 0.24f, 0.48f);
        // Just behind the wall at z = 10 and within the hatch's span of 7.9 to 10.7, so they show
        // from the dining room.
        for (var i = 0; i < 3; i++) s.At(new Vector3(9.85f + i * 0.27f, 2.12f, 10.16f)).RoastDuck();
        for (var i = 0; i < 5; i++) s.At(new Vector3(9.3f, 1.12f + i * 0.022f, 9.9f)).Dish(0xE8ECF0, 0.1f, 0.05f);
    }
}
