/*
 * Lays out the checkout counter and makes the templates for what is handled there. The constructor
 * adds the machines to the till through Device, giving each a script with its sounds, pointer and
 * moving parts, and keeps the screen, the open bag, the filled bag and the tender as properties
 * for others to use. Places are measured from the till's pose, where the cashier stands: negative
 * x is her left, and a larger z is further across the counter.
 */
namespace Brellwick.World.Market;

/// <summary>The machines on the counter, laid out from the cashier's place: goods come in on her left and go to the right.</summary>
sealed class CheckoutWiring
{
    const float Top = ShopFittings.CounterHeight, PointerSize = 0.45f;

    static readonly Vector3 DrawerOut = new(0, 0, 0.24f);

    /// <summary>
    /// Abrir ends at DrawerOut and Cerrar starts there, so the drawer does not jump between them.
    /// Both move the part called Drawer, a name AddRegister must keep.
    /// </summary>
    static readonly StateGraph DrawerStates = new(
        new PropClip("Cerrada"),
        new PropClip("Abrir", 0.25f).Move("Drawer", (0, default), (0.25f, DrawerOut)),
        new PropClip("Cerrar", 0.3f).Move("Drawer", (0, DrawerOut), (0.3f, default)));

    readonly Entity till;

    public CheckoutWiring(Entity till)
    {
        // Has to be set first, because the helpers called below all reach the counter through this
        // field.
        this.till = till;
        AddScanner();
        AddRegister();
        AddCardMachine();
        (Screen, OpenBag) = (AddScreen(), AddBag());
        FilledBag = till.Scene.Define("FilledBag", bag =>
        {
            bag.AsPickUp(TillProps.FilledBag, Named("Bag"), Tags.ProductoBig2, grip: new(0, 0.24f, 0));
            bag.Sound(Sfx.FilledBag);
            bag.Pointed(0.38f);
        });
        // Cash and cards become separate lists of templates, numbered from zero in the order of
        // MoneyProps, such as Cash0 and Card0.
        Tender = new(
            [.. MoneyProps.Cash.Select((prop, i) => Payment($"Cash{i}", prop, isCard: false))],
            [.. MoneyProps.Cards.Select((prop, i) => Payment($"Card{i}", prop, isCard: true))]);
    }

    /// <summary>Where the paying customer stands.</summary>
    public static Pose CustomerPlace => Supermarket.Till.Offset(-0.55f, 0, 1.56f).Turned(180);

    /// <summary>Staggered, so that none hides another from her.</summary>
    public static Pose[] ProductPlaces =>
        [OnCounter(-0.32f, 0.97f), OnCounter(-0.6f, 0.97f), OnCounter(-0.88f, 0.95f), OnCounter(-1.08f, 0.72f)];

    /// <summary>
    /// Nearer to the cashier than the first three product places (0.66 against 0.95 and more), so
    /// payment lies in front of the goods.
    /// </summary>
    public static Pose PaymentPlace => OnCounter(-0.56f, 0.66f);

    public CajeroScript Screen { get; }
    public Entity OpenBag { get; }
    public Template FilledBag { get; }
    public Tender Tender { get; }

    /// <summary>
    /// Raised 0.02 above the counter top so that things do not start out sunk in it, and turned
    /// towards the cashier.
    /// </summary>
    static Pose OnCounter(float x, float z) => Supermarket.Till.Offset(x, Top + 0.02f, z).Facing(Supermarket.Till.Position);

    static TextKey Named(string field) => new("MarketThings", field);

    /// <summary>
    /// Cash and cards share the tag and the box and differ in name; only a card carries
    /// TarjetaScript. The box is centred at half its height, 0.025, so it rests on the ground of
    /// the prop.
    /// </summary>
    Template Payment(string id, Prop prop, bool isCard) => till.Scene.Define(id, payment =>
    {
        payment.AsPickUp(prop, Named(isCard ? "Card" : "Money"), Tags.Dinero,
            shape: Shape.Box(new(0, 0.025f, 0), new(0.18f, 0.05f, 0.12f)));
        if (isCard) payment.Add(new TarjetaScript());
        payment.Pointed(0.06f);
    });

