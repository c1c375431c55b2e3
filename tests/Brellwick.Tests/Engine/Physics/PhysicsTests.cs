/*
 * Checks queries, triggers, rigid bodies and characters against a floor and a few shapes stood on
 * it by Yard. Each test puts things in place, runs fixed steps, often with a callback that moves
 * something before each one, and then compares positions or events. Trigger events are gathered by
 * a TriggerLog added to an entity, whose lines must match exactly and in order.
 */
using static Brellwick.Tests.Engine.Physics.Yard;

namespace Brellwick.Tests.Engine.Physics;

public sealed class PhysicsTests
{
    /// <summary>
    /// The ball is centred on its entity's position, but the carton stands on it: its centre is 0.1
    /// up and it is 0.2 tall. At rest on the floor, an upright carton is therefore at height 0 and
    /// a ball at 0.05.
    /// </summary>
    static readonly Shape Ball = Shape.Sphere(default, 0.05f), Carton = Shape.Box(new(0, 0.1f, 0), new(0.1f, 0.2f, 0.06f));

    [Fact]
    public void A_ray_finds_the_nearest_thing_in_its_mask_and_triggers_only_when_asked()
    {
        var yard = new Yard(Block(-1, 0, 2, 1, 3, 2.1f));
        var trigger = yard.Put(new(0, 1, 1), Ball, ColliderKind.Trigger);
        var person = yard.Person(new(0, 0, 4));
        person.Layer = Layer.Number(3);
        var (physics, eye) = (yard.Scene.Physics, new Vector3(0, 1, 0));

        // The trigger at z = 1 is nearer but is passed over, leaving the wall's face at 2. Fixed
        // geometry has no entity, hence the null.
        Assert.True(physics.Ray(eye, Vector3.UnitZ, 10, out var hit));
        Assert.Equal((2f, -Vector3.UnitZ, null), (MathF.Round(hit.Distance, 3), hit.Normal, hit.Entity));
        // The mask leaves out the wall, so the ray goes on to the person, whose front is at 4 -
        // 0.28 = 3.72. A reach of 3.7 just misses.
        Assert.True(physics.Ray(eye, Vector3.UnitZ, 10, out hit, person.Layer));
        Assert.Equal((3.72f, person), (MathF.Round(hit.Distance, 3), hit.Entity));
        Assert.False(physics.Ray(eye, Vector3.UnitZ, 3.7f, out _, person.Layer));
        Assert.True(physics.Ray(eye, Vector3.UnitZ, 10, out hit, triggers: true) && hit.Entity == trigger);
        Assert.True(physics.Ray(new(0, 5, 4), -Vector3.UnitY, 10, out hit) && MathF.Abs(hit.Point.Y - 1.7f) < 1e-3f);
        // This ray starts inside the person and still reaches the floor, so a shape around the
        // starting point does not count as a hit.
        Assert.True(physics.Ray(new(0, 1, 4), -Vector3.UnitY, 10, out hit) && hit.Layer == Paving);
        // A sphere of radius 0.1 reaches the floor from 0.05 up, but hangs 0.05 clear of it from
        // 0.15.
        Assert.True(physics.Overlaps(new(5, 0.05f, 5), 0.1f, Paving));
        Assert.False(physics.Overlaps(new(5, 0.15f, 5), 0.1f, Paving));
    }

