using System.Text.Json;

namespace Brellwick.Game.Saving;

/// <summary>The save file's contents: every saved entity by its id.</summary>
public sealed record SaveFile(Dictionary<string, SaveFile.Record> Entities)
{
    internal static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Values by component and member name; and, for what can move, where it was and what it is made from.</summary>
    public sealed record Record(Dictionary<string, Dictionary<string, JsonElement>> Components, Whereabouts? Place = null);

    public sealed record Whereabouts(Vector3 Position, Quaternion Rotation, bool Active, bool Gone, string? Template);

    public static SaveFile Parse(string text)
    {
        try
        {
            var file = JsonSerializer.Deserialize<SaveFile>(text, Format);
            var whole = file is { Entities.Count: > 0 }
                && file.Entities.Values.All(r => r?.Components.Values.All(c => c is not null) == true);
            return whole ? file! : throw new DamagedSaveException("The save holds no game.");
        }
        catch (JsonException failure)
        {
            throw new DamagedSaveException(failure.Message, failure);
        }
    }

    public override string ToString() => JsonSerializer.Serialize(this, Format);
}
