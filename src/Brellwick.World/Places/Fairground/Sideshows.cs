/*
 * Draws the small attractions of a fairground (a straw bale, a scarecrow, a strength tester and a
 * bunch of balloons) as extension methods on Sketch. The static finishes are painted once and
 * shared by the methods that use them. Scarecrow builds its surroundings by calling StrawBale on
 * moved and turned copies of its sketch, so a change to the bale shows there too. Positions are
 * relative to the sketch that the caller has placed, with y up and the front toward +z.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

/// <summary>What stands about between the booths and the rides.</summary>
static class Sideshows
{
    /// <summary>Straw and confetti, trodden into the ground.</summary>
    public static readonly Finish Sweepings = Finish.Painted(256, 256, p =>
    {
        for (var i = 0; i < 170; i++)
        {
            // Adding two draws on each axis gathers the litter near the centre and thins it
            // outward, so the patch has no hard edge.
            p.At(128 + p.Dice.Around(60) + p.Dice.Around(55), 128 + p.Dice.Around(60) + p.Dice.Around(55), p.Dice.Around(180), () =>
            {
                // A third of the pieces are confetti: i = 0, 3, 6 take Bright(0), Bright(1),
                // Bright(2). The rest are straws.
                if (i % 3 == 0) p.Rect(0, 0, 3, 2.5f, Bright(i / 3));
                else p.Line(0xD8B870, 1, 0, 0, p.Dice.Between(6, 15), 0);
            });
        }
    }, Blend.Transparent);

    static readonly Finish Straw = Finish.Tiling(128, 0.6f, p =>
    {
        p.Fill(0xD0AC58);
        p.Mottle(5, 56, 0.45f);
    });

    static readonly Finish Scale = Finish.Painted(64, 512, p =>
    {
        string[] verdicts = ["CAMPEÃO", "TOURO", "VALENTE", "FORTE", "MÉDIO", "FRACO", "MOLE", "FRANGO"];
        // Eight verdicts of 64 pixels fill the height of 512. Dividing by 7 makes the first
        // exactly Red and the last exactly Yellow, so another verdict changes both numbers.
        foreach (var (i, verdict) in verdicts.Index())
        {
            p.Rect(0, i * 64, 64, 64, Colour.Lerp(Red, Yellow, i / 7f));
            p.Frame(1, i * 64, 62, 64, Cream, 3);
            p.Text(verdict, 32, i * 64 + 32, 20, Ink, Letters.Block, 54);
        }
    });

    static readonly Finish SackFace = Finish.Painted(128, 64, p =>
    {
        p.Fill(0xE0C898);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            p.Oval(64 + side * 8, 24, 2.5f, 4.5f, Ink);
            p.Oval(64 + side * 16, 37, 4, 6, Pink);
        }

        p.Line(Ink, 2, 54, 42, 59, 49, 69, 49, 74, 42);
    });

    extension(Sketch s)
    {
        public void StrawBale()
        {
            s.Bevelled(Straw, default, new(1, 0.45f, 0.5f), 0.05f);
            // The bands are 0.455 high and 0.51 deep against the bale's 0.45 and 0.5, so they
            // stand 5 mm proud instead of sharing its faces.
            foreach (var x in (ReadOnlySpan<float>)[-0.25f, 0.25f]) s.Box(Surfaces.DarkWood, new(x, 0, 0), new(0.015f, 0.455f, 0.51f));
            s.Solid(default, new(1, 0.45f, 0.5f), Layers.Hojas);
            s.Mark(Sweepings, default, 2, 1.6f);
            s.GroundShadow(1, 0.5f);
        }

        /// <summary>In his feast-day shirt, among bales.</summary>
        public void Scarecrow()
        {
            s.At(0.35f, 0.55f, 8).StrawBale();
            s.At(-0.65f, 0.1f, 70).StrawBale();
            s.At(0.3f, -0.45f, -12).StrawBale();
            s.Rod(Surfaces.DarkWood, default, new(0, 1.8f, 0), 0.03f);
            s.Solid(default, new(0.7f, 2, 0.6f));
            // Flattened front to back to look like a chest. The profile ends at 1.1 + 0.66 = 1.76,
            // where the sack head begins.
            s.Scaled(1, 1, 0.65f).Lathe(RedChintz.Sized(0.45f), new(0, 1.1f, 0), 7, 0.24f, 0, 0.2f, 0.25f, 0.23f, 0.55f, 0.05f, 0.66f);
            s.Sleeve(SackFace, new(0, 1.76f, 0), 0.14f, 0.28f);
            s.Up(2).Tilted(-10, 8).Lathe(Straw.TwoSided(), default, 10, 0.36f, -0.03f, 0.15f, 0.03f, 0.12f, 0.17f, 0, 0.2f);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                s.Rod(RedChintz.Sized(0.45f), new(0, 1.64f, 0), new(side * 0.68f, 1.58f, 0), 0.075f, 6);
                // The straw starts at 0.62, inside the sleeve that ends at 0.68, so no gap shows
                // at the cuff.
                s.At(new Vector3(side * 0.62f, 1.585f, 0)).Tilted(0, -side * 98).Lathe(Straw, default, 5, 0.03f, 0, 0.1f, 0.2f, 0, 0.17f);
                s.Rod(Surfaces.Fabric.Tinted(0x486898), new(side * 0.1f, 1.15f, 0), new(side * 0.17f, 0.45f, 0.08f), 0.09f, 6);
            }
        }

        /// <summary>Try your strength.</summary>
        public void HighStriker()
        {
            s.Block(Surfaces.Planks.Tinted(Blue), new(0, 0, 0.3f), new(0.9f, 0.25f, 1));
            s.Cylinder(Surfaces.Rubber, new(0, 0.25f, 0.5f), 0.16f, 0.1f);
            s.Block(Surfaces.Planks.Tinted(Red), default, new(0.5f, 4.1f, 0.1f));
            s.Picture(Scale, new(0, 2.2f, 0.06f), 0.44f, 3.5f);
            s.At(new Vector3(0, 4.25f, 0)).Tilted(90)
                .Lathe(Surfaces.Steel.Tinted(0xF0C060), default, 10, 0, 0, 0.3f, 0, 0.24f, 0.12f, 0, 0.17f);
            s.Rod(Surfaces.Wood, new(0.7f, 0.1f, 0.5f), new(0.3f, 0.95f, 0.1f), 0.02f);
            // Lying along z with its radius equal to its height, the mallet's head touches the
            // ground. Its middle, 0.35 + 0.15 = 0.5, is where the handle ends.
            s.At(new Vector3(0.7f, 0.1f, 0.35f)).Tilted(90).Cylinder(Surfaces.DarkWood, default, 0.1f, 0.3f, 7);
        }

        /// <summary>A bunch for sale, tied to a weight.</summary>
        public void Balloons()
        {
            var dice = new Dice(s.Seed);
            s.Cylinder(Surfaces.Metal.Tinted(Red), default, 0.14f, 0.25f, 7);
            for (var i = 0; i < 11; i++)
            {
                // The bunch narrows as it climbs: the radius goes from 0.55 to 0.15 while the
                // height goes from 1.95 to 2.65, give or take the dice. A step of 0.38 turns,
                // about 137 degrees, keeps successive balloons apart.
                var neck = Trimmings.Round(0.55f - i * 0.04f, i * 0.38f, 1.95f + i * 0.07f + dice.Around(0.08f));
                s.Rod(Surfaces.Fabric, new(0, 0.25f, 0), neck, 0.003f, 3);
                s.Lathe(Surfaces.Gloss.Glowing(0.15f).Tinted(Bright(i)), neck, 8, 0, 0, 0.12f, 0.11f, 0.165f, 0.25f, 0.12f, 0.37f, 0,
                    0.42f);
            }
        }
    }
}
