/*
 * Offers the bus ride while PuedeIr is true and otherwise only a refusal; accepting hands Arrive
 * to Travel as its callback, which moves the player's recorded place to the city and dresses her.
 */
namespace Brellwick.Game.District;

/// <summary>The apartment's door: the way to the city, in uniform if a shift is waiting.</summary>
public sealed class PuertaApartamentoScript : GameBehaviour, IInteractable
{
    [Saved] public bool PuedeIr;

    public required Pose BusPoint { get; init; }
    public required SoundClip sonido { get; init; }

    public void Interaction()
    {
        if (!PuedeIr) ray.Refuse(Text("NoPuede"));
        else if (ray.Offer(Text("IrCiudad")))
        {
            ray.NoInteraccion();
            Scene.Audio.Play(sonido);
            master.Travel(BusPoint, BusStopScript.Ride, Arrive);
        }
    }

    void Arrive()
    {
        (master.dondeEsta, master.estaInterior) = (MasterPlayer.City, false);
        // Chosen before SetAtuendo, which is given no outfit of its own.
        master.Atuendo = game.market.DebeTrabajar ? MasterPlayer.Uniform : MasterPlayer.Casual;
        master.SetAtuendo();
    }
}
