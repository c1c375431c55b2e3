namespace Brellwick.Tools.Playing;

/// <summary>Games that begin just before each of the kidnapper's ambushes, for a test or a picture.</summary>
public static class Evenings
{
    /// <summary>Day 3, with the shop just closed and Maria out on her own.</summary>
    public static Setup OfTheScream => JustClosed with { Day = 3 };

    /// <summary>Day 6, with the shop just closed and Daniel never warned.</summary>
    public static Setup OfTheLockers => JustClosed with { Day = 6, Prepare = game => game.rera.murioDaniel = true };

    /// <summary>Day 8, at the till as the shift is about to begin.</summary>
    public static Setup OfTheBlackout => new() { At = Supermarket.Till, Day = 8 };

    static Setup JustClosed => new() { At = Supermarket.FuseBox.Offset(0, -1.5f, 1.2f).Turned(180), DayStep = DayStep.Closing };
}
