namespace Brellwick.Game.Market.Checkout;

/// <summary>The cash drawer: takes the customer's note, and stays open until the change has been taken out.</summary>
public sealed class CajaRegistradoraScript : TillDevice
{
    public required Animator anim { get; init; }

    /// <summary>Where the change lies in the drawer.</summary>
    public required Entity CambioPoint { get; init; }

    protected override string Prompt => "GuardarYCambio";

    public override bool Accepts(Entity held) => market.ClientePagando is { PaysByCard: false } cliente && held == cliente.DineroTarjeta;

    protected override void Use(Entity held)
    {
        held.Get<ObjetoScript>().Consumido();
        market.Cambio = market.Tender.ChangeFor(market.ventaTotal).Make(CambioPoint.Pose);
        Run(OfferChange(market.Cambio));
    }

    IEnumerator<Wait> OfferChange(Entity change)
    {
        var obj = change.Get<ObjetoScript>();
        obj.Withhold(CambioPoint);
        Slide("Abrir");
        yield return Wait.Seconds(anim.LengthOf("Abrir"));
        obj.Place(CambioPoint.Pose, CambioPoint);
        yield return Wait.Until(() => change.IsGone || change.Parent != CambioPoint);
        Slide("Cerrar");
    }

    void Slide(string state)
    {
        anim.Play(state);
        sonido.Play();
    }
}
