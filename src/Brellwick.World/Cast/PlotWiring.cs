namespace Brellwick.World.Cast;

/// <summary>Sets the kidnapper's three ambushes and the police's scenes, and hands them to the days.</summary>
public static class PlotWiring
{
    public static void Build(Scene scene)
    {
        var root = scene.Create("Plot");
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
        root.AddDoor("InterviewRoomDoor", PoliceStation.InterviewDoor, DoorLeaves.Painted);
    }

    /// <summary>They stand open, except while the returned entity holds them shut.</summary>
    static Entity ChurchDoors(Entity root)
    {
        var (open, shut) = (ChurchProps.OpenDoors.Place(root, "ChurchDoors", Church.Door),
            ChurchProps.ShutDoors.Place(root, "IglesiaBlockerD3", Church.Door, active: false));
        shut.Add(new SoundSource { Clip = Sfx.DoorSlam, PlaysOnEnable = true, Near = 14, Range = 40 });
        root.Add(new ShownWhile { Shown = open, Condition = () => !shut.Active });
        return shut;
    }
}
