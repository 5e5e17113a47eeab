namespace Zorvane.Engine;

/// <summary>Finds what lies under a pointer. It is registered while it is active and enabled.</summary>
public abstract class UiRayCaster : Component
{
    private static readonly List<UiRayCaster> s_Registered = [];

    public static IReadOnlyList<UiRayCaster> Registered => s_Registered;

    public virtual Camera? EventCamera => null;
    public virtual int SortOrderPriority => int.MinValue;
    public virtual int RenderOrderPriority => int.MinValue;
    public virtual UiRayCaster RootCaster => this;

    /// <summary>Replaces the list's contents with the hits of every caster, topmost first.</summary>
    public static void CastAll(UiPointer pointer, List<UiHit> hits)
    {
        hits.Clear();
        foreach (var caster in s_Registered)
            caster.Cast(pointer, hits);
        hits.Sort(UiHit.TopmostFirst);
    }

    /// <summary>Appends this caster's hits to the list, unsorted.</summary>
    public abstract void Cast(UiPointer pointer, List<UiHit> hits);

    protected override void OnEnable() => s_Registered.Add(this);

    protected override void OnDisable() => s_Registered.Remove(this);

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => s_Registered.Clear();
}
