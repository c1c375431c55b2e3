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

    /// <summary>
    /// For each bone, the box round the vertices it moves, as built; empty for one that moves none. Each box posed with its bone, the
    /// posed mesh lies within their hull.
    /// </summary>
    public Bounds[] BoundBones()
    {
        if (Skin is null) return [];
        var (boxes, used) = (Enumerable.Repeat(Bounds.Empty, SkinnedView.MaxBones).ToArray(), 0);
        for (var i = 0; i < Skin.Length; i++)
        {
            var (weight, place) = (Skin[i], Vertices[i].Position);
            ReadOnlySpan<(int Bone, float Share)> shares =
                [(weight.Bone0, weight.Shares.X), (weight.Bone1, weight.Shares.Y), (weight.Bone2, weight.Shares.Z)];
            foreach (var (bone, share) in shares)
            {
                if (share <= 0) continue;
                boxes[bone] = boxes[bone].Including(place);
                used = Math.Max(used, bone + 1);
            }
        }
        return boxes[..used];
    }
}
