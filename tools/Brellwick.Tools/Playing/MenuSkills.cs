namespace Brellwick.Tools.Playing;

/// <summary>Getting through the title and the menu.</summary>
public static class MenuSkills
{
    /// <summary>A game just launched, with nothing pressed yet.</summary>
    public static AutoPlayer Launch(Platform platform, InputKind input = InputKind.KeyboardAndMouse, int seed = 1) =>
        new(new Application(platform, MainScene.Build, seed), input);

    extension(AutoPlayer player)
    {
        /// <summary>Waits for the title to ask for a press, and gives it one.</summary>
        public void PassTitle()
        {
            player.WaitUntil(() => player.game.menu.Invitation.IsLive);
            if (player.game.input.usandoTactil)
            {
                player.Devices.Touch.Land(0, player.App.Platform.Window.Size / 2);
                player.Devices.Touch.Lift(0);
                player.Step(2);
            }
            else player.Tap(Verb.Use);
        }

        /// <summary>From the title to the signs, keeping the present language if the chooser opens.</summary>
        public void ReachMenu()
        {
            if (!player.game.menu.Botones[0].IsLive) player.PassTitle();
            if (player.game.prefs.necesitaIdioma) player.Press(player.game.lang.Code);
            player.WaitUntil(() => player.game.menu.Botones[0].IsLive);
        }

        /// <summary>From the title until the menu has handed over to the opening.</summary>
        public void StartOpening()
        {
            player.ReachMenu();
            player.Press("nuevaPartida");
            player.WaitUntil(() => !player.game.menu.IsUp);
        }

        /// <summary>From the title to the first night at home, skipping the opening.</summary>
        public void StartNewGame()
        {
            player.StartOpening();
            player.SkipOpening();
        }

        /// <summary>Leaves the game by the pause screen, for the title.</summary>
        public void QuitToMenu()
        {
            var scene = player.Scene;
            player.Tap(Verb.Pause);
            player.Press(player.game.lang.Text(nameof(PausaScript), "menu"));
            player.WaitUntil(() => player.Scene != scene);
        }

        /// <summary>From the title until the saved game is loaded.</summary>
        public void LoadGame()
        {
            player.ReachMenu();
            player.Press("cargarPartida");
            player.WaitUntil(() => !player.game.menu.IsUp && !player.game.save.IsLoading);
        }
    }
}
