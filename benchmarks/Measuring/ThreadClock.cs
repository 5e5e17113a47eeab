using System.Runtime.InteropServices;

namespace Zorvane.Benchmarks;

/// <summary>The processor time of the calling thread. It includes garbage collection, but not the turns of other programs.</summary>
internal static class ThreadClock
{
    private const int THREAD_CPU_TIME = 3;

    public static double Milliseconds
    {
        get
        {
            Assert.True(Read(THREAD_CPU_TIME, out Reading now) == 0, "The system has no clock for a thread's time.");
            return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int Read(int clock, out Reading reading);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
