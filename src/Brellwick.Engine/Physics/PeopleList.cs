namespace Brellwick.Engine.Physics;

/// <summary>
/// The live colliders of people in the order they came, with where each stands side by side, so that a crowd can be looked
/// over without visiting those who stand still.
/// </summary>
sealed class PeopleList
{
    Collider[] colliders = new Collider[128];
    Vector3[] centres = new Vector3[128];
    Entity[] entities = new Entity[128];
    bool[] resting = new bool[128];
    int count;

    public int Count => count;
    public ReadOnlySpan<Vector3> Centres => centres.AsSpan(0, count);
    public ReadOnlySpan<Entity> Entities => entities.AsSpan(0, count);

    public void Add(Collider collider)
    {
        if (count == colliders.Length)
        {
            Array.Resize(ref colliders, count * 2);
            Array.Resize(ref centres, count * 2);
            Array.Resize(ref entities, count * 2);
            Array.Resize(ref resting, count * 2);
        }
        (colliders[count], entities[count], resting[count], collider.PersonSlot) = (collider, collider.Entity, false, count);
        count++;
    }

    public void Remove(Collider collider)
    {
        var (slot, after) = (collider.PersonSlot, count - collider.PersonSlot - 1);
        Array.Copy(colliders, slot + 1, colliders, slot, after);
        Array.Copy(centres, slot + 1, centres, slot, after);
        Array.Copy(entities, slot + 1, entities, slot, after);
        Array.Copy(resting, slot + 1, resting, slot, after);
        (colliders[--count], entities[count], collider.PersonSlot) = (null!, null!, -1);
        for (var i = slot; i < count; i++) colliders[i].PersonSlot = i;
    }

    public void Moved(Collider collider) => centres[collider.PersonSlot] = collider.Placed.Centre;

    public void SetResting(Collider collider, bool still) => resting[collider.PersonSlot] = still;

    /// <summary>Catches up with everyone who may have moved.</summary>
    public void Follow()
    {
        for (var i = 0; i < count; i++)
            if (!resting[i]) centres[i] = colliders[i].Placed.Centre;
    }
}
