using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zorvane.Tests;

/// <summary>
/// The real program in a process of its own, on a private display and with an empty data folder. Every wait names its
/// step and ends as soon as it can; the limit is long only so that a busy machine does not fail.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(90);
    private static readonly string s_Beside = Path.Combine(AppContext.BaseDirectory, "Zorvane.Desktop");

    private readonly string m_Folder = Directory.CreateTempSubdirectory("zorvane-").FullName;
    private readonly ConcurrentQueue<string> m_Output = [];
    private readonly ConcurrentQueue<string> m_Errors = [];
    private readonly VirtualDisplay? m_Display;
    private Process? m_Process;
    private string m_Window = "";

    public RunningGame(bool hasDisplay = true) => m_Display = hasDisplay ? new VirtualDisplay(m_Folder) : null;

    /// <summary>What "dotnet" is told to run. The program's copy beside the tests has their dependencies, so a scene can hold their probes.</summary>
    public string[] Program { get; init; } = ["exec", "--depsfile", $"{s_Beside}.Tests.deps.json", $"{s_Beside}.dll"];

    /// <summary>The program's process as it is now.</summary>
    public Process Process
    {
        get
        {
            m_Process!.Refresh();
            return m_Process;
        }
    }

    /// <summary>The sound driver that the program is given; one that does not exist leaves it without a sound device.</summary>
    public string AudioDriver { get; init; } = "dummy";

    public IReadOnlyCollection<string> Output => m_Output;

    /// <summary>Every line on standard error: warnings, errors and failures.</summary>
    public IReadOnlyCollection<string> Errors => m_Errors;

    /// <summary>
    /// Writes a scene into a content folder that holds some of the game's folders besides, and the files beside them
    /// that the pattern names (with "*", the title's scene too), and gives its file.
    /// </summary>
    /// <param name="folders">A name, or a pattern with stars.</param>
    public string WriteScene(string json, string folders = "fonts")
    {
        string content = Directory.CreateDirectory(Path.Combine(m_Folder, "content")).FullName;
        // Copies, since the program refuses a link that leads out of its content folder.
        IEnumerable<string> originals = Directory
            .GetDirectories(Repository.ContentFolder, folders)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Concat(Directory.GetFiles(Repository.ContentFolder, folders));
        foreach (string original in originals)
        {
            string copy = Path.Combine(content, Path.GetRelativePath(Repository.ContentFolder, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(original, copy, overwrite: true);
        }
        string file = Path.Combine(content, "scene.json");
        File.WriteAllText(file, json);
        return file;
    }

    /// <summary>Starts the program, again if it has quit, and waits until its window shows a frame and has the focus.</summary>
    public RunningGame Open(params string[] arguments)
    {
        Start(arguments);
        WaitForOutput("First frame");
        Until("the window appears", () => (m_Window = m_Display!.Send("search --onlyvisible --name .")).Length > 0);

        // The pointer is drawn into the screenshots, so it starts outside the window.
        m_Display!.Send($"mousemove 1919 1279 windowfocus {m_Window}");
        return this;
    }

    /// <summary>Starts the program and goes on at once, for what it shows before a window of its own, or without one.</summary>
    public void Launch(params string[] arguments) => Start(arguments);

    /// <summary>The whole screen, whatever window is on it.</summary>
    public Screenshot CaptureScreen() => m_Display!.Capture(0, 0, VirtualDisplay.WIDTH, VirtualDisplay.HEIGHT);

    /// <summary>Moves the pointer to a place on the screen, and presses a key there.</summary>
    public void TapAt(int x, int y, string key) => m_Display!.Send($"mousemove {x} {y} sleep 0.2 key {key}");

    /// <summary>Runs the program until it ends by itself.</summary>
    public int RunToExit(params string[] arguments)
    {
        Start(arguments);
        return WaitForExit();
    }

    public void MoveMouse(int x, int y) => m_Display!.Send($"mousemove --window {m_Window} {x} {y}");

    public void Click(int x, int y) => m_Display!.Send($"mousemove --window {m_Window} {x} {y} click 1");

    public void PressMouse(int x, int y) => m_Display!.Send($"mousemove --window {m_Window} {x} {y} mousedown 1");

    public void ReleaseMouse() => m_Display!.Send("mouseup 1");

    /// <param name="key">By its X name: "w", "space", "F3", "Return".</param>
    public void Tap(string key) => m_Display!.Send($"key {key}");

    public void Press(string key) => m_Display!.Send($"keydown {key}");

    public void Release(string key) => m_Display!.Send($"keyup {key}");

    public void Resize(int width, int height) =>
        m_Display!.Send($"windowmove {m_Window} 0 0 windowsize {m_Window} {width} {height}");

    public Screenshot Capture()
    {
        Dictionary<string, int> place = m_Display!
            .Send($"getwindowgeometry --shell {m_Window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return m_Display.Capture(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]);
    }

    /// <summary>Takes screenshots until one passes, and gives that one.</summary>
    public Screenshot WaitForPicture(string step, Func<Screenshot, bool> passes)
    {
        Screenshot? picture = null;
        Until(step, () => passes(picture = Capture()));
        return picture!;
    }

    /// <summary>Waits for a line on standard output that holds the text, and gives it.</summary>
    public string WaitForOutput(string text)
    {
        Until($"the program prints '{text}'", () => m_Output.Any(line => line.Contains(text)));
        return m_Output.First(line => line.Contains(text));
    }

    public void Until(string step, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
        {
            if (m_Process!.HasExited || watch.Elapsed > s_Patience)
                Assert.Fail($"Never happened: {step}.\n{string.Join('\n', m_Errors.Take(20))}");
        }
    }

    public int WaitForExit()
    {
        Assert.True(m_Process!.WaitForExit(s_Patience), "The program does not end.");

        // Only the wait without a limit also waits for the last of the output.
        m_Process.WaitForExit();
        return m_Process.ExitCode;
    }

    /// <summary>Asks the program to quit, and fails unless it does so cleanly and has complained of nothing.</summary>
    public void Quit()
    {
        Signals.AskToQuit(m_Process!);
        int status = WaitForExit();
        Assert.Empty(m_Errors);
        Assert.Equal(0, status);
    }

    public void Dispose()
    {
        m_Process?.Kill();
        m_Process?.WaitForExit();
        m_Process?.Dispose();
        m_Display?.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    private void Start(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [.. Program, .. arguments])
        {
            WorkingDirectory = Repository.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = m_Display?.Name;
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = m_Folder;
        start.Environment["SDL_AUDIO_DRIVER"] = AudioDriver;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");

        m_Output.Clear();
        m_Process?.Dispose();
        m_Process = Process.Start(start)!;
        m_Process.OutputDataReceived += (_, line) => Keep(m_Output, line.Data);
        m_Process.ErrorDataReceived += (_, line) => Keep(m_Errors, line.Data);
        m_Process.BeginOutputReadLine();
        m_Process.BeginErrorReadLine();

        static void Keep(ConcurrentQueue<string> lines, string? line)
        {
            if (line != null)
                lines.Enqueue(line);
        }
    }
}
