namespace Brellwick.World.Places.Streets;

/// <summary>The city that is only looked at: plain blocks behind the terraces, and hillsides of lit windows all round.</summary>
static class Skyline
{
    const float HillRadius = 270, HillHeight = 92, Plot = 12;
    const float TowerWindowSpacing = 2.4f;
    const int HillSides = 36, HillRepeats = 3;

    /// <summary>The insides of blocks, and a belt round the whole map that leaves the tunnels clear.</summary>
    static readonly Area[] Quarters =
    [
        new(-90, 19, -67, 43), new(-90, -62, -65.3f, -23.7f), new(42, -62, 90, -37.3f), new(64, -37.3f, 90, -31), new(20, -62, 42, -52.3f),
        new(7, 81, 90, 95),
        new(-146, -120, 146, -72.3f), new(-146, 96, 146, 144), new(-90, -72.3f, -55.3f, -62), new(20, -72.3f, 90, -62),
        new(-146, -72, -98, -5), new(-146, 5, -98, 57), new(-146, 67, -98, 96), new(98, -72, 146, -5), new(98, 5, 146, 57),
        new(98, 67, 146, 96),
    ];

    // Lit brighter than the terraces' windows: these are seen through a hundred metres and more of night air.
    static readonly Finish[] TowerWindows = [.. FacadePictures.LitWindows.Select(window => window.Glowing(2))];

    static readonly Finish Hills =
        new(new Material(Easel.Texture(2048, 512, PaintHills, repeats: true)) { Blend = Blend.CutOut, Unlit = true, BeyondFog = true });

    public static void Draw(Sketch s)
    {
        s.Up(-0.3f).Intangible().Ground(Surfaces.Asphalt.Shaded(0.5f), new(-HillRadius, -HillRadius, HillRadius, HillRadius), Map.Limits);
        var dice = new Dice(12);
        foreach (var quarter in Quarters)
        {
            int across = Math.Max(1, (int)(quarter.Width / Plot)), deep = Math.Max(1, (int)(quarter.Depth / Plot));
            var size = new Vector2(quarter.Width / across, quarter.Depth / deep);
            for (var i = 0; i < across * deep; i++)
                Block(s.At(quarter.Left + (i % across + 0.5f) * size.X, quarter.Near + (i / across + 0.5f) * size.Y), size, dice);
        }

        DrawHills(s, 0, HillSides);
    }

    /// <summary>The view toward +z from an upper window somewhere off the map: a few roofs, then the hillside.</summary>
    public static void DrawOutlook(Sketch s)
    {
        var dice = new Dice(s.Seed);
        for (var i = 0; i < 18; i++)
            Block(s.At(new Vector3((i % 6 - 2.5f) * 13, -11 + i / 6 * 1.2f, 17 + i / 6 * 13), dice.Around(8)), new(10, 9), dice);
        DrawHills(s.Up(-9).Scaled(0.33f, 0.4f, 0.33f), HillSides * 3 / 4, HillSides * 5 / 4);
    }

    static void DrawHills(Sketch s, int first, int last)
    {
        for (var i = first; i < last; i++)
        {
            float from = (float)i * HillRepeats / HillSides, to = (i + 1f) * HillRepeats / HillSides;
            s.Picture(Hills.Cropped(from, 0.005f, to, 0.995f), Rim(i, -2), Rim(i, Ridge(i)), Rim(i + 1, Ridge(i + 1)), Rim(i + 1, -2));
        }
    }

    static float Ridge(int side) => HillHeight * (1 + 0.2f * float.SinPi(side * 4f / HillSides));

    static Vector3 Rim(int side, float height) =>
        new(float.SinPi(side * 2f / HillSides) * HillRadius, height, float.CosPi(side * 2f / HillSides) * HillRadius);

    static void Block(Sketch s, Vector2 size, Dice dice)
    {
        var centre = s.ToDrawing(default);
        var storeys = !Map.Limits.Grown(15).Contains(centre.X, centre.Z) && dice.Chance(0.08f) ? 6 + dice.Below(5) : 1 + dice.Below(3);
        var height = storeys * 2.9f + dice.Between(0.3f, 1);
        var walls = storeys < 4 && dice.Chance(0.45f)
            ? Surfaces.HollowBrick
            : Surfaces.Plaster.Tinted(dice.Pick<Colour>(0xC8BCA0, 0xA0B0B0, 0xC8A098, 0xB0B0A8));
        s.Box(walls, new(0, -0.3f, 0), new(size.X, height + 0.3f, size.Y));
        if (Map.Limits.Contains(centre.X, centre.Z)) s.Solid(new(0, -0.3f, 0), new(size.X, height, size.Y));
        var roof = s.Up(height);
        if (dice.Chance(0.5f))
            roof.Taper(dice.Pick(Surfaces.RoofTiles, Surfaces.Corrugated.Shaded(0.7f)), default, new(size.X + 0.4f, 1.6f, size.Y + 0.4f),
                new(size.X / 2, 0.1f));
        else
        {
            roof.Box(Surfaces.Concrete.Shaded(0.7f), default, new(size.X + 0.2f, 0.15f, size.Y + 0.2f));
            roof.At(dice.Around(3), dice.Around(2)).Lathe(Surfaces.Plastic.Tinted(0x3470C0), default, 6, 0.6f, 0, 0.8f, 1, 0, 1.25f);
        }

        // Towers stand against the lit hillside: with only a few windows they read as black slabs.
        var (tower, litShare) = (storeys > 3, storeys > 3 ? 0.5f : 0.35f);
        var litWindows = tower ? TowerWindows : FacadePictures.LitWindows;
        for (var side = 0; side < 4; side++)
        {
            var (wall, width) =
                (s.At(0, 0, side * 90).At(0, (side % 2 == 0 ? size.Y : size.X) / 2 + 0.05f), side % 2 == 0 ? size.X : size.Y);
            var columns = tower ? Math.Max(3, (int)(width / TowerWindowSpacing)) : 3;
            for (var storey = 1; storey < storeys; storey++)
            {
                for (var column = 0; column < columns; column++)
                {
                    var window = dice.Pick(dice.Chance(litShare) ? litWindows : FacadePictures.DarkWindows);
                    var across = (column - (columns - 1) / 2f) * width * 0.9f / columns;
                    wall.Picture(window, new(across, storey * 2.9f + 1.6f, 0), 1.3f, 1.1f);
                }
            }
        }
    }

