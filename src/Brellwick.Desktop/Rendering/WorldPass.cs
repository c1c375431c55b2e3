/*
 * Draws one camera's view in two steps, which must run in order. See gathers the visible surfaces
 * into the shared VisibleSet, asks the art supply for what they need, and remembers the camera and
 * its Viewpoint. Paint then draws from that stored state into a target, so it fails if See has not
 * run before it. The surface, sky and sprite painters each do one part of the picture, using the
 * device state and frame uniforms that Paint sets up first.
 */
namespace Brellwick.Desktop.Rendering;

/// <summary>Draws what a camera sees.</summary>
sealed class WorldPass
{
    readonly GraphicsDevice device;
    readonly VisibleSet visible;
    readonly SurfacePainter surfaces;
    readonly SpritePainter sprites;
    readonly SkyPainter sky;
    readonly UniformBlock frame;
    readonly ArtSupply art;
    Camera? seer;
    Viewpoint seen;

    public WorldPass(GraphicsDevice device, SceneryCells cells, ArtSupply art, SpriteBatch batch)
    {
        (this.device, this.art) = (device, art);
        visible = new VisibleSet(cells, art);
        surfaces = new SurfacePainter(device);
        sprites = new SpritePainter(batch, visible);
        sky = new SkyPainter(device);
        frame = new UniformBlock(device.Gl, ShaderProgram.FrameBlock);
        frame.Set(default(FrameUniforms));
    }

    /// <summary>
    /// Surface and triangle counts follow the last See, but the call count follows the last Paint,
    /// which resets it. A surface of 36 indices adds 12 triangles.
    /// </summary>
    public FrameLoad Load => new(
        visible.Solid.Count + visible.Blended.Count + visible.InFront.Count,
        surfaces.Calls,
        visible.Solid.Concat(visible.Blended).Concat(visible.InFront).Sum(surface => surface.IndexCount / 3));

    /// <summary>Finds what a camera sees from a picture of some size, and has its art made, without drawing it.</summary>
    public void See(Camera camera, Vector2 size)
    {
        var graphics = camera.Scene.Graphics;
        (seer, seen) = (camera, new Viewpoint(camera, graphics.Atmosphere, size));
        visible.Gather(graphics, seen);
        art.Provide(visible, seen);
        // Only the scene's own camera triggers this; a view through another camera skips it.
        if (camera == graphics.Camera) art.LookAround(graphics, seen);
    }

    /// <summary>Draws what the camera last seen saw, into a picture of the size it was seen for.</summary>
    public void Paint(Destination target, float seconds)
    {
        var graphics = seer!.Scene.Graphics;
        var (air, view) = (graphics.Atmosphere, seen);
        target.Bind(device.Gl);
        device.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.Calls = 0;
        frame.Set(new FrameUniforms(view, air.FogColour, graphics.Effects.Vignette, target));

        device.Begin(depthTested: true, blended: false);
        // Depth testing sorts out overlaps between solids, so their order is free. Blended
        // surfaces omit that flag because their result depends on what is already drawn behind
        // them.
        surfaces.Draw(visible.Solid, visible.Ranges, visible.Lighting, view, inAnyOrder: true);
        sky.Draw(air.Sky, view, seconds);
        surfaces.Draw(visible.Blended, visible.Ranges, visible.Lighting, view);
        sprites.Draw(view);
        if (visible.InFront.Count == 0) return;
        // Forgetting the world's depth lets these surfaces cover it however near it is, while they
        // still hide one another correctly.
        device.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.Draw(visible.InFront, visible.Ranges, visible.Lighting, view);
    }

    public void Rehearse(SurfaceShader shader) => surfaces.Rehearse(shader);
}
