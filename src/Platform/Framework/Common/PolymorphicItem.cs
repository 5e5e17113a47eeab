using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvane.Runtime.Common;

/// <summary>An entry of an authored list that keeps its concrete kind, and can be switched off where it stands.</summary>
public abstract class PolymorphicItem
{
    [Authored]
    private bool m_Enabled = true;

    [Authored]
    private bool m_Breakpoint;

    public bool IsEnabled
    {
        get => m_Enabled;
        set => m_Enabled = value;
    }

    /// <summary>Whether an attached debugger stops before this item runs.</summary>
    public bool HasBreakpoint
    {
        get => m_Breakpoint;
        set => m_Breakpoint = value;
    }

    /// <summary>How the item reads in its list, with its parameters filled in.</summary>
    public virtual string Title => CatalogueEntry.Of(this).Title;

    /// <summary>The colour that the item is shown in: that of its icon.</summary>
    public virtual Color Color => CatalogueEntry.Of(this).Icon?.Color ?? ThemeColor.NormalText.ToColor();

    public override string ToString() => Title;

    private protected void StopAtBreakpoint()
    {
        if (m_Breakpoint)
            BreakIntoDebugger();
    }

    // Kept out of line: a call into the runtime makes every caller, and so every condition, dearer to enter.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void BreakIntoDebugger()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }
}
