namespace Brellwick.Engine.Audio;

/// <summary>A room's echo: eight delay lines that feed one another and lose their highs on every turn.</summary>
public sealed class Reverb
{
    const int Lines = 8;
    const float Brightness = 0.5f;
    const float Diffusion = 0.6f;

    // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
    const float Floor = 1e-18f;

    readonly Delay[] lines;
    readonly Delay[] diffusers = [new(142), new(379), new(277)];
    readonly float[] feedback;
    readonly float[] dulled = new float[Lines];

    /// <param name="seconds">How long the echo takes to die away; longer ones also get a larger room.</param>
    public Reverb(double seconds)
    {
        var size = Math.Clamp(0.35 + seconds * 0.45, 0.4, 1.8);
        int[] lengths = [1087, 1283, 1511, 1693, 1949, 2221, 2539, 2903];
        lines = [.. lengths.Select(length => new Delay((int)(length * size)))];
        feedback = [.. lengths.Select(length => (float)Math.Pow(0.001, length * size / SoundClip.Rate / seconds))];
    }

    /// <summary>Takes the next sample and gives the echo alone, in stereo.</summary>
    public Vector2 Next(float sample)
    {
        sample += Floor;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = sample + delayed * Diffusion;
            diffuser.Push(fed);
            sample = delayed - fed * Diffusion;
        }

        var d = dulled;
        var sum = 0f;
        for (var i = 0; i < Lines; i++)
            sum += d[i] += (lines[i].Oldest - d[i]) * Brightness;
        for (var i = 0; i < Lines; i++)
            lines[i].Push((d[(i + 3) % Lines] - sum * (2f / Lines)) * feedback[i] + (i % 3 == 0 ? -sample : sample));
        return new Vector2(d[0] - d[2] + d[4] - d[6], d[1] - d[3] + d[5] - d[7]) * 0.35f;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
