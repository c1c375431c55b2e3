/*
 * Holds the state of one sale: the paying customer, the running total, the filled bag and the
 * change. NuevoCliente starts it, the scanner adds prices through NuevoProducto, the open bag
 * reports to ProductoEmbolsado, and ClienteTerminado or ClienteSeCanso ends it. Limpiar resets
 * that state at both ends, and also when the shop closes or is restored.
 */
namespace Brellwick.Game.Market;

// The one sale that is going on at the till.
public sealed partial class MarketController
{
    public required CajeroScript cajero { get; init; }

    /// <summary>The open bag on the counter, there only until the sale's last product is in it.</summary>
    public required Entity BolsaVenta { get; init; }

    public required Template ProductosEnBolsaPrefab { get; init; }
    public required Tender Tender { get; init; }

    public NPCClienteScript? ClientePagando { get; private set; }
    public int ventaTotal { get; private set; }

    /// <summary>The filled bag and the change, once they exist.</summary>
    public Entity? ProductosEnBolsa { get; private set; }
    public Entity? Cambio { get; set; }

    public void NuevoCliente(NPCClienteScript cliente)
    {
        Limpiar();
        (ClientePagando, BolsaVenta.Active) = (cliente, true);
    }

    public void NuevoProducto(ProductoScript producto)
    {
        producto.pagado = true;
        // Prices of 3 and 4 take the total from 0 to 7, the figure by which the cash drawer later
        // picks the change.
        ventaTotal += producto.precio;
        cajero.NuevoProducto(producto.nombre, producto.precio, ventaTotal);
    }

    public void ProductoEmbolsado()
    {
        // With no customer the test yields null, which is not true, so it returns here as it does
        // when two of three products are bagged.
        if (ClientePagando?.Productos.TrueForAll(producto => producto.embolsado) != true) return;
        BolsaVenta.Active = false;
        ProductosEnBolsa = ProductosEnBolsaPrefab.Make(BolsaVenta.Pose);
        ProductosEnBolsa.Get<SoundSource>().Play();
    }

    public void ClienteTerminado(NPCClienteScript cliente) => EndSale(cliente, served: true);

    public void ClienteSeCanso(NPCClienteScript cliente)
    {
        EndSale(cliente, served: false);
        Faults.AñadirFalta(Fault.ClienteFue);
        Note("Cliente se canso");
    }

    void EndSale(NPCClienteScript cliente, bool served)
    {
        // Off the list, the customer no longer counts towards FullShop.
        Clientes.Remove(cliente);
        cajero.VentaFinalizada(served);
        Limpiar();
    }

    void Limpiar()
    {
        ProductosEnBolsa?.Destroy();
        Cambio?.Destroy();
        (ClientePagando, ProductosEnBolsa, Cambio, ventaTotal, BolsaVenta.Active) = (null, null, null, 0, false);
    }
}
