namespace Brellwick.Engine.Ui;

/// <summary>Sets its shown children side by side, or one under another, about its centre. Their boxes give only their sizes.</summary>
public sealed class Lineup : Widget
{
    public bool Vertical { get; init; }
    public float Gap { get; init; }

    internal override Rect Place(Widget child)
    {
        var (area, axis) = (Area, Vertical ? Vector2.UnitY : Vector2.UnitX);
        var (before, total) = (0f, 0f);
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            var sibling = Entity.Children[i].TryGet<Widget>();
            if (sibling == child) before = total;
            if (sibling is { Active: true }) total += Vector2.Dot(sibling.Box.In(area).Size, axis) + Gap;
        }
        var size = child.Box.In(area).Size;
        return new(area.Centre - size * (Vector2.One - axis) / 2 + axis * (before - (total - Gap) / 2), size);
    }
}
