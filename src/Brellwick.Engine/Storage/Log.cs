namespace Brellwick.Engine.Storage;

/// <summary>Notes for whoever has to find out what went wrong. Each run that has something to say starts the file afresh.</summary>
public sealed class Log(IFileStore store)
{
    public const string FileName = "Brellwick.log";

    readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
            try
            {
                if (lines.Count == 1) store.Delete(FileName);
                store.Append(FileName, line + Environment.NewLine);
            }
            catch (IOException)
            {
                // There is nowhere left to report this, and the game can go on without a log.
            }
        }
    }
}
