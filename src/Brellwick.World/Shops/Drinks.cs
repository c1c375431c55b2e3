namespace Brellwick.World.Shops;

/// <summary>What the bar pours and the machine drops.</summary>
public static class Drinks
{
    public static readonly (string Brand, string Kind, Colour Ground, Colour Ink)[] Cans =
    [
        ("Tupi", "GUARANÁ", 0x1C8038, 0xFCF0C0), ("Kiko", "COLA", 0x5A2038, 0xFCD060), ("Solar", "LARANJA", 0xF08018, 0xFFFFFF),
        ("RAIO", "ENERGÉTICO", 0x202028, 0xF8E020), ("VIGIA", "ENERGÉTICO", 0x5028A0, 0x70F0E0),
    ];

    /// <summary>The cans after these are energy drinks.</summary>
    public const int Sodas = 3;

    public static readonly Finish[] CanLabels = Finish.Sheet(8, 1, 128, 128, (p, i) =>
    {
        var (brand, kind, ground, ink) = Cans[i % Cans.Length];
        p.Fill(ground);
        if (i < Sodas)
            for (var bubble = 0; bubble < 9; bubble++) p.Oval(p.Dice.Between(30, 98), p.Dice.Between(8, 40), 5, 5, ink, stroke: 1.6f);
        else p.Shape(ink, 72, 4, 48, 28, 62, 29, 54, 48, 82, 21, 66, 20);
        p.Text(brand, 64, 66, 36, ink, i < Sodas ? Letters.Script : Letters.Slanted, 90);
        p.Rect(0, 94, 128, 22, ink);
        p.Text(kind, 64, 105, 16, ground, Letters.Block, 84);
    });

    static readonly Finish Crystal = new(new Material { Blend = Blend.Transparent, Sheen = 1.5f })
    {
        Tint = Colour.Hex(0xDCECF4).WithAlpha(0.3f),
    };

    static readonly Finish Gleam = new(new Material { Blend = Blend.Transparent, Sheen = 1.5f })
    {
        Tint = Colour.Hex(0xF4FAFF).WithAlpha(0.75f),
    };

    extension(Sketch s)
    {
        public void DrinkCan(int kind)
        {
            var size = kind < Sodas ? new Vector3(0.066f, 0.122f, 0.066f) : new(0.056f, 0.145f, 0.056f);
            s.Can(CanLabels[kind], Cans[kind].Ground, size);
            s.Box(Surfaces.Iron, new(0, size.Y - 0.003f, 0.008f), new(0.014f, 0.003f, 0.022f));
        }

        public void BigBeer() => s.OpenedBottle(Labels.Of("CERVEJA"), 0x8A4814, new(0.068f, 0.28f, 0.068f));

        public void SmallBeer() => s.OpenedBottle(Labels.Of("CERVEJA"), 0x2C8038, new(0.058f, 0.21f, 0.058f));

        public void GlassOfWine()
        {
            // A stem long enough to show below the fist round the foot of the bowl, so that in her hand it reads as a wine glass and
            // not as a tumbler.
            const float Stem = 0.03f;
            var bowl = s.At(new Vector3(0, Stem, 0));
            bowl.Lathe(Surfaces.Gloss.Tinted(0x5C0A1E).Glowing(0.06f), default, 32, 0, 0.078f, 0.024f, 0.088f, 0.036f, 0.11f, 0.037f, 0.13f,
                0, 0.13f);
            s.Lathe(Crystal with { Tint = Crystal.Tint.WithAlpha(0.7f) }, default, 16, 0.033f, 0, 0.005f, 0.007f, 0.004f, 0.076f + Stem);
            bowl.Lathe(Crystal, default, 32, 0.004f, 0.074f, 0.026f, 0.086f, 0.038f, 0.11f, 0.039f, 0.135f, 0.032f, 0.175f, 0.037f, 0.132f);

            // Clear glass reads only by its edges: a lit rim, and a gleam that follows the bowl's curve near its outline, so that it
            // is seen on the glass and not taken for a stem standing in the wine.
            bowl.Lathe(Gleam, default, 32, 0.0318f, 0.1715f, 0.0324f, 0.1765f);
            var side = new Vector3(-MathF.Sin(2.62f), 0, MathF.Cos(2.62f));
            (float Radius, float Height)[] curve = [(0.0345f, 0.1f), (0.039f, 0.118f), (0.0398f, 0.136f), (0.0372f, 0.152f)];
            for (var i = 1; i < curve.Length; i++)
                bowl.Rod(Gleam, side * curve[i - 1].Radius + Vector3.UnitY * curve[i - 1].Height,
                    side * curve[i].Radius + Vector3.UnitY * curve[i].Height, i == 2 ? 0.0019f : 0.0013f, 4);
        }

        public void GlassOfWhisky()
        {
            // A generous pour that fills most of a heavy tumbler, glowing amber, so that it reads as full and what stands behind
            // the glass does not show through it as if it were empty.
            s.Lathe(Surfaces.Gloss.Tinted(0xB05A0C).Glowing(0.45f), default, 16, 0, 0.012f, 0.032f, 0.012f, 0.037f, 0.066f, 0, 0.066f);
            foreach (var x in (ReadOnlySpan<float>)[-0.013f, 0.014f])
                s.At(new Vector3(x, 0.056f, x / 2), x * 2000).Tilted(15)
                    .Bevelled(Surfaces.Gloss.Tinted(0xF8E8C8), default, new(0.022f), 0.004f);
            s.Lathe(Crystal with { Tint = Crystal.Tint.WithAlpha(0.6f) }, default, 16, 0, 0.001f, 0.0335f, 0.001f, 0.0338f, 0.011f, 0,
                0.011f);
            s.Lathe(Crystal, default, 16, 0, 0, 0.034f, 0, 0.04f, 0.092f, 0.038f, 0.092f,
                0.036f, 0.054f);
            s.Lathe(Gleam, default, 16, 0.0396f, 0.087f, 0.0402f, 0.092f);
        }
    }
}
