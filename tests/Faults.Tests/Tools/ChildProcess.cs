using System.Diagnostics;

namespace Zorvane.Tests.Faults;

/// <summary>This program once more, in a process of its own. What it writes to standard error goes to ours.</summary>
public sealed class ChildProcess(params string[] arguments) : IDisposable
{
    private readonly Process m_Process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        }
    )!;

    public string ReadLine() =>
        m_Process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The child process has ended.");

    /// <summary>Waits until the process has ended.</summary>
    public string[] ReadRemainingLines() =>
        m_Process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Gives the process no chance to tidy up.</summary>
    public void Kill()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
    }
}
