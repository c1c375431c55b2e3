/*
 * Makes repeatable value noise: Hash gives each lattice point a number, and the points around a
 * position are blended with an eased weight. At samples one position, while Fill does a whole
 * picture, keeping two lattice rows so that it hashes far less. Both wrap the lattice at its last
 * cell, which is what makes the result tile, and both must keep the same seeds, weights and easing
 * to agree.
 */
using System.Runtime.CompilerServices;

namespace Brellwick.World.Art.Painting;

/// <summary>Smooth noise from 0 to 1 that repeats over the unit square, so whatever is painted with it tiles.</summary>
public static class Noise
{
    const float Falloff = 0.58f;

    public static float Hash(int x, int y, int seed = 0)
    {
        // The products are meant to overflow and wrap, which mixes the bits. The low 16 bits are
        // then divided by 65535, so both 0 and 1 can come out.
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Blobs on a grid of the given cells; each further octave adds detail of half the size.</summary>
    public static float At(float u, float v, int across, int down, int octaves = 1, int seed = 0)
    {
        // Dividing by the total weight keeps the sum within 0 to 1. At least one octave is needed,
        // as none would give 0 / 0, and u and v must not be negative.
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
    public static void Fill(Span<float> field, int width, int across, int down, int octaves, int seed)
    {
        field.Clear();
        Span<float> upper = stackalloc float[width], lower = stackalloc float[width];
        // The starting weight is one over the sum of the falloff series, so the weights add up to
        // 1: two octaves get about 0.633 and 0.367.
        var (height, weight) = (field.Length / width, (1 - Falloff) / (1 - MathF.Pow(Falloff, octaves)));
        for (var octave = 0; octave < octaves; octave++, across *= 2, down *= 2, weight *= Falloff)
        {
            // Starting top at -2 makes the first row compute both lattice rows; with -1, cell 0
            // would look like the next one down and copy a stale lower row.
            for (int y = 0, top = -2; y < height; y++)
            {
                var place = (y + 0.5f) / height * down;
                if ((int)place != top)
                {
                    if ((int)place == top + 1) lower.CopyTo(upper);
                    else LatticeRow(upper, across, (int)place, seed + octave * 31);
                    top = (int)place;
                    LatticeRow(lower, across, (top + 1) % down, seed + octave * 31);
                }
                AddBetween(field.Slice(y * width, width), upper, lower, Ease(place - top), weight);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void LatticeRow(Span<float> row, int across, int y, int seed)
    {
        var (left, from, to) = (-1, 0f, 0f);
        for (var x = 0; x < row.Length; x++)
        {
            var place = (x + 0.5f) / row.Length * across;
            if ((int)place != left) (from, to) = (Hash(left = (int)place, y, seed), Hash(left + 1 == across ? 0 : left + 1, y, seed));
            row[x] = float.Lerp(from, to, Ease(place - left));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddBetween(Span<float> row, Span<float> upper, Span<float> lower, float t, float weight)
    {
        var x = 0;
        for (; x + Vector<float>.Count <= row.Length; x += Vector<float>.Count)
            (new Vector<float>(row[x..]) + weight * Vector.Lerp(new(upper[x..]), new(lower[x..]), new Vector<float>(t))).CopyTo(row[x..]);
        for (; x < row.Length; x++) row[x] += weight * float.Lerp(upper[x], lower[x], t);
    }

    static float Octave(float x, float y, int across, int down, int seed)
    {
        int left = (int)x, top = (int)y;
        // The fractions are taken before left and top are wrapped, since afterwards the difference
        // would no longer lie within a cell.
        float s = Ease(x - left), t = Ease(y - top);
        (left, top) = (left % across, top % down);
        int right = left + 1 == across ? 0 : left + 1, bottom = top + 1 == down ? 0 : top + 1;
        var upper = float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s);
        return float.Lerp(upper, float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s), t);
    }

    /// <summary>
    /// The slope is zero at 0 and 1, so neighbouring cells meet without a crease.
    /// </summary>
    static float Ease(float t) => t * t * (3 - 2 * t);
}
