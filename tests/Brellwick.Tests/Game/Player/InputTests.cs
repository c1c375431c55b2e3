/*
 * Checks that prompts, on-screen controls and first hints follow the input device in use.
 * Simulated devices are pressed, and one or more steps let the game read them before the input
 * state or the interface is inspected. The last used device decides the mode, so the order of the
 * device actions within a test matters.
 */
namespace Brellwick.Tests.Game.Player;

public sealed class InputTests
{
    [Fact]
    public void Prompts_show_the_glyph_of_whichever_device_was_used_last()
    {
        var player = Paddock.Start();
        var (input, devices) = (player.game.input, player.Devices);
        Assert.Equal("Press <sprite=3> to pick up ", input.PickText);

        devices.Plug(PadFamily.PlayStation).Tap(PadButton.RightTrigger);
        player.Step();
        Assert.Equal("Press <sprite=0> ", input.InteractGeneric);

        devices.Touch.Land(1, new(640, 200));
        devices.Touch.Lift(1);
        player.Step(5);
        Assert.Equal("Press <sprite=4> to interact ", input.InteractText);

        // Moving the mouse does not end touch mode. The click that follows does, and that same
        // click still counts as a press in the new mode.
        devices.Mouse.MoveBy(new(50, 0));
        player.Step();
        Assert.True(input.usandoTactil);

        devices.Mouse.Tap(MouseButton.Left);
        player.Step();
        Assert.Equal((InputManager.Keyboard, true), (input.ControlIndex, input.clickOnce));
    }

    [Fact]
    public void Unplugging_the_gamepad_stops_her()
    {
        var player = Paddock.Start(InputKind.Gamepad);
        player.Move(0, 1);
        player.Wait(0.5f);
        Assert.True(player.master.move.isWalking);

        // The stick is still pushed forward when the pad goes, so a stale reading would keep her
        // walking.
        player.Devices.Unplug(player.Devices.Gamepad!);
        player.Step();
        Assert.False(player.master.move.isWalking);
    }

    [Fact]
    public void On_screen_controls_show_only_in_touch_mode_and_only_when_they_would_do_something()
    {
        var player = Paddock.Start(InputKind.Touch);
        var controls = player.Scene.The<TouchControlsScript>();
        Assert.Equal((true, false, false), (controls.Move.Active, controls.Drop.Active, controls.secondaryArrows.Active));

        player.Equip(player.PutTin().Entity);
        Assert.True(controls.Drop.Active);

        // With movement locked and the dancing flag set, the move and interact controls give way
        // to the secondary arrows.
        player.master.DesactivarCamaraMovimiento();
        player.master.bailando = true;
        player.Step();
        Assert.Equal((false, false, true), (controls.Move.Active, controls.Interact.Active, controls.secondaryArrows.Active));

        player.Move(-1, 0);
        player.Step(2);
        Assert.True(player.game.input.leftOnce);

        player.Move(0, 0);
        // One key press leaves touch mode, which must take down every touch area, the arrows
        // included.
        player.Devices.Keyboard.Tap(Key.W);
        player.Step();
        Assert.DoesNotContain(player.Scene.Ui.Shown, control => control is TouchArea);
    }

    [Fact]
    public void The_run_button_stays_down_until_it_is_tapped_again()
    {
        var player = Paddock.Start(InputKind.Touch);
        var run = (Control)player.Scene.The<TouchControlsScript>().Sprint;
        player.Press(run);
        player.Wait(1);
        Assert.True(player.game.input.run);

        // The second press must also release the touch that was kept for the held button, hence
        // the count of zero.
        player.Press(run);
        Assert.Equal((false, 0), (player.game.input.run, player.game.input.persistentTouches));
    }

    [Theory]
    [InlineData(InputKind.KeyboardAndMouse, "mouse wheel", false)]
    [InlineData(InputKind.Gamepad, "LB or RB", false)]
    [InlineData(InputKind.Touch, "side buttons", true)]
    public void The_first_hints_describe_the_device_in_use(InputKind input, string words, bool pointed)
    {
        var player = Paddock.Start(input);
        var hints = player.game.hints;
        var showing = hints.MobileTutorials();

        // That is 27 seconds, halfway through the fifth hint if each takes six (24 to 30), which
        // matches the zero-based finger 4.
        player.Wait(4 * 6 + 3);
        Assert.Contains(words, hints.Label.Text);
        Assert.Equal(pointed ? [hints.Fingers[4]] : [], hints.Fingers.Where(finger => finger.Active));

        player.WaitUntil(() => !showing.IsRunning, timeout: 10);
        Assert.False(hints.Overlay.Active);
    }

    [Fact]
    public void The_first_thing_she_picks_up_after_the_first_hints_says_once_how_to_take_it_out()
    {
        var player = Paddock.Start();
        var hints = player.game.hints;
        var showing = hints.MobileTutorials();
        // Picking something up while the first hints are running must not bring up the mouse wheel
        // hint early.
        player.PickUp(player.PutTin().Entity);
        player.Wait(1);
        Assert.DoesNotContain("mouse wheel", hints.Label.Text);

        player.WaitUntil(() => !showing.IsRunning, timeout: 40);
        player.PickUp(player.PutTin(x: 0.3f).Entity);
        player.Wait(2);
        Assert.True(hints.Overlay.Active);
        Assert.Contains("mouse wheel", hints.Label.Text);

        // Six more seconds let the hint go, so an overlay after the third pick-up could only mean
        // that it had come again.
        player.Wait(6);
        player.PickUp(player.PutTin(x: -0.3f).Entity);
        player.Wait(2);
        Assert.False(hints.Overlay.Active);
    }
}
