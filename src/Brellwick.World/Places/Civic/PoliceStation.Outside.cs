/*
 * Draws what can be seen from the street: forecourt, painted shell, roof, vehicles and signs. Draw
 * calls DrawOutside before the rooms, once the openings have been cut. DrawOutside passes
 * DrawFront a sketch turned to face the street and ends with DrawSigns, which also reaches beyond
 * the lot. UpperWindow serves both the front and the alley side.
 */
namespace Brellwick.World.Places.Civic;

// Two storeys in white and blue behind a forecourt.
public sealed partial class PoliceStation
{
    /// <summary>
    /// The whole outer wall, two storeys high, unlike Height, which is the ceiling of the rooms.
    /// The roof slab adds 0.4, and the tank and aerial stand on that.
    /// </summary>
    const float WallHeight = 6.8f;

    static readonly Finish White = Surfaces.Plaster.Tinted(0xE0E0D8), Blue = Surfaces.Plaster.Tinted(0x385890);
    static readonly Finish Title = Signs.Lit(0x183070, 0xF4F4EC, 8, "DELEGACIA DE POLÍCIA");
    static readonly Finish KerbSign = Signs.Lit(0x2048B0, 0xFFFFFF, 2.2f, "POLÍCIA", "plantão 24 horas");
    static readonly Finish ThisWay = Signs.Lit(0x2048B0, 0xFFFFFF, 3.4f, "« DELEGACIA");
    static readonly Finish Precinct = Signs.OnWall(0x284070, 5, "31º DISTRITO");
    static readonly Finish Reserved = Signs.Printed(0xE8E4D8, 0xA82820, 1.5f, "VAGA", "só viaturas");

    static void DrawOutside(Sketch s)
    {
        s.Ground(Surfaces.Slabs.Sized(2.4f), new(0, 0, Lot.Width, Front));
        s.Shell(White, Building, WallHeight, Blue, 1.05f);
        s.Box(Blue, Building.Centre with { Y = WallHeight }, new(Building.Width + 0.5f, 0.4f, Building.Depth + 0.5f));
        s.At(new Vector3(4, WallHeight + 0.4f, 9)).WaterTank();
        s.At(new Vector3(12, WallHeight + 0.4f, 6)).Aerial(6);
        DrawFront(s.At(Lot.DoorX, Front - Walls.Skin, 180));

        // Turned so that x runs along the lot's z. The windows at -2 - i * 3.3 from the far corner
        // come to z 15.9, 12.6, 9.3 and 6.
        var alley = s.At(0, Building.Far, 270);
        alley.Neglect(Building.Depth);
        for (var i = 0; i < 4; i++) UpperWindow(alley.At(-2 - i * 3.3f, 0), i + 1);

        s.At(12.9f, 2.5f, 262).PatrolCar();
        s.Mark(Decals.Stain, new(3, 0, 1.9f), 1.6f, 1.3f);
        s.At(3, 2.7f, 100).Motorbike(0xE0E0DC);
        foreach (var x in (ReadOnlySpan<float>)[4.6f, 14.9f]) s.At(x, 0.9f).TrafficCone();
        s.At(9.6f, 3.5f).PottedPlant(1.2f);
        s.Lathe(Surfaces.Steel, new(1.2f, 0, 2.4f), 6, 0.2f, 0, 0.18f, 0.2f, 0.045f, 0.22f, 0.03f, 7, 0, 7.05f);
        // The drawn pole doesn't block anyone by itself; this does, and only needs to be as high
        // as people reach.
        s.Solid(new(1.2f, 0, 2.4f), new(0.2f, 3, 0.2f));
        // Given by its corners: the first two run up beside the pole, the last two are the free
        // edge, 0.4 lower so that the cloth droops.
        s.Picture(PolicePictures.Flag, new(1.24f, 5.9f, 2.4f), new(1.24f, 6.9f, 2.4f), new(2.6f, 6.5f, 2.1f), new(2.45f, 5.5f, 2.2f));

        DrawSigns(s);
    }

