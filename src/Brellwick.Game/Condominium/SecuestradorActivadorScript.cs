namespace Brellwick.Game.Condominium;

/// <summary>Lies just outside the cell, and sets the kidnapper searching when she steps into it.</summary>
public sealed class SecuestradorActivadorScript : GameBehaviour
{
    protected override void OnTriggerEnter(Entity other)
    {
        if (other.Tag != Tags.Player) return;
        game.condo.ActivarSecuestrador();
        Entity.Active = false;
    }
}
