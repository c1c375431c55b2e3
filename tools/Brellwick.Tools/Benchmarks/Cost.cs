using System.Diagnostics;

namespace Brellwick.Tools.Benchmarks;

/// <summary>What one run of something takes: milliseconds by the clock, milliseconds of all cores together, and bytes allocated.</summary>
readonly record struct Cost(double Best, double Median, double Processor, long Bytes)
{
    /// <summary>A third as many runs again go unmeasured, while the code warms up.</summary>
    public static Cost Of(Action work, int runs)
    {
        for (var i = 0; i < runs / 3; i++) work();

        var times = new double[runs];
        var (processor, bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < runs; i++) times[i] = Time(work);
        (processor, bytes) = (Environment.CpuUsage.TotalTime - processor, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Array.Sort(times);
        return new Cost(times[0], times[runs / 2], processor.TotalMilliseconds / runs, bytes / runs);
    }

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
