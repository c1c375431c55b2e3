namespace Brellwick.World.Life;

/// <summary>What residents hold, drawn round the middle of the grip, and what they keep beside them, drawn round their own spot.</summary>
public static class Keepsakes
{
    const float BenchHeight = Props.Clutter.BenchSeat;

    static readonly Finish Crust = Surfaces.Plastic.Tinted(0xC08C48), Cheese = Surfaces.Plastic.Tinted(0xE8C060);
    static readonly Finish Pepperoni = Surfaces.Plastic.Tinted(0xA82C20), Crystal = Surfaces.Gloss.Tinted(0xC8D4D8);

    public static readonly Prop Wine = new(s =>
    {
        s.Lathe(Crystal, new(0, -0.07f, 0), 7, 0.034f, 0, 0.005f, 0.008f, 0.005f, 0.085f);
        s.Lathe(Surfaces.Gloss.Tinted(0x701028), new(0, 0.015f, 0), 8, 0.005f, 0, 0.036f, 0.025f, 0.041f, 0.055f, 0, 0.055f);
        s.Lathe(Surfaces.Glass, new(0, 0.07f, 0), 8, 0.041f, 0, 0.033f, 0.05f);
    });

    public static readonly Prop Beer = new(s =>
    {
        s.Lathe(Surfaces.Gloss.Tinted(0xE0A028), new(0, -0.055f, 0), 8, 0, 0, 0.028f, 0, 0.035f, 0.11f);
        s.Cylinder(Surfaces.Plastic.Tinted(0xF8F0DC), new(0, 0.055f, 0), 0.036f, 0.022f, 8);
    });

    public static readonly Prop Cone = new(s =>
    {
        s.Lathe(Crust, new(0, -0.06f, 0), 7, 0, 0, 0.033f, 0.13f);
        s.Sphere(Surfaces.Plastic.Tinted(0xF0A8B8), new(0, 0.085f, 0), 0.038f, 7);
        s.Sphere(Surfaces.Plastic.Tinted(0xF4ECD0), new(0, 0.13f, 0), 0.031f, 7);
    });

    // Pinched by its crust, it lies face up between bites with its point away from the other hand, and tips up to the mouth for one;
    // along the fingers it stood on edge and read as a stick poking at the other wrist.
    public static readonly Quaternion SliceInGrip = Rotations.Euler(55, 58, -23);

    public static readonly Prop Slice = new(s => s.At(new Pose(Vector3.Transform(new Vector3(0, -0.008f, 0.035f), SliceInGrip), SliceInGrip)).Wedge());

    // Held by its right end at the waist, its lens looks the way she faces: a small grey box with its lens toward her other side read
    // as a cup on its side.
    public static readonly Prop Camera = new(s =>
    {
        var (turned, black) = (s.At(0, 0, 22), Surfaces.Plastic.Tinted(0x1E1E22));
        turned.Bevelled(black, new(-0.05f, -0.04f, 0.015f), new(0.13f, 0.085f, 0.05f), 0.008f);
        turned.Bevelled(black, new(-0.055f, 0.043f, 0.012f), new(0.045f, 0.022f, 0.036f), 0.006f);
        turned.Rod(Surfaces.Rubber, new(-0.055f, 0, 0.035f), new(-0.055f, 0, 0.092f), 0.03f, 10);
        turned.Rod(Surfaces.Steel, new(-0.055f, 0, 0.092f), new(-0.055f, 0, 0.1f), 0.031f, 10);
        turned.Rod(Surfaces.Gloss.Tinted(0x18203A), new(-0.055f, 0, 0.1f), new(-0.055f, 0, 0.102f), 0.022f, 10);
    });

    public static readonly Prop Flowers = new(s =>
    {
        s.Lathe(Surfaces.Plastic.Tinted(0xE8E0D0).TwoSided(), new(0, -0.1f, 0), 7, 0.012f, 0, 0.02f, 0.12f, 0.085f, 0.3f);
        s.Sphere(Surfaces.Leaves, new(0, 0.17f, 0), 0.066f, 6);
        for (var i = 0; i < 7; i++)
            s.At(0, 0, i * 60).Sphere(Surfaces.Fabric.Tinted(0xD82838), new(0, i == 6 ? 0.25f : 0.22f, i == 6 ? 0 : 0.05f), 0.028f, 5);
    });

    public static readonly Prop LitCandle = new(s => s.Up(-0.05f).Candle(0.15f));

