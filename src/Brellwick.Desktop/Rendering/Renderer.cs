namespace Brellwick.Desktop.Rendering;

/// <summary>Turns a scene into a picture: the world, then its screen effects, then the interface.</summary>
public sealed class Renderer
{
    const int FramesBetweenSweeps = 120;

    // The shaders' clock starts over before single precision makes it stutter.
    const double ClockPeriod = 10_000;

    // The loader has nothing better to do; in play, chores must pass unnoticed.
    static readonly TimeSpan ChoresWhileLoading = TimeSpan.FromMilliseconds(30), ChoresInPlay = TimeSpan.FromMilliseconds(2);

    readonly GraphicsDevice device;
    readonly SceneryCells cells;
    readonly ArtSupply art;
    readonly SpriteBatch sprites;
    readonly WorldPass world;
    readonly EffectsPass effects;
    readonly Darkroom darkroom;
    readonly Preloader preloader;
    readonly RenderTarget worldPicture, antialiased;
    readonly DrawList overlay = new();
    readonly Func<SpareContext?> spares;
    Destination lastScreen;
    int frames;

    /// <param name="spares">Opens contexts for other threads, on this one.</param>
    /// <param name="smoothEdges">Smooths edges as a graphics card does, whatever the driver.</param>
    internal Renderer(GL gl, Func<SpareContext?> spares, bool smoothEdges = false)
    {
        this.spares = spares;
        device = new GraphicsDevice(gl, smoothEdges: smoothEdges);
        cells = new SceneryCells(device.Thumbnails);
        sprites = new SpriteBatch(device);
        art = new ArtSupply(device, cells);
        world = new WorldPass(device, cells, art, sprites);
        darkroom = new Darkroom(gl, world, art);
        preloader = new Preloader(device, cells);
        effects = new EffectsPass(device);
        worldPicture = new RenderTarget(gl, hasDepth: true);
        antialiased = new RenderTarget(gl, hasDepth: true, device.Quality.Samples);
        worldPicture.Sized(16, 16);
    }

    public FrameLoad LastLoad => world.Load;

    /// <summary>What textures and vertex buffers hold in the driver now.</summary>
    public DriverBytes Uploaded => device.Counted;

    /// <summary>Whether any art is still being made in the background.</summary>
    public bool IsBusy => !device.Chores.AreDone;

    /// <summary>
    /// Has the usual shaders compiled over the next frames, so that none stalls a frame later. Other threads compile them first, which
    /// leaves this one little to do.
    /// </summary>
    public void WarmUp()
    {
        var shaders = SurfaceShader.Usual.ToArray();
        var compiled = ShaderWarmUp.Start(shaders, spares, device.Chores);
        for (var i = 0; i < shaders.Length; i++)
        {
            var shader = shaders[i];
            device.Chores.Add(() => world.Rehearse(shader), compiled[i]);
        }
        foreach (var filters in new ScreenEffects[] { new() { Blur = 1 }, new() { Wave = 1 } })
            device.Chores.Add(() => effects.Draw(worldPicture, lastScreen, filters, seconds: 0));
    }

    /// <summary>Makes a newly built scene's art ready. On a worker thread it finishes only while frames keep being drawn.</summary>
    public void Preload(Scene scene) => preloader.Prepare(scene);

    /// <param name="patiently">Waits for art that is not ready, rather than making do.</param>
    internal void Draw(Scene scene, Destination screen, bool patiently = false)
    {
        Prepare(scene, screen, patiently);
        Paint(scene, screen);
    }

    /// <summary>
    /// Works out what the next frame shows and has its art made. This needs nothing of the frame before, so it can be done while the
    /// driver is still finishing that one.
    /// </summary>
    /// <param name="patiently">Waits for art that is not ready, rather than making do.</param>
    internal void Prepare(Scene scene, Destination screen, bool patiently = false)
    {
        (lastScreen, art.IsPatient) = (screen, patiently);
        screen.Bind(device.Gl);
        device.Chores.Do(scene.Graphics.Camera is null ? ChoresWhileLoading : ChoresInPlay);
        darkroom.Develop(scene.Graphics);
        if (scene.Graphics.Camera is { } camera) world.See(camera, WorldPicture(camera, screen).Size);
    }

    /// <summary>Draws the frame last prepared.</summary>
    internal void Paint(Scene scene, Destination screen)
    {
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
        device.Textures.EndFrame();
        if (++frames % FramesBetweenSweeps != 0) return;
        var meshes = device.Counted.Meshes;
        art.LetGoOfTheUnwanted();
        device.DropUnused(meshes);
    }

    /// <summary>The size the world is drawn at, and whether straight onto the screen, with no effects or smoothing in between.</summary>
    (Vector2 Size, bool OnScreen) WorldPicture(Camera camera, Destination screen)
    {
        var (scene, window) = (camera.Scene, camera.Scene.Platform.Window);
        var filters = scene.Graphics.Effects;
        var chosenHeight = window is { FullScreen: true, Resolution: { } chosen } ? MathF.Min(chosen.Y, screen.Height) : screen.Height;
        var height = (int)EffectsPass.WorldHeight(filters, chosenHeight * window.RenderScale);
        return height == screen.Height && device.Quality.Samples == 1 && filters is { Blur: <= 0, Distorts: false }
            ? (screen.Size, true)
            : (new Vector2(screen.Width * height / screen.Height, height), false);
    }

    void DrawWorld(Camera camera, Destination screen)
    {
        var (filters, seconds) = (camera.Scene.Graphics.Effects, (float)(camera.Scene.Time.RealNow % ClockPeriod));
        var (size, onScreen) = WorldPicture(camera, screen);
        if (onScreen)
        {
            world.Paint(screen, seconds);
            return;
        }

        var picture = worldPicture.Sized((int)size.X, (int)size.Y);
        var target = device.Quality.Samples > 1 ? antialiased.Sized(picture.Width, picture.Height) : picture;
        world.Paint(target, seconds);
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
