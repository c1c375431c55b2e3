using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Brellwick.Engine.Text;

/// <summary>Every text a player can read: a folder a language, of YAML files that map section to field to text.</summary>
public sealed class TextCatalogue(string folder)
{
    public const string Fallback = "en";

    public static readonly TextCatalogue Shipped = new(Path.Combine(AppContext.BaseDirectory, "content", "text"));

    readonly ConcurrentDictionary<string, Lazy<Dictionary<TextKey, string>>> languages = [];

    /// <summary>One language's own texts, read when they are first asked for.</summary>
    public IReadOnlyDictionary<TextKey, string> this[string language] =>
        languages.GetOrAdd(language, static (code, root) => Unread(Path.Combine(root, code)), folder).Value;

    /// <summary>The text in a language, else in English, else null.</summary>
    public string? Find(string language, TextKey key) => this[language].GetValueOrDefault(key) ?? this[Fallback].GetValueOrDefault(key);

    static Lazy<Dictionary<TextKey, string>> Unread(string path) =>
        new(() => Directory.Exists(path) ? Directory.GetFiles(path, "*.yaml").Order().SelectMany(Read).ToDictionary() : []);

    static IEnumerable<(TextKey, string)> Read(string file)
    {
        try
        {
            var yaml = new YamlStream();
            yaml.Load(new StringReader(File.ReadAllText(file)));
            return
            [
                .. from document in yaml.Documents
                   from section in (YamlMappingNode)document.RootNode
                   from entry in (YamlMappingNode)section.Value
                   select (new TextKey((string)section.Key!, (string)entry.Key!), (string)entry.Value!),
            ];
        }
        catch (Exception failure) when (failure is YamlException or InvalidCastException or ArgumentException)
        {
            throw new InvalidDataException($"{file}: {failure}", failure);
        }
    }
}
