namespace Brellwick.Game.Curiosities;

/// <summary>A door or a ladder that takes Durira somewhere behind a fade.</summary>
public class SimpleTeleportScript : GameBehaviour, IInteractable
{
    public required Pose teleportPoint { get; init; }
    public required SoundClip Sonido { get; init; }

    protected virtual bool puedeIr => true;

    public void Interaction()
    {
        if (!puedeIr) ray.NoInteraccion();
        else if (ray.Offer(Crosshair.Red, "", ""))
        {
            Scene.Audio.Play(Sonido);
            master.Travel(teleportPoint, Blackout.Usual);
        }
    }
}
