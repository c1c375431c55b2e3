namespace Brellwick.Tools.Shots;

/// <summary>A picture of the game, named "group/subject". Each group gets a contact sheet.</summary>
/// <param name="Arrange">Returns a scene that is ready to be drawn, through its own camera and with its interface.</param>
public sealed record Shot(string Name, Func<Studio, Scene> Arrange)
{
    const float GameLens = 60, StageLens = 35;

    public string Group => Name.Split('/')[0];

    /// <summary>Whether it is a plain look at the main scene, from where the player could be; the benchmark times these.</summary>
    public bool IsView { get; private init; }

    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots());

    /// <summary>The shots whose names start with any of these; all of them if none is given.</summary>
    public static Shot[] Named(string[] prefixes) => [.. All.Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith))];

    /// <summary>The main scene from a point, without the interface. With <paramref name="prepare"/> it gets a scene of its own.</summary>
    /// <param name="inPlay">Whether the player could see it so; the benchmark leaves out overviews unless they are named.</param>
    public static Shot View(
        string name, Vector3 from, Vector3 at, float fieldOfView = GameLens, Action<Scene>? prepare = null, bool inPlay = true) =>
        new(name, studio =>
        {
            var scene = prepare is null ? studio.MainScene : studio.NewMainScene(prepare);
            // As a player would wait for the street to clear before looking.
            if (inPlay) Studio.WaitForClearStreet(scene, from, at);
            return Studio.Frame(scene, from, at, fieldOfView);
        })
        {
            IsView = inPlay,
        };

    /// <summary>
    /// The main scene of its own through Durira's eyes, once <paramref name="prepare"/> has placed her, without the interface: her own
    /// body is drawn as she sees it, and left out as the game leaves it out.
    /// </summary>
    public static Shot Seen(string name, Action<Scene> prepare) => new(name, studio =>
    {
        var scene = studio.NewMainScene(prepare);
        var eyes = scene.The<Services>().master.MainCam.Get<Camera>();
        eyes.FieldOfView = GameLens;
        return Studio.Unadorned(scene);
    })
    {
        IsView = true,
    };

    /// <summary>A new game, played to some moment and seen as the player sees it.</summary>
    public static Shot Moment(string name, Action<Application> play) => new(name, studio =>
    {
        var game = studio.NewGame();
        play(game);
        return game.Scene;
    });

    /// <summary>Something built at the origin of a small lit stage, after it has run for a while.</summary>
    public static Shot Stage(
        string name, Action<Entity> build, Vector3 from, Vector3 at, float fieldOfView = StageLens, float seconds = 0.1f) =>
        new(name, studio => Studio.Frame(studio.NewStage(build, seconds), from, at, fieldOfView));

    /// <summary>The same, framed to fit, from a side given as a yaw: 0 looks from +z.</summary>
    public static Shot Stage(string name, Action<Entity> build, float side = 30) => new(name, studio =>
    {
        var scene = studio.NewStage(build, seconds: 0.1f);
        var bounds = scene.Root.Find(Studio.Subject).AllBelow<ModelView>()
            .Aggregate(Bounds.Empty, (all, view) => all.Including(view.Model.Bounds.Transformed(view.Entity.World)));
        var away = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-18, side, 0)) * bounds.Size.Length() * 1.7f;
        return Studio.Frame(scene, bounds.Centre + away, bounds.Centre, StageLens);
    });

    public static Shot Stage(string name, Model model, float side = 30) =>
        Stage(name, entity => entity.Add(new ModelView { Model = model }), side);
}
