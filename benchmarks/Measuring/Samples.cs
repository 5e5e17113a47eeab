using System.Runtime;

namespace Zorvane.Benchmarks;

/// <summary>The time and the allocation of many runs of the same work.</summary>
internal sealed class Samples
{
    private const double ROUND_MILLISECONDS = 1000;
    private const int MOST_ROUNDS = 15;

    /// <summary>Rarely run code goes on trickling in for minutes.</summary>
    private const int METHODS_IN_A_QUIET_ROUND = 20;

    private readonly List<double> m_Milliseconds = [];
    private long m_Bytes;

    public double Mean => m_Milliseconds.Average();
    public double Median => Percentile(50);
    public double BytesPerRun => (double)m_Bytes / m_Milliseconds.Count;

    /// <summary>Warms both up and then runs them in turns, so that whatever disturbs the machine disturbs both.</summary>
    public static (Samples Ours, Samples Baseline) Compare(Action ours, Action baseline, int runs)
    {
        WarmUp(ours + baseline);
        (Samples Ours, Samples Baseline) samples = (new(), new());
        for (int i = 0; i < runs; i++)
        {
            samples.Ours.Take(ours);
            samples.Baseline.Take(baseline);
        }
        return samples;
    }

    public static Samples Of(Action work, int runs)
    {
        var samples = new Samples();
        for (int i = 0; i < runs; i++)
            samples.Take(work);
        return samples;
    }

    /// <summary>Runs the work until the runtime, which compiles hot code twice more in the background, has done so.</summary>
    public static void WarmUp(Action work)
    {
        for (int round = 0; round < MOST_ROUNDS; round++)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            for (double end = ThreadClock.Milliseconds + ROUND_MILLISECONDS; ThreadClock.Milliseconds < end; )
                work();
            if (round > 0 && JitInfo.GetCompiledMethodCount() - compiled <= METHODS_IN_A_QUIET_ROUND)
                break;
        }

        // The litter of the set-up would otherwise lie between the objects, and be collected during a measured run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    public void Take(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        double start = ThreadClock.Milliseconds;
        work();
        double end = ThreadClock.Milliseconds;
        m_Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        m_Milliseconds.Add(end - start);
    }

    public double Percentile(double percent) =>
        m_Milliseconds.Order().ElementAt((int)Math.Ceiling(percent / 100 * m_Milliseconds.Count) - 1);

    public override string ToString() =>
        $"mean {Mean:F2} ms, median {Median:F2}, 99% {Percentile(99):F2}, worst {Percentile(100):F2}, {BytesPerRun:F0} bytes";
}