    /// <summary>Hangs below the origin.</summary>
    public static readonly Prop Shopping = new(s =>
    {
        var bag = Surfaces.Plastic.Tinted(0xE8E4D8);
        s.Bevelled(bag, new(-0.03f, -0.44f, 0), new(0.15f, 0.3f, 0.29f), 0.05f);
        s.Tube(bag, 0.009f, 4, new(-0.03f, -0.16f, -0.09f), default, new(-0.03f, -0.16f, 0.09f));
        s.Rod(Crust, new(-0.04f, -0.2f, 0.05f), new(-0.07f, -0.03f, 0.16f), 0.03f, 6);
    });

    public static readonly Prop Chair = new(s => s.PlasticChair(0xE8E4D8));

    public static readonly Prop Newspaper = new(s =>
    {
        // Left folded with its masthead to the bench's back, so it reads the right way up to whoever comes by.
        var paper = s.At(-0.6f, 0.05f, 200).Up(BenchHeight);
        paper.Box(Surfaces.Plastic.Tinted(0xD0CCC0), default, new(0.3f, 0.02f, 0.22f));
        paper.Mark(Signs.Printed(0xD8D4C8, 0x202020, 1.4f, "CAI O PREFEITO", "50 milhões sumiram"), new(0, 0.02f, 0), 0.29f, 0.21f);
    });

    public static readonly Prop Textbooks = new(s =>
    {
        Colour[] covers = [0x28508C, 0xB83028, 0xD8B038];
        foreach (var (i, cover) in covers.Index())
            s.At(0.55f, 0.05f, i * 14).Box(Surfaces.Plastic.Tinted(cover), new(0, BenchHeight + i * 0.04f, 0), new(0.2f, 0.038f, 0.27f));
    });

    public static readonly Prop Satchel = new(s =>
    {
        var beside = s.At(0.65f, -0.25f, 20);
        beside.Bevelled(Surfaces.Fabric.Tinted(0x4C5C3C), default, new(0.36f, 0.32f, 0.16f), 0.05f);
        beside.Rod(Surfaces.Rubber, new(0.25f, 0, 0.05f), new(0.2f, 0.85f, -0.25f), 0.04f, 7);
    });

    public static readonly Prop PizzaBox = new(s =>
    {
        var box = s.At(0.62f, 0.04f).Up(BenchHeight);
        box.Box(Surfaces.Cardboard, default, new(0.38f, 0.025f, 0.38f));
        box.At(0, -0.19f).Tilted(-10).Box(Surfaces.Cardboard, default, new(0.38f, 0.38f, 0.012f));
        for (var yaw = 90; yaw < 360; yaw += 45) box.Up(0.025f).At(0, 0, yaw).At(0, -0.125f).Wedge();
    });

    public static readonly Prop TipHat = new(s =>
    {
        var pitch = s.At(0.5f, 0.7f);
        pitch.Lathe(Surfaces.Fabric.Tinted(0xC8A860).TwoSided(), default, 10, 0, 0.02f, 0.09f, 0.01f, 0.1f, 0.11f, 0.18f, 0.12f);
        pitch.At(0, 0, 30).Tilted(25).Box(Surfaces.Plastic.Tinted(0x5878B0), new(0, 0.08f, 0), new(0.13f, 0.004f, 0.06f));
        pitch.At(0.42f, 0, -10).Tilted(-14)
            .Carton(Signs.HandPainted(0xD8C098, 0xB02060, 1.4f, "GORJETA", "R$ 2"), Surfaces.Cardboard, default,
            new(0.42f, 0.3f, 0.01f));
    });

    extension(Sketch s)
    {
        public void Candle(float height)
        {
            s.Cylinder(Surfaces.Plastic.Tinted(0xF8E8C8).Glowing(0.5f), default, 0.018f, height, 5);
            s.Lathe(Surfaces.Bulb.Tinted(0xFFB050), new(0, height, 0), 4, 0, 0, 0.012f, 0.015f, 0, 0.055f);
        }

        /// <summary>An eighth of a pizza, its point toward +z.</summary>
        void Wedge()
        {
            s.Face(Cheese.TwoSided(), new(-0.062f, 0.008f, -0.03f), new(0, 0.008f, 0.12f), new(0.062f, 0.008f, -0.03f));
            s.Rod(Crust, new(-0.064f, 0.008f, -0.035f), new(0.064f, 0.008f, -0.035f), 0.011f);
            foreach (var (x, z) in new[] { (-0.02f, 0f), (0.006f, 0.048f) }) s.Cylinder(Pepperoni, new(x, 0.006f, z), 0.017f, 0.005f, 6);
        }
    }
}
