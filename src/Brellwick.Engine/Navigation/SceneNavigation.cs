namespace Brellwick.Engine.Navigation;

/// <summary>Finds ways over the scene's static geometry, round its blockers, and walks its agents along them.</summary>
public sealed class SceneNavigation(ScenePhysics physics, Clock time)
{
    readonly List<PathBlocker> blockers = [];
    readonly List<Agent> agents = new(64);
    DistantPace[] paces = new DistantPace[64];
    int added;
    readonly PathFinder finder = new();
    readonly Crowd crowd = new();
    WalkMap? open, blocked, forAgents;

    internal WalkMap Map
    {
        get
        {
            if (open != physics.Geometry.WalkMap) (open, blocked, forAgents) = (physics.Geometry.WalkMap, null, null);
            return blocked ??= open.Blocked([.. blockers.Where(blocker => !blocker.AgentsOnly).Select(blocker => blocker.Placed)]);
        }
    }

    internal WalkMap AgentsMap
    {
        get
        {
            var map = Map;
            return forAgents ??= blockers.Exists(blocker => blocker.AgentsOnly)
                ? open!.Blocked(blockers.ConvertAll(blocker => blocker.Placed))
                : map;
        }
    }

    /// <summary>Works out the walkable ground now, so that the first walker does not hold up a frame.</summary>
    public void Prepare() => _ = Map;

    /// <summary>The walkable point nearest to another, or that point itself if there is no ground at all.</summary>
    public Vector3 Nearest(Vector3 point) => Map.Nearest(point)?.Point ?? point;

    /// <summary>The point nearest to another among those that can be walked to.</summary>
    public Vector3 NearestReachable(Vector3 from, Vector3 point) =>
        Map.Nearest(from) is { } start ? Map.Nearest(point, start.Patch)!.Value.Point : from;

    /// <summary>
    /// Fills in the corners of a walk, its end last. If the goal is out of reach, the walk leads as near as it can and the answer is false.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Map.Nearest(from) is not { } start) return false;
        FindPath(Map, start, to, corners);
        var miss = corners[^1] - to;
        return miss.Flat().Length() < 0.5f && MathF.Abs(miss.Y) < 1;
    }

    /// <summary>Whether one can walk straight from one point to another.</summary>
    public bool IsClear(Vector3 from, Vector3 to) => Map.Nearest(from) is { } start && Map.IsClear(start, to);

    internal void FindPath(WalkMap map, Spot start, Vector3 to, List<Vector3> corners) =>
        finder.Find(map, start, map.Nearest(to, start.Patch)!.Value, corners);

    internal void Add(PathBlocker blocker)
    {
        blockers.Add(blocker);
        blocked = forAgents = null;
    }

    internal void Remove(PathBlocker blocker)
    {
        blockers.Remove(blocker);
        blocked = forAgents = null;
    }

    /// <summary>
    /// Two who face each other, as in a talk: walkers go round both, on one hand, rather than between them. Forgotten while either
    /// is inactive or they stand far apart.
    /// </summary>
    public void KeepPair(Entity one, Entity other) => crowd.AddPair(one, other);

    public void ReleasePair(Entity one, Entity other) => crowd.RemovePair(one, other);

    internal void Add(Agent agent)
    {
        if (agents.Count == paces.Length) Array.Resize(ref paces, paces.Length * 2);
        (agent.Slot, paces[agents.Count]) = (agents.Count, new(odd: (added++ & 1) != 0, agent.Distant));
        agents.Add(agent);
    }

    internal void Remove(Agent agent)
    {
        var slot = agent.Slot;
        agents.RemoveAt(slot);
        Array.Copy(paces, slot + 1, paces, slot, agents.Count - slot);
        for (var i = slot; i < agents.Count; i++) agents[i].Slot = i;
        agent.Slot = -1;
    }

    internal void SetDistant(Agent agent, bool distant) => paces[agent.Slot].Distant = distant;

    internal bool SitsOut(Agent agent) => paces[agent.Slot].SitsOut(time.Frame);

    internal void Step(float seconds)
    {
        if (seconds <= 0 || agents.Count == 0) return;
        crowd.Gather(physics.People);

        // Walking changes no blocker, so the map holds for the whole step.
        var map = AgentsMap;
        for (var i = 0; i < agents.Count; i++)
        {
            var elapsed = seconds;
            if (paces[i].Takes(time.Frame, ref elapsed)) agents[i].Step(this, map, crowd, elapsed);
        }
    }
}
