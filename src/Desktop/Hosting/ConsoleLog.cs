namespace Zorvane.Desktop;

/// <summary>Writes information to standard output, and all that is worse to standard error.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogLine line) =>
        (line.Severity == LogSeverity.Info ? Console.Out : Console.Error).WriteLine(line);
}
