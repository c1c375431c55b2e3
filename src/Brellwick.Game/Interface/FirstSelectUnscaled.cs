namespace Brellwick.Game.Interface;

/// <summary>For screens that are used while the game is paused.</summary>
public sealed class FirstSelectUnscaled : FirstSelect
{
    protected override Wait BetweenChecks => Wait.RealSeconds(CheckSeconds);
}
