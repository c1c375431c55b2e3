namespace Brellwick.Engine.Physics;

/// <summary>
/// A box, sphere or capsule. All three are a core box grown by a radius: a sphere's core is a point, a capsule's a line along y.
/// </summary>
public readonly record struct Shape
{
    Shape(Vector3 centre, Quaternion rotation, Vector3 halfSize, float radius) =>
        (Centre, Rotation, HalfSize, Radius) = (centre, rotation, halfSize, radius);

    public Vector3 Centre { get; }
    public Quaternion Rotation { get; }
    public Vector3 HalfSize { get; }
    public float Radius { get; }

    public bool IsBox => Radius == 0;

    public Bounds Bounds =>
        Bounds.Around(Centre, 2 * (Vector3.Abs(HalfAxis(0)) + Vector3.Abs(HalfAxis(1)) + Vector3.Abs(HalfAxis(2)))).Grown(Radius);

    public static Shape Box(Vector3 centre, Vector3 size) => Box(centre, size, Quaternion.Identity);

    public static Shape Box(Vector3 centre, Vector3 size, Quaternion rotation) => new(centre, rotation, Vector3.Abs(size) / 2, 0);

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Shape Capsule(Vector3 centre, float radius, float height) => Capsule(centre, radius, height, Quaternion.Identity);

    public static Shape Capsule(Vector3 centre, float radius, float height, Quaternion rotation) =>
        new(centre, rotation, new(0, MathF.Max(0, height / 2 - radius), 0), radius);

    /// <summary>An upright capsule with its feet at the origin.</summary>
    public static Shape Standing(float radius, float height) => Capsule(new(0, height / 2, 0), radius, height);

    /// <summary>
    /// A slab whose top runs from the middle of its lower edge to the middle of its upper edge: a ramp or a flight of stairs.
    /// </summary>
    public static Shape Ramp(Vector3 foot, Vector3 head, float width, float thickness = 0.2f)
    {
        var run = head - foot;
        var rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(run.X, run.Z), -MathF.Asin(run.Y / run.Length()), 0);
        var centre = (foot + head) / 2 - Vector3.Transform(new Vector3(0, thickness / 2, 0), rotation);
        return Box(centre, new(width, thickness, run.Length()), rotation);
    }

    /// <summary>This shape, given in an object's own space, where that object stands.</summary>
    public Shape Placed(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var stretch = Vector3.Abs(scale);
        var centre = position + Vector3.Transform(Centre * scale, rotation);
        var radius = Radius * MathF.Max(stretch.X, stretch.Z);
        var halfSize = new Vector3((HalfAxis(0) * stretch).Length(), (HalfAxis(1) * stretch).Length(), (HalfAxis(2) * stretch).Length());
        return new(centre, Quaternion.Normalize(rotation * Rotation), halfSize, radius);
    }

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(NearestInCore(point), point) <= Radius * Radius + 1e-10f;

    /// <summary>The point of the shape nearest to another; that point itself if it lies inside.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var core = NearestInCore(point);
        var distance = Vector3.Distance(core, point);
        return distance <= Radius + 1e-6f ? point : Vector3.Lerp(core, point, Radius / distance);
    }

    internal Vector3 NearestInCore(Vector3 point) => ToWorld(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize));

    internal Vector3 Axis(int index) => Vector3.Transform(Vector3.Zero.WithElement(index, 1), Rotation);

    internal Vector3 HalfAxis(int index) => Axis(index) * HalfSize[index];

    internal Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));

    internal Vector3 ToWorld(Vector3 point) => Centre + Vector3.Transform(point, Rotation);
}
