namespace Brellwick.Engine.Scenes;

/// <summary>A scene being built in the background. Its progress stands at 0.9 until it is allowed to take over.</summary>
public sealed class SceneLoad
{
    public const float Built = 0.9f;

    readonly Task building;

    internal SceneLoad(Scene scene, Action<Scene> build) => (Scene, Build, building) = (scene, build, Task.Run(() => build(scene)));

    public float Progress => building.IsCompleted ? Built : MathF.Min(Scene.BuildProgress, 0.99f) * Built;

    public bool AllowActivation { get; set; }

    public Scene Scene { get; }

    internal Action<Scene> Build { get; }

    /// <summary>Throws what the builder threw, so that a failed load is not waited on for ever.</summary>
    internal bool IsReady()
    {
        if (building.IsFaulted) building.GetAwaiter().GetResult();
        return AllowActivation && building.IsCompleted;
    }
}
