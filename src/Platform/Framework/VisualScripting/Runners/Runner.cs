namespace Zorvane.Runtime.VisualScripting;

/// <summary>A private copy of an authored value, lent to one run at a time.</summary>
public class Runner<T>(T copy)
    where T : class
{
    public T Value => copy;

    public RunnerConfiguration Configuration { get; internal set; }

    public string Name => Configuration.Name ?? "Runner";

    internal bool IsLent { get; set; }

    public override string ToString() => Name;
}
