/*
 * Checks using, wearing and saving the items of one hero's bag. The constructor loads a camp in
 * which the hero holds a potion and a sabre, and has two slots to wear things in. Tests name items
 * by path and turn them into the runtime id of an instance with First, since the bag's use and
 * equip calls take instances, not kinds.
 */
using Zorvane.Runtime.Inventory;

namespace Zorvane.Tests.FrameworkTests;

public sealed class BagTests : IDisposable
{
    /// <summary>
    /// The sabre descends from the sword, the potion leaves a bottle behind in the bag that used
    /// it, and the bottle needs a saved game to be usable. Slot 0 takes swords and what descends
    /// from them; slot 1, with null, takes anything.
    /// </summary>
    private readonly TestWorld m_World = new TestWorld()
        .With("items/sword", """{ "$type": "Item", "isConsumed": false }""")
        .With("items/sabre", """{ "$type": "Item", "parent": "items/sword", "isConsumed": false }""")
        .With(
            "items/potion",
            """{ "$type": "Item", "onUse": { "$type": "AddItem", "item": "items/bottle", "bag": "$Self" } }"""
        )
        .With("items/bottle", """{ "$type": "Item", "canUse": "$HasSavedGame" }""")
        .With(
            "camp",
            """
            { "objects": [{ "name": "Hero", "components": [
              { "$type": "Bag", "items": ["items/potion", "items/sabre"], "slots": ["items/sword", null] },
              { "$type": "Rememberer", "memories": "$Bag" } ] }] }
            """
        );

    public BagTests() => m_World.LoadScene("camp");

    /// <summary>
    /// Looked up on each use, because a restart and a load put another bag in place of the old one.
    /// </summary>
    private Bag Bag => m_World.Find<Bag>("Hero");

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void Using_an_item_runs_its_list_once_and_takes_out_only_what_is_consumed()
    {
        StringId potion = First("potion");
        Assert.True(Bag.Equipment.Equip(potion, 1));

        Assert.True(Bag.Content.Use(potion));
        // The id belongs to the instance just consumed, so a second use finds nothing and must not
        // add another bottle.
        Assert.False(Bag.Content.Use(potion));
        Assert.False(Bag.Content.Use(First("bottle")));
        // No plain sword is in the bag; the search finds the sabre through its parent. It is not
        // consumed, so it still counts as one sword below.
        Assert.True(Bag.Content.Use(First("sword")));

        Assert.Equal([0, 1, 1], ((string[])["potion", "bottle", "sword"]).Select(Count));
        // The potion was worn in slot 1, and consuming it empties the slot.
        Assert.True(Bag.Equipment.GetRuntimeId(1).IsEmpty);
    }

    [Fact]
    public void An_instance_is_worn_in_one_slot_that_fits_it_and_is_there_again_after_a_load()
    {
        // A potion is no sword, and there is no slot 2; both are refused without an exception.
        Assert.False(Bag.Equipment.Equip(First("potion"), 0));
        Assert.False(Bag.Equipment.Equip(First("sabre"), 2));
        Assert.True(Bag.Equipment.Equip(First("sabre"), 1));
        // Moves the sabre from slot 1 to slot 0, leaving slot 1 empty.
        Assert.True(Bag.Equipment.Equip(First("sabre"), 0));
        Bag.Content.Use(First("potion"));
        m_World.Await(SaveSystem.Instance!.Save());

        // No scene is loaded by hand after the restart, so the load must bring back the camp
        // itself.
        m_World.Restart();
        m_World.Await(SaveSystem.Instance!.Load());

        Assert.Equal(["sabre", "bottle"], Bag.Content.Instances.Select(instance => instance.Item.Name));
        // Slot -1 does not exist and reads as empty. The sabre's id is taken from the loaded bag,
        // so the slot must point at the loaded instance.
        Assert.Equal(
            [StringId.Empty, First("sabre"), StringId.Empty],
            ((int[])[-1, 0, 1]).Select(Bag.Equipment.GetRuntimeId)
        );
    }

    [Fact]
    public void An_item_that_inherits_from_itself_is_refused()
    {
        // The two items name each other as parent, and loading either must end in an error instead
        // of going round for ever.
        m_World
            .With("items/egg", """{ "$type": "Item", "parent": "items/hen" }""")
            .With("items/hen", """{ "$type": "Item", "parent": "items/egg" }""");
        Assert.Contains(
            "inherits from itself",
            Assert.Throws<ContentException>(() => Content.Load<Item>("items/egg")).Message
        );
    }

    /// <summary>
    /// Expects the item to be in the bag; with none there the lookup fails.
    /// </summary>
    private StringId First(string item) => Bag.Content.FindFirst(Content.Load<Item>($"items/{item}"))!.RuntimeId;

    /// <summary>
    /// Counts through the content property, which finds the bag by the hero's name, so the empty
    /// pair is enough.
    /// </summary>
    private int Count(string item) =>
        Content
            .Parse<IntegerProperty>($$"""{ "$type": "ItemCount", "item": "items/{{item}}", "bag": "@Hero" }""")
            .Get(new SelfTargetPair());
}
