namespace Brellwick.Engine.Scenes;

// Where an entity stands. The world pose is worked out when it is read, so moving a parent costs nothing.
public sealed partial class Entity
{
    Matrix4x4 world = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    bool moved = true;
    int version, parentVersion;

    // Colliders here and below that have stopped following, and must hear of any move before it is read.
    int restingBelow;

    public ITransformDriver? Driver
    {
        get;
        set
        {
            field = value;
            WakeResting();
        }
    }

    public Vector3 LocalPosition { get; set => Move(ref field, value); }
    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>Local to world, for row vectors.</summary>
    public Matrix4x4 World => Refreshed().world;

    /// <summary>Changes whenever the world pose has, so that a cache can tell it is stale.</summary>
    public int PoseVersion => Refreshed().version;

    public Vector3 Position
    {
        get => Refreshed().world.Translation;
        set => LocalPosition = Parent?.Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent?.Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    /// <summary>The heading in degrees; setting it stands the entity upright.</summary>
    public float Yaw
    {
        get => Rotations.YawOf(Forward);
        set => Rotation = Rotations.Yaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, World);

    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    public float DistanceTo(Entity other) => Vector3.Distance(Position, other.Position);

    /// <summary>Whether this entity or one above it has its pose set by a driver whenever it is read.</summary>
    internal bool IsDriven => Driver is not null || Parent?.IsDriven == true;

    internal void CountResting(int change)
    {
        for (var entity = this; entity is not null; entity = entity.Parent) entity.restingBelow += change;
    }

    void Move<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            moved = true;
            WakeResting();
        }
        part = value;
    }

    void WakeResting()
    {
        if (restingBelow == 0) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { IsResting: true } collider) Scene.Physics.Wake(collider);
        for (var i = 0; i < children.Count; i++) children[i].WakeResting();
    }

    Entity Refreshed()
    {
        if (Parent is not { } parent) return this;
        Driver?.Drive(this);
        parent.Refreshed();
        if (!moved && parentVersion == parent.version) return this;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        world = local * parent.world;
        worldRotation = parent.worldRotation * LocalRotation;
        (moved, parentVersion) = (false, parent.version);
        version++;
        return this;
    }
}
