namespace Zorvane.Runtime.Quests;

[ContentName("OnAnyTaskComplete")]
[Title("On Any Task Completed From Quest")]
[Category("Quests/On Any Task Completed From Quest")]
[Description("Executes after any Task from a specified Quest is completed")]
[Keywords("Journal", "Mission")]
[NeedsModule("quests", 2, 3, 8)]
[Icon(typeof(IconJournal), ThemeColor.Green, typeof(TickOverlay))]
public sealed class EventOnAnyTaskComplete : EventUnit
{
    [Authored]
    private SceneObjectProperty m_Journal = GetPlayer.Create();

    [Authored, ShortForm]
    private QuestFilter m_Quest = new();

    private QuestJournal? m_FoundJournal;
    private SelfTargetPair m_JournalPair = new();

    protected override void OnEnable()
    {
        OnDisable();
        m_FoundJournal = m_Journal.Get<QuestJournal>(Pair);
        if (m_FoundJournal is null)
            return;
        m_JournalPair = new SelfTargetPair(Self, m_FoundJournal.SceneObject);
        m_FoundJournal.EventTaskComplete += OnTaskComplete;
    }

    /// <summary>The journal's owner may only have come into being with the rest of the scene.</summary>
    protected override void OnStart() => OnEnable();

    protected override void OnDisable() => m_FoundJournal?.EventTaskComplete -= OnTaskComplete;

    private void OnTaskComplete(Quest quest, StringId task)
    {
        if (m_Quest.Matches(quest, m_JournalPair))
            Fire(m_JournalPair);
    }
}
