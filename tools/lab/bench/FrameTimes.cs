using System.Diagnostics;

namespace Baize.Lab;

/// <summary>What a run of frames cost, in milliseconds and bytes a frame.</summary>
/// <param name="Slowest">The 99th percentile.</param>
/// <param name="CpuMs">Processor time over all threads, which other work on the machine disturbs far less than the clock.</param>
internal sealed record FrameTimes(double Median, double Slowest, double CpuMs, long Allocated)
{
    public static FrameTimes Of(int frames, Action frame)
    {
        var times = new double[frames];
        var (cpu, allocated) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var cpuMs = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
        Array.Sort(times);
        return new FrameTimes(times[frames / 2], times[(int)Math.Ceiling(frames * 0.99) - 1], Math.Round(cpuMs / frames, 1),
            allocated / frames);
    }
}
