namespace Brellwick.Tools.Shots;

/// <summary>Some of the game's pictures. Every class that implements this is found by the shot tool.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots();
}
