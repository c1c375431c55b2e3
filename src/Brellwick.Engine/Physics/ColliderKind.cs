namespace Brellwick.Engine.Physics;

/// <summary>What a collider does to whatever meets it.</summary>
public enum ColliderKind
{
    /// <summary>Stops characters and rigid bodies.</summary>
    Solid,

    /// <summary>Stops characters softly, and agents walk round it.</summary>
    Person,

    /// <summary>Stops nothing, but rays and overlaps find it.</summary>
    Intangible,

    /// <summary>Tells of characters, people and rigid bodies that touch it. Rays find it only when asked to.</summary>
    Trigger,
}
