namespace Brellwick.Tools.Playing;

/// <summary>Sitting through the films at either end of the game.</summary>
public static class FilmSkills
{
    extension(AutoPlayer player)
    {
        /// <summary>Touches nothing until the opening has handed over to her.</summary>
        public void WatchOpening() => player.WaitUntil(() => !player.game.opening.IsPlaying, timeout: 200);

        public void SkipOpening()
        {
            player.Press(player.game.opening.BotonSaltar);
            player.WaitUntil(() => !player.game.opening.IsPlaying);
        }

        /// <summary>Waits for the credits' button, presses it, and returns once the epilogue is saved.</summary>
        public void ContinueFromCredits()
        {
            var button = player.game.credits.ContinuarCreds;
            player.WaitUntil(() => button is { IsLive: true, Interactable: true }, 90);
            player.Press(button);
            player.WaitUntil(() => player.game.rera.Dia == ReraControllers.diaFinal);
        }
    }
}
