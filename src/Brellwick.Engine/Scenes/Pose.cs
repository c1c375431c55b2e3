/*
 * Pairs a point with a rotation as an immutable value: moving or turning it gives a new pose, and
 * headings and look-at turns are worked out by Rotations.
 */
namespace Brellwick.Engine.Scenes;

/// <summary>A place and a facing.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>
    /// Yaw 0 faces +z and 90 faces +x.
    /// </summary>
    public Pose(Vector3 position, float yaw = 0) : this(position, Rotations.Yaw(yaw)) { }

    public Pose(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public float Yaw => Rotations.YawOf(Forward);

    public static Pose Looking(Vector3 from, Vector3 at) => new(from, Rotations.Looking(at - from));

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>Moved along its own axes.</summary>
    public Pose Offset(float right, float up, float ahead) =>
        this with { Position = Position + Vector3.Transform(new Vector3(right, up, ahead), Rotation) };

    /// <summary>
    /// The turn is applied after its own rotation, so it goes about the world's up axis and a
    /// tilted pose keeps its pitch.
    /// </summary>
    public Pose Turned(float yaw) => this with { Rotation = Rotations.Yaw(yaw) * Rotation };

    /// <summary>Standing upright, turned toward a point.</summary>
    public Pose Facing(Vector3 point) => new(Position, Rotations.YawOf(point - Position));
}
