/*
 * Sends cars down chosen lanes and checks that they stop for people, queue, merge and clear the
 * road. Most tests empty the streets first, so that only the cars they spawn themselves, through
 * Drive or SpawnearCarro, are on the road. The metres given to a car set how far along its lane it
 * starts, and InTheLane is the spot where people block the eastward avenue.
 */
namespace Brellwick.Tests.Game.Streets;

public sealed class TrafficTests
{
    static readonly Pose InTheLane = new(-40, Map.RoadLevel, -1.5f, 270);

    [Fact]
    public void Cars_queue_and_honk_behind_her_and_drive_on_when_she_steps_aside()
    {
        var player = new Setup { At = InTheLane, Prepare = game => game.EmptyTheStreets() }.Start();
        // The first car starts at 50 metres and the second at 38, so the second follows 12 metres
        // behind and has to stop for the first.
        CarroWandererScript first = Drive(player, 50), second = Drive(player, 38);

        player.WaitUntil(() => first.sonidoBocina.IsPlaying);
        player.Wait(5);
        Assert.InRange(first.Entity.DistanceTo(player.master.Entity), 3, 6.5f);
        Assert.InRange(second.Entity.DistanceTo(first.Entity), 4.5f, 8.5f);

        player.WalkTo(InTheLane.Offset(-4, 0, 0));
        player.WaitUntil(() => first.Entity.IsGone && second.Entity.IsGone, timeout: 30);
    }

    [Fact]
    public void A_car_waits_for_the_last_of_those_in_its_way_even_if_they_vanish()
    {
        var player = new Setup { Prepare = game => game.EmptyTheStreets() }.Start();
        Entity[] people = [Jaywalker(player, 0.4f), Jaywalker(player, -0.4f)];
        var driver = Drive(player, 50);
        player.WaitUntil(() => driver.carroVelocity == 0);

        // The two vanish in different ways, one destroyed and one merely switched off. The car
        // must stay put for the one who is left and start only when both are out.
        people[0].Destroy();
        player.Wait(1);
        Assert.Equal(0, driver.carroVelocity);

        people[1].Active = false;
        player.WaitUntil(() => driver.carroVelocity == 1, timeout: 1.5f);
    }

    [Fact]
    public void Cars_that_meet_where_lanes_merge_both_get_through()
    {
        var player = new Setup { Prepare = game => game.EmptyTheStreets() }.Start();
        // Seventeen rounds shift one car from 84 to 100 metres while the other always starts at
        // 148, covering arrivals before, with and after it. A round ends only when both are gone,
        // so a deadlock shows as a timeout.
        for (var lead = -8f; lead <= 8; lead++)
        {
            player.game.carros.SpawnearCarro(Traffic.AvenueWestward, metres: 92 + lead);
            player.game.carros.SpawnearCarro(Traffic.DownCrossStreet, metres: 148);
            player.WaitUntil(() => player.game.carros.Abroad.Count == 0, timeout: 30);
        }
    }

    [Fact]
    public void A_murder_stops_the_traffic_until_the_next_day()
    {
        var player = new Setup().Start();
        player.WaitUntil(() => player.game.carros.Abroad.Count > 0);

        var murder = player.game.StageEvent(nameof(StreetEvents.Murder));
        // Cars already under way get 30 seconds to leave; the test asks for an empty road, not for
        // a sudden stop.
        player.Wait(30);
        Assert.Empty(player.game.carros.Abroad);

        murder.Active = false;
        player.WaitUntil(() => player.game.carros.Abroad.Count > 0);
    }

    static CarroWandererScript Drive(AutoPlayer player, float metres) => player.game.carros.SpawnearCarro(Traffic.AvenueEastward, metres);

    static Entity Jaywalker(AutoPlayer player, float aside) =>
        Figure.Add(player.Scene.Create("Jaywalker", InTheLane.Offset(aside, 0, 0)), Looks.Daniel).Talks("NPC3Dials1", "#ffffff").Entity;
}
