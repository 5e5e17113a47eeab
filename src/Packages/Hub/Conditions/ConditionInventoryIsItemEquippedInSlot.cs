/*
 * Tests whether the item worn in one equipment slot of a bag is of the wanted kind.
 */
using Zorvane.Runtime.Inventory;

namespace Olvanto;

[ContentName("IsEquippedInSlot")]
[Title("Is Item Equipped In Slot")]
[Category("Inventory/Equipment/Is Item Equipped In Slot")]
[Description("Returns true if the specified item is equipped in the specified slot")]
[ParameterHelp("Bag", "The bag to check")]
[ParameterHelp("Item", "The item to check for")]
[ParameterHelp("Equipment Slot", "The equipment slot to check")]
[Keywords("Inventory", "Equipment", "Slot")]
[Icon(typeof(IconBag), ThemeColor.Yellow, typeof(TickOverlay))]
public sealed class ConditionInventoryIsItemEquippedInSlot : Condition
{
    [Authored]
    private SceneObjectProperty m_Bag = GetPlayer.Create();

    [Authored, ShortForm]
    private ItemProperty m_Item = new();

    [Authored]
    private EquipmentSlot m_EquipmentIndex = new();

    protected override string Summary => $"item {m_Item} is equipped in {m_EquipmentIndex}";

    /// <summary>
    /// The chain gives false at the first missing link: no bag, no item, or a slot whose runtime id
    /// finds nothing in the bag's content. The worn item is asked whether it is a kind of the
    /// wanted one, and the reverse would be another question.
    /// </summary>
    protected override bool Test(SelfTargetPair pair) =>
        m_Bag.Get<Bag>(pair) is { } bag
        && m_Item.Get(pair) is { } item
        && bag.Content.Get(bag.Equipment.GetRuntimeId(m_EquipmentIndex.Index)) is { } worn
        && worn.Item.IsKindOf(item);
}
