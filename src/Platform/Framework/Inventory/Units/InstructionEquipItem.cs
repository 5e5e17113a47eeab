/*
 * Puts the oldest matching instance of a bag into an equipment slot, leaving the check of slot and
 * kind to the equipment.
 */
namespace Zorvane.Runtime.Inventory;

[ContentName("EquipItem")]
[Category("Inventory/Equipment/Equip Item")]
[Description("Wears the bag's first instance of an item in a slot, if it fits there")]
[Keywords("Wear", "Slot")]
[Icon(typeof(IconBag), ThemeColor.Blue, typeof(TickOverlay))]
public sealed class InstructionEquipItem : TInstructionBag
{
    [Authored]
    private EquipmentSlot m_Slot = new();

    public override string Title => $"Equip {m_Item} in {m_Slot} of {m_Bag}";

    protected override void Apply(Bag bag, Item item, SelfTargetPair pair)
    {
        // The instance may be of an inheriting item. If it is already worn in another slot, it
        // moves from there, and a refusal by Equip passes silently.
        if (bag.Content.FindFirst(item) is { } instance)
            bag.Equipment.Equip(instance.RuntimeId, m_Slot.Index);
    }
}
