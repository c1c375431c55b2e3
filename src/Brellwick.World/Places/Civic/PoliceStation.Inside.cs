/*
 * Furnishes the rooms of the station: the hall with its counter, the barred cell in the hall's far
 * corner and the interview room behind. Draw hands DrawHall, DrawCell and DrawInterviewRoom the
 * same sketch, already moved to the lot's origin, so plain x and z count from that corner.
 * DrawHall passes it on to DrawCounter and DrawNotices, and MissingBoard serves both the hall and
 * the interview room. Desks and chairs are placed from the public poses that people also use, so
 * moving a pose moves its furniture too.
 */
namespace Brellwick.World.Places.Civic;

// The hall, its cell and the interview room.
public sealed partial class PoliceStation
{
    /// <summary>
    /// The upper face of the slab. The wooden body stops 0.05 short of it, and the telephone, files
    /// and bell are placed from it.
    /// </summary>
    const float CounterHeight = 1.02f;

    /// <summary>
    /// The cell's right and far edges, 15.8 and 10.9, lie 0.1 inside the hall's 15.9 and 11, which
    /// DrawCell has to bridge.
    /// </summary>
    static readonly Area Counter = new(4.6f, 7.1f, 9.9f, 7.6f), Cell = new(12.8f, 7, 15.8f, 10.9f);
    static readonly Finish Duty = Signs.Lit(0x183070, 0xF4F4EC, 5, "PLANTÃO");
    static readonly Finish Warning = Signs.Printed(0xECE8DC, 0x202020, 1.4f, "AGUARDE", "sua vez", "desacato é crime");
    static readonly Finish Questioning = Signs.Printed(0x283858, 0xECE8DC, 4.5f, "DEPOIMENTOS");

    static void DrawHall(Sketch s)
    {
        s.Room(Hall, Height, new(Surfaces.FloorTiles.Tinted(0xB0A898), Surfaces.Emulsion.Tinted(0xD8DCCC), Surfaces.CeilingPanels)
        {
            Dado = Surfaces.Emulsion.Tinted(0x587090),
            // Little fill, so the tubes leave pools on the floor and the corners fall away from them.
            Ambient = 0x9098B0,
            Bounce = 0.07f,
        });
        // Raised to the ceiling, so that the tubes and the fan hang from their own zero.
        var ceiling = s.Up(Height);
        ceiling.At(5.6f, 6.6f).TubeLight(4.8f, 1.45f);
        ceiling.At(11, 6.4f).TubeLight(5.2f, 1.5f);
        ceiling.At(7.4f, 9.3f).TubeLight(4.2f, 1.1f);
        ceiling.At(8.3f, 6.2f).CeilingFan();

        DrawCounter(s);
        s.On(PaperworkDesks[0]).ClerksDesk(piles: 1);
        s.On(PaperworkDesks[1]).ClerksDesk(piles: 4);
        for (var i = 0; i < 4; i++) s.At(7.2f + i * 0.5f, 10.58f, 180).FilingCabinet();
        // The piles hold 3, 7 and 4 files, since i * 4 % 7 gives 0, 4 and 1, and look uneven
        // without a roll of the dice.
        for (var i = 0; i < 3; i++) s.At(new Vector3(7.3f + i * 0.62f, 1.34f, 10.6f)).Files(3 + i * 4 % 7);
        // A block two across and two deep: i % 2 picks the column and i / 2, in whole numbers, the
        // row. The piles shrink from 22 files to 10.
        for (var i = 0; i < 4; i++) s.At(3.4f + i % 2 * 0.3f, 10.6f - i / 2 * 0.4f).Files(22 - i * 4);
        s.At(9.75f, 10.6f, 180).Worktable(1, 0.55f, 0.8f);
        s.At(new Vector3(9.75f, 0.8f, 10.65f), 90).CoffeeThings();
        s.At(3.42f, 8.4f, 90).StockRack();

        // The turns come out as -4, 3, 0, -3 and 4 degrees, so the row looks pushed about but is
        // the same at each drawing.
        for (var i = 0; i < 5; i++) s.At(12.3f + i * 0.7f, 4.5f, i * 7 % 10 - 4).PlasticChair(0x385890);
        s.At(15.55f, 6.4f, 270).WaterCooler();
        s.At(9.6f, 4.45f).PottedPlant(1.1f);
        s.Box(Surfaces.Rubber, new(8, 0, 4.7f), new(1.8f, 0.012f, 1));
        s.Mark(Decals.Stain, new(10.8f, 0, 7.5f), 2, 2.6f);
        DrawNotices(s);
    }

