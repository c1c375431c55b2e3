namespace Brellwick.Engine.Ui;

/// <summary>Follows one finger, or the mouse, from its press to its release: the stuff of on-screen sticks and buttons.</summary>
public sealed class TouchArea : Control
{
    public TouchArea() => Focusable = false;

    /// <summary>With the point, in units from its centre.</summary>
    public event Action<Vector2>? Pressed;

    /// <summary>With the point, in units from its centre, and the travel since the last step.</summary>
    public event Action<Vector2, Vector2>? Dragged;

    /// <summary>Also when it is hidden or covered while held.</summary>
    public event Action? Released;

    internal override void Press(Vector2 point) => Pressed?.Invoke(Untransformed(point) - Area.Centre);

    internal override void Drag(Vector2 point, Vector2 travel) => Dragged?.Invoke(Untransformed(point) - Area.Centre, travel);

    internal override void Release() => Released?.Invoke();
}
