namespace Zorvane.Services;

public sealed record ScoreEntry(long Score, string Metadata, DateTimeOffset At);
