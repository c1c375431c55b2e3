namespace Brellwick.Engine.Scenes;

/// <summary>Resumes a scene's routines and makes its delayed calls, oldest first.</summary>
sealed class Scheduler(Clock time)
{
    readonly List<Routine> routines = [];

    // Waiting calls by when they are due, so that a step looks only at those whose moment has come.
    readonly PriorityQueue<DelayedCall, (double Due, long Order)> waiting = new(256);
    readonly List<DelayedCall> due = new(32);
    long made;
    int sweepAbove = 256;

    public Routine Run(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(time);
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public DelayedCall Delay(Behaviour owner, Action call, float seconds, float? period)
    {
        var delayed = new DelayedCall(owner, call, time.Now + seconds, period, made++);
        Wait(delayed);
        return delayed;
    }

    public void CancelCalls(Behaviour owner)
    {
        foreach (var (call, _) in waiting.UnorderedItems)
            if (call.Owner == owner) call.Cancel();
    }

    public void Step()
    {
        // Whatever is added along the way waits for the next step.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(time)) routines[i].Resume(time);

        while (waiting.TryPeek(out _, out var next) && next.Due <= time.Now + Routine.Slack)
        {
            var call = waiting.Dequeue();
            if (call.IsPending) due.Add(call);
        }
        due.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var call in due)
        {
            call.CallIfDue(time.Now);
            if (call.IsPending) Wait(call);
        }
        due.Clear();

        routines.RemoveAll(static routine => !routine.IsRunning);
        if (waiting.Count > sweepAbove) Sweep();
    }

    void Wait(DelayedCall call) => waiting.Enqueue(call, (call.Due, call.Order));

    // Cancelled calls are dropped when they fall due; this keeps a pile of far-off ones from building up meanwhile.
    void Sweep()
    {
        var pending = waiting.UnorderedItems.Where(item => item.Element.IsPending).ToList();
        waiting.Clear();
        waiting.EnqueueRange(pending);
        sweepAbove = Math.Max(256, 2 * waiting.Count);
    }
}
