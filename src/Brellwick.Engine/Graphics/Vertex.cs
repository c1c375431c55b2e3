namespace Brellwick.Engine.Graphics;

/// <summary>A corner of a mesh. Uv (0, 0) is the texture's top left; the colour multiplies it, for tints and baked shade.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv) : this(position, normal, uv, Colour.White) { }
}
