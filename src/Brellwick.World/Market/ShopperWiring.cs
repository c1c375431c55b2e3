/*
 * Builds what the shop needs for its visitors. Floor defines a template for each product, gives
 * each shelf one waypoint listing its products, and gathers the waypoints, checkout points and
 * interior trigger into a ShopFloor. Customers and Thieves define numbered templates of people:
 * both sorts start from Person, take Legs, Footsteps and Grip, then get a script of their own, and
 * customers also get a basket, a bag and a marker. The class keeps no state, so each call builds
 * afresh.
 */
namespace Brellwick.World.Market;

/// <summary>The people who come into the shop, and the products they take from its shelves.</summary>
public static class ShopperWiring
{
    /// <summary>
    /// Customers take seeds 5100 to 5117 counting up and thieves 5099 down to 5095, so the two
    /// ranges never meet, whatever the counts.
    /// </summary>
    const int CustomerCount = 18, ThiefCount = 5, FirstSeed = 5100;
    const float WalkSpeed = 1.75f;

    public static ShopFloor Floor(Entity root)
    {
        // Keyed by product, so a shelf that lists something missing from Goods.All makes the
        // lookup below throw.
        var products = Goods.All.ToDictionary(product => product, product => Define(root.Scene, product));
        // Union drops repeats, so a shelf in both lists gets a single waypoint, and Waypoints and
        // WaypointsRobables then hold the same object for it.
        var shelves = Supermarket.ShelfPoints.Union(Supermarket.TemptingShelves)
            .ToDictionary(shelf => shelf, shelf =>
                new MarketWaypointScript(shelf.Pose, [.. shelf.Products.Select(product => products[product])]));
        var (area, height) = (Supermarket.ShopFloor, Supermarket.Height);
        // The box is centred on its entity, so the entity is raised by half the height for the
        // trigger to reach from floor to ceiling.
        var interior = root.Scene.Create("MercadoInteriorEnabler", Map.Supermarket.At(area.Centre.X, area.Centre.Z, y: height / 2), root);
        interior.Add(new Collider { Shape = Shape.Box(default, new(area.Width, height, area.Depth)), Kind = ColliderKind.Trigger });
        return new()
        {
            Interior = interior,
            ClientesSpawns = Supermarket.ShoppersWays,
            WaypointsIda = [.. Supermarket.ShoppersWays.Select(way => way.Position)],
            BasketWaypoint = new(Supermarket.BasketStand),
            Waypoints = [.. Supermarket.ShelfPoints.Select(shelf => shelves[shelf])],
            WaypointsRobables = [.. Supermarket.TemptingShelves.Select(shelf => shelves[shelf])],
            WaypointPagando = new(CheckoutWiring.CustomerPlace),
            CajeroPoints = CheckoutWiring.ProductPlaces,
            PaymentPoint = CheckoutWiring.PaymentPlace,
        };
    }

    public static Template[] Customers(Scene scene) =>
        [.. Enumerable.Range(0, CustomerCount)
            .Select(i => scene.Define($"Customer{i}", entity => Customer(entity, Crowd.Person(FirstSeed + i))))];

    public static Template[] Thieves(Scene scene) =>
        [.. Enumerable.Range(0, ThiefCount)
            .Select(i => scene.Define($"Thief{i}", entity => Thief(entity, Crowd.Person(FirstSeed - 1 - i, Sex.Male))))];

    static Template Define(Scene scene, Product product) => scene.Define(product.Id, entity =>
    {
        // A box even for a bottle, so that it stands where it is put and never rolls away.
        entity.AsPickUp(product.Prop, new("GoodsInHand", product.Id), product.Tag);
        entity.Add(new ProductoScript { Name = new("Goods", product.Id), precio = product.Price });
    });

    static void Customer(Entity entity, Look look)
    {
        var figure = Person(entity, look);
        // Hangs from the figure's left hand, and the product points below are its children, so
        // figure, basket and points have to be made in that order.
        var basket = Basket(figure);
        var cliente = entity.Add(new NPCClienteScript
        {
            anim = figure.Animator,
            nav = Legs(entity),
            pisadas = Footsteps(entity),
            Hand = Grip(figure),
            plastico = entity.Sound(Sfx.PlasticRustle),
            dinero = entity.Sound(Sfx.Coins),
            BasketSound = entity.Sound(Sfx.Basket),
            CanastaActual = basket,
            BolsaActual = Hanging(figure.RightHand, "Bag", TillProps.FilledBag, TillProps.FilledBagHandles, yaw: 90),
            ProductPoints = [.. Enumerable.Range(0, 4).Select(i => InBasket(basket, i))],
        });
        // Looked up once, while its currentObj is read again at each check, so the marker follows
        // what is held at that moment.
        var inv = entity.Scene.The<InventoryScript>();
        entity.Add(new ShownWhile
        {
            // Over the head, where a marker plainly means the person and not something they hold.
            Shown = entity.Beacon(new(0, look.Height + 0.07f, 0), 0.8f, rim: false),
            Condition = () => cliente.Accepts(inv.currentObj),
        });
        entity.Add(new Attention { Customer = cliente, Gaze = figure.LookAt });
    }

    static void Thief(Entity entity, Look look)
    {
        var figure = Person(entity, look);
        entity.Add(new NPCLadronScript
        {
            anim = figure.Animator,
            nav = Legs(entity),
            pisadas = Footsteps(entity),
            Hand = Grip(figure),
            DuriraHey = entity.AddFlatSound(Sfx.Hey),
            LadronAtrapado = entity.AddFlatSound(Sfx.ThiefCaught),
        });
    }

    static Figure Person(Entity entity, Look look)
    {
        (entity.Tag, entity.Layer) = (Tags.InteractNPC, Layers.Interact);
        // One size for everyone, unlike the marker, which goes by look.Height.
        entity.Add(new Collider { Shape = Shape.Standing(0.28f, 1.75f), Kind = ColliderKind.Person });
        return Figure.Add(entity, look with { Manner = Manner.Loose }, "Idle1");
    }

    static Agent Legs(Entity entity) => entity.Add(new Agent { Speed = WalkSpeed, StoppingDistance = 0.08f });

    static SoundSource Footsteps(Entity entity) => entity.Add(new SoundSource { Clip = Sfx.StepsPasserBy, Loop = true, Range = 7 });

    static Entity Grip(Figure figure) => figure.RightHand.Child("Grip", new(0, -0.08f, 0));

    /// <summary>A shop basket by its handle from the left hand, put away until it is picked up.</summary>
    public static Entity Basket(Figure figure) => Hanging(figure.LeftHand, "Basket", TillProps.Basket, 0.34f);

    /// <summary>
    /// Here drop is how far the handle is above the thing's foot: 0.34 for the basket, 0.385 for
    /// the bag. The hand must belong to a Figure, as the search above it is taken to succeed.
    /// </summary>
    static Entity Hanging(Entity hand, string name, Prop prop, float drop, float yaw = 0)
    {
        var thing = hand.Part(name, prop, active: false);
        thing.Driver = new Dangling(hand.TryGetAbove<Figure>()!.Entity, drop, yaw);
        return thing;
    }

    static Entity InBasket(Entity basket, int index)
    {
        // Indexes 0 to 3 give a row along z at -0.13, -0.045, 0.04 and 0.125, pitched -6, -2, 2
        // and 6 degrees.
        var point = basket.Child("ProductPoint", new(0, 0.01f, index * 0.085f - 0.13f));
        point.LocalEuler = new(index * 4 - 6, 0, 0);
        return point;
    }
}
