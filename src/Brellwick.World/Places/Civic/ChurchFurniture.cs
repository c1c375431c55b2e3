/*
 * Draws the loose furnishings of the church and its yard as extension methods on Sketch. A piece
 * is drawn about the origin of the sketch it is called on, so the caller first places it with At,
 * Up or Tilted. Larger pieces are built from smaller ones: Confessional and some graves call
 * Cross, Chandelier and Candles call Candle, both robed figures share Robed, and DeadTree starts
 * the recursive Bough. Dice seeded from the sketch vary the pieces, except in Grave, which rolls
 * its caller's dice.
 */
namespace Brellwick.World.Places.Civic;

/// <summary>What was left behind in the church and its yard.</summary>
static class ChurchFurniture
{
    public const float PewLength = 2.2f;

    public static readonly Colour Flame = 0xFF9C48;
    public static readonly Finish Oak = Surfaces.Grain.Tinted(0x6C4C34), Gilt = Surfaces.Metal.Tinted(0x987838).Sized(0.5f);
    public static readonly Finish Marble = Surfaces.Concrete.Tinted(0xD0CCC0);

    static readonly Colour[] Shards = [0xB06848, 0x985840, 0xC0B8A0];
    static readonly Finish Wax = Surfaces.Plastic.Tinted(0xE8D8B0), Purple = Surfaces.Plaster.Sized(1.2f).Tinted(0x684870);

    extension(Sketch s)
    {
        /// <summary>Along x; whoever sits in it faces +z.</summary>
        public void Pew()
        {
            s.Box(Oak, new(0, 0.4f, 0.02f), new(PewLength, 0.05f, 0.4f));
            foreach (var y in (ReadOnlySpan<float>)[0.54f, 0.74f]) s.Box(Oak, new(0, y, -0.21f), new(PewLength, 0.16f, 0.035f));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // The outline runs in pairs of depth and height, from the tall back at -0.27 round
                // to the front. Its last points rise to 0.14 between 0.1 and -0.12, which notches
                // the base and leaves two feet.
                s.At(side * PewLength / 2, 0).Extrude(Oak.Shaded(0.8f), 0.06f,
                    -0.25f, 0, -0.27f, 0.94f, -0.18f, 0.98f, -0.08f, 0.68f, 0.18f, 0.62f, 0.24f, 0.52f, 0.22f, 0, 0.1f, 0, 0, 0.14f,
                    -0.12f, 0);
            }

            s.Solid(default, new(PewLength, 0.92f, 0.5f), Layers.Madera);
        }

        public void Candle(float height, bool lit = true)
        {
            // The profile runs in pairs of radius and height: a spread foot, a thin shaft, then
            // radius 0 to close the top. The flame comes on top, so a lit candle stands about 0.07
            // taller than the height asked for.
            s.Lathe(lit ? Wax.Glowing(0.35f) : Wax, default, 5, 0.05f, 0, 0.024f, 0.015f, 0.022f, height, 0, height);
            if (lit) s.Lathe(Surfaces.Bulb.Tinted(0xFFB858), new(0, height + 0.005f, 0), 4, 0, 0, 0.012f, 0.018f, 0, 0.065f);
        }

        /// <summary>A huddle of candles, which with a range also lights what is round it.</summary>
        public void Candles(int count, float spread, float range = 0, float intensity = 1)
        {
            var dice = new Dice(s.Seed);
            // The first candle is lit without a roll, so a huddle of one or more has a flame to
            // account for its light. A roll added here shifts those that follow, and so rearranges
            // the rest of the huddle.
            for (var i = 0; i < count; i++)
                s.At(dice.Around(spread), dice.Around(spread * 0.6f)).Candle(dice.Between(0.06f, 0.3f), i == 0 || dice.Chance(0.8f));
            if (range > 0) s.Light(new(0, 0.4f, 0), new(Flame, range, intensity, Halo: 0.45f));
        }

