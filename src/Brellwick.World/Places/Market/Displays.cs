/*
 * Draws the shop floor's fridges, produce stands, bakery counter, bread rack and trolley as
 * extension methods on Sketch, each around the pen's origin. The Produce table ties the food
 * together: a row's index picks its picture in Heaps, its price in Tickets and its shape in Piece.
 * Stands, counter and rack call Heap, which lays the flat picture and then scatters a few pieces
 * from Piece over it. Packets in the fridges come from Facings in Shelves instead. Chance comes
 * from dice seeded by the sketch, so the order of draws is part of the result.
 */
namespace Brellwick.World.Places.Market;

/// <summary>The shop floor's furniture other than shelves: fridges, fruit stands, the bakery counter and trolleys.</summary>
static class Displays
{
    /// <summary>
    /// The pitch of the crates; each is drawn 2 cm narrower so that neighbours show a gap.
    /// </summary>
    const float CrateWidth = 0.6f;

    static readonly Finish White = Surfaces.Plastic.Tinted(0xF0F0EC), Red = Surfaces.Plastic.Tinted(0xC02C24);

    /// <summary>
    /// The order matters: the index is also the cell in both sheets and the case in Piece. Bread
    /// must stay last, because the bakery asks for Length - 1 and the produce stands leave that row
    /// out. Length and Girth are pixels in the heap picture, and Piece turns girth into metres.
    /// </summary>
    static readonly (string Name, Colour Colour, float Length, float Girth)[] Produce =
    [
        ("LARANJA", 0xF08C18, 11, 11), ("TOMATE", 0xD83020, 10, 9), ("BANANA", 0xF0D038, 25, 6), ("LIMÃO", 0x68A828, 8, 7),
        ("BATATA", 0xB89058, 13, 9), ("MANGA", 0xD85C38, 15, 11), ("REPOLHO", 0x98C070, 19, 18), ("PÃO", 0xD89C50, 20, 11),
    ];

    /// <summary>
    /// The 4 by 2 sheet has just enough cells for the eight rows of Produce, so a ninth needs a
    /// larger sheet here and in Tickets.
    /// </summary>
    static readonly Finish[] Heaps = Finish.Sheet(4, 2, 128, 128, (p, i) =>
    {
        var (_, colour, length, girth) = Produce[i];
        p.Fill(colour * 0.22f);
        // Small produce is drawn more often, to cover the square about equally: 75 oranges (9000 /
        // 121), but 27 cabbages (9000 / 342).
        for (var n = 0; n < 9000 / (length * girth); n++)
        {
            var shade = p.Dice.Between(0.75f, 1.05f);
            p.At(p.Dice.Between(0, 128), p.Dice.Between(0, 128), p.Dice.Around(40), () =>
            {
                // Shadow, body, then a lighter patch towards the top left: each covers part of the
                // one before, which gives the flat oval its roundness.
                p.Oval(1, 2, length + 1, girth + 1, new(0, 0, 0, 0.5f), blur: 2);
                p.Oval(0, 0, length, girth, colour * shade * 0.8f);
                p.Oval(-1, -1.5f, length * 0.75f, girth * 0.7f, colour * shade, blur: 1.5f);
            });
        }
    });

    static readonly Finish[] Tickets = Finish.Sheet(4, 2, 64, 64, (p, i) =>
    {
        p.Fill(0xF8E030);
        p.Text(Produce[i].Name, 32, 17, 18, 0x181818, Letters.Brush, 56);
        // Makes a price from the index: 0 gives 1,29 and 7 gives 2,99. From index 8 on there would
        // be three digits after the comma.
        p.Text($"{i % 3 + 1},{i + 2}9", 32, 44, 30, 0xD02018, Letters.Brush, 56);
    });

    static readonly Finish IceCream = Signs.Printed(0x2880C8, Colour.White, 2.6f, "SORVETES", "Gelabom");

