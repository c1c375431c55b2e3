/*
 * Draws the variety store's goods as extension methods on a sketch, with one shared palette,
 * Brights, and one sheet of printed fronts, Boxes. Stocked and BargainTable choose goods through
 * Lines, a table of methods that each take a sketch, a colour and a kind, and draw one item
 * standing on the sketch's origin. Kind runs from 0 to 7 and may index both Brights and Boxes, so
 * neither can be shortened alone. Stocked, HungStock and BargainTable throw a Dice made from the
 * sketch's seed, so the same seed lays out the same goods.
 */
namespace Brellwick.World.Places.Shops;

/// <summary>The variety store's stock. There is a great deal of it, so every piece is a handful of faces.</summary>
static class Bazaar
{
    static readonly Colour[] Brights = [0xE03830, 0x2878D0, 0xF0C028, 0x38A858, 0xF07828, 0xE868A8, 0x48C0C8, 0xE8E4D8];

    static readonly Finish[] Boxes = Finish.Sheet(4, 2, 96, 96, (p, i) =>
    {
        string[] names = ["PILHAS", "VELAS", "DOMINÓ", "PREGOS", "LÂMPADA", "PIÃO", "ANZÓIS", "BOTÕES"];
        p.Fill(Brights[i]);
        p.Rect(0, 6, 96, 28, 0x202840);
        p.Text(names[i], 48, 20, 21, 0xFCF0C8, Letters.Block);
        p.Oval(48, 64, 26, 24, 0xFCF4E0);
        // Three bars centred on y = 64, and 12, 22 or 32 tall as i % 3 goes up. Their colours lie
        // two to four places on, modulo 7, so none repeats the box's own and the eighth entry is
        // never used.
        for (var n = -1; n <= 1; n++) p.Rect(43 + n * 13, 64 - 6 - i % 3 * 5, 10, 12 + i % 3 * 10, Brights[(i + 3 + n) % 7], i % 2 * 4 + 1);
    });

    /// <summary>
    /// Cartons stands here twice, so a random pick in Stocked lands on it twice as often as on
    /// another line. An entry must cope with a kind up to 7.
    /// </summary>
    static readonly Action<Sketch, Colour, int>[] Lines = [Cartons, Basins, Flasks, Cartons, Towels, Pots, PaintTins, Flowerpots];

    extension(Sketch s)
    {
        /// <summary>Full shelves, with their back at z = 0.</summary>
        public void Stocked(float width, int shelves)
        {
            const float Pitch = 0.42f, Depth = 0.4f, Slot = 0.25f;
            var (dice, wood, height) = (new Dice(s.Seed), Surfaces.Grain.Tinted(0x6898A0), shelves * Pitch);
            s.Block(wood.Shaded(0.45f), new(0, 0, 0.01f), new(width, height, 0.02f));
            s.Solid(new(0, 0, Depth / 2), new(width, height, Depth));
            foreach (var end in (ReadOnlySpan<float>)[-0.5f, 0.5f]) s.Box(wood, new(end * width, 0, Depth / 2), new(0.03f, height, Depth));
            s.Mark(Decals.Shadow, new(0, 0, Depth), width + 0.5f, 0.6f);
            // Boxes go on top only above four shelves. Otherwise the loop ends before its first
            // throw, so the dice reach the goods below unused.
            for (var x = 0.4f - width / 2; shelves > 4 && x < width / 2 - 0.2f; x += dice.Between(0.55f, 0.9f))
                s.At(x, 0.2f, dice.Around(8)).Up(height).Intangible().CardboardBox(dice.Between(0.35f, 0.52f));
            if (shelves > 4) s.Box(wood, new(0, height - 0.02f, Depth / 2), new(width, 0.02f, Depth));
            // Rounded down, then spread over the full width: 1.1 holds four slots of 0.275. Below
            // 0.25 there are none, and the boards stay bare.
            var slots = (int)(width / Slot);
            for (var level = 0; level < shelves; level++)
            {
                // Lifts the origin to the board's upper face, so goods drawn from y = 0 stand on
                // it; the first is 0.12 off the floor and the rest follow at 0.42.
                var shelf = s.Up(0.12f + level * Pitch);
                shelf.Box(wood, new(0, -0.035f, Depth / 2), new(width, 0.035f, Depth));
                for (int slot = 0, line = 0, kind = 0; slot < slots; slot++)
                {
                    // A line and kind last for three slots, so goods stand in runs of three, while
                    // each piece gets its own colour. Slot 0 sets them anew on every level.
                    if (slot % 3 == 0) (line, kind) = (dice.Below(Lines.Length), dice.Below(Boxes.Length));
                    Lines[line](shelf.At((slot + 0.5f) * width / slots - width / 2, 0.26f, dice.Around(8)), dice.Pick(Brights), kind);
                }
            }
        }

