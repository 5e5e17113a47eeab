/*
 * Starts the built program as a process of its own and measures its frame rate, its time to the
 * first frame and its memory. CreateGame supplies a fresh RunningGame for each measurement, which
 * disposes of it. The frame rate and the start time are read by ReadNumber from what the program
 * printed, after Quit. Memory is read from the live process, while a trigger added to a copy of
 * the level restarts the game on a key press.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zorvane.Benchmarks;

/// <summary>The built program on a virtual display, with an empty data folder and so with default settings.</summary>
internal static class WindowSuite
{
    private const int STARTS = 3;
    private const int RESTARTS = 20;

    /// <summary>Restarts before the first reading, in which the heap and the compiled code reach their working size.</summary>
    private const int SETTLING_RESTARTS = 5;

    /// <summary>The share by which resident memory swings between collections.</summary>
    private const double MEMORY_NOISE = 0.03;

    /// <summary>
    /// MeasureMemory relies on both triggers: the first prints "Playing" half a second into each
    /// start, which the loop waits for, and the second begins a new game on F12, which the loop
    /// taps.
    /// </summary>
    private const string RESTARTER = """
        { "name": "Restarter", "components": [
          { "$type": "Trigger", "event": "$OnStart", "instructions": ["$Wait:0.5", "$Log:Playing"] },
          { "$type": "Trigger", "event": "$EventOnInput:<Keyboard>/f12", "instructions": "$NewGame" }
        ] }
        """;

    /// <summary>
    /// Keep it under a minute, since the row's text prints only the seconds part.
    /// </summary>
    private static readonly TimeSpan s_PlayTime = TimeSpan.FromSeconds(20);

    public static IEnumerable<Row> Run()
    {
        yield return MeasureFrameRate();
        yield return MeasureStart();
        yield return MeasureMemory();
    }

    private static Row MeasureFrameRate()
    {
        using RunningGame game = CreateGame();
        game.Open(LevelSuite.LEVEL);
        Thread.Sleep(s_PlayTime);
        Screenshot picture = game.Capture();
        game.Quit();

        // A picture of another size would mean that the rate belongs to another load than the
        // target's.
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        double rate = ReadNumber(game, @"([\d.]+) a second");
        return Row.AtLeast("window-fps", rate, "fps", 30, $"over the first {s_PlayTime.Seconds} s of the level");
    }

    private static Row MeasureStart()
    {
        (double title, double level) = (SecondsToStart(), SecondsToStart(LevelSuite.LEVEL));
        // The slower of the two must meet the limit.
        return Row.AtMost(
            "start",
            Math.Max(title, level),
            "s",
            1.5,
            $"{title:F2} s to the title, {level:F2} s straight into the level"
        );
    }

    private static Row MeasureMemory()
    {
        using RunningGame game = CreateGame();
        game.Open(game.WriteScene(LevelWithRestarter(), folders: "*"));
        List<double> resident = [];
        // Run 0 is the first start and needs no key. Runs 5 to 25 are recorded, which gives 21
        // readings.
        for (int run = 0; run <= SETTLING_RESTARTS + RESTARTS; run++)
        {
            if (run > 0)
                game.Tap("F12");
            // The output keeps its old lines, so run 3 waits for a fourth "Playing" and cannot be
            // satisfied by an earlier one.
            game.Until("the level plays", () => game.Output.Count(line => line.Contains("Playing")) > run);
            if (run >= SETTLING_RESTARTS)
                resident.Add(Megabytes(game.Process.WorkingSet64));
        }
        // Has to come before Quit, as it is asked of a running process.
        double peak = Megabytes(game.Process.PeakWorkingSet64);
        game.Quit();

        // The highest of several readings, because one alone may fall just before or after a collection.
        (double early, double late) = (resident[..5].Max(), resident[^5..].Max());
        string detail = $"after each restart: {string.Join(' ', resident.Select(size => $"{size:F0}"))}";
        // Compares the first five readings with the last five: from 200 MB, up to 206 MB still
        // counts as steady.
        return Row.AtMost("memory", peak, "MB", 400, detail).And("steady", late <= early * (1 + MEMORY_NOISE));
    }

    /// <summary>The median of several first starts, each with a new data folder.</summary>
    private static double SecondsToStart(params string[] arguments) =>
        Enumerable
            .Range(0, STARTS)
            .Select(_ =>
            {
                using RunningGame game = CreateGame();
                game.Open(arguments);
                game.Quit();
                return ReadNumber(game, @"First frame after ([\d.]+) s");
            })
            .Order()
            .ElementAt(STARTS / 2);

    /// <summary>
    /// Expects the release build to be there already. The caller disposes of the game.
    /// </summary>
    private static RunningGame CreateGame() =>
        new() { Program = [Path.Combine(Repository.Root, "artifacts/bin/Desktop/release/Zorvane.Desktop.dll")] };

    private static string LevelWithRestarter()
    {
        // Comments and trailing commas have to be allowed by name, as the parser rejects both by
        // default.
        JsonNode level = JsonNode.Parse(
            File.ReadAllText(Path.Combine(Repository.ContentFolder, $"{LevelSuite.LEVEL}.json")),
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        )!;
        level["objects"]!.AsArray().Add(JsonNode.Parse(RESTARTER));
        return level.ToJsonString();
    }

    /// <summary>
    /// Takes the first match in the whole output. Without a match the group is empty and Parse
    /// throws, so a missing line stops the suite instead of giving a figure.
    /// </summary>
    private static double ReadNumber(RunningGame game, string pattern) =>
        double.Parse(
            Regex.Match(string.Join('\n', game.Output), pattern).Groups[1].Value,
            CultureInfo.InvariantCulture
        );

    private static double Megabytes(long bytes) => bytes / 1e6;
}
