/*
 * Draws the loose furniture and props of the condominium, each at the origin of the sketch it is
 * called on, so callers move and turn the sketch first. Most pieces stand on y = 0 with their
 * width along x and their front toward +z, while HungSheet and Drape hang down from the origin.
 * Where a piece varies, it makes a Dice from the sketch's seed, so the order of draws inside a
 * method is part of its look. Large pieces finish with a ground shadow and one plain Solid box in
 * place of their detailed shape.
 */
namespace Brellwick.World.Places.Condominium;

/// <summary>Furniture that the condominium's residents left behind, and what its new tenants brought.</summary>
static class Leftovers
{
    /// <summary>
    /// CondominiumInside takes its Table and Bench heights from these, so the poses of things lying
    /// on furniture follow a change here, but not a height passed to a single Trestle.
    /// </summary>
    public const float TrestleHeight = 0.76f, BenchHeight = 0.9f;

    /// <summary>
    /// Suitcases, shoes, paint tins and dresses pick from this list by dice, so changing its length
    /// can recolour all of them.
    /// </summary>
    static readonly Colour[] Faded = [0x9C3C38, 0x3C5878, 0xB89848, 0x486C54, 0xB87890, 0x5C4434, 0xC8C0B0];
    /// <summary>
    /// Multiplying an offset by each sign in turn draws mirrored pairs, and two nested loops give
    /// four corners.
    /// </summary>
    static readonly float[] Sides = [-1, 1];

    extension(Sketch s)
    {
        public void Trestle(float width, float depth = 0.7f, float height = TrestleHeight, Finish? top = null)
        {
            // The board hangs below the given height, so its upper face is exactly at it and a
            // pose at TrestleHeight rests on the top.
            s.Box(top ?? Surfaces.Wood.Shaded(0.75f), new(0, height - 0.05f, 0), new(width, 0.05f, depth));
            s.Box(Surfaces.DarkWood, new(0, height - 0.14f, 0), new(width - 0.14f, 0.09f, depth - 0.14f));
            // Each leg stands 8 cm in from the edges and stops at the underside of the board, 0.71
            // m up for the usual height.
            foreach (var x in Sides)
                foreach (var z in Sides)
                    s.Box(Surfaces.DarkWood, new(x * (width / 2 - 0.08f), 0, z * (depth / 2 - 0.08f)), new(0.06f, height - 0.05f, 0.06f));
            s.GroundShadow(width, depth);
            // One block from floor to top, so the space between the legs counts as filled.
            s.Solid(default, new(width, height, depth), Layers.Madera);
        }

        /// <summary>The seat is 0.45 m high.</summary>
        public void KitchenChair()
        {
            s.Box(Surfaces.DarkWood, new(0, 0.41f, 0), new(0.42f, 0.04f, 0.42f));
            foreach (var x in Sides)
            {
                // The front leg ends under the seat, while the rear one runs on up to 0.92 m to
                // carry the two slats of the back.
                s.Box(Surfaces.DarkWood, new(x * 0.18f, 0, 0.18f), new(0.04f, 0.41f, 0.04f));
                s.Box(Surfaces.DarkWood, new(x * 0.18f, 0, -0.2f), new(0.04f, 0.92f, 0.04f));
            }

            foreach (var y in new[] { 0.62f, 0.8f }) s.Box(Surfaces.DarkWood, new(0, y, -0.2f), new(0.34f, 0.08f, 0.02f));
        }

        // Tilting by -90 lays the chair on its back. Its rearmost face is at z = -0.22, so lifting
        // by 0.22 brings that face to the floor; the two numbers belong together.
        public void ToppledChair() => s.Up(0.22f).Tilted(-90).KitchenChair();

        public void StainedMattress()
        {
            // The 0.12 m thickness is also the height of the stain below, and the OnTheMattress
            // pose sits just over it at 0.125.
            s.Bevelled(Surfaces.Stripes.Sized(0.22f).Tinted(0xA89C84), default, new(0.85f, 0.12f, 1.85f), 0.04f);
            s.Mark(Decals.Stain, new(0, 0.12f, 0.1f), 0.8f, 1.3f);
            // The bedding starts at 0.1, sunk 2 cm into the mattress so that no gap shows under
            // its rounded edge.
            s.At(0.1f, 0.55f, 14).Bevelled(Surfaces.Fabric.Tinted(0x585048), new(0, 0.1f, 0), new(0.8f, 0.09f, 0.6f), 0.04f);
            s.GroundShadow(0.9f, 1.9f);
        }

