/*
 * Writes the music for three timed dances, each a method that returns a finished `Song`. Patterns
 * become staves, small arrays of staves are spread into larger ones, and `Then` sets these out
 * section by section. The trailing numbers are section starts in rounded seconds, which follow
 * from the bars before them at four beats to the bar. A new tempo or section length therefore
 * moves each later start. `Splash` and `BuildUp` serve all three songs; the other staves are local
 * to their method.
 */
using Brellwick.World.Sounds.Composing;
using static Brellwick.World.Sounds.Composing.Band;
using static Brellwick.World.Sounds.Composing.Drums;

namespace Brellwick.World.Sounds.Songs;

/// <summary>The three contests. Their sections change where the arrows change pace; the seconds are noted beside them.</summary>
static class DanceSongs
{
    static readonly Stave Splash = Crash.Plays("x").Opening;
    /// <summary>
    /// A two-bar fill, riser and snare written to the same length: the snare has 8 hits in its
    /// first bar and 16 in its second. Each section that takes it is followed by one built on
    /// `peak`, so it belongs at the end of whatever leads there.
    /// </summary>
    static readonly Stave[] BuildUp = [Riser.Plays("x|-").Closing, (Snare * 0.6).Plays("o.o.o.o.x.x.x.x.|oxoxoxoxxxxxXXXX").Closing];

    public static Song Disco()
    {
        // Eight chords for eight bars. E7 closes both this and `chorus`, leading towards A minor,
        // and the G#5 in the last bar of each tune is its third, so a new chord there needs a new
        // note.
        const string verse = "Am7 D9 Am7 D9 Fmaj7 Em7 Dm7 E7";
        const string verseTune = """
            . E5 . G5 A5 - G5 E5 | F#5 - - D5 - - . . | . C5 . E5 G5 - E5 C5 | D5 - - A4 - - . . |
            . A4 C5 E5 - C5 E5 F5 | G5 - - E5 - B4 D5 - | F5 - - D5 - A4 C5 D5 | E5 - G#5 - B5 - . .
            """;
        const string chorus = "Fmaj7 G Em7 Am7 Dm7 G Cmaj7 E7";
        const string chorusTune = """
            A5 - - A5 - G5 E5 C5 | D5 - G5 - - - . D5 | G5 - - G5 - E5 D5 B4 | C5 - E5 - - - . E5 |
            F5 - A5 C6 - A5 F5 A5 | B5 - - G5 - D5 F5 - | E5 - G5 B5 - G5 E5 - | G#5 - - E5 - D5 B4 -
            """;
        var chops = (Cavaquinho * 1.1).Plays("..X.ox.o..X.o.xo");
        Stave[] beat = [ClubKick.Plays("xxxx"), Hat.Plays("xo.oxo.oxo.oxo.o"), chops];
        Stave[] groove = [.. beat, Clap.Plays(".x.x"), ElectricBass.Plays("1-.8..1..1.57-8."), ElectricPiano.Plays("x--..x-.")];
        // Starts from `beat` and not from `groove`, so the busier bass and louder claps replace
        // the groove's lines instead of doubling them. In the strings' expression `with` binds
        // before `*`: the changed copy is scaled, and the shared `ShortStrings` stays as it was.
        Stave[] peak =
        [
            .. beat, Clap.Plays(".X.X"), OpenHat.Plays(".x.x.x.x"), (ElectricBass * 1.1).Plays("18181818"), Pad.Plays("x"),
            Conga.Plays("..x..x.o..xx...o"),
            Horn.Sings(chorusTune, harmony: true), (ShortStrings with { Repeats = true } * 0.6).Sings(chorusTune), Splash,
        ];
        // Without `beat` the kick, hat and chops all drop out, which is why the intro adds `chops`
        // back by name.
        Stave[] lull =
        [
            Strings.Plays("x"), ElectricPiano.Plays("x--x--x-"), Shaker.Plays("xoXoxoXo"), (ElectricBass * 0.7).Plays("1"), Splash,
        ];
        // A section starts at its preceding bars × 4 × 60 / 114: after 4 bars that is 8.4 seconds,
        // noted as 8, and after 8 bars 16.8, noted as 17. The four-bar lull at 67 reaches only the
        // first half of the chorus chords and tune; the next section brings four chords of its
        // own, ending on E7.
        return new Song(tempo: 114, gain: 0.41) { Looseness = 0.002, Swing = 0.06, RingOut = 1.2 }
            .Then(4, "Am7 D9", [.. lull, chops, Riser.Plays("x").Closing])
            .Then(4, "Am7 D9", groove) // 8
            .Then(8, verse, [.. groove, SoftLead.Sings(verseTune), .. BuildUp]) // 17
            .Then(16, chorus, peak) // 34
            .Then(4, chorus, [.. lull, Vibes.Sings(chorusTune)]) // 67
            .Then(4, "Dm7 Em7 Fmaj7 E7", [.. groove, SynthPluck.Plays("abcdabcd").Rising]) // 76
            .Then(8, verse, [.. groove, SoftLead.Sings(verseTune, harmony: true), OpenHat.Plays(".x.x.x.x"), .. BuildUp]) // 84
            .Then(16, chorus, peak) // 101
            .Then(8, verse, [.. lull, Flute.Sings(verseTune), .. BuildUp]) // 135
            .Then(16, chorus, [.. peak, (SynthPluck * 0.7).Plays("abcdedcbabcdedcb")]) // 152
            .Then(4, "Am7 D9", [.. groove, Splash]) // 185
            .Then(1, "Am9", ElectricPiano.Plays("X"), ElectricBass.Plays("1"), ClubKick.Plays("x"), Splash);
    }

