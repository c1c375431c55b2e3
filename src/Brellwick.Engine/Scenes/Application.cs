/*
 * Drives the current scene from the host: Advance cuts each frame into equal steps, and after each
 * one a reload or a next scene that is ready may take over, so the rest of the frame runs in the
 * new scene. The build action is kept beside the scene so that a reload can build it anew.
 */
namespace Brellwick.Engine.Scenes;

/// <summary>A running game: cuts the host's frames into steps and swaps scenes between them.</summary>
public sealed class Application
{
    public const float LongestStep = 1 / 30f;

    /// <summary>After a stall the game slows down for a moment instead of racing to catch up.</summary>
    public const float LongestFrame = 0.25f;

    Action<Scene> build;

    public Application(Platform platform, Action<Scene> firstScene, int seed)
    {
        (Platform, build) = (platform, firstScene);
        Scene = Built(seed);
    }

    public Platform Platform { get; }
    public Scene Scene { get; private set; }

    public void Advance(float seconds)
    {
        Scene.Time.RealFrame = seconds;
        seconds = MathF.Min(seconds, LongestFrame);
        // A frame of 0.05 s comes to 1.5, so two steps of 0.025 s; the small deduction keeps
        // rounding from adding a step, and a frame of no length still gets one.
        var steps = Math.Max(1, (int)MathF.Ceiling(seconds / LongestStep - 0.001f));
        for (var i = 0; i < steps; i++)
        {
            Scene.Step(seconds / steps);
            ChangeSceneIfAsked();
        }
    }

    public void Quit()
    {
        foreach (var behaviour in Scene.All<Behaviour>().ToArray()) behaviour.CallQuit();
        Scene.End();
        Platform.Preferences.Save();
    }

    void ChangeSceneIfAsked()
    {
        if (Scene.WantsReload)
        {
            Scene.End();
            Scene = Built(Scene.Chance.Range(0, int.MaxValue));
        }
        else if (Scene.Next is { } next && next.IsReady())
        {
            Scene.End();
            (Scene, build) = (next.Scene, next.Build);
        }
    }

    Scene Built(int seed)
    {
        var scene = new Scene(Platform, seed);
        build(scene);
        return scene;
    }
}
