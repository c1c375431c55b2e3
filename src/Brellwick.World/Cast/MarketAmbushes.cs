/*
 * Lays the two traps of the supermarket. Each entry method makes an inactive root, hangs a hunter,
 * barriers and lamps below it, and adds a script that is handed them all. Most of those pieces
 * start inactive themselves, so switching on the root does not yet show them. Doors are looked up
 * by name under "Market", so the market must be in the scene first.
 */
namespace Brellwick.World.Cast;

/// <summary>The kidnapper's two visits to the supermarket.</summary>
static class MarketAmbushes
{
    public static DanielTriggerScript AtTheLockers(Entity parent)
    {
        var (market, backDoor) = (parent.Scene.Root.Find("Market"), Supermarket.BackDoor);
        var root = parent.Scene.Create("DanielMuerteTriggerer", backDoor, parent, active: false);
        // Measured from the back door's pose, the box reaches from -0.8 to 1.2 in x, 0 to 2 in y
        // and -1.8 to 0 in z, so it lies wholly on one side of the threshold.
        root.Add(new Collider { Shape = Shape.Box(new(0.2f, 1, -0.9f), new(2, 2, 1.8f)), Kind = ColliderKind.Trigger });

        var body = parent.Scene.Create("DanielMuerto", Supermarket.OpeningLocker, root, active: false);
        var daniel = Figure.Add(body, Looks.DanielDead, "Propped", CorpseStates.Graph);
        Supermarket.Seepage.Place(root, "Seepage", new(Vector3.Zero));
        var staffDoor = Barrier(root, Supermarket.StaffDoor);
        // The bolt sits on the barrier's own entity, so one switch governs both.
        staffDoor.Add(new DoorBolt { Door = market.Find("PuertaEmpleados").Get<normalDoorScript>() });
        return root.Add(new DanielTriggerScript
        {
            DanielMuerto = daniel.Animator,
            DanielsChest = daniel.Chest,
            Retreat = Supermarket.BeforeTheLockers.Position,
            puertaCasilleroAnim = market.Find("PuertaCasillero").Get<Animator>(),
            PuertaTrasera = market.Find("PuertaTrasera").Get<normalDoorScript>(),
            Secuestrador = root.AddHunter("secuestradorD6", Supermarket.BehindTheBackDoor, comesRound: true),
            Bloqueos = [staffDoor, Barrier(root, backDoor), Lamps(root, Supermarket.Backlight, new())],
            RoomLamps = market.Find("LuzEmpleados"),
            Gloom = Lamps(root, Supermarket.LockerGloom, new() { Depth = 0.45f }),
            LampsFailing = Sfx.PowerCut,
            Knocking = Sfx.DoorKnock,
            SonidoCasillero = Sfx.Locker,
            Thud = Sfx.KnockOut,
            SonidoPuerta = Sfx.DoorSlam,
        });
    }

    public static SecuestroScript InTheBlackout(Entity parent)
    {
        var market = parent.Scene.Root.Find("Market");
        var root = parent.Scene.Create("Secuestro", Supermarket.BlackoutTrap, parent, active: false);
        var kidnapper = root.AddHunter("Secuestrador", Supermarket.Intruder, comesRound: false);
        kidnapper.puedeCorrer = true;

        // The emergency lamps come on late, and when they do he is standing under them.
        var lamps = Lamps(kidnapper.Entity.Companion("Emergency"), Supermarket.EmergencyLamps, new());
        // Lamps hands them back inactive. Made active here, they wait only on the entities above
        // them, and the switch sounds as they come on.
        lamps.Add(new SoundSource { Clip = Sfx.FuseSwitch, PlaysOnEnable = true, Positional = false }).Entity.Active = true;

        // Each name must match a child of the market that carries a normalDoorScript.
        string[] doors = ["PuertaEmpleados", "PuertaGerente", "PuertaBaño"];
        return root.Add(new SecuestroScript
        {
            Secuestrador = kidnapper,
            LuzCortada = Sfx.PowerCut,
            Obstaculos = [Barrier(root, Supermarket.Entrance, width: 2.4f), Barrier(root, Supermarket.StaffDoor)],
            PuertasMercado = [.. doors.Select(name => market.Find(name).Get<normalDoorScript>())],
        });
    }

    /// <summary>
    /// Add returns the flicker, so Entity leads back to the lamps for the caller to switch.
    /// </summary>
    static Entity Lamps(Entity parent, Prop lamps, Flicker flicker) =>
        lamps.Place(parent, "Lamps", new(Vector3.Zero), active: false).Add(flicker).Entity;

    /// <summary>Unseen, and only waist high: it stops her in a doorway, but neither his feet nor their sight of each other.</summary>
    static Entity Barrier(Entity parent, Pose threshold, float width = 1.2f)
    {
        var barrier = parent.Scene.Create("Barrier", threshold, parent, active: false);
        // Centred at 0.6 and 1.2 high, the box stands on the floor.
        barrier.Add(new Collider { Shape = Shape.Box(new(0, 0.6f, 0), new(width, 1.2f, 0.2f)) });
        return barrier;
    }
}
