/*
 * Runs the loading, play and view benches one after another on a single renderer, with the given
 * names choosing what is measured.
 */
using System.CommandLine;

namespace Brellwick.Tools.Benchmarks;

/// <summary>Prints what the game costs: start-up, reloads, stretches of play, and a frame of each view.</summary>
sealed class BenchCommand : Command
{
    readonly Argument<string[]> names = new("name") { Description = "The start of a shot's or an outing's name; none means all." };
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
        // Runs whatever the names are; they only decide the reloads, and "reloads" must be given
        // in full.
        new LoadingBench(studio, renderer).Run(reloads: prefixes.Length == 0 || prefixes.Contains("reloads"));
        new PlayBench(studio, renderer).Run([.. Outing.All.Where(outing => prefixes.Length == 0 || prefixes.Any(outing.Name.StartsWith))]);
        // Without names only shots marked IsView are timed; with names, every shot that Named
        // returns.
        new ViewBench(studio, renderer).Run([.. Shot.Named(prefixes).Where(shot => shot.IsView || prefixes.Length > 0)]);
    }
}
