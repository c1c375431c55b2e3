/*
 * Supplies the fair's palette, its painted finishes and the drawing helpers that signs and cloth
 * are made from. Fascia and Chintz describe a picture to be painted on an Easel, and build it from
 * the Flower, Star, Lettering and Weather extensions. Shapes are painted over one another, so the
 * order of calls decides what shows. Positions are in picture units with y growing downwards,
 * which is why tall things subtract from y.
 */
namespace Brellwick.World.Places.Fairground;

/// <summary>The showmen's paint box: the colours and ornaments of a north-eastern feast, and the lettering of their signs.</summary>
static class FolkArt
{
    public static readonly Colour Red = 0xD83428, Orange = 0xF08428, Yellow = 0xF8CC30, Green = 0x2C9C54, Teal = 0x20A0A0;
    public static readonly Colour Blue = 0x2860C0, Indigo = 0x28246C, Pink = 0xE85C98, Cream = 0xF8ECD0, Ink = 0x201418;
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the colours
    /// it copies. The order also fixes what each number means to Bright.
    /// </summary>
    public static readonly Colour[] Brights = [Red, Yellow, Green, Blue, Pink, Orange];

    /// <summary>The flowered cotton that everything at a feast is wrapped in.</summary>
    public static readonly Finish RedChintz = Chintz(0xB82024), BlueChintz = Chintz(0x204C9C), GreenChintz = Chintz(0x186848);

    /// <summary>
    /// Wraps round the six colours, so 7 gives yellow, as 1 does. The index must not be negative,
    /// because the remainder would be negative too and fall outside the array.
    /// </summary>
    public static Colour Bright(int index) => Brights[index % Brights.Length];

