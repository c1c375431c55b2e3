/*
 * Polls the player's distance once a second and switches the children only when the near or far
 * answer changes. Either Cancelar method stops the polling and forces one state; Comenzar starts
 * it again.
 */
namespace Brellwick.Game.District;

/// <summary>Keeps its children switched off while Durira is far away. <see cref="Streaming"/> starts and stops it.</summary>
public sealed class ObjectPacker : SpecialObjectPacker
{
    const float CheckSeconds = 1;

    DelayedCall? checks;

    public required float distanciaEmpacado { get; init; }

    public bool Empacados { get; private set; }

    public void Comenzar()
    {
        // Streaming can call this again while polling is on, and without the cancel two timers
        // would run.
        checks?.Cancel();
        Checkear();
        checks = Every(CheckSeconds, Checkear, first: CheckSeconds);
    }

    public void Checkear()
    {
        var far = !master.Entity.ActiveInScene || Entity.DistanceTo(master.Entity) >= distanciaEmpacado;
        if (far != Empacados) Set(far);
    }

    public void CancelarEmpacar()
    {
        checks?.Cancel();
        Set(packed: true);
    }

    public void CancelarDesempacar()
    {
        checks?.Cancel();
        Set(packed: false);
    }

    void Set(bool packed)
    {
        Empacados = packed;
        Show(!packed);
    }
}
