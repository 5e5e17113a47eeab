namespace Zorvane.Desktop;

/// <summary>
/// Writes information to standard output, and all that is worse to standard error. A failure is one line unless it is
/// the code's; ZORVANE_LOG=debug adds the stack to every one.
/// </summary>
internal sealed class ConsoleLog : ILogSink
{
    private readonly bool m_IsDebugging = Environment.GetEnvironmentVariable("ZORVANE_LOG") == "debug";

    public void Write(LogLine line) =>
        (line.Severity == LogSeverity.Info ? Console.Out : Console.Error).WriteLine(
            m_IsDebugging ? line.WithStack() : line.ToString()
        );
}
