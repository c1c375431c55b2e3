/*
 * Checks the condominium's layout against its navigation and physics, without playing the puzzle
 * through. One test opens the obstacles in order and looks at what comes into reach, another
 * pushes the player's body at each blocked way, and the third checks the kidnapper's trigger.
 * CanBeTaken and IsWithinReach both judge a spot from the eye positions that EyesNear yields.
 */
using static Brellwick.Tests.Game.Condominium.EscapeTests;

namespace Brellwick.Tests.Game.Condominium;

/// <summary>
/// Walls alone keep the puzzle in order. Each item's spot is drawn apart from the others', so a spot that is sound by itself is
/// sound in all 243 placements.
/// </summary>
public sealed class LayoutTests
{
    const float Tick = 1 / 30f;

    readonly AutoPlayer player = InTheCell.Start();

    CondominioController Condo => player.game.condo;
    Scene Scene => player.Scene;

    [Fact]
    public void Every_item_comes_within_reach_at_its_turn_and_not_before()
    {
        var (plate, door, forklift) = (Prop<RocaCeldaScript>(player), Prop<PuertaAntiguaScript>(player), Prop<ForklifkScript>(player));
        // Plate's teleport point serves as the start for the turns after the cell, since the plate
        // itself is never opened here.
        var (boards, hall) = (Prop<TablaScript>(player), plate.PlayerTPPoint.Position);
        (Vector3 From, Entity? Opened, ObjetoScript[] Items, IReadOnlyList<Vector3> Searched)[] turns =
        [
            (Condo.DuriraCeldaPoint.Position, null, [plate.Roca, Condo.ObjetosParentObj.Find("Lampara").Get<ObjetoScript>()], []),
            (hall, null, [door.LlaveAntigua], Condo.PuntosParte1),
            (hall, door.Obstaculo, [forklift.Diesel], Condo.PuntosParte2),
            (hall, forklift.Obstaculo, [boards.Palanca, Prop<HelenaSecuestradaScript>(player).Llaves], Condo.PuntosParte3),
            (hall, boards.Obstaculo, [Condo.valvScript.Valvula], []),
        ];
        // Multiplies the number of spots of each item, so adding a spot anywhere changes the
        // product and fails here.
        Assert.Equal(243, Condo.Items.Aggregate(1, (count, item) => count * item.Spots.Count));

        var later = Condo.Items.ToList();
        foreach (var (from, opened, items, searched) in turns)
        {
            // Obstacles stay open once switched off, so each turn adds to the last. The first two
            // turns open nothing.
            opened?.Active = false;
            Assert.All(searched, point =>
                Assert.True(Vector3.Distance(Scene.Navigation.NearestReachable(from, point), point) < 0.5f, $"{point}"));
            // Items still to come are tested on each turn: those due must be takeable from all of
            // their spots, the rest out of reach at all of theirs.
            foreach (var (item, spots) in later)
            {
                var due = items.Contains(item);
                Assert.All(spots, spot =>
                    Assert.True(due ? CanBeTaken(item, spot, from) : !IsWithinReach(spot, from), $"{item.Entity} at {spot.Position}"));
            }

            // Items already due are dropped, because they may rightly stay within reach later.
            later.RemoveAll(loose => items.Contains(loose.Item));
        }

        // An item left over was never given a turn, and so was never shown to be obtainable.
        Assert.Empty(later);
    }

    [Fact]
    public void No_obstacle_can_be_squeezed_past_or_jumped()
    {
        Condo.secScript.Entity.Active = false;
        // The test moves the body itself, so her own control is turned off first.
        player.master.DesactivarCamaraMovimiento();
        var body = player.master.move.control;
        Pose[] ways = [CondominiumInside.Plate, CondominiumInside.OldDoor, CondominiumInside.Bay, .. CondominiumInside.BoardedWays];
        foreach (var way in ways)
        {
            // Aimed at its middle and its edges, on foot and at the top of a jump.
            foreach (var (side, height) in from side in new[] { -1, -0.6f, 0, 0.6f, 1 }
                                           from height in new[] { 0, 0.5f, 1 }
                                           select (side,
                height))
            {
                // Starts 3 units before the way and up to 2 to the side, with 0.05 added to keep
                // the feet off the floor.
                body.Entity.Position = way.Offset(side * 2, 0, -3).Position with { Y = height + 0.05f };
                var through = way.Offset(side * 0.6f, 0, 0.3f).Position;
                // Sixty steps at speed 5 for 1/30 second cover up to 10 units, while the target is
                // less than 4 away, so the body has time to press against the obstacle.
                for (var step = 0; step < 60; step++) body.Move((through - body.Entity.Position).Flat().Direction() * 5 * Tick);
                // A negative product means that the body is still on the side it came from.
                Assert.True(Vector3.Dot(body.Entity.Position - way.Position, way.Forward) < 0, $"{way.Position} from {side} at {height} m");
            }
        }
    }

    [Fact]
    public void He_cannot_be_left_asleep_and_starts_well_away()
    {
        var (trigger, hall) = (Scene.The<SecuestradorActivadorScript>().Entity, CondominiumInside.OutOfTheCell.Position);
        Assert.True(Vector3.Distance(trigger.Position, Condo.secScript.Entity.Position) > 15);

        // Turns the trigger's own shape into a wall for path finding. If no path is left between
        // the hall and the entry, she cannot get there without crossing the trigger.
        trigger.Add(new PathBlocker { Shape = trigger.Get<Collider>().Shape });

        Assert.False(Scene.Navigation.FindPath(hall, CondominiumInside.Entry.Position, []));
    }

    bool CanBeTaken(ObjetoScript item, Pose spot, Vector3 from)
    {
        // Moves the real item, and the step that follows lets its collider take up the new place
        // before its centre is read.
        item.Place(spot, Condo.ObjetosParentObj);
        player.Step();
        var mark = item.col.Placed.Centre;
        // One eye position is enough. From there she must be able to look down far enough, her ray
        // must pick this very item, and no wall may stand between, leaving out the last 0.4 so
        // that what the item rests on does not count.
        return EyesNear(spot, from).Any(eyes =>
            Rotations.PitchOf(mark - eyes) < FPSMouse.LowestPitch && player.game.ray.Find(eyes, mark - eyes) == item.Entity
            && !Scene.Physics.Line(eyes, Maths.Towards(mark, eyes, 0.4f)));
    }

    // Her ray passes through walls, so distance is all that keeps a thing from her.
    bool IsWithinReach(Pose spot, Vector3 from) =>
        EyesNear(spot, from).Any(eyes => (eyes - spot.Position).Flat().Length() < PlayerRaycast.SteepReach);

    /// <summary>
    /// Tries eight directions 45 degrees apart, one unit from the spot, each moved to the nearest
    /// place she can walk to from the start. The forward offset of her eyes is dropped, as the way
    /// she faces is not known here.
    /// </summary>
    IEnumerable<Vector3> EyesNear(Pose spot, Vector3 start) =>
        from yaw in Enumerable.Range(0, 8)
        select Scene.Navigation.NearestReachable(start,
            new Pose(spot.Position.Flat(), yaw * 45).Offset(0, 0, 1).Position) + Durira.Eyes with { Z = 0 };
}
