/*
 * Draws the checkout counter and the shopping basket as extension methods on Sketch, from simple
 * blocks, beams and a painted mesh. CounterTop and CounterHeight fix the counter's place and
 * height, and its body, top and rim are all measured from them.
 */
namespace Brellwick.World.Market;

/// <summary>The checkout counter and the shopping basket.</summary>
public static class ShopFittings
{
    public const float CounterHeight = 0.9f;

    /// <summary>The counter's top, around the cashier's place at the origin; she faces +z.</summary>
    public static readonly Area CounterTop = new(-1.3f, 0.45f, 1.4f, 1.2f);

    /// <summary>
    /// Bars every 8 pixels, 3.5 wide one way and 3 the other, with the gaps cut out. It is
    /// two-sided because the basket's walls are single sheets seen from within as well.
    /// </summary>
    static readonly Finish Mesh = Finish.Painted(64, 32, p =>
    {
        for (var x = 0; x <= 64; x += 8) p.Rect(x - 1.5f, 0, 3.5f, 32, 0xC82820);
        for (var y = 0; y <= 32; y += 8) p.Rect(0, y - 1.5f, 64, 3, 0xC82820);
    }, Blend.CutOut).TwoSided();

    extension(Sketch s)
    {
        /// <summary>Solid to the floor and rimmed all round, so that nothing put on it can be lost.</summary>
        public void CheckoutCounter()
        {
            var top = CounterTop;
            s.Block(Surfaces.Plastic.Tinted(0x404448), top.Grown(-0.03f), 0, 0.1f);
            s.Block(Surfaces.Laminate.Tinted(0xB83028), top, 0.1f, CounterHeight - 0.04f);
            s.Block(Surfaces.Steel.Tinted(0xB4B8BC), top, CounterHeight - 0.04f, CounterHeight);
            s.Box(Surfaces.Rubber, new(-0.7f, CounterHeight, 0.93f), new(1.12f, 0.002f, 0.42f));
            // Wider than the body by 0.005 on each side, so that the stripe stands proud of the
            // laminate and does not share its plane.
            s.Box(Surfaces.Plastic.Tinted(0xF0D040), top.Centre with { Y = 0.62f }, new(top.Width + 0.01f, 0.07f, top.Depth + 0.01f));
            s.At(top.Centre).GroundShadow(top.Width + 0.7f, top.Depth + 0.7f);
            // The near strip stops at x 0.75, while the counter runs on to 1.4; the other three
            // run the full length of their sides.
            Area[] rim =
            [
                top with { Far = top.Near + 0.025f, Right = 0.75f }, top with { Near = top.Far - 0.025f },
                top with { Right = top.Left + 0.025f }, top with { Left = top.Right - 0.025f },
            ];
            foreach (var edge in rim) s.Block(Surfaces.Steel.Tinted(0xC4C8CC), edge, CounterHeight, CounterHeight + 0.035f);
        }

        public void ShoppingBasket(bool handleUp = false)
        {
            var red = Surfaces.Plastic.Tinted(0xC82820);
            Vector3[] corners = [new(-0.13f, 0, -0.2f), new(-0.13f, 0, 0.2f), new(0.13f, 0, 0.2f), new(0.13f, 0, -0.2f)];
            s.Box(red, default, new(0.23f, 0.008f, 0.35f));
            for (var i = 0; i < corners.Length; i++)
            {
                // The remainder joins the last corner to the first, closing the fourth wall. Feet
                // are drawn in to 0.87 of the rim, giving 0.226 by 0.348, which the floor plate of
                // 0.23 by 0.35 just covers.
                var (from, to, up) = (corners[i], corners[(i + 1) % corners.Length], new Vector3(0, 0.19f, 0));
                s.Picture(Mesh, from * 0.87f, from + up, to + up, to * 0.87f);
                s.Beam(red, from + up, to + up, 0.016f, 0.024f);
            }
            if (handleUp)
            {
                // The arch starts and ends at the rim's height, 0.19, in the middle of the two
                // short sides.
                s.Tube(Surfaces.Rubber, 0.007f, 4, new(0, 0.19f, -0.2f), new(0, 0.34f, -0.08f), new(0, 0.34f, 0.08f), new(0, 0.19f, 0.2f));
            }
        }
    }
}
