/*
 * Grows plants out of flat cut-out cards, lathed or tubed stems and a few dark spheres. The public
 * methods each draw one kind of plant, mostly taking their variation from dice seeded by the
 * sketch, so adding or reordering draws changes the plants that follow from a seed. They share
 * LeafClump for crowns, LeafyBody for dense middles and Frond for palm leaves. Card lies under the
 * clumps, shells and weeds and sets the normals that make flat cards shade as round masses. The
 * Paint methods fill the static textures.
 */
namespace Brellwick.World.Props;

/// <summary>Trees, bushes and weeds, no two alike.</summary>
public static class Plants
{
    static readonly Finish Foliage = Finish.Painted(256, 256, OutdoorPaintings.Foliage, Blend.CutOut);
    static readonly Finish Blossom = Finish.Painted(256, 256, PaintBlossom, Blend.CutOut);
    static readonly Finish PalmLeaf = Finish.Painted(64, 256, PaintFrond, Blend.CutOut).TwoSided();
    static readonly Finish Tuft = Finish.Painted(128, 128, PaintTuft, Blend.CutOut);

    extension(Sketch s)
    {
        /// <summary>A broad shade tree, the foot of its trunk whitewashed.</summary>
        public void Tree(float height = 6.5f)
        {
            var dice = new Dice(s.Seed);
            // The measures below are for a tree 6.5 high, and this scale fits them to the height
            // asked for.
            var tree = s.At(0, 0, dice.Around(180)).Scaled(height / 6.5f);
            // Profiles are pairs of radius and height. The whitewash ends at radius 0.2, height 1,
            // just where the bark begins, so change both together.
            tree.Lathe(Surfaces.Plaster.Sized(1.5f), default, 7, 0.33f, 0, 0.23f, 0.25f, 0.2f, 1);
            tree.Lathe(Surfaces.Bark, default, 7, 0.2f, 1, 0.17f, 2.1f, 0.2f, 2.6f, 0, 2.8f);
            var green = dice.Pick<Colour>(0xFFFFFF, 0xE0F0D0, 0xFFF4C8);
            for (var i = 0; i < 6; i++)
            {
                // Five limbs stand about 72 degrees apart, and the sixth, i = 5, rises straight to
                // 5.4 to fill the crown's middle.
                var limb = tree.At(0, 0, i * 72 + dice.Around(20));
                var tip = i == 5 ? new Vector3(0, 5.4f, 0) : new Vector3(0, dice.Between(3.9f, 4.8f), dice.Between(1.5f, 2.1f));
                // The middle point has only 0.35 of the tip's reach, so a limb climbs first and
                // then spreads. It starts at 2.3, inside the trunk, which closes at 2.8.
                limb.Tube(Surfaces.Bark, 0.085f, 4, new(0, 2.3f, 0), new(dice.Around(0.2f), 3.2f, tip.Z * 0.35f), tip);
                limb.At(tip).Tinted(green).LeafClump(dice.Between(1.3f, 1.7f), dice);
            }

            // Put on the unscaled sketch, so the solid keeps its size whatever the tree's height.
            s.Solid(default, new(0.4f, 2.5f, 0.4f), Layers.Madera);
        }

        public void Palm(float height = 8)
        {
            var dice = new Dice(s.Seed);
            var top = new Vector3(dice.Around(0.6f), height, dice.Around(0.6f));
            // Halfway up, the trunk has taken only a fifth of its sideways lean, so most of the
            // bend is in the upper half.
            s.Tube(Surfaces.Bark.Tinted(0xE0E0D8), 0.16f, 6, default, (top * 0.2f) with { Y = height / 2 }, top);
            // Steps of 137 degrees keep successive fronds from lining up. The tilt runs from -65,
            // steeply up, to 28.5, drooping.
            for (var i = 0; i < 18; i++) s.At(top, i * 137).Tilted(i * 5.5f - 65).Frond(dice.Between(2.4f, 3.1f));
            s.Solid(default, new(0.3f, 3, 0.3f), Layers.Madera);
        }

