/*
 * Draws the fittings of the supermarket's back rooms and yard as extension methods on Sketch. Each
 * method draws one piece around the pen's origin, so the caller places and turns the pen first,
 * and none needs another to have run. Boxes are placed by the middle of their underside, which is
 * why heights add up from part to part. Several pieces end in a single Solid that stands for all
 * their thin parts together.
 */
namespace Brellwick.World.Places.Market;

/// <summary>What stands in the supermarket's back rooms and yard.</summary>
static class BackRoomFurniture
{
    static readonly Finish Grey = Surfaces.Metal.Tinted(0x9498A0), Beige = Surfaces.Plastic.Tinted(0xCFC8B4);

    /// <summary>
    /// The computer's screen: 27 bars in three columns and nine rows. Bar 26 lands at x = 4 + 2 *
    /// 20 = 44 and y = 6 + 8 * 6 = 54, still inside the 64-pixel square. The first three, in
    /// yellow, form a heading row.
    /// </summary>
    static readonly Finish Ledger = Finish.Painted(64, 64, p =>
    {
        p.Fill(0x183878);
        for (var i = 0; i < 27; i++) p.Rect(4 + i % 3 * 20, 6 + i / 3 * 6, p.Dice.Between(8, 17), 2, i < 3 ? 0xF0E060u : 0xC8D8F0u);
    }).Glowing(0.6f);

    extension(Sketch s)
    {
        /// <summary>Solid to the floor, so that nothing can roll out of reach under it.</summary>
        public void Worktable(float width, float depth, float height)
        {
            s.Box(Surfaces.Wood, new(0, height - 0.04f, 0), new(width, 0.04f, depth));
            // The remainder picks left or right and the quotient back or front, so 0 to 3 give the
            // four corners. Leg centres are 5 cm in from the edges.
            for (var leg = 0; leg < 4; leg++)
            {
                s.Box(Surfaces.Iron, new((leg % 2 - 0.5f) * (width - 0.1f), 0, (leg / 2 - 0.5f) * (depth - 0.1f)),
                    new(0.05f, height - 0.04f, 0.05f));
            }
            s.Solid(default, new(width, height, depth));
            s.GroundShadow(width + 0.4f, depth + 0.4f);
        }

        public void StockRack()
        {
            // Seeded from the sketch, so the same seed gives the same stock. A slot left empty
            // uses one draw and a filled one three, so adding or reordering draws changes every
            // later slot.
            var dice = new Dice(s.Seed);
            s.Solid(default, new(2, 2.2f, 0.6f));
            for (var post = 0; post < 4; post++)
            {
                s.Box(Grey, new((post % 2 - 0.5f) * 1.96f, 0, (post / 2 - 0.5f) * 0.56f), new(0.04f, 2.2f, 0.04f));
            }
            // Gives four shelves, at 0.12, 0.68, 1.24 and 1.80 m. Each plate hangs 3 cm below y,
            // so that y is the surface the boxes stand on.
            for (var y = 0.12f; y < 2; y += 0.56f)
            {
                s.Box(Grey, new(0, y - 0.03f, 0), new(2, 0.03f, 0.6f));
                // Three slots a shelf, at -0.68, -0.02 and 0.64.
                for (var x = -0.68f; x < 0.8f; x += 0.66f)
                {
                    if (dice.Chance(0.8f)) s.Intangible().At(new Vector3(x, y, 0), dice.Around(8)).CardboardBox(dice.Between(0.36f, 0.58f));
                }
            }
            s.GroundShadow(2.4f, 1);
        }

        public void CoffeeThings()
        {
            // Lathe takes pairs of radius and height from the bottom up; the last pair, at radius
            // 0, closes the top.
            s.Lathe(Surfaces.Plastic.Tinted(0xC83020), default, 8, 0.06f, 0, 0.06f, 0.2f, 0.04f, 0.25f, 0.04f, 0.29f, 0, 0.29f);
            foreach (var z in (ReadOnlySpan<float>)[-0.2f, 0.12f])
            {
                // The profile turns in at the rim and drops to 0.05 m in the middle, which hollows
                // the cup.
                s.Lathe(Surfaces.Gloss, new(0.2f, 0, z), 8, 0.028f, 0, 0.036f, 0.08f, 0.03f, 0.08f, 0, 0.05f);
            }
            Goods.Breakfast[2].Draw(s.At(-0.05f, -0.25f, 90));
        }

        public void WaterCooler()
        {
            s.Block(Surfaces.Plastic, default, new(0.32f, 0.98f, 0.32f));
            // Set 3 mm in front of the body's face at 0.16, so the two surfaces don't coincide.
            s.Pane(Surfaces.Rubber, new(0, 0.62f, 0.163f), 0.22f, 0.22f);
            s.Lathe(Surfaces.Gloss.Tinted(0x68A8D8), new(0, 0.98f, 0), 10, 0.05f, 0, 0.135f, 0.09f, 0.135f, 0.42f, 0, 0.44f);
            s.GroundShadow(0.6f, 0.6f);
        }

        public void Extinguisher()
        {
            // The axis is 9 cm out and the radius 8 cm, so nothing reaches behind z = 0 and the
            // piece can hang on a wall there.
            s.Lathe(Surfaces.Gloss.Tinted(0xC82018), new(0, 0, 0.09f), 8, 0, 0, 0.08f, 0, 0.08f, 0.42f, 0.025f, 0.5f, 0.025f, 0.54f);
            s.Tube(Surfaces.Rubber, 0.011f, 4, new(-0.08f, 0.57f, 0.09f), new(0.05f, 0.55f, 0.09f), new(0.11f, 0.44f, 0.09f),
                new(0.1f, 0.15f, 0.09f));
        }

