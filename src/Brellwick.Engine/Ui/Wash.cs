namespace Brellwick.Engine.Ui;

/// <summary>A colour that changes evenly down a rectangle, or across it.</summary>
public readonly record struct Wash(Colour From, Colour To, bool Across = false)
{
    public Colour At(Rect area, Vector2 point) => Colour.Lerp(From, To,
        Across ? Maths.Share(area.X, area.Right, point.X) : Maths.Share(area.Y, area.Bottom, point.Y));
}
