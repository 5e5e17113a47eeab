using System.Diagnostics;

namespace Zorvane.Tests.Faults;

public sealed class KilledWhileSavingTests
{
    private const int KILLS = 8;

    /// <summary>
    /// Each kill waits for the database file to change, which only the writing of a save does, and lands at once, in the
    /// midst of the pages of that save: a save that is not journalled is left torn by it.
    /// </summary>
    [Theory]
    [InlineData("StorageDevice")]
    [InlineData("Cloud")]
    public void A_kill_while_the_file_is_written_leaves_the_old_save_or_the_new_one(string storage)
    {
        using ScratchFolder folder = new();
        string database = folder.Database.FilePath;
        int killsInMidWrite = 0;
        Soak.Each(
            Soak.Seeds(KILLS),
            seed =>
            {
                Random random = new(seed);
                using ChildProcess child = new(nameof(SavingGame), database, storage);
                List<string> lines = [child.ReadLine()];
                for (int saved = 0; saved < 1 + seed % 3; saved += lines[^1].EndsWith('?') ? 0 : 1)
                    lines.Add(child.ReadLine());

                DateTime written = File.GetLastWriteTimeUtc(database);
                Spin(5000, () => File.GetLastWriteTimeUtc(database) != written);
                Spin(random.NextDouble() * 0.2, () => false);
                child.Kill();

                lines.AddRange(child.ReadRemainingLines());
                killsInMidWrite += lines[^1].EndsWith('?') ? 1 : 0;
                int lastSaved = int.Parse(lines.Last(line => !line.EndsWith('?')));
                using SavingGame nextStart = new(database, storage);
                Assert.InRange(nextStart.Generation, lastSaved, lastSaved + 1);
            }
        );
        Assert.True(
            killsInMidWrite >= KILLS / 2,
            $"Only {killsInMidWrite} of {KILLS} kills came before a save that had begun to write the file was done."
        );
    }

    private static void Spin(double milliseconds, Func<bool> isDone)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalMilliseconds < milliseconds && !isDone(); ) { }
    }
}
