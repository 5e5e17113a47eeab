namespace Zorvane.Engine;

/// <summary>A component that takes part in the picture for as long as it is active and enabled.</summary>
public abstract class Drawn : Component
{
    private static readonly List<Drawn> s_All = [];

    private int m_Slot;

    /// <summary>Everything that the host has to draw, in no particular order.</summary>
    public static IReadOnlyList<Drawn> All => s_All;

    protected override void OnEnable()
    {
        m_Slot = s_All.Count;
        s_All.Add(this);
    }

    protected override void OnDisable()
    {
        Drawn last = s_All[^1];
        last.m_Slot = m_Slot;
        s_All[m_Slot] = last;
        s_All.RemoveAt(s_All.Count - 1);
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => s_All.Clear();
}
