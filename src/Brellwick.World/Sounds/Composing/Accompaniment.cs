namespace Brellwick.World.Sounds.Composing;

/// <summary>
/// A pattern that follows the chords, a character a step. <c>X x o</c> strike the chord (or drum) hard, plainly and lightly;
/// <c>1 3 5 7 8</c> are its degrees, <c>v</c> the fifth below and <c>></c> a step up to the next root; <c>a</c> to <c>h</c> climb it.
/// </summary>
sealed record Accompaniment(Instrument Instrument, string Text) : Stave(Instrument, Text)
{
    protected override string[] Marks(string bar) => [.. bar.Select(mark => mark.ToString())];

    protected override int[] Pitches(string mark, SongSection section, double bar)
    {
        var (chord, lowest) = (section.ChordAt(bar), Instrument.Lowest);
        var voicing = chord.Voicing(lowest);
        return mark[0] switch
        {
            'X' or 'x' or 'o' => lowest == 0 ? [0] : voicing,
            '1' => [chord.Root(lowest)],
            '3' or '5' or '7' => [chord.Degree(mark[0] - '0', lowest)],
            '8' => [chord.Root(lowest) + 12],
            'v' => [chord.Degree(5, lowest) - 12],
            '>' => [section.ChordAt(Math.Floor(bar) + 1).Root(lowest) - 1],
            >= 'a' and <= 'h' => [voicing[(mark[0] - 'a') % voicing.Length] + 12 * ((mark[0] - 'a') / voicing.Length)],
            _ => throw new FormatException($"No step {mark} in \"{Text}\"."),
        };
    }
}
