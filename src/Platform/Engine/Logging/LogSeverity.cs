namespace Zorvane.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that nobody handled.</summary>
    Failure,
}
