namespace Zorvane.Services;

/// <param name="Mark">What the badge says; a star when empty.</param>
/// <param name="IsLit">Whether the badge is gold.</param>
internal sealed record ScreenRow(string Name, string Detail, string Mark, bool IsLit)
{
    public string Value { get; init; } = "";

    /// <summary>From 0 to 1; no bar when none.</summary>
    public float? Progress { get; init; }

    public ScreenChoice? Choose { get; init; }
    public ScreenChoice? Remove { get; init; }
}
