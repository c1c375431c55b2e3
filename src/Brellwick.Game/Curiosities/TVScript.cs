namespace Brellwick.Game.Curiosities;

/// <summary>A television: a moment of static, then its programme.</summary>
public sealed class TVScript : GameBehaviour, IInteractable
{
    const float ReachTime = 0.4f, WarmUp = 0.6f;

    bool switching;

    public required Entity handPoint { get; init; }
    public required Entity Interferencia { get; init; }
    public required Entity Programa { get; init; }

    /// <summary>The achievement for catching this programme, if it has one.</summary>
    public int? logroID { get; init; }

    public bool encendido { get; private set; }

    public void Interaction()
    {
        if (switching || master.ik.ManosOcupadas) ray.NoInteraccion();
        else if (ray.Offer(Crosshair.Red, "", "")) Run(Switch());
    }

    // It may be packed away in the middle of switching, which ends the routine.
    protected override void OnDisable() => encendido = switching = Interferencia.Active = Programa.Active = false;

    IEnumerator<Wait> Switch()
    {
        (switching, encendido) = (true, !encendido);
        master.NuevaInteraccion();
        master.ik.NuevaInteraccion(handPoint, true);
        yield return Wait.Seconds(ReachTime);
        (Interferencia.Active, Programa.Active) = (encendido, false);
        if (encendido)
        {
            yield return Wait.Seconds(WarmUp);
            (Interferencia.Active, Programa.Active) = (false, true);
            if (logroID is { } id) game.logros.NuevoLogro(id);
        }

        switching = false;
    }
}
