namespace Brellwick.World.Props;

/// <summary>
/// The side view of a kind of car, in metres from its middle: where its cabin stands on the body, and where its roof runs.
/// </summary>
public sealed record CarShape(float Length, float CabinBack, float CabinFront, float RoofBack, float RoofFront, float Height)
{
    public static readonly CarShape Hatchback = new(3.7f, -1.74f, 0.82f, -1.3f, 0.25f, 1.42f);
    public static readonly CarShape Saloon = new(4.2f, -1.35f, 0.9f, -0.9f, 0.32f, 1.38f);
    public static readonly CarShape Pickup = new(4.1f, -0.4f, 0.95f, -0.3f, 0.42f, 1.44f);
    public static readonly CarShape Van = new(4.2f, -2, 1.85f, -1.9f, 1.4f, 1.85f);

    public float Axle => Length / 2 - 0.72f;

    /// <summary>The middles of the four wheels.</summary>
    public Vector3[] Hubs =>
        [.. from z in new[] { Axle, -Axle } from x in new[] { -0.72f, 0.72f } select new Vector3(x, Cars.WheelRadius, z)];
}
