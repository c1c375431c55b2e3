namespace Brellwick.Game.Leisure.Fairground;

/// <summary>
/// A ball, a ring or the rifle, lent for one game. It goes straight into her hand, and back onto the counter if she drops it.
/// </summary>
public sealed class FairPiece : GameBehaviour, ICarried
{
    const float ReturnSeconds = 0.8f;

    DelayedCall? returning;

    /// <summary>Its place on the counter.</summary>
    public required Entity Rest { get; init; }

    public ObjetoScript obj => field ??= Entity.Get<ObjetoScript>();

    public bool IsSpent => Throwable?.lanzado ?? Rifle.balas == 0;

    ObjetoLanzableScript? Throwable => Entity.TryGet<ObjetoLanzableScript>();
    RifleScript Rifle => Entity.Get<RifleScript>();

    public void Carried(bool carried)
    {
        returning?.Cancel();
        if (carried) inv.ActiveSlot = Array.IndexOf(inv.Slots, Entity) + 1;
        else if (!IsSpent) returning = After(ReturnSeconds, () => obj.Place(Rest.Pose, Rest));
    }

    public void Restock(bool shown)
    {
        obj.Place(Rest.Pose, Rest);
        returning?.Cancel();
        if (Throwable is { } thrown) (thrown.puedeLanzar, thrown.lanzado) = (true, false);
        else Rifle.balas = RifleScript.FullLoad;
        Entity.Active = shown;
    }
}
