namespace Brellwick.World.Sounds.Synthesis;

/// <summary>
/// Mono samples being worked on. Every treatment changes them in place and returns the signal, so recipes read as chains.
/// </summary>
sealed class Signal(float[] samples)
{
    const int Rate = SoundClip.Rate;
    const int FilterUpdateInterval = 32;

    public Signal(double seconds) : this(new float[Count(seconds)]) { }

    public float[] Samples => samples;
    public double Seconds => (double)samples.Length / Rate;

    public float Peak
    {
        get
        {
            var peak = 1e-9f;
            foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Lays signals over one another. Each is first brought to full scale, so its gain is its peak in the result.</summary>
    public static Signal Mix(params ReadOnlySpan<(double At, double Gain, Signal Layer)> layers)
    {
        var length = 0;
        foreach (var (at, _, layer) in layers) length = Math.Max(length, Count(at) + layer.Samples.Length);
        var mix = new Signal(new float[length]);
        foreach (var (at, gain, layer) in layers) mix.Add(layer, gain / layer.Peak, at);
        return mix;
    }

    public Signal Add(Signal other, double gain = 1, double at = 0)
    {
        var target = samples.AsSpan(Count(at));
        var source = other.Samples;
        for (var i = 0; i < Math.Min(source.Length, target.Length); i++) target[i] += source[i] * (float)gain;
        return this;
    }

    public Signal Copy() => new([.. samples]);

    public Signal Gain(double gain)
    {
        foreach (ref var sample in samples.AsSpan()) sample *= (float)gain;
        return this;
    }

    public Signal Shape(Contour gain)
    {
        var step = 1.0 / samples.Length;
        for (var i = 0; i < samples.Length; i++) samples[i] *= (float)gain.At(i * step);
        return this;
    }

    /// <summary>Dies away, as anything struck does, by 60 dB over its length or over the seconds given.</summary>
    public Signal Decay(double? seconds = null)
    {
        var (gain, fall) = (1.0, Math.Pow(0.001, 1 / ((seconds ?? Seconds) * Rate)));
        foreach (ref var sample in samples.AsSpan()) sample *= (float)(gain = Math.Max(gain * fall, 1e-6));
        return this;
    }

    /// <summary>Fades in and out along a quarter sine, so that two overlapping fades keep their power.</summary>
    public Signal Fade(double attack, double release)
    {
        var (rising, falling) = (Math.Min(Count(attack), samples.Length), Math.Min(Count(release), samples.Length));
        for (var i = 0; i < rising; i++) samples[i] *= MathF.Sin(MathF.PI / 2 * i / rising);
        for (var i = 0; i < falling; i++) samples[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / falling);
        return this;
    }

    public Signal Tremolo(Contour hertz, double depth)
    {
        var wobble = Oscillators.Sine(Seconds, hertz).Samples;
        for (var i = 0; i < samples.Length; i++) samples[i] *= 1 - (float)depth * (0.5f + 0.5f * wobble[i]);
        return this;
    }

    /// <summary>Rounds off the peaks: warm at 2, torn at 10.</summary>
    public Signal Drive(double amount)
    {
        var gain = (float)amount / Peak;
        foreach (ref var sample in samples.AsSpan()) sample = sample * gain / MathF.Sqrt(1 + sample * gain * sample * gain);
        return this;
    }

    public Signal Reversed()
    {
        Array.Reverse(samples);
        return this;
    }

    public Signal LowPass(Contour hertz, double q = 0.7) => Filter(hertz, q, low: 1);

    public Signal HighPass(Contour hertz, double q = 0.7) => Filter(hertz, q, high: 1);

    public Signal Band(Contour hertz, double q = 1) => Filter(hertz, q, band: 1);

    /// <summary>Adds a resonance, as a body or a throat does.</summary>
    public Signal Boost(Contour hertz, double q, double amount) => Filter(hertz, q, 1, 1 + (float)amount, 1);

    /// <summary>A longer signal: this one with the echo of a room.</summary>
    public Signal Room(double wet, double seconds = 0.6)
    {
        var room = new Signal(Seconds + seconds).Add(this);
        var reverb = new Reverb(seconds);
        foreach (ref var sample in room.Samples.AsSpan()) sample += reverb.Next(sample).X * (float)wet;
        return room;
    }

    /// <summary>The mean level of its loudest fifth of a second, counting deep bass for less, as the ear does.</summary>
    public double Level()
    {
        var heard = Copy().HighPass(110, 0.5).Samples;
        var window = Count(0.2);
        double sum = 0, most = 1e-12;
        for (var i = 0; i < heard.Length; i++)
        {
            sum += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, sum);
        }

        return Math.Sqrt(most / window);
    }

    // A state-variable filter, which stays stable however fast its frequency moves.
    Signal Filter(Contour hertz, double q, float low = 0, float band = 0, float high = 0)
    {
        var damping = (float)(1 / q);
        float g = 0, scale = 0, first = 0, second = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % FilterUpdateInterval == 0)
            {
                g = MathF.Tan(MathF.PI * (float)Math.Clamp(hertz.At((double)i / samples.Length) / Rate, 0.0002, 0.45));
                scale = 1 / (1 + g * (g + damping));
            }

            // The tiny offset keeps a dying filter out of the slow denormal range.
            var highs = (samples[i] + 1e-15f - (damping + g) * first - second) * scale;
            var middle = g * highs + first;
            var lows = g * middle + second;
            (first, second) = (g * highs + middle, g * middle + lows);
            samples[i] = low * lows + band * damping * middle + high * highs;
        }

        return this;
    }
}
