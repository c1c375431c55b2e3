namespace Brellwick.Tests.Game.Leisure;

static class Breaks
{
    /// <summary>Saves where she stands, then starts the game afresh and loads from its menu.</summary>
    public static AutoPlayer SaveAndReturn(this AutoPlayer player)
    {
        Assert.True(player.game.save.GuardarPartida());
        var next = MenuSkills.Launch(player.App.Platform);
        next.LoadGame();
        return next;
    }
}
