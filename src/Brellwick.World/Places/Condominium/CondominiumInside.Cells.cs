/*
 * Builds and furnishes the cell, storeroom, corridor, laundry and den on one floor. Each room's
 * method first calls Ruin for the shell, then adds its furniture, stains and lights in coordinates
 * shared by all the rooms, so things on two sides of a wall must be kept in step by hand. The wall
 * helpers take the distance along the wall, which is x on the north and south walls and z on the
 * east and west, and then the height. CellDoor draws the doors in both the cell and the corridor.
 */
namespace Brellwick.World.Places.Condominium;

// Where the women are kept, and where their keepers live.
public sealed partial class CondominiumInside
{
    static readonly Finish LaundrySign = Notice("LAVANDERIA"), CaretakerSign = Notice("ZELADOR");
    static readonly Finish ToTheLobby = Signs.OnWall(0xD8D0B8, 4, "PORTARIA");

    static void DrawCell(Sketch s)
    {
        Ruin(s, Cell, 2.8f, 0x98A0A8, Slab, RuinPictures.Peeling.Tinted(0x8C9088));

        // Nothing that she drops may roll out through the hole.
        s.Solid(new(4.92f, 0.4f, 2.6f), new(0.04f, 0.8f, 0.9f));
        s.At(Cell.EastWall(2.6f)).Picture(Decals.Streaks.Tinted(0xC86030), new(0, 0.23f, 0.01f), 1.1f, 0.45f);
        // Window, moonbeam and light all start near z 2.9 and height 2.3. Move them together, or
        // the beam will come out of bare wall.
        s.At(Cell.WestWall(2.9f, 2.3f)).MoonlitWindow(1, 0.5f);
        s.Moonbeam(new(0.15f, 2.3f, 2.9f), new(2.6f, 0, 2.8f), 0.8f);
        s.Light(new(0.6f, 2.3f, 2.9f), new(Decay.Moon, 7, 0.9f) { SpotAngle = 120, Aim = new(1, -0.8f, 0) });
        // The corridor draws the other face of this door at the same x, 2.5.
        CellDoor(s.At(Cell.NorthWall(2.5f)));
        s.At(Cell.NorthWall(3.7f, 1.35f)).Placard(RuinPictures.Handprints, 0.9f, 0.9f);
        s.At(1, 1.3f, 4).StainedMattress();
        s.At(Cell.SouthWall(1.5f, 1.15f)).Placard(RuinPictures.Tally, 1.5f, 1.5f);
        s.At(Cell.SouthWall(3.4f, 1.4f)).Placard(RuinPictures.Plea, 0.9f, 0.9f);
        s.At(Cell.EastWall(3.9f, 1.45f)).Placard(RuinPictures.Names, 1.1f, 1.1f);
        s.At(Cell.EastWall(1.2f, 1.3f)).Placard(RuinPictures.Tally, 1, 1);
        SlopBucket(s.At(4.45f, 4.95f, 30));
        s.Lathe(Surfaces.Steel, new(2.1f, 0, 4.9f), 9, 0.08f, 0, 0.13f, 0.03f, 0.07f, 0.01f, 0, 0.01f);
        s.At(3.5f, 1.6f).Seepage(1.5f);
        s.At(2.6f, 4.2f).Mark(RuinPictures.DragMarks, default, 0.9f, 2.2f);
        // Meets the upright pipe of the next line at (0.3, 2.6, 0.25), so a change to either must
        // keep that corner.
        s.PipeRun(0x585048, 0.05f, new(0.3f, 2.6f, 0.25f), new(4.9f, 2.6f, 0.25f));
        s.PipeRun(0x585048, 0.05f, new(0.3f, 0, 0.25f), new(0.3f, 2.6f, 0.25f));
    }

