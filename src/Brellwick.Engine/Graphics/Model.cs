namespace Brellwick.Engine.Graphics;

/// <summary>An immutable shape in one or more materials, shared by everything that shows it.</summary>
public sealed class Model
{
    readonly Func<ModelPart[]> shape;
    readonly Lazy<ModelPart[]> parts;
    readonly Lazy<Bounds> bounds;
    readonly Lazy<Bounds[]> boneBounds;

    /// <summary>A model that is built only when it is first drawn or measured.</summary>
    public Model(Func<IEnumerable<ModelPart>> build)
    {
        shape = () => [.. build().Where(part => part.Mesh.TriangleCount > 0)];
        parts = new(shape);
        bounds = new(() => Parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds)));
        boneBounds = new(BoundBones);
    }

    public Model(params IEnumerable<ModelPart> parts) : this(parts.ToArray().AsEnumerable) { }

    public Model(Mesh mesh, Material material) : this(new ModelPart(mesh, material)) { }

    public ModelPart[] Parts => parts.Value;
    public Bounds Bounds => bounds.Value;

    /// <summary>
    /// For each bone, the box round the vertices it moves, as built; empty for one that moves none. Each box posed with its bone, the
    /// posed model lies within their hull.
    /// </summary>
    public Bounds[] BoneBounds => boneBounds.Value;

    /// <summary>A simpler stand-in, shown from <see cref="DistantFrom"/> metres away. It may have a stand-in of its own.</summary>
    public Model? Distant { get; init; }

    public float DistantFrom { get; init; } = 12;

    Bounds[] BoundBones()
    {
        var boxes = Enumerable.Repeat(Bounds.Empty, SkinnedView.MaxBones).ToArray();
        var used = 0;
        foreach (var (mesh, _) in Parts)
        {
            if (mesh.Skin is not { } skin) continue;
            for (var i = 0; i < skin.Length; i++)
            {
                var (weight, place) = (skin[i], mesh.Vertices[i].Position);
                ReadOnlySpan<(int Bone, float Share)> shares =
                    [(weight.Bone0, weight.Shares.X), (weight.Bone1, weight.Shares.Y), (weight.Bone2, weight.Shares.Z)];
                foreach (var (bone, share) in shares)
                {
                    if (share <= 0) continue;
                    boxes[bone] = boxes[bone].Including(place);
                    used = Math.Max(used, bone + 1);
                }
            }
        }
        return boxes[..used];
    }

    /// <summary>The parts for whoever makes a copy of their own: if nothing else has asked for them, they are not kept.</summary>
    public ModelPart[] LendParts() => parts.IsValueCreated ? parts.Value : shape();
}
