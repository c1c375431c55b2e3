namespace Brellwick.Engine.Scenes;

/// <summary>Everything a game has that outlives its scenes. None of it needs a window.</summary>
public sealed class Platform
{
    public Platform(IFileStore data)
    {
        Data = data;
        Log = new(data);
        Preferences = new(data, Log);
    }

    /// <summary>Where the save, the achievements, the preferences and the log are kept.</summary>
    public IFileStore Data { get; }

    public Log Log { get; }

    public Window Window { get; } = new();
    public Devices Devices { get; } = new();

    public Preferences Preferences { get; }

    public Mixer Mixer { get; } = new();

    public TextCatalogue Texts { get; init; } = TextCatalogue.Shipped;

    public static Platform InMemory() => new(new MemoryStore());
}