        /// <summary>Its top is 0.755 m high; whoever works at it sits on its -z side.</summary>
        public void OfficeDesk()
        {
            s.Block(Surfaces.DarkWood, new(0, 0, 0.02f), new(1.6f, 0.72f, 0.74f));
            s.Block(Surfaces.Wood, new(0, 0.72f, 0), new(1.7f, 0.035f, 0.86f));
            // The screen is on the computer's +z side; a turn of 145 degrees brings it round
            // towards the sitter at -z.
            var computer = s.At(new Vector3(-0.5f, 0.755f, 0), 145);
            computer.Bevelled(Beige, new(0, 0.04f, 0), new(0.38f, 0.34f, 0.34f), 0.03f);
            computer.Box(Beige, default, new(0.22f, 0.04f, 0.2f));
            computer.Picture(Ledger, new(0, 0.22f, 0.173f), 0.3f, 0.23f);
            // Four folders, 3.5 cm apart in height and each turned 9 degrees further than the one
            // below, for an untidy pile.
            for (var i = 0; i < 4; i++)
            {
                s.At(new Vector3(0.64f, 0.755f + i * 0.035f, -0.15f), i * 9)
                    .Box(Surfaces.Plastic.Tinted(i % 2 == 0 ? 0x385888u : 0xE8E0C8u), default, new(0.24f, 0.033f, 0.32f));
            }
            s.GroundShadow(2.1f, 1.3f);
        }

        public void OfficeChair()
        {
            var cloth = Surfaces.Fabric.Tinted(0x34384C);
            for (var spoke = 0; spoke < 5; spoke++)
            {
                s.At(0, 0, spoke * 72).Beam(Surfaces.Iron, new(0, 0.08f, 0), new(0, 0.03f, 0.3f), 0.04f, 0.04f);
            }
            s.Cylinder(Surfaces.Steel, default, 0.025f, 0.42f, 6);
            s.Bevelled(cloth, new(0, 0.4f, 0), new(0.48f, 0.08f, 0.46f), 0.03f);
            // A negative tilt leans the back away from the seat, towards -z.
            s.At(new Vector3(0, 0.5f, -0.22f)).Tilted(-8).Bevelled(cloth, default, new(0.44f, 0.55f, 0.07f), 0.03f);
            s.Solid(default, new(0.5f, 0.9f, 0.5f));
        }

        public void FilingCabinet()
        {
            s.Block(Grey.Shaded(0.6f), default, new(0.48f, 1.34f, 0.6f));
            // Four drawers, at 0.04, 0.36, 0.68 and 1.00 m. Each front is 0.30 high in a pitch of
            // 0.32, which leaves a 2 cm line of the darker body between them.
            for (var y = 0.04f; y < 1.2f; y += 0.32f)
            {
                s.Box(Grey, new(0, y, 0.3f), new(0.44f, 0.3f, 0.02f));
                s.Box(Surfaces.Steel, new(0, y + 0.18f, 0.32f), new(0.14f, 0.02f, 0.03f));
            }
        }

        public void Safe()
        {
            s.Block(Surfaces.Metal.Tinted(0x385048), default, new(0.62f, 0.85f, 0.6f));
            s.Box(Surfaces.Metal.Tinted(0x446058), new(0, 0.08f, 0.3f), new(0.5f, 0.7f, 0.03f));
            // Tilting by 90 degrees points the cylinder's axis out of the door, so it reads as a
            // dial.
            s.At(new Vector3(0, 0.55f, 0.31f)).Tilted(90).Cylinder(Surfaces.Steel, default, 0.055f, 0.04f);
        }

        public void RubbishContainer()
        {
            var green = Surfaces.Metal.Tinted(0x48905C);
            s.Taper(green, new(0, 0.16f, 0), new(1.6f, 1, 0.9f), new(1.8f, 1.1f));
            s.Box(green.Shaded(0.8f), new(0, 1.1f, 0), new(1.86f, 0.08f, 1.16f));
            // A dark sheet across the top stands for the opening, as no inside is drawn. The bags
            // start at 1.0 m, below it, so that they look sunk in.
            s.Box(Surfaces.Rubber.Shaded(0.4f), new(0, 1.18f, 0), new(1.7f, 0.005f, 1));
            s.At(new Vector3(0, 1.18f, -0.56f)).Tilted(-14).Box(Surfaces.Plastic.Tinted(0x305840), default, new(1.8f, 1.05f, 0.05f));
            for (var i = 0; i < 4; i++)
            {
                // The tilt lays the axle along x, and the -0.03 centres the 6 cm wheel on it. The
                // centre is one radius up, so the wheel touches the ground.
                s.At(new Vector3((i % 2 - 0.5f) * 1.4f, 0.09f, (i / 2 - 0.5f) * 0.7f)).Tilted(0, 90)
                    .Cylinder(Surfaces.Rubber, new(0, -0.03f, 0), 0.09f, 0.06f, 8);
            }
            // Thrown in on top of the rest, slumped into each other under their own weight with their necks flopped over; laid flat
            // on their sides, their necks stood out like the legs of a roast.
            foreach (var (x, z, yaw, lean) in (ReadOnlySpan<(float, float, float, float)>)[(-0.44f, -0.06f, -20, 22), (0.38f, 0.06f, 150, 28),
                         (-0.02f, -0.26f, 80, 14)])
                ToolProps.Rubbish.Draw(s.At(new Vector3(x, 1.0f, z), yaw).Tilted(0, lean).Scaled(1.3f, 0.85f, 1.15f));
            s.Solid(default, new(1.8f, 1.2f, 1.1f));
            s.GroundShadow(2.6f, 1.9f);
        }
    }
}
