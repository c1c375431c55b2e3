/*
 * Builds the interface's clips and the tuned notes that other parts of this partial class use too.
 * Bar makes one struck note, Chime lines up several of them, and Beeper makes the electronic
 * tones. Clips are static fields, so their initializers run when the class is first used, in no
 * promised order between its parts; keep a clip from reading another one.
 */
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Loudness;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Recipes;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds;

/// <summary>
/// Every sound effect, by subject, one file each; these are the interface's. A recipe's layers read (when, how loud, what).
/// </summary>
public static partial class Sfx
{
    /// <summary>
    /// Thirty-two taps 0.075 apart make exactly 2.4 seconds, so the rhythm carries on over the
    /// join.
    /// </summary>
    public static readonly SoundClip TypingLoop = Loop(2.4, Faint, f => f.Repeat(32, 0.075, _ => KeyTap(f)));

    public static readonly SoundClip ButtonHover = Noise(0.08, Hushed, f => f.Wood(0.06, 900).LowPass(2600));

    public static readonly SoundClip ButtonPress = Noise(0.2, Quiet, f => Mix((0, 1, f.Wood(0.1, 520)), (0.01, 0.5, Bar(0.18, 784))));

    public static readonly SoundClip Objective = Cue(1.6, Soft, f => Chime(0.11, 587, 880, 740).Room(0.4, 1.2));

    public static readonly SoundClip Tutorial = Cue(1.2, Soft, f => Chime(0.09, 523, 784).Room(0.3, 1));

    /// <summary>
    /// The last of the six notes starts at 0.5, and the faint jingle at 0.45 leads into it.
    /// </summary>
    public static readonly SoundClip Achievement = Cue(2.6, Plain, f => Mix(
        (0, 1, Chime(0.1, 392, 494, 587, 784, 988, 1175)), (0.45, 0.12, f.Jingle(0.7, 12, 3600))).Room(0.5, 1.6));

    public static readonly SoundClip EnergyGain = Cue(1.1, Soft, f => Mix(
        (0, 0.3, f.Swish(0.45, 1500)), (0.05, 1, Chime(0.06, 440, 554, 659, 880))).Room(0.3, 0.9));

    public static readonly SoundClip Coins = Noise(0.7, Soft, f => Mix((0, 1, f.Jingle(0.32, 7, 2700)), (0, 0.3, f.Thud(0.08, 200))));

    public static readonly SoundClip NoteOpen = Noise(0.6, Soft, f => Mix((0, 0.7, f.Rustle(0.3, 2400)), (0.22, 1, f.Rustle(0.3, 1700))));

    public static readonly SoundClip PageTurn = Noise(0.45, Quiet, f => Mix((0, 0.6, f.Rustle(0.2, 2800)), (0.08, 1, f.Swish(0.33, 1800))));

    /// <summary>
    /// About gives a pitch for every call, so the taps in TypingLoop need not sound alike.
    /// </summary>
    static Signal KeyTap(Foley f) => Mix((0, 1, f.Wood(0.05, f.About(480, 0.2))), (0, 0.35, f.Click(1900))).LowPass(2800);

    /// <summary>
    /// The pairs are a multiple of the note and its strength. Multiples of 3.98 and 9.1 give the
    /// hard ring of a struck bar, and the fade in of 0.002 softens the start without dulling it.
    /// </summary>
    static Signal Bar(double seconds, double hertz) => Struck(seconds, hertz, (1, 1), (2, 0.18), (3.98, 0.22), (9.1, 0.04)).Fade(0.002, 0);

    /// <summary>
    /// Notes last 1.1 seconds whatever the gap, so they ring into one another. The whole lasts the
    /// gap times one less than the count, plus 1.1: six notes 0.1 apart take 1.6.
    /// </summary>
    static Signal Chime(double gap, params double[] notes) => Mix([.. notes.Select((hertz, i) => (gap * i, 1.0, Bar(1.1, hertz)))]);

    // Electronic beeps come out of small plastic boxes, and sound like it.
    static Signal Beeper(double seconds, double hertz) =>
        Pulse(seconds, hertz, 0.42).LowPass(hertz * 2.2).Shape([1, 0.8, 0.7]).Fade(0.004, 0.02).Room(0.25, 0.35);
}
