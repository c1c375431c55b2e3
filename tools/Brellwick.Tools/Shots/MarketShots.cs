namespace Brellwick.Tools.Shots;

/// <summary>The supermarket's goods, and moments of a shift as the player sees them.</summary>
sealed class MarketShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        // The drinks shelf as she comes along it, near enough to read the labels, with the shop round it.
        Shot.View("shift/goods", Map.Supermarket.At(15.9f, 12.6f).Position + Vector3.UnitY * Durira.Eyes.Y,
            Map.Supermarket.At(17.5f, 14.9f).Position + Vector3.UnitY * 1.05f, prepare: Trading),
        .. Supermarket.ViewsWhenOpen.Select(view =>
            Shot.View($"supermarket/{view.Name}", view.Eye.Position, view.Eye.Position + view.Eye.Forward, prepare: Trading)),
        Moment("clocking-in", player =>
        {
            player.WalkTo(Supermarket.Till.Offset(2.5f, 0, 2.5f).Position);
            player.LookAt(Supermarket.Till.Position + Vector3.UnitY);
        }, working: false),
        new("shift/first-evening", studio =>
        {
            var player = new Setup { At = Supermarket.Entrance.Offset(0, 0, 1.5f), Day = 1, Platform = studio.NewPlatform() }.Start();
            player.Wait(4);
            player.LookAt(Supermarket.OfficeDoor.Position + new Vector3(0, 2, 0));
            return player.Scene;
        }),
        new("shift/way-home", studio =>
        {
            var player = new Setup { At = Supermarket.InTheYard, Day = 1, DayStep = DayStep.Evening, Platform = studio.NewPlatform() }.Start();
            player.Wait(1);
            // A few steps out of the yard toward the stop, clear of the gatepost that would stand at her shoulder.
            var toward = Vector3.Normalize((BusStop.Shelter.Position - player.Position).Flat());
            player.WalkTo(player.Position + toward * 2.5f);
            player.LookAt(BusStop.Shelter.Position + new Vector3(0, 4, 0));
            return player.Scene;
        }),
        Sale("products", (player, customer) => customer.Productos.Exists(product => product.pagado)),
        Sale("cash", (player, customer) => player.game.market.Cambio is not null),
        Sale("card", (player, customer) => player.Scene.The<MaquininhaScript>().Aguarde.Active),
        Sale("bag", (player, customer) => player.game.inv.currentObj is { } held && held == player.game.market.ProductosEnBolsa),
        Moment("browsing", player =>
        {
            var customer = player.game.market.SpawnearCliente();
            player.WaitUntil(() => customer.Productos.Count == 1, timeout: 90);
            player.WaitUntil(() => customer.anim.State.StartsWith("Think"));
            Watch(player, customer);
        }),
        Moment("thief", player =>
        {
            var thief = player.game.market.SpawnearLadron();
            player.WaitUntil(() => thief.anim.State == "LadronMirando", timeout: 90);
            Watch(player, thief);
        }),
        Moment("boards", player =>
        {
            player.game.market.Faults.AñadirFalta(Fault.Robo);
            player.game.market.Faults.AñadirFalta(Fault.ClienteInsectos);
            player.WalkTo(Supermarket.FaultBoard.Offset(0, -1.6f, 1.8f).Position);
            player.LookAt(Supermarket.FaultBoard.Position);
        }),
        Moment("task-board", player =>
        {
            player.DoTask(player.game.market.markettareas.Drawn[0]);
            player.SelectSlot(0);
            player.WalkTo(Supermarket.TaskBoard.Offset(0, -1.6f, 2).Position);
            player.LookAt(Supermarket.TaskBoard.Position);
        }),
        Moment("tools", player => player.AimAt(player.game.market.markettareas.Drawn[1].Tools[0].Entity), chores: [.. Chore.All]),
        Moment("fuse-box", player => player.AimAt(player.Scene.The<MercadoFusibleScript>().Entity)),
        .. Chore.All.Select(Task),
    ];

    static Shot Moment(string name, Action<AutoPlayer> play, bool working = true, Chore[]? chores = null) => new($"shift/{name}", studio =>
    {
        var player = new Setup { At = Supermarket.Entrance.Offset(0, 0, 2), Platform = studio.NewPlatform() }.Start();
        var market = player.game.market;
        market.spawnearClientes = false;
        player.master.Atuendo = MasterPlayer.Uniform;
        player.master.SetAtuendo();
        market.PrepararParaTrabajo();
        if (chores is not null) market.markettareas.PrepararTareas(chores);
        if (working) player.ClockIn();
        play(player);
        return player.Scene;
    });

    static Shot Sale(string name, Func<AutoPlayer, NPCClienteScript, bool> far) => Moment($"till-{name}", player =>
    {
        for (var customer = player.game.market.SpawnearCliente(); ; customer = player.game.market.SpawnearCliente())
        {
            player.WaitUntil(() => customer.ClienteEsperando && !customer.CanastaActual.Active, timeout: 120);
            player.ServeUntil(() => far(player, customer));
            if (player.game.market.ClientePagando == customer) break;
        }
        player.WalkTo(Supermarket.Till.Offset(0, 0, -0.45f).Position, within: 0.1f);
        player.Wait(0.3f);
        // With the bag in hand she looks up at the customer, and the marker over their head, with the bag still in sight below.
        player.LookAt(Supermarket.Till.Offset(0.05f, name == "bag" ? 1.3f : 1.2f, 1).Position);
        // Picking up the bag says again how to take things out: the picture waits for that hint to go, rather than catch it fading.
        player.WaitUntil(() => !player.game.hints.Overlay.Active);
        // The customer's chatter would sit right over the bag she holds up.
        if (name == "bag") player.WaitUntil(() => player.game.dialogo.IsFree, timeout: 15);
    });

    static Shot Task(Chore chore) => Moment($"task-{chore.Name}", player =>
    {
        var task = player.game.market.markettareas.Drawn[0];
        player.AdvanceTask(task);
        var target = task.Targets.First(target => target.NeedsWork).Entity;
        var before = new Pose(target.Get<Collider>().Placed.Centre, target.Rotation).Offset(0, 0, chore == Chore.Basuras ? 2 : 1.2f);
        player.WalkTo(before.Position.Flat());
        if (chore == Chore.Poceta) StepUp(player, target.Position, 0.72f);
        if (chore.Labour == Labour.Click) player.AimAt(target);
        else player.AdvanceTask(task, until: 0.35f);
    }, chores: [chore]);

    // Closer than the paths go: into the stall, up to the bowl.
    static void StepUp(AutoPlayer player, Vector3 to, float within)
    {
        player.TurnToward(to - player.Eyes);
        player.Move(0, 1);
        player.WaitUntil(() => (player.Position - to).Flat().Length() < within, timeout: 3);
        player.Move(0, 0);
    }

    static void Open(Scene scene)
    {
        var market = scene.The<MarketController>();
        market.Luces(true);
        market.EncenderLuzGerente();
    }

    // Open as on a shift, with as many shoppers as one brings, come in one after another so that they are about the shop, not in a
    // row at the door.
    static void Trading(Scene scene)
    {
        Open(scene);
        var market = scene.The<MarketController>();
        foreach (var seconds in (ReadOnlySpan<float>)[22, 14, 9])
        {
            market.SpawnearCliente();
            Studio.Run(scene, seconds);
        }
    }

    static void Watch(AutoPlayer player, Shopper shopper)
    {
        player.Wait(1);
        player.master.Teleport(shopper.Entity.Pose.Offset(-2.2f, 0, -0.4f).Facing(shopper.Entity.Position));
        player.LookAt(shopper.Entity.Position + Vector3.UnitY * 1.1f);
        player.Wait(0.6f);
    }
}
