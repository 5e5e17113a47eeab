namespace Ruvok.Runtime.Ravurir;

/// <summary>A simulator whose authored path can be overridden during play. In content it is written as that path.</summary>
[Unwrapped]
public abstract class TPathInputSimulate<T, TPath>(TPath controlPath) : TInputSimulate<T>
    where T : struct, IEquatable<T>
    where TPath : TControlPath<T>
{
    [Authored]
    private TPath? m_ControlPath = controlPath;

    private TPath? m_OverridePath;

    public sealed override TControlPath<T>? ControlPath => m_OverridePath ?? m_ControlPath;
    public bool IsOverriden => m_OverridePath != null;

    /// <summary>Takes effect at once, or for a disabled simulator when it is next enabled.</summary>
    public void OverrideControlPath(TPath? controlPath)
    {
        m_OverridePath = controlPath;
        if (IsEnabled)
            OnEnabled(null);
    }

    public sealed override void ResetOverrideControlPath() => OverrideControlPath(null);

    public sealed override string ToString() => m_ControlPath?.ToString() ?? "<None>";
}
