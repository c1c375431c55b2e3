namespace Brellwick.Engine.Audio;

/// <summary>A short mono sound. Each take is made on a worker thread the first time it is played, then kept at 16 bits.</summary>
public sealed class BakedClip(string name, float length, int takes, Func<int, float[]> make) : SoundClip(name, length)
{
    readonly Lazy<Task<short[]>>[] baked =
        [.. Enumerable.Range(0, takes).Select(take => new Lazy<Task<short[]>>(() => Task.Run(() => Pack(make(take)))))];

    public int Takes => baked.Length;

    /// <summary>For loops that surround the listener: the right ear hears the loop half a turn ahead of the left.</summary>
    public bool Wide { get; init; }

    public override ISampleStream Open(int take, double from, bool loop) =>
        new Reader(baked[take % Takes].Value, (int)(from * Rate), loop, Wide);

    static short[] Pack(float[] samples) => Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));

    sealed class Reader(Task<short[]> baking, int position, bool loop, bool wide) : ISampleStream
    {
        public bool HasEnded { get; private set; }

        public int Read(Span<Vector2> frames)
        {
            if (!baking.IsCompleted)
                return 0;

            var samples = baking.Result;
            var lead = wide ? samples.Length / 2 : 0;
            if (loop)
                position %= samples.Length;
            var count = Math.Clamp(samples.Length - position, 0, frames.Length);
            for (var i = 0; i < count; i++, position++)
                frames[i] = new Vector2(samples[position], samples[(position + lead) % samples.Length]) / short.MaxValue;
            HasEnded = !loop && position >= samples.Length;
            return count;
        }
    }
}
