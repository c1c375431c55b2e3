using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brellwick.Game.Saving;

/// <summary>Writes a reference to an entity as its id. One that is gone, unsaved or unknown becomes none.</summary>
sealed class EntityIds(Dictionary<string, Entity> entities) : JsonConverter<Entity>
{
    public static JsonSerializerOptions Format(Dictionary<string, Entity> entities) =>
        new(SaveFile.Format) { Converters = { new EntityIds(entities) } };

    public override Entity? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        entities.GetValueOrDefault(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, Entity entity, JsonSerializerOptions options) =>
        writer.WriteStringValue(entity.IsGone ? null : entities.FirstOrDefault(pair => pair.Value == entity).Key);
}
