namespace Brellwick.World.Props;

/// <summary>What stands about everywhere, indoors and out.</summary>
public static class Clutter
{
    /// <summary>How far either arm rail of a plastic chair stands out from its middle, and how high it runs, front and back.</summary>
    public const float ChairArmOut = 0.31f, ChairArmFront = 0.62f, ChairArmBack = 0.66f;

    /// <summary>The top of a bench's slats.</summary>
    public const float BenchSeat = 0.42f;

    extension(Sketch s)
    {
        /// <summary>The seat is 0.45 m high.</summary>
        public void PlasticChair(Colour colour)
        {
            var plastic = Surfaces.Plastic.Tinted(colour);
            s.Bevelled(plastic, new(0, 0.42f, 0), new(0.52f, 0.03f, 0.42f), 0.01f);
            // Ribs moulded under the seat, which a chair knocked over shows.
            foreach (var x in (ReadOnlySpan<float>)[-0.13f, 0.13f]) s.Box(plastic, new(x, 0.4f, 0), new(0.02f, 0.02f, 0.38f));
            s.Box(plastic, new(0, 0.4f, 0), new(0.46f, 0.02f, 0.02f));
            // The arms splay outward above the seat as a moulded chair's do, so a seated skirt, thigh or elbow clears them while
            // the feet keep to a footprint that stands in a row.
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                s.Tube(plastic, 0.024f, 4, new(side * 0.28f, 0, 0.23f), new(side * ChairArmOut, ChairArmFront, 0.18f),
                    new(side * ChairArmOut, ChairArmBack, -0.23f));
                s.Tube(plastic, 0.024f, 4, new(side * 0.25f, 0, -0.27f), new(side * 0.25f, 0.44f, -0.19f), new(side * 0.3f, 0.8f, -0.27f));
            }

            var back = s.At(new Vector3(0, 0.44f, -0.2f)).Tilted(-11);
            back.Box(plastic, new(0, 0.3f, 0), new(0.58f, 0.1f, 0.025f));
            for (var x = -0.12f; x < 0.13f; x += 0.12f) back.Box(plastic, new(x, 0, 0), new(0.075f, 0.3f, 0.015f));
            s.GroundShadow(0.5f, 0.5f);
            s.Solid(default, new(0.45f, 0.8f, 0.45f));
        }

        /// <summary>The top is 0.73 m high.</summary>
        public void PlasticTable(Colour colour)
        {
            var plastic = Surfaces.Plastic.Tinted(colour);
            s.Bevelled(plastic, new(0, 0.68f, 0), new(0.76f, 0.05f, 0.76f), 0.015f);
            for (var yaw = 45; yaw < 360; yaw += 90) s.At(0, 0, yaw).Rod(plastic, new(0, 0, 0.48f), new(0, 0.69f, 0.42f), 0.03f, 4);
            s.GroundShadow(0.8f, 0.8f);
            s.Solid(default, new(0.76f, 0.73f, 0.76f));
        }

        public void Bottle(Colour glass)
        {
            s.Lathe(Surfaces.Gloss.Tinted(glass), default, 7, 0, 0, 0.036f, 0, 0.036f, 0.16f, 0.014f, 0.23f, 0.014f, 0.28f, 0, 0.28f);
            s.Sleeve(Labels.Of("CERVEJA"), new(0, 0.04f, 0), 0.0375f, 0.09f, 7);
        }

        public void CardboardBox(float size = 0.5f) => s.Block(Surfaces.Cardboard, default, new(size, size * 0.75f, size * 0.8f));

