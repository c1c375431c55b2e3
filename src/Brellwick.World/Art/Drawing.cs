namespace Brellwick.World.Art;

/// <summary>All that a sketch has made: shapes, solids, lamps and rooms. Once drawn it never changes, so scenes can share it.</summary>
public sealed class Drawing
{
    readonly Dictionary<Material, MeshBuilder> meshes = [];

    public Drawing(Action<Sketch> draw)
    {
        draw(new Sketch(this));
        Model = new(meshes.Select(pair => new ModelPart(pair.Value.Build(), pair.Key)));
        meshes.Clear();
    }

    public Model Model { get; }

    internal List<Solid> Solids { get; } = [];
    internal List<Lamp> Lamps { get; } = [];
    internal List<Room> Rooms { get; } = [];
    internal List<(string Name, Bounds Box)> Interiors { get; } = [];

    internal MeshBuilder MeshOf(Material material) => meshes.TryGetValue(material, out var mesh) ? mesh : meshes[material] = new();
}
