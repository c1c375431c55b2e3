namespace Brellwick.Engine.Storage;

/// <summary>A player's few small files. Every failure to reach one is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    string Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string name, string text);

    void Append(string name, string text);

    void Delete(string name);
}
