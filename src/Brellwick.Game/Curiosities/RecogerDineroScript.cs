/*
 * Picks the money up in two steps: Interaction starts the reach, and Pocket pays when it ends.
 */
namespace Brellwick.Game.Curiosities;

/// <summary>Money that somebody has dropped.</summary>
public sealed class RecogerDineroScript : GameBehaviour, IInteractable
{
    const float ReachTime = 0.3f;

    public required int cantidadDinero { get; init; }

    public void Interaction()
    {
        if (ray.RefusedHandsFull() || !ray.Offer(Crosshair.Red, "", "")) return;
        master.ik.NuevaInteraccion(Entity, false);
        master.NuevaInteraccion();
        After(ReachTime, Pocket);
    }

    void Pocket()
    {
        // If a second click queues another Pocket during the reach, the first has switched the
        // entity off and the money is paid once.
        if (!Entity.Active) return;
        Entity.Active = false;
        game.dinero.NuevoDinero(cantidadDinero);
        ray.PlaySound();
    }
}
