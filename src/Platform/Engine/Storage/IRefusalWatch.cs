namespace Zorvane.Engine;

/// <summary>How the host sees, without writing anything, that a refusal of the device has passed.</summary>
public interface IRefusalWatch
{
    /// <summary>
    /// Whether the device can be seen to grant again what it refused: false whenever only a write could tell, so that a
    /// refusal that still stands is never taken for one that has passed.
    /// </summary>
    bool HasPassed(StorageFault fault);
}
