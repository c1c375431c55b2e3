/*
 * Stands the sellers in their places, gives them their talk, wares, serving spots and sounds, and
 * fills three shops with room tone and music. Build is the way in: it makes one root entity and
 * one Wares for the scene and passes them down, so that the shops draw on the same templates. A
 * seller is stood first and given its talk afterwards, because the talk's sound is hung on the
 * seller's own entity. The errands are wired last, from the same root.
 */
namespace Brellwick.World.Shops;

/// <summary>Puts the sellers behind their counters, and music in their shops.</summary>
public static class ShopWiring
{
    /// <summary>
    /// Set on the music alone; Sound leaves the range of the room tone as Fill makes it.
    /// </summary>
    const float RadioReach = 7;

    public static void Build(Scene scene)
    {
        // One Wares serves the whole scene. It keeps the templates it has defined, so the soda
        // sold at the pizzeria is the very template that the vending machine also holds.
        var (root, wares) = (scene.Create("Shops"), new Wares(scene));
        MenuSellers(root, wares);
        Stalls(root, wares);
        Machine(root, wares);
        Figure.Stand(root, "Vidente", Square.FortuneTeller, Traders.FortuneTeller).Talks(new VIdenteDial { HEXColor = "#dca0ff" });
        // She is given no talk, so she only stands at her work; the restaurant's selling is done
        // by its owner.
        Figure.Stand(root, "Cook", Restaurant.Cook, Traders.RestaurantCook, "Work");

        Sound(root, "RestMusic", Map.Restaurant, Restaurant.DiningRoom, Ambience.Restaurant, Music.Restaurant);
        Sound(root, "PizzeriaRadio", Map.Pizzeria, Map.Pizzeria.Plan, Ambience.Restaurant, Music.Radio[1]);
        Sound(root, "StoreRadio", Map.VarietyStore, Map.VarietyStore.Plan, Ambience.Room, Music.Radio[3]);
        ErrandWiring.Build(root);
    }

    static void MenuSellers(Entity root, Wares wares)
    {
        var owner = Figure.Stand(root, "Liaodong", Restaurant.Seller, Traders.RestaurantOwner);
        // The initializer runs before Talks is called, so the frying sound is already on the
        // owner's entity when the talk is attached.
        owner.Talks(new NPCAsiaMenu
        {
            HEXColor = "#ffb48c",
            Productos = wares.Restaurant,
            productoSpawn = Along(Restaurant.Serving, 0.3f),
            PreparacionSound = owner.Entity.AddFlatSound(Sfx.Frying),
        });

        var barman = Figure.Stand(root, "ViceClub", Club.Bartender, Traders.Barman);
        barman.Talks(new NPCBarMenu
        {
            HEXColor = "#ff9ae0",
            Productos = wares.Bar,
            productoSpawn = Along(Club.Drinks, 0.18f),
            PreparacionSound = barman.Entity.AddFlatSound(Sfx.PouringDrink),
        });

        var cook = Figure.Stand(root, "Pizzaria", Pizzeria.Seller, Traders.PizzaCook);
        cook.Talks(new NPCPizzaMenu
        {
            HEXColor = "#a8e890",
            Productos = wares.Pizzeria,
            productoSpawn = Along(Pizzeria.Serving, 0.44f),
            PreparacionSound = cook.Entity.AddFlatSound(Sfx.Oven),
        });

        var keeper = Figure.Stand(root, "Acreano", VarietyStore.Seller, Traders.Storekeeper);
        keeper.Talks(new NPCVariedadesMenu
        {
            HEXColor = "#f0d890",
            Productos = wares.VarietyStore,
            productoSpawn = Along(VarietyStore.Serving, 0.28f),
            PreparacionSound = keeper.Entity.AddFlatSound(Sfx.Rummaging),
        });
    }

