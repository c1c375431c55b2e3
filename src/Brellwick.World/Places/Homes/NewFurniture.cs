/*
 * Furnishes the apartment anew, one Prop to a room. Apartment.Furnishing takes a lambda that draws
 * on a sketch in plan coordinates: At gives x and z with a yaw in degrees, where 0 faces +z and 90
 * faces +x, and Up raises the result. Four of the rooms have a counterpart of the same name in
 * OldFurniture, and both classes place their main pieces with On at the same Apartment anchors, so
 * a new piece stands where the old one did. Other positions are plain plan numbers and have to be
 * kept in step with the walls by hand.
 */
namespace Brellwick.World.Places.Homes;

/// <summary>The catalogue's five sets, drawn on the apartment's plan. The delivery men also paint a wall.</summary>
static class NewFurniture
{
    /// <summary>
    /// Static fields initialise in textual order, so these two stay above the props: a lambda run
    /// during initialisation would otherwise read them unset.
    /// </summary>
    static readonly Finish Oak = Surfaces.Grain.Tinted(0xD0A068), Cream = Surfaces.Plastic.Tinted(0xF0E8D4);

    public static readonly Prop Kitchen = Apartment.Furnishing(s =>
    {
        var red = Surfaces.Gloss.Tinted(0xC84030);
        var fridge = s.At(-2.35f, 2.9f, 90);
        fridge.Refrigerator(0x98D0C8, 1.8f);
        fridge.Picture(HomePictures.Family, new(-0.08f, 1.5f, 0.335f), 0.14f, 0.14f);
        // The height repeats the 1.8 given to Refrigerator; change both, or the plant floats or
        // sinks.
        fridge.Up(1.8f).PottedPlant(0.45f);
        s.At(-2.4f, 0.52f, 90).Cooker();
        s.At(-2.28f, 0.64f, 60).Up(0.9f).Saucepan(0xE07040, 0.11f);
        s.At(new Vector3(-2.53f, 1.65f, 1.35f), 90).Cupboard(Cream, red, new(2.3f, 0.65f, 0.33f), 5);
        s.At(new Vector3(-2.5f, 1.64f, 1.7f), 90).Scaled(0.7f).TubeLight(colour: Lamp.Tungsten);
        // Placed 0.2 below the cupboard's base at 1.65 and forward of its front, so that the
        // cupboard does not stand between the light and the worktop.
        s.Light(new(-2.1f, 1.45f, 1.6f), new(Lamp.Tungsten, 3, 0.5f));

        var counter = s.At(-1.4f, 3.08f, 180);
        counter.Cupboard(Cream, red, new(0.8f, Appliances.WorktopHeight, 0.42f), 1, 3);
        // The solid volume is stated apart from the drawn cupboard, so the two sizes must change
        // together.
        counter.Solid(default, new(0.8f, Appliances.WorktopHeight, 0.42f));
        counter.Up(Appliances.WorktopHeight).Microwave();
        s.At(-1.65f, 1.7f).Rug(0xE8B858, 0.65f, 1.4f);
    });

    public static readonly Prop Bedroom = Apartment.Furnishing(s =>
    {
        // Covers z 2.3 to 5.3 of the wall that OldFurniture marks with mould and damp.
        Paint(s.At(9.9f, 3.8f, 270), 3, 0x6898A0);
        var bed = s.On(Apartment.Bed);
        bed.MadeBed(Upholstery.Patchwork, 1.4f, 0.56f);
        bed.Bevelled(Oak, new(0, 0.08f, 0), new(1.44f, 0.26f, 2.02f), 0.02f);
        bed.Bevelled(Oak, new(0, 0, -1), new(1.5f, 1.15f, 0.07f), 0.03f);
        // The padded panel reaches z -0.93 and the headboard only -0.965, so the padding stands
        // 0.035 proud instead of being buried in the wood.
        bed.Bevelled(Surfaces.Fabric.Tinted(0xE8D8B8), new(0, 0.62f, -0.96f), new(1.3f, 0.44f, 0.06f), 0.028f);
        bed.At(new Vector3(0, 1.75f, -1.04f)).Framed(HomePictures.Beach, 1, 0.5f, Oak);

        var table = s.At(7.85f, 5.08f, 180);
        table.Cupboard(Oak, Cream, new(0.42f, 0.52f, 0.38f), 1, 2);
        table.Up(0.525f).ShadedLamp(0xF0A880, 0.24f, 3, 0.6f);
        s.At(9.3f, 2.56f).Cupboard(Oak, Cream, new(1.16f, 2.05f, 0.5f), 2);
        // Tilted on its back above the 2.05 wardrobe. Its colour is that of the case in
        // OldFurniture's living room, so it reads as the same one.
        s.At(9.3f, 2.5f).Up(2.16f).Tilted(90).Suitcase(0x389088, 0.68f, 0.36f);
        s.At(7.55f, 3.9f).Rug(0xE09078, 1, 1.6f);
        s.At(new Vector3(8, Apartment.Height, 3.7f)).PendantLamp(0xF0E0C0, 0.3f, 5.5f, 0.9f);
    });

