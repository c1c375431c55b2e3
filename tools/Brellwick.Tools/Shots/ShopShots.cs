namespace Brellwick.Tools.Shots;

/// <summary>Each seller and each giver of a mission as they talk, and everything they sell or ask for, in her hand.</summary>
sealed class ShopShots : IShotList
{
    const float ChestHeight = 1.45f;

    public IEnumerable<Shot> Shots()
    {
        var scene = new Setup().Start().Scene;
        return
        [
            .. scene.Root.Find("Shops").AllBelow<Conversation>().Select(seller => Talking(seller.Entity.Name)),
            .. scene.Templates.Keys.Where(id => scene.Templates[id].Make(Map.BusPoint).TryGet<Consumable>() is not null)
                .Select(id => Holding(id, scene => scene.Templates[id].Make(Map.BusPoint))),
            .. ((string[])["Libro", "Botella", "Balon"]).Select(name => Holding(name, scene => scene.Root.Find("Shops").Find(name))),
            .. ((string[])["Ramen", "PizzaGrande", "Vino"]).Select(Tasting),
            .. scene.All<ObjetoScript>().Where(item => item.NewTag == Tags.Libro).Select(book => Lost(book.Entity.Name)),
            Served<NPCAsiaMenu>("restaurant", (player, seller) => player.Buy(seller, "Ramen")),
            Served<NPCBarMenu>("bar", (player, seller) => player.Buy(seller, "Vino")),
            Served<NPCPizzaMenu>("pizzeria", (player, seller) => player.Buy(seller, "PizzaG")),
            Served<NPCVariedadesMenu>("variety-store", (player, seller) => player.Buy(seller, "Pala")),
            Served<PerrocalenteroDialScript>("hot-dog", (player, seller) => player.Buy(seller, 1)),
            Served<Feria1DialScript>("popcorn", (player, seller) => player.Buy(seller, 1)),
            Served<Feria2DialScript>("ice-cream", (player, seller) => player.Buy(seller, 1)),
            Served<MaquinaExpendedoraScript>("machine", (player, seller) => player.Buy(seller, 1)),
        ];
    }

    static Shot Talking(string name) => new($"sellers/{name}", studio =>
    {
        var player = Start(studio);
        var seller = player.Scene.Root.Find("Shops").Find(name);
        StandBefore(player, seller);
        player.AimAt(seller);
        player.LookAt(seller.Position + Vector3.UnitY * ChestHeight);
        player.Click();
        player.WaitUntil(() => player.game.decisiones.IsReady);
        player.FinishLine();
        return player.Scene;
    });

    static Shot Holding(string name, Func<Scene, Entity> item) => new($"wares/{name}", studio =>
    {
        var player = Start(studio);
        // Back from the counter and turned a little past the cook: the cursor at the middle of the screen lies on the kitchen behind
        // him, not on his face, and the whole menu board stands clear of the pockets at the right.
        player.master.Teleport(Restaurant.Seller.Offset(0.5f, 0, 3.2f).Turned(196));
        item(player.Scene).Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Wait(1.5f);
        return player.Scene;
    });

    static Shot Tasting(string id) => new($"wares/tasting-{id}", studio =>
    {
        var player = Start(studio);
        player.Scene.Templates[id].Make(Map.BusPoint).Get<ObjetoScript>().GoToTheInv();
        player.SelectSlot(1);
        player.Set(Verb.Use, true);
        player.Wait(1.5f);
        return player.Scene;
    });

