namespace Brellwick.World.Props.Furniture;

/// <summary>Soft furnishings. None is solid: whoever sets one down knows what its footprint should be.</summary>
public static class Upholstery
{
    public static readonly Finish Floral = Finish.Tiling(128, 0.45f, p =>
    {
        p.Fill(0xE0DCD4);
        foreach (var (x, y) in new[] { (30, 28), (94, 92), (98, 22), (28, 96) })
        {
            var size = (x + y) % 4 == 2 ? 11 : 6;
            p.Oval(x + size * 1.5f, y + size, size, size * 0.45f, 0x88A078);
            for (var turn = 0; turn < 360; turn += 72) p.At(x, y, turn, () => p.Oval(0, size, size * 0.6f, size * 0.8f, 0xC08880));
            p.Oval(x, y, size * 0.4f, size * 0.4f, 0xF8E8A8);
        }

        p.Grain(0.07f);
    });

    public static readonly Finish Checked = Finish.Tiling(64, 0.22f, p =>
    {
        p.Fill(Colour.White);
        p.Rect(0, 0, 32, 64, Colour.Black.WithAlpha(0.3f));
        p.Rect(0, 0, 64, 32, Colour.Black.WithAlpha(0.3f));
        p.Grain(0.06f);
    });

    public static readonly Finish Patchwork = Finish.Tiling(256, 1.2f, p =>
    {
        for (var i = 0; i < 36; i++)
        {
            var (x, y, side) = (i % 6 * 256 / 6f, i / 6 * 256 / 6f, 256 / 6f);
            p.Rect(x, y, side, side, p.Dice.Pick<Colour>(0xD85848, 0xE8B848, 0x389890, 0xF0E4C8, 0x38588C));
            p.Shape(Colour.White.WithAlpha(0.3f), x, y, x + side, y, x, y + side);
            p.Frame(x, y, side, side, Colour.Black.WithAlpha(0.25f), 1.5f);
        }

        p.Grain(0.07f);
    });

    static readonly Finish Weave = Finish.Painted(256, 256, p =>
    {
        p.Fill(0xB0A8A0);
        p.Frame(14, 14, 228, 228, 0x605858, 16);
        p.Frame(30, 30, 196, 196, 0xFFF8E8, 4);
        for (var i = 0; i < 9; i++)
        {
            foreach (var (size, shade) in new[] { (20, 0xFFF8E8u), (13, 0x605858u), (5, 0xFFF8E8u) })
                p.At(68 + i % 3 * 60, 68 + i / 3 * 60, 45, () => p.Rect(-size, -size, size * 2, size * 2, shade));
        }

        p.Grain(0.12f);
    });

    extension(Sketch s)
    {
        /// <param name="sag">How far its cushions have slipped, in degrees.</param>
        public void Sofa(Finish cloth, float width = 1.8f, float sag = 0)
        {
            var (seats, inner) = (Math.Max(1, (int)(width / 0.8f)), width - 0.36f);
            s.Legs(Surfaces.DarkWood, width - 0.1f, 0.7f, 0.1f);
            s.Bevelled(cloth.Shaded(0.8f), new(0, 0.1f, 0), new(width - 0.04f, 0.2f, 0.8f), 0.03f);
            s.Bevelled(cloth, new(0, 0.1f, -0.33f), new(width - 0.02f, 0.7f, 0.18f), 0.06f);
            foreach (var side in new[] { -1, 1 })
                s.Bevelled(cloth, new(side * (width / 2 - 0.09f), 0.1f, 0.01f), new(0.2f, 0.5f, 0.84f), 0.07f);
            for (var i = 0; i < seats; i++)
            {
                var seat = s.At(inner * ((i + 0.5f) / seats - 0.5f), 0).Up(0.29f).Tilted(0, i % 2 == 0 ? -sag : sag);
                seat.Bevelled(cloth, new(0, 0, 0.1f), new(inner / seats, 0.16f, 0.66f), 0.05f);
                seat.At(0, -0.16f).Tilted(-12).Bevelled(cloth, new(0, 0.14f, 0), new(inner / seats, 0.46f, 0.17f), 0.07f);
            }

            s.GroundShadow(width, 0.85f, 0.8f);
        }

