namespace Brellwick.Engine.Scenes;

/// <summary>A call waiting for its moment in game time.</summary>
public sealed class DelayedCall
{
    readonly Action call;
    readonly float? period;
    bool over;

    internal DelayedCall(Behaviour owner, Action call, double due, float? period, long order) =>
        (Owner, this.call, Due, this.period, Order) = (owner, call, due, period, order);

    public bool IsPending => !over && !Owner.IsGone;

    internal Behaviour Owner { get; }
    internal double Due { get; private set; }

    /// <summary>Calls due in the same step are made in the order they were asked for.</summary>
    internal long Order { get; }

    public void Cancel() => over = true;

    internal void CallIfDue(double now)
    {
        if (now + Routine.Slack < Due || !IsPending) return;
        over = period is null;
        Due += period ?? 0;
        call();
    }
}
