/*
 * Offers one of two actions from Use: filling, which sets puedeEncender once the work on llenado
 * is done, or starting, which leads to DriveOff or Stall by that flag and makes noise either way.
 */
namespace Brellwick.Game.Condominium;

/// <summary>The forklift parked across the way. Dry, it only coughs, and loudly; filled, it drives itself clear.</summary>
public sealed class ForklifkScript : EscapeProp
{
    public const float DriveTime = 5;
    const float FillTime = 1 / 0.33f, StallTime = 2.5f;

    float llenado;

    public required ObjetoScript Diesel { get; init; }
    public required WorkEffects Pouring { get; init; }
    public required SoundSource NoArranca { get; init; }
    public required SoundSource Sonido { get; init; }
    public required Animator anim { get; init; }
    public required Entity Obstaculo { get; init; }
    public required Vector3 ruidoPoint { get; init; }
    public bool puedeEncender { get; private set; }

    protected override void Use()
    {
        // While she holds the diesel and the filling is unfinished, starting is not offered.
        if (!puedeEncender && Holding(Diesel)) puedeEncender = OfferWork("llenar", "llenando", ref llenado, FillTime, Pouring);
        else if (ray.Offer(Text("encender")))
        {
            condo.RuidoSec(ruidoPoint);
            if (puedeEncender) DriveOff();
            else Stall();
        }
    }

    void Stall()
    {
        NoArranca.Play();
        anim.Play("ForkliftNoArranca", at: 0);
        Cooldown(StallTime);
    }

    void DriveOff()
    {
        // Unlike the cooldown in Stall, this is not undone here, so the engine is not offered
        // again; the obstacle goes 5 s later.
        puedeInteractuar = false;
        anim.Play("ForkliftMover");
        Sonido.Play();
        After(DriveTime, () =>
        {
            condo.AbrioForklift();
            Obstaculo.Active = false;
        });
    }
}
