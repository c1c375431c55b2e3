namespace Brellwick.Engine.Scenes;

/// <summary>Sets an entity's local pose only when somebody reads it, as a skeleton does for what is held in a hand.</summary>
public interface ITransformDriver
{
    /// <summary>Called on every read of the world pose, so it must return quickly when nothing has changed.</summary>
    void Drive(Entity entity);
}
