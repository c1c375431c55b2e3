namespace Brellwick.World.Screens;

/// <summary>Fades a widget in, rising a little, each time it is switched on.</summary>
sealed class Arrival(Widget widget, float rise) : Component
{
    const string State = "Arrive";

    readonly Motion motion = new Motion(widget) { RealTime = true }
        .With(State, 0.28f, t => (widget.Alpha, widget.Offset) = (Easing.Out(t), new(0, rise * (1 - Easing.Out(t)))));

    protected override void OnEnable() => motion.Play(State);
}
