/*
 * Renders a song as stereo blocks, each call of Fill carrying on where the last one stopped. The
 * frame count now keeps rising when the song loops, and turnStart marks where the current turn
 * began. Fill starts the notes due before the block's end, adds each sounding voice to the block
 * and to the echo send, then passes the sum through reverb and limiter. Samples makes a note's
 * sound once and keeps it for later notes that match.
 */
using Brellwick.World.Sounds.Synthesis;

namespace Brellwick.World.Sounds.Composing;

/// <summary>
/// Plays a song block by block. Notes are synthesised as they come up and the recent ones kept, so no song is held whole.
/// </summary>
sealed class Performance
{
    const int Rate = SoundClip.Rate;
    const int MostSamplesKept = 3_000_000;
    const int LongestNote = 8 * Rate;
    const float FadeOutFrames = 0.4f * Rate;
    const float Ceiling = 0.88f;

    readonly Song song;
    readonly bool loop;
    readonly SongNote[] notes;
    readonly long length;
    readonly Reverb hall;
    readonly Limiter limiter = new(Ceiling);
    readonly Dictionary<(Delegate Sound, int Pitch, double Seconds), float[]> kept = [];
    readonly List<(SongNote Note, float[] Samples)> sounding = [];
    float[] echo = [], pump = [];
    long now, turnStart;
    int next, samplesKept;

    public Performance(Song song, double from, bool loop)
    {
        (this.song, this.loop) = (song, loop);
        // The order by Start matters: both the join below and StartNotesBefore stop at the first
        // note that is too late for them.
        notes = song.Notes();
        hall = new(song.Hall);
        length = (long)(song.Seconds * Rate);
        now = (long)(from * Rate);

        // Joining part of the way through, the notes that are still being held must sound too.
        next = notes.SkipLast(1).TakeWhile(note => note.Start < now - LongestNote).Count();
    }

    public void Fill(Span<Vector2> block)
    {
        if (echo.Length != block.Length) (echo, pump) = (new float[block.Length], new float[block.Length]);
        block.Clear();
        Array.Clear(echo);
        var beatFrames = song.BeatSeconds * Rate;
        // Taking the remainder by length first makes the beat start afresh with each turn of the
        // loop.
        for (var i = 0; i < pump.Length; i++) pump[i] = Pump((float)((now + i) % length / beatFrames % 1));

        StartNotesBefore(now + block.Length);
        foreach (var (note, samples) in sounding) Add(note, samples, block);
        for (var i = 0; i < block.Length; i++, now++)
        {
            var fade = loop ? 1 : Math.Clamp((length - now) / FadeOutFrames, 0, 1);
            block[i] = limiter.Next((block[i] + hall.Next(echo[i])) * (float)song.Gain) * fade;
        }

        sounding.RemoveAll(voice => voice.Note.Start + voice.Samples.Length <= now);
    }

    /// <summary>
    /// The level is 0.3 on the beat, is back at 1 after 0.45 of it, and drops again over the last
    /// 0.025, so the next beat begins without a jump.
    /// </summary>
    static float Pump(float beat) => 0.3f + 0.7f * MathF.Min(1, MathF.Min(beat * 2.2f, (1 - beat) * 40));

    void StartNotesBefore(long end)
    {
        while (next < notes.Length && turnStart + notes[next].Start < end)
        {
            var note = notes[next] with { Start = turnStart + notes[next].Start };
            if (note.Start + note.Seconds * Rate > now) sounding.Add((note, Samples(note)));
            if (++next == notes.Length && loop) (next, turnStart) = (0, turnStart + length);
        }
    }

    float[] Samples(SongNote note)
    {
        // A drum sounds the same however long its step is, so its length need not tell one stroke from another.
        var key = (note.Instrument.Sound, note.Pitch, note.Pitch == 0 && note.Seconds < 1 ? 0 : note.Seconds);
        if (kept.TryGetValue(key, out var samples)) return samples;

        var signal = note.Instrument.Sound(new Foley(note.Pitch), 440 * Math.Pow(2, (note.Pitch - 69) / 12.0), note.Seconds);
        samples = signal.Fade(0.0005, 0.01).Gain(1 / signal.Peak).Samples;
        samplesKept += samples.Length;
        if (samplesKept > MostSamplesKept)
        {
            // Voices still sounding hold their own references, so they play on. The count restarts
            // at this note's length because it is stored just below.
            kept.Clear();
            samplesKept = samples.Length;
        }

        return kept[key] = samples;
    }

    void Add(SongNote note, float[] samples, Span<Vector2> block)
    {
        var pan = (float)Math.Clamp(note.Pan, -1, 1);
        // The squares of the two sides add up to 2 at any pan, which keeps the power even: 1 and 1
        // in the middle, 1.41 and 0 at the far left.
        var gain = Vector2.SquareRoot(new(1 - pan, 1 + pan)) * (float)note.Gain;
        var (send, pumps) = ((float)(note.Gain * note.Instrument.Echo), note.Instrument.Pumps);
        var offset = (int)(now - note.Start);
        // A note that starts 100 frames into the block has an offset of -100, so i begins at 100
        // and reads sample 0.
        for (var i = Math.Max(0, -offset); i < Math.Min(block.Length, samples.Length - offset); i++)
        {
            var sample = pumps ? samples[i + offset] * pump[i] : samples[i + offset];
            block[i] += gain * sample;
            echo[i] += send * sample;
        }
    }
}
