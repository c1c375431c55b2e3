namespace Brellwick.Engine.Graphics;

/// <summary>Immutable triangles. Triangle a, b, c faces along Cross(b - a, c - a): clockwise, seen from the front.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, SkinWeight[]? skin = null)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices come in threes.", nameof(indices));
        if (skin is not null && skin.Length != vertices.Length) throw new ArgumentException("Each vertex needs a weight.", nameof(skin));
        Vertices = vertices;
        Indices = indices;
        Skin = skin;
        Bounds = Bounds.Empty;
        foreach (ref var vertex in vertices.AsSpan()) Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public SkinWeight[]? Skin { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
