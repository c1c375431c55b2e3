/*
 * Gathers the drawings of the listed places into one collision geometry and one scenery, and sets
 * them into a scene. Both are built on first use and then shared by each scene that Build is
 * called for, while the entities for lamps and interiors are made anew. Build must run before
 * RootOf, which looks up the entities that Build creates.
 */
namespace Brellwick.World.Places;

/// <summary>Every place in the game, and how they are set into a scene.</summary>
public static class District
{
    /// <summary>
    /// A place must be listed here for its solids, rooms, model, lamps and interiors to reach the
    /// scene.
    /// </summary>
    public static readonly IReadOnlyList<Place> Places =
    [
        new Roads(),
        new Supermarket(),
        new Houses(),
        new BusStop(),
        new Park(),
        new Square(),
        new CarFactory(),
        new Restaurant(),
        new Pizzeria(),
        new VarietyStore(),
        new SportsCourt(),
        new Motel(),
        new Club(),
        new Alleys(),
        new Outskirts(),
        new Church(),
        new PoliceStation(),
        new Fair(),
        new Hideaways(),
        new Apartment(),
        new DanielsFlat(),
        new ZizarasFlat(),
        new CondominiumFront(),
        new CondominiumInside(),
    ];

    /// <summary>
    /// The drawings are read in parallel, so reading one place's Drawing must not depend on
    /// another's having been read first. AsOrdered keeps the boxes in list order, however the
    /// threads finish.
    /// </summary>
    static readonly Lazy<StaticGeometry> Solids = new(() =>
        new(Places.AsParallel().AsOrdered().SelectMany(place => place.Drawing.Solids)
            .Select(solid => new StaticBox(solid.Shape, solid.Ground))));

    // One scenery for all, so that neighbours share batches.
    static readonly Lazy<Scenery> Scenery = new(() =>
        new(() => new Model(Places.SelectMany(place => place.Drawing.TakeModel().Parts)),
            [.. Places.SelectMany(place => place.Drawing.Rooms)]));

    public static StaticGeometry Geometry => Solids.Value;

    public static void Build(Scene scene)
    {
        scene.Physics.Geometry = Geometry;
        var district = scene.Create(nameof(District));
        district.Add(new SceneryView { Scenery = Scenery.Value });
        // The child is named by place.Name, but RootOf searches by the type's name, so the two
        // must agree for a place to be found.
        foreach (var place in Places) Set(place, district.Child(place.Name));

        var streaming = scene.Create(nameof(Streaming));
        streaming.Add(new Streaming { Apartment = Packer(streaming, "Apartment"), Condominium = Packer(streaming, "Condominium") });
    }

    /// <summary>The entity that holds a place's lamps, and a handy parent for whatever else lives there.</summary>
    public static Entity RootOf<T>(Scene scene) where T : Place => scene.Root.Find(nameof(District)).Find(typeof(T).Name);

    static SpecialObjectPacker Packer(Entity parent, string name) => parent.Child(name).Add(new SpecialObjectPacker());

    static void Set(Place place, Entity root)
    {
        foreach (var lamp in place.Drawing.Lamps)
        {
            var light = lamp.AddTo(root);
            if (lamp.Minor) light.Entity.Add(new ImportanciaLuzScript { luz = light });
        }

        foreach (var (name, box) in place.Drawing.Interiors)
        {
            // The entity sits at the box's centre, so the collider's shape needs no offset of its
            // own, only the size.
            var volume = root.Child(name, box.Centre);
            volume.Add(new Collider { Shape = Shape.Box(default, box.Size), Kind = ColliderKind.Trigger });
            volume.Add(new InteriorEnabler());
        }
    }
}
