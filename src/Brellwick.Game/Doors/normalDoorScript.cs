namespace Brellwick.Game.Doors;

/// <summary>A hinged door that a click opens and closes, unless it is locked.</summary>
public class normalDoorScript : GameBehaviour, IInteractable
{
    DelayedCall? settling;

    /// <summary>Has the states "Abrir" and "Cerrar".</summary>
    public required Animator doorAnim { get; init; }

    public required SoundSource doorSound { get; init; }
    public required (SoundClip Opening, SoundClip Closing) Sounds { get; set; }
    public required Entity HandTarget { get; init; }

    /// <summary>Setting it swings the door, without a sound.</summary>
    public bool Abierta
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            doorAnim.CrossFade(value ? "Abrir" : "Cerrar", 0.1f);

            // Only a shut door is solid, so a swinging one never shoves or traps anybody.
            Entity.Get<Collider>().Kind = ColliderKind.Intangible;
            settling?.Cancel();
            if (!value) settling = After(doorAnim.LengthOf("Cerrar"), () => Entity.Get<Collider>().Kind = ColliderKind.Solid);
        }
    }

    public bool SePuedeAbrir { get; set; } = true;

    public virtual void Interaction() => OfferDoor();

    /// <summary>Opens or closes it audibly, as somebody's hand would.</summary>
    public void Swing(bool open)
    {
        if (open != Abierta) doorSound.Play(open ? Sounds.Opening : Sounds.Closing);
        Abierta = open;
    }

    protected void OfferDoor()
    {
        if (ray.RefusedHandsFull()) return;
        if (!SePuedeAbrir) ray.Refuse(lang.Text(nameof(normalDoorScript), "PuertaCerrada"));
        else if (ray.Offer(Crosshair.Door, input.InteractText, lang.Text(nameof(normalDoorScript), "InteractuarPuerta")))
        {
            ray.NoInteraccion();
            master.NuevaInteraccion();
            master.ik.NuevaInteraccion(HandTarget, true);
            Swing(!Abierta);
        }
    }
}
