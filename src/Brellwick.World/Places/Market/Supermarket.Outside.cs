/*
 * Paints the supermarket's signs and draws its exterior. DrawOutside raises the shell and roof,
 * then hands DrawFront and DrawSide a sketch set just off the wall and turned to face the street,
 * while DrawYard furnishes the ground behind the building. The turn changes what x means: at 180
 * it runs backward along the front, at 270 it follows the lot's z, so each method's positions hold
 * only for the sketch it is given. Boxes are placed by their bottom, pictures by their middle.
 */
namespace Brellwick.World.Places.Market;

// The old factory's shell, the shop's signs on it, and the delivery yard.
public sealed partial class Supermarket
{
    /// <summary>
    /// At 1024 by 128 the painting is 8 to 1, as is the 13.6 by 1.7 board in DrawFront; change one
    /// without the other and the letters stretch.
    /// </summary>
    static readonly Finish Fascia = Finish.Painted(1024, 128, p =>
    {
        p.Fill(Red);
        p.Rect(0, 112, 1024, 8, Yellow);
        // A radius of 42 about 58 spans 16 to 100, clear of the yellow stripe that starts at 112.
        SmilingClock(p, 76, 58, 42);
        p.Text("SUPERMERCADO", 345, 60, 62, Cream, Letters.Slanted, 410);
        p.Text("Boa Hora", 780, 58, 104, Yellow, Letters.Script, 420);
        p.Mottle(14, 1, 0.1f, 2);
    }).Glowing();

    static readonly Finish Badge = Finish.Painted(256, 256, p =>
    {
        p.Fill(Red);
        p.Frame(8, 8, 240, 240, Yellow, 6, 14);
        SmilingClock(p, 128, 72, 48);
        p.Text("Boa Hora", 128, 158, 56, Yellow, Letters.Script, 220);
        p.Text("SUPERMERCADO", 128, 212, 32, Cream, Letters.Slanted, 216);
    }).Glowing(1.1f);

    /// <summary>
    /// The number before the words agrees with the width over height at which a sign is hung: 9 by
    /// 1.8 gives the 5 here, and 1.4 by 0.7 the 2 of Deliveries.
    /// </summary>
    static readonly Finish OldName = Signs.OnWall(new(0.25f, 0.3f, 0.4f, 0.6f), 5, "CONFECÇÕES AURORA", "camisas · uniformes · desde 1962");
    static readonly Finish Hours = Signs.Printed(Cream, Red, 1.3f, "ABERTO", "todas as noites", "aceitamos cartão");
    static readonly Finish Slogan = Signs.HandPainted(Yellow, Red, 1.6f, "PREÇO BAIXO", "todo dia,", "toda noite!");
    static readonly Finish Deliveries = Signs.HandPainted(Cream, 0x283858, 2, "CARGA", "e descarga", "não estacione");

    /// <summary>
    /// Each measure is a share of the radius, so one drawing serves both signs. The cream face must
    /// follow the yellow disc to leave a rim, and the hands and smile come last; y grows downward,
    /// so the smile's middle point has the larger y.
    /// </summary>
    static void SmilingClock(Easel p, float x, float y, float radius)
    {
        p.Oval(x, y, radius, radius, Yellow);
        p.Oval(x, y, radius * 0.82f, radius * 0.82f, Cream);
        p.Line(Red, radius * 0.14f, x - radius * 0.38f, y - radius * 0.26f, x, y, x + radius * 0.54f, y - radius * 0.38f);
        p.Line(Red, radius * 0.1f, x - radius * 0.4f, y + radius * 0.34f, x, y + radius * 0.54f, x + radius * 0.4f, y + radius * 0.34f);
    }

    static void DrawOutside(Sketch s)
    {
        var plaster = Surfaces.Plaster.Tinted(0xE8D8AC);
        s.Shell(plaster, Building, WallHeight, Surfaces.WallTiles.Tinted(0xB03830), 0.6f);
        s.Box(Surfaces.Concrete, Building.Centre with { Y = WallHeight }, new(Building.Width + 0.5f, 0.22f, Building.Depth + 0.5f));
        // Gives four saw-teeth, at 0.6, 5.6, 10.6 and 15.6. The step equals the profile's depth of
        // 5, so each tooth starts where the last one ends. They sit 0.2 above the walls on a slab
        // 0.22 thick, sunk a little so that no gap shows.
        for (var z = 0.6f; z < 20; z += 5)
        {
            s.At(Building.Centre.X, z).Up(WallHeight + 0.2f).Extrude(Surfaces.Corrugated, Building.Width - 0.4f, 0, 0, 5, 0, 5, 2);
        }
        DrawFront(s.At(0, -Walls.Skin, 180));
        DrawSide(s.At(-Walls.Skin, 0, 270), plaster);
        s.At(Building.Right + Walls.Skin, 0, 90).Picture(Decals.Streaks, new(-18, 4, 0.01f), 5, 2.6f);
    }

