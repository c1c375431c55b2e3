using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>Work that is spread over frames: on a few spare cores, and what only the driver's thread may do.</summary>
sealed class Chores
{
    readonly int driverThread = Environment.CurrentManagedThreadId;
    readonly ConcurrentQueue<(Action Chore, Task? After)> forDriver = [];
    readonly ConcurrentQueue<Action> urgent = [], leisurely = [];
    readonly TaskFactory spareCores = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler);
    int unfinished;

    public bool AreDone => Volatile.Read(ref unfinished) == 0 && forDriver.IsEmpty;

    /// <summary>Leaves a chore for the driver's thread.</summary>
    /// <param name="after">Work elsewhere that it waits for, holding up the chores behind it.</param>
    public void Add(Action chore, Task? after = null) => forDriver.Enqueue((chore, after));

    /// <summary>Has work done in the background, before anything that is put off.</summary>
    public void Hurry(Action work) => Start(urgent, work);

    public void PutOff(Action work) => Start(leisurely, work);

    public void Do(TimeSpan allowed) => Do(allowed, waits: false);

    /// <summary>Returns once the driver's chores so far are done. On another thread that takes frames being drawn.</summary>
    public void Finish()
    {
        var done = new TaskCompletionSource();
        Add(done.SetResult);
        if (Environment.CurrentManagedThreadId == driverThread) Do(TimeSpan.MaxValue, waits: true);
        done.Task.Wait();
    }

    /// <param name="waits">Whether to wait for a chore's work elsewhere, rather than leave it to a later frame.</param>
    void Do(TimeSpan allowed, bool waits)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < allowed && forDriver.TryPeek(out var next))
        {
            if (next.After is { IsCompleted: false } after)
            {
                if (!waits) return;
                after.Wait();
            }

            // Only this thread takes chores, so the one looked at is still first.
            forDriver.TryDequeue(out _);
            next.Chore();
        }
    }

    void Start(ConcurrentQueue<Action> queue, Action work)
    {
        Interlocked.Increment(ref unfinished);
        queue.Enqueue(work);
        spareCores.StartNew(DoNext).ContinueWith(
            task =>
            {
                // A fault is thrown again where it will be reported.
                if (task.IsFaulted) Add(task.GetAwaiter().GetResult);
                Interlocked.Decrement(ref unfinished);
            },
            TaskScheduler.Default);
    }

    void DoNext()
    {
        Action? work;
        while (!urgent.TryDequeue(out work) && !leisurely.TryDequeue(out work)) Thread.Yield();
        work();
    }
}
