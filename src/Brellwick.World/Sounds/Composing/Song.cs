namespace Brellwick.World.Sounds.Composing;

/// <summary>A piece of music: a tempo and sections, which it can spell out as notes.</summary>
/// <param name="gain">Brings the whole band to the piece's level in the game's mix.</param>
sealed class Song(double tempo, double gain, int beatsInBar = 4)
{
    const double RepeatBeats = 0.75;
    const double ChordSpread = 0.25;

    readonly List<SongSection> sections = [];

    public double Gain => gain;

    /// <summary>Seconds that the room it is played in rings.</summary>
    public double Hall { get; init; } = 1.5;

    /// <summary>Seconds left for the last chord to die; none in a piece that runs straight on into its own beginning.</summary>
    public double RingOut { get; init; } = 2.5;

    /// <summary>How late every second semiquaver comes, as a share of one.</summary>
    public double Swing { get; init; }

    /// <summary>Seconds by which the players may miss the beat: none for machines.</summary>
    public double Looseness { get; init; } = 0.012;

    public double BeatSeconds => 60 / tempo;
    public double Seconds => sections.Sum(section => section.Bars) * beatsInBar * BeatSeconds + RingOut;

    public Song Then(int bars, string chords, params Stave[] staves)
    {
        sections.Add(new(bars, chords, staves));
        return this;
    }

    /// <summary>Every note, in order of time.</summary>
    public SongNote[] Notes()
    {
        var notes = new List<SongNote>();
        var hands = new Dice(sections.Count);
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var stave in section.Staves)
            {
                foreach (var (bar, bars, pitches, force) in stave.Read(section, beatsInBar))
                {
                    var time = Swung((firstBar + bar) * beatsInBar) * BeatSeconds + Looseness * hands.Between(0, 1);
                    var touch = force * (1 - Looseness * 20 * hands.Between(0, 1));
                    notes.AddRange(Strike(stave.Instrument, pitches, time, Math.Round(bars * beatsInBar * BeatSeconds, 2), touch));
                }
            }

            firstBar += section.Bars;
        }

        return [.. notes.OrderBy(note => note.Start)];
    }

    double Swung(double beat) => Math.Abs(beat % 0.5 - 0.25) < 0.01 ? beat + Swing / 4 : beat;

    IEnumerable<SongNote> Strike(Instrument instrument, int[] pitches, double time, double seconds, double force)
    {
        var each = instrument.Gain * force / Math.Sqrt(pitches.Length);
        for (var i = 0; i < pitches.Length; i++)
        {
            var pan = instrument.Pan + (pitches.Length > 1 ? ChordSpread * (i % 2 * 2 - 1) : 0);
            var note = new SongNote(Frames(time + i * instrument.Strum), instrument, pitches[i], seconds, each, pan);
            yield return note;
            if (!instrument.Repeats) continue;

            var gap = Frames(RepeatBeats * BeatSeconds);
            yield return note with { Start = note.Start + gap, Gain = each * 0.28, Pan = -0.8 };
            yield return note with { Start = note.Start + 2 * gap, Gain = each * 0.13, Pan = 0.8 };
        }
    }

    static long Frames(double seconds) => (long)(seconds * SoundClip.Rate);
}
