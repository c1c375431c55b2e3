using System.Collections.Concurrent;

namespace Brellwick.Engine.Audio;

/// <summary>The one mix of everything that sounds. Until a device connects it makes no samples and costs nothing.</summary>
public sealed class Mixer
{
    const float Ceiling = 0.95f;
    const double RoomEchoSeconds = 0.9;

    readonly ConcurrentQueue<MixerVoice> arriving = new();
    readonly List<MixerVoice> voices = [];
    readonly Limiter limiter = new(Ceiling);

    // Not the scene's generator: a game must unfold the same way with and without a device.
    readonly Random variety = new(1);
    Reverb? room;
    float[] echo = [];
    int takes;

    /// <summary>The player's setting for all sound, 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>The player's setting for music, 0 to 1.</summary>
    public float MusicVolume { get; set; } = 1;

    /// <summary>The story's hand on all sound, for fades and knock-outs: 1 is normal, whatever the settings are.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>Holds every sound where it is, except those that ignore the pause.</summary>
    public bool Paused { get; set; }

    public bool IsConnected => room is not null;

    /// <summary>The stage of the running scene; what an earlier scene left sounding fades out.</summary>
    internal SoundStage? Stage { get; set; }

    /// <summary>Promises that <see cref="Mix"/> will be called from now on.</summary>
    public void Connect() => room ??= new Reverb(RoomEchoSeconds);

    /// <summary>Makes the next frames. May run on the device's thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        var reverb = room ?? throw new InvalidOperationException("Connect the mixer before asking it for sound.");
        if (echo.Length < frames.Length)
            echo = new float[frames.Length];
        frames.Clear();
        Array.Clear(echo);

        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        var volume = Math.Clamp(MasterVolume, 0, 1) * Math.Clamp(Fade, 0, 1);
        foreach (var voice in voices)
        {
            if (voice.Stage != Stage)
                voice.Release();
            voice.AddTo(frames, echo, voice.IsMusic ? volume * MusicVolume : volume, Paused && !voice.IgnoresPause);
        }

        voices.RemoveAll(static voice => voice.IsFinished);
        for (var i = 0; i < frames.Length; i++)
            frames[i] = limiter.Next(frames[i] + reverb.Next(echo[i]));
    }

    internal MixerVoice Start(SoundStage stage, SoundClip clip, Hearing hearing, SoundSource? source, double from = 0, bool loop = false)
    {
        takes += variety.Next(1, 3);
        var detune = 1 + clip.PitchSpread * (variety.NextSingle() * 2 - 1);
        var voice = new MixerVoice(stage, clip.Open(takes, from, loop), detune, fadesIn: loop || from > 0)
        {
            Hearing = hearing,
            Pitch = source?.Pitch ?? 1,
            IsMusic = clip.IsMusic,
            IgnoresPause = source?.IgnoresPause ?? Paused,
        };
        Stage = stage;
        arriving.Enqueue(voice);
        return voice;
    }
}