        /// <summary>Upright, with a numbered tag tied to its handle.</summary>
        public void TaggedSuitcase()
        {
            var dice = new Dice(s.Seed);
            var (cloth, size) = (Surfaces.Fabric.Tinted(dice.Pick<Colour>(Faded)),
                new Vector3(dice.Between(0.42f, 0.6f), dice.Between(0.32f, 0.42f), 0.2f));
            s.Bevelled(cloth, default, size, 0.035f);
            // The straps stand 3 mm proud at front and back and 4 mm on top, which keeps their
            // faces from coinciding with the case's.
            foreach (var x in Sides) s.Box(cloth.Shaded(0.45f), new(x * size.X * 0.3f, 0, 0), new(0.03f, size.Y + 0.004f, 0.206f));
            s.Tube(Surfaces.Rubber, 0.01f, 3, new(-0.06f, size.Y, 0), new(-0.05f, size.Y + 0.045f, 0), new(0.05f, size.Y + 0.045f, 0),
                new(0.06f, size.Y, 0));
            // The tag hangs at z = 0.105, in front of both the case at 0.1 and the straps at
            // 0.103.
            s.At(new Vector3(0.03f, size.Y - 0.07f, 0.105f)).Tilted(0, dice.Around(25)).Picture(RuinPictures.Form, default, 0.055f, 0.1f);
        }

        public void PairOfShoes()
        {
            var dice = new Dice(s.Seed);
            // One draw settles the heel for both shoes, so that they match: flat, or 5 cm high.
            var (leather, heel) = (Surfaces.Gloss.Tinted(dice.Pick<Colour>(Faded)), dice.Pick(0, 0.05f));
            foreach (var x in Sides)
            {
                var shoe = s.At(x * 0.055f, 0, dice.Around(7));
                // The outline is read in pairs, along and up. With a heel of 0 the point at -0.09
                // lies on the sole line and the sole is flat; with 0.05 it rises there and leaves
                // a narrow heel behind it.
                shoe.Extrude(leather, 0.07f, -0.12f, 0, -0.125f, 0.07f + heel, -0.03f, 0.04f + heel / 2, 0.04f, 0.055f, 0.125f, 0.02f,
                    0.12f, 0, 0, 0, -0.09f, heel, -0.1f, 0);
            }
        }

        /// <summary>Steel shelves along x; <paramref name="goods"/> draws one thing to stand on them.</summary>
        public void Racking(float width, Action<Sketch> goods, float spacing = 0.62f)
        {
            var (steel, dice) = (Surfaces.Metal.Tinted(0x70786C), new Dice(s.Seed));
            foreach (var x in Sides)
                foreach (var z in Sides) s.Box(steel, new(x * width / 2, 0, z * 0.22f), new(0.04f, 2.1f, 0.04f));
            // Shelves come at 0.15, 0.75, 1.35 and 1.95 m, which leaves 0.57 m clear for whatever
            // goods draws.
            for (var y = 0.15f; y < 2; y += 0.6f)
            {
                s.Box(steel, new(0, y, 0), new(width, 0.03f, 0.48f));
                // Slots are centred along the shelf, the first half a spacing from its end. The
                // extra 0.05 keeps rounding from losing the last one: a width of 2.48 gives -0.93,
                // -0.31, 0.31 and 0.93. About one slot in five stays empty, and goods are drawn
                // intangible because the Solid below covers the whole rack.
                for (var x = (spacing - width) / 2; x < (width - spacing) / 2 + 0.05f; x += spacing)
                    if (dice.Chance(0.8f)) goods(s.At(new Vector3(x, y + 0.03f, 0), dice.Around(12)).Intangible());
            }

            s.GroundShadow(width, 0.5f);
            s.Solid(default, new(width, 2.1f, 0.5f), Layers.Metal);
        }

        /// <summary>A box, a tin of paint or a few bottles.</summary>
        public void Oddment()
        {
            var dice = new Dice(s.Seed);
            // Below(3) gives 0, 1 or 2, so the default case is the bottles. The pieces are small
            // enough for a shelf of Racking.
            switch (dice.Below(3))
            {
                case 0: s.CardboardBox(dice.Between(0.3f, 0.48f)); break;
                case 1: s.Cylinder(Surfaces.Metal.Tinted(dice.Pick<Colour>(Faded)), default, 0.12f, 0.26f, 8); break;
                default: s.Bottle(0x6A4420); s.At(0.12f, 0.05f).Bottle(0x3C6038); break;
            }
        }

