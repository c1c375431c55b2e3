namespace Brellwick.Desktop.Rendering;

/// <summary>Draws the camera feeds into their textures.</summary>
sealed class Darkroom(GL gl, WorldPass world, ArtSupply art)
{
    readonly RenderTarget plate = new(gl, hasDepth: true);
    byte[] pixels = [];

    public void Develop(SceneGraphics graphics)
    {
        var patient = art.IsPatient;
        foreach (var feed in graphics.Feeds)
        {
            // A photograph is taken only once, so it waits for its art.
            art.IsPatient = patient || !feed.Live;
            if (feed.Live || feed.Picture.Version == 0) Develop(feed.Camera, feed.Picture);
        }

        art.IsPatient = patient;
    }

    void Develop(Camera camera, Texture picture)
    {
        world.Draw(camera, plate.Sized(picture.Width, picture.Height), seconds: 0);
        if (pixels.Length != picture.Width * picture.Height * 4) pixels = new byte[picture.Width * picture.Height * 4];
        gl.ReadPixels(0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        picture.Expose(pixels);
    }
}
