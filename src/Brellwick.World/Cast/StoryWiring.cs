/*
 * Creates the people, notes and pointers of the story under one "Story" entity and gathers them in
 * a StoryCast, through which other code reaches them by field. The constructor prepares a
 * Character for each recurring person. Cast then makes a separate figure from it for each
 * appearance, so a person who turns up on five days has several entities. Build adds the finished
 * cast to the root before it sets up the encounters and the two pointers, because the manager's
 * pointer reads from that cast.
 */
using static Brellwick.Game.Story.DanielTalks;
using static Brellwick.Game.Story.HelenaTalks;
using static Brellwick.Game.Story.HomelessManTalks;
using static Brellwick.Game.Story.ManagerTalks;
using static Brellwick.Game.Story.MariaTalks;
using static Brellwick.Game.Story.ParkTalks;
using static Brellwick.Game.Story.PoliceTalks;
using static Brellwick.Game.Story.StrangerTalks;
using static Brellwick.Game.Story.ZizaraTalks;
using Brellwick.Game.Flow.Days;
using Brellwick.World.Market;
using static Brellwick.World.Places.Market.Supermarket;

namespace Brellwick.World.Cast;

/// <summary>Stands everyone of the story at their spots, and hands them to the days.</summary>
public sealed class StoryWiring
{
    /// <summary>
    /// The name "OnThePhone" is also the rest that Cast asks for when it hands this graph to the
    /// manager's Busy on the second day. Keep the two alike.
    /// </summary>
    static readonly StateGraph OnThePhone = new StateGraph(RestClips.Idle("OnThePhone", stance => stance.PhoneToEar())).Talking();

    readonly Entity root;
    /// <summary>
    /// These are patterns to make figures from, not figures themselves: daniel alone yields
    /// DanielD1, PrimerDanielD3 and more. A change to one of them shows in each figure made from
    /// it.
    /// </summary>
    readonly Character daniel, danielOffDuty, manager, maria, helena, zizara, park, homelessMan, argentine, reporter;

    StoryWiring(Entity root)
    {
        this.root = root;
        daniel = new(root, Looks.Daniel, Voices.Daniel, WalkType: 4);
        // The copy keeps Daniel's voice and WalkType 4 and changes only his looks. Cast does the
        // same to Maria for her dying scene.
        danielOffDuty = daniel with { Look = Looks.DanielCasual };
        manager = new(root, Looks.Manager, Voices.Manager);
        maria = new(root, Looks.Maria, Voices.Maria, WalkType: 2);
        helena = new(root, Looks.Helena, Voices.Helena, WalkType: 1);
        zizara = new(root, Looks.Zizara, Voices.Zizara);
        park = new(root, Looks.Park, Voices.Park);
        homelessMan = new(root, Looks.HomelessMan, Voices.HomelessMan, WalkType: 4);
        argentine = new(root, Looks.ArgentineMan, Voices.Argentine);
        reporter = new(root, Looks.Reporter, Voices.Reporter);
    }

    public static void Build(Scene scene)
    {
        var wiring = new StoryWiring(scene.Create("Story"));
        // Add returns the component it was given, so cast is the very StoryCast that now sits on
        // the root and that a search of the scene by type finds.
        var cast = wiring.root.Add(wiring.Cast());
        Encounters.Build(wiring.root);
        PointToTheManager(wiring.root, cast);
        PointTheWayHome(wiring.root);
    }

    /// <summary>On her first evening the office is behind the shelves and its sign is in Portuguese: a pointer shows the way in.</summary>
    static void PointToTheManager(Entity root, StoryCast cast)
    {
        var rera = root.Scene.The<Services>().rera;
        var door = root.Scene.Create("OfficePointer", OfficeDoor, root);
        // The check sits on the pointer's own entity and not on the beacon, so it goes on running
        // while the beacon is hidden.
        door.Add(new ShownWhile { Shown = door.Beacon(new(0, 2.55f, -0.6f), size: 6, rim: false), Condition = Waiting });

        // Both halves are needed: the first keeps the pointer away while the manager of the first
        // day is not on stage, the second removes it once she has spoken to him, even though he
        // still stands there.
        bool Waiting() => cast.GerenteD1.Active && !rera.HabloGerenteD1;
    }

    /// <summary>After her first shift she leaves by the back, into a side street: a pointer over the shelter shows the way home.</summary>
    static void PointTheWayHome(Entity root)
    {
        var rera = root.Scene.The<Services>().rera;
        var stop = root.Scene.Create("HomePointer", BusStop.Shelter, root);
        stop.Add(new ShownWhile { Shown = stop.Beacon(new(0, 4.5f, 0.2f), size: 24, rim: false), Condition = OnTheWayHome });

        // Day and step must both match: the evening of day 2 gives false, and so does an earlier
        // step of day 1.
        bool OnTheWayHome() => rera.Dia == 1 && rera.diaProgreso == DayStep.Evening;
    }

