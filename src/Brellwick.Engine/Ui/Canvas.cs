namespace Brellwick.Engine.Ui;

/// <summary>A layer of the interface over the whole window, which is at least 1280 by 720 units whatever its size in pixels.</summary>
public class Canvas : Widget
{
    public static readonly Vector2 SmallestPage = new(1280, 720);

    /// <summary>Higher layers are drawn over lower ones, and pointed at first.</summary>
    public int Order { get; init; }

    /// <summary>While it is shown, no control on a lower layer can be used.</summary>
    public bool Modal { get; set; }

    internal virtual Rect Page => new(Vector2.Zero, Screen / PixelsPerUnit);

    internal float PixelsPerUnit => MathF.Min(Screen.X / SmallestPage.X, Screen.Y / SmallestPage.Y);

    Vector2 Screen => Scene.Platform.Window.Size;

    internal virtual Vector2? FromScreen(Vector2 pixel) => pixel / PixelsPerUnit;

    internal virtual Vector2? ToScreen(Vector2 point) => point * PixelsPerUnit;

    protected override void OnEnable() => Scene.Ui.Add(this);

    protected override void OnDisable() => Scene.Ui.Remove(this);
}
