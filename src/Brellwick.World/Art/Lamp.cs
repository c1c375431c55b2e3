namespace Brellwick.World.Art;

/// <summary>The settings of a light, as <see cref="Light"/> explains them. A cone points down unless it is aimed.</summary>
public sealed record Lamp(Colour Colour, float Range, float Intensity = 1, float Halo = 0)
{
    public static readonly Colour Sodium = 0xFFAC58, Tungsten = 0xFFD9A4, Fluorescent = 0xE2FFEC;

    public float SpotAngle { get; init; }
    public Vector3 Aim { get; init; } = -Vector3.UnitY;
    public bool Spills { get; init; }

    /// <summary>Too small to be missed from afar, so it burns only while Durira is near.</summary>
    public bool Minor { get; init; }

    internal Vector3 Position { get; init; }

    internal Light AddTo(Entity parent)
    {
        var entity = parent.Child("Lamp", Position);
        entity.LocalRotation = Rotations.Looking(Aim);
        return entity.Add(new Light
        {
            Colour = Colour,
            Range = Range,
            Intensity = Intensity,
            Halo = Halo,
            SpotAngle = SpotAngle,
            Spills = Spills,
            Minor = Minor,
        });
    }
}
