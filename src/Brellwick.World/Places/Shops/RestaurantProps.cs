/*
 * Draws the decorations and food of a Chinese-style restaurant as small models built from turned,
 * bevelled and rounded shapes. Each method draws one prop around the origin of the sketch it is
 * called on, so the caller sets place and turn first and nothing is handed back. Props that stand
 * rise from y = 0, hanging ones go down from it, and those against a wall build toward +z. The
 * only things they share are the finishes at the top, so retinting one of these changes each prop
 * that uses it.
 */
namespace Brellwick.World.Places.Shops;

/// <summary>What the restaurant's owners brought from home.</summary>
static class RestaurantProps
{
    static readonly Finish Brass = Surfaces.Gloss.Tinted(0xE8B848), Lacquer = Surfaces.Gloss.Tinted(0xA81C18);
    static readonly Finish Porcelain = Surfaces.Gloss.Tinted(0xE8ECF0), Cobalt = Surfaces.Gloss.Tinted(0x2C4C9C);
    static readonly Finish Silk = Surfaces.Stripes.Sized(0.25f).Tinted(0xFF4020).Glowing(0.85f);

    extension(Sketch s)
    {
        /// <summary>Hangs from the origin. With no range it only glows.</summary>
        public void PaperLantern(float drop, float range = 0, float intensity = 0.85f)
        {
            // The body is 0.38 tall below the cord, so a drop of 0.5 puts the foot at -0.88 and
            // the tassel's tip, 0.22 lower, at -1.1.
            var foot = new Vector3(0, -drop - 0.38f, 0);
            s.Rod(Surfaces.Rubber, new(0, -drop, 0), default, 0.005f, 3);
            // Lathe profiles are read as pairs of radius and height above the given point. This
            // one closes at 0.36, short of the cord's end at 0.38, and the upper brass cap, from
            // 0.35 to 0.395, covers the gap.
            s.Lathe(Silk, foot, 10, 0.08f, 0.02f, 0.19f, 0.08f, 0.235f, 0.19f, 0.19f, 0.3f, 0.08f, 0.36f);
            foreach (var y in (ReadOnlySpan<float>)[-0.02f, 0.35f])
                s.Cylinder(Brass.Glowing(0.5f), foot + new Vector3(0, y, 0), 0.085f, 0.045f, 7);
            s.Lathe(Brass.Glowing(0.4f), foot, 4, 0.025f, -0.22f, 0.012f, -0.08f, 0.003f, 0);
            // The light sits just below the lower cap, outside the body of the lantern.
            if (range > 0) s.Light(foot with { Y = foot.Y - 0.05f }, new(0xFFC490, range, intensity));
        }

        public void Teapot()
        {
            s.Lathe(Porcelain, default, 8, 0.04f, 0, 0.068f, 0.045f, 0.05f, 0.09f);
            // Starts at radius 0.05 and height 0.09, exactly where the body's profile ends, so the
            // lid closes it without a gap.
            s.Lathe(Cobalt, default, 8, 0.05f, 0.09f, 0.012f, 0.108f, 0.014f, 0.125f, 0, 0.128f);
            s.Rod(Porcelain, new(0.055f, 0.035f, 0), new(0.11f, 0.095f, 0), 0.01f, 4);
            s.Tube(Cobalt, 0.006f, 3, new(-0.05f, 0.085f, 0), new(-0.105f, 0.075f, 0), new(-0.1f, 0.04f, 0), new(-0.06f, 0.03f, 0));
        }

        // The profile turns inward at the rim, 0.045 up, and ends on the axis at 0.03, which
        // leaves a surface sunk 0.015 below the lip.
        public void TeaBowl() => s.Lathe(Porcelain, default, 6, 0.018f, 0, 0.034f, 0.045f, 0, 0.03f);

        public void Steamers(int count)
        {
            // Each basket's wall is 0.07 high, the same as the step, so the next stands on its
            // rim. The lid rises to 0.085 and is hidden inside the basket above, except on the top
            // one: three reach 0.14 + 0.085 = 0.225. A count of zero draws nothing.
            for (var i = 0; i < count; i++)
                s.Lathe(Surfaces.Wood.Shaded(1.3f), new(0, i * 0.07f, 0), 9, 0.125f, 0, 0.135f, 0.012f, 0.135f, 0.07f, 0, 0.085f);
        }

