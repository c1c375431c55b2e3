/*
 * Turns mouse and finger state into presses, drags, releases and activations of controls. Step
 * drops holds whose control can no longer be used, then passes each finger and the mouse through
 * Follow. The shared list of holds ties a pointer's id to its control until Drop removes it.
 */
namespace Brellwick.Engine.Ui;

/// <summary>Takes the mouse and every finger to the controls under them. Whatever presses a control keeps it until it lets go.</summary>
sealed class Pointers(UiSystem ui)
{
    const long MouseId = long.MinValue;

    readonly List<Hold> holds = [];

    public Control? Hovered { get; private set; }

    public void Step(Devices devices, bool mouseIsFree)
    {
        // Runs backwards because Drop removes the entry at i.
        for (var i = holds.Count - 1; i >= 0; i--)
            if (!ui.CanUse(holds[i].Control)) Drop(i);

        foreach (var finger in devices.Touch.Fingers) Follow(finger.Id, finger.Position, finger.Landed, finger.Lifted);

        var mouse = devices.Mouse;
        Hovered = mouseIsFree ? ui.ControlAt(mouse.Position) : null;
        // The release is passed on even when the mouse is not free, so a hold begun earlier can
        // still end.
        Follow(MouseId, mouse.Position, mouseIsFree && mouse.Pressed(MouseButton.Left), mouse.Released(MouseButton.Left));
        if (mouse.Wheel != 0) Hovered?.Entity.TryGetAbove<ScrollView>()?.Scroll(-mouse.Wheel);
        if (IndexOf(MouseId) is >= 0 and var held) Hovered = holds[held].Control;
    }

    void Follow(long id, Vector2 pixel, bool pressed, bool released)
    {
        if (IndexOf(id) is >= 0 and var index)
        {
            var control = holds[index].Control;
            if (control.Canvas.FromScreen(pixel) is { } point)
            {
                control.Drag(point, point - holds[index].Point);
                // Keeping the new point makes the next travel a single step: x going 10, 14, 15
                // gives 4, then 1.
                holds[index] = new(id, control, point);
            }
            if (!released) return;
            Drop(index);
            // Letting go elsewhere releases the control without activating it.
            if (ui.ControlAt(pixel) == control) ui.Activate(control);
        }
        // A control already pressed refuses a second pointer.
        if (pressed && ui.ControlAt(pixel) is { IsPressed: false } target && target.Canvas.FromScreen(pixel) is { } start)
        {
            holds.Add(new(id, target, start));
            target.IsPressed = true;
            if (target.Focusable) ui.Focus = target;
            target.Press(start);
        }
    }

    void Drop(int index)
    {
        var control = holds[index].Control;
        holds.RemoveAt(index);
        control.IsPressed = false;
        control.Release();
    }

    int IndexOf(long id)
    {
        for (var i = 0; i < holds.Count; i++)
            if (holds[i].Id == id) return i;
        return -1;
    }

    readonly record struct Hold(long Id, Control Control, Vector2 Point);
}
