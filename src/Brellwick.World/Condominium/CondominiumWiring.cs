/*
 * Builds the condominium into a scene: the doors in and out, the dust and failing lights, the
 * captor's scenes and the escape with its tools, obstacles and triggers. Build is the way in, and
 * needs the scene to hold its Streaming component already, since the interior hangs from the
 * condominium found there. Escape makes the tools first, then gives each to the obstacle it
 * undoes, and gathers the resulting scripts into one CondominioController. Most of what it makes
 * sits under one of two parents that start inactive, the interior and the loose things within it.
 */
using static Brellwick.World.Places.Condominium.CondominiumInside;

namespace Brellwick.World.Condominium;

/// <summary>Sets the condominium's doors, its escape and its three scenes into the main scene.</summary>
public static class CondominiumWiring
{
    /// <summary>
    /// Centred at half its height, so it stands on the threshold, and at half its depth, so it
    /// begins at the door's plane and reaches 0.2 behind it.
    /// </summary>
    static readonly Shape Doors = Shape.Box(new(0, 1.25f, 0.1f), new(2.4f, 2.5f, 0.2f));

    /// <summary>
    /// Falling at 0.03 for a life of 7, a mote sinks only about 0.21, so the dust seems to hang in
    /// its beam.
    /// </summary>
    static readonly ParticleStyle Dust = new()
    {
        Colour = Decay.Moon.WithAlpha(0.5f),
        Glows = true,
        Life = 7,
        Size = 0.009f,
        Area = new(2.2f),
        Velocity = new(0, -0.03f, 0),
        Scatter = 0.05f,
    };

    public static void Build(Scene scene)
    {
        // The entrance and both controllers hang from this entity and not from the interior, which
        // starts inactive and would keep them off with it.
        var rules = scene.Create("Condominium");
        rules.AddTarget("Entrance", CondominiumFront.Door, Doors).Add(new CondominiumDoor { LeadsIn = true, Sound = Sfx.Keys });

        var inside = scene.The<Streaming>().Condominium.Entity.Child("Inside", active: false);
        inside.AddTarget("Exit", StreetDoor, Doors).Add(new CondominiumDoor { LeadsIn = false, Sound = Sfx.Leaving });
        AddAtmosphere(inside);
        rules.Add(Escape(inside));
        rules.Add(new CutscenesController { Scenes = CaptorStages.Build(inside) });
    }

    /// <summary>
    /// Order counts here: an obstacle takes its tool's script as it is built, and the triggers take
    /// the crowbar and the second way's boards, so tools come first, then obstacles, then triggers.
    /// </summary>
    static CondominioController Escape(Entity inside)
    {
        // Tools, lantern, letters, triggers and kidnapper share this inactive parent, which the
        // controller also receives as ObjetosParentObj, so one switch governs them all.
        var loose = inside.Child("Objetos", active: false);
        var rock = Tool(loose, "Roca", EscapeTools.Rock, Tags.Roca);
        var key = Tool(loose, "LlaveAntigua", EscapeTools.OldKey, Tags.Llave);
        var diesel = Tool(loose, "Diesel", EscapeTools.Diesel, Tags.Bidon, EscapeTools.DieselGrip);
        var crowbar = Tool(loose, "Palanca", EscapeTools.Crowbar, Tags.Palanca, EscapeTools.CrowbarGrip);
        var wheel = Tool(loose, "Valvula", EscapeTools.ValveWheel, Tags.Valvula, EscapeTools.WheelGrip);
        var cageKeys = Tool(loose, "HelenaLlaves", EscapeTools.CageKeys, Tags.Llave);
        // Kept in a variable because the controller takes the same script twice, as valvScript and
        // among its Props.
        var valve = inside.AddValve(wheel);
        // The outer ToList makes the ways be built once. Left as a lazy query, each later pass
        // over it would build another set of boards.
        var boards = BoardedWays.Select((way, i) => inside.AddBoards($"Boards{i}", way, crowbar).ToList()).ToList();
        // Index 1 must stay the way that the "tablas" trigger stands before, BoardedWays[1], or
        // her line would go out of date with the wrong boards.
        AddTriggers(loose, crowbar, boards[1]);
        var kidnapper = loose.AddKidnapper("Secuestrador", KidnapperWaits, Pursuit.Idle, him => new BateDaño { secuestrador = him });
        // This sets only his own entity active; his parent is still inactive at this point.
        kidnapper.Entity.Active = true;

        // Each item is paired with its list of spots: the lantern and the wheel have one apiece,
        // and the crowbar's are laid flat first. The three rounds keep only the positions of their
        // points and drop the headings.
        return new()
        {
            entradaPoint = Entry,
            salidaPoint = CondominiumFront.Outside,
            DuriraCeldaPoint = WakesUp,
            puertaOficina = AddOfficeDoor(inside),
            Carpeta = inside.AddFolder(),
            valvScript = valve,
            ObjetosParentObj = loose,
            Props =
            [
                inside.AddPlate(rock), inside.AddOldDoor(key), inside.AddForklift(diesel), valve, inside.AddCage(cageKeys, loose),
                .. boards.SelectMany(way => way),
            ],
            Items =
            [
                new(rock, RockSpots), new(AddLantern(loose), [Lantern]), new(key, OldKeySpots), new(diesel, DieselSpots),
                new(crowbar, [.. CrowbarSpots.Select(LaidFlat)]), new(cageKeys, CageKeySpots), new(wheel, [ValveWheel]),
            ],
            Cartas = loose.AddLetters(),
            secScript = kidnapper,
            PuntosParte1 = [.. FirstRound.Select(point => point.Position)],
            PuntosParte2 = [.. SecondRound.Select(point => point.Position)],
            PuntosParte3 = [.. ThirdRound.Select(point => point.Position)],
        };
    }

