namespace Brellwick.World.Places.Market;

/// <summary>Where a shopper stands, half a metre from a shelf and facing it, and what is on that shelf.</summary>
public sealed record ShelfPoint(Pose Pose, IReadOnlyList<Product> Products);
