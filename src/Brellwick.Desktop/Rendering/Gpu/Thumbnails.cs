using System.Collections.Concurrent;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>Small copies of the scenery's textures as layers of one array, so that a distant cell can be drawn in a single call.</summary>
sealed unsafe class Thumbnails
{
    public const int Size = 128;

    // As many as every OpenGL 3.3 driver allows.
    const int Layers = 256;
    const TextureTarget Target = TextureTarget.Texture2DArray;

    readonly GL gl;
    readonly uint handle;
    readonly ConcurrentDictionary<Texture, Lazy<int?>> layers = [];
    readonly ConcurrentQueue<(int Layer, byte[] Pixels)> pending = [];
    int taken;

    public Thumbnails(GL gl, Quality quality)
    {
        this.gl = gl;
        gl.BindTexture(Target, handle = gl.GenTexture());
        quality.SetFiltering(gl, Target);
        for (var level = 0; Size >> level > 0; level++)
        {
            var side = (uint)(Size >> level);
            gl.TexImage3D(Target, level, InternalFormat.Rgba8, side, side, Layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>Null once the array is full. Safe to ask from any thread.</summary>
    public int? LayerOf(Texture texture) => layers.GetOrAdd(texture, key => new Lazy<int?>(() => Add(key))).Value;

    public void Bind()
    {
        gl.BindTexture(Target, handle);
        while (pending.TryDequeue(out var next))
        {
            foreach (var (level, (pixels, side, _)) in MipChain.Of(next.Pixels, Size, Size).Index())
                gl.TexSubImage3D<byte>(
                    Target, level, 0, 0, next.Layer, (uint)side, (uint)side, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    int? Add(Texture texture)
    {
        var layer = Interlocked.Increment(ref taken) - 1;
        if (layer >= Layers) return null;
        pending.Enqueue((layer, Shrunk(texture)));
        return layer;
    }

    static byte[] Shrunk(Texture texture)
    {
        var (source, small) = (texture.Pixels(), new byte[Size * Size * 4]);
        var (across, down) = (Math.Max(1, texture.Width / Size), Math.Max(1, texture.Height / Size));
        for (var i = 0; i < small.Length; i++)
        {
            var (left, top, sum) = (i / 4 % Size * texture.Width / Size, i / 4 / Size * texture.Height / Size, 0);
            for (var y = top; y < top + down; y++)
            {
                for (var x = left; x < left + across; x++) sum += source[(y * texture.Width + x) * 4 + i % 4];
            }
            small[i] = (byte)(sum / (across * down));
        }
        return small;
    }
}