    [Theory]
    [InlineData("teleport")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("switch the trigger off")]
    public void A_trigger_enabled_around_someone_reports_the_entry_and_any_kind_of_exit(string how)
    {
        var yard = new Yard();
        var walker = yard.Character(default).Entity;
        // A solid that just stands inside the zone must not appear in the log.
        yard.Put(new(0, 1, 0), Carton);
        var zone = yard.Put(default, Block(-1, 0, -1, 1, 2, 1), ColliderKind.Trigger);
        var log = zone.Add(new TriggerLog());
        zone.Active = false;
        yard.Run(0.1f);
        zone.Active = true;
        // The first step after enabling reports the entry and the second the stay.
        yard.Run(2 * Tick);

        if (how == "teleport") walker.Position = new(9, 0, 0);
        else if (how == "deactivate") walker.Active = false;
        else if (how == "destroy") walker.Destroy();
        else zone.Active = false;
        yard.Run(0.1f);

        // A single exit is expected over six more steps. It must still arrive when the walker is
        // destroyed, with its name readable, and when the listener's own entity is the one
        // switched off.
        Assert.Equal(["enter Walker", "stay Walker", "exit Walker"], log.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whoever_begins_to_listen_while_someone_is_already_inside_hears_of_the_stay(bool onTheTrigger)
    {
        var yard = new Yard();
        var walker = yard.Character(default).Entity;
        var zone = yard.Put(default, Block(-1, 0, -1, 1, 2, 1), ColliderKind.Trigger);
        yard.Run(0.1f);

        // Both sides get the events, each being told of the other. The entry happened before the
        // log was added, so two steps give two stays and no entry.
        var log = (onTheTrigger ? zone : walker).Add(new TriggerLog());
        yard.Run(2 * Tick);

        Assert.Equal(Enumerable.Repeat($"stay {(onTheTrigger ? walker : zone).Name}", 2), log.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hard_throw_does_not_pass_through_a_thin_wall(bool round)
    {
        // At 20 m/s and 30 steps a second the thing moves 0.67 a step, far more than the wall's
        // 0.03. Starting points spread over about one step's travel vary where each step ends, so
        // no lucky alignment hides a miss.
        for (var start = 0f; start < 0.7f; start += 0.07f)
        {
            var yard = new Yard(Block(-9, 0, 3, 9, 9, 3.03f));
            var thing = yard.Put(new(0, 1.5f, start), round ? Ball : Carton);
            thing.Add(new RigidBody { Velocity = new(1, 0, 20) });
            // Steps the scene directly because Run always uses the shorter Tick.
            for (var step = 0; step < 40; step++) yard.Scene.Step(1 / 30f);
            Assert.True(thing.Position is { Z: < 3, Y: > -0.02f }, $"{thing.Position}");
        }
    }

    [Fact]
    public void Dropped_things_come_to_rest_the_same_way_every_time_and_then_cost_nothing()
    {
        // Positions are compared exactly, so two runs from the same start must give identical
        // results.
        Assert.Equal(Drop(), Drop());

        static Vector3[] Drop()
        {
            var yard = new Yard();
            // Balls and cartons fall in turn, 0.3 apart in height and slightly offset sideways, so
            // that they land on each other and tumble.
            var bodies = Enumerable.Range(0, 6).Select(i => yard.Put(new(i * 0.02f, 0.5f + i * 0.3f, 0), i % 2 == 0 ? Ball : Carton))
                .Select(thing => thing.Add(new RigidBody())).ToList();
            yard.Run(8);
            Assert.All(bodies, body => Assert.True(body.IsAtRest && body.Entity.Position.Length() < 3, $"{body.Entity.Position}"));
            // Measured only once all are at rest: a further second must not allocate a byte on
            // this thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            yard.Run(1);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            return [.. bodies.Select(body => body.Entity.Position)];
        }
    }

    [Fact]
    public void A_body_hangs_while_kinematic_and_falls_when_its_support_goes()
    {
        var yard = new Yard();
        var shelf = yard.Put(default, Block(-1, 0.9f, -1, 1, 1, 1));
        var thing = yard.Put(new(0, 1.3f, 0), Carton);
        var body = thing.Add(new RigidBody { Kinematic = true });
        yard.Run(1);
        // Compared exactly: a kinematic body must not sink at all.
        Assert.Equal(1.3f, thing.Position.Y);

        body.Kinematic = false;
        yard.Run(3);
        Assert.Equal(1, thing.Position.Y, 0.05f);
        Assert.True(body.IsAtRest);

        // The body is at rest by now, so losing the shelf has to wake it, or it would stay in
        // mid-air.
        shelf.Active = false;
        yard.Run(3);
        Assert.Equal(0, thing.Position.Y, 0.06f);
    }

    [Fact]
    public void A_character_slides_along_a_wall_and_rests_in_the_corner()
    {
        var yard = new Yard(Block(-9, 0, 1, 9, 3, 1.05f), Block(4, 0, -9, 4.05f, 0.6f, 9));
        var walker = yard.Character(default);
        // The downward part of the move keeps the walker on the ground while it is pushed into
        // both walls at once.
        yard.Run(3, () => walker.Move(new Vector3(5, -2, 5) * Tick));
        var corner = walker.Entity.Position;
        // Pushing on for another second must not shift it by a millimetre, which rules out jitter
        // in the corner.
        yard.Run(1, () =>
        {
            walker.Move(new Vector3(5, -2, 5) * Tick);
            Assert.True(Vector3.Distance(corner, walker.Entity.Position) < 1e-3f);
        });
        // The walls' faces are at x = 4 and z = 1; less the radius of 0.28, that gives 3.72 and
        // 0.72.
        Assert.True(Vector3.Distance(corner, new(3.72f, 0, 0.72f)) < 0.01f, $"{corner}");
        Assert.Equal(Paving, walker.GroundLayer);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    [InlineData(5)]
    [InlineData(-5)]
    public void A_character_takes_a_kerb_and_stairs_smoothly_either_way(float speed)
    {
        // The way rises by a kerb of 0.18 at z = 1, then a ramp from 3 to 7, to a slab at height
        // 3. A negative speed walks it in reverse from the top.
        var yard = new Yard(Block(-2, 0, 1, 2, 0.18f, 12), Shape.Ramp(new(0, 0.18f, 3), new(0, 3, 7), 2), Block(-2, 2.8f, 7, 2, 3, 12));
        var walker = yard.Character(speed > 0 ? default : new(0, 3, 10));
        yard.Run(10 / MathF.Abs(speed), () =>
        {
            var before = walker.Entity.Position.Y;
            walker.Move(new Vector3(0, -2, speed) * Tick);
            Assert.True(walker.IsGrounded);
            // Rise divided by forward travel is the slope, positive both up and down since both
            // signs flip together. The ramp's is 2.82 / 4 = 0.7. The limit of 1.3 makes the kerb
            // gradual: at 2 m/s a step may rise at most 0.043, so 0.18 takes at least five.
            Assert.InRange((walker.Entity.Position.Y - before) / speed / Tick, -0.01f, 1.3f);
        });
        // Covering the full 10 m in the time given shows that climbing does not slow the walk.
        Assert.True(Vector3.Distance(walker.Entity.Position, speed > 0 ? new(0, 3, 10) : default) < 0.02f, $"{walker.Entity.Position}");
    }

    [Fact]
    public void A_character_is_held_off_by_a_person_but_slips_past()
    {
        var yard = new Yard();
        var (walker, person) = (yard.Character(default), yard.Person(new(0, 0, 2)));
        yard.Run(3, () =>
        {
            walker.Move(new Vector3(0, -2, 2) * Tick);
            // Two bodies of radius 0.28 touch at 0.56, so a little overlap is allowed while
            // squeezing by, but not walking straight through.
            Assert.True(walker.Entity.DistanceTo(person) > 0.4f);
        });
        Assert.True(walker.Entity.Position.Z > 3);
    }

    [Theory]
    [InlineData("move it")]
    [InlineData("move its parent")]
    [InlineData("give it another parent")]
    [InlineData("drive its parent")]
    [InlineData("reshape it")]
    public void Something_that_has_stood_still_is_found_again_however_it_is_moved(string how)
    {
        var yard = new Yard();
        var zone = yard.Put(new(5, 0, 0), Block(-1, 0, -1, 1, 2, 1), ColliderKind.Trigger);
        var log = zone.Add(new TriggerLog());
        var (stand, elsewhere) = (yard.Scene.Create("Stand"), yard.Scene.Create("Elsewhere", new Pose(new(5, 0, 0))));
        var thing = stand.Child("Thing");
        var collider = thing.Add(new Collider { Shape = Shape.Standing(0.28f, 1.7f), Kind = ColliderKind.Person });
        // Leaves the thing alone for 12 steps, so that whatever is kept about unmoving colliders
        // has settled before it moves.
        yard.Run(0.2f);

        if (how == "move it") thing.Position = new(5, 0, 0);
        else if (how == "move its parent") stand.Position = new(5, 0, 0);
        else if (how == "give it another parent") thing.SetParent(elsewhere, keepWorldPose: false);
        else if (how == "drive its parent") stand.Driver = new Puts(new(5, 0, 0));
        else collider.Shape = Shape.Standing(0.28f, 1.7f).Placed(new(5, 0, 0), Quaternion.Identity, Vector3.One);
        yard.Run(2 * Tick);

        Assert.Equal(["enter Thing", "stay Thing"], log.Heard);
        // Queries must find it at the new place too, not only triggers.
        Assert.True(yard.Scene.Physics.Ray(new(5, 1, -3), Vector3.UnitZ, 5, out var hit) && hit.Entity == thing);
    }

    [Fact]
    public void A_zone_sweeping_down_a_street_hears_each_person_it_passes_once_however_near_far_or_large()
    {
        var yard = new Yard();
        // The giant's radius of 250 makes it reach across the street. The zone first touches it
        // near x = -20, between P5 at -22.5 and P6 at -15, and is still inside it at the end, so
        // it has an entry but no exit.
        var giant = yard.Put(new(40, 0, 245), Shape.Standing(250, 2), ColliderKind.Person);
        var far = yard.Person(new(500, 0, 500));
        var street = Enumerable.Range(0, 17).Select(i => yard.Person(new(-60 + 7.5f * i, 0, 0))).ToList();
        var runner = yard.Person(new(-70, 0, 5));
        var late = yard.Person(new(33.75f, 0, -0.5f));
        (giant.Name, far.Name, late.Name) = ("Giant", "Far", "Late");
        foreach (var (i, person) in street.Index()) person.Name = $"P{i}";
        var zone = yard.Put(new(-70, 0, 0), Block(-1, 0, -2, 1, 2, 2), ColliderKind.Trigger);
        var log = zone.Add(new TriggerLog());

        // Halfway, one ahead is taken away, and one already passed is put ahead again. Someone keeps pace, always found.
        var (x, lost) = (-70f, 0);
        // 700 steps of 0.2 carry the zone from -70 to 70.
        yard.Run(700 * Tick, () =>
        {
            zone.Position = new(x += 0.2f, 0, 0);
            runner.Position = new(x, 0, 5);
            if (!yard.Scene.Physics.Overlaps(runner.Position + Vector3.UnitY, 0.3f)) lost++;
            // True in just one step, as x passes 1: P10, at 15, is still ahead, and P2, at -45, is
            // long passed.
            if (MathF.Abs(x - 1) > 0.09f) return;
            street[10].Destroy();
            street[2].Position = new(49, 0, 0.5f);
        });

        // The order of meeting by x: P10 is gone, the late one at 33.75 comes between P12 at 30
        // and P13 at 37.5, and P2 appears a second time at 49, between P14 and P15.
        Entity[] passed = [.. street[..10], .. street[11..13], late, street[13], street[14], street[2], .. street[15..]];
        Assert.Equal(
            [.. passed[..6].SelectMany(Passing), "enter Giant", .. passed[6..].SelectMany(Passing)],
            log.Heard.Where(line => !line.StartsWith("stay")));
        Assert.Equal(0, lost);

        static string[] Passing(Entity person) => [$"enter {person.Name}", $"exit {person.Name}"];
    }

    /// <summary>
    /// Moves an entity through its driver rather than by setting its position from outside.
    /// </summary>
    sealed class Puts(Vector3 position) : ITransformDriver
    {
        public void Drive(Entity entity) => entity.LocalPosition = position;
    }

    /// <summary>
    /// Writes each trigger event as a line with the other entity's name, read at the moment of the
    /// event, so names must be set before the scene runs.
    /// </summary>
    sealed class TriggerLog : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void OnTriggerEnter(Entity other) => Heard.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Entity other) => Heard.Add($"stay {other.Name}");

        protected override void OnTriggerExit(Entity other) => Heard.Add($"exit {other.Name}");
    }
}
