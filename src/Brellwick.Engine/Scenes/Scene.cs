namespace Brellwick.Engine.Scenes;

/// <summary>A tree of entities and everything that makes it move, advanced one deterministic step at a time.</summary>
public sealed class Scene
{
    readonly Dictionary<Type, List<Component>> byType = [];
    readonly Dictionary<string, Template> templates = [];

    public Scene(Platform platform, int seed = 0)
    {
        Platform = platform;
        Chance = new(seed);
        Scheduler = new(Time);
        Animation = new(Time);
        Audio = new(platform.Mixer, Graphics.RoomAt);
        Ui = new(this);
        Navigation = new(Physics, Time);
        Root = new(this, "Scene", parent: null, active: true);
    }

    public Platform Platform { get; }
    public Entity Root { get; }
    public Clock Time { get; } = new();
    public Chance Chance { get; }
    public AnimationSystem Animation { get; }
    public ScenePhysics Physics { get; } = new();
    public SceneNavigation Navigation { get; }
    public SoundStage Audio { get; }
    public SceneGraphics Graphics { get; } = new();
    public UiSystem Ui { get; }

    /// <summary>How far its builder has come, from 0 to 1, for a loading bar to show.</summary>
    public float BuildProgress { get; set; }

    public IReadOnlyDictionary<string, Template> Templates => templates;

    /// <summary>The scene that is being built to replace this one, if any.</summary>
    public SceneLoad? Next { get; private set; }

    internal bool WantsReload { get; private set; }
    internal Scheduler Scheduler { get; }
    internal Updater Updater { get; } = new();

    public Entity Create(string name, Entity? parent = null, bool active = true) => (parent ?? Root).Child(name, active: active);

    public Entity Create(string name, Pose pose, Entity? parent = null, bool active = true)
    {
        var entity = Create(name, parent, active);
        entity.Pose = pose;
        return entity;
    }

    public Template Define(string id, Action<Entity> build)
    {
        templates.Add(id, new(this, id, build));
        return templates[id];
    }

    /// <summary>The scene's one component of exactly this type, active or not.</summary>
    public T The<T>() where T : Component =>
        TryThe<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public T? TryThe<T>() where T : Component => byType.GetValueOrDefault(typeof(T)) is [T first, ..] ? first : null;

    /// <summary>Every component of a kind, active or not. It walks the whole tree, so it is not for every step.</summary>
    public IEnumerable<T> All<T>() where T : class => Root.AllBelow<T>();

    /// <summary>Whether a point is inside the camera's view with nothing solid before it. No renderer is asked.</summary>
    public bool IsOnScreen(Vector3 point) =>
        Graphics.Camera is { } camera && camera.Frustum.Contains(point) && !Physics.Line(camera.Entity.Position, point);

    /// <summary>Has this scene built afresh once the step ends.</summary>
    public void Reload() => WantsReload = true;

    /// <summary>Starts building another scene on a worker thread; it takes over once it is built and allowed to.</summary>
    public SceneLoad LoadInBackground(Action<Scene> build) => Next = new(new(Platform, Chance.Range(0, int.MaxValue)), build);

    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Platform.Devices.Read();
        Updater.StartPending();
        Ui.Step();
        Updater.Update();

        Scheduler.Step();
        Navigation.Step(Time.Delta);
        Physics.Step(Time.Delta);

        Animation.Step();
        Updater.LateUpdate();
        Animation.ExpirePoses();
        Audio.Step(seconds);
    }

    internal void Register(Component component)
    {
        if (!byType.TryGetValue(component.GetType(), out var same)) byType[component.GetType()] = same = [];
        same.Add(component);
    }

    internal void Unregister(Component component) => byType[component.GetType()].Remove(component);

    /// <summary>Lets go of what outlives the scene. Nothing is disabled first, so no rule reacts to the world ending.</summary>
    internal void End()
    {
        foreach (var component in All<Component>().ToArray()) component.End();
        Physics.End();
    }
}
