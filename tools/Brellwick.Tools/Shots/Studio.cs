using Brellwick.Engine.Navigation;

namespace Brellwick.Tools.Shots;

/// <summary>Makes the scenes that shots are taken in, all in one language and at one window size.</summary>
public sealed class Studio(Vector2 size, int language = LangController.English)
{
    public const string Subject = "Subject";

    const int Seed = 1;
    const float SettlingSeconds = 0.2f;

    static readonly Model Floor = new(
        new Mesh([.. new Vector2[] { new(-1, -1), new(-1, 1), new(1, 1), new(1, -1) }
            .Select(corner => new Vertex(new Vector3(corner.X, 0, corner.Y) * 20, Vector3.UnitY, corner * 10))], [0, 1, 2, 0, 2, 3]),
        new Material(Texture.FromFormula(256, 256, (u, v) => u < 0.5f == v < 0.5f ? 0x66625Fu : 0x5A5755u)));

    Scene? peopled;
    Entity? pictured;

    /// <summary>Shared by every plain view. Those are taken from where a player could stand, who never sees herself from outside.</summary>
    public Scene MainScene
    {
        get
        {
            LetPeopleGo();
            return field ??= NewMainScene(scene =>
            {
                foreach (var visual in scene.The<Services>().master.Entity.AllBelow<Visual>()) visual.Enabled = false;
            });
        }
    }

    /// <summary>
    /// Somewhere to put people for their picture, in a scene that pictures of people share and <paramref name="make"/> makes the first
    /// time: each call takes away whoever the last one put there.
    /// </summary>
    public Entity Pictured(Func<Scene> make)
    {
        pictured?.Destroy();
        peopled ??= make();
        return pictured = peopled.Create("Pictured");
    }

    // Pictures of people come one after another; once another kind is taken, their district need not stay in memory.
    void LetPeopleGo() => (peopled, pictured) = (null, null);

    public Platform NewPlatform()
    {
        LetPeopleGo();
        var platform = Platform.InMemory();
        platform.Window.Size = size;
        platform.Preferences.Set("idioma", language);
        return platform;
    }

    public Application NewGame() => new(NewPlatform(), scene =>
    {
        World.MainScene.Build(scene);
        scene.The<LangController>().LangIndex = language;
        scene.The<MainMenuScript>().Enabled = false;
    }, Seed);

    public Scene NewMainScene(Action<Scene> prepare)
    {
        var scene = NewGame().Scene;
        Run(scene, SettlingSeconds);
        prepare(scene);
        Run(scene, SettlingSeconds);
        return scene;
    }

    /// <summary>A floor of one-metre squares under a warm lamp in front, a weak one aside and a cool one behind.</summary>
    public Scene NewStage(Action<Entity> build, float seconds)
    {
        var scene = new Scene(NewPlatform(), Seed);
        scene.Create("Floor").Add(new ModelView { Model = Floor });
        scene.Root.Child("Key", new(3, 4.5f, 5)).Add(new Light { Colour = 0xFFEBD2, Range = 22, Intensity = 0.8f });
        scene.Root.Child("Fill", new(-6, 2, 4)).Add(new Light { Colour = 0xFFD9C0, Range = 18, Intensity = 0.18f });
        scene.Root.Child("Back", new(-3, 4, -5)).Add(new Light { Colour = 0xB8CCFF, Range = 18, Intensity = 0.6f });
        build(scene.Create(Subject));
        Run(scene, seconds);
        return scene;
    }

    public static void Run(Scene scene, float seconds)
    {
        for (var step = 0; step < seconds / Application.LongestStep; step++) scene.Step(Application.LongestStep);
    }

    /// <summary>
    /// Lets the scene run, for a while at most, until nobody but those pictured stands between the lens and the subject, right by the
    /// lens or at the subject's shoulder, as a player would wait for a passer-by.
    /// </summary>
    public static void WaitForClearView(Scene scene, Vector3 from, Vector3 subject, IReadOnlyCollection<Vector3> pictured, float seconds = 15)
    {
        for (var waited = 0f; waited < seconds && !IsClear(scene, from, subject, pictured); waited += ClearingStep) Run(scene, ClearingStep);
    }

