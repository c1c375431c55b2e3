namespace Brellwick.World.Art.Painting;

/// <summary>Smooth noise from 0 to 1 that repeats over the unit square, so whatever is painted with it tiles.</summary>
public static class Noise
{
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
        for (var octave = 0; octave < octaves; octave++, across *= 2, down *= 2, weight *= 0.58f)
        {
            sum += weight * Octave(u * across, v * down, across, down, seed + octave * 31);
            total += weight;
        }

        return sum / total;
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
