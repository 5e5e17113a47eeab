namespace Zorvane.Tests.Faults;

/// <summary>
/// Runs seeded cases. ZORVANE_SOAK=100 makes a hundred times as many, and ZORVANE_SEED=7 begins at that seed, which
/// is how a failure is seen again.
/// </summary>
public static class Soak
{
    /// <summary>A case takes seconds at most; the rest is for a busy machine.</summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(4);

    public static IEnumerable<int> Seeds(int count) =>
        Enumerable.Range(Setting("ZORVANE_SEED"), count * Setting("ZORVANE_SOAK"));

    /// <summary>Tries every case, and then fails with all that went wrong. A case that hangs ends the process under its name.</summary>
    public static void Each<T>(IEnumerable<T> cases, Action<T> attempt)
    {
        List<string> failures = [];
        foreach (T next in cases)
        {
            using Timer watchdog = new(_ => Environment.FailFast($"{next} hangs."), null, s_Patience, s_Patience);
            try
            {
                attempt(next);
            }
            catch (Exception failure)
            {
                failures.Add($"{next}: {(failure is Xunit.Sdk.XunitException ? failure.Message : failure)}");
                // A long run is worth watching before it ends.
                Console.Error.WriteLine(failures[^1]);
            }
        }
        Assert.True(failures.Count == 0, $"{failures.Count} failed:\n{string.Join('\n', failures.Take(10))}");
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private static int Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : 1;
}
