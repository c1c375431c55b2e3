/*
 * Composes five short songs in different styles, each method returning a new `Song`. The pattern
 * is the same throughout: chord strings and tunes of matching length, a backing array that the
 * sections spread and add to, and a chain of `Then` calls that hands the tune from one instrument
 * to another. Each song finishes with one or two bars on its home chord. The methods are
 * independent, so one can be changed without touching the others.
 */
using Brellwick.World.Sounds.Composing;
using static Brellwick.World.Sounds.Composing.Band;
using static Brellwick.World.Sounds.Composing.Drums;

namespace Brellwick.World.Sounds.Songs;

/// <summary>Five stations' worth of songs for the radio by the till.</summary>
static class RadioSongs
{
    public static Song Samba()
    {
        // Bar 7 holds Em7 and A7, half a bar each, and the tune turns from Em7's notes to A7's C#5
        // and A4 on the way through it.
        const string verse = "D6 B7 Em7 A7 F#m7 B7 Em7,A7 D6";
        const string verseTune = """
            . . F#5 F#5 - E5 - D5 - A4 - B4 - D5 - - | D#5 - - F#5 - A5 - F#5 - - - - . . . . |
            . . G5 G5 - F#5 - E5 - B4 - D5 - E5 - - | C#5 - - E5 - G5 - E5 - - - - . . . . |
            . . A5 A5 - F#5 - E5 - C#5 - E5 - F#5 - - | A5 - - F#5 - D#5 - B4 - - - - . . B4 D#5 |
            E5 - G5 B5 - G5 - E5 - C#5 - A4 - C#5 E5 - | D5 - . .
            """;
        // The change from G6 to Gm6 is carried by the tune, which moves from B5 to Bb5. D7 at the
        // end leads back to G6 when the 16-bar chorus goes round a second time.
        const string chorus = "G6 Gm6 F#m7 B7 E7 A7 D6 D7";
        const string chorusTune = """
            B5 - - A5 G5 - E5 G5 | Bb5 - - A5 G5 - E5 - | A5 - - F#5 E5 - C#5 E5 | D#5 - F#5 - - - . . |
            G#5 - - E5 D5 - B4 D5 | G5 - - E5 C#5 - A4 C#5 | D5 F#5 - A5 - B5 A5 F#5 | A5 - - .
            """;
        // Played alone as the intro and then spread into `band`, so these three staves run on
        // under the whole song up to the closing bar.
        Stave[] circle = [Cavaquinho.Plays("x-ox-ox-x-ox-xo-"), Surdo.Plays("o..ox...o..ox..o"), Shaker.Plays("XooxXooxXooxXoox")];
        Stave[] band =
        [
            .. circle, UprightBass.Plays("1--15--.1--15-->"), Tamborim.Plays("x.x.xx.x.x.x.xx."), (Guitar * 0.7).Plays("..x-.x-...x-.x-."),
        ];
        return new Song(tempo: 98, gain: 0.32) { Swing = 0.1, Hall = 1 }
            .Then(4, "D6 B7 Em7 A7", circle)
            .Then(8, verse, [.. band, Flute.Sings(verseTune)])
            .Then(8, chorus, [.. band, Horn.Sings(chorusTune, -1, harmony: true), Flute.Sings(chorusTune)])
            .Then(8, verse, [.. band, Horn.Sings(verseTune, -1), Conga.Plays("..x...xx")])
            .Then(16, chorus, [.. band, Horn.Sings(chorusTune, -1, harmony: true), Flute.Sings(chorusTune), Slap.Plays(".x.x.x.x")])
            .Then(1, "D6", Cavaquinho.Plays("xoxoX---"), Surdo.Plays("x.X."), UprightBass.Plays("5.1-"));
    }

