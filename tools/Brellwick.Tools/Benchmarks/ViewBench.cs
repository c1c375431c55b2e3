namespace Brellwick.Tools.Benchmarks;

/// <summary>
/// Times frames of each view one after another, as the window draws them, with the world standing still. The camera turns by a hair
/// every frame, as a player's never quite stands still, so that nothing kept for a still view is timed.
/// </summary>
sealed class ViewBench(Studio studio, OffscreenRenderer renderer) : Bench(studio, renderer)
{
    const int Frames = 21;

    // A thousandth of a degree: no pixel moves.
    const float Hair = 1.7e-5f;

    public void Run(Shot[] views)
    {
        if (views.Length == 0) return;
        Console.WriteLine($"\n{"View",-36}{"ms",7}{"fps",6}{"best",7}{"all cores",11}{"main",7}{"draws",7}{"calls",7}{"triangles",11}{"bytes",7}");
        Time("(empty frame)", new Scene(Studio.NewPlatform()));
        var times = views.Select(view => Time(view.Name, view.Arrange(Studio))).Order().ToArray();
        Console.WriteLine();
        Row("Median and slowest view", $"{1000 / times[times.Length / 2]:F0} fps, {1000 / times[^1]:F0} fps");
    }

    double Time(string name, Scene scene)
    {
        Renderer.Draw(scene, patiently: true);
        Settle(scene);
        var eye = scene.Graphics.Camera?.Entity;
        var (held, turn) = (eye?.LocalRotation ?? default, 0);
        var (best, median, processor, thread, bytes) = Cost.Of(() =>
        {
            if (eye is not null) eye.LocalRotation = held * Quaternion.CreateFromAxisAngle(Vector3.UnitY, ++turn % 2 * Hair);
            Renderer.DrawNext(scene);
        }, Frames);
        if (eye is not null) eye.LocalRotation = held;
        var (draws, calls, triangles) = scene.Graphics.Camera is null ? default : Renderer.Renderer.LastLoad;
        Console.WriteLine($"{name,-36}{median,7:F1}{1000 / median,6:F0}{best,7:F1}{processor,11:F1}{thread,7:F1}{draws,7}{calls,7}{triangles,11}{bytes,7}");
        return median;
    }
}
