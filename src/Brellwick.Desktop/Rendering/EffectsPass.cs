namespace Brellwick.Desktop.Rendering;

/// <summary>Takes the picture of the world to the screen: enlarged, blurred or distorted.</summary>
sealed class EffectsPass(GraphicsDevice device)
{
    // Blurring at a fixed small height is cheap, and looks the same in every window.
    const int BlurredHeight = 240;

    readonly ShaderProgram blur = new(device.Gl, "screen.vert", "blur.frag", "", "stride");
    readonly ShaderProgram copy = new(device.Gl, "screen.vert", "effects.frag", ShaderProgram.Define("DISTORTS", false));
    readonly ShaderProgram distort = new(device.Gl, "screen.vert", "effects.frag", ShaderProgram.Define("DISTORTS", true), "effects");
    readonly RenderTarget across = new(device.Gl), down = new(device.Gl);

    /// <summary>The height at which to draw the world: there is no use in detail that is about to be blurred away.</summary>
    public static float WorldHeight(ScreenEffects effects, float sharpHeight) =>
        MathF.Min(sharpHeight, effects.Blur >= 0.5f ? 2 * BlurredHeight : sharpHeight);

    public void Draw(RenderTarget world, Destination screen, ScreenEffects effects, float seconds)
    {
        device.Begin(depthTested: false, blended: false);
        var picture = effects.Blur > 0 ? Blurred(world, effects.Blur) : world;
        screen.Bind(device.Gl);
        picture.BindTexture();
        (effects.Distorts ? distort : copy).Use();
        if (effects.Distorts)
            distort.Set(
                0, new Vector4(effects.Glitch, effects.TapeRewind, effects.Wave, effects.Dream), new(effects.Dissipation, seconds, 0, 0));
        device.CoverScreen();
    }

    RenderTarget Blurred(RenderTarget world, float amount)
    {
        var size = world.Destination.Size * MathF.Min(1, BlurredHeight / Maths.Clamp01(amount) / world.Destination.Height);
        var stride = amount / BlurredHeight;
        blur.Use();
        Smear(world, across, size, new Vector2(stride * size.Y / size.X, 0));
        Smear(across, down, size, new Vector2(0, stride));
        return down;
    }

    void Smear(RenderTarget from, RenderTarget to, Vector2 size, Vector2 stride)
    {
        to.Sized((int)size.X, (int)size.Y).Bind(device.Gl);
        from.BindTexture();
        blur.Set(0, new Vector4(stride, 0, 0));
        device.CoverScreen();
    }
}
