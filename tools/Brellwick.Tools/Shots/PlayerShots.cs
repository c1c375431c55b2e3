using Brellwick.World.Shops;

namespace Brellwick.Tools.Shots;

/// <summary>The world through Durira's eyes: every way she holds a thing, her own body, and what her state lays over the screen.</summary>
sealed class PlayerShots : IShotList
{
    static readonly TextKey AnyName = new("Tools", "Pala");
    static readonly Prop Packet = new(s => s.Carton(Labels.Of("CAFÉ"), Surfaces.Cardboard, default, new(0.09f, 0.14f, 0.05f)));
    static readonly Prop Soap = new(s => s.Carton(Labels.All[3], Surfaces.Cardboard, default, new(0.07f, 0.04f, 0.05f)));
    // The bar's own beer, as she drinks it in play.
    static readonly Prop Bottle = new(s => s.BigBeer());
    static readonly Prop Crate = new(s => s.CardboardBox(0.42f));
    static readonly Prop FlatBox = new(s => s.Box(Surfaces.Cardboard, default, new(0.36f, 0.04f, 0.36f)));
    static readonly Prop Ball = new(s => s.Sphere(Surfaces.Plastic.Tinted(0xD8D2C0), new(0, 0.1f, 0), 0.1f, 14));
    static readonly Prop Bar = new(s => s.Cylinder(Surfaces.Rust, default, 0.014f, 0.55f));

    static readonly Prop Broom = new(s =>
    {
        s.Cylinder(Surfaces.Wood, default, 0.013f, 1.3f);
        s.Taper(Surfaces.Fabric.Tinted(0xC8A850), default, new(0.3f, 0.2f, 0.05f), new(0.14f, 0.04f));
    });

    static readonly Prop Lantern = new(s =>
    {
        s.Cylinder(Surfaces.Gloss.Tinted(0xE0B060), default, 0.055f, 0.16f);
        s.Tube(Surfaces.Iron, 0.004f, 4, new(-0.055f, 0.15f, 0), new(-0.045f, 0.25f, 0), new(0.045f, 0.25f, 0), new(0.055f, 0.15f, 0));
    });

    static readonly (string Name, Func<Entity, ObjetoScript> Make)[] Things =
    [
        ("palm", entity => entity.AsPickUp(Packet, AnyName, Tags.Producto)),
        ("small", entity => entity.AsPickUp(Soap, AnyName, Tags.ProductoPequeño)),
        ("ball", entity => entity.AsPickUp(Ball, AnyName, Tags.Pelota)),
        ("bottle", entity => entity.AsPickUp(Bottle, AnyName, Tags.Cervezas)),
        ("bar", entity => entity.AsPickUp(Bar, AnyName, Tags.Palanca)),
        ("lamp", entity => entity.AsPickUp(Lantern, AnyName, Tags.Lampara)),
        ("box", entity => entity.AsPickUp(Crate, AnyName, Tags.Caja)),
        ("tray", entity => entity.AsPickUp(FlatBox, AnyName, Tags.Pizzas)),
        ("broom", entity => entity.AsPickUp(Broom, AnyName, Tags.Escoba)),
        ("flashlight", entity => entity.AsFlashlight()),
        ("binoculars", entity => entity.AsBinoculars()),
        ("rifle", entity => entity.AsRifle()),
        ("pliers", entity => entity.AsPliers()),
        ("shovel", entity => entity.AsShovel()),
    ];

    public IEnumerable<Shot> Shots() => [.. Hands(), .. Body(), .. Sight()];

    static IEnumerable<Shot> Hands()
    {
        foreach (var (name, make) in Things) yield return Played($"hands/{name}", player => Take(player, make));
        yield return Played("hands/drinking", player => Bite(player, entity => entity.AsPickUp(Bottle, AnyName, Tags.Cervezas).AsDrink(0)));
        yield return Played("hands/eating", player => Bite(player, entity => entity.AsPickUp(Soap, AnyName, Tags.Hamburguesa).AsFood(0)));
        yield return Played("hands/sweeping", player =>
        {
            Take(player, entity => entity.AsPickUp(Broom, AnyName, Tags.Escoba));
            LookDown(player, 50);
        });
    }

    static IEnumerable<Shot> Body() =>
    [
        Played("durira/feet", player => LookDown(player, 65)),
        Played("durira/running", player =>
        {
            LookDown(player, 50);
            player.Set(Verb.Run, true);
            player.Move(0, 1);
            player.Wait(1.1f);
        }),
        Played("durira/door", player =>
        {
            player.Click(player.Scene.Root.AddDoor("Door", player.master.Entity.Pose.Offset(-0.2f, 0, 1.1f)).Entity);
            player.Wait(0.2f);
        }),
        Played("durira/uniform", player =>
        {
            player.master.Atuendo = MasterPlayer.Uniform;
            player.master.SetAtuendo();
            Take(player, entity => entity.AsPickUp(Crate, AnyName, Tags.Caja));
            LookDown(player, 60);
        }),
        Played("durira/rain", player =>
        {
            player.master.estaLloviendo = true;
            player.Wait(10);
        }),
        Played("durira/getting-up", player =>
        {
            player.game.health.levantarseManual();
            player.Wait(5.7f);
        }),
    ];

    static IEnumerable<Shot> Sight() =>
    [
        Played("sight/pick-up", player => player.AimAt(Ahead(player).AsRifle().Entity)),
        Played("sight/door", player =>
            player.AimAt(player.Scene.Root.AddDoor("Door", player.master.Entity.Pose.Offset(0, 0, 1.9f)).Entity)),
        Played("sight/touch", player => Take(player, entity => entity.AsPliers()), InputKind.Touch),
        Played("sight/hint-touch", ShowHint, InputKind.Touch),
        Played("sight/hint-keyboard", ShowHint),
        Played("sight/binoculars", player =>
        {
            Take(player, entity => entity.AsBinoculars());
            player.Click();
        }),
        Suffering("sight/scared", health => health.Asustado(), seconds: 1),
        Suffering("sight/startled", health => health.softAsustado(), seconds: 0.5f),
        Suffering("sight/hurt", health => health.Daño(), seconds: 0.25f, left: 3),
        Suffering("sight/dead", health => health.Daño(), seconds: 10, left: 1),
    ];

    static Shot Played(string name, Action<AutoPlayer> play, InputKind input = InputKind.KeyboardAndMouse) => new(name, studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform(), Input = input }.Start();
        play(player);
        return player.Scene;
    });

    static Shot Suffering(string name, Action<PlayerHealth> harm, float seconds, int left = PlayerHealth.FullHealth) =>
        Played(name, player =>
    {
        player.game.health.Salud = left;
        harm(player.game.health);
        player.Wait(seconds);
    });

    static Entity Ahead(AutoPlayer player) => player.Scene.Create("Thing", player.master.Entity.Pose.Offset(0, 0, 1.3f));

    static void Take(AutoPlayer player, Func<Entity, Component> make)
    {
        make(Ahead(player)).Entity.Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);
    }

    static void Bite(AutoPlayer player, Func<Entity, Consumable> make)
    {
        Take(player, make);
        player.Set(Verb.Use, true);
        player.Wait(1.3f);
    }

    static void LookDown(AutoPlayer player, float pitch)
    {
        player.LookAt(player.Eyes + Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, player.master.Entity.Yaw, 0)));
        player.Wait(0.5f);
    }

    static void ShowHint(AutoPlayer player)
    {
        player.game.hints.MobileTutorials();
        player.Wait(14);
    }
}
