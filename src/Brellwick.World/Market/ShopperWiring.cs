namespace Brellwick.World.Market;

/// <summary>The people who come into the shop, and the products they take from its shelves.</summary>
static class ShopperWiring
{
    public static ShopFloor Floor(Entity root)
    {
        var products = Goods.All.ToDictionary(product => product, product => Define(root.Scene, product));
        var shelves = Supermarket.Shelves.Union(Supermarket.TemptingShelves)
            .ToDictionary(shelf => shelf, shelf => new MarketWaypointScript(shelf.Pose, [.. shelf.Products.Select(product => products[product])]));
        var (area, height) = (Supermarket.ShopFloor, Supermarket.Height);
        var interior = root.Scene.Create("MercadoInteriorEnabler", Map.Supermarket.At(area.Centre.X, area.Centre.Z, y: height / 2), root);
        interior.Add(new Collider { Shape = Shape.Box(default, new(area.Width, height, area.Depth)), Kind = ColliderKind.Trigger });
        return new()
        {
            Interior = interior,
            ClientesSpawns = Supermarket.ShoppersWays,
            WaypointsIda = [.. Supermarket.ShoppersWays.Select(way => way.Position)],
            BasketWaypoint = new(Supermarket.BasketStand),
            Waypoints = [.. Supermarket.Shelves.Select(shelf => shelves[shelf])],
            WaypointsRobables = [.. Supermarket.TemptingShelves.Select(shelf => shelves[shelf])],
            WaypointPagando = new(CheckoutWiring.CustomerPlace),
            CajeroPoints = CheckoutWiring.ProductPlaces,
            PaymentPoint = CheckoutWiring.PaymentPlace,
        };
    }

    static Template Define(Scene scene, Product product) => scene.Define(product.Id, entity =>
    {
        // A box even for a bottle, so that it stands where it is put and never rolls away.
        entity.AsPickUp(product.Prop, new("GoodsInHand", product.Id), product.Tag);
        entity.Add(new ProductoScript { Name = new("Goods", product.Id), precio = product.Price });
    });
}
