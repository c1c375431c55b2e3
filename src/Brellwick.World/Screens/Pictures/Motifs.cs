/*
 * Draws the people, props and furniture that other pictures share, as members that chain onto an
 * Artwork. Each paints with the basic Artwork calls and hands the Artwork back, so a caller can go
 * on adding to it. Shapes land in call order, later over earlier, so the order inside a chain is
 * part of the picture. Figures drawn about the origin are placed, scaled and turned with At, while
 * Bust, Eyes and Television keep to the coordinates of a 100 square.
 */
namespace Brellwick.World.Screens.Pictures;

/// <summary>People and things that turn up in more than one picture. Those without a position are drawn about the origin.</summary>
static class Motifs
{
    /// <summary>
    /// Shared by the product and trophy pictures as well as the motifs here, so changing one
    /// recolours drawings in several classes.
    /// </summary>
    public static readonly Colour Soot = 0x1C1620, Cream = 0xFFF3DC, Gold = 0xFFC243, Cherry = 0xE5423C, Steel = 0xB9C0CC, Timber =
        0x9A6238;
    public static readonly Colour Pale = 0xF2C39C, Tan = 0xCF9163, Brown = 0x9A6442;

    extension(Artwork art)
    {
        // The path reaches 10 from its centre, so radius / 10 is the scale: a radius of 5.4 draws
        // it at 0.54.
        public Artwork Star(float x, float y, float radius, Pigment pigment) =>
            art.At(x, y, star => star.Fill("M0-10l2.3 6.9h7.2L3.7 1.2l2.2 6.9L0 3.8l-5.9 4.3 2.2-6.9-5.8-4.3h7.2z", pigment), radius / 10);

        public Artwork Sparkle(float x, float y, float radius) =>
            art.At(x, y, glint => glint.Fill("M0-10Q1-1 10 0 1 1 0 10-1 1-10 0-1-1 0-10z", Cream), radius / 10);

        // The control points lie 16 out, but the curve itself only swings about 9 to each side, so
        // the scale is again radius / 10.
        public Artwork Heart(float x, float y, float radius, Pigment pigment) =>
            art.At(x, y, heart => heart.Fill("M0 9.5C-16-1-8-14 0-5 8-14 16-1 0 9.5z", pigment), radius / 10);

        // The height is a sixth of the width: radius 38 gives 6.3. Call it before the object that
        // stands on it, or it darkens the object instead.
        public Artwork Shadow(float x, float y, float radius) =>
            art.Oval(x, y, radius, radius / 6, Pigment.Faint(Colour.Black, 0.4f, blur: 2));

        /// <summary>Head and shoulders on a square of 100; hair and expression go on top.</summary>
        public Artwork Bust(Colour skin, Colour shirt) => art
            .Fill("M14 102c0-20 14-27 36-27s36 7 36 27z", (shirt, shirt * 0.7f)).Fill("M42 62h16v14c-4 7-12 7-16 0z", skin * 0.8f)
            .Twin(50, side => side.Oval(31, 48, 3.5f, 5, skin * 0.88f))
            .Fill("M31 42c0-26 38-26 38 0 0 18-8 29-19 29S31 60 31 42z", (skin, skin * 0.9f)).Line("M50 48l-1.5 7h3", skin * 0.68f, 1.4f);

        // The whites are mirrored about x = 50, but the irises are placed one by one because a
        // glance moves both the same way; mirroring would cross them. A glance of 2 puts them at
        // 44 and 60. Beyond about 2.1 they run over the edge of the whites.
        public Artwork Eyes(float glance = 0) => art
            .Twin(50, side => side.Oval(42, 46, 4.2f, 3, Cream)).Disc(42 + glance, 46, 2.1f, Soot).Disc(58 + glance, 46, 2.1f, Soot);

        /// <summary>Someone 100 tall, standing on the origin and turned to the right. Limbs are paths from shoulder and hip.</summary>
        public Artwork Person(Colour skin, Colour top, Colour trousers, string arms, string legs = "M-4-48-5-3M4-48 6-3") => art
            .Line(legs, trousers, 9).Line(arms, skin * 0.92f, 5.6f).Line("M0-84v6", skin * 0.8f, 5.5f)
            .Fill("M-12-76c0-6 24-6 24 0l-2 16 1 14h-22l1-14z", (top, top * 0.78f))
            .Oval(0.5f, -91, 7.4f, 8.6f, skin).Line("M2-92v.6M6-92v.6", Soot, 1.4f).Line("M2.6-86.6h2.6", skin * 0.55f, 0.9f);

