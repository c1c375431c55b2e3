namespace Brellwick.Engine.Audio;

/// <summary>A long stereo sound, performed on a worker thread a little ahead of the listener and never kept whole.</summary>
public sealed class StreamedClip(string name, float length, StreamedClip.Performer perform) : SoundClip(name, length)
{
    /// <summary>Begins a performance at the given second. Each call of the result fills a block with the frames that come next.</summary>
    public delegate Action<Span<Vector2>> Performer(double from, bool loop);

    public override ISampleStream Open(int take, double from, bool loop) =>
        new Reader(new(() => perform(from, loop)), loop ? long.MaxValue : (long)((Length - from) * Rate));

    sealed class Reader : ISampleStream
    {
        const int BlockFrames = 8192;
        const int BlocksAhead = 6;

        readonly Lazy<Action<Span<Vector2>>> performance;
        readonly Queue<Task<Vector2[]>> blocks = new();
        Task latest = Task.CompletedTask;
        long remaining;
        int position;

        public Reader(Lazy<Action<Span<Vector2>>> performance, long frames)
        {
            this.performance = performance;
            remaining = frames;
            for (var i = 0; i < BlocksAhead; i++)
                Refill(new Vector2[BlockFrames]);
        }

        public bool HasEnded => remaining <= 0;

        public int Read(Span<Vector2> frames)
        {
            if (HasEnded || !blocks.Peek().IsCompleted)
                return 0;

            var block = blocks.Peek().Result;
            var count = (int)Math.Min(remaining, Math.Min(frames.Length, BlockFrames - position));
            block.AsSpan(position, count).CopyTo(frames);
            remaining -= count;
            position = (position + count) % BlockFrames;
            if (position == 0)
                Refill(blocks.Dequeue().Result);
            return count;
        }

        void Refill(Vector2[] block)
        {
            var filling = latest.ContinueWith(_ => Fill(block), TaskScheduler.Default);
            blocks.Enqueue(filling);
            latest = filling;
        }

        Vector2[] Fill(Vector2[] block)
        {
            performance.Value(block);
            return block;
        }
    }
}
