namespace Brellwick.Engine.Navigation;

/// <summary>A rectangle of walkable ground lying in one plane. Flat coordinates are the world's x and z.</summary>
readonly record struct Patch(Vector2 Min, Vector2 Max, Slope Slope)
{
    public Vector3 At(Vector2 flat) => new(flat.X, Slope.HeightAt(flat), flat.Y);

    public Vector3 Nearest(Vector3 point) => At(Vector2.Clamp(point.Plan, Min, Max));
}