    // Facing the avenue, so x runs backward from the corner.
    static void DrawFront(Sketch s)
    {
        var red = Surfaces.Plastic.Tinted(Red);
        s.Box(red, new(-11.5f, 2.85f, 0.6f), new(23.2f, 0.3f, 1.2f));
        // Overlaps the canopy's lower 0.02 and is 0.04 larger each way, so its faces stand proud
        // of the red instead of flickering in the same plane.
        s.Box(Surfaces.Plastic.Tinted(Yellow), new(-11.5f, 2.8f, 0.6f), new(23.24f, 0.07f, 1.24f));
        s.At(new Vector3(-10.5f, 4.25f, 0)).SignBoard(Fascia, 13.6f, 1.7f, 0.25f);
        foreach (var x in (ReadOnlySpan<float>)[-2.3f, -6, -10.5f, -14.5f, -18.5f])
        {
            s.At(new Vector3(x, 2.8f, 0.65f)).TubeLight();
        }
        // Three lights serve the five tubes. They stand at 1.9, out beyond the canopy's edge at
        // 1.2, so they reach the pavement and the shop's face.
        foreach (var x in (ReadOnlySpan<float>)[-1.8f, -8, -15]) s.Light(new(x, 2.6f, 1.9f), new(0xF4FFE0, 8, 1.15f));
        // The piers are 2.8 high, to meet the underside of the canopy's yellow band; raise one
        // with the other.
        foreach (var x in (ReadOnlySpan<float>)[-0.2f, -4.35f, -8.3f, -12.5f, -16.5f, -20.6f, -22.8f])
        {
            s.Box(red, new(x, 0, 0.03f), new(0.36f, 2.8f, 0.1f));
        }
        s.Picture(Hours, new(-7.62f, 1.55f, 0.012f), 0.62f, 0.48f);
        s.Picture(Slogan, new(-21.7f, 1.65f, 0.012f), 1.7f, 1.1f);
        s.Picture(Decals.Streaks, new(-20, 4.3f, 0.01f), 5, 2.2f);
        s.At(new Vector3(-20.3f, 3.8f, 0)).AirConditioner();
        s.Mark(Decals.Shadow, new(-6, 0, 0.6f), 3, 1.4f);

        // It stands out over the pavement, to be seen from the bus stop. One case in the shop's red holds both faces, so from above or
        // edge on it is a red sign and not a black bar.
        var blade = s.At(new Vector3(-0.6f, 5.6f, 1.9f), 90);
        blade.Box(red, new(0, -1.53f, 0), new(3.06f, 3.06f, 0.2f));
        // The case is 0.2 thick, so its faces lie 0.1 from the middle and 0.112 puts each badge
        // just in front. The second yaw turns the same picture to the other side.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180]) blade.At(0, 0, yaw).Picture(Badge, new(0, 0, 0.112f), 3, 3);
        // The case begins 0.37 from the wall (1.9 less half of 3.06), so beams reaching 0.5 end
        // inside it.
        foreach (var y in (ReadOnlySpan<float>)[4.3f, 5.3f]) s.Beam(Surfaces.Iron, new(-0.6f, y, 0), new(-0.6f, y, 0.5f), 0.1f, 0.1f);
        s.Rod(Surfaces.Iron, new(-0.6f, 5.6f, -1.2f), new(-0.6f, 7.1f, 0.5f), 0.03f);
    }

