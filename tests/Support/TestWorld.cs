namespace Zorvane.Tests;

/// <summary>A freshly booted engine on a stepped clock. Disposing it shuts down and fails on anything unexpected in the log.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly Action<TestWorld>? m_Prepare;

    /// <param name="prepare">Runs before every boot: the place to add settings files and to provide host services.</param>
    public TestWorld(Action<TestWorld>? prepare = null)
    {
        m_Prepare = prepare;
        Boot();
    }

    public Host Host { get; private set; } = null!;
    public SteppedTime Time { get; } = new();
    public TestContent Files { get; } = new();
    public TestLog Log { get; } = new();
    public TestDisk Disk { get; } = new();

    /// <summary>Real seconds that each stepped frame takes.</summary>
    public double FrameTime { get; set; } = 1.0 / 60;

    /// <summary>Quits and starts again, as a player would. Files, the log and stored data stay.</summary>
    public void Restart()
    {
        EngineLoop.Shutdown();
        Boot();
    }

    /// <summary>Adds a content file; the path has no ".json".</summary>
    public TestWorld With(string path, string json)
    {
        Files.Add(path, json);
        return this;
    }

    /// <summary>Adds an object, or a list of them, and gives the first. They are created and enabled, and start in the next frame.</summary>
    public SceneObject Spawn(string json) => Scenes.Spawn(json)[0];

    /// <summary>Like <see cref="Spawn"/>, giving the first component of the kind in what was added.</summary>
    public T Spawn<T>(string json)
        where T : class =>
        Scenes.Spawn(json).Select(root => root.GetInChildren<T>(includeInactive: true)).OfType<T>().First();

    public void LoadScene(string path) => Scenes.LoadNow(path);

    /// <summary>An object by name or path, active or not.</summary>
    public SceneObject Find(string nameOrPath) =>
        Scenes.Find(nameOrPath)
        ?? Scenes.Find(nameOrPath, includeInactive: true)
        ?? throw new InvalidOperationException($"There is no object '{nameOrPath}'.");

    public T Find<T>(string nameOrPath)
        where T : class =>
        Find(nameOrPath).GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Seconds += FrameTime;
            EngineLoop.RunFrame();
        }
    }

    /// <summary>Steps the whole number of frames nearest to this much real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds and gives the frames that took. Running out of time fails under the step's name.</summary>
    public int Until(string step, Func<bool> condition, double seconds = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > seconds)
                Assert.Fail($"Not within {seconds} s: {step}.\n{string.Join('\n', Log.Problems.Take(5))}");
            Step();
        }
        return frames;
    }

    /// <summary>Steps until the operation ends, and throws what it threw.</summary>
    public void Await(Task operation, double seconds = 10)
    {
        Until("the operation ends", () => operation.IsCompleted, seconds);
        operation.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> operation, double seconds = 10)
    {
        Await((Task)operation, seconds);
        return operation.Result;
    }

    /// <summary>Bytes that the main thread allocates over that many frames.</summary>
    public long AllocatedOver(int frames)
    {
        Allocated.Window start = Allocated.Start();
        Step(frames);
        return Allocated.Since(start);
    }

    public void Dispose()
    {
        EngineLoop.Shutdown();
        Log.AssertNoProblems();
    }

    private void Boot()
    {
        Host = new Host(Time, Files, GameAssemblies.BesideProgram) { Seed = 1 }
            .Provide<ILogSink>(Log)
            .Provide<ISaveDevice>(Disk)
            .Provide<IPreferenceStore>(Disk);
        m_Prepare?.Invoke(this);
        EngineLoop.Boot(Host);
    }
}
