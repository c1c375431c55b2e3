using System.Text.Json;

namespace Brellwick.Game.Saving;

/// <summary>
/// Writes a scene's [Saved] members out and back in. It must be made as the scene starts: an entity's id is the path it had
/// then, so it keeps it when it is carried off, and one that is destroyed later is known to be missing.
/// </summary>
public sealed class SceneSerializer
{
    readonly Scene scene;
    readonly Dictionary<Type, SavedMember[]> members = [];
    readonly Dictionary<string, Entity> placed = [];

    public SceneSerializer(Scene scene)
    {
        this.scene = scene;
        foreach (var entity in scene.Root.Tree().Where(entity => IsMovable(entity) || SavedOn(entity).Any()))
            if (!placed.TryAdd(entity.Path, entity)) throw new InvalidOperationException($"Two saved entities are called {entity.Path}.");
    }

    public SaveFile Capture()
    {
        var ids = placed.ToDictionary(pair => pair.Value, pair => pair.Key);
        foreach (var made in scene.Root.Tree().Where(entity => entity.Template is not null && IsMovable(entity)))
            ids.TryAdd(made, $"{made.Template!.Id}#{ids.Count}");

        return new(ids.ToDictionary(pair => pair.Value, pair => new SaveFile.Record(ValuesOf(pair.Key), PlaceOf(pair.Key))));

        Dictionary<string, Dictionary<string, JsonElement>> ValuesOf(Entity entity) => SavedOn(entity).ToDictionary(
            component => component.GetType().Name,
            component => MembersOf(component).ToDictionary(member => member.Key, member => Encode(member.Get(component))));

        JsonElement Encode(object? value) => JsonSerializer.SerializeToElement(
            value is Entity other ? (other.IsGone ? null : ids.GetValueOrDefault(other)) : value, SaveFile.Format);
    }

    /// <summary>Throws <see cref="DamagedSaveException"/> if any value for the scene as it stands is of the wrong kind.</summary>
    public void Check(SaveFile file)
    {
        foreach (var (_, member, stored) in Matches(file, placed)) Decode(stored, member, placed);
    }

    /// <summary>Unknown entities and keys are passed over, and whatever the file lacks keeps its value.</summary>
    public void Restore(SaveFile file)
    {
        Check(file);
        var entities = new Dictionary<string, Entity>(placed);
        foreach (var (id, record) in file.Entities)
            if (!placed.ContainsKey(id) && record.Place is { Template: { } name } place && scene.Templates.TryGetValue(name, out var template))
                entities[id] = template.Make(new(place.Position, place.Rotation));

        foreach (var (component, member, stored) in Matches(file, entities)) member.Set(component, Decode(stored, member, entities));
        foreach (var (id, record) in file.Entities)
            if (record.Place is { } place && entities.TryGetValue(id, out var entity)) PutBack(entity, place);
    }

    static bool IsMovable(Entity entity) => entity.TryGet<SavedEntity>() is not null;

    static SaveFile.Whereabouts? PlaceOf(Entity entity) =>
        IsMovable(entity) ? new(entity.Position, entity.Rotation, entity.Active, entity.IsGone, entity.Template?.Id) : null;

    static void PutBack(Entity entity, SaveFile.Whereabouts place)
    {
        if (place.Gone) entity.Destroy();
        else (entity.Pose, entity.Active) = (new(place.Position, place.Rotation), place.Active);
    }

    static object? Decode(JsonElement stored, SavedMember member, Dictionary<string, Entity> entities)
    {
        try
        {
            if (member.Type != typeof(Entity)) return stored.Deserialize(member.Type, SaveFile.Format);
            return stored.Deserialize<string>() is { } id ? entities.GetValueOrDefault(id) : null;
        }
        catch (JsonException failure)
        {
            throw new DamagedSaveException($"{member.Key}: {failure.Message}", failure);
        }
    }

    IEnumerable<(Component, SavedMember, JsonElement)> Matches(SaveFile file, Dictionary<string, Entity> entities) =>
        from saved in file.Entities
        where entities.ContainsKey(saved.Key)
        from component in SavedOn(entities[saved.Key])
        let values = saved.Value.Components.GetValueOrDefault(component.GetType().Name)
        from member in MembersOf(component)
        where values?.ContainsKey(member.Key) == true
        select (component, member, values[member.Key]);

    IEnumerable<Component> SavedOn(Entity entity) => entity.Components.Where(component => MembersOf(component).Length > 0);

    SavedMember[] MembersOf(Component component)
    {
        var type = component.GetType();
        return members.TryGetValue(type, out var known) ? known : members[type] = SavedMember.Of(type);
    }
}
