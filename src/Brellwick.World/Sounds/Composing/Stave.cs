namespace Brellwick.World.Sounds.Composing;

/// <summary>
/// One instrument's line through a section, repeated to fill it. Bars are divided by <c>|</c> and shared equally among their marks:
/// eight to a bar are quavers. <c>-</c> holds the note before and <c>.</c> is a rest.
/// </summary>
abstract record Stave(Instrument Instrument, string Text)
{
    // Fine enough for both semiquavers and triplets.
    const int StepsInBeat = 12;

    Entrance entrance;

    enum Entrance { Throughout, Opening, Closing, Rising }

    /// <summary>Played once, as the section begins.</summary>
    public Stave Opening => this with { entrance = Entrance.Opening };

    /// <summary>Played once, to end with the section.</summary>
    public Stave Closing => this with { entrance = Entrance.Closing };

    /// <summary>Growing louder right through the section.</summary>
    public Stave Rising => this with { entrance = Entrance.Rising };

    /// <summary>What is struck, with times in bars from the section's start.</summary>
    public IEnumerable<(double Bar, double Bars, int[] Pitches, double Force)> Read(SongSection section, int beatsInBar)
    {
        var written = Text.Split('|', StringSplitOptions.TrimEntries).Select(Marks).ToArray();
        if (written.FirstOrDefault(marks => beatsInBar * StepsInBeat % marks.Length != 0) is { } uneven)
            throw new FormatException($"The bar \"{string.Join(' ', uneven)}\" does not divide into {beatsInBar} beats.");

        var first = entrance == Entrance.Closing ? section.Bars - written.Length : 0;
        var count = entrance is Entrance.Opening or Entrance.Closing ? written.Length : section.Bars;
        var marks = Enumerable.Range(0, count).Select(bar => written[bar % written.Length])
            .SelectMany((steps, bar) => steps.Select((mark, i) => (Mark: mark, Bar: first + bar + (double)i / steps.Length)))
            .Where(step => step.Mark != "-").Append((Mark: ".", Bar: first + count)).ToArray();
        foreach (var ((mark, bar), next) in marks.Zip(marks.Skip(1)).Where(pair => pair.First.Mark != "."))
        {
            var swell = entrance == Entrance.Rising ? 0.2 + 0.8 * bar / section.Bars : 1;
            var force = swell * mark switch { "X" => 1.3, "o" => 0.5, _ => 1 };

            // A note held well into the bar's second chord moves with it.
            var (pitches, half) = (Pitches(mark, section, bar), Math.Floor(bar) + 0.5);
            var moves = this is Accompaniment && bar < half && next.Bar > half + 0.2
                && !pitches.SequenceEqual(Pitches(mark, section, half));
            yield return (bar, (moves ? half : next.Bar) - bar, pitches, force);
            if (moves) yield return (half, next.Bar - half, Pitches(mark, section, half), force);
        }
    }

    protected abstract string[] Marks(string bar);

    protected abstract int[] Pitches(string mark, SongSection section, double bar);
}
