namespace Brellwick.Game.Market;

/// <summary>The fuse box in the staff room, which closes the shop once the time, the customers and the tasks are all done.</summary>
public sealed class MercadoFusibleScript : GameBehaviour, IInteractable
{
    public required SoundSource source { get; init; }

    public bool CanClose => game.market is { TerminoTrabajo: true, Clientes.Count: 0, markettareas.TerminoTareas: true };

    public void Interaction()
    {
        var market = game.market;
        if (market.estaTrabajando) ray.Refuse(Text("AunNoPuedes"));
        else if (!market.TerminoTrabajo) ray.NoInteraccion();
        else if (!CanClose) ray.Refuse(Text(market.Clientes.Count > 0 ? "TerminaAtender" : "TerminaTareas"));
        else if (ray.Offer(Text("PuedesCerrar")))
        {
            source.Play();
            market.CerrarMercado(true);
        }
    }
}
