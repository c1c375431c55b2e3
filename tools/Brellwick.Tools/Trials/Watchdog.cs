/*
 * Checks a running game for broken states by hooking Check to the player's Stepped event, so
 * creating one is enough to start it. Each fault has a condition and a time for which it may hold
 * without a break, measured on the player's clock. Check also draws the screen now and then, looks
 * for things that have fallen out of the world, and reads the log for missing texts. Whatever it
 * finds is thrown through Bark and ends the game.
 */
namespace Brellwick.Tools.Trials;

/// <summary>Looks at a game after every step, and throws as soon as it is in a state that no player should meet.</summary>
public sealed class Watchdog
{
    const float Lowest = -3, Highest = 20;
    /// <summary>
    /// At 30 steps a second these come to 1.5 and 15 seconds of play.
    /// </summary>
    const int StepsBetweenDrawings = 45, StepsBetweenSearches = 450;

    static readonly Area[] Ground =
    [
        Map.Limits.Grown(1),
        .. new[] { Map.Apartment, Map.DanielsFlat, Map.ZizarasFlat, Map.CondominiumInside }.Select(lot => lot.Footprint.Grown(9)),
    ];

    readonly AutoPlayer player;
    readonly (string Complaint, float Seconds, Func<bool> Holds)[] faults;
    /// <summary>
    /// Runs parallel to faults: the clock when each condition was last seen not to hold.
    /// </summary>
    readonly double[] lastWell;
    readonly DrawList screen = new();
    int steps, linesRead;

    public Watchdog(AutoPlayer player)
    {
        this.player = player;
        faults =
        [
            ("She has left the world", 0, () => !InTheWorld(player.Position)),
            ("A line has no text", 0, () => game.dialogo.sentence == LangController.Missing),
            ("She is held and nothing is running", 45, () => !player.IsFree && !IsOccupied && !AsksForPress),
            ("A scene goes on for ever", 300, () => !player.IsFree && game.feria.Playing is null && !AsksForPress),
            ("There are buttons but no cursor", 1, () => AsksForPress && Platform.Window.CursorLocked && !game.tutorial.IsOpen),
            ("The cursor is loose in play", 1, () => player.IsFree && !Platform.Window.CursorLocked),
            ("She walks about in a talk or a menu", 1, () => player.IsFree && (AsksForPress || game.decisiones.InteraccionActiva)),
            ("She walks about in a game", 1, () => player.IsFree && (game.feria.Playing is not null || game.club.comenzoJuego)),
            ("She walks about senseless", 1, () => player.IsFree && (game.health.aturdido || game.health.muerto)),
            ("She walks about in the dark", 5, () => player.IsFree && game.black.Alpha > 0.5f),
            ("She walks about in a blur", 1, () => player.IsFree && player.Scene.Graphics.Effects.Blur > 0),
            ("She walks about in silence", 5, () => player.IsFree && (Platform.Mixer.Paused || Platform.Mixer.Fade < 1)),
            ("She walks about but cannot use anything", 2, () => player.IsFree && !(game.ray.PuedeInteractuar && game.ray.CrosshairShown)),
            ("The game cannot be paused", 10, () => player.IsFree && !game.pausa.puedePausar),
        ];
        // Starting from the present clock keeps time played before the watch began from counting
        // against a fault.
        lastWell = [.. faults.Select(_ => player.Clock)];
        player.Stepped += Check;
    }

    Services game => player.game;
    Platform Platform => player.App.Platform;

    bool IsOccupied => game.feria.Playing is not null || game.club.comenzoJuego || game.credits.CreditsCam.IsLive
        || (game.health.aturdido && game.master.dondeEsta == MasterPlayer.Condominium && !game.condo.ComenzoJuego);

    bool AsksForPress => game.tutorial.IsOpen || player.Scene.Ui.Shown.Any(player.CanPress);

    /// <summary>
    /// Both bounds are exclusive, so a height of exactly -3 is already out.
    /// </summary>
    static bool InTheWorld(Vector3 at) => at.Y is > Lowest and < Highest && Ground.Any(area => area.Contains(at.X, at.Z));

    static bool HasFallenOut(ObjetoScript thing) => thing.IsLive && thing.Entity.Position.Y < Lowest;

    void Check()
    {
        // Most texts are looked up only when they are drawn.
        if (++steps % StepsBetweenDrawings == 0)
        {
            screen.Reset(Platform.Window.Size);
            player.Scene.Ui.Draw(screen);
        }

        if (steps % StepsBetweenSearches == 0 && player.Scene.All<ObjetoScript>().FirstOrDefault(HasFallenOut) is { } lost)
            Bark($"{lost.Entity} has fallen out of the world at {lost.Entity.Position:0.00}");

        // Comes after the drawing, so that a missing text logged by it is caught in the same step.
        // linesRead carries over between steps, so no line is read twice, and it begins at 0,
        // which takes in lines logged before the watch.
        for (; linesRead < Platform.Log.Lines.Count; linesRead++)
            if (Platform.Log.Lines[linesRead].StartsWith(LangController.Missing)) Bark(Platform.Log.Lines[linesRead]);

        for (var i = 0; i < faults.Length; i++)
        {
            // While the menu is up every fault counts as well, so its time starts afresh on
            // return. A 45-second fault last well at 100 is reported on the first step past 145;
            // one of 0 seconds, as soon as the clock has moved on.
            if (game.menu.IsUp || !faults[i].Holds()) lastWell[i] = player.Clock;
            else if (player.Clock - lastWell[i] > faults[i].Seconds) Bark(faults[i].Complaint);
        }
    }

    // Not a PlayerFailure, which those who play would take for a stumble of their own.
    void Bark(string complaint) => throw new InvalidOperationException(player.Failure(complaint).Message);
}
