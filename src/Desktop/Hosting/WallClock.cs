/*
 * Gives the engine its time: seconds since this object was made, which waits are measured against,
 * and the local date.
 */
using System.Diagnostics;

namespace Zorvane.Desktop;

internal sealed class WallClock : ITimeSource
{
    private readonly Stopwatch m_Watch = Stopwatch.StartNew();

    public double Seconds => m_Watch.Elapsed.TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;

    /// <summary>
    /// Thread.Sleep throws on most negative spans, so a moment already past becomes a sleep of
    /// zero.
    /// </summary>
    public void Sleep(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(seconds, 0)));

    public void SpinUntil(double moment)
    {
        while (Seconds < moment)
            Thread.SpinWait(20);
    }
}
