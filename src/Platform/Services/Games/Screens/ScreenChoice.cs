namespace Zorvane.Services;

/// <param name="IsCurrent">Marks the tab that is being shown.</param>
internal sealed record ScreenChoice(string Label, Action Act, bool IsCurrent = false);
