namespace Brellwick.Engine.Navigation;

/// <summary>A plane as a height over the ground plan.</summary>
readonly record struct Slope(Vector2 Gradient, float Offset)
{
    public static Slope Through(Vector3 point, Vector3 normal)
    {
        var gradient = normal.Y > 0.99999f ? Vector2.Zero : -normal.Plan / normal.Y;
        return new(gradient, point.Y - Vector2.Dot(gradient, point.Plan));
    }

    public float HeightAt(Vector2 flat) => Offset + Vector2.Dot(Gradient, flat);
}
