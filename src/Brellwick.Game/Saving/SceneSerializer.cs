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
        var entities = new Dictionary<string, Entity>(placed);
        foreach (var made in scene.Root.Tree().Where(entity => entity.Template is not null && IsMovable(entity)).Except(placed.Values))
            entities[$"{made.Template!.Id}#{entities.Count}"] = made;

        var format = EntityIds.Format(entities);
        return new(entities.ToDictionary(pair => pair.Key, pair => new SaveFile.Record(ValuesOf(pair.Value), PlaceOf(pair.Value))));

        Dictionary<string, Dictionary<string, JsonElement>> ValuesOf(Entity entity) => SavedOn(entity).ToDictionary(
            component => component.GetType().Name,
            component => MembersOf(component).ToDictionary(
                member => member.Key,
                member => JsonSerializer.SerializeToElement(member.Get(component), member.Type, format)));
    }

    /// <summary>Throws <see cref="DamagedSaveException"/> if any value for the scene as it stands is of the wrong kind.</summary>
    public void Check(SaveFile file) => Decode(file, placed);

    /// <summary>Unknown entities and keys are passed over, and whatever the file lacks keeps its value.</summary>
    public void Restore(SaveFile file)
    {
        Check(file);
        var entities = new Dictionary<string, Entity>(placed);
        foreach (var (id, record) in file.Entities)
            if (!placed.ContainsKey(id) && record.Place is { Template: { } name } place
                && scene.Templates.TryGetValue(name, out var template))
                entities[id] = template.Make(new(place.Position, place.Rotation));

        foreach (var (component, member, value) in Decode(file, entities)) member.Set(component, value);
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

    List<(Component, SavedMember, object?)> Decode(SaveFile file, Dictionary<string, Entity> entities)
    {
        var format = EntityIds.Format(entities);
        try
        {
            return
            [
                .. from saved in file.Entities
                   where entities.ContainsKey(saved.Key)
                   from component in SavedOn(entities[saved.Key])
                   let values = saved.Value.Components.GetValueOrDefault(component.GetType().Name)
                   from member in MembersOf(component)
                   where values?.ContainsKey(member.Key) == true
                   select (component, member, values[member.Key].Deserialize(member.Type, format)),
            ];
        }
        catch (JsonException failure)
        {
            throw new DamagedSaveException(failure.Message, failure);
        }
    }

    IEnumerable<Component> SavedOn(Entity entity) => entity.Components.Where(component => MembersOf(component).Length > 0);

    SavedMember[] MembersOf(Component component)
    {
        var type = component.GetType();
        return members.TryGetValue(type, out var known) ? known : members[type] = SavedMember.Of(type);
    }
}