        /// <summary>Lying flat.</summary>
        public void Cushion(Finish cloth, float width = 0.4f, float depth = 0.4f) =>
            s.Scaled(1, 0.55f, 1).Bevelled(cloth, default, new(width, 0.24f, depth), 0.1f);

        /// <summary>Two metres long, with its pillows toward -z and its cover turned down.</summary>
        public void MadeBed(Finish cover, float width, float top)
        {
            var linen = Surfaces.Fabric.Tinted(0xF4F0E4);
            var pillows = width > 1.2f ? 2 : 1;
            s.Bevelled(linen, new(0, top - 0.2f, 0), new(width, 0.2f, 1.94f), 0.05f);
            s.Bevelled(cover, new(0, top - 0.24f, 0.28f), new(width + 0.06f, 0.28f, 1.44f), 0.06f);
            s.Bevelled(linen, new(0, top - 0.2f, -0.38f), new(width + 0.08f, 0.26f, 0.2f), 0.05f);
            for (var i = 0; i < pillows; i++)
                s.At(width * ((i + 0.5f) / pillows - 0.5f), -0.75f, i * 6 - 3).Up(top).Tilted(12).Cushion(linen, 0.6f, 0.38f);
            s.GroundShadow(width, 2, top);
        }

        public void Rug(Colour colour, float width, float depth) => s.Mark(Weave.Tinted(colour), new(0, 0.004f, 0), width, depth);

        /// <summary>Drawn back to either side of a window, on a wall at z = 0.</summary>
        public void Curtains(Finish cloth, float width, float top, float drop)
        {
            s.Rod(Surfaces.DarkWood, new(-width / 2 - 0.45f, top, 0.12f), new(width / 2 + 0.45f, top, 0.12f), 0.016f);
            for (var fold = 0; fold < 10; fold++)
            {
                var x = (fold % 2 * 2 - 1) * (width / 2 + 0.36f - fold / 2 * 0.085f);
                s.Lathe(cloth, new(x, top - drop, 0.12f), 6, 0.055f, 0, 0.048f, drop * 0.6f, 0.035f, drop);
            }
        }

        /// <summary>
        /// Hung straight across an opening from a rail at <paramref name="height"/>, its front in the plane z = 0 and its pleats
        /// falling back from it, a little fuller at the hem.
        /// </summary>
        public void Drape(Finish cloth, float width, float height, float pleat = 0.3f)
        {
            const int down = 3, perPleat = 6;
            var across = Math.Max(perPleat, (int)MathF.Round(width / pleat) * perPleat);
            var sections = new Vector3[down + 1][];
            // Built along z with the pleats along x, so that the cloth's pattern runs across it; then turned to face +z.
            var turned = s.At(default, -90);
            for (var row = 0; row <= down; row++)
            {
                var (y, full) = (height * (1 - (float)row / down), 0.8f + 0.2f * row / down);
                var section = sections[row] = new Vector3[2 * (across + 1)];
                for (var column = 0; column <= across; column++)
                {
                    var z = width * ((float)column / across - 0.5f);
                    // Pleats of uneven depth, as cloth gathers on a rail.
                    var depth = -0.07f * full * (0.7f + 0.3f * MathF.Sin(column * 1.9f / perPleat)) * (1 - float.CosPi(2f * column / perPleat)) / 2;
                    section[column] = new(depth + 0.004f, y, z);
                    section[^(column + 1)] = new(depth - 0.004f, y, z);
                }
            }

            turned.Loft(cloth, sections);
        }

        /// <summary>Folded over a rail that stands off a wall at z = 0.</summary>
        public void HungTowel(Finish cloth, float width = 0.4f, float drop = 0.55f)
        {
            s.Tube(Surfaces.Steel, 0.008f, 4, new(-width * 0.6f, 0, 0), new(-width * 0.6f, 0, 0.06f), new(width * 0.6f, 0, 0.06f),
                new(width * 0.6f, 0, 0));
            s.Bevelled(cloth, new(0, 0.02f - drop, 0.06f), new(width, drop, 0.04f), 0.015f);
        }
    }
}
