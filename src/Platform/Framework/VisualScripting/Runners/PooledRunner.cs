namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// Holds an authored value that keeps state while it runs, such as a list or a sequence. The value itself is only the
/// template: runs take deep copies of it from a pool.
/// </summary>
public abstract class PooledRunner<T>
    where T : class
{
    private Stack<Runner<T>>? m_Idle;

    public abstract T Value { get; }

    /// <param name="configuration">What the runner carries for the length of the run.</param>
    /// <param name="madeInAdvance">How many runners the pool is filled with at its first use.</param>
    /// <returns>None while the application is exiting.</returns>
    public Runner<T>? Pick(RunnerConfiguration configuration, int madeInAdvance)
    {
        if (EngineLoop.IsExiting)
            return null;

        m_Idle ??= MakePool(madeInAdvance);
        Runner<T> runner = m_Idle.TryPop(out Runner<T>? idle) ? idle : MakeRunner();
        (runner.IsLent, runner.Configuration) = (true, configuration);
        return runner;
    }

    public void Restore(Runner<T> runner)
    {
        if (!runner.IsLent)
            return;

        (runner.IsLent, runner.Configuration) = (false, default);
        m_Idle?.Push(runner);
    }

    /// <summary>Lets a kind of value run on its own kind of runner.</summary>
    protected virtual Runner<T> CreateRunner(T copy) => new(copy);

    private Stack<Runner<T>> MakePool(int count) => new(Enumerable.Range(0, count).Select(_ => MakeRunner()));

    private Runner<T> MakeRunner() => CreateRunner(DeepCopy.Of(Value));
}
