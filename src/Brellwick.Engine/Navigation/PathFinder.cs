/*
 * Finds a walking path between two spots of a walk map. If the straight way is not clear, an A*
 * search over patches records in visits how each was reached, and following those records back
 * from the goal gives a corridor of portals. A funnel pass turns the corridor into a taut line of
 * spots, and a last pass drops corners that a straight walk can skip. Each call overwrites the
 * shared buffers, so an instance serves one search at a time.
 */
namespace Brellwick.Engine.Navigation;

/// <summary>Finds the patches that lead from one spot to another and pulls the way through them taut. Reuses its buffers.</summary>
sealed class PathFinder
{
    const float CornerRoom = 0.3f;
    const float ShortcutRoom = 0.12f;

    readonly PriorityQueue<PatchId, float> open = new(1024);
    readonly List<Portal> corridor = new(256);
    readonly List<Spot> taut = new(128);
    Visit[] visits = [];
    /// <summary>
    /// Stamps the visits of the current search, so the array needs no clearing: an entry with
    /// another number counts as unseen, as do the zeroes of a fresh array.
    /// </summary>
    int search;

    /// <summary>Fills in the corners after the start, ending with the goal, which must be on the start's island.</summary>
    public void Find(WalkMap map, Spot start, Spot goal, List<Vector3> corners)
    {
        corners.Clear();
        if (!map.IsClear(start, goal.Point, ShortcutRoom))
        {
            FindCorridor(map, start, goal);
            PullTaut(map, start, goal);
            TakeShortcuts(map, corners);
        }
        corners.Add(goal.Point);
    }

    void FindCorridor(WalkMap map, Spot start, Spot goal)
    {
        if (visits.Length < map.PatchCount) visits = new Visit[map.PatchCount + map.PatchCount / 8];
        search++;
        open.Clear();
        open.Enqueue(start.Patch, 0);
        visits[map.NumberOf(start.Patch)] = new() { Search = search, Entry = start.Point.Plan };
        while (open.TryDequeue(out var patch, out _) && patch != goal.Patch) Expand(map, patch, goal.Point.Plan);

        corridor.Clear();
        // Follows the records from goal to start, so the goal must have been reached. With both
        // ends in one patch the corridor stays empty.
        for (var patch = goal.Patch; patch != start.Patch;)
        {
            var visit = visits[map.NumberOf(patch)];
            corridor.Add(map.PortalsOf(visit.From)[visit.Through].Narrowed(CornerRoom));
            patch = visit.From;
        }
        corridor.Reverse();
    }

    void Expand(WalkMap map, PatchId patch, Vector2 goal)
    {
        ref var here = ref visits[map.NumberOf(patch)];
        // A patch is queued again for each better estimate; the first entry taken out closes it
        // and the rest are stale.
        if (here.Closed) return;
        here.Closed = true;
        var portals = map.PortalsOf(patch);
        for (var i = 0; i < portals.Length; i++)
        {
            ref var next = ref visits[map.NumberOf(portals[i].To)];
            if (next.Search == search && next.Closed) continue;
            var entry = portals[i].Crossing(here.Entry, goal);
            var walked = here.Walked + Vector2.Distance(here.Entry, entry);
            var estimate = walked + Vector2.Distance(entry, goal);
            if (next.Search == search && next.Estimate <= estimate) continue;
            next = new() { Search = search, From = patch, Through = i, Entry = entry, Walked = walked, Estimate = estimate };
            open.Enqueue(portals[i].To, estimate);
        }
    }

    // Looks down the corridor through a funnel that each portal narrows; where its sides cross, the way turns a corner.
    void PullTaut(WalkMap map, Spot start, Spot goal)
    {
        // The goal joins as a portal of no width, so the funnel narrows onto it without a special
        // case.
        corridor.Add(new(goal.Patch, goal.Point.Plan, goal.Point.Plan, Vector2.Zero));
        taut.Clear();
        taut.Add(start);
        for (var first = 0; first < corridor.Count - 1;)
        {
            var (turn, corner) = NextCorner(taut[^1].Point.Plan, first);
            if (turn == corridor.Count - 1) break;
            taut.Add(new(corridor[turn].To, map[corridor[turn].To].At(corner)));
            first = turn + 1;
        }
        taut.Add(goal);
    }

    (int Portal, Vector2 Point) NextCorner(Vector2 apex, int first)
    {
        int left = first, right = first;
        for (var i = first + 1; i < corridor.Count; i++)
        {
            if (Rightness(corridor[right].Right, corridor[i].Right) <= 0)
            {
                if (Rightness(corridor[left].Left, corridor[i].Right) < 0) return (left, corridor[left].Left);
                right = i;
            }
            if (Rightness(corridor[left].Left, corridor[i].Left) >= 0)
            {
                if (Rightness(corridor[right].Right, corridor[i].Left) > 0) return (right, corridor[right].Right);
                left = i;
            }
        }
        return (corridor.Count - 1, corridor[^1].Left);

        // Above zero if the point lies right of the line from the apex through towards, below zero
        // if left. With the apex at (0, 0) and towards at (0, 1), the point (1, 5) gives 1.
        float Rightness(Vector2 towards, Vector2 point) => Vector2.Dot((towards - apex).Right, point - apex);
    }

    // Open ground is cut into patches too, and their corners are no reason to turn.
    void TakeShortcuts(WalkMap map, List<Vector3> corners)
    {
        for (var from = 0; ;)
        {
            var to = from + 1;
            // A failed try does not end the search: up to four spots past the last clear one are
            // tested, so if 3 is clear from 0, then 4 to 7 come next.
            for (var tried = to + 1; tried < taut.Count && tried <= to + 4; tried++)
            {
                if (map.IsClear(taut[from], taut[tried].Point, ShortcutRoom)) to = tried;
            }
            if (to == taut.Count - 1) return;
            corners.Add(taut[to].Point);
            from = to;
        }
    }

    struct Visit
    {
        public int Search, Through;
        public bool Closed;
        public PatchId From;
        public Vector2 Entry;
        public float Walked, Estimate;
    }
}
