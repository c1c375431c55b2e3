/*
 * Computes the cloud texture from layered noise. Sheet bends each point with a little noise, then
 * compares Billows there and a small step away to get the light.
 */
namespace Brellwick.Desktop.Rendering;

/// <summary>A tiling sheet of cloud: red is its thickness, green how far it is lit from below.</summary>
static class Clouds
{
    public static readonly Texture Sheet = Texture.FromFormula(512, 512, (u, v) =>
    {
        var point = new Vector2(u + 0.05f * Noise(new Vector2(u, v), 6), v + 0.05f * Noise(new Vector2(v, u), 6));
        var thickness = Billows(point);
        var relief = Billows(point + new Vector2(0.008f, 0.012f)) - thickness;
        return new Colour(Maths.Smooth(Maths.Share(0.38f, 0.64f, thickness)), 0.5f + relief * 2.2f + (thickness - 0.55f) * 0.8f, 0);
    });

    /// <summary>
    /// The weights add up to 1, so the sum stays between 0 and 1 as each Noise does.
    /// </summary>
    static float Billows(Vector2 point) =>
        0.46f * Noise(point, 5) + 0.26f * Noise(point, 11) + 0.15f * Noise(point, 23) + 0.08f * Noise(point, 47) + 0.05f * Noise(point, 97);

    static float Noise(Vector2 point, int cells)
    {
        point *= cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var (across, down) = (Maths.Smooth(point.X - x), Maths.Smooth(point.Y - y));
        float At(int column, int row)
        {
            // The remainder makes the sheet tile: with 5 cells, column 5 hashes like column 0, so
            // opposite edges meet.
            var hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + cells * 1442695041);
            hash = (hash ^ hash >> 13) * 1274126177;
            return (hash ^ hash >> 16) / (float)uint.MaxValue;
        }
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), across), float.Lerp(At(x, y + 1), At(x + 1, y + 1), across), down);
    }
}