    /// <summary>A country waltz, sung in thirds.</summary>
    public static Song Waltz()
    {
        // Sixteen chords for sixteen bars of three beats. Tune bars hold one, three or six steps,
        // so each divides evenly into three.
        const string verse = "A A E7 E7 E7 E7 A A A A7 D D A E7 A A";
        const string verseTune = """
            E5 - C#5 | E5 - - F#5 E5 C#5 | D5 - B4 | G#4 - . | D5 - B4 | D5 - - E5 F#5 G#5 | E5 - C#5 | A4 - . |
            C#5 E5 A5 | G5 - - F#5 E5 G5 | F#5 - D5 | A5 - F#5 | E5 - - C#5 A4 C#5 | D5 - B4 | A4 | - - .
            """;
        const string chorus = "D D A A E7 E7 A A7 D D A F#m Bm E7 A A";
        // A bar with a single note gives it the whole bar, and a dash at the start of the next
        // carries it over the bar line: A5 here lasts four beats before G#5.
        const string chorusTune = """
            A5 | - G#5 F#5 | E5 | - C#5 E5 | G#5 - F#5 | E5 - D5 | C#5 - D5 | E5 - . |
            F#5 A5 B5 | A5 - F#5 | E5 - A5 | F#5 - C#5 | D5 - - F#5 D5 B4 | G#4 B4 D5 | C#5 | - - .
            """;
        // The bass figure is two bars long, 1 in the first and 5 in the second, so sections need
        // an even number of bars for it to come out whole.
        Stave[] pair = [Guitar.Plays("..x-xo"), UprightBass.Plays("1-.|5-.")];
        Stave[] band = [.. pair, (Snare * 0.3).Plays(".xo"), (Kick * 0.6).Plays("x.."), Shaker.Plays("xoxoxo")];
        // `beatsInBar: 3` makes a bar 3 × 60 / 132, about 1.36 seconds, and the backing patterns
        // keep to three or six steps to suit it. The closing section holds one chord for both of
        // its bars.
        return new Song(tempo: 132, gain: 0.35, beatsInBar: 3)
            .Then(4, "D E7 A A", [.. pair, Viola.Plays("abcdcb")])
            .Then(16, verse, [.. pair, Viola.Sings(verseTune, harmony: true)])
            .Then(16, chorus, [.. band, Accordion.Sings(chorusTune, harmony: true)])
            .Then(16, verse, [.. band, Viola.Sings(verseTune, harmony: true), (Bellows * 0.7).Plays("x")])
            .Then(16, chorus, [.. band, Accordion.Sings(chorusTune, harmony: true), (Viola * 0.5).Plays("abcdcb"), Strings.Plays("x")])
            .Then(2, "A", Viola.Plays("abcdef|x").Opening, UprightBass.Plays("1|-"));
    }

    public static Song Reggae()
    {
        // The tune below is eight bars long, so these four chords pass twice beneath it. The
        // two-bar intro reaches only Gm and Cm.
        const string verse = "Gm Cm Gm Dm";
        const string verseTune = """
            . D5 D5 Bb4 D5 - F5 D5 | Eb5 - C5 - . . G4 Bb4 | D5 - Bb4 G4 - Bb4 C5 Bb4 | A4 - - . |
            . D5 D5 Bb4 D5 - G5 F5 | Eb5 - G5 - Eb5 C5 . . | Bb4 D5 - Bb4 G4 - A4 Bb4 | A4 - F4 - D4 - . .
            """;
        const string chorus = "Eb F Bb Gm Eb F Gm Gm";
        // The last bar is a lone dot: the horn has finished, and the backing plays the second Gm
        // bar without it.
        const string chorusTune = """
            G5 - - G5 F5 Eb5 - . | F5 - - F5 Eb5 C5 - . | D5 F5 - Bb5 - F5 D5 F5 | G5 - . . |
            G5 - - Bb5 G5 Eb5 - . | A5 - - F5 C5 - D5 F5 | G5 - D5 Bb4 G4 - - - | .
            """;
        // Kick and rim are written at different step sizes but meet: steps 2 and 4 of four fall
        // where steps 5 and 13 of sixteen do. Move one and the other must follow.
        Stave[] dub =
        [
            (ElectricBass * 1.2).Plays("1-.13-5-..5.3-1.|1-.1..v-1--....."), Kick.Plays(".x.x"), Rim.Plays("....X.......X..o"),
            Hat.Plays("x.Xox.Xox.Xox.Xo"),
        ];
        Stave[] band = [.. dub, (Cavaquinho * 1.3).Plays("..X...X...X...X."), (Organ * 0.7).Plays(".oxo.oxo.oxo.oxo")];
        // The four-bar section spreads `dub` and not `band`, which takes out the cavaquinho and
        // organ. `with` sets its values on a copy, so the piano used elsewhere is unaffected.
        return new Song(tempo: 76, gain: 0.35) { Swing = 0.28 }
            .Then(2, verse, [.. band, Tom.Plays("........x.xo.xx.").Closing])
            .Then(8, verse, [.. band, Accordion.Sings(verseTune)])
            .Then(8, chorus, [.. band, Horn.Sings(chorusTune, harmony: true), Crash.Plays("x").Opening])
            .Then(4, verse, [.. dub, (Piano with { Repeats = true, Lowest = 62 }).Plays("..X.............")])
            .Then(8, chorus, [.. band, Horn.Sings(chorusTune, harmony: true), Conga.Plays("...x..xo...x.o..")])
            .Then(1, "Gm", Organ.Plays("x"), ElectricBass.Plays("1"), Crash.Plays("x"));
    }

