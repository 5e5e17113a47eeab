using System.Runtime.CompilerServices;

namespace Zorvane.Tests.EngineTests;

/// <summary>The count that every test of allocation reads, beside another thread that allocates and collects.</summary>
public sealed class AllocatedTests
{
    private const int WINDOWS = 200;

    /// <summary>Long enough for the other thread to collect in most windows.</summary>
    private const int STEPS = 1_000_000;

    /// <summary>An object with no fields: its header, its type and the least room an object takes.</summary>
    private const int OBJECT_BYTES = 24;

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
                if (made % 1000 == 0)
                    GC.Collect(random.Next(3), GCCollectionMode.Forced, blocking: random.Next(2) == 0);
            }
        });
        other.Start();

        var read = new Allocated.Reading[WINDOWS];
        var made = new object?[WINDOWS];
        for (int window = 0; window < WINDOWS; window++)
        {
            // This thread's block, partly used, as after any work.
            made[window] = new byte[100 + window * 10];
            Allocated.Window start = Allocated.Start();
            for (int step = 0; step < STEPS; step++)
            {
                if (step < objects)
                    made[window] = new object();
                Work(step);
            }
            read[window] = Allocated.Read(start);
        }
        Volatile.Write(ref stop, true);
        other.Join();

        // A window that allocated nothing holds no block for a collection to count. One that allocated may have had
        // its block counted whole, and the reading says so.
        if (objects == 0)
            Assert.All(read, reading => Assert.Equal(0, reading.Bytes));
        Assert.All(
            read.Where(reading => reading.IsExact),
            reading => Assert.Equal(objects * OBJECT_BYTES, reading.Bytes)
        );
        Assert.Contains(read, reading => reading.IsExact);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Work(int step) => step * 3;
}
