namespace Brellwick.Desktop.Rendering;

/// <summary>Draws the camera feeds into their textures.</summary>
sealed class Darkroom(GL gl, WorldPass world, ArtSupply art)
{
    readonly RenderTarget plate = new(gl, hasDepth: true);
    readonly HashSet<CameraFeed> ordered = [];
    byte[] pixels = [];

    public void Develop(SceneGraphics graphics)
    {
        var (isWaiting, hasOrdered) = (false, false);
        foreach (var feed in graphics.Feeds)
        {
            if (!feed.Live && feed.Picture.Version > 0) continue;
            art.HasMadeDo = false;
            var target = plate.Sized(feed.Picture.Width, feed.Picture.Height);

            // A photograph is taken only once, so it waits frame after frame until its art has come, and the next waits its turn.
            // Drawing it while it waits would cost as much as the frame itself. Those behind it have their art ordered meanwhile,
            // one a frame, so that they wait for it together.
            if (!feed.Live && isWaiting)
            {
                if (hasOrdered || !ordered.Add(feed)) continue;
                world.See(feed.Camera, target.Size);
                hasOrdered = true;
                continue;
            }
            world.See(feed.Camera, target.Size);
            if (feed.Live || !art.HasMadeDo)
            {
                world.Paint(target, seconds: 0);
                Expose(feed.Picture);
            }
            isWaiting |= !feed.Live && !art.IsPatient;
        }
        ordered.RemoveWhere(feed => feed.Picture.Version > 0 || !feed.IsLive);
    }

    void Expose(Texture picture)
    {
        if (pixels.Length != picture.Width * picture.Height * 4) pixels = new byte[picture.Width * picture.Height * 4];
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        picture.Expose(pixels);
    }
}
