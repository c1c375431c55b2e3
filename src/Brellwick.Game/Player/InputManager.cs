namespace Brellwick.Game.Player;

/// <summary>The only reader of the devices: turns whichever kind is in use into one set of actions for this step.</summary>
public sealed class InputManager : GameBehaviour
{
    /// <summary>Values of <see cref="ControlIndex"/>, which are also the numbers of the glyphs in prompts.</summary>
    public const int PlayStation = 0, OtherGamepad = 1, Keyboard = 3, Touch = 4;

    /// <summary>
    /// Look, before sensitivity, for a pixel of mouse travel and for a second of full stick. At the default sensitivity a desktop
    /// mouse turns a fifth of a degree a pixel, so a sweep of the hand turns her round without a flick spinning her twice.
    /// </summary>
    public static readonly Vector2 LookPerPixel = new(0.004f, -0.003f), LookPerSecond = new(2, 1.2f);

    Vector2 dragged;
    (int Language, int Control) promptsFor = (-1, -1);
    (string Interact, string Pick, string Generic) prompts;

    public bool front { get; private set; }
    public bool back { get; private set; }
    public bool right { get; private set; }
    public bool left { get; private set; }
    public bool frontOnce { get; private set; }
    public bool backOnce { get; private set; }
    public bool rightOnce { get; private set; }
    public bool leftOnce { get; private set; }
    public bool jump { get; private set; }
    public bool run { get; private set; }
    public bool click { get; private set; }
    public bool clickOnce { get; private set; }
    public bool drop { get; private set; }
    public bool flash { get; private set; }
    public bool pause { get; private set; }
    public bool extra { get; private set; }

    /// <summary>This step's look, before sensitivity; up and right are positive.</summary>
    public float VerticalMouse { get; private set; }
    public float HorizontalMouse { get; private set; }

    /// <summary>-1 for the previous item, 1 for the next.</summary>
    public int wheelAxis { get; private set; }

    public int ControlIndex { get; private set; } = Keyboard;
    public bool usandoMando => ControlIndex is PlayStation or OtherGamepad;
    public bool usandoTactil => ControlIndex == Touch;

    /// <summary>Fingers on the screen.</summary>
    public int Toques => Devices.Touch.Count;
    public bool touchedThisFrame => Devices.Touch.AnyLanded;

    /// <summary>On-screen buttons that are latched down; they hold touch mode as a finger does.</summary>
    public int persistentTouches { get; set; }

    /// <summary>"Press (glyph) to interact ", and the other two openings that a receiver adds its phrase to.</summary>
    public string InteractText => Prompts.Interact;
    public string PickText => Prompts.Pick;
    public string InteractGeneric => Prompts.Generic;

    Devices Devices => Scene.Platform.Devices;

    (string Interact, string Pick, string Generic) Prompts
    {
        get
        {
            if (promptsFor == (lang.LangIndex, ControlIndex)) return prompts;
            promptsFor = (lang.LangIndex, ControlIndex);
            var glyph = $"<sprite={ControlIndex}>";
            return prompts = (Text(nameof(InteractText), glyph), Text(nameof(PickText), glyph), Text(nameof(InteractGeneric), glyph));
        }
    }

    public bool Any() => Toques > 0 || front || back || right || left || pause || click || jump || run;

    /// <summary>Look from a finger on the touch look area, which the interface reports just before this step's update.</summary>
    public void DragLook(Vector2 look) => dragged += look;

    protected override void Update()
    {
        ControlIndex = DeviceInUse();
        if (ControlIndex == Keyboard) Read(Devices.Keyboard, Devices.Mouse);
        else Read(usandoTactil ? Devices.VirtualGamepad : Devices.Gamepad!);
        dragged = Vector2.Zero;
    }

    int DeviceInUse()
    {
        if (Toques > 0 || persistentTouches > 0) return Touch;
        if (Devices.Gamepad is { InUse: true } gamepad) return gamepad.Family == PadFamily.PlayStation ? PlayStation : OtherGamepad;
        var unplugged = usandoMando && Devices.Gamepad is null;
        return unplugged || Devices.Keyboard.AnyPressed || Devices.Mouse.AnyPressed ? Keyboard : ControlIndex;
    }

    void Read(Buttons<Key> keys, Mouse mouse)
    {
        (front, frontOnce) = Either(keys, Key.W, Key.Up);
        (back, backOnce) = Either(keys, Key.S, Key.Down);
        (right, rightOnce) = Either(keys, Key.D, Key.Right);
        (left, leftOnce) = Either(keys, Key.A, Key.Left);
        (jump, run) = (keys.Held(Key.Space), Either(keys, Key.LeftShift, Key.RightShift).Held);
        (click, clickOnce) = (mouse.Held(MouseButton.Left), mouse.Pressed(MouseButton.Left));
        (drop, flash) = (keys.Pressed(Key.Q), keys.Pressed(Key.F));
        (extra, pause) = (keys.Pressed(Key.Tab), keys.Pressed(Key.Escape));
        (HorizontalMouse, VerticalMouse) = (mouse.Motion.X * LookPerPixel.X, mouse.Motion.Y * LookPerPixel.Y);
        wheelAxis = MathF.Sign(mouse.Wheel);
    }

    void Read(Gamepad pad)
    {
        (front, frontOnce) = Either(pad, PadButton.StickUp, PadButton.Up);
        (back, backOnce) = Either(pad, PadButton.StickDown, PadButton.Down);
        (right, rightOnce) = Either(pad, PadButton.StickRight, PadButton.Right);
        (left, leftOnce) = Either(pad, PadButton.StickLeft, PadButton.Left);
        (jump, run) = (pad.Held(PadButton.West), pad.Held(PadButton.South));
        (click, clickOnce) = (pad.Held(PadButton.East), pad.Pressed(PadButton.East));
        drop = flash = pad.Pressed(PadButton.North);
        (extra, pause) = (pad.Pressed(PadButton.Select), pad.Pressed(PadButton.Start));
        var look = pad.RightStick * LookPerSecond * Time.Delta + dragged;
        (HorizontalMouse, VerticalMouse) = (look.X, look.Y);
        wheelAxis = pad.Pressed(PadButton.LeftShoulder) ? -1 : pad.Pressed(PadButton.RightShoulder) ? 1 : 0;
    }

    static (bool Held, bool Pressed) Either<T>(Buttons<T> buttons, T one, T other) where T : struct, Enum =>
        (buttons.Held(one) || buttons.Held(other), buttons.Pressed(one) || buttons.Pressed(other));
}
