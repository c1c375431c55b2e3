namespace Brellwick.World.Curiosities;

/// <summary>The things that are there to be found.</summary>
static class CurioProps
{
    public const float BallRadius = 0.11f;

    static readonly Finish DoNotDisturb = Signs.HandPainted(0xF0E0D0, 0xB02040, 1.8f, "NÃO ESPIE", "a gerência");

    // Fine enough for the ball in her hand, where it fills a quarter of the view: black pentagons in a staggered lattice, each
    // joined to its neighbours by the stitched seams of the white panels between them, so that a side of the ball shows several.
    static readonly Finish Leather = Finish.Tiling(128, 0.2f, p =>
    {
        p.Fill(0xF0ECE0);
        (float X, float Y)[] centres = [(16, 32), (80, 32), (48, 96), (112, 96)];
        foreach (var (x, y) in centres)
            foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(64, 0), (32, 64), (-32, 64)])
                p.Line(0xB8B4A8, 1.6f, x, y, x + dx, y + dy);
        foreach (var (x, y) in centres)
            foreach (var dx in (ReadOnlySpan<float>)[-128, 0, 128])
                foreach (var dy in (ReadOnlySpan<float>)[-128, 0, 128])
                    p.At(x + dx, y + dy, 0, () => p.Shape(0x282830, 0, -17, 16, -5, 10, 14, -10, 14, -16, -5));
        p.Mottle(3, 3, 0.15f);
    });

    public static readonly Prop Airmail = Lying(CurioPictures.Airmail), Magazine = Lying(CurioPictures.Magazine), Promise =
        Lying(CurioPictures.Promise);
    public static readonly Prop Portrait = new(s => s.Framed(CurioPictures.Employee, 0.45f, 0.6f, Surfaces.Steel.Tinted(0xE0B858)));
    // Lit a little from within, so that its white panels stay white under the violet night rather than turn lavender.
    public static readonly Prop Ball = new(s => s.Sphere(Leather.Glowing(0.3f), new(0, BallRadius, 0), BallRadius, 24));
    public static readonly Prop Wires = Strands(cut: false), CutWires = Strands(cut: true);
    /// <summary>Money as it is found in the street: small change, then the notes from 10 to 50, as in <see cref="MoneyProps.Cash"/>.</summary>
    public static readonly IReadOnlyList<Prop> Dropped =
    [
        new(s =>
        {
            Folded(s, MoneyProps.Notes[4]);
            s.Up(-0.004f).GroundShadow(0.17f, 0.09f, 0.02f);
            // Coins of a real size, a little apart, lit from within, so that they shine gold and silver in the shade rather than show
            // as dark spots; the darker middle is the stamped face. They lie clear of the note's shade, which would dim them.
            for (var i = 0; i < 4; i++)
            {
                var (coin, silver) = (s.At(0.098f + i * 0.021f, 0.035f - i % 2 * 0.03f), i == 1);
                Colour metal = silver ? 0xF0F0F0u : 0xF0C860u;
                coin.Cylinder(Surfaces.Gloss.Tinted(metal).Glowing(0.6f), default, 0.0135f, 0.0025f, 14);
                coin.Cylinder(Surfaces.Gloss.Tinted(metal * 0.8f).Glowing(0.5f), new(0, 0.0025f, 0), 0.0095f, 0.0004f, 14);
            }
        }),
        .. MoneyProps.Notes.Take(3).Select(note => new Prop(s =>
        {
            Folded(s, note);
            s.Up(-0.004f).GroundShadow(0.17f, 0.09f, 0.02f);
        })),
    ];

    public static readonly Prop Pills = new(s => Board(s, CurioPictures.Pills, 0.25f, Surfaces.Metal));

    public static readonly Prop Theory = new(s =>
    {
        Board(s, CurioPictures.Theory, 0.7f, Surfaces.Wood);
        // The foil hat sits squarely on the ridge where the two boards meet, not out over an end of it.
        s.At(new Vector3(0.1f, 1.6f, -0.21f)).Tilted(0, 12).Lathe(Surfaces.Steel, default, 5, 0.15f, 0, 0.09f, 0.1f, 0.02f, 0.28f, 0.05f, 0.33f);
        for (var i = 0; i < 3; i++) s.At(i * 0.3f - 0.3f, 0.35f).CandleEnd(0.08f + i * 0.03f);
        s.Light(new(0, 0.7f, 0.8f), new(Lamp.Sodium, 3, 0.6f));
    });

    public static readonly Prop Shrine = new(s =>
    {
        var plaster = Surfaces.Plaster.Tinted(0x88B8D8);
        s.Block(plaster, default, new(1.1f, 0.8f, 0.7f));
        s.Box(plaster, new(0, 0.8f, -0.3f), new(1.1f, 0.9f, 0.1f));
        s.At(0, -0.1f, 90).Extrude(Surfaces.RoofTiles, 0.6f, -0.68f, 1.7f, 0, 2, 0.68f, 1.7f);
        s.At(new Vector3(0, 1.27f, -0.25f)).Framed(CurioPictures.Clipping, 0.54f, 0.72f);
        var top = s.Up(0.8f);
        for (var i = 0; i < 3; i++)
        {
            var x = i * 0.2f - 0.2f;
            top.Bevelled(Surfaces.Gloss.Tinted(i == 0 ? 0x282830u : 0xC83828u), new(x, 0.03f, 0.2f), new(0.17f, 0.08f, 0.07f), 0.012f);
            foreach (var axle in new[] { -0.05f, 0.05f })
                top.At(new Vector3(x + axle, 0.024f, 0.155f)).Tilted(90).Cylinder(Surfaces.Steel, default, 0.024f, 0.09f, 7);
            foreach (var side in new[] { -1, 1 })
                s.At(new Vector3(side * 0.45f, 1.6f - i * 0.18f, -0.1f)).Scaled(1, 2.4f, 1)
                    .Sphere(Surfaces.Gloss.Tinted(0x883820), default, 0.04f, 6);
        }

        top.Cylinder(Surfaces.Iron, new(-0.25f, 0.1f, 0.2f), 0.016f, 0.06f, 6);
        foreach (var x in new[] { -0.44f, 0.44f }) top.At(x, 0.22f).CandleEnd();
        s.Light(new(0, 1.2f, 0.8f), new(Lamp.Sodium, 3, 0.5f));
    });

    public static readonly Prop CassettePlayer = new(s =>
    {
        s.CardboardBox(0.6f);
        var top = s.Up(0.45f);
        top.Bevelled(Surfaces.Gloss.Tinted(0xB83040), default, new(0.5f, 0.24f, 0.14f), 0.02f);
        top.Tube(Surfaces.Steel, 0.008f, 4, new(-0.2f, 0.22f, 0), new(-0.2f, 0.31f, 0), new(0.2f, 0.31f, 0), new(0.2f, 0.22f, 0));
        top.Picture(CurioPictures.Inlay.Cropped(0.08f, 0.11f, 0.92f, 0.52f), new(0, 0.12f, 0.073f), 0.14f, 0.09f);
        foreach (var x in new[] { -0.16f, 0.16f })
            top.At(new Vector3(x, 0.11f, 0.07f)).Tilted(90).Cylinder(Surfaces.Rubber, default, 0.07f, 0.006f);
        top.At(0.22f, 0.15f).Scaled(0.8f).VaseOfFlowers(0xE83858);
        s.Picture(CurioPictures.Inlay, new(0, 0.24f, 0.245f), 0.27f, 0.36f);
    });

    public static readonly Prop Peephole = new(s =>
    {
        s.Pane(Surfaces.Bulb.Glowing(1).Tinted(0xFFB070), new(0, 0.05f, -0.42f), 0.045f, 2.3f);
        s.At(new Vector3(0.5f, 1.5f, -0.42f)).Tilted(0, 5).Picture(DoNotDisturb, default, 0.63f, 0.35f);
        s.At(-0.4f, 0.1f, 180).PairOfShoes(0x302820, 0.3f);
        s.At(-0.8f, 0.1f, 170).PairOfShoes(0xD02838, 0.23f);
        s.At(0.7f, -0.15f).Tilted(-8).Box(Surfaces.Cardboard, default, new(0.6f, 1.1f, 0.1f));
    });

    public static readonly Prop Mound = new(s =>
    {
        var dice = new Dice(2);
        // Close enough to dig, so round enough not to show its sides; a little longer than wide, as earth is thrown. The crown is
        // nearly flat, so that the marker can lie on it.
        ReadOnlySpan<float> profile = [0.95f, 0, 0.8f, 0.13f, 0.6f, 0.3f, 0.42f, 0.43f, 0.26f, 0.52f, 0, 0.545f];
        s.Scaled(1.06f, 1, 0.92f).Lathe(Surfaces.Earth.Sized(1.2f).Shaded(0.75f), default, 20, profile);
        // Loose clods all over it, half sunk, in two shades of earth, so that it reads as dug and thrown rather than as a smooth dome.
        Finish[] clods = [Surfaces.Earth.Shaded(0.6f), Surfaces.Earth.Shaded(0.9f)];
        for (var i = 0; i < 9; i++)
            s.At(0, 0, i * 47).Scaled(1, 0.7f, 1)
                .Sphere(clods[0], new(0, 0.06f, dice.Between(0.8f, 1)), dice.Between(0.06f, 0.13f), 7);
        for (var i = 0; i < 22; i++)
        {
            var reach = dice.Between(0.15f, 0.82f);
            var size = dice.Between(0.035f, 0.08f);
            s.At(0, 0, i * 83 + dice.Between(0, 30)).Scaled(1, 0.6f, 1)
                .Sphere(clods[i % 2], new(0, (Rise(profile, reach) - size * 0.35f) / 0.6f, reach), size, 6);
        }
        // The red X lies on the crown, its laths pressed a little into the soil.
        foreach (var turn in (ReadOnlySpan<float>)[-38, 38])
            s.At(0, 0, turn).Up(0.532f).Box(Surfaces.Metal.Tinted(0xD83020), default, new(0.07f, 0.018f, 0.5f));
    });

    // The height of a lathe's profile (pairs of radius and height, outside in) at a distance from its axis.
    static float Rise(ReadOnlySpan<float> profile, float reach)
    {
        for (var i = 2; i < profile.Length; i += 2)
            if (profile[i] <= reach)
                return float.Lerp(profile[i + 1], profile[i - 1], (reach - profile[i]) / (profile[i - 2] - profile[i]));
        return profile[^1];
    }

    public static readonly Prop BiscuitTin = new(s =>
    {
        var tin = Surfaces.Metal.Tinted(0x3058A8);
        s.Mark(Decals.Pothole, default, 1.7f, 1.7f);
        s.Lathe(tin, default, 12, 0.17f, 0, 0.17f, 0.09f, 0.16f, 0.09f, 0.16f, 0.05f, 0, 0.05f);
        s.Cylinder(tin, new(0.33f, 0, 0.1f), 0.175f, 0.025f, 12);
    });

    /// <summary>
    /// A note dropped in the street lies folded once across, raised a little at the crease, so that its two halves catch the light
    /// as paper does and it reads as money at the few steps from which she spots it, not as a mark on the ground. It is lit a little
    /// from within, as the lost books are, so that it still shows in the shade of a bench.
    /// </summary>
    static void Folded(Sketch s, Finish note)
    {
        note = note.Glowing(0.2f);
        const float Width = 0.17f, Depth = 0.08f, Lean = 14;
        var rise = MathF.Sin(float.DegreesToRadians(Lean)) * Width / 2;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var half = s.Up(rise - 0.005f).Tilted(0, -side * Lean);
            half.Mark(note.Cropped(side < 0 ? 0 : 0.5f, 0, side < 0 ? 0.5f : 1, 1), new(side * Width / 4, 0, 0), Width / 2, Depth);
        }
    }

    static Prop Lying(Finish page) => new(s => s.At(0, 0, 180).Mark(page, new(0, 0.004f, 0), 0.24f, 0.32f));

    static void Board(Sketch s, Finish picture, float bottom, Finish frame)
    {
        foreach (var yaw in new[] { 0, 180 })
        {
            var leaf = s.At(0, -0.2f, yaw).At(0, (bottom + 0.95f) * 0.17f).Tilted(-10);
            foreach (var x in new[] { -0.34f, 0.34f }) leaf.Box(frame, new(x, 0, 0), new(0.04f, bottom + 0.95f, 0.03f));
            leaf.At(new Vector3(0, bottom + 0.46f, 0.01f)).Framed(picture, 0.69f, 0.92f, frame);
        }

        s.At(0, -0.2f).GroundShadow(0.8f, 0.6f);
    }

    static Prop Strands(bool cut) => new(s =>
    {
        var (dice, wire) = (new Dice(4), Surfaces.Steel.Glowing(0.15f));
        for (var y = 0.2f; y < 2.2f; y += 0.22f)
        {
            Vector3 left = new(-0.8f, y, 0), right = new(0.8f, y + dice.Around(0.25f), 0);
            if (cut)
            {
                foreach (var end in new[] { left, right })
                    s.Tube(wire, 0.011f, 3, end, end * new Vector3(0.85f, 0.97f, 1), new(end.X * 0.9f, end.Y * 0.8f, 0.15f));
                continue;
            }

            s.Rod(wire, left, right, 0.011f, 3);
            for (var along = 0.1f; along < 1; along += 0.13f)
                s.At(Vector3.Lerp(left, right, along)).Tilted(0, dice.Around(50))
                    .Rod(wire, new(0, -0.045f, 0), new(0, 0.045f, 0), 0.007f, 3);
        }

        if (!cut) s.Solid(default, new(1.6f, 2.4f, 0.06f), Layers.Metal);
    });
}
