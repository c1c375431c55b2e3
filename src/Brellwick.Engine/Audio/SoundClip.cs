namespace Brellwick.Engine.Audio;

/// <summary>A sound that can be played. Its length is known at once; its samples are made only when a device asks for them.</summary>
public abstract class SoundClip(string name, float length)
{
    /// <summary>Frames a second, of every clip and of the mix. A frame is a left and a right sample.</summary>
    public const int Rate = 44100;

    public string Name => name;

    public float Length => length;

    /// <summary>How far, as a fraction, each play may stray from the true pitch.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Music follows the music volume, whichever source plays it.</summary>
    public bool IsMusic { get; init; }

    /// <summary>For music: the length of a beat. The first falls at the very start.</summary>
    public float BeatSeconds { get; init; }

    /// <summary>Starts reading at <paramref name="from"/> seconds. Successive numbers give successive takes.</summary>
    public abstract ISampleStream Open(int take, double from, bool loop);

    public override string ToString() => name;
}
