namespace Zorvane.Runtime.Melee;

/// <summary>A weapon's moves: the roots open a combo, and an item's children follow it up. The first that fits wins.</summary>
public sealed class ComboTree : SerializableTree<ComboItem>, IBeforeSave
{
    public bool IsRoot(int id) => RootIds.Contains(id);

    /// <summary>The item's ancestors, from the root down to its parent.</summary>
    public List<ComboItemParent> GetParentData(int id)
    {
        List<ComboItemParent> ancestors = [];
        for (int parent = Parent(id); parent != NO_NODE; parent = Parent(parent))
        {
            if (Get(parent) is { } item)
                ancestors.Insert(0, new ComboItemParent(item.Key, item.Mode, item.When));
        }

        return ancestors;
    }

    public IReadOnlyList<int> GetCandidates(int previousComboId) =>
        previousComboId == NO_NODE ? RootIds : Children(previousComboId);

    public ChargeMatch MatchCharge(int previousComboId, Input input, SelfTargetPair pair) =>
        new(previousComboId, Match(previousComboId, item => item.CheckConsumeCharge(input), pair));

    public int MatchExecuteTap(int previousComboId, Input input, SelfTargetPair pair) =>
        Match(previousComboId, item => item.CheckConsumeExecuteTap(input), pair);

    public int MatchExecuteCharge(int currentComboId, Input input, float chargeDuration, SelfTargetPair pair) =>
        Get(currentComboId) is { } item
        && item.CheckConsumeExecuteCharge(input, chargeDuration, pair)
        && item.CheckConditions(pair)
            ? currentComboId
            : NO_NODE;

    /// <summary>A root has no earlier tap to keep a distance from.</summary>
    void IBeforeSave.OnBeforeSave()
    {
        foreach (int id in RootIds)
            Get(id)?.RemoveDelay();
    }

    private int Match(int previous, Predicate<ComboItem> answersKey, SelfTargetPair pair)
    {
        IEnumerable<int> interrupters =
            previous == NO_NODE ? [] : RootIds.Where(id => id != previous && Get(id)?.When == MeleeExecute.AnyTime);

        return interrupters
            .Concat(GetCandidates(previous))
            .FirstOrDefault(id => Get(id) is { } item && answersKey(item) && item.CheckConditions(pair), NO_NODE);
    }
}