    /// <summary>Hand drums, a booming bass and brass: the sound of a dance on the hill.</summary>
    public static Song Baile()
    {
        // Four chords under a four-bar riff, so the 8-bar sections play both twice. The 5-bar
        // section near the end gives one full round and one more Em before the closing Em bar.
        const string verse = "Em Em F Em";
        const string riff = """
            E5 . . E5 . . G5 . E5 . . B4 . . D5 . | E5 . . E5 . . B5 . A5 . G5 . E5 . . . |
            F5 . . F5 . . A5 . F5 . . C5 . . F5 . | E5 . . B4 . . G4 . B4 - - - . . . .
            """;
        const string chorus = "Em C Am B7";
        // Eight bars of tune over four chords, so the progression goes round twice for each
        // singing. Bars 4 and 8 both fall on B7, and both use its third, D#5.
        const string chorusTune = """
            B4 - - E5 - - G5 - F#5 - E5 - G5 - . . | G5 - - E5 - - C5 - E5 - - - . . . . |
            A4 - - C5 - - E5 - A5 - G5 - E5 - . . | F#5 - - D#5 - - B4 - D#5 - F#5 - A5 - . . |
            B5 - - G5 - - E5 - G5 - A5 - B5 - . . | C6 - - G5 - - E5 - G5 - - - . . . . |
            A5 - - E5 - - C5 - E5 - G5 - A5 - . . | B5 . B5 . A5 . F#5 . D#5 - B4 - - - . .
            """;
        // The root of the nesting: `hands` feeds `beat`, then `groove`, then `drive`, which
        // branches into `burst` and `peak`, while `lull` takes `hands` directly. A change here is
        // heard in every section but the final bar.
        Stave[] hands = [Conga.Plays("x..x..o...x.x.o."), Slap.Plays("...X..X...X.X..o")];
        Stave[] beat = [.. hands, ClubKick.Plays("x..x....x.x....."), (SynthBass * 1.1).Plays("1--1----..1---8.")];
        Stave[] groove = [.. beat, Clap.Plays("...x..x.....x..."), Hat.Plays("xoxoxoxo")];
        Stave[] drive = [.. groove, Shaker.Plays("XoxoXoxoXoxoXoxo"), Tamborim.Plays("x.xx.x.xx.x.xx.x"), Surdo.Plays(".x.x"), Splash];
        Stave[] burst = [.. drive, (Horn * 1.2).Plays("X-.x-.X-..x.X-..")];
        Stave[] peak = [.. drive, (Horn * 1.2).Sings(chorusTune, harmony: true), (Horn * 0.7).Sings(chorusTune, -1), Pad.Plays("x")];
        Stave[] lull = [.. hands, Strings.Plays("x"), Viola.Plays("a..b..a...c.b..."), Riser.Plays("x").Closing];
        // A bar lasts about 2.29 seconds. Where several sections share a row their starts are
        // noted in order; 55 belongs to the chorus, and the burst chained after it begins 16 bars
        // later, at about 91.
        return new Song(tempo: 105, gain: 0.41) { Looseness = 0.002, RingOut = 2.1, Hall = 1.2 }
            .Then(2, "Em", lull)
            .Then(8, verse, [.. beat, Viola.Sings(riff, -1)]) // 5
            .Then(8, verse, [.. groove, SoftLead.Sings(riff), Organ.Plays("..x...x-")]) // 23
            .Then(2, "C B7", lull).Then(2, "Em F", burst).Then(2, "C B7", [.. lull, .. BuildUp]) // 41, 46, 50
            .Then(16, chorus, peak).Then(2, "Em F", burst) // 55
            .Then(2, "Am B7", lull).Then(2, "Em F", burst).Then(2, "C B7", lull).Then(2, "Em F", burst) // 96, 101, 105, 110
            .Then(8, verse, [.. groove, Accordion.Sings(riff, harmony: true), Viola.Sings(riff, -1), .. BuildUp]) // 114
            .Then(16, chorus, [.. peak, (SynthPluck * 0.7).Plays("a.bc.ba.d.cb.ab.")]) // 133
            .Then(5, verse, [.. beat, Viola.Sings(riff, -1), Splash]) // 169
            .Then(1, "Em", Horn.Plays("X..."), ClubKick.Plays("x"), SynthBass.Plays("1-.."), Splash);
    }

