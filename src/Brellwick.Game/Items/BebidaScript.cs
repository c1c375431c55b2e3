namespace Brellwick.Game.Items;

/// <summary>A drink: energy, and perhaps drunkenness or a spell of tireless running.</summary>
public sealed class BebidaScript : Consumable
{
    public required float SaciaSed { get; init; }
    public float Embriaguez { get; set; }

    /// <summary>The energy boosts stamina too.</summary>
    public bool Regenera { get; set; }

    /// <summary>Running costs nothing for <see cref="tiempoDesactivoStamina"/> seconds afterwards.</summary>
    public bool desactivaStamina { get; set; }

    public float tiempoDesactivoStamina { get; set; } = 15;

    protected override float Rate => 0.35f;

    protected override void Finish()
    {
        game.energy.NuevaEnergia(SaciaSed, Regenera);
        if (Embriaguez > 0) game.energy.NuevoAlcohol(Embriaguez);
        if (desactivaStamina) master.stamina.Suspend(tiempoDesactivoStamina);
    }
}
