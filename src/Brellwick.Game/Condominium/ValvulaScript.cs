namespace Brellwick.Game.Condominium;

/// <summary>The valve that raises the shutter over the street door, once its missing wheel is back on.</summary>
public sealed class ValvulaScript : EscapeProp
{
    const float TurnTime = 1 / 0.15f;

    float giradoPorcentaje;

    public required ObjetoScript Valvula { get; init; }
    public required WorkEffects Turning { get; init; }

    /// <summary>Stands still, and is wound by hand through "ValvulaAbriendo".</summary>
    public required Animator anim { get; init; }

    public bool tieneValvula { get; private set; }

    protected override void Use()
    {
        if (tieneValvula)
        {
            if (OfferWork("girarValvula", "girando", ref giradoPorcentaje, TurnTime, Turning))
                (condo.puedeSalir, puedeInteractuar) = (true, false);
        }
        else if (Holding(Valvula) && ray.Offer(Text("colocarValvula")))
        {
            Valvula.Consumido();
            tieneValvula = true;
        }

        if (tieneValvula) anim.Play("ValvulaAbriendo", at: giradoPorcentaje);
    }
}
