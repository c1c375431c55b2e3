namespace Brellwick.Engine.Scenes;

/// <summary>A seeded generator (SplitMix64), so that the same seed gives the same game on every runtime.</summary>
public sealed class Chance(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public int Range(int from, int below) => below <= from ? from : from + (int)(Next() % (ulong)((long)below - from));

    public float Range(float from, float to) => from + (to - from) * Value();

    public bool OneIn(int count) => Range(0, count) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
