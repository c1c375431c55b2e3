namespace Brellwick.World.Condominium;

/// <summary>The things that Durira must find to get out.</summary>
public static class EscapeTools
{
    public const float WheelRadius = 0.16f;

    static readonly Finish Red = Surfaces.Metal.Tinted(0xC83828), Brass = Surfaces.Gloss.Tinted(0xF0B050).Glowing(0.08f);
    static readonly Finish Chimney = new(new Material { Blend = Blend.Transparent, Sheen = 1, Glow = 0.5f })
    {
        Tint = Colour.Hex(0xFFCC80).WithAlpha(0.4f),
    };

    static readonly Finish DieselLabel = Signs.Printed(0xE8DCB0, 0x201810, 2, "DIESEL");

    // A grey field stone, flecked light and dark and stained where it lay in the earth.
    static readonly Finish Stone = Finish.Tiling(128, 0.22f, p =>
    {
        p.Fill(0x8C867C);
        p.Mottle(4, 4, 0.3f, 4);
        p.Stain(new Colour(0.36f, 0.3f, 0.22f, 0.35f), 3, 3, 0.3f, 0.3f);
        p.Speckle(420, 0x3C3832, 0.8f);
        p.Speckle(260, 0xD0C8B8, 0.7f);
        p.Relief(20, 0.55f);
        p.Grain(0.12f);
    });

    /// <summary>
    /// A rounded lump, wider than it is tall and flatter underneath, its outline dented and bulged all round so that it reads as a
    /// stone picked up from the ground rather than a block.
    /// </summary>
    public static readonly Prop Rock = new(s =>
    {
        const int Rings = 9, Around = 16;
        const float Height = 0.085f, HalfWidth = 0.058f, HalfDepth = 0.045f;
        var points = new Vector3[Rings + 1, Around + 1];
        for (var ring = 0; ring <= Rings; ring++)
        {
            // Rounded off at its crown and underneath, fuller below the middle as a stone that has settled.
            var share = (float)ring / Rings;
            var girth = MathF.Pow(MathF.Max(0, 4 * share * (1 - share)), 0.42f) * (1.08f - 0.16f * share);
            for (var i = 0; i <= Around; i++)
            {
                var turn = MathF.Tau * (i % Around) / Around;
                var lump = 1 + 0.1f * MathF.Sin(3 * turn + 0.9f + share * 1.7f) + 0.06f * MathF.Sin(5 * turn + 2.3f - share * 2.1f)
                    + 0.04f * MathF.Cos(2 * turn + share * 4);
                var lean = 0.012f * MathF.Sin(share * MathF.PI) * MathF.Cos(turn - 1.1f);
                points[ring, i] = new(MathF.Sin(turn) * HalfWidth * girth * lump + lean, Height * share,
                    -MathF.Cos(turn) * HalfDepth * girth * lump);
            }
        }

        // Wrapped round it like a label, so that its flecks keep one size all over instead of smearing where it faces along an axis.
        var finish = Stone.Tinted(0xEADFCC);
        var mesh = s.MeshOf(finish);
        var first = mesh.Count;
        for (var ring = 0; ring <= Rings; ring++)
        {
            for (var i = 0; i <= Around; i++)
            {
                var normal = ring == 0 ? -Vector3.UnitY : ring == Rings ? Vector3.UnitY
                    : Vector3.Cross(points[ring + 1, i] - points[ring - 1, i],
                        points[ring, (i + 1) % Around] - points[ring, (i + Around - 1) % Around]).Direction();
                var uv = new Vector2(2 * (HalfWidth + HalfDepth) * i / Around * 1.6f, -Height * 1.4f * ring / Rings) / finish.Metres;
                mesh.Add(s.Vertex(finish, points[ring, i], normal, uv));
            }

            if (ring > 0)
            {
                var lower = first + (ring - 1) * (Around + 1);
                for (var i = 0; i < Around; i++)
                    mesh.Quad(lower + i, lower + Around + 1 + i, lower + Around + 2 + i, lower + i + 1);
            }
        }

        s.Footprint(default, new(HalfWidth * 1.6f, Height, HalfDepth * 1.6f));
    });

