namespace Zorvane.Runtime.Melee;

/// <summary>The token of one run of a skill.</summary>
public sealed class CancelMeleeSequence : ICancellationToken
{
    public bool IsCancelled { get; set; }
}