        /// <summary>A pole along x with things dangling from it.</summary>
        public void HungStock(float length)
        {
            var dice = new Dice(s.Seed);
            s.Rod(Surfaces.Wood, new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.02f, 4);
            for (var x = 0.2f - length / 2; x < length / 2; x += 0.42f)
            {
                var (drop, plastic) = (dice.Between(0.12f, 0.42f), Surfaces.Plastic.Tinted(dice.Pick(Brights)));
                // The origin goes to the lower end of the string, so each article below is placed
                // from the point it hangs by, and the string runs back up by drop.
                var hook = s.At(new Vector3(x, -drop, 0), dice.Around(35));
                hook.Rod(Surfaces.Rubber, default, new(0, drop, 0), 0.004f, 3);
                switch (dice.Below(4))
                {
                    case 0:
                        hook.Up(-0.12f).Tilted(25, 20).Sphere(Surfaces.Stripes.Sized(0.785f).Tinted(plastic.Tint), default, 0.125f, 16);
                        break;
                    case 1:
                        hook.Up(-0.2f).Tilted(90).Lathe(plastic, default, 24, 0, 0, 0.14f, 0, 0.2f, 0.09f, 0.13f, 0.015f, 0, 0.015f);
                        break;
                    case 2:
                        hook.Pane(Surfaces.Iron.TwoSided(), new(0, -0.16f, 0), 0.025f, 0.16f);
                        hook.Up(-0.27f).Tilted(90).Cylinder(Surfaces.Steel, default, 0.12f, 0.04f, 20);
                        break;
                    default:
                        hook.Tube(Surfaces.Steel, 0.004f, 3, new(-0.13f, -0.13f, 0), default, new(0.13f, -0.13f, 0));
                        // The rim comes to -0.37 + 0.25 = -0.12, just above the wire's ends at
                        // -0.13, so the two join.
                        hook.Lathe(plastic, new(0, -0.37f, 0), 16, 0, 0, 0.095f, 0, 0.135f, 0.25f, 0, 0.2f);
                        break;
                }
            }
        }

        /// <summary>A trestle heaped with odds and ends, all at one price.</summary>
        public void BargainTable(Finish sign)
        {
            var dice = new Dice(s.Seed);
            s.WoodenTable(Surfaces.Wood, 1.1f, 1.4f, 0.7f);
            // Four across and five deep, in pairs of one line: pieces 0 and 1 are Cartons, 2 and 3
            // Basins, and 16 starts the list again. The height, 0.7, is the table's.
            for (var i = 0; i < 20; i++)
                Lines[i / 2 % Lines.Length](s.At(new Vector3(i % 4 * 0.25f - 0.375f, 0.7f, i / 4 * 0.26f - 0.52f), dice.Around(20)),
                    dice.Pick(Brights), i % 8);
            s.Picture(sign, new(0, 0.52f, 0.71f), 0.75f, 0.34f);
        }

        /// <summary>Slung along x between two hooks.</summary>
        public void Hammock(float length, Colour colour)
        {
            const int Pieces = 8;
            var cloth = Surfaces.Stripes.Sized(0.3f).Tinted(colour).TwoSided();
            // Both edges run between the same two hooks and differ only in sag, so the cloth
            // narrows to a point at each end. Without the cast, i / Pieces would be 0 for each i
            // below 8.
            Vector3 Edge(int i, float sag) => RoundShapes.Hanging(new(-length / 2, 0, 0), new(length / 2, 0, 0), sag, (float)i / Pieces);
            for (var i = 0; i < Pieces; i++) s.Face(cloth, Edge(i, 0.2f), Edge(i + 1, 0.2f), Edge(i + 1, 0.65f), Edge(i, 0.65f));
        }

