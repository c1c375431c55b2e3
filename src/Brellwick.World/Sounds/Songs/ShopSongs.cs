/*
 * Composes two quiet background songs. Each method sets eight-bar tunes over eight-bar chord
 * strings, keeps a light accompaniment and a fuller one that spreads it, and switches between the
 * two from section to section. The tune passes between instruments, so the same strings return
 * several times in a different colour. Both songs end with a single bar of their home chord.
 */
using Brellwick.World.Sounds.Composing;
using static Brellwick.World.Sounds.Composing.Band;
using static Brellwick.World.Sounds.Composing.Drums;

namespace Brellwick.World.Sounds.Songs;

/// <summary>What is played at customers.</summary>
static class ShopSongs
{
    /// <summary>An unhurried bossa nova in F, long and light enough to work a whole shift under.</summary>
    public static Song Bossa()
    {
        const string verse = "Fmaj7 Dm9 Gm7 C9 Am7 D7b9 Gm7,C9 F6";
        // A dash opening a bar continues the note from the bar before: the C5 that ends bar 1
        // lasts into bar 2. Over D7b9 in bar 6, Eb5 is the flat ninth and F#4 the third.
        const string verseTune = """
            . A4 C5 E5 - D5 C5 - | - A4 - F5 E5 - - - | . D5 Bb4 D5 F5 - E5 D5 | - - - - . G4 A4 Bb4 |
            C5 - E5 G5 - E5 C5 - | Eb5 - - C5 - A4 F#4 - | Bb4 - D5 F5 E5 - D5 Bb4 | A4 - - - - - . .
            """;
        // The last two bars carry two chords each. In bar 8 the tune holds D5 over Gm7 and moves
        // to E5, the third of C9, exactly where the chord changes.
        const string bridge = "Bbmaj7 Bbm6 Am7 Abdim Gm7 Eb9 Dm9,G9 Gm7,C9";
        const string bridgeTune = """
            A5 - - F5 - D5 F5 A5 | G5 - - - - F5 Db5 - | E5 - - C5 - A4 C5 E5 | F5 - - - - D5 B4 - |
            Bb4 - D5 F5 - A5 G5 F5 | G5 - - F5 - Db5 - Bb4 | A4 - E5 - - D5 B4 - | D5 - - - E5 - . .
            """;
        // Bars 5 and 6 repeat the Dm9 G9 move a whole tone lower, and the tune's bar 5 is its bar
        // 1 taken down by the same step: E5 F5 E5 D5 becomes D5 Eb5 D5 C5.
        const string stroll = "Dm9 G9 Dm9 G9 Cm9 F9 Bbmaj7 C9";
        const string strollTune = """
            E5 F5 E5 D5 - A4 - . | . B4 D5 E5 - - - - | F5 G5 F5 E5 - C5 A4 - | B4 - . . |
            D5 Eb5 D5 C5 - G4 - . | . A4 C5 D5 - - Eb5 - | D5 - F5 A5 - F5 D5 - | E5 - - G5 - - . .
            """;
        Stave[] duo = [Guitar.Plays("x-x-.x-o|-x-x-.x-"), UprightBass.Plays("1--55--.|1--55-->"), Shaker.Plays("xoXoxoXo")];
        Stave[] combo = [.. duo, Rim.Plays("x..x..x.|..x..x.."), (Kick * 0.4).Plays("x..ox..o")];
        // The stroll is played twice running, first over `duo` and then over `combo`. In the later
        // verse on `duo` nobody sings the tune; the vibes answer in one bar and leave the next
        // empty.
        return new Song(tempo: 124, gain: 0.25)
            .Then(4, "Fmaj7 Dm9 Gm7 C9", duo)
            .Then(8, verse, [.. combo, LeadGuitar.Sings(verseTune)])
            .Then(8, verse, [.. combo, Flute.Sings(verseTune)])
            .Then(8, bridge, [.. combo, Flute.Sings(bridgeTune), Strings.Plays("x")])
            .Then(8, verse, [.. combo, Vibes.Sings(verseTune, harmony: true)])
            .Then(8, stroll, [.. duo, (ElectricPiano * 1.3).Sings(strollTune)])
            .Then(8, stroll, [.. combo, LeadGuitar.Sings(strollTune), ElectricPiano.Plays("x--..x--")])
            .Then(8, verse, [.. duo, (Vibes * 0.6).Plays("..ab-d--|........")])
            .Then(8, bridge, [.. combo, LeadGuitar.Sings(bridgeTune), ElectricPiano.Plays("x")])
            .Then(16, verse, [.. combo, Flute.Sings(verseTune), (LeadGuitar * 0.6).Sings(verseTune, -1), Strings.Plays("x")])
            .Then(1, "Fmaj7", Guitar.Plays("x"), UprightBass.Plays("1"), Vibes.Plays("abcde---"));
    }

    /// <summary>Zither and flute on a five-note scale, for the restaurant.</summary>
    public static Song Lanterns()
    {
        const string verse = "D Bm7 Gadd9 Asus D Bm7 Em7,Asus D";
        // Both tunes keep to D, E, F#, A and B. The chords do not, as G and the C# in F#m7 show,
        // so a new tune note should be checked against the scale and not just the chord.
        const string verseTune = """
            A4 - B4 D5 E5 - F#5 E5 | D5 - B4 A4 B4 - - - | D5 - E5 F#5 A5 - B5 A5 | E5 - - F#5 E5 - - . |
            F#5 - A5 F#5 E5 - D5 E5 | F#5 - D5 B4 A4 - B4 - | E5 - D5 B4 A4 - B4 E5 | D5 - - .
            """;
        const string answer = "Bm7 F#m7 Gadd9 D Em7 Bm7 Gadd9 Asus";
        const string answerTune = """
            B5 - - A5 F#5 - A5 B5 | A5 - F#5 E5 F#5 - - - | D5 E5 A5 - B5 A5 - E5 | F#5 - - . |
            E5 - B4 D5 E5 - F#5 A5 | F#5 - E5 D5 B4 - - - | A4 B4 D5 - E5 D5 B4 D5 | E5 - - .
            """;
        Stave[] ripple = [(Zither * 0.5).Plays("acdcecdc"), (UprightBass * 0.8).Plays("1-5-")];
        Stave[] full = [.. ripple, (Rim * 0.7).Plays("..x...xo"), (Conga * 0.5).Plays("x..o...."), (Strings * 0.8).Plays("x")];
        // The singing zither is a panned copy that plays over the half-volume, unpanned one in
        // `ripple`, so the two are separate staves of the same instrument.
        return new Song(tempo: 78, gain: 0.25) { Hall = 2.2 }
            .Then(2, "D Asus", ripple)
            .Then(8, verse, [.. ripple, (Zither with { Pan = 0.25 }).Sings(verseTune)])
            .Then(8, answer, [.. full, Flute.Sings(answerTune)])
            .Then(8, verse, [.. full, Flute.Sings(verseTune), (MusicBox * 0.4).Plays("....c-b-|........")])
            .Then(8, answer, [.. ripple, (Zither with { Pan = 0.25 }).Sings(answerTune, harmony: true)])
            .Then(1, "Dadd9", Zither.Plays("abcdefg-"), UprightBass.Plays("1"));
    }
}