    /// <summary>An old galvanised pail gone dull, rusted inside, its handle dropped against the rim.</summary>
    static void SlopBucket(Sketch s)
    {
        var (zinc, band) = (Surfaces.Metal.Tinted(0x3A3A32), Surfaces.Metal.Tinted(0x2A2824));
        s.Lathe(zinc, default, 14, 0.12f, 0, 0.135f, 0.1f, 0.16f, 0.3f);
        // The lining: it starts at the rim, steps inward and runs down to a floor at 0.03, so the
        // rust shows only inside.
        s.Lathe(Surfaces.Rust.Shaded(0.45f), default, 14, 0.16f, 0.3f, 0.15f, 0.3f, 0.11f, 0.03f, 0, 0.03f);
        s.Hoop(band, new(0, 0.3f, 0), 0.16f, 0.008f, 14);
        // The radii follow the slope of the pail. At 0.2 the wall is halfway between 0.135 and
        // 0.16, about 0.1475, so 0.148 just clears it.
        foreach (var (y, radius) in ((float, float)[])[(0.1f, 0.136f), (0.2f, 0.148f)]) s.Hoop(band, new(0, y, 0), radius, 0.005f, 14);
        s.Picture(Decals.Streaks.Tinted(0xA05828), new(0, 0.16f, 0.15f), 0.2f, 0.26f);
        // Nine points along a half circle, from one side of the rim to the other. The first is
        // (-0.16, 0.28, 0), the fifth (0, 0.33, 0.15) and the last (0.16, 0.28, 0), so the handle
        // leans out over the front. The pattern always matches and is there to name the sine, so
        // default is never used.
        s.Tube(Surfaces.Iron, 0.005f, 3, [.. Enumerable.Range(0, 9).Select(i => float.SinPi(i / 8f) is var rise
            ? new Vector3(-0.16f * float.CosPi(i / 8f), 0.28f + 0.05f * rise, 0.15f * rise) : default)]);
    }

    /// <summary>
    /// Needs a sketch at the foot of the wall with z pointing into the room.
    /// </summary>
    static void CellDoor(Sketch wall)
    {
        var steel = Surfaces.Metal.Tinted(0x54605C);
        // The frame is 0.16 wider than the leaf and its face is at 0.04, behind the leaf's 0.06,
        // so it shows as a rusty border.
        wall.Box(Surfaces.Rust, default, new(1.16f, 2.16f, 0.08f));
        wall.Box(steel, new(0, 0.03f, 0.03f), new(1, 2.05f, 0.06f));
        foreach (var y in new[] { 0.35f, 1.05f, 1.85f }) wall.Box(Surfaces.Rust, new(0, y, 0.06f), new(1, 0.09f, 0.03f));
        wall.Box(Surfaces.Rubber.Shaded(0.2f), new(0, 1.45f, 0.06f), new(0.32f, 0.2f, 0.012f));
        // Three bars, at -0.1, 0 and 0.1. The limit of 0.11 keeps rounding in the sum from losing
        // the last. They run 0.02 past the dark slot at both ends.
        for (var x = -0.1f; x < 0.11f; x += 0.1f) wall.Rod(steel, new(x, 1.43f, 0.075f), new(x, 1.67f, 0.075f), 0.01f, 4);
        wall.Bevelled(Surfaces.Steel.Tinted(0xB89848), new(-0.42f, 0.95f, 0.1f), new(0.08f, 0.1f, 0.04f), 0.01f);
    }

    static void DrawStoreroom(Sketch s)
    {
        Ruin(s, Storeroom, 2.8f, 0x908078, Slab, Surfaces.HollowBrick.Shaded(0.8f));
        s.At(8, 2.4f).Up(2.8f).BareBulb(0.6f, 6, 1);
        // Racking calls the function to draw what lies on its shelves.
        s.At(8, 0.4f).Racking(4.4f, shelf => shelf.TaggedSuitcase());
        s.At(10.6f, 2.7f, 270).Racking(3.2f, shelf => shelf.TaggedSuitcase());
        for (var i = 0; i < 9; i++) s.At(6.3f + i * 0.38f, 1.05f + i % 2 * 0.04f).PairOfShoes();
        s.At(6.9f, 4.95f).Trestle(1.9f);
        // Tilted by 90 degrees to lie flat on the trestle, and raised by 0.1 above the table's
        // height.
        s.At(new Vector3(6.5f, Table + 0.1f, 5.15f)).Tilted(-90).TaggedSuitcase();
        s.At(5.5f, 4.2f, 70).TaggedSuitcase();
        s.At(9.7f, 3.6f, 250).TaggedSuitcase();
        // Hangs the whole array, 0.5 apart from x 6.4, with tilts of -4, 1, 6 and so on. More
        // bills make the row longer and more crooked.
        foreach (var (i, bill) in RuinPictures.Missing.Index())
            s.At(Storeroom.NorthWall(6.4f + i * 0.5f, 1.55f)).Tilted(0, i * 5 - 4).Placard(bill, 0.32f, 0.46f);
    }

