namespace Brellwick.Game.Interface;

/// <summary>A widget that shows for a few seconds after it changes, or when the player asks for it, and then fades away.</summary>
public abstract class HudWidget : GameBehaviour
{
    const float ShowSeconds = 4;

    /// <summary>Seconds since it last had a reason to show.</summary>
    public virtual float Tiempo { get; set; } = ShowSeconds;

    /// <summary>From 0, hidden, to 1.</summary>
    public float Alpha { get; private set; }

    protected void Show() => Tiempo = 0;

    protected override void Update()
    {
        if (input.extra && master.move.canMove) Show();
        var showing = Tiempo < ShowSeconds;
        if (showing) Tiempo += Time.Delta;
        Alpha = Maths.Towards(Alpha, showing ? 1 : 0, Time.Delta);
    }
}
