/*
 * Searches the rooms where he attacks for places she could stand but he could not hit. Footholds
 * explores outwards from his starting pose and yields the places she could reach. AssertNoRefuge
 * keeps those that lie off his walkable ground, puts her on each in turn and waits for a blow. One
 * hunter serves for the whole room, so blows are compared with the count before each spot.
 */
namespace Brellwick.Tests.Game.Plot;

/// <summary>His scenes wait for his blow, so there must be no corner or perch where it cannot land.</summary>
public sealed class ReachTests
{
    const float Grid = 0.25f, HighestLeap = 1.05f;

    [Fact]
    public void Nowhere_in_the_church_is_safe() => AssertNoRefuge(Church.Kidnapper, Church.Interior);

    [Fact]
    public void Nowhere_in_the_staff_room_is_safe() => AssertNoRefuge(Supermarket.BeforeTheLockers, InTheMarket(Supermarket.StaffRoom));

    [Fact]
    public void Nowhere_on_the_shop_floor_is_safe() => AssertNoRefuge(Supermarket.Intruder, InTheMarket(Supermarket.ShopFloor));

    static Bounds InTheMarket(Area room) =>
        Bounds.Between(Map.Supermarket.At(room.Left, room.Near).Position, Map.Supermarket.At(room.Right, room.Far).Position);

    static void AssertNoRefuge(Pose start, Bounds room)
    {
        var player = new Setup { At = start }.Start();
        var navigation = player.Scene.Navigation;
        // A spot more than 0.4 from the nearest point he can walk to is awkward. The rest are
        // skipped, which saves simulating the easy ones.
        var awkward = Footholds(player.Scene.Physics, start.Position, room)
            .Where(spot => Vector3.Distance(spot, navigation.NearestReachable(start.Position, spot)) > 0.4f).ToList();
        Assert.NotEmpty(awkward);

        var bat = Sparring.With(player, start, Pursuit.Hunt);
        bat.secuestrador.puedeCorrer = true;
        // Her own movement is switched off so that she stays where she is put.
        player.master.move.Enabled = false;
        Assert.Empty(awkward.Where(IsSafe).Select(spot => $"{spot:F2}").ToList());

        bool IsSafe(Vector3 spot)
        {
            player.master.Teleport(new(spot));
            // Each spot gets 12 seconds of game time, which has to cover his approach as well as
            // his swing.
            var (blows, deadline) = (bat.Blows, player.Clock + 12);
            while (bat.Blows == blows && player.Clock < deadline) player.Step();
            return bat.Blows == blows;
        }
    }

    /// <summary>Everywhere that she fits and could walk, jump or drop to.</summary>
    static IEnumerable<Vector3> Footholds(ScenePhysics physics, Vector3 start, Bounds room)
    {
        // A flood fill: spots wait on the stack, and the set stops the search from circling back
        // over ground already found.
        var (open, seen) = (new Stack<Vector3>([start]), new HashSet<Vector3>());
        var plan = new Area(room.Min.X, room.Min.Z, room.Max.X, room.Max.Z).Grown(-Durira.Radius);
        Vector3[] ways = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        while (open.TryPop(out var here))
        {
            yield return here;
            // Four directions at 0.25, 0.5 and 0.75 let her cross small gaps as well as take
            // single steps.
            foreach (var (way, stride) in ways.SelectMany(way => Enumerable.Range(1, 3).Select(stride => (way, stride))))
            {
                // The path is tested at leap height and the floor is then sought 5 downwards. From
                // a foothold at height 0 she can thus reach floors from 1.05 above down to 3.95
                // below.
                var (top, over) = (here + Vector3.UnitY * HighestLeap, here + Vector3.UnitY * HighestLeap + way * stride * Grid);
                if (!plan.Contains(over.X, over.Z) || physics.Line(top, over) || !physics.Ray(over, -Vector3.UnitY, 5, out var floor))
                    continue;
                // Points are rounded to eighths, so near-identical ones count as one. The set is
                // tried last, so a spot where she does not fit is never recorded.
                if (floor.Collider is null or { Kind: ColliderKind.Solid } && Fits(floor.Point) && seen.Add(Vector3.Round(floor.Point * 8)))
                    open.Push(floor.Point);
            }
        }

        // Her body is tested at two heights, 0.65 and 1.4 above her feet, which rules out spots
        // under low shelves or beams.
        bool Fits(Vector3 feet) =>
            !physics.Overlaps(feet + Vector3.UnitY * 0.65f, Durira.Radius) && !physics.Overlaps(feet + Vector3.UnitY * 1.4f, Durira.Radius);
    }
}
