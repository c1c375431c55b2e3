/*
 * Runs the crowd and the traffic in a live game and checks how pedestrians appear, talk, walk on
 * and are taken in again. The long test samples everyone abroad at intervals and compares
 * neighbouring samples. The closer ones turn spawning off, take the first walker already out and
 * give him a position and a route of their own, so that his next move is known. Position comes
 * before NuevaRuta, as the route is laid from where he is to stand.
 */
namespace Brellwick.Tests.Game.Streets;

public sealed class PedestrianTests
{
    [Fact]
    public void Half_an_hour_in_the_street_brings_every_talk_and_leaves_nobody_stuck_and_nothing_piling_up()
    {
        var player = new Setup { At = new(-9, 0, 8, 120), Prepare = game => game.BringEveryoneOut() }.Start();
        var (scene, game) = (player.Scene, player.game);
        var fixtures = Fixtures();
        HashSet<string> talks = [];
        Dictionary<Entity, Vector3> lastSeen = [];

        for (var seconds = 0; seconds < 30 * 60; seconds += 15)
        {
            player.Wait(15);
            Entity[] abroad = [.. game.peatones.Abroad, .. game.carros.Abroad];
            // Stuck means seen in two samples running, 15 seconds apart, and less than 2 metres
            // from the earlier place. Walkers who have arrived may linger; cars carry no wanderer
            // script, so the exemption never covers them.
            Assert.Empty(
                from mover in abroad
                where lastSeen.TryGetValue(mover, out var was) && Vector3.Distance(was, mover.Position) < 2
                where mover.TryGet<NPCWandererScript>() is not { HasArrived: true }
                select $"{mover.Name} at {mover.Position:0.0}");
            Assert.InRange(game.peatones.Abroad.Count(walker => !walker.Get<NPCWandererScript>().HasArrived), 15, 32);
            lastSeen = abroad.ToDictionary(mover => mover, mover => mover.Position);
            talks.UnionWith(game.peatones.Abroad.Select(walker => walker.Get<Conversation>().Talk.Name));
        }

        // The talks form a set, so equality demands that all 25 turned up and that no other did.
        // Both sides are sorted as text, with 10 before 2, which does no harm as the order is the
        // same.
        Assert.Equal(Enumerable.Range(1, 25).Select(number => $"NPC3Dials{number}").Order(), talks.Order());
        Assert.Equal(fixtures, Fixtures());

        // Counts the entities outside the two spawners, whose own numbers rightly go up and down.
        // Growth here would mean that passing people and cars leave things behind.
        int Fixtures() => scene.Root.Tree().Count() - game.peatones.Entity.Tree().Count() - game.carros.Entity.Tree().Count();
    }

    [Fact]
    public void A_pedestrian_stopped_at_the_end_of_the_way_is_not_taken_in_mid_talk()
    {
        var player = new Setup { Prepare = game => game.peatones.PuedeSpawnear = false }.Start();
        var walker = player.game.peatones.Abroad[0];
        walker.Position = Map.BusPoint.Offset(0, 0, 1.5f).Position;
        // The route ends on the very spot where he stands, so he is at the end of his way when she
        // addresses him.
        walker.Get<NPCWandererScript>().NuevaRuta(new(Map.BusPoint.Position, walker.Position), firstPoint: 1);
        player.Address(walker);

        // She is moved far off while the talk is still open; only that talk keeps him from being
        // removed, as the quick removal after Converse shows.
        player.master.Teleport(Outskirts.Ends[1]);
        player.Wait(2);
        Assert.False(walker.IsGone);

        player.Converse();
        player.WaitUntil(() => walker.IsGone, timeout: 3);
        Assert.False(player.master.Interactuando);
    }

    [Fact]
    public void A_pedestrian_stands_for_a_talk_and_then_walks_on()
    {
        var player = new Setup { Prepare = game => game.peatones.PuedeSpawnear = false }.Start();
        var walker = player.game.peatones.Abroad[0];
        walker.Position = Map.BusPoint.Offset(0, 0, 6).Position;
        walker.Get<NPCWandererScript>().NuevaRuta(new(walker.Position, Map.BusPoint.Offset(0, 0, -30).Position), firstPoint: 1);
        player.Address(walker);
        var stoppedAt = walker.Position;

        player.Wait(3);
        // Position is compared exactly: even a small drift during the three seconds would fail, as
        // would walking legs or footsteps still sounding.
        Assert.Equal((stoppedAt, 0, false), (walker.Position, walker.Get<Animator>().Integer("Walk"), walker.Get<SoundSource>().IsPlaying));

        player.Converse();
        player.WaitUntil(() => Vector3.Distance(walker.Position, stoppedAt) > 5, timeout: 10);
    }

    [Fact]
    public void The_streets_are_empty_behind_the_menu_and_while_she_is_away_and_busy_when_she_arrives()
    {
        var player = MenuSkills.Launch(Platform.InMemory());
        player.ReachMenu();
        player.Wait(20);
        Assert.Empty(player.game.peatones.Abroad.Concat(player.game.carros.Abroad));

        player = new Setup { At = Apartment.CasaPoint, Place = MasterPlayer.Apartment }.Start();
        player.Wait(20);
        Assert.Empty(player.game.peatones.Abroad.Concat(player.game.carros.Abroad));

        player.master.dondeEsta = MasterPlayer.City;
        player.Step();
        // One step after she is in the city the full range is required, so the streets must fill
        // at once and not one walker at a time.
        Assert.InRange(player.game.peatones.Abroad.Count, 15, 32);
    }

    [Fact]
    public void A_pedestrian_lost_in_the_fog_walks_at_half_pace_and_keeps_full_pace_on_coming_nearer()
    {
        var player = new Setup { At = Map.BusPoint, Prepare = game => game.peatones.PuedeSpawnear = false }.Start();
        var walker = player.game.peatones.Abroad[0];
        var nav = walker.Get<NPCWandererScript>().nav;
        // The same walker is moved through the distances in turn, negative ones lying behind her.
        // At 50 metres, after having been near, he must still have full pace.
        foreach (var (ahead, distant) in new[] { (80f, true), (-70, true), (-20, false), (50, false) })
        {
            var at = Map.BusPoint.Offset(0, 0, ahead).Position;
            walker.Position = at;
            walker.Get<NPCWandererScript>().NuevaRuta(new(at, at + Vector3.UnitX * 30), firstPoint: 1);
            player.Wait(0.1f);
            // Navigation and animation keep separate flags, and both must switch together or his
            // legs would not match his speed.
            Assert.True(nav.Distant == distant && walker.Get<Animator>().Distant == distant, $"{ahead} m ahead");
        }
    }
}