    /// <summary>
    /// A lost book as she sees it on spotting it: a step or so off, looking down at it just under the crosshair, with what it lies
    /// by round it, from the side with the most room to stand.
    /// </summary>
    static Shot Lost(string book) => new($"lost/{book}", studio =>
    {
        const float Away = 1.4f, Close = 1.2f, Aside = 0.4f, Beyond = 12, Backdrop = 2.5f, Below = 8, Raised = 25;
        var player = Start(studio);
        var thing = player.Scene.Root.Find("Shops").Find(book);
        var spot = CurioShots.Middle(thing);
        // Room is measured low and at her eyes, to either side of the way and all round where she would stand, so that no post or
        // rail stands by the lens; of the ways with room enough, the one with a wall or kerb a little past the book says best where
        // it lies, where one looking far past it shows only floor at this height.
        var way = LostFrom.TryGetValue(book, out var yaw) ? Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw)) : Enumerable.Range(0, 16).Select(i => Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(i * 22.5f))).MaxBy(way =>
        {
            var side = Vector3.Cross(way, Vector3.UnitY) * Aside;
            var near = ((ReadOnlySpan<Vector3>)[default, side, -side]).ToArray().SelectMany(across => (float[])
                [Room(spot + across + Vector3.UnitY * 0.3f, way, Away + 1), Room(spot + across + Vector3.UnitY * 1.5f, way, Away + 1)]).Min();
            var stand = spot + way * Away + Vector3.UnitY * 1;
            var crowded = Enumerable.Range(0, 8).Any(i => Room(stand, Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(i * 45)), Aside) < Aside);
            var backdrop = Room(spot + Vector3.UnitY * 0.5f, -way, Beyond);
            return (crowded ? 0 : near) + 1 - Math.Abs(backdrop - Backdrop) / Beyond;
        });
        // Where a wall comes first, as on a stair landing, she stands short of it, and looks a little higher so that her own shoes
        // stay below the frame.
        var away = Math.Clamp(Room(spot + Vector3.UnitY * 1.5f, way, Away + Aside) - Aside, Close, Away);
        CurioShots.ComeUpon(player, spot, (spot + way * away) with { Y = spot.Y }, Below + (Away - away) * Raised);
        return player.Scene;

        float Room(Vector3 from, Vector3 along, float most) => player.Scene.Physics.Ray(from, along, most, out var hit) ? hit.Distance : most;
    });

    // Where room alone picks badly: the bandstand's pale floor would fill the frame unless she looks toward the rail,
    // the club's landing is a bare corner unless the stairs show, and on the court she would stand in the goal's mouth, not before it.
    static readonly Dictionary<string, float> LostFrom = new() { ["Libro"] = 90, ["Libro4"] = 45, ["Libro5"] = 270 };

    /// <summary>
    /// Just after buying: from the buyer's side of the counter, with what she was served before her and the seller's face above it.
    /// </summary>
    static Shot Served<T>(string name, Func<AutoPlayer, T, Entity> buy) where T : Conversation => new($"served/{name}", studio =>
    {
        const float Back = 1.15f, Share = 0.36f;
        var player = Start(studio);
        var seller = player.Scene.The<T>();
        StandBefore(player, seller.Entity);
        var item = buy(player, seller);
        player.Wait(0.5f);
        var spot = CurioShots.Middle(item);
        var face = Face(seller.Entity);
        // On the line from the seller through what was set down, a step back from it, so the two stand one above the other.
        var across = (spot - seller.Entity.Position).Flat();
        var way = across.Length() > 0.3f ? Vector3.Normalize(across) : seller.Entity.Forward.Flat();
        var stand = (spot + way * Back) with { Y = player.Position.Y };
        player.master.Teleport(new Pose(stand, Rotations.YawOf(-way)));
        player.Step(2);
        player.LookAt(Vector3.Lerp(spot, face, Share));
        player.Wait(1);
        return player.Scene;
    });

    static Vector3 Face(Entity seller) => seller.Position + Vector3.UnitY * 1.55f;

    static AutoPlayer Start(Studio studio) =>
        new Setup { Platform = studio.NewPlatform(), Prepare = game => game.ciudad.AbrirFeria() }.Start();

    static void StandBefore(AutoPlayer player, Entity seller) => player.master.Teleport(seller.Pose.Offset(0, 0, 1.8f).Turned(180));
}
