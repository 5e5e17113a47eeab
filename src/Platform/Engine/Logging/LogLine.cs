namespace Zorvane.Engine;

public sealed record LogLine(LogSeverity Severity, string Message, EngineObject? Context, Exception? Exception = null)
{
    public override string ToString()
    {
        // A designer's mistake is fully told by its message; anything else needs its stack.
        string text = Exception is null or ContentException ? Message : Exception.ToString();
        return Context == null ? $"{Severity}: {text}" : $"{Severity} [{Context}]: {text}";
    }
}
