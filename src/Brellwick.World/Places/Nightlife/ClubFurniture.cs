/*
 * Builds the club's fittings as extension methods on a sketch, each drawn about that sketch's own
 * origin, so the caller sets place, height and turn before the call. Larger pieces are put
 * together from smaller ones: Booth and HighTable draw a Pedestal, then lift a sketch by the same
 * height to stand lamps, bottles and glasses on it. Where colours or sizes vary at random, they
 * come from a Dice made from the sketch's seed, so a given seed gives the same piece again. Solid
 * boxes are given separately from the drawn shapes and are simpler than them.
 */
using static Brellwick.World.Places.Nightlife.ClubArt;

namespace Brellwick.World.Places.Nightlife;

/// <summary>What the club is fitted out with.</summary>
static class ClubFurniture
{
    /// <summary>
    /// BeerTaps takes the first three by index and BottleShelf picks from the whole list, so keep
    /// at least three; a change of order recolours the taps.
    /// </summary>
    static readonly Colour[] Spirits = [0xC87820, 0x307838, 0xD8E0D8, 0x701828, 0x2868C0, 0x583018, 0xE0C040];

    extension(Sketch s)
    {
        public void NeonTube(Colour colour, params ReadOnlySpan<Vector3> path)
        {
            // Each rod reaches back to the point before it: four points give three rods, and a
            // single point or none draws nothing.
            for (var i = 1; i < path.Length; i++) s.Rod(Tube(colour), path[i - 1], path[i], 0.03f, 4);
        }

        /// <summary>Along x on a wall, with its glow on the wall behind it.</summary>
        public void NeonStrip(Colour colour, float length)
        {
            s.Rod(Tube(colour), new(-length / 2, 0, 0.04f), new(length / 2, 0, 0.04f), 0.022f, 4);
            s.Picture(Bleed.Tinted(colour), new(0, 0, 0.012f), length + 0.1f, 0.6f);
        }

        /// <summary>A bench against a wall at z = 0, its seat 0.45 m high, and a low table.</summary>
        public void Booth(Colour velvet)
        {
            // Three seat cushions on a dark plinth, and a buttoned panel framed by rolls that hide its edges, which the quilting
            // would otherwise cut into teeth.
            var (cloth, dark) = (Surfaces.Fabric.Tinted(velvet), Surfaces.Fabric.Tinted(velvet).Shaded(0.7f));
            s.Bevelled(Lacquer, new(0, 0, 0.4f), new(2.72f, 0.12f, 0.7f), 0.02f);
            s.Bevelled(dark, new(0, 0.1f, 0.42f), new(2.72f, 0.18f, 0.68f), 0.04f);
            // Each layer starts slightly inside the one below, so no gap shows; these end at 0.27
            // + 0.18 = 0.45, the seat height.
            foreach (var x in new[] { -0.89f, 0, 0.89f }) s.Bevelled(cloth, new(x, 0.27f, 0.43f), new(0.88f, 0.18f, 0.66f), 0.07f);
            s.Bevelled(dark, new(0, 0.1f, 0.1f), new(2.72f, 1.05f, 0.2f), 0.04f);
            s.Bevelled(Quilt.Tinted(velvet), new(0, 0.46f, 0.2f), new(2.6f, 0.66f, 0.06f), 0.02f);
            s.Rod(cloth, new(-1.36f, 1.14f, 0.14f), new(1.36f, 1.14f, 0.14f), 0.1f, 8);
            foreach (var x in new[] { -1.3f, 1.3f }) s.Rod(cloth, new(x, 0.5f, 0.2f), new(x, 1.14f, 0.2f), 0.06f, 6);
            foreach (var x in new[] { -1.42f, 1.42f })
            {
                s.Bevelled(dark, new(x, 0.1f, 0.42f), new(0.18f, 0.5f, 0.76f), 0.05f);
                s.Rod(cloth, new(x, 0.62f, 0.02f), new(x, 0.62f, 0.82f), 0.1f, 8);
            }

            // Reaches only to z = 0.4, while the cushions come forward to 0.76, so the front of
            // the seat lies outside the solid.
            s.Solid(new(0, 0, 0.2f), new(2.8f, 1, 0.4f));
            var table = s.At(0.8f, 1.25f);
            table.Pedestal(0.36f, 0.55f);
            table.At(0.1f, -0.1f).Up(0.55f).TableLamp();
            table.At(-0.15f, 0.1f).Up(0.55f).Cocktail();
        }

