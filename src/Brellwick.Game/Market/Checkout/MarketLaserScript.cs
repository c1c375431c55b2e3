/*
 * Charges the held product by passing it to the market, which adds its price and sets pagado, so a
 * second try is declined with ProductoCobrado.
 */
namespace Brellwick.Game.Market.Checkout;

/// <summary>The scanner, which charges the product in Durira's hand.</summary>
public sealed class MarketLaserScript : TillDevice
{
    protected override string Prompt => "CobrarProducto";

    public override bool Accepts(Entity held) => held.TryGet<ProductoScript>() is { pagado: false };

    protected override void Use(Entity held)
    {
        market.NuevoProducto(held.Get<ProductoScript>());
        sonido.Play();
    }

    protected override void Decline(Entity held)
    {
        if (held.TryGet<ProductoScript>() is not null) ray.Refuse(Text("ProductoCobrado"));
    }
}
