/*
 * Builds the motorbike from simple shapes in two frames of reference. The machine and the helmet
 * are drawn through bike, a sketch tilted seven degrees, so they lean as one; the stand, shadow
 * and solid box use the upright s, because they belong to the ground. Mirrored parts come from
 * loops over a signed x. Many parts meet at repeated coordinates, such as the axles and the
 * steering head, so these must change together.
 */
namespace Brellwick.World.Props;

/// <summary>The small motorbike that every moto-taxi rides, nose toward +z.</summary>
public static class Motorbikes
{
    /// <summary>Leaning on its stand, with a spare helmet on the seat.</summary>
    public static void Motorbike(this Sketch s, Colour paint)
    {
        var bike = s.Tilted(0, 7);
        Finish gloss = Surfaces.Gloss.Tinted(paint), chrome = Surfaces.Steel, black = Surfaces.Plastic.Tinted(0x242426);
        foreach (var z in new[] { -0.62f, 0.66f })
        {
            // The tilt lays the wheel's axis across the bike. Its centre is at 0.3, the hoop's
            // 0.255 plus the tyre's 0.045, so the tyre just reaches the ground.
            var wheel = bike.At(new Vector3(0, 0.3f, z)).Tilted(0, 90);
            wheel.Hoop(black, default, 0.255f, 0.045f, 20);
            wheel.Cylinder(chrome, new(0, -0.05f, 0), 0.07f, 0.1f, 6);
            // Each rod spans the whole wheel, so four of them make eight spokes, and a turn of 180
            // would repeat the first.
            for (var yaw = 0; yaw < 180; yaw += 45) wheel.At(0, 0, yaw).Rod(chrome, new(0, 0, -0.22f), new(0, 0, 0.22f), 0.008f, 3);
        }

        foreach (var x in new[] { -0.08f, 0.08f })
        {
            bike.Rod(chrome, new(x, 0.3f, 0.66f), new(x, 0.98f, 0.38f), 0.02f);
            bike.Tube(black, 0.02f, 4, new(x, 0.3f, -0.1f), new(x, 0.3f, -0.62f), new(x, 0.68f, -0.5f));
            // Multiples of x keep both sides mirrored: the bar runs from the steering head to
            // ±0.16, then to grips at ±0.352.
            bike.Tube(chrome, 0.012f, 4, new(0, 0.98f, 0.38f), new(x * 2, 1.05f, 0.36f), new(x * 4.4f, 1.04f, 0.28f));
            bike.Rod(black, new(x * 2.5f, 1.05f, 0.34f), new(x * 3.4f, 1.22f, 0.34f), 0.006f, 3);
            bike.Box(black, new(x * 3.6f, 1.2f, 0.34f), new(0.11f, 0.07f, 0.02f));
        }

        // Round-shouldered tank and padded seat, spun along the bike and flattened.
        bike.At(new Vector3(0, 0.79f, -0.1f)).Tilted(90).Scaled(1.05f, 1, 0.85f)
            .Lathe(gloss, default, 12, 0, 0, 0.1f, 0.03f, 0.13f, 0.12f, 0.135f, 0.26f, 0.115f, 0.4f, 0.06f, 0.47f, 0, 0.48f);
        bike.Cylinder(chrome, new(0, 0.895f, 0.12f), 0.028f, 0.016f, 8);
        bike.At(new Vector3(0, 0.76f, -0.8f)).Tilted(90).Scaled(1, 1, 0.55f)
            .Lathe(black, default, 10, 0, 0, 0.1f, 0.02f, 0.13f, 0.1f, 0.135f, 0.5f, 0.13f, 0.68f, 0.1f, 0.72f, 0, 0.73f);
        bike.Extrude(gloss, 0.22f, -0.92f, 0.76f, -0.1f, 0.74f, -0.1f, 0.48f, -0.35f, 0.5f, -0.5f, 0.64f, -0.9f, 0.68f);
        // The outline is pairs of z and y, seen from the side. Its inner corners lie about 0.35
        // from the front axle, clear of the 0.3 wheel, and its width of 0.12 just fits between the
        // fork legs.
        bike.Extrude(gloss, 0.12f, 0.4f, 0.52f, 0.55f, 0.66f, 0.75f, 0.67f, 0.92f, 0.57f, 0.74f, 0.64f, 0.56f, 0.63f);

        // The frame's spine and cradle, and the engine hung in it: a round crankcase and a finned barrel leaning forward.
        bike.Tube(black, 0.022f, 5, new(0, 0.98f, 0.38f), new(0, 0.72f, -0.12f), new(0, 0.4f, -0.14f));
        // Starts and ends at the same points as the spine, which closes the frame.
        bike.Tube(black, 0.02f, 5, new(0, 0.98f, 0.38f), new(0, 0.55f, 0.27f), new(0, 0.2f, 0.12f), new(0, 0.2f, -0.1f),
            new(0, 0.4f, -0.14f));
        Finish casting = Surfaces.Steel.Shaded(0.8f), fins = Surfaces.Steel.Shaded(0.62f);
        // Starting at x = -0.12 and turned to run toward +x, the 0.24 long case is centred on the
        // bike.
        var crankcase = bike.At(new Vector3(-0.12f, 0.33f, 0)).Tilted(0, -90);
        crankcase.Lathe(casting, default, 12, 0, 0, 0.1f, 0, 0.12f, 0.025f, 0.12f, 0.215f, 0.1f, 0.24f, 0, 0.24f);
        crankcase.Cylinder(chrome, new(0, 0.235f, 0.01f), 0.07f, 0.02f, 12);
        crankcase.Cylinder(chrome, new(0, -0.012f, -0.02f), 0.06f, 0.02f, 12);
        var barrel = bike.At(new Vector3(0, 0.4f, 0.08f)).Tilted(22);
        barrel.Cylinder(casting, default, 0.055f, 0.2f, 8);
        for (var fin = 0; fin < 5; fin++) barrel.Box(fins, new(0, 0.02f + fin * 0.035f, 0), new(0.19f, 0.012f, 0.15f));
        barrel.Bevelled(casting, new(0, 0.19f, 0), new(0.16f, 0.06f, 0.13f), 0.015f);
        foreach (var x in new[] { -0.15f, 0.15f }) bike.Rod(black, new(x * 0.4f, 0.3f, -0.2f), new(x, 0.3f, -0.2f), 0.014f, 4);
        bike.Tube(chrome, 0.033f, 6, new(0.03f, 0.54f, 0.2f), new(0.12f, 0.24f, 0.24f), new(0.17f, 0.25f, -0.3f),
            new(0.17f, 0.36f, -0.85f));
        bike.Cylinder(chrome, new(0.17f, 0.36f, -0.85f), 0.045f, 0.03f, 8);

        // A chrome bowl of a headlamp with its glass bulging out of it.
        var lamp = bike.At(new Vector3(0, 0.88f, 0.45f)).Tilted(90);
        lamp.Lathe(chrome, default, 14, 0, 0, 0.05f, 0.015f, 0.08f, 0.05f, 0.095f, 0.1f, 0.098f, 0.12f, 0.088f, 0.12f);
        // The glass begins at 0.115, behind the bowl's lip at 0.12, so its edge is hidden, and
        // bulges to 0.14.
        lamp.Lathe(Surfaces.Gloss.Tinted(0xF4F0DC).Glowing(0.35f), default, 14, 0.09f, 0.115f, 0.07f, 0.13f, 0.035f, 0.138f, 0, 0.14f);
        bike.Box(Surfaces.Gloss.Tinted(0xC02018), new(0, 0.68f, -0.93f), new(0.15f, 0.07f, 0.04f));
        bike.Lathe(Surfaces.Gloss.Tinted(0xE8C030), new(0, 0.83f, -0.6f), 12, 0.12f, 0, 0.135f, 0.1f, 0.09f, 0.2f, 0, 0.235f);
        // Drawn on s so that its foot rests at y = 0, on the side toward which the bike leans.
        s.Rod(black, new(-0.1f, 0.25f, -0.1f), new(-0.28f, 0, -0.15f), 0.012f, 3);
        s.GroundShadow(0.6f, 1.8f);
        // The box stands upright and reaches 0.25 to either side, so the ends of the handlebars
        // lie outside it.
        s.Solid(default, new(0.5f, 1, 1.8f), Layers.Metal);
    }
}
