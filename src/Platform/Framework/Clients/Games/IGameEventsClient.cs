namespace Zorvane.Runtime.Common;

/// <summary>Running counts of what the player has done.</summary>
public interface IGameEventsClient
{
    void Increment(string eventId, uint steps);
}
