/*
 * Answers ray and overlap questions for boxes and capsules, mostly in the frame of one shape,
 * where its sides lie along the axes. IsHit carries a ray into that frame for EnterBox or
 * EnterCapsule, and Penetration brings in the round shape's spine and finds its nearest point.
 * Overlaps uses Penetration if either shape is round, and separating axes for two boxes.
 */
namespace Brellwick.Engine.Physics;

/// <summary>Where rays meet shapes, and how shapes meet each other.</summary>
public static class Intersections
{
    const float Tiny = 1e-9f;

    /// <summary>Where a ray of unit direction enters the shape. One that starts inside does not hit it.</summary>
    public static bool IsHit(this in Shape shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var start = shape.ToLocal(origin);
        var along = Vector3.Transform(direction, Quaternion.Conjugate(shape.Rotation));
        distance = shape.IsBox ? EnterBox(shape.HalfSize, start, along, out normal) : EnterCapsule(shape, start, along, out normal);
        normal = Vector3.Transform(normal, shape.Rotation);
        return distance >= 0;
    }

    /// <summary>
    /// Penetration needs the round shape first, so the pair is swapped when only b is round. Round
    /// shapes that just touch do not overlap.
    /// </summary>
    public static bool Overlaps(this in Shape a, in Shape b) =>
        !a.IsBox ? a.Penetration(b, out _) > 0 : !b.IsBox ? b.Penetration(a, out _) > 0 : BoxesOverlap(a, b);

    /// <summary>How deep a sphere or capsule is in another shape (negative if clear of it), and the way out.</summary>
    internal static float Penetration(this in Shape round, in Shape other, out Vector3 wayOut)
    {
        var spine = round.HalfAxis(1);
        var point = NearestOnSegment(other.HalfSize, other.ToLocal(round.Centre - spine), other.ToLocal(round.Centre + spine));
        var gap = point - Vector3.Clamp(point, -other.HalfSize, other.HalfSize);
        var distance = gap.Length();
        if (distance > 1e-5f)
        {
            gap /= distance;
        }
        else
        {
            // The point is inside, so the way out is the nearest face and the distance turns
            // negative. With half sizes of 1, a sphere of radius 0.3 at X 0.8 has 0.2 of room, so
            // its depth is 0.5.
            var room = other.HalfSize - Vector3.Abs(point);
            var axis = room.X <= room.Y && room.X <= room.Z ? 0 : room.Z <= room.Y ? 2 : 1;
            gap = Vector3.Zero.WithElement(axis, point[axis] < 0 ? -1 : 1);
            distance = -room[axis];
        }
        wayOut = Vector3.Transform(gap, other.Rotation);
        return round.Radius + other.Radius - distance;
    }

    /// <summary>Whether a ray, given by the <see cref="Inverse"/> of its direction, passes through within its reach.</summary>
    internal static bool IsCrossed(this in Bounds bounds, Vector3 origin, Vector3 inverse, float reach)
    {
        Vector3 a = (bounds.Min - origin) * inverse, b = (bounds.Max - origin) * inverse;
        Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        // The latest entry must not come after the earliest exit. The 0 lets a ray that starts
        // inside count, and rules out boxes behind it.
        return float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0))
            <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
    }

    /// <summary>The reciprocals of a direction, finite even along the axes.</summary>
    internal static Vector3 Inverse(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(Tiny)), direction);

    // The distance to a box is convex along a line, so halving on its slope finds the minimum.
    static Vector3 NearestOnSegment(Vector3 halfSize, Vector3 from, Vector3 to)
    {
        var along = to - from;
        for (var halvings = 0; halvings < 12; halvings++)
        {
            var middle = (from + to) / 2;
            // A positive slope means the distance grows towards the far end. It is zero at the
            // minimum, inside the box, or for a segment of no length.
            var slope = Vector3.Dot(middle - Vector3.Clamp(middle, -halfSize, halfSize), along);
            if (slope == 0) return middle;
            if (slope > 0) to = middle;
            else from = middle;
        }
        return (from + to) / 2;
    }

    static float EnterBox(Vector3 halfSize, Vector3 start, Vector3 along, out Vector3 normal)
    {
        var inverse = Inverse(along);
        Vector3 a = (-halfSize - start) * inverse, b = (halfSize - start) * inverse;
        Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        // The last near plane passed is the face hit; the ray misses if it has left another slab
        // by then.
        var axis = near.X >= near.Y && near.X >= near.Z ? 0 : near.Y >= near.Z ? 1 : 2;
        normal = Vector3.Zero.WithElement(axis, along[axis] > 0 ? -1 : 1);
        return near[axis] <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? near[axis] : -1;
    }

    static float EnterCapsule(in Shape shape, Vector3 start, Vector3 along, out Vector3 normal)
    {
        var half = shape.HalfSize.Y;
        // The flattened direction may be shorter than one, but EnterBall divides by its squared
        // length, so the distance still counts along the true ray.
        var distance = EnterBall(start with { Y = 0 }, along with { Y = 0 }, shape.Radius);
        var height = distance >= 0 ? start.Y + along.Y * distance : start.Y;
        // The side is missed or met beyond an end, so a cap is tried. Straight down from Y 2 with
        // half 0.5 and radius 0.3, the height clamps to 0.5 and the distance is 1.5 - 0.3 = 1.2.
        if (distance < 0 || MathF.Abs(height) > half)
        {
            distance = EnterBall(start - new Vector3(0, Math.Clamp(height, -half, half), 0), along, shape.Radius);
        }
        var point = start + along * distance;
        normal = (point - new Vector3(0, Math.Clamp(point.Y, -half, half), 0)) / shape.Radius;
        return distance;
    }

    static float EnterBall(Vector3 start, Vector3 along, float radius)
    {
        float a = along.LengthSquared(), b = Vector3.Dot(start, along);
        var discriminant = b * b - a * (start.LengthSquared() - radius * radius);
        return a < Tiny || discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }

    static bool BoxesOverlap(in Shape a, in Shape b)
    {
        ReadOnlySpan<Vector3> edges = [a.HalfAxis(0), a.HalfAxis(1), a.HalfAxis(2), b.HalfAxis(0), b.HalfAxis(1), b.HalfAxis(2)];
        for (var i = 0; i < edges.Length; i++)
        {
            for (var j = i + 1; j < edges.Length; j++)
            {
                // Pairs within a box give its face normals and pairs across give the rest, 3 + 3 +
                // 9 = 15 axes. Parallel edges give a zero axis, which separates nothing.
                var axis = Vector3.Cross(edges[i], edges[j]);
                var reach = 0f;
                foreach (var edge in edges) reach += MathF.Abs(Vector3.Dot(edge, axis));
                if (MathF.Abs(Vector3.Dot(b.Centre - a.Centre, axis)) > reach + Tiny) return false;
            }
        }
        return true;
    }
}
