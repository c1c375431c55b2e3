using System.Runtime.InteropServices;

namespace Brellwick.Engine.Graphics;

/// <summary>Flat textured shapes in painting order, for the screen or a board. The origin is the top left.</summary>
public sealed class DrawList
{
    readonly List<FlatVertex> vertices = [];
    readonly List<Batch> batches = [];

    /// <summary>The surface's size: pixels for the screen, the view's own units in the world.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What is added from now on is cut to this.</summary>
    public Rect Clip { get; set; }

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Reset(Vector2 size)
    {
        vertices.Clear();
        batches.Clear();
        Size = size;
        Clip = new Rect(Vector2.Zero, size);
    }

    public void Fill(Rect area, Colour colour) => Image(Texture.White, area, Rect.Unit, colour);

    /// <summary>Draws part of a texture, given from 0 to 1, multiplied by a colour.</summary>
    public void Image(Texture texture, Rect area, Rect uv, Colour colour)
    {
        var shown = area.Intersection(Clip);
        if (shown.IsEmpty || colour.A <= 0) return;
        FlatVertex Corner(float x, float y) =>
            new(new Vector2(x, y), uv.Position + (new Vector2(x, y) - area.Position) / area.Size * uv.Size, colour);
        Quad(
            texture, Corner(shown.X, shown.Y), Corner(shown.Right, shown.Y), Corner(shown.Right, shown.Bottom), Corner(shown.X, shown.Bottom));
    }

    /// <summary>Any four corners in order, for turned or shaded shapes. It is not clipped.</summary>
    public void Quad(Texture texture, FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }

    /// <summary>It is not clipped.</summary>
    public void Triangle(Texture texture, FlatVertex a, FlatVertex b, FlatVertex c)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture) batches.Add(new Batch(texture, vertices.Count, 0));
        batches[^1] = batches[^1] with { Count = batches[^1].Count + 3 };
        vertices.AddRange(a, b, c);
    }

    /// <summary>A run of vertices that share a texture.</summary>
    public readonly record struct Batch(Texture Texture, int First, int Count);
}
