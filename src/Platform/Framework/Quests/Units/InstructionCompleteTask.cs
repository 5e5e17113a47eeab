/*
 * Marks the authored task as done in the journal that the base class has resolved.
 */
namespace Zorvane.Runtime.Quests;

[ContentName("CompleteTask")]
[Category("Quests/Complete Task")]
[Description("Marks one task of a started quest as done")]
[Icon(typeof(IconJournal), ThemeColor.Green, typeof(TickOverlay))]
public sealed class InstructionCompleteTask : TInstructionQuest
{
    [Authored]
    private StringId m_Task = StringId.Empty;

    public override string Title => $"Complete {m_Task} of {m_Quest} in {m_Journal}";

    /// <summary>
    /// The journal ignores a quest not yet started, a foreign task and a repeat, so its event is
    /// raised once per completion.
    /// </summary>
    protected override void Apply(QuestJournal journal, Quest quest) => journal.CompleteTask(quest, m_Task);
}