        public void HighTable()
        {
            s.Pedestal(0.36f, 1.08f);
            s.At(0.12f, 0.05f).Up(1.08f).Bottle(0x7A4818);
            s.At(-0.14f, -0.08f).Up(1.08f).Cocktail();
        }

        public void BarStool()
        {
            s.Pedestal(0.17f, 0.7f);
            // The numbers after the side count are pairs of radius and height: the seat starts at
            // radius 0.17, swells to 0.2 at 0.04 and closes at the centre at 0.09.
            s.Lathe(Surfaces.Gloss.Tinted(0xD02868), new(0, 0.7f, 0), 9, 0.17f, 0, 0.2f, 0.04f, 0.17f, 0.08f, 0, 0.09f);
        }

        public void TableLamp()
        {
            s.Cylinder(Surfaces.Steel, default, 0.02f, 0.14f, 5);
            s.Lathe(Tube(0xFF9850), new(0, 0.14f, 0), 7, 0.08f, 0, 0.045f, 0.12f, 0, 0.12f);
        }

        public void Cocktail()
        {
            s.Lathe(Surfaces.Gloss, default, 6, 0.035f, 0, 0.005f, 0.01f, 0.005f, 0.09f);
            // A new Dice from the seed on each call, so two glasses differ only when their
            // sketches' seeds do.
            var drink = Surfaces.Gloss.Glowing(0.6f).Tinted(new Dice(s.Seed).Pick<Colour>(0x90E040, 0xFF6040, 0x40C0FF));
            s.Lathe(drink, default, 7, 0.005f, 0.09f, 0.055f, 0.16f, 0, 0.16f);
        }

        public void BeerTaps()
        {
            s.Tube(Surfaces.Steel, 0.035f, 6, new(-0.25f, 0, 0), new(-0.25f, 0.33f, 0), new(0.25f, 0.33f, 0), new(0.25f, 0, 0));
            // i runs from -1 to 1, so i + 1 picks colours 0 to 2; each handle starts at 0.36, just
            // inside the rail, whose top is at 0.33 + 0.035.
            for (var i = -1; i <= 1; i++) s.Cylinder(Surfaces.Gloss.Tinted(Spirits[i + 1]), new(i * 0.13f, 0.36f, 0), 0.018f, 0.14f, 5);
        }

        /// <summary>Along x.</summary>
        public void BottleShelf(float length)
        {
            s.Box(Lacquer, new(0, -0.03f, 0), new(length, 0.035f, 0.28f));
            var dice = new Dice(s.Seed);
            // The smallest step, 0.15, exceeds twice the largest girth, 0.12, so neighbours never
            // touch. A shelf shorter than 0.25 gets no bottles.
            for (var x = 0.15f - length / 2; x < length / 2 - 0.1f; x += dice.Between(0.15f, 0.28f))
            {
                var (girth, height) = (dice.Between(0.04f, 0.06f), dice.Between(0.28f, 0.42f));
                s.Lathe(Surfaces.Gloss.Glowing(0.25f).Tinted(dice.Pick<Colour>(Spirits)), new(x, 0, 0), 5,
                    girth, 0, girth, height * 0.6f, 0.015f, height * 0.75f, 0.015f, height);
                s.Picture(Labels.All[dice.Below(Labels.All.Count)], new(x, height * 0.3f, girth + 0.002f), girth * 1.3f, height * 0.3f);
            }
        }

        /// <summary>The origin is the rim of its shade.</summary>
        public void Pendant(float flex)
        {
            s.Rod(Surfaces.Rubber, default, new(0, flex, 0), 0.008f, 3);
            s.Lathe(Surfaces.Steel.Tinted(0xD89858), default, 8, 0.16f, 0, 0.1f, 0.14f, 0.02f, 0.22f);
            s.Lathe(Surfaces.Bulb.Tinted(Lamp.Tungsten), default, 8, 0, -0.05f, 0.15f, 0);
        }