    extension(Sketch s)
    {
        /// <summary>The origin is on the floor under the middle of its open front. The doors are hung by the shift's wiring.</summary>
        public void FridgeCabinet(int doors, IReadOnlyList<Product> goods)
        {
            // The opening is exactly as high as a fridge door, so the doors hung separately fill
            // it from sill to lintel.
            const float Depth = 0.72f, Sill = 0.25f, Lintel = Sill + FixtureProps.FridgeDoorHeight;
            // Each door takes 0.82 m and the ends 0.1 m together, so three doors make 2.56 m.
            var (width, dice) = (doors * 0.82f + 0.1f, new Dice(s.Seed));
            s.Solid(new(0, 0, -Depth / 2), new(width, 2.3f, Depth));
            s.Box(Surfaces.Iron, new(0, 0, -Depth / 2), new(width, Sill, Depth));
            s.Box(Red, new(0, Lintel, -Depth / 2), new(width, 0.35f, Depth));
            s.Box(White, new(0, Sill, 0.03f - Depth), new(width, Lintel - Sill, 0.06f));
            foreach (var end in (ReadOnlySpan<float>)[-0.5f, 0.5f]) s.Box(White, new(end * width, 0, -Depth / 2), new(0.07f, 2.3f, Depth));
            for (var level = 0; level < 4; level++)
            {
                // Stock stands at 0.28, 0.70, 1.12 and 1.54 m; the plate is drawn just below.
                var shelf = s.Up(Sill + 0.03f + level * 0.42f);
                shelf.Box(White, new(0, -0.02f, -0.38f), new(width, 0.02f, 0.56f));
                for (var door = 0; door < doors; door++)
                {
                    // Centres the columns: three doors give -0.82, 0 and 0.82. Halving the level
                    // as an integer keeps one product for two shelves, then moves on to the next.
                    // The remainder wraps short lists, but goods must hold at least one product.
                    shelf.At((door - (doors - 1) / 2f) * 0.82f, -0.2f).Facings(goods[(door + level / 2) % goods.Count], 0.74f, dice);
                }
            }
        }

        public void ChestFreezer()
        {
            s.Block(White, default, new(1.5f, 0.85f, 0.75f));
            s.Box(Surfaces.Gloss.Tinted(0x88B8D0), new(0, 0.85f, 0), new(1.38f, 0.012f, 0.62f));
            s.Picture(IceCream, new(0, 0.48f, 0.38f), 1.3f, 0.5f);
            s.GroundShadow(2, 1.2f);
        }

        /// <summary>A row of crates tipped toward +z, centred on the origin.</summary>
        public void ProduceStand(int crates, int first)
        {
            s.Block(Surfaces.Planks, default, new(crates * CrateWidth, 0.66f, 0.8f));
            s.Solid(default, new(crates * CrateWidth, 0.95f, 0.8f));
            s.GroundShadow(crates * CrateWidth + 0.6f, 1.4f);
            for (var i = 0; i < crates; i++)
            {
                // The remainder by Length - 1 goes round the first seven kinds and never reaches
                // bread: four crates from first = 5 hold 5, 6, 0 and 1. A negative first would
                // give a negative index.
                var (kind, crate) = ((first + i) % (Produce.Length - 1), s.At(new Vector3((i - (crates - 1) / 2f) * CrateWidth, 0.66f, 0)));
                // The profile is pairs of z and height: 0.1 m high at the front and 0.38 m at the
                // back.
                crate.Extrude(Surfaces.Wood, CrateWidth - 0.02f, 0.42f, 0, 0.42f, 0.1f, -0.4f, 0.38f, -0.4f, 0);
                // Matches the crate's slope: a fall of 0.28 over 0.82 m is 18.8 degrees. Change
                // the profile and this angle must follow.
                crate.Up(0.24f).Tilted(18.8f).Heap(kind, CrateWidth - 0.08f, 0.8f);
                crate.Carton(Tickets[kind], White, new(0, 0.38f, -0.37f), new(0.2f, 0.2f, 0.006f));
            }
        }

