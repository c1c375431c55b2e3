using SDL;
using static SDL.SDL3;

namespace Brellwick.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Brellwick";

    // The software rasteriser's own setting, read when its first context opens.
    const string RasteriserThreads = "LP_NUM_THREADS";

    readonly SDL_GLContextState* context;

    GlWindow(Vector2 size, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        LeaveCoresToTheGame();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"Brellwick needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>
    /// A software rasteriser starts a thread for every core, and then the thread that feeds it, which bounds the frame, shares a core
    /// with one of them. Two are left to it and the game's other threads, unless the player has chosen otherwise.
    /// </summary>
    static void LeaveCoresToTheGame()
    {
        if (Environment.ProcessorCount > 4 && Environment.GetEnvironmentVariable(RasteriserThreads) is null)
            SDL_setenv_unsafe(RasteriserThreads, $"{Environment.ProcessorCount - 2}", 0);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public static GlWindow Open(Vector2 size)
    {
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("Brellwick needs a display to open its window on, and found none.");
        return new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"There is nothing to draw with ({SDL_GetError()}).");
        return new GlWindow(new Vector2(64), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Opens another context like this one, leaving this one current.</summary>
    /// <returns>Null where the driver allows no more.</returns>
    public SpareContext? OpenSpare(bool drawsOffscreen)
    {
        var hidden = SDL_CreateWindow(Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var spare = hidden is null ? null : SDL_GL_CreateContext(hidden);
        SDL_GL_MakeCurrent(Handle, context);
        if (spare is not null) return new SpareContext(hidden, spare, drawsOffscreen);
        if (hidden is not null) SDL_DestroyWindow(hidden);
        return null;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
