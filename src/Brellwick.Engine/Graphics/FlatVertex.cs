namespace Brellwick.Engine.Graphics;

/// <summary>A corner in a <see cref="DrawList"/>.</summary>
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, Colour Colour);
