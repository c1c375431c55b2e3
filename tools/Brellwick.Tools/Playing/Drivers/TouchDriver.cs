/*
 * Plays through touches told apart by finger number: one rests on the stick, one drags the view,
 * one taps, and each button has its own. Verbs become pad buttons through the gamepad driver's
 * table, and the on-screen button for that pad button is then looked up. Finger state carries over
 * between calls, so Relax must run after each step to end a look.
 */
namespace Brellwick.Tools.Playing.Drivers;

/// <summary>Plays with fingers on the on-screen controls. A control that is hidden does nothing, as it would for a person.</summary>
sealed class TouchDriver(AutoPlayer player) : Driver(player)
{
    // Each button has a finger of its own, numbered after it.
    const long StickFinger = -1, LookFinger = -2, PointingFinger = -3;

    Vector2 lookPoint;
    /// <summary>
    /// Set by Look and cleared by Relax, so the finger stays down over consecutive looks and lifts
    /// after the first step without one.
    /// </summary>
    bool looking;

    UiSystem Ui => Player.Scene.Ui;
    TouchControlsScript Controls => Player.Scene.The<TouchControlsScript>();
    bool Dancing => Controls.secondaryArrows.Active;
    Vector2 BareScreen => Player.Scene.Platform.Window.Size * new Vector2(0.6f, 0.3f);

    public override void Introduce() => TapAt(BareScreen);

    public override void Acknowledge() => TapAt(BareScreen);

    public override void Move(int right, int ahead)
    {
        // During a dance the arrows take the directions and the stick finger is lifted; otherwise
        // the arrows are released and the stick is dragged.
        Set(PadButton.Up, Dancing && ahead > 0);
        Set(PadButton.Down, Dancing && ahead < 0);
        Set(PadButton.Right, Dancing && right > 0);
        Set(PadButton.Left, Dancing && right < 0);
        // Screen height grows downwards, hence the minus: right 1 and ahead 1 give (0.8, 0.2) of
        // the control, its middle being (0.5, 0.5).
        var point = Ui.ScreenPoint(Controls.Move, new Vector2(0.5f) + 0.3f * new Vector2(right, -ahead))!.Value;
        if (Dancing || (right == 0 && ahead == 0)) Devices.Touch.Lift(StickFinger);
        else if (Controls.Move.IsPressed) Devices.Touch.Move(StickFinger, point);
        else Devices.Touch.Land(StickFinger, point);
    }

    public override void Look(Vector2 look)
    {
        var pixelsPerUnit = Player.Scene.Platform.Window.Size.X / Controls.CamZone.Canvas.Area.Width;
        // The first call only lands the finger; turning starts with the next one, which drags on
        // from the last point.
        if (Controls.CamZone.IsPressed) Devices.Touch.Move(LookFinger, lookPoint += look / OnScreenCamRotator.LookPerUnit * pixelsPerUnit);
        else Devices.Touch.Land(LookFinger, lookPoint = BareScreen);
        looking = true;
    }

    public override void Relax()
    {
        if (!looking) Devices.Touch.Lift(LookFinger);
        looking = false;
    }

    public override void Set(Verb verb, bool down) => Set(GamepadDriver.ButtonFor(verb), down);

    public override void Press(Control control)
    {
        TapAt(PointOn(control));
        Player.Step(2);
    }

    void Set(PadButton control, bool down)
    {
        var button = Controls.Entity.AllBelow<PersistentOnScreenButton>().First(button => button.Button == control);
        var point = Ui.ScreenPoint(button.Entity.Get<Widget>())!.Value;
        if (!down) Devices.Touch.Lift((long)control);
        // A persistent button changes state with each tap, so tapping one already in the wanted
        // state would undo it.
        if (button.isActive == down) return;
        if (button.persistent) TapAt(point);
        else if (down) Devices.Touch.Land((long)control, point);
    }

    void TapAt(Vector2 point)
    {
        Devices.Touch.Land(PointingFinger, point);
        Devices.Touch.Lift(PointingFinger);
    }
}
