namespace Brellwick.Game.Saving;

/// <summary>A component whose part of the world must be put in line with the values that a load has just written.</summary>
public interface IRestored
{
    /// <summary>Called behind the black screen, once every saved value is back and before the day is entered again.</summary>
    void Restored();
}
