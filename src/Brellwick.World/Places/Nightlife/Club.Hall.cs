/*
 * Draws the club's lobby and its tall hall, with the balcony, bar and stage. DrawLobby and
 * DrawHall take a sketch in lot coordinates whose openings are already cut. DrawHall lays the room
 * first, then passes the same sketch to DrawBalcony, but gives DrawBar and DrawStage sketches
 * moved to the foot of their walls and turned to face the room, where x runs along the wall and z
 * comes out from it. Many positions match the poses where people stand, sit and serve, so
 * furniture and poses have to move together.
 */
using static Brellwick.World.Places.Nightlife.ClubArt;

namespace Brellwick.World.Places.Nightlife;

public sealed partial class Club
{
    /// <summary>The side of the lit floor, and how high the lamps hang over it.</summary>
    public const float FloorSide = 8, TrussHeight = 5.9f;

    /// <summary>
    /// The flight climbs from StairsFoot back to BalconyEdge, so its run is 15.7 - 9.5 = 6.2 for a
    /// rise of UpperLevel, 3.6.
    /// </summary>
    const float BalconyEdge = 9.5f, StairsX = 18.05f, StairsFoot = 15.7f;

    /// <summary>
    /// An area of no size at the middle of the floor, grown by 4 on all sides: x 6.5 to 14.5 and z
    /// 12 to 20. Its centre is also where DanceFloor stands.
    /// </summary>
    static readonly Area LitFloor = new Area(10.5f, 16, 10.5f, 16).Grown(FloorSide / 2);

    static readonly Decor HallDecor = new(Surfaces.FloorTiles.Tinted(0x585068), Surfaces.Brick.Tinted(0x9890C0), Soffit)
    {
        Dado = Quilt.Tinted(0x70306C),
        DadoHeight = 1.4f,
        Ambient = 0xF0C8FF,
    };

    static void DrawLobby(Sketch s)
    {
        // Little fill, so the neon and the lamp over the middle leave the corners to the dark.
        s.Room(Lobby, 3.2f, new(Surfaces.Chequer.Tinted(0xD8CCD8), Quilt.Tinted(0xB02858), Soffit)
        {
            Dado = BlackTiles,
            DadoHeight = 0.3f,
            Ambient = 0x9080B0,
            Bounce = 0.08f,
        });
        // Four tubes 1.05 apart, z 3.2 to 6.35, magenta and cyan by turns. Their bent middles
        // reach 2.7 + 0.42 = 3.12, just under the 3.2 ceiling.
        for (var i = 0; i < 4; i++)
            s.At(11, 3.2f + i * 1.05f).Up(2.7f)
                .NeonTube(Palette[i % 2], new(-2.85f, 0, 0), new(-2.4f, 0.42f, 0), new(2.4f, 0.42f, 0), new(2.85f, 0, 0));
        s.Light(new(11, 2.5f, 4.7f), new(0xFFB8D8, 5.5f, 1.45f));

        // Faces out from the left wall, so z in this sketch is distance into the lobby: the desk
        // fills 0 to 0.6 and its neon sits at 0.61, clear of the front face.
        var desk = s.At(8.1f, 4.8f, 90);
        desk.Block(Lacquer, new(0, 0, 0.3f), new(2.2f, 1.05f, 0.6f));
        desk.At(0, 0.61f).Up(0.9f).NeonStrip(Cyan, 2.1f);
        desk.Up(1.85f).SignBoard(Admission, 1.5f, 0.85f, 0.05f);
        desk.At(0.8f, 0.3f).Up(1.05f).TableLamp();
        for (var i = 0; i < 3; i++) s.At(13.9f, 3.5f + i * 1.25f, 270).Up(1.7f).SignBoard(Flyers[i * 2], 0.8f, 1.14f, 0.04f);
        s.At(8.8f, 6.4f).PottedPlant(1.4f);
    }

