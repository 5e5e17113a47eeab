namespace Zorvane.Runtime.VisualScripting;

/// <summary>The plainest token: once cancelled, it stays so until it is renewed for a run that nothing else reads.</summary>
public sealed class CancellationFlag : ICancellationToken
{
    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;

    /// <summary>Makes the token fresh again, for its owner to hand to a new run once no earlier run can read it.</summary>
    public void Renew() => IsCancelled = false;
}
