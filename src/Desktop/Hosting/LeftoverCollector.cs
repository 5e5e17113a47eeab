using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>
/// Gives back the memory that a scene's start used only once. Loading, baking the still scenery and building the paths
/// fill large lists in a scene's first frames, and the old scene is let go only once the renderer has seen the new one.
/// Left to itself, the collector would keep all the room that took, holes in its heap of large objects and all, for good;
/// so at the first quiet frame after a load one compacting collection returns it to the system.
/// </summary>
internal sealed partial class LeftoverCollector
{
    /// <summary>Far less than a frame of a scene's start allocates, and far more than a frame of play does.</summary>
    private const long QUIET_FRAME_BYTES = 1_000_000;

    /// <summary>The frames of a start after each of which the leftovers go, enough for the bake and the paths.</summary>
    private const int START_FRAMES = 4;

    /// <summary>A scene that never quietens is collected after this many frames all the same.</summary>
    private const int MOST_FRAMES = 120;

    private int m_Frames = -1;
    private long m_Allocated;

    /// <summary>Watches the frames from the one in which the scene was loaded; that one is never taken as quiet.</summary>
    public void NoticeLoad() => (m_Frames, m_Allocated) = (0, GC.GetTotalAllocatedBytes());

    public void AfterFrame()
    {
        if (m_Frames < 0)
            return;
        long allocated = GC.GetTotalAllocatedBytes();
        bool isQuiet = allocated - m_Allocated < QUIET_FRAME_BYTES;
        m_Allocated = allocated;
        if (++m_Frames < MOST_FRAMES && (m_Frames == 1 || !isQuiet))
        {
            // Each frame's leftovers go before the next frame's work begins, or they would pile up.
            if (m_Frames <= START_FRAMES)
                GC.Collect();
            return;
        }

        m_Frames = -1;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// The graphics driver allocates through the C library, which keeps what the old scene's buffers and the compiling of
    /// the new one's shaders freed, in the middle of its heap, until it is asked to give whole free pages back.
    /// </summary>
    private static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            TrimHeap(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and returns freed memory by its own rules.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keep);
}
