namespace Brellwick.Game.Story;

/// <summary>Daniel at the bus stop on day 7, offering to take her home for the keys.</summary>
public sealed class DanielGoingDial : TripOffer
{
    public required Entity ApartParent { get; init; }
    public required DanielEntregaLlaveDial danielLlave { get; init; }

    protected override void PrepareDestination() => ApartParent.Active = true;

    protected override void OnArrived() => danielLlave.StartInteraction();
}
