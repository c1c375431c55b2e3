/*
 * Models the street food and the pizza box as extensions of Sketch, which Wares wraps in props.
 * Printed surfaces are painted once as static finishes, and the shapes are stacked from simple
 * solids whose heights are worked out to meet or sink into one another, so moving one layer
 * usually means moving its neighbours. The open box and its lid are separate drawings, because the
 * lid has to turn by itself; ShutPizzaBox joins a solid block and the lid for a box that stays
 * closed.
 */
namespace Brellwick.World.Shops;

/// <summary>Street food, and the box that a pizza goes home in.</summary>
static class Snacks
{
    /// <summary>
    /// The height of the lid's top when shut. Wares hangs the moving lid at this height too, so box
    /// and lid stay matched if it changes.
    /// </summary>
    public const float BoxHeight = 0.036f;

    static readonly Finish Bread = Surfaces.Plastic.Tinted(0xE0A050), Card = Surfaces.Plastic.Tinted(0xF0E4CC);
    static readonly Finish Ketchup = Surfaces.Gloss.Tinted(0xD02014), Mustard = Surfaces.Gloss.Tinted(0xF8C818);

    /// <summary>
    /// The stripes repeat every 32 and the width is 8 times that, so they run on unbroken where the
    /// sleeve's ends meet.
    /// </summary>
    static readonly Finish PopcornTub = Finish.Painted(256, 128, p =>
    {
        p.Fill(0xFCF4E4);
        for (var x = 0; x < 256; x += 32) p.Rect(x, 0, 16, 128, 0xD82820);
        p.Oval(128, 60, 38, 26, 0xFCD838);
        p.Text("PIPOCA", 128, 60, 22, 0xB01C18, Letters.Brush, 62);
    });

    /// <summary>
    /// The two diagonals run from corner to corner, so neighbouring tiles join into one lattice.
    /// </summary>
    static readonly Finish Wafer = Finish.Tiling(32, 0.014f, p =>
    {
        p.Fill(0xE0A858);
        p.Line(0xA87030, 5, 0, 0, 32, 32);
        p.Line(0xA87030, 5, 32, 0, 0, 32);
    });

    // A box's walls outside: kraft card with the flutes of its corrugation showing along the cut top edge, and the pizzeria's band.
    static readonly Finish WallPrint = Finish.Painted(512, 48, p =>
    {
        p.Fill(0xD8B888);
        p.Rect(0, 0, 512, 7, 0xB89060);
        for (var x = 0; x < 512; x += 6) p.Oval(x + 3, 4, 2.4f, 2.2f, 0x7A5A34);
        p.Rect(0, 30, 512, 14, 0x1E6838);
        // Either copy is centred in its own half of 256 and held to 236, so the two cannot run
        // together.
        foreach (var x in (ReadOnlySpan<float>)[128, 384]) p.Text("PIZZARIA  FORNO A LENHA", x, 20, 14, 0xB02820, fit: 236);
        p.Rect(0, 44, 512, 4, 0xA88458);
    }, seed: 3);

    // The same walls inside, plain card under a grey-brown flute line.
    static readonly Finish WallInside = Finish.Painted(128, 16, p =>
    {
        p.Fill(0xE8D8BC);
        p.Rect(0, 0, 128, 3, 0xB89060);
        for (var x = 0; x < 128; x += 4) p.Oval(x + 2, 1.5f, 1.4f, 1.2f, 0x8A6A40);
    });

