namespace Brellwick.Engine.Input;

/// <summary>A gamepad, real or made of on-screen controls. Sticks run from -1 to 1, y up, and read zero inside the dead zone.</summary>
public sealed class Gamepad(PadFamily family) : Buttons<PadButton>
{
    const float DeadZone = 0.2f;
    const float PressPoint = 0.45f;

    Vector2 left, right;

    public PadFamily Family => family;

    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    /// <summary>A button is down or a stick is out of its dead zone.</summary>
    public bool InUse => AnyHeld || LeftStick != Vector2.Zero || RightStick != Vector2.Zero;

    public void MoveLeftStick(Vector2 tilt)
    {
        left = tilt;
        Set(PadButton.StickUp, tilt.Y > PressPoint);
        Set(PadButton.StickDown, tilt.Y < -PressPoint);
        Set(PadButton.StickRight, tilt.X > PressPoint);
        Set(PadButton.StickLeft, tilt.X < -PressPoint);
    }

    public void MoveRightStick(Vector2 tilt) => right = tilt;

    /// <summary>The tilt to give a stick for it to read <paramref name="reading"/>.</summary>
    public static Vector2 TiltFor(Vector2 reading) =>
        reading.Length() < 1e-6f ? default : Vector2.Normalize(reading) * float.Lerp(DeadZone, 1, MathF.Min(reading.Length(), 1));

    internal override void ReleaseAll()
    {
        base.ReleaseAll();
        left = right = Vector2.Zero;
    }

    internal override void Read()
    {
        base.Read();
        LeftStick = Reading(left);
        RightStick = Reading(right);
    }

    static Vector2 Reading(Vector2 tilt)
    {
        float length = tilt.Length();
        return length <= DeadZone ? Vector2.Zero : tilt / length * MathF.Min((length - DeadZone) / (1 - DeadZone), 1);
    }
}