        // Two stands back to back, their backs meeting at z = 0. The second goes on four kinds
        // later, so together the eight crates show all seven kinds, with one repeated.
        public void ProduceIsland(int first)
        {
            s.At(0, 0.4f).ProduceStand(4, first);
            s.At(0, -0.4f, 180).ProduceStand(4, first + 4);
        }

        public void BakeryCounter(float width)
        {
            var front = Surfaces.Laminate.Tinted(0xC02C24);
            s.Block(front, new(0, 0.1f, 0), new(width, 0.62f, 0.7f));
            s.Block(Surfaces.Plastic.Tinted(0x404448), new(0, 0, -0.03f), new(width - 0.04f, 0.1f, 0.62f));
            // Reaches from z = -1.15 to 0.35, far beyond the counter itself, so the space behind
            // it between the side panels is closed too.
            s.Solid(new(0, 0, -0.4f), new(width, 2.4f, 1.5f));
            foreach (var end in (ReadOnlySpan<float>)[-0.5f, 0.5f]) s.Box(front, new(end * (width - 0.06f), 0, -0.75f), new(0.06f, 1, 0.8f));
            s.Box(Surfaces.Steel, new(0, 0.72f, 0), new(width + 0.04f, 0.03f, 0.74f));
            s.Box(Surfaces.Steel, new(0, 1.22f, -0.1f), new(width + 0.04f, 0.03f, 0.5f));
            // The glass leans back from the counter's front edge to that of the upper shelf: 0.51
            // m at 23 degrees rises 0.47 and recedes 0.20, from (0.75, 0.35) to (1.22, 0.15) in
            // height and z. The rods below use the same two ends, so move them together.
            s.At(new Vector3(0, 0.75f, 0.35f)).Tilted(-23).Pane(Surfaces.Glass, default, width, 0.51f);
            for (var i = 0; i <= 4; i++)
            {
                s.Rod(Surfaces.Steel, new((i / 4f - 0.5f) * width, 0.75f, 0.35f), new((i / 4f - 0.5f) * width, 1.22f, 0.15f), 0.012f);
            }
            for (var i = 0; i < 6; i++)
            {
                var tray = s.At(new Vector3((i - 2.5f) * width / 6, 0.76f, 0));
                // Even trays hold bread and odd ones a cake, the one at 3 darker. The cake's
                // profile comes back in and down to the tray at radius 0.05, which leaves a hole
                // in the middle.
                if (i % 2 == 0) tray.Heap(Produce.Length - 1, 0.55f, 0.5f);
                else tray.Lathe(Surfaces.Plaster.Tinted(i == 3 ? 0x6A3820u : 0xE8B858u), default, 10, 0.2f, 0, 0.19f, 0.09f, 0.13f, 0.12f,
                    0.06f, 0.1f, 0.05f, 0);
            }
            s.GroundShadow(width + 0.6f, 1.3f);
        }

        /// <summary>Against a wall at z = 0.</summary>
        public void BreadRack(float width)
        {
            s.Box(Surfaces.Planks, new(0, 0, 0.02f), new(width, 2.2f, 0.04f));
            for (var i = 0; i < 12; i++)
            {
                // Six bins in each of two rows, at 1.35 and 1.80 m, tipped forward to show what
                // they hold.
                var bin = s.At(new Vector3((i % 6 - 2.5f) * width / 6, 1.35f + i / 6 * 0.45f, 0.22f)).Tilted(30);
                bin.Box(Surfaces.Wood, new(0, -0.06f, 0), new(width / 6 - 0.03f, 0.06f, 0.42f));
                // Leaves bins 3 and 8 empty, one in each row, as if sold out.
                if (i % 5 != 3) bin.Heap(Produce.Length - 1, width / 6 - 0.08f, 0.38f);
            }
        }

