/*
 * Takes a charged product out of Durira's hand, marks it as bagged and has the market check
 * whether the customer's whole purchase is in.
 */
namespace Brellwick.Game.Market.Checkout;

/// <summary>The open bag on the counter, which takes products once they are charged.</summary>
public sealed class BolsaVentaScript : TillDevice
{
    protected override string Prompt => "EmbolsarProducto";

    public override bool Accepts(Entity held) => held.TryGet<ProductoScript>() is { pagado: true, embolsado: false };

    protected override void Use(Entity held)
    {
        sonido.Play();
        held.Get<ProductoScript>().embolsado = true;
        held.Get<ObjetoScript>().Consumido();
        // Comes after the flag is set, because the market tests embolsado on this product too.
        market.ProductoEmbolsado();
    }

    protected override void Decline(Entity held)
    {
        if (held.TryGet<ProductoScript>() is not null) ray.Refuse(Text("ProductoNoCobrado"));
    }
}
