/*
 * Photographs the opening film and the end credits. OpeningAt plays the introduction until the
 * wanted take is running and then waits some seconds into it. The other pictures go through
 * Credits, which starts a game, sets its ending and totals, rolls the credits and runs a script: a
 * plain wait, a camera flight set by Flight, or a still framed by Photograph.
 */
namespace Brellwick.Tools.Shots;

/// <summary>The opening take by take, and the credits' flights, screens and photographs.</summary>
sealed class FilmShots : IShotList
{
    /// <summary>
    /// Each take is the name of a camera animator state, with the seconds into it at which to take
    /// a picture. The seconds are rounded to whole numbers in the shot's name, so Bus1 at 1.5, 3.3
    /// and 7.5 becomes 02, 03 and 08. Two times in one take must round differently, or their shots
    /// share a name.
    /// </summary>
    static readonly (string Take, float[] Seconds)[] Opening =
    [
        ("Intro", [2, 17, 25]), ("Anim1", [2.5f, 9, 23]), ("Toma1", [3]), ("Toma2", [2.5f, 11]), ("Toma3", [2.5f, 10]), ("Toma4", [2.5f]),
        ("Bus1", [1.5f, 3.3f, 7.5f]), ("Bus2", [1, 7]), ("Bus3", [2, 9]), ("Bus4", [3, 17]), ("Bus5", [4, 11]), ("Bus6", [1, 5]),
    ];

    public IEnumerable<Shot> Shots() =>
    [
        .. Opening.SelectMany(take => take.Seconds.Select(seconds => OpeningAt(take.Take, seconds))),
        .. Enumerable.Range(0, EndCredits.Flights).SelectMany(flight => (Shot[])[Flight(flight, "start", 0), Flight(flight, "middle", 0.5f), Flight(flight, "end", 1)]),
        Credits("credits/logo", Ending.Good, player => player.Wait(4.5f)),
        Credits("credits/summary", Ending.Good, player => player.Wait(18.3f)),
        .. Enum.GetValues<Ending>().Select(ending => Credits($"credits/{ending}", ending, player => player.Wait(44))),
        .. Enum.GetValues<Ending>().SelectMany(ending => Aftermath.Of(ending).Select(still => Photograph(ending, still)))
            .DistinctBy(shot => shot.Name),
    ];

    /// <summary>
    /// The credits run for 3 seconds before their camera is put at the given point of its flight.
    /// One step then follows, and the overlay is removed last, leaving the view without it.
    /// </summary>
    static Shot Flight(int number, string moment, float at) => Credits($"flights/{number}-{moment}", Ending.Good, player =>
    {
        player.Wait(3);
        player.game.credits.CreditsCam.Play($"CreditCam{number}", at);
        player.Step();
        player.Scene.Graphics.Overlay = null;
    });

    /// <summary>
    /// The name holds the caption but not the ending, so a still shared by several endings is made
    /// more than once under one name. Shots keeps the first of them.
    /// </summary>
    static Shot Photograph(Ending ending, Still still) => Credits($"stills/{still.Caption}", ending, player =>
    {
        player.Wait(3);
        var camera = player.Scene.Root.Find("Credits").Find(still.Caption).Find("Photographer");
        // Frame is called for its effect on the scene. Its result can be dropped because Credits
        // returns the player's scene itself.
        Studio.Frame(player.Scene, camera.Position, camera.Position + camera.Forward, still.FieldOfView);
    });

    static string GroupOf(string take) => take.StartsWith("Bus") ? "opening-bus" : "opening";

    static Shot OpeningAt(string take, float seconds) => new($"{GroupOf(take)}/{take}-{seconds:00}", studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform() }.Start();
        var opening = player.game.opening;
        opening.StartIntroduccion();
        var cameras = take.StartsWith("Bus") ? opening.BusAnim : opening.CutCamAnim;
        // The wait is for the state's name on whichever animator was picked above, so a take must
        // start with Bus just when it belongs to BusAnim. The seconds are counted from when this
        // wait ends.
        player.WaitUntil(() => opening.BotonSaltar.IsLive && cameras.IsLive && cameras.State == take, timeout: 200);
        player.Wait(seconds);
        player.FinishLine();
        return player.Scene;
    });

    const int PlayedMinutes = 214, WonReales = 386;

    static Shot Credits(string name, Ending ending, Action<AutoPlayer> play) => new(name, studio =>
    {
        var player = new Setup { Platform = studio.NewPlatform() }.Start();
        player.game.rera.EndingIndex = ending;
        // As a whole game leaves them, not the nothing of one that has just begun.
        (player.game.rera.tiempoPartida, player.game.logros.dineroTotalGanado) = (PlayedMinutes, WonReales);
        // The ending and the totals are set before the credits start, and the shot's own script
        // runs only after.
        player.game.rera.Creditos();
        play(player);
        return player.Scene;
    });
}
