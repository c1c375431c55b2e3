namespace Brellwick.Engine.Storage;

/// <summary>The player's settings. If they cannot be read, every one falls back to its default.</summary>
public sealed class Preferences : KeyValueFile
{
    public const string FileName = "preferences.json";

    readonly Log log;

    public Preferences(IFileStore store, Log log) : base(store, FileName)
    {
        this.log = log;
        if (!TryLoad()) log.Write($"{FileName} could not be read; the defaults are used.");
    }

    public void Save()
    {
        if (!TrySave()) log.Write($"{FileName} could not be written.");
    }
}