    public static readonly Prop DiningRoom = Apartment.Furnishing(s =>
    {
        Paint(s.At(1.5f, 0.1f), 2.8f, 0xE8B058);
        var table = s.On(Apartment.DiningTable);
        table.Rug(0x88B0B8, 2.2f, 1.9f);
        table.WoodenTable(Oak, 1.2f, 0.85f);
        for (var i = 0; i < 4; i++)
        {
            // Two chairs to a side; i / 2 turns the second pair through 180 degrees, which also
            // mirrors x. Chair 0 ends at (-0.28, -0.42) and chair 3 at (-0.28, 0.42).
            var seat = table.At(0, 0, i / 2 * 180).At(i % 2 * 0.56f - 0.28f, -0.42f);
            seat.SlattedChair(Oak, Surfaces.Fabric.Tinted(0xC04838));
            // Because of that mirroring, chairs 0 and 3 face each other, where 0 and 2 would sit
            // diagonally. The 0.15 moves the dish from the seat in over the table top.
            if (i is 0 or 3) seat.At(0, 0.15f).Up(Joinery.TableHeight).Dish(0xF8F4E8);
        }

        table.At(-0.05f, 0).Up(Joinery.TableHeight).VaseOfFlowers(0xF8D038);
        table.Up(Apartment.Height).PendantLamp(0xD86838, 0.75f, 3.6f, 0.8f);
        s.At(new Vector3(1.6f, 1.65f, 0.12f)).Framed(HomePictures.Toucan, 0.65f, 0.65f);
        var sideboard = s.At(0.3f, 0.9f, 90);
        sideboard.Cupboard(Oak, Cream, new(1.2f, 0.85f, 0.38f), 3);
        sideboard.Solid(default, new(1.2f, 0.85f, 0.38f));
        sideboard.Up(0.855f).BowlOfFruit();
        sideboard.At(0.4f, 0).Up(0.855f).Bottle(0x386830);
    });

    public static readonly Prop LivingRoom = Apartment.Furnishing(s =>
    {
        Paint(s.At(0.1f, 4.36f, 90), 1.88f, 0xC87058);
        var sofa = s.On(Apartment.Sofa);
        sofa.Sofa(Surfaces.Fabric.Tinted(0x309098));
        foreach (var side in new[] { -1, 1 })
            sofa.At(side * 0.45f, 0.02f, side * -25).Up(0.62f).Tilted(65).Cushion(Upholstery.Checked.Tinted(0xF8C848));
        sofa.At(0, 1).Rug(0xE8A070, 2, 1.7f);

        // The Television anchor lies 0.6 above the floor, so the stand is drawn from 0.6 below it.
        // Its height of 0.595 stops just short of the anchor, and the heights of 1.75 below count
        // from the floor.
        var stand = s.On(Apartment.Television).Up(-0.6f);
        stand.Cupboard(Oak, Cream, new(1.2f, 0.595f, 0.46f), 2, 2);
        stand.At(new Vector3(0, 1.75f, -0.3f)).WallShelf(Oak, 1.2f);
        stand.At(new Vector3(-0.2f, 1.75f, -0.2f)).Books(0.6f);
        stand.At(new Vector3(0.4f, 1.75f, -0.19f)).PottedPlant(0.35f);
        s.On(Apartment.Leak).ShadedLamp(0xF8E0B0, 1.35f, 4);
        s.At(new Vector3(1.85f, 1.65f, 5.29f), 180).Framed(HomePictures.Beach, 0.7f, 0.4f);
        s.At(3.7f, 5.3f, 180).Curtains(Surfaces.Fabric.Tinted(0xE8B848), 1.8f, 2.42f, 1.6f);
        s.At(3.4f, 4.9f).PottedPlant(1);
        // Books and ornament swap sides from shelf to shelf: on even levels the books centre on
        // -0.15 and the ornament on 0.3, on odd levels on 0.15 and -0.3. Level 3 has the
        // photograph in place of a dish.
        s.On(Apartment.Luggage).At(0, -0.38f).Bookcase(Oak, 0.9f, 5, (shelf, level) =>
        {
            shelf.At(level % 2 * 0.3f - 0.15f, 0).Books(0.52f);
            var beside = shelf.At(0.3f - level % 2 * 0.6f, 0);
            if (level == 3) beside.Up(0.11f).Framed(HomePictures.Family, 0.16f, 0.16f);
            else beside.Dish(level % 2 == 0 ? 0xD86838u : 0x3878A0u, 0.09f, 0.1f);
        });
    });