        public void SaggingSofa(Colour colour)
        {
            var cloth = Surfaces.Fabric.Tinted(colour);
            s.Bevelled(cloth.Shaded(0.7f), default, new(1.9f, 0.3f, 0.8f), 0.04f);
            // The back leans away from the seat by 8 degrees, and starts 0.2 m up, inside the
            // base, to hide the joint.
            s.At(0, -0.3f).Tilted(-8).Bevelled(cloth, new(0, 0.2f, 0), new(1.85f, 0.68f, 0.24f), 0.08f);
            foreach (var x in Sides)
            {
                s.Bevelled(cloth, new(x * 0.88f, 0, 0), new(0.22f, 0.6f, 0.84f), 0.07f);
                // The roll takes the sign of the side, so both cushions dip toward the middle,
                // where they meet.
                s.At(x * 0.39f, 0.1f).Tilted(0, x * 5).Bevelled(cloth, new(0, 0.28f, 0), new(0.75f, 0.15f, 0.62f), 0.05f);
            }

            s.GroundShadow(2, 0.9f);
            s.Solid(default, new(1.95f, 0.85f, 0.85f));
        }

        public void RustedWasher()
        {
            // Built to BenchHeight, so things posed at that height rest on its lid.
            s.Bevelled(RuinPictures.Peeling.Sized(1.6f), default, new(0.68f, BenchHeight, 0.66f), 0.025f);
            s.Box(Surfaces.Iron, new(0, 0.76f, 0.33f), new(0.6f, 0.08f, 0.01f));
            // The tilt points the porthole's own upward axis out of the front, so heights in the
            // next two shapes become distances from the door: the glass bulges by 45 mm.
            var porthole = s.At(new Vector3(0, 0.42f, 0.33f)).Tilted(90);
            porthole.Hoop(Surfaces.Steel, default, 0.21f, 0.028f);
            porthole.Lathe(Surfaces.Gloss.Tinted(0x0C1418), default, 10, 0.2f, 0, 0.12f, 0.035f, 0, 0.045f);
            s.GroundShadow(0.7f, 0.7f);
            s.Solid(default, new(0.72f, BenchHeight, 0.66f), Layers.Metal);
        }

        /// <summary>
        /// A sheet pegged over a line along x at the origin: its top dips between the pegs, a hand's breadth is folded over
        /// the back, and its folds deepen toward a hem that is not quite level.
        /// </summary>
        public void HungSheet(Finish cloth, float width, float drop, int pegs = 3)
        {
            const int down = 6;
            // One column for each 9 cm, and at least four so that a narrow sheet can still bend.
            // The folds repeat about every 4.8 columns, or 0.43 m.
            var (dice, across) = (new Dice(s.Seed), Math.Max(4, (int)(width / 0.09f)));
            var phase = dice.Between(0, 6);
            var grid = new Vector3[across + 1, down + 1];
            var shades = new float[across + 1];
            for (var i = 0; i <= across; i++)
            {
                var (t, fold) = ((float)i / across, MathF.Sin(i * 1.3f + phase));
                // The sine is zero at each peg and 5 cm deep between them: with three pegs the top
                // touches the line at t = 0, 0.5 and 1 and hangs lowest at 0.25 and 0.75.
                var dip = 0.05f * MathF.Abs(MathF.Sin(MathF.PI * t * (pegs - 1)));
                var (hem, belly) = (0.06f * MathF.Sin(i * 0.45f + width) + dice.Around(0.02f), 0.05f * MathF.Sin(MathF.PI * t));
                // Brightness follows the fold, from 0.6 in the hollows to 1 on the ridges.
                shades[i] = 0.8f + 0.2f * fold;
                for (var row = 0; row <= down; row++)
                {
                    var v = (float)row / down;
                    // With v running from 0 at the line to 1 at the hem, the folds grow from 12 mm
                    // to 67 mm, while the dip fades to 30 per cent so the hem only partly echoes
                    // the pegs.
                    grid[i, row] = new(width * t - width / 2, -dip * (1 - v * 0.7f) - (drop + hem) * v,
                        (0.012f + 0.055f * v) * fold + belly * v);
                }
            }

            // One smooth mesh with the pattern laid across it whole, so stripes and checks run on over the folds.
            var (mesh, first) = (s.MeshOf(cloth), s.MeshOf(cloth).Count);
            // Vertices go in column by column, seven to a column, and the quads below count on
            // that order. The mesh may already hold others, hence first.
            for (var i = 0; i <= across; i++)
            {
                for (var row = 0; row <= down; row++)
                {
                    // Neighbours are clamped at the edges, where the slope is then taken from one
                    // side only.
                    var (left, right) = (grid[Math.Max(0, i - 1), row], grid[Math.Min(across, i + 1), row]);
                    var (up, under) = (grid[i, Math.Max(0, row - 1)], grid[i, Math.Min(down, row + 1)]);
                    // Down crossed with right gives +z, so the normals face the front; swapping
                    // the two would light the sheet from behind.
                    var normal = Vector3.Normalize(Vector3.Cross(under - up, right - left));
                    // Measured in metres of flat cloth and divided by the pattern's own size, so
                    // checks keep their scale whatever the sheet's width.
                    var uv = new Vector2(width * i / across, drop * row / down) / cloth.Metres;
                    mesh.Add(s.Vertex(cloth, grid[i, row], normal, uv, shades[i]));
                }
            }

            for (var i = 0; i < across; i++)
            {
                for (var row = 0; row < down; row++)
                {
                    // For column 1 and row 2 this is first + 9. Adding 1 goes down a row and
                    // adding 7 goes to the next column.
                    var corner = first + i * (down + 1) + row;
                    mesh.Quad(corner + down + 2, corner + down + 1, corner, corner + 1);
                }

                // The flap starts from the sheet's own top row, so it follows the dips between the
                // pegs.
                Vector3 back = new(0, -0.24f, -0.02f), a = grid[i, 0], b = grid[i + 1, 0];
                s.Face(cloth.Shaded(0.75f), [a, a + back, b + back, b]);
            }

            // Spaced to fall where the dip is zero. The division needs at least two pegs.
            for (var peg = 0; peg < pegs; peg++)
                s.Box(Surfaces.Plastic.Tinted(0xC8B890), new(width * peg / (pegs - 1) - width / 2, -0.05f, 0), new(0.018f, 0.08f, 0.03f));
        }

