namespace Brellwick.World.Figures.Motions;

/// <summary>Makes clips out of stances.</summary>
public static class Posing
{
    const float BreathSeconds = 3.8f;

    /// <summary>Plays through its keys and holds the last.</summary>
    public static PoseClip Once(string name, params (float Seconds, Stance Stance)[] keys)
    {
        var at = Stance.Through(keys);
        return new(name, keys[^1].Seconds, seconds => at(seconds).Solve());
    }

    /// <summary>Goes round its keys and back to the first, breathing as it goes.</summary>
    public static PoseClip Loop(string name, float seconds, params (float Seconds, Stance Stance)[] keys)
    {
        var at = Stance.Through([(keys[^1].Seconds - seconds, keys[^1].Stance), .. keys, .. keys.Select(k =>
            (k.Seconds + seconds, k.Stance))]);
        var breaths = MathF.Max(1, MathF.Round(seconds / BreathSeconds));
        return Cycle(name, seconds, phase =>
            at(phase * seconds).Sway(back: new(1.1f * Wave(phase * breaths), 0, 0), head: new(-0.8f * Wave(phase * breaths), 0, 0)));
    }

    /// <summary>One stance, kept alive by breath and the odd glance.</summary>
    public static PoseClip Hold(string name, Stance stance, float glance = 1) => Loop(name, 7.6f,
        (0, stance), (1.6f, stance), (2.4f, stance.Sway(back: new(0, 2 * glance, 0), head: new Vector3(-1, 13, 2) * glance)),
        (3.8f, stance.Sway(back: new(0, 2 * glance, 0), head: new Vector3(1, 11, 1) * glance)),
        (4.8f, stance.Sway(back: new(0, -glance, 0), head: new Vector3(3, -8, -2) * glance)),
        (6.4f, stance.Sway(head: new Vector3(1, -5, -1) * glance)));

    /// <summary>One stance, quite still, as for a hand that carries something.</summary>
    public static PoseClip Still(string name, Stance stance) => new(name, 0, _ => stance.Solve());

    /// <summary>A loop given by a formula of its phase, from 0 to 1.</summary>
    public static PoseClip Cycle(string name, float seconds, Func<float, Stance> at) =>
        new(name, seconds, time => at(time / seconds).Solve()) { Loops = true };

    /// <summary>A state with no pose of its own, which lets the layers below it show.</summary>
    public static Clip Nothing(string name) => new PropClip(name);

    /// <summary>A sine of whole turns.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
