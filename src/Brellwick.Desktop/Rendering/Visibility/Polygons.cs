namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>Measures and cuts flat convex polygons.</summary>
static class Polygons
{
    public static Bounds BoundsOf(ReadOnlySpan<Vertex> polygon)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var corner in polygon) bounds = bounds.Including(corner.Position);
        return bounds;
    }

    /// <summary>The parts on either side of a plane square to an axis. Either may be empty.</summary>
    public static (Vertex[] Below, Vertex[] Above) Cut(ReadOnlySpan<Vertex> polygon, int axis, float at)
    {
        List<Vertex> below = [], above = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (start, end) = (from.Position[axis] - at, to.Position[axis] - at);
            if (start <= 0) below.Add(from);
            if (start >= 0) above.Add(from);
            if (start * end >= 0) continue;

            // Always from the same end, so that two polygons that share the edge get the very same corner.
            var crossing = start < 0 ? Between(from, to, start / (start - end)) : Between(to, from, end / (end - start));
            below.Add(crossing);
            above.Add(crossing);
        }
        var liesInThePlane = below.SequenceEqual(above);
        return (below.Count < 3 ? [] : [.. below], above.Count < 3 || liesInThePlane ? [] : [.. above]);
    }

    static Vertex Between(in Vertex from, in Vertex to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector3.Lerp(from.Normal, to.Normal, share),
        Vector2.Lerp(from.Uv, to.Uv, share),
        Colour.Lerp(from.Colour, to.Colour, share));
}
