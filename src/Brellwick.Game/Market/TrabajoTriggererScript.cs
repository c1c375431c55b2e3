namespace Brellwick.Game.Market;

/// <summary>Starts the shift when Durira steps behind the till.</summary>
public sealed class TrabajoTriggererScript : GameBehaviour
{
    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.Player) return;
        game.market.ComenzarTrabajo();
        Entity.Active = false;
    }
}