    public static readonly Prop Bathroom = Apartment.Furnishing(s =>
    {
        s.At(new Vector3(7.7f, Apartment.Height, 1.1f)).PendantLamp(0xF0F4F0, 0.15f, 5);
        s.At(9.085f, 1.1f, 270).Pane(Surfaces.WallTiles.Sized(0.7f).Tinted(0x58B0D0), default, 2, Apartment.Height);
        s.At(9.08f, 1.6f, 270).ShowerHead(Surfaces.Steel, 0.13f);
        s.Bevelled(Surfaces.Gloss, new(8.65f, 0, 1.62f), new(0.88f, 0.07f, 0.94f), 0.025f);
        // The rail bends round the two open sides of the shower tray, whose edges lie at x 8.21
        // and z 1.15.
        s.Tube(Surfaces.Steel, 0.012f, 5, new(8.2f, 2.05f, 2.1f), new(8.2f, 2.05f, 1.14f), new(9.1f, 2.05f, 1.14f));
        // Six folds bunched at one end of the rail, from z 2.04 to 1.64. The lathe numbers are
        // pairs of radius and height, so a fold tops out at 0.2 + 1.84 = 2.04, just under the rail
        // at 2.05.
        for (var fold = 0; fold < 6; fold++)
            s.Lathe(Upholstery.Floral, new(8.2f, 0.2f, 2.04f - fold * 0.08f), 6, 0.055f, 0, 0.035f, 1.84f);
        s.At(7.65f, 1.2f).Rug(0x88C8D8, 0.85f, 0.6f);

        var basin = s.On(Apartment.Basin);
        basin.At(0, 0.22f).Cupboard(Oak, Cream, new(0.62f, 0.74f, 0.44f), 2);
        basin.Bevelled(Oak, new(0, 1.16f, 0.02f), new(0.66f, 0.76f, 0.05f), 0.015f);
        // The glass is 0.1 smaller than its frame each way, which leaves a 0.05 border, and lies
        // 0.003 ahead of the frame's face at 0.045 so that the wood does not swallow it.
        basin.Picture(Plumbing.Mirror, new(0, 1.54f, 0.048f), 0.56f, 0.66f);
        basin.At(new Vector3(0, 2.02f, 0.05f)).Scaled(0.45f).TubeLight(colour: Lamp.Tungsten);
        basin.At(new Vector3(0.62f, 1.35f, 0)).HungTowel(Surfaces.Stripes.Sized(0.25f).Tinted(0xF09878));
        var shelf = s.At(new Vector3(9.08f, 1.35f, 0.6f), 270);
        shelf.WallShelf(Oak, 0.7f);
        shelf.At(-0.2f, 0.11f).PottedPlant(0.35f);
        for (var i = 0; i < 3; i++) shelf.At(0.02f + i * 0.1f, 0.1f).Scaled(0.7f).Bottle(i == 1 ? 0xF080A8u : 0xF0E8C8u);
    });

    /// <summary>
    /// Lays a coloured sheet just ahead of the wall. It starts 0.1 up, leaving a strip bare at the
    /// foot, and takes the same 0.1 off its height so that it ends at the ceiling. The sketch must
    /// face into the room.
    /// </summary>
    static void Paint(Sketch wall, float width, Colour colour) =>
        wall.Pane(Surfaces.Emulsion.Tinted(colour), new(0, 0.1f, 0.015f), width, Apartment.Height - 0.1f);
}
