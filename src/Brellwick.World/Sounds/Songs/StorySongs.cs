/*
 * Composes the music for the story: an opening, the credits and a chase. `Opening` and `Credits`
 * draw on the same constants for the theme and its middle strain, so an edit to those strings
 * changes both songs. `Credits` then adds a major version of the theme, written out separately.
 * `Chase` stands apart, built on a one-bar running figure and drums. Each method returns a new
 * `Song` made of sections in playing order.
 */
using Brellwick.World.Sounds.Composing;
using static Brellwick.World.Sounds.Composing.Band;
using static Brellwick.World.Sounds.Composing.Drums;

namespace Brellwick.World.Sounds.Songs;

/// <summary>The score: Durira's theme, which opens the game in the minor and closes it in the major, and the chase.</summary>
static class StorySongs
{
    const string Theme = "Dm Bbmaj7 Gm6 A7 Dm F Em7b5,A7 Dm";

    const string ThemeTune = """
        A4 - - D5 E5 - F5 - | A5 - - F5 D5 - - - | E5 - - G5 Bb5 - A5 G5 | E5 - - - C#5 - - . |
        A4 - - D5 E5 - F5 - | C6 - - A5 F5 - G5 A5 | Bb5 - G5 E5 A5 - E5 C#5 | D5 - - .
        """;

    /// <summary>
    /// Ends on A7, which leads equally well to D minor and D major: `Opening` goes from here to
    /// `Theme`, `Credits` to `dawn`. In bar 7 the B4 arrives at step 5, together with G9.
    /// </summary>
    const string Longing = "Gm7 C9 Fmaj7 Bbmaj7 Em7b5 A7b9 Dm,G9 A7";

    const string LongingTune = """
        Bb4 D5 F5 - - G5 F5 D5 | E5 - - G5 - - . . | A4 C5 E5 - - F5 E5 C5 | D5 - - F5 - - . . |
        G5 - - Bb5 - G5 E5 D5 | C#5 - E5 - G5 - Bb5 - | A5 - F5 D5 B4 - D5 F5 | E5 - - .
        """;

    public static Song Opening()
    {
        Stave[] alone = [(Guitar * 0.7).Plays("a-cbd-cb"), (UprightBass * 0.8).Plays("1--5")];
        Stave[] pulse = [.. alone, (Surdo * 0.5).Plays("o..x...."), Shaker.Plays("..xo..xo"), Strings.Plays("x")];
        // The music box introduces the theme by itself: its first bar is that of `ThemeTune` an
        // octave higher, and its second holds D6.
        return new Song(tempo: 80, gain: 0.45) { Hall = 2.6 }
            .Then(2, "Dm Bbmaj7", [.. alone, (MusicBox * 0.6).Sings("A5 - - D6 E6 - F6 - | D6")])
            .Then(8, Theme, [.. alone, Piano.Sings(ThemeTune)])
            .Then(8, Longing, [.. pulse, (Accordion * 0.7).Sings(LongingTune)])
            .Then(8, Theme, [.. pulse, LeadGuitar.Sings(ThemeTune), (MusicBox * 0.4).Sings(ThemeTune, 1)])
            .Then(1, "Dm9", Guitar.Plays("abcde---"), UprightBass.Plays("1"), Strings.Plays("x"));
    }

