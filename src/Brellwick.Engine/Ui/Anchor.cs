namespace Brellwick.Engine.Ui;

/// <summary>The nine points of a rectangle that a box can hang from.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
