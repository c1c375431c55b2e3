/*
 * Gives the small shops their common furniture, and pens already placed and turned for drawing on
 * a wall or a table. The furniture is drawn at the origin of the sketch, standing on y = 0, so
 * callers place the sketch first. A pen's +z points out of the surface it is set on, which lets
 * the same picture or shelf call work on any wall. The heights are shared with the shops, which
 * use them to put goods and people at the level the furniture is drawn to.
 */
namespace Brellwick.World.Places.Shops;

/// <summary>What the small shops furnish themselves with.</summary>
static class ShopFurniture
{
    /// <summary>
    /// ShopCounter and DiningTable build up to these exact heights, and things set on top rely on
    /// them, so change the height here and not in the drawing.
    /// </summary>
    public const float CounterHeight = 1, TableHeight = 0.75f;

    /// <summary>From the middle of a chair to the middle of its table.</summary>
    public const float SeatToTable = 0.7f;

    static readonly Finish Chilled = Signs.Lit(0xC82820, 0xFFFFFF, 3, "Bebidas");

    extension(Sketch s)
    {
        // Each of these is the pen on a wall's face, looking out of it.
        public Sketch LeftWall(Area room, float z) => s.At(room.Left + Walls.Skin, z, 90);

        // Turned 270, the pen looks toward -x, into the room. Skin holds it just clear of the
        // wall's plane.
        public Sketch RightWall(Area room, float z) => s.At(room.Right - Walls.Skin, z, 270);

        // Turned half round, so the pen's +x runs toward lower x in the room: an offset of 0.96
        // from x = 4.2 lands at 3.24.
        public Sketch BackWall(Area room, float x) => s.At(x, room.Far - Walls.Skin, 180);

        public Sketch FrontWall(Area room, float x) => s.At(x, room.Near + Walls.Skin);

        // Expects a sketch whose z = 0 is the front of the building. It looks out toward -z, and
        // its +x also runs toward lower x.
        public Sketch Shopfront(float x) => s.At(x, -Walls.Skin, 180);

        /// <summary>The pen on the table that a seat is drawn up to, turned as the sitter is.</summary>
        public Sketch TableBefore(Pose seat) => s.On(seat).At(0, SeatToTable).Up(TableHeight);

