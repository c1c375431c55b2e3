/*
 * Opens the shop on the furniture catalogue and passes its questions on by slot number:
 * MueblesController knows what is sold and carries out the purchase.
 */
namespace Brellwick.Game.Home;

/// <summary>The furniture catalogue on Durira's table.</summary>
public sealed class MenuComprasApartamento : GameBehaviour, IInteractable, ISeller
{
    public required MueblesController muebles { get; init; }
    public required SoundSource PreparacionSound { get; init; }

    public PriceList PriceList => PriceList.MenuApartTexts;

    public void Interaction()
    {
        if (ray.Offer(Crosshair.Red, "", "")) game.tienda.Open(this);
    }

    public bool IsSold(int slot) => muebles.Has(slot);

    public void HandOver(int slot) => muebles.Buy(slot);

    public void Liberar()
    {
        master.ActivarCamaraMovimiento();
        Scene.Platform.Window.CursorLocked = true;
    }

    /// <summary>
    /// Gives movement and the locked cursor back before the refusal is spoken, so she is free while
    /// the line shows.
    /// </summary>
    public void DialogoNoDinero()
    {
        Liberar();
        game.dialogo.NewDialog(Text("noDinero"));
    }
}
