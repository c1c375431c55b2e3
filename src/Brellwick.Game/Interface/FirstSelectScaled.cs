namespace Brellwick.Game.Interface;

/// <summary>For screens that are part of play: it leaves the focus alone while the game is paused.</summary>
public sealed class FirstSelectScaled : FirstSelect
{
    protected override Wait BetweenChecks => Wait.Seconds(CheckSeconds);
}
