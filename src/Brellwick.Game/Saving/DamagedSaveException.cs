namespace Brellwick.Game.Saving;

/// <summary>The save file is not one that this game wrote.</summary>
public sealed class DamagedSaveException(string message, Exception? cause = null) : Exception(message, cause);
