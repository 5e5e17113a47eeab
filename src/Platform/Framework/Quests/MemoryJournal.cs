/*
 * Saves a journal as quest paths, each with the texts of its done tasks, and writes them back
 * straight into the journal's dictionary. As this goes round CompleteTask, the completion event is
 * not raised.
 */
namespace Zorvane.Runtime.Quests;

[ContentName("Journal")]
[Category("Quests/Quest Journal")]
[Description("Remembers the started quests and their completed tasks; restoring them raises no notice")]
[Icon(typeof(IconJournal), ThemeColor.Yellow)]
public sealed class MemoryJournal : RememberedValue
{
    public override SaveToken? GetToken(SceneObject target) =>
        target.Get<QuestJournal>() is { } journal
            ? new TokenJournal([
                .. journal.DoneTasks.Select(entry => new SavedQuest(
                    SavedAssets.PathOf(entry.Key),
                    [.. entry.Value.Select(task => task.Text)]
                )),
            ])
            : null;

    /// <summary>
    /// Without a matching token or a journal it returns before clearing, so present progress stays.
    /// </summary>
    public override void OnRemember(SceneObject target, SaveToken? token)
    {
        if (token is not TokenJournal saved || target.Get<QuestJournal>() is not { } journal)
            return;
        journal.DoneTasks.Clear();
        foreach ((string path, string[] doneTasks) in saved.Quests)
        {
            // Filtering the quest's own tasks drops saved ones it no longer has, which keeps the
            // count that GetState compares honest. With A and B saved and a quest now made of B
            // and C, only B returns, and 1 of 2 is Active.
            if (SavedAssets.Find<Quest>(path) is { } quest)
                journal.DoneTasks[quest] = [.. quest.Tasks.Where(task => doneTasks.Contains(task.Text))];
        }
    }

    private sealed record SavedQuest(string Path, string[] DoneTasks);

    private sealed class TokenJournal(SavedQuest[] quests) : SaveToken
    {
        public SavedQuest[] Quests { get; } = quests;
    }
}
