namespace Brellwick.Game.District;

/// <summary>The way home.</summary>
public sealed class BusStopScript : GameBehaviour, IInteractable
{
    /// <summary>How long the screen stays black on the way to or from the apartment.</summary>
    public const float RideTime = 1.8f;

    [Saved] public bool puedeIrse;

    public required Pose CasaPoint { get; init; }
    public required SoundClip sonido { get; init; }

    public void Interaction()
    {
        if (!puedeIrse) ray.Refuse(Text("NoPuede"));
        else if (ray.Offer(Text("IrseAcasa")))
        {
            ray.NoInteraccion();
            Scene.Audio.Play(sonido);
            master.Travel(CasaPoint, BringHome, RideTime);
        }
    }

    /// <summary>Puts her in the apartment at once, in her own clothes.</summary>
    public void BringHome()
    {
        master.Teleport(CasaPoint);
        (master.dondeEsta, master.estaInterior, master.Atuendo) = (MasterPlayer.Apartment, true, MasterPlayer.Casual);
        master.SetAtuendo();
    }
}
