/*
 * Steps a stack of iterators, the innermost on top, from one wait to the next. IsDue tests the
 * current wait against the clock, and Resume runs on until a step yields something to wait for. It
 * ends when the stack empties, Stop is called or its owner's epoch moves on.
 */
namespace Brellwick.Engine.Scenes;

/// <summary>A running iterator of waits. Another routine can yield it to wait for its end.</summary>
public sealed class Routine
{
    // Summed step times fall a hair short of the round figure they should reach.
    internal const double Slack = 1e-5;

    readonly Behaviour owner;
    readonly int epoch;
    readonly Stack<IEnumerator<Wait>> nested;
    Wait wait;
    double due;
    /// <summary>
    /// The step it last ran in, so that it is not due again within it.
    /// </summary>
    long waitingSince;
    bool stopped;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) =>
        (this.owner, epoch, nested, stopped) = (owner, owner.RoutineEpoch, new([steps]), !owner.Entity.ActiveInScene);

    public bool IsRunning => !stopped && nested.Count > 0 && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal bool IsDue(Clock time) => IsRunning && time.Frame != waitingSince && wait.Kind switch
    {
        Wait.Kinds.Seconds => time.Now + Slack >= due,
        Wait.Kinds.RealSeconds => time.RealNow + Slack >= due,
        Wait.Kinds.Condition => ConditionHolds(),
        _ => true,
    };

    internal void Resume(Clock time)
    {
        while (IsRunning)
        {
            var steps = nested.Peek();
            if (!steps.MoveNext())
            {
                // The iterator that yielded this one carries on in the same step.
                nested.Pop().Dispose();
                continue;
            }

            wait = steps.Current;
            // An inner iterator takes its first step at once, and a condition that already holds
            // costs no wait.
            if (wait.Subject is IEnumerator<Wait> inner) nested.Push(inner);
            else if (wait.Kind != Wait.Kinds.Condition || !ConditionHolds()) break;
        }

        waitingSince = time.Frame;
        due = wait.Duration + (wait.Kind == Wait.Kinds.RealSeconds ? time.RealNow : time.Now);
    }

    bool ConditionHolds() => ((Func<bool>)wait.Subject!)();
}
