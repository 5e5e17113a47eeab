/*
 * Fires its trigger when a journal reports a completed task from a quest that passes the filter.
 * The pair made in Subscribe serves both the filter and the trigger, with the journal's object as
 * target.
 */
namespace Zorvane.Runtime.Quests;

[ContentName("OnAnyTaskComplete")]
[Title("On Any Task Completed From Quest")]
[Category("Quests/On Any Task Completed From Quest")]
[Description("Executes after any Task from a specified Quest is completed")]
[Keywords("Journal", "Mission")]
[NeedsModule("quests", 2, 3, 8)]
[Icon(typeof(IconJournal), ThemeColor.Green, typeof(TickOverlay))]
public sealed class EventOnAnyTaskComplete : ListeningEventUnit<QuestJournal>
{
    [Authored]
    private SceneObjectProperty m_Journal = GetPlayer.Create();

    [Authored, ShortForm]
    private QuestFilter m_Quest = new();

    private SelfTargetPair m_JournalPair = new();

    protected override bool LooksAgainAtStart => true;

    protected override QuestJournal? FindSource() => m_Journal.Get<QuestJournal>(Pair);

    protected override void Subscribe(QuestJournal journal)
    {
        // Set before the handler is attached, so that no notice meets the empty first pair.
        m_JournalPair = new SelfTargetPair(Self, journal.SceneObject);
        journal.EventTaskComplete += OnTaskComplete;
    }

    protected override void Unsubscribe(QuestJournal journal) => journal.EventTaskComplete -= OnTaskComplete;

    private void OnTaskComplete(Quest quest, StringId task)
    {
        // Only the quest is tested; the task's id is neither compared nor passed on.
        if (m_Quest.Matches(quest, m_JournalPair))
            Fire(m_JournalPair);
    }
}
