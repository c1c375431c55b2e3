namespace Brellwick.Game.Market;

/// <summary>The places that customers and thieves walk between.</summary>
public sealed class ShopFloor
{
    /// <summary>The trigger volume round the inside of the shop.</summary>
    public required Entity Interior { get; init; }

    public required IReadOnlyList<Pose> ClientesSpawns { get; init; }

    /// <summary>Where people leave to; thieves run for the first.</summary>
    public required IReadOnlyList<Vector3> WaypointsIda { get; init; }

    public required MarketWaypointScript BasketWaypoint { get; init; }
    public required IReadOnlyList<MarketWaypointScript> Waypoints { get; init; }
    public required IReadOnlyList<MarketWaypointScript> WaypointsRobables { get; init; }
    public required MarketWaypointScript WaypointPagando { get; init; }

    /// <summary>Where a customer's products are put down on the counter, one for each, and where the payment is.</summary>
    public required IReadOnlyList<Pose> CajeroPoints { get; init; }
    public required Pose PaymentPoint { get; init; }
}