    static void DrawCorridor(Sketch s)
    {
        Ruin(s, Corridor, 2.8f, 0x809888, Surfaces.Lino.Tinted(0x8C9480), RuinPictures.Peeling, RuinPictures.Peeling.Tinted(0x4C7860));
        // The first door belongs to the cell and must match the x used in DrawCell.
        foreach (var x in new[] { 2.5f, 12.6f, 15.2f, 17.8f }) CellDoor(s.At(Corridor.SouthWall(x)));
        s.PipeRun(0x7C3C2C, 0.07f, new(0, 2.55f, 8.1f), new(20, 2.55f, 8.1f));
        s.PipeRun(0x606860, 0.04f, new(0, 2.62f, 7.85f), new(20, 2.62f, 7.85f));
        // Beams at x 2, 6, 10, 14 and 18, across the corridor.
        for (var x = 2; x < 20; x += 4) s.Box(Soffit, new(x, 2.62f, 7), new(0.3f, 0.2f, 3));
        for (var x = 1.5f; x < 17; x += 5) s.Wire(new(x, 2.7f, 6.1f), new(x + 4.4f, 2.7f, 6.5f), 0.45f);
        s.At(7.5f, 7, 20).Up(2.8f).DeadTube();
        s.At(Corridor.WestWall(7, 2.2f)).CagedLamp(0xE84830, 7, 1.2f);
        s.At(Corridor.NorthWall(6.2f, 1.8f)).Placard(LaundrySign, 1.1f, 0.28f);
        s.At(Corridor.NorthWall(13.3f, 1.8f)).Placard(CaretakerSign, 1.1f, 0.28f);
        s.At(Corridor.NorthWall(9.6f, 0.85f)).Placard(ToTheLobby, 1.5f, 0.38f);
        s.At(15, 7.1f).Seepage(2.8f);
        s.At(6, 6.8f, 90).Mark(RuinPictures.DragMarks, default, 0.9f, 5);
        s.At(11, 8.05f, 160).ToppledChair();
        s.At(17.6f, 8.05f).Intangible().RubbishHeap(3);
        s.At(1, 8, 200).KitchenChair();
    }

    static void DrawLaundry(Sketch s)
    {
        Ruin(s, Laundry, 3, 0x78A0A8, Surfaces.FloorTiles.Tinted(0x788884), RuinPictures.Peeling.Tinted(0xA8C0BC), RuinPictures.FoulTiles,
            1.8f);
        // Six machines, from z 10.1 to 13.9.
        for (var z = 10.1f; z < 14.2f; z += 0.76f) s.At(0.5f, z, 90).RustedWasher();
        // Left hanging for years: greyed, but still striped and flowered.
        Finish[] sheets =
        [
            Surfaces.Stripes.Sized(0.5f).Tinted(0xC8D0D4), Surfaces.Stripes.Sized(0.22f).Tinted(0xD4C8C4), Upholstery.Floral.Tinted(0xB8BCB4),
        ];
        // The index ties each place to its cloth, so a fourth place needs a fourth entry in
        // sheets.
        foreach (var (i, (x, z, width)) in new[] { (3.1f, 11.4f, 1.7f), (6.6f, 11.4f, 1.9f), (4.7f, 13.6f, 2f) }.Index())
        {
            s.At(x, z).Up(2.31f).HungSheet(sheets[i].TwoSided(), width, 1.9f);
            // Spans 0.3 to 2.3, close to the cloth's own 0.41 to 2.31, so a sheet can't be walked
            // through.
            s.Solid(new(x, 0.3f, z), new(width, 2, 0.08f));
        }

        // The lines share the z of the sheets, 11.4 and 13.6, and pass 0.02 above their tops.
        foreach (var z in new[] { 11.4f, 13.6f }) s.Wire(new(0, 2.33f, z), new(9, 2.33f, z), 0.03f, 0.006f);
        for (var x = 1.2f; x < 4; x += 0.9f) WashTub(s.At(x, 16.55f, 180));
        s.At(Laundry.NorthWall(5.6f, 2.4f)).MoonlitWindow(1.6f, 0.6f);
        s.Moonbeam(new(5.6f, 2.4f, 16.85f), new(5, 0, 14.4f), 1.1f, 0.22f);
        s.Light(new(5.3f, 2.2f, 15.6f), new(0x88D0E0, 8, 0.9f));
        s.At(2, 10).Up(3).TubeLight(6, 0.55f, 0x90E8E0);
        s.At(8.6f, 10.3f, 270).Racking(2, shelf => shelf.Oddment(), 0.5f);
        s.At(4.4f, 10.6f).Seepage(2.6f);
        s.At(7.6f, 16.3f).Crate(0x3C68A0);
        s.PipeRun(0x787C78, 0.035f, new(0.2f, 1.3f, 8.6f), new(0.2f, 1.3f, 16.9f));
    }

