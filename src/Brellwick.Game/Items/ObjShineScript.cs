namespace Brellwick.Game.Items;

/// <summary>A glint that gives a pick-up away while it lies free.</summary>
public sealed class ObjShineScript : GameBehaviour, ICarried
{
    public required Entity Shine { get; init; }

    public void Carried(bool carried) => Shine.Active = !carried;
}
