/*
 * Builds the clips for doors, locks, tools, traps and machines. Most recipes tell a small story in
 * layers timed from the clip's start, such as a latch, then a creak, then a knock, so the start
 * times carry the meaning as much as the sounds do. Slam, Runner, Breaker, SheetMetal and Starter
 * make the compound noises; they return plain signals, and the recipe that calls them adds its own
 * drive or room.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Loudness;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Recipes;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds;

// Doors, tools and the things that stand between Durira and a way out.
public static partial class Sfx
{
    /// <summary>
    /// Two of the creak's four pitches come from About and two are fixed, so the creak can vary
    /// while keeping its course.
    /// </summary>
    public static readonly SoundClip DoorOpen = Noise(1, Soft, f => Mix(
        (0, 1, f.Latch()), (0.05, 0.6, f.Wood(0.15, 150)), (0.15, 0.35, f.Creak(0.7, [f.About(70), 150, f.About(210), 130], 640))));

    /// <summary>
    /// The slam lands at 0.27, before the swish ends at 0.35, so no silence parts the moving door
    /// from its frame.
    /// </summary>
    public static readonly SoundClip DoorClose = Noise(0.9, Plain, f => Mix((0, 0.15, f.Swish(0.35, 400)), (0.27, 1, Slam(f))));

    /// <summary>
    /// The room is applied after the repeat, so the three knocks ring in one space and their echoes
    /// overlap.
    /// </summary>
    public static readonly SoundClip DoorKnock = Noise(1.1, Firm, f => f.Repeat(3, 0.22, _ => f.Wood(0.2, 160)).Room(0.25));

    public static readonly SoundClip DoorSlam = Cue(1.8, Loud, f => Slam(f).Drive(2).Room(0.6, 1.4));

    /// <summary>Someone walks to a door and shuts it behind them.</summary>
    public static readonly SoundClip Leaving = Cue(2.6, Plain, f => Mix(
        (0, 0.5, f.Repeat(3, 0.4, _ => f.Wood(0.15, 140))), (1.1, 0.6, f.Latch()), (1.2, 0.25, f.Creak(0.5, [90, 190], 640)),
        (1.85, 1, Slam(f))).Room(0.2));

    /// <summary>
    /// The latch comes first and the runner's pitch path is that of SlidingDoorShut reversed.
    /// Change both paths together to keep the two a pair.
    /// </summary>
    public static readonly SoundClip SlidingDoorOpen =
        Noise(1.1, Soft, f => Mix((0, 0.5, f.Latch(1000)), (0.04, 1, Runner(f, [420, 760, 600]))));

    /// <summary>
    /// The knock at 0.82 falls just before the 0.85 seconds of Runner are up, so the door seems to
    /// be stopped by its frame.
    /// </summary>
    public static readonly SoundClip SlidingDoorShut =
        Noise(1.2, Soft, f => Mix((0, 0.7, Runner(f, [600, 760, 420])), (0.82, 1, f.Wood(0.2, 150))));

    /// <summary>
    /// The slats rise by 30 hertz each, from 900 to 1350 for the sixteenth. The last starts at 0.48
    /// and is over by 0.53, so the lower knock at 0.56 ends the run.
    /// </summary>
    public static readonly SoundClip Blinds = Noise(0.8, Soft, f => Mix(
        (0, 1, f.Repeat(16, 0.032, i => f.Wood(0.05, 900 + i * 30))), (0, 0.4, f.Scrape(0.55, [1500, 2500])),
        (0.56, 0.9, f.Wood(0.1, 420))));

    /// <summary>
    /// The key is found, scraped in and turned: the first latch is at 1.05, and the lower one at
    /// 1.4 is the bolt giving way.
    /// </summary>
    public static readonly SoundClip Keys = Cue(2, Plain, f => Mix(
        (0, 0.6, f.Jingle(0.6, 14, 2900)), (0.7, 0.4, f.Scrape(0.2, [2400, 3300])), (1.05, 1, f.Latch(1200)),
        (1.1, 0.3, f.Jingle(0.3, 5, 2900)),
        (1.4, 0.9, f.Latch(800))).Room(0.15));

    public static readonly SoundClip FlashlightSwitch =
        Noise(0.16, Quiet, f => Mix((0, 0.7, f.Wood(0.03, 1500)), (0.05, 1, f.Wood(0.05, 1050))));

    /// <summary>
    /// Five clicks 0.045 apart run from 0.12 to 0.3, like a focus wheel turned once the rustle is
    /// nearly over.
    /// </summary>
    public static readonly SoundClip Binoculars =
        Noise(0.45, Quiet, f => Mix((0, 0.7, f.Rustle(0.2, 1300)), (0.12, 1, f.Repeat(5, 0.045, _ => f.Click(1700)))));

    /// <summary>The fair's air gun.</summary>
    public static readonly SoundClip Shot = Noise(0.6, Firm, f => Mix(
        (0, 1, f.Puff(0.12, 1700)), (0, 0.9, f.Thud(0.13, 150)), (0.01, 0.3, f.Metal(0.2, 640))).Drive(3).Room(0.3, 0.5));

    /// <summary>
    /// The spade bites at 0, and the earth drops at 0.55 in a second group with no metal in it.
    /// </summary>
    public static readonly SoundClip Digging = Noise(1, Plain, f => Mix(
        (0, 0.5, f.Metal(0.12, 520)), (0, 1, f.Scrape(0.3, [1700, 800])), (0, 0.8, f.Thud(0.16, 80)),
        (0.55, 0.6, f.Grains(0.4, 900, 800).Decay(0.7)), (0.55, 0.6, f.Thud(0.15, 70))));

    public static readonly SoundClip WireSnip = Noise(0.8, Plain, f => Mix(
        (0, 1, f.Latch(2100)), (0.06, 0.5, Plucked(0.6, f.About(190), 0.6, 5000, 0.07)), (0.1, 0.3, f.Jingle(0.35, 6, 1300))));

    /// <summary>Up a ladder or through a gap, behind a fade.</summary>
    public static readonly SoundClip Teleport = Cue(1.8, Soft, f => Mix(
        (0, 0.5, f.Rustle(1.3, 1100)), (0.05, 1, f.Repeat(4, 0.34, _ => Mix((0, 1, f.Thud(0.12, 100)), (0, 0.5, f.Metal(0.3, 300)))))));

    public static readonly SoundClip FurnitureDelivery = Cue(1.8, Plain, f => Mix(
        (0, 0.6, f.Scrape(0.6, [260, 420, 300])), (0.62, 1, f.Wood(0.3, 95)), (0.8, 0.7, f.Wood(0.25, 120)), (1, 0.3, f.Rustle(0.6, 1900)))
        .Room(0.2));

    /// <summary>
    /// The motor's pitch falls from 120 to 22 while its shape sinks to 0, so the machines seem to
    /// run down after the breaker has tripped.
    /// </summary>
    public static readonly SoundClip PowerCut = Cue(2.8, Firm, f => Mix(
        (0, 1, Breaker(f)), (0, 0.5, f.Grains(0.3, 500, 3000).Decay()),
        (0, 0.5, f.Motor(2.2, Contour.Falling(120, 22, 3), 600).Shape([1, 0.6, 0.3, 0]))).Room(0.5, 1.4));

    public static readonly SoundClip FolderGrab =
        Noise(0.7, Plain, f => Mix((0, 0.8, f.Scrape(0.22, [900, 1700])), (0.15, 1, f.Rustle(0.45, 2100))));

    /// <summary>
    /// The door's creak ends at 0.48, just after the sheet metal is struck at 0.45; the thud at
    /// 0.95 is separate and comes while the metal still rings.
    /// </summary>
    public static readonly SoundClip Locker = Cue(2.6, Loud, f => Mix(
        (0, 0.7, f.Latch(900)), (0.08, 0.4, f.Creak(0.4, [190, 380], 1100)), (0.45, 1, SheetMetal(f)), (0.95, 1, f.Thud(0.4, 60)))
        .Room(0.5, 1.3));

    public static readonly SoundClip RockOnMetal = Noise(1, Loud, f => Mix(
        (0, 1, f.Metal(0.8, 430)), (0, 0.8, f.Thud(0.14, 130)), (0, 0.5, f.Grains(0.15, 600, 2200).Decay())).Room(0.4, 0.8));

    /// <summary>
    /// The board creaks under strain until 0.65, and the grains and the knock at 0.6 are its break.
    /// Three more knocks from 1.05, 0.11 apart, are the loose board coming to rest.
    /// </summary>
    public static readonly SoundClip BoardPrying = Noise(1.7, Firm, f => Mix(
        (0, 0.6, f.Creak(0.65, [35, 70, 190], 480)), (0.6, 1, f.Grains(0.2, 400, 1500).Decay()), (0.6, 1, f.Wood(0.2, 210)),
        (1.05, 0.7, f.Repeat(3, 0.11, _ => f.Wood(0.16, 250)))).Room(0.35, 0.9));

    /// <summary>
    /// Eight pitches spread over 2.6 seconds make the creak groan unevenly. It starts at 0.25 and
    /// so ends at 2.85, just when the door hits its stop; move that knock if the creak's length
    /// changes.
    /// </summary>
    public static readonly SoundClip OldDoor = Cue(3.8, Firm, f => Mix(
        (0, 1, f.Latch(520)), (0.25, 0.8, f.Creak(2.6, [28, 60, 130, 90, 170, 210, 80, 40], 430)), (0.3, 0.3, f.Scrape(2.5, 240)),
        (2.85, 0.9, f.Wood(0.4, 80))).Room(0.6, 1.5));

    /// <summary>
    /// The bubbles rise by 9 hertz each, from 150 to 240 for the eleventh, as a vessel sounds
    /// higher while it fills. The last starts at 2.4, before the water stops at 2.8.
    /// </summary>
    public static readonly SoundClip DieselPouring = Cue(3, Plain, f => Mix(
        (0, 0.5, f.Metal(0.25, 330)), (0.2, 0.6, f.Water(2.6, 620)), (0.3, 1, f.Repeat(11, 0.21, i => f.Bubble(150 + i * 9)))).Room(0.25));

    /// <summary>
    /// The engine catches at 1.8, as the starter ends at 1.85, but its pitch drops from 22 to 8 and
    /// its shape goes to 0, so it dies at once.
    /// </summary>
    public static readonly SoundClip ForkliftFailing = Cue(2.6, Firm, f => Mix(
        (0, 0.5, f.Latch()), (0.15, 1, Starter(f, 1.7)), (1.8, 0.8, f.Engine(0.5, [22, 8], 380).Shape([1, 0]))).Room(0.4, 1.1));

    /// <summary>
    /// The engine fades in from 0.6 while the starter runs until 0.8, so one takes over from the
    /// other without a gap. The whine at 1.4 lies inside the engine's run and ends before it.
    /// </summary>
    public static readonly SoundClip ForkliftRunning = Cue(6.5, Firm, f => Mix(
        (0, 0.7, Starter(f, 0.8)), (0.6, 1, f.Engine(5.2, [20, 46, 36, 48, 52, 50, 34, 12], 650).Fade(0.15, 0.7)),
        (1.4, 0.12, f.Motor(3.8, [300, 520, 540, 320], 1400).Fade(0.6, 0.8))).Room(0.4, 1.1));

    /// <summary>
    /// Three creaks 0.8 apart and twelve ticks 0.2 apart both make 2.4 seconds, the loop's length,
    /// so neither rhythm stumbles at the join. The scrape has no rhythm and uses the whole round
    /// through Unbroken instead.
    /// </summary>
    public static readonly SoundClip ValveLoop = Loop(2.4, Plain, f => Mix(
        (0, 1, f.Repeat(3, 0.8, _ => f.Creak(0.7, [150, f.About(340), 210], 900))), (0, 0.4, Foley.Unbroken(f.Scrape(f.Round, 330))),
        (0, 0.5, f.Repeat(12, 0.2, _ => f.Metal(0.12, 480)))).Room(0.4, 1));

    public static readonly SoundClip Cage = Cue(2.6, Firm, f => Mix(
        (0, 0.6, f.Jingle(0.45, 9, 1200)), (0.45, 1, f.Latch(650)), (0.65, 0.6, f.Creak(1, [210, 420, 330, 480], 1050)),
        (1.6, 1, f.Metal(0.9, 190))).Room(0.5, 1.2));

    /// <summary>
    /// The falling shape is laid over the whole scatter, so late cans are quieter than early ones
    /// wherever they happen to fall.
    /// </summary>
    public static readonly SoundClip TrapCans =
        Noise(1.8, Firm, f => f.Scatter(0.9, 9, () => f.Metal(0.25, f.About(620, 0.35))).Shape([1, 0.8, 0.3]).Room(0.5, 1.1));

    public static readonly SoundClip TrapGlass = Noise(1.4, Firm, f => Mix(
        (0, 1, f.Grains(0.35, 500, 3200).Decay(0.7)), (0, 0.7, f.Scatter(0.4, 10, () => f.Glass(0.16, f.About(2600, 0.35)))),
        (0, 0.7, f.Thud(0.12, 90))).Room(0.5, 1.1));

    /// <summary>
    /// The latch comes 0.015 seconds after the thud, so it is heard as part of the same blow.
    /// DoorClose, DoorSlam and Leaving all start from this.
    /// </summary>
    static Signal Slam(Foley f) => Mix((0, 1, f.Thud(0.3, 70)), (0, 0.9, f.Wood(0.25, 125)), (0.015, 0.5, f.Latch(1300)));

    /// <summary>
    /// Only the scrape follows the given pitch path; the rumble of the wheels stays the same in
    /// both directions.
    /// </summary>
    static Signal Runner(Foley f, Contour hertz) => Mix(
        (0, 1, f.Scrape(0.85, hertz)), (0, 0.8, f.Rumble(0.85, 220).Tremolo(19, 0.6).Fade(0.15, 0.25)));

    static Signal Breaker(Foley f) => Mix((0, 0.7, f.Latch(800)), (0.05, 1, f.Thud(0.25, 85)));

    static Signal SheetMetal(Foley f) => Mix((0, 1, f.Metal(0.9, 120)), (0, 0.7, f.Metal(0.5, 340)), (0, 0.6, f.Puff(0.25, 900))).Drive(2);

    /// <summary>
    /// The tremolo is put on the mix, so engine and motor labour together. The fades take 0.19
    /// seconds in all, little enough for the shortest use, 0.8.
    /// </summary>
    static Signal Starter(Foley f, double seconds) =>
        Mix((0, 1, f.Engine(seconds, 16, 450)), (0, 0.5, f.Motor(seconds, [170, 215, 190], 1300))).Tremolo(6.5, 0.7).Fade(0.04, 0.15);
}
