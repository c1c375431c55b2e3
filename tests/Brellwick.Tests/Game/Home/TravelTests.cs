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
}
