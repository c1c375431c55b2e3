namespace Brellwick.Engine.Physics;

/// <summary>A solid piece of the world that never moves, in world space.</summary>
public readonly record struct StaticBox(Shape Shape, Layer Layer)
{
    public StaticBox(Shape shape) : this(shape, Layer.Default) { }
}
