namespace Brellwick.Engine.Scenes;

/// <summary>A thing in the scene: a named branch of the tree that carries components.</summary>
public sealed partial class Entity
{
    readonly List<Entity> children = [];
    readonly List<Component> components = [];
    bool active;

    internal Entity(Scene scene, string name, Entity? parent, bool active)
    {
        (Scene, Name, Parent, this.active) = (scene, name, parent, active);
        parent?.children.Add(this);
        ActiveInScene = active && (parent?.ActiveInScene ?? true);
    }

    public Scene Scene { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public Entity? Parent { get; private set; }
    public IReadOnlyList<Entity> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>What it was made from, if it was made while playing.</summary>
    public Template? Template { get; internal set; }

    /// <summary>True once destroyed, for whoever still holds it.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Its own switch. It only takes part in the scene while every ancestor's is on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value && !IsGone;
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Entity Child(string name, Vector3 localPosition = default, bool active = true) =>
        new(Scene, name, this, active) { LocalPosition = localPosition };

    /// <summary>Whether any of its behaviours wants to hear, step by step, of staying in a trigger.</summary>
    internal bool HearsStays { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        if (!HearsStays && component is Behaviour { Stays: true })
        {
            HearsStays = true;
            Scene.Physics.Contacts.StayListeners++;
        }
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of a kind, which must be there.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first component of a kind on this entity or its nearest ancestor that has one.</summary>
    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>Every component of a kind here and below, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(entity => entity.components.OfType<T>());

    /// <summary>This entity and everything under it, parents first.</summary>
    public IEnumerable<Entity> Tree()
    {
        var pending = new Stack<Entity>([this]);
        while (pending.TryPop(out var entity))
        {
            yield return entity;
            for (var i = entity.children.Count - 1; i >= 0; i--) pending.Push(entity.children[i]);
        }
    }

    /// <summary>The first descendant of that name, which must be there.</summary>
    public Entity Find(string name) => TryFind(name) ?? throw new InvalidOperationException($"{Path} has no {name}.");

    public Entity? TryFind(string name) => Tree().Skip(1).FirstOrDefault(entity => entity.Name == name);

    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Gives a message to every component here that understands it, in the order they were added.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        for (var i = 0; i < components.Count && !IsGone; i++)
            if (components[i] is T receiver) message(receiver);
    }

    /// <summary>Moves it under another entity, or to the top of the scene for null.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent ??= Scene.Root;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (IsGone) return;
        var (pose, scale) = (Pose, WorldScale);
        WakeResting();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        moved = true;
        if (keepWorldPose) (Pose, LocalScale) = (pose, scale / parent.WorldScale);
        RefreshActivity();
    }

    public void Destroy()
    {
        if (IsGone) return;
        IsGone = true;
        Active = false;
        Parent?.children.Remove(this);
        while (children.Count > 0) children[^1].Destroy();
        foreach (var component in components.ToArray()) component.Detach();
    }

    public override string ToString() => Path;

    void RefreshActivity()
    {
        var now = active && (Parent?.ActiveInScene ?? true);
        if (now == ActiveInScene) return;
        ActiveInScene = now;
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActivity();
            // A callback may have destroyed or moved the child.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