    /// <summary>
    /// Without a shape of its own, a device is used through its prop's box. The register is the one
    /// that passes its own.
    /// </summary>
    Entity Device(string name, Prop prop, float x, float z, float yaw, Shape? shape = null) =>
        till.Part(name, prop, new(x, Top, z), yaw).Usable(shape ?? prop.Box);

    void AddScanner()
    {
        var scanner = Device("Scanner", TillProps.Scanner, 0.06f, 0.86f, 180);
        scanner.Add(new MarketLaserScript
        {
            Aura = scanner.Beacon(new(0, 0.23f, -0.1f), PointerSize),
            sonido = scanner.Sound(Sfx.ScannerBeep),
        });
    }

    Entity AddBag()
    {
        var bag = Device("BolsaVenta", TillProps.OpenBag, 0.42f, 0.63f, 200);
        bag.Add(new BolsaVentaScript { Aura = bag.Beacon(new(0, 0.3f, 0), PointerSize), sonido = bag.Sound(Sfx.PaperBag) });
        // Switched off only once its script, pointer and sound are in place, so the bag starts
        // hidden but complete.
        bag.Active = false;
        return bag;
    }

    void AddRegister()
    {
        var register = Device("Register", TillProps.Register, 0.98f, 0.8f, 212, Shape.Box(new(0, 0.11f, 0), new(0.4f, 0.22f, 0.39f)));
        // The drawer is a part of its own so that the clips can slide it. CambioPoint hangs from
        // it, and so moves out and back with it.
        var drawer = register.Part("Drawer", TillProps.Drawer);
        register.Add(new CajaRegistradoraScript
        {
            Aura = register.Beacon(new(0, 0.25f, 0.05f), PointerSize),
            sonido = register.Sound(Sfx.Drawer),
            anim = register.Add(new Animator(DrawerStates)),
            CambioPoint = drawer.Child("CambioPoint", new(0, 0.068f, 0.11f)),
        });
    }

    /// <summary>
    /// Both messages start hidden and are handed to the script, which also gets the point for the
    /// card.
    /// </summary>
    void AddCardMachine()
    {
        var machine = Device("CardMachine", TillProps.CardMachine, -0.22f, 0.66f, 168);
        machine.Add(new MaquininhaScript
        {
            Aura = machine.Beacon(new(0, 0.15f, -0.06f), PointerSize),
            sonido = machine.Sound(Sfx.CardApproved),
            Aguarde = machine.Part("Aguarde", TillProps.Waiting, active: false),
            Aprovado = machine.Part("Aprovado", TillProps.Approved, active: false),
            TarjetaPoint = machine.Child("TarjetaPoint", new(0, 0.008f, 0.125f)),
        });
    }

    /// <summary>
    /// The script sits on the monitor and not on the glass, so it stays active while the glass is
    /// still switched off.
    /// </summary>
    CajeroScript AddScreen()
    {
        var monitor = till.Part("Monitor", TillProps.Monitor, new(0.2f, Top, 1.1f), 190);
        var glass = monitor.Child("Pantalla", new(0, 0.4f, 0.028f), active: false);
        glass.LocalEuler = new(0, 180, 0);
        // At 1000 units to the metre, the 420 by 300 board is 0.42 by 0.3 metres. The product row
        // ends at 14 + 92 = 106, just before the price row at 108, while Gracias is laid over the
        // same area as the other three.
        var screen = glass.Add(new Board { Size = new(420, 300), UnitsPerMetre = 1000 })
            .Add(new Panel { Colour = 0x14388C, Shade = Colour.Hex(0x0A1C50) });
        return monitor.Add(new CajeroScript
        {
            Pantalla = glass,
            Producto = screen.Add(new Label { Box = Box.Row(14, 92, 14, 14), Size = 46, Bold = true }),
            Precio = screen.Add(new Label { Box = Box.Row(108, 60, 14, 14), Size = 38, Colour = 0xB8D8FF }),
            Total = screen.Add(new Label { Box = Box.Footer(14, 104, 14, 14), Size = 40, Bold = true, Colour = 0xFFE050 }),
            Gracias = screen.Add(new Label { Box = Box.Inset(16), Size = 40 }),
            compraterminada = monitor.Sound(Sfx.SaleFinished),
            Startup = monitor.Sound(Sfx.ScreenStart),
        });
    }
}
