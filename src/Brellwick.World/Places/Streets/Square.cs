/*
 * Fixes where people and things stand in one square and draws the scenery round them. Draw opens a
 * pen at a pose with s.At, and Cart, Tent and ShutStall then work in that pen's own space, so
 * moving HotDogCart or FortuneTent carries along both what is drawn there and the poses offset
 * from it. The masts, planters, stalls and litter have plain coordinates inside Draw and follow no
 * pose. Static fields initialise from top to bottom, so a pose must stand above those derived from
 * it.
 */
namespace Brellwick.World.Places.Streets;

/// <summary>The paved square between the avenue and the fair's gates, where the street sellers work.</summary>
public sealed class Square : Place
{
    public static readonly Pose HotDogCart = new(-14, 0, -12, 340);
    /// <summary>
    /// Offsets are in the cart's own turned space, with its painted side at +z: the seller stands
    /// 0.85 behind the middle, clear of a body that reaches 0.35. The counter point is at x =
    /// -0.35, the end Cart leaves free of pans and sauces.
    /// </summary>
    public static readonly Pose HotDogSeller = HotDogCart.Offset(0, 0, -0.85f),
        HotDogCounter = HotDogCart.Offset(-0.35f, CounterHeight, 0.2f);

    public static readonly Pose FortuneTent = new(-36, 0, -20.5f, 30);

    /// <summary>She stands behind her table.</summary>
    public static readonly Pose FortuneTeller = FortuneTent.Offset(0, 0, 0.1f);

    public static readonly Pose MotoTaxiRank = new(-35, 0, -10.4f);

    /// <summary>The driver and his motorbike, and where a passenger from the other rank gets off.</summary>
    public static readonly Pose MotoTaxiDriver = MotoTaxiRank.Offset(0.6f, 0, 1.6f),
        MotoTaxiBike = MotoTaxiRank.Offset(2.65f, 0, 0.7f).Turned(5),
        MotoTaxiArrival = new(-31, 0, -6, 90);

    /// <summary>Against the side of the bar.</summary>
    public static readonly Pose VendingMachine = new(-41.5f, 0, -19.2f, 90);

    /// <summary>Open paving for a street show or a dance class.</summary>
    public static readonly Pose Middle = new(-24, 0, -15);

    /// <summary>Plastic chairs, at ground level: two outside the bar and two by the cart.</summary>
    public static readonly Pose[] Chairs =
        [new(-40.2f, 0, -8.6f, 170), new(-40.4f, 0, -10.3f, 10), new(-9.9f, 0, -14.2f, 200), new(-10.4f, 0, -15.8f, 20)];

    /// <summary>
    /// Shared by HotDogCounter and Cart, so the pose stays level with the drawn counter top.
    /// </summary>
    const float CounterHeight = 0.98f;

    static readonly Finish CartSide =
        Signs.HandPainted(0xF0D040, 0xB82018, 2.6f, "CACHORRO-QUENTE", "completo · com purê", "X-BURGUER").Glowing(0.2f);
    /// <summary>
    /// The 3 is breadth over height and matches the 1.8 by 0.6 board in Tent; change them together
    /// to keep the lettering's proportions.
    /// </summary>
    static readonly Finish FortuneSign = Signs.HandPainted(0x301848, 0xF0D070, 3, "MADAME ZORAIDE", "búzios · tarô · mãos").Glowing(0.3f);

    static readonly Finish Zodiac = Finish.Painted(256, 256, p =>
    {
        Colour gold = 0xF0C860;
        p.Oval(128, 128, 126, 126, 0x1C1848);
        foreach (var radius in new[] { 120, 84 }) p.Oval(128, 128, radius, radius, gold, stroke: 3);
        for (var i = 0; i < 12; i++)
        {
            p.At(128, 128, i * 30, () =>
            {
                // The divider spans the two rings at the sector's edge: (81, 22) lies 84 from the
                // centre and (116, 31) lies 120, both at about 15 degrees, half of a 30-degree
                // sector.
                p.Line(gold, 2, 81, 22, 116, 31);
                p.Shape(gold, 40, -8, i % 2 == 0 ? 78 : 62, 0, 40, 8);
                p.Oval(102, 0, 10, 10, gold);
                // A disc in the ground colour hides part of the gold one, so the moon changes
                // round the ring. At i = 0 it is shifted by -19 and two discs of radius 10 barely
                // overlap; at i = 6 the shift is 1.4 and a sliver of gold is left.
                p.Oval(102, i * 3.4f - 19, 10, 10, 0x1C1848);
            });
        }

        p.Oval(128, 128, 36, 36, gold);
    }, Blend.Transparent).Glowing(0.2f);

