/*
 * Uses the first instance of a given item that is found in a bag.
 */
namespace Zorvane.Runtime.Inventory;

[ContentName("UseItem")]
[Title("Use Item")]
[Category("Inventory/Use Item")]
[Description("Uses an Item from the a Bag")]
[ParameterHelp("Item", "The Item to be used")]
[ParameterHelp("Bag", "The targeted Bag component")]
[Keywords("Bag", "Inventory", "Consumable"), Keywords("Use", "Activate", "Consume")]
[NeedsModule("inventory", 2, 1, 3)]
[Icon(typeof(IconFlask), ThemeColor.Green)]
public sealed class InstructionInventoryUseItem : TInstructionBag
{
    public override string Title => $"Use {m_Item} from {m_Bag}";

    protected override void Apply(Bag bag, Item item, SelfTargetPair pair)
    {
        // Use needs the runtime id of a concrete instance, not the item itself. The pattern
        // rejects both a null result and an instance with an empty id, and the bag is then left
        // alone.
        if (bag.Content.FindFirst(item) is { RuntimeId.IsEmpty: false } instance)
            bag.Content.Use(instance.RuntimeId);
    }
}
