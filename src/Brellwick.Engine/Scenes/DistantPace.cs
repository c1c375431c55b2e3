namespace Brellwick.Engine.Scenes;

/// <summary>
/// Lets something far out in the fog be stepped only every other step, with the time of both, which nobody can tell from there.
/// Kept beside what it paces, so that a step it sits out does not visit it. Which of the two steps is its own is given when it
/// goes live, so that those far away share the work out between the steps.
/// </summary>
struct DistantPace(bool odd, bool distant)
{
    float owed;

    public bool Distant { readonly get; set; } = distant;

    public readonly bool SitsOut(long step) => Distant && (step & 1) == (odd ? 0 : 1);

    /// <summary>Whether it is stepped in this step; if so, <paramref name="seconds"/> takes in those it sat out.</summary>
    public bool Takes(long step, ref float seconds)
    {
        if (SitsOut(step))
        {
            owed += seconds;
            return false;
        }
        (seconds, owed) = (seconds + owed, 0);
        return true;
    }
}
