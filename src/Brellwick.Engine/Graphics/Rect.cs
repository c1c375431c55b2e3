/*
 * Stores a corner and a size, and derives edges, points and changed copies from them. Sizes are
 * not checked, so DrawList.Image tests IsEmpty on an Intersection before it draws.
 */
namespace Brellwick.Engine.Graphics;

/// <summary>A rectangle on a flat surface: x runs right and y down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 End => Position + Size;
    public Vector2 Centre => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 corner, Vector2 end) => new(corner, end - corner);

    /// <summary>The point so far across and down, each from 0 to 1.</summary>
    public Vector2 At(Vector2 share) => Position + Size * share;

    public Rect Moved(Vector2 by) => new(Position + by, Size);

    /// <summary>
    /// The right and bottom edges lie outside, so rectangles side by side never both hold a point
    /// on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersection(Rect other)
    {
        var corner = Vector2.Max(Position, other.Position);
        // The clamp gives a miss zero size instead of a negative one: x from 0 to 2 against 5 to 7
        // has corner 5 and end 2, so width 0.
        return new Rect(corner, Vector2.Max(Vector2.Zero, Vector2.Min(Position + Size, other.Position + other.Size) - corner));
    }
}