    public override IEnumerable<View> Views =>
    [
        View.From("from-avenue", new(-19, 0, -3, 205)),
        View.From("hot-dogs", new(-16.5f, 0, -8, 145), 3),
        View.From("fortune", new(-30.5f, 0, -14.5f, 245)),
        View.From("moto-taxi", new(-31, 0, -4.5f, 228)),
    ];

    protected override void Draw(Sketch s)
    {
        s.Ground(Surfaces.Slabs.Sized(3), new(-42, -24, -7, -7));
        Cart(s.At(HotDogCart));
        Tent(s.At(FortuneTent));
        s.At(MotoTaxiRank).MotoTaxiShelter();
        s.At(VendingMachine).VendingMachine();
        // Chairs are taken in facing pairs, so the array needs an even length or Chairs[i + 1]
        // runs past its end. The table stands halfway: chairs at z = -8.6 and -10.3 put it at
        // -9.45.
        for (var i = 0; i < Chairs.Length; i += 2)
        {
            Colour colour = i == 0 ? 0xE8C030u : 0xC83428;
            s.At(Chairs[i]).PlasticChair(colour);
            s.At(Chairs[i + 1]).PlasticChair(colour);
            var table = s.At(Pose.Lerp(Chairs[i], Chairs[i + 1], 0.5f));
            table.PlasticTable(colour);
            table.At(new Vector3(0.1f, 0.73f, 0.05f)).Bottle(0x5A3014);
            table.At(new Vector3(-0.15f, 0.73f, -0.12f)).Bottle(0x5A3014);
        }

        // Integer division makes two stacks: i = 0 to 2 pile up at heights 0, 0.3 and 0.6, then 3
        // and 4 start again from the ground, 0.55 further along.
        for (var i = 0; i < 5; i++)
            s.At(-41.6f, -11.4f - i / 3 * 0.55f, 90 + i * 3).Up(i % 3 * 0.3f).Crate(i % 2 == 0 ? 0xE0B028u : 0xB83028);
        foreach (var (x, z) in new[] { (-10.5f, -21f), (-29.5f, -9.5f) })
        {
            // The brick lip turns down inside to 0.35, below the earth's top at 0.37 and the grass
            // at 0.38, so no gap shows under the rim at 0.42.
            s.At(x, z).Lathe(Surfaces.Brick, default, 8, 1.1f, 0, 1.1f, 0.42f, 0.9f, 0.42f, 0.9f, 0.35f);
            s.At(x, z).Block(Surfaces.Earth, default, new(1.45f, 0.37f, 1.45f));
            s.At(x, z).Lathe(Surfaces.Grass, default, 8, 0.92f, 0.38f, 0, 0.4f);
            s.At(x, z).Tree(7);
        }

        ShutStall(s.At(-9.2f, -17.9f, 270), 0x3060B0);
        ShutStall(s.At(-40.4f, -22.4f, 45), 0xD87028);
        s.At(-13.5f, -22.8f).OilDrum(0x3C7850);
        s.At(-12.4f, -22.9f).RubbishHeap(3);
        var dice = new Dice(6);
        // Centres keep 2 inside the edges of the paving. Half the diagonal of a 1.8 by 2.2 mark is
        // about 1.4, so it stays on the slabs however it is turned.
        for (var i = 0; i < 16; i++)
            s.At(dice.Between(-40, -9), dice.Between(-22, -9), dice.Around(180))
                .Mark(dice.Pick(Decals.Litter, Decals.Stain, Decals.Puddle), default, 1.8f, 2.2f);
        s.At(-17, -22.6f).Bench();
        s.At(-30.5f, -22.6f).Bench();
        Vector3[] masts = [new(-28, 0, -21), new(-20, 0, -21), new(-19, 0, -9), new(-27, 0, -11.5f)];
        var up = new Vector3(0, 4.4f, 0);
        // Bulbs run round the masts, the % 4 closing the ring from the last to the first, and
        // bunting joins the two diagonals from i = 0 and 1. Both rely on exactly four masts,
        // listed in order round the ring.
        for (var i = 0; i < masts.Length; i++)
        {
            s.Rod(Surfaces.DarkWood, masts[i], masts[i] + up, 0.06f);
            s.Solid(masts[i], new(0.14f, 3, 0.14f));
            s.BulbString(masts[i] + up, masts[(i + 1) % 4] + up, 0.7f);
            if (i < 2) s.Bunting(masts[i] + up, masts[i + 2] + up, 0.6f);
        }

        // Hangs at 4.4 * 0.85 = 3.74, under the mast tops and near where the bunting crosses.
        s.Light(Middle.Position + up * 0.85f, new(Lamp.Tungsten, 14, 1.3f));
    }

