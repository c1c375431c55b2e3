/*
 * Builds the supermarket's entities under one root and hands the pieces that change during play to
 * a MarketController. Build is the way in: its helpers place the doors, lamps, boards, fuse box,
 * clock and radio, and return what the controller has to hold. Order matters where one result
 * feeds another: the lamps, lever, checkout and floor must exist before the controller's
 * initializer uses them. Whether the shop is open is read through lambdas on game.market.Abierto,
 * which the entrance door and the two bars are given.
 */
namespace Brellwick.World.Market;

/// <summary>Sets the working supermarket into the scene.</summary>
public static class MarketWiring
{
    static readonly Prop EntranceLeaf = DoorLeaves.Glazed(1.1f, 2.28f, handles: false);
    static readonly Colour BoardInk = 0x1C2C68, FaultInk = 0x981C18;

    /// <summary>
    /// Abrir ends and Cerrar starts at 125 degrees, so that one can follow the other without a
    /// jump. Change the angle in both.
    /// </summary>
    static readonly StateGraph LockerStates = new(
        new PropClip("Cerrada"),
        new PropClip("Abrir", 0.4f).Turn("", (0, default), (0.4f, new(0, 125, 0))),
        new PropClip("Cerrar", 0.4f).Turn("", (0, new(0, 125, 0)), (0.4f, default)));

    public static void Build(Scene scene)
    {
        var (root, game) = (scene.Create("Market"), scene.The<Services>());
        Doors(root, game);
        // Lamps places them inactive. The staff room's are lit at once, while the shop's and the
        // office's stay dark until Luces or LuzGerente is called with true.
        Lamps(root, "LuzEmpleados", Supermarket.StaffRoomLamps).Active = true;
        var (shopLamps, officeLamp) = (Lamps(root, "Luces", Supermarket.ShopLamps), Lamps(root, "LuzGerente", Supermarket.OfficeLamp));
        var checkout = new CheckoutWiring(scene.Create("Checkout", Supermarket.Till, root));
        var floor = ShopperWiring.Floor(root);
        BasketWall(root);
        var lever = FuseBox(root);
        Clock(root);
        root.Fill(floor.Interior.Get<Collider>().Placed.Bounds, Ambience.Market);
        // Luces sets the shop lamps and the fuse lever in one call, the lever to 15 degrees for on
        // and 165 for off, so that the lever shows the state of the lamps. The entrance's
        // condition is a lambda, so Abierto is read when the door asks and not while the scene is
        // being built.
        root.Add(new MarketController
        {
            markettareas = root.Add(new MarketTareasScript
            {
                Tareas = new TaskWiring(root.Child("Tasks")).All(),
                TextoTareas = Board(root, "TaskBoard", Supermarket.TaskBoard, BoardInk),
                TareaCompletaSound = root.AddFlatSound(Sfx.TaskDone),
            }),
            Faults = root.Add(new FaultBoard
            {
                TextoFaltas = Board(root, "FaultBoard", Supermarket.FaultBoard, FaultInk),
                FaltaSound = root.AddFlatSound(Sfx.Fault),
            }),
            radio = Radio(root),
            puertaCorrediza = root.AddSlidingDoor("Entrance", Supermarket.Entrance, EntranceLeaf, () => game.market.Abierto),
            TrabajoTriggerer = WorkArea(root),
            Luces = on => (shopLamps.Active, lever.LocalEuler) = (on, new(on ? 15 : 165, 0, 0)),
            LuzGerente = on => officeLamp.Active = on,
            MusicaMercado = floor.Interior.Add(new SoundSource
            {
                Clip = Music.Shop,
                Loop = true,
                Size = floor.Interior.Get<Collider>().Shape.Bounds.Size,
                Range = 10,
            }),
            MusicaAmbientalMercado = [Music.Shop],
            TerminoSound = root.AddFlatSound(Sfx.ShiftEnd),
            Floor = floor,
            Customers = ShopperWiring.Customers(scene),
            Thieves = ShopperWiring.Thieves(scene),
            cajero = checkout.Screen,
            BolsaVenta = checkout.OpenBag,
            ProductosEnBolsaPrefab = checkout.FilledBag,
            Tender = checkout.Tender,
        });
    }

    static void Doors(Entity root, Services game)
    {
        root.AddDoor("PuertaEmpleados", Supermarket.StaffDoor, DoorLeaves.Service).Abierta = true;
        root.AddDoor("PuertaTrasera", Supermarket.BackDoor, DoorLeaves.Service);
        root.AddDoor("PuertaGerente", Supermarket.OfficeDoor);
        root.AddDoor("PuertaBaño", Supermarket.WashroomDoor, DoorLeaves.Painted);
        // The door is placed at its hinge and not at the locker's own pose, because LockerStates
        // turns it about its origin; from the locker's pose it would swing round the wrong line.
        var hinge = Supermarket.OpeningLocker.Offset(Lockers.Hinge.X, 0, Lockers.Hinge.Z);
        Lockers.Door.Place(root, "PuertaCasillero", hinge).Add(new Animator(LockerStates));

        // Shoppers would take the back door for a short cut; and once the shop is closed, it is the only way out.
        Bar(root, Supermarket.BackDoor, agentsOnly: true, () => game.market.Abierto);
        Bar(root, Supermarket.Entrance, agentsOnly: false, () => !game.market.Abierto);
    }

