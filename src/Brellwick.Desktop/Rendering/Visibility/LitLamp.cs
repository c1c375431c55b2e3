namespace Brellwick.Desktop.Rendering.Visibility;

/// <summary>A light that is on and within sight this frame. Its formulas are the surface shader's.</summary>
readonly struct LitLamp
{
    // Makes an intensity of 1 give full colour at a third of the range.
    const float Strength = 0.42f;

    // Nearer than this share of the range the light gets no stronger, so that nothing beside a lamp burns out.
    const float Core = 1 / 7f;

    // Above 1, which leaves the middle of a cone at full strength.
    const float BeamPeak = 1.28f;

    public readonly Bounds Reach;
    public readonly PackedLamp Packed;
    public readonly Vector3 Position;

    readonly Room? room;
    readonly bool spills;
    readonly Vector3 colour, aim;
    readonly float range, narrowness;

    public LitLamp(Light light, Room? room, Vector3 eye)
    {
        (this.room, spills, range) = (room, light.Spills, light.Range);
        (Position, aim, Reach) = (light.Entity.Position, light.Entity.Forward, ReachOf(light));
        colour = light.Colour.ToLinear() * light.Intensity * range * Strength;
        narrowness = light.SpotAngle > 0 ? BeamPeak / (1 - MathF.Cos(light.SpotAngle / 2 * Maths.Radians)) : 0;
        Packed = new PackedLamp(Position, eye, range, colour, aim, narrowness);
    }

    public bool Enters(Room? other) => spills || other == room;

    /// <summary>The light on a surface that faces the lamp, were there no cone.</summary>
    public Vector3 Reaching(Vector3 point)
    {
        var squared = Vector3.DistanceSquared(point, Position);
        var fade = 1 - squared / (range * range);
        return fade <= 0 ? Vector3.Zero : colour * (fade * fade / MathF.Max(MathF.Sqrt(squared), range * Core));
    }

    public float InBeam(Vector3 point) => Maths.Clamp01(BeamPeak - (1 - Vector3.Dot(aim, (point - Position).Direction())) * narrowness);

    static Bounds ReachOf(Light light)
    {
        var position = light.Entity.Position;
        if (light.SpotAngle <= 0) return Bounds.Around(position, new Vector3(2 * light.Range));

        // Along each axis the beam gets farthest on the side of its cone that leans that way.
        var (half, forward) = (light.SpotAngle / 2 * Maths.Radians, light.Entity.Forward);
        float Extent(float along) => MathF.Max(0, MathF.Cos(MathF.Max(0, MathF.Acos(Math.Clamp(along, -1, 1)) - half)));
        Vector3 Extents(Vector3 aim) => new Vector3(Extent(aim.X), Extent(aim.Y), Extent(aim.Z)) * light.Range;
        return new Bounds(position - Extents(-forward), position + Extents(forward));
    }
}
