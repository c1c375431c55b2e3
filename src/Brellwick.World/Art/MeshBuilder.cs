namespace Brellwick.World.Art;

/// <summary>Collects the triangles of one material.</summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int Count => vertices.Count;

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Corners go clockwise, seen from the front. Slivers without area are left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner).LengthSquared() > 1e-16f) indices.AddRange(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
