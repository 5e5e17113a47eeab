namespace Zorvane.Runtime.Common;

/// <summary>A parameter that reads the player's input through one source, or through several that mean the same.</summary>
public abstract class SourceBinding<TSource>(TSource[] sources) : IDisposable
    where TSource : InputSource
{
    [Authored]
    private TSource[] m_Sources = sources;

    protected ReadOnlySpan<TSource> Sources => m_Sources;

    public virtual void StartUp()
    {
        foreach (TSource source in m_Sources)
            source?.StartUp();
    }

    public void Update()
    {
        foreach (TSource source in m_Sources)
            source?.Update();
    }

    public virtual void Dispose()
    {
        foreach (TSource source in m_Sources)
            source?.Dispose();
    }

    public override string ToString() => m_Sources.Length == 0 ? "(none)" : string.Join<TSource>(" or ", m_Sources);
}
