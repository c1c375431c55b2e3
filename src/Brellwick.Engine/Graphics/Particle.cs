namespace Brellwick.Engine.Graphics;

/// <summary>One particle as it is now.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Opacity, float Turn);
