namespace Zorvane.Runtime.Common;

/// <summary>Watches control paths as one button, which is held while any of them is.</summary>
public abstract class PathButtonSource(string[] paths) : ButtonInputSource
{
    [Authored, ShortForm]
    private ControlPaths<float> m_Paths = new(paths);

    private bool m_WasHeld;
    private long m_LastUpdate = long.MinValue;

    public sealed override void Update()
    {
        long update = InputQueue.UpdateCount;
        if (update == m_LastUpdate)
            return;

        // The latched edges catch pulses. The change since the last update catches what latches nothing, such as a
        // gamepad unplugged in mid-press; after a gap, that change is old news.
        bool isHeld = m_Paths.IsPressed;
        bool hasChanged = update == m_LastUpdate + 1 && isHeld != m_WasHeld;
        bool wentDown = m_Paths.WentDown || (hasChanged && isHeld);
        bool wentUp = !isHeld && (hasChanged || m_Paths.WentUp);
        m_WasHeld = isHeld;
        m_LastUpdate = update;
        Follow(wentDown, isHeld, wentUp);
    }

    public override string ToString() => $"{base.ToString()} {m_Paths}";

    protected abstract void Follow(bool wentDown, bool isHeld, bool wentUp);
}
