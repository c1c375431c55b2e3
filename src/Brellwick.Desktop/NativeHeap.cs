namespace Brellwick.Desktop;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser allocates and frees megabytes every frame. Left alone, glibc hands them back to the system each time,
    /// and faulting them in again takes longer than the triangles they hold.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export)) return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MappingThreshold, 4 * Megabyte);
    }
}
