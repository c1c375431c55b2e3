namespace Brellwick.World.Market;

/// <summary>What the tasks are done with, each standing on the origin.</summary>
public static class ToolProps
{
    static readonly Finish Handle = Surfaces.Wood;

    // Painted large, at about a pixel to a pixel as she carries it before her eyes; any coarser and its print blurs.
    static readonly Finish BoxPrint = Finish.Painted(640, 448, p =>
    {
        p.Fill(0xB88C58);
        p.Mottle(8, 3, 0.08f);
        p.Text("MERCADORIA", 320, 136, 100, 0x382818, Letters.Block, 544);
        p.Text("ESTE LADO PARA CIMA", 368, 336, 44, 0x982018, Letters.Bold, 440);
        p.Shape(0x982018, 80, 264, 120, 320, 96, 320, 96, 384, 64, 384, 64, 320, 40, 320);
    });

    // Stamped on the half of the lid nearest her as she carries it, so the word reads the right way up in her hands.
    static readonly Finish LidPrint = Finish.Painted(640, 200, p =>
    {
        p.Fill(0xBC9464);
        p.Mottle(8, 2, 0.06f);
        p.Text("FRÁGIL", 320, 104, 88, new Colour(0.5f, 0.12f, 0.1f, 0.85f), Letters.Block, 480);
    });

    public static readonly Finish[] Offers = Finish.Sheet(2, 1, 192, 272, (p, i) =>
    {
        p.Fill(0xF8E030);
        p.Shape(0xD82018, 0, 0, 192, 0, 192, 56, 96, 72, 0, 56);
        p.Text("OFERTA", 96, 31, 46, Colour.White, Letters.Slanted, 170);
        p.Text(i == 0 ? "ARROZ 5kg" : "CAFÉ 500g", 96, 102, 36, 0x181818, Letters.Brush, 170);
        p.Text("R$", 26, 152, 22, 0x181818, Letters.Brush);
        p.Text(i == 0 ? "11,99" : "6,99", 100, 194, 86, 0xD82018, Letters.Brush, 168);
        p.Text("só esta semana!", 96, 250, 19, 0x181818, Letters.Script, 160);
    });

    public static readonly Prop Broom = new(s =>
    {
        // Streaked down their length as bristles are, where stripes read as warning tape across a splayed head.
        var bristles = Surfaces.Bark.Tinted(0xF0C878).Sized(0.2f).Shaded(1.8f);
        // A core splayed wide, so that no floor shows between the tufts.
        s.Taper(bristles.Shaded(0.6f), default, new(0.34f, 0.13f, 0.1f), new(0.27f, 0.035f));
        // Three close rows of tufts fanning out sideways from under the block to past its ends at the floor, but only a little fore and
        // aft, so that the head is a flat fan of straw under a block and not a round bottle brush.
        var dice = new Dice(31);
        for (var row = -1; row <= 1; row++)
            for (var i = 0; i < 21; i++)
            {
                var across = (i / 20f - 0.5f) * 0.27f + dice.Around(0.004f);
                var top = new Vector3(across, 0.135f, row * 0.014f);
                var foot = new Vector3(across * 1.3f + dice.Around(0.008f), 0.005f, row * (0.048f + dice.Between(0, 0.01f)) + dice.Around(0.005f));
                s.Tube(bristles.Shaded(dice.Between(0.7f, 1.1f)), 0.0095f, 4, top, Vector3.Lerp(top, foot, 0.5f) - new Vector3(0, 0.012f, 0),
                    foot);
            }

        var plastic = Surfaces.Plastic.Tinted(0xC83020);
        s.Bevelled(plastic, new(0, 0.13f, 0), new(0.31f, 0.055f, 0.05f), 0.012f);
        s.Cylinder(Handle, new(0, 0.17f, 0), 0.012f, 1.18f, 12);
        // Its end is only rounded off, as it is seen close by her eyes; the round starts narrow inside the handle so that it casts no
        // footprint.
        s.Lathe(Handle, default, 12, 0.004f, 1.3f, 0.0122f, 1.33f, 0.0122f, 1.348f, 0.009f, 1.356f, 0, 1.359f);
    });

