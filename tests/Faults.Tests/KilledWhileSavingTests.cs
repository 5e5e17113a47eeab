using System.Diagnostics;

namespace Zorvane.Tests.Faults;

public sealed class KilledWhileSavingTests
{
    [Theory]
    [InlineData("StorageDevice")]
    [InlineData("Cloud")]
    public void The_next_start_finds_the_old_save_or_the_new_one(string storage)
    {
        using ScratchFolder folder = new();
        string database = folder.Database.FilePath;
        string journal = $"{database}-journal";
        int killsInMidWrite = 0;
        Soak.Each(
            Soak.Seeds(3),
            seed =>
            {
                Random random = new(seed);
                using ChildProcess child = new(nameof(SavingGame), database, storage);
                string saved = child.ReadLine();
                for (int i = seed % 3; i > 0; i--)
                    saved = child.ReadLine();

                // Writing is a small part of a save's time, so most kills wait for the journal to appear.
                if (seed % 3 != 0)
                    Spin(5000, () => new FileInfo(journal) is { Exists: true, Length: > 0 });
                Spin(random.NextDouble() * random.NextDouble() * (seed % 3 == 0 ? 200 : 5), () => false);
                child.Kill();

                int lastSaved = int.Parse(child.ReadRemainingLines().LastOrDefault(saved));
                killsInMidWrite += File.Exists(journal) ? 1 : 0;
                using SavingGame nextStart = new(database, storage);
                Assert.InRange(nextStart.Generation, lastSaved, lastSaved + 1);
            }
        );
        TestContext.Current.TestOutputHelper!.WriteLine($"{killsInMidWrite} kills cut a transaction short.");
    }

    private static void Spin(double milliseconds, Func<bool> isDone)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalMilliseconds < milliseconds && !isDone(); ) { }
    }
}
