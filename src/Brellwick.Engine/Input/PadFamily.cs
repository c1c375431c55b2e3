namespace Brellwick.Engine.Input;

/// <summary>The kind of gamepad, which decides the button pictures in prompts.</summary>
public enum PadFamily
{
    Other,
    PlayStation,
    Xbox,
}
