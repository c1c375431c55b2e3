/*
 * Boxes are gathered from points or other boxes, starting at Empty, and then tested for contact or
 * distance. Faces count as inside, so boxes that only touch overlap.
 */
namespace Brellwick.Engine.Graphics;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the starting point for <see cref="Including(Vector3)"/>.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    /// <summary>
    /// X alone is enough for Empty, which is inverted on every axis; a flat box is not empty.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public static Bounds Between(Vector3 corner, Vector3 opposite) => new(Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));

    /// <summary>
    /// Empty's corners lose to any ordinary point, so the first one included becomes both Min and
    /// Max.
    /// </summary>
    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Min) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>
    /// A point inside comes back unchanged, so DistanceTo is zero there.
    /// </summary>
    public Vector3 Nearest(Vector3 point) => Vector3.ClampNative(point, Min, Max);

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Nearest(point));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        // Sums each edge's absolute reach along the axes: 4 by 2 turned 45 degrees about Y spans
        // 0.71 * 4 + 0.71 * 2, about 4.2, in X and Z.
        var turned = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), turned.AsVector3());
    }
}
