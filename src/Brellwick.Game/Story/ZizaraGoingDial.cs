namespace Brellwick.Game.Story;

/// <summary>Zizara at the bus stop on day 7, offering to take her to meet his friends.</summary>
public sealed class ZizaraGoingDial : TripOffer
{
    public required Entity ApartParent { get; init; }

    protected override void OnAccepted() => game.rera.fueApartZizara = true;

    protected override void PrepareDestination() => ApartParent.Active = true;
}