    /// <summary>
    /// Works in two frames: the front turned to face the street, and the top raised to
    /// CounterHeight with x still counted along the lot.
    /// </summary>
    static void DrawCounter(Sketch s)
    {
        s.Block(Surfaces.DarkWood, Counter, 0, CounterHeight - 0.05f);
        s.Block(Surfaces.Concrete.Tinted(0x888C88), Counter.Grown(0.06f), CounterHeight - 0.05f, CounterHeight);
        s.At(Counter.Centre).GroundShadow(Counter.Width + 0.3f, 1);
        var front = s.At(Counter.Centre.X, Counter.Near, 180);
        // Five panels 1.04 apart and 0.9 wide, which leaves gaps of 0.14. The outer ones end 2.53
        // from the middle, inside the counter's half width of 2.65.
        for (var i = -2; i <= 2; i++) front.Box(Surfaces.Wood.Shaded(0.8f), new(i * 1.04f, 0.14f, 0), new(0.9f, 0.72f, 0.03f));
        front.Picture(PolicePictures.Badge, new(0, 0.52f, 0.025f), 0.6f, 0.6f);
        front.At(new Vector3(0, 2.62f, -0.3f)).SignBoard(Duty, 1.5f, 0.3f, 0.06f);
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
            front.Rod(Surfaces.Iron, new(x, 2.78f, -0.27f), new(x, Height, -0.27f), 0.006f, 3);

        var top = s.At(0, Counter.Centre.Z).Up(CounterHeight);
        top.At(8.2f, 0, 15).Telephone();
        top.At(6.3f, 0).Files(3);
        top.At(4.9f, 0).Files(7);
        top.At(7.5f, -0.1f, 80).Files(1);
        // The bell to ring for attention: a black foot, a bright dome and the button that strikes it.
        var bell = top.At(new Vector3(9.5f, 0, -0.15f));
        // After the segment count come pairs of radius and height, from the bottom up, and a last
        // radius of 0 closes the shape. The parts overlap so that no gap shows: the foot ends at
        // 0.016 and the dome starts at 0.014.
        bell.Lathe(Surfaces.Plastic.Tinted(0x1E1E20), default, 16, 0.05f, 0, 0.052f, 0.006f, 0.05f, 0.016f, 0, 0.016f);
        bell.Lathe(ChurchFurniture.Gilt, new(0, 0.014f, 0), 16, 0.043f, 0, 0.042f, 0.012f, 0.034f, 0.032f, 0.018f, 0.043f, 0, 0.046f);
        bell.Cylinder(Surfaces.Steel, new(0, 0.044f, 0), 0.004f, 0.016f, 5);
        bell.Lathe(Surfaces.Plastic.Tinted(0x1E1E20), new(0, 0.058f, 0), 10, 0.011f, 0, 0.012f, 0.004f, 0.008f, 0.008f, 0, 0.009f);
    }

    static void DrawNotices(Sketch s)
    {
        // Each wall gets a sketch whose z points into the room. Turning changes what x means: on
        // the back wall x = -5.2 is lot x 5.2, on the left wall -5.6 is lot z 5.6, and on the
        // right wall 5.4 is lot z 5.4.
        var (back, street, left, right) = (s.At(0, 10.9f, 180), s.At(0, 4.1f), s.At(3.1f, 0, 90), s.At(15.8f, 0, 270));
        back.Picture(PolicePictures.DistrictMap, new(-5.2f, 1.95f, 0.012f), 2.2f, 1.1f);
        back.Picture(PolicePictures.Flag, new(-8, 2.35f, 0.012f), 1.2f, 0.8f);
        back.Picture(Warning, new(-9.8f, 1.8f, 0.012f), 0.7f, 0.5f);
        back.Picture(Questioning, new(-11.4f, 2.4f, 0.012f), 0.9f, 0.2f);
        back.At(new Vector3(-12.35f, 0.9f, 0)).Extinguisher();
        // Stains lie 0.006 off the wall and notices 0.012, so where the two overlap the notice
        // stays in front and they don't share a plane.
        back.Picture(Decals.Streaks, new(-10, 2.55f, 0.006f), 3, 1.1f);
        street.Picture(Warning, new(6.5f, 1.7f, 0.012f), 0.56f, 0.4f);
        street.Picture(Decals.Posters[2], new(14, 1.85f, 0.012f), 0.6f, 0.9f);
        MissingBoard(left.At(-5.6f, 0));
        MissingBoard(right.At(5.4f, 0));
    }

