/*
 * Draws small household objects into the sketch the methods are called on, mostly by turning a
 * profile given as pairs of radius and height from the bottom up. Larger pieces are put together
 * from simpler ones: BowlOfFruit fills a Dish, RemovalBox dresses a CardboardBox, and ClothesRail
 * hangs a HungShirt for each colour. Nothing here sets a solid itself, and only the pail and the
 * clothes rail add a ground shadow, so placing and blocking are left to the caller.
 */
namespace Brellwick.World.Props.Furniture;

/// <summary>The small things that make a room somebody's.</summary>
public static class Housewares
{
    static readonly Finish Terracotta = Surfaces.Plastic.Tinted(0xB86840);

    extension(Sketch s)
    {
        public void Teacup(Colour colour)
        {
            var china = Surfaces.Gloss.Tinted(colour);
            // The profile climbs the outside, crosses the rim and stops partway down the inside,
            // so the cup has no inner floor. The drink below, a little wider than the wall where
            // it stops, hides that and must stay.
            s.Lathe(china, default, 8, 0.032f, 0, 0.042f, 0.09f, 0.036f, 0.09f, 0.034f, 0.06f);
            s.Cylinder(Surfaces.Gloss.Tinted(0x301C10), new(0, 0.05f, 0), 0.035f, 0.015f, 8);
            // A hoop lies flat, so it is tilted upright; its inner half is sunk in the cup.
            s.At(new Vector3(0.045f, 0.048f, 0)).Tilted(90).Hoop(china, default, 0.022f, 0.006f, 6);
        }

        // The inner floor is fixed at 6 mm, so the height must be more than that. The default dish
        // stands on a foot of radius 0.066 and opens to 0.12.
        public void Dish(Colour colour, float radius = 0.12f, float height = 0.02f) => s.Lathe(Surfaces.Gloss.Tinted(colour), default, 12,
            radius * 0.55f, 0, radius, height, radius * 0.94f, height, radius * 0.55f, 0.006f, 0, 0.006f);

        public void BowlOfFruit()
        {
            s.Dish(0x3878A0, 0.15f, 0.07f);
            // Four lie a quarter turn apart and the fifth sits on top. Neighbours' centres are
            // 0.06 × √2 = 0.085 apart, just over twice the radius, so they touch without passing
            // into each other.
            foreach (var (i, peel) in new Colour[] { 0xF09020, 0xC83028, 0xF09020, 0x88B038, 0xE8C838 }.Index())
                s.At(0, 0, i * 90).Sphere(Surfaces.Plastic.Tinted(peel), i < 4 ? new(0, 0.06f, 0.06f) : new(0, 0.115f, 0), 0.042f, 6);
        }

        public void Saucepan(Colour colour, float radius = 0.09f)
        {
            // Pan, lid and knob are one closed profile, so there is no inside to see. The radius
            // widens the pan and lid, but the heights, knob and handle length stay as they are.
            s.Lathe(Surfaces.Steel.Tinted(colour), default, 10, radius, 0, radius, 0.1f, radius * 0.5f, 0.125f, 0.012f, 0.13f, 0.018f,
                0.15f, 0, 0.155f);
            s.Rod(Surfaces.Rubber, new(0, 0.085f, radius), new(0, 0.1f, radius + 0.13f), 0.011f);
        }

        public void ClayFilter()
        {
            s.Lathe(Terracotta, default, 10, 0.1f, 0, 0.13f, 0.1f, 0.12f, 0.22f, 0.135f, 0.24f, 0.12f, 0.26f, 0.125f, 0.42f, 0.03f, 0.48f,
                0.03f, 0.51f, 0, 0.51f);
            // Starts at z = 0.11, inside the wall, which is about 0.118 out at this height, so the
            // tap joins without a gap.
            s.Tube(Surfaces.Plastic, 0.01f, 4, new(0, 0.06f, 0.11f), new(0, 0.06f, 0.16f), new(0, 0.03f, 0.165f));
        }

        public void Pail(Colour colour)
        {
            s.Lathe(Surfaces.Plastic.Tinted(colour), default, 10, 0.11f, 0, 0.15f, 0.27f, 0.14f, 0.27f, 0.12f, 0.15f);
            // The water covers the place where the pail's inner wall stops, at 0.15, and is
            // slightly wider than it to leave no ring open.
            s.Cylinder(Surfaces.Gloss.Tinted(0x485858), new(0, 0.15f, 0), 0.125f, 0.02f);
            s.Tube(Surfaces.Steel, 0.004f, 3, new(-0.15f, 0.25f, 0), new(-0.1f, 0.19f, 0.13f), new(0.1f, 0.19f, 0.13f),
                new(0.15f, 0.25f, 0));
            s.GroundShadow(0.3f, 0.3f);
        }

