namespace Brellwick.Engine.Input;

/// <summary>A gamepad control that is either down or up. The left stick's four directions count as buttons too.</summary>
public enum PadButton
{
    South, East, West, North,
    Start, Select,
    Up, Down, Left, Right,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    StickUp, StickDown, StickLeft, StickRight,
}
