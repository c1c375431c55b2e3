/*
 * Checks how raw input events become per-step state for mouse, keyboard, touch and gamepads.
 * Events queue on a device as they are made, and devices.Read() turns them into what one step
 * sees, so each test feeds events, reads, and then asserts. The number of reads between events is
 * what the tests are about.
 */
namespace Brellwick.Tests.Engine.Input;

public sealed class DevicesTests
{
    readonly Devices devices = new();

    [Fact]
    public void A_click_shorter_than_a_step_belongs_to_the_first_step_where_it_was_made()
    {
        // Press, release and a further move all come before the first read. That read must show
        // the button down at (10, 20), not at (300, 20), and the release has to wait for the
        // second read, or a quick click would be missed.
        Mouse mouse = devices.Mouse;
        mouse.MoveTo(new(10, 20));
        mouse.Tap(MouseButton.Left);
        mouse.MoveTo(new(300, 20));

        devices.Read();
        Assert.Equal((true, true, false),
            (mouse.Pressed(MouseButton.Left), mouse.Held(MouseButton.Left), mouse.Released(MouseButton.Left)));
        Assert.Equal(new Vector2(10, 20), mouse.Position);

        devices.Read();
        Assert.Equal((false, false, true),
            (mouse.Pressed(MouseButton.Left), mouse.Held(MouseButton.Left), mouse.Released(MouseButton.Left)));
        Assert.Equal(Vector2.Zero, mouse.Motion);
    }

    [Fact]
    public void A_repeating_key_is_pressed_once()
    {
        devices.Keyboard.Press(Key.Other);
        devices.Read();
        // A second press with no release between stands for key repeat: the key stays held but
        // does not count as newly pressed.
        devices.Keyboard.Press(Key.Other);
        devices.Read();

        Assert.True(devices.Keyboard.Held(Key.Other));
        Assert.False(devices.Keyboard.AnyPressed);
    }

    [Fact]
    public void A_tap_lands_in_one_step_and_lifts_in_the_next_while_another_finger_drags()
    {
        devices.Touch.Land(1, new(100, 100));
        devices.Read();
        devices.Touch.Move(1, new(130, 100));
        devices.Touch.Land(2, new(5, 5));
        devices.Touch.Lift(2);

        // Finger 1 reports its motion since the last read, 130 - 100 = 30. Finger 2 has already
        // lifted, but this step shows only its landing.
        devices.Read();
        Assert.Equal([new(1, new(130, 100), new(30, 0), false, false), new Finger(2, new(5, 5), default, true, false)],
            devices.Touch.Fingers);

        devices.Read();
        Assert.True(devices.Touch.Fingers[1].Lifted);
        // A lifted finger is still listed for one step, though Count leaves it out.
        Assert.Equal(1, devices.Touch.Count);
    }

    [Fact]
    public void The_gamepad_used_last_is_the_current_one_until_it_is_unplugged()
    {
        Gamepad first = devices.Plug(PadFamily.Xbox), second = devices.Plug(PadFamily.PlayStation);
        // A deflection of 0.1 is too slight to make this pad the current one; a full push does,
        // and also counts as pressing StickUp.
        second.MoveLeftStick(new(0.1f, 0));
        devices.Read();
        Assert.Same(first, devices.Gamepad);

        second.MoveLeftStick(new(0, 1));
        devices.Read();
        Assert.Same(second, devices.Gamepad);
        Assert.True(second.Pressed(PadButton.StickUp));

        devices.Unplug(second);
        // Unplugging takes effect without another read.
        Assert.Same(first, devices.Gamepad);
    }

    [Fact]
    public void Losing_focus_releases_everything()
    {
        Gamepad gamepad = devices.Plug(PadFamily.Other);
        gamepad.MoveRightStick(Vector2.UnitX);
        devices.Keyboard.Press(Key.W);
        devices.Mouse.Press(MouseButton.Left);
        devices.Touch.Land(1, default);
        // This read makes everything held first, so that the later checks prove a release.
        devices.Read();

        devices.LoseFocus();
        devices.Read();

        Assert.False(gamepad.InUse || devices.Keyboard.AnyHeld || devices.Mouse.AnyHeld || devices.Touch.Count > 0);
    }
}