    static readonly Finish LidPrint = Finish.Painted(256, 256, p =>
    {
        p.Fill(0xF4E8D0);
        p.Frame(12, 12, 232, 232, 0x1E6838, 8, 10);
        p.Shape(0xF4C048, 92, 56, 164, 56, 128, 140);
        p.Line(0xC07830, 14, 92, 54, 128, 46, 164, 54);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(114, 76), (142, 80), (127, 106)]) p.Oval(x, y, 8, 8, 0xC02C22);
        p.Text("Pizzaria", 128, 170, 50, 0xC02C22, Letters.Script, 200);
        p.Text("FORNO A LENHA", 128, 214, 20, 0x1E6838);
    });

    extension(Sketch s)
    {
        /// <summary>Lies along x.</summary>
        public void HotDog()
        {
            s.Taper(Surfaces.Plastic, default, new(0.11f, 0.016f, 0.05f), new(0.13f, 0.072f));
            // A bun split along its top and opened, so that the sausage lies down in the cleft between its halves.
            s.Bevelled(Bread, new(0, 0.006f, 0), new(0.16f, 0.02f, 0.064f), 0.009f);
            // The halves' inner faces lie at 0.0125 on either side, which leaves a cleft of 0.025,
            // exactly the sausage's width.
            foreach (var z in (ReadOnlySpan<float>)[-0.023f, 0.023f])
                s.Bevelled(Bread, new(0, 0.01f, z), new(0.16f, 0.034f, 0.021f), 0.0095f);
            s.Bevelled(Surfaces.Gloss.Tinted(0xB04828), new(0, 0.022f, 0), new(0.185f, 0.025f, 0.025f), 0.012f);
            // Both squiggles lie at 0.048, just over the sausage's top at 0.022 + 0.025 = 0.047,
            // and are mirror images, so the sauces cross at every second point.
            s.Tube(Mustard, 0.003f, 4, Squiggle(1));
            s.Tube(Ketchup, 0.0028f, 4, Squiggle(-1));
            var dice = new Dice(3);
            for (var i = 0; i < 22; i++)
            {
                s.At(new Vector3(dice.Around(0.062f), 0.046f, dice.Pick(-0.008f, 0.008f)), dice.Around(90))
                    .Box(i % 5 == 0 ? Ketchup.Tinted(0x58A030) : Mustard.Tinted(0xF8DC78), default, new(0.012f, 0.004f, 0.003f));
            }
        }

        public void Burger()
        {
            // The numbers after the 12 are pairs of radius and height going up the outline.
            // Starting and ending at radius 0 closes the bun.
            s.Lathe(Bread, default, 12, 0, 0, 0.044f, 0, 0.051f, 0.008f, 0.05f, 0.017f, 0, 0.017f);
            s.Lathe(Surfaces.Concrete.Tinted(0x74401C).Sized(0.15f), default, 12, 0.049f, 0.017f, 0.055f, 0.025f, 0.049f, 0.033f, 0,
                0.033f);
            // Half the slice's diagonal is about 0.066 and the patty's widest radius is 0.055, so
            // the cheese's corners hang out past the meat.
            s.At(0, 0, 40).Taper(Mustard.Tinted(0xFCB020), new(0, 0.029f, 0), new(0.094f, 0.006f, 0.094f), new(0.08f));
            s.Cylinder(Ketchup, new(0, 0.035f, 0), 0.049f, 0.007f, 12);
            // Nine leaves. The remainder of yaw by 3 runs 0, 1, 2 over and over, so neighbours
            // differ in height by 0.001 or 0.002 and do not lie in one plane where they overlap.
            for (var yaw = 0; yaw < 360; yaw += 40)
                s.At(0, 0, yaw).Morsel(Surfaces.Plastic.Tinted(0x68B838), new(0, 0.044f + yaw % 3 * 0.001f, 0.042f), 0.02f, 0.004f, 0.017f,
                    5);
            s.Lathe(Bread, default, 12, 0.049f, 0.046f, 0.052f, 0.054f, 0.045f, 0.068f, 0.027f, 0.079f, 0, 0.083f);
            for (var i = 0; i < 20; i++)
            {
                var away = 0.008f + i * 0.0017f;
                // Turning by 137 degrees a step keeps the seeds from lining up in rows. The square
                // term follows the bun's dome: the last seed, 0.0403 out, sits at about 0.071,
                // where the outline also passes.
                s.At(0, 0, i * 137).Box(Card, new(0, 0.0825f - away * away * 7.2f, away), new(0.002f, 0.0016f, 0.004f));
            }
        }

        public void Popcorn()
        {
            s.Cylinder(Card, default, 0.042f, 0.125f, 12);
            s.Sleeve(PopcornTub, default, 0.043f, 0.128f, 12);
            var dice = new Dice(5);
            for (var i = 0; i < 46; i++)
            {
                // The square root spreads the pieces evenly over the tub's mouth. The heap falls
                // from 0.162 in the middle to about 0.131 at the side, give or take the dice, just
                // above the tub's rim at 0.128.
                var away = 0.042f * MathF.Sqrt(i / 46f);
                s.At(0, 0, i * 137).At(new Vector3(0, 0.162f - away * away * 18 + dice.Around(0.005f), away)).Tilted(dice.Around(90))
                    .Morsel(Card.Tinted(dice.Pick<Colour>(0xFFF8E0, 0xFFF0C0, 0xF8D878)), default, 0.011f, 0.008f, 0.009f, 5);
            }
        }

        public void IceCream()
        {
            // A wafer cone narrows to a point, which shows below the fist that holds it.
            s.Lathe(Wafer, default, 10, 0, 0, 0.003f, 0.004f, 0.022f, 0.085f, 0.03f, 0.095f, 0.03f, 0.115f, 0, 0.115f);
            foreach (var (flavour, y, radius) in (ReadOnlySpan<(Colour, float, float)>)[(0x8A5030, 0.128f, 0.031f),
                (0xFCA8B8, 0.166f, 0.028f)])
            {
                var cream = Surfaces.Plastic.Tinted(flavour);
                s.Sphere(cream, new(0, y, 0), radius);
                // Eight small balls round the lower part of a scoop make the ragged skirt that a
                // server leaves.
                for (var yaw = 0; yaw < 360; yaw += 45) s.At(0, 0, yaw).Sphere(cream, new(0, y - 0.012f, radius * 0.8f), 0.009f, 5);
            }

            s.Sphere(Ketchup, new(0, 0.198f, 0), 0.008f, 6);
        }

        /// <summary>Without its lid.</summary>
        public void PizzaBox(float side)
        {
            s.Box(Card.Shaded(0.85f), default, new(side, 0.003f, side));
            // The walls end at 0.0288, below the shut lid's underside at 0.033. The lid's front
            // flap hangs down to 0.02 and covers that gap.
            const float wall = BoxHeight * 0.8f, thick = 0.003f;
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                var face = s.At(0, 0, yaw);
                face.Box(Card, new(0, 0, side / 2), new(side, wall, thick));
                // The outer print is wider by one thickness and the inner one narrower by it, so
                // that they meet at the corners. The extra 0.0004 holds a print clear of the card,
                // as two faces in one plane would flicker.
                face.Picture(WallPrint, new(0, wall / 2, side / 2 + thick / 2 + 0.0004f), side + thick, wall);
                // Turned about to face inward, so the wall lies at negative z here: for a side of
                // 0.36 the print stands at -0.1781.
                face.At(default, 180).Picture(WallInside, new(0, wall / 2, -side / 2 + thick / 2 + 0.0004f), side - thick, wall);
            }
        }

        public void ShutPizzaBox(float side, bool printed)
        {
            // The block stops at 0.032, which leaves 0.001 under the lid's panel. Without the
            // print there is no lid at all, only this plain block.
            s.Box(Card, default, new(side, BoxHeight - 0.004f, side));
            if (printed) s.At(new Vector3(0, BoxHeight, -side / 2)).PizzaLid(side);
        }

        /// <summary>Hinged on the origin, and shut toward +z.</summary>
        public void PizzaLid(float side)
        {
            s.Box(Card, new(0, -0.003f, side / 2), new(side + 0.006f, 0.003f, side + 0.006f));
            // The front flap, which hangs from the lid's far edge and turns with it.
            s.Box(Card, new(0, -0.016f, side + 0.003f), new(side, 0.016f, 0.002f));
            s.At(0, side / 2).Tilted(-90).Picture(LidPrint, new(0, 0, 0.001f), side, side);
        }
    }

    /// <summary>
    /// Seventeen points 0.009 apart, from -0.072 to 0.072, inside the bun's ends at 0.08. The sine
    /// of quarter turns goes 0, 1, 0, -1, so the line swings 0.006 to either side, and way flips
    /// it.
    /// </summary>
    static Vector3[] Squiggle(float way) =>
        [.. Enumerable.Range(-8, 17).Select(i => new Vector3(i * 0.009f, 0.048f, way * float.SinPi(i / 2f) * 0.006f))];
}
