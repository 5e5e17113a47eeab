/*
 * Names the stages of a quest, which the journal derives from its done tasks.
 */
namespace Zorvane.Runtime.Quests;

public enum QuestState
{
    NotStarted,
    Active,
    Completed,
}
