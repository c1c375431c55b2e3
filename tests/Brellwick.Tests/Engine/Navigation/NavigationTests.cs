/*
 * Checks path finding and the agents that walk the paths, in small worlds built by Yard. Most
 * tests start a Walker, which is a person with an Agent bound for a destination, run the yard for
 * some seconds and then call AssertArrived. Others ask Navigation.FindPath for corners directly
 * and check their number and length. Times are generous enough to finish the walk, but limited so
 * that a stuck agent fails.
 */
using Brellwick.Tests.Engine.Physics;
using static Brellwick.Tests.Engine.Physics.Yard;

namespace Brellwick.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    static Agent Walker(Yard yard, Vector3 from, Vector3 to, float stoppingDistance = 0.3f) =>
        yard.Person(from).Add(new Agent { Destination = to, StoppingDistance = stoppingDistance });

    /// <summary>
    /// Requires both the agent's own word and the measured distance, which includes height, so
    /// standing on the floor below the destination does not pass.
    /// </summary>
    static void AssertArrived(Agent agent) =>
        Assert.True(
            agent.Arrived && Vector3.Distance(agent.Entity.Position, agent.Destination!.Value) < agent.StoppingDistance,
            $"at {agent.Entity.Position}, bound for {agent.Destination}");

    [Fact]
    public void A_narrow_doorway_lets_agents_and_characters_through_however_it_is_placed()
    {
        // Turning and shifting the door in small amounts tries the same gap at many angles and
        // offsets, not just lined up with the axes.
        for (var yaw = 0; yaw <= 90; yaw += 5)
        {
            var door = new Pose(yaw * 0.013f, 0, yaw * 0.007f, yaw);
            // Each wall is 40 long and centred 20.45 to one side, so it ends 0.45 from the middle.
            // The gap is 0.9 wide, for bodies 0.56 across.
            Shape Wall(float side) => Shape.Box(door.Offset(side * 20.45f, 1.5f, 0).Position, new(40, 3, 0.25f), door.Rotation);
            var yard = new Yard(Wall(-1), Wall(1));
            Vector3 from = door.Offset(4, 0, -1).Position, to = door.Offset(3, 0, 2).Position;
            var agent = Walker(yard, from, to);
            yard.Run(8);
            AssertArrived(agent);
            // The agent is removed so that the character walking the same way does not run into
            // it.
            agent.Entity.Destroy();

            List<Vector3> corners = [];
            Assert.True(yard.Scene.Navigation.FindPath(from, to, corners));
            var body = yard.Character(from);
            foreach (var corner in corners)
            {
                // Walks at 2 m/s in a straight line to each corner, with no steering. Towards
                // limits the move to one step's length and stops at the corner rather than
                // overshooting, so this shows that the corners alone are enough to get through.
                yard.Run(3, () => body.Move(Maths.Towards(default, (corner - body.Entity.Position).Flat(), 2 * Tick)));
            }
            Assert.True(Vector3.Distance(body.Entity.Position, to) < 0.05f, $"stuck at {yaw}°");
        }
    }

    [Fact]
    public void A_way_over_open_ground_is_straight_and_one_round_a_block_is_short()
    {
        var navigation = new Yard(Block(-3, 0, -3, 3, 3, 3), Block(-20, 0, 8, 20, 0.15f, 20)).Scene.Navigation;
        List<Vector3> corners = [];
        Assert.True(navigation.FindPath(new(-18, 0, 4), new(17, 0.15f, 18), corners));
        // The straight line climbs a 0.15 kerb and passes clear of the block. The only corner is
        // the destination, as the start is not listed.
        Assert.Single(corners);

        Vector3 start = new(-15, 0, 1);
        Assert.True(navigation.FindPath(start, new(15, 0, 1), corners));
        Assert.InRange(corners.Count, 3, 4);
        // The start is put back to measure the whole way. Straight through would be 30; bending
        // round the block's bare corners gives about 30.33, and keeping 0.28 clear of them about
        // 30.44. The lower bound therefore rules out scraping the block.
        Assert.InRange(corners.Prepend(start).Zip(corners, Vector3.Distance).Sum(), 30.4f, 31);
    }

    [Fact]
    public void An_agent_takes_the_stairs_to_the_room_overhead()
    {
        var yard = new Yard(Shape.Ramp(new(5, 0, -4), new(5, 3, 0), 1.2f), Block(-4, 2.8f, 0, 6, 3, 5));
        // The destination is straight above the start, on a slab whose top is at 3, so the agent
        // must walk away from it to reach the ramp.
        var agent = Walker(yard, new(0, 0, 3), new(0, 3, 3));
        yard.Run(20);
        AssertArrived(agent);
        agent.Destination = new(0, 0, 3);
        yard.Run(20);
        AssertArrived(agent);
    }

    [Fact]
    public void A_blocker_shuts_a_way_in_its_own_scene_until_it_is_switched_off()
    {
        var yard = new Yard(Block(-20, 0, 0, -1, 3, 0.2f), Block(1, 0, 0, 20, 3, 0.2f));
        // The twin shares the same geometry but not the blocker, which belongs to the other scene.
        var twin = new Scene(Platform.InMemory()) { Physics = { Geometry = yard.Scene.Physics.Geometry } };
        var blocker = yard.Scene.Create("Gate").Add(new PathBlocker { Shape = Block(-1, 0, 0, 1, 2, 0.2f) });
        var agent = Walker(yard, new(4, 0, -4), new(4, 0, 4));
        yard.Run(6);
        // With the only gap shut, the agent still walks up to it and waits just in front.
        Assert.InRange(agent.Entity.Position.Z, -0.5f, 0);
        Assert.False(yard.Scene.Navigation.FindPath(new(4, 0, -4), new(4, 0, 4), []));
        Assert.True(twin.Navigation.FindPath(new(4, 0, -4), new(4, 0, 4), []));

        // The destination is not set again: the waiting agent has to notice the opening itself.
        blocker.Enabled = false;
        yard.Run(9);
        AssertArrived(agent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Agents_pass_each_other_and_a_bystander_without_touching_whichever_way_the_street_runs(bool alongX)
    {
        // Swaps the axes so that one layout serves a street along z and one along x.
        Vector3 At(float x, float z) => alongX ? new(z, 0, x) : new(x, 0, z);
        var yard = alongX
            ? new Yard(Block(-9, 0, -1, 9, 2, -0.9f), Block(-9, 0, 0.9f, 9, 2, 1))
            : new Yard(Block(-1, 0, -9, -0.9f, 2, 9), Block(0.9f, 0, -9, 1, 2, 9));
        // The two meet head on in a street 1.8 wide, and a then has to get round the bystander at
        // 5.
        Agent a = Walker(yard, At(0, -6), At(0, 8)), b = Walker(yard, At(0, 2), At(0, -7));
        var bystander = yard.Character(At(0.1f, 5)).Entity;
        yard.Run(12, () => Assert.True(a.Entity.DistanceTo(b.Entity) > 0.5f && a.Entity.DistanceTo(bystander) > 0.5f));
        AssertArrived(a);
        AssertArrived(b);
    }

    [Fact]
    public void A_crowd_in_an_aisle_too_narrow_for_two_still_gets_through_without_allocating()
    {
        (Yard Yard, List<Agent> Agents) Crowd()
        {
            var yard = new Yard(Block(-20, 0, -3, -0.45f, 2, 3), Block(0.45f, 0, -3, 20, 2, 3));
            // Four agents start at each end and each is bound for the point opposite, so they meet
            // in an aisle 0.9 wide where two bodies of 0.56 cannot stand abreast.
            var agents = Enumerable.Range(0, 8).Select(i => new Vector3(i - 4, 0, i % 2 == 0 ? 5 : -5)).Select(at => Walker(yard, at, -at))
                .ToList();
            // Running for a second first keeps the cost of starting up out of the measurement.
            yard.Run(1);
            return (yard, agents);
        }

        long Allocated()
        {
            var (yard, agents) = Crowd();
            var before = GC.GetAllocatedBytesForCurrentThread();
            yard.Run(30);
            // Read before the arrival checks, because those build message strings. The counter
            // covers only the current thread.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            agents.ForEach(AssertArrived);
            return allocated;
        }

        Assert.Equal(0, Jit.Fewest(Allocated));
    }

    [Fact]
    public void An_agent_follows_a_moving_target_to_just_inside_its_stopping_distance()
    {
        var yard = new Yard(Block(-2, 0, 2, 2, 2, 3));
        var target = yard.Character(new(-4, 0, 6)).Entity;
        var agent = Walker(yard, default, target.Position, stoppingDistance: 1.5f);
        // One value goes to both the target and the destination in every step. At 1 m/s the target
        // covers its 9 m in 9 s, leaving 3 s for the agent to settle between 1.3 and 1.5 away.
        yard.Run(12, () => agent.Destination = target.Position = Maths.Towards(target.Position, new(5, 0, 6), Tick));
        AssertArrived(agent);
        Assert.True(agent.Entity.DistanceTo(target) > 1.3f);
    }

    [Fact]
    public void A_distant_agent_walks_every_other_step_and_keeps_pace_with_a_near_one_round_the_same_block()
    {
        var yard = new Yard(Block(-3, 0, -1, 3, 3, 1));
        // The two routes mirror each other in x, so equal pace means equal distance from the
        // start.
        var (near, far) = (Walker(yard, new(-8, 0, -6), new(8, 0, 4)), Walker(yard, new(8, 0, -6), new(-8, 0, 4)));
        far.Distant = true;
        var moves = 0;
        var was = far.Entity.Position;
        yard.Run(3, () =>
        {
            // This runs before each step, so it counts the move made by the step before. Of 180
            // steps, about 90 should move the distant agent.
            if (far.Entity.Position != was) moves++;
            was = far.Entity.Position;
        });
        Assert.InRange(moves, 85, 95);
        Assert.InRange(Vector3.Distance(near.Entity.Position, new(-8, 0, -6)), 3.6f, 4.4f);
        Assert.Equal(Vector3.Distance(near.Entity.Position, new(-8, 0, -6)), Vector3.Distance(far.Entity.Position, new(8, 0, -6)), 0.1f);

        yard.Run(20);
        AssertArrived(near);
        AssertArrived(far);
    }
}
