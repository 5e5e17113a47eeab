using System.Diagnostics;

namespace Zorvane.Tests.DesktopTests;

/// <summary>Keeps each frame busy for a while, as a loaded machine does.</summary>
public sealed class BusyProbe : Component
{
    [Authored]
    private double m_BusySeconds;

    protected override void OnUpdate()
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < m_BusySeconds) { }
    }
}
