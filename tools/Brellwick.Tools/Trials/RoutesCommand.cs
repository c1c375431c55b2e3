/*
 * Plays each story route once for every pairing of a rate with a seed, and passes a game only if
 * it reaches the ending its route names. The constructor hands the whole product to Try, so three
 * rates and 10 seeds give 30 games a route.
 */
using System.CommandLine;

namespace Brellwick.Tools.Trials;

/// <summary>Plays every route with several seeds and at several frame rates.</summary>
sealed class RoutesCommand : TrialCommand
{
    readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 10 };
    readonly Option<int[]> rates = new("--rate") { Description = "Steps a second; may be repeated.", DefaultValueFactory = _ => [30] };

    public RoutesCommand() : base("routes", "Play every route with many seeds.")
    {
        Add(seeds);
        Add(rates);
        SetAction(given => Try(given,
        [
            .. from rate in given.GetValue(rates)!
               from seed in Enumerable.Range(1, given.GetValue(seeds))
               from route in StoryRoute.All
               select ($"--route {route.Name} --seed {seed} --rate {rate}", (Func<string>)(() => Play(route, seed, rate))),
        ]));
    }

    static string Play(StoryRoute route, int seed, int rate)
    {
        var player = MenuSkills.Launch(new Studio(new(1280, 720)).NewPlatform(), seed: seed);
        // The float 1f matters: 1 / 30 in whole numbers would be 0, and time would not move.
        player.StepTime = 1f / rate;
        new Playthrough(player, route, seed).Play();
        var ending = player.game.rera.EndingIndex;
        return ending == route.Ending ? $"{player.Clock / 60:0} minutes" : throw player.Failure($"The ending was {ending}");
    }
}
