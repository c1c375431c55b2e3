/*
 * Defines the melodic and chord instruments as recipes that turn a Foley, a frequency and the held
 * seconds into a Signal. Performance runs a recipe when a note first comes up and scales the
 * result to a peak of 1, so levels inside a recipe only balance its parts, and the Gain beside it
 * sets how loud the instrument is. Lowest matters to Plays, which fits chords and bass into the
 * octave above it; Sings takes its octaves from the written notes. Nylon, Steel, Reeds and
 * Ensemble are tones that several instruments share.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Oscillators;

namespace Brellwick.World.Sounds.Composing;

/// <summary>The pitched instruments, each at the level and seat that suits most songs.</summary>
static class Band
{
    /// <summary>
    /// Strum delays each further note of a chord by 9 ms, so the fourth sounds 27 ms after the
    /// first.
    /// </summary>
    public static readonly Instrument Guitar = new(Nylon, 0.38, Pan: -0.3, Lowest: 54) { Strum = 0.009 };

    public static readonly Instrument LeadGuitar = new(Nylon, 0.62, Pan: 0.15, Echo: 0.35, Lowest: 62);

    public static readonly Instrument Cavaquinho =
        new((f, hertz, held) => Steel(hertz, held, 1.1), 0.36, Pan: 0.4, Lowest: 62) { Strum = 0.006 };

    /// <summary>The country guitar, whose strings come in pairs.</summary>
    public static readonly Instrument Viola = new(
        (f, hertz, held) =>
        Steel(hertz, held + 0.15, 3).Add(Steel(hertz * 1.003, held + 0.15, 2.5), 0.7, at: 0.006), 0.5, Pan: 0.25, Lowest: 57)
    { Strum = 0.012 };

    public static readonly Instrument Zither = new(
        (f, hertz, held) => Plucked(held + 0.7, hertz, 2.6, 2600, 0.09).Fade(0, 0.5), 0.72, Pan: -0.25, Echo: 0.45, Lowest: 57);

    public static readonly Instrument Accordion = new(Reeds, 0.38, Pan: 0.1, Lowest: 62);

    public static readonly Instrument Bellows = new(Reeds, 0.2, Pan: -0.35, Lowest: 53);

    public static readonly Instrument ElectricPiano = new(
        (f, hertz, held) => Fm(held + 0.15, hertz, 1, Contour.Falling(2, 0.7, held * 3 + 1)).Decay(4.5)
            .Add(Struck(0.35, hertz * 7, (1, 1)), 0.12).Tremolo(4.5, 0.2).Fade(0.002, 0.15), 0.2, Pan: 0.3, Echo: 0.35, Lowest: 55);

    /// <summary>
    /// Two strings to a key: at 440 Hz the second is 0.53 Hz sharp, so the pair beats about once in
    /// two seconds.
    /// </summary>
    public static readonly Instrument Piano = new(
        (f, hertz, held) => Plucked(held + 0.3, hertz, 5, 1100, 0.13).Add(Plucked(held + 0.3, hertz * 1.0012, 3, 1500, 0.11), 0.7)
            .Add(f.Thud(0.05, 140), 0.08).Fade(0.002, 0.28), 0.42, Echo: 0.5, Lowest: 55);

    /// <summary>
    /// Struck gets 2.6 seconds whatever the note's length; held changes only the decay.
    /// </summary>
    public static readonly Instrument Vibes = new(
        (f, hertz, held) => Struck(2.6, hertz, (1, 1), (4, 0.22), (10, 0.04)).Tremolo(5, 0.3).Decay(held * 3 + 1.2).Fade(0.002, 0),
        0.36, Pan: 0.2, Echo: 0.45, Lowest: 65);

    public static readonly Instrument MusicBox = new(
        (f, hertz, held) => Struck(1.8, hertz, (1, 1), (2, 0.12), (5.4, 0.16), (8.9, 0.04)), 0.2, Pan: 0.3, Echo: 0.7, Lowest: 72);

    public static readonly Instrument Flute = new(
        (f, hertz, held) => Pulse(held + 0.05, Vibrato(held, hertz, 0.006), 0.38).LowPass(hertz * 1.7)
            .Add(f.Air(held + 0.05, hertz * 2, 3).Shape([1, 0.5, 0.4]), 0.35).Shape([0.85, 1, 0.75]).Fade(0.045, 0.08),
        0.19, Pan: 0.15, Echo: 0.45, Lowest: 67);

    /// <summary>
    /// The filter follows the note, opening from 2 to 5.5 times its frequency and then closing, so
    /// the attack is equally bright at any pitch: 440 up to 1210 Hz for a note of 220.
    /// </summary>
    public static readonly Instrument Horn = new(
        (f, hertz, held) => Saw(held + 0.04, Vibrato(held, hertz, 0.005)).Add(Saw(held + 0.04, hertz * 1.004, 0.2), 0.5)
            .LowPass([hertz * 2, hertz * 5.5, hertz * 4, hertz * 3.5, hertz * 2.5], 1.1).Boost(1200, 1.5, 0.8).LowPass(5000)
            .Fade(0.02, 0.06),
        0.36, Pan: -0.15, Echo: 0.35, Lowest: 60);

    public static readonly Instrument Organ = new(
        (f, hertz, held) =>
        Sine(held, hertz).Add(Sine(held, hertz * 2.003), 0.7).Add(Sine(held, hertz * 3), 0.45).Add(Sine(held, hertz * 4.006), 0.3)
            .Add(Sine(held, hertz * 6), 0.12).Tremolo(6.4, 0.25).Fade(0.008, 0.04), 0.24, Pan: 0.25, Lowest: 58);

    /// <summary>
    /// The two fades take 1 second together and the note lasts held + 0.5, so it must be held for
    /// at least half a second to keep them from overlapping.
    /// </summary>
    public static readonly Instrument Strings = new(
        (f, hertz, held) => Ensemble(f, hertz, held + 0.5, 0.004).LowPass(1900).Fade(0.4, 0.6), 0.13, Echo: 0.7, Lowest: 57);

    public static readonly Instrument ShortStrings = new(
        (f, hertz, held) =>
        Ensemble(f, hertz, held + 0.06, 0.006).LowPass(Contour.Falling(3600, 1100, 3)).Shape([1, 0.6, 0.3]).Fade(0.008, 0.05),
        0.4, Pan: -0.2, Echo: 0.4, Lowest: 50);

    /// <summary>
    /// Roots fall between 36 and 47. A v step can go lower, to 31, as it takes an octave off the
    /// fifth.
    /// </summary>
    public static readonly Instrument UprightBass = new(
        (f, hertz, held) => Plucked(held + 0.06, hertz, 2.6, 330, 0.22).Fade(0.005, 0.07), 0.55, Echo: 0.04, Lowest: 36);

    public static readonly Instrument ElectricBass = new(
        (f, hertz, held) => Plucked(held + 0.02, hertz, 3.5, 700, 0.16).Drive(1.3).Fade(0.003, 0.04), 0.34, Echo: 0.02, Lowest: 33);

    /// <summary>
    /// A contour spans the whole note, so its rate is multiplied by held to make the filter close
    /// at the same speed in long notes and short ones.
    /// </summary>
    public static readonly Instrument SynthBass = new(
        (f, hertz, held) =>
        Saw(held, hertz).LowPass(Contour.Falling(1700, 280, held * 16), 1.8).Add(Sine(held, hertz), 0.6).Drive(1.4).Fade(0.003, 0.025),
        0.3, Echo: 0, Lowest: 33);

    public static readonly Instrument Pad = new(
        (f, hertz, held) => Ensemble(f, hertz, held + 0.2, 0.007).LowPass([900, 2600, 1400]).Fade(0.08, 0.3), 0.24, Echo: 0.5, Lowest: 57)
    { Pumps = true };

    /// <summary>
    /// Lasts 0.35 seconds however long the note is held. Repeats adds two fainter copies, 0.75 and
    /// 1.5 beats later.
    /// </summary>
    public static readonly Instrument SynthPluck = new(
        (f, hertz, held) =>
        Ensemble(f, hertz, 0.35, 0.005).LowPass(Contour.Falling(5200, 500, 7), 1.4).Decay(0.6), 0.32, Echo: 0.35, Lowest: 62)
    { Repeats = true };

    public static readonly Instrument BigLead = new(
        (f, hertz, held) => Ensemble(f, hertz, held + 0.05, 0.009).Add(Ensemble(f, hertz / 2, held + 0.05, 0.006), 0.6)
            .LowPass(Contour.Falling(6500, 3200, 3)).Fade(0.005, 0.07), 0.46, Echo: 0.4, Lowest: 60)
    { Repeats = true };

    public static readonly Instrument SoftLead = new(
        (f, hertz, held) => Pulse(held + 0.03, Vibrato(held, hertz, 0.008), 0.42).LowPass(Contour.Falling(3600, 1700, 4), 1.2)
        .Shape([1, 0.75, 0.6]).Fade(0.006, 0.06),
        0.23, Echo: 0.35, Lowest: 67)
    { Repeats = true };

    /// <summary>
    /// The fade of 0.12 seconds falls inside the 0.14 added to held, so the note dies away after
    /// its written length and not during it.
    /// </summary>
    static Signal Nylon(Foley f, double hertz, double held) =>
        Plucked(held + 0.14, hertz, 3.2, 950, 0.17).Add(f.Puff(0.03, 1400), 0.12).Boost(210, 2, 0.4).Boost(2400, 1, 0.8).Fade(0.002, 0.12);

    static Signal Steel(double hertz, double held, double sustain) => Plucked(held + 0.08, hertz, sustain, 3000, 0.12).Fade(0.001, 0.07);

    // Three reeds to a key, two of them a little off, which gives the accordion its shimmer.
    static Signal Reeds(Foley f, double hertz, double held) =>
        Pulse(held, hertz, 0.22).Add(Pulse(held, hertz + 2.6, 0.3), 0.7).Add(Saw(held, hertz / 2 - 0.4), 0.5)
            .HighPass(170).Boost(1500, 1, 0.6).LowPass(3800).Shape([1, 0.85, 0.9]).Fade(0.014, 0.035);

    /// <summary>
    /// Stacks five saws at slightly different pitches to sound like a section of players; a larger
    /// spread gives a thicker, less settled tone.
    /// </summary>
    static Signal Ensemble(Foley f, double hertz, double seconds, double spread)
    {
        var players = new Signal(seconds);
        // i / 2.0 runs from -1 to 1, so with a spread of 0.004 at 440 Hz the outer players lie
        // about 1.76 Hz off, give or take what About adds. Add changes players itself, which is
        // why its result is dropped.
        for (var i = -2; i <= 2; i++) players.Add(Saw(seconds, hertz * (1 + spread * f.About(i / 2.0, 0.25)), f.Between(0, 1)));
        return players;
    }
}
