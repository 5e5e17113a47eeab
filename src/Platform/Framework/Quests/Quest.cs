namespace Zorvane.Runtime.Quests;

/// <summary>A set of tasks that can be done in any order. It is complete when all of them are.</summary>
[AssetMenu("Zorvane/Quests/Quest", "My Quest")]
public sealed class Quest : DataAsset
{
    [Authored]
    public StringId[] Tasks { get; private set; } = [];
}