    /// <summary>A lovelorn bolero of the kind that plays in every corner bar.</summary>
    public static Song Bolero()
    {
        const string verse = "Am Am Dm Dm G7 C F E7";
        // Bar 7 has six steps where its neighbours have eight, so each lasts two thirds of a beat.
        // The chorus uses the same six-step bars over A7 and G7.
        const string verseTune = """
            . E5 E5 E5 A5 - G#5 A5 | E5 - - C5 A4 - - . | . F5 F5 F5 A5 - G5 A5 | F5 - - D5 A4 - - . |
            . B4 D5 F5 G5 - F5 D5 | E5 - - G5 E5 - C5 - | A4 C5 F5 E5 D5 C5 | B4 - - - G#4 - . .
            """;
        const string chorus = "A7 Dm G7 C Dm Am Bm7b5,E7 Am";
        const string chorusTune = """
            A5 G5 E5 C#5 E5 G5 | F5 - A5 - | G5 F5 D5 B4 D5 F5 | E5 - G5 - |
            F5 - - E5 D5 - F5 A5 | C6 - - B5 A5 - E5 - | F5 - D5 B4 E5 - G#5 B5 | A5 - - .
            """;
        Stave[] band =
        [
            ElectricBass.Plays("1--.3-5-"), Guitar.Plays(".xox.x.x"), Conga.Plays("......x.....x.x."), Slap.Plays("..o.......o....."),
            Shaker.Plays("X.ooX.x.X.x.X.x."), (Kick * 0.7).Plays("x.xo"),
        ];
        // The 16-bar chorus sings its tune twice, with the organ doubling the horn.
        return new Song(tempo: 104, gain: 0.35) { Hall = 1.9 }
            .Then(4, "Dm Am E7 Am", [.. band, LeadGuitar.Plays("d-cba-b-")])
            .Then(8, verse, [.. band, (Organ * 1.4).Sings(verseTune)])
            .Then(8, chorus, [.. band, Horn.Sings(chorusTune, -1), Strings.Plays("x")])
            .Then(8, verse, [.. band, LeadGuitar.Sings(verseTune, harmony: true), (Organ * 0.5).Plays("x")])
            .Then(16, chorus, [.. band, Horn.Sings(chorusTune, -1), Organ.Sings(chorusTune), Strings.Plays("x")])
            .Then(1, "Am", Guitar.Plays("x.xxX---"), ElectricBass.Plays("1.vv1---"), Strings.Plays("x"));
    }

    /// <summary>Garage pop, some twenty years old.</summary>
    public static Song Pop()
    {
        const string verse = "E G#m A B";
        const string verseTune = """
            . B4 B4 B4 G#4 B4 - C#5 | B4 - G#4 - . . . . | . C#5 C#5 C#5 A4 C#5 - E5 | D#5 - B4 - . . . . |
            . E5 E5 E5 B4 E5 - F#5 | G#5 - D#5 - B4 - . . | C#5 - E5 C#5 - A4 C#5 - | B4 - - .
            """;
        const string chorus = "C#m A E B C#m A F#m,B E";
        const string chorusTune = """
            G#5 - - E5 - - G#5 - | A5 - G#5 E5 - C#5 - . | G#5 - - E5 - - B4 - | F#5 - - D#5 - - . . |
            G#5 - - E5 - - G#5 B5 | A5 - G#5 E5 - C#5 E5 - | F#5 - A5 F#5 - D#5 B4 - | E5 - - .
            """;
        // Kick and bass figures run for two bars while the snare repeats each bar. The sections
        // built on `kit` are 4, 8 or 16 bars long, so the pairs always complete.
        Stave[] kit = [Kick.Plays("x..xx...|x...xx.."), Snare.Plays(".x.x"), ElectricBass.Plays("11111111|1111115>")];
        Stave[] quiet = [.. kit, Hat.Plays("XoxoXoxo"), (Viola * 0.55).Plays("acbdacbd"), Snare.Plays("............xoxx").Closing];
        // The pan is set on a copy of `Viola`; the plucked line in `quiet` and the closing chord
        // keep the instrument's own setting.
        Stave[] loud = [.. kit, OpenHat.Plays("xoxoxoxo"), (Viola with { Pan = -0.35 }).Plays("X-xo-oxo"), Crash.Plays("x").Opening];
        // The bridge takes `kit` alone, so the hats and viola common to verse and chorus drop out
        // until `loud` returns.
        return new Song(tempo: 138, gain: 0.26) { Looseness = 0.008 }
            .Then(4, verse, quiet)
            .Then(8, verse, [.. quiet, SoftLead.Sings(verseTune)])
            .Then(8, chorus, [.. loud, SoftLead.Sings(chorusTune, harmony: true), (Organ * 0.6).Plays("x")])
            .Then(8, verse, [.. quiet, SoftLead.Sings(verseTune), ElectricPiano.Plays("x--x----")])
            .Then(8, "A B G#m C#m A B Bsus B", [.. kit, Piano.Plays("x-x-x-x-"), Tom.Plays("x.xox.xo").Rising, Strings.Plays("x")])
            .Then(16, chorus, [.. loud, SoftLead.Sings(chorusTune, harmony: true), (Horn * 0.7).Sings(chorusTune, -1)])
            .Then(1, "E", Viola.Plays("X"), ElectricBass.Plays("1"), Kick.Plays("X"), Crash.Plays("X"));
    }
}
