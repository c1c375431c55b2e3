/*
 * Moves a character body through the district's geometry to find points that can't be reached,
 * ways off the map and uncovered ground. `WalkTowards` takes its corners from the scene's
 * navigation and `Step` does the moving, so a walk tests the route and the collisions together.
 * The constructor sets up the scene and body that the tests share, and xUnit builds a new instance
 * for each case, so no position carries over.
 */
using System.Reflection;

namespace Brellwick.Tests.World.Places;

/// <summary>Walks a body of Durira's size over the bare scenery, where no door or person is in the way.</summary>
public sealed class WalkingTests
{
    const float Tick = 1 / 30f, Stride = 0.2f, Reach = 1.6f, HighestShelf = 2.6f;

    readonly Scene scene = new(Platform.InMemory());
    readonly CharacterBody body;

    public WalkingTests()
    {
        scene.Physics.Geometry = District.Geometry;
        body = scene.Create("Walker").Add(new CharacterBody(Durira.Radius, Durira.Height));
    }

    public static TheoryData<string> Places => [.. District.Places.Select(place => place.Name)];

    Vector3 Feet => body.Entity.Position;

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_named_point_can_be_walked_up_to(string name)
    {
        var place = District.Places.Single(place => place.Name == name);
        List<string> missed = [];
        body.Entity.Position = place.Arrival.Position;
        foreach (var (point, pose) in PointsOf(place))
        {
            // Each walk sets out from where the last one ended, and a miss puts the body back here
            // so that one bad point doesn't spoil the next.
            var start = Feet;
            WalkTowards(pose.Position);
            var gap = pose.Position - Feet;
            // The distance is taken on the flat and the height apart from it, so a point on a
            // shelf 2 m above the feet still counts as reached.
            if (gap.Flat().Length() <= Reach && gap.Y is > -0.5f and < HighestShelf) continue;
            missed.Add($"{point} at {pose.Position:F1}: got as far as {Feet:F1}");
            body.Entity.Position = start;
        }

        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }

    [Fact]
    public void There_is_no_way_off_the_map()
    {
        for (var yaw = 0; yaw < 360; yaw += 5)
        {
            var outward = new Pose(default, yaw).Forward;
            body.Entity.Position = Map.BusPoint.Position;
            WalkTowards(outward * 140);
            // Where the route ends, 150 strides of 0.2 m push on for up to 30 m straight outwards,
            // against whatever stands at the edge.
            for (var step = 0; step < 150; step++) Step(outward * Stride);
            Assert.True(Map.Limits.Grown(0.5f).Contains(Feet.X, Feet.Z) && Feet.Y > -1, $"Heading {yaw}° leads to {Feet:F1}.");
        }
    }

    [Fact]
    public void No_bare_patch_is_left_between_the_places()
    {
        Area[] covered = [Map.Avenue, Map.CrossStreet, Map.BackStreet, .. Map.Lots.Select(lot => lot.Footprint)];
        List<Vector3> bare = [], corners = [];
        for (var x = Map.Limits.Left + 0.45f; x < Map.Limits.Right; x++)
        {
            for (var z = Map.Limits.Near + 0.45f; z < Map.Limits.Far; z++)
            {
                // Under everything lies the slab that the roads are painted on; anywhere else it would show as a hole.
                var point = new Vector3(x, Map.RoadLevel, z);
                if (covered.Any(area => area.Contains(x, z)) || scene.Physics.Overlaps(point with { Y = 0 }, 0.05f)) continue;
                // Only ground that can be walked to counts. The route's last corner must lie
                // within 0.3 m of the point, as a path may end short of it.
                if (scene.Navigation.FindPath(Map.BusPoint.Position, point, corners) && Vector3.Distance(corners[^1], point) < 0.3f)
                    bare.Add(point);
            }
        }

        Assert.Empty(bare);
    }

    /// <summary>
    /// Reflection takes in public static fields holding a `Pose` or a sequence of them, so a new
    /// field is tested without being listed here; `OutOfReach` exempts one.
    /// </summary>
    static IEnumerable<(string Name, Pose Pose)> PointsOf(Place place) =>
        from member in place.GetType().GetFields(BindingFlags.Public | BindingFlags.Static)
        where !member.IsDefined(typeof(OutOfReachAttribute))
        let value = member.GetValue(null)
        from pose in value is Pose one ? [one] : value as IEnumerable<Pose> ?? []
        select (member.Name, pose);

    void WalkTowards(Vector3 goal)
    {
        List<Vector3> corners = [];
        scene.Navigation.FindPath(Feet, goal, corners);
        foreach (var corner in corners)
        {
            // Twice the strides needed plus ten, so 4 m allows 50 steps; a blocked body then gives
            // up instead of looping for ever.
            var patience = (int)(Vector3.Distance(Feet, corner) / Stride * 2) + 10;
            while (patience-- > 0 && (corner - Feet).Flat() is var way && way.Length() > 0.05f) Step(Maths.Towards(default, way, Stride));
        }
    }

    void Step(Vector3 stride)
    {
        // The downward part keeps the body on the ground over steps and slopes, and lets it fall
        // where there is no floor.
        body.Move(stride - Vector3.UnitY * Stride);
        scene.Step(Tick);
    }
}
