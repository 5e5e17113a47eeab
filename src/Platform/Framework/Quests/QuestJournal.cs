namespace Zorvane.Runtime.Quests;

/// <summary>The quests that a character has started, with the tasks done in each.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/Quests/Quest Journal")]
public sealed class QuestJournal : Component
{
    /// <summary>Carries the quest and the task's id; the journal already counts the task as done.</summary>
    public event Action<Quest, StringId>? EventTaskComplete;

    internal OrderedDictionary<Quest, List<StringId>> DoneTasks { get; } = [];

    public QuestState GetState(Quest quest)
    {
        if (!DoneTasks.TryGetValue(quest, out List<StringId>? done))
            return QuestState.NotStarted;
        return done.Count < quest.Tasks.Length ? QuestState.Active : QuestState.Completed;
    }

    public bool IsTaskComplete(Quest quest, StringId task) =>
        DoneTasks.TryGetValue(quest, out List<StringId>? done) && done.Contains(task);

    /// <summary>A quest that has been started before keeps its progress.</summary>
    public void StartQuest(Quest quest) => DoneTasks.TryAdd(quest, []);

    /// <summary>Does nothing for a quest that has not been started, or a task that is done or not one of its own.</summary>
    public void CompleteTask(Quest quest, StringId task)
    {
        if (
            !DoneTasks.TryGetValue(quest, out List<StringId>? done)
            || done.Contains(task)
            || !quest.Tasks.Contains(task)
        )
            return;
        done.Add(task);
        EventTaskComplete?.Invoke(quest, task);
    }
}
