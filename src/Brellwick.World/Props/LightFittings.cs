namespace Brellwick.World.Props;

/// <summary>Lamps that come with their light. Those that hang have their origin on the ceiling, or on the wall.</summary>
public static class LightFittings
{
    static readonly Colour[] FestiveColours = [0xFFD070, 0xFF6048, 0x60E070, 0xFFD070, 0x6098FF];

    extension(Sketch s)
    {
        public void BareBulb(float drop = 0.4f, float range = 7, float intensity = 1.1f)
        {
            s.Rod(Surfaces.Rubber, new(0, -drop, 0), default, 0.006f, 3);
            s.Cylinder(Surfaces.Rubber, new(0, -drop, 0), 0.022f, 0.06f, 6);
            s.Sphere(Surfaces.Bulb.Tinted(Lamp.Tungsten), new(0, -drop - 0.035f, 0), 0.04f, 6);
            s.Light(new(0, -drop - 0.12f, 0), new(Lamp.Tungsten, range, intensity, Halo: 0.4f));
        }

        /// <summary>Lies along x. With no range it only glows, which costs nothing: let one tube in several carry the light.</summary>
        public void TubeLight(float range = 0, float intensity = 1, Colour? colour = null)
        {
            s.Box(Surfaces.Metal, new(0, -0.05f, 0), new(1.3f, 0.05f, 0.2f));
            foreach (var z in (ReadOnlySpan<float>)[-0.05f, 0.05f])
                s.Rod(Surfaces.Bulb.Tinted(colour ?? Lamp.Fluorescent), new(-0.6f, -0.07f, z), new(0.6f, -0.07f, z), 0.018f, 4);
            if (range > 0) s.Light(new(0, -0.5f, 0), new(colour ?? Lamp.Fluorescent, range, intensity));
        }

        /// <summary>A bulb under a tin shade, on a bracket.</summary>
        public void WallLamp(Colour colour, float range = 6, float intensity = 1, bool minor = false)
        {
            s.Tube(Surfaces.Iron, 0.012f, 4, new(0, 0, 0), new(0, 0.14f, 0.2f), new(0, 0.08f, 0.4f));
            s.Lathe(Surfaces.Metal.Tinted(0x4A6A58), new(0, 0, 0.4f), 8, 0, 0.02f, 0.16f, 0, 0.03f, 0.1f, 0, 0.1f);
            s.Sphere(Surfaces.Bulb.Tinted(colour), new(0, -0.03f, 0.4f), 0.05f, 6);
            s.Light(new(0, -0.08f, 0.5f), new(colour, range, intensity, Halo: 0.5f) { Minor = minor });
        }

        public void ParkLamp()
        {
            s.Lathe(Surfaces.Metal.Tinted(0x2C4438), default, 7, 0.17f, 0, 0.14f, 0.5f, 0.06f, 0.7f, 0.045f, 3.3f, 0.13f, 3.42f, 0, 3.42f);
            s.Sphere(Surfaces.Bulb.Tinted(0xFFE8C0), new(0, 3.6f, 0), 0.22f, 8);
            s.Solid(default, new(0.24f, 3, 0.24f));
            s.Light(new(0, 3.6f, 0), new(0xFFE4B0, 12, 1.2f, Halo: 1.3f));
        }

        /// <summary>A cable of coloured bulbs. They glow but give no light.</summary>
        public void BulbString(Vector3 from, Vector3 to, float sag)
        {
            s.Wire(from, to, sag, 0.008f);
            var count = (int)(Vector3.Distance(from, to) / 0.7f);
            for (var i = 1; i < count; i++)
            {
                var bulb = Surfaces.Bulb.Glowing(1.2f).Tinted(FestiveColours[i % FestiveColours.Length]);
                s.Lathe(bulb, RoundShapes.Hanging(from, to, sag, (float)i / count), 4, 0, -0.12f, 0.05f, -0.07f, 0, 0);
            }
        }

        /// <summary>A sign in a shallow case, fixed to a wall by the middle of its back.</summary>
        public void SignBoard(Finish sign, float width, float height, float depth = 0.12f)
        {
            s.Box(Surfaces.Iron, new(0, -height / 2 - 0.03f, depth / 2), new(width + 0.06f, height + 0.06f, depth));
            s.Picture(sign, new(0, 0, depth + 0.012f), width, height);
        }
    }
}
