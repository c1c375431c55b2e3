/*
 * Models a city bus as two props, the coach and one axle, and gives the poses of its seats. Coach
 * assembles two flanks, a front, a tail, a roof and the saloon; each wall is drawn in a frame of
 * its own whose +z points out of the bus, so the same helpers serve different sides. The wheels
 * are left out of the coach so that BusSet can turn them, and the flanks are cut with arches at
 * the axle positions. The shared heights and lengths tie walls, windows, paint and seats together,
 * so a change to one moves them all.
 */
namespace Brellwick.World.Films;

/// <summary>The 412, inside and out. Its origin is on the road, its nose toward +z and its doors on the +x side.</summary>
static class CityBus
{
    /// <summary>
    /// BusSet places the axles with these and LowerFlank cuts the arches from them, so wheel and
    /// arch move together.
    /// </summary>
    public const float Floor = 0.78f, WheelRadius = 0.48f, FrontAxle = 2.7f, RearAxle = -2.4f;

    /// <summary>
    /// Half and Nose are half the width and half the length, so the bus is 2.44 by 10. The rest are
    /// heights from the road, except Bay, the spacing of the window uprights.
    /// </summary>
    const float Half = 1.22f, Nose = 5, Skirt = 0.32f, Sill = 1.58f, Lintel = 2.5f, Ceiling = 2.85f, Bay = 1.25f;
    const int Rows = 9;

    /// <summary>
    /// The colours come before the finishes because static fields are set in the order written, and
    /// Paint and Rail read them at once.
    /// </summary>
    static readonly Colour Cream = 0xE8DFC4, Green = 0x1E7A5C, Yellow = 0xF0B428;
    static readonly Finish Paint = Surfaces.Gloss.Tinted(Cream), Rail = Surfaces.Gloss.Tinted(Yellow), Black = Surfaces.Rubber;
    static readonly Finish Lining = Surfaces.Lino.Tinted(0x98A8A4), Destination = Signs.Lit(0x101010, 0xFFC040, 6, "412  BRELLWICK");
    static readonly Finish Notice = Signs.Printed(0xECE8DC, 0xA82018, 3, "FALE AO MOTORISTA", "somente o indispensável");

    /// <summary>
    /// Each dash is 6 by 2.5 and starts no further than 58 across and 61 down, so it ends within
    /// the 64-pixel tile and is not cut at the seam.
    /// </summary>
    static readonly Finish Upholstery = Finish.Tiling(64, 0.16f, p =>
    {
        p.Fill(0x24407C);
        for (var i = 0; i < 26; i++)
            p.Rect(p.Dice.Between(0, 58), p.Dice.Between(0, 61), 6, 2.5f, p.Dice.Pick<Colour>(0x4888B0, 0xB08838, 0x182850));
    });

    /// <summary>
    /// 1024 by 128 pixels cover 10 by 1.26 of flank, about 102 pixels to the unit both ways.
    /// Changing the bus's length or the sill without the picture's size would stretch the
    /// lettering.
    /// </summary>
    static readonly Finish Flank = Finish.Painted(1024, 128, p =>
    {
        Livery(p);
        p.Text("VIAÇÃO ESPERANÇA", 512, 30, 30, Green, Letters.Slanted);
        foreach (var x in (ReadOnlySpan<float>)[150, 874]) p.Text("2008", x, 28, 22, 0x282828, Letters.Block);
    });

    /// <summary>
    /// Goes on the tail as well as the nose, so whatever is painted here shows at both ends.
    /// </summary>
    static readonly Finish Front = Finish.Painted(256, 128, p =>
    {
        Livery(p);
        p.Rect(72, 52, 112, 40, 0x181A1C, 6);
        for (var y = 58; y < 90; y += 7) p.Rect(78, y, 100, 2, 0x909498);
        p.Text("ESPERANÇA", 128, 26, 20, Green, Letters.Slanted);
    });

