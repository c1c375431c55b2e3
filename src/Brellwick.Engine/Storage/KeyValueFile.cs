using System.Text.Json;

namespace Brellwick.Engine.Storage;

/// <summary>Numbers and flags by name, kept as one JSON object. A value of the wrong kind counts as absent.</summary>
public class KeyValueFile(IFileStore store, string name)
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    Dictionary<string, JsonElement> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    public int Get(string key, int fallback) => Number(key) is { } value && value.TryGetInt32(out var whole) ? whole : fallback;

    public float Get(string key, float fallback) =>
        Number(key) is { } value && value.TryGetSingle(out var real) && float.IsFinite(real) ? real : fallback;

    public bool Get(string key, bool fallback) =>
        values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } flag ? flag.GetBoolean() : fallback;

    public void Set<T>(string key, T value) where T : struct => values[key] = JsonSerializer.SerializeToElement(value);

    /// <summary>False if the file is there but cannot be read; the values are then left as they were.</summary>
    public bool TryLoad()
    {
        try
        {
            if (store.Exists(name)) values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(store.Read(name)) ?? [];
            return true;
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            return false;
        }
    }

    public bool TrySave()
    {
        try
        {
            store.Write(name, JsonSerializer.Serialize(values, Indented));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    JsonElement? Number(string key) => values.GetValueOrDefault(key) is { ValueKind: JsonValueKind.Number } value ? value : null;
}
