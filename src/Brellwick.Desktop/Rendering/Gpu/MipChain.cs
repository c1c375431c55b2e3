namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>
/// A picture and its ever smaller copies, made here because a software driver makes them slowly. They lie outside the collected heap,
/// which hundreds of them would swell for good.
/// </summary>
sealed unsafe class MipChain : IDisposable
{
    readonly uint* pixels;
    readonly int width, height;

    public MipChain(int width, int height, int levels, Action<Span<byte>> paint)
    {
        (this.width, this.height, Levels) = (width, height, levels);
        pixels = (uint*)NativeMemory.Alloc((nuint)Start(levels), sizeof(uint));
        paint(MemoryMarshal.AsBytes(this[0]));
        for (var level = 1; level < levels; level++) Halve(level - 1);
    }

    public int Levels { get; }

    public Span<uint> this[int level] => new(pixels + Start(level), Width(level) * Height(level));

    public static int LevelsOf(int width, int height) => BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    public int Width(int level) => Math.Max(1, width >> level);

    public int Height(int level) => Math.Max(1, height >> level);

    public void Dispose() => NativeMemory.Free(pixels);

    // Two channels at a time, with a spare byte above each for the carry.
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF, Rounding = 0x00020002;
        var even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding;
        var odd = (a >> 8 & Alternate) + (b >> 8 & Alternate) + (c >> 8 & Alternate) + (d >> 8 & Alternate) + Rounding;
        return even >> 2 & Alternate | (odd >> 2 & Alternate) << 8;
    }

    int Start(int level) => level == 0 ? 0 : Start(level - 1) + Width(level - 1) * Height(level - 1);

    void Halve(int level)
    {
        var (stride, across, down) = (Width(level), Width(level + 1), Height(level + 1));
        var (right, below) = (stride > 1 ? 1 : 0, Height(level) > 1 ? stride : 0);
        Span<uint> source = this[level], target = this[level + 1];
        for (var y = 0; y < down; y++)
        {
            for (int x = 0, at = 2 * y * stride; x < across; x++, at += 2)
                target[y * across + x] = Mean(source[at], source[at + right], source[at + below], source[at + below + right]);
        }
    }
}
