/*
 * Builds the clips for people's bodies: footsteps, breaths, cries, eating, drinking and blows. A
 * field initializer gives Loop, Noise or Cue a length, a loudness and a recipe, and the recipe
 * mixes layers made by the Foley object it receives. Walk, Panting, Impact and Cluster hold what
 * several recipes have in common. The looping recipes have repeats that add up to the loop's
 * length, so a count, a gap and a length must be changed together.
 */
using System.Runtime.CompilerServices;
using Brellwick.World.Sounds.Synthesis;
using static Brellwick.World.Sounds.Synthesis.Loudness;
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Recipes;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds;

// What people's feet, mouths and hands sound like.
public static partial class Sfx
{
    /// <summary>
    /// Sets the length of the footstep loops together with StepSeconds: 8 steps of 0.54 seconds
    /// make 4.32. Being constants, both are ready whatever order the static fields are initialized
    /// in.
    /// </summary>
    const int StepsInLoop = 8;
    const double StepSeconds = 0.54;

    public static readonly SoundClip StepsConcrete = Walk(Quiet, f => Mix(
        (0, 1, f.Thud(0.11, 95)), (0, 0.7, f.Puff(0.07, 1100)), (0.07, 0.45, f.Puff(0.1, 700)), (0.06, 0.12, f.Scrape(0.11, 2200))));

    public static readonly SoundClip StepsEarth = Walk(Quiet, f => Mix(
        (0, 1, f.Thud(0.14, 75)), (0.01, 0.5, f.Grains(0.24, 1100, [900, 1500]).Decay(0.5).Fade(0.015, 0.08))));

    public static readonly SoundClip StepsMetal = Walk(Soft, f => Mix(
        (0, 1, f.Thud(0.12, 100)), (0, 0.6, f.Metal(0.45, 210)), (0.08, 0.3, f.Metal(0.25, 390))));

    public static readonly SoundClip StepsLeaves = Walk(Quiet, f => Mix(
        (0, 0.6, f.Thud(0.12, 75)), (0, 1, f.Grains(0.34, 500, [1500, 2600]).Shape([0.2, 1, 0.5, 0.7, 0.2, 0]))));

    public static readonly SoundClip StepsGrass = Walk(Faint, f => Mix((0.03, 1, f.Thud(0.13, 70)), (0, 0.4, f.Rustle(0.28, 1700))));

    /// <summary>
    /// The creak's gain comes from Between inside the step recipe, so it is asked for again at each
    /// of the eight steps instead of being set once for the loop.
    /// </summary>
    public static readonly SoundClip StepsWood = Walk(Quiet, f => Mix(
        (0, 1, f.Wood(0.2, 130)), (0.08, 0.5, f.Wood(0.13, 190)), (0.1, f.Between(0, 0.12), f.Creak(0.25, [70, 110], 520))));

    public static readonly SoundClip StepsPasserBy = Walk(Quiet, f => Mix(
        (0, 1, f.Wood(0.07, 260)), (0, 0.6, f.Puff(0.06, 1500)), (0.09, 0.4, f.Puff(0.08, 1000))));

    public static readonly SoundClip PickUp = Noise(0.3, Soft, f => Mix((0, 0.6, f.Rustle(0.16, 1500)), (0.06, 1, f.Wood(0.1, 240))));

    public static readonly SoundClip Throw = Noise(0.4, Soft, f => Mix((0, 1, f.Swish(0.34, 800)), (0, 0.25, f.Rustle(0.15, 1600))));

    /// <summary>
    /// Four breaths 0.78 apart take 3.12 seconds, just inside the clip's 3.2.
    /// </summary>
    public static readonly SoundClip Exhaustion = Noise(3.2, Soft, f => Panting(f, 4, 0.78));

    /// <summary>
    /// Eight breaths 0.55 apart fill the 4.4 seconds exactly, so the first breath follows the last
    /// at the usual gap when the loop comes round.
    /// </summary>
    public static readonly SoundClip FrightenedBreathing = Loop(4.4, Soft, f => Panting(f, 8, 0.55).Tremolo(f.Wander(9, 14, 9), 0.4));

    /// <summary>
    /// The voice lies inside the breath in, which ends at 0.38; the breath out waits until 0.5 and
    /// ends with the clip at 1.
    /// </summary>
    public static readonly SoundClip Gasp = Noise(1, Plain, f => Mix(
        (0, 1, f.Breath(0.38, inward: true)), (0.1, 0.35, f.Cry(0.28, [300, 420], 750, 1500, 0.8).Fade(0.15, 0.04)),
        (0.5, 0.4, f.Breath(0.5, inward: false))));

    public static readonly SoundClip PainCry = Noise(0.7, Firm, f => Mix(
        (0, 1, f.Cry(0.42, [f.About(380), f.About(470), 400, 290], [700, 900, 650], [1500, 1350], 0.6).Shape([0, 1, 0.9, 0.7, 0.4, 0])),
        (0.3, 0.25, f.Breath(0.35, inward: false))));

    public static readonly SoundClip Hey = Noise(0.6, Firm, f => Mix(
        (0, 0.3, f.Breath(0.16, inward: false)),
        (0.06, 1, f.Cry(0.42, [300, 390, 370, 270], [680, 620, 400], [1950, 2200, 2600]).Shape([0, 1, 1, 0.8, 0.5, 0]))).Room(0.2));

    public static readonly SoundClip Scream = Cue(4.5, Firm, f =>
        f.Cry(2.1, [520, 880, 940, 920, 950, 890, 820, 560], [800, 1000, 950, 750], [1500, 1800, 1400], 0.9)
            .Shape([0, 1, 1, 0.9, 0.9, 0.7, 0.4, 0]).Drive(2).LowPass(3200).Room(0.9, 2.4));

