namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A texture in the graphics card's memory.</summary>
sealed class GpuTexture(GL gl, Quality quality) : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly uint handle = gl.GenTexture();
    int version = -1;

    public void Bind(Texture source)
    {
        gl.BindTexture(Target, handle);
        if (version != source.Version) Upload(source);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    void Upload(Texture source)
    {
        // A picture that keeps changing is shown at its own size, so it goes without smaller copies.
        var changes = (version = source.Version) > 0;
        var wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        if (changes) gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        else quality.SetFiltering(gl, Target);

        // After the filter, from which the driver judges whether to leave room for the smaller copies.
        var levels = MipChain.Of(source.Pixels(), source.Width, source.Height).Take(changes ? 1 : int.MaxValue);
        foreach (var (level, (pixels, width, height)) in levels.Index())
            gl.TexImage2D<byte>(
                Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        source.Release();
    }
}
