/*
 * Runs a long random game from each chosen opening and then makes a Straggler finish the story
 * from whatever state is left. Run turns the openings into trials for Try, which calls Soak on
 * several threads, each with its own player. A trial fails if anything in it throws, be it the
 * lead-in, the random play, the watchdog or the finish.
 */
using System.CommandLine;

namespace Brellwick.Tools.Trials;

/// <summary>Lets the monkey loose from each opening under the watchdog, then proves that the story can still be finished.</summary>
sealed class SoakCommand : TrialCommand
{
    readonly Argument<string[]> names = new("opening") { Description = "The start of an opening's name; none means all." };
    readonly Option<int> minutes = new("--minutes") { Description = "Of random play from each.", DefaultValueFactory = _ => 30 };
    readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same games.", DefaultValueFactory = _ => 1 };
    readonly Option<int> rate = new("--rate") { Description = "Steps a second.", DefaultValueFactory = _ => 30 };
    readonly Option<bool> tell = new("--tell") { Description = "Print all that is said, and each move that fails." };
    /// <summary>
    /// Shared by trials on several threads, hence Interlocked.Add. A trial that throws adds
    /// nothing.
    /// </summary>
    int secondsPlayed;

    public SoakCommand() : base("soak", "Play at random from every day, game and shop card.")
    {
        Add(names);
        foreach (var option in new Option[] { minutes, seed, rate, tell }) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var prefixes = given.GetValue(names) ?? [];
        // The index is taken before the names are filtered, so an opening keeps its seed when it
        // is run alone: with seed 2, index 3 always gets 203. The remainder of that seed also
        // picks the kind of input.
        var failed = Try(given,
        [
            .. from opening in Opening.All.Index()
               where prefixes.Length == 0 || prefixes.Any(opening.Item.Name.StartsWith)
               let own = given.GetValue(seed) * 100 + opening.Index
               let input = (InputKind)(own % Enum.GetValues<InputKind>().Length)
               select ($"{opening.Item.Name} ({input})", (Func<string>)(() => Soak(opening.Item, own, input, given))),
        ]);
        Console.WriteLine($"{secondsPlayed / 3600f:0.0} hours of random play in those.");
        return failed;
    }

    string Soak(Opening opening, int ownSeed, InputKind input, ParseResult given)
    {
        // The negative seed keeps the whims of play apart from the draws that Begin makes with the
        // positive one.
        var (player, whim) = (opening.Begin(ownSeed, input), new Chance(-ownSeed));
        player.StepTime = 1f / given.GetValue(rate);
        var (straggler, narrator) = (new Straggler(player, whim), new Narrator(player));
        var monkey = new Monkey(player, whim, straggler);
        if (given.GetValue(tell))
        {
            narrator.Told += text => Console.WriteLine($"{player.Clock,8:0.0} {RichText.Plain(text)}");
            straggler.Stumbled += failure => Console.WriteLine(failure.Message);
        }

        // Its subscription to the player's steps keeps it at work, and it comes before the lead-in
        // so that this is watched too.
        _ = new Watchdog(player);
        opening.LeadIn?.Invoke(player);
        monkey.Play(given.GetValue(minutes) * 60);
        // Read before Finish, which plays on to the last day and would hide where the monkey left
        // off.
        var (day, talks) = (player.game.rera.Dia, narrator.Met.Count);
        straggler.Finish();
        Interlocked.Add(ref secondsPlayed, (int)monkey.Seconds);
        return $"{talks} different talks, left on day {day}, finished ({player.game.rera.EndingIndex}) after {player.Clock / 60:0} minutes";
    }
}
