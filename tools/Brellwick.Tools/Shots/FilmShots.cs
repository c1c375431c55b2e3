namespace Brellwick.Tools.Shots;

/// <summary>The opening take by take, and the credits' flights, screens and photographs.</summary>
sealed class FilmShots : IShotList
{
    static readonly (string Take, float[] Seconds)[] Opening =
    [
        ("Intro", [2, 17, 25]), ("Anim1", [2.5f, 9, 23]), ("Toma1", [3]), ("Toma2", [2.5f, 11]), ("Toma3", [2.5f, 10]), ("Toma4", [2.5f]),
        ("Bus1", [1.5f, 3.3f, 7.5f]), ("Bus2", [1, 7]), ("Bus3", [2, 9]), ("Bus4", [3, 17]), ("Bus5", [4, 11]), ("Bus6", [1, 5]),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        .. Opening.SelectMany(take => take.Seconds.Select(seconds => OpeningAt(take.Take, seconds))),
        .. Enumerable.Range(0, EndCredits.Flights * 2).Select(i => Credits($"flights/{i / 2}-{(i % 2 == 0 ? "start" : "end")}", Ending.Good, player =>
        {
            player.Wait(3);
            player.game.credits.CreditsCam.Play($"CreditCam{i / 2}", at: i % 2);
            player.Step();
            player.Scene.Graphics.Overlay = null;
        })),
        Credits("credits/logo", Ending.Good, player => player.Wait(4.5f)),
        Credits("credits/summary", Ending.Good, player => player.Wait(18.3f)),
        .. Enum.GetValues<Ending>().Select(ending => Credits($"credits/{ending}", ending, player => player.Wait(44))),
        .. Enum.GetValues<Ending>().SelectMany(ending => Aftermath.Of(ending).Select(still => (ending, still))).DistinctBy(pair => pair.still)
            .Select(pair => Credits($"stills/{pair.still.Caption}", pair.ending, player =>
            {
                player.Wait(3);
                var camera = player.Scene.Root.Find("Credits").Find(pair.still.Caption).Find("Photographer");
                Studio.Frame(player.Scene, camera.Position, camera.Position + camera.Forward, pair.still.FieldOfView);
            })),
    ];

    static Shot OpeningAt(string take, float seconds) => new($"opening{(take.StartsWith("Bus") ? "-bus" : "")}/{take}-{seconds:00}", studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform() }.Start();
        var opening = player.game.opening;
        opening.StartIntroduccion();
        player.WaitUntil(() => opening.BotonSaltar.IsLive && (opening.BusAnim.IsLive ? opening.BusAnim : opening.CutCamAnim).State == take, 200);
        player.Wait(seconds);
        return player.Scene;
    });

    static Shot Credits(string name, Ending ending, Action<AutoPlayer> play) => new(name, studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform() }.Start();
        player.game.rera.EndingIndex = ending;
        player.game.rera.Creditos();
        play(player);
        return player.Scene;
    });
}
