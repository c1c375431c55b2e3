namespace Brellwick.Engine.Graphics;

/// <summary>What the game wants of its window, and what the host reports back. It works the same with no window at all.</summary>
public sealed class Window
{
    /// <summary>The drawable area in pixels; the host keeps it up to date.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The main display's native resolution; the host sets it.</summary>
    public Vector2 DisplaySize { get; set; } = new(1920, 1080);

    public float Aspect => Size.X / Size.Y;

    /// <summary>The size asked for: that of the window or, in full screen, that at which the world is drawn. Null leaves it be.</summary>
    public Vector2? Resolution { get; set; }

    public bool FullScreen { get; set; }

    /// <summary>The share of the resolution at which the world is drawn; the interface always gets all of it.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Frames a second; 0 for no limit.</summary>
    public int FrameCap { get; set; }

    /// <summary>A locked cursor is hidden, and the mouse reports only its motion.</summary>
    public bool CursorLocked { get => field && !CursorBorrowed; set; }

    /// <summary>Frees the cursor for a screen that lies over all others, whatever those beneath ask for meanwhile.</summary>
    public bool CursorBorrowed { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Raised for the host to open a web page.</summary>
    public event Action<Uri>? LinkOpened;

    public void Quit() => QuitRequested = true;

    public void OpenLink(Uri address) => LinkOpened?.Invoke(address);
}
