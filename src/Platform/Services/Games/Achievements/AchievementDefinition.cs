namespace Zorvane.Services;

public sealed class AchievementDefinition
{
    [Authored, ShortForm]
    public string Name { get; init; } = "";

    [Authored]
    public string Description { get; init; } = "";

    /// <summary>How many steps unlock it; 0 for one that cannot be incremented.</summary>
    [Authored]
    public int Steps { get; init; }

    /// <summary>Keeps its name and description from the player until it is revealed or unlocked.</summary>
    [Authored]
    public bool Hidden { get; init; }
}
