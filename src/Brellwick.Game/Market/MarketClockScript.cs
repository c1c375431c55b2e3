namespace Brellwick.Game.Market;

/// <summary>The wall clock: its hand goes round once in a shift, and Durira reads the minutes left off it.</summary>
public sealed class MarketClockScript : GameBehaviour, IInteractable
{
    const int MostMinutesTold = 10;

    /// <summary>Turns about its own z.</summary>
    public required Entity Manilla1 { get; init; }

    public void Interaction()
    {
        var market = game.market;
        if (!market.estaTrabajando) ray.NoInteraccion();
        else if (ray.Offer(Crosshair.Red, "", ""))
        {
            var minutes = Math.Max(1, (int)MathF.Ceiling((market.minutosTrabajo - market.TiempoTrabajo) / 60));
            game.dialogo.NewDialog(Text("FaltanMinutos", minutes > MostMinutesTold ? $">{MostMinutesTold}" : minutes));
        }
    }

    float? shown;

    protected override void Update()
    {
        // Off shift the hand stands still, and need not be turned again.
        var angle = game.market.estaTrabajando ? 360 * game.market.PorcentajeTrabajado : 0;
        if (angle == shown) return;
        shown = angle;
        Manilla1.LocalEuler = new(0, 0, angle);
    }
}