    /// <summary>
    /// Four bites of 0.34 seconds make the 1.36 of the loop. Only bite 0 gets the brighter grains,
    /// at 2300 instead of 1100, so a round starts with a crunch and goes on with softer chewing.
    /// </summary>
    public static readonly SoundClip Eating = Loop(1.36, Soft, f => f.Repeat(4, 0.34, bite => Mix(
        (0, 1, f.Grains(0.2, 700, bite == 0 ? 2300 : 1100).Decay(0.4).Fade(0.01, 0.05)), (0, 0.5, f.Thud(0.12, 130)))));

    /// <summary>
    /// Three swallows 0.48 apart make the 1.44 of the loop. They start 0.1 late, so the last begins
    /// at 1.06 and its final bubble at 1.12.
    /// </summary>
    public static readonly SoundClip Drinking = Loop(1.44, Soft, f => Mix(
        (0, 0.25, f.Water(1.6, 800)),
        (0.1, 1, f.Repeat(3, 0.48, _ => Mix((0, 1, f.Bubble(210)), (0.06, 0.7, f.Bubble(330)), (0, 0.5, f.Thud(0.15, 110)))))));

    public static readonly SoundClip Bed = Cue(2.2, Soft, f => Mix(
        (0, 0.5, f.Rustle(0.8, 1100)), (0.4, 1, f.Thud(0.3, 70)), (0.42, 0.6, f.Creak(0.55, [120, 210, 90], 760)),
        (1, 0.4, f.Rustle(0.9, 900)), (1.2, 0.3, f.Breath(0.9, inward: false))));

    public static readonly SoundClip Blow = Noise(0.6, Loud, f => Impact(f).Room(0.15, 0.4));

    /// <summary>
    /// Two sines 7 hertz apart beat seven times a second, which makes the ringing waver. Their gain
    /// is only 0.035, as a steady high tone stands out far more than the blow's short noises.
    /// </summary>
    public static readonly SoundClip KnockOut = Cue(3.5, Loud, f => Mix(
        (0, 1, Impact(f).Room(0.5, 1.8)), (0.1, 0.035, Sine(3.2, 2900).Add(Sine(3.2, 2907)).Fade(0.3, 2.6)), (0.7, 0.6, f.Thud(0.4, 60))));

    /// <summary>A rush from behind, then the blow.</summary>
    public static readonly SoundClip Attacker = Cue(1.8, Loud, f => Mix(
        (0, 0.5, f.Cry(0.35, [110, 150, 105], 600, 1050, 0.9).Fade(0.05, 0.15)), (0.15, 0.5, f.Swish(0.4, 520)), (0.42, 1, Impact(f)))
        .Room(0.4, 1.2));

    public static readonly SoundClip ScareSting = Cue(3, Loud, f => Mix(
        (0, 1, Cluster(f, 2.4, 622, 659, 698, 932, 988).Decay(3.5).Fade(0.01, 0.6)), (0, 0.9, f.Thud(1.4, 48)),
        (0, 0.4, f.Metal(2, 150))).Room(0.6, 1.8));

    /// <summary>
    /// The heartbeat divides the loop by its own count: 14 beats in 6.4 seconds fall about 0.457
    /// apart, so the count can change without breaking the join. The strings last the whole round
    /// and go through Unbroken, while the separate thuds do not.
    /// </summary>
    public static readonly SoundClip ScareLoop = Loop(6.4, Plain, f => Mix(
        (0, 0.3, Foley.Unbroken(Cluster(f, f.Round, 311, 330, 466, 494, 698).Tremolo(7.5, 0.5))),
        (0, 1, f.Repeat(14, 6.4 / 14, _ => Mix((0, 1, f.Thud(0.2, 55)), (0.16, 0.7, f.Thud(0.2, 64)))))).Room(0.4, 1.5));

    /// <summary>
    /// Runs the step recipe once for each step, so anything it varies can differ from step to step.
    /// The compiler fills in name with the field whose initializer calls this, such as StepsWood;
    /// it is passed on because a caller's name taken in here would be Walk for all the surfaces.
    /// </summary>
    static SoundClip Walk(Loudness loudness, Func<Foley, Signal> step, [CallerMemberName] string name = "") =>
        Loop(StepsInLoop * StepSeconds, loudness, f => f.Repeat(StepsInLoop, StepSeconds, _ => step(f)), name);

    /// <summary>
    /// Times are shares of the gap, so a pair of breaths fits at any pace: in for 0.4 of it, then
    /// out from 0.42 to 0.97. With a gap of 0.78 the breath out starts near 0.33 and ends near
    /// 0.76, just before the next pair.
    /// </summary>
    static Signal Panting(Foley f, int breaths, double gap) =>
        f.Repeat(breaths, gap, _ => Mix((0, 0.6, f.Breath(gap * 0.4, inward: true)), (gap * 0.42, 1, f.Breath(gap * 0.55, inward: false))));

    /// <summary>
    /// The drive comes after the mix, so it works on the three layers as one blow. Blow, KnockOut
    /// and Attacker all use this and change with it.
    /// </summary>
    static Signal Impact(Foley f) => Mix((0, 1, f.Thud(0.4, 65)), (0, 0.8, f.Wood(0.14, 230)), (0, 0.5, f.Puff(0.12, 1300))).Drive(3);

    // Strings a semitone apart, none of them steady.
    static Signal Cluster(Foley f, double seconds, params double[] notes) =>
        Mix([.. notes.Select(hertz => (0.0, 1.0, Saw(seconds, f.Wander(hertz * 0.985, hertz * 1.015, (int)(seconds * 9)))))]).LowPass(2600);
}
