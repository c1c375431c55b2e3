namespace Brellwick.Engine.Scenes;

/// <summary>Something an entity has or does. It is live while it is enabled and its entity is active in the scene.</summary>
public abstract class Component
{
    Entity? entity;

    public Entity Entity => entity ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an entity.");
    public Scene Scene => Entity.Scene;
    public bool IsLive { get; private set; }
    public bool IsGone => entity?.IsGone == true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (entity is not null) Refresh();
        }
    } = true;

    /// <summary>On being added to its entity, active or not. The rest of the scene may not be built yet.</summary>
    protected virtual void OnAdded() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When its scene is replaced: the moment to let go of anything held on the platform.</summary>
    protected virtual void OnSceneEnd() { }

    internal void Attach(Entity owner)
    {
        if (entity is not null) throw new InvalidOperationException($"This {GetType().Name} already belongs to {entity.Path}.");
        entity = owner;
        Scene.Register(this);
        OnAdded();
        Refresh();
    }

    internal virtual void Refresh()
    {
        var live = Enabled && Entity.ActiveInScene;
        if (live == IsLive) return;
        IsLive = live;
        if (live) OnEnable();
        else OnDisable();
    }

    internal void Detach()
    {
        Scene.Unregister(this);
        OnDestroy();
    }

    internal void End() => OnSceneEnd();
}
