namespace Brellwick.World.Sounds.Composing;

/// <summary>Some bars of a song. Its chords are written one to a bar, or several joined by commas, and repeat to fill it.</summary>
sealed class SongSection(int bars, string chords, Stave[] staves)
{
    readonly Chord[][] harmony = [.. chords.Split(' ').Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray())];

    public int Bars => bars;
    public Stave[] Staves => staves;

    public Chord ChordAt(double bar)
    {
        var inBar = harmony[(int)bar % harmony.Length];
        return inBar[(int)(bar % 1 * inBar.Length)];
    }
}
