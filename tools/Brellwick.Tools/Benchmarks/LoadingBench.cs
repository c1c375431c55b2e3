/*
 * Launches the game, draws until the title is up, and prints times counted from the start of the
 * process, then memory and the cost of a quiet step. The order matters: the art must settle before
 * memory is read, and reloads come last, on the same running game.
 */
using System.Diagnostics;

namespace Brellwick.Tools.Benchmarks;

/// <summary>Launches the game through its real loader, and then reloads it. It must be the first thing that the process does.</summary>
sealed class LoadingBench(Studio studio, OffscreenRenderer renderer) : Bench(studio, renderer)
{
    const int Steps = 3000, Reloads = 20;

    /// <summary>
    /// Counted from the start of the process, so the runtime's own start-up is included.
    /// </summary>
    static double SinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public void Run(bool reloads)
    {
        // Filled in by the callback when the loader has the main scene built, so it is read only
        // after the loop below.
        var building = 0.0;
        var game = Host.Launch(Studio.NewPlatform(), Renderer.Renderer, scene => building = Cost.Time(() => MainScene.Build(scene)));
        var (loader, pacer) = (game.Scene, new FramePacer());
        Row("The loader, from launch", $"{SinceLaunch:F1} s");
        // The title counts as reached once the loader's scene is replaced, the new one has a
        // camera, and its real clock has moved.
        while (game.Scene == loader || game.Scene.Graphics.Camera is null || game.Scene.Time.RealNow == 0)
        {
            game.Advance(pacer.EndFrame(game.Platform.Window.FrameCap));
            Renderer.Draw(game.Scene);
        }

        Row("The title, from launch", $"{SinceLaunch:F1} s ({Environment.CpuUsage.TotalTime.TotalSeconds:F1} s of all cores)");
        Row("Of that, building the scene", $"{building / 1000:F1} s");
        Settle(game.Scene);
        Row("The last of the art, from launch", $"{SinceLaunch:F1} s");
        Row("Memory at the title, and its peak", $"{Memory:F0} MB, {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:F0} MB ({Heap:F0} MB of heap)");
        Row("Held by the driver at the title",
            $"{Uploaded.Textures:F1} MB of textures, {Uploaded.Scenery:F1} MB of scenery, {Uploaded.Bodies:F1} MB of people");
        // Steps follow each other without drawing or pacing. Cost.Of runs 1000 unmeasured ones
        // before the 3000 it times.
        var step = Cost.Of(() => game.Advance(StepSeconds), Steps);
        Row("A quiet step", $"{step.Median:F3} ms, {step.Bytes} bytes");
        if (reloads) TimeReloads(game);
    }

    void TimeReloads(Application game)
    {
        void Reload()
        {
            game.Scene.Reload();
            game.Advance(StepSeconds);
            game.Advance(StepSeconds);
            Renderer.Draw(game.Scene);
        }

        (float Heap, float Memory) Weigh()
        {
            // Settling first lets background work finish, and the forced collection leaves out
            // garbage, so the difference between two weighings is what the reloads kept.
            Settle(game.Scene);
            return (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Memory);
        }

        // The first few still compile code.
        for (var i = 0; i < Reloads / 4; i++) Reload();
        var before = Weigh();
        // Sorted, so index 10 of the 20 is the median and the last is the slowest.
        var times = Enumerable.Range(0, Reloads).Select(_ => Cost.Time(Reload)).Order().ToArray();
        var after = Weigh();
        Row("A reload, median and slowest", $"{times[Reloads / 2]:F0} ms, {times[^1]:F0} ms");
        Row($"Growth over {Reloads} reloads", $"{after.Heap - before.Heap:F1} MB of heap, {after.Memory - before.Memory:F0} MB in all");
    }
}
