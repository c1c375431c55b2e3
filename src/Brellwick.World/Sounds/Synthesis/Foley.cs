/*
 * Makes short noises and textures for recipes out of filtered noise, struck partials and simple
 * oscillators. Random choices come from one seeded generator, so the same seed and the same calls
 * in the same order give the same sound, and an added or moved call changes what is drawn after
 * it. White, Air, Rumble and Grains are the raw layers for the props. Mix brings each layer to
 * full scale first, so the gains given to it are relative peaks.
 */
using static Brellwick.World.Sounds.Synthesis.Oscillators;
using static Brellwick.World.Sounds.Synthesis.Signal;

namespace Brellwick.World.Sounds.Synthesis;

/// <summary>The props of one take: knocks, scrapes, rattles and splashes, each a little different every time it is asked for.</summary>
sealed class Foley(int seed, double length = 0)
{
    /// <summary>
    /// Seconds by which a looped layer outlasts its loop. A 4 second loop needs a layer of 4.3,
    /// whose last 0.3 is laid over its first 0.3 when the recipe is wrapped; Unbroken fades both
    /// ends over that same time, so the join keeps its power.
    /// </summary>
    const double Overlap = 0.3;

    readonly Random random = new(seed);

    /// <summary>How long a layer must be to run right round the loop; finish it with <see cref="Unbroken"/>.</summary>
    public double Round => length + Overlap;

    public static Signal Unbroken(Signal layer) => layer.Fade(Overlap, Overlap);

    public double Between(double least, double most) => least + random.NextDouble() * (most - least);

    public double About(double value, double spread = 0.08) => value * Between(1 - spread, 1 + spread);

    /// <summary>
    /// A contour needs two points to interpolate between, so fewer turns are raised to two.
    /// </summary>
    public Contour Wander(double least, double most, int turns) => Contour.Of(_ => Between(least, most), Math.Max(2, turns));

    public Signal White(double seconds)
    {
        var signal = new Signal(seconds);
        // Xorshift stays at zero once it gets there, so the lowest bit is forced on. The whole
        // signal costs the shared generator one draw, whatever its length.
        var state = (uint)random.Next() | 1;
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // Read as signed, the upper half of the range becomes negative, which spreads the
            // samples from -1 to 1.
            sample = (int)state / (float)int.MaxValue;
        }

