namespace Brellwick.Engine.Scenes;

/// <summary>A scene's time, in seconds. Game time follows the scale; real time does not.</summary>
public sealed class Clock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>How long the host's whole frame lasted; a long one is several steps.</summary>
    public float RealFrame { get => MathF.Max(field, RealDelta); internal set; }

    public double Now { get; private set; }
    public double RealNow { get; private set; }

    /// <summary>How many steps have begun.</summary>
    public long Frame { get; private set; }

    public bool IsPaused => Scale == 0;

    /// <summary>For a routine to yield: calls back each step with the share done, which ends at exactly 1.</summary>
    public Wait Over(float seconds, Action<float> progress, bool realTime = false) => Wait.For(Progress(seconds, progress, realTime));

    internal void Advance(float seconds)
    {
        (RealDelta, Delta) = (seconds, seconds * Scale);
        Now += Delta;
        RealNow += RealDelta;
        Frame++;
    }

    IEnumerator<Wait> Progress(float seconds, Action<float> progress, bool realTime)
    {
        for (var passed = 0f; passed < seconds; passed += realTime ? RealDelta : Delta)
        {
            progress(passed / seconds);
            yield return Wait.Frame;
        }

        progress(1);
    }
}
