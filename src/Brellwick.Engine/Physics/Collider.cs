namespace Brellwick.Engine.Physics;

/// <summary>Gives an entity a shape that follows it, on the entity's layer.</summary>
public class Collider : Component
{
    const int Stale = -1;

    int poseVersion = Stale;
    Shape placed;
    Bounds placedBounds;
    bool movedSinceLooked;
    int stillFor;

    /// <summary>In the entity's own space.</summary>
    public Shape Shape
    {
        get;
        set
        {
            field = value;
            poseVersion = Stale;
            if (IsResting) Scene.Physics.Wake(this);
        }
    }

    public ColliderKind Kind
    {
        get;
        set
        {
            if (field == value) return;
            if (IsLive) OnDisable();
            field = value;
            if (IsLive) OnEnable();
        }
    }

    /// <summary>Where the shape is in the world.</summary>
    public Shape Placed
    {
        get
        {
            if (!IsResting) Follow();
            return placed;
        }
    }

    /// <summary>The bounds of <see cref="Placed"/>, worked out once for each place.</summary>
    internal Bounds PlacedBounds
    {
        get
        {
            if (!IsResting) Follow();
            return placedBounds;
        }
    }

    /// <summary>
    /// Still for a step, with nothing above it driven: it is no longer followed each step, and its entity wakes it on moving.
    /// </summary>
    internal bool IsResting
    {
        get;
        set
        {
            field = value;
            if (PersonSlot >= 0) Scene.Physics.People.SetResting(this, value);
        }
    }

    /// <summary>Its place among the scene's people while it is live as one.</summary>
    internal int PersonSlot { get; set; } = -1;

    /// <summary>The rigid body that carries it, here or on the parent.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>Its place in the scene's list while it is live.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Its number in the scene, given when it first goes live and never given again.</summary>
    internal int Id { get; set; } = -1;

    internal bool SetsOffTriggers => Kind == ColliderKind.Person || Body is not null;

    /// <summary>Loose things give way instead of stopping a walker.</summary>
    internal bool IsFirm => Kind == ColliderKind.Solid && Body is not { IsFree: true };

    protected override void OnEnable()
    {
        Body = Entity.TryGet<RigidBody>() ?? Entity.Parent?.TryGet<RigidBody>();
        poseVersion = Stale;
        Scene.Physics.Add(this);
        Body?.Reshape();
    }

    protected override void OnDisable()
    {
        Scene.Physics.Remove(this);
        Body?.Reshape();
    }

    /// <summary>Catches up with the entity.</summary>
    internal void Follow()
    {
        var version = Entity.PoseVersion;
        if (version == poseVersion) return;
        (poseVersion, movedSinceLooked) = (version, true);
        placed = Shape.Placed(Entity.Position, Entity.Rotation, Entity.WorldScale);
        placedBounds = placed.Bounds;
        if (Slot >= 0) Scene.Physics.Moved(this, placedBounds);
    }

    /// <summary>
    /// Catches up with the entity, and tells whether it has stood still since it was asked the time before last. Over two asks,
    /// so that someone far off, walked every other step, does not rest and wake by turns.
    /// </summary>
    internal bool FollowAndCheckStill()
    {
        Follow();
        stillFor = movedSinceLooked ? 0 : stillFor + 1;
        movedSinceLooked = false;
        return stillFor >= 2;
    }
}
