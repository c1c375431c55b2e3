using Brellwick.World.Condominium;
using Brellwick.World.Market;
using Brellwick.World.Places.Market;
using Brellwick.World.Shops;

namespace Brellwick.Tools.Shots;

/// <summary>The world through Durira's eyes: every way she holds a thing, her own body, and what her state lays over the screen.</summary>
sealed class PlayerShots : IShotList
{
    static readonly TextKey AnyName = new("Tools", "Pala");
    // The bar's own beer, as she drinks it in play.
    static readonly Prop Bottle = new(s => s.BigBeer());

    // The supermarket's own goods, as she carries them to the till.
    static readonly Product Packet = Goods.All.First(product => product.Id == "Coffee");
    static readonly Product Tin = Goods.All.First(product => product.Id == "Sardines");

    static readonly (string Name, Func<AutoPlayer, Entity> Make)[] Things =
    [
        ("palm", player => Ahead(player).AsPickUp(Packet.Prop, AnyName, Packet.Tag).Entity),
        ("small", player => Ahead(player).AsPickUp(Tin.Prop, AnyName, Tin.Tag).Entity),
        ("ball", player => player.Scene.All<ObjetoScript>().First(thing => thing.Entity.Name == "Football").Entity),
        ("bottle", player => Ahead(player).AsPickUp(Bottle, AnyName, Tags.Cervezas).Entity),
        ("can", player => player.Scene.Templates["Refresco1"].Make(Ahead(player).Pose)),
        ("bar", player => Ahead(player).AsPickUp(EscapeTools.Crowbar, AnyName, Tags.Palanca, EscapeTools.CrowbarGrip).Entity),
        ("lamp", player => Lit(Ahead(player).AsPickUp(EscapeTools.Lantern, AnyName, Tags.Lampara).Entity)),
        ("box", player => Ahead(player).AsPickUp(ToolProps.StockBox, AnyName, Tags.Caja).Entity),
        ("tray", player => player.Scene.Templates["PizzaGrande"].Make(Ahead(player).Pose)),
        ("flashlight", player => Ahead(player).AsFlashlight().Entity),
        ("binoculars", player => Ahead(player).AsBinoculars().Entity),
        ("rifle", player => Ahead(player).AsRifle().Entity),
        ("pliers", player => Ahead(player).AsPliers().Entity),
        ("shovel", player => Ahead(player).AsShovel().Entity),
    ];

    public IEnumerable<Shot> Shots() => [.. Hands(), .. Body(), .. Sight()];

    static IEnumerable<Shot> Hands()
    {
        foreach (var (name, make) in Things) yield return Played($"hands/{name}", player => Take(player, make));
        // Carried at rest, a broom's head is on the ground ahead, seen only with a glance down.
        yield return Played("hands/broom", player =>
        {
            Take(player, player => Ahead(player).AsPickUp(ToolProps.Broom, AnyName, Tags.Escoba).Entity);
            LookDown(player, 30);
        });
        yield return Played("hands/drinking", player => Bite(player, player => player.Scene.Templates["CervezaG"].Make(Ahead(player).Pose)));
        yield return Played("hands/eating", player => Bite(player, player => player.Scene.Templates["Hambur"].Make(Ahead(player).Pose)));
        yield return Played("hands/sweeping", player =>
        {
            Take(player, player => Ahead(player).AsPickUp(ToolProps.Broom, AnyName, Tags.Escoba).Entity);
            LookDown(player, FPSMouse.LowestPitch);
        });
    }

    static IEnumerable<Shot> Body() =>
    [
        // At the kerb's edge, turned a little toward the road, so that the kerb and the tarmac beyond it run past her trainers rather
        // than a floor of cobbles alone. Standing: in a stride her feet pass under her eyes, and a look down finds only one shin.
        Played("durira/feet", player =>
        {
            UnderLamp(player, aside: 0.45f, turned: 20);
            LookDown(player, FPSMouse.LowestPitch);
        }),
        // Glancing down the pavement ahead as a runner does, taken as her right fist swings up into the view.
        Played("durira/running", player =>
        {
            LookDown(player, 30);
            player.Set(Verb.Run, true);
            player.Move(0, 1);
            player.Wait(1.2f);
        }),
        AtHome("durira/door", Apartment.BathroomDoor.Offset(-0.2f, 0, -1.1f), player =>
        {
            player.Click(BathroomDoor(player));
            player.Wait(0.2f);
        }),
        // At the staff lockers, where she changes into it, her hands empty, so that a look down finds the red polo over her trousers
        // and trainers on the staff room's floor, not on the street where she wears her own clothes.
        Shot("durira/uniform", new Setup { At = Supermarket.OpeningLocker.Offset(-1.5f * Lockers.Width, 0, 1.6f).Turned(180) }, player =>
        {
            player.master.Atuendo = MasterPlayer.Uniform;
            player.master.SetAtuendo();
            player.Wait(1);
            LookDown(player, FPSMouse.LowestPitch);
        }),
        Played("durira/rain", player =>
        {
            player.master.estaLloviendo = true;
            player.Wait(10);
        }),
        Played("durira/getting-up", player =>
        {
            UnderLamp(player);
            player.game.health.levantarseManual();
            player.Wait(5.7f);
        }),
    ];

