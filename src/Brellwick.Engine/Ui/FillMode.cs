namespace Brellwick.Engine.Ui;

/// <summary>The way a partly filled image grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,
    Clockwise,
}
