namespace Brellwick.Engine.Graphics;

/// <summary>
/// An enclosed space. Its lights reach only what is inside it, and no other light gets in. Draw the boxes through the middle of its
/// walls, floor and ceiling; where rooms overlap, the smaller wins.
/// </summary>
public sealed class Room(params Bounds[] boxes)
{
    public Bounds[] Boxes { get; } = boxes;
    public float Volume { get; } = boxes.Sum(box => box.Size.X * box.Size.Y * box.Size.Z);
    public float FloorArea { get; } = boxes.Sum(box => box.Size.X * box.Size.Z);

    /// <summary>Multiplies the scene's ambient light in here.</summary>
    public Colour Ambient { get; init; } = Colour.White;

    /// <summary>The share of its lamps' light that the walls throw back, filling the shadows while the lamps are on.</summary>
    public float Bounce { get; init; } = 0.2f;

    public bool Contains(Vector3 point)
    {
        foreach (var box in Boxes)
        {
            if (box.Contains(point)) return true;
        }
        return false;
    }
}
