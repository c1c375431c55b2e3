using SDL;
using static SDL.SDL3;

namespace Brellwick.Desktop;

/// <summary>Feeds the mix to the default sound device from a thread of its own, so a slow frame never leaves a gap.</summary>
public sealed unsafe class SdlAudio : IDisposable
{
    const int BlockFrames = 256;
    const int FrameBytes = 2 * sizeof(float);

    // Long enough to ride out a garbage collection, short enough that a click is heard as it is made.
    const double SecondsQueued = 0.06;

    readonly SDL_AudioStream* stream;
    readonly Mixer mixer;
    readonly Thread feeder;
    volatile bool closing;

    SdlAudio(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        mixer.Connect();
        feeder = new(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device: the game then plays on in silence.</summary>
    public static SdlAudio? Open(Platform platform)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.Rate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null) return new(stream, platform.Mixer);

        platform.Log.Write($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        closing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    void Feed()
    {
        var block = stackalloc Vector2[BlockFrames];
        while (!closing)
        {
            if (SDL_GetAudioStreamQueued(stream) is < 0 or > (int)(SecondsQueued * SoundClip.Rate * FrameBytes))
            {
                Thread.Sleep(2);
                continue;
            }

            mixer.Mix(new(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * FrameBytes);
        }
    }
}
