namespace Zorvane.Runtime.Perception;

/// <summary>An event of a perceiver, which is looked up when the trigger is enabled and not again until the next time.</summary>
public abstract class TEventPerception : EventUnit
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Perception = GetGameObjectPerception.Create();

    /// <summary>What the filters are read with and the trigger is run with; at first the perceiver's object twice.</summary>
    protected readonly SelfTargetPair m_Args = new();

    private Perception? m_Source;

    protected sealed override void OnEnable()
    {
        OnDisable();
        m_Source = m_Perception.Get<Perception>(Pair);
        if (m_Source is null)
            return;
        m_Args.Self = m_Args.Target = m_Source.SceneObject;
        Subscribe(m_Source);
    }

    protected sealed override void OnDisable()
    {
        if (m_Source is null || EngineLoop.IsExiting)
            return;
        Unsubscribe(m_Source);
        m_Source = null;
    }

    protected abstract void Subscribe(Perception perception);

    /// <summary>Given the perceiver of the last subscription, which may have been destroyed since.</summary>
    protected abstract void Unsubscribe(Perception perception);

    /// <summary>Runs the trigger with the perceiver as self.</summary>
    protected void FireAt(SceneObject target) => Fire(m_Args.Self, target);

    protected bool Accepts(SceneObjectFilter filter, SceneObject target)
    {
        m_Args.Target = target;
        return filter.Matches(target, m_Args);
    }
}