    /// <summary>
    /// The one name serves as the child's name and as two keys in "EscapeTools", so "Roca" needs
    /// both "Roca" and "RocaDial" there. A null grip is passed on as it is to AsPickUp.
    /// </summary>
    static ObjetoScript Tool(Entity parent, string name, Prop prop, string carryTag, Vector3? grip = null) =>
        parent.Child(name).AsPickUp(prop, new("EscapeTools", name), carryTag, grip).Shining().Remarked(new("EscapeTools", $"{name}Dial"));

    static ObjetoScript AddLantern(Entity parent)
    {
        var lantern = Tool(parent, "Lampara", EscapeTools.Lantern, Tags.Lampara);
        lantern.Entity.LightLantern();
        return lantern;
    }

    /// <summary>
    /// The crowbar is modelled upright, so it is tipped over within the spot's own heading. Moving
    /// it back 0.3 centres it: its shaft's foot, 0.06 up the model, lands at -0.24, and its neck,
    /// at 0.59, lands at 0.29.
    /// </summary>
    static Pose LaidFlat(Pose spot) => new(spot.Offset(0, 0.025f, -0.3f).Position, spot.Rotation * Rotations.Euler(90, 0, 0));

    /// <summary>
    /// The PathBlocker that AddTriggers puts at this same pose counts on the door staying shut, so
    /// change the two together.
    /// </summary>
    static normalDoorScript AddOfficeDoor(Entity inside)
    {
        var door = inside.AddDoor("OfficeDoor", OfficeDoor);
        door.SePuedeAbrir = false;
        return door;
    }

    static void AddTriggers(Entity loose, ObjetoScript crowbar, IReadOnlyList<TablaScript> pumpRoomBoards)
    {
        // The office stays locked throughout the escape, so he must not look for a way through it.
        loose.Scene.Create("OfficeLocked", OfficeDoor, loose).Add(new PathBlocker { Shape = Shape.Box(Vector3.UnitY, new(1.3f, 2, 0.2f)) });
        Trigger(loose, "SecuestradorActivador", StoreroomDoor, 1.2f).Add(new SecuestradorActivadorScript());
        foreach (var (spots, model, sound) in new[] { (BrokenGlass, ObstacleProps.Glass, Sfx.TrapGlass),
            (EmptyTins, ObstacleProps.Tins, Sfx.TrapCans) })
        {
            // The litter is drawn on the trigger itself, so the two cannot drift apart. The box
            // reaches 0.4 each way while pieces lie as far as 0.6 or so from the middle, so it
            // covers the thick of them and not the fringe.
            foreach (var trap in spots.Select(spot => Trigger(loose, "NoiseTrap", spot, 0.4f)))
            {
                model.AddTo(trap);
                trap.Add(new RuidoColisionScript { source = trap.Add(new SoundSource { Clip = sound }) });
            }
        }

        (string Line, Pose Spot, float Reach)[] lines =
        [
            ("maletas", Luggage, 0.8f), ("pasos", StoreroomDoor, 0.6f), ("porton", ValveSeat.Offset(-1.5f, 0, 1.8f), 1.6f),
            ("puertaAntigua", OldDoor.Offset(0, 0, -1.2f), 0.8f),
            ("montacargas", Bay.Offset(0, 0, -3.6f), 1.3f), ("piscina", PoolSide, 1.5f),
            ("estudio", Backdrop, 1.6f), ("bombas", Pumps, 1.2f),
        ];
        // The line's key doubles as the trigger's name.
        foreach (var (line, spot, reach) in lines) Trigger(loose, line, spot, reach).Add(new DialogBoxScript { Line = line });

        // She walks past the van's nose on her way to the workshop, looking ahead at its shelves.
        Trigger(loose, "camioneta", Van, 1.5f).Add(new DialogBoxScript { Line = "camioneta", Subject = VanItself.Position + Vector3.UnitY });

        // "I'll never shift these with my hands" is wrong once she has the crowbar, or has broken them.
        Trigger(loose, "tablas", BoardedWays[1].Offset(0, 0, -1.1f), 0.7f).Add(new DialogBoxScript
        {
            Line = "tablas",
            Outdated = () => crowbar.EnInventario || pumpRoomBoards.Any(board => board.tablaRota),
        });
    }

    /// <summary>
    /// The box stands on the floor, half a unit high, and reach is half its side: 1.2 makes it 2.4
    /// by 2.4.
    /// </summary>
    static Entity Trigger(Entity parent, string name, Pose spot, float reach)
    {
        var trigger = parent.Scene.Create(name, spot, parent);
        trigger.Add(new Collider { Shape = Shape.Box(new(0, 0.25f, 0), new(reach * 2, 0.5f, reach * 2)), Kind = ColliderKind.Trigger });
        return trigger;
    }

    static void AddAtmosphere(Entity inside)
    {
        foreach (var tube in FailingTubes) ObstacleProps.FailingTube.Place(inside, "FailingTube", tube).Add(new Flicker { Outages = 0.3f });
        ObstacleProps.DeadChannel.Place(inside, "Television", Television).Add(new Flicker { Depth = 0.4f });
        foreach (var beam in Motes) inside.Scene.Create("Dust", beam, inside).Add(new Particles { Style = Dust, Rate = 12 });
    }
}
