namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// A token that hears when the run that it was given to ends, so that whoever follows the run need not ask its
/// operation. Only the run that the token was handed to tells it, not the lists nested in that run.
/// </summary>
public interface IRunToken : ICancellationToken
{
    /// <summary>Called as a run that waited ends, however it ends, before whoever waits for it goes on.</summary>
    void OnRunEnded();
}
