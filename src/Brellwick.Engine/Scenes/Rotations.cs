/*
 * Converts between directions, angles in degrees and quaternions; YawOf and PitchOf read a
 * direction back into the angles that Euler takes, and Looking and ToEuler rest on them.
 */
namespace Brellwick.Engine.Scenes;

/// <summary>Rotations in degrees: Euler angles apply z, x, then y; yaw turns +z toward +x and pitch turns it down.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.Radians);

    /// <summary>Turns +z along a direction, without roll.</summary>
    public static Quaternion Looking(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.Degrees;

    /// <summary>
    /// Up is negative: (0, 1, 1) gives -45. A length is not below zero, so the result stays within
    /// -90 to 90.
    /// </summary>
    public static float PitchOf(Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) * Maths.Degrees;

    /// <summary>Each angle from -180 to 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var (pitch, yaw) = (PitchOf(forward), YawOf(forward));
        // With pitch and yaw undone only the roll about z is left, and it shows in where +x ends
        // up.
        var right = Vector3.Transform(Vector3.UnitX, Quaternion.Conjugate(Euler(pitch, yaw, 0)) * rotation);
        return new(pitch, yaw, MathF.Atan2(right.Y, right.X) * Maths.Degrees);
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Direction(), to.Direction());
        var w = 1 + Vector3.Dot(from, to);
        // At right angles both w and the cross product's length are 1, which normalises to a 90
        // degree turn.
        if (w > 1e-6f) return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
        // Opposite directions have no cross product, so a perpendicular axis is made; UnitX steps
        // in when from is nearly vertical.
        return Around(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Direction(), 180);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence Abs; Min keeps rounding from
    /// pushing Acos out of range.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.Degrees;

    public static Quaternion Towards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
}
