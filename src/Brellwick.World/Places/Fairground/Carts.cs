/*
 * Builds the popcorn and ice-cream carts on a common base. DrawPopcorn and DrawIceCream each call
 * Cart for the body, wheels and side picture, then stand their goods on the counter at Height. The
 * loose food is scattered by dice with fixed seeds, so it looks random but comes out the same each
 * time.
 */
using static Brellwick.World.Places.Fairground.FolkArt;

namespace Brellwick.World.Places.Fairground;

/// <summary>The popcorn and ice-cream carts, which face their customers along +z.</summary>
static class Carts
{
    /// <summary>
    /// The top of the counter. Cart's body rises to 0.04 below it and the steel slab fills the
    /// rest, so goods placed at Height rest on the slab.
    /// </summary>
    public const float Height = 0.95f;

    static readonly Finish PopcornSide = Side(Red, "PIPOCA", "doce · salgada"), IceCreamSide = Side(Teal, "SORVETE", "umbu · cajá · coco");

    // Under the loose puffs, dark gaps between pale lumps, so the bed reads as more popcorn in shadow.
    static readonly Finish Popcorn = Finish.Tiling(128, 0.3f, p =>
    {
        p.Fill(0x8C6428);
        p.Speckle(700, 0xE8D098, 3.4f);
        p.Speckle(500, 0xFFF4D8, 2.4f);
    });

    static readonly Finish[] Puffs = [Surfaces.Plastic.Tinted(0xFFF4D8), Surfaces.Plastic.Tinted(0xF4E0A8), Surfaces.Plastic.Tinted(0xE8C870)];

    /// <summary>
    /// The test for 4 comes first, so 9 takes the darkest colour although it also divides by 3. In
    /// each run of 15 puffs, 3 are darkest, 4 are middling and 8 are pale.
    /// </summary>
    static Finish Puff(int i) => Puffs[i % 5 == 4 ? 2 : i % 3 == 0 ? 1 : 0];

    /// <summary>A mound of single puffs, highest at the middle, so the glass shows popcorn and not a painted block.</summary>
    static void PoppedHeap(Sketch s)
    {
        var dice = new Dice(31);
        for (var i = 0; i < 420; i++)
        {
            var (x, z) = (dice.Around(0.29f), dice.Around(0.25f));
            // Taking the larger of the two distances makes a four-sided mound: 0.19 high at the
            // centre and falling to about 0.05 by the glass.
            var mound = 0.05f + 0.14f * (1 - MathF.Max(MathF.Abs(x) / 0.3f, MathF.Abs(z) / 0.26f));
            // The lower limit of -0.05 sinks some puffs into the bed, which is 0.07 thick, so the
            // heap does not float on a flat surface.
            Kernel(s, Puff(i), new(x, dice.Between(-0.05f, mound), z), dice);
        }
    }

    /// <summary>A popped kernel is lumps, not a ball.</summary>
    static void Kernel(Sketch s, Finish puff, Vector3 at, Dice dice)
    {
        var size = dice.Between(0.012f, 0.017f);
        s.Sphere(puff, at, size, 5);
        // The second lump is smaller and moved by up to the first one's radius on each axis, so
        // the two usually overlap.
        s.Sphere(puff, at + new Vector3(dice.Around(size), dice.Around(size), dice.Around(size)), size * 0.8f, 5);
    }

    public static readonly Prop Lights = new(s =>
    {
        s.Bulb(new(0, 2.1f, 0.5f), Trimmings.WarmBulb);
        s.Light(new(0, 1.95f, 0.9f), new(Lamp.Tungsten, 4.5f, 1.05f));
    });

    public static void DrawPopcorn(Sketch s)
    {
        Cart(s, Red, PopcornSide);
        var cabinet = s.At(new Vector3(-0.42f, Height, 0));
        cabinet.Taper(Popcorn, default, new(0.62f, 0.07f, 0.54f), new(0.6f, 0.52f));
        PoppedHeap(cabinet.Up(0.07f));
        // The kettle hangs under the roof, tipped toward the front, with its last batch spilling over the lip.
        var kettle = cabinet.At(new Vector3(0.1f, 0.4f, -0.05f)).Tilted(18);
        // The numbers are pairs of radius and height. The profile ends at radius 0.12 without
        // closing to 0, so the kettle is open at the top.
        kettle.Lathe(Surfaces.Steel.Shaded(0.6f), default, 14, 0.09f, 0, 0.12f, 0.03f, 0.125f, 0.1f, 0.12f, 0.11f);
        kettle.Rod(Surfaces.Steel, new(0, 0.11f, 0), new(0, 0.2f, 0), 0.008f, 4);
        // The spill has its own dice, so changing the number of puffs in the heap does not disturb
        // it.
        var spill = new Dice(32);
        for (var i = 0; i < 9; i++) Kernel(kettle, Puff(i), new(-0.08f + i * 0.02f, 0.11f + i % 2 * 0.01f, 0.09f + i % 3 * 0.012f), spill);
        cabinet.Box(Surfaces.Glass, default, new(0.66f, 0.6f, 0.58f));
        cabinet.Taper(Surfaces.Metal.Tinted(Red), new(0, 0.6f, 0), new(0.74f, 0.14f, 0.66f), new(0.3f));
        for (var i = 0; i < 4; i++)
            cabinet.Box(Surfaces.Steel, new(i % 2 * 0.66f - 0.33f, 0, i / 2 * 0.58f - 0.29f), new(0.025f, 0.6f, 0.025f));
        s.Lathe(Surfaces.Steel, new(0.66f, Height, -0.2f), 16, 0.11f, 0, 0.12f, 0.16f, 0.02f, 0.19f, 0, 0.24f);
        s.At(-1.2f, -0.4f).GasBottle();
        s.At(new Vector3(0, 2.5f, -1)).Awning(2.1f, 1.7f, 0.2f, Red);
        foreach (var x in (ReadOnlySpan<float>)[-0.8f, 0.8f]) s.Rod(Surfaces.Steel, new(x, Height, -0.3f), new(x, 2.41f, -0.3f), 0.016f);
    }

