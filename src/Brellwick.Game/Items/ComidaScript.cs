namespace Brellwick.Game.Items;

/// <summary>A meal. One that comes in a box opens it in her hand, if it has an animator to do so.</summary>
public sealed class ComidaScript : Consumable, ICarried
{
    public required float SaciaHambre { get; init; }
    public bool boostStamina { get; set; }

    protected override float Rate => 0.25f;

    public void Carried(bool carried) => Entity.TryGet<Animator>()?.Play(carried ? "Abriendo" : "Cerrado");

    protected override void Finish() => game.energy.NuevaEnergia(SaciaHambre, boostStamina);
}