    static void PaintHills(Easel p)
    {
        Colour haze = Atmosphere.NightFog;
        float Crest(float x, int seed) => p.Height * (0.55f * Noise.At((x + p.Width) % p.Width / p.Width, 0, 4, 1, 3, seed));

        float Spur(float x) => Crest(x, 9) * 0.45f + 170;
        for (var x = 0; x < p.Width; x++) p.Rect(x, Crest(x, 5) * 0.6f + 70, 1, p.Height, haze * 0.95f);
        for (var x = 0; x < p.Width; x++) p.Rect(x, Crest(x, 2) + 44, 1, p.Height, haze * 0.7f);
        // Slopes that turn toward the city's glow are paler under the crest than those that turn away, and a lower spur stands out
        // against the hill behind with a pale rim, so the hillside has relief and is no flat curtain.
        for (var x = 0; x < p.Width; x++)
        {
            // A dip in the crest is the head of a gully that runs dark down the hill; a rise, the top of a spur that catches the light.
            var (crest, slope) = (Crest(x, 2) + 44, (Crest(x + 6, 2) - Crest(x - 6, 2)) / 12);
            var dip = (2 * Crest(x, 2) - Crest(x - 60, 2) - Crest(x + 60, 2)) / 40;
            var lit = Math.Clamp(slope * 1.4f - 1.2f * dip, -1, 1);
            p.Fade(x, crest, 1, 340, (lit > 0 ? haze * 1.5f : haze * 0.3f).WithAlpha(0.9f * MathF.Abs(lit)), haze.WithAlpha(0));
            var spur = Spur(x);
            if (spur < crest + 20) continue;
            var turn = Math.Clamp((Spur(x + 6) - Spur(x - 6)) / 12 * 2, -1, 1);
            p.Rect(x, spur, 1, p.Height, haze * (0.58f + 0.12f * turn));
            p.Rect(x, spur, 1, 2, haze * 1.05f);
            p.Fade(x, spur - 30, 1, 30, haze.WithAlpha(0), (haze * 0.5f).WithAlpha(0.35f));
        }

        // Trees and the odd water tank break the crests.
        foreach (var (crestOf, shade) in ((Func<float, float>, float)[])[(x => Crest(x, 5) * 0.6f + 70, 0.9f), (x => Crest(x, 2) + 44, 0.62f)])
        {
            for (var x = p.Dice.Between(0, 20); x < p.Width - 10; x += p.Dice.Between(6, 40))
            {
                var (top, colour) = (crestOf(x), haze * shade);
                if (p.Dice.Chance(0.8f)) p.Oval(x, top, p.Dice.Between(3, 7), p.Dice.Between(3, 6), colour);
                else p.Rect(x, top - p.Dice.Between(4, 8), p.Dice.Between(4, 7), 10, colour);
            }
        }
        for (var below = 40f; below < p.Height; below += 9)
        {
            for (var x = p.Dice.Between(0, 10); x < p.Width - 14; x += p.Dice.Between(9, 22))
            {
                var y = Crest(x, 2) + below + p.Dice.Around(5);
                if (Noise.At(x / p.Width, y / p.Height % 1, 12, 3) + below / 500 > 0.44f) PaintHillHouse(p, x, y, haze);
            }
        }

        p.Fade(0, p.Height * 0.72f, p.Width, p.Height * 0.28f, haze.WithAlpha(0), haze);
    }

    static void PaintHillHouse(Easel p, float x, float y, Colour haze)
    {
        var width = p.Dice.Between(9, 16);
        p.Rect(x, y, width, 20, Colour.Lerp(haze * 0.7f, p.Dice.Pick<Colour>(0x6A4440, 0x484860, 0x5C5048), p.Dice.Between(0.05f, 0.45f)));
        p.Rect(x - 1, y, width + 2, 2, haze * 0.55f);
        if (p.Dice.Chance(0.42f))
            p.Rect(x + p.Dice.Between(1, width - 4), y + 4, 2.6f, 3.6f,
                p.Dice.Pick<Colour>(0xFFC878, 0xFFC878, 0xFFE8C0, 0xB8E0E0) * p.Dice.Between(0.55f, 1));
        if (p.Dice.Chance(0.05f))
        {
            p.Oval(x, y, 10, 13, Lamp.Sodium.WithAlpha(0.3f), blur: 6);
            p.Oval(x, y, 1.5f, 2.2f, 0xFFE0A0);
        }
    }
}