        public void Bush(float radius = 0.8f)
        {
            var dice = new Dice(s.Seed);
            // A leafy body inside the cards, so that no view edge-on finds the bush hollow or flat.
            s.LeafyBody(dice, 3, radius * 0.3f, radius * 0.35f, radius * 0.08f, new(1, 0.7f, 0.85f), radius * 0.38f, radius * 0.48f);
            s.Up(radius * 0.55f).LeafClump(radius, dice);
            // A shell of cards facing outward, which show their leaves from every side instead of their edges.
            for (var i = 0; i < 7; i++)
                s.Up(radius * 0.5f).At(0, 0, i * 51.4f + dice.Around(15)).Tilted(dice.Between(-35, 5))
                    .Card(Foliage, new(0, 0, radius * 0.62f), radius * 0.55f, radius * 0.48f, default);
            s.GroundShadow(radius * 1.8f, radius * 1.8f);
        }

        /// <summary>Leafy balls, each a little higher than the last and squashed by <paramref name="squash"/>.</summary>
        void LeafyBody(Dice dice, int balls, float spread, float low, float step, Vector3 squash, float smallest, float largest)
        {
            var leaves = Surfaces.Leaves.Shaded(0.55f);
            for (var i = 0; i < balls; i++)
                s.At(new Vector3(dice.Around(spread), low + i * step, dice.Around(spread)), dice.Around(180))
                    .Scaled(squash.X, squash.Y, squash.Z).Sphere(leaves, default, dice.Between(smallest, largest), 8);
        }

        /// <summary>A bush in flower.</summary>
        public void Azalea(float radius = 0.6f)
        {
            var dice = new Dice(s.Seed);
            // Leaves within and a shell of small blossom cards facing outward: a wide card through the middle, seen edge-on,
            // drew a long straight streak across the flowers.
            s.LeafyBody(dice, 2, radius * 0.2f, radius * 0.45f, radius * 0.12f, new(1, 0.75f, 0.9f), radius * 0.55f, radius * 0.62f);
            // Tilted by 90, the card's own +z points down, so its heart lies one radius beneath it
            // and its normals point up and outward.
            s.Up(radius * 0.95f).Tilted(90).Card(Blossom, default, radius * 0.6f, radius * 0.6f, new(0, 0, radius));
            for (var i = 0; i < 20; i++)
            {
                // Odd cards make an upper ring leaning back to face the sky, even ones a lower
                // ring standing nearly upright.
                var high = i % 2 == 1;
                s.Up(radius * (high ? 0.68f : 0.36f)).At(0, 0, i * 18 + dice.Around(8)).Tilted(high ? dice.Between(-50, -30) : dice.Between(-15, 5))
                    .Card(Blossom, new(0, 0, radius * (high ? 0.52f : 0.62f)), radius * 0.5f, radius * 0.42f, default);
            }
        }

        /// <summary>Bougainvillea, spilling along x over the top of a wall.</summary>
        public void Creeper(float height)
        {
            var dice = new Dice(s.Seed);
            s.Tube(Surfaces.Bark, 0.04f, 4, default, new(0.15f, height / 2, 0), new(-0.1f, height, 0));
            // The squared term lowers both outer clumps by 0.25 and leaves the middle one at full
            // height.
            for (var i = -1; i <= 1; i++)
                s.At(new Vector3(i * 0.8f, height - i * i * 0.25f, 0)).LeafClump(dice.Between(0.7f, 0.95f), dice, Blossom);
        }

        public void Weeds(float height = 0.45f)
        {
            // Two cards crossed at right angles, so one shows its face when the other is edge-on.
            // The heart 9 below makes the normals point almost straight up, so the weeds are lit
            // much like the ground.
            for (var yaw = 0; yaw < 180; yaw += 90)
                s.At(0, 0, yaw + s.Seed % 90).Card(Tuft, new(0, height / 2, 0), height * 0.7f, height / 2, new(0, -9, 0));
        }

        public void PottedPlant(float height = 0.9f)
        {
            // The profile climbs the outside to 0.3, then turns in and down to 0.27, which leaves
            // a lip round the soil.
            s.Lathe(Surfaces.Concrete.Tinted(0xD08860), default, 7, 0.12f, 0, 0.18f, 0.3f, 0.15f, 0.27f, 0, 0.27f);
            for (var i = 0; i < 7; i++) s.At(new Vector3(0, 0.26f, 0), i * 137).Tilted(-88 + i * 5).Frond(height * 0.85f);
            s.Footprint(default, new(0.3f, 0.3f, 0.3f));
        }