        /// <summary>Keys toward -z, where the seller stands; the customer at +z reads the total on the stalk.</summary>
        public void Till()
        {
            Finish casing = Surfaces.Plastic.Tinted(0xC8C0A8), dark = Surfaces.Plastic.Tinted(0x3A3A3C),
                digits = Surfaces.Bulb.Tinted(0x30B050);
            s.Bevelled(casing.Shaded(0.8f), default, new(0.38f, 0.09f, 0.4f), 0.012f);
            // The drawer, with its seam and the notch to pull it by.
            s.Pane(casing.Shaded(0.62f), new(0, 0.012f, -0.2015f), 0.35f, 0.066f);
            // Lies 0.0015 in front of the drawer, which lies 0.0015 in front of the casing. Flat
            // pieces need such steps, because surfaces in one plane would fight for the same
            // pixels.
            s.Pane(dark, new(0, 0.052f, -0.203f), 0.1f, 0.014f);
            // The side outline as pairs of z and height, drawn 0.34 wide. It climbs from the
            // seller's edge along the key slope, steps up at z = 0.06 and comes down the
            // customer's side.
            s.Extrude(casing, 0.34f, -0.17f, 0.09f, -0.17f, 0.12f, 0.06f, 0.19f, 0.06f, 0.28f, 0.16f, 0.28f, 0.18f, 0.09f);

            // The slope rises 0.07 over 0.23, which is 17 degrees. Laying the pen on it lets the
            // keys be set out as on a flat board. Alter the outline and this angle must change
            // too, as must the 6 degrees of the back.
            var keypad = s.At(new Vector3(0, 0.12f, -0.17f)).Tilted(-17);
            keypad.Box(dark, new(-0.03f, 0, 0.115f), new(0.22f, 0.004f, 0.2f));
            for (var row = 0; row < 4; row++)
                for (var column = 0; column < 5; column++)
                {
                    // The column at the +x end is red in its first row and green in the other
                    // three; the rest are pale.
                    var key = column == 4 ? (row == 0 ? 0xC83028u : 0x3C8C48u) : 0xE8E4DCu;
                    keypad.Box(Surfaces.Plastic.Tinted(key), new(column * 0.04f - 0.11f, 0.004f, row * 0.045f + 0.05f),
                        new(0.03f, 0.012f, 0.034f));
                }

            keypad.Box(dark.Shaded(1.4f), new(0.125f, 0.004f, 0.17f), new(0.05f, 0.01f, 0.08f));
            // Turned to face the seller, on the upright step at z = 0.06.
            s.At(0, 0.058f, 180).Pane(dark, new(0.02f, 0.2f, 0.003f), 0.2f, 0.065f);
            s.At(0, 0.058f, 180).Pane(digits, new(0.055f, 0.213f, 0.005f), 0.09f, 0.034f);

            // The back, which the customer sees: a vent and the maker's plate.
            var back = s.At(new Vector3(0, 0.09f, 0.18f)).Tilted(-6);
            for (var slat = 0; slat < 5; slat++) back.Pane(dark, new(-0.05f, 0.03f + slat * 0.022f, 0.002f), 0.16f, 0.009f);
            back.Pane(Surfaces.Steel, new(0.1f, 0.1f, 0.002f), 0.07f, 0.025f);

            // The receipt slot on top, with the last slip still standing in it.
            s.Box(dark, new(-0.08f, 0.28f, 0.11f), new(0.11f, 0.004f, 0.02f));
            s.At(new Vector3(-0.08f, 0.282f, 0.108f)).Tilted(-14)
                .Box(Surfaces.Plastic.Tinted(0xF2EEE4), default, new(0.075f, 0.07f, 0.002f));

            // The customer's display, up on its stalk.
            s.Rod(dark, new(0.09f, 0.28f, 0.11f), new(0.09f, 0.4f, 0.11f), 0.012f, 6);
            s.Bevelled(dark, new(0.09f, 0.39f, 0.11f), new(0.16f, 0.065f, 0.045f), 0.01f);
            s.Pane(Surfaces.Rubber, new(0.09f, 0.399f, 0.1335f), 0.14f, 0.046f);
            // Five digits 0.024 apart, centred on the stalk: 0.042 + 2 × 0.024 = 0.09.
            for (var i = 0; i < 5; i++) s.Pane(digits, new(i * 0.024f + 0.042f, 0.408f, 0.135f), 0.016f, 0.028f);
        }

        /// <summary>Glass-fronted and lit from within, with its back at z = 0.</summary>
        public void DrinksFridge()
        {
            // The dice start from the sketch's seed and run on through all four shelves, so the
            // stock of a lower shelf affects what the ones above are dealt.
            var (casing, dice) = (Surfaces.Gloss.Tinted(0xB82820), new Dice(s.Seed));
            s.Block(casing, new(0, 0, 0.25f), new(0.8f, 2, 0.5f));
            // These two boxes and the side posts frame an opening 0.72 wide and 1.42 high in front
            // of the solid cabinet. The glowing back, the shelves and the glass are cut to that
            // size, so they have to change together.
            s.Box(casing, new(0, 0, 0.58f), new(0.8f, 0.3f, 0.16f));
            s.Box(casing, new(0, 1.72f, 0.58f), new(0.8f, 0.28f, 0.16f));
            foreach (var x in (ReadOnlySpan<float>)[-0.38f, 0.38f]) s.Block(casing, new(x, 0.3f, 0.58f), new(0.04f, 1.42f, 0.16f));
            s.Picture(Chilled, new(0, 1.86f, 0.665f), 0.72f, 0.22f);
            s.Pane(Surfaces.Plastic.Tinted(0xC8DCE4).Glowing(0.7f), new(0, 0.3f, 0.505f), 0.72f, 1.42f);
            for (var level = 0; level < 4; level++)
            {
                var shelf = s.At(new Vector3(0, 0.32f + level * 0.36f, 0.58f));
                shelf.Box(Surfaces.Steel, new(0, -0.015f, 0), new(0.72f, 0.015f, 0.15f));
                shelf.Facings(level % 2 == 0 ? Goods.Drinks[0] : Goods.Chilled[1], 0.7f, dice);
            }

            s.Pane(Surfaces.Glass, new(0, 0.3f, 0.66f), 0.72f, 1.42f);
            s.At(0, 0.35f).GroundShadow(0.9f, 0.8f);
        }

