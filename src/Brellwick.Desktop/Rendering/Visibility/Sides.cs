namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>
/// Sorts scenery by the way its faces look, so that those turned away from the eye are never sent: the driver would work out their
/// corners before it threw them away.
/// </summary>
static class Sides
{
    /// <summary>Towards +x, -x, +y, -y, +z and -z, and then every other way.</summary>
    public const int Count = 7, Any = 6;

    // How far a face may lean off its axis, as a share of how squarely it faces along it, and still be sorted by that axis.
    const float MostLean = 0.02f;

    // A face edge-on to the eye is sent rather than left to rounding.
    const float Slack = 0.01f;

    /// <param name="normal">Of any length; its front is the side it points to.</param>
    public static int Of(Vector3 normal, out float lean)
    {
        var (along, axis) = (MathF.Abs(normal.X), 0);
        if (MathF.Abs(normal.Y) > along) (along, axis) = (MathF.Abs(normal.Y), 1);
        if (MathF.Abs(normal.Z) > along) (along, axis) = (MathF.Abs(normal.Z), 2);
        lean = along > 0 ? MathF.Sqrt(MathF.Max(0, normal.LengthSquared() - along * along)) / along : float.MaxValue;
        return lean > MostLean ? Any : 2 * axis + (normal[axis] > 0 ? 0 : 1);
    }

    /// <summary>How far a point lies along the side's axis, counted the way its faces look.</summary>
    public static float Level(int side, Vector3 point) => side % 2 == 0 ? point[side / 2] : -point[side / 2];

    /// <summary>Whether the eye may be in front of a face on the side, whose corners lie from level <paramref name="lowest"/> on.</summary>
    /// <param name="reach">The farthest any corner is from the eye.</param>
    public static bool Shows(int side, float lowest, float lean, Vector3 eye, float reach) =>
        side == Any || Level(side, eye) > lowest - lean * reach - Slack;
}