    /// <summary>
    /// Needs a sketch at floor level with z pointing out of the wall.
    /// </summary>
    static void MissingBoard(Sketch s)
    {
        // The tilts follow the seed of the sketch passed in, so they can be drawn again the same.
        var dice = new Dice(s.Seed);
        s.Box(Surfaces.Cork, new(0, 1.3f, 0), new(1.7f, 1.1f, 0.04f));
        // Four to a row, at x -0.6, -0.2, 0.2 and 0.6, with rows centred at 2.1 and 1.59. The cork
        // spans 1.3 to 2.4, so it has room for eight posters; a ninth would be centred at 1.08,
        // below its edge.
        foreach (var (i, poster) in PolicePictures.Missing.Index())
            s.At(new Vector3(i % 4 * 0.4f - 0.6f, 2.1f - i / 4 * 0.51f, 0.03f)).Tilted(0, dice.Around(4))
                .Picture(poster, default, 0.34f, 0.45f);
    }

    static void DrawCell(Sketch s)
    {
        // CellBars runs along z from the corner, so the second call turns 90 degrees to run along
        // x.
        s.At(Cell.Left, Cell.Near).CellBars(Cell.Depth, Height);
        s.At(Cell.Left, Cell.Near, 90).CellBars(Cell.Width, Height);
        // The bars are set in a concrete kerb and a lintel, and bolted to the walls, so the cell is built into the hall's corner.
        var (kerb, lintel) = (Surfaces.Concrete.Shaded(0.5f), Surfaces.Plaster.Tinted(0xB8B4A8));
        // Lengthening by 0.1 and shifting the middle by 0.05 keeps the near end at 7 and carries
        // the far end from 10.9 to 11, where the hall ends. The other kerb and both lintels do the
        // same.
        s.Box(kerb, new(Cell.Left, 0, (Cell.Near + Cell.Far) / 2 + 0.05f), new(0.16f, 0.1f, Cell.Depth + 0.1f));
        s.Box(kerb, new((Cell.Left + Cell.Right) / 2 + 0.05f, 0, Cell.Near), new(Cell.Width + 0.1f, 0.1f, 0.16f));
        s.Box(lintel, new(Cell.Left, Height - 0.28f, (Cell.Near + Cell.Far) / 2 + 0.05f), new(0.22f, 0.28f, Cell.Depth + 0.1f));
        s.Box(lintel, new((Cell.Left + Cell.Right) / 2 + 0.05f, Height - 0.28f, Cell.Near), new(Cell.Width + 0.1f, 0.28f, 0.22f));
        // The posts fill the space between kerb and lintel: they start at 0.1 and end at Height -
        // 0.28, hence the 0.38.
        s.Box(Surfaces.Iron, new(Cell.Left, 0.1f, Cell.Far - 0.02f), new(0.12f, Height - 0.38f, 0.04f));
        s.Box(Surfaces.Iron, new(Cell.Right - 0.02f, 0.1f, Cell.Near), new(0.04f, Height - 0.38f, 0.12f));
        s.Box(Surfaces.Steel, new(Cell.Left, 0.98f, 9.75f), new(0.08f, 0.2f, 0.22f));
        s.Box(Surfaces.Concrete.Shaded(0.6f), Cell.Centre, new(Cell.Width, 0.01f, Cell.Depth));
        s.Block(Surfaces.Concrete, new(15.4f, 0, 8.4f), new(0.8f, 0.42f, 2));
        // Lies at 0.42, the height of the block below. Change both together.
        s.Bevelled(Surfaces.Stripes.Sized(0.4f).Tinted(0x908870), new(15.4f, 0.42f, 8.4f), new(0.72f, 0.08f, 1.85f), 0.03f);
        s.At(14.6f, 10.35f, 180).Toilet();
        s.At(14.2f, 8.8f).Up(Height).BareBulb(0.3f, 4, 0.7f);
        // Turned so that x runs along the lot's z: 8.3 and 9.6 fall between the cell's 7 and 10.9.
        var wall = s.At(Cell.Right, 0, 270);
        wall.Picture(PolicePictures.Tally, new(8.3f, 1.6f, 0.012f), 0.9f, 0.45f);
        wall.Picture(Decals.Damp, new(9.6f, 1, 0.006f), 2.6f, 2);
        s.At(0, Cell.Far, 180).Picture(Decals.Graffiti[9], new(-14.2f, 1.8f, 0.012f), 1.4f, 0.7f);
    }

