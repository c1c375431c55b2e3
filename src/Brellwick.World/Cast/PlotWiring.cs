/*
 * Hangs the kidnapper's ambushes, the police's scenes and the church's dressing under one "Plot"
 * entity, and lists the ambushes and scenes in a PlotCast there. Build must run after
 * StoryWiring.Build, since DressTheChurch looks up the StoryCast and its dying Maria. The player,
 * the church and the market have to be in the scene by then too.
 */
namespace Brellwick.World.Cast;

/// <summary>Sets the kidnapper's three ambushes and the police's scenes, and hands them to the days.</summary>
public static class PlotWiring
{
    static readonly ParticleStyle Motes = new()
    {
        Colour = 0x8898C8,
        Glows = true,
        Life = 7,
        Size = 0.018f,
        Area = new(2, 3.4f, 2),
        Scatter = 0.06f,
    };

    public static void Build(Scene scene)
    {
        var root = scene.Create("Plot");
        // Kept in a variable because the cast needs two things from it: the trigger's entity and
        // the hunter inside it.
        var lockers = MarketAmbushes.AtTheLockers(root);
        root.Add(new PlotCast
        {
            SecuestradorD3 = root.AddHunter("SecuestradorD3", Church.Kidnapper, comesRound: true),
            IglesiaBlockerD3 = ChurchDoors(root),
            AvisoPoliciaD3 = PoliceScenes.EscortHome(root),
            PoliciaIglesiaBlocker = PoliceScenes.Cordon(root),
            DanielMuerteTriggerer = lockers.Entity,
            secuestradorD6 = lockers.Secuestrador,
            PoliciaTriggererD6 = PoliceScenes.Interrogation(root),
            secuestro = MarketAmbushes.InTheBlackout(root),
        });
        DressTheChurch(root);
        root.AddDoor("InterviewRoomDoor", PoliceStation.InterviewDoor, DoorLeaves.Painted);
        root.Fill(PoliceStation.Interior, Ambience.Room);
    }

    static void DressTheChurch(Entity root)
    {
        var maria = root.Scene.The<StoryCast>().MariaMuertaD3;
        ChurchProps.Trail.Place(maria.Companion("Trail"), "Candles", Church.Door).Add(new Flicker { Depth = 0.3f });
        // Candles are told from other lights by colour alone, so one with a colour other than
        // Flame would not flicker. ToList ends the search before components are added to the
        // entities it walks through.
        var candles = District.RootOf<Church>(root.Scene).AllBelow<Light>().Where(light => light.Colour == ChurchFurniture.Flame).ToList();
        foreach (var candle in candles) candle.Entity.Add(new Flicker { Depth = 0.22f });
        var dust = root.Scene.Create("Dust", Church.Moonbeam, root).Add(new Particles { Style = Motes, Rate = 14 });
        var durira = root.Scene.The<MasterPlayer>().Entity;
        dust.Entity.Add(new ParticleDisablerDistance { particulas = dust, ObjaCalcular = durira, distancia = 30 });
        root.Fill(Church.Interior, Ambience.Condominium);
    }

    /// <summary>They stand open, except while the returned entity holds them shut.</summary>
    static Entity ChurchDoors(Entity root)
    {
        var (open, shut) = (ChurchProps.OpenDoors.Place(root, "ChurchDoors", Church.Door),
            ChurchProps.ShutDoors.Place(root, "IglesiaBlockerD3", Church.Door, active: false));
        shut.Add(new SoundSource { Clip = Sfx.DoorSlam, PlaysOnEnable = true, Near = 14, Range = 40 });
        // This sits on the root, not on either pair of doors, so hiding a pair cannot stop the
        // check. Switching on the returned entity shows the shut doors and hides the open ones.
        root.Add(new ShownWhile { Shown = open, Condition = () => !shut.Active });
        return shut;
    }
}
