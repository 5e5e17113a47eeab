/*
 * Turns a stance's events into firings of this unit: FindSource resolves the character and caches
 * it with the argument pair, a subclass attaches OnNotice to one event of that stance, and
 * OnNotice filters by the current traverse.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>A notice of a character's stance. It comes for links as well as for strips.</summary>
public abstract class TEventTraversal : ListeningEventUnit<TraversalStance>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored]
    private SceneObjectFilter m_TraverseInteractive = new();

    private Character? m_CharacterCache;
    private SelfTargetPair m_Args = new();

    protected sealed override TraversalStance? FindSource()
    {
        m_CharacterCache = m_Character.Get<Character>(Self);
        m_Args = new SelfTargetPair(Self, m_CharacterCache?.SceneObject);
        return m_CharacterCache is null ? null : TraversalStance.Of(m_CharacterCache);
    }

    protected void OnNotice()
    {
        // The existence test comes first because the stance is looked up from the cached
        // character. Filter and Fire share the pair made in FindSource, so a change in what
        // m_Character resolves to counts only once FindSource runs again.
        if (
            m_CharacterCache.Exists()
            && m_TraverseInteractive.Matches(TraversalStance.Of(m_CharacterCache).Traverse?.SceneObject, m_Args)
        )
            Fire(m_Args);
    }
}
