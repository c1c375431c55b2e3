/*
 * Drives four labels in two layouts: a message fills Gracias and blanks the other three, or a
 * product fills those three and blanks Gracias. MarketController lights the screen when work
 * begins, sends it each charged product and the end of each sale, and switches it off at closing.
 */
namespace Brellwick.Game.Market.Checkout;

/// <summary>The till's screen.</summary>
public sealed class CajeroScript : GameBehaviour
{
    public required Entity Pantalla { get; init; }
    public required Label Producto { get; init; }
    public required Label Precio { get; init; }
    public required Label Total { get; init; }
    public required Label Gracias { get; init; }
    public required SoundSource compraterminada { get; init; }
    public required SoundSource Startup { get; init; }

    public void ActivarPantalla()
    {
        Pantalla.Active = true;
        ShowMessage($"<color=yellow>{Text("bienvenidaDurira")}<br>(＾o＾)/");
        Startup.Play();
    }

    public void NuevoProducto(string nombre, int precio, int total) =>
        (Gracias.Text, Producto.Text, Precio.Text, Total.Text) = ("", nombre, Text("costeProducto", precio), Text("totalAPagar", total));

    public void VentaFinalizada(bool Bien)
    {
        // A customer who left unserved gets a blank screen and no sound.
        ShowMessage(Bien ? $"{Text("GraciasCompra")}<br>ヘ( ^o^)ノ＼(^_^ )" : "");
        if (Bien) compraterminada.Play();
    }

    public void Apagar() => Pantalla.Active = false;

    void ShowMessage(string message) => (Gracias.Text, Producto.Text, Precio.Text, Total.Text) = (message, "", "", "");
}
