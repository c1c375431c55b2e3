namespace Brellwick.Engine.Ui;

/// <summary>Acts when a press on it is let go, so the press never reaches whatever the action uncovers.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    internal override void Activate() => Clicked?.Invoke();
}
