using System.Runtime.CompilerServices;

namespace Zorvane.Tests.EngineTests;

/// <summary>The count that every test of allocation reads, beside another thread that allocates and collects.</summary>
public sealed class AllocatedTests
{
    private const int WINDOWS = 300;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_window_reads_what_its_own_work_allocated_whatever_another_thread_collects_meanwhile(int objects)
    {
        bool stop = false;
        var other = new Thread(() =>
        {
            var kept = new object[20000];
            var random = new Random(1);
            for (int made = 1; !Volatile.Read(ref stop); made++)
            {
                kept[random.Next(kept.Length)] = new byte[16 + random.Next(3000)];
                if (made % 5000 == 0)
                    GC.Collect(random.Next(3), GCCollectionMode.Forced, blocking: random.Next(2) == 0);
            }
        });
        other.Start();

        var read = new long[WINDOWS];
        var made = new object?[WINDOWS];
        for (int window = 0; window < WINDOWS; window++)
        {
            // This thread's block, partly used, as after any work.
            made[window] = new byte[100 + window * 10];
            long start = Allocated.Start();
            for (int step = 0; step < 200_000; step++)
            {
                if (objects > 0 && step == 100_000)
                    made[window] = new object();
                Work(step);
            }
            read[window] = Allocated.Since(start);
        }
        Volatile.Write(ref stop, true);
        other.Join();

        // A window that allocates holds a block of its own, which such a collection can still count whole; what it
        // allocated is never left out.
        if (objects == 0)
            Assert.All(read, bytes => Assert.Equal(0, bytes));
        else
            Assert.All(read, bytes => Assert.True(bytes >= objects * 24, $"{bytes} bytes"));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Work(int step) => step * 3;
}
