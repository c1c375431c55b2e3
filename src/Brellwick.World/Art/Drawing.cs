namespace Brellwick.World.Art;

/// <summary>All that a sketch has made: shapes, solids, lamps and rooms. Once drawn it never changes, so scenes can share it.</summary>
public sealed class Drawing
{
    readonly Dictionary<Material, MeshBuilder> meshes = [];
    readonly Action<Sketch> draw;
    Model? model;

    public Drawing(Action<Sketch> draw)
    {
        this.draw = draw;
        draw(new Sketch(this));
        ContactShadows.Lay(this);
        Footprints.Clear();
        GroundShadows.Clear();
        Floors.Clear();
        ShadedElsewhere.Clear();
        model = new(meshes.Select(pair => new ModelPart(pair.Value.Build(), pair.Key)));
        meshes.Clear();
    }

    public Model Model => model ?? new Drawing(draw).Model;

    internal List<Solid> Solids { get; } = [];
    internal List<Lamp> Lamps { get; } = [];
    internal List<Room> Rooms { get; } = [];
    internal List<(string Name, Bounds Box)> Interiors { get; } = [];

    /// <summary>The bases of the boxes drawn upright, for the shade on the floor round them.</summary>
    internal List<ContactShadows.Footprint> Footprints { get; } = [];

    /// <summary>Floors drawn elsewhere that the things of this drawing stand on, a room's furniture drawn as a prop, say.</summary>
    internal List<Bounds> Floors { get; } = [];

    /// <summary>Feet that another drawing shades, so that this one does not darken the same floor twice.</summary>
    internal List<ContactShadows.Footprint> ShadedElsewhere { get; } = [];

    /// <summary>Patches asked for under things, each drawn only if it falls outside every room.</summary>
    internal List<(Vector3 At, Action Draw, ContactShadows.Footprint? Foot)> GroundShadows { get; } = [];

    /// <summary>Hands the shapes over for good, to a renderer that keeps its own copy. Whoever asks next has them drawn again.</summary>
    internal Model TakeModel()
    {
        var taken = Model;
        model = null;
        return taken;
    }

    internal MeshBuilder MeshOf(Material material) => meshes.TryGetValue(material, out var mesh) ? mesh : meshes[material] = new();
}
