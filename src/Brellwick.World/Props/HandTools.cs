namespace Brellwick.World.Props;

/// <summary>The tools that Durira can buy or borrow. Those that she points lie along +z; the others stand on their handles.</summary>
public static class HandTools
{
    static readonly Finish Black = Surfaces.Rubber.Tinted(0x55555C), Steel = Surfaces.Steel;

    public static readonly Prop Flashlight = new(s =>
    {
        // A slim gunmetal barrel, knurled where her fist goes, flaring to a head nearly twice its width with a bright bezel round a lit
        // lens, so that it reads as a torch and not a toy, and its head as the end that points.
        var barrel = s.At(new Vector3(0, 0.03f, -0.095f)).Tilted(90);
        var (body, knurl) = (Surfaces.Metal.Tinted(0x5A6070), Surfaces.Metal.Tinted(0x3C4048));
        // The tail is a domed metal cap, so that the end nearest her eye does not read as a dark lens pointed back at her.
        barrel.Lathe(body, default, 16, 0, -0.006f, 0.009f, -0.0055f, 0.0125f, -0.002f, 0.0135f, 0.004f, 0.0135f, 0.01f);
        // Sharp ridges, each shaded flat on either side, are the knurling; baked into the mesh, they cost nothing to draw.
        const int Ridges = 28;
        Span<float> ridged = stackalloc float[Ridges * 4 + 2];
        for (var i = 0; i < Ridges; i++)
            (ridged[i * 4], ridged[i * 4 + 1], ridged[i * 4 + 2], ridged[i * 4 + 3]) =
                (0.0135f, 0.01f + i * 0.0036f, 0.0148f, 0.0118f + i * 0.0036f);
        (ridged[^2], ridged[^1]) = (0.0135f, 0.01f + Ridges * 0.0036f);
        barrel.Lathe(knurl, default, 16, ridged);
        barrel.Lathe(body, default, 16, 0.0135f, 0.1108f, 0.0135f, 0.15f, 0.017f, 0.168f, 0.024f, 0.19f, 0.0265f, 0.205f, 0.0265f, 0.228f);
        barrel.Lathe(Steel, default, 16, 0.0265f, 0.227f, 0.0295f, 0.229f, 0.0295f, 0.243f, 0.0245f, 0.245f);
        barrel.Cylinder(Surfaces.Gloss.Tinted(0xFFFBEA).Glowing(1), new(0, 0.228f, 0), 0.0245f, 0.0155f, 16);
        s.Bevelled(Surfaces.Rubber.Tinted(0xB83A2A), new(0, 0.0435f, 0.03f), new(0.008f, 0.006f, 0.014f), 0.0025f);
    });

