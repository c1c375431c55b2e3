namespace Brellwick.Engine.Physics;

/// <summary>
/// Lets an entity fall, tumble and be thrown, in the shape of the solid colliders on it and on its children. Without one it stays put.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>While set, only scripts and animation move it.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
            Reshape();
        }
    }

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps on striking something.</summary>
    public float Bounce { get; init; } = 0.1f;

    public float Friction { get; init; } = 0.7f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about each world axis.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>True while it lies still or is kinematic.</summary>
    public bool IsAtRest => !IsFree || Simulated is { IsAwake: false };

    internal bool IsFree => IsLive && !Kinematic;

    internal SimulatedBody? Simulated { get; set; }

    internal IEnumerable<Collider> Colliders =>
        Entity.Children.Where(child => child.TryGet<RigidBody>() is null).Prepend(Entity)
            .SelectMany(part => part.Components.OfType<Collider>());

    protected override void OnAdded()
    {
        foreach (var collider in Colliders) collider.Body = this;
    }

    protected override void OnEnable() => Reshape();

    protected override void OnDisable() => Reshape();

    /// <summary>Has the simulation take it up afresh, or let go of it, at the next step.</summary>
    internal void Reshape()
    {
        if (IsFree || Simulated is not null) Scene.Physics.Bodies.Review(this);
    }
}
