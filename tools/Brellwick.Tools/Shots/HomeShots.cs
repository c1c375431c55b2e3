/*
 * Photographs the homes in three ways. AtHome views each apartment room directly, bare or
 * furnished, without an automatic player. Moment starts a game inside the apartment and runs a
 * short script there. Visit starts an ordinary game, brings a host into it and talks to them until
 * the scene moves on.
 */
namespace Brellwick.Tools.Shots;

/// <summary>The apartment before and after the catalogue, and the two flats with people in them.</summary>
sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots() =>
    [
        .. Apartment.Rooms.Select(view => AtHome($"home/{view.Name}", view, furnished: false)),
        .. Apartment.Rooms.Select(view => AtHome($"furnished/{view.Name}", view, furnished: true)),
        Moment("landlord", day: 0, player => player.Wait(1)),
        Moment("television", day: null, player =>
        {
            // Only a television that is active in the scene and has no logroID will do, and First
            // throws if there is none.
            player.Click(player.Scene.All<TVScript>().First(set => set.Entity.ActiveInScene && set.logroID is null).Entity);
            player.Wait(2);
        }),
        Moment("catalogue", day: null, player =>
        {
            player.Click(player.Scene.The<MenuComprasApartamento>().Entity);
            player.Wait(2);
        }),
        Visit("danielsflat/visit", cast => cast.SegundoDanielD7),
        Visit("zizarasflat/visit", cast => cast.SegundoZizaraD7),
    ];

    /// <summary>
    /// The host is made active before being talked to. Their going inactive again is the sign that
    /// the visit has begun, and the picture is taken 2 seconds and a finished line later.
    /// </summary>
    static Shot Visit(string name, Func<StoryCast, Entity> host) => new(name, studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform() }.Start();
        var figure = host(player.game.cast);
        figure.Active = true;
        player.TalkTo(figure, 1);
        player.WaitUntil(() => !figure.Active);
        player.Wait(2);
        player.FinishLine();
        return player.Scene;
    });

    /// <summary>
    /// The camera looks from the view's eye to a point straight ahead of it. Every furniture set is
    /// explicitly shown or hidden, so the picture doesn't depend on how the scene starts.
    /// </summary>
    static Shot AtHome(string name, View view, bool furnished) =>
        Shot.View(name, view.Eye.Position, view.Eye.Position + view.Eye.Forward, prepare: scene =>
        {
            scene.The<MasterPlayer>().dondeEsta = MasterPlayer.Apartment;
            foreach (var set in scene.The<MueblesController>().Sets) set.Show(furnished);
        });

    /// <summary>
    /// Names get the same home/ prefix as the bare rooms, so a moment must not be called after a
    /// room.
    /// </summary>
    static Shot Moment(string name, int? day, Action<AutoPlayer> play) => new($"home/{name}", studio =>
    {
        var player = new Setup
        {
            At = Apartment.CasaPoint,
            Place = MasterPlayer.Apartment,
            Day = day,
            Platform =
            studio.NewPlatform()
        }.Start();
        play(player);
        return player.Scene;
    });
}