        public void TallVase(float height)
        {
            // From here the vase is drawn one unit tall and the scale makes it the height asked
            // for. Width grows with it: at 1.2 the solid is 0.408 across.
            s = s.Scaled(height);
            s.Lathe(Porcelain, default, 10, 0.11f, 0, 0.13f, 0.15f, 0.2f, 0.5f);
            s.Lathe(Cobalt, default, 10, 0.2f, 0.5f, 0.2f, 0.62f, 0.15f, 0.72f);
            s.Lathe(Porcelain, default, 10, 0.15f, 0.72f, 0.07f, 0.8f, 0.07f, 0.92f, 0.12f, 1, 0, 0.94f);
            // About 0.003 wider than the porcelain it rings, so that the two surfaces do not
            // coincide.
            s.Lathe(Cobalt, default, 10, 0.123f, 0.07f, 0.133f, 0.15f);
            s.Solid(default, new(0.34f, 1, 0.34f));
        }

        /// <remarks>It sits near the customers' eyes, so it is given a face, a collar bell, a coin and a paw up, and rounder parts.</remarks>
        public void BeckoningCat()
        {
            var (ink, coin) = (Surfaces.Plastic.Tinted(0x1C1410), Surfaces.Gloss.Tinted(0xF8D868));
            s.Bevelled(Lacquer, default, new(0.17f, 0.025f, 0.14f), 0.006f);
            s.Morsel(Brass, new(0, 0.07f, 0.005f), 0.078f, 0.055f, 0.068f, 16);
            s.Morsel(Brass, new(0, 0.11f, 0), 0.066f, 0.07f, 0.058f, 16);
            var head = new Vector3(0, 0.205f, 0.008f);
            // The head and Face share these radii. Reshape the head through them and the eyes,
            // nose, mouth and whiskers stay on its surface. Outside the outline Face takes the
            // root of zero, not of a negative number, and falls back to the head's middle depth.
            const float rx = 0.068f, ry = 0.056f, rz = 0.056f;
            s.Morsel(Brass, head, rx, ry, rz, 16);
            // On the head's face, where (x, y) off its middle meets the surface.
            Vector3 Face(float x, float y) =>
                head + new Vector3(x, y, rz * MathF.Sqrt(MathF.Max(0, 1 - x * x / (rx * rx) - y * y / (ry * ry))) + 0.001f);

            foreach (var x in (ReadOnlySpan<float>)[-1, 1])
            {
                s.Lathe(Brass, new(x * 0.04f, 0.245f, 0.005f), 8, 0.022f, 0, 0.004f, 0.04f, 0, 0.042f);
                s.Lathe(Lacquer, new(x * 0.04f, 0.248f, 0.013f), 6, 0.013f, 0, 0, 0.03f);
                // Eyes shut in a smile, and whiskers fanned from the muzzle.
                s.Tube(ink, 0.0022f, 3, Face(x * 0.035f, 0.004f), Face(x * 0.024f, 0.011f), Face(x * 0.013f, 0.004f));
                // Three whiskers a side leave from one point; their tips are 0.008 apart in height
                // and drawn back 0.006.
                for (var w = -1; w <= 1; w++)
                    s.Rod(ink, Face(x * 0.03f, -0.018f), Face(x * 0.03f, -0.018f) + new Vector3(x * 0.04f, w * 0.008f, -0.006f), 0.0012f, 3);
            }

            s.Sphere(Surfaces.Plastic.Tinted(0xE87888), Face(0, -0.01f), 0.0065f, 6);
            s.Tube(ink, 0.0016f, 3, Face(-0.009f, -0.026f), Face(0, -0.021f), Face(0.009f, -0.026f));

            // The left paw raised to beckon, the right holding a gold coin to its chest.
            s.Morsel(Brass, new(0.07f, 0.2f, 0.03f), 0.022f, 0.05f, 0.022f, 10);
            s.Morsel(Brass, new(0.073f, 0.25f, 0.034f), 0.024f, 0.02f, 0.02f, 10);
            s.Morsel(coin, new(-0.018f, 0.1f, 0.056f), 0.032f, 0.042f, 0.008f, 14);
            s.Morsel(Brass, new(-0.04f, 0.12f, 0.055f), 0.022f, 0.026f, 0.02f, 10);
            // The head's underside is at 0.149 and the body's top at 0.18, so a collar at 0.165
            // hides where they run into each other.
            s.Hoop(Lacquer, new(0, 0.165f, 0.003f), 0.054f, 0.008f, 16);
            s.Sphere(coin, new(0, 0.152f, 0.058f), 0.011f, 8);
        }