        // Fitted to the head that Person draws at 0.5, -91, so call it after Person on the same
        // origin. The bun sits to the left because the figure faces right.
        public Artwork DurirasHair() => art
            .Disc(-6, -102, 7.5f, 0x1E1418).Fill("M8.5-94c-1-10-18-10-17 3 0 4 2 7 4 8 0-5 1-8 3-11 3-1 6-1 10 0z", 0x1E1418)
            .Line("M-8-96.5q3-4 8-4", Gold, 1.3f).Ring(-2.6f, -86.5f, 1.5f, Gold, 0.8f);

        // Drawn at radius 20 and scaled. The five outer patches, 72 degrees apart, reach 23 from
        // the centre, and the clip to the ball cuts them off at its edge.
        public Artwork Football(float x, float y, float radius) => art.At(x, y, scale: radius / 20, draw: ball => ball
            .Disc(0, 0, 20, (Colour.White, 0xBFC3CF)).Within(Artwork.Ellipse(0, 0, 20, 20), skin => skin
                .Fill("M0-7.5l7.1 5.2-2.7 8.4h-8.8l-2.7-8.4z", Soot)
                .Repeat(5, i => skin.At(0, 0, patch => patch.Line("M0-7v-8", Soot, 1).Fill("M0-14l7-5-7-4-7 4z", Soot), angle: i * 72))));

        /// <summary>60 tall, standing on the origin.</summary>
        public Artwork Bottle(Colour glass, Colour label) => art
            .Fill("M-3.2-58h6.4l1 15c1 5 5 7 5 13v27c0 2-1 3-3 3H-6.2c-2 0-3-1-3-3v-27c0-6 4-8 5-13z", (glass, glass * 0.7f))
            .Block(-3.8f, -61, 7.6f, 4, Gold, 1).Block(-9.2f, -26, 18.4f, 17, label).Fill("M0-24l6 6.5-6 6.5-6-6.5z", glass * 0.8f)
            .Disc(0, -17.5f, 2, Gold)
            .Line("M-5.8-29c0-4 3-7 4-12", Pigment.Faint(Colour.White, 0.45f), 1.6f);

        public Artwork Banknote(Colour paper) => art
            .Block(-22, -11, 44, 22, paper, 1.5f).Line(Artwork.Rounded(-19, -8, 38, 16, 1), paper * 0.65f, 1)
            .Disc(0, 0, 6.5f, paper * 0.65f).Write("R$", 0, 0, 7.5f, Cream);

        // Painted from back to front: legs, back, seats and arms, front panel, cushion. Each seat
        // stops 0.5 short of the middle, so the mirrored pair shows a gap of 1. The legs end at y
        // = 20, so a sofa placed at y = 60 stands on a shadow at 80.
        public Artwork Sofa(Colour cloth) => art
            .Line("M-28 14v6M28 14v6", Timber, 4).Block(-30, -22, 60, 30, (cloth, cloth * 0.7f), 7)
            .Twin(0, side => side.Block(-27, -2, 26.5f, 11, cloth * 1.15f, 4).Block(-37, -9, 12, 25, cloth * 0.9f, 5))
            .Block(-28, 8, 56, 8, cloth * 0.68f, 2).At(-15, -9, cushion => cushion.Block(-7, -7, 14, 14, Gold, 3), angle: -14);

        /// <summary>On a square of 100; the programme is drawn inside the screen.</summary>
        public Artwork Television(Action<Artwork> programme) => art
            .Shadow(50, 87, 38).Line("M50 26 36 10M50 26l17-14M24 80l-3 6M76 80l3 6", Steel, 2.2f)
            .Block(10, 24, 80, 58, (0x8A5A3A, 0x5A3624), 7)
            .Block(14, 28, 60, 50, Soot, 9)
            .Within(Artwork.Rounded(16, 30, 56, 46, 8), screen => programme(screen.Block(16, 30, 56, 46, (0xBFEAF5, 0x5FA8D0))))
            .Disc(82, 37, 4, Cream).Disc(82, 49, 4, Cream).Line("M78 61h8M78 66h8M78 71h8", Soot, 1.6f);

        /// <summary>The condominium: 60 wide and 90 tall, standing on the origin.</summary>
        public Artwork Tower(Colour wall, Func<int, bool> lit) => art
            .Block(-30, -84, 60, 84, (wall, wall * 0.55f)).Block(-33, -87, 66, 4, wall * 1.25f).Block(6, -96, 16, 9, wall * 0.9f)
            .Repeat(16, i => art.Block(-24 + i % 4 * 13, -77 + i / 4 * 15, 8.5f, 9, lit(i) ? Gold : wall * 0.4f))
            .Block(-7, -14, 14, 14, wall * 0.3f);
    }
}
