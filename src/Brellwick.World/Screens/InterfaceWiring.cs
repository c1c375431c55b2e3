/*
 * Assembles the interface of the main scene under two branches. "Screens" holds the settings,
 * button sounds, fader, trophy popup and options, while PlayerCanvas holds the display and screens
 * of play, so that these can be switched off together. Build has to run before MenuWiring.Build,
 * which looks PlayerCanvas up by name.
 */
namespace Brellwick.World.Screens;

/// <summary>Builds the settings, the fader and every screen that play needs.</summary>
public static class InterfaceWiring
{
    /// <summary>The branch that is switched off while the menu is up; other areas hang their screens on it too.</summary>
    public const string PlayerCanvas = nameof(PlayerCanvas);

    public static void Build(Scene scene)
    {
        scene.Ui.Sprites = PromptGlyphs.All;
        var screens = scene.Create("Screens");
        // The two bounds lie evenly about NightAmbient, 45 per cent below and above it.
        screens.Add(new PrefsManager { BrilloBajo = Atmosphere.NightAmbient * 0.55f, BrilloAlto = Atmosphere.NightAmbient * 1.45f });
        AddButtonSounds(screens);
        AddFader(screens);
        TrophyPopup.Build(screens);
        OptionsScreen.Build(screens);

        var playerCanvas = scene.Create(PlayerCanvas);
        Hud.Build(playerCanvas);
        ScoreScreen.Build(playerCanvas);
        TalkScreen.Build(playerCanvas);
        TutorialScreen.Build(playerCanvas);
        NoteScreen.Build(playerCanvas);
        ShopCard.Build(playerCanvas);
        PauseScreen.Build(playerCanvas);
    }

    static void AddFader(Entity screens)
    {
        var canvas = screens.AddCanvas("Fader", ScreenOrder.Fader);
        // Starts fully transparent, so the black panel hides nothing until the canvas's alpha is
        // raised.
        canvas.Alpha = 0;
        canvas.Add(new Panel { Colour = Colour.Black });
        canvas.Entity.Add(new BlackscreenScript { Black = canvas });
    }

    static void AddButtonSounds(Entity screens)
    {
        var hover = screens.AddFlatSound(Sfx.ButtonHover, ignoresPause: true);
        var press = screens.AddFlatSound(Sfx.ButtonPress, ignoresPause: true);
        // Subscribed on the scene's Ui, so one pair of sounds serves controls on other branches
        // too, including ones added later.
        screens.Scene.Ui.Highlighted += control => Sound(control, hover);
        screens.Scene.Ui.Activated += control => Sound(control, press);

        static void Sound(Control control, SoundSource sound)
        {
            if (control is { Focusable: true } and not ScrollView) sound.Play();
        }
    }
}
