namespace Zorvane.Runtime.Perception;

/// <summary>An event of a perceiver.</summary>
public abstract class TEventPerception : ListeningEventUnit<Perception>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Perception = GetGameObjectPerception.Create();

    /// <summary>What the filters are read with and the trigger is run with; at first the perceiver's object twice.</summary>
    protected readonly SelfTargetPair m_Args = new();

    protected sealed override Perception? FindSource()
    {
        Perception? perception = m_Perception.Need<Perception>(Pair, this);
        m_Args.Self = m_Args.Target = perception?.SceneObject;
        return perception;
    }

    /// <summary>Runs the trigger with the perceiver as self.</summary>
    protected void FireAt(SceneObject target) => Fire(m_Args.Self, target);

    protected bool Accepts(SceneObjectFilter filter, SceneObject target)
    {
        m_Args.Target = target;
        return filter.Matches(target, m_Args);
    }
}
