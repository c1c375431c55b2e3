namespace Brellwick.World.Sounds.Synthesis;

/// <summary>The raw pitched signals that sounds and instruments are built from.</summary>
static class Oscillators
{
    const int Rate = SoundClip.Rate;
    const double HighestPartial = 15000;

    public static Signal Sine(double seconds, Contour hertz)
    {
        var signal = Phase(seconds, hertz, 0);
        foreach (ref var sample in signal.Samples.AsSpan()) sample = MathF.Sin(sample * MathF.Tau);
        return signal;
    }

    public static Signal Saw(double seconds, Contour hertz, double phase = 0.5)
    {
        var signal = Phase(seconds, hertz, phase);
        var previous = (float)phase;
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            var step = sample - previous + (sample < previous ? 1 : 0);
            previous = sample;
            sample = 2 * sample - 1 - Rounding(sample, step);
        }

        return signal;
    }

    /// <summary>Hollow at a width of a half, reedier as it narrows.</summary>
    public static Signal Pulse(double seconds, Contour hertz, double width = 0.5) =>
        Saw(seconds, hertz, 0.1).Add(Saw(seconds, hertz, 0.1 + width), -1);

    /// <summary>A sine bent by another at a multiple of its frequency; the deeper, the brighter.</summary>
    public static Signal Fm(double seconds, double hertz, double ratio, Contour depth)
    {
        var bend = Sine(seconds, hertz * ratio).Shape(depth).Samples;
        var signal = Phase(seconds, hertz, 0);
        for (var i = 0; i < bend.Length; i++) signal.Samples[i] = MathF.Sin(signal.Samples[i] * MathF.Tau + bend[i]);
        return signal;
    }

    /// <summary>A struck object: partials at multiples of a frequency, the higher ones dying sooner.</summary>
    public static Signal Struck(double seconds, double hertz, params ReadOnlySpan<(double Ratio, double Gain)> partials)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, gain) in partials) Ring(signal, hertz * ratio, gain, seconds / Math.Sqrt(Math.Max(1, ratio)));
        return signal;
    }

    /// <summary>Adds one partial that falls by 60 dB in the seconds given.</summary>
    public static void Ring(Signal signal, double hertz, double gain, double seconds)
    {
        if (hertz > HighestPartial) return;
        var (turn, fall) = (Math.Tau * hertz / Rate, Math.Pow(0.001, 1 / (seconds * Rate)));
        var (push, drag) = (2 * fall * Math.Cos(turn), fall * fall);
        var (now, next) = (0.0, gain * Math.Sin(turn));
        foreach (ref var sample in signal.Samples.AsSpan(0, Math.Min(signal.Samples.Length, Signal.Count(seconds * 1.2))))
        {
            sample += (float)now;
            (now, next) = (next, push * next - drag * now);
        }
    }

    /// <summary>A plucked string, as the sum of its harmonics.</summary>
    /// <param name="sustain">Seconds for which the fundamental rings.</param>
    /// <param name="dulling">The frequency at which harmonics ring half as long: low for nylon, high for steel.</param>
    /// <param name="place">Where along the string it is plucked; nearer the end is thinner.</param>
    public static Signal Plucked(double seconds, double hertz, double sustain, double dulling, double place)
    {
        var signal = new Signal(seconds);
        for (var harmonic = 1; harmonic <= 28; harmonic++)
        {
            var partial = hertz * harmonic * (1 + 0.00004 * harmonic * harmonic);
            var gain = Math.Sin(Math.PI * harmonic * place) / Math.Pow(harmonic, 1.35);
            Ring(signal, partial, gain, sustain / (1 + Math.Pow(partial / dulling, 1.5)));
        }

        return signal;
    }

    /// <summary>A held pitch whose vibrato sets in after the note has begun, as a player's does.</summary>
    public static Contour Vibrato(double seconds, double hertz, double depth, double rate = 5.3) => Contour.Of(
        x => hertz * (1 + depth * Math.Min(1, x * seconds * 2.5) * Math.Sin(Math.Tau * rate * x * seconds)), 8 + (int)(seconds * 80));

    static Signal Phase(double seconds, Contour hertz, double phase)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var step = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0) step = hertz.At((double)i / samples.Length) / Rate;
            phase += step;
            if (phase >= 1) phase -= 1;
            samples[i] = (float)phase;
        }

        return signal;
    }

    // Softens the saw's edge over two samples, which would otherwise fold back as out-of-tune whistles.
    static float Rounding(float phase, float step) =>
        phase < step ? -(1 - phase / step) * (1 - phase / step)
        : phase > 1 - step ? (1 + (phase - 1) / step) * (1 + (phase - 1) / step)
        : 0;
}
