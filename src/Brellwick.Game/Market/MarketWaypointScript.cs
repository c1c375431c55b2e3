namespace Brellwick.Game.Market;

/// <summary>A place where one shopper at a time stands, and the products within reach of it.</summary>
public sealed class MarketWaypointScript(Pose pose, params IReadOnlyList<Template> productos)
{
    public Pose Pose => pose;
    public IReadOnlyList<Template> Productos => productos;
    public Shopper? Occupant { get; set; }
}