    static void DrawHall(Sketch s)
    {
        // The room's own floor is left open under the lit floor.
        s.Room(Hall, HallHeight, HallDecor, floorHoles: [LitFloor]);
        // Gives footing across that hole without drawing anything. It starts at -0.1 and is 0.1
        // thick, so its top is level with the floor around it.
        s.Solid(LitFloor.Centre with { Y = -0.1f }, new(FloorSide, 0.1f, FloorSide));
        DrawBalcony(s);
        DrawBar(s.At(Hall.Left + Walls.Skin, 15.5f, 90));
        DrawStage(s.At(10.5f, Hall.Far - Walls.Skin, 180));

        var floor = s.On(DanceFloor);
        // Quarter turns about the middle of the floor: one side of the truss square and one corner
        // hanger are placed per turn. The hanger runs from the truss at 5.9 up to the ceiling at
        // 7.
        for (var side = 0; side < 4; side++)
        {
            floor.At(0, 0, side * 90).At(0, FloorSide / 2).Up(TrussHeight).Truss(FloorSide);
            floor.At(0, 0, side * 90).Rod(Surfaces.Iron, new(4, TrussHeight, 4), new(4, HallHeight, 4), 0.02f, 3);
        }

        // One of the Guests stands within about a metre of each table, so a table that moves
        // leaves its guest alone.
        foreach (var (x, z) in new[] { (5.5f, 10.6f), (16.2f, 18.5f), (4.6f, 22.3f), (17.3f, 22f) }) s.At(x, z).HighTable();
        // The same x values as Seats, whose poses sit on these benches. The wide gap between 5.9
        // and 14.6 keeps the way in from the lobby clear, x 9.8 to 12.2.
        foreach (var x in new[] { 2.2f, 5.9f, 14.6f }) s.At(x, Hall.Near + Walls.Skin).Booth(0xB02050);

        // Turned to 270 with its origin at z 0, so x along this wall is simply the lot's z: the
        // flamingo at 20 hangs at z 20, beyond the foot of the stairs.
        var wall = s.At(Hall.Right - Walls.Skin, 0, 270);
        wall.Picture(Flamingo, new(20, 3.7f, 0.02f), 3.6f, 3.6f);
        wall.Picture(Dance, new(13.6f, 4.7f, 0.02f), 5, 2);
        wall.At(20, 0).Up(1.45f).NeonStrip(Cyan, 7.4f);
        wall.At(15.4f, 0).Up(6.3f).NeonStrip(Magenta, 16.4f);
        s.At(Hall.Left + Walls.Skin, 15.4f, 90).Up(6.3f).NeonStrip(Magenta, 16.4f);
        s.Light(new(16.8f, 3, 19.5f), new(0xFF70C0, 7, 1));
    }

    static void DrawBalcony(Sketch s)
    {
        // The slab stops 0.01 short of UpperLevel and the carpet lies at the full height, so the
        // two faces don't coincide and flicker.
        s.Block(Soffit, Hall with { Far = BalconyEdge }, UpperLevel - 0.35f, UpperLevel - 0.01f);
        s.Up(UpperLevel).Ground(Carpet, Hall with { Far = BalconyEdge });
        s.At(8.7f, BalconyEdge).Up(UpperLevel - 0.18f).NeonStrip(Cyan, 16.8f);
        // Ends at x 17.2, the near side of the 1.7 wide stairs, which leaves the head of the
        // flight open.
        s.Railing(Surfaces.Steel, new(Hall.Left, UpperLevel, BalconyEdge - 0.06f), new(StairsX - 0.85f, UpperLevel, BalconyEdge - 0.06f));
        foreach (var x in new[] { 4.05f, 8.4f, 13, 16.8f }) s.At(x, BalconyEdge - 0.25f).MirroredPillar(UpperLevel - 0.35f);
        s.At(11, Hall.Near + Walls.Skin).Up(2.9f).SignBoard(Exit, 0.7f, 0.24f, 0.05f);
        s.At(15.5f, Hall.Near + Walls.Skin).Picture(Vip, new(0, UpperLevel + 2.75f, 0.02f), 1.8f, 0.9f);
        foreach (var x in new[] { 4.6f, 14.4f }) s.Light(new(x, 2.6f, 9.9f), new(0xFFB090, 6, 1));
        s.Light(new(10, 6, 9.6f), new(0x90A0FF, 8, 0.9f));

        var (stairs, run) = (s.At(StairsX, StairsFoot, 180), StairsFoot - BalconyEdge);
        stairs.Stairs(Carpet, 1.7f, UpperLevel, run);
        // With the flight turned to 180 its positive x points to the lot's left, so this rail
        // guards the side open to the hall; the wall closes the other.
        stairs.Railing(Surfaces.Steel, new(0.82f, 0, 0), new(0.82f, UpperLevel, run));
        // A strip of light for each of twenty steps, 0.18 high and 0.31 deep. Step i has its strip
        // 0.06 below the tread and 0.005 before the riser: the first is at height 0.12, the last
        // at 3.54. The figures hold only while the flight is taken as twenty steps.
        for (var i = 0; i < 20; i++)
            stairs.Pane(Tube(Palette[i % 2]).TwoSided(), new(0, (i + 1) * UpperLevel / 20 - 0.06f, run * i / 20 - 0.005f), 1.6f, 0.025f);
    }