        /// <summary>A robed woman, life size, her head bowed.</summary>
        public void Madonna()
        {
            var (cloak, skin) = (Surfaces.Plaster.Tinted(0x38487C), Surfaces.Plastic.Tinted(0xD8C8B0));
            s.Robed(cloak);
            // The pale inner robe is narrower than the cloak but stands 0.07 forward. At the foot
            // both are 0.36 * 0.75 = 0.27 deep, so its front reaches 0.34 and shows, while its
            // sides, at 0.22 against 0.36, stay hidden.
            s.At(0, 0.07f).Scaled(0.6f, 0.93f, 0.75f).Lathe(Marble, default, 8, 0.36f, 0, 0.26f, 0.9f, 0.25f, 1.3f, 0.08f, 1.5f);
            var head = s.At(new Vector3(0, 1.55f, 0.085f)).Tilted(16, 8);
            head.Scaled(0.8f, 1.1f, 0.9f).Sphere(skin, default, 0.1f);
            head.At(0, -0.2f).Tilted(80).Hoop(Gilt, default, 0.25f, 0.012f, 14);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                head.Box(Surfaces.Rubber, new(side * 0.032f, 0.005f, 0.08f), new(0.03f, 0.016f, 0.01f));
                // Thin streaks running down from the eyes. They are drawn on the head's own
                // sketch, as the halo is, so they follow when the bow changes.
                head.Box(Surfaces.Rubber, new(side * 0.032f, -0.06f, 0.077f), new(0.007f, 0.07f, 0.01f));
                s.Tube(cloak, 0.065f, 6, new(side * 0.19f, 1.3f, 0), new(side * 0.23f, 1.02f, 0.1f), new(side * 0.05f, 1.12f, 0.25f));
                s.Taper(skin, new(side * 0.018f, 1.1f, 0.27f), new(0.035f, 0.17f, 0.07f), new(0.015f, 0.03f), 0.05f);
            }
        }

        /// <summary>A statue veiled for a Lent that never ended. In the dark it passes for somebody standing there.</summary>
        public void VeiledStatue(bool purple)
        {
            s.Block(Marble.Shaded(0.7f), default, new(0.62f, 0.4f, 0.62f));
            s.Solid(default, new(0.62f, 2.1f, 0.62f));
            // Raised 0.38 on a plinth 0.4 high, so the hem sinks in a little and leaves no gap.
            s.Up(0.38f).Robed(purple ? Purple : Surfaces.Fabric.Tinted(0xC0BCB0));
            // The cord at 1.3 lies 0.92 up the robe, where Robed has a radius of 0.25. At 0.255,
            // with the same 0.75 flattening, it just clears the cloth, so a change to that profile
            // must be matched here.
            s.Scaled(1, 1, 0.75f).Hoop(Surfaces.Fabric.Tinted(0x887048), new(0, 1.3f, 0), 0.255f, 0.014f);
            s.GroundShadow(1, 1);
        }

        public void Cross(Finish finish, float height, float thickness)
        {
            s.Box(finish, default, new(thickness, height, thickness * 0.7f));
            // The arms are slightly shallower than the upright, so their faces do not lie in one
            // plane where they cross.
            s.Box(finish, new(0, height * 0.66f, 0), new(height * 0.56f, thickness, thickness * 0.66f));
        }

        public void Confessional()
        {
            s.Block(Oak.Shaded(0.8f), default, new(2.1f, 2.3f, 0.9f));
            s.Taper(Oak, new(0, 2.3f, 0), new(2.3f, 0.3f, 1.05f), new(1.2f, 0.5f));
            s.Up(2.6f).Cross(Oak, 0.45f, 0.05f);
            // Posts fall at -1.5, -0.5, 0.5 and 1.5 times 0.67, which makes three equal bays.
            for (var post = -1.5f; post < 2; post++) s.Box(Oak, new(post * 0.67f, 0, 0.46f), new(0.1f, 2.3f, 0.06f));
            s.Pane(Surfaces.Rubber.Shaded(0.1f), new(0.33f, 0.1f, 0.455f), 1.3f, 2);
            s.Pane(Surfaces.WireMesh.Sized(0.25f).Tinted(0xA08050), new(0, 1.1f, 0.47f), 0.58f, 1);
            s.Box(Oak, new(0, 0.1f, 0.46f), new(0.58f, 1, 0.03f));
            // Five folds at even steps draw the curtain across the left bay. The two at the right
            // are bunched to one side, leaving the dark pane in view.
            foreach (var x in (ReadOnlySpan<float>)[-0.88f, -0.78f, -0.68f, -0.58f, -0.48f, 0.8f, 0.88f])
                s.Cylinder(Purple, new(x, 0.3f, 0.46f), 0.055f, 1.85f, 5);
        }

        public void Font()
        {
            // After the rim at height 1 the profile turns inward and down to 0.86 at the centre,
            // which hollows the bowl.
            s.Lathe(Marble, default, 8, 0.26f, 0, 0.24f, 0.1f, 0.1f, 0.22f, 0.12f, 0.66f, 0.38f, 0.86f, 0.4f, 1, 0.33f, 1, 0, 0.86f);
            s.Solid(default, new(0.6f, 1.3f, 0.6f));
            s.GroundShadow(0.9f, 0.9f);
        }

        public void Chandelier()
        {
            s.Hoop(Surfaces.Iron, default, 0.7f, 0.025f);
            // The remainders of 0, 45, 90 and 135 by 4 are 0, 1, 2 and 3, so the stubs step from
            // 0.1 to 0.25 high and then repeat.
            for (var arm = 0; arm < 360; arm += 45) s.At(0, 0, arm).At(0, 0.7f).Candle(0.1f + arm % 4 * 0.05f, lit: false);
            // The rods run from the rim to a point 1 above the middle, so the piece hangs from
            // there and its origin is the hoop's centre.
            for (var arm = 0; arm < 360; arm += 120) s.At(0, 0, arm).Rod(Surfaces.Iron, new(0, 0, 0.7f), Vector3.UnitY, 0.012f, 3);
        }

        /// <summary>Broken roof tiles and laths, low enough to walk over.</summary>
        public void Rubble(float radius, int pieces)
        {
            var dice = new Dice(s.Seed);
            s.Mark(Decals.Stain, default, radius * 2.6f, radius * 2.6f);
            for (var i = 0; i < pieces; i++)
            {
                // The order matters: turn to a bearing, step out by up to the radius, then spin
                // and tilt the piece about its own middle.
                var piece =
                    s.At(0, 0, dice.Around(180)).At(0, dice.Between(0, radius), dice.Around(180)).Tilted(dice.Around(16), dice.Around(14));
                if (i % 6 == 0) piece.Box(Oak, default, new(0.07f, 0.04f, dice.Between(0.5f, 1.1f)));
                else piece.Taper(Surfaces.Concrete.Tinted(dice.Pick(Shards)), default, new(0.16f, 0.045f, 0.26f), new(0.07f, 0.2f));
            }
        }

        // A cross costs one more roll than a slab, for its height.
        public void Grave(Dice dice)
        {
            var stone = Surfaces.Concrete.Tinted(dice.Pick<Colour>(0xB8B8B0, 0x989C98, 0xA8B4C0));
            s.Bevelled(stone, default, new(0.8f, 0.28f, 1.7f), 0.04f);
            var head = s.At(0, -0.8f).Tilted(dice.Around(9), dice.Around(10));
            if (dice.Chance(0.6f)) head.Cross(stone, dice.Between(1.1f, 1.6f), 0.13f);
            else head.At(0, 0, 90).Extrude(stone, 0.14f, -0.35f, 0, -0.35f, 0.8f, -0.15f, 1.05f, 0.15f, 1.05f, 0.35f, 0.8f, 0.35f, 0);
            s.At(0.5f, dice.Around(0.7f)).Weeds(0.7f);
        }

        public void DeadTree()
        {
            s.Solid(default, new(0.4f, 3, 0.4f));
            Bough(s.Tilted(6), 2.3f, 0.2f, new Dice(s.Seed));
        }

        void Robed(Finish cloth) => s.Scaled(1, 1, 0.75f).Lathe(cloth, default, 9,
            0.36f, 0, 0.29f, 0.4f, 0.25f, 0.92f, 0.28f, 1.2f, 0.25f, 1.36f, 0.14f, 1.46f, 0.135f, 1.62f, 0.09f, 1.71f, 0, 1.74f);
    }

    static void Bough(Sketch s, float length, float radius, Dice dice)
    {
        // The limb overshoots its length by 3% and ends at 0.62 of its radius, just over the 0.6
        // its forks start with, so the joints are covered.
        s.Lathe(Surfaces.Bark.Shaded(0.6f), default, radius > 0.1f ? 6 : 3, radius, 0, radius * 0.62f, length * 1.03f);
        // Tested after drawing, so the last twigs still show. From 0.2 the radius goes 0.12,
        // 0.072, 0.043, 0.026 and stops there; with three forks above 0.1 and two below, that
        // makes 1 + 3 + 9 + 18 + 36 = 67 limbs.
        if (radius < 0.03f) return;
        for (var fork = 0; fork < (radius > 0.1f ? 3 : 2); fork++)
            Bough(s.Up(length).At(0, 0, fork * 140 + dice.Around(40)).Tilted(dice.Between(20, 48)), length * dice.Between(0.6f, 0.8f),
                radius * 0.6f, dice);
    }
}
