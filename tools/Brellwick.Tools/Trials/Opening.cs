/*
 * Sets out the starting points from which random play can begin. Begin starts a game on the
 * morning of Day, with DrawPast filling in what happened earlier, and saves it; the caller then
 * runs LeadIn, if there is one, to bring the player to a stall, a shop card or a turn in the
 * story. The seed settles the language and the past, while the lead-ins that use a Straggler give
 * it a fixed seed of their own.
 */
namespace Brellwick.Tools.Trials;

/// <summary>Where a spell of random play begins: a morning with a past drawn by lot, and perhaps a walk to something to be in.</summary>
public sealed record Opening(string Name, int Day, Action<AutoPlayer>? LeadIn = null)
{
    const int FairDay = 4, EscapeDay = 8;

    /// <summary>
    /// The place in this list matters: SoakCommand works out each opening's seed from its index, so
    /// an entry put in the middle changes the games played from all those after it.
    /// </summary>
    public static readonly IReadOnlyList<Opening> All =
    [
        .. Enumerable.Range(0, ReraControllers.diaFinal + 1).Select(day => new Opening($"day-{day}", day)),
        Outing("balls", player => player.BuyGame(player.game.feria.TiraBolas)),
        Outing("rings", player => player.BuyGame(player.game.feria.LanceAnillos)),
        Outing("rifle", player => player.BuyGame(player.game.feria.Cazadores)),
        Outing("dance", player => player.AcceptChallenge()),
        Outing("restaurant", OpenCard<NPCAsiaMenu>),
        Outing("pizzeria", OpenCard<NPCPizzaMenu>),
        Outing("bar", OpenCard<NPCBarMenu>),
        Outing("store", OpenCard<NPCVariedadesMenu>),
        new("catalogue", FairDay, player => player.Click(player.Scene.The<MenuComprasApartamento>().Entity)),
        new("church", 3, player => PlayUntil(player, () => player.game.busStop.puedeIrse)),
        new("lockers", 6, player => PlayUntil(player, () => player.game.busStop.puedeIrse)),
        new("choice", 7, player => PlayUntil(player, () => player.game.busStop.puedeIrse)),
        Truant("keys", cast => cast.SegundoDanielD7),
        Truant("zizara", cast => cast.SegundoZizaraD7),
        new("escape", EscapeDay, player => PlayUntil(player, () => player.game.rera.guardoPartidaCelda)),
    ];

    /// <summary>Nothing has gone wrong so far, so that both of day 7's offers are made.</summary>
    bool Blameless { get; init; }

    /// <summary>The morning is saved, so that leaving for the menu has somewhere to come back to.</summary>
    public AutoPlayer Begin(int seed, InputKind input)
    {
        // One Chance serves both the language and the past, so an extra draw changes whatever is
        // drawn after it.
        var lot = new Chance(seed);
        var player = new Setup
        {
            At = Apartment.CasaPoint,
            Place = MasterPlayer.Apartment,
            Day = Day,
            Seed = seed,
            Input = input,
            Tutorials = true,
            Platform = new Studio(new(1280, 720), lot.Range(0, LangController.Codes.Count)).NewPlatform(),
            Prepare = game => DrawPast(game, lot),
        }.Start();
        player.DismissesTutorials = true;
        player.game.save.GuardarPartida();
        return player;
    }

    void DrawPast(Services game, Chance lot)
    {
        var rera = game.rera;
        // A good deed can only lie in the past once its day is over. On day 4, After(3) holds
        // unless the lot goes against it, while After(4) is false and spends no draw.
        bool After(int day) => Day > day && (Blameless || !lot.OneIn(4));

        (game.dinero.Dinero, game.energy.Energia) = (lot.Range(10, 300), lot.Range(0.2f, 1));
        (rera.relacionDaniel, rera.relacionVagabundo) = (After(1) ? 3 : 0, After(4) ? 2 : 0);
        (rera.protegioMaria, rera.protegioDaniel, rera.ZizaraPreparando) = (After(3), After(5) && Name != "lockers", After(4));
        (rera.relacionMaria, rera.salvoHelena) = (rera.protegioMaria ? 2 : 0, After(EscapeDay));
        (rera.MurioMaria, rera.murioDaniel) = (Day > 3 && !rera.protegioMaria, Day > 6 && !rera.protegioDaniel);
    }

    /// <summary>
    /// The static list is built before any game exists, so the steps are kept as a function of the
    /// player.
    /// </summary>
    static Opening Outing(string name, Action<AutoPlayer> there) => new(name, FairDay, player =>
    {
        player.GoToCity();
        there(player);
    });

    /// <summary>She lets day 7's shift run out undone, and goes off with someone while the shop is still open.</summary>
    static Opening Truant(string name, Func<StoryCast, Entity> companion) => new(name, 7, player =>
    {
        var straggler = new Straggler(player, new(0));
        player.GoToCity();
        player.ClockIn();
        // The handler must be in place before the wait, and it stays on the player afterwards,
        // until something such as Straggler.Until replaces it.
        player.OnInterruption = _ => straggler.SeeToScreen();
        player.Keep(() => straggler.SeeToScreen(), () => companion(player.game.cast).Active, player.game.market.minutosTrabajo + 60);
        player.TalkTo(companion(player.game.cast), 1);
    })
    {
        Blameless = true,
    };

    static void OpenCard<T>(AutoPlayer player) where T : MenuSeller
    {
        player.Address(player.Scene.The<T>().Entity);
        player.Answer(1);
    }

    static void PlayUntil(AutoPlayer player, Func<bool> done) => new Straggler(player, new(0)).Until(done);
}