    /// <summary>A pedlar's barrow, roped under its tarpaulin until morning.</summary>
    static void ShutStall(Sketch s, Colour tarpaulin)
    {
        Finish cover = Surfaces.Fabric.Sized(0.9f).Tinted(tarpaulin), steel = Surfaces.Steel.Shaded(0.85f);
        // The steel body shows below the hem, with the seller's stripe along it.
        s.Box(steel, new(0, 0.32f, 0), new(1.6f, 0.3f, 0.86f));
        // The body's sides are at 0.43 and the stripes end up at 0.433, just proud of the steel.
        // The half turn makes the one at the back face outward.
        foreach (var z in new[] { -0.432f, 0.432f })
            s.At(new Vector3(0, 0, z), z < 0 ? 180 : 0)
                .Pane(Surfaces.Gloss.Tinted(tarpaulin).Shaded(1.25f), new(0, 0.4f, 0.001f), 1.5f, 0.07f);
        // Draped rather than boxed: bellied at the sides, slack over the ridge, hanging past the body's top.
        s.Extrude(cover, 1.7f, -0.47f, 0.55f, -0.5f, 0.8f, -0.48f, 1.08f, -0.4f, 1.3f, -0.22f, 1.44f, 0, 1.47f, 0.22f, 1.44f, 0.4f, 1.3f,
            0.48f, 1.08f, 0.5f, 0.8f, 0.47f, 0.55f);
        // Closes the open ends of the cover, which is 1.7 long and so stops at x = 0.85 either
        // way.
        foreach (var x in new[] { -0.86f, 0.86f })
            s.At(new Vector3(x, 0, 0)).Extrude(cover.Shaded(0.85f), 0.02f, -0.42f, 0.58f, -0.45f, 1.05f, -0.2f, 1.38f, 0.2f, 1.38f, 0.45f,
                1.05f, 0.42f, 0.58f);
        // The ropes repeat the cover's profile about 0.01 further out, such as 0.49 against 0.48
        // at height 1.08. Reshape the cover and these points must follow, or the ropes sink into
        // it or float.
        foreach (var x in new[] { -0.5f, 0.45f })
            s.Tube(Surfaces.Fabric.Tinted(0xC8B888), 0.012f, 3,
                new(x, 0.55f, 0.48f), new(x, 0.8f, 0.51f), new(x, 1.08f, 0.49f), new(x, 1.31f, 0.41f), new(x, 1.45f, 0.22f),
                new(x, 1.48f, 0), new(x, 1.45f, -0.22f), new(x, 1.31f, -0.41f), new(x, 1.08f, -0.49f), new(x, 0.8f, -0.51f),
                new(x, 0.55f, -0.48f));

        // Two spoked wheels under the middle, the legs it rests on, and the handles it is pushed by.
        foreach (var z in new[] { -0.5f, 0.5f }) CartWheel(s.At(new Vector3(0.25f, 0.28f, z), 90), 0.28f);
        // The axle is as high as the wheels' radius, 0.28, which sets them on the ground. It runs
        // along z, so the wheels above are turned by 90 from CartWheel's own x axis.
        s.Rod(steel, new(0.25f, 0.28f, -0.5f), new(0.25f, 0.28f, 0.5f), 0.015f, 5);
        foreach (var z in new[] { -0.35f, 0.35f })
        {
            s.Rod(steel, new(-0.7f, 0.33f, z), new(-0.72f, 0, z), 0.018f, 5);
            s.Rod(steel, new(-0.78f, 0.5f, z), new(-1.1f, 0.62f, z), 0.018f, 5);
            // The grip follows the handle's slope, 0.12 up for 0.32 along: at x = -0.98 that gives
            // 0.5 + 0.2 * 0.375 = 0.575. It is thicker than the steel and runs just past its end.
            s.Rod(Surfaces.Rubber, new(-0.98f, 0.575f, z), new(-1.12f, 0.63f, z), 0.026f, 6);
        }

        s.GroundShadow(1.7f, 1);
        s.Solid(default, new(1.7f, 1.4f, 0.95f));
    }