        void LeafClump(float radius, Dice dice, Finish? leaves = null)
        {
            // One card lies flat as a cap, lit from a heart one radius below; the five after it
            // stand round the middle and are lit from there.
            s.Tilted(90).Card(leaves ?? Foliage, default, radius, radius, new(0, 0, radius));
            for (var i = 0; i < 5; i++)
            {
                s.At(0, 0, i * 72 + dice.Around(20)).Tilted(dice.Between(-50, 20), dice.Around(180))
                    .Card(leaves ?? Foliage, new(0, 0, radius * 0.35f), radius, radius, default);
            }
        }

        void Frond(float length)
        {
            // The side edges hang 0.05 of the length below the rib, folding the leaf like a
            // shallow roof.
            Vector3 side = new(length * 0.17f, -length * 0.05f, 0), from = default;
            for (var i = 1; i <= 3; i++)
            {
                // The droop grows with the square of i: a frond 3 long passes through (0, -0.165,
                // 1) and (0, -0.66, 2) and ends at (0, -1.485, 3).
                var to = new Vector3(0, -0.055f * i * i, i / 3f) * length;
                var other = side with { X = -side.X };
                // The picture's tip is at its top, so the first segment takes the bottom third and
                // the last the top third. The rib, at u = 0.5, is the seam between the halves.
                s.Picture(PalmLeaf.Cropped(0, 1 - i / 3f, 0.5f, 1 - (i - 1) / 3f), from + other, to + other, to, from);
                s.Picture(PalmLeaf.Cropped(0.5f, 1 - i / 3f, 1, 1 - (i - 1) / 3f), from, to, to + side, from + side);
                from = to;
            }
        }

        /// <summary>Both sides are lit as the skin of a ball round a point, so that a clump of cards looks round.</summary>
        void Card(Finish picture, Vector3 centre, float halfWidth, float halfHeight, Vector3 heart)
        {
            var mesh = s.MeshOf(picture);
            int a = Corner(0, 1), b = Corner(0, 0), c = Corner(1, 0), d = Corner(1, 1);
            // Both windings use the same four vertices, so the back is lit with the front's
            // normals instead of opposite ones.
            mesh.Quad(a, b, c, d);
            mesh.Quad(d, c, b, a);

            int Corner(float u, float v)
            {
                // v runs downward: (0, 0) is the upper left corner, at (-halfWidth, +halfHeight)
                // from the centre.
                var point = centre + new Vector3((u * 2 - 1) * halfWidth, (1 - v * 2) * halfHeight, 0);
                return mesh.Add(s.Vertex(picture, point, point - heart, new(u, v)));
            }
        }
    }

    static void PaintBlossom(Easel p)
    {
        // The leaves go first, so that the flowers lie over them.
        OutdoorPaintings.Foliage(p);
        for (var i = 0; i < 70; i++)
        {
            p.At(128, 128, i * 137, () =>
            {
                // The square root spreads flowers evenly by area: a draw of 0.25 gives 48, half
                // the radius, within which a quarter of the disc lies.
                var reach = 96 * MathF.Sqrt(p.Dice.Between(0, 1));
                for (var petal = 0; petal < 6; petal++)
                    p.Oval(reach + p.Dice.Around(8), p.Dice.Around(8), 4, 3.4f, Colour.Hex(0xF058A8) * p.Dice.Between(0.7f, 1.1f));
            });
        }
    }

    static void PaintFrond(Easel p)
    {
        for (var y = 22; y < 236; y += 7)
        {
            // Leaflets are longest, 31, at y = 125 and shorten toward both ends. y must stay
            // between 0 and 250, or the root is of a negative number.
            var reach = 31 * MathF.Sqrt(float.SinPi(y / 250f));
            p.Line(Colour.Hex(0x5E9044) * p.Dice.Between(0.7f, 1.1f), 4.2f, 32 - reach, y - 18, 32, y, 32 + reach, y - 18);
        }

        // Drawn last, to cover the leaflets' inner ends.
        p.Line(0x8A9C54, 3.5f, 32, 6, 32, 256);
    }

    static void PaintTuft(Easel p)
    {
        for (var i = 0; i < 34; i++)
        {
            var (x, lean) = (64 + p.Dice.Around(26), p.Dice.Around(36));
            // A blade has only 0.3 of its lean at y = 80 and the whole of it at the tip, so it
            // curves over. Its foot is at the picture's bottom edge, which Weeds sets on the
            // ground.
            p.Shape(Colour.Hex(0x749448) * p.Dice.Between(0.6f, 1.1f), x - 3, 128, x + lean * 0.3f - 2, 80, x + lean, p.Dice.Between(4, 60),
                x + 3, 128);
        }
    }
}
