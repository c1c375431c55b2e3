namespace Brellwick.Engine.Input;

/// <summary>The mouse. Positions and motion are in window pixels from the top left corner, y down.</summary>
public sealed class Mouse : Buttons<MouseButton>
{
    Vector2 position, motion;
    Vector2? pressPosition;
    float wheel;

    /// <summary>Where the pointer is; in the step of a press, where it was pressed.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the mouse travelled since the last step, also while the pointer is captured.</summary>
    public Vector2 Motion { get; private set; }

    /// <summary>Notches turned since the last step; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void MoveTo(Vector2 point) => Move(point, point - position);

    /// <summary>Motion of a captured mouse, whose pointer stays where it is.</summary>
    public void MoveBy(Vector2 travel) => Move(position, travel);

    public void Move(Vector2 point, Vector2 travel)
    {
        position = point;
        motion += travel;
    }

    public void Scroll(float notches) => wheel += notches;

    public override void Press(MouseButton button)
    {
        base.Press(button);
        pressPosition ??= position;
    }

    internal override void Read()
    {
        base.Read();
        (Position, Motion, Wheel) = (pressPosition ?? position, motion, wheel);
        (pressPosition, motion, wheel) = (null, Vector2.Zero, 0);
    }
}
