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
            var wheel = bike.At(new Vector3(0, 0.3f, z)).Tilted(0, 90);
            wheel.Hoop(black, default, 0.255f, 0.045f);
            wheel.Cylinder(chrome, new(0, -0.05f, 0), 0.07f, 0.1f, 6);
            for (var yaw = 0; yaw < 180; yaw += 45) wheel.At(0, 0, yaw).Rod(chrome, new(0, 0, -0.22f), new(0, 0, 0.22f), 0.008f, 3);
        }

        foreach (var x in new[] { -0.08f, 0.08f })
        {
            bike.Rod(chrome, new(x, 0.3f, 0.66f), new(x, 0.98f, 0.38f), 0.02f);
            bike.Tube(black, 0.02f, 4, new(x, 0.3f, -0.1f), new(x, 0.3f, -0.62f), new(x, 0.68f, -0.5f));
            bike.Tube(chrome, 0.012f, 4, new(0, 0.98f, 0.38f), new(x * 2, 1.05f, 0.36f), new(x * 4.4f, 1.04f, 0.28f));
            bike.Rod(black, new(x * 2.5f, 1.05f, 0.34f), new(x * 3.4f, 1.22f, 0.34f), 0.006f, 3);
            bike.Box(black, new(x * 3.6f, 1.2f, 0.34f), new(0.11f, 0.07f, 0.02f));
        }

        bike.Bevelled(gloss, new(0, 0.68f, 0.14f), new(0.29f, 0.23f, 0.48f), 0.09f);
        bike.Bevelled(black, new(0, 0.73f, -0.42f), new(0.27f, 0.1f, 0.72f), 0.04f);
        bike.Extrude(gloss, 0.22f, -0.92f, 0.76f, -0.1f, 0.74f, -0.1f, 0.48f, -0.35f, 0.5f, -0.5f, 0.64f, -0.9f, 0.68f);
        bike.Extrude(gloss, 0.12f, 0.4f, 0.52f, 0.55f, 0.66f, 0.75f, 0.67f, 0.92f, 0.57f, 0.74f, 0.64f, 0.56f, 0.63f);
        bike.Box(chrome.Shaded(0.7f), new(0, 0.22f, 0.02f), new(0.26f, 0.2f, 0.42f));
        bike.Box(Surfaces.Shutter.Sized(0.5f).Shaded(0.6f), new(0, 0.42f, 0.12f), new(0.19f, 0.22f, 0.2f));
        bike.Tube(chrome, 0.033f, 5, new(0.1f, 0.5f, 0.25f), new(0.14f, 0.22f, 0.26f), new(0.17f, 0.25f, -0.3f), new(0.17f, 0.36f, -0.85f));
        bike.Sphere(Surfaces.Gloss.Tinted(0xE8E4D0), new(0, 0.88f, 0.52f), 0.09f, 7);
        bike.Box(Surfaces.Gloss.Tinted(0xC02018), new(0, 0.68f, -0.93f), new(0.15f, 0.07f, 0.04f));
        bike.Lathe(Surfaces.Gloss.Tinted(0xE8C030), new(0, 0.83f, -0.6f), 8, 0.12f, 0, 0.135f, 0.1f, 0.09f, 0.2f, 0, 0.235f);
        s.Rod(black, new(-0.1f, 0.25f, -0.1f), new(-0.28f, 0, -0.15f), 0.012f, 3);
        s.GroundShadow(0.6f, 1.8f);
        s.Solid(default, new(0.5f, 1, 1.8f), Layers.Metal);
    }
}
