namespace Brellwick.Engine.Ui;

/// <summary>A value on its way to a target. It is worked out from the clock when read, so it needs no update.</summary>
public struct Glide(float seconds)
{
    // Longer than any frame.
    const float Unwatched = 0.3f;

    float from, target;
    double since, lastSeen;

    public readonly float At(double now) => float.Lerp(from, target, Easing.Out((float)(now - since) / seconds));

    /// <summary>Heads for a target from wherever it is, and returns where that is.</summary>
    public float To(float value, double now)
    {
        if (value != target) (from, target, since) = (At(now), value, now);
        return At(now);
    }

    /// <summary>For a look that asks every time it is drawn: a change that came while nobody watched is already over.</summary>
    public float Follow(float value, double now)
    {
        if (now - lastSeen > Unwatched) Jump(value);
        lastSeen = now;
        return To(value, now);
    }

    public void Jump(float value) => from = target = value;
}
