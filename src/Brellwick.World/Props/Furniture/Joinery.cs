/*
 * Draws furniture as extension methods on a Sketch, each placing simple shapes relative to the
 * pen. Standing pieces rise from y = 0, and a box is placed by the middle of its foot, so heights
 * add up from there. Tables and chairs share Legs. Bookcase draws the carcass and hands a pen for
 * each shelf to its callback; Books draws a row from such a pen.
 */
namespace Brellwick.World.Props.Furniture;

/// <summary>Tables, chairs and cupboards. None is solid, and those that stand against a wall have their back toward -z.</summary>
public static class Joinery
{
    public const float TableHeight = 0.75f;

    static readonly Colour[] Bindings = [0xB84838, 0x386890, 0xE0C880, 0x487858, 0xE8E0D0, 0x604068, 0x303038];

    extension(Sketch s)
    {
        public void Legs(Finish finish, float width, float depth, float height, float thickness = 0.05f)
        {
            // The low bit of i picks the side in x, the high bit the side in z. Taking thickness
            // off the span keeps the legs within it: at width 0.4 and thickness 0.04 the centres
            // are at ±0.18 and the outer faces at ±0.2.
            for (var i = 0; i < 4; i++)
            {
                var foot = new Vector3((i % 2 - 0.5f) * (width - thickness), 0, (i / 2 - 0.5f) * (depth - thickness));
                s.Taper(finish, foot, new(thickness * 0.7f, height, thickness * 0.7f), new(thickness));
            }
        }

        public void WoodenTable(Finish wood, float width, float depth, float height = TableHeight)
        {
            // Legs and rail both end at height - 0.03, which is 5 mm inside the top, so no gap
            // shows beneath it.
            s.Legs(wood.Shaded(0.8f), width - 0.08f, depth - 0.08f, height - 0.03f, 0.06f);
            s.Box(wood.Shaded(0.7f), new(0, height - 0.12f, 0), new(width - 0.12f, 0.09f, depth - 0.12f));
            s.Bevelled(wood, new(0, height - 0.035f, 0), new(width, 0.035f, depth), 0.01f);
            s.GroundShadow(width, depth, height);
        }

        public void SlattedChair(Finish wood, Finish seat)
        {
            s.Legs(wood, 0.4f, 0.4f, 0.43f, 0.04f);
            s.Bevelled(seat, new(0, 0.42f, 0), new(0.42f, 0.05f, 0.42f), 0.02f);
            var back = s.At(new Vector3(0, 0.43f, -0.18f)).Tilted(-7);
            foreach (var x in new[] { -0.18f, 0.18f }) back.Box(wood, new(x, 0, 0), new(0.035f, 0.5f, 0.035f));
            foreach (var y in new[] { 0.2f, 0.31f, 0.42f }) back.Box(wood, new(0, y, 0), new(0.34f, 0.06f, 0.018f));
            s.Footprint(default, new(0.42f, 0.45f, 0.42f));
        }

        /// <summary>A carcass fronted by a grid of doors; several rows make them drawers.</summary>
        public void Cupboard(Finish carcass, Finish fronts, Vector3 size, int across, int rows = 1)
        {
            s.Box(carcass, default, size);
            s.Box(carcass, new(0, size.Y - 0.02f, 0.012f), new(size.X + 0.03f, 0.025f, size.Z + 0.03f));
            var cell = new Vector2((size.X - 0.03f) / across, (size.Y - 0.08f) / rows);
            for (var i = 0; i < across * rows; i++)
            {
                // The integer division must come before the multiplication by cell.Y: i / across
                // is the row, counted from the bottom, and i % across the column.
                var foot = new Vector3((i % across - (across - 1) / 2f) * cell.X, 0.05f + i / across * cell.Y, size.Z / 2);
                s.Bevelled(fronts, foot, new(cell.X - 0.015f, cell.Y - 0.015f, 0.036f), 0.008f);
                // Drawers have a central knob. In a single row even doors have theirs toward +x
                // and odd ones toward -x, so pairs meet: two 0.5 m doors centred at ±0.25 get
                // knobs at ±0.05.
                var aside = rows > 1 ? 0 : (i % 2 == 0 ? 1 : -1) * (cell.X / 2 - 0.05f);
                s.Sphere(Surfaces.Steel.Tinted(0xE0C888), foot + new Vector3(aside, cell.Y / 2, 0.032f), 0.016f, 5);
            }
        }

        /// <summary>Open shelves; each is filled by its number, with the pen on its middle.</summary>
        public void Bookcase(Finish wood, float width, int shelves, Action<Sketch, int> fill)
        {
            const float pitch = 0.36f, depth = 0.28f;
            var height = shelves * pitch + 0.09f;
            s.Box(wood.Shaded(0.55f), new(0, 0, -depth / 2), new(width, height, 0.01f));
            foreach (var side in new[] { -1, 1 }) s.Box(wood, new(side * width / 2, 0, 0), new(0.025f, height + 0.002f, depth + 0.01f));
            for (var i = 0; i <= shelves; i++) s.Box(wood, new(0, 0.065f + i * pitch, 0), new(width, 0.025f, depth));
            // The lowest board's upper face is at 0.065 + 0.025 = 0.09, so what fill draws stands
            // on the wood, with 0.335 clear above it.
            for (var i = 0; i < shelves; i++) fill(s.Up(0.09f + i * pitch), i);
            s.GroundShadow(width, 0.4f);
        }

        public void Books(float width)
        {
            var dice = new Dice(s.Seed);
            // The body sets thick and the step reads it. The last book may begin just short of
            // width / 2 - 0.04 and be 0.05 thick, so a row can overrun its width by up to 0.01.
            for (float x = -width / 2, thick; x < width / 2 - 0.04f; x += thick + 0.002f)
            {
                thick = dice.Between(0.025f, 0.05f);
                var height = dice.Between(0.18f, 0.27f);
                s.Box(Surfaces.Fabric.Tinted(dice.Pick<Colour>(Bindings)), new(x + thick / 2, 0, 0.02f), new(thick, height, 0.17f));
                s.Pane(Surfaces.Fabric.Tinted(0xE8D8A8), new(x + thick / 2, height * 0.65f, 0.107f), thick * 0.6f, 0.035f);
            }
        }

        /// <summary>A plank on brackets, on a wall at z = 0; its top is at the origin.</summary>
        public void WallShelf(Finish wood, float width)
        {
            s.Box(wood, new(0, -0.025f, 0.11f), new(width, 0.025f, 0.22f));
            foreach (var side in new[] { -1, 1 })
                s.At(side * width * 0.38f, 0).Extrude(Surfaces.Iron, 0.015f, 0, -0.025f, 0.17f, -0.025f, 0, -0.17f);
        }

        /// <summary>A picture hung by its middle.</summary>
        public void Framed(Finish picture, float width, float height, Finish? frame = null)
        {
            s.Box(frame ?? Surfaces.DarkWood, new(0, -height / 2 - 0.025f, 0.01f), new(width + 0.05f, height + 0.05f, 0.02f));
            // The picture lies 4 mm ahead of the frame's face, which is at z = 0.02.
            s.Picture(picture, new(0, 0, 0.024f), width, height);
        }
    }
}
