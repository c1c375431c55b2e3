namespace Brellwick.Engine.Physics;

/// <summary>
/// The live colliders with their bounds side by side. A long list also files those that rest on a grid seen from above, so that
/// looking over a small region visits only the resting colliders near it and the few that move; a short one is quicker to scan.
/// </summary>
sealed class ColliderList(bool gridded)
{
    const float CellSize = 6;

    // Cells are hashed into a fixed number of buckets: two far cells that share one only cost a bounds test.
    const int Buckets = 1024;

    // A collider or a search that covers more cells than this goes over everything instead.
    const int MostCells = 64;

    readonly List<Collider> unplaced = new(64);
    // Each bucket is a chain of filings, drawn from one pool that only grows past its largest yet, so that play allocates nothing.
    readonly int[] heads = [.. Enumerable.Repeat(-1, Buckets)];
    int[] filedSlot = new int[256], nextFiling = new int[256];
    int filings, freeFiling = -1;
    readonly List<int> wide = new(16), hits = new(64), awake = new(64);
    Collider[] colliders = new Collider[256];
    Bounds[] bounds = new Bounds[256];
    bool[] resting = new bool[256];
    Cells[] cells = new Cells[256];
    int[] seen = new int[256], awakeAt = new int[256];

    // The bounds of those awake, in the order of awake, so that a search reads them straight through.
    Bounds[] awakeBounds = new Bounds[256];
    int count, search;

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
            Array.Resize(ref cells, count * 2);
            Array.Resize(ref seen, count * 2);
            Array.Resize(ref awakeAt, count * 2);
            Array.Resize(ref awakeBounds, count * 2);
        }
        collider.Slot = count;
        (resting[count], cells[count]) = (false, Cells.None);
        colliders[count] = collider;
        Awaken(count++);
        unplaced.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.IsResting) Wake(collider);
        var (slot, last) = (collider.Slot, --count);
        Doze(slot);
        if (slot != last && resting[last]) Renumber(last, slot, cells[last]);
        else if (slot != last) (awake[awakeAt[last]], awakeAt[slot]) = (slot, awakeAt[last]);
        (colliders[slot], bounds[slot], resting[slot], cells[slot]) = (colliders[last], bounds[last], resting[last], cells[last]);
        colliders[slot].Slot = slot;
        colliders[last] = null!;
        collider.Slot = -1;
    }

    public void Move(Collider collider, Bounds to)
    {
        var slot = collider.Slot;
        bounds[slot] = to;
        if (!resting[slot]) awakeBounds[awakeAt[slot]] = to;
        if (!resting[slot] || !gridded) return;
        Forget(slot, cells[slot]);
        File(slot, cells[slot] = Cells.Of(to));
    }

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
        var slot = collider.Slot;
        (collider.IsResting, resting[slot]) = (false, false);
        collider.Entity.CountResting(-1);
        Forget(slot, cells[slot]);
        cells[slot] = Cells.None;
        Awaken(slot);
    }

    void Rest(Collider collider)
    {
        var slot = collider.Slot;
        (collider.IsResting, resting[slot]) = (true, true);
        collider.Entity.CountResting(1);
        Doze(slot);
        if (!gridded) return;
        cells[slot] = Cells.Of(bounds[slot]);
        File(slot, cells[slot]);
    }

    // Those that may move are kept apart from the grid, to be looked at one by one.
    void Awaken(int slot)
    {
        (awakeAt[slot], awakeBounds[awake.Count]) = (awake.Count, bounds[slot]);
        awake.Add(slot);
    }

    void Doze(int slot)
    {
        var (at, moved) = (awakeAt[slot], awake[^1]);
        (awake[at], awakeAt[moved], awakeBounds[at]) = (moved, at, awakeBounds[awake.Count - 1]);
        awake.RemoveAt(awake.Count - 1);
    }

    /// <summary>Lists the colliders whose bounds reach into a region, in the order of <see cref="All"/>.</summary>
    public void Find(in Bounds region, List<Collider> found)
    {
        found.Clear();
        var all = Bounds;
        var area = gridded ? Cells.Of(region) : Cells.Everywhere;
        if (area.IsWide)
        {
            for (var i = 0; i < all.Length; i++)
                if (all[i].Overlaps(region)) found.Add(colliders[i]);
            return;
        }

        hits.Clear();
        search++;
        for (var x = area.X0; x <= area.X1; x++)
        {
            for (var z = area.Z0; z <= area.Z1; z++)
            {
                for (var filing = heads[Bucket(x, z)]; filing >= 0; filing = nextFiling[filing]) Consider(filedSlot[filing], region);
            }
        }
        foreach (var slot in wide) Consider(slot, region);

        // Those awake are filed nowhere, so none can have been seen already.
        for (var i = 0; i < awake.Count; i++)
            if (awakeBounds[i].Overlaps(region)) hits.Add(awake[i]);
        hits.Sort();
        foreach (var slot in hits) found.Add(colliders[slot]);
    }

    void Consider(int slot, in Bounds region)
    {
        if (seen[slot] == search) return;
        seen[slot] = search;
        if (bounds[slot].Overlaps(region)) hits.Add(slot);
    }

    void PlaceNewcomers()
    {
        foreach (var collider in unplaced)
        {
            if (collider.IsLive) collider.Follow();
        }
        unplaced.Clear();
    }

    int NewFiling()
    {
        if (freeFiling >= 0)
        {
            var reused = freeFiling;
            freeFiling = nextFiling[reused];
            return reused;
        }
        if (filings == filedSlot.Length)
        {
            Array.Resize(ref filedSlot, filings * 2);
            Array.Resize(ref nextFiling, filings * 2);
        }
        return filings++;
    }

    static int Bucket(int x, int z) => (x * 73856093 ^ z * 19349663) & (Buckets - 1);

    void File(int slot, Cells span)
    {
        if (span.IsWide)
        {
            wide.Add(slot);
            return;
        }
        for (var x = span.X0; x <= span.X1; x++)
        {
            for (var z = span.Z0; z <= span.Z1; z++)
            {
                var (bucket, filing) = (Bucket(x, z), NewFiling());
                (filedSlot[filing], nextFiling[filing], heads[bucket]) = (slot, heads[bucket], filing);
            }
        }
    }

    void Forget(int slot, Cells span)
    {
        if (span.IsWide)
        {
            wide.Remove(slot);
            return;
        }
        for (var x = span.X0; x <= span.X1; x++)
        {
            for (var z = span.Z0; z <= span.Z1; z++)
            {
                ref var link = ref heads[Bucket(x, z)];
                while (filedSlot[link] != slot) link = ref nextFiling[link];
                var filing = link;
                (link, nextFiling[filing], freeFiling) = (nextFiling[filing], freeFiling, filing);
            }
        }
    }

    // The last collider takes the place of one that leaves.
    void Renumber(int from, int to, Cells span)
    {
        if (span.IsWide)
        {
            wide[wide.IndexOf(from)] = to;
            return;
        }
        for (var x = span.X0; x <= span.X1; x++)
        {
            for (var z = span.Z0; z <= span.Z1; z++)
            {
                var filing = heads[Bucket(x, z)];
                while (filedSlot[filing] != from) filing = nextFiling[filing];
                filedSlot[filing] = to;
            }
        }
    }

    /// <summary>The cells that a box covers, seen from above. None are covered before a collider is first placed.</summary>
    readonly record struct Cells(int X0, int Z0, int X1, int Z1)
    {
        public static readonly Cells None = new(0, 0, -1, -1), Everywhere = new(0, 0, int.MaxValue / 2, int.MaxValue / 2);

        public bool IsWide => (long)(X1 - X0 + 1) * (Z1 - Z0 + 1) > MostCells;

        public static Cells Of(in Bounds box)
        {
            var (low, high) = (box.Min / CellSize, box.Max / CellSize);
            if (!(float.IsFinite(low.X) && float.IsFinite(low.Z) && float.IsFinite(high.X) && float.IsFinite(high.Z))
                || MathF.Abs(low.X) > 1e6f || MathF.Abs(low.Z) > 1e6f || MathF.Abs(high.X) > 1e6f || MathF.Abs(high.Z) > 1e6f)
            {
                return Everywhere;
            }
            return new((int)MathF.Floor(low.X), (int)MathF.Floor(low.Z), (int)MathF.Floor(high.X), (int)MathF.Floor(high.Z));
        }
    }
}