        /// <summary>An empty bottle crate: open, so from above its grid of bottle slots says what it is.</summary>
        public void Crate(Colour colour)
        {
            // Years in the sun and on wet floors take the shine and some of the colour out of crate plastic.
            var plastic = Surfaces.WornPlastic.Tinted(Colour.Lerp(colour, 0xC4C0B8, 0.28f));
            var inside = plastic.Shaded(0.3f);
            s.Solid(default, new(0.46f, 0.29f, 0.32f), plastic.Ground);
            s.Box(inside, default, new(0.44f, 0.03f, 0.3f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                s.Box(plastic, new(0, 0, side * 0.15f), new(0.46f, 0.29f, 0.02f));
                s.Box(plastic, new(side * 0.22f, 0, 0), new(0.02f, 0.29f, 0.32f));
                s.Box(inside, new(side * 0.231f, 0.18f, 0), new(0.004f, 0.055f, 0.13f));
                for (var y = 0f; y < 0.3f; y += 0.13f)
                {
                    var band = y > 0.2f ? 0.025f : 0.06f;
                    s.Box(plastic, new(0, y, side * 0.17f), new(0.5f, band, 0.02f));
                    s.Box(plastic, new(side * 0.24f, y, 0), new(0.02f, band, 0.36f));
                }
                for (var x = -0.22f; x < 0.23f; x += 0.22f) s.Box(plastic, new(x, 0, side * 0.17f), new(0.045f, 0.3f, 0.02f));
            }
            for (var x = -0.11f; x < 0.12f; x += 0.11f) s.Box(inside, new(x, 0.03f, 0), new(0.012f, 0.2f, 0.28f));
            s.Box(inside, new(0, 0.03f, 0), new(0.42f, 0.2f, 0.012f));
        }

        public void Pallet()
        {
            for (var i = -1; i <= 1; i++) s.Box(Surfaces.Wood.Shaded(0.7f), new(i * 0.52f, 0, 0), new(0.09f, 0.1f, 1));
            for (var i = -2; i <= 2; i++) s.Box(Surfaces.Wood, new(0, 0.1f, i * 0.22f), new(1.15f, 0.022f, 0.13f));
        }

        public void OilDrum(Colour colour)
        {
            s.Lathe(Surfaces.Metal.Tinted(colour), default, 10,
                0.28f, 0, 0.28f, 0.28f, 0.3f, 0.3f, 0.28f, 0.32f, 0.28f, 0.58f, 0.3f, 0.6f, 0.28f, 0.62f, 0.29f, 0.9f, 0.26f, 0.87f, 0,
                    0.87f);
            s.GroundShadow(0.6f, 0.6f);
            s.Solid(default, new(0.52f, 0.9f, 0.52f), Layers.Metal);
        }

        public void GasBottle() => s.Lathe(Surfaces.Metal.Tinted(0x8098B0), default, 8,
            0.14f, 0, 0.18f, 0.08f, 0.18f, 0.3f, 0.08f, 0.39f, 0.11f, 0.39f, 0.11f, 0.47f, 0, 0.42f);

        public void Tyre() => s.Hoop(Surfaces.Rubber, new(0, 0.09f, 0), 0.24f, 0.1f, 18);

        // Round enough to read as a filled sack, gathered to a knot at the neck.
        public void RubbishBag(Colour colour) => s.Lathe(Surfaces.Gloss.Tinted(colour), default, 12,
            0, 0, 0.18f, 0, 0.235f, 0.05f, 0.25f, 0.12f, 0.24f, 0.2f, 0.21f, 0.28f, 0.16f, 0.35f, 0.1f, 0.41f, 0.05f, 0.45f,
            0.025f, 0.48f, 0.06f, 0.55f, 0, 0.53f);

        public void RubbishHeap(int bags = 4)
        {
            var dice = new Dice(s.Seed);
            for (var i = 0; i < bags; i++)
            {
                // Every other one a little back, and spaced so that neighbours touch at most rather than pass into each other.
                s.At((i - (bags - 1) / 2f) * 0.44f, (i % 2 - 0.5f) * 0.36f + dice.Around(0.03f), dice.Around(180)).Tilted(dice.Around(10))
                    .Scaled(1.05f, dice.Between(0.7f, 1.15f), 0.95f)
                    .RubbishBag(dice.Pick<Colour>(0x2A2A30, 0x2A2A30, 0x34507C, 0x9A9C98));
            }

            s.GroundShadow(bags * 0.46f, 0.9f);
            s.Mark(Decals.Litter, default, bags * 0.6f, 1.5f);
        }

        public void TrafficCone()
        {
            var orange = Surfaces.Plastic.Tinted(0xE86420);
            s.Box(orange, default, new(0.36f, 0.03f, 0.36f));
            s.Lathe(orange, default, 8, 0.14f, 0, 0.025f, 0.7f, 0, 0.7f);
            s.Lathe(Surfaces.Plastic, default, 8, 0.097f, 0.3f, 0.07f, 0.46f);
        }

        /// <summary>Lies along x; the seat is <see cref="BenchSeat"/> high.</summary>
        public void Bench()
        {
            const float under = BenchSeat - 0.04f;
            foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                s.At(x, 0).Extrude(Surfaces.Concrete, 0.1f, -0.26f, 0, -0.33f, 0.85f, -0.26f, 0.85f, -0.17f, under, 0.22f, under, 0.16f, 0);
            var slat = Surfaces.Grain.Tinted(0x5A8868);
            for (var i = 0; i < 3; i++) s.Box(slat, new(0, under, i * 0.14f - 0.1f), new(1.8f, 0.04f, 0.12f));
            for (var i = 0; i < 2; i++)
                s.At(new Vector3(0, 0.55f + i * 0.16f, -0.18f - i * 0.033f)).Tilted(-12).Box(slat, default, new(1.8f, 0.13f, 0.035f));
            s.GroundShadow(1.8f, 0.6f);
            s.Solid(new(0, 0, -0.04f), new(1.8f, 0.8f, 0.5f), Layers.Madera);
        }
    }
}