    public static readonly Prop Lantern = new(s =>
    {
        s = s.Scaled(0.75f);
        var tin = Surfaces.Metal.Tinted(0x4C6858);
        // Carried at her side it fills a quarter of the view, where ten sides show as corners round the fount.
        s.Lathe(tin, default, 20, 0, 0, 0.065f, 0, 0.065f, 0.035f, 0.03f, 0.055f, 0, 0.055f);
        // A flame on its burner, seen through warm, sooty glass.
        s.Cylinder(Brass, new(0, 0.055f, 0), 0.016f, 0.016f, 8);
        s.Lathe(Surfaces.Emulsion.Tinted(0xFFE2A0).Glowing(1.5f), default, 8, 0, 0.07f, 0.009f, 0.082f, 0.01f, 0.094f, 0.005f, 0.11f,
            0, 0.128f);
        s.Lathe(Chimney, default, 18, 0.028f, 0.055f, 0.046f, 0.1f, 0.028f, 0.16f);
        s.Lathe(tin, default, 20, 0.048f, 0.158f, 0.025f, 0.18f, 0.025f, 0.2f, 0, 0.21f);
        foreach (var yaw in new[] { 0, 180 })
            s.At(0, 0, yaw).Tube(tin, 0.007f, 4, new(0.06f, 0.03f, 0), new(0.07f, 0.15f, 0), new(0.02f, 0.19f, 0));
        s.Tube(Surfaces.Iron, 0.003f, 3, new(-0.068f, 0.15f, 0), new(-0.045f, 0.26f, 0), new(0, 0.28f, 0), new(0.045f, 0.26f, 0),
            new(0.068f, 0.15f, 0));
    });

    public static readonly Prop OldKey = new(s =>
    {
        // A hand's length, its ribbon tied off to the side of the bow, so that on her palm none of it reaches back over her wrist.
        s = s.At(0, 0, 160).Scaled(0.58f);
        s.Hoop(Brass, new(0, 0.008f, -0.07f), 0.028f, 0.007f, 20);
        s.Rod(Brass, new(0, 0.008f, -0.045f), new(0, 0.008f, 0.1f), 0.007f, 8);
        foreach (var z in new[] { 0.065f, 0.09f }) s.Box(Brass, new(0.017f, 0.004f, z), new(0.028f, 0.008f, 0.014f));
        s.At(0.058f, -0.072f, 80).Box(Surfaces.Fabric.Tinted(0xC83028), default, new(0.02f, 0.004f, 0.07f));
    });

    public static readonly Prop CageKeys = new(s =>
    {
        // The tag hangs off the ring's side rather than behind it, so that on her palm it does not reach back over her wrist.
        s = s.At(0, 0, 160).Scaled(0.6f);
        s.Hoop(Surfaces.Steel, new(0, 0.008f, 0), 0.045f, 0.004f, 24);
        foreach (var yaw in new[] { -40, 0, 35 })
        {
            var key = s.At(0, 0, yaw);
            key.Cylinder(Brass, new(0, 0.002f, 0.055f), 0.018f, 0.006f, 14);
            key.Box(Brass, new(0, 0.002f, 0.1f), new(0.012f, 0.005f, 0.07f));
        }

        s.At(0.075f, -0.027f, 110).Bevelled(Surfaces.Plastic.Tinted(0xE8D040), default, new(0.04f, 0.012f, 0.07f), 0.004f);
    });

    /// <summary>The cage's keys as Daniel holds them ready for when he says so: the ring in his fist, the keys hanging below it.</summary>
    public static readonly Prop HeldKeys = new(s => CageKeys.Draw(s.Up(-0.02f).Tilted(-90)));

    public static readonly Prop Diesel = new(s =>
    {
        s = s.At(0, 0, 180).Scaled(0.85f);
        s.Bevelled(Red, default, new(0.26f, 0.3f, 0.13f), 0.025f);
        s.Tube(Red, 0.012f, 4, new(-0.04f, 0.29f, 0), new(-0.03f, 0.34f, 0), new(0.09f, 0.34f, 0), new(0.1f, 0.29f, 0));
        // A round threaded neck, and a ribbed flexible spout bending out of it with a cap on its end: close to her eye it has to
        // read as round.
        s.Cylinder(Red, new(-0.085f, 0.28f, 0), 0.03f, 0.035f, 14);
        var rubber = Surfaces.Rubber.Tinted(0x3A3A3A);
        ReadOnlySpan<Vector3> spout = [new(-0.085f, 0.31f, 0), new(-0.09f, 0.345f, 0), new(-0.11f, 0.375f, 0), new(-0.145f, 0.395f, 0)];
        s.Tube(rubber, 0.014f, 10, spout);
        s.At(new Vector3(-0.15f, 0.397f, 0)).Tilted(0, 70).Cylinder(Surfaces.Plastic.Tinted(0xB89A30), new(0, -0.008f, 0), 0.018f, 0.022f, 12);
        foreach (var yaw in new[] { 0, 180 }) s.At(0, 0, yaw).Picture(DieselLabel, new(0, 0.16f, 0.067f), 0.18f, 0.09f);
    });

