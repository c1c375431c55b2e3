namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A light as the shader takes it.</summary>
readonly struct Lamp
{
    // Makes an intensity of 1 give full colour at a third of the range.
    const float Strength = 0.42f;

    // The share of a cone's angle at which it begins to fade.
    const float ConeCore = 0.45f;

    // As a share of the range: keeps what is right beside a lamp from burning out.
    const float Softness = 0.07f;

    /// <summary>The position, and one over the range squared.</summary>
    public readonly Vector4 Place;

    /// <summary>The light given, and the square of the lamp's own radius.</summary>
    public readonly Vector4 Colour;

    /// <summary>Its dot product with the direction to the lamp is 1 or more in the beam and 0 or less outside.</summary>
    public readonly Vector4 Cone = Vector4.UnitW;

    public Lamp(Light light)
    {
        var range = light.Range;
        Place = new Vector4(light.Entity.Position, 1 / (range * range));
        Colour = new Vector4(light.Colour.ToLinear() * light.Intensity * range * Strength, range * Softness * range * Softness);
        if (light.SpotAngle <= 0) return;
        var half = light.SpotAngle / 2 * Maths.Radians;
        Cone = -new Vector4(light.Entity.Forward, MathF.Cos(half)) / (MathF.Cos(half * ConeCore) - MathF.Cos(half));
    }

    public Vector3 Position => Place.AsVector3();

    /// <summary>The light on a surface that faces the lamp, were there no cone.</summary>
    public Vector3 Reaching(Vector3 point)
    {
        var squared = Vector3.DistanceSquared(point, Position);
        var fade = 1 - squared * Place.W;
        return fade <= 0 ? Vector3.Zero : Colour.AsVector3() * (fade * fade / MathF.Sqrt(squared + Colour.W));
    }

    public float InBeam(Vector3 point) => Maths.Clamp01(Vector4.Dot(Cone, new Vector4((Position - point).Direction(), 1)));
}