    /// <summary>
    /// Picks the builder by what a person does. Stands takes a spot, a talk and mostly a rest pose;
    /// Visits takes a talk but no spot, save where from names one; Busy takes a spot and a rest but
    /// no talk. Where the dialogue is a script with fields of its own, the figure is made first and
    /// Talks is given that script. An entity's name mostly repeats its field, so rename both
    /// together.
    /// </summary>
    StoryCast Cast()
    {
        // Each partner is made ahead of the cast because he is used twice: the investigator's
        // visit needs his walker, and the cast needs his entity. Each of the two visits has a
        // partner of its own.
        var (partnerD4, partnerD7) = (Partner("PoliciaD4x2"), Partner("PoliciaD7x2"));
        var investigator = new Character(root, Looks.Policeman(4), Voices.Police);
        // Where a day has a first and a second figure of one person, they are separate entities
        // that may share a spot. On day 6 the manager is first busy at ManagerOnTheFloor, and his
        // second figure sets out on its visit from that same pose, so the change from one to the
        // other leaves him in place.
        return new()
        {
            Casero = new Character(root, Looks.Landlord, Voices.Landlord).Figure("Casero", Apartment.Landlord, "IdleBehind")
                .Talks(new NPC2DialsCasero { HEXColor = Voices.Landlord, Door = Sfx.Leaving }).Entity,

            GerenteD1 = manager.Stands("GerenteD1", Manager, GerenteDia1Dial, "IdleBehind"),
            DuriraCV = DeskPapers.Application.Place(root, "DuriraCV", OnManagersDesk, active: false),
            DanielD1 = daniel.Stands("DanielD1", BesideTheEntrance, DanielDia1Dial, "Texting", Belongings.PhoneHeldUp),
            MariaD1 = MariaOnHerCorner(),
            ParkD1 = park.Stands("ParkD1", Spots.ParkOnTheAvenue, ParkDia1Dial, "IdleBehind"),
            ArgentinoD1 = argentine.Visits("ArgentinoD1", ArgentinoDia1Dial),

            Protesta = StreetScenes.Protest(root),
            TVD2 = StreetScenes.Broadcast(reporter, "TVD2", Spots.ReporterAtTheProtest, TVDia2Dial),
            MariaD2 = maria.Stands("MariaD2", OnTheCorner, MariaDia2Dial, "IdleHip"),
            VagabundoD2 = homelessMan.Busy("VagabundoD2", Spots.HomelessManResting, "SitGround"),
            ZizaraD2 = zizara.Visits("ZizaraD2", ZizaraDia2Dial),
            PrimerGerenteD2 = manager.Busy("PrimerGerenteD2", Manager, "OnThePhone", Belongings.Phone, OnThePhone),
            SegundoGerenteD2 = manager.Stands("SegundoGerenteD2", InTheYard, GerenteDia2Dial, "IdleHips"),
            PrimerParkD2 = park.Visits("PrimerParkD2", ParkDia2Dial1),
            SegundoParkD2 = park.Stands("SegundoParkD2", Restaurant.ParksChair, ParkDia2Dial2, "SitTable"),

            PrimerDanielD3 = daniel.Stands("PrimerDanielD3", ByTheLockers, DanielDia3Dial, "IdleShy"),
            BolsoDanielD3 = Belongings.Rucksack.Place(root, "BolsoDanielD3", BagByTheLockers, active: false),
            SegundoDanielD3 = danielOffDuty.Stands("SegundoDanielD3", InTheYard, DanielDia3Dial, "Texting", Belongings.PhoneHeldUp),
            HelenaD3 = helena.Visits("HelenaD3", HelenaDia3Dial),
            MariaSalvadaD3 = MariaTakingShelter(),
            MariaMuertaD3 = (maria with { Look = Looks.MariaDying })
                .Stands("MariaMuertaD3", Church.DyingMaria, MariaMuertaDia3Dial, "LieDying"),
            MagoD3 = StreetScenes.Magician(root),
            ParkD3 = park.Stands("ParkD3", LookingIn, ParkDia3Dial, "IdleBehind"),

            VagabundoD4 = HomelessManAsking(),
            GerenteD4 = manager.Stands("GerenteD4", Manager, GerenteDia4Dial, "IdleHips"),
            ZizaraD4 = zizara.Visits("ZizaraD4", ZizaraDia4Dial),
            MariaD4 = maria.Stands("MariaD4", OnTheCorner, MariaDia4Dial, "IdleFolded"),
            PrimerDanielD4 = daniel.Stands("PrimerDanielD4", ByTheLockers, DanielDia4Dial, "IdleShy"),
            SegundoDanielD4 = danielOffDuty.Stands("SegundoDanielD4", InTheYard, DanielDia4Dial, "IdleShy"),
            ZizaraPreparacion = zizara.Stands("ZizaraPreparacion", Club.Roof, ZizaraPreparoDial, "IdleFolded"),
            PoliciaD4x1 = investigator.Visits("PoliciaD4x1", PoliciaInvDia4Dial, partner: partnerD4),
            PoliciaD4x2 = partnerD4.Entity,
            HelenaEscandaloD4 = StreetScenes.HelenaAndThePolice(helena),
            ParkD4 = park.Stands("ParkD4", LookingIn, ParkDia4Dial, "IdleHolding", Belongings.Notebook),

            PrimerDanielD5 = danielOffDuty.Visits("PrimerDanielD5", DanielDia5Dial1),
            SegundoDanielD5 = danielOffDuty.Stands("SegundoDanielD5", Spots.DanielInThePark, DanielDia5Dial2, "IdleShy"),
            GerenteD5 = manager.Stands("GerenteD5", Manager, GerenteDia5Dial, "IdleDrunk"),
            ParkD5 = park.Stands("ParkD5", LookingIn, ParkDia5Dial, "IdleHolding", Belongings.Notebook),
            VagabundoD5 = HomelessManAtHisPitch("VagabundoD5", VagabundoDia5Dial),
            HelenaD5 = helena.Busy("HelenaD5", Spots.HelenaDrinking, "Bebiendo", Belongings.Bottle),
            AltVagabundoD5Pos = Spots.HomelessManMovedOn,

            HelenaD6 = helena.Visits("HelenaD6", HelenaDia6Dial),
            primerGerenteD6 = manager.Busy("primerGerenteD6", ManagerOnTheFloor, "IdleFolded"),
            segundoGerenteD6 = manager.Visits("segundoGerenteD6", GerenteDia6Dial, from: ManagerOnTheFloor),
            ZizaraD6 = zizara.Visits("ZizaraD6", ZizaraDia6Dial),
            VagabundoD6 = HomelessManAtHisPitch("VagabundoD6", VagabundoDia6Dial),
            ParkD6 = park.Stands("ParkD6", LookingIn, ParkDia6Dial, "IdleFolded"),
            MariaD6 = maria.Stands("MariaD6", OnTheCorner, MariaDia6Dial, "IdleHip"),
            Zumba = StreetScenes.DanceClass(root),
            DanielNotaMariaMuerta = Note("DanielNotaMariaMuerta", DeskPapers.DanielsNote, DeskPapers.DanielsNoteLying),
            DanielNotaMariaViva = Note("DanielNotaMariaViva", DeskPapers.DanielsNote, DeskPapers.DanielsNoteLying),

            HelenaD7 = helena.Busy("HelenaD7", Spots.HelenaAsleep, "Lie").With(Belongings.Empties),
            primerDanielD7 = danielOffDuty.Visits("primerDanielD7", DanielDia7Dial1),
            primerZizaraD7 = zizara.Visits("primerZizaraD7", ZizaraDia7Dial1),
            VagabundoD7 = HomelessManAtHisPitch("VagabundoD7", VagabundoDia7Dial),
            GerenteD7 = manager.Stands("GerenteD7", Manager, GerenteDia7Dial, "IdleBehind"),
            ParkD7 = park.Stands("ParkD7", Spots.ParkOnTheAvenue, ParkDia7Dial, "Texting", Belongings.PhoneHeldUp),
            DanielMariaMuertaD7 = daniel.Stands("DanielMariaMuertaD7", OnTheCorner, DanielDia7DialMM, "IdleShy"),
            SegundoDanielD7 = FlatVisits.ToDaniels(danielOffDuty),
            SegundoZizaraD7 = FlatVisits.ToZizaras(zizara),
            PoliciasD7 = [investigator.Visits("PoliciaD7x1", PoliciaInvDia7Dial, partner: partnerD7), partnerD7.Entity],

            NuevaGerente = new Character(root, Looks.NewManager, Voices.NewManager).Stands("NuevaGerente", Manager, NuevaGerenteDial),
            NotaMariaFinal = Note("NotaMariaFinal", DeskPapers.MariasLetter, DeskPapers.MariasLetterLying),
            HelenaArrepentida = helena.Visits("HelenaArrepentida", HelenaArrepentidaDial),
            PrimerDanielFinal = daniel.Stands("PrimerDanielFinal", ByTheLockers, DanielFinalDial, "IdleShy"),
            SegundoDanielFinal = danielOffDuty.Stands("SegundoDanielFinal", InTheYard, DanielFinalDial, "Texting", Belongings.PhoneHeldUp),
            VagabundoFinal = HomelessManAtHisPitch("VagabundoFinal", VagabundoFinalDial),
            ParkFinal = park.Figure("ParkFinal", Restaurant.ParksChair, "SitTable")
                .Talks(new ParkFinalDial { HEXColor = Voices.Park }).Entity,
            TVFinal = StreetScenes.Broadcast(reporter, "TVFinal", CondominiumFront.Reporter, TVDialFinal),
            ArgentinoFinal = argentine.Visits("ArgentinoFinal", ArgentinoDialFinal),
            MamaDanielFinal = new Character(root, Looks.DanielsMother, Voices.DanielsMother, WalkType: 2)
                .Visits("MamaDanielFinal", MamaDanielFinalDial),
            ZizaraFinal = zizara.Stands("ZizaraFinal", Spots.ZizaraAlone, ZizaraFinalDial, "IdleShy"),
        };
    }

