/*
 * Composes two country dances as `Song` values. Each method pairs eight-bar chord strings with
 * eight-bar tunes, builds a backing from the shared `Triangle` staves, and alternates the two
 * pairs while different instruments take the lead. Both set `RingOut` to 0 and end with a full
 * section, with no closing bar of their own.
 */
using Brellwick.World.Sounds.Composing;
using static Brellwick.World.Sounds.Composing.Band;
using static Brellwick.World.Sounds.Composing.Drums;

namespace Brellwick.World.Sounds.Songs;

/// <summary>The fair's trio: accordion, zabumba and triangle.</summary>
static class FairSongs
{
    /// <summary>
    /// Spread into the backing of both songs, so a change here is heard throughout each of them.
    /// </summary>
    static readonly Stave[] Triangle = [DampedTriangle.Plays("xo.oxo.oxo.oxo.o"), OpenTriangle.Plays(".x.x.x.x")];

    /// <summary>A baião in G, with the flattened seventh of the north-east.</summary>
    public static Song Baiao()
    {
        // A comma splits a bar between two chords. In bar 7, F gives way to D7 halfway, and the
        // tune follows: its first 8 of 16 steps start on F5, and step 9 is F#5, the third of D7.
        const string call = "G7 G7 C7 G7 G7 C7 F,D7 G";
        const string callTune = """
            G4 - B4 D5 - F5 - E5 D5 - B4 - D5 - - . | F5 F5 - F5 E5 - D5 - B4 - G4 A4 B4 - . . |
            C5 - E5 G5 - Bb5 - A5 G5 - E5 - G5 - - . | F5 E5 D5 B4 - D5 - - G4 - - - . . . . |
            G5 - G5 F5 - D5 - F5 G5 - D5 - B4 - D5 - | E5 - E5 C5 - G4 - C5 E5 - G5 - E5 - . . |
            F5 - C5 A4 - C5 F5 - F#5 - D5 A4 - C5 B4 A4 | G4 - B4 - G4 - . .
            """;
        // D7 at the end leads back to the G of `call`, and the C#5 in bar 7 belongs to A7.
        const string song = "Em Am D7 G C G A7 D7";
        const string songTune = """
            B4 - - E5 G5 - F#5 E5 | A5 - - E5 C5 - - . | A4 - - D5 F#5 - E5 D5 | G5 - - D5 B4 - - . |
            E5 E5 - G5 - E5 C5 E5 | D5 D5 - G5 - D5 B4 D5 | C#5 - E5 G5 - E5 C#5 A4 | D5 - F#5 - A5 - . .
            """;
        Stave[] trio =
        [
            .. Triangle, Zabumba.Plays("X..o....X..o..x."), Switch.Plays("..x...x...x.x..o"), ElectricBass.Plays("1--5--..1--5--8."),
        ];
        Stave[] band = [.. trio, Bellows.Plays("..xo..x-..xo..x-")];
        // The first section uses `trio` because it brings its own louder, busier bellows; on
        // `band` there would be two bellows staves at once.
        return new Song(tempo: 106, gain: 0.32) { RingOut = 0, Swing = 0.08, Hall = 1.1 }
            .Then(4, "G7 G7 F G", [.. trio, (Bellows * 1.6).Plays("XoxXoxXoXoxXoxXo")])
            .Then(8, call, [.. band, Accordion.Sings(callTune)])
            .Then(8, call, [.. band, Accordion.Sings(callTune, harmony: true), Cavaquinho.Plays(".x.x.x.x")])
            .Then(16, song, [.. band, Accordion.Sings(songTune, harmony: true), Guitar.Plays("x-.x-.x-")])
            .Then(8, call, [.. band, Flute.Sings(callTune)])
            .Then(4, "G7 C7 G7 D7", [.. trio, Accordion.Plays("abcdcbabcdedcbcd")])
            .Then(8, song, [.. band, Flute.Sings(songTune), (Accordion * 0.6).Sings(songTune, -1)])
            .Then(8, call, [.. band, Accordion.Sings(callTune, harmony: true), Cavaquinho.Plays(".x.x.x.x")]);
    }

    /// <summary>A gallop of a square dance, against the clock.</summary>
    public static Song Gallop()
    {
        // Bar 7 is shared by C and G7, so its eight notes divide four and four: G5 E5 C5 E5, then
        // F5 D5 B4 D5.
        const string reel = "C G7 G7 C C F C,G7 C";
        const string reelTune = """
            G4 C5 E5 C5 G5 . E5 . | F5 E5 D5 C5 B4 . D5 . | G4 B4 D5 B4 F5 . D5 . | E5 D5 C5 D5 E5 . G4 . |
            G4 C5 E5 G5 C6 . G5 . | A5 G5 F5 G5 A5 . F5 . | G5 E5 C5 E5 F5 D5 B4 D5 | C5 . G5 . C5 . . .
            """;
        const string turn = "Am E7 E7 Am Dm Am D7 G7";
        const string turnTune = """
            A5 - E5 A5 - E5 C5 E5 | G#5 - E5 G#5 - E5 B4 . | B4 C5 D5 E5 F5 E5 D5 B4 | C5 . E5 . A4 . . . |
            F5 - D5 F5 - A5 F5 D5 | E5 - C5 E5 - A5 E5 C5 | D5 E5 F#5 A5 C6 A5 F#5 D5 | G5 F5 E5 D5 B4 A4 G4 .
            """;
        Stave[] band =
        [
            .. Triangle, Zabumba.Plays("X.x.X.xo"), Switch.Plays(".x.x.x.x"), UprightBass.Plays("1.5.1.5."),
            (Organ * 0.8).Plays(".x.x.x.x"),
        ];
        // Reel and turn alternate, 32 bars or about 51 seconds in all. The song ends on the turn's
        // G7, the chord that leads to the reel's C, and not on C itself.
        return new Song(tempo: 152, gain: 0.3) { RingOut = 0, Hall = 1 }
            .Then(8, reel, [.. band, Accordion.Sings(reelTune), Crash.Plays("x").Opening])
            .Then(8, turn, [.. band, Accordion.Sings(turnTune, harmony: true)])
            .Then(8, reel, [.. band, Flute.Sings(reelTune), MusicBox.Sings(reelTune)])
            .Then(8, turn, [.. band, Horn.Sings(turnTune), (Snare * 0.6).Plays("x.xox.xoxoxoxxxx").Closing]);
    }
}
