/*
 * Answers ray, line and overlap queries from two sources, the static tree in Geometry and the
 * lists of colliders, and keeps those lists, the people, the trigger contacts and the body
 * simulation in agreement as colliders come, move and go. Add must come first for a collider,
 * since it hands out the number under which Contacts later knows it. Step moves the bodies, lets
 * both lists catch up and only then works out contacts. LayersAt reuses two scratch lists held
 * here, so two calls must not run at the same time.
 */
namespace Brellwick.Engine.Physics;

/// <summary>A scene's solid things: answers rays and overlaps, moves rigid bodies and fires triggers.</summary>
public sealed class ScenePhysics
{
    internal TriggerContacts Contacts { get; } = new();
    readonly List<int> nearBoxes = new(64);
    readonly List<Collider> nearColliders = new(64);

    public ScenePhysics() => Bodies = new(this);

    /// <summary>Everything that never moves. Set it while the scene is being built.</summary>
    public StaticGeometry Geometry { get; set; } = StaticGeometry.Empty;

    // Triggers are few, and looked over by everyone who moves; the colliders they look for are many.
    internal ColliderList Colliders { get; } = new(gridded: true);
    internal ColliderList Triggers { get; } = new(gridded: false);
    internal PeopleList People { get; } = new();
    internal BodySimulation Bodies { get; }

    /// <summary>The first thing along a ray. Whatever the ray starts inside is not hit.</summary>
    public bool Ray(Vector3 origin, Vector3 direction, float reach, out RayHit hit, Layer? mask = null, bool triggers = false)
    {
        direction = direction.Direction();
        // The reach serves as the distance to beat: a trace replaces the hit only with something
        // nearer, so after a miss the distance still equals the reach and the answer is false.
        hit = new() { Distance = reach };
        if (direction == Vector3.Zero) return false;
        // A hit on static geometry shortens the region then searched among the colliders: with a
        // reach of 10 and a wall at 3, only colliders whose bounds meet the first 3 units are
        // visited.
        Geometry.Trace(origin, direction, mask ?? Layer.All, ref hit);
        Trace(Colliders, origin, direction, mask ?? Layer.All, solidOnly: false, ref hit);
        if (triggers) Trace(Triggers, origin, direction, mask ?? Layer.All, solidOnly: false, ref hit);
        return hit.Distance < reach;
    }

    /// <summary>Whether anything solid stands between two points. People and loose things do not count.</summary>
    public bool Line(Vector3 from, Vector3 to, Layer? mask = null) => Line(from, to, out _, mask);

    public bool Line(Vector3 from, Vector3 to, out RayHit hit, Layer? mask = null)
    {
        // Two equal points give no direction, and nothing can then stand between them.
        var (reach, direction) = (Vector3.Distance(from, to), (to - from).Direction());
        hit = new() { Distance = reach };
        if (direction == Vector3.Zero) return false;
        Geometry.Trace(from, direction, mask ?? Layer.All, ref hit);
        Trace(Colliders, from, direction, mask ?? Layer.All, solidOnly: true, ref hit);
        return hit.Distance < reach;
    }

    public bool Overlaps(Vector3 centre, float radius, Layer? mask = null) => LayersAt(centre, radius).Includes(mask ?? Layer.All);

    /// <summary>The layers of everything that a sphere touches, triggers apart.</summary>
    public Layer LayersAt(Vector3 centre, float radius)
    {
        var (sphere, layers) = (Shape.Sphere(centre, radius), Layer.None);
        Geometry.Find(sphere.Bounds, nearBoxes);
        foreach (var index in nearBoxes)
        {
            if (sphere.Overlaps(Geometry[index].Shape)) layers |= Geometry[index].Layer;
        }
        FindOverlapping(sphere, nearColliders);
        foreach (var collider in nearColliders) layers |= collider.Entity.Layer;
        return layers;
    }

    /// <summary>Lists the colliders that a shape touches, triggers apart.</summary>
    public void FindOverlapping(in Shape shape, List<Collider> found, Layer? mask = null)
    {
        Colliders.Find(shape.Bounds, found);
        // Runs backwards, so that removing an entry shifts only those already checked.
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!(mask ?? Layer.All).Includes(found[i].Entity.Layer) || !shape.Overlaps(found[i].Placed)) found.RemoveAt(i);
        }
    }

    internal void Add(Collider collider)
    {
        // A collider that comes back keeps its first number, so numbers are used up only by new
        // colliders.
        if (collider.Id < 0) collider.Id = Contacts.Number();
        ListOf(collider).Add(collider);
        if (collider.Kind == ColliderKind.Person) People.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        ListOf(collider).Remove(collider);
        if (collider.Kind == ColliderKind.Person) People.Remove(collider);
        // Stirring it has the next contact step look again at the contacts it was in, which is how
        // they come to end.
        Contacts.Stir(collider);
        Bodies.Forget(collider);
    }

    internal void Wake(Collider collider) => ListOf(collider).Wake(collider);

    internal void Moved(Collider collider, Bounds bounds)
    {
        ListOf(collider).Move(collider, bounds);
        if (collider.PersonSlot >= 0) People.Moved(collider);
        Contacts.Stir(collider);
        if (collider.IsFirm) Bodies.Forget(collider);
    }

    internal void Step(float seconds)
    {
        Bodies.Step(seconds);
        Colliders.FollowEntities();
        Triggers.FollowEntities();
        // With no time passing, stirred colliders stay noted and are dealt with in the next step
        // that has a length.
        if (seconds > 0) Contacts.Step(Triggers, Colliders);
    }

    internal void End() => Bodies.Dispose();

    ColliderList ListOf(Collider collider) => collider.Kind == ColliderKind.Trigger ? Triggers : Colliders;

    static void Trace(ColliderList list, Vector3 origin, Vector3 direction, Layer mask, bool solidOnly, ref RayHit nearest)
    {
        // The cap keeps an endless reach from giving infinity times zero, which is not a number,
        // along an axis the ray does not move on.
        var region = Bounds.Between(origin, origin + direction * MathF.Min(nearest.Distance, 1e6f));
        var all = list.Bounds;
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].Overlaps(region)) continue;
            var collider = list.All[i];
            if (mask.Includes(collider.Entity.Layer) && (!solidOnly || collider.IsFirm)
                && collider.Placed.IsHit(origin, direction, out var distance, out var normal) && distance < nearest.Distance)
            {
                nearest = new(origin + direction * distance, normal, distance, collider.Entity.Layer, collider);
            }
        }
    }
}