    static void Stalls(Entity root, Wares wares)
    {
        var hotDogs = Figure.Stand(root, "Perrocalentero", Square.HotDogSeller, Traders.HotDogSeller);
        hotDogs.Talks(new PerrocalenteroDialScript
        {
            HEXColor = "#ffd070",
            Productos = wares.HotDogCart,
            ComidaTarget = Along(Square.HotDogCounter, 0.24f),
            sonido = hotDogs.Entity.AddFlatSound(Sfx.Frying),
        });

        var popcorn = Figure.Stand(root, "Palomitas", Fair.PopcornSeller, Traders.PopcornSeller);
        // Productos takes a list, so the fair's single template is wrapped in a list of one, here
        // and for the ice cream.
        popcorn.Talks(new Feria1DialScript
        {
            HEXColor = "#fff0a0",
            Productos = [wares.Popcorn],
            ComidaTarget = Along(Fair.PopcornCounter, 0.14f),
            sonido = popcorn.Entity.AddFlatSound(Sfx.Popcorn),
        });

        var ices = Figure.Stand(root, "Helados", Fair.IceCreamSeller, Traders.IceCreamSeller);
        ices.Talks(new Feria2DialScript
        {
            HEXColor = "#a8ecf0",
            Productos = [wares.IceCream],
            ComidaTarget = Along(Fair.IceCreamCounter, 0.14f),
            sonido = ices.Entity.AddFlatSound(Sfx.IceCream),
        });
        // Only the two fair sellers join this list, and it takes their entities rather than their
        // talks. The hot dog seller, who stands in the square, is left out.
        root.Scene.The<CiudadController>()[Haunt.NpcsFeriaPersistentes].AddRange(popcorn.Entity, ices.Entity);
    }

    static void Machine(Entity root, Wares wares)
    {
        var (tray, size) = (DrinksMachine.Tray, DrinksMachine.Size);
        // The target is 0.02 larger than the machine on each axis, so that its box encloses the
        // scenery instead of sharing its faces.
        var machine = root.Target("MaquinaExpendedora", Square.VendingMachine, size + new Vector3(0.02f));
        // The tray is given relative to the machine, so it is offset from the machine's pose
        // before the three serving spots are laid out from it.
        machine.Add(new MaquinaExpendedoraScript
        {
            HEXColor = "#FFFFFF",
            BebidaEner = wares.EnergyDrinks,
            Refres = wares.Sodas,
            productoSpawn = Along(Square.VendingMachine.Offset(tray.X, tray.Y, tray.Z), 0.14f),
            sonido = machine.Add(new SoundSource { Clip = Sfx.VendingMachine }),
        });
    }

    /// <summary>Makes a piece of scenery of this size answer to the ray.</summary>
    internal static Entity Target(this Entity root, string name, Pose foot, Vector3 size) =>
        root.Scene.Create(name, foot, root).Usable(size.X, size.Y, size.Z);

    /// <summary>
    /// Gives the middle spot first, then one to either side along the pose's x. A gap of 0.3
    /// therefore spreads the three spots over 0.6, and the counter has to be clear for that width.
    /// </summary>
    static Servery Along(Pose middle, float gap) => new(middle, middle.Offset(gap, 0, 0), middle.Offset(-gap, 0, 0));

    static void Sound(Entity root, string name, Lot lot, Area room, SoundClip tone, SoundClip music)
    {
        // Two opposite corners, near left at the lot's own level and far right at ceiling height,
        // turned from room to world positions by the lot. Restaurant.Height serves for the other
        // shops as well, so changing it alters their sound too.
        var space = Bounds.Between(lot.At(room.Left, room.Near).Position, lot.At(room.Right, room.Far, y: Restaurant.Height).Position);
        // The tone goes straight on the root, while the music gets a named child of its own, so
        // that limiting its range does not touch the tone.
        root.Fill(space, tone);

        // The shops stand close together, and each would otherwise be heard in the next.
        root.Child(name).Fill(space, music).Range = RadioReach;
    }
}
