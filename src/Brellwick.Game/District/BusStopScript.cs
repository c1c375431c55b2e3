namespace Brellwick.Game.District;

/// <summary>The way home.</summary>
public sealed class BusStopScript : GameBehaviour, IInteractable
{
    /// <summary>The ride either way: moved once the screen is black, two seconds in the dark, and free half way through the fade back.</summary>
    public static readonly Blackout Ride = new(Falling: 1.5f, Dark: 2, Lifting: 0.5f);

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
            master.Travel(CasaPoint, Ride, BringHome);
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
