namespace Brellwick.Engine.Input;

/// <summary>
/// A device's buttons. <see cref="Press"/> and <see cref="Release"/> may come at any time; the queries answer for the current step.
/// A press released before the next step is still held for that one step, and released in the step after.
/// </summary>
public class Buttons<T> where T : struct, Enum
{
    UInt128 down, pressedSinceRead, held, pressed, released;

    public bool AnyHeld => held != 0;

    public bool AnyPressed => pressed != 0;

    public bool Held(T button) => (held & Bit(button)) != 0;

    public bool Pressed(T button) => (pressed & Bit(button)) != 0;

    public bool Released(T button) => (released & Bit(button)) != 0;

    public virtual void Press(T button)
    {
        pressedSinceRead |= Bit(button) & ~down;
        down |= Bit(button);
    }

    public void Release(T button) => down &= ~Bit(button);

    public void Set(T button, bool isDown)
    {
        if (isDown)
            Press(button);
        else
            Release(button);
    }

    /// <summary>A press and its release at once.</summary>
    public void Tap(T button)
    {
        Press(button);
        Release(button);
    }

    internal virtual void ReleaseAll() => down = 0;

    internal virtual void Read()
    {
        released = held & (~down | pressedSinceRead);
        pressed = pressedSinceRead;
        held = down | pressedSinceRead;
        pressedSinceRead = 0;
    }

    static UInt128 Bit(T button) => UInt128.One << System.Runtime.CompilerServices.Unsafe.BitCast<T, int>(button);
}
