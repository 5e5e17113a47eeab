namespace Zorvane.Runtime.Traversal;

/// <summary>The cancellation of one traversal. Its motion notices at its next step.</summary>
public sealed class TraversalToken : ICancellationToken
{
    public bool IsCancelled { get; set; }
}
