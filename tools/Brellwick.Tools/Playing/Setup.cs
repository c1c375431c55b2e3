namespace Brellwick.Tools.Playing;

/// <summary>
/// A game already under way in the real scene, for a test or a picture to start from:
/// <c>var player = new Setup { At = Map.BusPoint, Day = 3 }.Start();</c>
/// </summary>
public sealed record Setup
{
    public Pose At { get; init; } = Map.BusPoint;

    /// <summary>Where that is: one of <see cref="MasterPlayer.City"/>, <see cref="MasterPlayer.Apartment"/> and the like.</summary>
    public int Place { get; init; } = MasterPlayer.City;

    /// <summary>The day to enter. Without one the story stands still, and nobody comes or goes for it.</summary>
    public int? Day { get; init; }

    /// <summary>The step of that day to go on from.</summary>
    public int DayStep { get; init; }

    public InputKind Input { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>Lets tutorials open, and leaves them open.</summary>
    public bool Tutorials { get; init; }

    /// <summary>Give one to share a save or preferences between games.</summary>
    public Platform? Platform { get; init; }

    /// <summary>Adds to the scene before its first step, and again whenever it is reloaded.</summary>
    public Action<Scene>? Build { get; init; }

    /// <summary>Sets flags, money and the like, once everything has started and before the day is entered.</summary>
    public Action<Services>? Prepare { get; init; }

    public AutoPlayer Start()
    {
        var platform = Platform ?? Platform.InMemory();
        if (!platform.Preferences.Has("idioma")) platform.Preferences.Set("idioma", LangController.English);
        platform.Preferences.Set("tutos", Tutorials ? 1 : 0);
        var app = new Application(platform, BuildScene, Seed);
        app.Scene.The<MainMenuScript>().Enabled = false;
        app.Advance(Application.LongestStep);
        Enter(app.Scene.The<Services>());

        var player = new AutoPlayer(app, Input) { DismissesTutorials = !Tutorials };
        player.Step(2);
        return player;
    }

    void BuildScene(Scene scene)
    {
        MainScene.Build(scene);
        Build?.Invoke(scene);
    }

    void Enter(Services game)
    {
        game.Scene.Platform.Window.CursorLocked = true;
        (game.master.dondeEsta, game.master.estaInterior) = (Place, Place != MasterPlayer.City);
        game.master.Teleport(At);
        game.master.ActivarCamaraMovimiento();
        Prepare?.Invoke(game);
        if (Day is not { } day) return;
        (game.rera.Dia, game.rera.diaProgreso) = (day, DayStep);
        game.rera.CorrerDia();
    }
}
