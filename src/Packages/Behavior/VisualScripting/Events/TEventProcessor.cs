namespace Zorvane.Runtime.Behavior;

/// <summary>Runs its trigger with the processor's object as target. The processor is looked up only when the trigger is enabled.</summary>
[Keywords("AI", "Behavior Tree", "State Machine", "Utility", "Need", "Goal", "Plan", "GOAP")]
public abstract class TEventProcessor : EventUnit
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Processor = new();

    private SelfTargetPair? m_Args;
    private Processor? m_ProcessorCache;

    protected sealed override void OnEnable()
    {
        OnDisable();
        m_Args = new SelfTargetPair(Self);
        m_ProcessorCache = m_Processor.Get<Processor>(m_Args);
        if (m_ProcessorCache is null)
            return;

        m_Args.Target = m_ProcessorCache.SceneObject;
        Subscribe(m_ProcessorCache, OnNotice);
    }

    protected sealed override void OnDisable()
    {
        if (m_ProcessorCache is not null)
            Unsubscribe(m_ProcessorCache, OnNotice);
    }

    protected abstract void Subscribe(Processor processor, Action handler);

    protected abstract void Unsubscribe(Processor processor, Action handler);

    private void OnNotice()
    {
        if (m_ProcessorCache.Exists())
            Fire(m_Args!);
    }
}
