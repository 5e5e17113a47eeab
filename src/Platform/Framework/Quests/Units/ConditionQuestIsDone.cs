/*
 * Tests a journal for one completed task, or for the whole quest when the task is left empty. It
 * only reads, so testing never starts a quest.
 */
namespace Zorvane.Runtime.Quests;

[ContentName("QuestIsDone")]
[Category("Quests/Quest Is Done")]
[Description("Returns true if a task of a quest has been completed, or the whole quest when no task is named")]
[Keywords("Journal", "Mission", "Task")]
[Icon(typeof(IconJournal), ThemeColor.Green)]
public sealed class ConditionQuestIsDone : Condition
{
    [Authored, ShortForm]
    private Property<Quest> m_Quest = new();

    [Authored]
    private StringId m_Task = StringId.Empty;

    [Authored]
    private SceneObjectProperty m_Journal = GetPlayer.Create();

    protected override string Summary => m_Task.IsEmpty ? $"{m_Quest} is done" : $"{m_Task} of {m_Quest} is done";

    /// <summary>
    /// A missing quest or journal gives false, as does a quest not started. A started quest without
    /// tasks is Completed at once, since 0 done is not fewer than 0.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) =>
        m_Quest.Get(pair) is { } quest
        && m_Journal.Get<QuestJournal>(pair) is { } journal
        && (m_Task.IsEmpty ? journal.GetState(quest) == QuestState.Completed : journal.IsTaskComplete(quest, m_Task));
}
