namespace Brellwick.Game.Items;

/// <summary>The flashlight, lit for as long as it is in Durira's hand.</summary>
public sealed class LinternaScript : GameBehaviour, ICarried
{
    /// <summary>A child of the flashlight, so that it goes out when that is put away. Its switch sound plays as it comes on.</summary>
    public required Entity Luz { get; init; }

    public void Carried(bool carried) => Luz.Active = carried;
}
