namespace Zorvane.Services;

internal sealed record ScreenContents(string Title, string Summary, ScreenRow[] Rows)
{
    public ScreenChoice[] Tabs { get; init; } = [];

    /// <summary>A button beside the one that closes the screen.</summary>
    public ScreenChoice? Extra { get; init; }
}
