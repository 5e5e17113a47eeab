/*
 * Counts an item in a bag for use wherever a number is asked for, by resolving both properties
 * against the pair and asking the bag's content.
 */
namespace Zorvane.Runtime.Inventory;

[ContentName("ItemCount")]
[Category("Inventory/Item Count")]
[Description("How many instances of an item, or of items that inherit from it, a bag holds")]
[Icon(typeof(IconBag), ThemeColor.Yellow)]
public sealed class GetNumberItemCount : ValueSource<double>
{
    [Authored, ShortForm]
    private ItemProperty m_Item = new();

    [Authored]
    private SceneObjectProperty m_Bag = GetPlayer.Create();

    public override string EditorText => $"{m_Item} in {m_Bag}";
    public override bool IsStable => m_Item.IsStable && m_Bag.IsStable;

    /// <summary>
    /// Gives 0 when no item is picked or the object has no bag, so a missing bag reads like an
    /// empty one.
    /// </summary>
    public override double Get(SelfTargetPair pair) =>
        m_Item.Get(pair) is { } item ? m_Bag.Get<Bag>(pair)?.Content.Count(item) ?? 0 : 0;
}
