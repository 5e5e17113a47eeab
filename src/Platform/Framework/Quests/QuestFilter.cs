namespace Zorvane.Runtime.Quests;

/// <summary>Any quest, or exactly one.</summary>
public sealed class QuestFilter(ValueSource<Quest> source) : AnyOrThis<Quest>(source)
{
    public QuestFilter()
        : this(new GetAny<Quest>()) { }
}