    /// <summary>Where a fist closes on the can: round the middle of its handle, which the box around it would put above.</summary>
    public static readonly Vector3 DieselGrip = new(-0.026f, 0.29f, 0);

    /// <summary>The thickness of the wheel's rim, as it is drawn.</summary>
    public const float RimRadius = 0.018f * 0.85f;

    /// <summary>Round the side of the wheel's rim, where it runs upright as a handle does, rather than over its top.</summary>
    public static readonly Vector3 WheelGrip = new(-0.17f * 0.85f, WheelRadius, 0);

    /// <summary>Where a fist closes on the crowbar: round its shaft, not the middle of its box, which the claw pulls aside.</summary>
    public static readonly Vector3 CrowbarGrip = new(0, 0.17f, 0);

    static readonly Vector2[] ClawPath = [new(0.062f, 0.591f), new(0.086f, 0.59f), new(0.104f, 0.581f), new(0.116f, 0.566f),
        new(0.122f, 0.549f)];
    static readonly float[] ClawThickness = [0.0075f, 0.0068f, 0.0058f, 0.0045f, 0.003f],
        ClawWidth = [0.009f, 0.0088f, 0.0082f, 0.0074f, 0.0064f], ClawSplay = [0.005f, 0.0058f, 0.0068f, 0.0082f, 0.0096f];

    public static readonly Prop Crowbar = new(s =>
    {
        s.Tube(Red, 0.012f, 6, new(0, 0.06f, 0), new(0, 0.52f, 0), new(0.025f, 0.58f, 0), new(0.075f, 0.59f, 0));
        // The claw goes on curling where the neck leaves off, flattens and splits into two tines with a notch between them.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1]) Tine(s, side, ClawPath, ClawThickness, ClawWidth, ClawSplay);
        s.Beam(Surfaces.Steel, new(0, 0.07f, 0), new(-0.02f, 0, 0), 0.028f, 0.012f);
    });

    /// <summary>One tine of the claw, lofted along a path in the bar's plane, off to one side of it by its splay.</summary>
    static void Tine(Sketch s, float side, Vector2[] path, float[] thickness, float[] width, float[] splay)
    {
        var sections = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var along = new Vector3(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)], 0).Direction();
            var across = Vector3.Cross(along, Vector3.UnitZ);
            var centre = new Vector3(path[i], side * splay[i]);
            sections[i] =
            [
                .. Enumerable.Range(0, 9).Select(j => float.SinCos(j * MathF.Tau / 8))
                    .Select(turn => centre + across * (turn.Cos * thickness[i]) + Vector3.UnitZ * (turn.Sin * width[i])),
            ];
        }

        s.Loft(Surfaces.Steel, sections);
    }

    /// <summary>Stands on its rim, with its hub <see cref="WheelRadius"/> up.</summary>
    public static readonly Prop ValveWheel = new(s =>
    {
        s = s.Up(WheelRadius).Tilted(90).Up(-0.02f).Scaled(0.85f);
        // Sides enough that the rim in her fist, filling a third of the view, reads as round.
        s.Hoop(Red, new(0, 0.02f, 0), 0.17f, RimRadius / 0.85f, 32);
        // A cast boss, rounded over its shoulder, with a nut on the spindle, where a plain drum read as a flat yellow disc.
        s.Lathe(Brass, default, 20, 0.03f, 0, 0.036f, 0.006f, 0.036f, 0.034f, 0.031f, 0.045f, 0.018f, 0.05f, 0, 0.05f);
        s.Lathe(Brass.Shaded(0.6f), default, 6, 0.015f, 0.049f, 0.015f, 0.062f, 0.012f, 0.065f, 0, 0.065f);
        for (var yaw = 0; yaw < 360; yaw += 72) s.At(0, 0, yaw).Rod(Red, new(0, 0.02f, 0), new(0, 0.02f, 0.17f), 0.011f, 6);
    });
}