    static IEnumerable<Shot> Sight() =>
    [
        Played("sight/pick-up", player =>
        {
            // The court's own football, rolled up in front of a goal so that the goal tells what it is, from a short step off so that
            // it fills some of the view: on the bare centre spot it was only a small pale ball on a floor. The crosshair on its
            // lower half, so that the hand and the prompt under it leave most of the ball in sight.
            var ball = player.Scene.All<ObjetoScript>().First(thing => thing.Entity.Name == "Football").Entity;
            ball.Pose = SportsCourt.Goals[0].Offset(0.6f, 0, 1);
            player.master.Teleport(ball.Pose.Turned(-15).Offset(0, 0, 1.45f).Turned(180));
            player.LookAt(CurioShots.Middle(ball) - Vector3.UnitY * 0.06f);
            player.Step(2);
        }),
        AtHome("sight/door", Apartment.BathroomDoor.Offset(0, 0, -1.9f), player => player.AimAt(BathroomDoor(player))),
        Played("sight/touch", player => Take(player, player => Ahead(player).AsPliers().Entity), InputKind.Touch),
        Played("sight/hint-touch", ShowHint, InputKind.Touch),
        Played("sight/hint-keyboard", ShowHint),
        Played("sight/binoculars", player =>
        {
            Take(player, player => Ahead(player).AsBinoculars().Entity);
            player.Click();
        }),
        Suffering("sight/scared", health => health.Asustado(), seconds: 1),
        Suffering("sight/startled", health => health.softAsustado(), seconds: 0.5f),
        Suffering("sight/hurt", health => health.Daño(), seconds: 0.25f, left: 3),
        Suffering("sight/dead", health => health.Daño(), seconds: 10, left: 1),
    ];

    static Shot Played(string name, Action<AutoPlayer> play, InputKind input = InputKind.KeyboardAndMouse) =>
        Shot(name, new Setup { Input = input }, play);

    static Shot Shot(string name, Setup setup, Action<AutoPlayer> play) => new(name, studio =>
    {
        var player = (setup with { Platform = studio.NewPlatform() }).Start();
        play(player);
        return player.Scene;
    });

    // Her own bathroom door, from the living room, so that it stands in its wall.
    static Shot AtHome(string name, Pose at, Action<AutoPlayer> play) => new(name, studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform(), At = at, Place = MasterPlayer.Apartment }.Start();
        play(player);
        return player.Scene;
    });

    static Entity BathroomDoor(AutoPlayer player) => player.Scene.All<normalDoorScript>().First(door => door.Entity.Name == "BathroomDoor").Entity;

    static Shot Suffering(string name, Action<PlayerHealth> harm, float seconds, int left = PlayerHealth.FullHealth) =>
        Played(name, player =>
    {
        player.game.health.Salud = left;
        harm(player.game.health);
        player.Wait(seconds);
    });

    static Entity Lit(Entity lantern)
    {
        lantern.LightLantern();
        return lantern;
    }

    static Entity Ahead(AutoPlayer player) => player.Scene.Create("Thing", player.master.Entity.Pose.Offset(0, 0, 1.3f));

    static void Take(AutoPlayer player, Func<AutoPlayer, Entity> make)
    {
        make(player).Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1);
    }

    static void Bite(AutoPlayer player, Func<AutoPlayer, Entity> make)
    {
        Take(player, make);
        player.Set(Verb.Use, true);
        player.Wait(1.3f);
    }

    // On her pavement a step past the street lamp nearest where she starts, so that a look down finds her in its sodium light.
    // Aside is toward her right, the road's side; turned, in degrees toward it.
    static void UnderLamp(AutoPlayer player, float aside = 0, float turned = 0)
    {
        var (start, along) = (player.master.Entity.Position, player.master.Entity.Forward);
        var lamp = player.Scene.All<Light>().Where(light => light.SpotAngle > 0 && light.Entity.Position.Y > start.Y + 4)
            .MinBy(light => Vector3.DistanceSquared(light.Entity.Position, start))!.Entity.Position;
        var at = new Pose(start + along * (Vector3.Dot(lamp - start, along) + 1), player.master.Entity.Rotation);
        player.master.Teleport(at.Offset(aside, 0, 0).Turned(turned));
        player.Wait(1);
    }

    static void LookDown(AutoPlayer player, float pitch)
    {
        player.LookAlong(Vector3.Transform(Vector3.UnitZ, Rotations.Euler(pitch, player.master.Entity.Yaw, 0)));
        player.Wait(0.5f);
    }

    static void ShowHint(AutoPlayer player)
    {
        player.game.hints.MobileTutorials();
        player.Wait(14);
    }
}
