using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brellwick.Tools.Benchmarks;

/// <summary>
/// What one run of something takes: milliseconds by the clock, milliseconds of all cores together, milliseconds of the thread that ran
/// it, and bytes allocated.
/// </summary>
/// <param name="Thread">
/// The calling thread's own processor time, which other programs on the machine disturb far less than the clock. Where it cannot be
/// read, the clock's.
/// </param>
readonly record struct Cost(double Best, double Median, double Processor, double Thread, long Bytes)
{
    /// <summary>A third as many runs again go unmeasured, while the code warms up.</summary>
    public static Cost Of(Action work, int runs)
    {
        for (var i = 0; i < runs / 3; i++) work();

        var times = new double[runs];
        var (processor, thread, bytes) = (Environment.CpuUsage.TotalTime, ThreadTime(), GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < runs; i++) times[i] = Time(work);
        (processor, bytes) = (Environment.CpuUsage.TotalTime - processor, GC.GetAllocatedBytesForCurrentThread() - bytes);
        thread = thread is { } before && ThreadTime() is { } after ? (after - before) / runs : times.Average();
        Array.Sort(times);
        return new Cost(times[0], times[runs / 2], processor.TotalMilliseconds / runs, thread.Value, bytes / runs);
    }

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <returns>In milliseconds, or nothing where the system has no such clock.</returns>
    public static double? ThreadTime()
    {
        const int ThreadClock = 3;
        if (!OperatingSystem.IsLinux()) return null;
        return ClockTime(ThreadClock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : null;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }
}
