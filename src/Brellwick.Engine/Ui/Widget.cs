namespace Brellwick.Engine.Ui;

/// <summary>
/// A piece of the interface, one to an entity. It keeps no layout: its place is worked out when it is drawn or pointed at.
/// </summary>
public abstract class Widget : Component
{
    public Box Box { get; set; } = Box.Fill;

    /// <summary>Multiplies down the tree, as do the offset, the scale and the angle.</summary>
    public float Alpha { get; set; } = 1;

    public Vector2 Offset { get; set; }
    public float Scale { get; set; } = 1;

    /// <summary>Degrees clockwise about its centre.</summary>
    public float Angle { get; set; }

    public bool Active
    {
        get => Entity.Active;
        set => Entity.Active = value;
    }

    public Widget? Parent => Entity.Parent?.TryGet<Widget>();
    public Canvas Canvas => this as Canvas ?? Parent?.Canvas ?? throw new InvalidOperationException($"{Entity.Path} is on no canvas.");

    /// <summary>Where it lies on its canvas, before any offset, scale or angle.</summary>
    public Rect Area => Parent?.Place(this) ?? Box.In(Canvas.Page);

    /// <summary>The moment to make its look follow the state it shows; a game without a window never pays for that.</summary>
    public event Action? Drawing;

    internal virtual bool Clips => false;
    internal virtual float EdgeFade => 0;
    internal Matrix3x2 Transform => Parent is { } parent ? OwnTransform(Area) * parent.Transform : OwnTransform(Area);

    /// <summary>Puts a widget on a new entity under this one, over those added before it.</summary>
    public T Add<T>(T child, string? name = null, bool active = true) where T : Widget =>
        Entity.Child(name ?? typeof(T).Name, active: active).Add(child);

    public bool IsWithin(Widget other) => Entity.IsWithin(other.Entity);

    protected virtual void Draw(Painter painter, Rect area) { }

    internal virtual Rect Place(Widget child) => child.Box.In(Area);

    /// <summary>A point of the canvas as this widget sees it, with its offset, scale and angle undone.</summary>
    internal Vector2 Untransformed(Vector2 point) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    /// <summary>The topmost control here or below that lies under a point of the canvas.</summary>
    internal Control? ControlAt(Vector2 point)
    {
        var inside = (Clips || this is Control) && Area.Contains(Untransformed(point));
        if (Clips && !inside) return null;
        for (var i = Entity.Children.Count - 1; i >= 0; i--)
            if (ChildOnSameCanvas(i)?.ControlAt(point) is { } found) return found;
        return inside ? this as Control : null;
    }

    internal void DrawTree(Painter painter)
    {
        Drawing?.Invoke();
        if (Alpha <= 0) return;
        var area = Area;
        var outer = painter.Enter(OwnTransform(area), Alpha);
        if (painter.CanSee(area))
        {
            Draw(painter, area);
            if (Clips) painter.ClipTo(area);
            if (EdgeFade > 0) painter.FadeAt(area, EdgeFade);
            for (var i = 0; i < Entity.Children.Count; i++) ChildOnSameCanvas(i)?.DrawTree(painter);
        }
        painter.Leave(outer);
    }

    Widget? ChildOnSameCanvas(int index) =>
        Entity.Children[index].TryGet<Widget>() is { IsLive: true } child and not Ui.Canvas ? child : null;

    Matrix3x2 OwnTransform(Rect area)
    {
        var transform = Matrix3x2.CreateScale(Scale, area.Centre) * Matrix3x2.CreateRotation(Angle * Maths.Radians, area.Centre);
        transform.Translation += Offset;
        return transform;
    }
}
