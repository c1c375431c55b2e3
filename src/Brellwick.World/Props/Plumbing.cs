namespace Brellwick.World.Props;

/// <summary>White china for washrooms.</summary>
public static class Plumbing
{
    public const float RimHeight = 0.42f;

    static readonly Finish China = Surfaces.Gloss.Tinted(0xF0F0E8);

    // Glass shows what is across the room, and a mirror only reads as one by that: a pale room, streaks of light over it, and the
    // silvering gone dark at its edges.
    internal static readonly Finish Mirror = Shiny(Finish.Painted(96, 128, p =>
    {
        p.Fade(0, 0, 96, 128, 0xC8D4D4, 0x8A9A9C);
        p.Fade(0, 78, 96, 50, 0x98A8A8, 0x6C7A7C);
        p.Rect(0, 76, 96, 3, 0x7A8A8C);
        foreach (var (x, width) in (ReadOnlySpan<(float, float)>)[(18, 14), (40, 5), (62, 9)])
            p.Shape(new Colour(1, 1, 1, 0.35f), x, 0, x + width, 0, x + width - 40, 128, x - 40, 128);
        p.Frame(0, 0, 96, 128, new Colour(0.22f, 0.24f, 0.22f, 0.55f), 4);
    }));

    static Finish Shiny(Finish finish) => finish with { Material = finish.Material with { Sheen = 1 } };

    extension(Sketch s)
    {
        /// <summary>The origin is under the middle of its bowl, 0.55 m from the wall.</summary>
        public void Toilet()
        {
            var oval = s.Scaled(1, 1, 1.25f);
            oval.Lathe(China, default, 24, 0.12f, 0, 0.1f, 0.16f, 0.18f, 0.33f, 0.19f, RimHeight, 0.145f, RimHeight, 0.135f, 0.3f, 0.08f,
                0.25f);
            oval.Cylinder(Surfaces.Gloss.Tinted(0x88B0C0), new(0, 0.27f, 0), 0.12f, 0.005f, 24);
            s.Bevelled(China, new(0, 0, -0.33f), new(0.22f, 0.42f, 0.3f), 0.03f);
            s.Bevelled(China, new(0, 0.42f, -0.44f), new(0.4f, 0.38f, 0.18f), 0.03f);
            s.Cylinder(Surfaces.Steel, new(0, 0.8f, -0.44f), 0.025f, 0.012f);
            s.At(new Vector3(0, 0.64f, -0.31f)).Tilted(82).Scaled(1, 1, 1.2f).Cylinder(Surfaces.Plastic, default, 0.18f, 0.02f, 24);
            s.Solid(new(0, 0, -0.15f), new(0.38f, RimHeight, 0.76f));
            s.GroundShadow(0.7f, 0.9f);
        }

        /// <summary>On a pedestal under a mirror, against a wall at z = 0.</summary>
        public void Washbasin()
        {
            s.Lathe(China, new(0, 0, 0.18f), 8, 0.11f, 0, 0.07f, 0.1f, 0.07f, 0.68f);
            s.At(0, 0.22f).Scaled(1.2f, 1, 1)
                .Lathe(China, default, 12, 0.06f, 0.66f, 0.2f, 0.76f, 0.22f, 0.86f, 0.18f, 0.86f, 0.13f, 0.76f, 0, 0.74f);
            s.Tube(Surfaces.Steel, 0.012f, 5, new(0, 0.85f, 0.03f), new(0, 0.98f, 0.04f), new(0, 0.99f, 0.14f), new(0, 0.95f, 0.16f));
            s.Box(Surfaces.Plastic.Tinted(0xD87828), new(0, 1.2f, 0.008f), new(0.5f, 0.64f, 0.016f));
            s.Picture(Mirror, new(0, 1.52f, 0.018f), 0.44f, 0.58f);
            s.Solid(new(0, 0, 0.22f), new(0.5f, 0.86f, 0.44f));
        }
    }
}
