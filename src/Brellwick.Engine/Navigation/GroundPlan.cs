namespace Brellwick.Engine.Navigation;

/// <summary>The world seen from above.</summary>
static class GroundPlan
{
    extension(Vector3 point)
    {
        public Vector2 Plan => new(point.X, point.Z);
    }

    extension(Vector2 direction)
    {
        /// <summary>A quarter turn to the right of someone facing this way.</summary>
        public Vector2 Right => new(direction.Y, -direction.X);
    }
}
