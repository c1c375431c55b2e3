namespace Brellwick.World.Home;

/// <summary>What works in the apartment, and the two ways between it and the city.</summary>
public static class HomeWiring
{
    public static void Build(Scene scene)
    {
        // Their routines run on after she has left, so these stay outside the packer.
        var root = District.RootOf<Apartment>(scene);
        DoorLeaves.Wooden.Place(root, "FrontDoor", Apartment.FrontDoor).Usable(1.1f, 2.15f, 0.2f)
            .Add(new PuertaApartamentoScript { BusPoint = Map.BusPoint, sonido = Sfx.Leaving });
        scene.Create("Bed", Apartment.Bed, root).Usable(1.5f, 0.7f, 2.1f).Add(new CamaController { Sound = Sfx.Bed });
        scene.Create("Diary", Apartment.Desk.Offset(0, 0.75f, 0), root).Usable(0.6f, 0.25f, 0.45f).Add(new LibroGuardadoScript());
        AddBusStop(District.RootOf<BusStop>(scene));
    }

    static void AddBusStop(Entity root)
    {
        var stop = root.Scene.Create("Shelter", BusStop.Shelter, root).Usable(BusStop.ShelterBox)
            .Add(new BusStopScript { CasaPoint = Apartment.CasaPoint, sonido = Sfx.BusLeaving });
        root.Scene.Create("Sign", BusStop.Sign, root).Usable(0.6f, 2.9f, 0.4f).Add(new ObjScriptDesviador { objs = stop });
    }
}
