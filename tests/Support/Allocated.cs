namespace Zorvane.Tests;

/// <summary>
/// What the calling thread allocates in a window, exactly. A thread allocates from a block of some 8 KB that the runtime
/// hands it, and the count of its bytes leaves out the block's unused rest. A collection, this thread's or another's,
/// takes the block back and counts that rest as allocated, up to 8 KB that no work of the thread's made.
/// <list type="bullet">
/// <item>A window starts on a collection of its own, so it holds no block until its work allocates: a window whose work
/// allocates nothing reads 0, whatever collects meanwhile.</item>
/// <item>A window whose work allocates reads exact unless a collection ran in it; if one did, the reading may be too
/// high, is not exact, and <see cref="By"/> measures the work again.</item>
/// </list>
/// The tests and the benchmarks measure through here alone.
/// </summary>
public static class Allocated
{
    /// <summary>A collection in each of so many runs of the same work means that the work itself collects.</summary>
    private const int MOST_RUNS = 20;

    /// <summary>Where a window started: the thread's count of bytes, and the count of collections.</summary>
    public readonly struct Window
    {
        internal Window(long bytes, (int, TimeSpan) collections) => (Bytes, Collections) = (bytes, collections);

        internal long Bytes { get; }
        internal (int Count, TimeSpan Paused) Collections { get; }
    }

    /// <summary>What the counter read, and whether it is what the work allocated: too high, perhaps, if not.</summary>
    public readonly record struct Reading(long Bytes, bool IsExact);

    public static Window Start()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (int, TimeSpan) collections = Collections();
        return new Window(GC.GetAllocatedBytesForCurrentThread(), collections);
    }

    public static Reading Read(Window start)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        return new Reading(bytes, bytes == 0 || Collections() == start.Collections);
    }

    /// <summary>
    /// What the work of the window allocated. Where a collection may have counted more, the work did allocate, so a
    /// test that asks for nothing fails here, rightly; one that asks for a figure measures with <see cref="By"/>.
    /// </summary>
    public static long Since(Window start)
    {
        Reading read = Read(start);
        if (!read.IsExact)
            Assert.Fail(
                $"The work allocated, {read.Bytes} bytes or fewer: a collection ran while it did, so the count is not exact."
            );
        return read.Bytes;
    }

    /// <summary>What one run of the work allocates. A run in which a collection ran is run again.</summary>
    public static long By(Action work)
    {
        for (int run = 1; ; run++)
        {
            Window start = Start();
            work();
            Reading read = Read(start);
            if (read.IsExact)
            {
                // Only a run that allocated can be counted too high, so this one was not like the first.
                Assert.True(
                    run == 1 || read.Bytes > 0,
                    "A run of the work allocated while a collection ran, and a later run allocated nothing."
                );
                return read.Bytes;
            }
            Assert.True(
                run < MOST_RUNS,
                $"A collection ran in each of {MOST_RUNS} runs of the work, so what it allocates is not known exactly; the last read {read.Bytes} bytes or fewer."
            );
        }
    }

    /// <summary>
    /// A collection of an older generation need not count as one of the youngest; and one that runs beside the program
    /// stops it more than once, perhaps only after it began, so the time that collections stopped the program is asked too.
    /// </summary>
    private static (int, TimeSpan) Collections() =>
        (GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2), GC.GetTotalPauseDuration());
}
