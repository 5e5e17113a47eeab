/*
 * Saves a bag as a list of asset paths, oldest item first, each with the slot it is worn in, and
 * rebuilds content and equipment from that list. Runtime ids are not saved, as restoring makes new
 * ones.
 */
namespace Zorvane.Runtime.Inventory;

[ContentName("Bag")]
[Category("Inventory/Bag")]
[Description("Remembers the items in the object's bag, and which of them are equipped")]
[Icon(typeof(IconBag), ThemeColor.Yellow)]
public sealed class MemoryBag : RememberedValue
{
    public override SaveToken? GetToken(SceneObject target)
    {
        if (target.Get<Bag>() is not { } bag)
            return null;
        // Holds one id per slot, empty for a vacant one, so a position in this list is a slot
        // number. Of two items with only the second worn in slot 0, the first is saved with -1 and
        // the second with 0.
        List<StringId> worn = [.. Enumerable.Range(0, bag.Equipment.SlotCount).Select(bag.Equipment.GetRuntimeId)];
        return new TokenBag([
            .. bag.Content.Instances.Select(held => new SavedItem(
                SavedAssets.PathOf(held.Item),
                worn.IndexOf(held.RuntimeId)
            )),
        ]);
    }

    public override void OnRemember(SceneObject target, SaveToken? token)
    {
        if (token is not TokenBag saved || target.Get<Bag>() is not { } bag)
            return;
        // Slots still hold the old ids after this, but they read as empty: the content no longer
        // finds those ids, and its counter runs on, so no new instance gets one of them.
        bag.Content.Replace([]);
        foreach ((string path, int slot) in saved.Items)
        {
            // An item whose asset is not found is left out. Equip refuses slot -1, which leaves
            // the item carried only.
            if (SavedAssets.Find<Item>(path) is { } item)
                bag.Equipment.Equip(bag.Content.Add(item).RuntimeId, slot);
        }
    }

    /// <param name="Slot">-1 for an item that is only carried.</param>
    private sealed record SavedItem(string Path, int Slot);

    private sealed class TokenBag(SavedItem[] items) : SaveToken
    {
        public SavedItem[] Items { get; } = items;
    }
}
