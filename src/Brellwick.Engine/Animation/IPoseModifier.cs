namespace Brellwick.Engine.Animation;

/// <summary>
/// A component beside a <see cref="Rig"/> that adjusts the pose after the clips. They apply in the order they were added.
/// </summary>
public interface IPoseModifier
{
    /// <summary>Receives the pose resolved, and leaves it so.</summary>
    void Modify(SkeletonPose pose);
}