        /// <summary>The family's altar on its cabinet, against a wall at z = 0.</summary>
        public void Shrine()
        {
            s.At(0, 0.24f).Cupboard(Surfaces.DarkWood, Lacquer, new(1.3f, 0.95f, 0.45f), across: 3);
            // The cabinet is 0.95 high and has to be drawn before this. Everything after it is
            // measured from the cabinet's top.
            s = s.Up(0.95f);
            s.Box(Lacquer.Glowing(0.5f), new(0, 0, 0.04f), new(0.66f, 0.66f, 0.06f));
            foreach (var x in (ReadOnlySpan<float>)[-0.31f, 0.31f])
            {
                s.Cylinder(Brass, new(x, 0, 0.26f), 0.022f, 0.66f, 6);
                // 0.31 × 1.35 is about 0.42, so the candles stand outside the columns and in front
                // of them.
                s.At(x * 1.35f, 0.34f).Tinted(0xFF5038).CandleEnd(0.2f);
            }

            s.Taper(Surfaces.Corrugated.Sized(1).Tinted(0x68C890), new(0, 0.66f, 0.2f), new(0.95f, 0.17f, 0.42f), new(0.45f, 0.08f));
            s.Lathe(Brass, new(0, 0, 0.17f), 8, 0.12f, 0, 0.12f, 0.05f, 0.09f, 0.07f, 0.11f, 0.14f, 0.07f, 0.28f, 0.02f, 0.31f);
            s.Sphere(Brass, new(0, 0.35f, 0.17f), 0.048f, 7);
            s.Lathe(Brass.Shaded(0.6f), new(0, 0, 0.38f), 7, 0.03f, 0, 0.055f, 0.06f, 0, 0.055f);
            for (var i = -1; i <= 1; i++) s.Rod(Lacquer, new(0, 0.05f, 0.38f), new(i * 0.035f, 0.25f, 0.38f), 0.0025f, 3);
            // Three fruits in a ring, 120 degrees apart, and the fourth on the axis above them.
            // Centres 0.045 out lie 0.078 from each other, just under two radii of 0.04, so the
            // three touch.
            for (var i = 0; i < 4; i++)
                s.At(0.53f, 0.2f, i * 120).Sphere(Surfaces.Plastic.Tinted(0xF88818), i < 3 ? new(0, 0.04f, 0.045f) : new(0, 0.1f, 0),
                    0.04f, 6);
            s.At(-0.53f, 0.18f).VaseOfFlowers(0xF8D838);
        }

        public void Aquarium()
        {
            s.At(0, 0.26f).Cupboard(Surfaces.DarkWood, Surfaces.DarkWood.Shaded(1.2f), new(1.4f, 0.8f, 0.48f), across: 3);
            s.Block(Surfaces.Rubber, new(0, 0.8f, 0.26f), new(1.34f, 0.7f, 0.42f));
            s.Picture(RestaurantPictures.FishTank, new(0, 1.13f, 0.475f), 1.3f, 0.58f);
            // The ends show 0.3 of the picture's width. At the front's scale that is 0.39, close
            // to the 0.38 of the pane, so the fish are not stretched. Half the tank's 1.34 width
            // plus 0.005 gives the 0.675.
            foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
                s.At(0, 0.26f, yaw).Picture(RestaurantPictures.FishTank.Cropped(0.3f, 0, 0.6f, 1), new(0, 1.13f, 0.675f), 0.38f, 0.58f);
            s.Light(new(0, 1.2f, 0.9f), new(0x70E0E8, 2.6f, 0.5f) { Minor = true });
        }

