/*
 * Builds the supermarket's clips: the till and its screen, bags, stocking, cleaning and the cues
 * that mark a shift or a task. Recipes place layers at their own times in seconds, often starting
 * one just as another ends, so a longer layer usually means moving those after it. Beeper, Chime
 * and Breaker come from other parts of this partial class, and a change to them is heard here as
 * well.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Loudness;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Recipes;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds;

// The supermarket: the till, the shift and its chores.
public static partial class Sfx
{
    public static readonly SoundClip ScannerBeep = Cue(0.35, Soft, f => Mix((0, 1, Beeper(0.09, 1568)), (0, 0.25, f.Click(2200))));

    public static readonly SoundClip ScreenStart = Cue(0.9, Quiet, f => Mix(
        (0, 0.8, f.Latch(1700)), (0.03, 0.3, f.Motor(0.4, [120, 480], 1500).Fade(0.1, 0.2)), (0.25, 0.7, Beeper(0.07, 784)),
        (0.34, 0.7, Beeper(0.12, 1175))));

    /// <summary>
    /// Four bursts of 0.08 seconds start 0.11 apart, which leaves short gaps like a printer's. They
    /// are over by 0.41, before the latch at 0.45 and the bell at 0.52. The bell's partials at 1
    /// and 1.004 times 1760 lie about 7 hertz apart and make it shimmer.
    /// </summary>
    public static readonly SoundClip SaleFinished = Cue(1.8, Plain, f => Mix(
        (0, 0.4, f.Repeat(4, 0.11, _ => f.Motor(0.08, 310, 2400).Fade(0.005, 0.01))), (0.45, 0.7, f.Latch(900)),
        (0.52, 1, Struck(1.2, 1760, (1, 1), (1.004, 0.7), (2.4, 0.35), (3.9, 0.12)))));

    /// <summary>
    /// The scrape ends at 0.31, so the knock and the coins at 0.3 land as the drawer reaches its
    /// stop.
    /// </summary>
    public static readonly SoundClip Drawer = Noise(0.9, Plain, f => Mix(
        (0, 0.8, f.Latch(1000)), (0.06, 0.5, f.Scrape(0.25, [500, 1000])), (0.3, 1, f.Wood(0.15, 170)),
        (0.3, 0.6, f.Jingle(0.2, 8, 2600))));

    /// <summary>
    /// The second beep is higher and twice as long as the first, so the pair rises like a yes. The
    /// motor waits until 0.45, well after both.
    /// </summary>
    public static readonly SoundClip CardApproved = Cue(1.3, Soft, f => Mix(
        (0, 1, Beeper(0.08, 1047)), (0.12, 1, Beeper(0.16, 1397)), (0.45, 0.5, f.Motor(0.6, 260, 2200).Tremolo(17, 0.8).Fade(0.01, 0.03))));

    /// <summary>
    /// Scatter takes a function, not a finished signal, so the five small knocks can be made
    /// separately, with a pitch from About for each.
    /// </summary>
    public static readonly SoundClip Basket =
        Noise(0.5, Soft, f => Mix((0, 1, f.Wood(0.14, 190)), (0.03, 0.6, f.Scatter(0.22, 5, () => f.Wood(0.06, f.About(620, 0.3))))));

    public static readonly SoundClip PlasticRustle = Noise(0.6, Quiet, f => f.Rustle(0.55, 3400));

    public static readonly SoundClip PaperBag = Noise(0.7, Soft, f => Mix((0, 1, f.Rustle(0.55, 1700)), (0.2, 0.8, f.Puff(0.14, 380))));

    public static readonly SoundClip FilledBag = Noise(0.8, Soft, f => Mix(
        (0, 0.8, f.Rustle(0.6, 1500)), (0.15, 1, f.Thud(0.18, 100)), (0.2, 0.25, f.Glass(0.2, 1300))));

    /// <summary>
    /// The notes fall and start 0.42 apart, much slower than in the other chimes: the last begins
    /// at 1.26, and the rest of the clip lets it ring in the room.
    /// </summary>
    public static readonly SoundClip ShiftEnd = Cue(3.2, Plain, f => Chime(0.42, 784, 659, 587, 392).Drive(1.4).Room(0.6, 1.6));

    /// <summary>
    /// Two saws 2 hertz apart make a rough buzz, since their harmonics drift apart faster the
    /// higher they are: the tenth ones beat 20 times a second. The second buzz is lower and longer,
    /// so the pair sounds like a refusal.
    /// </summary>
    public static readonly SoundClip Fault = Cue(0.9, Plain, f => Mix(
        (0, 1, Saw(0.16, 156).Add(Saw(0.16, 158)).Fade(0.01, 0.04)), (0.2, 1, Saw(0.36, 117).Add(Saw(0.36, 119)).Fade(0.01, 0.15)))
        .LowPass(1100, 1.5).Room(0.25));

    public static readonly SoundClip TaskDone = Cue(1.4, Soft, f => Chime(0.08, 523, 659, 784, 1047).Room(0.35, 1));

    /// <summary>
    /// Shares Breaker with PowerCut, so the fuse box sounds the same in both.
    /// </summary>
    public static readonly SoundClip FuseSwitch =
        Noise(0.5, Plain, f => Mix((0, 1, Breaker(f)), (0.06, 0.2, f.Motor(0.25, 120, 2200).Decay(0.5))));

    public static readonly SoundClip ThiefCaught = Cue(1.3, Plain, f => Mix(
        (0, 0.7, f.Rustle(0.3, 1300)), (0.03, 0.8, f.Thud(0.16, 100)),
        (0.08, 0.7, f.Cry(0.25, [150, 190, 130], 560, 1000).Fade(0.03, 0.12)),
        (0.3, 0.7, Chime(0.09, 494, 740))));

    public static readonly SoundClip BinThrow =
        Noise(1, Plain, f => Mix((0, 1, f.Thud(0.25, 75)), (0, 0.5, f.Metal(0.6, 140)), (0, 0.5, f.Rustle(0.5, 2600))));

    public static readonly SoundClip Stocking =
        Noise(0.5, Soft, f => Mix((0, 0.4, f.Scrape(0.16, 1100)), (0.13, 1, f.Wood(0.1, 280)), (0.27, 0.6, f.Metal(0.13, 560))));

    public static readonly SoundClip Stocked = Cue(0.9, Soft, f => Mix((0, 1, f.Wood(0.14, 200)), (0.08, 0.7, Chime(0.07, 659, 880))));

    /// <summary>
    /// A strip of tape is pulled from 0.3 to 0.52, then two equal pats follow, the second quieter
    /// by its gain alone.
    /// </summary>
    public static readonly SoundClip Poster = Noise(0.9, Soft, f => Mix(
        (0, 0.8, f.Rustle(0.35, 2000)), (0.3, 0.6, f.Creak(0.22, [260, 520], 1500)), (0.58, 1, f.Puff(0.08, 600)),
        (0.7, 0.7, f.Puff(0.08, 600))));

    /// <summary>
    /// The air falls from 700 to 250 and stops at 0.25, while the water and the bubble come in at
    /// 0.22 and 0.24, so the suction seems to give way to them.
    /// </summary>
    public static readonly SoundClip Plunger = Noise(0.65, Plain, f => Mix(
        (0, 0.6, f.Air(0.25, [700, 250], 5).Fade(0.05, 0.08)), (0.24, 1, f.Bubble(170)), (0.22, 0.6, f.Water(0.35, 480))));

    public static readonly SoundClip Soap =
        Noise(0.6, Soft, f => Mix((0, 0.6, f.Air(0.3, [900, 1900], 6).Tremolo(34, 0.8).Fade(0.04, 0.1)), (0.12, 1, f.Water(0.4, 420))));

    /// <summary>
    /// The spray is over by 0.26. The wobbling sine from 0.36 is the squeak of wiping, so it must
    /// stay after the spray.
    /// </summary>
    public static readonly SoundClip GlassSpray = Noise(0.75, Quiet, f => Mix(
        (0, 0.5, f.Click(1300)), (0.02, 1, f.Air(0.24, [3600, 4600], 1.5).Shape([0, 1, 0.6, 0.3, 0])),
        (0.36, 0.4, Sine(0.2, [900, 1400, 1250]).Tremolo(70, 0.6).Fade(0.05, 0.08))));

    public static readonly SoundClip Sweep = Noise(0.55, Quiet, f => Mix((0, 1, f.Swish(0.5, 2300)), (0.05, 0.5, f.Rustle(0.35, 3200))));

    public static readonly SoundClip Mop =
        Noise(0.7, Soft, f => Mix((0, 0.8, f.Puff(0.12, 500)), (0.03, 1, f.Swish(0.6, 1000)), (0, 0.5, f.Water(0.45, 950))));

    public static readonly SoundClip Wring =
        Noise(1.2, Soft, f => Mix((0, 0.5, f.Creak(0.4, [50, 110], 620)), (0.12, 1, f.Water(0.95, 800))));

    /// <summary>
    /// Close to GlassSpray's hiss but held for 0.55 seconds and falling slightly in pitch, with no
    /// wipe after it.
    /// </summary>
    public static readonly SoundClip Insecticide =
        Noise(0.6, Quiet, f => Mix((0, 0.5, f.Click(1800)), (0.01, 1, f.Air(0.55, [4300, 3900], 1.4).Fade(0.02, 0.15))));
}