    static void Cart(Sketch s)
    {
        // Blocks are placed by their foot: the body goes from 0.3 to 0.94, and the 0.04 slab on it
        // brings the top to CounterHeight.
        s.Block(Surfaces.Steel, new(0, 0.3f, 0), new(1.7f, CounterHeight - 0.34f, 0.7f));
        s.Block(Surfaces.Steel, new(0, CounterHeight - 0.04f, 0.03f), new(1.85f, 0.04f, 0.85f));
        // A picture is placed by its middle, unlike a block, so this one covers 0.33 to 0.91 of
        // the body's front, 0.01 off the steel.
        s.Picture(CartSide, new(0, 0.62f, 0.36f), 1.56f, 0.58f);
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            CartWheel(s.At(new Vector3(x, Cars.WheelRadius, 0)), Cars.WheelRadius);
            s.Rod(Surfaces.Steel, new(x, CounterHeight, -0.3f), new(x, 2.3f, -0.3f), 0.018f);
        }

        s.Taper(Surfaces.Stripes.Sized(0.7f).Tinted(0xE84838), new(0, 2.3f, -0.1f), new(2.5f, 0.4f, 2.1f), new(1.2f, 0.05f));
        s.Box(Surfaces.Stripes.Sized(0.7f).Tinted(0xF0D040), new(0, 2.2f, -0.1f), new(2.5f, 0.1f, 2.1f));
        // The sausages and the mash keep hot in lidded pans: a dark band, handles, a knob and a ladle make them read as pans.
        for (var i = 0; i < 2; i++)
        {
            var pan = s.At(new Vector3(0.25f + i * 0.36f, CounterHeight, -0.1f));
            pan.Lathe(Surfaces.Steel.Shaded(0.72f), default, 18, 0.14f, 0, 0.15f, 0.02f, 0.15f, 0.13f, 0.158f, 0.14f);
            pan.Lathe(Surfaces.Steel.Shaded(0.4f), new(0, 0.05f, 0), 18, 0.153f, 0, 0.153f, 0.018f);
            // The lid starts at the pan's rim, 0.14, and is a little wider. Its top is at 0.14 +
            // 0.055 = 0.195, where the knob sits, so these heights move together.
            pan.Lathe(Surfaces.Steel.Shaded(0.82f), new(0, 0.14f, 0), 18, 0.162f, 0, 0.155f, 0.012f, 0.09f, 0.045f, 0.025f, 0.055f, 0, 0.055f);
            pan.Lathe(Surfaces.Plastic.Tinted(0x18181A), new(0, 0.195f, 0), 8, 0.012f, 0, 0.022f, 0.012f, 0.02f, 0.028f, 0, 0.03f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                pan.Tube(Surfaces.Plastic.Tinted(0x18181A), 0.01f, 4, new(side * 0.15f, 0.11f, 0), new(side * 0.195f, 0.11f, 0),
                    new(side * 0.2f, 0.085f, 0));
            if (i == 0) pan.Rod(Surfaces.Steel, new(0.08f, 0.13f, 0.1f), new(0.14f, 0.36f, 0.2f), 0.009f, 4);
        }
        Colour[] sauces = [0xC82018, 0xE8C020, 0xF0E8D0];
        for (var i = 0; i < 3; i++)
            s.Lathe(Surfaces.Plastic.Tinted(sauces[i]), new(0.5f + i * 0.11f, CounterHeight, 0.3f), 10, 0.035f, 0, 0.035f, 0.15f, 0.008f,
                0.18f, 0, 0.23f);
        s.At(1.35f, -0.4f).GasBottle();
        // The cool box stands by the gas, away from the end where customers wait, so it never sits at someone's hip.
        s.At(1.45f, 0.2f, -15).Bevelled(Surfaces.Plastic, default, new(0.6f, 0.45f, 0.42f), 0.03f);
        s.At(new Vector3(0, 2.2f, 0.55f)).BareBulb(0.12f, range: 5.5f);
        s.GroundShadow(1.9f, 0.9f);
    }

