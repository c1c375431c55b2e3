using System.CommandLine;

namespace Brellwick.Tools.Benchmarks;

/// <summary>Prints what the game costs: start-up, a step, a frame of each view, a reload and memory.</summary>
sealed class BenchCommand : Command
{
    const int Steps = 3000, Frames = 30, Reloads = 20;
    const float StepSeconds = 1 / 60f, Megabyte = 1 << 20;

    readonly Argument<string[]> names = new("name") { Description = "The start of a shot's name; none means every view." };
    readonly SizeOption size = new();

    public BenchCommand() : base("bench", "Measure start-up, steps, frames and memory.")
    {
        Add(names);
        Add(size);
        SetAction(given => Run(given.GetValue(names) ?? [], new Studio(given.GetValue(size))));
    }

    static void Run(string[] prefixes, Studio studio)
    {
        using var renderer = new OffscreenRenderer();
        Console.WriteLine($"{renderer.Driver}, {Environment.ProcessorCount} cores\n");

        var empty = new Scene(studio.NewPlatform());
        renderer.Draw(empty);
        renderer.Renderer.WarmUp();
        Row("Compiling shaders", $"{Cost.Time(() => renderer.Renderer.Preload(empty)):F0} ms");

        Application game = null!;
        Row("Building the scene", $"{Cost.Time(() => game = studio.NewGame()):F0} ms");
        Row("Making its art ready", $"{Cost.Time(() => renderer.Renderer.Preload(game.Scene)):F0} ms");
        var step = Cost.Of(() => game.Advance(StepSeconds), Steps);
        Row("A quiet step", $"{step.Median:F3} ms, {step.Bytes} bytes");

        TimeViews([.. Shot.Named(prefixes).Where(shot => shot.IsView || prefixes.Length > 0)], studio, renderer);
        TimeReloads(game, renderer);
    }

    static void TimeViews(Shot[] views, Studio studio, OffscreenRenderer renderer)
    {
        Console.WriteLine($"\n{"View",-36}{"ms",7}{"fps",6}{"best",7}{"first",7}{"all cores",11}{"draws",7}{"triangles",11}{"bytes",7}");
        TimeView("(empty frame)", new Scene(studio.NewPlatform()), renderer);
        var times = views.Select(view => TimeView(view.Name, view.Arrange(studio), renderer)).Order().ToArray();
        Console.WriteLine();
        if (times.Length > 0) Row("Median and slowest view", $"{1000 / times[times.Length / 2]:F0} fps, {1000 / times[^1]:F0} fps");
    }

    static double TimeView(string name, Scene scene, OffscreenRenderer renderer)
    {
        var (first, best, median, processor, bytes) = Cost.Of(() => renderer.Draw(scene), Frames);
        var (draws, triangles) = scene.Graphics.Camera is null ? default : renderer.Renderer.LastLoad;
        Console.WriteLine(
            $"{name,-36}{median,7:F1}{1000 / median,6:F0}{best,7:F1}{first,7:F0}{processor,11:F1}{draws,7}{triangles,11}{bytes,7}");
        return median;
    }

    static void TimeReloads(Application game, OffscreenRenderer renderer)
    {
        void Reload()
        {
            game.Scene.Reload();
            game.Advance(StepSeconds);
            renderer.Renderer.Preload(game.Scene);
            renderer.Draw(game.Scene);
        }

        Row("Memory", $"{Environment.WorkingSet / Megabyte:F0} MB");
        Reload();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var times = Enumerable.Range(0, Reloads).Select(_ => Cost.Time(Reload)).Order().ToArray();
        Row("A reload", $"{times[Reloads / 2]:F0} ms");
        Row($"Heap growth over {Reloads} reloads", $"{(GC.GetTotalMemory(forceFullCollection: true) - before) / Megabyte:F1} MB");
    }

    static void Row(string what, string figure) => Console.WriteLine($"{what,-36}{figure}");
}
