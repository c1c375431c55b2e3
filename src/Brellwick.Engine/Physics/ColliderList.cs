namespace Brellwick.Engine.Physics;

/// <summary>The live colliders with their bounds side by side. There are few enough that scanning the bounds beats a tree.</summary>
sealed class ColliderList
{
    readonly List<Collider> unplaced = new(64);
    Collider[] colliders = new Collider[256];
    Bounds[] bounds = new Bounds[256];
    bool[] resting = new bool[256];
    int count;

    public ReadOnlySpan<Collider> All => colliders.AsSpan(0, count);

    /// <summary>In the order of <see cref="All"/>. A collider is placed when first needed, as its maker may yet move it.</summary>
    public ReadOnlySpan<Bounds> Bounds
    {
        get
        {
            PlaceNewcomers();
            return bounds.AsSpan(0, count);
        }
    }

    public void Add(Collider collider)
    {
        if (count == colliders.Length)
        {
            Array.Resize(ref colliders, count * 2);
            Array.Resize(ref bounds, count * 2);
            Array.Resize(ref resting, count * 2);
        }
        collider.Slot = count;
        resting[count] = false;
        colliders[count++] = collider;
        unplaced.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsResting) Wake(collider);
        var (slot, last) = (collider.Slot, --count);
        (colliders[slot], bounds[slot], resting[slot]) = (colliders[last], bounds[last], resting[last]);
        colliders[slot].Slot = slot;
        colliders[last] = null!;
        collider.Slot = -1;
    }

    public void Move(Collider collider, Bounds to) => bounds[collider.Slot] = to;

    /// <summary>Catches up with the entities that may have moved, in the order of <see cref="All"/>, and lets the still ones rest.</summary>
    public void FollowEntities()
    {
        unplaced.Clear();
        for (var i = 0; i < count; i++)
        {
            if (resting[i]) continue;
            var collider = colliders[i];
            if (collider.FollowAndCheckStill() && !collider.Entity.IsDriven) Rest(collider);
        }
    }

    public void Wake(Collider collider)
    {
        (collider.IsResting, resting[collider.Slot]) = (false, false);
        collider.Entity.CountResting(-1);
    }

    void Rest(Collider collider)
    {
        (collider.IsResting, resting[collider.Slot]) = (true, true);
        collider.Entity.CountResting(1);
    }

    /// <summary>Lists the colliders whose bounds reach into a region.</summary>
    public void Find(in Bounds region, List<Collider> found)
    {
        found.Clear();
        var all = Bounds;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Overlaps(region)) found.Add(colliders[i]);
        }
    }

    void PlaceNewcomers()
    {
        foreach (var collider in unplaced)
        {
            if (collider.IsLive) collider.Follow();
        }
        unplaced.Clear();
    }
}
