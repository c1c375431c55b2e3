/*
 * Turns a shape into the solver's own kind, choosing box, capsule or sphere by its radius and core
 * height, and wraps it in a transform only where it is off centre or turned.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brellwick.Engine.Physics;

/// <summary>Our shapes as the solver wants them.</summary>
static class SolverShapes
{
    const float Thinnest = 0.004f;

    /// <summary>The shape about its own centre and axes.</summary>
    public static RigidBodyShape Centred(in Shape shape) =>
        shape.IsBox ? new BoxShape(Vector3.Max(shape.HalfSize * 2, new(Thinnest)))
        : shape.HalfSize.Y > 0 ? new CapsuleShape(shape.Radius, shape.HalfSize.Y * 2)
        : new SphereShape(shape.Radius);

    /// <summary>
    /// W near 1 or near -1 both mean no turn, hence the absolute value.
    /// </summary>
    public static RigidBodyShape Placed(in Shape shape) =>
        shape.Centre.Length() < 1e-3f && MathF.Abs(shape.Rotation.W) > 0.99999f
            ? Centred(shape)
            : new TransformedShape(Centred(shape), shape.Centre, JMatrix.CreateFromQuaternion(shape.Rotation));
}