        /// <summary>Cloth in folds, hanging along x from the origin.</summary>
        public void Drape(Colour colour, float width, float drop)
        {
            // Two-sided, since the strips are single faces. A width under 0.09 gives no folds, and
            // so nothing is drawn.
            var (cloth, dice, folds) = (Surfaces.Fabric.Tinted(colour).TwoSided(), new Dice(s.Seed), (int)(width / 0.09f));
            var hem = Enumerable.Range(0, folds + 1)
                .Select(i => new Vector3(width * i / folds - width / 2, 0.1f * MathF.Sin(i * 0.45f + width) - drop,
                    0.07f * MathF.Sin(i * 1.3f) + dice.Around(0.04f))).ToArray();
            // Each strip joins two hem points to the line, where the depth of the fold is a fifth
            // of that at the hem. The shades match the corner order: 0.65 at the hem, 1 at the
            // top.
            foreach (var (a, b) in hem.Zip(hem.Skip(1)))
                s.Face(cloth, [b, new(b.X, 0, b.Z / 5), new(a.X, 0, a.Z / 5), a], [0.65f, 1, 1, 0.65f]);
        }

        /// <summary>A rail of dresses, along x.</summary>
        public void DressRail(float width)
        {
            var dice = new Dice(s.Seed);
            s.Tube(Surfaces.Steel, 0.016f, 4, new(-width / 2, 0, 0), new(-width / 2, 1.7f, 0), new(width / 2, 1.7f, 0),
                new(width / 2, 0, 0));
            // The gap to the next dress is drawn after each one, so their number varies with the
            // seed as well as the width.
            for (var x = 0.15f - width / 2; x < width / 2 - 0.1f; x += dice.Between(0.12f, 0.26f))
            {
                // The outline goes from neck to shoulders, waist and a hem 1.1 m down, which hangs
                // 0.54 m above the floor.
                s.At(new Vector3(x, 1.64f, 0), dice.Between(15, 50)).Extrude(Surfaces.Fabric.Tinted(dice.Pick<Colour>(Faded)), 0.03f,
                    0, 0, 0.19f, -0.07f, 0.12f, -0.42f, 0.26f, -1.1f, -0.26f, -1.1f, -0.12f, -0.42f, -0.19f, -0.07f);
            }

            s.GroundShadow(width, 0.5f);
            s.Solid(default, new(width, 1.75f, 0.4f));
        }

