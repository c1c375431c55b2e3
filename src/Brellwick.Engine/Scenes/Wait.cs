namespace Brellwick.Engine.Scenes;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, Seconds, RealSeconds, Condition, Steps }

    Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    internal Kinds Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);

    /// <summary>Passes while the game is paused or slowed, too.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.RealSeconds, seconds);

    /// <summary>Goes straight on if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, then goes on.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Steps, subject: steps);

    public static implicit operator Wait(Routine routine) => Until(() => !routine.IsRunning);
}