    /// <summary>
    /// Streaks repeat every 128 pixels, which is 1024 / 8, so each of the eight window bays gets
    /// one pair. Both faces are drawn because the glass is seen from the seats too.
    /// </summary>
    static readonly Finish Grime = Finish.Painted(1024, 128, p =>
    {
        Colour dust = 0xB8C8C8;
        p.Fade(0, 0, 1024, 128, dust.WithAlpha(0.05f), dust.WithAlpha(0.2f));
        for (var x = 30; x < 1024; x += 128)
        {
            p.Line(dust.WithAlpha(0.08f), 14, x, 128, x + 50, 0);
            p.Line(dust.WithAlpha(0.08f), 4, x + 18, 128, x + 68, 0);
        }
    }, Blend.Transparent).TwoSided();

    public static readonly Prop Coach = new(s =>
    {
        // The turn comes first and the step of Half after it, so each flank faces outward. At 90
        // the wall's +z is the bus's +x, the door side.
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270]) Side(s.At(0, 0, yaw).At(0, Half), doors: yaw == 90);
        Face(s.At(0, Nose));
        Tail(s.At(0, -Nose, 180));
        s.Bevelled(Paint, new(0, Ceiling - 0.05f, 0), new(2 * Half + 0.06f, 0.3f, 2 * Nose + 0.08f), 0.12f);
        s.Box(Surfaces.CeilingPanels.Shaded(0.8f), new(0, Ceiling - 0.07f, 0), new(2 * Half - 0.06f, 0.02f, 2 * Nose - 0.06f));
        // The top of this block, at Floor, is the floor of the saloon. It is 0.26 narrower on each
        // side to stay behind the wheel wells, which are 0.24 deep.
        s.Box(Surfaces.Steel.Shaded(0.5f), new(0, Skirt, 0), new(2 * (Half - 0.26f), Floor - Skirt, 2 * Nose - 0.1f));
        Saloon(s);
    });

    /// <summary>
    /// Built round its own centre along x, so turning the entity about x rolls the wheels; whoever
    /// places it must lift it by WheelRadius.
    /// </summary>
    public static readonly Prop Axle = new(s =>
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Lays the lathe's upright axis along x, pointing outward on either side, so the hub
            // and its bolts always face away from the bus.
            var wheel = s.At(side * 0.97f, 0).Tilted(0, -90 * side);
            wheel.Lathe(Black, default, 18, WheelRadius, 0, WheelRadius, 0.24f, 0.42f, 0.29f, 0.3f, 0.28f);
            wheel.Lathe(Paint.Shaded(0.7f), default, 18, 0.3f, 0.28f, 0.26f, 0.255f, 0.12f, 0.3f, 0.1f, 0.34f, 0, 0.34f);
            for (var i = 0; i < 8; i++) wheel.At(0, 0, i * 45).Cylinder(Black, new(0, 0.26f, 0.2f), 0.028f, 0.025f, 6);
        }
    });

    /// <summary>The floor under a seat. Rows count from the back; places from the left window, 0, to the right one, 3.</summary>
    public static Pose Seat(int row, int place) => new((place < 2 ? -0.87f : 0.43f) + place % 2 * 0.44f, Floor, -4.4f + row * 0.85f);

    public static readonly Pose DriversSeat = new(-0.7f, Floor, 3.9f);

    /// <summary>
    /// Fills the whole picture, so it must run before any lettering. The bands sit at fixed heights
    /// in a picture 128 high; flank and front share them, so the stripes meet at the corners.
    /// </summary>
    static void Livery(Easel p)
    {
        p.Fill(Cream);
        p.Rect(0, 54, p.Width, 10, Yellow);
        p.Rect(0, 68, p.Width, 60, Green);
        p.Fade(0, 84, p.Width, 44, Colour.Hex(0x403020).WithAlpha(0), Colour.Hex(0x403020).WithAlpha(0.75f));
        p.Mottle(8, 3, 0.14f);
    }

    /// <summary>A wall round the origin that faces +z, open between the sill and the lintel.</summary>
    static void Wall(Sketch s, Finish picture, float width)
    {
        // The lining's outer face lies 5 mm behind the picture, which keeps the two from
        // flickering through each other.
        s.Box(Lining, new(0, Skirt, -0.03f), new(width, Sill - Skirt, 0.05f));
        s.Picture(picture, new(0, (Skirt + Sill) / 2, 0), width, Sill - Skirt);
        s.Box(Paint, new(0, Lintel, -0.03f), new(width, Ceiling - Lintel, 0.06f));
        foreach (var y in (ReadOnlySpan<float>)[Sill, Lintel]) s.Box(Black, new(0, y - 0.02f, -0.03f), new(width, 0.045f, 0.08f));
    }

    static void Side(Sketch s, bool doors)
    {
        // On the door side the wall's x runs against the bus's z, so the axles change sign and
        // swap places to stay in ascending order.
        LowerFlank(s, doors ? [-FrontAxle, -RearAxle] : [RearAxle, FrontAxle]);
        s.Box(Paint, new(0, Lintel, -0.03f), new(2 * Nose, Ceiling - Lintel, 0.06f));
        foreach (var y in (ReadOnlySpan<float>)[Sill, Lintel]) s.Box(Black, new(0, y - 0.02f, -0.03f), new(2 * Nose, 0.045f, 0.08f));
        s.Picture(Grime, new(0, (Sill + Lintel) / 2, -0.02f), 2 * Nose, Lintel - Sill);
        s.Box(Surfaces.Steel, new(0, 2.27f, -0.03f), new(2 * Nose, 0.02f, 0.03f));
        // Ten units over 1.25 makes eight bays and nine uprights. Both numbers are exact in
        // binary, so x lands on 5 and the last upright is drawn; a spacing such as 1.1 would lose
        // that. The clamp pulls the end ones in to 4.96.
        for (var x = -Nose; x <= Nose; x += Bay)
            s.Box(Black, new(Math.Clamp(x, 0.04f - Nose, Nose - 0.04f), Sill, -0.03f), new(0.09f, Lintel - Sill, 0.07f));
        // Turned to face the seats and set 5 mm inside the panel above the windows. The indices
        // used run up to 15, so Labels.All needs at least 16 entries.
        for (var i = 0; i < 6; i++)
            s.At(i * 1.4f - 3.5f, -0.065f, 180)
                .Picture(i == 3 ? Notice : Labels.All[i * 3], new(0, 2.65f, 0), i == 3 ? 0.66f : 0.4f, 0.22f);
        foreach (var x in doors ? [-4.37f, 4.37f] : (ReadOnlySpan<float>)[]) Door(s.At(x, 0));
    }

    /// <summary>
    /// The painted flank below the windows, cut round each wheel so the wheels turn inside arches with a dark well behind them,
    /// and the arches rise inside as the humps a bus has over its wheels. The axles are given from -x to +x.
    /// </summary>
    static void LowerFlank(Sketch s, ReadOnlySpan<float> axles)
    {
        const float arch = 0.6f, strips = 10, well = 0.24f;
        // Height of the arch's edge: a half circle of radius 0.6 about the wheel's centre, 1.08
        // over the axle and 0.48 at its ends. The inner Max stops rounding at the ends from giving
        // the root a negative number and so NaN.
        static float Top(float x, float axle) => MathF.Max(Skirt, WheelRadius + MathF.Sqrt(MathF.Max(0, arch * arch - (x - axle) * (x - axle))));

        var from = -Nose;
        // Works from -x to +x, with from marking where the last arch ended. Axles must ascend and
        // their arches must not overlap, or a piece would get a negative width. On the door side
        // it goes flat from -5 to -3.3, arch to -2.1, flat to 1.8, arch to 3, flat to 5.
        foreach (var axle in axles)
        {
            Piece(s, from, axle - arch, Skirt, Skirt);
            for (var i = 0; i < strips; i++)
            {
                float x0 = axle - arch + i * 2 * arch / strips, x1 = x0 + 2 * arch / strips;
                Piece(s, x0, x1, Top(x0, axle), Top(x1, axle));
            }

            var rim = new Vector3[(int)strips + 1];
            for (var i = 0; i <= strips; i++)
            {
                var x = axle - arch + i * 2 * arch / strips;
                rim[i] = new(x, Top(x, axle), 0.012f);
            }
            s.Tube(Black, 0.022f, 4, rim);
            var crown = WheelRadius + arch;
            s.Box(Black, new(axle, Skirt - 0.1f, -well), new(2 * arch + 0.04f, crown - Skirt + 0.12f, 0.02f));
            foreach (var end in (ReadOnlySpan<float>)[-arch, arch])
                s.Box(Black, new(axle + end, Skirt - 0.1f, -well / 2 - 0.01f), new(0.02f, crown - Skirt + 0.12f, well - 0.01f));
            s.Box(Black, new(axle, crown, -well / 2 - 0.02f), new(2 * arch, 0.02f, well - 0.04f));
            s.Box(Lining, new(axle, crown + 0.02f, -well / 2 - 0.03f), new(2 * arch + 0.04f, 0.03f, well - 0.02f));
            // The inner wall of the hump, from the floor at 0.78 to just above the crown at 1.08,
            // hides the well from the saloon.
            s.Box(Lining, new(axle, Floor, -well - 0.02f), new(2 * arch + 0.04f, crown - Floor + 0.05f, 0.02f));
            from = axle + arch;
        }
        Piece(s, from, Nose, Skirt, Skirt);
    }

    /// <summary>A strip of the lower flank from its foot, which may slope, to the sill, with the livery where it falls on the bus.</summary>
    static void Piece(Sketch s, float x0, float x1, float foot0, float foot1)
    {
        var mesh = s.MeshOf(Flank);
        // The picture is mapped by place on the whole bus and not per strip, so the livery runs
        // unbroken across the cuts. The middle of the flank, x 0 and y 0.95, reads the picture's
        // centre.
        int At(float x, float y) =>
            mesh.Add(s.Vertex(Flank, new(x, y, 0), Vector3.UnitZ, Flank.Uv((Nose - x) / (2 * Nose), (Sill - y) / (Sill - Skirt))));
        mesh.Quad(At(x1, foot1), At(x1, Sill), At(x0, Sill), At(x0, foot0));
        // The backing is a plain box, so it starts from the higher foot; from the lower one its
        // corner would show inside the arch.
        var foot = MathF.Max(foot0, foot1);
        s.Box(Lining, new((x0 + x1) / 2, foot, -0.03f), new(x1 - x0, Sill - foot, 0.05f));
    }

    /// <summary>
    /// Laid over the finished flank, with no opening cut. The slab is thinnest, then the leaves,
    /// then the centre post, so each stands proud of the one beneath.
    /// </summary>
    static void Door(Sketch s)
    {
        s.Box(Black, new(0, Skirt, 0), new(1.2f, Sill - Skirt, 0.02f));
        s.Box(Black, new(0, Skirt, 0), new(0.06f, Lintel - Skirt, 0.05f));
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f]) s.Box(Paint.Shaded(0.75f), new(x, Skirt + 0.08f, 0), new(0.48f, 1.1f, 0.04f));
    }

    static void Face(Sketch s)
    {
        Wall(s, Front, 2 * Half);
        s.Box(Black, new(0, Sill, -0.03f), new(0.05f, Lintel - Sill, 0.05f));
        s.Pane(Surfaces.Glass, new(0, Sill, 0), 2 * Half, Lintel - Sill);
        s.At(new Vector3(0, 2.69f, 0)).SignBoard(Destination, 1.9f, 0.3f, 0.06f);
        s.Bevelled(Black, new(0, Skirt - 0.04f, 0.04f), new(2 * Half + 0.06f, 0.26f, 0.22f), 0.05f);
        s.Box(Black, new(0, Floor, -0.3f), new(2 * Half - 0.1f, 0.85f, 0.45f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Sphere(Surfaces.Bulb.Tinted(0xFFF0C8), new(side * 0.88f, 0.85f, -0.03f), 0.12f);
            s.Light(new(side * 0.88f, 0.85f, 0.2f), new Lamp(0xFFF0C8, 20, 1.5f, Halo: 1.1f) { SpotAngle = 54, Aim = new(0, -0.16f, 1) });
            s.Rod(Black, new(side * Half, 2.45f, 0), new(side * 1.45f, 2.35f, 0.15f), 0.015f);
            s.Box(Black, new(side * 1.45f, 2, 0.15f), new(0.18f, 0.36f, 0.05f));
            s.Rod(Black, new(side * 0.6f, Sill, 0.03f), new(side * 0.6f + 0.35f, 2.05f, 0.03f), 0.01f);
        }
        // Takes its x from the driver's seat, and lands at z 4.35, 0.45 in front of him.
        s.At(new Vector3(DriversSeat.Position.X, 1.6f, -0.65f)).Tilted(-25).Hoop(Black, default, 0.22f, 0.018f);
    }

    static void Tail(Sketch s)
    {
        Wall(s, Front, 2 * Half);
        s.Bevelled(Black, new(0, Skirt - 0.04f, 0.04f), new(2 * Half + 0.06f, 0.26f, 0.22f), 0.05f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each corner panel spans 0.92 to 1.22, and the rear pane's half width is 0.92, so
            // glass and panel meet. Change them together.
            s.Box(Paint, new(side * 1.07f, Sill, -0.03f), new(0.3f, Lintel - Sill, 0.06f));
            s.Box(Surfaces.Bulb.Tinted(0xE01810), new(side * 1.02f, 0.85f, 0), new(0.16f, 0.34f, 0.05f));
        }

        // Glazed on both faces, so that from the seats the dark road behind reads as glass and not as a hole in the bus.
        s.Pane(Surfaces.Glass.TwoSided(), new(0, Sill, 0), 2 * Half - 0.6f, Lintel - Sill);
    }

    static void Saloon(Sketch s)
    {
        // Four chairs to a row: i = 14 gives row 3, place 2.
        for (var i = 0; i < Rows * 4; i++) Chair(s.At(Seat(i / 4, i % 4)));
        Chair(s.At(DriversSeat));
        // The poles stand at the aisle's edges, clear of the seats and of whoever sits in them.
        foreach (var x in (ReadOnlySpan<float>)[-0.19f, 0.19f])
        {
            // The inner seats' edges are at 0.22 and a pole reaches 0.207, so there is little room
            // to thicken poles or widen chairs.
            s.Rod(Rail, new(x, 2.6f, -4.7f), new(x, 2.6f, 3.2f), 0.016f, 6);
            foreach (var z in (ReadOnlySpan<float>)[-4.7f, -2.15f, 2.95f]) s.Rod(Rail, new(x, Floor, z), new(x, Ceiling, z), 0.017f, 6);
        }
        for (var i = -2; i <= 2; i++) s.At(0, i * 1.9f, 90).Up(Ceiling - 0.07f).TubeLight();
        foreach (var z in (ReadOnlySpan<float>)[-3.8f, -0.7f, 3]) s.Light(new(0, 2.55f, z), new Lamp(Lamp.Fluorescent, 3, 0.55f));
    }

    static void Chair(Sketch s)
    {
        // The origin is the floor under the seat. The cushion's top is at 0.36 + 0.09 = 0.45, the
        // height at which BusSet rests the rucksack.
        s.Box(Upholstery, new(0, 0.36f, 0), new(0.42f, 0.09f, 0.42f));
        var back = s.At(new Vector3(0, 0.4f, -0.24f)).Tilted(-7);
        back.Bevelled(Upholstery, default, new(0.42f, 0.52f, 0.07f), 0.03f);
        back.Tube(Rail, 0.013f, 5, new(-0.17f, 0.5f, 0), new(-0.14f, 0.58f, 0), new(0.14f, 0.58f, 0), new(0.17f, 0.5f, 0));
    }
}
