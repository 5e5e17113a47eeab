namespace Zorvane.Engine;

public sealed record LogLine(LogSeverity Severity, string Message, EngineObject? Context, Exception? Exception = null)
{
    /// <summary>
    /// Whether the failure is the world's and not the code's: a designer's mistake, or a file that the device will
    /// not read or write. Its message tells all of it, so its stack is left to <see cref="WithStack"/>.
    /// </summary>
    public bool IsToldByItsMessage => Exception is null || IsTold(Exception);

    /// <summary>One line; the stack of a failure in the code follows it.</summary>
    public override string ToString() => IsToldByItsMessage ? Head(Message) : WithStack();

    /// <summary>Every failure with its stack, for looking into one.</summary>
    public string WithStack() =>
        Head(
            Exception == null ? Message
            : Message == Exception.Message ? Exception.ToString()
            : $"{Message[..^Exception.Message.Length]}{Exception}"
        );

    private string Head(string text) => Context == null ? $"{Severity}: {text}" : $"{Severity} [{Context}]: {text}";

    private static bool IsTold(Exception failure) =>
        failure switch
        {
            ContentException or IOException or InvalidDataException or TimeoutException => true,
            AggregateException { InnerExceptions: var causes } => causes.All(IsTold),
            // A wrapper that adds words to a told cause, such as a failed save.
            { InnerException: { } cause } when failure.Message.Contains(cause.Message) => IsTold(cause),
            _ => false,
        };
}
