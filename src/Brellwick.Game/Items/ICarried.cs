namespace Brellwick.Game.Items;

/// <summary>A companion of a pick-up that is told when it enters the inventory and when it is dropped, thrown or given up.</summary>
public interface ICarried
{
    void Carried(bool carried);
}
