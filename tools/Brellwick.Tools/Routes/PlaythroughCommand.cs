/*
 * Turns the command line into one run of the playthrough. It launches a game, attaches the
 * narrator and perhaps an album to the player's steps, and only then plays, so that both follow it
 * from the title. Afterwards it reports missing texts on the error stream, then the time played
 * and the ending's title.
 */
using System.CommandLine;

namespace Brellwick.Tools.Routes;

/// <summary>Has the automatic player play a route, printing all that is said and last the ending's title.</summary>
sealed class PlaythroughCommand : Command
{
    readonly Option<string> route = new("--route") { Description = "Which ending to play for.", DefaultValueFactory = _ => "good" };
    readonly Option<int> seed = new("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
    readonly Option<int> rate = new("--rate") { Description = "Steps a second.", DefaultValueFactory = _ => 30 };
    readonly Option<bool> reloads = new("--reload") { Description = "Save, leave and load on every evening." };
    readonly Option<string> shots = new("--shots") { Description = "A folder for pictures taken along the way." };
    readonly LanguageOption language = new();

    public PlaythroughCommand() : base("playthrough", "Play the game from the title to the epilogue.")
    {
        // The names come from the routes themselves, so StoryRoute.Named, which needs exactly one
        // match, finds the one given.
        route.AcceptOnlyFromAmong([.. StoryRoute.All.Select(known => known.Name)]);
        foreach (var option in new Option[] { route, seed, rate, reloads, language, shots }) Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var platform = new Studio(new(1280, 720), given.GetValue(language)).NewPlatform();
        var player = MenuSkills.Launch(platform, seed: given.GetValue(seed));
        // The rate becomes a step length in seconds: the default of 30 gives steps of about 0.033.
        player.StepTime = 1f / given.GetValue(rate);
        var narrator = new Narrator(player);
        narrator.Told += text => Console.WriteLine(Plain(text));
        // Without a folder there is no album. With one, leaving the method disposes it, which
        // writes its last sheet even if the play throws.
        using var album = given.GetValue(shots) is { } folder ? new Album(player, folder) : null;

        var playthrough = new Playthrough(player, StoryRoute.Named(given.GetValue(route)!), given.GetValue(seed))
        {
            ReloadsEachEvening = given.GetValue(reloads),
        };
        playthrough.Play();

        var missing = platform.Log.Lines.Where(line => line.StartsWith(LangController.Missing)).Distinct().ToList();
        missing.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Played for {player.Clock / 60:0} minutes.");
        Console.WriteLine(Plain(playthrough.EndingTitle));
        // The exit code is the number of different missing lines, so zero means that none were
        // logged.
        return missing.Count;
    }

    /// <summary>
    /// Drops everything from a "&lt;" to the next "&gt;", so "&lt;b&gt;Home&lt;/b&gt;" prints as
    /// "Home".
    /// </summary>
    static string Plain(string richText) => System.Text.RegularExpressions.Regex.Replace(richText, "<[^>]*>", "");
}
