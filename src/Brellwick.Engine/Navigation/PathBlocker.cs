namespace Brellwick.Engine.Navigation;

/// <summary>Keeps paths and agents out of a shape while it is enabled. It does not follow its entity: switch it off to move it.</summary>
public sealed class PathBlocker : Component
{
    /// <summary>In the entity's own space.</summary>
    public required Shape Shape { get; init; }

    /// <summary>For a way that the player may take but nobody else should, such as a staff door.</summary>
    public bool AgentsOnly { get; init; }

    internal Shape Placed => Shape.Placed(Entity.Position, Entity.Rotation, Entity.WorldScale);

    protected override void OnEnable() => Scene.Navigation.Add(this);

    protected override void OnDisable() => Scene.Navigation.Remove(this);
}