        /// <summary>A bank of small steel doors, some hanging open: letterboxes, lockers or drawers.</summary>
        public void Pigeonholes(Colour paint, int columns, int rows, Vector2 door, float depth, float plinth = 0.1f)
        {
            var (metal, dice) = (Surfaces.Metal.Tinted(paint), new Dice(s.Seed));
            s.Block(metal.Shaded(0.7f), default, new(columns * door.X + 0.06f, plinth + rows * door.Y + 0.04f, depth));
            // A nearly black sheet just in front of the casing passes for the inside of the boxes
            // wherever a door hangs open.
            s.Pane(metal.Shaded(0.1f), new(0, plinth, depth / 2 + 0.004f), columns * door.X, rows * door.Y);
            for (var i = 0; i < columns * rows; i++)
            {
                // Doors are numbered along the bottom row first, with the hinge on the left edge.
                // With five columns, door 7 is column 2 of row 1, at x = -0.5 of a door width;
                // dividing by 2f keeps that half.
                var hinge = new Vector3((i % columns - columns / 2f) * door.X, plinth + i / columns * door.Y, depth / 2 + 0.012f);
                // A negative yaw swings the free edge outward, and about one door in five is open.
                // The slot is drawn on the leaf too, so it turns with it.
                var leaf = s.At(hinge, dice.Chance(0.2f) ? -dice.Between(20, 75) : 0);
                leaf.Pane(metal.TwoSided().Shaded(dice.Between(0.8f, 1)), new(door.X / 2, 0.01f, 0), door.X - 0.02f, door.Y - 0.02f);
                leaf.Pane(metal.Shaded(0.25f), new(door.X / 2, door.Y * 0.7f, 0.004f), door.X * 0.5f, 0.02f);
            }

            s.GroundShadow(columns * door.X, depth);
        }

        public void ShippingCrate(Vector3 size)
        {
            s.Block(Surfaces.Planks.Sized(1.1f), default, size);
            // End battens stand 2 cm proud at front and back; the diagonal brace stands 1.5 cm, so
            // the two do not flicker where they cross.
            foreach (var x in Sides)
                s.Box(Surfaces.Wood.Shaded(0.7f), new(x * (size.X / 2 - 0.04f), 0, 0), new(0.1f, size.Y + 0.004f, size.Z + 0.04f));
            s.Beam(Surfaces.Wood.Shaded(0.7f), new(-size.X / 2 + 0.08f, 0.08f, 0), new(size.X / 2 - 0.08f, size.Y - 0.08f, 0),
                size.Z + 0.03f, 0.09f);
        }

        public void Pier(Finish finish, float width, float height, Finish foot)
        {
            s.Block(finish, default, new(width, height, width));
            // The foot, 1.1 m high, projects 2 cm on each side so that it covers the shaft.
            s.Box(foot, default, new(width + 0.04f, 1.1f, width + 0.04f));
            s.GroundShadow(width * 1.4f, width * 1.4f);
        }

        public void DeadPalm()
        {
            var dice = new Dice(s.Seed);
            // Pairs of radius and height: the pot widens to a rim at 0.5 m, then the profile turns
            // inward and down to 0.42 for the soil. The fronds start at 0.4, just below it.
            s.Lathe(Surfaces.Concrete.Tinted(0xB87858), default, 8, 0.2f, 0, 0.3f, 0.5f, 0.25f, 0.5f, 0, 0.42f);
            s.Solid(default, new(0.5f, 1.4f, 0.5f));
            // Nine steps of 40 degrees close the circle. Fronds reach 0.52 m out, beyond the
            // Solid, which covers little more than the pot's breadth.
            for (var i = 0; i < 9; i++)
            {
                var tall = dice.Between(1, 1.9f);
                s.At(0, 0, i * 40 + dice.Around(15)).Tube(Surfaces.Bark, 0.012f, 3, new(0, 0.4f, 0), new(0, tall, 0.14f),
                    new(0, tall + 0.06f, 0.36f), new(0, tall - 0.55f, 0.52f));
            }
        }

        public void Stubs()
        {
            s.Cylinder(Surfaces.Plastic.Tinted(0xE8DCC0), default, 0.025f, 0.11f, 6);
            s.Cylinder(Surfaces.Plastic.Tinted(0xE8DCC0), new(0.08f, 0, 0.03f), 0.025f, 0.05f, 6);
            // The flame begins at 0.11, the top of the taller stub; the shorter one is out.
            s.Lathe(Surfaces.Bulb.Tinted(0xFFB050), new(0, 0.11f, 0), 4, 0, 0, 0.009f, 0.015f, 0, 0.05f);
            s.Light(new(0, 0.3f, 0), new(0xFFA858, 6, 1.1f, Halo: 0.25f));
        }
    }
}