    /// <summary>
    /// Sets a blocker across a doorway, 2.4 wide and reaching from the threshold to 2 above it, and
    /// shows it while the condition holds. The ShownWhile goes on the root, outside the entity that
    /// it shows and hides. A bar for everyone starts active and one for agents only starts
    /// inactive.
    /// </summary>
    static void Bar(Entity root, Pose threshold, bool agentsOnly, Func<bool> barred)
    {
        var bar = root.Scene.Create("Barred", threshold, root, active: !agentsOnly);
        bar.Add(new PathBlocker { Shape = Shape.Box(Vector3.UnitY, new(2.4f, 2, 0.1f)), AgentsOnly = agentsOnly });
        root.Add(new ShownWhile { Shown = bar, Condition = barred });
    }

    static Entity Lamps(Entity root, string name, Prop lamps) => lamps.Place(root, name, new(Vector3.Zero), active: false);

    /// <summary>
    /// Starts inactive and goes to the controller as TrabajoTriggerer. The trigger is centred 0.3
    /// behind the till's origin and is 1.2 deep, so it runs from z -0.9 to 0.3.
    /// </summary>
    static Entity WorkArea(Entity root)
    {
        var area = root.Scene.Create("TrabajoTriggerer", Supermarket.Till, root, active: false);
        area.Add(new Collider { Shape = Shape.Box(new(0, 1, -0.3f), new(1.6f, 2, 1.2f)), Kind = ColliderKind.Trigger });
        area.Add(new TrabajoTriggererScript());
        // Over the spot behind the counter where she stands to work, high enough to be seen over the counter and the till.
        area.Beacon(new(0, 1.9f, -0.3f), size: 2).Active = true;
        return area;
    }

    // Low in the top basket and clear of its sides, so that what is caught has fallen right in and is not left hanging on the rim.
    static void BasketWall(Entity root)
    {
        var hollow = root.Scene.Create("BasketWall", Supermarket.Baskets, root);
        // Centred 0.015 above TopBasket and 0.03 high, so it starts at TopBasket itself and ends
        // 0.03 above it.
        hollow.Add(new Collider
        {
            Shape = Shape.Box(new(0, Supermarket.TopBasket + 0.015f, 0), new(0.18f, 0.03f, 0.32f)),
            Kind = ColliderKind.Trigger,
        });
        hollow.Add(new BasketWallScript());
    }

    /// <summary>
    /// Returns the label, so that a script can write on it. Positions and text are in board units,
    /// 500 to the metre: the inset of 30 by 22 is 6 by 4.4 centimetres, and text of size 39 is 7.8
    /// centimetres. Changing UnitsPerMetre alone would therefore change how large the writing
    /// looks.
    /// </summary>
    static Label Board(Entity root, string name, Pose pose, Colour ink)
    {
        const float UnitsPerMetre = 500;
        var face = FixtureProps.Whiteboard.Place(root, name, pose).Child("Face", new(0, 0, 0.03f));
        face.LocalEuler = new(0, 180, 0);
        return face.Add(new Board { Size = FixtureProps.BoardSize * UnitsPerMetre, UnitsPerMetre = UnitsPerMetre })
            .Add(new Label { Box = Box.Inset(30, 22), Size = 39, Colour = ink, Align = TextAlign.Left, Sink = 0 });
    }

    /// <summary>
    /// Returns the lever, a child of its own, so that Build can turn it without turning the box.
    /// The beacon is shown only while the script's CanClose holds.
    /// </summary>
    static Entity FuseBox(Entity root)
    {
        var box = FixtureProps.FuseBox.Place(root, "FuseBox", Supermarket.FuseBox)
            .Usable(Shape.Box(new(0, 0, 0.08f), new(0.5f, 0.66f, 0.2f)));
        var fuse = box.Add(new MercadoFusibleScript { source = box.Sound(Sfx.FuseSwitch) });
        box.Add(new ShownWhile { Shown = box.Beacon(new(0, 0.36f, 0.15f)), Condition = () => fuse.CanClose });
        var lever = box.Child("Lever", new(0, -0.12f, 0.14f));
        FixtureProps.FuseLever.AddTo(lever);
        return lever;
    }

    /// <summary>
    /// The hand is a separate child, set 0.05 forward of the face, which lets MarketClockScript
    /// move it alone.
    /// </summary>
    static void Clock(Entity root)
    {
        var clock = FixtureProps.Clock.Place(root, "Clock", Supermarket.Clock).Usable(FixtureProps.Clock.Box);
        var hand = clock.Child("Manilla1", new(0, 0, 0.05f));
        FixtureProps.ClockHand.AddTo(hand);
        clock.Add(new MarketClockScript { Manilla1 = hand });
    }

    /// <summary>
    /// The source starts with the first of the tracks that the script is given, so Music.Radio must
    /// not be empty.
    /// </summary>
    static RadioScript Radio(Entity root)
    {
        var radio = FixtureProps.Radio.Place(root, "Radio", Supermarket.Radio)
            .Usable(Shape.Box(new(0, 0.12f, 0), new(0.36f, 0.26f, 0.14f)));
        return radio.Add(new RadioScript
        {
            emisor = radio.Add(new SoundSource { Clip = Music.Radio[0], Near = 4, Range = 22 }),
            Musicas = Music.Radio,
        });
    }
}
