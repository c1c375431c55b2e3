/*
 * Draws a walled motel yard behind the avenue's pavement, with a gateway, a neon totem, a
 * reception hut and a wing of six garages along the back. Draw works in district coordinates,
 * while Totem and Wing draw round the pen they are given. WingFront ties the paving, the side wall
 * and the wing together, so the yard ends where the building starts. The poses in Front, Yard and
 * Reception are written as plain coordinates and do not follow if the walls are moved.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>A pink wall, a neon heart and a yard of curtained garages.</summary>
public sealed class Motel : Place
{
    /// <summary>On the pavement: by the gate, and along the wall.</summary>
    public static readonly Pose[] Front = [new(73, 0, -6.2f, 20), new(68, 0, -6.2f), new(81.5f, 0, -6.2f, -20), new(86, 0, -6.1f)];

    public static readonly Pose Yard = new(77, 0, -13), Reception = new(81.5f, 0, -10.5f, 270);

    const float WingFront = -19;

    static readonly Finish Pink = Surfaces.Plaster.Tinted(0xE8A0B0), Wine = Surfaces.WallTiles.Tinted(0x883048);
    static readonly Finish Title = Signs.Neon(0xFF4088, 2.2f, "Motel", "Doce Segredo");
    static readonly Finish Prices = Signs.Lit(0xF0E8D8, 0x982040, 1.3f, "SUÍTES", "3 horas R$ 19", "pernoite R$ 35", "TV · ar · garagem");
    static readonly Finish Way = Signs.Lit(0x982040, 0xFFF0F0, 5, "ENTRADA");

    public override IEnumerable<View> Views => [View.From("front", new(68, 0, 2, 140), -9), View.From("yard", new(78.5f, 0, -7.9f, 215), 4)];

    protected override void Draw(Sketch s)
    {
        s.Ground(Surfaces.Slabs.Sized(1.6f), new(64.3f, WingFront, 90, -7));
        // The front wall is built in two lengths, leaving x 74.5 to 79.5 open as the gateway. The
        // Wine posts stand on those two ends and are as tall as the underside of the beam, 3.2.
        s.Wall(Pink, new(74.5f, -7.1f), new(64.3f, -7.1f), 2.7f, Wine, 0.8f);
        s.Wall(Pink, new(90, -7.1f), new(79.5f, -7.1f), 2.7f, Wine, 0.8f);
        s.Wall(Pink, new(64.4f, -7.2f), new(64.4f, WingFront), 2.7f, Wine, 0.8f);
        s.At(90, -7).Neglect(7);
        s.At(73.5f, -7).Neglect(9);
        foreach (var x in new[] { 74.5f, 79.5f }) s.Block(Wine, new(x, 0, -7.2f), new(0.6f, 3.2f, 0.6f));
        s.Box(Pink, new(77, 3.2f, -7.2f), new(6, 0.65f, 0.8f));
        s.At(new Vector3(77, 3.52f, -6.8f)).SignBoard(Way, 2.2f, 0.44f, 0.05f);
        s.At(new Vector3(81, 1.7f, -7)).SignBoard(Prices, 1.3f, 1, 0.08f);
        Totem(s.At(72.6f, -8, -55));

        s.Block(Pink, new(83.6f, 0, -10.5f), new(2.8f, 2.6f, 3));
        s.Box(Wine, new(83.4f, 2.6f, -10.5f), new(3.6f, 0.2f, 3.4f));
        // The hut's side is at 83.6 - 1.4 = 82.2, so the window is set 0.01 outside it to stay
        // visible.
        s.At(82.19f, -10.5f, 270).Picture(FacadePictures.LitWindows[5], new(0, 1.5f, 0), 1.4f, 1);
        // Turned half round, the wing runs from x 90 back to 90 - 25.7 = 64.3, the yard's full
        // width, and faces the yard.
        Wing(s.At(90, WingFront, 180), 25.7f);
        s.At(68, -14.1f, 188).ParkedCar(CarShape.Saloon, Cars.Paints[1]);
        // The remainder of x varies the size: 65.8 gives 9.8, and 88 gives 8.
        foreach (var (x, z) in new[] { (65.8f, -10.5f), (87.5f, -9f), (88f, -15f) }) s.At(x, z).Palm(8 + x % 2);
        foreach (var x in new[] { 66.5f, 69.4f, 85 }) s.At(x, -7.45f).Creeper(2.9f);
        foreach (var x in new[] { 72.4f, 76.6f, 85 }) s.At(x, WingFront + 0.5f).PottedPlant(1.3f);
    }

    static void Totem(Sketch s)
    {
        s.Block(Surfaces.Iron, default, new(0.25f, 4.4f, 0.25f));
        s.Bevelled(Surfaces.Metal.Tinted(0x381828), new(0, 4.4f, 0), new(3.8f, 1.8f, 0.3f), 0.08f);
        foreach (var yaw in new[] { 0, 180 }) s.At(0, 0, yaw).Picture(Title, new(0, 5.3f, 0.16f), 3.7f, 1.7f);
        // The 25 points go from 0 to 2 half turns in twelfths, so the last falls on the first and
        // closes the tube. Raised by 7, the heart's tip at -0.8 touches the panel's top at 6.2.
        s.Tube(Surfaces.Bulb.Tinted(0xFF3050), 0.04f, 4, [.. Enumerable.Range(0, 25).Select(i => HeartAt(i / 12f) + new Vector3(0, 7, 0))]);
        s.Light(new(0.8f, 4.6f, 1.4f), new(0xFF5090, 11, 1.3f));
    }

    /// <summary>
    /// Gives a point on a heart centred near the origin. At 0 half turns it is the notch, y 0.3; at
    /// 0.5 the right side, x 0.8 and y 0.25; at 1 the tip, y -0.8.
    /// </summary>
    static Vector3 HeartAt(float halfTurns) => new(
        0.8f * MathF.Pow(float.SinPi(halfTurns), 3),
        0.65f * float.CosPi(halfTurns) - 0.25f * float.CosPi(2 * halfTurns) - 0.1f * float.CosPi(3 * halfTurns),
        0);

    static void Wing(Sketch s, float length)
    {
        const float height = 6, depth = 12, suite = 4.2f;
        // Garages are 2.9 wide and repeat every 4.2. The last spans 21.9 to 24.8, inside the
        // length of 25.7, so a seventh would not fit.
        Area[] garages = [.. Enumerable.Range(0, 6).Select(i => new Area(0.9f + i * suite, 0, 3.8f + i * suite, 2.4f))];
        s.Sheet(Pink, new(0, 0, length, height), garages, Wine, 0.8f);
        // The visible body starts 0.5 behind the front sheet, leaving room for garage openings 0.4
        // deep. The solid below fills the whole depth, so nobody can walk in through the curtains.
        s.Box(Pink, new(length / 2, 0, depth / 2 + 0.25f), new(length, height, depth - 0.5f));
        s.Solid(new(length / 2, 0, depth / 2), new(length, height, depth));
        s.At(length / 2, depth / 2).Up(height)
            .Taper(Surfaces.RoofTiles, default, new(length + 0.4f, 2, depth + 1.2f), new(length - 8, 0.1f));
        foreach (var (i, garage) in garages.Index())
        {
            s.Reveals(Wine, garage, 0, 0.4f, withSill: true);
            // The pen is turned to face the yard, so +z comes out of the wall and the curtain at
            // -0.4 hangs at the back of the opening.
            var front = s.At(garage.Centre.X, 0, 180);
            front.At(new Vector3(0, 0, -0.4f)).Drape(Surfaces.Stripes.Sized(0.6f).Tinted(0x4868A8), garage.Width, garage.Depth);
            front.Box(Wine, new(0, 3.6f, 0), new(1.7f, 1.3f, 0.08f));
            // Counting from 0, suites 1 and 4 have lit windows, while the lamps further down go to
            // 1, 3 and 5.
            front.Picture(i % 3 == 1 ? FacadePictures.LitWindows[5].Tinted(0xFF7080) : FacadePictures.DarkWindows[1], new(0, 4.25f, 0.05f),
                1.5f, 1.1f);
            front.At(new Vector3(1.4f, 3.3f, 0)).AirConditioner();
            if (i % 2 == 1) front.At(new Vector3(-2.1f, 2.7f, 0)).WallLamp(0xFF9890, 8);
        }
    }
}