        public void BarrelOfBrooms()
        {
            s.Scaled(0.8f, 0.7f, 0.8f).OilDrum(0x2868B0);
            for (var i = 0; i < 7; i++)
            {
                // Turned before it is moved out by 0.06, so the brooms form a ring and each leans
                // its own way: seven steps of 51 degrees make 357. The lean cycles through 6, 9
                // and 12.
                var broom = s.At(0, 0, i * 51).At(new Vector3(0, 0.3f, 0.06f)).Tilted(6 + i % 3 * 3);
                broom.Rod(Surfaces.Plastic.Tinted(Brights[i]), default, new(0, 1.2f, 0), 0.013f, 4);
                broom.Taper(Surfaces.Fabric.Tinted(i % 2 == 0 ? 0xD0B058 : Brights[i]), new(0, 1.2f, 0), new(0.12f, 0.24f, 0.04f),
                    new(0.28f, 0.05f));
            }
        }

        public void NestOfBuckets(int count)
        {
            // The size of the nest sets its first colour: three buckets use entries 3, 4 and 5. A
            // rise of 0.08 against a height of 0.33 keeps them nested.
            for (var i = 0; i < count; i++)
                s.Lathe(Surfaces.Plastic.Tinted(Brights[(i + count) % Brights.Length]), new(0, i * 0.08f, 0), 16, 0.14f, 0, 0.19f, 0.3f,
                    0.2f, 0.33f, 0, 0.2f);
            s.GroundShadow(0.4f, 0.4f);
        }

        public void CoilsOfHose(int count)
        {
            for (var i = 0; i < count; i++)
                s.Hoop(Surfaces.Plastic.Tinted(Brights[3 + i / 2 % 2]), new(i % 2 * 0.02f, 0.05f + i * 0.085f, 0), 0.22f, 0.05f, 9);
        }

        public void SleepingCat()
        {
            var (fur, socks) = (Surfaces.Fabric.Tinted(0x585460), Surfaces.Fabric.Tinted(0xF0ECE4));
            s.Morsel(fur, new(0, 0.075f, 0), 0.17f, 0.095f, 0.13f, 10);
            s.Tube(fur, 0.02f, 5, new(-0.15f, 0.03f, 0), new(-0.17f, 0.02f, 0.11f), new(-0.1f, 0.02f, 0.165f), new(0, 0.02f, 0.17f));
            var head = s.At(new Vector3(0.11f, 0.115f, 0.11f), -25);
            head.Morsel(fur, default, 0.072f, 0.06f, 0.06f, 10);
            head.Morsel(socks, new(0, -0.02f, 0.04f), 0.036f, 0.028f, 0.028f);
            head.Sphere(socks.Tinted(0xE88890), new(0, -0.007f, 0.066f), 0.007f, 4);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                head.Tilted(0, -side * 20).Lathe(fur, new(side * 0.022f, 0.045f, 0), 4, 0.03f, 0, 0, 0.06f);
                head.Pane(socks, new(side * 0.03f, 0.014f, 0.056f), 0.022f, 0.005f);
                // The paws hang from the head's frame: 0.115 - 0.095 puts their centres 0.02 up,
                // and with a half-height of 0.02 they rest on the floor.
                head.Morsel(socks, new(side * 0.035f, -0.095f, 0.04f), 0.022f, 0.02f, 0.045f, 5);
            }
        }

