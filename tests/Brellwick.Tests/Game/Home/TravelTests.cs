/*
 * Plays whole trips through the game with an automated player and checks where she ends up, what
 * she wears and whether she counts as indoors. The first test goes in through the menu on an empty
 * in-memory platform, while the other two use a Setup that puts the game straight into the state
 * they need.
 */
namespace Brellwick.Tests.Game.Home;

public class TravelTests
{
    [Fact]
    public void A_new_player_meets_the_landlord_saves_sleeps_and_steps_out_in_uniform()
    {
        var player = MenuSkills.Launch(Platform.InMemory());
        player.StartNewGame();
        var game = player.game;
        player.WaitUntil(() => game.cast.Casero.Active, timeout: 240);
        player.TalkTo(game.cast.Casero);
        player.SaveAtBook();
        Assert.True(game.save.CheckSave());

        player.Sleep();
        player.GoToCity();

        Assert.Equal((1, MasterPlayer.Uniform, false), (game.rera.Dia, game.master.Atuendo, game.master.estaInterior));
        Assert.InRange(Vector3.Distance(player.Position, Map.BusPoint.Position), 0, 0.3f);
    }

    [Fact]
    public void The_bus_sign_refuses_until_the_day_allows_and_then_takes_her_home_in_her_own_clothes()
    {
        var player = new Setup { Prepare = game => game.master.Atuendo = MasterPlayer.Uniform }.Start();
        var (game, sign) = (player.game, player.game.busStop.Entity.Parent!.Find("Sign"));
        player.Click(sign);
        Assert.Equal("You can't go home yet", player.Prompt);

        // This flag alone turns the refused click into a trip, and the step gives the game a frame
        // to see it before the sign is clicked again.
        game.busStop.puedeIrse = true;
        player.Step();
        player.Click(sign);
        player.WaitUntilFree();

        Assert.Equal((MasterPlayer.Apartment, MasterPlayer.Casual, true),
            (game.master.dondeEsta, game.master.Atuendo, game.master.estaInterior));
    }

    [Fact]
    public void Daniels_door_lets_her_out_at_the_bus_stop()
    {
        var player = new Setup { At = DanielsFlat.Entrance }.Start();
        // Shows that she starts indoors, so that standing at the bus stop afterwards must come
        // from using the door.
        Assert.True(player.game.master.estaInterior);

        player.LeaveDanielsFlat();

        Assert.InRange(Vector3.Distance(player.Position, Map.BusPoint.Position), 0, 0.3f);
    }
}
