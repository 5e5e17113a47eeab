/*
 * Adds an item to a bag as many times as the count says; the base class has already resolved the
 * bag and the item.
 */
namespace Zorvane.Runtime.Inventory;

[ContentName("AddItem")]
[Category("Inventory/Add Item")]
[Description("Puts new instances of an item into a bag")]
[Keywords("Give", "Pick Up")]
[Icon(typeof(IconBag), ThemeColor.Green, typeof(PlusOverlay))]
public sealed class InstructionAddItem : TInstructionBag
{
    [Authored]
    private IntegerProperty m_Count = new(1);

    public override string Title => $"Add {m_Count} {m_Item} to {m_Bag}";

    protected override void Apply(Bag bag, Item item, SelfTargetPair pair)
    {
        // The count is read once, before the first addition. Zero or a negative number adds
        // nothing.
        for (int left = m_Count.Get(pair); left > 0; left--)
            bag.Content.Add(item);
    }
}
