/*
 * Enters a quest in the resolved journal with no tasks done. Running it again changes nothing,
 * because the journal keeps the existing entry.
 */
namespace Zorvane.Runtime.Quests;

[ContentName("StartQuest")]
[Category("Quests/Start Quest")]
[Description("Enters a quest in a journal, so that its tasks can be completed")]
[Icon(typeof(IconJournal), ThemeColor.Blue, typeof(PlusOverlay))]
public sealed class InstructionStartQuest : TInstructionQuest
{
    public override string Title => $"Start {m_Quest} in {m_Journal}";

    protected override void Apply(QuestJournal journal, Quest quest) => journal.StartQuest(quest);
}
