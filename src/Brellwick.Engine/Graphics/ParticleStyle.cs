namespace Brellwick.Engine.Graphics;

/// <summary>What the particles of an effect look like and how they move.</summary>
public sealed record ParticleStyle
{
    /// <summary>Null gives a soft round puff.</summary>
    public Texture? Texture { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Adds light, as sparks do. Other particles are lit by their surroundings.</summary>
    public bool Glows { get; init; }

    /// <summary>In seconds. A particle fades in over its first moments and out over its last.</summary>
    public float Life { get; init; } = 1;

    public float Size { get; init; } = 0.1f;

    /// <summary>How many times its first size a particle ends at.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The size of the box, around the entity, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the entity's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest random speed added in any direction.</summary>
    public float Scatter { get; init; }

    /// <summary>In the world's space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>Draws each particle as a streak over this many seconds of its path: rain, sparks.</summary>
    public float Streak { get; init; }

    /// <summary>Hides the particles that are inside any room, as weather should be.</summary>
    public bool OutdoorsOnly { get; init; }
}
