/*
 * Turns SDL events into calls on the engine's keyboard, mouse, touch and gamepad devices. Handle
 * takes one event at a time and picks a case, leaving clicks, fingers, plugging in and stick
 * movement to helpers, with SdlNames translating the codes. Positions are passed on in window
 * pixels. A gamepad has to be added before its buttons or axes count, because both are looked up
 * in the table that Plug fills.
 */
using Brellwick.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Brellwick.Desktop;

/// <summary>Translates SDL's input events for the engine's <see cref="Devices"/>, and opens gamepads as they are plugged in.</summary>
public sealed unsafe class SdlDevices(Devices devices)
{
    /// <summary>
    /// Compared with an axis scaled by 32767, so a raw reading of 13107 is the first that counts as
    /// pressed.
    /// </summary>
    const float TriggerPressPoint = 0.4f;

    /// <summary>
    /// Holds only gamepads that SDL managed to open; button and axis events from any other id are
    /// dropped.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, Gamepad> gamepads = [];

    public void Handle(in SDL_Event e, SDL_Window* window)
    {
        switch (e.Type)
        {
            // Held keys make SDL repeat the down event; a repeat matches no case, so the keyboard
            // sees only real changes.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !e.key.repeat:
                devices.Keyboard.Set(SdlNames.Of(e.key.scancode), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                // The position is scaled from window units to pixels: at density 2, (100, 50)
                // becomes (200, 100). The relative motion is passed on unscaled.
                devices.Mouse.Move(
                    new Vector2(e.motion.x, e.motion.y) * SDL_GetWindowPixelDensity(window), new(e.motion.xrel, e.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(e.button, window);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                devices.Mouse.Scroll(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, window);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Plug(e.gdevice.which);
                break;
            // The guard itself takes the entry out, so a removal for an id that was never opened,
            // or is already gone, does nothing.
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when gamepads.Remove(e.gdevice.which, out Gamepad? unplugged):
                devices.Unplug(unplugged);
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (SdlNames.Of(e.gbutton.Button) is { } button)
                    gamepads.GetValueOrDefault(e.gbutton.which)?.Set(button, e.gbutton.down);
                break;
            // Whichever axis moved, both sticks and both triggers are read afresh, since a stick
            // needs its two axes together.
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when gamepads.TryGetValue(e.gaxis.which, out Gamepad? moved):
                ReadAxes(SDL_GetGamepadFromID(e.gaxis.which), moved);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                devices.LoseFocus();
                break;
        }
    }

    void Click(in SDL_MouseButtonEvent e, SDL_Window* window)
    {
        // SDL echoes every touch as a mouse event, which would throw the game out of touch mode.
        if (e.which == SDL_TOUCH_MOUSEID || SdlNames.Of(e.Button) is not { } button)
            return;
        // Moves the pointer to the click first, so the button changes where the click happened;
        // the zero delta keeps this from counting as motion.
        devices.Mouse.Move(new Vector2(e.x, e.y) * SDL_GetWindowPixelDensity(window), Vector2.Zero);
        devices.Mouse.Set(button, e.down);
    }

    void Touch(in SDL_TouchFingerEvent e, SDL_Window* window)
    {
        // A laptop's touchpad reports fingers too, but they are not on the screen.
        if (e.touchID == SDL_MOUSE_TOUCHID || SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // SDL gives finger positions as fractions of the window, so 0.5 across a window 1920
        // pixels wide lands at 960.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var point = new Vector2(e.x * width, e.y * height);
        // The last branch takes both a raised and a cancelled finger, so a touch the system
        // interrupts is lifted too.
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            devices.Touch.Land((long)e.fingerID, point);
        else if (e.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            devices.Touch.Move((long)e.fingerID, point);
        else
            devices.Touch.Lift((long)e.fingerID);
    }

    void Plug(SDL_JoystickID id)
    {
        // An id already in the table is not opened again, and one that fails to open gets no
        // engine gamepad.
        if (!gamepads.ContainsKey(id) && SDL_OpenGamepad(id) != null)
            gamepads[id] = devices.Plug(SdlNames.Of(SDL_GetGamepadTypeForID(id)));
    }

    static void ReadAxes(SDL_Gamepad* source, Gamepad gamepad)
    {
        // SDL's vertical axes grow downwards, so they are negated to make pushing a stick up
        // positive.
        gamepad.MoveLeftStick(new(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX), -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)));
        gamepad.MoveRightStick(new(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX), -Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY)));
        gamepad.Set(PadButton.LeftTrigger, Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER) > TriggerPressPoint);
        gamepad.Set(PadButton.RightTrigger, Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER) > TriggerPressPoint);

        // Raw values run from -32768 to 32767, so a full push to the negative side comes out a
        // hair beyond -1.
        float Axis(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(source, axis) / (float)short.MaxValue;
    }
}
