namespace Zorvane.Runtime.Traversal;

/// <summary>A notice of a character's stance. It comes for links as well as for strips.</summary>
public abstract class TEventTraversal : EventUnit
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored]
    private SceneObjectFilter m_TraverseInteractive = new();

    private Character? m_CharacterCache;
    private SelfTargetPair m_Args = new();

    protected abstract void Subscribe(TraversalStance stance, Action handler);

    protected abstract void Unsubscribe(TraversalStance stance, Action handler);

    protected sealed override void OnEnable()
    {
        m_CharacterCache = m_Character.Get<Character>(Self);
        if (m_CharacterCache is null)
            return;
        m_Args = new SelfTargetPair(Self, m_CharacterCache.SceneObject);
        Unsubscribe(TraversalStance.Of(m_CharacterCache), OnNotice);
        Subscribe(TraversalStance.Of(m_CharacterCache), OnNotice);
    }

    protected sealed override void OnDisable()
    {
        if (m_CharacterCache.Exists())
            Unsubscribe(TraversalStance.Of(m_CharacterCache), OnNotice);
    }

    private void OnNotice()
    {
        if (
            m_CharacterCache.Exists()
            && m_TraverseInteractive.Matches(TraversalStance.Of(m_CharacterCache).Traverse?.SceneObject, m_Args)
        )
            Fire(m_Args);
    }
}
