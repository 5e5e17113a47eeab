namespace Zorvane.Engine;

/// <summary>Writes to the host's <see cref="ILogSink"/>. The context is the object that a line is about.</summary>
public static class Log
{
    private static readonly HashSet<(int Context, string Topic, object Subject)> s_Told = [];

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

    /// <summary>
    /// Whether this is the first time since the boot that a fault of this topic and subject is met on this object. A fault
    /// that is met in every frame is told once: ask this first, and build the message only when it is true. Asking allocates
    /// nothing when the subject is a reference.
    /// </summary>
    public static bool IsFirst(EngineObject? context, string topic, object subject) =>
        s_Told.Add((context?.InstanceId ?? 0, topic, subject));

    internal static void Reset() => s_Told.Clear();

    private static void Write(LogLine line) => Host.Current.Find<ILogSink>()?.Write(line);
}
