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

    // A resident by the corner of the cross street, and one on the pavement of the avenue, with her a step in front of them, talking
    // to them or only looking.
    [Theory]
    [InlineData(8.4f, -6.55f, true)]
    [InlineData(-57, -6.55f, true)]
    [InlineData(8.4f, -6.55f, false)]
    public void Nobody_cuts_between_her_and_whoever_she_talks_to_or_looks_at(float x, float z, bool talks)
    {
        var player = new Setup { At = new(x, 0, z), Prepare = game => game.BringEveryoneOut() }.Start();
        var speaker = player.Scene.All<Conversation>().MinBy(talk => (talk.Entity.Position - new Vector3(x, 0, z)).Flat().Length())!;
        player.game.master.Teleport(speaker.Entity.Pose.Offset(0, 0, 1.3f).Turned(180));
        player.Wait(2);
        var (cuts, cameBy, sides) = (new List<string>(), new HashSet<Entity>(), new Dictionary<Entity, float>());
        for (var step = 0; step < 90 * 30; step++)
        {
            bool Facing() => talks ? speaker.IsTalking : player.game.ray.Target == speaker.Entity;
            if (!Facing() && talks) player.Address(speaker.Entity);
            else if (!Facing()) player.AimAt(speaker.Entity);
            player.Step();
            if (!Facing()) continue;
            var (her, them) = (Plan(player.Position), Plan(speaker.Entity.Position));
            var (line, across) = (them - her, Vector2.Normalize(new(them.Y - her.Y, her.X - them.X)));
            foreach (var walker in player.game.peatones.Abroad)
            {
                if (walker == speaker.Entity) continue;
                var at = Plan(walker.Position) - her;
                var along = Vector2.Dot(at, line) / line.LengthSquared();
                var side = MathF.Sign(Vector2.Dot(at, across));
                if (along is > 0.1f and < 0.9f && sides.TryGetValue(walker, out var before) && before != side) cuts.Add($"{walker.Name} at {walker.Position:F1}");
                if (along is > -0.2f and < 1.2f && MathF.Abs(Vector2.Dot(at, across)) < 1.6f) cameBy.Add(walker);
                sides[walker] = side;
            }
        }

        // Enough came by for their going round to be seen, and none of them went between the two.
        Assert.True(cameBy.Count >= 3 && cuts.Count == 0, $"{cameBy.Count} came by; cut through: {string.Join(", ", cuts)}");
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

    static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    static bool HasArrived(Entity walker) => walker.Get<NPCWandererScript>().HasArrived;

    readonly record struct Approach(float Metres, string Who)
    {
        public static readonly Approach None = new(float.MaxValue, "");
        public Approach Closer(float metres, string who) => metres < Metres ? new(metres, who) : this;
        public override string ToString() => $"{Who}: {Metres:F2} m";
    }
}
