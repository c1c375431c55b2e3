namespace Brellwick.Engine.Ui;

/// <summary>A scene's interface: its canvases in order, the focus, and the way from the devices to the controls.</summary>
public sealed class UiSystem
{
    readonly Scene scene;
    readonly List<Canvas> canvases = [];
    readonly List<Control> controls = [];
    readonly Pointers pointers;
    readonly FocusKeys keys;
    readonly Painter painter = new();
    Steering steering;

    internal UiSystem(Scene scene)
    {
        this.scene = scene;
        (pointers, keys) = (new(this), new(this));
        scene.Graphics.Overlay = Draw;
    }

    enum Steering { Mouse, Touch, Keys }

    /// <summary>Chooses the typefaces of every label that names no language of its own.</summary>
    public string Language { get; set; } = TextCatalogue.Fallback;

    /// <summary>The pictures that sprite tags stand for.</summary>
    public IReadOnlyDictionary<int, Texture> Sprites { get; set; } = new Dictionary<int, Texture>();

    /// <summary>The control that keys and gamepads work.</summary>
    public Control? Focus { get; set; }

    /// <summary>Every control that is shown, usable or not.</summary>
    public IReadOnlyList<Control> Shown => controls;

    /// <summary>For the sounds that all controls share.</summary>
    public event Action<Control>? Highlighted, Activated;

    internal List<Control> Controls => controls;

    /// <summary>It is shown, interactable, and not under a modal layer.</summary>
    public bool CanUse(Control control) => control is { IsLive: true, Interactable: true } && control.Canvas.Order >= LowestUsableOrder();

    /// <summary>The window pixel at a widget's centre, or null if it is on a board behind the camera.</summary>
    public Vector2? ScreenPoint(Widget widget) => ScreenPoint(widget, new(0.5f));

    /// <summary>The window pixel so far across and down a widget, each from 0 to 1.</summary>
    public Vector2? ScreenPoint(Widget widget, Vector2 share) =>
        widget.Canvas.ToScreen(Vector2.Transform(widget.Area.At(share), widget.Transform));

    /// <summary>The usable control that a press on this pixel would reach.</summary>
    public Control? ControlAt(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (HasControls(canvas) && canvas.FromScreen(pixel) is { } point && canvas.ControlAt(point) is { } control)
                return CanUse(control) ? control : null;
        }
        return null;
    }

    /// <summary>Fills a list with everything that lies over the world.</summary>
    public void Draw(DrawList list)
    {
        painter.Glyphs.MakeRoom();
        foreach (var canvas in canvases)
        {
            if (canvas is Board) continue;
            painter.Begin(list, canvas.Parent?.Transform ?? Matrix3x2.Identity, canvas.PixelsPerUnit, inWorld: false);
            canvas.DrawTree(painter);
        }
    }

    internal void Draw(Board board, DrawList list)
    {
        painter.Begin(list, Matrix3x2.Identity, 1, inWorld: true);
        board.DrawTree(painter);
    }

    internal void Step()
    {
        var devices = scene.Platform.Devices;
        FollowSteering(devices);
        pointers.Step(devices, mouseIsFree: controls.Count > 0 && steering == Steering.Mouse && !scene.Platform.Window.CursorLocked);
        if (pointers.Hovered is { Focusable: true } hovered) Focus = hovered;
        keys.Step(devices, scene.Time.RealNow);

        var lit = steering == Steering.Keys ? Focus : pointers.Hovered;
        for (var i = 0; i < controls.Count; i++)
            if (controls[i] != lit) Light(controls[i], controls[i].IsPressed);
        if (lit is not null) Light(lit, CanUse(lit));
    }

    internal void Activate(Control control)
    {
        Activated?.Invoke(control);
        control.Activate();
    }

    internal Rect? ScreenArea(Widget widget) =>
        (ScreenPoint(widget, Vector2.Zero), ScreenPoint(widget, Vector2.One)) is ({ } corner, { } end) ? Rect.Between(corner, end) : null;

    internal Control? FirstUsable()
    {
        foreach (var control in controls)
            if (control.Focusable && CanUse(control)) return control;
        return null;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Add(Control control) => controls.Add(control);

    internal void Remove(Control control) => controls.Remove(control);

    void Light(Control control, bool on)
    {
        if (on && !control.IsHighlighted) Highlighted?.Invoke(control);
        control.SetHighlighted(on);
    }

    void FollowSteering(Devices devices)
    {
        var mouse = devices.Mouse;
        if (devices.Touch.AnyLanded) steering = Steering.Touch;
        else if (mouse.AnyPressed || mouse.Motion != Vector2.Zero || mouse.Wheel != 0) steering = Steering.Mouse;
        else if (devices.Gamepad is { AnyPressed: true } || FocusKeys.AnyPressed(devices.Keyboard)) steering = Steering.Keys;
    }

    bool HasControls(Canvas canvas)
    {
        foreach (var control in controls)
            if (control.Canvas == canvas) return true;
        return false;
    }

    int LowestUsableOrder()
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Modal) return canvases[i].Order;
        return int.MinValue;
    }
}
