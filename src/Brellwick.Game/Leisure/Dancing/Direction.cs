namespace Brellwick.Game.Leisure.Dancing;

/// <summary>Where an arrow points, in quarter turns anticlockwise.</summary>
public enum Direction
{
    Right,
    Up,
    Left,
    Down,
}
