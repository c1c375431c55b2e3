namespace Brellwick.World.Art.Painting;

/// <summary>What time does to a painted surface. Everything here tiles; "cells" is how many blobs fit across the picture.</summary>
public static class Weathering
{
    extension(Easel p)
    {
        /// <summary>Lighter and darker patches; more cells across than down make streaks that run downward.</summary>
        public void Mottle(int across, int down, float strength, int octaves = 3) =>
            p.Shade(p.Blobs(across, down, octaves), 1 - strength, 2 * strength);

        public void Grain(float strength) => p.Shade(p.Blobs(p.Width, p.Height, 1), 1 - strength, 2 * strength);

        /// <summary>Bumps, lit from above.</summary>
        public void Relief(int cells, float strength)
        {
            var heights = p.Blobs(cells, cells, 2);
            var topRow = heights[..p.Width].ToArray();
            for (var i = 0; i < heights.Length; i++)
                heights[i] = (i + p.Width < heights.Length ? heights[i + p.Width] : topRow[i % p.Width]) - heights[i];
            p.Shade(heights, 1, strength * 1.5f);
        }

        /// <summary>Blotches of a colour over roughly the given share of the picture.</summary>
        public void Stain(Colour colour, int across, int down, float share, float softness = 0.15f) =>
            p.Mix(Cover(p.Blobs(across, down, 5), share, softness, colour.A), colour.WithAlpha(1).ToVector());

        /// <summary>Flakes the picture away over roughly the given share of it.</summary>
        public void Erode(int cells, float share, float softness = 0.1f) =>
            p.Mix(Cover(p.Blobs(cells, cells, 4), share, softness, 1), Vector4.Zero);

        public void Speckle(int count, Colour colour, float radius)
        {
            for (var i = 0; i < count; i++)
            {
                var (x, y) = (p.Dice.Between(0, p.Width), p.Dice.Between(0, p.Height));
                p.Oval(x, y, radius * p.Dice.Between(0.4f, 1), radius * p.Dice.Between(0.4f, 1), colour);
            }
        }

        public void Cracks(int count, Colour colour, float stroke, int bends = 14)
        {
            for (var i = 0; i < count; i++)
            {
                var (at, heading) = (new Vector2(p.Dice.Between(0, p.Width), p.Dice.Between(0, p.Height)), p.Dice.Around(MathF.PI));
                var points = new float[bends * 2];
                for (var bend = 0; bend < bends; bend++)
                {
                    var turn = heading + p.Dice.Around(1.1f);
                    at += new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * p.Dice.Between(3, 11);
                    (points[bend * 2], points[bend * 2 + 1]) = (at.X, at.Y);
                }

                p.Wrapped(() => p.Line(colour, stroke, points));
            }
        }

        /// <summary>Rows of bricks, tiles or boards, each a little lighter or darker, with a lit top edge.</summary>
        public void Courses(int across, int down, float joint, Colour colour, float variety, float stagger = 0)
        {
            float width = (float)p.Width / across, height = (float)p.Height / down;
            for (var row = 0; row < down; row++)
            {
                for (var column = -1; column < across; column++)
                {
                    var shade = 1 - Noise.Hash((column + across) % across, row, across) * variety;
                    float x = (column + row * stagger % 1) * width + joint / 2, y = row * height + joint / 2;
                    p.Rect(x, y, width - joint, height - joint, colour * shade, joint / 2);
                    p.Rect(x, y, width - joint, 1, Colour.White.WithAlpha(0.2f));
                    p.Rect(x, y + height - joint - 1, width - joint, 1, Colour.Black.WithAlpha(0.2f));
                }
            }
        }

        Span<float> Blobs(int across, int down, int octaves)
        {
            Noise.Fill(p.Amounts, p.Width, across, down, octaves, p.Dice.Below(9999));
            return p.Amounts;
        }
    }

    static Span<float> Cover(Span<float> noise, float share, float softness, float most)
    {
        for (var i = 0; i < noise.Length; i++) noise[i] = Maths.Clamp01((noise[i] - (0.7f - share * 0.4f)) / softness + 0.5f) * most;
        return noise;
    }
}
