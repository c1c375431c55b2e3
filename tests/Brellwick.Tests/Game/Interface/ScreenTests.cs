/*
 * Tries the screens that open over play, namely options, notes and the shop, along with the
 * developer overlay and the film camera. A test starts a game in the state it needs, works the
 * controls as a player would, and checks the effect. Where a screen closes, it also checks that
 * movement, cursor or blur are back as they should be. Tests that take an InputKind repeat the
 * same path for keyboard, gamepad or touch.
 */
using Brellwick.Game.Interface.Developer;

namespace Brellwick.Tests.Game.Interface;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void Options_changed_from_the_pause_screen_apply_at_once_and_survive_a_restart(InputKind input)
    {
        var player = new Setup { Input = input }.Start();
        var (options, window) = (player.game.opciones, player.App.Platform.Window);
        player.Tap(Verb.Pause);
        player.Press("opciones");
        // Windowed mode starts switched on, so the single press below turns it off and the window
        // ends up full screen.
        Assert.Equal((true, 1), (options.activarVentana.On, options.dropResolucion.Index));
        player.Press(options.activarGraficosBajos);
        player.Press(options.activarVentana);
        player.Press(options.dropResolucion);
        player.Press("1920 × 1080");
        player.Press("Back");
        Assert.Equal((true, new Vector2(1920, 1080), 2 / 3f), (window.FullScreen, window.Resolution, window.RenderScale));
        // Back leaves only the options. The pause screen beneath still holds the game until its
        // own button is pressed.
        Assert.True(player.Scene.Time.IsPaused);
        player.Press("volver");
        Assert.True(player.IsFree && window.CursorLocked);

        // A new platform over the same data knows only what was stored, which makes it stand for a
        // restart.
        var next = new Platform(player.App.Platform.Data);
        PrefsManager.ApplyWindow(next);
        var scene = new Setup { Platform = next }.Start().Scene;
        Assert.Equal((true, window.Resolution, 0.2f), (next.Window.FullScreen, next.Window.Resolution, scene.Graphics.ParticleShare));
    }

    [Fact]
    public void Holding_a_slider_down_silences_the_game_but_never_freezes_the_view()
    {
        var player = new Setup { Input = InputKind.Gamepad }.Start();
        player.Tap(Verb.Pause);
        player.Press("opciones");
        foreach (var slider in new[] { player.game.opciones.volumenSlider, player.game.opciones.sensibilidadSlider })
        {
            player.Press(slider);
            player.Move(-1, 0);
            // Three seconds are enough to drive either slider to its lower end.
            player.Wait(3);
            player.Move(0, 0);
        }
        player.Tap(Verb.Pause);

        // The lower ends differ: volume goes down to 0, while sensitivity stops at 5, so the view
        // can still be turned.
        Assert.Equal((0, 5), (player.App.Platform.Mixer.MasterVolume, player.master.mouse.mouseSensitivity));
        Assert.True(player.IsFree && !player.game.opciones.Screen.Active);
    }

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse)]
    [InlineData(InputKind.Gamepad)]
    [InlineData(InputKind.Touch)]
    public void A_note_shows_its_picture_then_its_pages_in_a_ring_and_then_lets_her_go(InputKind input)
    {
        var player = new Setup { Input = input }.Start();
        var notes = player.game.notas;
        notes.NuevaNota(Texture.White, ["one", "two", "three"]);
        // The page buttons are missing while the picture is showing. Pressing the paper brings up
        // the text.
        Assert.Null(player.FindControl("Next"));
        player.Press("Paper");
        // Going back from the first page wraps to the last, and going on from the last wraps to
        // the first.
        player.Press("Previous");
        Assert.Equal("three", notes.TextoNota.Text);
        player.Press("Next");
        Assert.Equal("one", notes.TextoNota.Text);

        player.Press("Paper");
        Assert.True(player.IsFree && !player.master.leyendoNota && player.App.Platform.Window.CursorLocked);
    }

    [Fact]
    public void A_pause_over_a_note_keeps_its_blur_and_cursor_and_hands_the_focus_back()
    {
        var player = new Setup { Input = InputKind.Gamepad }.Start();
        player.game.notas.NuevaNota(Texture.White, ["one"]);
        player.Tap(Verb.Pause);
        Assert.Null(player.FindControl("Paper"));
        player.Tap(Verb.Pause);
        player.Wait(0.6f);
        // Use acts on whatever has the focus, so the text appears only if the focus went back to
        // the note after the pause.
        player.Tap(Verb.Use);

        Assert.Equal((1, false), (player.Scene.Graphics.Effects.Blur, player.App.Platform.Window.CursorLocked));
        Assert.True(player.game.notas.TextoNota.Active);
    }

    /// <summary>
    /// The money must exceed the price. Sushi costs 7, so 8 leaves 1 but exactly 7 is refused, and
    /// Buncha costs 6, so 7 leaves 1. Back spends nothing, and the seller hears only that the
    /// customer is released.
    /// </summary>
    [Theory]
    [InlineData(InputKind.KeyboardAndMouse, 8, "Sushi", 1, "Liberar Sushi")]
    [InlineData(InputKind.Gamepad, 7, "Buncha", 1, "Liberar Buncha")]
    [InlineData(InputKind.Touch, 7, "Sushi", 7, "DialogoNoDinero")]
    [InlineData(InputKind.Gamepad, 7, "Back", 7, "Liberar")]
    public void A_shop_card_serves_one_choice_and_refuses_the_exact_price(InputKind input, int money, string pick, int left, string heard)
    {
        var player = new Setup { Input = input, Prepare = game => game.dinero.Dinero = money }.Start();
        var seller = new StandInSeller(player.game, PriceList.MenuAsiaTexts);
        player.game.tienda.Open(seller);
        player.Press(pick);
        // A second purchase straight after the choice must change nothing, whether the first was
        // served, refused or cancelled.
        player.game.tienda.ComprarProducto(0);
        // Long enough for the serving and its fade to finish, since the checks below expect a
        // clear screen.
        player.Wait(4.2f);

        Assert.Equal((left, heard), (player.game.dinero.Dinero, string.Join(' ', seller.Heard)));
        Assert.Equal((false, 0, 0), (player.game.tienda.IsOpen, player.game.black.Alpha, player.Scene.Graphics.Effects.Blur));
    }

    [Fact]
    public void Sold_furniture_cannot_be_picked_or_focused()
    {
        var player = new Setup().Start();
        // The last argument marks item 0, Cocina, as sold, so the focus has to start on the next
        // card.
        player.game.tienda.Open(new StandInSeller(player.game, PriceList.MenuApartTexts, 0));

        Assert.Null(player.FindControl("Cocina"));
        Assert.Equal("Cuarto", player.Scene.Ui.Focus!.Entity.Name);
    }

    [Fact]
    public void Of_the_developer_tools_only_the_overlay_is_in_the_game()
    {
        var player = new Setup().Start();
        // Finds every component from the overlay's namespace, so another developer tool in the
        // scene would make Assert.Single fail.
        var tools = player.Scene.All<Component>().Where(part => part.GetType().Namespace == typeof(DebugScript).Namespace);
        var overlay = Assert.IsType<DebugScript>(Assert.Single(tools));
        player.Tap(Verb.Pause);
        player.Press("opciones");
        player.Press(player.game.opciones.debugToggle);
        // One frame of 0.1 s makes the overlay show exactly 10 frames per second.
        player.App.Advance(0.1f);

        Assert.Matches(@"^Brellwick (Linux|Windows|macOS) - \d+\.\d+\.\d+<br>FPS: 10 ControlIndex: 3<br>Res: 1280 x 720$",
            overlay.text.Text);
    }

    [Fact]
    public void The_film_camera_takes_the_view_and_plays_the_shot_of_a_number_key()
    {
        var player = new Setup().Start();
        var rig = player.Scene.Create("Film camera");
        var anim = rig.Add(new Animator(new StateGraph(new PropClip("anim1", 1), new PropClip("anim2", 1))));
        // The lamp starts inactive, so finding it lit below shows that the F key was handled.
        var camera = rig.Add(new CamCinematicScript { anim = anim, flash = rig.Child("Lamp", active: false) });
        player.Devices.Keyboard.Tap(Key.Digit2);
        player.Devices.Keyboard.Tap(Key.F);
        player.Step(3);

        Assert.Equal(("anim2", true, true), (anim.State, camera.flash.Active, player.game.streaming.WholeDistrict));
        Assert.False(player.IsFree);
    }
}
