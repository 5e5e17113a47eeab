namespace Zorvane.Runtime.Common;

/// <summary>A source that is read for a two-axis value.</summary>
public abstract class TwoAxisInputSource : InputSource
{
    public abstract Vector2 Read();
}
