/*
 * Plays each outing with the automatic player and prints a row of frame, step, memory and
 * allocation figures for it. Play prepares the game untimed, then hooks the player's Stepping and
 * Stepped events, which fill samples; Run reads them before the next outing clears them.
 */
using System.Diagnostics;

namespace Brellwick.Tools.Benchmarks;

/// <summary>
/// Times each step and frame while the automatic player plays. Its own thinking between steps is left out. The main thread's own
/// time for a frame, step and drawing, is disturbed far less than the clock by other programs on the machine.
/// </summary>
sealed class PlayBench(Studio studio, OffscreenRenderer renderer) : Bench(studio, renderer)
{
    /// <summary>
    /// In milliseconds; only frames longer than this are counted.
    /// </summary>
    const double Hitch = 50;

    readonly List<(double Step, double Frame, double Main, long Bytes)> samples = [];

    public void Run(Outing[] outings)
    {
        if (outings.Length == 0) return;
        Console.WriteLine($"\n{"In play",-24}{"frames",7}{"fps",6}{"worst second",14}{"worst ms",10}{$"over {Hitch}",9}"
            + $"{"main",6}{"worst main",12}{"step ms",9}{"bytes",7}{"MB",6}{"heap",6}{"textures",9}{"scenery",8}{"people",7}");
        foreach (var outing in outings)
        {
            Play(outing);
            var frames = samples.Select(sample => sample.Frame).ToArray();
            // Frames are cut into consecutive groups of as many as the longest allowed step fits
            // into a second: a step of 0.05 would give 20. The group with the highest mean is the
            // worst, and a mean of 25 ms prints as 40 fps.
            var worstSecond = frames.Chunk((int)MathF.Round(1 / Application.LongestStep)).Max(second => second.Average());
            Console.WriteLine($"{outing.Name,-24}{frames.Length,7}{1000 / Median(frames),6:F0}{1000 / worstSecond,14:F0}"
                + $"{frames.Max(),10:F0}{frames.Count(frame => frame > Hitch),9}"
                + $"{Median(samples.Select(sample => sample.Main)),6:F1}{samples.Max(sample => sample.Main),12:F1}"
                + $"{Median(samples.Select(sample => sample.Step)),9:F3}"
                + $"{Median(samples.Select(sample => sample.Bytes)),7}{Memory,6:F0}{Heap,6:F0}{Uploaded.Textures,9:F1}{Uploaded.Scenery,8:F1}{Uploaded.Bodies,7:F1}");
        }
    }

    /// <summary>
    /// For an even count this takes the upper of the two middle values: index 2 of 4. An empty
    /// sequence throws, so an outing must record at least one frame.
    /// </summary>
    static T Median<T>(IEnumerable<T> values) => values.Order().ElementAt(values.Count() / 2);

    void Play(Outing outing)
    {
        var player = (outing.Setup with { Platform = Studio.NewPlatform() }).Start();
        outing.Prepare?.Invoke(player);
        // Done before the events are hooked, so that making the art is not timed.
        Renderer.Renderer.Preload(player.Scene);
        Settle(player.Scene);

        samples.Clear();
        long start = 0, allocated = 0;
        double? thread = null;
        player.Stepping += () =>
            (start, allocated, thread) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Cost.ThreadTime());
        player.Stepped += () =>
        {
            // Read before drawing, so these two cover the step alone, while frame below covers
            // step and drawing.
            var (step, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            Renderer.DrawNext(player.Scene);
            var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var main = thread is { } before && Cost.ThreadTime() is { } after ? after - before : frame;
            // The filter only decides whether the sample is kept; the frame has been drawn either
            // way.
            if (outing.Timed?.Invoke(player) ?? true) samples.Add((step.TotalMilliseconds, frame, main, bytes));
        };
        outing.Play(player);
    }
}
