namespace Brellwick.Engine.Scenes;

/// <summary>Starts behaviours and calls their updates, in the order they went live.</summary>
sealed class Updater
{
    readonly record struct Entry(Behaviour Behaviour, bool Early, bool Late);

    readonly Queue<Behaviour> arrivals = [];
    readonly List<Entry> entries = [];

    // Whether any behaviour has stopped being live since the entries were last swept, so that most steps need not visit them.
    bool dropped;

    public void Add(Behaviour behaviour)
    {
        if (behaviour.Scheduled) return;
        behaviour.Scheduled = true;
        arrivals.Enqueue(behaviour);
    }

    public void Drop(Behaviour behaviour) => dropped |= behaviour.Scheduled;

    public void StartPending()
    {
        while (arrivals.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsLive)
            {
                behaviour.Scheduled = false;
                continue;
            }

            var entry = new Entry(behaviour, behaviour.Updates, behaviour.UpdatesLate);
            if (entry.Early || entry.Late) entries.Add(entry);
            if (behaviour.Started) continue;
            behaviour.Started = true;
            behaviour.CallStart();
        }
    }

    public void Update()
    {
        foreach (var entry in entries)
            if (entry.Early && entry.Behaviour.IsLive) entry.Behaviour.CallUpdate();
    }

    public void LateUpdate()
    {
        foreach (var entry in entries)
            if (entry.Late && entry.Behaviour.IsLive) entry.Behaviour.CallLateUpdate();
        if (!dropped) return;
        dropped = false;
        entries.RemoveAll(static entry => !(entry.Behaviour.Scheduled = entry.Behaviour.IsLive));
    }
}
