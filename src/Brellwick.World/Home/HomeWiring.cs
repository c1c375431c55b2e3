/*
 * Puts the working parts into the three homes and the bus stop: doors, furniture sets that can be
 * exchanged, and boxes that make Durira speak. Build is the way in; it hangs what must go on
 * working on each place's root, and the rest under the Rooms child of the streamed apartment. The
 * front door is given Map.BusPoint and the bus shelter Apartment.CasaPoint, which together make
 * the round trip. A remark's name is also its key in the texts, so renaming a box changes which
 * line is looked up.
 */
namespace Brellwick.World.Home;

/// <summary>What works in the three homes, and the ways between them and the city.</summary>
public static class HomeWiring
{
    static readonly Prop FrontDoor = DoorLeaves.Panelled(0x4888A0);

    static readonly Prop Catalogue = new(s =>
    {
        s.Box(Surfaces.Plastic, default, new(0.24f, 0.008f, 0.32f));
        s.At(0, 0, 180).Mark(HomePictures.CatalogueCover, new(0, 0.004f, 0), 0.24f, 0.32f);
    });

    /// <summary>
    /// A drop lives just long enough to fall 0.5 × 9.8 × 0.7², about 2.4 units from rest, so Life
    /// has to grow if the drip is hung higher.
    /// </summary>
    static readonly ParticleStyle Drip =
        new() { Colour = 0xC8E0F0, Life = 0.7f, Size = 0.012f, Acceleration = new(0, -9.8f, 0), Streak = 0.02f };

    public static void Build(Scene scene)
    {
        // These work on while she is away, or after she has gone through them, so they stay outside the packer.
        var root = District.RootOf<Apartment>(scene);
        FrontDoor.Place(root, "FrontDoor", Apartment.FrontDoor).Usable(1.1f, 2.15f, 0.2f)
            .Add(new PuertaApartamentoScript { BusPoint = Map.BusPoint, sonido = Sfx.Leaving });
        scene.Create("Bed", Apartment.Bed, root).Usable(1.5f, 0.8f, 2.1f).Add(new CamaController { Sound = Sfx.Bed });
        AddBusStop(District.RootOf<BusStop>(scene));
        FitDaniels(District.RootOf<DanielsFlat>(scene));
        FitZizaras(District.RootOf<ZizarasFlat>(scene));

        var rooms = scene.The<Streaming>().Apartment.Entity.Child("Rooms");
        AddFittings(rooms);
        var catalogue = Catalogue.Place(rooms, "Catalogue", Apartment.Catalogue).Usable(0.36f, 0.12f, 0.42f);
        catalogue.AddGlint(new(0, 0.06f, 0));
        // AddFurniture runs while this initialiser is evaluated, so the sets exist before the
        // controller and the menu are attached. The controller goes on the root even though the
        // sets that it holds stand under rooms.
        catalogue.Add(new MenuComprasApartamento
        {
            muebles = root.Add(new MueblesController { Sets = AddFurniture(rooms) }),
            PreparacionSound = catalogue.AddFlatSound(Sfx.FurnitureDelivery),
        });
    }

    static void AddFittings(Entity rooms)
    {
        var diary = rooms.Scene.Create("Diary", Apartment.Diary, rooms).Usable(0.55f, 0.25f, 0.45f);
        diary.Add(new LibroGuardadoScript());
        diary.AddGlint(new(0, 0.2f, 0));

        rooms.AddDoor("BathroomDoor", Apartment.BathroomDoor, DoorLeaves.Painted, hingeOnRight: true);
        rooms.AddBlinds("BedroomBlinds", Apartment.BedroomWindow, 1.05f, 1.35f);
        rooms.AddBlinds("LivingRoomBlinds", Apartment.LivingWindow, 2.05f, 1.35f, raised: true);
        rooms.AddRemark("photograph", Apartment.Desk.Offset(0.45f, Joinery.TableHeight, -0.08f), new(0.2f, 0.24f, 0.12f));
        rooms.AddRemark("calendar", Apartment.Desk.Offset(0.15f, 1.28f, -0.28f), new(0.36f, 0.54f, 0.04f));
        rooms.AddRemark("heightMarks", Apartment.HeightMarks, new(0.28f, 1, 0.06f));
        rooms.AddRemark("waterFilter", Apartment.Sink.Offset(-0.55f, Appliances.WorktopHeight, -0.08f), new(0.28f, 0.5f, 0.28f));
    }

