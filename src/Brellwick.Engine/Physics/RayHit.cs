namespace Brellwick.Engine.Physics;

/// <summary>What a ray met first. The static geometry has a layer but no collider.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Layer Layer, Collider? Collider)
{
    public Entity? Entity => Collider?.Entity;
}
