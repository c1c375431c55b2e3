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
        foreach (var side in sides)
        {
            if (Beyond(side, box)) return false;
        }
        return true;
    }

    /// <summary>Whether it holds any of the hull round some boxes: it does unless they all lie beyond one of its sides.</summary>
    public bool TouchesHullOf(ReadOnlySpan<Bounds> boxes)
    {
        foreach (var side in sides)
        {
            var allBeyond = true;
            foreach (ref readonly var box in boxes) allBeyond &= Beyond(side, box);
            if (allBeyond) return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Beyond(Vector4 side, in Bounds box) =>
        Vector4.Dot(side, new Vector4(box.Centre, 1)) + Vector4.Dot(Vector4.Abs(side), new Vector4(box.Size / 2, 0)) < 0;

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