        public void Wireless()
        {
            s.Bevelled(Surfaces.DarkWood, default, new(0.4f, 0.23f, 0.15f), 0.02f);
            s.Pane(Surfaces.Fabric.Tinted(0xC8B080), new(0, 0.09f, 0.077f), 0.33f, 0.11f);
            s.Pane(Surfaces.Bulb.Tinted(0x805020), new(0, 0.035f, 0.077f), 0.22f, 0.035f);
            s.Rod(Surfaces.Steel, new(0.15f, 0.22f, 0), new(-0.1f, 0.6f, 0), 0.003f, 3);
        }
    }

    static void Cartons(Sketch s, Colour _, int kind)
    {
        // Even kinds are one square-fronted box of 0.21, odd kinds two of 0.16 stacked, 0.32 in
        // all.
        var side = kind % 2 == 0 ? 0.21f : 0.16f;
        var rows = kind % 2 + 1;
        s.Box(Surfaces.Plastic.Tinted(Brights[kind]), default, new(side, side * rows, 0.16f));
        // Printed all round: a box turned on a shelf or table must not show a blank face.
        for (var row = 0; row < rows; row++)
        {
            foreach (var yaw in (ReadOnlySpan<float>)[0, 180]) s.At(0, 0, yaw).Picture(Boxes[kind], new(0, side * (row + 0.5f), 0.082f), side, side);
            foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
                s.At(0, 0, yaw).Picture(Boxes[kind], new(0, side * (row + 0.5f), side / 2 + 0.002f), 0.16f, side);
        }
    }

    static void Basins(Sketch s, Colour colour, int kind)
    {
        // Nested, each with a rolled lip and a hollow, so a stack reads as bowls and not as solid cones.
        for (var i = 0; i < 3; i++)
        {
            var bowl = Surfaces.Plastic.Tinted(i == 1 ? colour : Brights[kind]);
            var at = new Vector3(0, i * 0.028f, 0);
            s.Lathe(bowl, at, 18, 0.06f, 0, 0.12f, 0.085f, 0.128f, 0.09f, 0.124f, 0.096f);
            // Only the top bowl needs an inside, as the others are covered by the one above.
            if (i == 2) s.Lathe(bowl.Shaded(0.7f), at, 18, 0.116f, 0.094f, 0.07f, 0.03f, 0, 0.028f);
        }
    }

    static void Flasks(Sketch s, Colour colour, int _)
    {
        // Three places on from the bottle's colour, so label and bottle never share an entry. A
        // colour that is not in Brights gives -1 and so entry 2, still in range.
        var label = Brights[(Array.IndexOf(Brights, colour) + 3) % Brights.Length];
        s.Lathe(Surfaces.Gloss.Tinted(colour), default, 12, 0.062f, 0, 0.065f, 0.01f, 0.065f, 0.2f, 0.04f, 0.25f, 0.03f, 0.26f);
        s.Lathe(Surfaces.Plastic.Tinted(label), default, 12, 0.067f, 0.06f, 0.067f, 0.15f);
        s.Lathe(Surfaces.Plastic.Tinted(label), default, 12, 0.034f, 0.25f, 0.034f, 0.31f, 0.028f, 0.315f, 0, 0.315f);
    }

    static void Towels(Sketch s, Colour colour, int kind)
    {
        s.Box(Surfaces.Stripes.Sized(0.15f).Tinted(colour), default, new(0.23f, 0.11f, 0.24f));
        s.Box(Upholstery.Checked.Tinted(Brights[kind]), new(0, 0.11f, 0), new(0.22f, 0.1f, 0.22f));
    }

    /// <summary>A lidded pan with a dark knob and handles, so that it reads as a pan and not as a white lump.</summary>
    static void Pots(Sketch s, Colour _, int kind)
    {
        // 0.1, 0.13 or 0.16; the rim, lid, knob and handles are placed from this, so they follow
        // it.
        var tall = 0.1f + kind % 3 * 0.03f;
        s.Lathe(Surfaces.Steel.Shaded(0.7f), default, 16, 0.1f, 0, 0.108f, 0.012f, 0.108f, tall, 0.113f, tall + 0.006f);
        s.Lathe(Surfaces.Steel.Shaded(0.85f), new(0, tall, 0), 16, 0.115f, 0, 0.105f, 0.01f, 0.05f, 0.032f, 0, 0.036f);
        s.Lathe(Surfaces.Plastic.Tinted(0x1C1C1E), new(0, tall + 0.035f, 0), 8, 0.01f, 0, 0.016f, 0.014f, 0, 0.018f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            s.Tube(Surfaces.Plastic.Tinted(0x1C1C1E), 0.008f, 4, new(side * 0.1f, tall - 0.02f, 0), new(side * 0.14f, tall - 0.02f, 0),
                new(side * 0.145f, tall - 0.04f, 0));
    }

    static void PaintTins(Sketch s, Colour colour, int _)
    {
        s.Lathe(Surfaces.Steel.Shaded(0.8f), default, 12, 0.09f, 0, 0.09f, 0.21f, 0.08f, 0.215f, 0, 0.215f);
        s.Lathe(Surfaces.Gloss.Tinted(colour), default, 12, 0.093f, 0.04f, 0.093f, 0.17f);
    }

    static void Flowerpots(Sketch s, Colour colour, int _)
    {
        s.Lathe(Surfaces.Plastic.Tinted(0xB86840), default, 6, 0.05f, 0, 0.08f, 0.13f);
        // Leaves start 0.01 below the pot's rim and end at the radius and height where the flowers
        // begin, so the three parts join.
        s.Lathe(Surfaces.Fabric.Tinted(0x407838), default, 5, 0.05f, 0.12f, 0.11f, 0.21f);
        s.Lathe(Upholstery.Floral.Tinted(colour), default, 5, 0.11f, 0.21f, 0.08f, 0.28f, 0, 0.31f);
    }
}
