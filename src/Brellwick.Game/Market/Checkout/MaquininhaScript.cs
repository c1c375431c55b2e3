/*
 * Runs a card payment as a timed routine: the card is withheld while Aguarde shows for a random
 * wait, then marked Cobrada and laid on the machine. Aprovado stays lit until the card is in the
 * inventory or no longer active.
 */
namespace Brellwick.Game.Market.Checkout;

/// <summary>The card machine: keeps the customer's card for a few seconds, then approves it.</summary>
public sealed class MaquininhaScript : TillDevice
{
    /// <summary>Its two displays.</summary>
    public required Entity Aguarde { get; init; }
    public required Entity Aprovado { get; init; }

    public required Entity TarjetaPoint { get; init; }

    protected override string Prompt => "CobrarTarjeta";

    /// <summary>
    /// Accepts still holds for an approved card, so Cobrada is what puts the aura out.
    /// </summary>
    protected override bool Beckons(Entity held) => Accepts(held) && !held.Get<TarjetaScript>().Cobrada;

    public override bool Accepts(Entity held) => market.ClientePagando is { PaysByCard: true } cliente && held == cliente.DineroTarjeta;

    protected override void Use(Entity held) => Run(Charge(held));

    IEnumerator<Wait> Charge(Entity card)
    {
        var obj = card.Get<ObjetoScript>();
        obj.Withhold(TarjetaPoint);
        Aguarde.Active = true;
        yield return Wait.Seconds(Chance.Range(3, 8));
        Aguarde.Active = false;
        // The card can be destroyed during the wait, and nothing is left to approve then.
        if (card.IsGone) yield break;

        card.Get<TarjetaScript>().Cobrada = Aprovado.Active = true;
        sonido.Play();
        obj.Place(TarjetaPoint.Pose, TarjetaPoint);
        yield return Wait.Until(() => !card.ActiveInScene || obj.EnInventario);
        Aprovado.Active = false;
    }
}
