using System.Collections.Concurrent;

namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>Small copies of the scenery's textures as layers of one array, so that a distant cell can be drawn in a single call.</summary>
sealed unsafe class Thumbnails
{
    public const int Size = 128;

    // As many as every OpenGL 3.3 driver allows.
    public const int MostLayers = 256;
    const TextureTarget Target = TextureTarget.Texture2DArray;

    readonly GL gl;
    readonly int room;
    readonly uint handle;
    readonly Dictionary<Texture, int> layers = [];
    readonly ConcurrentDictionary<Texture, int> blank = [];

    // A software driver clears every layer that it makes, used or not, so there are only as many as have been handed out.
    int made;

    public Thumbnails(GL gl, Quality quality, int room = MostLayers)
    {
        (this.gl, this.room) = (gl, room);
        gl.BindTexture(Target, handle = gl.GenTexture());
        quality.SetFiltering(gl, Target);
        Make(1);
    }

    /// <summary>The textures that have a layer, with nothing in it yet.</summary>
    public ICollection<Texture> Awaited => blank.Keys;

    public bool AwaitsAny => !blank.IsEmpty;

    public bool Awaits(Texture texture) => blank.ContainsKey(texture);

    /// <summary>Each thumbnail pixel is the mean of those it covers, in the smallest copy that is still large enough.</summary>
    public static MipChain Of(MipChain picture) => new(Size, Size, MipChain.LevelsOf(Size, Size), small =>
    {
        var level = 0;
        while (picture.Width(level + 1) >= Size && picture.Height(level + 1) >= Size) level++;
        var (width, height) = (picture.Width(level), picture.Height(level));
        var (across, down) = (Math.Max(1, width / Size), Math.Max(1, height / Size));
        var source = MemoryMarshal.AsBytes(picture[level]);
        for (var i = 0; i < small.Length; i++)
        {
            var (left, top, sum) = (i / 4 % Size * width / Size, i / 4 / Size * height / Size, 0);
            for (var y = top; y < top + down; y++)
            {
                for (var x = left; x < left + across; x++) sum += source[(y * width + x) * 4 + i % 4];
            }
            small[i] = (byte)(sum / (across * down));
        }
    });

    /// <summary>Null once the array is full. Safe to ask from any thread.</summary>
    public int? LayerOf(Texture texture)
    {
        lock (layers)
        {
            if (layers.TryGetValue(texture, out var layer)) return layer;
            return layers.Count < room ? blank[texture] = layers[texture] = layers.Count : null;
        }
    }

    public void Fill(Texture texture, MipChain thumbnail)
    {
        MakeRoom();
        if (!blank.TryRemove(texture, out var layer)) return;
        gl.BindTexture(Target, handle);
        for (var level = 0; level < thumbnail.Levels; level++)
        {
            var side = (uint)thumbnail.Width(level);
            gl.TexSubImage3D<uint>(Target, level, 0, 0, layer, side, side, 1, PixelFormat.Rgba, PixelType.UnsignedByte, thumbnail[level]);
        }
    }

    public void Bind()
    {
        MakeRoom();
        gl.BindTexture(Target, handle);
    }

    /// <summary>Makes the layers handed out since, on the driver's thread. Those already filled are lost, and painted again.</summary>
    void MakeRoom()
    {
        lock (layers)
        {
            if (layers.Count <= made) return;
            foreach (var (texture, layer) in layers) blank.TryAdd(texture, layer);
            gl.BindTexture(Target, handle);
            Make(layers.Count);
        }
    }

    void Make(int count)
    {
        made = count;
        for (var level = 0; Size >> level > 0; level++)
        {
            var side = (uint)(Size >> level);
            gl.TexImage3D(Target, level, InternalFormat.Rgba8, side, side, (uint)count, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }
}
