namespace Brellwick.World.Sounds.Composing;

/// <summary>A tune, written as notes with their octaves: <c>A4 - C5 Eb5</c>. In harmony, a note of the chord goes below each.</summary>
sealed record Melody(Instrument Instrument, string Text, int Octaves, bool Harmony) : Stave(Instrument, Text)
{
    const int WidestHarmony = 14;

    protected override string[] Marks(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    protected override int[] Pitches(string mark, SongSection section, double bar)
    {
        var pitch = Chord.ReadPitchClass(mark, out var octave) + 12 * (int.Parse(octave) + 1 + Octaves);
        return Harmony ? [section.ChordAt(bar).Voicing(pitch - WidestHarmony)[^1], pitch] : [pitch];
    }
}