    public static Song Credits()
    {
        const string dawn = "D Bm7 Gmaj7 A7 D F#m7 Em7,A7 D";
        // This is `ThemeTune` step for step, with F, Bb and C raised to F#, B and C#. The two are
        // separate strings, so a change to the rhythm or shape of one has to be repeated in the
        // other.
        const string dawnTune = """
            A4 - - D5 E5 - F#5 - | A5 - - F#5 D5 - - - | E5 - - G5 B5 - A5 G5 | E5 - - - C#5 - - . |
            A4 - - D5 E5 - F#5 - | C#6 - - A5 F#5 - G5 A5 | B5 - G5 E5 A5 - E5 C#5 | D5 - - .
            """;
        Stave[] keys = [(Piano * 0.6).Plays("a-c-b-d-"), UprightBass.Plays("1")];
        Stave[] band =
        [
            Guitar.Plays("x-.x-.x-"), UprightBass.Plays("1--55-1-"), Shaker.Plays("xoXoxoXo"), Rim.Plays("...x..x."),
            (Surdo * 0.6).Plays("o.x."),
        ];
        // `keys` carries the first statement in the minor and the last in the major, with `band`
        // for everything between. The Gm6 near the end brings back the minor's Bb before the final
        // D chord.
        return new Song(tempo: 92, gain: 0.47) { Hall = 2.3, RingOut = 4 }
            .Then(8, Theme, [.. keys, Piano.Sings(ThemeTune)])
            .Then(8, Longing, [.. band, LeadGuitar.Sings(LongingTune), Strings.Plays("x")])
            .Then(8, dawn, [.. band, Flute.Sings(dawnTune), Strings.Plays("x")])
            .Then(8, Longing, [.. band, Accordion.Sings(LongingTune, harmony: true), (Piano * 0.5).Plays("abcdedcb")])
            .Then(8, dawn, [.. band, Accordion.Sings(dawnTune, harmony: true), (Strings * 1.5).Sings(dawnTune), Strings.Plays("x"),
                (Crash * 0.5).Plays("x").Opening])
            .Then(8, dawn, [.. keys, MusicBox.Sings(dawnTune), (Strings * 0.7).Plays("x")])
            .Then(2, "Gm6 Dadd9", Piano.Plays("abcde---"), UprightBass.Plays("1"), Strings.Plays("x"));
    }

    public static Song Chase()
    {
        // One bar of sixteen notes, repeated under each section that uses it. The pitches are
        // fixed around D, so it suits only the sections that stay on Dm or Ddim.
        const string running = "D3 D3 Eb3 D3 D3 Ab3 D3 D3 D3 D3 Eb3 D3 F3 Eb3 D3 C#3";
        // Eight bars of four steps. Eb5 is struck on the last step of bar 1 and held across the
        // bar line, and so is Bb5 in bar 5.
        const string alarm = "D5 - - Eb5 | - - A4 - | D5 - F5 Eb5 | Ab5 - - - | A5 - - Bb5 | - - F5 - | Ab5 G5 Eb5 C#5 | D5 - - .";
        const string closer = "A4 - D5 E5 F5 - . . | A5 - F5 D5 - - . . | Bb4 - Eb5 F5 G5 - . . | Bb5 A5 G5 E5 C#5 - A4 -";
        Stave[] drums =
        [
            Surdo.Plays("X..x..x.X..x..xo"), Tom.Plays("..o..o.x..o.xo.."), Hat.Plays("XoxoXoxoXoxoXoxo"),
            SynthBass.Plays("1.11.11.1.11.118"),
        ];
        Stave[] flight = [.. drums, ShortStrings.Sings(running), Crash.Plays("x").Opening];
        // Where the chords move through Bb and Eb, the section starts from `drums` and gives the
        // short strings a chord pattern in place of the running figure. `closer` is four bars long
        // and is heard twice there.
        return new Song(tempo: 148, gain: 0.36) { RingOut = 0, Looseness = 0.004, Hall = 1.8 }
            .Then(4, "Dm", flight)
            .Then(8, "Dm", [.. flight, Horn.Sings(alarm, -1), (Strings * 1.4).Sings(alarm), Snare.Plays("....x.......x..o")])
            .Then(8, "Dm Bb Eb A7b9", [.. drums, ShortStrings.Plays("XoxXoxXoXoxXoxXo"), Horn.Sings(closer), Snare.Plays(".x.x")])
            .Then(4, "Ddim", Surdo.Plays("Xx..Xx.."), (ShortStrings * 0.8).Sings(running, 2).Rising, Strings.Plays("x"),
                Riser.Plays("x|-").Closing)
            .Then(8, "Dm", [.. flight, Horn.Sings(alarm), Horn.Sings(alarm, -1), Snare.Plays("..x...x...x.xoxo")]);
    }
}
