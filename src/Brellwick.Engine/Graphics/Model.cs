namespace Brellwick.Engine.Graphics;

/// <summary>An immutable shape in one or more materials, shared by everything that shows it.</summary>
public sealed class Model
{
    readonly Func<ModelPart[]> shape;
    readonly Lazy<ModelPart[]> parts;
    readonly Lazy<Bounds> bounds;

    // Parts made only to be measured, kept for the first who asks for them: drawing copies them for the driver and drops them.
    ModelPart[]? measured;

    /// <summary>A model that is built only when it is first drawn or measured.</summary>
    public Model(Func<IEnumerable<ModelPart>> build)
    {
        shape = () => [.. build().Where(part => part.Mesh.TriangleCount > 0)];
        parts = new(() => Interlocked.Exchange(ref measured, null) ?? shape());
        bounds = new(() => Measure(parts.IsValueCreated ? parts.Value : measured = shape()));
    }

    public Model(params IEnumerable<ModelPart> parts) : this(parts.ToArray().AsEnumerable) { }

    public Model(Mesh mesh, Material material) : this(new ModelPart(mesh, material)) { }

    public ModelPart[] Parts => parts.Value;
    public Bounds Bounds => bounds.Value;

    /// <summary>A simpler stand-in, shown from <see cref="DistantFrom"/> metres away. It may have a stand-in of its own.</summary>
    public Model? Distant { get; init; }

    public float DistantFrom { get; init; } = 12;

    /// <summary>The parts for whoever makes a copy of their own: if nothing else has asked for them, they are not kept.</summary>
    public ModelPart[] LendParts() => parts.IsValueCreated ? parts.Value : Interlocked.Exchange(ref measured, null) ?? shape();

    static Bounds Measure(ModelPart[] parts) => parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds));
}
