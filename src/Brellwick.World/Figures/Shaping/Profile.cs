namespace Brellwick.World.Figures.Shaping;

/// <summary>The small sums that shapes are made from.</summary>
static class Profile
{
    /// <summary>Reads a table of x, y, x, y… in rising x along straight lines.</summary>
    public static float Along(float x, params ReadOnlySpan<float> table)
    {
        var i = 0;
        while (i < table.Length - 4 && x > table[i + 2]) i += 2;
        return float.Lerp(table[i + 1], table[i + 3], Maths.Share(table[i], table[i + 2], x));
    }

    /// <summary>1 at the centre, falling to about a third at the given reach.</summary>
    public static float Bump(float x, float centre, float reach) => MathF.Exp(-(x - centre) * (x - centre) / (reach * reach));

    /// <summary>The point, as across and ahead, at a bearing on a unit outline between a circle (2) and a square.</summary>
    public static Vector2 Rounded(float degrees, float squareness)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Radians);
        return new Vector2(sin, cos) / MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness),
            1 / squareness);
    }

    /// <summary>Hands over from one bone to another between two heights.</summary>
    public static SkinWeight Joint(int upper, int lower, float top, float bottom, float y) =>
        SkinWeight.Between(upper, lower, Maths.Smooth(Maths.Share(top, bottom, y)));
}
