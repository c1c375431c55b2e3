/*
 * Writes out two dance tracks as data: each method declares chord and tune strings, turns
 * instruments into staves with `Plays` for patterns or `Sings` for tunes, and chains them onto a
 * new `Song` with `Then`. The number given to `Then` is the section's length in bars, and sections
 * follow one another in call order. Both methods open and close on `beat`, the kick and synth bass
 * figure. The songs share nothing but the instruments imported from `Band` and `Drums`.
 */
using Brellwick.World.Sounds.Composing;
using static Brellwick.World.Sounds.Composing.Band;
using static Brellwick.World.Sounds.Composing.Drums;

namespace Brellwick.World.Sounds.Songs;

/// <summary>What the club plays between contests.</summary>
static class ClubSongs
{
    public static Song DeepHouse()
    {
        // Four chords, one to a bar, so a 16-bar groove section goes round them four times. `hook`
        // is four bars long to match.
        const string groove = "Cm9 Cm9 Fm9 Gm7";
        const string lift = "Abmaj7 Gm7 Fm9 Bb9";
        const string hook = ". G5 . Eb5 - D5 Bb4 - | C5 - . . | . Ab5 . G5 - Eb5 C5 - | D5 - - Bb4 - - . .";
        const string liftTune = "C5 Eb5 G5 - - Bb5 G5 - | F5 - - D5 - - . . | Ab4 C5 Eb5 - - G5 Eb5 - | F5 - D5 - C5 - D5 -";
        Stave[] beat =
        [
            ClubKick.Plays("xxxx"), OpenHat.Plays(".x.x.x.x"), Shaker.Plays("xoxXxoxXxoxXxoxX"), SynthBass.Plays("..1-..1..1-.5-7."),
        ];
        Stave[] full = [.. beat, Clap.Plays(".x.x"), (ElectricPiano * 1.3).Plays("x-.x-..x-.x--..."), Conga.Plays("...x...o..x....x")];
        // The first lift section leaves out `beat` and keeps just its shaker figure, so the kick
        // and synth bass return together with the crash in the section after it.
        return new Song(tempo: 122, gain: 0.35) { Swing = 0.15, Looseness = 0, RingOut = 1 }
            .Then(4, groove, beat)
            .Then(16, groove, [.. full, (Vibes with { Repeats = true }).Sings(hook)])
            .Then(8, lift, Pad.Plays("x"), Flute.Sings(liftTune), Shaker.Plays("xoxXxoxXxoxXxoxX"), UprightBass.Plays("1"),
                Riser.Plays("x|-").Closing)
            .Then(8, lift, [.. full, Pad.Plays("x"), SoftLead.Sings(liftTune), Crash.Plays("x").Opening])
            .Then(16, groove, [.. full, Pad.Plays("x"), SoftLead.Sings(hook)])
            .Then(4, groove, beat);
    }

    /// <summary>Bright, cheap keyboards over a skipping beat, as the sound systems of the north play it.</summary>
    public static Song SoundSystem()
    {
        const string verse = "Bm G D A";
        const string hook = "F#5 F#5 . D5 . B4 D5 F#5 | G5 - . D5 . B4 . . | F#5 F#5 . D5 . A4 D5 F#5 | E5 - C#5 - A4 - . .";
        const string chorus = "G A F#m Bm Em A D F#7";
        // Eight bars, one for each chord of `chorus`. The A#4 in the last bar is the third of F#7,
        // so that chord and note have to change together.
        const string chorusTune = """
            B5 - - G5 - - D5 G5 | A5 - - E5 - - . . | A5 - - F#5 - - C#5 E5 | D5 - F#5 - B4 - . . |
            G5 - - E5 - - B4 E5 | C#5 - E5 - A5 - G5 - | F#5 - - D5 - - F#5 - | E5 - C#5 - A#4 - . .
            """;
        Stave[] beat =
        [
            ClubKick.Plays("xxxx"), (Snare * 0.8).Plays("...x..x....x..x."), Hat.Plays("oxoxoxox"), SynthBass.Plays("1--5--8-1--5--3-"),
        ];
        Stave[] full = [.. beat, Organ.Plays(".x.x.x.x"), Crash.Plays("x").Opening];
        // The accordion verse is built without `beat` or `full`, and its quieter bass has two
        // notes to the bar in place of five.
        return new Song(tempo: 134, gain: 0.32) { Looseness = 0, RingOut = 1 }
            .Then(4, verse, beat)
            .Then(8, verse, [.. full, (SynthPluck * 1.5).Sings(hook)])
            .Then(16, chorus, [.. full, SoftLead.Sings(chorusTune, harmony: true), Pad.Plays("x")])
            .Then(8, verse, Pad.Plays("x"), Accordion.Sings(hook), Clap.Plays(".x.x"), (SynthBass * 0.8).Plays("1--1----"),
                Riser.Plays("x|-").Closing)
            .Then(16, chorus, [.. full, Accordion.Sings(chorusTune, harmony: true), (SynthPluck * 0.7).Plays("abcdabcd")])
            .Then(4, verse, [.. beat, (SynthPluck * 1.5).Sings(hook)]);
    }
}
