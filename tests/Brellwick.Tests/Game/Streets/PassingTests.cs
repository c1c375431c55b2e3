namespace Brellwick.Tests.Game.Streets;

/// <summary>People in the street walk round each other, and round her, at arm's length.</summary>
public sealed class PassingTests
{
    [Theory]
    [InlineData(-30, 5.5f)]
    [InlineData(5.7f, -28)]
    [InlineData(-5.7f, 20)]
    [InlineData(45, 5.5f)]
    [InlineData(-60, -5.5f)]
    public void Walkers_keep_clear_of_one_another_and_step_round_her_where_she_stands_in_their_way(float x, float z)
    {
        var player = new Setup { At = new(x, 0, z, 90), Prepare = game => game.BringEveryoneOut() }.Start();
        var game = player.game;
        var (closest, closestToHer) = (float.MaxValue, float.MaxValue);
        var (pair, passer) = ("", "");
        for (var step = 0; step < 120 * 30; step++)
        {
            player.Step();
            Entity[] walking = [.. game.peatones.Abroad.Where(IsWalking)];
            foreach (var (i, a) in walking.Index())
            {
                var toHer = (a.Position - player.Position).Flat().Length();
                if (toHer < closestToHer) (closestToHer, passer) = (toHer, $"{a.Name} at {a.Position:F1}");
                foreach (var b in walking.AsSpan(i + 1))
                {
                    var apart = (a.Position - b.Position).Flat().Length();
                    if (apart < closest) (closest, pair) = (apart, $"{a.Name} and {b.Name} at {a.Position:F1}");
                }
            }
        }
        Assert.True(closest > 0.55f && closestToHer > 0.65f, $"{pair}: {closest:F2} m; {passer}: {closestToHer:F2} m from her");
    }

    // At the end of the way they linger, out of sight, until they are taken away.
    static bool IsWalking(Entity walker) => !walker.Get<Conversation>().IsTalking && !walker.Get<NPCWandererScript>().HasArrived;
}
