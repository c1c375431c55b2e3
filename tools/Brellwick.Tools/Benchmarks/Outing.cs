namespace Brellwick.Tools.Benchmarks;

/// <summary>A stretch of play to be timed: where the game is at its busiest, and the ways into its places.</summary>
/// <param name="Prepare">Played first, and not timed.</param>
/// <param name="Timed">Whether a frame counts; by default all do.</param>
sealed record Outing(string Name, Setup Setup, Action<AutoPlayer> Play, Action<AutoPlayer>? Prepare = null, Func<AutoPlayer, bool>? Timed = null)
{
    const float GatheringSeconds = 60;

    public static IEnumerable<Outing> All =>
    [
        Walk("avenue", Map.BusPoint, Map.BusPoint.Offset(0, 0, 60)),
        Walk("square", Map.BusPoint.Offset(0, 0, 28), Square.Middle),
        Walk("into-the-fair", Fair.Gates.Offset(0, 0, 10), Fair.Photographer.Offset(-2, 0, 0)),
        Walk("into-the-club", Club.Outside.Offset(0, 0, 3), Club.Challenger.Offset(0, 0, 1.5f)),
        Walk("into-the-restaurant", Map.Restaurant.At(Map.Restaurant.DoorX, -3), Restaurant.Regular.Offset(0, 0, 1.5f)),
        new("play/into-the-market", new() { At = Supermarket.Entrance.Offset(0, 0, 6) }, player => player.ClockIn(), OpenShop),
        new("play/till", new() { At = Supermarket.Entrance.Offset(0, 0, 2) }, player => Work(player, 15), player =>
        {
            OpenShop(player);
            player.ClockIn();
            Work(player, 120);
        }),
        new("play/dance", new() { At = Club.InLobby }, player => player.Dance(until: () => player.game.club.tiempoMusica > 15), player =>
        {
            Crowd(player);
            player.AcceptChallenge();
        }),
        new("play/bus-home", new(), player => player.GoHome(), player => player.game.busStop.puedeIrse = true),
        new("play/condominium", new() { At = CondominiumFront.Outside }, player => player.EnterCondominium(),
            player => player.game.condo.puedeEntrar = true),
        // The black second before the flight is spent on its pictures and first view, which nobody sees being made.
        new("play/credits", new(), Fly, RollCredits, player => player.game.credits.CreditsCam is { Entity.Active: true, Speed: > 0 }),
    ];

    static Outing Walk(string name, Pose from, Pose to) =>
        new($"play/{name}", new() { At = from }, player => player.WalkTo(to.Position, 1), Crowd);

    static void Crowd(AutoPlayer player)
    {
        player.game.BringEveryoneOut();
        player.Wait(GatheringSeconds);
    }

    static void RollCredits(AutoPlayer player)
    {
        Crowd(player);
        player.game.rera.Creditos();
    }

    // The start, the middle and the end of every flight.
    static void Fly(AutoPlayer player)
    {
        player.Wait(3);
        for (var cut = 0; cut < EndCredits.Flights * 3; cut++)
        {
            player.game.credits.CreditsCam.Play($"CreditCam{cut / 3}", at: cut % 3 * 0.45f);
            player.Wait(1);
        }
    }

    static void OpenShop(AutoPlayer player) => player.game.market.PrepararParaTrabajo();

    static void Work(AutoPlayer player, float seconds)
    {
        var end = player.Clock + seconds;
        player.WorkUntil(() => player.Clock > end);
    }
}
