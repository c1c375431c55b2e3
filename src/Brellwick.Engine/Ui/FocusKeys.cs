/*
 * Turns keyboard and gamepad state into focus moves and activations on the given UiSystem. Each
 * Step tries the directions first: Move offers one to the focused control through Nudge, and if
 * that declines, Neighbour picks a control by its place on screen. Submitting comes after, so it
 * sees the focus those moves left. The repeat timer and the armed control carry over from one Step
 * to the next.
 */
namespace Brellwick.Engine.Ui;

/// <summary>Moves the focus with the arrows, W A S D, the d-pad and the left stick, and uses it with Enter, South or East.</summary>
sealed class FocusKeys(UiSystem ui)
{
    const float FirstRepeat = 0.4f, NextRepeat = 0.09f;

    // A control straight ahead wins over a nearer one off to the side.
    const float SidewaysCost = 3;

    static readonly (Vector2 Direction, Key Arrow, Key Letter, PadButton Pad, PadButton Stick)[] Directions =
    [
        (-Vector2.UnitY, Key.Up, Key.W, PadButton.Up, PadButton.StickUp),
        (Vector2.UnitY, Key.Down, Key.S, PadButton.Down, PadButton.StickDown),
        (-Vector2.UnitX, Key.Left, Key.A, PadButton.Left, PadButton.StickLeft),
        (Vector2.UnitX, Key.Right, Key.D, PadButton.Right, PadButton.StickRight),
    ];

    Control? armed;
    /// <summary>
    /// Zero when the last move found nothing to work; it equals no entry in Directions, so nothing
    /// then repeats.
    /// </summary>
    Vector2 repeating;
    double repeatAt;

    public static bool AnyPressed(Buttons<Key> keys)
    {
        foreach (var (_, arrow, letter, _, _) in Directions)
            if (keys.Pressed(arrow) || keys.Pressed(letter)) return true;
        return keys.Pressed(Key.Enter);
    }

    public void Step(Devices devices, double now)
    {
        var (keys, pad) = (devices.Keyboard, devices.Gamepad);
        foreach (var (direction, arrow, letter, button, stick) in Directions)
        {
            var pressed = keys.Pressed(arrow) || keys.Pressed(letter) || pad?.Pressed(button) == true || pad?.Pressed(stick) == true;
            var held = keys.Held(arrow) || keys.Held(letter) || pad?.Held(button) == true || pad?.Held(stick) == true;
            // A direction pressed at 0 s and kept down moves at once, again from 0.4 s, then every
            // 0.09 s at the soonest.
            if (!pressed && !(held && direction == repeating && now >= repeatAt)) continue;
            // A key that was already down for walking must not run through a menu that opens under it.
            (repeating, repeatAt) = (Move(direction) ? direction : Vector2.Zero, now + (pressed ? FirstRepeat : NextRepeat));
        }

        var submitPressed = keys.Pressed(Key.Enter) || pad?.Pressed(PadButton.South) == true || pad?.Pressed(PadButton.East) == true;
        var submitHeld = keys.Held(Key.Enter) || pad?.Held(PadButton.South) == true || pad?.Held(PadButton.East) == true;
        // Release, or a second submit press, finishes the pending one. This must run before the
        // arming below, or a press would activate its control in the step it began.
        if (armed is { } control && (submitPressed || !submitHeld))
        {
            (armed, control.IsPressed) = (null, false);
            // Moving the focus away while submit is held cancels the press.
            if (control == ui.Focus && ui.CanUse(control)) ui.Activate(control);
        }
        if (submitPressed && ui.Focus is { } focus && ui.CanUse(focus)) (armed, focus.IsPressed) = (focus, true);
    }

    /// <summary>False if there was nothing to work.</summary>
    bool Move(Vector2 direction)
    {
        if (ui.Focus is not { } focus || !ui.CanUse(focus))
        {
            var first = ui.FirstUsable();
            ui.Focus = first ?? ui.Focus;
            return first is not null;
        }
        if (!focus.Nudge(direction)) ui.Focus = Neighbour(focus, direction) ?? focus;
        return true;
    }

    Control? Neighbour(Control from, Vector2 direction)
    {
        if (ui.ScreenArea(from) is not { } here) return null;
        (Control? Control, float Cost) best = (null, float.MaxValue);
        foreach (var control in ui.Controls)
        {
            if (control == from || !control.Focusable || !ui.CanUse(control) || ui.ScreenArea(control) is not { } there) continue;
            var apart = there.Centre - here.Centre;
            var gaps = Vector2.Max(Vector2.Abs(apart) - (here.Size + there.Size) / 2, Vector2.Zero);
            var ahead = Vector2.Dot(apart, direction);
            // Its centre must lie further ahead than half the smaller extent: over 20 for two
            // boxes 40 tall.
            if (ahead <= MathF.Abs(Vector2.Dot(Vector2.Min(here.Size, there.Size), direction)) / 2) continue;
            var sideways = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
            // Skips a control that is beside rather than ahead: clear of this one sideways, with
            // no gap along the direction.
            if (Vector2.Dot(gaps, sideways) > 0 && Vector2.Dot(gaps, Vector2.Abs(direction)) == 0) continue;
            // Going down, one 100 below and in line costs 100; one 50 below, 20 clear to the side
            // and 120 off centre costs 50 + 60 + 12 = 122 and loses.
            var cost = ahead + Vector2.Dot(gaps, sideways) * SidewaysCost + MathF.Abs(Vector2.Dot(apart, sideways)) / 10;
            if (cost < best.Cost) best = (control, cost);
        }
        return best.Control;
    }
}