        return signal;
    }

    /// <summary>Noise about a frequency, with its top rolled off so that it never hisses.</summary>
    public Signal Air(double seconds, Contour hertz, double q = 1) =>
        White(seconds).Band(hertz, q).LowPass(Math.Min(11000, 3 * Math.Max(hertz.At(0.5), Math.Max(hertz.At(0), hertz.At(1)))));

    public Signal Rumble(double seconds, Contour hertz) => White(seconds).LowPass(hertz).LowPass(hertz);

    /// <summary>Sparse grains: gravel, paper, frying or rain, by their number a second and their pitch.</summary>
    public Signal Grains(double seconds, double density, Contour hertz, double q = 1)
    {
        var signal = new Signal(seconds);
        // The count includes zero, so there is at least one grain: half a second at 900 gives 451.
        // Cubing keeps the sign but makes most grains faint, as 0.5 becomes 0.125. The signal must
        // hold at least one sample.
        for (var i = 0; i <= seconds * density; i++)
            signal.Samples[random.Next(signal.Samples.Length)] += (float)Math.Pow(Between(-1, 1), 3);
        return signal.Band(hertz, q).LowPass(8000).Drive(2);
    }

    public Signal Click(double hertz) => Air(0.03, About(hertz), 2.5).Decay();

    /// <summary>
    /// The decay is set longer than the sound, so it has fallen only about 46 dB at the end, and
    /// the fade takes the last fifth down to silence.
    /// </summary>
    public Signal Puff(double seconds, double hertz) => Air(seconds, About(hertz), 0.8).Decay(seconds * 1.3).Fade(0.002, seconds * 0.2);

    /// <summary>
    /// The pitch starts about a third high and drops to exactly the one asked for; only the start
    /// varies between takes.
    /// </summary>
    public Signal Thud(double seconds, double hertz) => Mix(
        (0, 0.75, Sine(seconds, Contour.Falling(About(hertz) * 1.35, hertz)).Decay(seconds * 1.3)),
        (0, 1, Rumble(seconds, hertz * 7).Decay(seconds * 1.2))).Fade(0.001, seconds * 0.2);

    public Signal Wood(double seconds, double hertz) => Mix(
        (0, 1, Struck(seconds, About(hertz), (1, 1), (About(1.6), 0.7), (About(2.4), 0.6), (About(3.9), 0.4), (About(5.7), 0.25))),
        (0, 0.6, Puff(seconds * 0.7, hertz * 4)), (0, 0.6, Puff(seconds, hertz * 1.5)));

    public Signal Metal(double seconds, double hertz)
    {
        var signal = new Signal(seconds);
        // Steps of 1.06 to 1.3 give between 11 and 46 partials at uneven ratios, so no two takes
        // share a timbre. Higher ones are weaker and shorter: at ratio 8 the ring lasts half as
        // long.
        for (var ratio = 1.0; ratio < 14; ratio *= Between(1.06, 1.3))
            Ring(signal, About(hertz, 0.03) * ratio, Between(-1, 1) / Math.Pow(ratio, 0.7), seconds * Between(0.5, 1) / Math.Cbrt(ratio));
        return Mix((0, 1, signal), (0, 0.4, Click(Math.Min(hertz * 4, 6000)))).LowPass(9000);
    }

    public Signal Glass(double seconds, double hertz) =>
        Mix((0, 1, Struck(seconds, About(hertz), (1, 1), (1.51, 0.4), (2.32, 0.5), (4.25, 0.2))), (0, 0.3, Click(5000)));

    public Signal Latch(double hertz = 1500) => Mix((0, 0.6, Metal(0.07, hertz)), (About(0.055), 1, Metal(0.11, hertz * 0.7)));

    public Signal Swish(double seconds, double hertz) =>
        Air(seconds, [hertz * 0.5, About(hertz), hertz * 0.6], 1.2).Shape([0, 0.35, 1, 0.4, 0.1, 0]);

    public Signal Rustle(double seconds, double hertz) =>
        Mix((0, 1, Grains(seconds, 900, Wander(hertz * 0.7, hertz * 1.3, 8))), (0, 0.3, Air(seconds, hertz * 0.6)))
            .Shape(Wander(0.1, 1, 3 + (int)(seconds * 18))).Fade(seconds * 0.15, seconds * 0.4);

    public Signal Scrape(double seconds, Contour hertz) =>
        Mix((0, 1, Air(seconds, hertz, 2.5)), (0, 0.7, Grains(seconds, 500, hertz)))
            .Shape(Wander(0.45, 1, 3 + (int)(seconds * 40))).Fade(seconds * 0.2, seconds * 0.3);

    /// <summary>A hinge or a board: it sticks and slips so many times a second, and a body rings with each slip.</summary>
    public Signal Creak(double seconds, Contour slips, double body)
    {
        var rubbing = Saw(seconds, Contour.Of(x => About(slips.At(x), 0.07), 4 + (int)(seconds * 45)));
        // Band changes samples in place, so the first two bands need copies. The last may use up
        // the original because arguments are evaluated in order.
        return Mix((0, 1, rubbing.Copy().Band(body, 7)), (0, 0.7, rubbing.Copy().Band(body * 1.9, 9)),
            (0, 0.3, rubbing.Band(body * 3.4, 9)))
            .LowPass(body * 5).Shape(Wander(0.35, 1, 3 + (int)(seconds * 9))).Fade(seconds * 0.2, seconds * 0.3);
    }

    public Signal Bubble(double hertz) => Sine(0.07, [About(hertz, 0.1), hertz * 1.7]).Decay().Fade(0.003, 0);

    public Signal Water(double seconds, double hertz) => Mix(
        (0, 1, Scatter(seconds, (int)(seconds * 70), () => Bubble(hertz * Between(0.5, 2)))),
        (0, 0.5, Air(seconds, hertz * 2.2).Shape(Wander(0.3, 1, 3 + (int)(seconds * 25))))).Fade(seconds * 0.1, seconds * 0.4);

    /// <summary>
    /// Pieces start within the seconds given but ring for 0.22 each, so the result can run past
    /// them.
    /// </summary>
    public Signal Jingle(double seconds, int pieces, double hertz) => Scatter(seconds, pieces, () => Metal(0.22, About(hertz, 0.3)));

    /// <summary>
    /// The hiss swells at the motor's own frequency, between a tenth of its level and all of it,
    /// which ties the two layers together.
    /// </summary>
    public Signal Motor(double seconds, Contour hertz, double brightness) => Mix(
        (0, 1, Saw(seconds, hertz).LowPass(brightness, 1.5)), (0, 0.35, Air(seconds, brightness).Tremolo(hertz, 0.9)));

    /// <summary>A piston engine, by its firings a second.</summary>
    public Signal Engine(double seconds, Contour firings, double brightness) => Mix(
        (0, 1, Pulse(seconds, Contour.Of(x => About(firings.At(x), 0.025)), 0.2).LowPass(brightness).Boost(brightness * 0.4, 3, 2)),
        (0, 0.6, Air(seconds, brightness, 0.6).Tremolo(firings, 1)),
        (0, 0.4, Rumble(seconds, 150))).Tremolo(Contour.Of(x => firings.At(x) / 2), 0.4).Drive(1.8);

    /// <summary>The same thing again and again, nearly in time.</summary>
    public Signal Repeat(int times, double gap, Func<int, Signal> make) =>
        Mix([.. Enumerable.Range(0, times).Select(i => (gap * (i + Between(0, 0.05)), Between(0.75, 1), make(i)))]);

    /// <summary>Things that happen at random moments, some near and some far.</summary>
    public Signal Scatter(double seconds, int count, Func<Signal> make) =>
        Mix([.. Enumerable.Range(0, count).Select(i => (seconds * (i + Between(0, i == 0 ? 0.1 : 1)) / count, Between(0.25, 1), make()))]);
}
