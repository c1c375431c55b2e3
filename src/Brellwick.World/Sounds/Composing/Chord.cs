namespace Brellwick.World.Sounds.Composing;

/// <summary>A chord read from its symbol, such as <c>F#m7</c>. Pitches are semitones, with middle C at 60.</summary>
sealed class Chord
{
    // Semitones above the root: third, fifth, seventh (or the root again), then any colour. The root itself is left to the bass.
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7, 12],
        ["m"] = [3, 7, 12],
        ["sus"] = [5, 7, 12],
        ["add9"] = [4, 7, 12, 2],
        ["6"] = [4, 7, 9, 0],
        ["m6"] = [3, 7, 9, 0],
        ["7"] = [4, 7, 10, 0],
        ["m7"] = [3, 7, 10, 0],
        ["maj7"] = [4, 7, 11, 2],
        ["9"] = [4, 7, 10, 2],
        ["m9"] = [3, 7, 10, 2],
        ["7b9"] = [4, 7, 10, 1],
        ["m7b5"] = [3, 6, 10, 0],
        ["dim"] = [3, 6, 9, 0],
    };

    readonly int root;
    readonly int[] tones;

    public Chord(string symbol)
    {
        root = ReadPitchClass(symbol, out var quality);
        tones = Qualities[quality];
    }

    /// <summary>Reads a letter and its sharp or flat, and leaves the rest.</summary>
    public static int ReadPitchClass(string text, out string rest)
    {
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        var natural = "C D EF G A B".IndexOf(text[0]);
        return natural >= 0 ? natural + accidental : throw new FormatException($"No note {text}.");
    }

    public int Root(int lowest) => Above(root, lowest);

    /// <summary>The third, fifth or seventh over the root.</summary>
    public int Degree(int degree, int lowest) => Root(lowest) + tones[(degree - 3) / 2];

    /// <summary>Its notes within one octave, so that one chord leads to the next by small steps.</summary>
    public int[] Voicing(int lowest) => [.. tones.Select(tone => Above(root + tone, lowest)).Order()];

    static int Above(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