    /// <summary>
    /// As <see cref="WaitForClearView"/> for a look along a street: also until no car drives close in front of the lens, nobody walks
    /// into the near part of the view, and nobody passes within arm's length of a car, as though pressed against it.
    /// </summary>
    public static void WaitForClearStreet(Scene scene, Vector3 from, Vector3 at, float seconds = 10)
    {
        for (var waited = 0f; waited < seconds && !(IsClear(scene, from, at, []) && IsStreetClear(scene, from, at)); waited += ClearingStep)
            Run(scene, ClearingStep);
    }

    const float CarByTheLens = 9, WalkerByTheLens = 8, InView = 0.5f, Watched = 30, ArmsLength = 0.6f, CarHalfWidth = 0.9f,
        CarHalfLength = 2.3f;

    static bool IsStreetClear(Scene scene, Vector3 from, Vector3 at)
    {
        var ahead = Vector3.Normalize((at - from).Flat());
        bool Seen(Vector3 point, float within)
        {
            var to = (point - from).Flat();
            return to.Length() < within && Vector3.Dot(Vector3.Normalize(to), ahead) > InView;
        }
        Entity[] driven = [.. scene.All<CarroWandererScript>().Where(car => car.Entity.Active).Select(car => car.Entity)];
        // By either end, as a long car can fill a side of the view while its middle is out of it.
        if (driven.Any(car => ((float[])[-CarHalfLength, 0, CarHalfLength]).Any(z => Seen(car.Pose.Offset(0, 0, z).Position, CarByTheLens))))
            return false;
        Entity[] cars = [.. driven, .. scene.All<PathBlocker>()
            .Where(blocker => blocker.Entity.Active && blocker.Entity.Name.StartsWith("ParkedCar")).Select(blocker => blocker.Entity)];
        foreach (var agent in scene.All<Agent>())
        {
            if (!agent.Entity.Active || agent.Velocity.Length() <= 0.2f) continue;
            var position = agent.Entity.Position;
            if (Seen(position, WalkerByTheLens)) return false;
            if (Seen(position, Watched) && cars.Any(car => car.ToLocal(position) is var local
                    && MathF.Abs(local.X) < CarHalfWidth + ArmsLength && MathF.Abs(local.Z) < CarHalfLength + ArmsLength))
                return false;
        }
        return true;
    }

    const float ClearingStep = 0.25f, ByTheLens = 1.5f, BySubject = 1.6f, Shoulders = 0.55f, OwnPlace = 0.8f;

    static bool IsClear(Scene scene, Vector3 from, Vector3 subject, IReadOnlyCollection<Vector3> pictured)
    {
        var ahead = (subject - from).Flat();
        return scene.All<Agent>()
            .Where(agent => agent.Entity.Active && pictured.All(at => (at - agent.Entity.Position).Flat().Length() > OwnPlace))
            .All(agent =>
            {
                var at = (agent.Entity.Position - from).Flat();
                var along = Vector3.Dot(at, ahead) / ahead.LengthSquared();
                // Whoever sits or stands near the subject belongs to the place; only one passing by is waited for.
                var passing = agent.Velocity.Length() > 0.2f && (agent.Entity.Position - subject).Flat().Length() < BySubject;
                return at.Length() > ByTheLens && !passing && (along is <= 0 or >= 1 || (at - ahead * along).Length() > Shoulders);
            });
    }

    /// <summary>Shows a scene through a camera of the studio's own, without the interface or any blur.</summary>
    public static Scene Frame(Scene scene, Vector3 from, Vector3 at, float fieldOfView)
    {
        if (scene.Graphics.Camera is not { Priority: int.MaxValue } camera)
            camera = scene.Create("Studio camera").Add(new Camera { Priority = int.MaxValue });
        camera.Entity.Pose = Pose.Looking(from, at);
        camera.FieldOfView = fieldOfView;
        return Unadorned(scene);
    }

    /// <summary>Takes away the interface and any blur.</summary>
    public static Scene Unadorned(Scene scene)
    {
        scene.Graphics.Overlay = null;
        scene.Graphics.Effects.Blur = 0;
        return scene;
    }
}
