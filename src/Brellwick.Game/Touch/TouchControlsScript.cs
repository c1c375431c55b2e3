namespace Brellwick.Game.Touch;

/// <summary>Shows each on-screen control only while the game is played by touch and the control would do something.</summary>
public sealed class TouchControlsScript : GameBehaviour
{
    public required TouchArea CamZone { get; init; }
    public required TouchArea Move { get; init; }
    public required Widget Interact { get; init; }
    public required Widget Sprint { get; init; }
    public required Widget Jump { get; init; }
    public required Widget Drop { get; init; }
    public required Widget Pause { get; init; }
    public required Widget Extra { get; init; }
    public required Widget Next { get; init; }
    public required Widget Previous { get; init; }

    /// <summary>Holds the four arrows of the dance.</summary>
    public required Widget secondaryArrows { get; init; }

    // Nothing else shows them, so once they are hidden a game played without touch need not look at them again.
    bool shown = true;

    protected override void Update()
    {
        var touch = input.usandoTactil && !Time.IsPaused && master.Entity.ActiveInScene;
        if (!touch && !shown) return;
        shown = touch;
        Move.Active = Sprint.Active = Jump.Active = Extra.Active = touch && master.move.canMove;
        CamZone.Active = touch && master.mouse.CamActive;
        Interact.Active = touch && ray.PuedeInteractuar;
        Drop.Active = touch && inv.puedeDropear && inv.ActiveSlot > 0;
        Next.Active = Previous.Active = touch && inv.CanSwitch;
        Pause.Active = touch && (game.pausa.puedePausar || master.bailando);
        secondaryArrows.Active = touch && master.bailando;
    }
}