    public static readonly Prop Mop = new(s =>
    {
        // Grey cotton cords hanging from the cap in a skirt and slumping over the floor in a heap, each bent its own way, so that seen
        // from above the head reads as a wet mop and not a star. Where the cords lie in the wet they are darker than under the cap.
        var dice = new Dice(46);
        var (dry, wet) = (Surfaces.Fabric.Tinted(0xA29E94), Surfaces.Fabric.Tinted(0x76736C));
        for (var i = 0; i < 64; i++)
        {
            var yaw = float.DegreesToRadians(i * 137.5f + dice.Around(12));
            var (across, along) = (new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw)), new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)));
            var (reach, curl, shade) = (dice.Between(0.1f, 0.19f), dice.Around(0.06f), dice.Between(0.75f, 1.1f));
            var top = along * dice.Between(0.012f, 0.03f) + new Vector3(0, 0.2f, 0);
            var hang = along * dice.Between(0.035f, 0.085f) + new Vector3(0, dice.Between(0.08f, 0.13f), 0);
            // Lying on the floor each cord kinks and swings off to one side, so that the cords cross and none points straight out.
            var knee = along * (reach * 0.6f) + across * (curl * 0.3f + dice.Around(0.015f)) + new Vector3(0, dice.Between(0.025f, 0.04f), 0);
            var bend = along * (reach * 0.85f) + across * (curl * 0.7f) + new Vector3(0, dice.Between(0.012f, 0.025f), 0);
            var end = along * (reach * 0.9f) + across * (curl * 1.2f) + new Vector3(0, dice.Between(0.008f, 0.016f), 0);
            var damp = Vector3.Lerp(top, hang, dice.Between(0.5f, 1));
            s.Tube(dry.Shaded(shade), 0.013f, 4, top, damp);
            s.Tube(wet.Shaded(shade), 0.013f, 4, damp, hang, knee, bend, end);
        }
        // A sodden heap under the cords, so that no floor shows between them near the middle.
        s.At(new Vector3(0, 0.02f, 0)).Scaled(1, 0.4f, 1).Sphere(wet.Shaded(0.75f), default, 0.09f, 10);
        s.Lathe(Surfaces.Plastic.Tinted(0x2868C0), default, 8, 0.05f, 0.17f, 0.045f, 0.21f, 0.016f, 0.25f);
        s.Cylinder(Surfaces.Steel, new(0, 0.22f, 0), 0.013f, 1.13f, 7);
    });

    public static readonly Prop Bucket = new(s =>
    {
        var plastic = Surfaces.Plastic.Tinted(0xE8B818);
        s.Lathe(plastic, default, 12, 0, 0, 0.125f, 0, 0.16f, 0.28f, 0.172f, 0.28f, 0.172f, 0.295f, 0.152f, 0.295f, 0.14f, 0.19f);
        s.Cylinder(Surfaces.Gloss.Tinted(0x587078), new(0, 0.19f, 0), 0.143f, 0.005f, 12);
        s.Tube(Surfaces.Steel, 0.004f, 4, new(-0.17f, 0.27f, 0), new(-0.14f, 0.23f, 0.12f), new(0, 0.2f, 0.175f), new(0.14f, 0.23f, 0.12f),
            new(0.17f, 0.27f, 0));
    });

    public static readonly Prop Plunger = new(s =>
    {
        s.Lathe(Surfaces.Plastic.Tinted(0xA83020), default, 20, 0, 0.01f, 0.078f, 0, 0.074f, 0.02f, 0.062f, 0.055f, 0.025f, 0.085f, 0.019f,
            0.115f, 0, 0.115f);
        s.Cylinder(Handle, new(0, 0.11f, 0), 0.012f, 0.68f, 10);
    });

    public static readonly Prop Soap = new(s =>
        s.PlasticBottle(Label("Mão Leve", "SABONETE", 0xF8E8F0, 0xC02878), 0xE870A8, new(0.085f, 0.25f, 0.085f)));

    public static readonly Prop Insecticide = new(s =>
    {
        var label = Finish.Painted(96, 160, p =>
        {
            p.Fade(0, 0, 96, 160, 0xF0C020, 0xD83018);
            p.Text("MATA", 48, 22, 30, 0x181818, Letters.Block, 80);
            p.Text("TUDO", 48, 50, 30, 0x181818, Letters.Block, 80);
            for (var leg = -1; leg <= 1; leg++) p.Line(0x281408, 3, 26, 112 + leg * 15, 70, 112 - leg * 15);
            p.Oval(48, 112, 11, 21, 0x281408);
            p.Oval(48, 112, 34, 34, Colour.White, stroke: 5);
            p.Line(Colour.White, 5, 24, 88, 72, 136);
        });
        s.Can(label, Colour.White, new(0.066f, 0.19f, 0.066f));
        s.Lathe(Surfaces.Plastic.Tinted(0x202020), default, 8, 0.028f, 0.188f, 0.012f, 0.208f, 0.01f, 0.228f, 0, 0.228f);
    });

    // The sprayer's trigger, from where it hangs under the head to its tip.
    public static readonly (Vector3 Top, Vector3 Tip) SprayTrigger = (new(0, 0.225f, -0.035f), new(0, 0.175f, -0.052f));

    public static readonly Prop GlassSpray = new(s =>
    {
        s.PlasticBottle(Label("Cristalim", "VIDROS", 0xF0F8FF, 0x1858B0), 0x38A0E8, new(0.075f, 0.21f, 0.075f));
        s.Extrude(Surfaces.Plastic, 0.026f, 0.03f, 0.21f, 0.035f, 0.245f, -0.06f, 0.25f, -0.06f, 0.228f, -0.02f, 0.21f);
        s.Beam(Surfaces.Plastic.Tinted(0xD03020), SprayTrigger.Top, SprayTrigger.Tip, 0.012f, 0.007f);
    });

    public static readonly Prop StockBox = new(s =>
    {
        s.Carton(BoxPrint, Surfaces.Kraft, default, new(0.4f, 0.27f, 0.3f));
        s.Box(Surfaces.Gloss.Tinted(0xD8C090), new(0, 0.27f, 0), new(0.402f, 0.002f, 0.05f));
        s.At(default, 180).Mark(LidPrint, new(0, 0.265f, -0.0875f), 0.4f, 0.125f);
    });

    // Full and bulging, gathered into pleats that run up to a neck twisted on itself, long enough for two fists, tied off in a knot with its
    // two ears flopping over, so that it reads as a bag of rubbish in her hands and in the bin.
    public static readonly Prop Rubbish = new(s =>
    {
        var (b, plastic) = (s.Scaled(0.8f), Surfaces.Gloss.Tinted(0x303238));
        b.Lathe(plastic, default, 16, 0, 0, 0.21f, 0, 0.27f, 0.04f, 0.3f, 0.13f, 0.3f, 0.24f, 0.27f, 0.33f, 0.2f, 0.41f, 0.1f, 0.47f,
            0.04f, 0.51f, 0.02f, 0.55f, 0.013f, 0.6f, 0.013f, 0.7f);
        // What is inside pushes the plastic out here and there.
        foreach (var (yaw, y, size) in (ReadOnlySpan<(float, float, float)>)[(20, 0.15f, 0.15f), (140, 0.22f, 0.14f), (250, 0.12f, 0.14f),
                     (320, 0.28f, 0.11f)])
            b.At(new Vector3(0, y, 0), yaw).At(new Vector3(0, 0, 0.21f)).Scaled(1, 0.8f, 0.85f).Sphere(plastic, default, size, 10);
        // Creases where the plastic has slumped round what is inside, twisting a little on their way up the side.
        ReadOnlySpan<(float Y, float Radius)> side = [(0.05f, 0.278f), (0.13f, 0.302f), (0.24f, 0.302f), (0.33f, 0.272f)];
        Span<Vector3> crease = stackalloc Vector3[4];
        foreach (var (start, twist) in (ReadOnlySpan<(float, float)>)[(5, 22), (75, -18), (118, 26), (190, -24), (262, 20), (300, -15)])
        {
            for (var i = 0; i < side.Length; i++)
            {
                var yaw = float.DegreesToRadians(start + twist * i / (side.Length - 1f));
                crease[i] = new(MathF.Sin(yaw) * side[i].Radius, side[i].Y, MathF.Cos(yaw) * side[i].Radius);
            }
            b.Tube(plastic, 0.009f, 5, crease);
        }
        // Pleats where it is gathered to the neck, raised a little out of the shoulder.
        for (var i = 0; i < 9; i++)
        {
            var pleat = b.At(default, i * 40 + 13);
            pleat.Tube(plastic, 0.011f, 5, new(0, 0.3f, 0.255f), new(0, 0.38f, 0.205f), new(0, 0.44f, 0.13f), new(0, 0.49f, 0.06f),
                new(0, 0.54f, 0.027f));
        }
        // The neck is the plastic twisted on itself: three folds winding round each other up to the knot, not a smooth rod.
        Span<Vector3> fold = stackalloc Vector3[10];
        for (var f = 0; f < 3; f++)
        {
            for (var i = 0; i < fold.Length; i++)
            {
                var (t, yaw) = (i / (fold.Length - 1f), float.DegreesToRadians(f * 120));
                var (turn, apart) = (yaw + t * MathF.Tau * 1.4f, 0.019f - 0.007f * MathF.Min(1, t * 3));
                fold[i] = new(MathF.Sin(turn) * apart, 0.52f + t * 0.19f, MathF.Cos(turn) * apart);
            }
            b.Tube(plastic, 0.011f, 5, fold);
        }
        // The knot, and the two ears of the tie hanging from it. Creased, the ears have no shine of their own.
        b.At(new Vector3(0, 0.715f, 0)).Scaled(1.2f, 0.8f, 1).Sphere(plastic, default, 0.028f, 10);
        var creased = Surfaces.Plastic.Tinted(0x2A2C32);
        foreach (var (yaw, tip) in (ReadOnlySpan<(float, float)>)[(30, 135), (200, 150)])
            b.At(new Vector3(0, 0.735f, 0), yaw).Tilted(tip).Taper(creased, default, new(0.03f, 0.055f, 0.008f), new(0.04f, 0.004f));
    });

    /// <summary>Rolled up, with its heading showing.</summary>
    public static readonly Prop RolledPoster = new(s =>
    {
        // Carried in her fist it fills a corner of the view, so it is round rather than ten-sided, and its ends show the hollow of the
        // roll rather than a solid cap.
        s.Cylinder(Surfaces.Plastic.Tinted(0xF0E8D0), default, 0.03f, 0.56f, 20);
        s.Cylinder(Surfaces.Plastic.Tinted(0x6A6458), new(0, -0.001f, 0), 0.013f, 0.562f, 12);
        for (var half = 0; half < 2; half++)
        {
            s.Wrap(Offers[0].Cropped(0, half * 0.5f, 0.4f, half * 0.5f + 0.5f), 0.031f, 0.28f - half * 0.278f, 0.558f - half * 0.278f,
                facets: 10);
        }
        s.Hoop(Surfaces.Rubber, new(0, 0.28f, 0), 0.033f, 0.003f, 20);
    });

    static Finish Label(string brand, string goods, Colour ground, Colour ink) =>
        Finish.Painted(96, 128, p => Labels.Paint(p, (brand, goods, ground, ink)));
}
