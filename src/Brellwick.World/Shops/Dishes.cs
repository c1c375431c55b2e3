/*
 * Models each dish as a set of simple shapes added to a Sketch, with the dish standing on y = 0
 * about the sketch's origin. A dish method usually starts with Plate or Bowl, puts a pictured Heap
 * in it and then adds Morsels and Chopsticks at heights worked out from those. The heights are
 * plain numbers, so a change to the shape of Plate, Bowl or Heap means checking the dishes that
 * rest things on it.
 */
namespace Brellwick.World.Shops;

/// <summary>What the restaurant and the pizzeria serve, for the tables as well as for her hand.</summary>
static class Dishes
{
    const int Sides = 18;

    static readonly Colour China = 0xE0DCD4, Cobalt = 0x2C4C9C, Lacquer = 0xA81C18;
    static readonly Finish Leaf = Surfaces.Plastic.Tinted(0x58A838), Rice = Surfaces.Fabric.Tinted(0xFFFCF0).Sized(0.12f);
    static readonly Finish Seaweed = Surfaces.Plastic.Tinted(0x1C2C1C), Salmon = Surfaces.Gloss.Tinted(0xF87C48);

    extension(Sketch s)
    {
        public void ChowMein()
        {
            s.Plate();
            s.Heap(FoodPictures.ChowMein, 0.012f, 0.082f, 0.045f);
            // On the plate's far side, where the heap is low, so that they lie on its edge and rim rather than ride over it.
            s.At(0, -0.05f).Up(0.0225f).Chopsticks();
        }

        public void FriedRice()
        {
            s.Plate();
            s.Heap(FoodPictures.Rice, 0.012f, 0.074f, 0.058f);
            // Yaw takes 20, 42 and 64, so three leaves fan out along one side of the plate.
            for (var yaw = 20; yaw < 80; yaw += 22)
                s.At(0, 0, yaw).Morsel(Leaf.Tinted(0xA0D070), new(0, 0.02f, 0.083f), 0.017f, 0.005f, 0.014f);
        }

        public void Ramen()
        {
            s.Bowl(Lacquer, FoodPictures.Ramen);
            s.At(new Vector3(0.03f, 0.05f, -0.05f), -30).Tilted(-25).Box(Seaweed, default, new(0.05f, 0.05f, 0.002f));
            foreach (var z in (ReadOnlySpan<float>)[-0.012f, 0.024f])
            {
                s.Morsel(Surfaces.Plastic, new(-0.04f, 0.059f, z), 0.023f, 0.008f, 0.017f);
                s.Morsel(Surfaces.Gloss.Tinted(0xF8A018), new(-0.04f, 0.065f, z), 0.012f, 0.004f, 0.01f);
            }

            // The bowl's rim is 0.071 high and the soup peaks at 0.061, so at 0.072 the chopsticks
            // rest on the rim.
            s.At(0, -0.02f).Up(0.072f).Chopsticks();
        }

        public void Sushi()
        {
            s.Box(Surfaces.Wood.Sized(0.3f).Shaded(1.25f), default, new(0.21f, 0.016f, 0.135f));
            for (var i = 0; i < 4; i++)
            {
                // The board is 0.016 thick, which is the height that rolls and pieces start from.
                var roll = s.At(new Vector3(i * 0.04f - 0.072f, 0.016f, 0.037f));
                roll.Lathe(Seaweed, default, 8, 0.018f, 0, 0.018f, 0.022f, 0.015f, 0.022f);
                roll.Lathe(Rice, default, 8, 0.016f, 0.021f, 0, 0.025f);
                roll.Box(i % 2 == 0 ? Salmon : Leaf, new(0, 0.02f, 0), new(0.011f, 0.006f, 0.011f));

                var piece = s.At(new Vector3(i * 0.046f - 0.069f, 0.016f, -0.026f), 18);
                piece.Morsel(Rice, new(0, 0.012f, 0), 0.016f, 0.014f, 0.029f);
                piece.Morsel(i < 2 ? Salmon : Salmon.Tinted(0xC82838), new(0, 0.025f, 0), 0.018f, 0.007f, 0.036f);
            }

            s.Morsel(Leaf.Tinted(0xA0C850), new(0.085f, 0.022f, 0.04f), 0.012f, 0.011f, 0.012f);
        }

        public void Kimchi()
        {
            // The scale applies to the bowl alone. Its heap peaks at (0.057 + 0.035) * 0.88, about
            // 0.081, and the chopsticks' unscaled height below has to match that.
            s.Scaled(0.88f).Bowl(0x403C48, FoodPictures.Kimchi, heaped: 0.035f);
            // Laid across the bowl on the heap, a little to its far side, so that they are seen lying on the food.
            s.At(0, 0.014f).Up(0.0805f).Chopsticks();
        }

        public void Bugolgi()
        {
            s.Plate(0x38343C);
            // Seven leaves, from 0 to 312 degrees. The remainder by 3 runs 0, 1, 2 and round
            // again, which shades them 0.9, 1.05 and 1.2. They reach out to 0.094, past the meat's
            // 0.072, so their ends show.
            for (var yaw = 0; yaw < 360; yaw += 52)
                s.At(0, 0, yaw).Morsel(Leaf.Shaded(yaw % 3 * 0.15f + 0.9f), new(0, 0.02f, 0.066f), 0.034f, 0.007f, 0.028f);
            s.Heap(FoodPictures.Bugolgi, 0.018f, 0.072f, 0.042f);
        }

