/*
 * Pure lookups from SDL's codes to the engine's own names, holding no state. SdlDevices calls the
 * overload that suits each event's code. Unknown keys and gamepad types fall back to an Other
 * value, whereas unknown mouse and gamepad buttons give null, which tells the caller to ignore the
 * event.
 */
using Brellwick.Engine.Input;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;
using static SDL.SDL_Scancode;

namespace Brellwick.Desktop;

/// <summary>The engine's names for SDL's keys, buttons and gamepad types.</summary>
static class SdlNames
{
    /// <summary>
    /// Ranges are mapped by offset, so C, two past A, becomes Key.A + 2. This holds only while Key
    /// keeps its letters, digits 1 to 9 and F1 to F12 consecutive and in that order. Zero has its
    /// own line because SDL places it after 9. Scancodes name physical positions, so a letter means
    /// its place on a US layout, not what the key prints.
    /// </summary>
    public static Key Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.Other,
    };

    /// <summary>
    /// For a null, such as a side button, Click returns before it even moves the pointer.
    /// </summary>
    public static MouseButton? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The face buttons are matched by position, not by the letter or symbol printed on them.
    /// Triggers are absent because SDL reports them as axes, which ReadAxes turns into presses.
    /// </summary>
    public static PadButton? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        _ => null,
    };

    /// <summary>
    /// Anything not listed, including a type SDL cannot tell, becomes Other, so every opened
    /// gamepad gets a family.
    /// </summary>
    public static PadFamily Of(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => PadFamily.PlayStation,
        SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => PadFamily.Xbox,
        _ => PadFamily.Other,
    };
}
