namespace Brellwick.Tests.Game.Streets;

/// <summary>People in the street walk round each other, and round her, at arm's length, and nobody lingers inside anyone.</summary>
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
        var (closest, closestToHer, _) = Watch(new(x, 0, z, 90));
        Assert.True(closest.Metres > 0.55f && closestToHer.Metres > 0.65f, $"{closest}; {closestToHer} from her");
    }

    // Beside the people who stand on the cross street, and where she watches the end of a way, where they linger in sight.
    [Theory]
    [InlineData(5.7f, -20, 90)]
    [InlineData(80, 5.5f, 90)]
    [InlineData(-80, -5.5f, 270)]
    public void Nobody_lingers_inside_anyone_and_passers_keep_clear_of_her_beside_others(float x, float z, float yaw)
    {
        var (_, closestToHer, lingering) = Watch(new(x, 0, z, yaw));
        Assert.True(lingering.Metres > 0.55f && closestToHer.Metres > 0.65f, $"{lingering}; {closestToHer} from her");
    }

    // Two minutes with everyone out: the closest two walkers, the closest anyone comes to her, and the closest two of whom one lingers.
    static (Approach Walking, Approach ToHer, Approach Lingering) Watch(Pose at)
    {
        var player = new Setup { At = at, Prepare = game => game.BringEveryoneOut() }.Start();
        var game = player.game;
        var (walking, toHer, lingering) = (Approach.None, Approach.None, Approach.None);
        var lingered = false;
        for (var step = 0; step < 120 * 30; step++)
        {
            player.Step();
            Entity[] out_ = [.. game.peatones.Abroad.Where(walker => !walker.Get<Conversation>().IsTalking)];
            foreach (var (i, a) in out_.Index())
            {
                toHer = toHer.Closer((a.Position - player.Position).Flat().Length(), $"{a.Name} at {a.Position:F1}");
                foreach (var b in out_.AsSpan(i + 1))
                {
                    var (apart, where) = ((a.Position - b.Position).Flat().Length(), $"{a.Name} and {b.Name} at {a.Position:F1}");
                    if (HasArrived(a) || HasArrived(b)) (lingering, lingered) = (lingering.Closer(apart, where), true);
                    else walking = walking.Closer(apart, where);
                }
            }
        }
        Assert.True(lingered || at.Position.X is > -70 and < 70, "nobody lingered at the end of the way in sight");
        return (walking, toHer, lingering);
    }

    static bool HasArrived(Entity walker) => walker.Get<NPCWandererScript>().HasArrived;

    readonly record struct Approach(float Metres, string Who)
    {
        public static readonly Approach None = new(float.MaxValue, "");
        public Approach Closer(float metres, string who) => metres < Metres ? new(metres, who) : this;
        public override string ToString() => $"{Who}: {Metres:F2} m";
    }
}
