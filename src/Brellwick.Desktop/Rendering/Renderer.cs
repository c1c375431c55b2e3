namespace Brellwick.Desktop.Rendering;

/// <summary>Turns a scene into a picture: the world, then its screen effects, then the interface.</summary>
public sealed class Renderer
{
    const int FramesBetweenSweeps = 120;

    // The shaders' clock starts over before single precision makes it stutter.
    const double ClockPeriod = 10_000;

    readonly GraphicsDevice device;
    readonly SceneryCells cells;
    readonly SpriteBatch sprites;
    readonly WorldPass world;
    readonly EffectsPass effects;
    readonly Preloader preloader;
    readonly RenderTarget worldPicture, antialiased;
    readonly DrawList overlay = new();
    Destination lastScreen;
    int frames;

    public Renderer(GL gl)
    {
        device = new GraphicsDevice(gl);
        cells = new SceneryCells(device.Thumbnails);
        sprites = new SpriteBatch(device);
        world = new WorldPass(device, cells, sprites);
        preloader = new Preloader(device, cells);
        effects = new EffectsPass(device);
        worldPicture = new RenderTarget(gl, hasDepth: true);
        antialiased = new RenderTarget(gl, hasDepth: true, device.Quality.Samples);
        worldPicture.Sized(16, 16);
    }

    public FrameLoad LastLoad => world.Load;

    /// <summary>Has the usual shaders compiled over the next frames, so that none stalls a frame later.</summary>
    public void WarmUp()
    {
        foreach (var rehearsal in world.Rehearsals()) preloader.Schedule(rehearsal);
        foreach (var filters in new ScreenEffects[] { new() { Blur = 1 }, new() { Wave = 1 } })
            preloader.Schedule(() => effects.Draw(worldPicture, lastScreen, filters, seconds: 0));
    }

    /// <summary>Makes a newly built scene's art ready. On a worker thread it finishes only while frames keep being drawn.</summary>
    public void Preload(Scene scene) => preloader.Prepare(scene);

    internal void Draw(Scene scene, Destination screen)
    {
        lastScreen = screen;
        screen.Bind(device.Gl);
        preloader.DoChores();
        if (scene.Graphics.Camera is { } camera)
        {
            DrawWorld(camera, screen);
        }
        else
        {
            screen.Bind(device.Gl);
            device.Clear(ClearBufferMask.ColorBufferBit, Colour.Black);
        }

        DrawOverlay(scene.Graphics, screen);
        if (++frames % FramesBetweenSweeps != 0) return;
        device.Meshes.DropUnused();
        device.Textures.DropUnused();
    }

    void DrawWorld(Camera camera, Destination screen)
    {
        var (scene, window) = (camera.Scene, camera.Scene.Platform.Window);
        var (filters, seconds) = (scene.Graphics.Effects, (float)(scene.Time.RealNow % ClockPeriod));
        var chosenHeight = window is { FullScreen: true, Resolution: { } chosen } ? MathF.Min(chosen.Y, screen.Height) : screen.Height;
        var height = (int)EffectsPass.WorldHeight(filters, chosenHeight * window.RenderScale);
        if (height == screen.Height && device.Quality.Samples == 1 && filters is { Blur: <= 0, Distorts: false })
        {
            world.Draw(camera, screen, seconds);
            return;
        }

        var picture = worldPicture.Sized(screen.Width * height / screen.Height, height);
        var target = device.Quality.Samples > 1 ? antialiased.Sized(picture.Width, picture.Height) : picture;
        world.Draw(camera, target, seconds);
        if (target != picture) target.CopyTo(device.Gl, picture);
        effects.Draw(worldPicture, screen, filters, seconds);
    }

    void DrawOverlay(SceneGraphics graphics, Destination screen)
    {
        overlay.Reset(screen.Size);
        graphics.Overlay?.Invoke(overlay);
        sprites.Begin(Matrix4x4.CreateOrthographicOffCenter(0, screen.Width, screen.Height, 0, -1, 1), inWorld: false);
        sprites.Add(overlay, Matrix4x4.Identity, Vector4.One);
        sprites.Flush();
    }
}
