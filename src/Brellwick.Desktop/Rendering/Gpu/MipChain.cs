namespace Brellwick.Desktop.Rendering.Gpu;

/// <summary>A picture and its ever smaller copies. They are made here because a software driver makes them slowly.</summary>
static class MipChain
{
    public static IEnumerable<(byte[] Pixels, int Width, int Height)> Of(byte[] pixels, int width, int height)
    {
        yield return (pixels, width, height);
        while (width > 1 || height > 1)
        {
            pixels = Halved(pixels, width, height);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            yield return (pixels, width, height);
        }
    }

    static byte[] Halved(byte[] pixels, int width, int height)
    {
        var (across, down) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        var halved = new byte[across * down * 4];
        var source = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(halved.AsSpan());
        for (var y = 0; y < down; y++)
        {
            for (int x = 0, at = 2 * y * width; x < across; x++, at += 2)
                target[y * across + x] = Mean(source[at], source[at + right], source[at + below], source[at + below + right]);
        }
        return halved;
    }

    // Two channels at a time, with a spare byte above each for the carry.
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Alternate = 0x00FF00FF, Rounding = 0x00020002;
        var even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Rounding;
        var odd = (a >> 8 & Alternate) + (b >> 8 & Alternate) + (c >> 8 & Alternate) + (d >> 8 & Alternate) + Rounding;
        return even >> 2 & Alternate | (odd >> 2 & Alternate) << 8;
    }
}
