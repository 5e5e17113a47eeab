namespace Zorvane.Runtime.Common;

public enum SavedGameSource
{
    /// <summary>The device's own copy will do, so that the game can be played offline.</summary>
    CacheOrNetwork = 0,
}
