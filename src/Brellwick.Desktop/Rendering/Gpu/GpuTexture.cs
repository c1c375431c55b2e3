namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A texture in the graphics card's memory: a coarse copy that stays, and the sharp one for as long as there is room.</summary>
sealed class GpuTexture(GL gl, Quality quality, DriverBytes counted, Texture source) : IDisposable
{
    const int CoarseLevel = 2;

    // Anything smaller is not worth a second copy.
    const int LeastPixels = 128 * 256;
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly int pixels = source.Width * source.Height;
    readonly bool repeats = source.Repeats;
    uint coarse, sharp;
    long coarseBytes, sharpBytes;
    bool isClaimed;

    public int Version { get; private set; }
    public bool IsPainted => coarse != 0 || sharp != 0;
    public bool IsSharp => sharp != 0;

    /// <summary>The last frame in which the sharp copy was called for.</summary>
    public int WantedUntil { get; set; }

    /// <summary>The memory that <see cref="Coarsen"/> gives back.</summary>
    public int SpareBytes => coarse != 0 && sharp != 0 ? pixels * sizeof(uint) * 4 / 3 : 0;

    /// <summary>The width of one pixel of the coarse copy, as a share of the whole picture's.</summary>
    public float CoarseGrain { get; } = (1 << CoarseLevel) / MathF.Sqrt(source.Width * source.Height);

    /// <summary>True for the first of those who ask to paint it, from any thread, and again after each upload.</summary>
    public bool Claim() => !Interlocked.Exchange(ref isClaimed, true);

    public void Bind() => gl.BindTexture(Target, sharp != 0 ? sharp : coarse);

    public void Upload(MipChain picture, int version, bool sharpToo)
    {
        isClaimed = false;
        if (version < Version) return;
        var isDivided = pixels >= LeastPixels && picture.Levels > CoarseLevel;
        if (isDivided && coarse == 0) coarseBytes = Write(ref coarse, coarseBytes, picture, CoarseLevel);
        if ((sharpToo || !isDivided) && (sharp == 0 || version != Version)) sharpBytes = Write(ref sharp, sharpBytes, picture, 0);
        Version = version;
    }

    public void Coarsen()
    {
        gl.DeleteTexture(sharp);
        sharp = 0;
        counted.AddTexture(-sharpBytes);
        sharpBytes = 0;
    }

    public void Dispose()
    {
        gl.DeleteTextures([coarse, sharp]);
        coarse = sharp = 0;
        counted.AddTexture(-coarseBytes - sharpBytes);
        coarseBytes = sharpBytes = 0;
    }

    /// <returns>The bytes the copy now holds.</returns>
    long Write(ref uint handle, long held, MipChain picture, int firstLevel)
    {
        gl.BindTexture(Target, handle != 0 ? handle : handle = gl.GenTexture());
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        if (picture.Levels == 1) gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        else quality.SetFiltering(gl, Target);

        // After the filter, from which the driver judges whether to leave room for the smaller copies.
        long bytes = 0;
        for (var level = firstLevel; level < picture.Levels; level++)
        {
            gl.TexImage2D<uint>(Target, level - firstLevel, InternalFormat.Rgba8, (uint)picture.Width(level), (uint)picture.Height(level),
                0, PixelFormat.Rgba, PixelType.UnsignedByte, picture[level]);
            bytes += picture[level].Length * sizeof(uint);
        }
        counted.AddTexture(bytes - held);
        return bytes;
    }
}
