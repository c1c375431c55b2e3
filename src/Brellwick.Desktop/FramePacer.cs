using System.Diagnostics;
using static SDL.SDL3;

namespace Brellwick.Desktop;

/// <summary>Measures frames, and holds them to a rate.</summary>
public sealed class FramePacer
{
    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the frame, and returns its whole length in seconds.</summary>
    public float EndFrame(int framesPerSecond)
    {
        var spare = framesPerSecond > 0 ? 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalSeconds : 0;
        if (spare > 0) SDL_DelayPrecise((ulong)(spare * SDL_NS_PER_SECOND));
        var started = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(started, frameStart).TotalSeconds;
    }
}