    public static readonly Prop Binoculars = new(s =>
    {
        // Round barrels, a glinting lens sunk in each eyecup toward her and a tinted one at the far end, as a pair is known by.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var tube = s.At(new Vector3(side * 0.045f, 0.028f, -0.03f)).Tilted(90);
            tube.Lathe(Surfaces.Rubber.Tinted(0x5F7050), default, 20, 0, 0, 0.028f, 0, 0.028f, 0.04f, 0.023f, 0.05f, 0.027f, 0.1f);
            tube.Lathe(Black, default, 20, 0.027f, 0.1f, 0.029f, 0.1f, 0.029f, 0.115f, 0.024f, 0.115f);
            tube.Cylinder(Surfaces.Gloss.Tinted(0x4A3C8C), new(0, 0.1f, 0), 0.024f, 0.01f, 20);
            var eyepiece = s.At(new Vector3(side * 0.033f, 0.034f, -0.062f)).Tilted(90);
            eyepiece.Lathe(Black, default, 20, 0, 0.004f, 0.013f, 0.004f, 0.013f, 0, 0.018f, 0, 0.015f, 0.034f);
            eyepiece.Cylinder(Surfaces.Gloss.Tinted(0x34407A).Glowing(0.08f), new(0, 0.0032f, 0), 0.011f, 0.0006f, 16);
        }

        s.Bevelled(Black, new(0, 0.026f, -0.005f), new(0.05f, 0.014f, 0.05f), 0.004f);
        s.At(new Vector3(0, 0.044f, -0.035f)).Tilted(90).Cylinder(Steel, default, 0.011f, 0.022f, 14);
    });

    public static readonly Prop Rifle = new(s =>
    {
        var (wood, iron) = (Surfaces.Grain.Tinted(0x9A5C30).Sized(0.4f), Surfaces.Metal.Tinted(0x454A54));
        s.Loft(wood, Oval(-0.36f, 0, 0.12f, 0.019f), Oval(-0.16f, 0.055f, 0.125f, 0.017f), Oval(-0.08f, 0.075f, 0.12f, 0.015f),
            Oval(0, 0.095f, 0.15f, 0.02f), Oval(0.34f, 0.118f, 0.15f, 0.016f));
        s.Box(Black, new(0, 0, -0.365f), new(0.036f, 0.12f, 0.012f));
        // The receiver's back end is chamfered into the wrist of the stock, with the bolt's cocking piece standing out of it toward her
        // eye, rather than rounded off like the end of a pipe.
        s.At(new Vector3(0, 0.155f, -0.02f)).Tilted(90).Lathe(iron, default, 10, 0, -0.004f, 0.011f, -0.004f, 0.014f, 0.003f, 0.014f, 0.26f, 0.008f, 0.27f, 0.007f,
            0.66f, 0, 0.66f);
        s.At(new Vector3(0, 0.155f, -0.02f)).Tilted(90).Lathe(Surfaces.Metal.Tinted(0x2E3238), default, 10, 0, -0.026f, 0.006f, -0.026f, 0.0068f, -0.022f, 0.0068f, -0.004f);
        // A band of the barrel's iron holds the fore-end to it.
        s.At(new Vector3(0, 0.155f, 0.3f)).Tilted(90).Lathe(iron, default, 10, 0.009f, 0, 0.011f, 0.002f, 0.011f, 0.012f, 0.009f, 0.014f);
        // Its muzzle is a crowned ring round a dark bore, with the front sight's blade standing on a band just behind it between two
        // guarding ears, so that the end she aims with reads as a gun's and not as a rounded pipe.
        var muzzle = s.At(new Vector3(0, 0.155f, 0)).Tilted(90);
        muzzle.Lathe(iron, default, 12, 0.007f, 0.6f, 0.0105f, 0.603f, 0.0105f, 0.627f, 0.008f, 0.63f, 0.007f, 0.63f);
        muzzle.Lathe(iron, default, 12, 0.007f, 0.645f, 0.0098f, 0.648f, 0.0098f, 0.66f, 0.008f, 0.664f, 0.0035f, 0.664f, 0.0035f, 0.655f);
        muzzle.Cylinder(Black.Tinted(0x101012), new(0, 0.654f, 0), 0.0036f, 0.001f, 8);
        s.Box(iron, new(0, 0.164f, 0.612f), new(0.0025f, 0.014f, 0.01f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1]) s.Box(iron, new(side * 0.007f, 0.163f, 0.613f), new(0.0025f, 0.013f, 0.012f));
        // The bolt's handle juts out to her right from the receiver, ending in a knob.
        s.Rod(iron, new(0.012f, 0.158f, 0.05f), new(0.036f, 0.146f, 0.044f), 0.0032f, 6);
        s.Sphere(iron, new(0.038f, 0.145f, 0.044f), 0.0065f, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1]) s.Box(iron, new(side * 0.006f, 0.167f, 0.2f), new(0.006f, 0.013f, 0.005f));
        s.Tube(iron, 0.003f, 4, new(0, 0.09f, -0.03f), new(0, 0.065f, -0.015f), new(0, 0.065f, 0.025f), new(0, 0.1f, 0.045f));
        s.Rod(Steel, new(0, 0.1f, 0), new(0, 0.075f, 0.006f), 0.003f);
    });

    public static readonly Prop Pliers = new(s =>
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            s.Tube(Surfaces.Gloss.Tinted(0xE0A020), 0.007f, 6, new(side * 0.012f, 0, 0), new(side * 0.016f, 0.06f, 0),
                new(side * 0.012f, 0.115f, 0));
            s.Beam(Steel, new(side * 0.014f, 0.112f, 0), new(-side * 0.01f, 0.155f, 0), 0.011f, 0.011f);
            s.At(new Vector3(side * 0.01f, 0.15f, 0)).Tilted(0, side * 3).Taper(Steel, default, new(0.016f, 0.05f, 0.012f),
                new(0.006f, 0.006f));
        }

        s.At(new Vector3(0, 0.138f, -0.008f)).Tilted(90).Cylinder(Surfaces.Iron, default, 0.012f, 0.016f);
    });

    /// <summary>Blade up.</summary>
    public static readonly Prop Shovel = new(s =>
    {
        var iron = Surfaces.Metal.Tinted(0x7C8088);
        s.Cylinder(Surfaces.Grain.Tinted(0xC89A60).Sized(0.4f), new(0, 0.11f, 0), 0.016f, 0.56f, 12);
        s.Tube(Black, 0.011f, 6, new(0, 0.13f, 0), new(-0.045f, 0.07f, 0), new(-0.05f, 0.012f, 0), new(0.05f, 0.012f, 0),
            new(0.045f, 0.07f, 0), new(0, 0.13f, 0));
        s.Lathe(iron, default, 8, 0.018f, 0.62f, 0.02f, 0.72f, 0, 0.82f);
        s.At(new Vector3(0, 0.71f, 0)).Tilted(-90).Loft(iron, Scoop(0, 0.095f), Scoop(0.12f, 0.1f), Scoop(0.2f, 0.07f),
            Scoop(0.26f, 0.008f));
    });

    static Vector3[] Oval(float z, float bottom, float top, float halfWidth) =>
    [
        .. Enumerable.Range(0, 9).Select(i => float.SinCos(i * MathF.Tau / 8))
            .Select(turn => new Vector3(turn.Sin * halfWidth, float.Lerp(bottom, top, (1 + turn.Cos) / 2), z)),
    ];

    // Dished smoothly from edge to edge, where four corners made a flat plate of the blade.
    static Vector3[] Scoop(float z, float halfWidth) =>
    [
        .. Enumerable.Range(0, 17).Select(i => float.SinCos(i * MathF.Tau / 16))
            .Select(turn => new Vector3(turn.Sin * halfWidth, halfWidth / 4 * turn.Sin * turn.Sin + 0.003f * turn.Cos, z)),
    ];
}