        public void Trolley()
        {
            // The corners go round in order, the handle end being at -z. The loop below joins each
            // to the next, so the order must be kept.
            Vector3[] rim = [new(-0.27f, 0.92f, -0.4f), new(-0.21f, 0.88f, 0.42f), new(0.21f, 0.88f, 0.42f), new(0.27f, 0.92f, -0.4f)];
            // The basket's floor is the rim drawn in and flattened to one height, which makes the
            // sides slope.
            var floor = Array.ConvertAll(rim, corner => new Vector3(corner.X * 0.85f, 0.48f, corner.Z * 0.82f));
            var wire = Surfaces.WireMesh.Sized(0.3f);
            s.Face(wire, floor);
            s.Tube(Surfaces.Steel, 0.01f, 4, [.. rim, rim[0]]);
            s.Tube(Surfaces.Steel, 0.008f, 4, [.. floor, floor[0]]);
            for (var i = 0; i < 4; i++)
            {
                // The remainder joins the last corner back to the first, closing the fourth side.
                s.Face(wire, floor[i], rim[i], rim[(i + 1) % 4], floor[(i + 1) % 4]);
                s.Rod(Surfaces.Steel, floor[i], rim[i], 0.007f, 4);
                // Squashing x to 0.4 makes a thin wheel but also moves its centre, so x is divided
                // by 0.4 beforehand to stay under the corner.
                s.Scaled(0.4f, 1, 1).Sphere(Surfaces.Rubber, new(floor[i].X / 0.4f, 0.05f, floor[i].Z), 0.05f, 6);
            }
            foreach (var x in (ReadOnlySpan<float>)[-0.24f, 0.24f])
            {
                s.Tube(Surfaces.Steel, 0.013f, 4, new(x, 1.02f, -0.52f), new(x, 0.48f, -0.3f), new(x, 0.12f, -0.36f),
                    new(x * 0.75f, 0.12f, 0.38f));
            }
            s.Rod(Red, new(-0.27f, 1.02f, -0.52f), new(0.27f, 1.02f, -0.52f), 0.018f);
            s.Solid(default, new(0.54f, 0.95f, 0.9f));
            s.GroundShadow(0.8f, 1.1f);
        }

        /// <summary>A picture of a heap, with a few real ones on top to break its flatness.</summary>
        void Heap(int kind, float width, float depth)
        {
            // One run of dice serves all seven pieces, so they differ from each other while the
            // same seed repeats the heap. The spread of 0.38 stays short of half the width and
            // depth, keeping their centres on the picture.
            var dice = new Dice(s.Seed);
            s.Mark(Heaps[kind], default, width, depth);
            for (var i = 0; i < 7; i++) s.At(dice.Around(width * 0.38f), dice.Around(depth * 0.38f), dice.Around(180)).Piece(kind, dice);
        }