    static CompraMueblesScript[] AddFurniture(Entity rooms)
    {
        var living = Set("LivingRoom", NewFurniture.LivingRoom, OldFurniture.LivingRoom);
        var bathroom = Set("Bathroom", NewFurniture.Bathroom, OldFurniture.Bathroom);
        living.Nuevo.AddTelevision("Television", Apartment.Television, Televisions.Flat, Televisions.SoapOpera);
        // Both televisions stand at the same pose, each as a child of its own furniture set, so
        // that each comes and goes with the room it belongs to.
        living.Viejo!.AddTelevision("Television", Apartment.Television, Televisions.Tube, Televisions.SoapOpera);
        living.Viejo!.AddRemark("luggage", Apartment.Luggage.Offset(0, 0, -0.15f), new(1, 0.75f, 0.75f));
        living.Viejo!.AddRemark("leak", Apartment.Leak, new(0.4f)).Child("Drip", new(0, Apartment.Height, 0))
            .Add(new Particles { Style = Drip, Rate = 0.8f });
        bathroom.Viejo!.AddRemark("mirror", Apartment.Basin.Offset(0, 1.2f, 0), new(0.5f, 0.64f, 0.1f));
        // The controller receives the sets in this order, which is not the order they are created
        // in: living and bathroom come first above because more is hung on them.
        return
        [
            Set("Kitchen", NewFurniture.Kitchen), Set("Bedroom", NewFurniture.Bedroom, OldFurniture.Bedroom),
            Set("DiningRoom", NewFurniture.DiningRoom, OldFurniture.DiningRoom), living, bathroom,
        ];

        // Both props are placed at the origin of rooms, so their own models must hold the
        // furniture's positions. The bought one starts inactive and the old one active. A room
        // with no old prop, as the kitchen, gets null there, so only rooms given one may be used
        // with Viejo!.
        CompraMueblesScript Set(string room, Prop bought, Prop? old = null) =>
            new(bought.Place(rooms, $"New{room}", new(Vector3.Zero), active: false), old?.Place(rooms, $"Old{room}", new(Vector3.Zero)));
    }

    static void FitDaniels(Entity root)
    {
        DoorLeaves.Wooden.Place(root, "Door", DanielsFlat.Door).Usable(1.1f, 2.15f, 0.2f)
            .Add(new SimpleTeleportScript { teleportPoint = Map.BusPoint, Sonido = Sfx.Leaving });
        root.AddRemark("fatima", DanielsFlat.Board, new(2.2f, 1.1f, 0.1f));
        root.AddRemark("figurines", DanielsFlat.Figurines, new(1.5f, 1.9f, 0.35f));
        root.AddRemark("sewing", DanielsFlat.Sewing, new(1.1f, 1.05f, 0.6f));
    }

    static void FitZizaras(Entity root)
    {
        // This door only carries a remark, where the one in the other flat teleports.
        root.AddRemark("lockedDoor", ZizarasFlat.Door, new(1.1f, 2.15f, 0.25f));
        root.AddRemark("suitcases", ZizarasFlat.Suitcases, new(2.4f, 1.4f, 0.65f));
        root.AddRemark("passports", ZizarasFlat.Table, new(1.8f, 0.85f, 0.85f));
    }

    static void AddBusStop(Entity root)
    {
        var stop = root.Scene.Create("Shelter", BusStop.Shelter, root).Usable(BusStop.ShelterBox)
            .Add(new BusStopScript { CasaPoint = Apartment.CasaPoint, sonido = Sfx.BusLeaving });
        root.Scene.Create("Sign", BusStop.Sign, root).Usable(0.6f, 2.9f, 0.4f).Add(new ObjScriptDesviador { objs = stop });
    }
}