    /// <summary>
    /// Stands would not do here, as this talk also needs a walker and a place to go. Walks runs
    /// while the script's fields are being filled, so the walker is on the figure before Talks
    /// receives the script.
    /// </summary>
    Entity MariaOnHerCorner()
    {
        var figure = maria.Figure("MariaD1", OnTheCorner, "IdleCold");
        return figure.Talks(new MariaDia1Dial
        {
            HEXColor = maria.Voice,
            Walker = figure.Walks(maria.WalkType),
            IrsePointd = Spots.MariaGoesHome.Position,
        }).Entity;
    }

    Entity MariaTakingShelter()
    {
        // She gets no rest pose and starts at VisitorsStart, away from the shop's entrance, since
        // she has to walk in.
        var figure = maria.Figure("MariaSalvadaD3", Spots.VisitorsStart);
        // The script gets two goals: the spare chair, and FarAway, of which only the position (30,
        // 0, 68) is passed and not the facing. Her 1.55 is the highest speed set in this class.
        return figure.Talks(new MariaDia3Dial
        {
            HEXColor = maria.Voice,
            Walker = figure.Walks(maria.WalkType, speed: 1.55f),
            SentarsePointd = SpareChair,
            irseLejosPointd = Spots.FarAway.Position,
        }).Entity;
    }