        public void NapkinHolder()
        {
            s.Box(Surfaces.Steel, default, new(0.09f, 0.06f, 0.04f));
            // Starts 0.01 below the holder's top and widens upward, so the napkins seem to come
            // out of it.
            s.Taper(Surfaces.Plastic, new(0, 0.05f, 0), new(0.08f, 0.06f, 0.025f), new(0.1f, 0.035f));
        }

        public void SauceBottle(Colour sauce, Colour cap)
        {
            s.Lathe(Surfaces.Gloss.Tinted(sauce), default, 6, 0.027f, 0, 0.027f, 0.08f, 0.012f, 0.125f);
            // Begins at 0.12, below the bottle's tip at 0.125, and is wider there, so it fits over
            // the neck.
            s.Lathe(Surfaces.Plastic.Tinted(cap), default, 5, 0.014f, 0.12f, 0.011f, 0.145f, 0, 0.16f);
        }

        /// <summary>Stands on the pavement and reads from both ways along z.</summary>
        public void SandwichBoard(Finish sign)
        {
            // Up comes after Tilted and so moves along the slope. The upper edge, 0.98 along it,
            // leans back 0.98 × sin 12° = 0.2 from a foot at 0.22, so the two boards almost meet
            // at the top.
            foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
                s.At(0, 0, yaw).At(0, 0.22f).Tilted(-12).Up(0.58f).Framed(sign, 0.52f, 0.8f, Surfaces.Wood);
            foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
                s.At(0, 0, yaw).At(0, 0.21f).Tilted(-12).Legs(Surfaces.Wood, 0.57f, 0.03f, 0.2f, 0.03f);
            s.GroundShadow(0.6f, 0.5f);
            s.Solid(default, new(0.55f, 1, 0.4f));
        }

        public void DiningChair(Colour cushion)
        {
            var wood = Surfaces.DarkWood;
            s.Box(wood, new(0, 0.37f, 0), new(0.41f, 0.05f, 0.41f));
            s.Taper(Surfaces.Fabric.Tinted(cushion), new(0, 0.42f, 0.01f), new(0.39f, 0.03f, 0.37f), new(0.34f, 0.32f));
            foreach (var x in (ReadOnlySpan<float>)[-0.18f, 0.18f])
            {
                s.Rod(wood, new(x, 0, 0.18f), new(x, 0.38f, 0.18f), 0.022f, 4);
                // Each back leg is one bent piece from the floor to the top of the chair's back,
                // passing the seat at 0.42.
                s.Tube(wood, 0.022f, 4, new(x, 0, -0.23f), new(x, 0.42f, -0.19f), new(x, 0.92f, -0.26f));
            }

            // Above the seat the back legs lean 0.07 over a height of 0.5, which is 8 degrees, so
            // the rail and the splat lie in line with them.
            var back = s.At(new Vector3(0, 0.42f, -0.19f)).Tilted(-8);
            back.Box(wood, new(0, 0.44f, 0), new(0.44f, 0.07f, 0.03f));
            back.Box(wood.Shaded(1.2f), default, new(0.13f, 0.44f, 0.015f));
            s.GroundShadow(0.45f, 0.45f);
            s.Solid(default, new(0.4f, 0.8f, 0.4f), Layers.Madera);
        }

        public void DiningTable(Finish cloth)
        {
            s.Taper(cloth, new(0, TableHeight - 0.1f, 0), new(0.85f, 0.1f, 0.85f), new(0.8f));
            s.Lathe(Surfaces.Iron, default, 6, 0.24f, 0, 0.05f, 0.05f, 0.04f, 0.6f);
            s.GroundShadow(0.9f, 0.9f);
            s.Solid(default, new(0.8f, TableHeight, 0.8f), Layers.Madera);
        }

        /// <summary>Lies along x, with the customers at +z.</summary>
        public void ShopCounter(float width, Finish front, Finish top)
        {
            s.Block(front, default, new(width, CounterHeight - 0.05f, 0.55f));
            // The slab's 0.05 brings the surface to CounterHeight. It reaches 0.105 past the front
            // on the customers' side but only 0.045 on the seller's.
            s.Block(top, new(0, CounterHeight - 0.05f, 0.03f), new(width + 0.06f, 0.05f, 0.7f));
            s.Box(Surfaces.Rubber, default, new(width + 0.01f, 0.09f, 0.57f));
            s.Mark(Decals.Shadow, new(0, 0, 0.2f), width + 0.6f, 1);
        }
    }
}