        public void Pho()
        {
            s.Bowl(China, FoodPictures.Pho);
            for (var i = 0; i < 3; i++)
                s.At(0.02f, -0.03f, i * 110).Tilted(-20).Morsel(Leaf, new(0, 0.062f, 0.034f), 0.011f, 0.003f, 0.02f);
            s.Morsel(Leaf.Tinted(0xA8D040), new(-0.055f, 0.068f, -0.03f), 0.011f, 0.011f, 0.021f);
        }

        public void Buncha()
        {
            s.Bowl(0x3A78B8, FoodPictures.Buncha, heaped: 0.02f);
            // Each patty is turned about the bowl first and then moved out. Its foot at 0.068 is a
            // little below the broth, which is about 0.0715 high at that distance, so no gap
            // shows.
            for (var yaw = -50; yaw < 60; yaw += 50)
                s.At(0, 0, yaw).At(new Vector3(0, 0.068f, 0.042f)).Tilted(18).Heap(FoodPictures.Bugolgi, 0, 0.022f, 0.016f, sides: 8);
            s.At(0, 0.002f).Up(0.075f).Chopsticks();
        }

        /// <summary>One carried in its box is seen from a forearm's length, where sixteen sides show as corners round the crust.</summary>
        public void Pizza(Finish topping, float radius, int sides = 16)
        {
            s.Heap(topping, 0.012f, radius * 0.94f, 0.002f, sides);
            // The crust's middle at 0.93 of the radius plus its thickness of 0.07 ends at the full
            // radius, and the topping's 0.94 runs in under it.
            s.Hoop(Surfaces.Plaster.Tinted(0xECAC58).Sized(0.3f), new(0, 0.011f, 0), radius * 0.93f, radius * 0.07f, sides);
        }

        public void Plate(Colour? glaze = null)
        {
            // The numbers after the sides are pairs of radius and height: out along the underside
            // to the rim, then back in over the top to the middle.
            s.Lathe(Surfaces.Gloss.Tinted(glaze ?? China), default, Sides, 0.05f, 0, 0.108f, 0.018f, 0.106f, 0.021f, 0.07f, 0.009f, 0,
                0.009f);
            // The painted band runs about 0.0009 above the glaze beneath it, so the two surfaces
            // do not coincide.
            s.Lathe(Surfaces.Gloss.Tinted(Cobalt), default, Sides, 0.104f, 0.0212f, 0.098f, 0.0192f);
        }

        /// <summary>They lie along x.</summary>
        public void Chopsticks()
        {
            // The pair closes towards +x: 0.018 apart at one end and about 0.007 at the other.
            foreach (var z in (ReadOnlySpan<float>)[0, 0.012f])
                s.Rod(Surfaces.Wood.Shaded(1.4f), new(-0.11f, 0.004f, z * 1.5f - 0.03f), new(0.1f, 0.003f, z * 0.6f - 0.012f), 0.003f, 4);
        }

        /// <summary>A dome with a picture laid over it from above.</summary>
        public void Heap(Finish picture, float foot, float radius, float height, int sides = 12)
        {
            const int Rings = 3;
            var mesh = s.MeshOf(picture);
            // The mesh may already hold vertices, so the indices below count from here.
            var first = mesh.Count;
            for (var i = 0; i < (Rings + 1) * (sides + 1); i++)
            {
                // Each ring has one vertex more than it has sides: the last lies where the first
                // does and closes the ring.
                var (ring, side) = Math.DivRem(i, sides + 1);
                var (x, z) = float.SinCosPi(2f * side / sides);
                var away = (float)ring / Rings;
                // Height falls with the square of the distance: with three rings, the full height
                // in the middle, then 8/9, 5/9 and 0 of it above the foot. The picture is laid
                // flat from above, its centre on the top and its inscribed circle on the edge.
                mesh.Add(s.Vertex(picture, new(x * away * radius, foot + height * (1 - away * away), z * away * radius),
                    new(x * away * height, radius, z * away * height), picture.Uv(0.5f + x * away / 2, 0.5f + z * away / 2)));
                // The first ring and each ring's first vertex have nothing behind them to join.
                // With 12 sides, vertex 14 makes the quad 0, 13, 14, 1.
                if (ring > 0 && side > 0) mesh.Quad(first + i - sides - 2, first + i - 1, first + i, first + i - sides - 1);
            }
        }

        /// <summary>A rounded lump, by its middle and its three radii.</summary>
        public void Morsel(Finish finish, Vector3 centre, float x, float y, float z, int sides = 7) =>
            s.At(centre).Scaled(x, y, z).Sphere(finish.Sized(finish.Metres / x), default, 1, sides);

        void Bowl(Colour glaze, Finish contents, float heaped = 0.004f)
        {
            s.Lathe(Surfaces.Gloss.Tinted(glaze), default, Sides, 0, 0, 0.036f, 0, 0.037f, 0.008f, 0.068f, 0.03f, 0.084f, 0.06f);
            // A china bowl gets a cobalt rim and any other a china one, so the rim always stands
            // out.
            s.Lathe(Surfaces.Gloss.Tinted(glaze == China ? Cobalt : China), default, Sides, 0.084f, 0.06f, 0.088f, 0.071f, 0.084f, 0.071f);
            s.Lathe(Surfaces.Gloss.Tinted(China), default, Sides, 0.084f, 0.071f, 0.076f, 0.052f);
            // At height 0.057 the inner wall is about 0.078 from the middle, so a heap of 0.08
            // meets it without a gap.
            s.Heap(contents, 0.057f, 0.08f, heaped, Sides);
        }
    }
}