    Entity HomelessManAsking()
    {
        var figure = homelessMan.Figure("VagabundoD4", ByTheWindow, "IdleShy");
        // His goal is the spot that the cast also hands over as AltVagabundoD5Pos, so moving
        // HomelessManMovedOn changes day 5 as well as day 4.
        return figure.Talks(new VagabundoDia4Dial
        {
            HEXColor = homelessMan.Voice,
            Walker = figure.Walks(homelessMan.WalkType, speed: 1),
            Objetivo = Spots.HomelessManMovedOn.Position,
        }).Entity;
    }

    /// <summary>
    /// Serves days 5, 6, 7 and the ending, which differ only in name and talk. All of them, and the
    /// figure of day 4, share the pose ByTheWindow, so two that are active together would stand
    /// inside each other.
    /// </summary>
    Entity HomelessManAtHisPitch(string name, Func<Services, Talk> talk) =>
        homelessMan.Stands(name, ByTheWindow, talk, "SitGround").With(Belongings.SittingPitch);

    /// <summary>
    /// Makes the second policeman, who has no talk of his own. The walker is returned, not the
    /// entity, because Visits takes it as partner; callers reach the entity through it.
    /// </summary>
    NavMeshRutaScript Partner(string name)
    {
        var officer = new Character(root, Looks.Policeman(5), Voices.Police);
        // The start is shifted by 1.5 from VisitorsStart, so that he does not share that exact
        // spot with someone who sets out from it.
        var walker = officer.Figure(name, Spots.VisitorsStart.Offset(0, 0, -1.5f)).Walks(officer.WalkType, speed: 1.4f);
        walker.stopDistance = 1.1f;
        return walker;
    }

    /// <summary>
    /// Every note lies in the same place on the counter and starts inactive, so only one should be
    /// out at a time. Daniel's two notes share page and paper and differ in name alone.
    /// </summary>
    Entity Note(string name, Finish page, Prop paper)
    {
        var note = paper.Place(root, name, NoteOnTheCounter, active: false).Usable(0.24f, 0.04f, 0.3f);
        // The name does double duty as Section, so renaming a note also changes the section its
        // script is given. The finish passed as page must carry a texture, as the ! only quiets
        // the compiler. Paginas is fixed at 2, whichever note it is.
        note.Add(new NotaScript { Imagen = page.Material.Texture!, Section = name, Paginas = 2 });
        return note;
    }
}
