using System.Runtime;

namespace Zorvane.Benchmarks;

/// <summary>The time of many runs of the same work, and what they allocate where that is asked for.</summary>
internal sealed class Samples(bool countsBytes = false)
{
    private const double ROUND_MILLISECONDS = 1000;
    private const int MOST_ROUNDS = 15;

    /// <summary>Rarely run code goes on trickling in for minutes.</summary>
    private const int METHODS_IN_A_QUIET_ROUND = 20;

    private readonly List<double> m_Milliseconds = [];
    private long m_Bytes;

    /// <summary>Whether <see cref="m_Bytes"/> may be too high: some run allocated, and a collection ran in it.</summary>
    private bool m_MayOverCount;

    public double Mean => m_Milliseconds.Average();
    public double Median => Percentile(50);

    /// <summary>Exact where it is 0; any other figure is at least what the runs allocated, and exact unless <see cref="ToString"/> says not.</summary>
    public double BytesPerRun => (double)m_Bytes / m_Milliseconds.Count;

    /// <summary>Warms both up and then runs them in turns, so that whatever disturbs the machine disturbs both.</summary>
    public static (Samples Ours, Samples Baseline) Compare(Action ours, Action baseline, int runs)
    {
        WarmUp(ours + baseline);
        (Samples Ours, Samples Baseline) samples = (new(countsBytes: true), new(countsBytes: true));
        for (int i = 0; i < runs; i++)
        {
            samples.Ours.Take(ours);
            samples.Baseline.Take(baseline);
        }
        return samples;
    }

    public static Samples Of(Action work, int runs, bool countsBytes = false)
    {
        var samples = new Samples(countsBytes);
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

    /// <summary>Where bytes are counted, each run starts on the tests' own collection, outside its time.</summary>
    public void Take(Action work)
    {
        Allocated.Window? window = countsBytes ? Allocated.Start() : null;
        double start = ThreadClock.Milliseconds;
        work();
        double end = ThreadClock.Milliseconds;
        if (window is { } started)
        {
            Allocated.Reading read = Allocated.Read(started);
            (m_Bytes, m_MayOverCount) = (m_Bytes + read.Bytes, m_MayOverCount || !read.IsExact);
        }
        m_Milliseconds.Add(end - start);
    }

    /// <summary>The bytes a run, said as a bound where a collection may have counted more.</summary>
    public string BytesText => $"{BytesPerRun:F0} bytes{(m_MayOverCount ? " or fewer" : "")}";

    public double Percentile(double percent) =>
        m_Milliseconds.Order().ElementAt((int)Math.Ceiling(percent / 100 * m_Milliseconds.Count) - 1);

    public override string ToString() =>
        $"mean {Mean:F2} ms, median {Median:F2}, 99% {Percentile(99):F2}, worst {Percentile(100):F2}"
        + (countsBytes ? $", {BytesText}" : "");
}
