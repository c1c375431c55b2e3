using System.Runtime.CompilerServices;

namespace Brellwick.World.Sounds.Synthesis;

/// <summary>A value that moves while a sound lasts, written as one number or as evenly spaced points: <c>[200, 900, 300]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
readonly struct Contour(double[] points)
{
    public static implicit operator Contour(double value) => new([value, value]);

    public static Contour Through(ReadOnlySpan<double> points) => new([.. points]);

    /// <summary>Follows a function of the share of the sound that has passed.</summary>
    public static Contour Of(Func<double, double> value, int points = 256) =>
        new([.. Enumerable.Range(0, points).Select(i => value(i / (points - 1.0)))]);

    /// <summary>Drops quickly and then settles, as a struck skin's pitch does.</summary>
    public static Contour Falling(double from, double to, double speed = 8) => Of(x => to + (from - to) * Math.Exp(-speed * x), 64);

    public double At(double share)
    {
        var place = share * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] + (points[index + 1] - points[index]) * (place - index);
    }

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
