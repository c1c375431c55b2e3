/*
 * Finishes a house at the height its storeys reached: Roof picks one of three tops, then adds a
 * water tank and perhaps an aerial. All of it is drawn through an intangible sketch. Roof makes
 * the last draws from the house's dice, so changes to them leave the storeys below as they were.
 */
namespace Brellwick.World.Props.Buildings;

/// <summary>The tops of houses: tiled, walled in, or waiting for a storey that there is no money for yet.</summary>
public static class Roofs
{
    extension(Sketch s)
    {
        // After the 9 sides come pairs of radius and height. The foot's radius of 0.55 matches
        // half the 1.1 stand that Roof puts under it.
        public void WaterTank() =>
            s.Lathe(Surfaces.Plastic.Tinted(0x3470C0), default, 9, 0.55f, 0, 0.7f, 0.78f, 0.76f, 0.8f, 0.74f, 0.88f, 0.2f, 1.05f, 0, 1.05f);

        public void Aerial(float height = 2.6f)
        {
            s.Rod(Surfaces.Iron, default, new(0, height, 0), 0.02f, 3);
            s.Rod(Surfaces.Iron, new(0, height - 0.1f, -0.6f), new(0, height - 0.1f, 0.6f), 0.016f, 3);
            // Five cross rods, shrinking along the boom from 1.1 long at z = -0.5 to 0.5 long at z
            // = 0.5.
            for (var z = -0.5f; z < 0.6f; z += 0.25f)
                s.Rod(Surfaces.Iron, new(z * 0.3f - 0.4f, height - 0.1f, z), new(0.4f - z * 0.3f, height - 0.1f, z), 0.012f, 3);
        }

        internal void Roof(Area area, Finish paint, Dice dice)
        {
            var roof = s.Intangible();
            // One roof in four is tiled, one unfinished, and two have a parapet.
            var kind = dice.Below(4);
            if (kind == 0) roof.Tiled(area, paint);
            else if (kind == 1) roof.Unfinished(area, dice);
            else roof.Parapet(area, paint, dice);

            var tank = roof.At(dice.Between(1.2f, area.Right - 1.2f), kind == 0 ? area.Centre.Z : dice.Between(1.4f, 2.6f));
            // On tiles the tank sits over the ridge, whose top is at 1.9 + 0.1, so its stand must
            // be 2 high to clear them.
            var stand = kind == 0 ? 2 : dice.Between(0.6f, 1.3f);
            tank.Box(Surfaces.HollowBrick, default, new(1.1f, stand, 1.1f));
            tank.Up(stand).WaterTank();
            if (dice.Chance(0.7f)) roof.At(dice.Pick(0.4f, area.Right - 0.4f), 0.8f, dice.Around(60)).Aerial(dice.Between(2.4f, 3.6f));
        }

        void Tiled(Area area, Finish paint)
        {
            const float ridge = 1.9f, eave = 0.55f;
            var (half, middle) = (area.Depth / 2, s.At(area.Centre));
            middle.Extrude(paint, area.Width - 0.02f, -half, 0, 0, ridge - 0.1f, half, 0);
            // The outline is a closed ring of z and height pairs: up the outside from the front
            // eave, down to the back wall, then home along the underside, which meets the gable's
            // peak at ridge - 0.1. Only the front has an eave.
            middle.Extrude(Surfaces.RoofTiles, area.Width + 0.16f, -half - eave, -0.12f, -half - eave, 0, 0, ridge + 0.1f, half, 0.1f, half,
                0, 0, ridge - 0.1f);
        }

        void Parapet(Area area, Finish paint, Dice dice)
        {
            var (height, half) = (dice.Between(0.5f, 1), area.Width / 2);
            var crest = dice.Pick(0, 0.35f, 0.55f);
            // The quarter turn lays the profile along the width and the 0.2 thickness along z. At
            // a width of 6.6 the shoulders end 1.65 from the middle and the crest begins at 1.375.
            var front = s.At(half, area.Near + 0.1f, 90);
            front.Extrude(paint, 0.2f, -half, 0, -half, height, -half / 2, height, -half / 2.4f, height + crest + 0.01f,
                half / 2.4f, height + crest + 0.01f, half / 2, height, half, height, half, 0);
            s.Box(Surfaces.Plaster, new(half, height - 0.14f, area.Near + 0.06f), new(area.Width - 0.02f, 0.09f, 0.3f));
            // Runs from the foot of the wall up to the ledge at height - 0.14, and 6 mm out so
            // that it does not fight with the plaster.
            s.At(half, area.Near, 180).Picture(Decals.Streaks, new(0, height / 2 - 0.07f, 0.006f), area.Width, height - 0.14f);
            foreach (var x in (ReadOnlySpan<float>)[0.08f, area.Right - 0.08f])
                s.Box(Surfaces.HollowBrick, new(x, 0, area.Centre.Z + 0.1f), new(0.15f, height * 0.8f, area.Depth - 0.2f));
        }

        void Unfinished(Area area, Dice dice)
        {
            for (var i = 0; i < 6; i++)
            {
                // Three columns across and two rows 4 m apart; i / 3 must stay a whole-number
                // division to pick the row.
                var column = s.At(0.15f + (area.Width - 0.3f) * (i % 3) / 2, area.Near + 0.15f + i / 3 * 4);
                var height = dice.Between(0.6f, 1.7f);
                column.Box(Surfaces.Concrete, default, new(0.25f, height, 0.25f));
                for (var bar = -1; bar <= 1; bar++)
                    column.Rod(Surfaces.Rust, new(bar * 0.08f, height, 0),
                        new(bar * 0.16f + dice.Around(0.1f), height + dice.Between(0.6f, 1), dice.Around(0.15f)), 0.013f, 3);
            }

            // A stepped wall over the left half of the front: at a width of 6.6 it is 1 m high to
            // x = 1.65, 0.6 to 2.25, then 0.4 to 3.3. Widths under 2.4 would fold the outline back
            // on itself.
            s.At(area.Width / 4, area.Near + 0.15f, 90).Extrude(Surfaces.HollowBrick, 0.14f,
                -area.Width / 4, 0, -area.Width / 4, 1, 0, 1, 0, 0.6f, 0.6f, 0.6f, 0.6f, 0.4f, area.Width / 4, 0.4f, area.Width / 4, 0);
            s.Washing(new(area.Centre.X, 1.6f, area.Near + 0.4f), new(area.Right - 0.2f, 1.6f, area.Near + 0.4f), 0.15f);
        }
    }
}