    /// <summary>
    /// Open toward +z, with the cloth back at z = -1.3. The table is at z = 0.85, which leaves
    /// FortuneTeller's pose at z = 0.1 behind it, facing the opening.
    /// </summary>
    static void Tent(Sketch s)
    {
        var cloth = Surfaces.Stripes.Tinted(0xA058B8);
        s.Block(cloth, new(0, 0, -1.3f), new(3, 2.3f, 0.04f));
        foreach (var side in new[] { -1, 1 })
        {
            s.Block(cloth, new(side * 1.5f, 0, 0), new(0.04f, 2.3f, 2.6f));
            // One curtain profile serves both sides: a turn of 90 or -90 lays its first coordinate
            // along +x or -x, from the wall at 1.5 inward. It is widest at the top, reaching in to
            // 0.4.
            s.At(0, 1.3f, side * 90)
                .Extrude(Surfaces.Fabric.Tinted(0xA02838), 0.06f, 1.52f, 0, 1.25f, 0, 1.36f, 1, 1.1f, 1.7f, 0.4f, 2.3f, 1.52f, 2.3f);
        }

        s.Taper(cloth, new(0, 2.3f, 0), new(3.3f, 1.1f, 2.9f), new(0.05f));
        s.At(new Vector3(0, 2.5f, 1.42f)).SignBoard(FortuneSign, 1.8f, 0.6f, 0.04f);
        s.Box(Surfaces.Chequer.Sized(0.8f).Tinted(0xB04848), default, new(2.7f, 0.012f, 2.4f));
        s.Lathe(Surfaces.Fabric.Tinted(0x30388C), new(0, 0, 0.85f), 10, 0.46f, 0.1f, 0.42f, 0.78f, 0, 0.78f);
        s.Solid(new(0, 0, 0.85f), new(0.7f, 0.78f, 0.7f));
        s.Cylinder(Surfaces.Steel.Tinted(0xE0B050), new(0, 0.78f, 0.85f), 0.07f, 0.04f);
        // The ball's lowest point, 0.91 - 0.1 = 0.81, sinks slightly into its stand, whose top is
        // at 0.82, so it doesn't seem to hover.
        s.Sphere(Surfaces.Gloss.Tinted(0xB0A8F0).Glowing(), new(0, 0.91f, 0.85f), 0.1f);
        // Adding x * x bends the row round the ball: the candle at 0.25 stands at z = 0.76 and the
        // one at 0.31 at about 0.8. Each is 0.12 tall on a table of 0.78, hence the flame at 0.9.
        foreach (var x in new[] { -0.28f, 0.25f, 0.31f })
        {
            s.Cylinder(Surfaces.Plastic, new(x, 0.78f, 0.7f + x * x), 0.018f, 0.12f, 5);
            s.Lathe(Surfaces.Bulb.Tinted(0xFFB050), new(x, 0.9f, 0.7f + x * x), 4, 0, 0, 0.012f, 0.015f, 0, 0.05f);
        }

        // The cloth's inner face is at -1.28, so the picture hangs 0.01 in front of it.
        s.Picture(Zodiac, new(0, 1.5f, -1.27f), 1.5f, 1.5f);
        s.BulbString(new(-1.45f, 2.25f, -1.2f), new(1.45f, 2.25f, -1.2f), 0.1f);
        foreach (var side in new[] { -1, 1 })
        {
            var stand = s.At(side * 1.05f, -0.85f);
            stand.Lathe(Surfaces.Fabric.Tinted(0xD8B058), default, 8, 0.3f, 0, 0.26f, 0.9f, 0, 0.9f);
            stand.At(0, -0.08f).Up(0.9f).VaseOfFlowers(side < 0 ? 0xF8F0E0u : 0xE83848u);
            for (var i = -1; i <= 1; i++) stand.At(i * 0.13f, 0.12f).Up(0.9f).CandleEnd(0.14f + i * 0.05f);
        }

        s.Light(new(0, 1.7f, 1.3f), new(0xFFB890, 4.5f, 1.1f));
    }

    /// <summary>A bicycle-built wheel for a barrow, its axle along x.</summary>
    static void CartWheel(Sketch s, float radius)
    {
        var (wheel, steel) = (s.Tilted(0, 90), Surfaces.Steel);
        // The ring's middle is drawn in by the tyre's own thickness, so the outside is exactly
        // radius and a wheel centred at that height touches the ground.
        wheel.Hoop(Surfaces.Plastic.Tinted(0x242426), default, radius - 0.025f, 0.025f, 18);
        wheel.Hoop(steel, default, radius - 0.06f, 0.01f, 18);
        wheel.Cylinder(steel, new(0, -0.035f, 0), 0.035f, 0.07f, 8);
        // Each rod crosses the whole wheel, so six of them over half a turn make twelve spokes; a
        // full turn would draw each twice.
        for (var yaw = 0; yaw < 180; yaw += 30)
            wheel.At(0, 0, yaw).Rod(steel, new(0, 0, 0.06f - radius), new(0, 0, radius - 0.06f), 0.006f, 3);
    }
}
