namespace Zorvane.Services;

/// <param name="Steps">Those done so far.</param>
public sealed record AchievementState(AchievementDefinition Definition, int Steps, bool IsHidden, bool IsUnlocked);
