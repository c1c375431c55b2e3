namespace Brellwick.Tools.Playing.Drivers;

/// <summary>A pair of hands on one kind of device. All it can do is send that device's events.</summary>
abstract class Driver(AutoPlayer player)
{
    protected AutoPlayer Player => player;
    protected Devices Devices => player.Scene.Platform.Devices;

    /// <summary>Does something harmless, so that the game notices which device is in use.</summary>
    public abstract void Introduce();

    /// <summary>Holds directions until told otherwise: -1, 0 or 1 to the right and ahead.</summary>
    public abstract void Move(int right, int ahead);

    /// <summary>Looks by up to this much, before sensitivity, in the next step; right and up are positive.</summary>
    public abstract void Look(Vector2 look);

    public abstract void Set(Verb verb, bool down);

    /// <summary>Works a button of the interface, taking as many steps as that needs.</summary>
    public abstract void Press(Control control);

    /// <summary>A click, or a tap on the bare screen.</summary>
    public virtual void Acknowledge()
    {
        Set(Verb.Use, false);
        player.Step();
        player.Click();
    }

    /// <summary>After every step: lets go of whatever was meant for that step alone.</summary>
    public virtual void Relax() { }

    protected Vector2 PointOn(Control control) =>
        player.Scene.Ui.ScreenPoint(control) is { } point && player.Scene.Ui.ControlAt(point) == control
            ? point
            : throw player.Failure($"{control.Entity} is covered or off the screen");
}
