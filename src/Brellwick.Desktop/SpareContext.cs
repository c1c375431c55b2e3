using SDL;
using static SDL.SDL3;

namespace Brellwick.Desktop;

/// <summary>An OpenGL context of its own on a hidden window, for a thread other than the one that draws. Opened and closed on that one.</summary>
/// <param name="DrawsOffscreen">Whether the drawing thread draws into a texture of its own rather than its window.</param>
sealed unsafe class SpareContext(SDL_Window* window, SDL_GLContextState* context, bool drawsOffscreen) : IDisposable
{
    public bool DrawsOffscreen => drawsOffscreen;

    /// <summary>Makes it current on the calling thread.</summary>
    /// <returns>Null where the driver refuses.</returns>
    public GL? Use() => SDL_GL_MakeCurrent(window, context) ? GL.GetApi(name => SDL_GL_GetProcAddress(name)) : null;

    /// <summary>Leaves the calling thread without it, so that it can be closed.</summary>
    public void Release() => SDL_GL_MakeCurrent(window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }
}