    public static void DrawIceCream(Sketch s)
    {
        Cart(s, Teal, IceCreamSide);
        Colour[] flavours = [0xC8E080, 0xF8B838, 0xF8F4E8];
        foreach (var (i, flavour) in flavours.Index())
        {
            // The tubs zigzag: x alternates between -0.62 and -0.38 while z steps back by 0.17.
            // Neighbours are about 0.29 apart, enough for rims of radius 0.115.
            var tub = new Vector3(-0.62f + i % 2 * 0.24f, Height, 0.18f - i * 0.17f);
            s.Lathe(Surfaces.Steel, tub, 16, 0.105f, 0, 0.115f, 0.075f);
            s.Hoop(Surfaces.Steel, tub + new Vector3(0, 0.077f, 0), 0.115f, 0.006f, 16);
            // Worked, not poured: a low bed with scooped curls standing up from it.
            var cream = Surfaces.Plaster.Sized(0.25f).Tinted(flavour);
            // The bed starts just below the tub's rim, at 0.068 against 0.075, and closes at
            // radius 0, so no gap shows.
            s.Lathe(cream, tub, 16, 0.112f, 0.068f, 0.09f, 0.082f, 0.04f, 0.09f, 0, 0.092f);
            var curls = new Dice(11 + i);
            for (var curl = 0; curl < 3; curl++)
            {
                var at = tub + new Vector3(curls.Between(-0.05f, 0.05f), 0.078f, curls.Between(-0.05f, 0.05f));
                s.At(at, curls.Around(180)).Tilted(curls.Between(-15, 15)).Scaled(1, 0.55f, 0.8f).Sphere(cream, default, 0.04f, 9);
            }

            // The scoop stands in the middle tub only.
            if (i == 1)
            {
                s.Rod(Surfaces.Steel, tub + new Vector3(0.01f, 0.09f, 0.02f), tub + new Vector3(0.1f, 0.2f, 0.1f), 0.007f, 4);
                s.Sphere(Surfaces.Steel, tub + new Vector3(0.01f, 0.095f, 0.02f), 0.022f, 8);
            }
        }

        var sign = s.At(new Vector3(0.62f, Height, 0.1f));
        sign.Lathe(Surfaces.Cardboard.Tinted(0xFFD8A0), default, 14, 0.07f, 0, 0.02f, 0.02f, 0.11f, 0.36f);
        sign.Sphere(Surfaces.Plastic.Tinted(Pink), new(0, 0.41f, 0), 0.12f, 14);
        sign.Sphere(Surfaces.Plastic.Tinted(flavours[0]), new(0, 0.56f, 0), 0.1f, 14);
        s.Rod(Surfaces.Steel, new(-0.75f, Height, -0.3f), new(-0.3f, 2.7f, -0.1f), 0.018f);
        s.At(new Vector3(-0.3f, 2.3f, -0.1f)).Canopy(1.4f, 0.45f, 12, Teal, Cream, 0.13f);
    }

    static void Cart(Sketch s, Colour paint, Finish side)
    {
        s.Block(Surfaces.Metal.Tinted(paint), new(0, 0.25f, 0), new(1.6f, Height - 0.29f, 0.66f));
        s.Block(Surfaces.Steel, new(0, Height - 0.04f, 0), new(1.7f, 0.04f, 0.76f));
        s.Picture(side, new(0, 0.58f, 0.34f), 1.5f, 0.6f);
        foreach (var x in (ReadOnlySpan<float>)[-0.84f, 0.84f])
        {
            // The axle is at 0.36, the hoop's radius of 0.335 plus its thickness of 0.025, so the
            // tyre just touches the ground.
            var wheel = s.At(new Vector3(x, 0.36f, 0)).Tilted(0, 90);
            wheel.Hoop(Surfaces.Rubber, default, 0.335f, 0.025f, 14);
            // Each rod runs through the hub from 0.32 to -0.32, so six rods over half a turn show
            // as twelve spokes.
            for (var i = 0; i < 6; i++)
                wheel.Rod(Surfaces.Steel, Trimmings.Round(0.32f, i / 12f), Trimmings.Round(-0.32f, i / 12f), 0.008f, 3);
            s.Box(Surfaces.Iron, new(x * 0.85f, 0, -0.28f), new(0.04f, 0.25f, 0.04f));
        }

        s.GroundShadow(1.7f, 0.8f);
    }

    /// <summary>
    /// The parameter ink is the cart's own colour, for the frame and the goods; Ink, with a
    /// capital, is the shared dark colour used for the flavours.
    /// </summary>
    static Finish Side(Colour ink, string goods, string flavours) => Finish.Painted(320, 128, p =>
    {
        p.Fill(Cream);
        p.Rays(160, 150, Yellow.WithAlpha(0.5f));
        p.Frame(4, 4, 312, 120, ink, 6, 8);
        p.Lettering(goods, 160, 50, 62, ink, 270);
        p.Text(flavours, 160, 102, 22, Ink, Letters.Script);
        p.Weather();
    });
}