    /// <summary>From the foot of the wall behind it.</summary>
    static void DrawBar(Sketch s)
    {
        const float length = 9;
        // Stops 0.06 below CounterHeight so that the steel top brings the counter to exactly that
        // height, where the glasses, the taps and the Drinks pose rest.
        s.Block(Quilt.Tinted(0x2890A8), new(0, 0, 2.6f), new(length, CounterHeight - 0.06f, 0.55f));
        // A steel top, which takes the pendants' light, so the counter shows before whoever stands behind it.
        s.Block(Surfaces.Steel.Shaded(0.65f), new(0, CounterHeight - 0.06f, 2.65f), new(length + 0.1f, 0.06f, 0.75f));
        s.At(0, 2.88f).Up(0.92f).NeonStrip(Cyan, length);
        s.Rod(Surfaces.Steel, new(-length / 2, 0.2f, 3), new(length / 2, 0.2f, 3), 0.025f);
        // Closes the gap between wall and counter at one end. Nothing is put across the other end.
        s.Block(Lacquer, new(length / 2 - 0.2f, 0, 1.16f), new(0.4f, CounterHeight, 2.32f));
        // The gap between -1.6 and 1.7 leaves the counter free in front of the Bartender, who
        // stands near x 0 here.
        foreach (var x in new[] { -2.5f, -1.6f, 1.7f, 2.6f }) s.At(x, 3.4f).BarStool();
        s.At(-1.3f, 2.5f).Up(CounterHeight).BeerTaps();
        foreach (var x in new[] { -3.9f, -2.4f, 2.2f, 3.2f }) s.At(x, 2.75f).Up(CounterHeight).Cocktail();
        // Drinks he is making, on his side of the counter, so whoever he serves sees work before him and not an empty top.
        foreach (var x in new[] { -0.6f, 1.25f }) s.At(x, 2.5f).Up(CounterHeight).Cocktail();

        s.Block(Lacquer, new(0, 0, 0.3f), new(length - 0.8f, 0.95f, 0.6f));
        // Pictures are placed by their middle: 1.95 with a height of 2 fills the wall from the
        // cupboard's top at 0.95 to the canopy at 2.95.
        s.Picture(Backlight, new(0, 1.95f, 0.02f), length - 0.8f, 2);
        foreach (var y in new[] { 0.95f, 1.6f, 2.25f }) s.At(0, 0.16f).Up(y).BottleShelf(length - 1);
        s.Box(Lacquer, new(0, 2.95f, 0.25f), new(length - 0.6f, 0.18f, 0.5f));
        s.Picture(BarSign, new(0, 4.4f, 0.02f), 5.2f, 2.1f);
        foreach (var x in new[] { -3, -1, 1, 3 }) s.At(x, 2.65f).Up(2.45f).Pendant(HallHeight - 2.45f);
        // Two lights do for four pendants, each set midway between a pair.
        foreach (var x in new[] { -2, 2 }) s.Light(new(x, 2.3f, 3.2f), new(Lamp.Tungsten, 5.5f, 1.1f));
    }

    /// <summary>From the foot of the wall behind it.</summary>
    static void DrawStage(Sketch s)
    {
        s.Block(Lacquer, new(0, 0, 1.35f), new(9.6f, StageHeight, 2.7f));
        s.At(0, 2.71f).Up(StageHeight - 0.1f).NeonStrip(Magenta, 9.6f);
        s.Box(Lacquer, new(0, 1.9f, 0.05f), new(8.4f, 4.4f, 0.1f));
        s.Picture(Sunset, new(0, 4.1f, 0.11f), 8.2f, 4.2f);
        s.At(0, 1.9f).Up(StageHeight).Decks();
        // The disc jockey's step. Its 0.3 is repeated in the DiscJockey pose, which would float or
        // sink if only one were changed.
        s.Box(Lacquer, new(0, StageHeight, 1.05f), new(2.6f, 0.3f, 1));
        // Both sides mirror each other: the speakers turn 14 degrees inward, and three upright
        // tubes step down outward. Their tops fall from 3.9 + 2.2 = 6.1 to 5.3 and 4.5.
        foreach (var side in new[] { -1, 1 })
        {
            s.At(side * 3.9f, 1.7f, side * -14).Up(StageHeight).SpeakerStack();
            for (var i = 0; i < 3; i++)
                s.At(side * (5 + i * 0.9f), 0).Up(3.9f - i * 0.3f).Tilted(0, 90).NeonStrip(i == 1 ? Magenta : Cyan, 4.4f - i);
        }

        s.Light(new(0, 3, 3), new(0xFF90B0, 6, 1.1f));
    }
}
