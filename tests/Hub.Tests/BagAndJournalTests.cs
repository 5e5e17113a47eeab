/*
 * Runs bag and quest instructions, written as JSON, against a small set of items and quests that
 * the constructor registers for every case. The tests act through Do and then read the outcome
 * from a condition, the log or the bag itself. Sabre has sword as its parent, which the slot cases
 * rely on.
 */
using Zorvane.Runtime.Inventory;

namespace Zorvane.Tests.HubTests;

public sealed class BagAndJournalTests : HubWorld
{
    public BagAndJournalTests() =>
        World
            .With("sword", """{ "$type": "Item" }""")
            .With("sabre", """{ "$type": "Item", "parent": "sword" }""")
            .With("potion", """{ "$type": "Item", "onUse": "$Log:gulp" }""")
            .With("rescue", """{ "$type": "Quest", "tasks": ["a", "b", "c"] }""")
            .With("hunt", """{ "$type": "Quest", "tasks": ["a"] }""");

    /// <summary>
    /// The sabre sits in slot 1, so sword passes there by inheritance, while potion is only
    /// carried. Slot 0 is empty, and -1 gives false instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("sabre", 1, true)]
    [InlineData("sword", 1, true)]
    [InlineData("potion", 1, false)]
    [InlineData("sabre", 0, false)]
    [InlineData("sabre", -1, false)]
    public void A_slot_holds_its_item_and_the_kinds_that_it_inherits_from(string item, int slot, bool passes)
    {
        SpawnPlayer("""{ "$type": "Bag", "items": ["potion", "sabre"], "slots": [null, null] }""");
        Do("""{ "$type": "EquipItem", "item": "sabre", "slot": 1 }""");
        Assert.Equal(
            passes,
            Holds($$"""{ "$type": "IsEquippedInSlot", "item": "{{item}}", "equipmentIndex": {{slot}} }""")
        );
    }

    [Fact]
    public void An_item_is_used_for_as_long_as_the_bag_has_one()
    {
        // No player exists yet, so this use must leave nothing in the log.
        Do("\"$UseItem:potion\"");
        SpawnPlayer("""{ "$type": "Bag", "items": ["potion", "sword", "potion"] }""");
        // Three uses name the potion but the bag has two, hence two gulps; the use without an item
        // adds none.
        Do("""["$UseItem", { "$type": "Repeat", "count": 3, "instruction": "$UseItem:potion" }]""");

        Assert.Equal("gulp gulp", Said());
        Assert.Equal("sword", Assert.Single(World.Find<Bag>("Player").Content.Instances).Item.Name);
    }

    [Fact]
    public void A_task_is_heard_once_by_the_enabled_triggers_of_its_quest_also_when_the_journal_comes_later()
    {
        // This trigger exists before any journal does, the next one after it.
        Trigger ofRescue = SpawnTrigger(LOG_TARGET, "\"$OnAnyTaskComplete:rescue\"");
        SpawnPlayer("\"QuestJournal\"");
        SpawnTrigger("\"$Log:any\"", "\"$OnAnyTaskComplete\"");
        World.Step();
        Do("""["$StartQuest:rescue", "$StartQuest:hunt"]""");

        Assert.Equal("any Player", Complete("rescue", "a"));
        Assert.Equal("any", Complete("hunt", "a"));
        ofRescue.Enabled = false;
        Assert.Equal("any", Complete("rescue", "b"));
    }

    private string Complete(string quest, string task)
    {
        Do($$"""{ "$type": "CompleteTask", "quest": "{{quest}}", "task": "{{task}}" }""");
        // Sorting makes the result independent of which trigger ran first; in descending ordinal
        // order "any" precedes "Player", since lower case ranks higher.
        return string.Join(' ', Said().Split(' ').OrderDescending(StringComparer.Ordinal));
    }
}