        public void MirroredPillar(float height)
        {
            s.Lathe(Mirrors, default, 8, 0.2f, 0, 0.2f, height);
            s.Solid(default, new(0.36f, height, 0.36f));
        }

        /// <summary>A lattice girder along x.</summary>
        public void Truss(float length)
        {
            foreach (var y in new[] { 0, 0.35f }) s.Rod(Surfaces.Steel, new(-length / 2, y, 0), new(length / 2, y, 0), 0.03f, 4);
            // Braces span half a unit in x and swap between y = 0 and 0.35. A length of 2 gives
            // four, from -1 to 1; a length in whole halves ends the last brace level with the
            // chords.
            for (var i = 0; i < length * 2; i++)
                s.Rod(Surfaces.Steel, new((i - length) / 2, i % 2 * 0.35f, 0), new((i + 1 - length) / 2, (i + 1) % 2 * 0.35f, 0),
                    0.015f, 3);
        }

        public void SpeakerStack()
        {
            s.Solid(default, new(1.3f, 2.6f, 0.8f));
            foreach (var (x, y, size) in new[] { (0f, 0f, 1.25f), (0, 1.25f, 0.95f), (-0.24f, 2.2f, 0.46f), (0.24f, 2.2f, 0.46f) })
                s.Carton(Woofer, Surfaces.Rubber, new(x, y, 0), new(size, size, 0.7f));
        }

        public void Decks()
        {
            s.Block(Lacquer, default, new(2.6f, 0.95f, 0.7f));
            s.Picture(Title, new(0, 0.48f, 0.36f), 2.4f, 0.9f);
            s.Box(Surfaces.Steel, new(0, 0.95f, 0), new(0.35f, 0.09f, 0.4f));
            foreach (var x in new[] { -0.55f, 0.55f })
            {
                s.Box(Surfaces.Steel, new(x, 0.95f, 0), new(0.55f, 0.07f, 0.45f));
                s.Cylinder(Lacquer, new(x, 1.02f, 0), 0.18f, 0.015f);
            }
        }

        /// <summary>Brass posts and a velvet rope, along x.</summary>
        public void RopeBarrier(float length)
        {
            const int Spans = 3;
            for (var i = 0; i <= Spans; i++)
            {
                var top = new Vector3(length * i / Spans - length / 2, 0.88f, 0);
                s.Lathe(Surfaces.Steel.Tinted(0xE8B858), top with { Y = 0 }, 7, 0.16f, 0, 0.025f, 0.05f, 0.025f, 0.9f, 0.05f, 0.95f, 0, 1);
                if (i == Spans) continue;
                var next = top + new Vector3(length / Spans, 0, 0);
                // k / 6f gives seven points from 0 to 1, both ends included, so the rope meets
                // each post.
                s.Tube(Surfaces.Fabric.Tinted(0xC01840), 0.022f, 4,
                    [.. Enumerable.Range(0, 7).Select(k => RoundShapes.Hanging(top, next, 0.22f, k / 6f))]);
            }

            // One box for the whole length, so the ropes are solid as well as the posts.
            s.Solid(default, new(length, 0.9f, 0.1f));
        }

        public void Extractor()
        {
            s.Block(Surfaces.Metal.Tinted(0x98A0A0), default, new(1.5f, 0.9f, 1.5f));
            s.Lathe(Surfaces.Steel, new(0, 0.9f, 0), 10, 0.4f, 0, 0.4f, 0.3f, 0.65f, 0.32f, 0, 0.6f);
        }

        void Pedestal(float radius, float height)
        {
            // The stem stops 0.03 short, the thickness of the top, so the surface is exactly at
            // height and callers can stand things there.
            s.Lathe(Surfaces.Steel, default, 7, radius * 0.8f, 0, 0.03f, 0.04f, 0.03f, height - 0.03f);
            s.Cylinder(Lacquer, new(0, height - 0.03f, 0), radius, 0.03f, 12);
            // About the largest square that fits under a round top: for a radius of 0.36 the side
            // is 0.504 and the corners stay just inside the rim.
            s.Solid(default, new(radius * 1.4f, height, radius * 1.4f));
        }
    }
}
