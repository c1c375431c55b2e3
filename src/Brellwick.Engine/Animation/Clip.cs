namespace Brellwick.Engine.Animation;

/// <summary>A named stretch of motion. Once it is in a <see cref="StateGraph"/> it never changes, so scenes can share it.</summary>
public abstract class Clip(string name, float length)
{
    public string Name => name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The metres a second that it covers. A clip with a pace keeps time with the ground instead of the clock.</summary>
    public float Pace { get; init; }

    /// <summary>Moments that the animator announces as it passes them.</summary>
    public (float Seconds, string Name)[] Cues { get; init; } = [];
}
