/*
 * Finds the processor to listen to and keeps it with a ready pair, which OnNotice fires with once
 * a derived type has attached it to an event.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Runs its trigger with the processor's object as target.</summary>
[Keywords("AI", "Behavior Tree", "State Machine", "Utility", "Need", "Goal", "Plan", "GOAP")]
public abstract class TEventProcessor : ListeningEventUnit<Processor>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Processor = new();

    private SelfTargetPair? m_Args;
    private Processor? m_ProcessorCache;

    protected sealed override Processor? FindSource()
    {
        m_ProcessorCache = m_Processor.Need<Processor>(Pair, this);
        m_Args = new SelfTargetPair(Self, m_ProcessorCache?.SceneObject);
        return m_ProcessorCache;
    }

    protected void OnNotice()
    {
        // The processor may be gone since the lookup. If it exists, that lookup has also set
        // m_Args.
        if (m_ProcessorCache.Exists())
            Fire(m_Args!);
    }
}
