namespace Brellwick.Engine.Ui;

/// <summary>A widget that answers to the mouse, fingers and, through the focus, keys and gamepads. Its children are its look.</summary>
public abstract class Control : Widget
{
    Glide highlight = new(0.16f);

    public bool Interactable { get; set; } = true;

    /// <summary>Keys and gamepads can move the focus onto it.</summary>
    public bool Focusable { get; init; } = true;

    /// <summary>It is pointed at, or has the focus while keys or a gamepad are in use.</summary>
    public bool IsHighlighted { get; private set; }

    /// <summary>Follows <see cref="IsHighlighted"/> smoothly, from 0 to 1.</summary>
    public float Highlight => highlight.At(Scene.Time.RealNow);

    public bool IsPressed { get; internal set; }

    public event Action? Entered, Left;

    internal void SetHighlighted(bool highlighted)
    {
        if (highlighted == IsHighlighted) return;
        IsHighlighted = highlighted;
        highlight.To(highlighted ? 1 : 0, Scene.Time.RealNow);
        (highlighted ? Entered : Left)?.Invoke();
    }

    /// <summary>A press and its release both fell on it.</summary>
    internal virtual void Activate() { }

    /// <summary>Points are on its canvas.</summary>
    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point, Vector2 travel) { }

    internal virtual void Release() { }

    /// <summary>A direction was pressed while it has the focus; true keeps the focus from moving that way.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    protected override void OnEnable() => Scene.Ui.Add(this);

    protected override void OnDisable()
    {
        Scene.Ui.Remove(this);
        SetHighlighted(false);
        highlight.Jump(0);
    }
}
