namespace Brellwick.Engine.Input;

/// <summary>
/// Every input device. The host, or a test, reports events to them at any time; <see cref="Read"/> opens a step and hands it
/// everything reported since the last one.
/// </summary>
public sealed class Devices
{
    readonly List<Gamepad> gamepads = [];

    public Buttons<Key> Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public Touchscreen Touch { get; } = new();

    /// <summary>The plugged-in gamepad that was used last, if there is one.</summary>
    public Gamepad? Gamepad { get; private set; }

    /// <summary>The gamepad that on-screen controls work.</summary>
    public Gamepad VirtualGamepad { get; } = new(PadFamily.Other);

    public Gamepad Plug(PadFamily family)
    {
        var gamepad = new Gamepad(family);
        gamepads.Add(gamepad);
        Gamepad ??= gamepad;
        return gamepad;
    }

    public void Unplug(Gamepad gamepad)
    {
        gamepads.Remove(gamepad);
        if (Gamepad == gamepad)
            Gamepad = gamepads.LastOrDefault();
    }

    /// <summary>Lets go of everything: a window without focus never hears the releases.</summary>
    public void LoseFocus()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        Touch.ReleaseAll();
        gamepads.ForEach(gamepad => gamepad.ReleaseAll());
    }

    public void Read()
    {
        Keyboard.Read();
        Mouse.Read();
        Touch.Read();
        VirtualGamepad.Read();
        foreach (Gamepad gamepad in gamepads)
            gamepad.Read();
        if (Gamepad is { InUse: false })
            Gamepad = gamepads.Find(gamepad => gamepad.InUse) ?? Gamepad;
    }
}
