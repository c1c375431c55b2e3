namespace Brellwick.Engine.Storage;

/// <summary>Files that last as long as the process, for games played without a data folder.</summary>
public sealed class MemoryStore : IFileStore
{
    readonly Dictionary<string, string> files = [];

    public bool Exists(string name) => files.ContainsKey(name);

    public string Read(string name) => files.TryGetValue(name, out var text) ? text : throw new FileNotFoundException(name);

    public void Write(string name, string text) => files[name] = text;

    public void Append(string name, string text) => files[name] = files.GetValueOrDefault(name) + text;

    public void Delete(string name) => files.Remove(name);
}
