/*
 * Plays the three favours she can do, binning bottles, fetching a ball and bringing a beer,
 * through refusal, acceptance, saving and reward. Each test finds a mission giver in the scene,
 * answers its questions through TalkTo and reports back through the two shared assertions.
 * SaveAndReturn starts a new game, so the player and the giver must both be fetched again after
 * it; the old references belong to the earlier game.
 */
namespace Brellwick.Tests.Game.Leisure;

public class MissionTests
{
    // What she starts with, and the reward.
    const int Paid = 30 + 25;

    [Fact]
    public void Bottles_stay_binned_through_a_load_and_the_one_she_carried_can_still_go_in()
    {
        var player = new Setup().Start();
        var tidier = player.Scene.The<RecogerBotellasDial>();
        player.TalkTo(tidier.Entity, 2);
        // She has just declined, so the click must leave the bottle where it is.
        player.Click(tidier.Botellas[0].Entity);
        Assert.Equal((MissionState.Offered, 0), (tidier.State, player.game.inv.Count));

        player.TalkTo(tidier.Entity, 1);
        player.BinBottles(2);
        player.PickUp(tidier.Botellas[2].Entity);

        player = player.SaveAndReturn();
        tidier = player.Scene.The<RecogerBotellasDial>();
        // Only the two binned bottles are gone. The third is in her pocket, so it still exists
        // after the load.
        Assert.Equal([true, true, false, false, false, false], tidier.Botellas.Select(bottle => bottle.Entity.IsGone));
        // The bottle is in a pocket and not in her hand, so clicking the bin must not take it.
        player.Click(player.Scene.The<BotarBotellasScript>().Entity);
        Assert.Equal(tidier.Botellas[2].Entity, player.game.inv.Slots[0]);

        // Two and three make five of the six bottles, one short of finishing.
        player.BinBottles(3);
        AssertStillWaiting(player, tidier, "vuelveCuandoRecojas2");
        player.CleanThePark();
        AssertRewardedOnce(player, tidier, Achievements.GreatEnvironmentalist, Paid, "yaRecogio");
    }

    [Fact]
    public void The_ball_turns_up_once_she_agrees_survives_a_load_and_counts_only_in_her_hand()
    {
        var player = new Setup().Start();
        var owner = player.Scene.The<RecuperarBalonDial>();
        // She agrees to the first question and refuses the second, which must not bring the ball
        // out.
        player.TalkTo(owner.Entity, 1, 2);
        Assert.False(owner.miBalon.Entity.Active);

        player.TalkTo(owner.Entity, 1, 1);
        player.PickUp(owner.miBalon.Entity);

        player = player.SaveAndReturn();
        owner = player.Scene.The<RecuperarBalonDial>();
        // The ball came through the load in her pocket, but it counts only in her hand.
        AssertStillWaiting(player, owner, "estareEsperando");
        player.FetchTheBall();
        AssertRewardedOnce(player, owner, Achievements.SportsSupporter, Paid, "graciasRecuperar2");

        player = player.SaveAndReturn();
        owner = player.Scene.The<RecuperarBalonDial>();
        // Once the favour is done, a load leaves the owner and the loose ball out and shows the
        // prop instead.
        Assert.Equal((false, false, true), (owner.Entity.Active, owner.miBalon.Entity.Active, owner.miBalonProp.Active));
        Assert.True(player.Scene.The<TraerBebidaDial>().Entity.Active);
    }

    [Fact]
    public void The_thirsty_man_takes_only_a_big_beer_from_whichever_pocket()
    {
        var player = new Setup().Start();
        var man = player.Scene.The<TraerBebidaDial>();
        player.TalkTo(man.Entity, 1, 1);
        var small = player.Buy(player.Scene.The<NPCBarMenu>(), "CerveP");
        player.PickUp(small);
        AssertStillWaiting(player, man, "estareEsperando");

        player.BringTheBeer();

        // The small beer stays in the first slot, so the man took the big one from another pocket.
        Assert.Equal([small, null, null, null], player.game.inv.Slots);
        Assert.True(man.CervezaProp.ActiveInScene);
        // Both beers cost 6 together, leaving 55 - 6 = 49. The next test buys only the big one for
        // 4 and ends with 51.
        AssertRewardedOnce(player, man, Achievements.SupportingBadHabits, Paid - 6, "graciasBebida2");
    }

    [Fact]
    public void A_big_beer_that_she_already_has_settles_it_before_he_has_asked()
    {
        var player = new Setup().Start();
        var man = player.Scene.The<TraerBebidaDial>();
        player.PickUp(player.Buy(player.Scene.The<NPCBarMenu>(), "CerveG"));

        // She reports without having accepted anything, so the beer in her pocket has to settle it
        // at the first meeting.
        player.ReportTo(man);

        AssertRewardedOnce(player, man, Achievements.SupportingBadHabits, Paid - 4, "graciasBebida2");
    }

    static void AssertStillWaiting(AutoPlayer player, MissionGiver giver, string line)
    {
        player.ReportTo(giver);
        Assert.Equal((MissionState.Accepted, player.game.lang.Text(giver.Talk.Name, line)), (giver.State, player.game.dialogo.sentence));
    }

    /// <summary>
    /// Call this after the reward has been given. It reports once more and expects the afterwards
    /// line with the money unchanged, so a second payment would show up as too much.
    /// </summary>
    static void AssertRewardedOnce(AutoPlayer player, MissionGiver giver, int achievement, int money, string afterwards)
    {
        player.ReportTo(giver);
        Assert.Equal(player.game.lang.Text(giver.Talk.Name, afterwards), player.game.dialogo.sentence);
        Assert.Equal((true, money, true), (player.game.logros.Logros[achievement], player.game.dinero.Dinero, player.IsFree));
    }
}
