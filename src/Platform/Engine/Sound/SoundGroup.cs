namespace Zorvane.Engine;

/// <summary>A volume level that several voices share.</summary>
public class SoundGroup
{
    /// <summary>From 0 to 1.</summary>
    public float Level
    {
        get;
        set => field = value > 0f ? Math.Min(value, 1f) : 0f;
    } = 1f;
}
