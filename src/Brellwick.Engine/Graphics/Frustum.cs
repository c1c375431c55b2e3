using System.Runtime.CompilerServices;

namespace Brellwick.Engine.Graphics;

/// <summary>The volume a camera sees.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    /// <param name="viewProjection">Maps the world to clip space, with depth from 0 to 1.</param>
    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        sides[0] = columns.Z;
        sides[1] = columns.W + columns.X;
        sides[2] = columns.W - columns.X;
        sides[3] = columns.W + columns.Y;
        sides[4] = columns.W - columns.Y;
        sides[5] = columns.W - columns.Z;
    }

    public bool Contains(Vector3 point) => Touches(new Bounds(point, point));

    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var half = new Vector4(box.Size / 2, 0);
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0) return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
