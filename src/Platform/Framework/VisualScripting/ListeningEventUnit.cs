namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// Holds one subscription to a source's notices while its trigger is enabled. The source is looked up at each enabling;
/// the unit then listens to that one, even if its property comes to yield another.
/// </summary>
public abstract class ListeningEventUnit<TSource> : EventUnit
    where TSource : class
{
    private TSource? m_Source;

    /// <summary>None while the trigger is disabled, or when the look-up found nothing.</summary>
    protected TSource? Source => m_Source;

    /// <summary>For a source that may only come into being with the rest of the scene.</summary>
    protected virtual bool LooksAgainAtStart => false;

    protected internal sealed override void OnEnable()
    {
        OnDisable();
        m_Source = FindSource();
        if (m_Source is not null)
            Subscribe(m_Source);
    }

    protected internal sealed override void OnStart()
    {
        if (LooksAgainAtStart)
            OnEnable();
    }

    protected internal sealed override void OnDisable()
    {
        if (m_Source is not null)
            Unsubscribe(m_Source);
        m_Source = null;
    }

    protected abstract TSource? FindSource();

    protected abstract void Subscribe(TSource source);

    /// <summary>Always given the source of the last subscription, which may have been destroyed since.</summary>
    protected abstract void Unsubscribe(TSource source);
}