    // Facing the cross street, with x running along it from the corner.
    static void DrawSide(Sketch s, Finish plaster)
    {
        // Piers fall at 0.3, 5.4, 10.5, 15.6 and 20.7. The window pairs below are centred at 13.05
        // and 18.15, midway between two piers, and need moving if the step changes.
        for (var x = 0.3f; x < 21; x += 5.1f) s.Box(plaster.Shaded(0.88f), new(x, 0, 0.04f), new(0.5f, WallHeight, 0.14f));
        foreach (var x in (ReadOnlySpan<float>)[13.05f, 18.15f])
        {
            s.Picture(FacadePictures.DarkWindows[2], new(x - 0.9f, 4.3f, 0.012f), 1.6f, 1.1f);
            s.Picture(FacadePictures.DarkWindows[2], new(x + 0.9f, 4.3f, 0.012f), 1.6f, 1.1f);
        }
        // It spans 0.9 to 9.9 and so crosses the pier at 5.4, whose face stands 0.11 from the
        // wall. Hence 0.125 here, where pictures on bare wall need only 0.012.
        s.Picture(OldName, new(5.4f, 4.3f, 0.125f), 9, 1.8f);
        s.Picture(Slogan, new(2.85f, 1.9f, 0.012f), 3.2f, 2);
        s.At(20.4f, 0).Neglect(14);
        s.At(10, 0).ElectricityMeter(WallHeight);
        s.At(new Vector3(19.6f, 3.1f, 0)).WallLamp(Lamp.Sodium, 8);
    }

    /// <summary>
    /// Uses the lot's own x and z, except through back, which starts at the building's rear wall
    /// and still counts x the same way.
    /// </summary>
    static void DrawYard(Sketch s)
    {
        var (wall, far) = (Surfaces.Plaster.Tinted(0xC8BCA0), Lot.Depth - Walls.Skin);
        s.Ground(Surfaces.Concrete, Lot.Plan with { Near = Building.Far });
        // The west wall stops at 25.6, leaving the stretch up to the building open as the way in.
        // The post closes the wall's end, and the fence slants from it into the yard instead of
        // across the gap.
        s.YardWall(wall, new(Walls.Skin, far), new(Walls.Skin, 25.6f));
        s.YardWall(wall, new(Walls.Skin, far), new(Lot.Width - Walls.Skin, far));
        s.YardWall(wall, new(Lot.Width - Walls.Skin, far), new(Lot.Width - Walls.Skin, Building.Far));
        s.Block(wall, new(0.2f, 0, 25.6f), new(0.5f, 2.9f, 0.5f));
        s.Fence(new(0.5f, 25.7f), new(3.4f, 27.6f), 2.1f);
        s.At(-0.01f, 27.2f, 270).Picture(Deliveries, new(0, 1.8f, 0.01f), 1.4f, 0.7f);

        var back = s.At(0, Building.Far + Walls.Skin);
        back.At(new Vector3(4, 2.3f, 0)).Box(Surfaces.Concrete, new(0, 0, 0.35f), new(1.8f, 0.08f, 0.7f));
        back.At(new Vector3(5.6f, 2.9f, 0)).WallLamp(Lamp.Tungsten, 10, 1.4f);
        back.At(new Vector3(15, 3.2f, 0)).WallLamp(Lamp.Fluorescent, 8, 0.8f);
        back.Pane(Surfaces.Shutter, new(9.8f, 0, 0.02f), 3, 2.6f);
        back.At(22, 0).Neglect(9);
        foreach (var x in (ReadOnlySpan<float>)[13, 14.2f]) back.At(new Vector3(x, 2, 0)).AirConditioner();

        s.Light(new(6.5f, 3, 24), new(Lamp.Tungsten, 7, 0.7f));
        s.On(Bin).RubbishContainer();
        s.At(10.2f, 26.6f).RubbishHeap(3);
        s.At(16.5f, 26.5f, 262).ParkedCar(CarShape.Saloon, Cars.Paints[2]);
        for (var i = 0; i < 5; i++) s.At(6.5f, 29.6f, i * 5).Up(i * 0.14f).Pallet();
        // Three crates to a layer, each layer 0.3 up: i = 6 gives column 0 and layer 2, one crate
        // alone on top at 0.6.
        for (var i = 0; i < 7; i++) s.At(12 + i % 3 * 0.5f, 22, 90).Up(i / 3 * 0.3f).Crate(i % 2 == 0 ? Red : Yellow);
        for (var i = 0; i < 4; i++) s.At(20.5f + i * 0.42f, 21.7f).GasBottle();
        s.At(6.2f, 21.8f, 20).PlasticChair(Cream);
        s.At(21.5f, 29.6f).OilDrum(0x30588C);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(4.5f, 24.6f), (9, 25), (15, 24)])
        {
            s.Mark(Decals.Stain, new(x, 0, z), 2.4f, 2);
        }
    }
}
