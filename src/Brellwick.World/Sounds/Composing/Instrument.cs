using Brellwick.World.Sounds.Synthesis;

namespace Brellwick.World.Sounds.Composing;

/// <summary>A player in the band: how a note of theirs is made, and where they sit in the mix.</summary>
/// <param name="Sound">Makes a note from its frequency and the seconds it is held.</param>
/// <param name="Lowest">The bottom of the octave in which it plays chords and bass lines; 0 for a drum.</param>
sealed record Instrument(Func<Foley, double, double, Signal> Sound, double Gain, double Pan = 0, double Echo = 0.25, int Lowest = 0)
{
    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>Ducks under every beat, to leave room for the kick drum.</summary>
    public bool Pumps { get; init; }

    /// <summary>Each note comes back, fainter, from side to side.</summary>
    public bool Repeats { get; init; }

    public static Instrument operator *(Instrument instrument, double gain) => instrument with { Gain = instrument.Gain * gain };

    /// <inheritdoc cref="Melody"/>
    public Stave Sings(string notes, int octaves = 0, bool harmony = false) => new Melody(this, notes, octaves, harmony);

    /// <inheritdoc cref="Accompaniment"/>
    public Stave Plays(string pattern) => new Accompaniment(this, pattern);
}
