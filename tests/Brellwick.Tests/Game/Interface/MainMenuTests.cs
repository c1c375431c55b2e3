/*
 * Takes an automated player through the title and the main menu: choosing a language, visiting the
 * screens, starting, loading and retrying a game, and opening links. Each test has its own
 * in-memory platform, whose data holds the preferences and the save file. Launching again on that
 * platform, or building a second one over the same data, shows what was really stored. Two helpers
 * at the end write a save with known values and return to the menu through the pause screen.
 */
using Brellwick.World.Screens.Menu;

namespace Brellwick.Tests.Game.Interface;

public sealed class MainMenuTests
{
    readonly Platform platform = Platform.InMemory();

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void A_new_player_chooses_a_language_visits_every_screen_and_starts_a_game(InputKind input)
    {
        var player = MenuSkills.Launch(platform, input);
        player.PassTitle();
        player.Press("ja");
        // The second platform shares only the data, so reading 8 there proves that the choice was
        // written and not just kept in memory.
        Assert.Equal(("ja", 8), (player.Scene.Ui.Language, new Platform(platform.Data).Preferences.Get("idioma", 0)));
        foreach (var sign in new[] { "opciones", "estadisticas", "informacion" })
        {
            player.Press(sign);
            player.Press("Back");
        }
        player.Press("cargarPartida");
        // There is no save to load, so the menu must still be up after time enough for a load to
        // have begun.
        player.Wait(2);
        Assert.True(player.game.menu.IsUp);

        player.Press("nuevaPartida");
        player.WaitUntil(() => !player.game.menu.IsUp, timeout: 2.2f);
        Assert.True(player.master.IsLive && player.game.dialogo.IsLive);
        Assert.DoesNotContain(player.game.menu.Botones, sign => sign.IsLive);
    }

    [Fact]
    public void The_title_ignores_presses_until_it_asks_and_escape_leaves_a_screen()
    {
        platform.Preferences.Set("idioma", LangController.English);
        var player = MenuSkills.Launch(platform);
        player.Wait(5);
        player.Tap(Verb.Use);
        player.ReachMenu();
        Assert.Equal(1, platform.Mixer.Fade);

        player.Press("estadisticas");
        player.Press("Codes");
        player.Tap(Verb.Pause);
        // This button belongs to the menu itself, so pressing it depends on the Pause tap having
        // left the screen before.
        player.Press("salir");
        Assert.True(platform.Window.QuitRequested);
    }

    [Fact]
    public void A_gamepad_scrolls_to_the_last_achievement_and_finds_its_way_back()
    {
        var player = MenuSkills.Launch(platform, InputKind.Gamepad);
        player.ReachMenu();
        player.Press("estadisticas");
        player.Press(nameof(ScrollView));
        var list = (ScrollView)player.Scene.Ui.Focus!;
        player.Move(0, -1);
        player.WaitUntil(() => list.Share == 1, timeout: 3);
        player.Move(0, 0);

        // Being scrolled to the end isn't enough: the centre of the last entry must also lie
        // inside the visible area.
        Assert.True(list.Area.Contains(list.Entity.Children[^1].Get<Widget>().Area.Centre));
        player.Press("Back");
        Assert.False(list.IsLive);
    }

    [Fact]
    public void Leaving_for_the_menu_and_loading_restores_the_save_and_a_new_game_deletes_it()
    {
        var player = new Setup { Platform = platform }.Start();
        player.game.objetivo.NuevoObjetivo(new(nameof(ReraControllers), "veTrabajar"), obligatorio: false);
        SaveWith(player, money: 77);
        // Changed after saving, so that 77 can come only from the file and not from what was left
        // in the running game.
        player.game.dinero.Dinero = 5;
        BackToMenu(player);
        player.LoadGame();
        Assert.Equal((77, "Go to work"), (player.game.dinero.Dinero, player.game.objetivo.Objetivo));
        Assert.True(platform.Window.CursorLocked);

        BackToMenu(player);
        player.StartNewGame();
        Assert.False(player.game.save.CheckSave());
    }

    [Fact]
    public void A_damaged_save_leaves_the_menu_usable_and_the_file_as_it_is()
    {
        platform.Data.Write(SaveController.FileName, "garbage");
        var player = MenuSkills.Launch(platform);
        player.ReachMenu();
        player.Press("cargarPartida");
        // Opening another screen after the failed load shows that the menu still answers.
        player.Press("opciones");

        Assert.True(player.game.save.Failed && player.game.menu.IsUp);
        Assert.Equal("garbage", platform.Data.Read(SaveController.FileName));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_retry_loads_the_save_without_the_title_or_shows_the_title_if_there_is_none(bool saved)
    {
        if (saved) SaveWith(new Setup { Platform = platform }.Start(), money: 77);
        // The flag is read at the next launch, which then goes straight to the save. Without a
        // save the menu comes up as usual, with the starting 30 in money instead of 77.
        platform.Preferences.Set(MainMenuScript.Reintentar, 1);
        var player = MenuSkills.Launch(platform);
        player.Wait(3);

        Assert.Equal((!saved, saved ? 77 : 30, 0), (player.game.menu.IsUp, player.game.dinero.Dinero, player.game.black.Alpha));
        // The fallback is 1, so a result of 0 means the flag was written back and not merely
        // missing. Otherwise each later launch would count as a retry.
        Assert.Equal(0, new Platform(platform.Data).Preferences.Get(MainMenuScript.Reintentar, 1));
    }

    [Fact]
    public void Only_a_link_with_a_web_address_is_offered()
    {
        var (player, opened) = (new Setup { Platform = platform }.Start(), new List<Uri>());
        // One link of each kind: a web address, an address with another scheme, and none at all.
        // Only the first may get a button.
        AbrirURL[] links =
            [new("Web", "redes", "https://example.org/"), new("File", "videos", "file:///etc/passwd"), new("None", "tienda")];
        platform.Window.LinkOpened += opened.Add;
        platform.Window.CursorLocked = false;
        InformationScreen.Build(player.Scene.Root.AddCanvas("Trial", ScreenOrder.Menu), player.game, links).Active = true;
        player.Press("Web");

        Assert.Equal([new("https://example.org/")], opened);
        // The second search runs only if the first finds nothing, so null means that neither
        // button exists.
        Assert.Null(player.FindControl("File") ?? player.FindControl("None"));
    }

    /// <summary>
    /// Sets the money, day and progress before saving, and asserts that the save succeeded, so that
    /// a test which loads it later can't fail merely for want of a file.
    /// </summary>
    static void SaveWith(AutoPlayer player, int money)
    {
        (player.game.dinero.Dinero, player.game.rera.Dia, player.game.rera.diaProgreso) = (money, 1, 6);
        Assert.True(player.game.save.GuardarPartida());
    }

    static void BackToMenu(AutoPlayer player)
    {
        player.Tap(Verb.Pause);
        player.Press("menu");
    }
}
