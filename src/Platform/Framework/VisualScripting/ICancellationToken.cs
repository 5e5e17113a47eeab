namespace Zorvane.Runtime.VisualScripting;

/// <summary>A flag that is polled between instructions, by waits and by timeline sequences.</summary>
public interface ICancellationToken
{
    bool IsCancelled { get; }
}
