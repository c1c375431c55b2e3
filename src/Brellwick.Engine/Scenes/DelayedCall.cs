namespace Brellwick.Engine.Scenes;

/// <summary>A call waiting for its moment in game time.</summary>
public sealed class DelayedCall
{
    readonly Action call;
    readonly float? period;
    double due;
    bool over;

    internal DelayedCall(Behaviour owner, Action call, double due, float? period) =>
        (Owner, this.call, this.due, this.period) = (owner, call, due, period);

    public bool IsPending => !over && !Owner.IsGone;

    internal Behaviour Owner { get; }

    public void Cancel() => over = true;

    internal void CallIfDue(double now)
    {
        if (now + Routine.Slack < due || !IsPending) return;
        over = period is null;
        due += period ?? 0;
        call();
    }
}
