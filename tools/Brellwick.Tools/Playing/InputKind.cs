namespace Brellwick.Tools.Playing;

/// <summary>What the automatic player plays with.</summary>
public enum InputKind
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}