    /// <summary>A board sawn to an arched crest, three times as wide as it is high.</summary>
    public static Finish Fascia(Colour ground, Colour trim, string title, string subtitle) => Finish.Painted(768, 256, p =>
    {
        foreach (var (inset, colour) in new[] { (0, trim), (9, Ink), (12, ground) })
        {
            p.Rect(inset, 72 + inset, 768 - 2 * inset, 184 - 2 * inset, colour, 14);
            p.Oval(384, 104, 230 - inset, 102 - inset, colour);
            foreach (var x in (ReadOnlySpan<float>)[62, 706]) p.Oval(x, 84, 60 - inset, 56 - inset, colour);
        }

        p.Star(384, 45, 27, trim);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            p.Flower(384 + side * 322, 82, 34, Cream, trim);
            p.Flower(384 + side * 316, 212, 21, Pink, Yellow);
            // The stars shrink and drop as they leave the middle, following the crest: y is 45.6,
            // 53.4 and 66.4, with radii of 14, 12 and 10.
            for (var i = 1; i < 4; i++) p.Star(384 + side * i * 48, 43 + i * i * 2.6f, 16 - i * 2, Cream);
        }

        p.Lettering(title, 384, 140, 92, Cream, fit: 600);
        p.Text(subtitle, 384, 213, 33, trim, Letters.Script, fit: 540);
        // Wear goes on last so that it marks the lettering as well as the board.
        p.Weather();
    }, Blend.CutOut, Dice.SeedOf(title));

    extension(Easel p)
    {
        /// <summary>Fat letters with an outline and a dropped shadow.</summary>
        public void Lettering(string text, float x, float y, float size, Colour colour, float fit = 0)
        {
            // The shadow comes first, then the outline in place, then the plain letters on top. At
            // size 92 the shadow falls about 5.5 right and 6.4 down.
            p.Text(text, x + size * 0.06f, y + size * 0.07f, size, Ink, Letters.Brush, fit, outline: size * 0.12f);
            p.Text(text, x, y, size, Ink, Letters.Brush, fit, outline: size * 0.12f);
            p.Text(text, x, y, size, colour, Letters.Brush, fit);
        }

        public void Flower(float x, float y, float radius, Colour petals, Colour heart)
        {
            // Adding x to the angle turns flowers differently from place to place, so a row does
            // not look stamped. A petal reaches 1.02 of the radius from the centre.
            for (var i = 0; i < 6; i++) p.At(x, y, i * 60 + x, () => p.Oval(0, radius * 0.56f, radius * 0.34f, radius * 0.46f, petals));
            p.Oval(x, y, radius * 0.42f, radius * 0.42f, petals * 0.7f);
            p.Oval(x, y, radius * 0.28f, radius * 0.28f, heart);
        }

        // Corners alternate between the full radius and the waist, starting straight up; five
        // points make ten corners, 36 degrees apart. The var pattern matches every value and is
        // there to name reach, so the empty branch is not taken.
        public void Star(float x, float y, float radius, Colour colour, int points = 5, float waist = 0.45f) => p.Shape(colour,
        [
            .. Enumerable.Range(0, points * 2).SelectMany(i => (i % 2 == 0 ? radius : radius * waist) is var reach
                ? new[] { x + reach * float.SinPi((float)i / points), y - reach * float.CosPi((float)i / points) }
                : []),
        ]);

        /// <summary>Wedges that fan out from a point to the edges of the picture.</summary>
        public void Rays(float x, float y, Colour colour, int count = 14)
        {
            // A wedge is half as wide as the spacing, so rays and gaps are equal: 14 rays stand
            // about 25.7 degrees apart and each covers about 12.9.
            var half = p.Width * float.TanPi(0.5f / count);
            for (var i = 0; i < count; i++) p.At(x, y, i * 360f / count, () => p.Shape(colour, 0, 0, p.Width, -half, p.Width, half));
        }

        /// <summary>A mandacaru, standing on a point.</summary>
        public void Cactus(float x, float y, float height, Colour colour)
        {
            var (girth, arm) = (height * 0.15f, height * 0.25f);
            // Ink goes down 3 wider than the body to leave an outline of 1.5 each side, and a thin
            // darker line then runs up the middle.
            foreach (var (ink, stroke) in new[] { (Ink, girth + 3), (colour, girth), (colour * 0.6f, girth * 0.15f) })
            {
                p.Line(ink, stroke, x, y, x, y - height);
                p.Line(ink, stroke, x, y - height * 0.3f, x - arm, y - height * 0.38f, x - arm, y - height * 0.72f);
                p.Line(ink, stroke, x, y - height * 0.45f, x + arm, y - height * 0.53f, x + arm, y - height * 0.85f);
            }
        }

        /// <summary>A village house with a stepped parapet, standing on a point.</summary>
        public void Cottage(float x, float y, float width, Colour colour)
        {
            p.Rect(x - width / 2, y - width * 0.8f, width, width * 0.8f, colour);
            // The raised step starts 0.05 of the width below the top of the wall, so no gap shows
            // between them.
            p.Rect(x - width * 0.3f, y - width * 0.95f, width * 0.6f, width * 0.2f, colour);
            p.Rect(x - width / 2, y - width * 0.72f, width, width * 0.06f, Cream);
            p.Rect(x - width * 0.34f, y - width * 0.52f, width * 0.24f, width * 0.52f, Ink);
            p.Rect(x + width * 0.08f, y - width * 0.52f, width * 0.26f, width * 0.28f, 0xFFE890);
        }

        /// <summary>A swag of swallow-tailed flags right across the picture.</summary>
        public void Flags(float y, float size, float sag)
        {
            // Size must be above zero, or x would not advance and the loop would not end. The sine
            // gives two swags, level with y at both edges and the middle and lowest a quarter of
            // the way in from each side.
            for (var i = 0; i * size * 1.2f < p.Width; i++)
            {
                var x = i * size * 1.2f;
                var top = y + sag * MathF.Abs(float.SinPi(2 * x / p.Width));
                p.Shape(Bright(i), x, top, x + size, top, x + size, top + size * 1.3f, x + size / 2, top + size * 0.85f, x,
                    top + size * 1.3f);
            }
        }

        /// <summary>Many seasons on the back of a lorry.</summary>
        public void Weather()
        {
            p.Mottle(6, 3, 0.12f);
            p.Stain(new Colour(0.25f, 0.2f, 0.14f, 0.22f), 24, 2, 0.2f, 0.25f);
        }
    }

    static Finish Chintz(Colour ground) => Finish.Tiling(128, 0.8f, p =>
    {
        p.Fill(ground);
        p.Speckle(50, Cream, 1.3f);
        for (var i = 0; i < 4; i++)
        {
            // The second row is shifted by 32, half the spacing, giving (10, 24), (74, 24), (42,
            // 88) and (106, 88).
            var (x, y, petals) = (i % 2 * 64 + i / 2 * 32 + 10, i / 2 * 64 + 24, new[] { Yellow, Pink, Cream, Orange }[i]);
            // Leaves reach 35 from the centre, so a flower at x 10 or 106 crosses the edge of the
            // 128 tile; wrapping carries it over to the other side and hides the seam.
            p.Wrapped(() =>
            {
                for (var leaf = 0; leaf < 3; leaf++) p.At(x, y, leaf * 120 + y + x, () => p.Oval(0, 23, 6, 12, 0x48B058));
                p.Flower(x, y, 21, petals, petals == Yellow ? Red : Yellow);
            });
        }

        p.Mottle(8, 1, 0.14f);
    });
}
