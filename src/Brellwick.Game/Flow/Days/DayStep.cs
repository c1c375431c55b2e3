namespace Brellwick.Game.Flow.Days;

/// <summary>The values of <see cref="ReraControllers.diaProgreso"/> that days share. A day numbers its own steps itself.</summary>
public static class DayStep
{
    public const int Waking = 0, Morning = 1, ToWork = 2, Shift = 3, Closing = 4, Evening = 5, Home = 6;
    public const int Escape = 50, Escaped = 51;
}