        public void VaseOfFlowers(Colour petals)
        {
            s.Lathe(Surfaces.Gloss.Tinted(0x88C0C8), default, 8, 0.04f, 0, 0.06f, 0.08f, 0.025f, 0.17f, 0.035f, 0.2f);
            for (var i = 0; i < 7; i++)
            {
                // Turned before it is tilted, so each stalk leans its own way. Steps of 103
                // degrees spread the seven almost evenly round the circle while the lean grows
                // from 6 to 30, which still clears the neck.
                var stalk = s.Up(0.15f).At(0, 0, i * 103).Tilted(6 + i * 4);
                stalk.Rod(Surfaces.Plastic.Tinted(0x488038), default, new(0, 0.24f, 0), 0.003f, 3);
                stalk.Lathe(Surfaces.Fabric.Tinted(petals), new(0, 0.22f, 0), 6, 0, 0, 0.04f, 0.035f, 0, 0.03f);
            }
        }

        /// <summary>It glows, but lights nothing.</summary>
        public void CandleEnd(float height = 0.1f)
        {
            s.Cylinder(Surfaces.Plastic.Tinted(0xF0E4C8).Glowing(0.3f), default, 0.018f, height, 6);
            s.Lathe(Surfaces.Bulb.Tinted(0xFFC060), new(0, height, 0), 5, 0, 0, 0.009f, 0.014f, 0, 0.042f);
        }

        /// <summary>Upright, with a label on its handle.</summary>
        public void Suitcase(Colour colour, float width = 0.68f, float height = 0.48f, bool handle = true)
        {
            var (hide, trim) = (Surfaces.Fabric.Tinted(colour), Surfaces.Plastic.Tinted(0x483024));
            s.Bevelled(hide, default, new(width, height, 0.22f), 0.04f);
            // Slightly larger than the case on its sides, top and bottom, so the band stands out
            // instead of sharing a surface with the hide.
            s.Bevelled(trim, new(0, -0.002f, 0), new(width + 0.008f, height + 0.006f, 0.02f), 0.008f);
            foreach (var side in new[] { -1, 1 })
            {
                s.Bevelled(trim, new(side * width * 0.3f, 0, 0), new(0.04f, height + 0.006f, 0.23f), 0.018f);
                s.Box(Surfaces.Steel.Tinted(0xE0C888), new(side * width * 0.3f, height * 0.7f, 0.115f), new(0.05f, 0.04f, 0.008f));
            }

            if (handle)
                s.Tube(trim, 0.011f, 5, new(-0.07f, height, 0), new(-0.05f, height + 0.05f, 0), new(0.05f, height + 0.05f, 0),
                    new(0.07f, height, 0));
            // The hide's face is at 0.11, so the label hangs 5 mm in front of it.
            s.At(new Vector3(0.06f, height - 0.11f, 0.115f)).Tilted(0, 14).Pane(Surfaces.Plastic.Tinted(0xF0E8C8), default, 0.05f, 0.09f);
        }

        /// <summary>Taped shut, with a word on its side.</summary>
        public void RemovalBox(Finish word, float size = 0.52f)
        {
            s.CardboardBox(size);
            // These shares follow the proportions of CardboardBox, 0.75 high and 0.8 deep, and
            // must change with them. The tape ends at 0.753 and is 0.805 deep, so it just shows
            // over the top and down the front and back.
            s.Box(Surfaces.Gloss.Tinted(0xC8A060), new(0, size * 0.6f, 0), new(0.06f, size * 0.153f, size * 0.805f));
            s.Picture(word, new(0, size * 0.33f, size * 0.4f + 0.004f), size * 0.85f, size * 0.34f);
        }

