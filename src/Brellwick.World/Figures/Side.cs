namespace Brellwick.World.Figures;

/// <summary>A figure's own left or right. As a number it is the sign of x on that side.</summary>
public enum Side
{
    Left = -1,
    Both = 0,
    Right = 1,
}
