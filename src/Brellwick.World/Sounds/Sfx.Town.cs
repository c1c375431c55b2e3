/*
 * Builds the clips for traffic, food stalls, machines and the fair. Engines are steered by lists
 * of pitches spread over their length, whose dips and climbs tell whether a vehicle is arriving,
 * leaving or changing gear. Honk, BusDoors and Sizzle supply noises to several layers or clips. In
 * the loops, layers that sound throughout go through Foley.Unbroken, while scattered strikes are
 * left as they are.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Loudness;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Recipes;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds;

// Traffic, sellers and the fair.
public static partial class Sfx
{
    /// <summary>
    /// Both layers last the whole round, so they are mixed first and made unbroken together.
    /// </summary>
    public static readonly SoundClip EngineLoop = Loop(4, Plain, f => Foley.Unbroken(Mix(
        (0, 1, f.Engine(f.Round, f.Wander(54, 58, 6), 420)), (0, 0.35, f.Air(f.Round, 750, 0.6)))));

    /// <summary>
    /// A short honk ends at 0.14 and a longer one starts at 0.22; the gap of 0.08 keeps them apart.
    /// </summary>
    public static readonly SoundClip Horn = Noise(1, Firm, f => Mix((0, 1, Honk(0.14)), (0.22, 1, Honk(0.42))).Room(0.3));

    /// <summary>
    /// Unlike in EngineLoop, the layers are made unbroken one by one, because the rattles in the
    /// same mix are separate strikes and must stay outside it.
    /// </summary>
    public static readonly SoundClip BusLoop = Loop(6, Plain, f => Mix(
        (0, 1, Foley.Unbroken(f.Engine(f.Round, [38, 43, 41, 38], 340))),
        (0, 0.05, Foley.Unbroken(f.Motor(f.Round, [560, 630, 560], 1100))),
        (0, 0.12, f.Scatter(6, 22, () => f.Metal(0.1, f.About(700, 0.4))))));

    /// <summary>
    /// The engine slows from 52 to an idle of 24. The brakes squeal from 1.5 to 2.5, and only then
    /// do the doors open at 2.6.
    /// </summary>
    public static readonly SoundClip BusArriving = Cue(4.5, Plain, f => Mix(
        (0, 1, f.Engine(4.4, [52, 44, 30, 24, 24], 380).Fade(1, 1)), (1.5, 0.07, Sine(1, [2100, 2040]).Tremolo(23, 0.5).Fade(0.4, 0.2)),
        (2.6, 0.5, BusDoors(f))));

    /// <summary>A call ringing out, heard from beside the caller.</summary>
    public static readonly SoundClip Ringback =
        Cue(4, Soft, f => f.Repeat(2, 2.6, _ => Sine(1, 425).Drive(2).HighPass(500).Fade(0.02, 0.04)));

    /// <summary>
    /// The doors' knock comes at 0.6, while the engine has been idling since 0.2. The drop from 58
    /// to 40 is a gear change, and the shape carries the bus away to silence.
    /// </summary>
    public static readonly SoundClip BusLeaving = Cue(5, Plain, f => Mix(
        (0, 0.5, BusDoors(f)), (0.2, 1, f.Engine(4.8, [24, 26, 44, 58, 40, 54, 62], 460).Shape([0.3, 0.7, 1, 0.8, 0.4, 0.15, 0]))));

    /// <summary>
    /// The pitch falls back three times, from 60 to 32, 108 to 72 and 122 to 90, as gears change.
    /// The low pass closing to 700 and the shape sinking to 0 make the distance; as the shape
    /// already ends in silence, the closing fade is 0.
    /// </summary>
    public static readonly SoundClip MotorbikeRide = Cue(4.5, Firm, f =>
        f.Engine(4.4, [24, 60, 32, 78, 108, 72, 100, 122, 90, 112], 1000).LowPass([4000, 3500, 700]).Shape([0.5, 1, 1, 0.7, 0.35, 0.12, 0])
        .Fade(0.05, 0));

    /// <summary>Two people walking off together.</summary>
    public static readonly SoundClip WalkingAway = Cue(3, Soft, f =>
        f.Repeat(10, 0.27, i => Mix((0, 1, f.Wood(0.08, i % 2 == 0 ? 300 : 170)), (0.06, 0.4, f.Puff(0.08, 1200)))).Shape([1, 0.6, 0.15])
        .Room(0.3));

    public static readonly SoundClip Frying = Cue(3, Soft, f => Mix(
        (0, 0.8, Sizzle(f, 2.9)),
        (0.3, 1, f.Repeat(4, 0.58, _ => Mix((0, 1, f.Metal(0.25, 520)), (0.04, 0.5, f.Scrape(0.25, [1500, 2400])))))));

    public static readonly SoundClip Oven = Cue(3, Soft, f => Mix(
        (0, 0.7, f.Creak(0.35, [130, 260], 800)), (0.3, 0.4, Sizzle(f, 1.6)), (0.6, 0.7, f.Scrape(0.5, [600, 1100])),
        (1.5, 1, f.Metal(0.5, 170)),
        (2, 0.7, f.Repeat(3, 0.25, _ => f.Scrape(0.2, 1400)))));

    /// <summary>
    /// The boost moves from 500 to 1500 during the pour, as a glass rings higher while it fills.
    /// The water stops at 2.4, and the glass is set down at 2.5.
    /// </summary>
    public static readonly SoundClip PouringDrink = Cue(3, Soft, f => Mix(
        (0, 0.8, f.Glass(0.4, 1500)), (0.35, 1, f.Bubble(420)), (0.6, 0.9, f.Water(1.8, 800).Boost([500, 1500], 5, 3)),
        (1.3, 0.15, Sizzle(f, 1.4)), (2.5, 0.9, f.Wood(0.12, 260)), (2.5, 0.5, f.Glass(0.3, 1100))));

    /// <summary>
    /// Thirty-four pops in 2.1 seconds are about 16 a second. They start at 0.1, so they are done
    /// by 2.2, when the bag rustles.
    /// </summary>
    public static readonly SoundClip Popcorn = Cue(3, Soft, f => Mix(
        (0, 0.25, Sizzle(f, 2.4)), (0.1, 1, f.Scatter(2.1, 34, () => f.Wood(0.04, f.About(620, 0.45)))), (2.2, 0.6, f.Rustle(0.7, 1800))));

    public static readonly SoundClip IceCream = Cue(3, Soft, f => Mix(
        (0, 0.9, f.Latch(700)), (0.15, 0.5, f.Motor(2.2, [70, 112, 108, 110, 60], 700).Fade(0.1, 0.3)), (0.6, 0.4, f.Water(1.4, 260)),
        (2.4, 0.6, f.Rustle(0.5, 2200))));

    public static readonly SoundClip Rummaging = Cue(3, Soft, f => Mix(
        (0, 0.7, f.Scrape(0.4, [400, 750])), (0.4, 0.6, f.Rustle(1.8, 1500)),
        (0.5, 0.7, f.Scatter(1.6, 8, () => f.Metal(0.2, f.About(750, 0.4)))),
        (2.55, 1, f.Wood(0.2, 180))));

    /// <summary>
    /// Three coins drop, the motor turns from 0.45 to 1.65, and the can lands at 1.72 with three
    /// metal knocks 0.1 apart from that same moment.
    /// </summary>
    public static readonly SoundClip VendingMachine = Cue(2.4, Plain, f => Mix(
        (0, 0.5, f.Repeat(3, 0.11, _ => f.Metal(0.2, 2300))), (0.45, 0.35, f.Motor(1.2, [80, 130, 128, 126, 90], 900).Fade(0.05, 0.1)),
        (1.72, 1, f.Thud(0.22, 90)), (1.72, 0.6, f.Repeat(3, 0.1, _ => f.Metal(0.2, 330)))));

    public static readonly SoundClip BottleIntoBin = Noise(0.9, Plain, f => Mix(
        (0, 0.9, f.Thud(0.16, 110)), (0, 1, f.Scatter(0.35, 5, () => f.Glass(0.3, f.About(1350, 0.3))))));

    /// <summary>
    /// The third partial, at 2.003 times the note, is about 3 hertz above a true octave, and 2.76
    /// and 5.4 are not whole multiples, so it rings like metal and not like a string.
    /// </summary>
    public static readonly SoundClip HitChime = Cue(1, Plain, f => Mix(
        (0, 0.5, f.Wood(0.08, 400)), (0, 1, Struck(0.95, 1047, (1, 1), (1.5, 0.5), (2.003, 0.4), (2.76, 0.2), (5.4, 0.06)))).Room(0.25));

    /// <summary>
    /// Two pulses about a major third apart are added before the drive, so they distort together
    /// like one horn. The fade comes last, to smooth the ends of the finished sound.
    /// </summary>
    static Signal Honk(double seconds) =>
        Pulse(seconds, 405, 0.3).Add(Pulse(seconds, 508, 0.3)).Boost(1900, 2, 1.5).LowPass(2800).Drive(2).Fade(0.012, 0.04);

    /// <summary>
    /// The knock at 0.6 falls inside the 0.8 seconds of air, so the doors fold before the hiss is
    /// over.
    /// </summary>
    static Signal BusDoors(Foley f) => Mix((0, 1, f.Air(0.8, [3400, 2200]).Decay(1.3).Fade(0.02, 0.2)), (0.6, 0.9, f.Wood(0.2, 130)));

    /// <summary>
    /// The fades need 0.65 seconds, so keep the length above that; the shortest use is 1.4.
    /// </summary>
    static Signal Sizzle(Foley f, double seconds) => Mix(
        (0, 1, f.Grains(seconds, 900, 3800)), (0, 0.4, f.Air(seconds, 4200))).Fade(0.15, 0.5);
}
