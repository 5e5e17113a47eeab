namespace Zorvane.Tests;

/// <summary>
/// What the calling thread allocates, from a start at which it holds no block to allocate from. A thread allocates from
/// a block of some 8 KB that the runtime hands it. Beside a thread that allocates and collects, a window that began
/// with such a block partly used now and then reads the block's unused rest as allocated, up to 8 KB, though its work
/// allocated nothing. A window that starts on a collection of its own holds no block until its own work allocates: it
/// reads exact when the work allocates nothing, and never less than the work allocated.
/// </summary>
public static class Allocated
{
    public static long Start()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return GC.GetAllocatedBytesForCurrentThread();
    }

    public static long Since(long start) => GC.GetAllocatedBytesForCurrentThread() - start;
}
