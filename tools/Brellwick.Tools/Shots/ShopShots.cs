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
    /// A lost book as she spots it: standing a couple of metres before its cover, turned some way aside so that what it leans on and
    /// the place round it show, with the book just under the crosshair.
    /// </summary>
    static Shot Lost(string book) => new($"lost/{book}", studio =>
    {
        const float Below = 4;
        var player = Start(studio);
        var thing = player.Scene.Root.Find("Shops").Find(book);
        var spot = CurioShots.Middle(thing);
        var (aside, away) = LostSeen.GetValueOrDefault(book, (0, 1.4f));
        var cover = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, thing.Rotation).Flat());
        var stand = spot + Vector3.Transform(cover, Rotations.Yaw(aside)) * away;
        CurioShots.ComeUpon(player, spot, stand with { Y = thing.Position.Y }, Below, CurioShots.ShoesUnseen);
        return player.Scene;
    });

    // How far round from square before the cover she stands, toward its page edges or, below zero, its spine, and how far off: far
    // enough that the place it was left in shows round it, near enough that its title still reads.
    static readonly Dictionary<string, (float Aside, float Away)> LostSeen = new()
    {
        ["Libro"] = (35, 2.2f),
        ["Libro2"] = (40, 2.2f),
        ["Libro3"] = (-55, 2.2f),
        ["Libro4"] = (30, 2.2f),
        ["Libro5"] = (-50, 2.2f),
    };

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
