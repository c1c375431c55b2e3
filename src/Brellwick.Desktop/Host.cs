namespace Brellwick.Desktop;

/// <summary>Runs the game in a window until the player leaves, and explains itself if it cannot.</summary>
public static class Host
{
    const string HomeVariable = "BRELLWICK_HOME";

    /// <summary>The folder of the save, the achievements, the preferences and the log.</summary>
    public static string Home => Environment.GetEnvironmentVariable(HomeVariable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Brellwick");

    /// <returns>The process's exit code.</returns>
    public static int Guard(FolderStore home, TextWriter errors, Action<Platform> play)
    {
        var platform = new Platform(home);
        void Report(object fault)
        {
            platform.Log.Write($"{fault}");
            errors.WriteLine($"Brellwick has stopped because of an error. The details are in {home.PathOf(Log.FileName)}");
        }

        void OnOtherThread(object sender, UnhandledExceptionEventArgs e) => Report(e.ExceptionObject);

        AppDomain.CurrentDomain.UnhandledException += OnOtherThread;
        try
        {
            play(platform);
            return 0;
        }
        catch (DisplayException fault)
        {
            errors.WriteLine(fault.Message);
            return 1;
        }
        catch (Exception fault)
        {
            Report(fault);
            return 1;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnOtherThread;
        }
    }

    /// <summary>A game at its loader, which builds the main scene and has the renderer make its art ready.</summary>
    public static Application Launch(Platform platform, Renderer renderer, Action<Scene> buildMainScene)
    {
        renderer.WarmUp();
        return new(platform, loader => LoaderScene.Build(loader, scene =>
        {
            buildMainScene(scene);
            renderer.Preload(scene);
        }), Random.Shared.Next());
    }

    public static void Play(Platform platform)
    {
        PrefsManager.ApplyWindow(platform);
        using var window = new GameWindow(platform);
        using var audio = SdlAudio.Open(platform);
        var game = Launch(platform, window.Renderer, MainScene.Build);
        var pacer = new FramePacer();
        while (!platform.Window.QuitRequested)
        {
            var seconds = pacer.EndFrame(platform.Window.FrameCap);
            window.ReadEvents();
            game.Advance(seconds);
            window.Show(game.Scene);
        }
        game.Quit();
    }
}
