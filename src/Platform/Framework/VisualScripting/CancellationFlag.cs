namespace Zorvane.Runtime.VisualScripting;

/// <summary>The plainest token: once cancelled, it stays so.</summary>
public sealed class CancellationFlag : ICancellationToken
{
    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;
}
