namespace Brellwick.Engine.Scenes;

/// <summary>Resumes a scene's routines and makes its delayed calls, oldest first.</summary>
sealed class Scheduler(Clock time)
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public Routine Run(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(time);
        if (routine.IsRunning) routines.Add(routine);
        return routine;
    }

    public DelayedCall Delay(Behaviour owner, Action call, float seconds, float? period)
    {
        var delayed = new DelayedCall(owner, call, time.Now + seconds, period);
        calls.Add(delayed);
        return delayed;
    }

    public void CancelCalls(Behaviour owner)
    {
        foreach (var call in calls)
            if (call.Owner == owner) call.Cancel();
    }

    public void Step()
    {
        // Whatever is added along the way waits for the next step.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(time)) routines[i].Resume(time);
        for (int i = 0, count = calls.Count; i < count; i++) calls[i].CallIfDue(time.Now);

        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => !call.IsPending);
    }
}
