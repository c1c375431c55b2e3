/*
 * Keeps each named text as a file in one folder. Reading, writing, appending and deleting go
 * through Reach, which turns a refused access into the IOException that KeyValueFile and Log
 * catch.
 */
using System.Text;

namespace Brellwick.Engine.Storage;

/// <summary>Files in a folder on disk, which is made when it is first written to.</summary>
public sealed class FolderStore(string folder) : IFileStore
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name)
    {
        var text = "";
        Reach(() => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    public void Write(string name, string text) => Reach(() =>
    {
        Directory.CreateDirectory(folder);
        var temporary = PathOf(name + ".tmp");
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            // The bytes must reach the disk before the move, or a power cut could leave the real
            // name on a half-written file.
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    });

    public void Append(string name, string text) => Reach(() =>
    {
        Directory.CreateDirectory(folder);
        File.AppendAllText(PathOf(name), text);
    });

    public void Delete(string name)
    {
        // File.Delete ignores a missing file but throws on a missing folder, which is the state
        // before the first write.
        if (Exists(name)) Reach(() => File.Delete(PathOf(name)));
    }

    static void Reach(Action access)
    {
        try
        {
            access();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
