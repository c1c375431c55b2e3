namespace Brellwick.World.Places;

/// <summary>A named look at a place.</summary>
public sealed record View(string Name, Pose Eye)
{
    const float EyeHeight = 1.62f;

    /// <summary>From where nobody stands in the game, such as high above it: a picture of the place rather than a moment of play.</summary>
    public bool Overview { get; init; }

    /// <summary>As seen by someone standing at a point; a positive pitch looks down.</summary>
    public static View From(string name, Pose feet, float pitch = 0) =>
        new(name, new(feet.Position + new Vector3(0, EyeHeight, 0), Rotations.Euler(pitch, feet.Yaw, 0)));
}
