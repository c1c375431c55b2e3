/*
 * Paints nine round dishes seen from above, as 256-pixel squares on one three by three sheet, and
 * hands them out as finishes. A dish's painter lays a ground with Fill, Broth or Cheese and then
 * puts pieces on it, so later paint covers earlier paint. Strips and Noodles go through Scatter,
 * which picks random places about the middle and there calls a drawing of one piece centred on 0,
 * 0. Painters, All and the properties have to agree on their order.
 */
namespace Brellwick.World.Shops;

/// <summary>Food as it looks from above, each filling a circle.</summary>
static class FoodPictures
{
    /// <summary>
    /// Middle is 128, so a reach of 128 just touches the sides of the square; the rice, at 130,
    /// runs a little past them.
    /// </summary>
    const int Size = 256, Middle = Size / 2;

    static readonly Colour Herb = 0x4C9C34, Carrot = 0xF08424, Sesame = 0xFFF0C8, Chilli = 0xD42818;

    /// <summary>
    /// A painter's place here is its cell in the sheet and its index in All: VegetablePizza is
    /// ninth, so Vegetarian reads All[8]. Moving one without the other puts the wrong food on a
    /// dish.
    /// </summary>
    static readonly Action<Easel>[] Painters =
        [FriedNoodles, FriedRice, RamenSoup, Cabbage, Beef, PhoSoup, Vermicelli, HamPizza, VegetablePizza];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the colours
    /// and Painters, which the painting reads.
    /// </summary>
    static readonly Finish[] All = [.. Finish.Sheet(3, 3, Size, Size, (p, i) => Painters[i](p)).Select(food => food.Shaded(0.85f))];

    public static Finish ChowMein => All[0];
    public static Finish Rice => All[1];
    public static Finish Ramen => All[2];
    public static Finish Kimchi => All[3];
    public static Finish Bugolgi => All[4];
    public static Finish Pho => All[5];
    public static Finish Buncha => All[6];
    public static Finish Pepperoni => All[7];
    public static Finish Vegetarian => All[8];

    static void FriedNoodles(Easel p)
    {
        p.Fill(0x6A3C14);
        p.Noodles(150, 0xDCA048, 5);
        p.Strips(16, Carrot, 30, 6);
        p.Strips(14, Herb, 24, 8);
        p.Strips(9, 0x8A4C28, 26, 14);
    }

    static void FriedRice(Easel p)
    {
        p.Fill(0xC89C50);
        p.Strips(1500, 0xF8E0A0, 9, 4, reach: 130);
        p.Strips(34, 0xFFD838, 12, 9);
        p.Strips(44, Herb * 1.15f, 8, 8);
        p.Strips(30, Carrot, 8, 7);
        p.Strips(18, 0xE89088, 11, 10);
    }

    static void RamenSoup(Easel p)
    {
        p.Broth(0xB86C24);
        p.Noodles(46, 0xF8D878, 5, reach: 78);
        p.Slice(82, 150, 40, 32, 0xE0B090, 0x985430);
        p.Slice(112, 186, 38, 30, 0xE8BC9C, 0x985430);
        p.Strips(26, Herb, 8, 7, reach: 44);
    }

    static void Cabbage(Easel p)
    {
        p.Fill(0x901C0C);
        p.Strips(60, 0xD84820, 60, 24);
        p.Strips(26, 0xF4A060, 48, 12);
        p.Strips(10, Herb * 0.8f, 30, 7);
        p.Speckle(260, 0xA81808, 1.8f);
        p.Strips(30, Sesame, 5, 3);
    }

    static void Beef(Easel p)
    {
        p.Fill(0x381808);
        p.Strips(110, 0x84441C, 56, 17, reach: 120);
        p.Strips(14, 0xE0B878, 40, 5);
        p.Strips(16, Herb, 12, 7);
        p.Strips(90, Sesame, 5, 3);
    }

    static void PhoSoup(Easel p)
    {
        p.Broth(0x9C6430);
        p.Noodles(40, 0xFFF4DC, 7, reach: 84);
        // Centres step by 26 and 14 while the radii are 30 and 24, so each slice partly covers the
        // one before it, fanning from 76, 140 to 154, 182.
        for (var i = 0; i < 4; i++) p.Slice(76 + i * 26, 140 + i * 14, 30, 24, 0xC87868, 0x80503C);
        p.Strips(26, Herb, 18, 10, reach: 50);
        p.Scatter(6, 80, () => p.Oval(0, 0, 5, 5, Chilli, stroke: 3));
    }

    static void Vermicelli(Easel p)
    {
        p.Broth(0xB86820);
        p.Noodles(130, 0xFFF8E8, 3, reach: 86);
        p.Strips(18, Carrot, 34, 5);
        p.Strips(20, Herb, 20, 11);
    }

