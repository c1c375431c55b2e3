/*
 * Gives its subclasses a --jobs option and Try, which shares a list of named games among parallel
 * workers. Passes runs one game, and its text or its exception becomes the printed line.
 */
using System.CommandLine;

namespace Brellwick.Tools.Trials;

/// <summary>A command that plays many games side by side, prints a line for each, and exits with the number that failed.</summary>
abstract class TrialCommand : Command
{
    readonly Option<int> jobs =
        new("--jobs") { Description = "Games played at once.", DefaultValueFactory = _ => Environment.ProcessorCount };

    protected TrialCommand(string name, string description) : base(name, description) => Add(jobs);

    protected int Try(ParseResult given, IReadOnlyList<(string Name, Func<string> Play)> trials)
    {
        // Starts at -1 because Increment returns the new value, so the first worker gets index 0.
        // No two workers get the same index, and each stops once the list runs out.
        var (next, failed) = (-1, 0);
        Parallel.For(0, given.GetValue(jobs), _ =>
        {
            while (Interlocked.Increment(ref next) is var index && index < trials.Count)
                if (!Passes(trials[index].Name, trials[index].Play)) Interlocked.Increment(ref failed);
        });
        Console.WriteLine($"{trials.Count - failed} of {trials.Count} passed.");
        return failed;
    }

    static bool Passes(string name, Func<string> play)
    {
        try
        {
            Console.WriteLine($"{name,-40}{play()}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{name,-40}FAILED: {failure}");
            return false;
        }
    }
}