        public void PairOfShoes(Colour colour, float length = 0.26f)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // The shapes below are measured for a shoe of 0.26, and scaling changes their
                // width and height too. It comes after the placing, so a small pair keeps the same
                // distance between its middles.
                var shoe = s.At(side * 0.065f, side * 0.015f, side * 7).Scaled(length / 0.26f);
                // A side profile, low at the toe and rising to the collar, on a darker sole, with the dark of the opening on top.
                var upper = Surfaces.Plastic.Tinted(colour);
                shoe.Up(0.012f).Extrude(upper, 0.076f, 0.06f, 0, 0.06f, 0.05f, 0.03f, 0.056f, -0.02f, 0.07f, -0.118f, 0.074f, -0.132f, 0.05f,
                    -0.128f, 0);
                // The rounded toe is a turned dome stretched along z, where its radius of 0.045
                // becomes 0.0945, so it runs from about -0.05 to 0.13 and overlaps the extruded
                // part.
                shoe.At(new Vector3(0, 0.012f, 0.04f)).Scaled(1, 1, 2.1f)
                    .Lathe(upper, default, 10, 0.045f, 0, 0.045f, 0.018f, 0.038f, 0.04f, 0.02f, 0.052f, 0, 0.056f);
                var sole = Surfaces.Rubber.Shaded(1.6f);
                // One millimetre thicker than the upper is lifted, so no light shows between them.
                shoe.Box(sole, new(0, 0, -0.047f), new(0.08f, 0.013f, 0.174f));
                shoe.At(new Vector3(0, 0, 0.04f)).Scaled(1, 1, 2.1f).Lathe(sole, default, 10, 0.047f, 0, 0.047f, 0.013f, 0, 0.013f);
                // Its top, at 0.087, is only just above the collar's 0.086; any lower and the
                // upper would bury it.
                shoe.Box(upper.Shaded(0.2f), new(0, 0.079f, -0.075f), new(0.058f, 0.008f, 0.085f));
            }
        }

        /// <summary>A rail of clothes on hangers, running along x.</summary>
        public void ClothesRail(float width, params Colour[] clothes)
        {
            var half = width / 2;
            s.Tube(Surfaces.Steel, 0.014f, 5, new(-half, 0, 0), new(-half, 1.6f, 0), new(half, 1.6f, 0), new(half, 0, 0));
            foreach (var x in new[] { -half, half }) s.Rod(Surfaces.Steel, new(x, 0.015f, -0.22f), new(x, 0.015f, 0.22f), 0.014f);
            foreach (var (i, colour) in clothes.Index())
            {
                // The offsets keep the row centred and off the uprights: three garments hang at
                // -0.3125, 0 and 0.3125 of the width, and one alone hangs in the middle. With no
                // clothes the rail is left bare. The lift of 1.614 is the top of the rail, its
                // centre plus its radius, where the hook rests.
                s.At(width * ((i + 0.6f) / (clothes.Length + 0.2f) - 0.5f), 0, 42 + i * 11 % 20).Up(1.614f)
                    .HungShirt(colour, 0.62f + i % 3 * 0.08f, i % 2 == 0 ? 0.2f : 0.5f);
            }

            s.GroundShadow(width, 0.5f, 1.6f);
        }

        /// <summary>A shirt on a wire hanger whose hook is at the origin, its front toward +z.</summary>
        public void HungShirt(Colour colour, float length = 0.68f, float sleeve = 0.22f)
        {
            var (cloth, wire, neck) = (Surfaces.Fabric.Tinted(colour), Surfaces.Steel.Tinted(0xB8B8B0), -0.075f);
            s.Tube(wire, 0.0035f, 4, new(0, neck, 0), new(0, -0.02f, 0), new(0, 0.006f, -0.014f), new(0, 0.012f, 0.006f),
                new(0, -0.004f, 0.016f));
            s.Tube(wire, 0.0035f, 3, new(-0.2f, neck - 0.06f, 0), new(0, neck, 0), new(0.2f, neck - 0.06f, 0));

            // A flattened round body reads as cloth over shoulders, where a cut-out reads as cardboard.
            var body = s.Scaled(1, 1, 0.32f);
            // The hem drops with the length while the shoulder points are measured back from the
            // top, so they keep their shape. A length under about 0.19 would put those points
            // below the one at 0.45 of the length and fold the profile over.
            body.Lathe(cloth, new(0, neck - length, 0), 10, 0, 0, 0.2f, 0.004f, 0.215f, length * 0.45f, 0.225f, length - 0.1f, 0.19f, length - 0.035f,
                0.075f, length - 0.005f, 0, length - 0.01f);
            s.Scaled(1, 1, 0.5f).Hoop(cloth.Shaded(0.8f), new(0, neck - 0.012f, 0), 0.075f, 0.016f, 8);
            foreach (var side in new[] { -1, 1 })
            {
                // The sleeve is a drop, not a length along the arm. Long ones hang closer to the
                // body: a drop of 0.2 goes 0.12 outward, one of 0.5 only 0.07.
                var (shoulder, spread) = (new Vector3(side * 0.19f, neck - 0.06f, 0), sleeve > 0.3f ? 0.07f : 0.12f);
                s.Scaled(1, 1, 0.6f).Tube(cloth, 0.055f, 6, shoulder, shoulder + new Vector3(side * spread, -sleeve, 0));
            }
        }
    }
}
