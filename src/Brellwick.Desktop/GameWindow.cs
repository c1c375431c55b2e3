/*
 * Ties one SDL window to the platform's Window, which holds what the game wishes for and what it
 * is told. Each turn of the loop, ReadEvents brings in input and the current size before the game
 * advances, and Show then applies changed wishes and draws the scene. The mode and cursorLocked
 * fields remember what was last applied, so SDL is called only when a wish differs from them.
 */
using SDL;
using static SDL.SDL3;

namespace Brellwick.Desktop;

/// <summary>The window the game is played in: it hands on SDL's events, and does what the game asks of its <see cref="Window"/>.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int SmallestWidth = 640, SmallestHeight = 360;

    readonly GlWindow window;
    readonly Platform platform;
    readonly SdlDevices devices;
    (bool FullScreen, Vector2? Resolution) mode;
    bool cursorLocked, hasPainted;

    public GameWindow(Platform platform)
    {
        this.platform = platform;
        window = GlWindow.Open(platform.Window.Size);
        devices = new SdlDevices(platform.Devices);
        Renderer = new Renderer(window.Gl, () => window.OpenSpare(drawsOffscreen: false));
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        // Swapping does not wait for the display's refresh; the loop's FramePacer holds the rate.
        SDL_GL_SetSwapInterval(0);
        var display = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        if (display is not null) platform.Window.DisplaySize = new Vector2(display->w, display->h) * display->pixel_density;
        platform.Window.LinkOpened += Open;
    }

    public Renderer Renderer { get; }

    public void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT) platform.Window.Quit();
            else devices.Handle(e, window.Handle);
        }

        int width, height;
        // A size with a zero side is ignored, so the last usable one stays.
        if (SDL_GetWindowSizeInPixels(window.Handle, &width, &height) && width > 0 && height > 0) platform.Window.Size = new(width, height);
    }

    public void Show(Scene scene)
    {
        var wanted = platform.Window;
        if (cursorLocked != wanted.CursorLocked) LockCursor(wanted.CursorLocked);
        // The mode starts as windowed with no resolution, so that wish changes nothing on the
        // first frame.
        if (mode != (wanted.FullScreen, wanted.Resolution)) ChangeMode(wanted.FullScreen, wanted.Resolution);
        var screen = new Destination(0, (int)wanted.Size.X, (int)wanted.Size.Y);

        // The last frame is shown only once this one is worked out: showing it waits for the driver to finish it, which it does
        // meanwhile on other cores.
        Renderer.Prepare(scene, screen);
        // Nothing is painted before the first frame, so there is no picture to swap in yet.
        if (hasPainted) SDL_GL_SwapWindow(window.Handle);
        Renderer.Paint(scene, screen);
        hasPainted = true;
    }

    public void Dispose() => window.Dispose();

    void LockCursor(bool locked)
    {
        // The freed cursor appears in the middle, where the crosshair was.
        var middle = platform.Window.Size / 2 / SDL_GetWindowPixelDensity(window.Handle);
        if (!locked) SDL_WarpMouseInWindow(window.Handle, middle.X, middle.Y);
        SDL_SetWindowRelativeMouseMode(window.Handle, cursorLocked = locked);
    }

    void ChangeMode(bool fullScreen, Vector2? resolution)
    {
        mode = (fullScreen, resolution);
        SDL_SetWindowFullscreen(window.Handle, fullScreen);
        if (fullScreen || resolution is not { } pixels) return;
        // Resolutions are in pixels but SDL sizes windows in its own units: 1920 by 1080 at a
        // density of 2 asks for 960 by 540.
        var size = Vector2.Min(pixels, platform.Window.DisplaySize) / SDL_GetWindowPixelDensity(window.Handle);
        // Waits for the change out of full screen to settle, so that the size and position apply
        // to the ordinary window.
        SDL_SyncWindow(window.Handle);
        SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) platform.Log.Write($"Could not open {address}: {SDL_GetError()}");
    }
}
