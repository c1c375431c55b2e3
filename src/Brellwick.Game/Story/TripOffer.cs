namespace Brellwick.Game.Story;

/// <summary>Someone who offers to take Durira elsewhere. Refused, they ask again; accepted, they are gone once she has arrived.</summary>
public abstract class TripOffer : Conversation
{
    public required SoundClip Departure { get; init; }

    /// <summary>Where she is put down.</summary>
    public required Pose DuriraTeleportPointd { get; init; }

    /// <summary>The trip behind the black, from the answer to her being let go.</summary>
    protected virtual Blackout Timing => Blackout.Usual;

    /// <summary>How long they stay behind after she has been let go.</summary>
    protected virtual float Lingers => 0;

    protected override Talk Define() => Talk.Question(GetType().Name).Answer("rsp1", _ => Run(Trip()));

    protected virtual void OnAccepted() { }

    /// <summary>While the screen is black.</summary>
    protected abstract void PrepareDestination();

    protected virtual void OnArrived() { }

    IEnumerator<Wait> Trip()
    {
        Liberar();
        OnAccepted();
        game.dialogo.Limpiar();
        Scene.Audio.Play(Departure);
        yield return master.Travel(DuriraTeleportPointd, Timing, PrepareDestination);
        OnArrived();
        if (Lingers > 0) yield return Wait.Seconds(Lingers);
        Entity.Active = false;
    }
}
