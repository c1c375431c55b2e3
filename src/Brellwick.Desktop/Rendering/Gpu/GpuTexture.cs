namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A texture in the graphics card's memory.</summary>
sealed class GpuTexture(GL gl, Quality quality) : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly uint handle = gl.GenTexture();
    int version = -1;

    /// <summary>Takes a texture's own coordinates to those of its padded copy.</summary>
    public static Vector2 UvScale(Texture source) =>
        new(source.Width / (float)Padded(source, source.Width), source.Height / (float)Padded(source, source.Height));

    public void Bind(Texture source)
    {
        gl.BindTexture(Target, handle);
        if (version != source.Version) Upload(source);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    // Mesa's software rasteriser compiles every shader afresh for sides that are powers of two and sides that are not. Tiles always
    // are; one more row or column sees to it that other pictures never are.
    static int Padded(Texture source, int side) => !source.Repeats && int.IsPow2(side) ? side + 1 : side;

    static byte[] PaddedPixels(Texture source, int width, int height)
    {
        if (width == source.Width && height == source.Height) return source.Pixels();
        var padded = new byte[width * height * 4];
        var from = MemoryMarshal.Cast<byte, uint>(source.Pixels().AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(padded.AsSpan());
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice(Math.Min(y, source.Height - 1) * source.Width, source.Width);
            row.CopyTo(to[(y * width)..]);
            to[y * width + width - 1] = row[^1];
        }
        return padded;
    }

    void Upload(Texture source)
    {
        // A picture that keeps changing is shown at its own size, so it goes without smaller copies.
        var changes = (version = source.Version) > 0;
        var (across, down) = (Padded(source, source.Width), Padded(source, source.Height));
        var levels = MipChain.Of(PaddedPixels(source, across, down), across, down).Take(changes ? 1 : int.MaxValue);
        foreach (var (level, (pixels, width, height)) in levels.Index())
        {
            gl.TexImage2D<byte>(
                Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        source.Release();

        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)(changes ? GLEnum.Linear : quality.MipFilter));
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, quality.MipBias);
        if (quality.Anisotropy > 1) gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, quality.Anisotropy);
    }
}
