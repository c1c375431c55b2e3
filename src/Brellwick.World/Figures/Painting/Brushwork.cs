using SkiaSharp;

namespace Brellwick.World.Figures.Painting;

/// <summary>The soft, curved marks that people are painted with. Points are given as x, y, x, y…</summary>
static class Brushwork
{
    /// <summary>Shadows on cloth lean toward the night's violet.</summary>
    public static Colour Dark(float alpha) => new(0.05f, 0.03f, 0.08f, alpha);

    public static Colour Pale(float alpha) => new(1, 0.98f, 0.94f, alpha);

    extension(Easel p)
    {
        /// <summary>Strongest in the middle and gone at the edge.</summary>
        public void Glow(float x, float y, float radiusX, float radiusY, Colour colour)
        {
            SKColor[] stops = [.. new[] { 1, 0.85f, 0.5f, 0.15f, 0 }.Select(share => colour.WithAlpha(colour.A * share).ToSkia())];
            using var shader = SKShader.CreateRadialGradient(default, 1, stops, null, SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y));
            using var ink = new SKPaint { Shader = shader };
            p.Canvas.DrawOval(x, y, radiusX, radiusY, ink);
        }

        /// <summary>A rounded outline through points; give one twice for a corner.</summary>
        public void Blob(Colour colour, params ReadOnlySpan<float> points) => p.Shape(colour, Smoothed(points));

        public void Curve(Colour colour, float stroke, params ReadOnlySpan<float> points) => p.Line(colour, stroke, Smoothed(points));

        /// <summary>A stroke that swells in the middle and comes to a point at each end.</summary>
        public void Flick(Colour colour, float width, params ReadOnlySpan<float> points)
        {
            var line = Smoothed(points);
            var (count, outline) = (line.Length / 2, new float[line.Length * 2]);
            for (var i = 0; i < count; i++)
            {
                var (before, after) = (Math.Max(i - 1, 0) * 2, Math.Min(i + 1, count - 1) * 2);
                var aside = new Vector3(line[before + 1] - line[after + 1], line[after] - line[before],
                    0).Direction() * MathF.Sin(MathF.PI * i / (count - 1)) * width / 2;
                (outline[2 * i], outline[2 * i + 1]) = (line[2 * i] + aside.X, line[2 * i + 1] + aside.Y);
                (outline[^(2 * i + 2)], outline[^(2 * i + 1)]) = (line[2 * i] - aside.X, line[2 * i + 1] - aside.Y);
            }

            p.Shape(colour, outline);
        }

        /// <summary>A flick with no hard edge.</summary>
        public void Smudge(Colour colour, float width, params ReadOnlySpan<float> points)
        {
            for (var pass = 1; pass <= 4; pass++) p.Flick(colour.WithAlpha(colour.A / 3.5f), width * pass / 2.5f, points);
        }

        /// <summary>A crease in cloth: a shadow with a lit ridge above it.</summary>
        public void Fold(float width, params ReadOnlySpan<float> points)
        {
            p.Smudge(Dark(0.17f), width * 1.25f, points);
            p.Canvas.Translate(0, width * 0.9f);
            p.Smudge(Pale(0.035f), width * 1.25f, points);
            p.Canvas.Translate(0, -width * 0.9f);
        }

        /// <summary>A band right across, between two heights.</summary>
        public void Band(float from, float to, Colour colour) => p.Rect(-600, MathF.Min(from, to), 1200, MathF.Abs(to - from), colour);

        /// <summary>A band that is full at one height and gone at the other.</summary>
        public void Shade(float full, float gone, Colour colour) => p.Fade(-600, full, 1200, gone - full, colour, colour.WithAlpha(0));

        /// <summary>Draws, then draws again mirrored about x = 0.</summary>
        public void Twice(Action<int> draw)
        {
            draw(1);
            p.Canvas.Scale(-1, 1);
            draw(-1);
            p.Canvas.Scale(-1, 1);
        }

        /// <summary>Draws only inside an outline of straight lines.</summary>
        public void Within(float[] outline, Action draw)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. outline.Chunk(2).Select(point => new SKPoint(point[0], point[1]))]);
            using var path = builder.Detach();
            p.Canvas.Save();
            p.Canvas.ClipPath(path, antialias: true);
            draw();
            p.Canvas.Restore();
        }

        /// <summary>Patches are painted upside down and, seen from in front, mirrored; this undoes both.</summary>
        public void Legend(string text, float y, float size, Colour colour, float fit, bool fromBehind = false)
        {
            p.Canvas.Save();
            p.Canvas.Scale(fromBehind ? 1 : -1, -1);
            p.Text(text, 0, -y, size, colour, Letters.Block, fit);
            p.Canvas.Restore();
        }

        /// <summary>Blotches scattered over a box.</summary>
        public void Soil(Colour colour, int count, float size, float left, float bottom, float right, float top)
        {
            for (var i = 0; i < count; i++)
                p.Glow(p.Dice.Between(left, right), p.Dice.Between(bottom, top), size * p.Dice.Between(0.4f, 1),
                    size * p.Dice.Between(0.4f, 1.3f), colour);
        }
    }

    public static float[] Smoothed(params ReadOnlySpan<float> points)
    {
        const int steps = 5;
        var keys = new (float, Vector3)[points.Length / 2];
        for (var i = 0; i < keys.Length; i++) keys[i] = (i, new(points[2 * i], points[2 * i + 1], 0));
        var curve = new Curve(Ease.Flowing, keys);
        var line = new float[((keys.Length - 1) * steps + 1) * 2];
        for (var i = 0; i < line.Length; i += 2) curve.At(i / 2f / steps).AsVector2().CopyTo(line, i);
        return line;
    }
}
