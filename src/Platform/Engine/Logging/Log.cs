namespace Zorvane.Engine;

/// <summary>Writes to the host's <see cref="ILogSink"/>. The context is the object that a line is about.</summary>
public static class Log
{
    public static void Info(string message, EngineObject? context = null) =>
        Write(new(LogSeverity.Info, message, context));

    public static void Warning(string message, EngineObject? context = null) =>
        Write(new(LogSeverity.Warning, message, context));

    public static void Error(string message, EngineObject? context = null) =>
        Write(new(LogSeverity.Error, message, context));

    /// <summary>An error that a failure caused; the failure's message follows the words.</summary>
    public static void Error(string words, Exception failure, EngineObject? context = null) =>
        Write(new(LogSeverity.Error, $"{words}{failure.Message}", context, failure));

    public static void Failure(Exception exception, EngineObject? context = null) =>
        Write(new(LogSeverity.Failure, exception.Message, context, exception));

    private static void Write(LogLine line) => Host.Current.Find<ILogSink>()?.Write(line);
}
