using System.Runtime.CompilerServices;

namespace Brellwick.World.Art.Painting;

/// <summary>Smooth noise from 0 to 1 that repeats over the unit square, so whatever is painted with it tiles.</summary>
public static class Noise
{
    const float Falloff = 0.58f;

    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Blobs on a grid of the given cells; each further octave adds detail of half the size.</summary>
    public static float At(float u, float v, int across, int down, int octaves = 1, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, across *= 2, down *= 2, weight *= Falloff)
        {
            sum += weight * Octave(u * across, v * down, across, down, seed + octave * 31);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>The same noise for every pixel of a picture, row by row, at a fraction of the cost.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Field(int width, int height, int across, int down, int octaves, int seed)
    {
        var field = new float[width * height];
        var weight = (1 - Falloff) / (1 - MathF.Pow(Falloff, octaves));
        for (var octave = 0; octave < octaves; octave++, across *= 2, down *= 2, weight *= Falloff)
        {
            var rows = LatticeRows(width, across, down, seed + octave * 31);
            for (var y = 0; y < height; y++)
            {
                var place = (y + 0.5f) / height * down;
                var (upper, lower, t) = (rows[(int)place], rows[((int)place + 1) % down], Ease(place % 1));
                for (var x = 0; x < width; x++) field[y * width + x] += weight * float.Lerp(upper[x], lower[x], t);
            }
        }

        return field;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float[][] LatticeRows(int width, int across, int down, int seed)
    {
        var rows = new float[down][];
        for (var y = 0; y < down; y++)
        {
            rows[y] = new float[width];
            for (var x = 0; x < width; x++)
            {
                var place = (x + 0.5f) / width * across;
                var left = (int)place;
                rows[y][x] = float.Lerp(Hash(left, y, seed), Hash((left + 1) % across, y, seed), Ease(place - left));
            }
        }

        return rows;
    }

    static float Octave(float x, float y, int across, int down, int seed)
    {
        int left = (int)x, top = (int)y;
        float s = Ease(x - left), t = Ease(y - top);
        (left, top) = (left % across, top % down);
        int right = left + 1 == across ? 0 : left + 1, bottom = top + 1 == down ? 0 : top + 1;
        var upper = float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s);
        return float.Lerp(upper, float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s), t);
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