        public void FoldingScreen()
        {
            const int Leaves = 4;
            for (var i = 0; i < Leaves; i++)
            {
                // Leaves stand 0.5 apart and turn alternately by 22 degrees. A leaf 0.54 wide
                // spans 0.54 × cos 22° = 0.5 at that angle, so the edges meet; change one of the
                // three and the others must follow. The cast keeps the division from rounding down
                // to 0: leaf 1 takes the picture from 0.25 to 0.5.
                var (leaf, part) = (s.At(0.75f - i * 0.5f, 0, i % 2 == 0 ? 22 : -22), (float)i / Leaves);
                leaf.Carton(RestaurantPictures.Screen.Cropped(part, 0, part + 1f / Leaves, 1), Surfaces.DarkWood, new(0, 0.3f, 0),
                    new(0.48f, 1.5f, 0.04f));
                // The wood is 0.03 deep against the picture's 0.04, so the picture stands a little
                // proud on both faces and the wood shows as its border.
                leaf.Block(Surfaces.DarkWood, default, new(0.54f, 1.85f, 0.03f));
            }

            s.GroundShadow(2, 0.4f);
        }

        public void HangingScroll(Finish words)
        {
            s.Picture(words, new(0, 0, 0.012f), 0.36f, 1.35f);
            foreach (var y in (ReadOnlySpan<float>)[-0.68f, 0.68f])
                s.Rod(Surfaces.DarkWood, new(-0.22f, y, 0.02f), new(0.22f, y, 0.02f), 0.016f);
        }

        /// <summary>Spread on a wall at z = 0, by its pivot.</summary>
        public void WallFan(float radius)
        {
            // Twelve blades 13 degrees apart run from -71.5 to 71.5, which is even about the
            // upright.
            for (var rib = 0; rib < 12; rib++)
            {
                var blade = s.Tilted(0, rib * 13 - 71.5f);
                // Side is -1 or 1 for a blade's edges, and share is how far out along the radius.
                // 0.114 is the tangent of 6.5 degrees, half a step, so neighbours meet edge to
                // edge. One edge lies at z = 0.01 and the other at 0.03, swapped on odd ribs, so
                // touching edges agree in depth and the fan looks pleated.
                Vector3 At(float side, float share) =>
                    new(side * 0.114f * radius * share, radius * share, 0.02f + side * (rib % 2 - 0.5f) * 0.02f);
                blade.Face(Surfaces.Fabric.Tinted(rib % 2 == 0 ? 0xC82420u : 0xA81C18u), At(1, 0.35f), At(1, 0.9f), At(-1, 0.9f),
                    At(-1, 0.35f));
                blade.Face(Brass, At(1, 0.9f), At(1, 1), At(-1, 1), At(-1, 0.9f));
                // Reaches 0.4 of the radius, past the cloth's start at 0.35, so no gap shows
                // between stick and cloth.
                blade.Pane(Surfaces.DarkWood, new(0, 0, 0.012f), 0.014f, radius * 0.4f);
            }
        }

        /// <summary>Hangs from the origin.</summary>
        public void RoastDuck()
        {
            var skin = Surfaces.Gloss.Tinted(0xB0501C);
            // The neck goes up, over and down again like a hook. Its lower end at -0.2 is buried
            // in the body, whose top is at -0.17.
            s.Tube(skin, 0.014f, 4, new(0, -0.2f, 0), new(0, -0.04f, 0), new(0.04f, -0.03f, 0), new(0.06f, -0.11f, 0));
            s.Morsel(skin, new(0, -0.31f, 0), 0.075f, 0.14f, 0.06f);
            foreach (var x in (ReadOnlySpan<float>)[-0.05f, 0.05f])
                s.Morsel(skin.Shaded(0.8f), new(x, -0.42f, 0.01f), 0.022f, 0.06f, 0.022f, 4);
        }
    }
}
