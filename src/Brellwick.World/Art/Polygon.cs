/*
 * Turns lists of coordinates into clockwise outlines and cuts them into triangles. Triangles
 * relies on the winding that Clockwise gives, and yields indices into the points, two fewer
 * triangles than there are corners.
 */
namespace Brellwick.World.Art;

/// <summary>Flat outlines that do not cross themselves.</summary>
static class Polygon
{
    public static Vector2[] Clockwise(ReadOnlySpan<float> pairs)
    {
        var points = new Vector2[pairs.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new(pairs[i * 2], pairs[i * 2 + 1]);
        // The sum is twice the signed area, positive for a counter-clockwise outline with y
        // upward.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() > 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles by snipping off one empty corner at a time.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count > 2)
        {
            // If no corner qualifies, this gives 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt((ear + 1) % left.Count);
        }

        (int A, int B, int C) Corner(int i) => (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);

        // The test is strict, so the triangle's own corners and points on its edges do not count
        // as inside.
        bool IsEar((int A, int B, int C) t) =>
            TurnsRight(t.A, t.B, t.C) && !left.Exists(i => TurnsRight(t.A, t.B, i) && TurnsRight(t.B, t.C, i) && TurnsRight(t.C, t.A, i));

        bool TurnsRight(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]) < 0;
    }
}
