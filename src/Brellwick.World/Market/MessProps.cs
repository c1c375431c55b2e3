/*
 * Holds the props for dirt, spills, smears, a clogged toilet, crumbs and insects. The floor
 * patches and the wall grime are pictures painted in code with the easel's dice and laid on flat
 * surfaces, while the clog and the cockroach are modelled from simple solids. Patch turns a
 * painted finish into a floor mark, and Shiny and Footprint serve the paintings.
 */
namespace Brellwick.World.Market;

/// <summary>What the tasks get rid of.</summary>
static class MessProps
{
    /// <summary>
    /// Side of a square floor patch. Over 256 pixels it makes each about 8.6 millimetres, so
    /// resizing it also resizes the footprints and scraps painted on it.
    /// </summary>
    public const float PatchSize = 2.2f;

    public static readonly Prop Dirt = Patch(Finish.Painted(256, 256, p =>
    {
        for (var i = 0; i < 26; i++)
        {
            p.Oval(128 + p.Dice.Around(66), 128 + p.Dice.Around(66), p.Dice.Between(14, 34), p.Dice.Between(12, 28),
                new(0.33f, 0.24f, 0.14f, 0.42f), blur: 9);
        }
        p.Erode(30, 0.2f);
        // Fine streaks, drawn after Erode so that it does not wear them away. Adding two throws
        // gives distances from 0 to 115, with the middle ones likeliest, and keeps the streaks
        // inside the half-width of 128.
        for (var i = 0; i < 420; i++)
        {
            p.At(128, 128, p.Dice.Around(180), () =>
                p.Oval(p.Dice.Between(0, 70) + p.Dice.Between(0, 45), 0, p.Dice.Between(0.5f, 2), 1, 0x382818));
        }
        // The odd steps are shifted by 22, which makes two rows of prints: (48, 176), (78, 181),
        // (108, 142), (138, 147) and so on.
        for (var i = 0; i < 6; i++) p.At(48 + i * 30, 176 - i * 17 + i % 2 * 22, 60, () => Footprint(p));
        for (var i = 0; i < 9; i++)
        {
            p.At(128 + p.Dice.Around(80), 128 + p.Dice.Around(80), p.Dice.Around(90), () =>
                p.Rect(0, 0, 8, 5, p.Dice.Pick<Colour>(0xE8E0D0, 0xC04030, 0x708030)));
        }
    }, Blend.Transparent));

    public static readonly Prop Puddle = Patch(Shiny(Finish.Painted(256, 256, p =>
    {
        p.Each((u, v, _) =>
        {
            var fromMiddle = new Vector2(u - 0.5f, v - 0.5f);
            var angle = MathF.Atan2(fromMiddle.Y, fromMiddle.X);
            // The waves add at most 0.12 either way, so the shore stays between 0.24 and 0.48 and
            // never meets the picture's edge at 0.5. Whole multiples of the angle make the outline
            // close where Atan2 jumps from pi to -pi.
            var shore = 0.36f + 0.06f * MathF.Sin(2 * angle + 1) + 0.04f * MathF.Sin(3 * angle) + 0.02f * MathF.Sin(7 * angle + 2);
            var depth = shore - fromMiddle.Length();
            var alpha = Maths.Share(0, 0.006f, depth) * float.Lerp(0.66f, 0.45f, Maths.Share(0, 0.04f, depth));
            // The whole vector is multiplied, so the colour is premultiplied by its alpha.
            return new Vector4(0.14f, 0.25f + depth * 0.3f, 0.3f + depth * 0.45f, 1) * alpha;
        });
        for (var i = 0; i < 16; i++)
        {
            // Loose drops round the shore. The furthest reaches 122 + 5 = 127 pixels, just inside
            // the half-width of 128.
            p.At(128, 128, p.Dice.Around(180), () =>
                p.Oval(p.Dice.Between(106, 122), 0, p.Dice.Between(2, 5), p.Dice.Between(1.5f, 3), new(0.14f, 0.25f, 0.3f, 0.55f)));
        }
        foreach (var x in (ReadOnlySpan<int>)[104, 113]) p.Rect(x, 84, 4, 76, Colour.White.WithAlpha(0.6f), blur: 2);
        for (var ring = 1; ring <= 3; ring++) p.Oval(150, 140, ring * 11, ring * 11, Colour.White.WithAlpha(0.4f / ring), stroke: 1.2f);
    }, Blend.Transparent)));