    static void DrawInterviewRoom(Sketch s)
    {
        s.Room(InterviewRoom, Height, new(Surfaces.Lino.Tinted(0x808878), Surfaces.Emulsion.Tinted(0xB0B8A0), Surfaces.CeilingPanels)
        {
            Dado = Surfaces.Emulsion.Tinted(0x506058),
            // As little fill as the hall, so the one lamp over the table leaves the corners to the dark.
            Ambient = 0x9098B0,
            Bounce = 0.15f,
        });
        s.On(InterrogationChair).SteelChair();
        s.On(Interrogators[0]).SteelChair();
        // The table and all that stands on it or hangs over it are placed from the chair, 0.75 in
        // front of it, so they follow if the pose moves.
        var table = s.On(InterrogationChair).At(0, 0.75f);
        table.Worktable(1.4f, 0.8f, PoliceFurniture.DeskHeight);
        var top = table.Up(PoliceFurniture.DeskHeight);
        top.At(-0.48f, 0.15f, 10).Files(2);
        // The profile turns in at the rim and drops to 0.05 in the middle, which leaves the glass
        // hollow.
        top.Lathe(Surfaces.Gloss, new(0.3f, 0, -0.15f), 8, 0.025f, 0, 0.034f, 0.08f, 0.03f, 0.08f, 0, 0.05f);
        top.At(0.5f, 0.15f, 200).Telephone();
        // Takes posters 4 and 5, so Missing must hold at least six. The second lies 0.001 higher,
        // so that corners which meet don't share a plane.
        for (var i = 0; i < 2; i++)
            top.At(-0.2f + i * 0.2f, -0.12f, i * 22 - 8).Mark(PolicePictures.Missing[4 + i], new(0, i * 0.001f, 0), 0.18f, 0.24f);

        table.Rod(Surfaces.Rubber, new(0, 2.3f, -0.15f), new(0, Height, -0.15f), 0.006f, 3);
        // Open below, so it needs both sides drawn for its inside to show from the chairs.
        table.Lathe(Surfaces.Metal.Tinted(0x4A6A58).TwoSided(), new(0, 2.15f, -0.15f), 10, 0.24f, 0, 0.04f, 0.16f, 0, 0.16f);
        table.Sphere(Surfaces.Bulb.Tinted(Lamp.Tungsten), new(0, 2.16f, -0.15f), 0.045f, 6);
        // Set at 2, under the shade's mouth at 2.15, so the shade doesn't stand between the light
        // and the table.
        table.Light(new(0, 2, -0.3f), new(Lamp.Tungsten, 4.6f, 1.15f, Halo: 0.4f));

        var (back, right) = (s.At(0, InterviewRoom.Far - Walls.Skin, 180), s.At(InterviewRoom.Right - Walls.Skin, 0, 270));
        MissingBoard(back.At(-12.4f, 0));
        back.Picture(Decals.Streaks, new(-11, 2.5f, 0.006f), 1.6f, 1.2f);
        right.At(new Vector3(13.2f, 1.65f, 0)).SignBoard(Surfaces.Plastic.Tinted(0x283440), 1.8f, 1, 0.03f);
        s.At(10.6f, 14.78f, 180).FilingCabinet();
        s.At(10.3f, 0, 90).Picture(PolicePictures.DistrictMap, new(-13.3f, 1.75f, 0.012f), 1.6f, 0.8f);
    }
}