        // Each shaped as what it is, so that it reads from the aisle: a blob of the right colour reads as nothing.
        void Piece(int kind, Dice dice)
        {
            var (_, colour, length, girth) = Produce[kind];
            // Girth 11 gives a radius of about 5 cm. The shade is drawn once, so all parts in the
            // produce's own colour match.
            var (r, shade) = (girth * 0.0046f, dice.Between(0.85f, 1.05f));
            var (skin, matte, leaf) = (Surfaces.Plastic.Tinted(colour * shade), Surfaces.Plaster.Tinted(colour * shade),
                Surfaces.Plastic.Tinted(0x3C7828));
            // The centre is only 0.65 of a radius up, so a round piece sinks into the picture and
            // seems to lie among the others.
            var up = new Vector3(0, r * 0.65f, 0);
            switch (kind)
            {
                case 0:
                    s.Sphere(skin, up, r, 9);
                    s.Sphere(leaf, up + new Vector3(0, r * 0.97f, 0), r * 0.1f, 5);
                    break;
                case 1:
                    // The scale applies to the position as well, so dividing by 0.8 keeps the
                    // centre at the intended height. The sepals are drawn unscaled, just below the
                    // flattened top at 1.45 r.
                    s.Scaled(1, 0.8f, 1).Sphere(skin, up / 0.8f, r, 9);
                    for (var sepal = 0; sepal < 5; sepal++)
                    {
                        s.At(up + new Vector3(0, r * 0.78f, 0), sepal * 72).Tube(leaf, 0.003f, 3, default, new(0, 0.002f, 0.016f));
                    }
                    break;
                case 2:
                    // A hand of three, curving up at the ends, their stalks joined.
                    for (var finger = -1; finger <= 1; finger++)
                    {
                        // Slightly less than a diameter apart, so the fingers touch; the turns of
                        // -8, 0 and 8 degrees bring them together at the stalk end.
                        var banana = s.At(new Vector3(finger * r * 1.9f, r, 0), finger * 8);
                        banana.Tube(skin, r, 6, new(0, r * 2.2f, -0.11f), new(0, r * 0.6f, -0.06f), default, new(0, r * 0.6f, 0.06f),
                            new(0, r * 2.2f, 0.1f));
                        banana.Sphere(Surfaces.Plastic.Tinted(0x3A2814), new(0, r * 2.3f, 0.102f), r * 0.45f, 5);
                        banana.Tube(Surfaces.Plastic.Tinted(0x6A7828), r * 0.4f, 4, new(0, r * 2.2f, -0.11f), new(0, r * 2.9f, -0.13f));
                    }
                    break;
                case 3:
                    s.Scaled(1.3f, 1, 1).Sphere(skin, up, r, 8);
                    // Small knobs at both ends turn the stretched ball into a lemon.
                    foreach (var end in (ReadOnlySpan<float>)[-1, 1]) s.Sphere(skin, up + new Vector3(end * r * 1.22f, 0, 0), r * 0.22f, 5);
                    break;
                case 4:
                    s.Scaled(length / girth * dice.Between(0.85f, 1.1f), 0.8f, 1).Tilted(dice.Around(20)).Sphere(matte, up, r, 6);
                    break;
                case 5:
                    s.Scaled(length / girth * 0.85f, 0.9f, 1).Sphere(skin, up, r, 9);
                    // A slightly smaller green ball, shifted towards -x, comes through the skin at
                    // that end only and reads as the unripe side.
                    s.Scaled(length / girth * 0.85f, 0.9f, 1).Sphere(Surfaces.Plastic.Tinted(0x88A030), up + new Vector3(-r * 0.25f, -r * 0.12f, 0),
                        r * 0.9f, 9);
                    break;
                case 6:
                    // A pale heart wrapped in darker outer leaves that curl away from it.
                    s.Sphere(Surfaces.Plastic.Tinted(0xA8C880), up, r * 0.72f, 10);
                    for (var outer = 0; outer < 6; outer++)
                    {
                        // The turn comes first, so that the step outwards follows each leaf's own
                        // direction; then it is tipped out and flattened.
                        s.At(up, outer * 60 + dice.Around(15)).At(new Vector3(0, -r * 0.15f, r * 0.42f)).Tilted(38).Scaled(1, 1.1f, 0.4f)
                            .Sphere(Surfaces.Plastic.Tinted(colour * shade * 0.8f), default, r * 0.7f, 8);
                    }
                    break;
                default:
                    // A split roll: a long crust with the paler crumb showing along the cut on top.
                    var roll = s.Scaled(length / girth, 0.75f, 1);
                    roll.Sphere(matte, up / 0.75f, r, 9);
                    // Centred at 1.29 r and 0.3 r in half-height, the crumb rises above the
                    // crust's top at 1.4 r and shows as a strip.
                    s.Scaled(length / girth * 0.75f, 0.3f, 0.32f).Sphere(Surfaces.Plaster.Tinted(0xF0D8A0), (up + new Vector3(0, r * 0.64f, 0)) / 0.3f,
                        r, 7);
                    break;
            }
        }
    }
}
