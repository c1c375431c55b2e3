using SkiaSharp;

namespace Brellwick.Desktop;

/// <summary>The real renderer with no window to show, for pictures, measurements and tests. Use it from one thread.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    readonly GlWindow window = GlWindow.OpenHidden();
    readonly RenderTarget target;

    /// <param name="smoothEdges">Smooths edges as a graphics card does, even on a software rasteriser.</param>
    public OffscreenRenderer(bool smoothEdges = false)
    {
        Renderer = new Renderer(window.Gl, () => window.OpenSpare(drawsOffscreen: true), smoothEdges);
        target = new RenderTarget(window.Gl, hasDepth: true);
    }

    public Renderer Renderer { get; }

    public string Driver => window.Gl.GetStringS(StringName.Renderer);

    /// <summary>Draws a frame at the size of the scene's window, and waits until it is finished.</summary>
    public void Draw(Scene scene, bool patiently = false)
    {
        Renderer.Draw(scene, Screen(scene), patiently);
        Finish();
    }

    /// <summary>
    /// Draws a frame as the game's window does: what it shows is worked out while the driver finishes the frame before, and the driver
    /// is left to finish it meanwhile.
    /// </summary>
    public void DrawNext(Scene scene)
    {
        var screen = Screen(scene);
        Renderer.Prepare(scene, screen);
        Finish();
        Renderer.Paint(scene, screen);
    }

    Destination Screen(Scene scene) => target.Sized((int)scene.Platform.Window.Size.X, (int)scene.Platform.Window.Size.Y);

    void Finish()
    {
        window.Gl.Finish();
        if (window.Gl.GetError() is not GLEnum.NoError and var error) throw new InvalidOperationException($"OpenGL reports {error}.");
    }

    /// <param name="patiently">Whether to wait for the best of everything, as a photograph does, or show what a frame in play shows.</param>
    public SKBitmap Photograph(Scene scene, bool patiently = true)
    {
        Draw(scene, patiently);
        var (_, width, height) = target.Destination;
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();

        // OpenGL counts rows from the bottom.
        for (var row = 0; row < height; row++)
            window.Gl.ReadPixels(
                0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels[(row * picture.RowBytes)..]);
        return picture;
    }

    public void Dispose() => window.Dispose();
}
