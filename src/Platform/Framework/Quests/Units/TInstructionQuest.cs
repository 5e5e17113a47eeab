namespace Zorvane.Runtime.Quests;

/// <summary>Does something with a quest in a journal, and nothing when either is missing.</summary>
[Keywords("Journal", "Mission")]
public abstract class TInstructionQuest : ImmediateInstruction
{
    [Authored, ShortForm]
    protected Property<Quest> m_Quest = new();

    [Authored]
    protected SceneObjectProperty m_Journal = GetPlayer.Create();

    protected abstract void Apply(QuestJournal journal, Quest quest);

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_Quest.Get(pair) is { } quest && m_Journal.Get<QuestJournal>(pair) is { } journal)
            Apply(journal, quest);
    }
}
