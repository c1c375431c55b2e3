/*
 * Builds the background sound of places by synthesis, as static clips. Bed and Loop make the
 * continuous ones and Noise the one-off ones, each from a recipe that is given a Foley and returns
 * one Signal. Mix lays out a recipe's layers as start in seconds, level and sound. A layer as long
 * as f.Round goes through Foley.Unbroken, while scattered details have their seconds written by
 * hand, and those must change along with the clip's length. One-off clips end in Far or Deep, and
 * two lists group them by setting.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Loudness;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Recipes;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds;

/// <summary>What places sound like when nothing is happening: a looping bed for each, and far-off things to play now and then.</summary>
public static class Ambience
{
    /// <summary>
    /// The cars fit inside the 24 seconds, one from 3 to 10 and the other from 14 to 23, and both
    /// begin and end silent, so neither is cut at the loop's join.
    /// </summary>
    public static readonly SoundClip Street = Bed(24, Faint, f => Mix(
        (0, 1, Wash(f, 260, 0.55)), (0, 0.16, Wash(f, 1300, 0.4)), (0, 0.05, Crickets(f, 24)),
        (3, 0.8, PassingCar(f, 7)), (14, 0.5, PassingCar(f, 9))));

    /// <summary>A quiet home with a refrigerator in it.</summary>
    public static readonly SoundClip Room =
        Bed(8, Hushed, f => Mix((0, 1, Wash(f, 170, 0.8)), (0, 0.3, Hum(f, 60, 260)), (0, 0.04, Wash(f, 1500, 0.8))));

    /// <summary>Freezers, fans and fluorescent tubes.</summary>
    public static readonly SoundClip Market = Bed(8, Hushed, f => Mix(
        (0, 1, Wash(f, 320, 0.85)), (0, 0.3, Hum(f, 60, 400)), (0, 0.08, Hum(f, 120, 2400)), (0, 0.15, Wash(f, 2000, 0.85))));

    public static readonly SoundClip Restaurant = Bed(14, Quiet, f => Mix(
        (0, 1, Foley.Unbroken(f.Crowd(f.Round, 6))), (0, 0.4, Wash(f, 260, 0.8)),
        (0, 0.25, f.Scatter(14, 13, () => f.Glass(0.25, f.About(2200, 0.35))))).Room(0.7, 0.9));

    public static readonly SoundClip ClubCrowd = Bed(10, Quiet, f => Mix(
        (0, 1, Foley.Unbroken(f.Crowd(f.Round, 10))), (0, 0.15, f.Scatter(10, 6, () => f.Glass(0.3, f.About(1700, 0.3))))).Room(1, 1.4));

    /// <summary>
    /// Each of the four calls is five short cries, stepping down from 420 to 332 Hz (420 - 4 * 22).
    /// The creaks start at second 1 and spread over 15, which makes up the bed's 16.
    /// </summary>
    public static readonly SoundClip Fair = Bed(16, Quiet, f => Mix(
        (0, 1, Foley.Unbroken(f.Crowd(f.Round, 10))), (0, 0.2, Foley.Unbroken(f.Engine(f.Round, 30, 260))),
        (0, 0.25, f.Scatter(16, 4, () => f.Repeat(5, 0.17, i => f.Cry(0.12, 420 - i * 22, 850, 1500).Fade(0.02, 0.06)))),
        (1, 0.15, f.Scatter(15, 3, () => f.Creak(1.1, [90, 170, 110], 720)))).Room(0.7, 1.2));

    /// <summary>A chant of three beats and a rest, to a drum.</summary>
    public static readonly SoundClip Protest = Loop(8.8, Soft, f => Mix(
        (0, 0.5, Foley.Unbroken(f.Crowd(f.Round, 8))),
        (0, 0.9, f.Repeat(16, 0.55, beat => f.Thud(0.4, beat % 2 == 0 ? 72 : 96))),
        (0, 1, f.Repeat(4, 2.2, _ => f.Repeat(3, 0.55, word => f.Scatter(0.07, 7, () =>
            f.Cry(0.4, f.About(word == 2 ? 170 : 205, 0.3), word == 1 ? 750 : 520, word == 1 ? 1300 : 950, 0.6).Fade(0.04, 0.15))))))
        .Room(0.5, 1.2));

    /// <summary>A woman's raised voice, with no pause for an answer.</summary>
    public static readonly SoundClip Quarrel = Loop(9, Quiet, f => Foley.Unbroken(f.Babble(f.Round, 290)).Drive(2).LowPass(2400).Room(0.4));

    public static readonly SoundClip Condominium = Bed(24, Quiet, f => Mix(
        (0, 1, Wash(f, 130, 0.5)), (0, 0.35, Foley.Unbroken(f.Air(f.Round, f.Wander(260, 620, 9), 9).Shape(f.Wander(0.1, 1, 11)))),
        (0, 0.3, Drone(f, 55)), (0, 0.16, Drone(f, 77.8)), (0, 0.08, Drone(f, 116.5)),
        (0, 0.16, f.Scatter(24, 9, () => f.Bubble(f.About(1100, 0.3))))).Room(0.9, 3));

    public static readonly SoundClip Rain = Bed(10, Soft, f => Mix(
        (0, 0.8, Foley.Unbroken(f.Grains(f.Round, 2200, 2600, 0.5))), (0, 0.6, Wash(f, 1900, 0.8)), (0, 0.6, Wash(f, 300, 0.7)),
        (0, 0.3, f.Scatter(10, 80, () => f.Bubble(f.About(1300, 0.5))))));

    /// <summary>A newsreader on a small television, too far off to follow.</summary>
    public static readonly SoundClip Newscast = Loop(14, Soft, f => Mix(
        (0, 1, Foley.Unbroken(f.Babble(f.Round, 125))), (0, 0.03, Wash(f, 3000, 0.9))).HighPass(280).LowPass(2800).Room(0.35));

    /// <summary>
    /// Barks come 0.31 seconds apart, so the group of three is over by about 0.78 and the pair at
    /// 1.3 follows a clear gap.
    /// </summary>
    public static readonly SoundClip Dog = Noise(3, Quiet, f => Far(Mix((0, 1, Barks(f, 3)), (1.3, 0.8, Barks(f, 2)))));

    public static readonly SoundClip Siren = Noise(7, Faint, f => Far(
        Pulse(5.8, Contour.Of(x => 820 - 190 * Math.Cos(x * 22) - x * 50)).Shape([0, 0.6, 1, 0.5, 0])));

    public static readonly SoundClip FarMotorbike =
        Noise(6, Quiet, f => Far(f.Engine(5, [70, 105, 80, 118, 124, 96, 90], 900).Shape([0, 0.4, 1, 0.4, 0])));

    public static readonly SoundClip Cat = Noise(2.2, Faint, f => Far(
        f.Cry(0.95, [520, 760, 720, 480], [500, 1100, 600], [2400, 1700, 1000], 0.1).Fade(0.15, 0.35)));

    public static readonly SoundClip Fireworks =
        Noise(4, Quiet, f => Far(f.Scatter(1.9, 7, () => Mix((0, 1, f.Thud(0.3, 80)), (0, 0.8, f.Puff(0.15, 900))))));

    /// <summary>
    /// The rattle is 34 strokes of 0.05 seconds, 1.7 in all, so the clang at 1.75 lands just as it
    /// stops. Change one and the other must move.
    /// </summary>
    public static readonly SoundClip Shutter = Noise(3.5, Quiet, f => Far(Mix(
        (0, 0.6, f.Repeat(34, 0.05, _ => f.Metal(0.12, 420))), (1.75, 1, f.Metal(0.7, 130)))));

    public static readonly SoundClip PipeKnocks = Noise(4.5, Soft, f => Deep(f.Repeat(4, 0.42, _ => f.Metal(0.6, 170))));

    public static readonly SoundClip Groan = Noise(5.5, Soft, f => Deep(f.Creak(2.8, [22, 48, 70, 41, 25], 230)));

    public static readonly SoundClip FarSlam = Noise(3.5, Soft, f => Deep(Mix((0, 1, f.Thud(0.5, 55)), (0, 0.7, f.Wood(0.3, 120)))));

    public static readonly SoundClip StepsAbove = Noise(5.5, Quiet, f => Deep(f.Repeat(6, 0.55, _ => f.Wood(0.2, 100))));

    public static readonly SoundClip Chain =
        Noise(4.5, Quiet, f => Deep(Mix((0, 1, f.Jingle(1.8, 30, 900)), (0, 0.5, f.Scrape(1.9, 700)))));

    /// <summary>
    /// Of breaths 0 to 5, numbers 1 and 4 are drawn in. Their length centres on 0.35 seconds at
    /// steps of 0.3, so they tend to overlap.
    /// </summary>
    public static readonly SoundClip Whisper =
        Noise(4.5, Faint, f => Deep(f.Repeat(6, 0.3, i => f.Breath(f.About(0.35, 0.4), inward: i % 3 == 1))));

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below its clips;
    /// above them it would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<SoundClip> CityOneShots = [Dog, Siren, FarMotorbike, Cat, Fireworks, Shutter];

    public static readonly IReadOnlyList<SoundClip> CondominiumOneShots = [PipeKnocks, Groan, FarSlam, StepsAbove, Chain, Whisper];

    /// <summary>
    /// The loudness drifts between steadiness and 1, so a value near 1 is even and a low one comes
    /// in waves. The drift's count is one per 1.5 seconds, rounded down: 5 for a round of 8.
    /// </summary>
    static Signal Wash(Foley f, double hertz, double steadiness) =>
        Foley.Unbroken(f.Rumble(f.Round, hertz).Shape(f.Wander(steadiness, 1, (int)(f.Round / 1.5))));

    static Signal Hum(Foley f, double hertz, double brightness) =>
        Foley.Unbroken(Saw(f.Round, f.Wander(hertz * 0.998, hertz * 1.002, 7)).LowPass(brightness));

    /// <summary>
    /// The second saw is 0.6% sharp, so the pair beats slowly: 55 and 55.33 Hz swell about once in
    /// three seconds.
    /// </summary>
    static Signal Drone(Foley f, double hertz) =>
        Foley.Unbroken(Saw(f.Round, hertz).Add(Saw(f.Round, hertz * 1.006)).LowPass(f.Wander(120, 460, 7), 2).Shape(f.Wander(0.2, 1, 6)));

    /// <summary>
    /// Sixty chirps in 24 seconds. Tremolo at 31 cuts each 0.16-second chirp into about five
    /// pulses.
    /// </summary>
    static Signal Crickets(Foley f, double seconds) =>
        f.Scatter(seconds, (int)(seconds * 2.5), () => Sine(0.16, f.About(4200, 0.05)).Tremolo(31, 1).Fade(0.03, 0.05));

    /// <summary>
    /// The engine's pitch drops from 73 to 61 Hz around the middle, where the loudness peaks, as a
    /// car's does on passing the listener.
    /// </summary>
    static Signal PassingCar(Foley f, double seconds) =>
        Mix((0, 1, f.Air(seconds, [350, 750, 380], 0.7)), (0, 0.6, Saw(seconds, [74, 73, 61, 60]).LowPass(220)))
        .Shape([0, 0.15, 0.5, 1, 0.45, 0.12, 0]);

    /// <summary>
    /// About is drawn inside the lambda, so each bark peaks at a pitch of its own.
    /// </summary>
    static Signal Barks(Foley f, int times) =>
        f.Repeat(times, 0.31, _ => f.Cry(0.16, [300, f.About(460), 260], [500, 800, 450], [1100, 1400, 900], 1).Shape([0, 1, 0.7, 0.3, 0]));

    static Signal Far(Signal sound) => sound.LowPass(1900).Room(1, 1.5);

    static Signal Deep(Signal sound) => sound.LowPass(2000).Room(1.6, 2.8);
}