    public static Song Trance()
    {
        const string verse = "F#m F#m D E";
        const string verseTune = "C#5 - - A4 - - F#5 - | E5 - C#5 - A4 - B4 C#5 | D5 - - A4 - - F#5 - | E5 - - B4 - - G#4 -";
        const string chorus = "F#m D A E Bm D F#m C#";
        // The F5 in the last bar sounds as E#, the third of the C# chord; `summitTune` ends over
        // the same chord with the same note.
        const string chorusTune = """
            F#5 . F#5 A5 . F#5 C#6 A5 | F#5 . F#5 A5 . F#5 D5 F#5 | E5 . E5 A5 . E5 C#6 B5 | B5 - - G#5 - - E5 - |
            D5 . D5 F#5 . D5 B5 F#5 | A5 . A5 F#5 . A5 D6 A5 | C#6 - - A5 - - F#5 A5 | G#5 - - F5 - - C#5 -
            """;
        const string summit = "D E F#m C#";
        const string summitTune =
            "A5 F#5 A5 D6 A5 F#5 A5 D6 | B5 G#5 B5 E6 B5 G#5 B5 E6 | C#6 A5 C#6 F#6 C#6 A5 F#5 A5 | C#6 - G#5 - F5 - G#5 -";
        var ripple = (SynthPluck * 0.8).Plays("acbdacbdacbdcedc");
        // Unlike in the other two songs, `drive` does not spread this array but writes out its own
        // kick, hats and bass, so edits here never reach `climb`, `anthem` or `peak`.
        Stave[] beat = [ClubKick.Plays("xxxx"), OpenHat.Plays(".x.x.x.x"), SynthBass.Plays(".1.1.1.1")];
        Stave[] drive =
        [
            ClubKick.Plays("xxxx"), OpenHat.Plays(".X.X.X.X"), Hat.Plays("xo.oxo.oxo.oxo.o"), Clap.Plays(".x.x"),
            SynthBass.Plays(".111.118.111.181"), Pad.Plays("x"), Splash,
        ];
        Stave[] anthem = [.. drive, BigLead.Sings(chorusTune)];
        Stave[] climb = [.. drive, ripple, SoftLead.Sings(verseTune), .. BuildUp];
        Stave[] peak = [.. drive, BigLead.Sings(summitTune, harmony: true), ripple, (Snare * 0.5).Plays("..xo..xo..xo.xox")];
        // The piano takes the anthem's own tune, so an edit to `chorusTune` changes the quiet
        // sections as well as the loud ones.
        Stave[] lull =
        [
            (Strings * 1.4).Plays("x"), Piano.Sings(chorusTune), (UprightBass * 0.7).Plays("1"), Shaker.Plays("oxoxoxox"), Splash,
        ];
        // The run of `climb`, `peak` and anthem comes three times, the last with the anthem
        // doubled to 16 bars and `ripple` added. Two bars last 3.75 seconds here, hence the first
        // 4; the 12-bar section goes round the four-bar verse three times.
        return new Song(tempo: 128, gain: 0.41) { Looseness = 0, RingOut = 2.9, Hall = 2.4 }
            .Then(2, "F#m", ripple.Rising, Strings.Plays("x"), Riser.Plays("x|-"))
            .Then(4, verse, [.. beat, ripple, Splash]) // 4
            .Then(12, verse, [.. beat, Clap.Plays(".x.x"), (Pad * 0.7).Plays("x"), SoftLead.Sings(verseTune)]) // 11
            .Then(4, verse, climb).Then(4, summit, peak).Then(8, chorus, anthem) // 34, 41, 49
            .Then(8, chorus, lull) // 64
            .Then(4, verse, [.. beat, ripple.Rising, Pad.Plays("x")]) // 79
            .Then(4, verse, climb).Then(4, summit, peak).Then(8, chorus, anthem) // 86, 94, 101
            .Then(8, chorus, [.. lull, ripple.Rising, Riser.Plays("x|-").Closing]) // 116
            .Then(4, verse, climb).Then(4, summit, peak).Then(16, chorus, [.. anthem, ripple]) // 131, 139, 146
            .Then(8, chorus, [.. lull, (ClubKick * 0.7).Plays("x.x.")]) // 176
            .Then(1, "F#m", Strings.Plays("X"), Piano.Plays("x"), UprightBass.Plays("1"), Splash);
    }
}
