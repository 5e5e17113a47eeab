namespace Zorvane.Runtime.VisualScripting;

/// <summary>Does something to one scene object at once, and nothing when there is none.</summary>
public abstract class TInstructionOnObject : ImmediateInstruction
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Object = SceneObjectProperty.Self();

    public override string Title => $"{base.Title} {m_Object}";

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_Object.Get(pair) is { } found)
            Apply(found, pair);
    }

    protected abstract void Apply(SceneObject found, SelfTargetPair pair);
}
