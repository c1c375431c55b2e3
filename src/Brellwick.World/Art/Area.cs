namespace Brellwick.World.Art;

/// <summary>A rectangle on a plan, from its least x and z to its greatest.</summary>
public readonly record struct Area(float Left, float Near, float Right, float Far)
{
    public float Width => Right - Left;
    public float Depth => Far - Near;
    public Vector3 Centre => new((Left + Right) / 2, 0, (Near + Far) / 2);

    public Area Grown(float margin) => new(Left - margin, Near - margin, Right + margin, Far + margin);

    public bool Contains(float x, float z) => x > Left && x < Right && z > Near && z < Far;

    public Bounds Between(float bottom, float top) => new(new(Left, bottom, Near), new(Right, top, Far));
}
