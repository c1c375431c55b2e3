namespace Brellwick.Game.Doors;

/// <summary>Window blinds in one of their two states; a click swaps them for the other.</summary>
public sealed class PersianaScript : GameBehaviour, IInteractable
{
    public required Entity otraPersiana { get; init; }

    public void Interaction()
    {
        if (ray.RefusedHandsFull() || !ray.Offer(Crosshair.Red, input.InteractText, Text("abrirPersiana"))) return;
        otraPersiana.Active = true;
        otraPersiana.Get<SoundSource>().Play();
        Entity.Active = false;
    }
}
