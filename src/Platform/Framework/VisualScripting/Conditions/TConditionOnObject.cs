namespace Zorvane.Runtime.VisualScripting;

/// <summary>Tests one scene object, and fails when there is none.</summary>
public abstract class TConditionOnObject : Condition
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Object = SceneObjectProperty.Target();

    protected override string Summary => $"{m_Object} {base.Summary}";

    protected sealed override bool Test(SelfTargetPair pair) => m_Object.Get(pair) is { } found && Test(found, pair);

    protected abstract bool Test(SceneObject found, SelfTargetPair pair);
}
