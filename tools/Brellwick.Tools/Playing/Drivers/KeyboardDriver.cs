/*
 * Walks and sends most verbs with keys, and looks, uses, changes items and works controls with the
 * mouse. Keys and the mouse button stay as last set, while mouse movement and scrolling are sent
 * once per call.
 */
namespace Brellwick.Tools.Playing.Drivers;

/// <summary>Plays with keyboard and mouse.</summary>
sealed class KeyboardDriver(AutoPlayer player) : Driver(player)
{
    public override void Introduce() => Devices.Keyboard.Tap(Key.Other);

    public override void Move(int right, int ahead)
    {
        // All four keys are set on each call, so turning back releases the opposite key and zeros
        // release them all.
        Devices.Keyboard.Set(Key.W, ahead > 0);
        Devices.Keyboard.Set(Key.S, ahead < 0);
        Devices.Keyboard.Set(Key.D, right > 0);
        Devices.Keyboard.Set(Key.A, right < 0);
    }

    public override void Look(Vector2 look) => Devices.Mouse.MoveBy(look / InputManager.LookPerPixel);

    public override void Set(Verb verb, bool down)
    {
        // The wheel cannot be held: pressing scrolls one notch and releasing does nothing, so a
        // Tap scrolls just once.
        if (verb == Verb.Use) Devices.Mouse.Set(MouseButton.Left, down);
        else if (verb is not (Verb.NextItem or Verb.PreviousItem)) Devices.Keyboard.Set(KeyFor(verb), down);
        else if (down) Devices.Mouse.Scroll(verb == Verb.NextItem ? 1 : -1);
    }

    public override void Press(Control control)
    {
        if (Player.Scene.Platform.Window.CursorLocked) throw Player.Failure($"The cursor is locked, so {control.Entity} cannot be clicked");
        Devices.Mouse.MoveTo(PointOn(control));
        Player.Step();
        Player.Tap(Verb.Use);
    }

    static Key KeyFor(Verb verb) => verb switch
    {
        Verb.Run => Key.LeftShift,
        Verb.Jump => Key.Space,
        Verb.Drop => Key.Q,
        Verb.Pause => Key.Escape,
        _ => Key.Tab,
    };
}
