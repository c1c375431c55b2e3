namespace Brellwick.Game.Streets;

/// <summary>A way through the district, as the points where it bends.</summary>
public sealed class Route(params Vector3[] points)
{
    public IReadOnlyList<Vector3> Points => points;

    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    public Route Reversed => field ??= new([.. Enumerable.Reverse(points)]);

    /// <summary>The point so many metres along it. Beyond either end it runs straight on.</summary>
    public Vector3 At(float metres) => At(metres, out _);

    /// <param name="next">The number of the bend that comes after.</param>
    public Vector3 At(float metres, out int next)
    {
        for (next = 1; ; next++)
        {
            var leg = Vector3.Distance(points[next - 1], points[next]);
            if (metres < leg || next == points.Length - 1) return Vector3.Lerp(points[next - 1], points[next], metres / leg);
            metres -= leg;
        }
    }

    /// <summary>How something of a given length lies with both its ends on the route, which is what rounds the corners.</summary>
    public Pose Along(float metres, float length)
    {
        Vector3 back = At(metres - length / 2), front = At(metres + length / 2);
        return new((back + front) / 2, Rotations.YawOf(front - back));
    }
}