    static void DrawSigns(Sketch s)
    {
        // Across the street from the two gates that she may stagger out of: the church's, and the supermarket yard's.
        foreach (var gate in (ReadOnlySpan<Pose>)[Church.Gate, Map.Supermarket.At(0, 25)])
        {
            // These are map coordinates, not the lot's, hence On and not At.
            var post = s.On(new(Map.CrossStreet.Left - 0.5f, 0, gate.Position.Z - 2.5f, 90));
            post.Block(Surfaces.Steel, default, new(0.07f, 2.9f, 0.07f));
            post.At(new Vector3(0, 2.6f, 0.03f)).SignBoard(ThisWay, 1.9f, 0.56f, 0.03f);
        }

        // SignLamp is 3.7 above the ground, so everything is measured down from it. The post rises
        // from -3.7 to -1.25 and so runs 0.05 into the panel, whose top at -0.1 carries the lamp.
        var sign = s.On(SignLamp);
        sign.Block(Surfaces.Iron, new(0, -3.7f, -1.1f), new(0.16f, 2.45f, 0.16f));
        sign.Bevelled(Surfaces.Iron, new(0, -1.3f, 0), new(0.26f, 1.2f, 2.5f), 0.05f);
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270]) sign.At(0, 0, yaw).Picture(KerbSign, new(0, -0.7f, 0.14f), 2.36f, 1.07f);
        sign.Cylinder(Surfaces.Bulb.Glowing(0.6f).Tinted(0xF02820), new(0, -0.1f, 0), 0.12f, 0.22f, 8);
    }

    /// <summary>From the threshold, facing the street.</summary>
    static void DrawFront(Sketch s)
    {
        s.Box(Blue, new(0, 2.75f, 0.9f), new(5.2f, 0.2f, 1.8f));
        s.At(new Vector3(0, 3.3f, 1.66f)).SignBoard(Title, 5, 0.625f);
        s.At(new Vector3(0, 2.75f, 0.9f)).TubeLight();
        s.Light(new(0, 2.4f, 1.5f), new(Lamp.Fluorescent, 9, 1.1f));
        s.Light(new(0, 4.4f, 2.4f), new(0x88A8FF, 10, 0.8f));
        s.Box(Blue, new(0, 3.35f, 0), new(16, 0.3f, 0.12f));
        s.Picture(PolicePictures.Badge, new(0, 5.35f, 0.012f), 1.9f, 1.9f);
        s.Picture(Precinct, new(6.1f, 2.5f, 0.012f), 2.8f, 0.56f);
        s.Picture(Reserved, new(-5.6f, 1.9f, 0.012f), 0.6f, 0.4f);
        for (var i = 0; i < 3; i++)
            s.At(new Vector3(5.2f + i * 0.5f, 1.55f, 0.012f)).Tilted(0, i * 3 - 3).Picture(PolicePictures.Missing[i], default, 0.4f, 0.53f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Draw cuts the ground-floor windows at lot x 4.9 and 11.1. Bars 3.1 to either side of
            // the door cover them as long as the door is at 8.
            s.Pane(Surfaces.Bars.Tinted(0x405070), new(side * 3.1f, 1.05f, 0.06f), 2.3f, 1.4f);
            s.Picture(Decals.Streaks, new(side * 4.5f, 6, 0.006f), 5, 1.6f);
            // The kinds come to 2 and 4 here and to 1 and 3 on the next line, so one window on
            // each side is lit.
            UpperWindow(s.At(side * 2.8f, 0), 3 + side);
            UpperWindow(s.At(side * 5.9f, 0), 2 + side);
        }

        s.At(new Vector3(-4.35f, 4.2f, 0)).AirConditioner();
        s.At(new Vector3(-6.6f, 2.8f, 0)).WallLamp(Lamp.Sodium, 7);
    }

    /// <summary>
    /// The kind picks the picture and also whether it is lit: 1 and 4 are, 2 and 3 are not. It
    /// indexes the arrays directly, so a new kind must exist in the one it falls to.
    /// </summary>
    static void UpperWindow(Sketch s, int kind)
    {
        s.Box(Blue, new(0, 4.3f, 0), new(1.9f, 1.5f, 0.1f));
        s.Box(White, new(0, 4.24f, 0.05f), new(2.1f, 0.07f, 0.24f));
        s.Picture(kind % 3 == 1 ? FacadePictures.LitWindows[kind] : FacadePictures.DarkWindows[kind], new(0, 5.05f, 0.06f), 1.7f, 1.3f);
    }
}