    /// <summary>
    /// The blots centre on y 95 of 224, which leaves room for the streaks that run 20 to 56 further
    /// along y. Declared above Grime, which uses it.
    /// </summary>
    static readonly Finish Smears = Finish.Painted(128, 224, p =>
    {
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (64 + p.Dice.Around(38), 95 + p.Dice.Around(62));
            p.Oval(x, y, p.Dice.Between(8, 20), p.Dice.Between(8, 18), new(0.3f, 0.19f, 0.06f, 0.85f), blur: 3);
            p.Line(new(0.24f, 0.14f, 0.05f, 0.95f), 3.5f, x, y, x + p.Dice.Around(2), y + p.Dice.Between(20, 56));
        }
        p.Erode(22, 0.14f);
    }, Blend.Transparent);

    /// <summary>Centred on the origin.</summary>
    public static readonly Prop Grime = new(s => s.Picture(Smears, default, 0.66f, 1.15f));

    /// <summary>Fills a toilet bowl whose rim is at the origin.</summary>
    public static readonly Prop Clog = new(s =>
    {
        s.Scaled(1, 1, 1.25f).Cylinder(Surfaces.Gloss.Tinted(0x6A5828), default, 0.135f, 0.006f, 12);
        for (var i = 0; i < 6; i++)
        {
            // Each lump is turned 67 degrees on and set 0.011 further out, from 0.03 to 0.085,
            // which scatters them in a spiral within the disc.
            s.At(0, 0, i * 67).At(0.03f + i * 0.011f, 0).Scaled(1, 0.45f, 1.4f)
                .Sphere(Surfaces.Fabric.Tinted(0xD8D0B0), new(0, 0.015f, 0), 0.028f, 5);
        }
    });

    public static readonly Prop Crumbs = new(s => s.Mark(Decals.Stain, default, 1.1f, 1.1f));

    public static readonly Prop Cockroach = new(s =>
    {
        var shell = Surfaces.Gloss.Tinted(0x4A200C);
        s.Scaled(0.5f, 0.28f, 1).Sphere(shell, new(0, 0.045f, 0), 0.04f, 6);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            for (var leg = -1; leg <= 1; leg++)
            {
                // The middle leg goes straight out; the front and rear ones splay, with their feet
                // 0.04 ahead and behind. Feet end at height 0.
                s.Tube(shell, 0.002f, 3, new(0, 0.01f, leg * 0.012f), new(side * 0.028f, 0.018f, leg * 0.022f),
                    new(side * 0.04f, 0, leg * 0.04f));
            }
            s.Rod(shell, new(0, 0.014f, 0.035f), new(side * 0.03f, 0.025f, 0.095f), 0.0012f, 3);
        }
    });

    /// <summary>
    /// Raised 0.004 so that the mark does not flicker against the floor in the same plane.
    /// </summary>
    static Prop Patch(Finish picture) => new(s => s.Mark(picture, new(0, 0.004f, 0), PatchSize, PatchSize));

    static Finish Shiny(Finish finish) => finish with { Material = finish.Material with { Sheen = 1 } };

    static void Footprint(Easel p)
    {
        p.Oval(0, -5, 5.5f, 10, new(0.2f, 0.13f, 0.07f, 0.8f));
        p.Oval(0, 12, 4.5f, 5, new(0.2f, 0.13f, 0.07f, 0.8f));
    }
}
