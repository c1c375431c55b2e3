using System.Runtime.CompilerServices;

namespace Brellwick.World.Sounds.Synthesis;

/// <summary>Turns a recipe into a clip: cut to length, free of clicks, at its level, and named after the field that holds it.</summary>
static class Recipes
{
    const double Ceiling = 0.85;
    const double LowestHeard = 28;

    /// <summary>An everyday noise: no two plays are quite alike.</summary>
    public static SoundClip Noise(double seconds, Loudness loudness, Func<Foley, Signal> recipe, [CallerMemberName] string name = "") =>
        new BakedClip(name, (float)seconds, seconds <= 1 ? 3 : 1, take => Once(Perform(recipe, seconds, name, take), seconds, loudness))
        {
            PitchSpread = 0.04f,
        };

    /// <summary>A sound that must be the same each time: a chime, a machine, anything timed to the action.</summary>
    public static SoundClip Cue(double seconds, Loudness loudness, Func<Foley, Signal> recipe, [CallerMemberName] string name = "") =>
        new BakedClip(name, (float)seconds, 1, take => Once(Perform(recipe, seconds, name, take), seconds, loudness));

    /// <summary>A sound that repeats. Whatever runs over its end is laid over its beginning.</summary>
    public static SoundClip Loop(double seconds, Loudness loudness, Func<Foley, Signal> recipe, [CallerMemberName] string name = "") =>
        new BakedClip(name, (float)seconds, 1, take => Wrapped(Perform(recipe, seconds, name, take), seconds, loudness));

    /// <summary>A loop that surrounds the listener.</summary>
    public static SoundClip Bed(double seconds, Loudness loudness, Func<Foley, Signal> recipe, [CallerMemberName] string name = "") =>
        new BakedClip(name, (float)seconds, 1, take => Wrapped(Perform(recipe, seconds, name, take), seconds, loudness)) { Wide = true };

    static Signal Perform(Func<Foley, Signal> recipe, double seconds, string name, int take) =>
        recipe(new Foley(name.Aggregate(take, (seed, letter) => seed * 31 + letter), seconds)).HighPass(LowestHeard);

    static float[] Once(Signal signal, double seconds, Loudness loudness) =>
        Levelled(new Signal(seconds).Add(signal.Fade(0, 0.005)).Fade(0.0005, seconds * 0.12), loudness);

    static float[] Wrapped(Signal signal, double seconds, Loudness loudness)
    {
        var loop = new Signal(seconds);
        foreach (var turn in signal.Fade(0.0005, 0.005).Samples.Chunk(loop.Samples.Length)) loop.Add(new(turn));
        return Levelled(loop, loudness);
    }

    static float[] Levelled(Signal signal, Loudness loudness) =>
        signal.Gain(Math.Min(Math.Pow(10, -(int)loudness / 20.0) / signal.Level(), Ceiling / signal.Peak)).Samples;
}