    static void HamPizza(Easel p)
    {
        p.Cheese();
        p.Strips(26, 0xE89C90, 22, 13, reach: 96);
        for (var i = 0; i < 12; i++)
        {
            // The first eight lie 80 out, at 22, 67 and so on to 337 degrees, midway between the
            // cuts that Garnish draws. For the last four the sum comes to i * 90, so 8 to 11 give
            // 720 to 990 degrees, which are the four quarter turns, 36 out.
            p.At(Middle, Middle, i * 45 + (i < 8 ? 22 : i * 45), () => p.Slice(i < 8 ? 80 : 36, 0, 17, 17, 0xC03820, 0x882010));
        }
        p.Garnish();
    }

    static void VegetablePizza(Easel p)
    {
        p.Cheese();
        p.Scatter(9, 86, () => p.Slice(0, 0, 16, 15, 0xF05838, 0xC82818));
        p.Scatter(12, 90, () => p.Oval(0, 0, 14, 11, 0x3C8C28, stroke: 4));
        p.Strips(16, Herb * 0.7f, 20, 11, reach: 92);
        p.Strips(40, 0xFFD020, 6, 5, reach: 96);
        p.Garnish();
    }

    extension(Easel p)
    {
        void Scatter(int count, float reach, Action draw)
        {
            for (var i = 0; i < count; i++)
            {
                // The square root spreads pieces evenly over the disc, where a plain draw would
                // crowd the middle: a draw of 0.25 gives half the reach, and that inner half holds
                // a quarter of the area. The turn is in radians for Cos and Sin, while At is given
                // degrees.
                var (turn, away) = (p.Dice.Between(0, MathF.Tau), MathF.Sqrt(p.Dice.Between(0, 1)) * reach);
                p.At(Middle + MathF.Cos(turn) * away, Middle + MathF.Sin(turn) * away, p.Dice.Around(180), draw);
            }
        }

        void Strips(int count, Colour colour, float length, float width, float reach = 108) => p.Scatter(count, reach, () =>
        {
            p.Rect(-length / 2, 1.5f - width / 2, length, width, Colour.Black.WithAlpha(0.25f), width / 2);
            p.Rect(-length / 2, -width / 2, length, width, colour * p.Dice.Between(0.8f, 1.1f), width / 2.2f);
            p.Rect(-length / 3, -width / 4, length / 2, width / 5, Colour.White.WithAlpha(0.18f), 1);
        });

        void Noodles(int count, Colour colour, float width, float reach = 115) => p.Scatter(count, reach, () =>
        {
            var bend = p.Dice.Between(8, 26);
            // Thirteen points from -42 to 42 along x. With a bend of 20 the middle lies at 10 and
            // the ends at about -26, which makes one shallow arch.
            float[] curve = [.. Enumerable.Range(-6, 13).SelectMany(i => new[] { i * 7f, MathF.Cos(i * 0.42f) * bend - bend / 2 })];
            // The darker line is 2 wider, so it shows 1 on either side and keeps crossing noodles
            // apart.
            p.Line(colour * 0.55f, width + 2, curve);
            p.Line(colour * p.Dice.Between(0.88f, 1.08f), width, curve);
        });

        void Slice(float x, float y, float radiusX, float radiusY, Colour flesh, Colour rind)
        {
            p.Oval(x, y, radiusX, radiusY, rind);
            // The rind shows as the 3 left uncovered, so both radii must be greater than 3.
            p.Oval(x, y, radiusX - 3, radiusY - 3, flesh);
            for (var i = 0; i < 8; i++)
                p.Oval(x + p.Dice.Around(radiusX * 0.55f), y + p.Dice.Around(radiusY * 0.55f), 2.2f, 1.4f, Sesame.WithAlpha(0.55f));
        }

        void Broth(Colour colour)
        {
            p.Fill(colour);
            p.Scatter(70, 125, () => p.Oval(0, 0, 4, 3, Sesame.WithAlpha(0.3f)));
        }

        void Cheese()
        {
            p.Fill(0xD89C50);
            // The sauce stops 8 short of the circle's edge, which leaves a rim of crust. The
            // cheese reaches 98 + 18 = 116 at most before its blur, so a thin ring of sauce stays
            // in sight.
            p.Oval(Middle, Middle, 120, 120, 0xC43818);
            // Colour.Hex is needed because a bare number times a float is only a float.
            p.Scatter(150, 98, () => p.Oval(0, 0, 18, 14, Colour.Hex(0xFCD878) * p.Dice.Between(0.94f, 1.05f), blur: 1.5f));
            p.Scatter(50, 106, () => p.Oval(0, 0, 5, 4, Colour.Hex(0xC07020).WithAlpha(0.6f), blur: 2));
        }

        void Garnish()
        {
            p.Scatter(8, 88, () => p.Oval(0, 0, 5, 4, 0x282018, stroke: 4));
            p.Strips(120, 0x4C5C20, 3, 2);
            // Four lines right across make eight wedges. They come last, so the cuts run over the
            // toppings.
            for (var i = 0; i < 4; i++)
                p.At(Middle, Middle, i * 45, () => p.Line(Colour.Hex(0x803010).WithAlpha(0.7f), 1.6f, -128, 0, 128, 0));
        }
    }
}
