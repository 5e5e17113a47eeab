/*
 * Follows a quest of two tasks from before its start, through a save and a load, to its end.
 * Everything is driven by instruction lists aimed at the hero's journal, and the task events it
 * raises are gathered in one list that lives through the whole test.
 */
using Zorvane.Runtime.Quests;

namespace Zorvane.Tests.FrameworkTests;

public sealed class QuestJournalTests
{
    private const string START = """{ "$type": "StartQuest", "quest": "rescue", "journal": "@Hero" }""";

    [Fact]
    public void A_task_of_a_started_quest_is_announced_once_and_stays_done_after_a_load()
    {
        using TestWorld world = new TestWorld()
            .With("rescue", """{ "$type": "Quest", "tasks": ["gate", "bell"] }""")
            .With(
                "camp",
                """{ "objects": [{ "name": "Hero", "components": [{ "$type": "QuestJournal" }, { "$type": "Rememberer", "memories": "$Journal" }] }] }"""
            );
        List<string> announced = [];
        world.LoadScene("camp");
        Listen();

        // Not started yet, so this is neither announced nor remembered; the bell can still be
        // completed at the end.
        Complete("bell");
        Run(START);
        // Repeating a finished task and naming an unknown one add nothing to the list.
        Complete("gate", "gate", "nonsense");
        Assert.Equal(["gate"], announced);
        Assert.False(IsDone());

        Run("""["$SaveGame", "$LoadGame"]""");
        // Starting the quest again must not wipe the loaded progress.
        Run(START);
        // The load has replaced the journal, and the first handler went with the old one.
        Listen();
        // The gate was done before the save and stays silent; with the bell the quest is complete.
        Complete("gate", "bell");
        Assert.Equal(["gate", "bell"], announced);
        Assert.True(IsDone());

        void Listen() => world.Find<QuestJournal>("Hero").EventTaskComplete += (_, task) => announced.Add(task.Text);

        void Run(string list) => world.Await(Content.Parse<InstructionList>(list).Run(new SelfTargetPair()));

        // Each task gets its own list, run to its end before the next one begins.
        void Complete(params string[] tasks) =>
            Array.ForEach(
                tasks,
                task =>
                    Run($$"""{ "$type": "CompleteTask", "quest": "rescue", "task": "{{task}}", "journal": "@Hero" }""")
            );

        bool IsDone() =>
            Content
                .Parse<Condition>("""{ "$type": "QuestIsDone", "quest": "rescue", "journal": "@Hero" }""")
                .Check(new SelfTargetPair());
    }
}