    static void WashTub(Sketch s)
    {
        // Widens from its foot at 0.5 to its top at 0.88. The dark sheet below is laid 0.005 above
        // that top, so the solid block looks like an open tub.
        s.Taper(Slab, new(0, 0.5f, 0), new(0.6f, 0.38f, 0.45f), new(0.8f, 0.62f));
        s.Box(Slab, default, new(0.25f, 0.5f, 0.3f));
        s.Box(Surfaces.Gloss.Tinted(0x141C18), new(0, 0.875f, 0), new(0.68f, 0.01f, 0.5f));
        s.Tube(Surfaces.Steel, 0.015f, 4, new(0, 1.15f, -0.35f), new(0, 1.15f, -0.12f), new(0, 1.08f, -0.1f));
        // Tall enough to take in the tap, which rises to 1.15.
        s.Solid(default, new(0.9f, 1.3f, 0.62f));
    }

    static void DrawDen(Sketch s)
    {
        Ruin(s, Den, 2.8f, 0x988880, Surfaces.Planks.Shaded(0.7f), RuinPictures.Wallpaper.Tinted(0xE0C8A0), Surfaces.DarkWood, 0.15f);
        // A partition inside the den, from z 12 to 15.2, papered like the outer walls.
        s.Wall(RuinPictures.Wallpaper.Tinted(0xE0C8A0), new(15.2f, 12), new(15.2f, 15.2f), 2.8f, Surfaces.DarkWood, 0.15f);
        // The pose marks the underside of the set, so the trestle goes down by 0.55 and is 0.55
        // high. The two numbers must stay equal, or the set floats or sinks.
        s.On(Television).Up(-0.55f).Trestle(1.1f, 0.6f, 0.55f);
        s.On(Television).Bevelled(Surfaces.DarkWood, default, new(0.78f, 0.58f, 0.5f), 0.04f);
        s.On(Television).Tube(Surfaces.Steel, 0.005f, 3, new(-0.25f, 1, 0), new(0, 0.58f, 0), new(0.3f, 0.95f, 0));
        s.At(12.6f, 13.6f, -12).SaggingSofa(0x785838);
        s.At(12, 11.2f, 8).Trestle(1.1f, 1.1f, top: Surfaces.Fabric.Tinted(0x3C6844));
        s.At(new Vector3(11.75f, Table, 11.3f)).Scaled(0.3f).StrewnPapers(0.7f, 9);
        s.At(new Vector3(11.7f, Table, 10.9f)).Bottle(0x6A4420);
        s.At(12, 11.2f).Up(2.8f).BareBulb(0.8f, 7, 1.1f);
        s.At(11, 11.2f, 80).KitchenChair();
        s.At(12.3f, 10.1f, -20).KitchenChair();
        s.At(13.4f, 11.4f, 60).ToppledChair();
        s.At(9.8f, 10, 3).StainedMattress();
        foreach (var (x, z) in new[] { (11.3f, 14.2f), (11.15f, 14), (13.9f, 14.3f), (10, 16.4f), (10.2f, 16.5f) })
            s.At(x, z).Bottle(0x6A4420);
        // Uses posters 0, 2 and 4, tilted by -5, -1 and 3 degrees, so the array must hold at least
        // five.
        foreach (var (i, z) in new[] { 10.5f, 11.6f, 12.8f }.Index())
            s.At(Den.WestWall(z, 1.6f)).Tilted(0, i * 4 - 5).Placard(Decals.Posters[i * 2], 0.5f, 0.75f);

        s.At(17.7f, 16.55f, 180).Pigeonholes(0xB8B090, 5, 1, new(0.5f, 0.76f), 0.6f);
        s.At(Den.NorthWall(17.7f, 0.9f)).Pane(RuinPictures.FoulTiles, new(0, 0, 0.012f), 2.6f, 0.75f);
        s.At(19.5f, 16.5f, 180).Pigeonholes(0xD8D8C8, 1, 2, new(0.62f, 0.78f), 0.65f);
        s.At(new Vector3(18.3f, Bench, 16.5f)).Stubs();
        // A stack of seven, each 0.022 above the last and shifted by 0.015 in turn, so that it
        // looks piled by hand.
        for (var i = 0; i < 7; i++) s.Cylinder(Surfaces.Steel, new(16.8f + i % 2 * 0.015f, Bench + i * 0.022f, 16.5f), 0.13f, 0.015f, 9);
        s.At(16, 16.5f).GasBottle();
        s.At(19.55f, 14.3f, 270).Racking(1.6f, shelf => shelf.Oddment(), 0.5f);
        s.At(18, 9.1f).RubbishHeap(5);
        s.At(Den.EastWall(10.8f, 2.2f)).WallLamp(Lamp.Tungsten, 6, 0.8f);
        s.At(15.6f, 13.6f, 90).DressRail(1.6f);
        s.At(17.4f, 10.6f, 15).CardboardBox(0.7f);
        // Stands on the box before it, so its height of 0.52 depends on that box's scale of 0.7.
        s.At(new Vector3(17.4f, 0.52f, 10.6f), 40).CardboardBox();
    }
}
