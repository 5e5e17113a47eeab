namespace Zorvane.Runtime.Inventory;

/// <summary>Does something with an item in a bag, and nothing when either is missing.</summary>
[Keywords("Bag", "Inventory")]
public abstract class TInstructionBag : ImmediateInstruction
{
    [Authored, ShortForm]
    protected ItemProperty m_Item = new();

    [Authored]
    protected SceneObjectProperty m_Bag = GetPlayer.Create();

    protected abstract void Apply(Bag bag, Item item, SelfTargetPair pair);

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_Item.Get(pair) is { } item && m_Bag.Get<Bag>(pair) is { } bag)
            Apply(bag, item, pair);
    }
}
