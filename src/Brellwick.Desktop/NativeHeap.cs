namespace Brellwick.Desktop;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser allocates and frees megabytes every frame. Left alone, glibc hands them back to the system each time,
    /// and faulting them in again takes longer than the triangles they hold.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Function("mallopt");
        if (setOption is null) return;
        setOption(TrimThreshold, 64 * Megabyte);

        // Textures are larger than those blocks. Mapped each by itself, they come and go without leaving holes.
        setOption(MappingThreshold, Megabyte / 4);

        // Otherwise each thread that paints or draws gets heaps of its own, and the free holes in them all add up to tens of
        // megabytes. Those threads allocate little, so sharing two heaps hardly ever keeps one waiting.
        setOption(MostArenas, 2);
    }

    /// <summary>Hands back what is free now, after work that will not be repeated.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Function("malloc_trim");
        if (trim is not null) trim(0);
    }

    static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
