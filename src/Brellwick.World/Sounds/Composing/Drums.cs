/*
 * Defines the percussion as instruments whose strokes are mixed from a few simple sounds: struck
 * tones for the body, and puffs, clicks or air for the attack. Most go through Drum, whose numbers
 * are gain, pan and echo, in that order. Skin, Triangle and Cymbal hold the tones that several of
 * them share. As with the pitched instruments, Performance scales each stroke to a peak of 1, so
 * the levels in a Mix only balance its layers.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds.Composing;

/// <summary>The percussion: a kit, a drum machine, and the instruments of samba and forró.</summary>
static class Drums
{
    public static readonly Instrument Kick =
        Drum(0.75, 0, 0.03, f => Mix((0, 1, Skin(0.4, 58)), (0, 0.4, f.Thud(0.12, 90)), (0, 0.15, f.Click(1800))));

    public static readonly Instrument ClubKick = Drum(0.62, 0, 0, f => Mix(
        (0, 1, Sine(0.3, Contour.Falling(190, 49, 14)).Shape([1, 0.85, 0.45, 0.15, 0]).Drive(1.5)), (0, 0.25, f.Click(2600))));

    public static readonly Instrument Snare = Drum(0.62, 0.05, 0.3, f => Mix(
        (0, 0.8, Struck(0.16, 190, (1, 1), (1.7, 0.6))), (0, 1, f.Air(0.28, 3400, 0.45).Decay())));

    /// <summary>
    /// Three bursts 11 ms apart, the last the longest and loudest, pass for several hands that do
    /// not quite meet.
    /// </summary>
    public static readonly Instrument Clap = Drum(0.52, -0.05, 0.35, f => Mix(
        (0, 0.7, f.Puff(0.04, 1300)), (0.011, 0.8, f.Puff(0.04, 1500)), (0.022, 1, f.Air(0.3, 1700, 0.8).Decay())));

    public static readonly Instrument Rim = Drum(0.42, 0.25, 0.3, f => f.Wood(0.08, 480));

    public static readonly Instrument Hat = Drum(0.21, 0.3, 0.08, f => Cymbal(f, 0.09));

    /// <summary>
    /// The closed hat's sound made longer. Strokes play to their end, so a closed hat does not cut
    /// this one off.
    /// </summary>
    public static readonly Instrument OpenHat = Drum(0.19, -0.25, 0.15, f => Cymbal(f, 0.42));

    public static readonly Instrument Crash =
        Drum(0.22, -0.2, 0.4, f => Mix((0, 1, f.Air(2.6, [5200, 3800], 0.6).Decay(3.2)), (0, 0.5, Cymbal(f, 2))));

    public static readonly Instrument Shaker = Drum(0.11, 0.45, 0.15, f => f.Air(0.1, 6200, 1.4).Shape([0.1, 1, 0.4, 0.12, 0]));

    public static readonly Instrument Tom = Drum(0.45, -0.2, 0.35, f => Mix((0, 1, Skin(0.55, 98)), (0, 0.3, f.Puff(0.08, 900))));

    public static readonly Instrument Conga =
        Drum(0.45, -0.4, 0.2, f => Mix((0, 1, Struck(0.36, 215, (1, 1), (1.5, 0.3), (2.2, 0.2))), (0, 0.4, f.Puff(0.03, 1500))));

    public static readonly Instrument Slap =
        Drum(0.48, 0.35, 0.2, f => Mix((0, 0.8, Struck(0.16, 340, (1, 1), (1.6, 0.6), (2.7, 0.4))), (0, 1, f.Puff(0.06, 2100))));

    public static readonly Instrument Surdo =
        Drum(0.62, 0, 0.15, f => Mix((0, 1, Struck(0.8, 66, (1, 1), (1.59, 0.35), (2.14, 0.2))), (0, 0.4, f.Thud(0.08, 130))));

    public static readonly Instrument Tamborim =
        Drum(0.32, -0.5, 0.2, f => Mix((0, 1, Struck(0.12, 640, (1, 1), (1.6, 0.5))), (0, 0.7, f.Click(2800))));

    public static readonly Instrument Zabumba = Drum(0.66, 0, 0.1, f => Mix((0, 1, Skin(0.5, 68)), (0, 0.3, f.Wood(0.1, 160))));

    /// <summary>The thin stick on the zabumba's underside.</summary>
    public static readonly Instrument Switch = Drum(0.36, -0.2, 0.2, f => Mix((0, 1, f.Puff(0.06, 2300)), (0, 0.6, f.Wood(0.06, 420))));

    public static readonly Instrument OpenTriangle = Drum(0.17, 0.5, 0.2, f => Triangle(0.9).Decay(0.9));

    public static readonly Instrument DampedTriangle = Drum(0.18, 0.5, 0.1, f => Mix((0, 1, Triangle(0.09)), (0, 0.5, f.Click(6000))));

    /// <summary>A rush of air that climbs for as long as it is held.</summary>
    public static readonly Instrument Riser = new(
        (f, _, held) => f.Air(held, [400, 900, 2200, 6000], 2).Shape([0, 0.2, 0.5, 1]).Fade(0, 0.03), 0.26, Echo: 0.6);

    /// <summary>
    /// Drops the frequency and the held time, so a stroke is the same on any step. Lowest stays 0,
    /// which makes Accompaniment answer X, x and o with the single pitch 0 instead of a chord.
    /// </summary>
    static Instrument Drum(double gain, double pan, double echo, Func<Foley, Signal> stroke) =>
        new((f, _, _) => stroke(f), gain, pan, echo);

    /// <summary>
    /// The pitch starts at 1.8 times its resting value and falls quickly, from about 104 to 58 Hz
    /// for the kick, which gives the stroke its punch.
    /// </summary>
    static Signal Skin(double seconds, double hertz) => Sine(seconds, Contour.Falling(hertz * 1.8, hertz, 14)).Decay().Drive(1.4);

    /// <summary>
    /// Pairs of frequency ratio and level. Ratios that are not whole sound metallic; the strongest,
    /// 4.87, lies near 7200 Hz.
    /// </summary>
    static Signal Triangle(double seconds) => Struck(seconds, 1480, (1, 0.25), (2.76, 0.7), (3.9, 0.6), (4.87, 1), (6.2, 0.7), (7.7, 0.5));

    /// <summary>
    /// Three pulses in no simple ratio roughen the noise. Their fundamentals lie far below both
    /// high-passes, so it is mainly their upper overtones that are heard.
    /// </summary>
    static Signal Cymbal(Foley f, double seconds) =>
        f.White(seconds).Add(Pulse(seconds, 563), 0.8).Add(Pulse(seconds, 817), 0.8).Add(Pulse(seconds, 1093), 0.8)
            .HighPass(6500).HighPass(5000).LowPass(11500).Decay();
}
